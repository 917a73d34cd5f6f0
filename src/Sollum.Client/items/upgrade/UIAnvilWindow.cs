namespace Sollum.Client;

/// <summary>
/// What the anvil's two forges share: pieces lent from the bag's mirror, a quote from the server, covers that close
/// while the server decides, and a result that is taken back into the bag's view with a press. The window only offers
/// the combination and shows the answers; it never changes a record.
/// </summary>
public abstract partial class UIAnvilWindow<T> : Singleton<T>
    where T : UIAnvilWindow<T>
{
    private const float ResultButtonDelay = 1.5f;

    // Told which widget was tapped, so that taps on two different items are no double tap.
    protected readonly DoubleClick DoubleClick = new();
    protected UIMessageBox? _upgradeMessageBox;
    protected bool _waitingResult;

    // The request has left, and the window has been closed since: its answer finds nothing of its own placed.
    private bool _requestSent;
    private bool _askedBeforeClosing;

    /// <summary>Whether an upgrade or a preview has been asked for and its answer has not come.</summary>
    public bool IsWaiting => _waitingResult;

    /// <summary>Which forge this is, for the bag's marks and refusals.</summary>
    protected abstract YukseltmeKurali.Pencere Kind { get; }

    /// <summary>The slots that hold what is placed, the result last.</summary>
    protected abstract IEnumerable<UIItemBasev2> PlacedSlots { get; }

    /// <summary>The bag slot that lent the piece being upgraded: the new item takes its place in the bag's view.</summary>
    protected abstract UIItemBasev2? UpgradedSource { get; }

    /// <summary>Gives every placed item back. Unless forced, not while an answer is awaited or the line plays.</summary>
    public abstract void Cancel(bool force);

    /// <summary>Asks for an upgrade, or with <paramref name="preview"/> only for what it would make.</summary>
    public abstract void SendItemUpgrade(bool preview);

    /// <summary>Lets the icon of a bag slot's item follow the pointer.</summary>
    public abstract void DraggingUpgradeItem(UIItemBasev2 slot, PointerEvent pointer);

    /// <summary>Ends a tap or a drag on a bag slot: a tap shows the item and may be the first of a double tap.</summary>
    public abstract void PointerUpUpgradeItem(UIItemBasev2 slot);

    /// <summary>After a decided upgrade, the lent pieces are spent: forgets them without giving them back.</summary>
    protected abstract void ForgetSpentPieces();

    public void Preview()
    {
        if (!_waitingResult)
            SendItemUpgrade(preview: true);
    }

    public void ResultItemClicked() => Cancel(force: false);

    public void CancelClicked() => Cancel(force: false);

    /// <summary>Asks the question before an upgrade, in the window's own layer of boxes.</summary>
    protected void Confirm(string text)
    {
        _upgradeMessageBox = UIMessageBoxController.Show("Item Upgrade", text, MessageBoxType.OkCancel);
        if (_upgradeMessageBox is null)
            return;
        _upgradeMessageBox.Object.SetParent(_messageboxParent.Object);
        _upgradeMessageBox.Transform.LocalPosition = Vector3.Zero;
        _upgradeMessageBox
            .ActionOK(() =>
            {
                SendItemUpgrade(preview: false);
                _upgradeMessageBox = null;
            })
            .ActionCancel(() => _upgradeMessageBox = null);
    }

    /// <summary>Closes the covers and sends what they close over, unless the window was closed while they moved.</summary>
    protected void CloseCoversAndSend(object[] fields)
    {
        _waitingResult = true;
        _covers.PlayCloseAnimation(() =>
        {
            // A window closed while the covers moved has given everything back, and asks for nothing.
            if (!_waitingResult)
                return;
            GameClientController.Send(GameOpcodes.ItemUpgrade, fields);
            _requestSent = true;
        });
    }

    /// <summary>Stops waiting for an answer that cannot come: the link that carried the request has ended.</summary>
    public void ForgetRequest() => (_waitingResult, _requestSent, _askedBeforeClosing) = (false, false, false);

    public void ReceivedPreview(PacketReader pkt)
    {
        if (AnsweredAfterClosing())
            return;
        _resultItemBase.SetItemData(pkt.ReadInt(), 1);
        _waitingResult = false;
        _covers.ShowLine(isSuccess: true);
    }

    /// <summary>The server's decision: a refusal opens the covers again; otherwise the line shows how it went.</summary>
    public void ReceivedItemUpgrade(PacketReader pkt)
    {
        if (AnsweredAfterClosing())
            return;
        if (!pkt.ReadBool())
        {
            _waitingResult = false;
            _covers.PlayOpenAnimation();
            return;
        }
        var itemId = pkt.ReadInt();
        if (itemId > 0)
        {
            if (UpgradedSource is { } source)
                _resultItemBase.SetFromSource(source, 1);
            ElAnim.Gecikme(
                ResultButtonDelay,
                () => _btnResultItem.Toggle(!_resultItemBase.IsEmptySlot()),
                zamanBagimsiz: true,
                hedef: this
            );
        }
        _resultItemBase.SetItemData(Math.Max(itemId, 0), itemId > 0 ? 1 : 0);
        _waitingResult = false;
        _covers.ShowLine(itemId > 0);
        ForgetSpentPieces();
    }

    // An answer to a request of an earlier showing only ends the wait: what is placed now was placed since, and the
    // bag's own updates show what the server did.
    private bool AnsweredAfterClosing()
    {
        _requestSent = false;
        if (!_askedBeforeClosing)
            return false;
        (_waitingResult, _askedBeforeClosing) = (false, false);
        if (_covers.IsCoverClosed)
            _covers.PlayOpenAnimation();
        return true;
    }

    protected void ShowQuote(string rate, string coins)
    {
        _txtUpgradeRate.Text = rate;
        _txtNeedCoins.Text = coins;
    }

    /// <summary>The start of a drag: the first move lifts the item off the slot, and every move carries it.</summary>
    protected void FollowPointer(UIItemBasev2 slot, PointerEvent pointer) => _carrier.Carry(slot, pointer);

    /// <summary>A tap on a bag slot shows its item, and may be the first of a double tap that places it.</summary>
    protected void Tapped(UIItemBasev2 slot, Action? onDoubleTap)
    {
        if (slot.ItemData is not { } item)
            return;
        UIItemTooltipController.instance?.ShowTooltip(UIItemTooltipController.TapDelay, item, slot.Transform, -1, "");
        if (onDoubleTap is not null)
            DoubleClick.Click(onDoubleTap, slot);
    }

    /// <summary>Puts a carried item back without a sound, however its drag ended.</summary>
    protected virtual void EndDrag() => _carrier.End();

    protected bool IsRefused(UIItemBasev2 slot) => YukseltmeKurali.Konamaz(Kind, slot);

    private void MarkSlot(UIItemBasev2 slot) => YukseltmeKurali.Isaretle(slot, Kind);

    protected override void OnAwake()
    {
        foreach (var slot in _inventoryItems)
        {
            slot.OnItemDrag += DraggingUpgradeItem;
            slot.OnItemPointerUp += PointerUpUpgradeItem;
            slot.OnItemSettet += MarkSlot;
        }
        foreach (var slot in PlacedSlots)
            slot.ShowTooltipOnPointerDown();
        _mirror.OnItemSlotUpdated += MarkSlot;
        _covers.LineEnded += OpenCoversAfterLine;
    }

    protected override void OnEnabled()
    {
        Cancel(force: true);
        _covers.Reset();
        // A request of an earlier showing is still out: the covers stay shut over the forge until it is answered.
        if (_waitingResult)
            _covers.PlayCloseAnimation();
        EndDrag();
        _mirror.UpdateInventoryItems();
        _inventoryItems.ForEach(MarkSlot);
    }

    protected override void OnDisabled()
    {
        Cancel(force: true);
        // A drag that the closing cut short gives its bag slot the icon back.
        EndDrag();
        // A request that has left is still awaited, so that no second one goes out before its answer; one whose covers
        // were still closing never left.
        _waitingResult = _requestSent;
        _askedBeforeClosing = _requestSent;
        _upgradeMessageBox.Live()?.Destroy();
        _upgradeMessageBox = null;
        UIItemTooltipController.instance?.Hide();
    }

    private void OpenCoversAfterLine()
    {
        if (!_waitingResult && _covers.IsCoverClosed)
            _covers.PlayOpenAnimation();
    }
}
