/*
 * Converts JSON into typed values and assigns them to members found by reflection. Fill hands the
 * properties of a JSON object to Set, which looks the key up in the table that MembersOf keeps per
 * type, then either assigns what Read returns or refills the object already there. Read and Refill
 * call each other for nested lists, maps and records, so one call can descend through a whole
 * value. Assets are resolved through the source, and those written in place are listed with it,
 * while object paths need the root's tree to be built already.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;

namespace Sollum.Engine;

/// <summary>Sets the members of components and records from authored JSON. It builds only our own types.</summary>
/// <param name="root">The object from which paths to objects and components start.</param>
public sealed class FieldReader(AssetSource source, SceneObject? root = null)
{
    /// <summary>
    /// A base class's private members are not reported through a derived type, so MembersOf asks
    /// each level for what it declares itself.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Shared by all readers, so reflection runs once per type. The inner key is the member's name
    /// without leading underscores, in any letter case.
    /// </summary>
    private static readonly Dictionary<Type, Dictionary<string, MemberInfo>> Members = [];

    /// <summary>Makes the component or data asset that the key <c>type</c> names.</summary>
    public static T Construct<T>(JsonElement json)
    {
        var name = json.GetProperty("type").GetString() ?? "";
        var type =
            OwnTypes.Find(name, typeof(T)) ?? throw new InvalidDataException($"there is no {typeof(T).Name} '{name}'");
        // A private parameterless constructor will do. The authored fields are not applied here:
        // the caller passes the object to Fill for that.
        return (T)Activator.CreateInstance(type, nonPublic: true)!;
    }

    public void Fill(object target, JsonElement json)
    {
        // The key "type" is only a label when the target is an entity or the value is the target's
        // own class name. Otherwise it is set like any other key, so a record can have a member
        // called Type.
        var named = target is Entity || (json.TryGetProperty("type", out var type) && IsName(type, target.GetType()));
        foreach (var property in json.EnumerateObject())
        {
            if (!(named && property.Name == "type"))
                Set(target, property.Name, property.Value);
        }
    }

    public void Set(object target, string key, JsonElement json)
    {
        // "_speed", "speed" and "Speed" all reach the same member.
        switch (MembersOf(target.GetType()).GetValueOrDefault(key.TrimStart('_')))
        {
            case PropertyInfo { CanWrite: true } property:
                property.SetValue(target, Read(property.PropertyType, json));
                break;
            // A property without a setter keeps its object, and the JSON is read into that object.
            // If it holds null there is nothing to refill, and the key fails as an unknown one
            // does.
            case PropertyInfo property when property.GetValue(target) is { } existing:
                Refill(existing, json);
                break;
            case FieldInfo field:
                field.SetValue(target, Read(field.FieldType, json));
                break;
            default:
                throw new InvalidDataException($"{target.GetType().Name} has no field '{key}'");
        }
    }

    public T Read<T>(JsonElement json) => (T)Read(typeof(T), json)!;

    public object? Read(Type type, JsonElement json)
    {
        // Reflection takes null for a value type as its default, so null written for an int member
        // sets it to 0.
        if (json.ValueKind == JsonValueKind.Null)
            return null;
        // A boxed int can be assigned to an int? member, so both are read the same way.
        type = Nullable.GetUnderlyingType(type) ?? type;
        // The first arm that fits wins, so special forms stand before general ones: a string for a
        // Material is a reference, and other JSON is read as a material in place. A long has its
        // own arm because a double holds whole numbers exactly only up to 2^53. Other numbers pass
        // through double, so 2.5 for an int gives 2 and 300 for a byte throws. Enums take a name
        // or a number.
        return type switch
        {
            _ when type == typeof(string) => json.GetString(),
            _ when type == typeof(bool) => json.GetBoolean(),
            _ when type == typeof(long) => json.GetInt64(),
            _ when type.IsEnum => Enum.Parse(type, json.ToString(), ignoreCase: true),
            _ when type.IsPrimitive => Convert.ChangeType(json.GetDouble(), type),
            _ when type == typeof(Color) && json.ValueKind == JsonValueKind.String => ReadColor(json.GetString()!),
            _ when type.IsAssignableTo(typeof(Entity)) && json.ValueKind == JsonValueKind.String => ReadReference(
                type,
                json.GetString()!
            ),
            _ when type == typeof(Material) => source.Own(MaterialReader.Read(source, json)),
            _ when type == typeof(Shader) => Shader.Find(json.GetString()!),
            _ when type == typeof(Spread) && json.ValueKind == JsonValueKind.Number => (Spread)json.GetSingle(),
            _ when type.IsArray => ReadArray(type.GetElementType()!, json),
            _ when type.IsValueType && json.ValueKind == JsonValueKind.Array => ReadNumbers(type, json),
            _ => Refill(MakeRecord(type, json), json),
        };
    }

    private static bool IsName(JsonElement json, Type type) =>
        json.ValueKind == JsonValueKind.String && json.ValueEquals(type.Name);

    private object MakeRecord(Type type, JsonElement json)
    {
        if (type.IsGenericType && (type.IsAssignableTo(typeof(IList)) || type.IsAssignableTo(typeof(IDictionary))))
            return Activator.CreateInstance(type)!;
        // An abstract type takes its concrete class from the JSON. An unknown name leaves the type
        // abstract, which the next check refuses.
        if (type.IsAbstract && json.TryGetProperty("type", out var name))
            type = OwnTypes.Find(name.GetString()!, type) ?? type;
        if (
            !OwnTypes.Contains(type)
            || type.IsAbstract
            || type.IsAssignableTo(typeof(Component))
            || type == typeof(SceneObject)
        )
            throw new InvalidDataException($"a {type.Name} cannot be written out in place");
        var record = Activator.CreateInstance(type, nonPublic: true)!;
        // An asset written in place has no file of its own, so it joins the assets of the file
        // that holds it.
        return record is Asset asset ? source.Own(asset) : record;
    }

    private object Refill(object target, JsonElement json)
    {
        var arguments = ItemTypes(target.GetType());
        switch (target)
        {
            // Comes before the map and list forms, so a type that is also one of those can be
            // written either way: a single key that names no member sends it on to them. An empty
            // object passes the test and still gets AfterLoad.
            case IStoredAsFields stored
                when json.EnumerateObject().All(entry => MembersOf(target.GetType()).ContainsKey(entry.Name)):
                Fill(target, json);
                stored.AfterLoad();
                break;
            case IDictionary map:
                foreach (var entry in json.EnumerateObject())
                    map[ReadKey(arguments[0], entry.Name)] = Read(arguments[1], entry.Value);
                break;
            case IList list:
                // A list is replaced, so [3] read over [1, 2] leaves only 3. The map above is
                // merged instead: entries that the JSON does not name stay.
                list.Clear();
                foreach (var item in json.EnumerateArray())
                    list.Add(Read(arguments[0], item));
                break;
            // This groups as (not Entity) or Asset: of the entities that get this far, assets are
            // filled, while components and scene objects fall to the error.
            case not Entity or Asset when OwnTypes.Contains(target.GetType()):
                Fill(target, json);
                break;
            default:
                throw new InvalidDataException($"a {target.GetType().Name} cannot be authored");
        }
        return target;
    }

    /// <summary>
    /// Climbs past our own classes to the first base that is not ours: a class derived from
    /// Dictionary&lt;string, float&gt; gives string and float.
    /// </summary>
    private static Type[] ItemTypes(Type? type) =>
        type is null ? []
        : OwnTypes.Contains(type) ? ItemTypes(type.BaseType)
        : type.GenericTypeArguments;

    private Array ReadArray(Type element, JsonElement json)
    {
        var array = Array.CreateInstance(element, json.GetArrayLength());
        var index = 0;
        foreach (var item in json.EnumerateArray())
            array.SetValue(Read(element, item), index++);
        return array;
    }

    private Entity ReadReference(Type type, string reference)
    {
        // The reference is passed on whole, since the source splits off "#name" itself.
        if (type.IsAssignableTo(typeof(Asset)))
            return source.ResolveLater(reference, type);

        // "props/door.glb#Hinge" takes the root of that template and searches below it for Hinge.
        // A path without either ending starts at this reader's root.
        var (path, name) = reference.Split('#', 2) is [var before, var after] ? (before, after) : (reference, null);
        var isTemplate = path.EndsWith(".glb") || path.EndsWith(".template");
        var found = isTemplate ? source.Resolve<Template>(path).Root : root?.Find(path);
        if (name is not null)
            found = found?.FindDeep(name);
        // A missing object, an object without the wanted component and an object path in a reader
        // without a root all end in this error.
        return (type == typeof(SceneObject) ? found : (Entity?)found?.Get(type))
            ?? throw new InvalidDataException($"it refers to the {type.Name} '{reference}', which is missing");
    }

    /// <summary>
    /// JSON keys are strings, so "3" has to become the number 3 for a map keyed by int.
    /// </summary>
    private static object ReadKey(Type type, string key) =>
        type.IsEnum ? Enum.Parse(type, key, ignoreCase: true) : Convert.ChangeType(key, type);

    private static Color ReadColor(string text) =>
        Color.TryParse(text, out var color) ? color : throw new InvalidDataException($"'{text}' is no colour");

    /// <summary>
    /// Count and type must both match: three numbers make a Vector3 or a Color, but throw for a
    /// Vector2.
    /// </summary>
    private static object ReadNumbers(Type type, JsonElement json) =>
        json.EnumerateArray().Select(number => number.GetSingle()).ToArray() switch
        {
            [var x, var y] when type == typeof(Vector2) => new Vector2(x, y),
            [var min, var max] when type == typeof(Spread) => new Spread(min, max),
            [var x, var y, var z] when type == typeof(Vector3) => new Vector3(x, y, z),
            [var r, var g, var b] when type == typeof(Color) => new Color(r, g, b),
            [var r, var g, var b, var a] when type == typeof(Color) => new Color(r, g, b, a),
            [var x, var y, var z, var w] when type == typeof(Vector4) => new Vector4(x, y, z, w),
            [var x, var y, var z, var w] when type == typeof(Quaternion) => new Quaternion(x, y, z, w),
            [var x, var y, var w, var h] when type == typeof(Rect) => new Rect(x, y, w, h),
            { Length: 3 * AmbientProbe.Coefficients } all when type == typeof(AmbientProbe) => new AmbientProbe(all),
            _ => throw new InvalidDataException($"{json} is no {type.Name}"),
        };

    /// <summary>A settable property wins over its field, and a field over a property that can only be read.</summary>
    private static Dictionary<string, MemberInfo> MembersOf(Type type)
    {
        if (Members.TryGetValue(type, out var members))
            return members;
        members = new(StringComparer.OrdinalIgnoreCase);
        // Goes from the derived class towards its bases, and TryAdd keeps the first entry, so a
        // derived member hides a base member of the same name.
        for (
            var level = type;
            level is not null && level != typeof(Entity) && !level.Namespace!.StartsWith("System");
            level = level.BaseType
        )
        {
            // Of what Component itself declares, only Enabled can be authored.
            if (level == typeof(Component))
            {
                members.TryAdd(nameof(Component.Enabled), level.GetProperty(nameof(Component.Enabled))!);
                continue;
            }
            var properties = level.GetProperties(Declared).ToLookup(property => property.CanWrite);
            foreach (
                var member in (MemberInfo[])[.. properties[true], .. level.GetFields(Declared), .. properties[false]]
            )
                members.TryAdd(member.Name.TrimStart('_'), member);
        }
        return Members[type] = members;
    }
}
