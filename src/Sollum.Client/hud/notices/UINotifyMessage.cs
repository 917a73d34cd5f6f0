namespace Sollum.Client;

/// <summary>A message in the middle of the screen for as long as its sender asks, as the collection race sends.</summary>
public sealed class UINotifyMessage : Singleton<UINotifyMessage>
{
    private UIQuestHeaderText _questHeaderText = null!;

    /// <summary>Shows the text in the centred heading for that many seconds.</summary>
    public void ReceivedNotify(string text, float seconds) => _questHeaderText.Live()?.ShowQuest(text, seconds);

    protected override void OnAwake() { }

    // The message borrows the heading that quests use, so that two centred lines never stand one over the other.
    [SceneWiring(SceneWiringStep.NotifyMessage)]
    private static void Wire(SceneObject root)
    {
        if (root.GetInSubtree<UIQuestHeaderText>() is { } heading)
            heading.Object.Add(new UINotifyMessage { _questHeaderText = heading });
    }
}
