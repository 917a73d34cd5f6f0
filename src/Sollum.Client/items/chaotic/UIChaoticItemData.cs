/*
 * Provides the two reusable cells of the box list window: a selectable row for a box and a cell
 * for one drop. Layout builds each cell once and binds its parts; afterwards the window hides all
 * cells on a page change and calls Show on those it needs, which refills and reactivates them. A
 * row's toggle reports back to the window, which then shows or hides the drops.
 */
namespace Sollum.Client;

/// <summary>A row of the box list: the box, its name, and a toggle that selects it.</summary>
public sealed class UIChaoticItemData : Component
{
    private UIItemBasev2 _itemBase = null!;
    private Label _txtItemName = null!;
    private Toggle _toggle = null!;

    /// <summary>
    /// The box last shown, or null before the first Show. A hidden row keeps its old box, so a
    /// search through the rows must also check that the row is active.
    /// </summary>
    public ChaoticItemData? ChaoticItemData { get; private set; }

    public Toggle Toggle => _toggle;

    public void Show(ChaoticItemData box)
    {
        ChaoticItemData = box;
        _itemBase.SetItemData(box.ItemID, 1);
        // An unresolved box gets an empty name instead of failing.
        _txtItemName.Text = RichText.Literal(box.chaoticItem?.Name ?? "");
        Object.SetActive(true);
    }

    internal UIChaoticItemData Layout() =>
        Kit.ListRow(
                "chaotic_item",
                Kit.Row(
                        "line",
                        12,
                        Kit.Slot(size: 72).Bind(out _itemBase),
                        Kit.Label("txt_item_name").GrowWide().Bind(out _txtItemName)
                    )
                    .Fill(new Insets(8, 4))
            )
            .Sized(470, 84)
            .Bind(out _toggle)
            .Add(this);

    protected override void OnCreated()
    {
        _itemBase.ShowTooltipOnPointerDown();
        // Reads the box when the toggle changes, not when the handler is added, so a row refilled
        // by paging selects its current box. Switching off passes null, which hides the drops.
        _toggle.Changed.Add(isOn => UIChaoticItemDropsController.instance?.Select(isOn ? ChaoticItemData : null));
    }
}

/// <summary>A cell of a box's drops: the item over its chance.</summary>
public sealed class UIChaoticItemDropData : Component
{
    private UIItemBasev2 _itemBase = null!;
    private Label _txtPercent = null!;

    public void Show(ChaoticItemDropDatas drop)
    {
        _itemBase.SetItemData(drop.ItemID, 1);
        // Turns hundredths of a percent into text, so 250 becomes %2.50.
        _txtPercent.Text = UIChaoticItemDropsController.PercentText(drop.Percent);
        Object.SetActive(true);
    }

    internal UIChaoticItemDropData Layout() =>
        Kit.Column(
                "drop_item",
                2,
                Kit.Slot().Bind(out _itemBase),
                Kit.Label("txt_percent", "", 22, Alignment.Center).Height(26).Bind(out _txtPercent)
            )
            .Sized(100, 116)
            .Add(this);

    protected override void OnCreated() => _itemBase.ShowTooltipOnPointerDown();
}
