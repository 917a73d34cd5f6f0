namespace Sollum.Client;

public sealed partial class ItemsController
{
    /// <summary>The pack of the item and drop tables.</summary>
    internal const string TablePack = "gameminidata";

    /// <summary>What a log line adds when content that the catalogue lists cannot be found.</summary>
    internal const string CatalogueHint =
        "Icerik katalogu yenilenmemis olabilir (Sollum > Icerik Katalogunu Kur veya Yenile).";

    private bool _tablolarYuklu;
    private TableIds _loadedIds;

    /// <summary>Makes the three tables current. Parses them here only if no worker has done so already.</summary>
    public void LoadAllItems()
    {
        var assets = TableAssets.Find();
        if (_tablolarYuklu && assets?.Ids == _loadedIds)
            return;
        _tablolarYuklu = false;
        ClearItems();
        if (assets is null)
        {
            Log.Error("[ESYA] esya tablolari okunamadi; envanter bos gorunur. " + CatalogueHint);
            return;
        }
        // A damaged table may fail in any way at all, and must not take the character list with it.
        try
        {
            Adopt(OnCozumuAl(assets.Ids) ?? assets.Parse(), assets.Ids);
        }
        catch (Exception error)
        {
            Log.Error("[ESYA] tablo cozumlenemedi: " + error.Message);
        }
    }

    private void Adopt(ParsedTables tables, TableIds ids)
    {
        if (tables.IsEmpty)
        {
            Log.Error("[ESYA] esya tablolari bos cozuldu; envanter bos gorunur.");
            return;
        }
        (_itemBases, _itemExts) = (tables.temel, tables.uzanti);
        SetItems = Sozluk(tables.setler, set => set.SetIndex, "set esya");
        EkEsyalariKat(IcerikKatalogu.Instance);
        _itembasesDic = Sozluk(_itemBases, item => item.ItemID, "temel esya");
        _itemExtsDic = Sozluk(_itemExts, group => group.ExtID, "uzanti grubu");
        _loadedIds = _lastLoadedIds = ids;
        _tablolarYuklu = true;
        // Parsing leaves much behind, and a zone load is the time to collect it.
        SceneController.GecisteGcIste = true;
    }

    /// <summary>Adds the catalogue's extra rows, which never replace a row of the main tables.</summary>
    private void EkEsyalariKat(IcerikKatalogu? catalogue)
    {
        try
        {
            AddExtraBases(catalogue?.ekEsyaTablosu);
            AddExtraExtensions(catalogue?.ekEsyaUzantiTablosu);
            foreach (var set in AkistanListeCoz<SET_ITEM>(catalogue?.ekSetTablosu, kesmeCevir: false))
                if (SetItems.TryAdd(set.SetIndex, set))
                    Log.Info("[ESYA] ek set bonusu: " + set.SetIndex);
        }
        catch (Exception error)
        {
            Log.Error("[ESYA] ek esya tablosu cozulemedi: " + error.Message);
        }
    }

    private void AddExtraBases(TextAsset? table)
    {
        var known = _itemBases.Select(item => item.ItemID).ToHashSet();
        foreach (var item in AkistanListeCoz<ItemBase>(table, kesmeCevir: false).Where(item => known.Add(item.ItemID)))
        {
            _itemBases.Add(item);
            Log.Info($"[ESYA] ek temel esya: {item.ItemID} {item.Name}");
        }
    }

    private void AddExtraExtensions(TextAsset? table)
    {
        foreach (var ext in AkistanListeCoz<ItemExt>(table, kesmeCevir: false))
        {
            var group = _itemExts.Find(group => group.ExtID == ext.ExtGroupID);
            if (group is null)
                _itemExts.Add(group = new ItemExtList { ExtID = ext.ExtGroupID });
            if (!group.ItemExtsDic.TryAdd(ext.ExtID, ext))
                continue;
            group.ItemExts.Add(ext);
            Log.Info($"[ESYA] ek uzanti: grup {ext.ExtGroupID} ext {ext.ExtID}");
        }
    }

    /// <summary>A table from the downloaded pack, or else from the catalogue.</summary>
    private static TextAsset? TabloVarligi(string fileName, Func<IcerikKatalogu, TextAsset?> field) =>
        NewBundleLoader.instance?.GetIn<TextAsset>(TablePack, fileName)
        ?? (IcerikKatalogu.Instance is { } catalogue ? field(catalogue).Live() : null);

    /// <summary>Equal ids mean equal tables. A missing set table has the id 0.</summary>
    private readonly record struct TableIds(int temelKimlik, int uzantiKimlik, int setKimlik);

    private sealed record ParsedTables(List<ItemBase> temel, List<ItemExtList> uzanti, List<SET_ITEM> setler)
    {
        public bool IsEmpty => temel.Count == 0 || uzanti.Count == 0;
    }

    /// <summary>The bytes of the three tables, which any thread may parse.</summary>
    private sealed record TableAssets(TableIds Ids, byte[] Bases, byte[] Extensions, byte[] Sets)
    {
        public static TableAssets? Find()
        {
            var bases = TabloVarligi("item_org_us.tbl", catalogue => catalogue.esyaTablosu);
            var extensions = TabloVarligi("item_org_ext.tbl", catalogue => catalogue.esyaUzantiTablosu);
            var sets = TabloVarligi("setitemDatas", catalogue => catalogue.setEsyaTablosu);
            return bases is null || extensions is null
                ? null
                : new(new(bases.Id, extensions.Id, sets?.Id ?? 0), bases.Bytes, extensions.Bytes, sets?.Bytes ?? []);
        }

        public ParsedTables Parse() =>
            new(
                AkistanListeCoz<ItemBase>(Bases, kesmeCevir: true),
                AkistanUzantiGruplariCoz(Extensions),
                AkistanListeCoz<SET_ITEM>(Sets, kesmeCevir: false)
            );
    }
}
