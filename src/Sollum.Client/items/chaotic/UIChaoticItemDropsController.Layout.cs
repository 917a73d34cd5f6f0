/*
 * Lays out the box list window: a search row over two panes, boxes on the left and the selected
 * box's drops on the right. Each pane has a fixed set of cells and a page viewer; when a viewer's
 * page changes, the controller refills the cells from that page, so cells are reused and never
 * created while paging. The viewers exist before the layout, which asks them for their pager rows.
 */
namespace Sollum.Client;

public sealed partial class UIChaoticItemDropsController
{
    /// <summary>
    /// Both the viewer's page size and the number of rows built. The two must agree, since entries
    /// of a page beyond the last row would not be shown.
    /// </summary>
    private const int BoxesInPage = 6;
    /// <summary>
    /// Fills 3 lines of 5 cells, and like the boxes' count it sets both page size and cells built.
    /// </summary>
    private const int DropsInPage = 15;
    private const int DropColumns = 5;
    /// <summary>
    /// Matches the width that the drop cell gives itself; the pane's width is worked out from it: 5
    /// * (100 + 6) - 6 + 2 * 14 = 552, the subtracted 6 being the gap that the last column does not
    /// need.
    /// </summary>
    private const float DropCellWidth = 100;
    private const float DropSpacing = 6;
    private const float PaneInset = 14;

    private readonly PageViewer<ChaoticItemData> _pageViewerChaoticItems = new() { PageItemsCount = BoxesInPage };
    private readonly PageViewer<ChaoticItemDropDatas> _pageViewerItemDrops = new() { PageItemsCount = DropsInPage };
    private readonly List<UIChaoticItemData> _chaoticItems = [];
    private readonly List<UIChaoticItemDropData> _itemDropDatas = [];
    private Button _btnClose = null!;
    private InputField _inputSearch = null!;

    [ScenePiece(WindowLayer.ChaoticDrops)]
    private Component Layout() =>
        Kit.Window(
                "ui_chaotic_item_drops",
                "Box Contents",
                1180,
                820,
                Kit.Body(
                    Kit.Row(
                        "search",
                        16,
                        Kit.Input(placeholder: "Search...", limit: 40).GrowWide().Bind(out _inputSearch),
                        Kit.Button("btn_close", "Close", ButtonLook.Grey).Sized(160, 60).Bind(out _btnClose)
                    ),
                    Kit.Row("lists", 16, Boxes(), Drops()).Grow()
                )
            )
            .At(Anchors.Center, 0, 0);

    /// <summary>
    /// At most one row can be on, and none is allowed too, because opening the window switches
    /// every row off.
    /// </summary>
    private Image Boxes() =>
        Page(
                "boxes",
                _pageViewerChaoticItems.Layout(),
                Kit.Column(
                        "rows",
                        6,
                        [
                            .. Enumerable
                                .Range(0, BoxesInPage)
                                .Select(_ => new UIChaoticItemData().Layout().BindTo(_chaoticItems)),
                        ]
                    )
                    .Exclusive(allowNone: true)
            )
            .Grow();

    // As wide as its five chances to a row, and the boxes' pane takes the rest, so that the last chance stays inside.
    private Image Drops() =>
        Page(
                "drops",
                _pageViewerItemDrops.Layout(),
                Kit.Grid(
                        "cells",
                        DropColumns,
                        new Vector2(DropCellWidth, 116),
                        DropSpacing,
                        [
                            .. Enumerable
                                .Range(0, DropsInPage)
                                .Select(_ => new UIChaoticItemDropData().Layout().BindTo(_itemDropDatas)),
                        ]
                    )
                    .Aligned(Alignment.TopLeft)
            )
            .Width(DropColumns * (DropCellWidth + DropSpacing) - DropSpacing + 2 * PaneInset)
            .GrowTall();

    /// <summary>
    /// Gives both panes the same frame. The content stops 72 short of the bottom rather than 14,
    /// which keeps the cells clear of the pager, 52 high, along that edge.
    /// </summary>
    private static Image Page(string name, RowLayout pager, Component content) =>
        Kit.Panel(
            name,
            "mh_kutu",
            content.Fill(new Insets(PaneInset, PaneInset, PaneInset, 72)),
            pager.Along(Edge.Bottom, 52, 12)
        );
}
