/*
 * Holds one basket entry with its unit count, and draws it as a row with buttons that change the
 * count or delete the row. Layout has to run before SetData, because it binds the widgets that
 * SetData writes to. Increase and Decrease then change the count, have the basket controller bring
 * its totals up to date and rewrite the text. Deletion is handed to the basket; the row does not
 * remove itself.
 */
namespace Sollum.Client;

/// <summary>One line of the basket: an entry and how many units of it.</summary>
public sealed class UIPowerUpStoreV2BasketElement : Component
{
    public const int MostUnits = 10;

    private UIItemBasev2 _itemBase = null!;
    private Button _btnIncrease = null!,
        _btnDecrease = null!,
        _btnDelete = null!;
    private Label _txtItemName = null!,
        _txtItemCount = null!;

    public PowerUpStoreItemDataV2 Pusv2Data { get; private set; }

    public int CurrentCount { get; private set; } = 1;

    public long TotalPrice => Pusv2Data.TotalFor(CurrentCount);

    /// <summary>
    /// Looked up anew at each use. While it is null, Increase refuses with the no-room message,
    /// whereas the other callers just skip the basket.
    /// </summary>
    private static UIPowerUpStoreV2BasketController? Basket => UIPowerUpStoreV2BasketController.instance;

    public void SetData(PowerUpStoreItemDataV2 entry, int count)
    {
        Pusv2Data = entry;
        // The count stays within 1 to MostUnits: 0 becomes 1 and 25 becomes 10.
        CurrentCount = Math.Clamp(count, 1, MostUnits);
        _itemBase.SetItemData(entry.ItemID, entry.ItemCount, entry.ItemDuration);
        // Turns days into hours, so 7 days give 168.
        _itemBase.ItemHour = entry.ItemDay * 24;
        _txtItemName.Text = entry.strItemName;
        WriteLine();
        Basket?.UpdateTotals();
    }

    public void Increase()
    {
        if (Basket is not { } basket || !basket.RoomForOneMore())
        {
            UIPowerUpStoreV2BasketController.Refuse(UIPowerUpStoreV2BasketController.NoRoom);
            return;
        }
        // At MostUnits the price check is skipped: the clamp below keeps 10 at 10, so the total
        // cannot grow.
        if (CurrentCount < MostUnits && !basket.Affordable(Pusv2Data))
        {
            UIPowerUpStoreV2BasketController.Refuse(UIPowerUpStoreV2Controller.TooDear);
            return;
        }
        CurrentCount = Math.Clamp(CurrentCount + 1, 1, MostUnits);
        basket.UpdateTotals();
        WriteLine();
    }

    public void Decrease()
    {
        // A count of 1 stays 1, so lowering it cannot empty the row; only Delete takes it out.
        CurrentCount = Math.Clamp(CurrentCount - 1, 1, MostUnits);
        Basket?.UpdateTotals();
        WriteLine();
    }

    public void Delete() => Basket?.DeleteElement(this);

    private void WriteLine() => _txtItemCount.Text = $"Price:{TotalPrice.Grouped()} - Count:{CurrentCount}";

    protected override void OnCreated() => _itemBase.ShowTooltipOnPointerDown();

    /// <summary>The line, as the basket's template.</summary>
    public UIPowerUpStoreV2BasketElement Layout() =>
        Kit.Panel(
                "BasketElement",
                "mh_kutu",
                Kit.Image("mh_yuva", "mh_yuva").At(Anchors.Left, 14, 0, 86, 86),
                Kit.Slot().At(Anchors.Left, 21, 0, 72, 72).Bind(out _itemBase),
                Kit.Label("txt_itemname", "", 22).Bold().At(Anchors.Left, 116, 16, 330, 34).Bind(out _txtItemName),
                Kit.Label("txt_itemcount", "", 19)
                    .Colored(Color.FromBytes(255, 214, 90))
                    .At(Anchors.Left, 116, -18, 330, 28)
                    .Bind(out _txtItemCount),
                Kit.IconButton("btn_decrease", "mh_eksi", 48)
                    .At(Anchors.Right, -166, 0)
                    .OnClick(Decrease)
                    .Bind(out _btnDecrease),
                Kit.IconButton("btn_increase", "mh_arti", 48)
                    .At(Anchors.Right, -110, 0)
                    .OnClick(Increase)
                    .Bind(out _btnIncrease),
                Kit.IconButton("btn_delete", "pus_x", 48).At(Anchors.Right, -24, 0).OnClick(Delete).Bind(out _btnDelete)
            )
            .Height(100)
            .Add(this);
}
