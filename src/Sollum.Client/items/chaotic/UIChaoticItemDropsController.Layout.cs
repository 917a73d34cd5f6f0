namespace Sollum.Client;

public sealed partial class UIChaoticItemDropsController
{
    private const int BoxesInPage = 6;
    private const int DropsInPage = 15;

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
            .Width(520);

    private Image Drops() =>
        Page(
            "drops",
            _pageViewerItemDrops.Layout(),
            Kit.Grid(
                    "cells",
                    5,
                    new Vector2(100, 116),
                    6,
                    [
                        .. Enumerable
                            .Range(0, DropsInPage)
                            .Select(_ => new UIChaoticItemDropData().Layout().BindTo(_itemDropDatas)),
                    ]
                )
                .Aligned(Alignment.TopLeft)
        );

    private static Image Page(string name, RowLayout pager, Component content) =>
        Kit.Panel(name, "mh_kutu", content.Fill(new Insets(14, 14, 14, 72)), pager.Along(Edge.Bottom, 52, 12)).Grow();
}
