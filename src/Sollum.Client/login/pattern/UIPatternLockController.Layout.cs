/*
 * Builds the pattern window, hidden: a title, a message, a three by three grid of nodes with a
 * group for the lines, and the two buttons. It binds the fields that the rest of the class relies
 * on, so it has to run before a pattern is shown or drawn.
 */
namespace Sollum.Client;

public sealed partial class UIPatternLockController
{
    private const int Side = 3;
    private const float Pitch = 160;

    private Label _txtTittle = null!;
    private Label _txtMessage = null!;
    private Image _linePrefab = null!;
    private Button _btnResetPattern = null!;
    private readonly List<UIPatternNode> _allNodes = [];

    /// <summary>
    /// Nodes are numbered row by row from the top left: 0 lies at (-160, 160), 5 at (160, 0) and 8
    /// at (160, -160). These numbers make up the pattern, so another order would change what is
    /// sent for the same drawing.
    /// </summary>
    internal UIPatternLockController Layout() =>
        Kit.Shade(
                "ui_patern",
                Kit.Dialog(
                    "dialog",
                    Kit.Heading("txt_title").Bind(out _txtTittle),
                    580,
                    Kit.Label("txt_message", alignment: Alignment.Center).Height(36).Bind(out _txtMessage),
                    Kit.Panel(
                            "grid",
                            "mh_kutu",
                            [
                                Kit.Group("lines", LineLayout().Bind(out _linePrefab)).Fill(),
                                .. Enumerable
                                    .Range(0, Side * Side)
                                    .Select(i =>
                                        Node(i).At(Anchors.Center, (i % Side - 1) * Pitch, (1 - i / Side) * Pitch)
                                    ),
                            ]
                        )
                        .Height(500),
                    Kit.Row(
                        "buttons",
                        20,
                        Kit.Button("btn_reset_pattern", "Reset").Bind(out _btnResetPattern),
                        Kit.Button("btn_pattern_cancel", "Cancel", ButtonLook.Grey).OnClick(Cancel)
                    )
                )
            )
            .Add(this)
            .Hidden();

    /// <summary>
    /// Listing the node here lets ClearDrawing unmark it later.
    /// </summary>
    private UIPatternNode Node(int index)
    {
        var node = UIPatternNode.Build(index);
        _allNodes.Add(node);
        return node;
    }

    /// <summary>
    /// Stays hidden as the template that Join clones. The pivot at the left end makes a line grow
    /// and turn about the node it starts from.
    /// </summary>
    private static Image LineLayout() =>
        Kit.Image("line", null)
            .Colored(Kit.Cyan)
            .At(Anchors.Center, 0, 0, 0, 12)
            .Set(line => line.Rect.Pivot = Anchors.Left)
            .Hidden();
}
