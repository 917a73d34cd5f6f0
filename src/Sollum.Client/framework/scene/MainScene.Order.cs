using System.Reflection;

namespace Sollum.Client;

public static partial class MainScene
{
    /// <summary>
    /// Everything wrong with the places of these types' pieces and wirings, a line each that names the entries: two
    /// pieces at one place, two wirings at one step, a piece without a place under a parent that has a list of places.
    /// </summary>
    public static IEnumerable<string> Ties(IReadOnlyCollection<Type> types)
    {
        var pieces = DeclaredOrder.Marked<ScenePieceAttribute>(types).ToList();
        var lists = Lists(types).ToLookup(list => list.Parent, list => list.Places);
        foreach (var shared in lists.Where(shared => shared.Skip(1).Any()))
            yield return $"{string.Join(" and ", shared.Select(places => places.Name))} list the places under '{shared.Key}'.";
        foreach (var (mark, layout) in pieces)
        {
            if (mark.Place is { } place && !place.GetType().IsDefined(typeof(SceneLayersAttribute)))
                yield return $"{DeclaredOrder.Name(layout)} takes {place.GetType().Name}.{place}, which names no parent.";
            else if (mark.Place is null && lists[mark.Parent].FirstOrDefault() is { } places)
                yield return $"{DeclaredOrder.Name(layout)} hangs under '{mark.Parent}' without a place: choose one in {places.Name}.";
        }
        foreach (var tie in DeclaredOrder.Among(pieces, PlaceOf, each => DeclaredOrder.Name(each.Method)))
            yield return tie;
        var wirings = DeclaredOrder.Marked<SceneWiringAttribute>(types);
        foreach (
            var tie in DeclaredOrder.Among(wirings, each => each.Mark.Step, each => DeclaredOrder.Name(each.Method))
        )
            yield return tie;
    }

    /// <summary>The pieces, shallow parents first so that a piece can hang inside another, each parent's back to front.</summary>
    private static IEnumerable<(ScenePieceAttribute Mark, MethodInfo Layout)> Pieces(IReadOnlyCollection<Type> types) =>
        DeclaredOrder
            .Marked<ScenePieceAttribute>(types)
            .OrderBy(each => each.Mark.Parent.Length)
            .ThenBy(each => each.Mark.Parent, StringComparer.Ordinal)
            .ThenBy(each => each.Mark.Order);

    /// <summary>The wirings, in the order of <see cref="SceneWiringStep"/>.</summary>
    private static IEnumerable<(SceneWiringAttribute Mark, MethodInfo Wire)> Wirings(IReadOnlyCollection<Type> types) =>
        DeclaredOrder.Marked<SceneWiringAttribute>(types).OrderBy(each => each.Mark.Step);

    /// <summary>Fails with every tie among these types' pieces and wirings.</summary>
    internal static void Refuse(IReadOnlyCollection<Type> types)
    {
        if (Ties(types).ToList() is { Count: > 0 } ties)
            throw new InvalidOperationException(string.Join(Environment.NewLine, ties));
    }

    private static object PlaceOf((ScenePieceAttribute Mark, MethodInfo Method) piece) =>
        (object?)piece.Mark.Place ?? piece.Mark.Parent;

    private static IEnumerable<(string Parent, Type Places)> Lists(IEnumerable<Type> types) =>
        from type in types
        where type.IsEnum
        let layers = type.GetCustomAttribute<SceneLayersAttribute>()
        where layers is not null
        select (layers.Parent, type);
}
