namespace Sollum.Client;

/// <summary>A set of bodies and equipment models, with the table that places the equipment on them.</summary>
public sealed class ItemPacks : DataAsset
{
    public string PackName = "";
    public List<Template> Items = [];
    public List<PlayerClassDatas> PlayerClassDatasPrefabs = [];
    public PlayerClassDatas? DefaultPlayerClassDatasPrefab;
    public List<PlayerTransformData> PlayerTransformData = [];

    /// <summary>A JSON array of <see cref="UserEquipmentRotPos"/>.</summary>
    public TextAsset? EquipmentRotPosDatas;
    public List<EquipRotPosDataMask> EquipmentRotPosDataMasks = [];
}

/// <summary>Makes one nation, class and race use the equipment placements of another.</summary>
public sealed class EquipRotPosDataMask
{
    public string SourceKey = "";
    public string DestKey = "";
}

/// <summary>The models of one transformation, one for each nation, class and race.</summary>
public sealed class PlayerTransformData
{
    public string transformName = "";
    public PlayerClassDatas[] transformationDatas = [];
}
