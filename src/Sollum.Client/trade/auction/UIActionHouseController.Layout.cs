/*
 * Builds the auction house window and fills the fields that the rest of the class works with.
 * Layout first loads the sprites, then stacks the search row, the class filters, the sort header,
 * a fixed set of row elements and the footer, binding controls to their fields and handlers on the
 * way. The row elements are made once and filled again for each page. Header takes its positions
 * from Columns, and the sort code counts on the arrow being the first child of each header button.
 */
namespace Sollum.Client;

public sealed partial class UIActionHouseController
{
    /// <summary>Where the columns of the list begin, and how wide they are, in the header and in every row.</summary>
    internal static class Columns
    {
        /// <summary>
        /// Each column begins 8 after the end of the one before: 0 + 480 + 8 = 488, then 488 + 190
        /// + 8 = 686. A change of one width therefore moves the starts of the columns after it.
        /// </summary>
        public static readonly (float X, float Width) Name = (0, 480);
        public static readonly (float X, float Width) Count = (488, 190);
        public static readonly (float X, float Width) Time = (686, 330);
        public static readonly (float X, float Width) Price = (1024, 300);
        public static readonly (float X, float Width) Buy = (1332, 170);
    }

    /// <summary>
    /// Sets both the pager's page size and the number of row elements that Layout makes. The two
    /// have to agree, because ShowPage pairs them off and drops rows that find no element.
    /// </summary>
    private const int RowsInPage = 6;

    /// <summary>
    /// The position is the index that the filters receive, so the order is tied to FilterArmor and
    /// FilterWeapon: Magician is 2, which FilterArmor compares with class 3.
    /// </summary>
    private static readonly string[] ClassNames = ["Warrior", "Rogue", "Magician", "Priest"];

    private readonly PageViewer<ActionHouseItemData> _vievItems = new() { PageItemsCount = RowsInPage };
    /// <summary>
    /// Filled by Layout in the order of the screen, so that ShowPage puts the first row of a page
    /// into the top element.
    /// </summary>
    private readonly List<UIActionHouseItemListElement> _listElements = [];
    private readonly List<Button> _btnArmors = [];
    private readonly List<Button> _btnWeapons = [];
    private Button _btnRefresh = null!,
        _btnRegisterItem = null!,
        _btnHistory = null!,
        _btnMyMerchants = null!,
        _addCoins = null!,
        _btnSortItemName = null!,
        _btnSortItemCount = null!,
        _btnSortItemRemaining = null!,
        _btnSortItemPrice = null!;
    private InputField _itemSearchInput = null!;
    private Label _txtCoins = null!,
        _txtDiamonds = null!,
        _txtCoinTax = null!,
        _txtDiamondTax = null!,
        _txtDescription = null!,
        _txtEmpty = null!;
    /// <summary>
    /// In both sort arrays place 0 is the ascending arrow and place 1 the descending one, as Sort
    /// reads them. They are empty until Layout runs.
    /// </summary>
    private Sprite?[] _sortByPriceIcons = [];
    private Sprite?[] _sortByNameIcons = [];
    /// <summary>
    /// The place is the price type that GetPriceTypeIcon is asked for: 0 gives the coin icon, 1 the
    /// cash icon.
    /// </summary>
    private Sprite?[] _priceTypes = [];

    [ScenePiece(WindowLayer.AuctionHouse)]
    private Component Layout()
    {
        // The sprites have to be there before Header is called, because SortButton reads arrows[0]
        // at once and an empty array would throw.
        _sortByPriceIcons = [Kit.Sprite("mh_ok_yukari"), Kit.Sprite("mh_ok_asagi")];
        _sortByNameIcons = [Kit.Sprite("kit/up"), Kit.Sprite("kit/down")];
        _priceTypes = [Kit.Sprite("kit/coin"), Kit.Sprite("kit/cash")];
        // The empty-list label is held by the lines column but kept out of its arrangement, so it
        // takes no place from the rows; ShowPage turns it on and off.
        return Kit.Window(
                "ui_auction_house",
                "Auction House",
                1560,
                980,
                Kit.Body(
                    Kit.Row(
                        "top",
                        16,
                        Kit.Input(placeholder: "Search items...", limit: 40).Width(460).Bind(out _itemSearchInput),
                        Kit.SignButton("btn_refresh", "refresh").Bind(out _btnRefresh).OnClick(Refresh),
                        Spacer(),
                        Kit.Button("btn_register_item", "List an Item", ButtonLook.Gold)
                            .Width(240)
                            .Bind(out _btnRegisterItem)
                            .OnClick(OpenRegisterItem),
                        Kit.Button("btn_my_merchants", "My Listings")
                            .Width(220)
                            .Bind(out _btnMyMerchants)
                            .OnClick(OpenMyItems),
                        Kit.Button("btn_history", "History").Width(200).Bind(out _btnHistory).OnClick(OpenHistory)
                    ),
                    Kit.Row(
                        "filters",
                        10,
                        [
                            Kit.Label("txt_armour", "Armour", 24).Colored(Kit.Gold).Width(110),
                            .. FilterButtons("btn_armor", _btnArmors, FilterArmor),
                            Spacer(),
                            Kit.Label("txt_weapons", "Weapons", 24).Colored(Kit.Gold).Width(120),
                            .. FilterButtons("btn_weapon", _btnWeapons, FilterWeapon),
                        ]
                    ),
                    Header(),
                    Kit.Column(
                            "lines",
                            6,
                            [
                                .. Enumerable
                                    .Range(0, RowsInPage)
                                    .Select(_ => new UIActionHouseItemListElement().Layout().BindTo(_listElements)),
                            ]
                        )
                        .Grow()
                        .With(new UIActionHouseItemListController())
                        .Holding(
                            Kit.Label("txt_empty", "Nothing is for sale here.", 28, Alignment.Center)
                                .Colored(Kit.Muted)
                                .At(Anchors.Center, 0, 0, 600, 44)
                                .Unarranged()
                                .Bind(out _txtEmpty)
                        ),
                    Footer()
                )
            )
            .Grouped();
    }

    // Kit's spacer grows both ways, and in the window's column it would take the list's height.
    private static UiRect Spacer() => Kit.Group("spacer").GrowWide();

    /// <summary>
    /// The sequence is lazy: a button is made and added to the list only as the caller spreads it
    /// into the row. It must be walked just once, since a second pass would build the buttons again
    /// and double the list.
    /// </summary>
    private static IEnumerable<Component> FilterButtons(string name, List<Button> into, Action<int> filter) =>
        ClassNames.Select(
            (caption, index) =>
                (Component)
                    Kit.Button(name + index, caption)
                        .Sized(150, 50)
                        .BindTo(into)
                        .Set(button => button.Clicked.Add(() => filter(index)))
        );

    /// <summary>
    /// The arrows start at place 0 to match the direction flags, which start as true; the first
    /// press flips its flag, so it sorts descending.
    /// </summary>
    private UiRect Header() =>
        Kit.Group(
                "header",
                SortButton("btn_sort_name", "Item", Columns.Name, _sortByNameIcons)
                    .Bind(out _btnSortItemName)
                    .OnClick(SortByName),
                SortButton("btn_sort_count", "Count", Columns.Count, _sortByPriceIcons)
                    .Bind(out _btnSortItemCount)
                    .OnClick(SortByCount),
                SortButton("btn_sort_remaining", "Time Left", Columns.Time, _sortByPriceIcons)
                    .Bind(out _btnSortItemRemaining)
                    .OnClick(SortByRemaining),
                SortButton("btn_sort_price", "Unit Price", Columns.Price, _sortByPriceIcons)
                    .Bind(out _btnSortItemPrice)
                    .OnClick(SortByPrice)
            )
            .Height(52);

    // The arrow is the button's first child, which the sort turns.
    private static Button SortButton(string name, string caption, (float X, float Width) column, Sprite?[] arrows) =>
        Kit.Panel(
                name,
                "kit/row",
                Kit.Image("arrow", null)
                    .At(Anchors.Right, -14, 0, 30, 30)
                    .Set(image => (image.Sprite, image.KeepAspect) = (arrows[0], true)),
                Kit.Caption(caption, 24).Colored(Kit.Gold)
            )
            .At(Anchors.Left, column.X, 0, column.Width, 50)
            .Add<Button>();

    /// <summary>
    /// The coin row fills its column exactly: 400 for the box, 8 of spacing and 52 for the plus
    /// button make 460. The pad takes that button's place in the cash row, so the two boxes line
    /// up. The tax texts repeat the starting values of CoinTax and DiamondTax and hold until the
    /// server's values overwrite them.
    /// </summary>
    private RowLayout Footer() =>
        Kit.Row(
                "footer",
                20,
                Kit.Column(
                        "balances",
                        8,
                        Kit.Row(
                            "coins",
                            8,
                            Kit.CoinBox("ah_coins", out _txtCoins).Width(400),
                            Kit.SignButton("btn_add_coins", "plus", 52).Bind(out _addCoins).OnClick(OpenGoldExchange)
                        ),
                        Kit.Row(
                            "cash",
                            8,
                            Kit.Image(
                                    "ah_cash",
                                    "mh_para_kutusu",
                                    Kit.Label("txt_diamonds", "0", alignment: Alignment.Right)
                                        .Bold()
                                        .Fill(new Insets(16, 4, 56, 4))
                                        .Bind(out _txtDiamonds),
                                    Kit.Icon("cash", 34, "kit/cash").At(Anchors.Right, -12, 0)
                                )
                                .Sized(400, 52),
                            Kit.Group("pad").Sized(52, 52)
                        )
                    )
                    .Width(460),
                Kit.Column(
                        "taxes",
                        8,
                        Kit.Label("txt_coin_tax", "Coin tax: %10", 24).Height(40).Bind(out _txtCoinTax),
                        Kit.Label("txt_cash_tax", "Cash tax: %5", 24).Height(40).Bind(out _txtDiamondTax)
                    )
                    .Width(190),
                Kit.Paragraph("txt_description", "", 22, Alignment.Center)
                    .Colored(Kit.Muted)
                    .Sized(480, 100)
                    .Bind(out _txtDescription),
                Spacer(),
                _vievItems.Layout()
            )
            .Height(112);
}
