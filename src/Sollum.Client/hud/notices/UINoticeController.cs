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

    private Label _txtNotice = null!;
    private FadeGroup _canvasGroup = null!;
    private UiRect _mask = null!;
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
        // The banner hangs at the top of the screen, clear of the chat, so the chat's lines need make no room for it.
    }

    protected override void OnAwake() { }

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

    // Behind the windows and the rest of the HUD: a passing notice must not cover what the player reads, and a button
    // that it passes, such as the target's row under its bar, stays in sight and in reach. It passes just under the
    // target's bar and the row of buttons beneath it, left of the buffs, well above the heads in the middle of the
    // screen and the chat bubbles over them.
    [ScenePiece(HudLayer.Notices)]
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
                                    .At(Anchors.Left, 0, 0, 10, 40)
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
            // The news of a new king, name and nation, stands whole in it for a moment as it passes; it ends where the
            // buffs begin, since the shortcuts hold the top left.
            .At(Anchors.Top, -132, -132, 456, 44);
}
