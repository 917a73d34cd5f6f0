/*
 * Builds the conversation panel as a hidden group and binds its name label, input line, block
 * switch and buttons to the fields that the other half of the class works with. The group takes
 * its place and size from UIPrivateMessageController's constants, so it covers exactly the spot
 * where the list panel stands. The bin goes to Remove, while the minus and the close button both
 * go to Minimize, so closing keeps the conversation.
 */
namespace Sollum.Client;

public partial class UIPrivateMessageContentController
{
    /// <summary>
    /// Shared by the name, the block switch and the three buttons, which keeps them on one line
    /// when the value changes.
    /// </summary>
    private const float HeaderY = 222.61185f;

    /// <summary>The conversation panel, laid over the list panel; the theme restyles it by these names.</summary>
    internal Component Layout() =>
        Kit.Group(
                "ui_message_open",
                Kit.Panel("bg (1)", "mh_govde").Fill(),
                Kit.Panel("bg", "mh_kutu").At(Anchors.Center, -2, -36, 706, 368),
                Kit.Divider("ayrac (1)").At(Anchors.Center, 0, 186, 712, 4),
                Kit.Label("seen", "", 16).At(Anchors.Center, 250, 196, 200, 20),
                Kit.Label("txt_nick", "", 34).Bold().At(Anchors.Center, -153, HeaderY, 380, 64).Bind(out _txtName),
                Kit.CheckBox("btnBlock", "Block").Bind(out _toggleBlock).At(Anchors.Center, 140, HeaderY, 150, 56),
                Kit.Scroll(Kit.Column("Content", 8)).At(Anchors.Center, -2, -35.888153f, 706, 368.2237f),
                Kit.Input("InputField (SDF)", "Type a message", limit: 500)
                    .At(Anchors.Center, 0, -259, 706, 58)
                    .Bind(out _inpMsg),
                Kit.SignButton("btn_remove", "bin", 60)
                    .OnClick(Remove)
                    .Bind(out _btnRemove)
                    .At(Anchors.Center, 75, HeaderY),
                Kit.IconButton("btn_mini", "mh_eksi", 74)
                    .OnClick(Minimize)
                    .Bind(out _btnMinimize)
                    .At(Anchors.Center, 237, HeaderY),
                Kit.CloseButton(78).OnClick(Minimize).At(Anchors.Center, 323, HeaderY)
            )
            .At(
                Anchors.Left,
                UIPrivateMessageController.PanelLeft,
                UIPrivateMessageController.PanelY,
                UIPrivateMessageController.PanelWidth,
                UIPrivateMessageController.PanelHeight
            )
            .With(this)
            .Hidden();
}
