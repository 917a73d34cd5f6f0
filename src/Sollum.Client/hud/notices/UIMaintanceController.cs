namespace Sollum.Client;

/// <summary>The maintenance notice: a pinned bar with a short text, which may link to a page, and a panel with the long one.</summary>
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

        _pinMessageParent.SetActive(pinned);
        _txtMessage1.Text = shortText.SetLink();
        _toggleObject.SetActive(false);
        _btnOpenLink.Toggle(_txtMessage1.Text.Contains("</link>", StringComparison.Ordinal));

        ClearPlaceholders();
        var (heading, body) = longText.IndexOf('|') is >= 0 and var bar
            ? (longText[..bar].Trim(), longText[(bar + 1)..].Trim())
            : ("", longText);
        _txtMessage2.Text = body;
        UstMetin()?.Text = heading;
        _btnToggle.Toggle(longText != "");
    }

    protected override void OnAwake() { }

    private void Initialize()
    {
        _isInitialized = true;
        _btnToggle.Clicked.Add(() => _toggleObject.SetActive(!_toggleObject.IsActiveSelf));
        _btnClose.Clicked.Add(() => _toggleObject.SetActive(false));
        _btnClosePinMessage.Clicked.Add(() => _pinMessageParent.SetActive(false));
        _btnOpenLink.Clicked.Add(OpenLink);
    }

    private void OpenLink()
    {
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

    private Label? UstMetin()
    {
        if (!_ustMetinArandi)
        {
            _ustMetinArandi = true;
            _ustMetin = _toggleObject
                .GetAllInSubtree<Label>()
                .FirstOrDefault(text => text.Object.Name == HeadingName && text != _txtMessage2);
        }
        return _ustMetin.Live();
    }

    // The bar lies below the windows, the HUD's panel of pages and the auto-play window; the long text is one of the
    // windows, and lies above.
    [ScenePiece(MainScene.Hud, Order = MainScene.WindowsOrder - 3)]
    private Component Layout() => Kit.Group("ui_maintance", PinnedBar()).Fill().Add(this);

    [ScenePiece(MainScene.Hud, Order = MainScene.WindowsOrder + 3)]
    private static Component LongLayout() => Kit.Group("ui_maintance_long", LongPanel(out _, out _)).Fill();

    [SceneWiring]
    private static void TakeLongPanel(SceneObject root)
    {
        var notice = root.GetInSubtree<UIMaintanceController>()!;
        var panel = root.Find(MainScene.Hud + "/ui_maintance_long/LongMessage")!;
        (notice._toggleObject, notice._txtMessage2, notice._btnClose) = (
            panel,
            panel.Find("Scroll View/Viewport/Content/txt_message2")!.Get<Label>()!,
            panel.Find("btn_close")!.Get<Button>()!
        );
    }

    // Below the state bar, where nothing else of the HUD lies.
    private Image PinnedBar() =>
        Kit.Panel(
                "PinMessage",
                "kit/hud_panel",
                Kit.Icon("icon", 28, "kit/pin").At(Anchors.Left, 10, 0),
                // It keeps its size and ends with an ellipsis: a long address would shrink it past reading.
                Kit.Label("txt_message1", "", 20)
                    .Outlined()
                    .Set(label => label.AutoSize = false)
                    .Fill(new Insets(46, 4, 132, 4))
                    .Bind(out _txtMessage1)
                    .Add<UITextLinkClickable>(),
                Kit.Row(
                        "buttons",
                        4,
                        Kit.SignButton("btn_openlink", "info", 36).Bind(out _btnOpenLink),
                        Kit.SignButton("btn_toggle", "down", 36).Bind(out _btnToggle),
                        Kit.SignButton("btn_closepin", "cross", 36).Bind(out _btnClosePinMessage)
                    )
                    .Aligned(Alignment.Right)
                    .At(Anchors.Right, -6, 0, 120, 36)
            )
            .At(Anchors.TopLeft, 16, -178, 430, 46)
            .Hidden()
            .BindObject(out _pinMessageParent);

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
