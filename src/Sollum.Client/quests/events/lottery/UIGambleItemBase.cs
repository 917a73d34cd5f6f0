namespace Sollum.Client;

/// <summary>
/// The lottery's older bag slot: it frames an item that can pay for a ticket and darkens any other, and a press on a
/// framed one asks whether to pay with it. Nothing else of the pointer answers.
/// </summary>
public sealed class UIGambleItemBase : UIItemBase
{
    private Image _imgFrame = null!;
    private Image _imgBlack = null!;

    public override void SetUserItem(UserItemData? item)
    {
        _imgFrame.Toggle(false);
        _imgBlack.Toggle(false);
        base.SetUserItem(item);
        if (ItemSlotType != ItemBagSlotType.INVENTORY)
            return;
        var payable = IsPayable();
        _imgFrame.Toggle(payable);
        _imgBlack.Toggle(!payable);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (ItemSlotType == ItemBagSlotType.INVENTORY && IsPayable())
            UIGambleEventController.instance!.PayWithItem(ItemData, ItemData!.ID, SlotIndex);
    }

    public override void OnPointerUp(PointerEvent pointer) { }

    public override void OnDrag(PointerEvent pointer) { }

    public override void OnPointerEnter(PointerEvent pointer) { }

    public override void OnClicked() { }

    public override void OnPointerExit(PointerEvent pointer) { }

    protected internal override void Build(string name, float size)
    {
        base.Build(name, size);
        this.Holding(
            Kit.Image("imgFrame", "kit/slot_selected").Fill(0).Hidden().Bind(out _imgFrame),
            Kit.Image("imgBlack", "kit/slot_disabled").Fill(2).Hidden().Bind(out _imgBlack)
        );
    }

    private bool IsPayable() =>
        ItemData is { ID: not 0 } item && UIGambleEventController.instance?.IsGambleJoinableItem(item.ID) == true;
}
