namespace Sollum.Client;

/// <summary>
/// Shows the tracked-quest side panel in the quest-log look, which the quest button otherwise hides, and slides it
/// open, for the rest of the run.
/// </summary>
public static class QuestTrackerTool
{
    public static void Open()
    {
        if (UIQuestSidePanelController.instance is not { } yan || yan.Object.Parent?.Parent?.Parent is not { } oyun)
            return;
        PeltaTemasi.GorevTakipcisi(oyun);
        yan.Object.SetActive(true);
        if (yan.Object.Find("quest") is not { } liste)
            return;
        liste.SetActive(true);
        liste.Get<UIAnimatedPanel>()?.Open();
    }
}
