/*
 * Builds the chat's object tree and binds the controls that the rest of the class uses. Layout
 * makes the line objects, the tabs, the action panel, the notice strip and the input, and must
 * have run before OnAwake, which collects the lines and attaches the handlers. Several pieces are
 * found by name when PeltaTemasi styles the chat, so their names are shared with that code.
 */
namespace Sollum.Client;

public partial class UIChatBarController
{
    /// <summary>The chat's place among the HUD's pieces.</summary>
    public const string Path = UIInfoBarController.AreaPath + "/ChatArea";

    public const float Width = 600;
    public const float Height = 300;

    /// <summary>
    /// One line object for each kept message: a full history of 50 fits the ring without
    /// overwriting itself when a tab is replayed.
    /// </summary>
    private const int LinesKept = HistoryLength;
    /// <summary>
    /// This height and the next also set the insets of the panel between tabs and input, so the
    /// three move together.
    /// </summary>
    private const float TabHeight = 40;
    private const float InputHeight = 48;

    /// <summary>
    /// The order here is the order of the tabs on screen. The beginner clan's channel has no entry,
    /// since its lines appear under CLAN.
    /// </summary>
    private static readonly (string Name, string Caption, ChatNormalOpcodes Channel)[] Tabs =
    [
        ("tab_all", "ALL", ChatNormalOpcodes.AllChat),
        ("tab_shout", "SHOUT", ChatNormalOpcodes.Shout),
        ("tab_party", "PARTY", ChatNormalOpcodes.Party),
        ("tab_clan", "CLAN", ChatNormalOpcodes.Clan),
        ("tab_notice", "NOTICE", ChatNormalOpcodes.Notice),
    ];

    /// <summary>
    /// Runs parallel to _chatOpcodes: TabButtons adds to both in step, and OnAwake pairs them by
    /// index to know which channel a toggle selects.
    /// </summary>
    private readonly List<Toggle> _chatToggles = [];
    private readonly List<ChatNormalOpcodes> _chatOpcodes = [];
    /// <summary>
    /// This and the fields below are null until Layout binds them.
    /// </summary>
    private InputField _inputChat = null!;
    private Scrollbar _scrollbar = null!;
    private ScrollView _scrollRect = null!;
    private ColumnLayout _actionPanel = null!;
    private Button _btnWhisper = null!,
        _btnSendParty = null!,
        _btnClose = null!,
        _btnPmBlock = null!;
    private Label _txtCharacterName = null!,
        _txtClanTab = null!;

    /// <summary>The labels of the line objects, whose size the chat's settings choose.</summary>
    public IEnumerable<Label> LineTexts => Object.GetAllInSubtree<UIChatBarLineElement>().Select(line => line.Text);

    [ScenePiece(UIInfoBarController.AreaPiece.ChatBar)]
    private Component Layout()
    {
        // The lines are made once and reused in turn by WriteText; no line object is created when
        // a message arrives.
        var lines = new Component[LinesKept];
        for (var i = 0; i < lines.Length; i++)
            lines[i] = UIChatBarLineElement.Build(UIChatInfoSettingsController.DefaultFontSize);
        // The list fills the panel inside its border, and its own vertical bar is kept as the
        // chat's scrollbar.
        _scrollRect = Kit.ScrollList(2, lines).Fill(new Insets(12, 8, 6, 10));
        _scrollbar = _scrollRect.VerticalBar!;
        KeepLinesAtTheBottom(_scrollRect);

        // At the default height of 300, the panel gets 300 - 40 for the tabs - 54 for the input
        // and its gap = 206. The notice strip is 35 high and raised by 40, which leaves 5 between
        // it and the chat's top edge.
        var area = Kit.Group(
                "ChatArea",
                Kit.Row("Buttons", -10, TabButtons())
                    .Exclusive()
                    .Aligned(Alignment.BottomLeft)
                    .At(Anchors.TopLeft, 0, 0, Width - 90, TabHeight),
                Kit.Panel(
                        "Inline",
                        "mh_sohbet_zemin",
                        Kit.Image("bgs_top", "mh_ayrac").Along(Edge.Top, 4, 2).Set(line => line.KeepAspect = false),
                        _scrollRect,
                        ActionPanel()
                    )
                    .Fill(new Insets(0, InputHeight + 6, 0, TabHeight))
                    .Colored(Color.White.WithAlpha(0.85f)),
                UIChatResize.Build(),
                Kit.IconButton("btn_chat_hide", "sohbet/sb_gizle", 36).At(Anchors.TopRight, -40, -2),
                Kit.IconButton("btn_chat_settings", "sohbet/sb_ayar", 36).At(Anchors.TopRight, -80, -2),
                PinLayout(),
                Kit.Input("chatInput", "Type here to chat...", limit: MessageLength)
                    .Along(Edge.Bottom, InputHeight)
                    .Bind(out _inputChat)
            )
            .At(Anchors.BottomLeft, 16, 14, Width, Height);
        return area;
    }

    /// <summary>A few lines sit above the input, as in any chat: the column is at least as high as what shows it.</summary>
    private static void KeepLinesAtTheBottom(ScrollView list)
    {
        // Three short lines would otherwise make a column lower than the viewport, with nothing to
        // push them down. Stretched to the viewport's height, the column aligns them at its
        // bottom; once the lines need more than that, it grows past the minimum and scrolls.
        var (content, viewport) = (list.Content!, list.Viewport);
        content.Get<ColumnLayout>()!.Alignment = Alignment.Bottom;
        var hints = content.Object.GetOrAdd<LayoutHints>();
        // Follows the viewport, since the minimum would be stale after the chat is resized.
        viewport.Resized += () => hints.MinHeight = viewport.Height;
    }

    private Component[] TabButtons()
    {
        // Besides returning the tabs for the row, the loop fills both lists and keeps the clan
        // label, so a second call would add every tab twice.
        var tabs = new Component[Tabs.Length];
        for (var i = 0; i < Tabs.Length; i++)
        {
            var (name, caption, channel) = Tabs[i];
            var label = Kit.Caption(caption, 18).Colored(Kit.Cyan);
            // The name "Image" is what PaintChatTabs looks up to style the selected state; the
            // toggle shows it as its mark.
            var selected = Kit.Backdrop("Image", "mh_sohbet_sekme_secili");
            var tab = Kit.Panel(name, "mh_sohbet_sekme", selected, label)
                .Sized(channel == ChatNormalOpcodes.AllChat ? 100 : 122, TabHeight)
                .Add(new Toggle { Mark = selected });
            // Only ALL starts on, in agreement with the initial _selectedOpcodes. Set silently,
            // because OnAwake fills the first tab itself.
            tab.SetSilently(channel == ChatNormalOpcodes.AllChat);
            // The clan caption is kept because OnAwake hands it to the beginner clan's controller.
            if (channel == ChatNormalOpcodes.Clan)
                _txtClanTab = label;
            _chatToggles.Add(tab);
            _chatOpcodes.Add(channel);
            tabs[i] = tab;
        }
        return tabs;
    }

    // Beside the chat box, from its foot up: as high as its column of buttons, which grows by a row for a game master.
    private ColumnLayout ActionPanel() =>
        Kit.Column(
                "ActionPanel",
                0,
                Kit.Panel("frame", "pus_kart").Fill().Unarranged(),
                Kit.Column(
                    "rows",
                    8,
                    Kit.Label("txt_name", "", 24, Alignment.Center).Colored(Kit.Gold).Bind(out _txtCharacterName),
                    Kit.Button("btn_whisper", "Whisper").Height(48).Bind(out _btnWhisper),
                    Kit.Button("btn_party", "Invite to Party").Height(48).Bind(out _btnSendParty),
                    Kit.Button("btn_pm_block", "PM Block", ButtonLook.Red).Height(48).Bind(out _btnPmBlock)
                ),
                Kit.CloseButton(44).At(Anchors.TopRight, 10, 10).Unarranged().Bind(out _btnClose)
            )
            .Padded(new Insets(18, 18, 18, 16))
            .Width(250)
            .Set(panel =>
                panel.Object.Rect.Pin(
                    Anchors.BottomRight,
                    new Vector2(12, 0),
                    panel.Object.Rect.Size,
                    Anchors.BottomLeft
                )
            )
            .With(new ContentFitter { Vertical = ContentFit.Preferred })
            .Hidden()
            .Bind(out _actionPanel);

    /// <summary>The maintenance notice's strip: the notice fills its text and answers its buttons.</summary>
    private static Image PinLayout() =>
        Kit.Panel(
                "PinMessage",
                "mh_duyuru",
                Kit.Icon("Image", 18, "kit/pin"),
                Kit.Label("txt_noticesabit", "", 17),
                Kit.IconButton("btn_toggle", "kit/down", 24).At(Anchors.Right, -75, 0).Hidden(),
                Kit.IconButton("btn_info", "sohbet/sb_ok_16x24", 22).At(Anchors.Right, -47, 0).Hidden(),
                Kit.IconButton("btn_close", "sohbet/sb_carpi_48", 36).At(Anchors.Right, -18, 0)
            )
            // Just above the chat's top edge, as wide as the chat: a strip wider than it would run off the screen.
            .Along(Edge.Top, 35)
            .Set(strip => strip.Object.Rect.Offset += new Vector2(0, 40))
            .Hidden();
}
