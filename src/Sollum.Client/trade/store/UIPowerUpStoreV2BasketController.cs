namespace Sollum.Client;

/// <summary>
/// The store's basket: up to ten lines of entries, bought in one request. Its checks keep the player from buying more
/// than the bag holds; the server's answer decides.
/// </summary>
public sealed partial class UIPowerUpStoreV2BasketController : Singleton<UIPowerUpStoreV2BasketController>
{
    public const int MostLines = 10;

    public const string NoRoom = "Insufficient inventory slots.";

    private readonly List<UIPowerUpStoreV2BasketElement> _basketItems = [];

    public IReadOnlyList<UIPowerUpStoreV2BasketElement> Lines => _basketItems;

    /// <summary>The bag slots that the basket is taken to need: one for each unit.</summary>
    public int GetTotalNeedInventoryCount => _basketItems.Sum(line => line.CurrentCount);

    /// <summary>What the whole basket costs, summed in 64 bits.</summary>
    public long Total => _basketItems.Sum(line => line.TotalPrice);

    private static int Free => UIInventoryController.instance?.GetEmptyCount() ?? 0;

    protected override void OnAwake() => UpdateTotals();

    /// <summary>Adds units of an entry: to its line when it has one, else as a new line.</summary>
    public void AddItem(PowerUpStoreItemDataV2 entry, int count)
    {
        var (free, need) = (Free, GetTotalNeedInventoryCount);
        var found = _basketItems.Find(line => line.Pusv2Data.ID == entry.ID);
        var added = Math.Min(count, UIPowerUpStoreV2BasketElement.MostUnits - (found?.CurrentCount ?? 0));
        if (Total + entry.TotalFor(Math.Max(added, 0)) > int.MaxValue)
        {
            Refuse(UIPowerUpStoreV2Controller.TooDear);
            return;
        }
        // A line that grows counts its present units once more against the free slots; a new line counts none of
        // its own. Either way one slot is kept free.
        if (found is not null)
        {
            if (need + found.CurrentCount < free)
                found.SetData(entry, found.CurrentCount + count);
            else
                Refuse(NoRoom);
            return;
        }
        if (_basketItems.Count >= MostLines)
        {
            Refuse("You have reached the maximum number of baskets.");
            return;
        }
        if (need >= free)
        {
            Refuse(NoRoom);
            return;
        }
        var row = _rowTemplate.Clone(_rowTemplate.Object.Parent).Shown();
        _basketItems.Add(row);
        row.SetData(entry, count);
    }

    /// <summary>Whether one more unit of an entry keeps the basket within what one balance can pay.</summary>
    public bool Affordable(PowerUpStoreItemDataV2 entry) => Total + entry.CalculatedPrice <= int.MaxValue;

    /// <summary>Whether a line may grow by one unit.</summary>
    public bool RoomForOneMore() => GetTotalNeedInventoryCount + 1 < Free;

    public static void Refuse(string message) =>
        UIMessageBoxController.instance?.CreateMessageBox("Error", message, MessageBoxType.Ok);

    public void ClearBasket()
    {
        foreach (var row in _basketItems)
            row.Live()?.Hidden().Object.Destroy();
        _basketItems.Clear();
        UpdateTotals();
    }

    public void DeleteElement(UIPowerUpStoreV2BasketElement row)
    {
        _basketItems.Remove(row);
        row.Hidden().Object.Destroy();
        UpdateTotals();
    }

    public void UpdateTotals()
    {
        var total = Total;
        _btnPurchase.Interactable = total > 0 && UIPowerupStoreItemDataV2.Affords(0, total);
        var colour = _btnPurchase.Interactable
            ? UIPowerupStoreItemDataV2.Affordable
            : UIPowerupStoreItemDataV2.Unaffordable;
        _txtTotalPrice.Text = total.Grouped().SetColor(colour);
        _txtBasketCount.Text = $"{_basketItems.Count}";
        UIPowerUpStoreV2Controller.instance?.ShowBasketCount(_basketItems.Count);
    }

    /// <summary>Buys every line at once. A total beyond what one balance holds is refused here with the store's message.</summary>
    public void Purchase()
    {
        if (Total > int.MaxValue)
        {
            Refuse(UIPowerUpStoreV2Controller.TooDear);
            return;
        }
        var packet = new PacketWriter(GameOpcodes.PusV2Packets, PUS_V2_OPCODES.ITEM_BUY_BASKET);
        packet.WriteByte((byte)_basketItems.Count);
        foreach (var line in _basketItems)
        {
            packet.WriteInt(line.Pusv2Data.ID);
            packet.WriteInt(line.CurrentCount);
        }
        GameClientController.Send(packet);
        UIPowerUpStoreV2Controller.instance?.WaitingPanel.SetActive(true);
    }

    public void Close() => Object.SetActive(false);
}
