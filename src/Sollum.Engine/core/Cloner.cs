/*
 * Clones an object tree in two passes. CopyShape first builds the objects and components and
 * records the pairs in _copies and _components; CopyFields then goes through the component pairs
 * and sends field values through Map. Map swaps a known original for its copy, and copies arrays,
 * collections, structs and authored classes by calling itself and CopyFields again. The pair
 * tables serve one Copy call, while the static tables keep reflection results per type for later
 * calls.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Sollum.Engine;

/// <summary>
/// Copies a subtree. A copy's components are constructed anew and then take over every field, private ones too:
/// objects and components of the subtree are replaced by their copies, also inside arrays, collections, structs and
/// <see cref="AuthoredAttribute"/> classes; assets and outside objects are shared. A copy keeps its own fresh value in
/// delegates, <see cref="TransientAttribute"/> fields, routine handles and helper objects that its constructor made.
/// </summary>
internal sealed class Cloner
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> Plans = [];
    private static readonly Dictionary<Type, bool> PlainTypes = [];

    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component From, Component To)> _components = [];

    /// <summary>The copy is in no scene yet, so none of its components has been created.</summary>
    public static SceneObject Copy(SceneObject source)
    {
        var cloner = new Cloner();
        var copy = cloner.CopyShape(source, null);
        // Fields wait until the whole shape exists, because one may refer to a component further
        // down the tree, which Map would otherwise take for an outside object and share.
        foreach (var (from, to) in cloner._components)
            cloner.CopyFields(from, to);
        foreach (var (_, to) in cloner._components)
            to.OnCloned();
        return copy;
    }

    /// <summary>What stands in the copy for a value of the original.</summary>
    public object? Map(object? value)
    {
        if (value is null || IsPlain(value.GetType()))
            return value;
        if (_copies.TryGetValue(value, out var known))
            return known;

        var type = value.GetType();
        // An entity still unknown here lies outside the subtree, so it is shared before a later
        // case can copy it. A struct gets a new box, in which its fields are replaced while the
        // original's box stays untouched.
        return value switch
        {
            Entity => value,
            Array array => MapArray(array),
            _ when type.IsValueType => CopyFields(value, RuntimeHelpers.GetObjectValue(value)),
            _ when IsCollection(type) => MapCollection((IEnumerable)value, type),
            _ when IsAuthored(type) => CopyFields(value, _copies[value] = Construct(type)),
            _ => value,
        };
    }

    private SceneObject CopyShape(SceneObject source, SceneObject? parent)
    {
        var transform = (Transform)Construct(source.Transform.GetType());
        var copy = new SceneObject(source.Name, parent, scene: null, transform, source.IsActiveSelf)
        {
            Tag = source.Tag,
            Layer = source.Layer,
        };
        _copies[source] = copy;
        foreach (var component in source.Components)
        {
            var twin = component is Transform ? transform : (Component)Construct(component.GetType());
            // PlanOf leaves out the fields that Component itself declares, so the switch is
            // carried over by hand.
            twin.Enabled = component.Enabled;
            if (twin != transform)
                copy.Attach(twin);
            _copies[component] = twin;
            _components.Add((component, twin));
        }
        foreach (var child in source.ChildSpan)
            CopyShape(child, copy);
        return copy;
    }

    private object CopyFields(object from, object to)
    {
        (from as IStoredAsFields)?.BeforeStore();
        foreach (var field in PlanOf(from.GetType()))
        {
            var value = field.GetValue(from);
            // A signal on both sides stays in place and only receives the authored part. A helper
            // is kept when the copy has one too; if the copy's field is null, it gets the
            // original's helper, shared. A null in the original overwrites whatever the
            // constructor made.
            if (value is SignalBase signal && field.GetValue(to) is SignalBase twin)
                signal.CopyAuthoredTo(twin, this);
            else if (value is null || from is ValueType || !IsHelper(value.GetType()) || field.GetValue(to) is null)
                field.SetValue(to, Map(value));
        }
        (to as IStoredAsFields)?.AfterLoad();
        return to;
    }

    private Array MapArray(Array array)
    {
        var copy = (Array)array.Clone();
        // Entered before the elements are mapped, so that an array reached again through its own
        // elements resolves to this copy instead of recursing without end.
        _copies[array] = copy;
        // The shallow clone is enough for plain elements; arrays of higher rank also keep it as it
        // is.
        if (array.Rank == 1 && !IsPlain(array.GetType().GetElementType()!))
        {
            for (var i = 0; i < copy.Length; i++)
                copy.SetValue(Map(array.GetValue(i)), i);
        }
        return copy;
    }

    private object MapCollection(IEnumerable items, Type type)
    {
        // A list has no such property and gives null. A set or dictionary must keep its comparer,
        // or keys that it treats as equal could become distinct in the copy.
        var comparer = type.GetProperty("Comparer")?.GetValue(items);
        var copy = _copies[items] = comparer is null ? Construct(type) : Activator.CreateInstance(type, comparer)!;
        if (items is IDictionary map)
        {
            foreach (DictionaryEntry entry in map)
                ((IDictionary)copy)[Map(entry.Key)!] = Map(entry.Value);
            return copy;
        }
        foreach (var item in items)
        {
            if (copy is IList list)
                list.Add(Map(item));
            else
                type.GetMethod("Add")!.Invoke(copy, [Map(item)]);
        }
        return copy;
    }

    private static object Construct(Type type) => Activator.CreateInstance(type, nonPublic: true)!;

    private static bool IsAuthored(Type type) => type.IsDefined(typeof(AuthoredAttribute), inherit: true);

    private static bool IsCollection(Type type) =>
        type.IsGenericType
        && type.GetGenericTypeDefinition() is var kind
        && (kind == typeof(List<>) || kind == typeof(Dictionary<,>) || kind == typeof(HashSet<>));

    private static bool IsHelper(Type type) =>
        !(type.IsValueType || type == typeof(string) || type.IsArray || type.IsAssignableTo(typeof(Entity)))
        && !IsCollection(type)
        && !IsAuthored(type);

    /// <summary>Whether values of the type hold nothing that could need replacing.</summary>
    private static bool IsPlain(Type type)
    {
        if (type.IsPrimitive || type.IsEnum || type == typeof(string))
            return true;
        if (!type.IsValueType)
            return false;
        // A struct is plain when all its instance fields are: one of two floats passes, one
        // holding a list does not.
        if (!PlainTypes.TryGetValue(type, out var plain))
            PlainTypes[type] = plain = Array.TrueForAll(type.GetFields(Declared), static f => IsPlain(f.FieldType));
        return plain;
    }

    private static FieldInfo[] PlanOf(Type type)
    {
        if (Plans.TryGetValue(type, out var plan))
            return plan;
        // Reflection does not list a base class's private fields, so each level adds its own, base
        // first. The climb stops at Component, whose Object and Slots must remain the copy's own,
        // and at a collection.
        var inherited =
            type.BaseType is { } above && above != typeof(Component) && !IsCollection(above) ? PlanOf(above) : [];
        return Plans[type] = [.. inherited, .. type.GetFields(Declared).Where(IsCopied)];
    }

    private static bool IsCopied(FieldInfo field) =>
        !field.FieldType.IsAssignableTo(typeof(Delegate))
        && field.FieldType != typeof(Routine)
        && !field.IsDefined(typeof(TransientAttribute));
}
