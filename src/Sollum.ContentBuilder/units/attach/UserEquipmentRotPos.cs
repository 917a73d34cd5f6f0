using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Sollum.ContentBuilder;

/// <summary>The fine placement of one template on one bone of one body, as the placement file stores it.</summary>
public sealed class UserEquipmentRotPos
{
    public int Nation;
    public int Race;
    public int bClass;
    public string? WeaponPrefab;
    public string? WeaponParent;
    public SerializedVector LocalPosition;
    public SerializedQuaternion LocalRotation = new(0, 0, 0, 1);
    public SerializedVector LocalScale = new(1, 1, 1);

    /// <summary>The key by which records are looked up: nation, class, race, bone and template.</summary>
    public string Key => KeyOf(Nation, bClass, Race, WeaponParent, WeaponPrefab);

    public static string KeyOf(int nation, int bClass, int race, string? bone, string? template) =>
        string.Format(CultureInfo.InvariantCulture, "{0}_{1}_{2}_{3}_{4}", nation, bClass, race, bone, template);

    /// <summary>A bone's record for anything placed on it that has none of its own.</summary>
    public static string NoItemKeyOf(int nation, int bClass, int race, string bone) =>
        string.Format(CultureInfo.InvariantCulture, "{0}_{1}_{2}_{3}_no_item", nation, bClass, race, bone);

    /// <summary>Reads a placement file: a JSON list of records, or nothing for an empty text or null.</summary>
    public static List<UserEquipmentRotPos> GetUserEquipmentRotPosList(string path) =>
        File.ReadAllText(path, Encoding.UTF8) is { } text && !string.IsNullOrWhiteSpace(text)
            ? JsonSerializer.Deserialize<List<UserEquipmentRotPos>>(text, Json) ?? []
            : [];

    /// <summary>Writes the records, replacing the file: compact, in field order, every number reading back the same.</summary>
    public static void Write(string path, IEnumerable<UserEquipmentRotPos> records)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartArray();
            foreach (var record in records)
                record.WriteTo(writer);
            writer.WriteEndArray();
        }
        File.WriteAllBytes(path, buffer.ToArray());
    }

    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    private void WriteTo(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        writer.WriteNumber("Nation", Nation);
        writer.WriteNumber("Race", Race);
        writer.WriteNumber("bClass", bClass);
        writer.WriteString("WeaponPrefab", WeaponPrefab);
        writer.WriteString("WeaponParent", WeaponParent);
        Numbers(writer, "LocalPosition", ("x", LocalPosition.x), ("y", LocalPosition.y), ("z", LocalPosition.z));
        Numbers(
            writer,
            "LocalRotation",
            ("x", LocalRotation.x),
            ("y", LocalRotation.y),
            ("z", LocalRotation.z),
            ("w", LocalRotation.w)
        );
        Numbers(writer, "LocalScale", ("x", LocalScale.x), ("y", LocalScale.y), ("z", LocalScale.z));
        writer.WriteEndObject();
    }

    private static void Numbers(Utf8JsonWriter writer, string name, params (string Name, float Value)[] members)
    {
        writer.WriteStartObject(name);
        foreach (var (member, value) in members)
        {
            writer.WritePropertyName(member);
            writer.WriteRawValue(Number(value));
        }
        writer.WriteEndObject();
    }

    /// <summary>The shortest text that reads back to the same single-precision value; a whole one keeps ".0".</summary>
    public static string Number(float value)
    {
        var text = value.ToString("R", CultureInfo.InvariantCulture);
        return text.Contains('.') || text.Contains('E') ? text : text + ".0";
    }
}

/// <summary>A position or scale as the placement file writes it.</summary>
public struct SerializedVector(float x, float y, float z)
{
    public float x = x,
        y = y,
        z = z;

    public static SerializedVector Create(Vector3 value) => new(value.X, value.Y, value.Z);

    public void Set(Vector3 value) => (x, y, z) = (value.X, value.Y, value.Z);

    public readonly Vector3 Get() => new(x, y, z);
}

/// <summary>A rotation as the placement file writes it.</summary>
public struct SerializedQuaternion(float x, float y, float z, float w)
{
    public float x = x,
        y = y,
        z = z,
        w = w;

    public static SerializedQuaternion Create(Quaternion value) => new(value.X, value.Y, value.Z, value.W);

    public void Set(Quaternion value) => (x, y, z, w) = (value.X, value.Y, value.Z, value.W);

    public readonly Quaternion Get() => new(x, y, z, w);
}
