using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sollum.Client;

public sealed partial class ItemsController
{
    internal static readonly JsonSerializerOptions PositionJson = new()
    {
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        TypeInfoResolver = PlacementTableJson.Default,
    };

    /// <summary>Weapon models that sit in the hand as another one does.</summary>
    private static readonly Dictionary<string, string> SilahDuzeltmeTakmaAdi = new()
    {
        ["1_1133_15_0"] = "1_6811_00_0",
        ["1_2699_00_0"] = "1_2641_00_0",
        ["1_9133_00_0"] = "1_2641_00_0",
    };

    /// <summary>Attach positions by nation, class, race, parent and model.</summary>
    public Dictionary<string, UserEquipmentRotPos> EquipmentRotPosDatas { get; } = [];

    /// <summary>Wearers ("nation_class_race") that use the positions of another.</summary>
    public Dictionary<string, string> EquipmentRotPosKeyMaskData { get; } = [];

    /// <summary>Where a model sits on a wearer's bone: by its own row, its alias's, the wing table or the bone's general row.</summary>
    public UserEquipmentRotPos? GetUserEquipmentRotPos(string weapon, string parent, int nation, int classId, int race)
    {
        BekleyenleriTopla();
        var wearer = $"{nation}_{classId}_{race}";
        wearer = EquipmentRotPosKeyMaskData.GetValueOrDefault(wearer, wearer);
        if ((Row(weapon) ?? Row(SilahDuzeltmeTakmaAdi.GetValueOrDefault(weapon, weapon))) is { } own)
            return own;
        if (KanatDuzeltme.Var(weapon) && KanatDuzeltme.Satir(weapon, parent, nation, classId, race) is { } wing)
            return wing;
        return Row("no_item");

        UserEquipmentRotPos? Row(string model) => EquipmentRotPosDatas.GetValueOrDefault($"{wearer}_{parent}_{model}");
    }

    private static string EkipmanAnahtari(UserEquipmentRotPos row) =>
        $"{row.Nation}_{row.bClass}_{row.Race}_{row.WeaponParent}_{row.WeaponPrefab}";

    private void LoadAttachPositions(ItemPacks pack)
    {
        foreach (var mask in pack.EquipmentRotPosDataMasks.Where(mask => mask is { SourceKey.Length: > 0 }))
            EquipmentRotPosKeyMaskData[mask.SourceKey] = mask.DestKey;
        if (pack.EquipmentRotPosDatas.Live()?.Text is not { Length: > 0 } table)
            return;
        try
        {
            foreach (var row in JsonSerializer.Deserialize<UserEquipmentRotPos?[]>(table, PositionJson) ?? [])
                if (row is not null)
                    EquipmentRotPosDatas[EkipmanAnahtari(row)] = row;
        }
        catch (JsonException error)
        {
            Log.Warning("[ESYA] ekipman konum tablosu cozulemedi: " + error.Message);
            EquipmentRotPosDatas.Clear();
        }
    }
}

/// <summary>The placement table's reading code, made as the game is built rather than by reflection at each start.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(UserEquipmentRotPos?[]))]
internal sealed partial class PlacementTableJson : JsonSerializerContext;
