using System.Reflection;

namespace Sollum.Engine;

/// <summary>The components, data assets and layouts that content may name: those of the platform layer and the game.</summary>
public static class OwnTypes
{
    private static readonly HashSet<Assembly> Assemblies = [];
    private static readonly Dictionary<string, Type> ByName = [];
    private static readonly Dictionary<string, MethodInfo> Layouts = [];

    static OwnTypes() => Register(typeof(OwnTypes).Assembly);

    public static void Register(Assembly assembly)
    {
        if (!Assemblies.Add(assembly))
            return;
        foreach (var type in assembly.GetTypes())
        {
            if (type is { IsAbstract: false, IsGenericTypeDefinition: false } && !type.IsInterface)
                ByName.TryAdd(type.Name, type);
        }
        foreach (var (mark, method) in MarkedMethods<LayoutAttribute>(assembly))
            Layouts.Add(mark.Name, method);
    }

    /// <summary>The type of that short name, if it is one of ours and a <paramref name="kind"/>.</summary>
    public static Type? Find(string name, Type kind) =>
        ByName.TryGetValue(name, out var type) && type.IsAssignableTo(kind) ? type : null;

    internal static bool Contains(Type type) => Assemblies.Contains(type.Assembly);

    internal static Func<SceneObject>? Layout(string name) =>
        Layouts.GetValueOrDefault(name)?.CreateDelegate<Func<SceneObject>>();

    /// <summary>The static methods that carry an attribute, in the order of their types' names.</summary>
    public static IEnumerable<(T Mark, MethodInfo Method)> MarkedMethods<T>(Assembly assembly)
        where T : Attribute =>
        from type in assembly.GetTypes().OrderBy(type => type.FullName, StringComparer.Ordinal)
        from method in type.GetMethods(
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
        )
        where method.IsDefined(typeof(T), inherit: false)
        from mark in method.GetCustomAttributes<T>(inherit: false)
        select (mark, method);
}
