/*
 * Keeps a single dialog and refills it for each question. Show writes the three labels, stores the
 * action for OK and makes the dialog visible; OK and Cancel both hide it, and only OK runs the
 * action. A second Show before an answer replaces the first question together with its action.
 */
namespace Sollum.Client;

/// <summary>Asks the player to confirm a list of items and their price.</summary>
public sealed class UIItemListMessageBox : Singleton<UIItemListMessageBox>
{
    private Label _txtTitle = null!,
        _txtItemNames = null!,
        _txtPrice = null!;
    /// <summary>
    /// Null when OK has nothing to do but close; it stays set after the box hides, until the next
    /// Show overwrites it.
    /// </summary>
    private Action? _onOK;

    public void Show(string title, string itemNames, int price, Action? onOK)
    {
        (_txtTitle.Text, _txtItemNames.Text, _txtPrice.Text, _onOK) = (title, itemNames, price.Grouped(), onOK);
        this.Toggle(true);
    }

    public void OK()
    {
        // Hidden before the action runs, so that an action which calls Show again leaves its new
        // question on screen.
        this.Toggle(false);
        _onOK?.Invoke();
    }

    public void Cancel() => this.Toggle(false);

    protected override void OnAwake() { }

    [ScenePiece(ScreenLayer.ItemListBox)]
    private Component Layout() =>
        Kit.Shade(
                "ui_item_list_messagebox",
                Kit.Dialog(
                    "box",
                    Kit.Heading("txt_title").Bind(out _txtTitle),
                    640,
                    Kit.ScrollList(0, Kit.Paragraph("txt_item_names", alignment: Alignment.Top).Bind(out _txtItemNames))
                        .Height(200),
                    Kit.Row(
                        "price",
                        Kit.Gap,
                        Kit.Label("txt_total", "Total").Width(80),
                        Kit.Label("txt_price").Bold().Colored(Kit.Gold).Width(180).Bind(out _txtPrice)
                    ),
                    Kit.Row(
                        "buttons",
                        20,
                        Kit.Button("btn_ok", "OK", ButtonLook.Gold).OnClick(OK),
                        Kit.Button("btn_cancel", "Cancel", ButtonLook.Grey).OnClick(Cancel)
                    )
                )
            )
            .Hidden();
}
