using System.Reflection;
using Sollum.ContentBuilder;
using Sollum.Engine.Desktop;

namespace Sollum.Client.Tests;

/// <summary>The built assemblies of the project, less the tests, for the passes that ask what exists.</summary>
public static class BuiltTypes
{
    public static IReadOnlyList<Assembly> Assemblies { get; } =
    [
        typeof(SceneObject).Assembly,
        typeof(DesktopGame).Assembly,
        typeof(GameClientController).Assembly,
        typeof(SandboxServer).Assembly,
        typeof(StarterContent).Assembly,
        Assembly.Load("Sollum.App"),
    ];

    /// <summary>The short names of every type declared, nested ones too, less what the compiler made.</summary>
    public static IReadOnlySet<string> Names { get; } =
        Assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.Name.Contains('<'))
            .Select(type => type.Name.Split('`')[0])
            .ToHashSet(StringComparer.Ordinal);

    /// <summary>Every method of the game, whatever its access, with the mark of a given kind.</summary>
    public static IEnumerable<(MethodInfo Method, TMark Mark)> Marked<TMark>()
        where TMark : Attribute =>
        from type in typeof(GameClientController).Assembly.GetTypes()
        from method in type.GetMethods(
            BindingFlags.Instance
                | BindingFlags.Static
                | BindingFlags.Public
                | BindingFlags.NonPublic
                | BindingFlags.DeclaredOnly
        )
        from mark in method.GetCustomAttributes<TMark>(inherit: false)
        select (method, mark);
}
