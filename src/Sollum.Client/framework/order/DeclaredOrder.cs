using System.Reflection;

namespace Sollum.Client;

/// <summary>
/// The game's ordered registries, each declared as one list in its owner's file. Two entries that claim one place are
/// an error that names both, so that no order is left to the names of types or to the compiler's order of files.
/// </summary>
public static class DeclaredOrder
{
    /// <summary>Each tie in the game's ordered registries, as a line naming both entries; empty when there is none.</summary>
    public static IReadOnlyList<string> Ties() => [.. MainScene.Ties(GameTypes), .. PeltaTemasi.Ties(GameTypes)];

    /// <summary>The game's own types, read once: every launch asks them for their marks several times.</summary>
    internal static Type[] GameTypes => field ??= typeof(DeclaredOrder).Assembly.GetTypes();

    /// <summary>The marks that the game's registries are made of, which a launch asks the game's types for.</summary>
    private static readonly Type[] RegistryMarks =
    [
        typeof(ScenePieceAttribute),
        typeof(SceneWiringAttribute),
        typeof(RestyleAttribute),
        typeof(SecondWaveAttribute),
    ];

    // Only the game's methods that carry a registry's mark are kept: a list of all of them would keep the runtime's
    // description of every method of every type for as long as the game runs.
    private static MethodInfo[]? _markedGameMethods;

    /// <summary>Stops the start of a game whose orders have a tie.</summary>
    public static void Check()
    {
        if (Ties() is { Count: > 0 } ties)
            throw new InvalidOperationException(string.Join(Environment.NewLine, ties));
    }

    /// <summary>A line for each place that more than one entry claims.</summary>
    internal static IEnumerable<string> Among<T>(IEnumerable<T> entries, Func<T, object> place, Func<T, string> name) =>
        from entry in entries
        group entry by place(entry) into shared
        where shared.Skip(1).Any()
        select $"{string.Join(" and ", shared.Select(name))} take one place, {Describe(shared.Key)}.";

    private static string Describe(object place) =>
        place is Enum value ? $"{value.GetType().Name}.{value}" : $"the only one under '{place}'";

    /// <summary>A method as a reader finds it: its type and its name.</summary>
    internal static string Name(MethodInfo method) => $"{method.DeclaringType!.Name}.{method.Name}";

    /// <summary>The methods of these types that carry an attribute, each with its first mark.</summary>
    internal static IEnumerable<(T Mark, MethodInfo Method)> Marked<T>(IEnumerable<Type> types)
        where T : Attribute =>
        from method in ReferenceEquals(types, GameTypes) && RegistryMarks.Contains(typeof(T))
            ? _markedGameMethods ??= [
                .. Methods(types).Where(method => RegistryMarks.Any(mark => method.IsDefined(mark, inherit: false))),
            ]
            : Methods(types)
        where method.IsDefined(typeof(T), inherit: false)
        select (method.GetCustomAttribute<T>(inherit: false)!, method);

    private static IEnumerable<MethodInfo> Methods(IEnumerable<Type> types) =>
        types.SelectMany(type =>
            type.GetMethods(
                BindingFlags.Instance
                    | BindingFlags.Static
                    | BindingFlags.Public
                    | BindingFlags.NonPublic
                    | BindingFlags.DeclaredOnly
            )
        );

    /// <summary>Sorts entries by their declared place, and fails with the ties when two share one.</summary>
    internal static List<(T Mark, MethodInfo Method)> Sorted<T, TPlace>(
        IEnumerable<(T Mark, MethodInfo Method)> entries,
        Func<T, TPlace> place
    )
        where TPlace : notnull
    {
        var list = entries.ToList();
        if (Among(list, each => place(each.Mark), each => Name(each.Method)).ToList() is { Count: > 0 } ties)
            throw new InvalidOperationException(string.Join(Environment.NewLine, ties));
        // Stable, and by place alone: no tie is left, so nothing else decides.
        return [.. list.OrderBy(each => place(each.Mark))];
    }
}
