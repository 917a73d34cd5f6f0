using System.Text.Json;

namespace Sollum.Client;

public sealed partial class ItemsController
{
    /// <summary>Reads the records of a table; a missing one has none.</summary>
    public static List<T> AkistanListeCoz<T>(TextAsset? varlik, bool kesmeCevir)
        where T : class, new() => AkistanListeCoz<T>(varlik.Live()?.Bytes ?? [], kesmeCevir);

    /// <summary>Reads the records of the first array in a table's bytes. With <paramref name="kesmeCevir"/>, "|&amp;|" is an apostrophe.</summary>
    public static List<T> AkistanListeCoz<T>(byte[] bytes, bool kesmeCevir)
        where T : class, new() => new TableReader<T>(kesmeCevir).ReadAll(bytes);

    /// <summary>Reads the extension table into its groups, in the order of their first rows.</summary>
    public static List<ItemExtList> AkistanUzantiGruplariCoz(byte[] bytes)
    {
        var groups = new OrderedDictionary<int, ItemExtList>(64);
        foreach (var ext in AkistanListeCoz<ItemExt>(bytes, kesmeCevir: true))
        {
            if (!groups.TryGetValue(ext.ExtGroupID, out var group))
                groups[ext.ExtGroupID] = group = new ItemExtList { ExtID = ext.ExtGroupID };
            group.ItemExts.Add(ext);
            group.ItemExtsDic.TryAdd(ext.ExtID, ext);
        }
        foreach (var (id, group) in groups)
            if (group.ItemExts.Count - group.ItemExtsDic.Count is > 0 and var repeats)
                Log.Warning(
                    $"[ESYA] uzanti tablosunda (grup {id}) {repeats} tekrar eden anahtar atlandi (ilk kayit tutuldu)."
                );
        return [.. groups.Values];
    }

    /// <summary>Indexes records by a key. The first record of a key wins.</summary>
    public static Dictionary<int, T> Sozluk<T>(IEnumerable<T> kayitlar, Func<T, int> anahtar, string etiket)
    {
        var index = new Dictionary<int, T>();
        var repeats = kayitlar.Count(record => !index.TryAdd(anahtar(record), record));
        if (repeats > 0)
            Log.Warning($"[ESYA] {etiket} tablosunda {repeats} tekrar eden anahtar atlandi (ilk kayit tutuldu).");
        return index;
    }
}
