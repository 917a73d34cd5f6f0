/*
 * Shows the server's maintenance notice in two places that one packet fills together. The long
 * panel is built here by Layout, while the pinned bar belongs to the chat and is taken over by
 * TakePinnedBar, which must have run before the first packet, since the fields it sets are used
 * without a check. The bar's buttons then open and close the panel, hide the bar or open the link.
 */
namespace Sollum.Client;

/// <summary>
/// The maintenance notice: the chat's pinned strip with a short text, which may link to a page, and a panel with the
/// long one.
/// </summary>
public sealed class UIMaintanceController : Singleton<UIMaintanceController>
{
    private const string Placeholder = "New Text";
    private const string HeadingName = "txt_tr";

    private Button _btnToggle = null!,
        _btnClose = null!,
        _btnClosePinMessage = null!,
        _btnOpenLink = null!;
    private SceneObject _toggleObject = null!,
        _pinMessageParent = null!;
    private Label _txtMessage1 = null!,
        _txtMessage2 = null!;
    private Label? _ustMetin;
    private bool _ustMetinArandi;
    private bool _isInitialized;

    public void ReceivedMaintancePackets(PacketReader pkt)
    {
        var pinned = pkt.ReadBool();
        var (shortText, longText) = (pkt.ReadString(), pkt.ReadString());
        if (!_isInitialized)
            Initialize();

        // Each packet replaces the whole notice: a bar that the player closed comes back if the
        // packet pins it, and an open long panel is shut.
        _pinMessageParent.SetActive(pinned);
        _txtMessage1.Text = shortText.SetLink();
        _toggleObject.SetActive(false);
        _btnOpenLink.Toggle(_txtMessage1.Text.Contains("</link>", StringComparison.Ordinal));

        // Runs before the new heading is written, so that a heading containing the placeholder's
        // words is not wiped.
        ClearPlaceholders();
        // Only the first bar splits: "Update | Back at 9 | 10" gives the heading "Update" and the
        // body "Back at 9 | 10". Without a bar the heading is empty and the body is the text
        // untrimmed.
        var (heading, body) = longText.IndexOf('|') is >= 0 and var bar
            ? (longText[..bar].Trim(), longText[(bar + 1)..].Trim())
            : ("", longText);
        _txtMessage2.Text = body;
        HeadingLabel()?.Text = heading;
        _btnToggle.Toggle(longText != "");
    }

    protected override void OnAwake() { }

    private void Initialize()
    {
        // Guards against adding the handlers twice: two on the toggle button would open and close
        // the panel in the same click.
        _isInitialized = true;
        _btnToggle.Clicked.Add(() => _toggleObject.SetActive(!_toggleObject.IsActiveSelf));
        _btnClose.Clicked.Add(() => _toggleObject.SetActive(false));
        _btnClosePinMessage.Clicked.Add(() => _pinMessageParent.SetActive(false));
        _btnOpenLink.Clicked.Add(OpenLink);
    }

    private void OpenLink()
    {
        // Opens the first link only, and does nothing when the text has none.
        if (_txtMessage1.Links is [var first, ..])
            Links.Open(first.Id);
    }

    // Texts that a layout left with their placeholder are emptied, but not those of buttons.
    private void ClearPlaceholders()
    {
        foreach (var text in _toggleObject.GetAllInSubtree<Label>())
        {
            if (text != _txtMessage2 && text.Object.GetInAncestors<Button>() is null && text.Text.Contains(Placeholder))
                text.Text = "";
        }
    }

    private Label? HeadingLabel()
    {
        if (!_ustMetinArandi)
        {
            // Set apart from the result, so that a search that found no heading is not repeated
            // with each packet.
            _ustMetinArandi = true;
            _ustMetin = _toggleObject
                .GetAllInSubtree<Label>()
                .FirstOrDefault(text => text.Object.Name == HeadingName && text != _txtMessage2);
        }
        return _ustMetin.Live();
    }

    // The pinned bar is the chat's strip; the long text is one of the windows.
    [ScenePiece(HudLayer.Maintenance)]
    private Component Layout() =>
        Kit.Group("ui_maintance", LongPanel(out _txtMessage2, out _btnClose)).Fill().Add(this);

    [SceneWiring(SceneWiringStep.PinnedNotice)]
    private static void TakePinnedBar(SceneObject root)
    {
        var notice = root.GetInSubtree<UIMaintanceController>()!;
        // The name must stay the one that LongPanel gives its panel.
        notice._toggleObject = notice.Object.Find("LongMessage")!;
        var bar = root.GetInSubtree<UIChatBarController>()!.Object.Find("PinMessage")!;
        (notice._pinMessageParent, notice._txtMessage1) = (bar, bar.Find<Label>("txt_noticesabit")!);
        (notice._btnToggle, notice._btnOpenLink, notice._btnClosePinMessage) = (
            bar.Find<Button>("btn_toggle")!,
            bar.Find<Button>("btn_info")!,
            bar.Find<Button>("btn_close")!
        );
    }

    private static Image LongPanel(out Label body, out Button close) =>
        Kit.Panel(
                "LongMessage",
                "mh_govde",
                Kit.Heading(HeadingName, "", 30).At(Anchors.Top, 0, -28, 560, 44),
                Kit.Scroll(Kit.Column("Content", 0, Kit.Paragraph("txt_message2", "", 22).Bind(out body)))
                    .Fill(new Insets(40, 84, 40, 40)),
                Kit.CloseButton(52).At(Anchors.TopRight, -20, -20).Bind(out close)
            )
            .At(Anchors.Center, 0, 40, 720, 480)
            .Hidden();
}
