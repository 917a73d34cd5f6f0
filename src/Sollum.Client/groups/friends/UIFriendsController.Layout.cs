/*
 * Builds the friends window: a fixed set of rows, a pager and four action buttons wired to the
 * controller's methods. The rows are made once and collected in _friendLineElements, which OnAwake
 * subscribes to and DrawPage refills for each page.
 */
namespace Sollum.Client;

public partial class UIFriendsController
{
    /// <summary>
    /// Sets how many rows are built and the height of their column. Paging itself divides by
    /// _friendLineElements.Count, so the two stay in step.
    /// </summary>
    private const int RowsPerPage = 10;

    private readonly List<UIFriendLineElement> _friendLineElements = [];
    private readonly Color _onlineColor = Color.FromBytes(120, 230, 120),
        _offlineColor = Color.FromBytes(150, 150, 150),
        _partyColor = Color.FromBytes(110, 200, 255);
    private Label _txtPage = null!;

    [ScenePiece(WindowLayer.Friends)]
    private Component Layout()
    {
        var rows = Kit.Rows(RowsPerPage, _friendLineElements, (row, slot) => row.Layout(slot));
        // Each row takes 54: its height of 48 from UIFriendLineElement.Layout plus the column's
        // spacing of 6. Ten rows give 540, so a change to either number has to be made here too.
        return Kit.Window(
                "ui_friends",
                "Arkadaşlar / Friends",
                640,
                960,
                Kit.Body(
                    Kit.Column("rows", 6, rows).Exclusive(allowNone: true).Height(RowsPerPage * 54),
                    Kit.Row(
                        "pager",
                        16,
                        Kit.SignButton("btn_down", "left").OnClick(PageDown),
                        Kit.Label("txt_page", "1", 26, Alignment.Center).Sized(80, 40).Bind(out _txtPage),
                        Kit.SignButton("btn_up", "right").OnClick(PageUP),
                        Kit.SignButton("btn_refresh", "refresh").OnClick(Refresh)
                    ),
                    Kit.Grid(
                        "actions",
                        2,
                        new Vector2(280, Kit.ControlHeight),
                        Kit.Gap,
                        Kit.Button("btn_register", "Add Target", ButtonLook.Green).OnClick(Register),
                        Kit.Button("btn_delete", "Delete", ButtonLook.Red).OnClick(Delete),
                        Kit.Button("btn_private", "Whisper", ButtonLook.Blue).OnClick(Private),
                        Kit.Button("btn_party", "Party Invite", ButtonLook.Gold).OnClick(Party)
                    )
                )
            )
            .At(Anchors.Right, -20, 0)
            .Sliding()
            .Grouped();
    }
}
