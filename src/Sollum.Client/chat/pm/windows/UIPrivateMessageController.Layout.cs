namespace Sollum.Client;

// Two panels in one place, the list and the conversation, and the collapsed button that brings the list back. The
// classic look restyles both panels by these names, on the measures they already have.
public partial class UIPrivateMessageController
{
    public const float PanelWidth = 766;
    public const float PanelHeight = 594;
    private const float HeaderY = 222.61185f;

    // Where the panels stand: hung by their left edge, which stays put when the classic look scales them down.
    internal const float PanelLeft = 40;
    internal const float PanelY = 60;

    [ScenePiece(HudLayer.PrivateMessages)]
    private Component Layout()
    {
        var header = new UIPrivateMessageHeader();
        return Kit.Group(
                "UIPrivateMessages",
                CollapsedButton(),
                ListLayout(header.Layout()),
                new UIPrivateMessageContentController().Layout().BindObject(out var content)
            )
            .Set(_ => _contentController = content.Get<UIPrivateMessageContentController>()!)
            .Fill()
            .Set(_ => _pmMessageHeaderPrefab = header)
            .With(this);
    }

    private Component CollapsedButton() =>
        Kit.Button("btn_openmessages", "PM : 0", ButtonLook.Gold)
            .OnClick(ShowAllMessages)
            .Bind(out _btnOpenMessages)
            .Set(button => _txtMessagePM = button.Caption())
            .Holding(Kit.Icon("img_newmessage", 28, "kit/badge").At(Anchors.TopRight, 6, 6).Bind(out _imgNewMessage))
            // In the top bar's free stretch left of the screenshot button: the shortcut grid fills the left of it.
            .At(Anchors.TopRight, -300, -6, 176, 48)
            .BindObject(out _messageBase)
            .Hidden();

    private Component ListLayout(Component rowTemplate) =>
        Kit.Group(
                "AllMessages",
                Kit.Panel("bg", "mh_govde").Fill(),
                Kit.Label("txt_title", "Private Messages", 36)
                    .Bold()
                    .Colored(Kit.Gold)
                    .At(Anchors.Center, -103, HeaderY, 480, 64),
                Kit.Divider("ayrac").At(Anchors.Center, 0, 186, 712, 4),
                Kit.Panel("msgbg", "mh_kutu").At(Anchors.Center, -16, -40, 712, 412),
                Kit.Divider("msgbg (1)").At(Anchors.Center, 0, -236, 712, 4),
                Kit.Scroll(
                        Kit.Column("Content", 24, rowTemplate)
                            .Padded(new Insets(30, 14, 0, 14))
                            .Set(column => _allPmsContentRectTransform = column.Rect)
                    )
                    .At(Anchors.Center, -16, -53.776306f, 712, 412),
                Kit.Button("btn_removeall", "Remove All", ButtonLook.Red)
                    .OnClick(RemoveAll)
                    .Bind(out _btnRemoveAllPMs)
                    .At(Anchors.Center, -230, -266, 220, 48),
                Kit.CheckBox("btn_pmactivepasif", "PM ACTIVE")
                    .Bind(out _togglePMBlock)
                    .Set(toggle => _txtPMBlock = toggle.Caption())
                    .At(Anchors.Center, 140, -266, 300, 48),
                Kit.CloseButton(78).OnClick(Minimize).Bind(out _btnMinimize).At(Anchors.Center, 323, HeaderY)
            )
            .At(Anchors.Left, PanelLeft, PanelY, PanelWidth, PanelHeight)
            .BindObject(out _allMessagesPanel)
            .Hidden();
}
