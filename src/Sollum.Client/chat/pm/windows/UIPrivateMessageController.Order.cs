namespace Sollum.Client;

// The messages stand in front of the HUD's windows while they are opened last, and a window opened after them comes
// in front of them, as the windows do among themselves. A press on the messages brings them back in front, so what a
// newer window covers of them, their close button for one, can be reached again.
public sealed partial class UIPrivateMessageController
{
    private int _place = -1;

    /// <summary>Whether a window opened after the messages stands in front of them.</summary>
    public bool IsBehindWindows => _place >= 0 && Object.SiblingIndex < _place;

    private void KeepsOrder()
    {
        _place = Object.SiblingIndex;
        UIWindow.Appeared += StepBehind;
        foreach (var panel in new[] { _allMessagesPanel, _contentController.Object })
            panel.Add<UIOnClicked>().OnClicked += _ => ComeForward();
    }

    protected override void OnDestroyed()
    {
        UIWindow.Appeared -= StepBehind;
        PmServisi.AdDegisti -= PartnerRenamed;
        PmServisi.KonusmaGitti -= PartnerGone;
    }

    /// <summary>Back to the messages' own place, in front of the windows.</summary>
    private void ComeForward()
    {
        if (IsBehindWindows)
            Object.SiblingIndex = _place;
    }

    private void StepBehind(UIWindow window)
    {
        if (!_allMessagesPanel.IsActiveSelf && !_contentController.Object.IsActiveSelf)
            return;
        var layer = window.Object;
        while (layer.Parent is { } parent && parent != Object.Parent)
            layer = parent;
        if (layer.Parent == Object.Parent && layer.SiblingIndex < Object.SiblingIndex)
            Object.SiblingIndex = layer.SiblingIndex;
    }
}
