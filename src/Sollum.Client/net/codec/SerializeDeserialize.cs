/*
 * Stores a list as a positional stream: a bool, an int count, then the member values of record
 * after record, with no member names. Writing and reading both take the member order from
 * MembersOf, so adding, removing or reordering a record's public members changes what older bytes
 * mean. The file methods only wrap the byte-array ones.
 */
using System.Reflection;

namespace NNetwork.GameSameDatas;

/// <summary>Turns a list of records into bytes and back. The schema is the type's public fields, then its properties.</summary>
public static class SerializeDeserialize
{
    /// <summary>A table that was cut short still loads, padded with this many empty records at most.</summary>
    private const int MostMissingRecords = 1024;

    private sealed record Member(Type Type, Func<object, object?> Get, Action<object, object?> Set);

    public static byte[] Serialize<T>(List<T> items)
        where T : notnull, new()
    {
        var pw = new PacketWriter() + true + items.Count;
        var members = MembersOf(typeof(T));
        foreach (var item in items)
        foreach (var member in members)
            pw.WriteObject(member.Get(item)!);
        return pw.ToArray();
    }

    public static List<T> DeserializeList<T>(byte[] bytes)
        where T : notnull, new()
    {
        var pr = new PacketReader(bytes, setOpcode: false);
        pr.ReadBool();
        var count = pr.ReadInt();
        // The sum is made in long, so the allowance cannot overflow it: with 40 bytes left, 1064
        // records pass and 1065 throw. A negative count passes too, and gives an empty list.
        if (count > (long)pr.Remaining + MostMissingRecords)
            throw new InvalidDataException($"{count} records cannot lie in {pr.Remaining} bytes.");

        var members = MembersOf(typeof(T));
        var items = new List<T>();
        for (var i = 0; i < count; i++)
        {
            // Held as object so that a struct is boxed once and every setter fills that same box;
            // a variable of type T would be boxed anew for each call and keep its defaults.
            object item = new T();
            foreach (var member in members)
                member.Set(item, pr.Read(member.Type));
            items.Add((T)item);
        }
        return items;
    }

    public static void SerializeToFile<T>(this List<T> items, string file)
        where T : notnull, new() => File.WriteAllBytes(file, Serialize(items));

    public static List<T> DeserializeFromFile<T>(string file)
        where T : notnull, new() => DeserializeList<T>(File.ReadAllBytes(file));

    private static Member[] MembersOf(Type type)
    {
        // The backing field of an auto-property is private, so its value is taken once, as a
        // property.
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        return
        [
            .. type.GetFields(Public)
                .OrderBy(f => f.MetadataToken)
                .Select(f => new Member(f.FieldType, f.GetValue, f.SetValue)),
            .. type.GetProperties(Public)
                .Where(p => p.CanRead && p.CanWrite)
                .OrderBy(p => p.MetadataToken)
                .Select(p => new Member(p.PropertyType, p.GetValue, p.SetValue)),
        ];
    }
}
