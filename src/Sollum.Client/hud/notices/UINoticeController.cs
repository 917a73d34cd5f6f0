namespace Sollum.Client;

/// <summary>
/// The server's notices: each becomes a yellow line, and one marked for the top also crosses the banner at the top of
/// the screen twice. Kill notices are written here too.
/// </summary>
public sealed class UINoticeController : Singleton<UINoticeController>
{
    private const float AppearSeconds = 0.25f;
    private const float VanishSeconds = 0.5f;
    private const int Passes = 2;
    private const float BlinkSeconds = 0.25f;
    private const int Blinks = 8;
    private const float EndInset = 44;

    private static readonly Color NoticeColor = new(1, 0.92156863f, 0.015686275f, 1);
    private static readonly Color OwnKillColor = new(0.09019608f, 0.92919922f, 1, 1);

    // The banner's height at the top of the chat's frame, and the room that the chat's lines leave it.
    private const float BannerHeight = 40;
    private const float BannerMargin = 4;

    private Label _txtNotice = null!;
    private FadeGroup _canvasGroup = null!;
    private UiRect _mask = null!;
    private UiRect _scrollViewRectTransform = null!;
    private NRect _noticeRect;
    private NRect _withoutNoticeRect;
    private float _moveSpeed = 180;
    private bool bMoveStarted;
    private int _completeCount;

    public bool IsShowing => Object.IsActiveSelf;

    public void ReceivedNoticePackets(PacketReader pkt)
    {
        var top = pkt.ReadBool();
        var text = pkt.ReadString();
        CswDurumu.Duyuru(text);
        WriteNotice(text, top);
    }

    public void WriteNotice(string text, bool top)
    {
        if (string.IsNullOrEmpty(text))
            return;
        Log.Info("[SUNUCU BILDIRIMI] " + text);
        UIChatBarController.Write(ChatNormalOpcodes.Notice, text.SetColor(NoticeColor));
        if (top)
            ShowNotice(text);
    }

    /// <summary>Writes a finished kill line: blue for the local player's own kill, white for its party's, else yellow.</summary>
    public void WriteKillNotice(string line, bool ownKill, bool partyKill)
    {
        var color =
            ownKill ? OwnKillColor
            : partyKill ? Color.White
            : NoticeColor;
        var written = UIChatBarController.instance?.WriteText(
            (int)ChatNormalOpcodes.AllChat,
            line.SetColor(color),
            "",
            -1,
            isNew: true
        );
        if (!ownKill || written is null)
            return;
        (written.Text.Text, written.Text.Color) = (line, color);
        ElAnim.Renk(written.Text, Color.Red, BlinkSeconds).SetLoops(Blinks, DonguTuru.Yoyo);
    }

    /// <summary>Runs a text across the banner, from its start, also when another is under way.</summary>
    public void ShowNotice(string text)
    {
        ElAnim.Durdur(_canvasGroup);
        if (IsShowing)
        {
            _canvasGroup.Alpha = 1;
            _txtNotice.Text = MetinBaglanti.Baglantila(text, everyAddress: true);
            _completeCount = 0;
            StartScroll();
            return;
        }
        Object.SetActive(true);
        (_canvasGroup.Alpha, bMoveStarted, _completeCount) = (0, false, 0);
        ElAnim
            .Alfa(_canvasGroup, 1, AppearSeconds)
            .OnComplete(() =>
            {
                _txtNotice.Text = MetinBaglanti.Baglantila(text, everyAddress: true);
                StartScroll();
            });
        _noticeRect.ApplyTo(_scrollViewRectTransform);
    }

    /// <summary>The chat's lines, whose margins make room for the banner while it shows.</summary>
    public UiRect ScrollView => _scrollViewRectTransform;

    // The banner lies over the top of the chat's frame, whose lines take their margins from their own layout: with the
    // banner they begin below it.
    protected override void OnAwake()
    {
        _scrollViewRectTransform = Object.Parent!.Parent!.GetInSubtree<ScrollView>()!.Object.Rect;
        _withoutNoticeRect = NRect.Of(_scrollViewRectTransform);
        _noticeRect = _withoutNoticeRect with { Top = BannerMargin + BannerHeight + _withoutNoticeRect.Top };
    }

    protected override void OnUpdate()
    {
        if (!bMoveStarted)
            return;
        var text = _txtNotice.Rect;
        var end = -text.Width;
        text.Offset = new Vector2(Maths.MoveTowards(text.Offset.X, end, _moveSpeed * Time.Delta), 0);
        if (text.Offset.X - end >= 1)
            return;
        if (++_completeCount < Passes)
        {
            StartScroll();
            return;
        }
        bMoveStarted = false;
        ElAnim.Alfa(_canvasGroup, 0, VanishSeconds).OnComplete(Hide);
    }

    private void Hide()
    {
        _canvasGroup.Alpha = 0;
        Object.SetActive(false);
        _withoutNoticeRect.ApplyTo(_scrollViewRectTransform);
    }

    /// <summary>Puts the text just beyond the banner's right end.</summary>
    private void StartScroll()
    {
        // Only a text with a link stops a tap from reaching the world below.
        _txtNotice.TakesHits = _txtNotice.Text.Contains("</link>", StringComparison.Ordinal);
        var text = _txtNotice.Rect;
        text.Size = new Vector2(_txtNotice.PreferredWidth, text.Size.Y);
        text.Offset = new Vector2(_mask.Width, 0);
        bMoveStarted = true;
    }

    // Across the top of the chat's frame, over its lines, which make room for it while it shows: where the player
    // reads the server's words, clear of the HUD's buttons at any size. The news of a new king, name and nation, stands
    // whole in it for a moment as it passes.
    [ScenePiece(UIChatBarController.Path + "/Inline")]
    private Component Layout() =>
        Kit.Group(
                "NoticeMask",
                Kit.Group(
                        "ui_notice",
                        Kit.Backdrop("BG", "mh_duyuru"),
                        Kit.Group(
                                "lane",
                                Kit.Label("txt_notice", "", 20)
                                    .Outlined()
                                    .Set(label => (label.AutoSize, label.Overflow) = (false, TextOverflow.Show))
                                    .At(Anchors.Left, 0, 0, 10, 36)
                                    .Bind(out _txtNotice)
                                    .Add<UITextLinkClickable>()
                            )
                            // The ribbon fades out towards its ends: the text comes and goes where the cloth is still
                            // dense, so that a letter at the edge never stands alone on the faded end.
                            .Fill(new Insets(EndInset, 2, EndInset, 2))
                            .With(new RectMask())
                            .Set(lane => _mask = lane)
                    )
                    .Fill()
                    .With(_canvasGroup = new FadeGroup())
                    .Hidden()
                    .Add(this)
            )
            .Along(Edge.Top, BannerHeight, BannerMargin);
}

/// <summary>The margins of an area within its parent: in from the left, right, top and bottom edges.</summary>
public readonly record struct NRect(float Left, float Right, float Top, float Bottom)
{
    public static NRect Of(UiRect rect) =>
        new(rect.MinOffset.X, -rect.MaxOffset.X, -rect.MaxOffset.Y, rect.MinOffset.Y);

    /// <summary>Sets the area's offsets: the minimum (Left, Bottom), the maximum (−Right, −Top).</summary>
    public void ApplyTo(UiRect rect)
    {
        rect.MinOffset = new Vector2(Left, Bottom);
        rect.MaxOffset = new Vector2(-Right, -Top);
    }
}
