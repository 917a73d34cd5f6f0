/*
 * Builds the drop search window: a search row on top, with a page of monsters beside a page of
 * drops. Each side pairs a PageViewer with a fixed set of widgets that are created once here and
 * collected in a list, so that turning a page can refill them instead of making new ones. The
 * fields bound here are null until Layout has run.
 */
namespace Sollum.Client;

public sealed partial class UIDropSearchController
{
    /// <summary>
    /// Sets both the pager's page size and the number of row widgets, so a full page has exactly
    /// one row for each monster.
    /// </summary>
    private const int RowsInPage = 8;
    /// <summary>
    /// Used twice in the same way for the drops: 20 entries to a page and 20 cells to show them.
    /// </summary>
    private const int CellsInPage = 20;

    private readonly PageViewer<DropMonster> _monsterList = new() { PageItemsCount = RowsInPage };
    private readonly PageViewer<MonsterDropData> _dropList = new() { PageItemsCount = CellsInPage };
    private readonly List<UIDropMonsterLine> _monsterLines = [];
    private readonly List<UIDropItemBase> _dropItemBases = [];
    /// <summary>
    /// Only this radio is kept. The two exclude each other, so when it is off the search is by item
    /// name.
    /// </summary>
    private Toggle _toggleMonster = null!;
    private InputField _inputSearch = null!;
    private Label _txtSelected = null!;
    /// <summary>
    /// Loaded once in Layout, for cells that stand for a group and so have no item icon of their
    /// own.
    /// </summary>
    private Sprite? _spGroupIcon;

    [ScenePiece(WindowLayer.DropSearch)]
    private Component Layout()
    {
        _spGroupIcon = Kit.Sprite("items/drop_group");
        return Kit.Window(
            "ui_drop_search",
            "Drop Search",
            1120,
            850,
            Kit.Body(
                Kit.Row(
                        "search",
                        16,
                        Kit.Input(placeholder: "Search...", limit: 40).GrowWide().Bind(out _inputSearch),
                        Kit.Radio("toggle_monster", "Monster / Zone", isOn: true).Width(260).Bind(out _toggleMonster),
                        Kit.Radio("toggle_item_name", "Item Name").Width(200)
                    )
                    .Exclusive(),
                Kit.Row("lists", 16, Monsters(), Drops()).Grow()
            )
        );
    }

    /// <summary>
    /// No row has to be selected, because SetMonsterData turns each row off when it gets its
    /// monster. At most one can be on at a time.
    /// </summary>
    private Image Monsters() =>
        Page(
            "monsters",
            _monsterList.Layout(),
            Kit.Column(
                    "lines",
                    6,
                    [
                        .. Enumerable
                            .Range(0, RowsInPage)
                            .Select(_ => new UIDropMonsterLine().Layout().BindTo(_monsterLines)),
                    ]
                )
                .Exclusive(allowNone: true)
        );

    private Image Drops() =>
        Page(
            "drops",
            _dropList.Layout(),
            Kit.Column(
                "grid",
                4,
                Kit.Heading("txt_selected", size: 28).Bind(out _txtSelected),
                Kit.Grid(
                        "cells",
                        5,
                        new Vector2(94, 116),
                        6,
                        [
                            .. Enumerable
                                .Range(0, CellsInPage)
                                .Select(_ => new UIDropItemBase().Layout().BindTo(_dropItemBases)),
                        ]
                    )
                    .Aligned(Alignment.TopLeft)
            )
        );

    /// <summary>
    /// The content stops 72 above the bottom edge, which leaves room for the pager that is 52 high
    /// there.
    /// </summary>
    private static Image Page(string name, RowLayout pager, Component content) =>
        Kit.Panel(name, "mh_kutu", content.Fill(new Insets(14, 14, 14, 72)), pager.Along(Edge.Bottom, 52, 12)).Grow();
}
