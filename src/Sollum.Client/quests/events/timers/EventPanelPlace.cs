namespace Sollum.Client;

/// <summary>
/// The clash's panel and the event's countdown stand at the right under the buffs; while the collection race's panel
/// hangs there from the right column, they step left of it, and back once it closes.
/// </summary>
public static class EventPanelPlace
{
    /// <summary>Where both panels stand, from the top middle of the in-game panel.</summary>
    public const float HomeX = 480;

    private const float Gap = 12;

    /// <summary>How many event panels can show at once.</summary>
    public const int Panels = 4;

    /// <summary>
    /// Where each event panel stands on the screen while it shows: the clash's registration card, the clash's panel,
    /// the countdown and the collection race's panel; none for one that is hidden.
    /// </summary>
    public static void ShownAreas(Span<Rect?> areas)
    {
        areas[0] = Shown(UIEventRegisterController.instance?.Object);
        areas[1] = Shown(UIInEventTimerController.instance?.Object);
        areas[2] = Shown(UIEventOnlyTimerController.instance?.Object);
        areas[3] = Shown(UICollectionRaceController.instance?.Panel);
    }

    private static Rect? Shown(SceneObject? panel) =>
        panel is { IsActive: true, Rect: { } rect } ? rect.WorldRect : null;

    public static void StandClearOfRace(UiRect panel)
    {
        var x = HomeX;
        if (
            UICollectionRaceController.instance?.Panel is { IsActive: true } race
            && panel.Parent is UiRect parent
            && race.Rect is { } raceRect
        )
        {
            // Offsets are in the parent's units, so the panel's rect at home is its rect moved back by the step.
            var (now, theirs) = (panel.RectIn(parent), Drawn(raceRect, parent));
            var mine = now with { X = now.X + HomeX - panel.Offset.X };
            // A race panel dragged far to the left leaves the panels at home rather than pushing them off the screen.
            var step = mine.Right - theirs.X + Gap;
            if (mine.Overlaps(theirs) && mine.X - step >= parent.Rect.X)
                x = HomeX - step;
        }
        if (panel.Offset.X != x)
            panel.Offset = new Vector2(x, panel.Offset.Y);
    }

    /// <summary>
    /// The castle siege's panel hangs in the same column: while it shows, the countdown stands below it rather than
    /// over its clans, and back at its home height once it goes.
    /// </summary>
    public static void StandClearOfSiege(UiRect panel, float homeY)
    {
        var y = homeY;
        if (CswPaneli.Ornek?.Object is { IsActive: true, Rect: { } siege } && panel.Parent is UiRect parent)
        {
            var (now, theirs) = (panel.RectIn(parent), siege.RectIn(parent));
            var mine = now with { Y = now.Y + homeY - panel.Offset.Y };
            if (mine.Overlaps(theirs))
                y = homeY - (mine.Top - theirs.Y + Gap);
        }
        if (panel.Offset.Y != y)
            panel.Offset = new Vector2(panel.Offset.X, y);
    }

    // The race panel's painted frame of the classic look reaches past its rect on both sides, and is drawn over
    // whatever stands there; the panels keep clear of the frame.
    private static Rect Drawn(UiRect race, UiRect parent)
    {
        var whole = race.RectIn(parent);
        var (min, max) = (whole.Min, whole.Max);
        foreach (var child in race.Object.Children)
            if (child is { IsActiveSelf: true, Rect: { } part } && child.Get<Image>() is not null)
            {
                var area = part.RectIn(parent);
                (min, max) = (Vector2.Min(min, area.Min), Vector2.Max(max, area.Max));
            }
        return Rect.FromMinMax(min, max);
    }
}
