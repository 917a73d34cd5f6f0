namespace Sollum.Client;

/// <summary>An offline merchant stand in the world: the owner's name and the stall's 12 positions.</summary>
public sealed class CSlave : Component
{
    /// <summary>How high above the ground the stall sign floats.</summary>
    private const float SignHeight = 2.7f;

    private static readonly string ModelName = "merchant_stall.glb";

    public Transform MerchantNamePlateTransform { get; private set; } = null!;
    public int SlaveID { get; set; }
    public string strUserName { get; set; } = "";

    public MerchantItemData[] merchantItemDatas { get; } =
    [.. Enumerable.Range(0, MerchantItemData.Positions).Select(_ => new MerchantItemData())];

    /// <summary>Reads the 12 positions in their short form.</summary>
    public void ReadMerchantData(PacketReader pkt)
    {
        foreach (var data in merchantItemDatas)
            data.Read(pkt, addOtherData: false);
    }

    /// <summary>A new stand, with the stall's model when the packs have it.</summary>
    internal static CSlave Make()
    {
        var stand = new SceneObject("slave_merchant");
        var model = NewBundleLoader.instance?.GetIn<Template>(UnitController.NpcPack, ModelName)?.Clone();
        if (model is not null)
        {
            model.SetParent(stand);
            model.Transform.LocalPosition = Vector3.Zero;
            model.SetActive(true);
        }
        var anchor = new SceneObject("MerchantNamePlate");
        anchor.SetParent(stand);
        anchor.Transform.LocalPosition = new Vector3(0, SignHeight, 0);
        var slave = stand.Add(new CSlave { MerchantNamePlateTransform = anchor.Transform });
        return slave;
    }
}
