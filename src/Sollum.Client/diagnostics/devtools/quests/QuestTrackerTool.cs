namespace Sollum.Client;

/// <summary>
/// Shows the tracked-quest side panel in the quest-log look, which the quest button otherwise hides, and slides it
/// open, for the rest of the run.
/// </summary>
public static class QuestTrackerTool
{
    // The screen's left edge under the state bar, in the units of the bar that hangs from the screen's corner: the
    // list slides in from that edge.
    private static readonly Vector2 Corner = new(16, -180);

    public static void Open()
    {
        if (UIQuestSidePanelController.instance is not { } yan || yan.Object.Parent?.Parent?.Parent is not { } oyun)
            return;
        LiftOutOfTheGrid(yan.Object);
        PeltaTemasi.GorevTakipcisi(oyun);
        yan.Object.SetActive(true);
        if (yan.Object.Find("quest") is not { } liste)
            return;
        liste.SetActive(true);
        liste.Get<UIAnimatedPanel>()?.Open();
    }

    // The quest button has made the panel a cell of the top-left grid, of no size, and the restyle keeps the panel's
    // top-left corner and slides the list from where it stands: taken from the grid, the panel gets a corner of its
    // own, and its list stands open in it rather than below the wide button that the panel once was.
    private static void LiftOutOfTheGrid(SceneObject panel)
    {
        if (panel.Parent is not { } grid)
            return;
        grid.Get<SolUstTusDuzeni>()?.TusuBirak(panel.Name + "/btnOpenClose");
        var rect = panel.Rect;
        var topLeft = new Vector2(rect.Width * rect.Pivot.X, -rect.Height * (1 - rect.Pivot.Y)) * rect.LocalScale.X;
        rect.Offset = Corner - grid.Rect.Offset + topLeft;
        if (panel.Find("quest") is not { } liste)
            return;
        liste.Rect.Offset = Vector2.Zero;
        liste.Get<UIAnimatedPanel>()?.SetOpenPosition();
    }
}
