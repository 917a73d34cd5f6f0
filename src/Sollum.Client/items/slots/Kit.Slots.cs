namespace Sollum.Client;

public static partial class Kit
{
    public const float SlotSize = 84;

    /// <summary>An empty item slot.</summary>
    public static UIItemBasev2 Slot(string name = "ItemBase_NEW", float size = SlotSize) =>
        Slot<UIItemBasev2>(name, size);

    /// <summary>An empty slot of a window's own kind, derived from either slot base.</summary>
    public static T Slot<T>(string name = "ItemBase_NEW", float size = SlotSize)
        where T : ItemSlotWidget, new() => new T().Set(slot => slot.Build(name, size));

    /// <summary>Slots in rows, appended to a controller's list.</summary>
    public static GridLayout SlotGrid<T>(string name, List<T> slots, int count, int columns, float size = SlotSize)
        where T : ItemSlotWidget, new()
    {
        const float spacing = 4;
        var rows = (count + columns - 1) / columns;
        return Grid(
                name,
                columns,
                new Vector2(size),
                spacing,
                [.. Enumerable.Range(0, count).Select(_ => Slot<T>(size: size).BindTo(slots))]
            )
            .Sized(columns * (size + spacing) - spacing, rows * (size + spacing) - spacing);
    }

    /// <summary>The hidden icon that follows the pointer, in front of every window, while an item is dragged.</summary>
    public static Image DragIcon(string name, float size = SlotSize) =>
        Icon(name, size)
            .With(
                new Canvas
                {
                    OwnSorting = true,
                    SortOrder = 400,
                    TakesHits = false,
                }
            )
            .Hidden();

    /// <summary>What carries a dragged item's icon in front of every window; see <see cref="ItemCarrier"/>.</summary>
    public static ItemCarrier Carrier(string name, float size = SlotSize) => ItemCarrier.Build(name, size);

    /// <summary>
    /// The body of a window that works on the bag's items: the bench on the left, and beside it the bag under its
    /// heading (in a column of the given name, with whatever stands below the bag).
    /// </summary>
    public static RowLayout BesideBag(
        Component bench,
        Component bag,
        string bagColumn = "bag",
        params ReadOnlySpan<Component> belowBag
    ) =>
        Row(
                "body",
                40,
                bench,
                Column(bagColumn, 10, [Heading("txt_bag", "Inventory", 28).Height(40), bag, .. belowBag])
            )
            .Aligned(Alignment.Top)
            .Fill(WindowContent);

    /// <summary>What a service costs: the caption on the right of the row's room, and the coins.</summary>
    public static RowLayout CostRow(string coinBoxName, out Label amount) =>
        Row(
            "price",
            Gap,
            Label("txt_price", "Cost", alignment: Alignment.Right).GrowWide(),
            CoinBox(coinBoxName, out amount)
        );

    /// <summary>A box with a coin and an amount.</summary>
    public static Image CoinBox(string name, out Label amount) =>
        Image(
                name,
                "mh_para_kutusu",
                Label("txt_coins", "0", alignment: Alignment.Right)
                    .Bold()
                    .Fill(new Insets(16, 4, 56, 4))
                    .Bind(out amount),
                Image("coin", "kit/coin").At(Anchors.Right, -12, 0, 34, 34)
            )
            .Sized(260, 52);
}
