using Sollum.Data;

namespace Sollum.Client;

/// <summary>Costume sets: the part templates of each costume, by nation, race and model name.</summary>
public sealed partial class DrapelArmorsController : Singleton<DrapelArmorsController>
{
    // The sets authored on the component, for nation 1 races 1 to 4 and nation 2 races 1 to 3, by model name.
    public DrapelDataDictionary DrapelDatas11 = [],
        DrapelDatas12 = [],
        DrapelDatas13 = [],
        DrapelDatas14 = [],
        DrapelDatas21 = [],
        DrapelDatas22 = [],
        DrapelDatas23 = [];

    private readonly Dictionary<string, DrapelDatas> _finalyDictionary = [];
    private bool _katalogKatildi;

    /// <summary>The templates of a costume set, or none.</summary>
    public List<Template>? GetDrapelObjects(string modelName, int nation, int race)
    {
        var key = $"{nation}_{race}_{modelName}";
        if (!_finalyDictionary.ContainsKey(key))
            KatalogKostumleriniKat();
        return _finalyDictionary.GetValueOrDefault(key)?.ObjectList;
    }

    /// <summary>Adds the content catalogue's costumes, once; an authored set of the same key is kept.</summary>
    public void KatalogKostumleriniKat()
    {
        if (_katalogKatildi)
            return;
        _katalogKatildi = true;
        if (IcerikKatalogu.Instance.ekKostumler is not { } rows)
            return;
        var added = 0;
        foreach (var row in rows)
        {
            if (row is not { modelId.Length: > 0, parcalar.Length: > 0 })
                continue;
            if (_finalyDictionary.TryAdd($"{row.ulus}_{row.irk}_{row.modelId}", new(row.parcalar)))
                added++;
        }
        if (added > 0)
            Log.Info($"[KOSTUM] katalogdan {added} kostum seti eklendi.");
    }

    protected override void OnAwake()
    {
        _finalyDictionary.Clear();
        (DrapelDataDictionary Sets, string Prefix)[] authored =
        [
            (DrapelDatas11, "1_1_"),
            (DrapelDatas12, "1_2_"),
            (DrapelDatas13, "1_3_"),
            (DrapelDatas14, "1_4_"),
            (DrapelDatas21, "2_1_"),
            (DrapelDatas22, "2_2_"),
            (DrapelDatas23, "2_3_"),
        ];
        foreach (var (sets, prefix) in authored)
        foreach (var (model, set) in sets)
            _finalyDictionary[prefix + model] = set;
    }
}

/// <summary>The part templates of one costume set.</summary>
public sealed class DrapelDatas
{
    public List<Template> ObjectList = [];

    public DrapelDatas() { }

    public DrapelDatas(IEnumerable<Template?> templates) => ObjectList = [.. templates.OfType<Template>()];
}

/// <summary>Costume sets by model name, as content authors them.</summary>
public sealed class DrapelDataDictionary : SerializedDictionary<string, DrapelDatas>;
