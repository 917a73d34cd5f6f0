namespace Sollum.Client;

public enum ITEM_SEAL_OPCODES
{
    SEAL_PASSWORD_ACTIVATE,
    SEAL_PASSWORD_ACTIVATE_RESULT,
    ITEM_SEAL,
    ITEM_UNSEAL,
}

/// <summary>
/// Seals a bag item behind the player's seal password, or unseals a sealed one, for a fee. The server must first
/// approve the password; it does the sealing, and the bag hears of it through its own slot updates.
/// </summary>
public sealed partial class UIItemSealController : Singleton<UIItemSealController>
{
    private const float BoxRemovalDelay = 0.25f;

    /// <summary>What a seal or an unseal costs, as the question names it.</summary>
    public const string Price = "Seal or unseal: 1.000.000 Coins";

    private bool _isApprovedPassword;
    private UIMessageBox? _msgPasswordApprove;
    private UIItemBasev2? _hoveredItemBase;

    /// <summary>What the seal button does to an item with this flag: seal it, unseal it, or nothing.</summary>
    public static ITEM_SEAL_OPCODES? ActionFor(int flag) =>
        flag switch
        {
            0 => ITEM_SEAL_OPCODES.ITEM_SEAL,
            UserItemDataRef.SealedFlag => ITEM_SEAL_OPCODES.ITEM_UNSEAL,
            _ => null,
        };

    public void ReceivedItemSealPackets(PacketReader pkt)
    {
        switch ((ITEM_SEAL_OPCODES)pkt.ReadInt())
        {
            case ITEM_SEAL_OPCODES.ITEM_SEAL or ITEM_SEAL_OPCODES.ITEM_UNSEAL:
                ReceivedSeanUnSealResult(pkt);
                break;
            case ITEM_SEAL_OPCODES.SEAL_PASSWORD_ACTIVATE_RESULT:
                ReceivedPasswordActivate(pkt);
                break;
        }
    }

    /// <summary>Drops the server's approval, which belonged to one account and one link.</summary>
    public void ForgetPassword() => _isApprovedPassword = false;

    /// <summary>Puts a copy of a bag item into the seal slot; a stack, or a second item, is refused.</summary>
    public void AddSealableItem(UIItemBasev2 slot)
    {
        if (slot.IsEmptySlot() || slot.ItemData is not { IsCountable: false } || slot.ItemID == 0)
            return;
        if (!_sealableItem.IsEmptySlot())
            return;
        _sealableItem.SetUserItem(slot);
    }

    public void RemoveSealableItem()
    {
        _sealableItem.Clear();
        _sealableItem.SetItemData(0, 0);
    }

    /// <summary>Asks whether to pay, then asks the server to seal or unseal the item in the slot.</summary>
    public void SendSealUnSealPacket()
    {
        if (_sealableItem.IsEmptySlot() || ActionFor(_sealableItem.userItemDataRef.ItemFlag) is not { } action)
            return;
        var (itemId, slot) = (_sealableItem.ItemID, _sealableItem.SlotIndex);
        UIMessageBoxController
            .Show(
                "Item Seal / Unseal",
                "Do you want to seal/unseal your item for 1.000.000 Coins?",
                MessageBoxType.OkCancel
            )
            ?.ActionOK(() => GameClientController.Send(GameOpcodes.ItemSealPackets, action, itemId, slot));
    }

    protected override void OnAwake()
    {
        foreach (var slot in _inventoryItems)
        {
            slot.OnItemPointerEnter += HoverItemBase;
            slot.OnItemDrag += DraggingItem;
            slot.OnItemPointerUp += PointerUp;
        }
        _sealableItem.OnItemPointerEnter += HoverItemBase;
        _sealableItem.OnItemPointerExit += _ => _hoveredItemBase = null;
    }

    protected override void OnEnabled()
    {
        CheckApprovedSealPassword();
        RemoveSealableItem();
    }

    protected override void OnDisabled() => EndDrag();

    private void ReceivedPasswordActivate(PacketReader pkt)
    {
        _isApprovedPassword = pkt.ReadBool();
        CheckApprovedSealPassword();
    }

    private void ReceivedSeanUnSealResult(PacketReader pkt)
    {
        pkt.ReadBool();
        RemoveSealableItem();
    }

    private void HoverItemBase(UIItemBasev2 slot) => _hoveredItemBase = slot;

    private void DraggingItem(UIItemBasev2 slot, PointerEvent pointer)
    {
        if (!slot.IsEmptySlot())
            _carrier.Carry(slot, pointer);
    }

    private void PointerUp(UIItemBasev2 slot)
    {
        var dragged = _carrier.Carried;
        EndDrag();
        if (dragged is not null && (_itemSealArea.IsHover || _hoveredItemBase == _sealableItem))
            AddSealableItem(dragged);
    }

    private void EndDrag() => _carrier.End();
}
