namespace Sollum.Client;

/// <summary>Holds the item tables, icons and models, and builds the definition of any item id from them.</summary>
public sealed partial class ItemsController : Singleton<ItemsController>
{
    private const int VariantsPerLine = 1000;
    private const int FirstLongId = 1000000001;
    private const int MostPriceBytes = 8 << 20;

    private static readonly HashSet<int> _tanimsizBildirildi = [];

    private readonly Dictionary<int, ItemData?> _itemDatasDic = [];
    private List<ItemBase> _itemBases = [];
    private List<ItemExtList> _itemExts = [];
    private Dictionary<int, ItemBase> _itembasesDic = [];
    private Dictionary<int, ItemExtList> _itemExtsDic = [];

    /// <summary>Set bonuses by full item id.</summary>
    public Dictionary<int, SET_ITEM> SetItems { get; private set; } = [];

    /// <summary>Every base item, in the table's order.</summary>
    public IReadOnlyList<ItemBase> TumTemelEsyalar => _itemBases;

    /// <summary>The first that matches an item decides its slot's frame.</summary>
    public List<ItemFrameFilter> FrameFilters { get; } = [];

    /// <summary>The definition of a full item id; none while there is no controller.</summary>
    public static ItemData? Find(int itemId) => instance?.GetItem(itemId);

    /// <summary>The shared definition of a full item id; none for 0, for an id that the tables lack, and before they are read.</summary>
    public ItemData? GetItem(int itemId)
    {
        // Windows are filled once while the game starts, before the tables are read: that is no miss to report
        // or to remember, and the id is looked up again when the window is next shown. A reload that failed leaves
        // the tables read before it in use.
        if (itemId == 0 || _itembasesDic.Count == 0)
            return null;
        if (!_itemDatasDic.TryGetValue(itemId, out var item))
            _itemDatasDic[itemId] = item = GetItemData(itemId);
        return item;
    }

    /// <summary>Builds a definition anew.</summary>
    public ItemData? GetItemData(int itemId)
    {
        var baseId = itemId / VariantsPerLine * VariantsPerLine;
        var extId = itemId - baseId + (itemId >= FirstLongId ? VariantsPerLine : 0);
        if (GetItemBase(baseId) is not { } itemBase)
            TanimsizBildir(itemId, $"temel {baseId} yok");
        else if (GetItemExtData(itemBase.ExtID, extId) is not { } itemExt)
            TanimsizBildir(itemId, $"temel {baseId} var, uzanti grubu {itemBase.ExtID} ext {extId} yok");
        else
            return new ItemData(itemBase, itemExt) { ID = itemId, SetItemData = SetItems.GetValueOrDefault(itemId) };
        return null;
    }

    public ItemBase? GetItemBase(int baseId) => _itembasesDic.GetValueOrDefault(baseId);

    public ItemExt? GetItemExtData(int groupId, int extId) =>
        _itemExtsDic.GetValueOrDefault(groupId)?.ItemExtsDic.GetValueOrDefault(extId);

    public ItemFrameFilter? GetItemFrameFilter(ItemData item) => FrameFilters.Find(filter => filter.Check(item));

    public void ClearItems()
    {
        _itemBases.Clear();
        _itemExts.Clear();
        _itemDatasDic.Clear();
    }

    /// <summary>Takes new prices and sell types. Definitions share their base rows, so they follow at once.</summary>
    public void ReceivedItemBaseUpdatePackets(PacketReader pkt)
    {
        var length = pkt.ReadInt();
        if (length < 0 || length > pkt.Remaining)
            throw new InvalidDataException($"A price list of {length} bytes does not fit its packet.");
        var prices = new PacketReader(
            CompressDecompressController.Decompress(pkt.ReadBytes(length), MostPriceBytes),
            setOpcode: false
        );
        for (int groups = prices.ReadShort(); groups > 0; groups--)
        {
            var price = prices.ReadInt();
            for (int items = prices.ReadShort(); items > 0; items--)
            {
                var (itemBase, sellType) = (GetItemBase(prices.ReadInt()), prices.ReadByte());
                if (itemBase is not null)
                    (itemBase.BuyPrice, itemBase.SellPrice) = (price, sellType);
            }
        }
    }

    protected override void OnAwake() => UICheckAPKUpdate.OnSampleSceneLoading += IkonlariYukle;

    protected override void OnDestroyed() => UICheckAPKUpdate.OnSampleSceneLoading -= IkonlariYukle;

    private static void TanimsizBildir(int itemId, string reason)
    {
        if (_tanimsizBildirildi.Add(itemId))
            Log.Warning($"[ESYA] tanimsiz esya: {itemId} ({reason})");
    }
}
