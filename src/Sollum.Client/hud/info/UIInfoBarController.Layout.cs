namespace Sollum.Client;

public partial class UIInfoBarController
{
    /// <summary>The screen-sized parent of the chat and of these lines.</summary>
    public const string AreaPath = MainScene.Hud + "/ChatAndInfoArea";

    private const int LinesKept = 30;

    /// <summary>The chat, these lines and the buttons that show them, back to front.</summary>
    [SceneLayers(AreaPath)]
    public enum AreaPiece
    {
        ChatBar,
        InfoBar,
        ShowButtons,
    }

    [ScenePiece(HudLayer.ChatAndInfo)]
    private static Component AreaLayout() => Kit.Group("ChatAndInfoArea").Fill();

    [ScenePiece(AreaPiece.InfoBar)]
    private Component BarLayout()
    {
        while (_txtLines.Count < LinesKept)
            _txtLines.Add(Kit.Paragraph("txt_line", size: 20).Outlined().Hidden());
        _list = Kit.ScrollList(0, [.. _txtLines]).Fill(new Insets(12, 8, 8, 8));
        (_contentRectTransform, _scrollBar) = (_list.Content!, _list.VerticalBar!);
        return Kit.Group(
                "InfoArea",
                Kit.Panel("Inline", "kit/hud_panel", _list).Fill().Colored(Color.White.WithAlpha(0.6f))
            )
            .With(_box = new FadeGroup { Alpha = 0, TakesHits = false })
            .At(Anchors.Bottom, 0, 86, 560, 112);
    }
}
