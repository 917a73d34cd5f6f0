namespace Sollum.Client;

public sealed partial class UILoginController
{
    private const float PatternButtonGap = 16;

    /// <summary>Adds the button that sets a new pattern, as a twin of the server list's back button.</summary>
    private void DesenKilidiDugmesiKur()
    {
        var back = _btnBackFromServerList.Object;
        var twin = back.Clone(back.Parent);
        twin.Name = "btn_pattern_lock";
        twin.Rect.Offset = back.Rect.Offset + new Vector2(back.Rect.Width + PatternButtonGap, 0);
        twin.GetInSubtree<Label>()!.Text = "PATTERN";

        var clicked = twin.Get<Button>()!.Clicked;
        clicked.ClearAll();
        clicked.Add(_patternLock.CreatePatternBaslat);
    }
}
