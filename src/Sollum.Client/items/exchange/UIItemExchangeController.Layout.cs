/*
 * Builds the exchange window: the item to be handed in at the top, a hint with the number to
 * choose, a scrolling grid of rows and the two buttons. The fields bound here are what
 * ReceivedExchangeData fills when an offer arrives, so the layout has to exist before the first
 * offer is read. The buttons are wired here as well, to Exchange and Close.
 */
namespace Sollum.Client;

public sealed partial class UIItemExchangeController
{
    private const int Columns = 6;

    private Button _btnExchange = null!,
        _btnClose = null!;
    private Label _txtSelectItemCount = null!;
    private UIItemExchangeItemData _exchangeItemBase = null!;
    private UIItemExchangeItemData _exchangeItemDataPrefab = null!;
    private readonly List<UIItemExchangeItemData> _selectableItems = [];
    private readonly List<UiRect> _layoutGroup = [];

    [ScenePiece(WindowLayer.Exchange)]
    private Component Layout()
    {
        // The grid starts with one hidden row, the template. ReceivedExchangeData clones it under
        // the template's own parent, so it must stay inside this grid for new rows to land here.
        var rows = Kit.Grid(
            "Content",
            Columns,
            new Vector2(Kit.SlotSize),
            8,
            UIItemExchangeItemData.Build().Hidden().Bind(out _exchangeItemDataPrefab)
        );
        // Kept so that the grid can be measured again once an offer's rows are in; the window's
        // own rectangle is rebuilt after it.
        _layoutGroup.Add(rows.Rect);
        return Kit.Window(
                "ui_itemexchange",
                "Item Exchange",
                720,
                620,
                Kit.Body(
                    Kit.Row(
                        "head",
                        20,
                        UIItemExchangeItemData.Build("ExchangeItemBase").Set(Still).Bind(out _exchangeItemBase),
                        Kit.Paragraph("txt_info", "Trade this item in for what you choose below.", 24, Alignment.Left)
                            .Sized(460, 84)
                    ),
                    Kit.Label("txt_select", "", 26, Alignment.Center)
                        .Colored(Kit.Gold)
                        .Height(40)
                        .Bind(out _txtSelectItemCount),
                    Kit.Scroll(rows).Grow(),
                    Kit.Row(
                        "buttons",
                        20,
                        Kit.Button("btn_exchange", "Exchange", ButtonLook.Gold)
                            .OnClick(Exchange)
                            .Bind(out _btnExchange),
                        Kit.Button("btn_cancel", "Cancel", ButtonLook.Grey).OnClick(Close).Bind(out _btnClose)
                    )
                )
            )
            .At(Anchors.Center, -340, 60)
            .ServiceWindow();
    }

    // The item that is traded in is only shown: it has no tick.
    private static void Still(UIItemExchangeItemData head)
    {
        // The extra picture is the tick's mark, so hiding it leaves the plain slot. This row is
        // not in _selectableItems either, and so does not count towards the choice.
        head.ExtraImage.Toggle(false);
        head.Toggle.Interactable = false;
    }
}
