using Xunit.Sdk;

namespace Sollum.Testing;

/// <summary>Finds where a player would have to point to reach a target, or says why nobody could.</summary>
internal static class Aim
{
    /// <summary>The middle first; then elsewhere, for what is partly covered or partly scrolled away.</summary>
    private static readonly Vector2[] Spots =
    [
        .. from y in new[] { 0.5f, 0.25f, 0.75f, 0.08f, 0.92f }
        from x in new[] { 0.5f, 0.25f, 0.75f, 0.08f, 0.92f }
        select new Vector2(x, y),
    ];

    public static (SceneObject Object, Vector2 Point) At(Target target)
    {
        Layout.Flush();
        var candidates = target.Candidates();
        if (candidates.Count == 0)
            throw FailException.ForFailure($"There is no {target}. The screen reads: {Screenful()}");

        var reachable = (
            from each in candidates
            let point = PointOn(each)
            where point is not null
            select (Object: each, Point: point.Value)
        ).ToList();
        return reachable switch
        {
            [var only] => only,
            [] => throw FailException.ForFailure(
                $"{target} can't be reached:\n{string.Join('\n', candidates.OrderBy(each => !each.IsActive).Take(5).Select(WhyNot))}"
            ),
            _ => throw FailException.ForFailure(
                $"{target} could be any of these; pass a longer path or the object:\n{string.Join('\n', reachable.Select(each => each.Object.Path))}"
            ),
        };
    }

    /// <summary>The texts that are drawn somewhere on the screen, without markup.</summary>
    public static IEnumerable<string> ShownTexts() =>
        from root in Scenes.AllRoots()
        from label in root.GetAllInSubtree<Label>(activeOnly: true)
        where label is { IsRunning: true, Text.Length: > 0, Alpha: > 0 } && FadeGroup.Combine(label.Transform).Alpha > 0
        select label.PlainText;

    public static string Screenful() => string.Join(" | ", ShownTexts().Distinct().Take(80));

    private static Vector2? PointOn(SceneObject target) =>
        target.IsActive
            ? Spots
                .Select(spot => (Vector2?)PixelAt(target, spot))
                .FirstOrDefault(point => Reaches(point!.Value, target))
            : null;

    // Whole pixels, since that is where a real mouse can be.
    private static Vector2 PixelAt(SceneObject target, Vector2 spot) => Vector2.Round(target.Rect.WorldRect.At(spot));

    private static bool IsOnScreen(Vector2 point) => new Rect(Vector2.Zero, Screen.Size).Contains(point);

    /// <summary>A caption or an icon is reached through whatever takes the pointer for it.</summary>
    private static bool Reaches(Vector2 point, SceneObject target)
    {
        if (!IsOnScreen(point) || HitTest.Top(point)?.Object is not { } hit)
            return false;
        if (hit.IsWithin(target))
            return OwnerOf(target) != target || OwnerOf(hit) == target;
        return OwnerOf(target) is { } owner && owner != target && OwnerOf(hit) == owner;
    }

    /// <summary>The object itself or its nearest ancestor that listens for presses or clicks.</summary>
    private static SceneObject? OwnerOf(SceneObject? target) =>
        target is null || target.Has<IPointerClickHandler>() || target.Has<IPointerDownHandler>()
            ? target
            : OwnerOf(target.Parent);

    private static string WhyNot(SceneObject target)
    {
        var middle = PixelAt(target, Spots[0]);
        var reason =
            !target.IsActive ? $"is hidden, because '{HiddenAncestor(target).Path}' is inactive"
            : !IsOnScreen(middle) ? $"is off the screen, at {target.Rect.WorldRect}"
            : HitTest.Top(middle) is { } hit
                ? $"is covered, masked or takes no hits: a click at {middle} lands on '{hit.Object.Path}'"
            : $"is masked or takes no hits: a click at {middle} lands on nothing";
        return $"'{target.Path}' {reason}.";
    }

    private static SceneObject HiddenAncestor(SceneObject target) =>
        target is { IsActiveSelf: true, Parent: { } parent } ? HiddenAncestor(parent) : target;
}
