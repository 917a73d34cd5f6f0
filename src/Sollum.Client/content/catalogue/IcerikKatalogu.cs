namespace Sollum.Data;

/// <summary>The content catalogue: finds models, tables, icons and skills by key, wherever they came from.</summary>
public sealed partial class IcerikKatalogu : DataAsset
{
    public int katalogSurumu;

    /// <summary>Character models by nation and class.</summary>
    public KarakterModeli[] karakterModelleri = [];

    /// <summary>Maps by zone.</summary>
    public ZoneHaritasi[] zoneHaritalari = [];

    /// <summary>NPC models by type number.</summary>
    public NpcModeli[] npcModelleri = [];

    /// <summary>Replacements for old NPC model names.</summary>
    public NpcModelDegisimi[] npcModelDegisimleri = [];

    /// <summary>Effect templates by name.</summary>
    public EfektPrefabi[] efektPrefablari = [];

    /// <summary>Collision meshes by name.</summary>
    public ColliderMeshKaydi[] colliderMeshleri = [];

    /// <summary>The item, item extension and set tables.</summary>
    public TextAsset? esyaTablosu,
        esyaUzantiTablosu,
        setEsyaTablosu;

    /// <summary>Extra set, item and item extension tables.</summary>
    public TextAsset? ekSetTablosu,
        ekEsyaTablosu,
        ekEsyaUzantiTablosu;

    /// <summary>Item icons.</summary>
    public Sprite[] esyaIkonlari = [];

    /// <summary>The item pack of last resort.</summary>
    public ItemPacks? esyaPaketi;

    /// <summary>Extra item models.</summary>
    public Template[] ekEsyaModelleri = [];

    /// <summary>Extra transformation models.</summary>
    public DonusumKaydi[] ekDonusumler = [];

    /// <summary>Extra costumes.</summary>
    public KostumKaydi[] ekKostumler = [];

    /// <summary>The quest table.</summary>
    public TextAsset? gorevTablosu;

    /// <summary>The skills, for content that has no pack of them.</summary>
    public SkillData?[] yetenekler = [];

    /// <summary>The character model of last resort.</summary>
    public Template? yedekKarakterPrefab;

    /// <summary>The player and NPC unit templates, kept for authoring; the game does not read them.</summary>
    public Template? oyuncuBirimPrefab,
        npcBirimPrefab;

    /// <summary>The base animations of player models.</summary>
    public AnimationSet? oyuncuAnimatorTaban;

    private RowIndex<int, NpcModeli> _npcIndeks;
    private RowIndex<string, ColliderMeshKaydi> _colliderIndeks;

    /// <summary>The model of a nation's class; else that class's of any nation; else the fallback.</summary>
    public Template? KarakterPrefabiBul(int ulus, int sinif)
    {
        var ofClass = Array.FindAll(karakterModelleri, row => row.sinif == sinif && row.prefab.IsLive());
        return (Array.Find(ofClass, row => row.ulus == ulus) ?? ofClass.FirstOrDefault())?.prefab
            ?? yedekKarakterPrefab;
    }

    /// <summary>The row of an NPC type.</summary>
    public NpcModeli? NpcKaydiBul(int spid) =>
        _npcIndeks.Find(npcModelleri, spid, static row => row.spid, static _ => true);

    /// <summary>The model of an NPC type.</summary>
    public Template? NpcPrefabiBul(int spid) => NpcKaydiBul(spid)?.prefab;

    /// <summary>The model name of an NPC type.</summary>
    public string? NpcModelAdiBul(int spid) => NpcKaydiBul(spid)?.modelAdi;

    /// <summary>The model that replaces an old model name, in any case.</summary>
    public Template? NpcModelDegisimiBul(string? modelAdi) =>
        string.IsNullOrEmpty(modelAdi)
            ? null
            : Array
                .Find(
                    npcModelDegisimleri,
                    row =>
                        modelAdi.Equals(row.eskiModelAdi, StringComparison.OrdinalIgnoreCase) && row.yeniPrefab.IsLive()
                )
                ?.yeniPrefab;

    /// <summary>The model of a transformation.</summary>
    public Template? DonusumBul(string? anahtar) =>
        string.IsNullOrEmpty(anahtar)
            ? null
            : Array.Find(ekDonusumler, row => row.anahtar == anahtar && row.prefab.IsLive())?.prefab;

    /// <summary>The collision mesh of exactly that name.</summary>
    public Mesh? ColliderMeshBul(string? meshAdi) =>
        _colliderIndeks
            .Find(
                colliderMeshleri,
                meshAdi ?? "",
                static row => row.ad,
                static row => row is { ad.Length: > 0, mesh: not null }
            )
            ?.mesh;

    /// <summary>The first map that serves a zone.</summary>
    public ZoneHaritasi? ZoneHaritasiBul(int zoneid) => Array.Find(zoneHaritalari, row => row.zoneler.Contains(zoneid));

    /// <summary>An index over a table, built at first use and again for another table. Of two rows, the later wins.</summary>
    private struct RowIndex<TKey, TRow>
        where TKey : notnull
        where TRow : class
    {
        private TRow[]? _table;
        private Dictionary<TKey, TRow> _rows;

        public TRow? Find(TRow[] table, TKey key, Func<TRow, TKey> keyOf, Func<TRow, bool> isUsable)
        {
            if (_table != table)
            {
                (_table, _rows) = (table, new(table.Length));
                foreach (var row in table.OfType<TRow>().Where(isUsable))
                    _rows[keyOf(row)] = row;
            }
            return _rows.GetValueOrDefault(key);
        }
    }
}
