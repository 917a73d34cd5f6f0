namespace Sollum.Client;

public partial class UIInfoBarController
{
    /// <summary>The screen-sized parent of the chat and of these lines.</summary>
    public const string AreaPath = MainScene.Hud + "/ChatAndInfoArea";

    private const int LinesKept = 30;
    private static readonly Vector2 BarSize = new(560, 112);

    // In front of the GM console, which covers the HUD, and behind the questions that it asks.
    private const int OverTheConsole = 2;
    private const float ConsoleGap = 8;

    private UiRect _area = null!;
    private Canvas _lift = null!;
    private Transform? _console;
    private Rect _consoleForm;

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
            .With(_lift = new Canvas { SortOrder = OverTheConsole })
            .At(Anchors.Bottom, 0, 86, BarSize.X, BarSize.Y)
            .Set(area => _area = area.Object.Rect);
    }

    // While the GM console is open the bar stands in front of it, on the right just above its form, where the
    // answers to its commands can be read; it goes back to its place when the console closes, and behind it while
    // the console's suggestions show.
    protected override void OnLateUpdate()
    {
        var console = GmKonsolu.OneriAcik ? null : GmKonsolu.BilgiYeri;
        var form = console is UiRect rect && _area.Parent is UiRect parent ? rect.RectIn(parent) : default;
        if (console == _console && form == _consoleForm)
            return;
        (_console, _consoleForm) = (console, form);
        _lift.OwnSorting = console is not null;
        if (console is null || _area.Parent is not UiRect space)
        {
            _area.Pin(Anchors.Bottom, new Vector2(0, 86), BarSize);
            return;
        }
        var size = new Vector2(Math.Min(BarSize.X, form.Width / 2), BarSize.Y);
        var corner = new Vector2(form.Max.X - size.X, form.Max.Y + ConsoleGap);
        _area.Pin(Anchors.BottomLeft, corner - space.Rect.Min, size);
    }
}
