namespace Sollum.Client;

/// <summary>The seal window's older slot: it shows an item and reacts to nothing, not even a click.</summary>
public sealed class UIItemSealItemBase : UIItemBase
{
    public override void OnPointerDown(PointerEvent pointer) { }

    public override void OnPointerUp(PointerEvent pointer) { }

    public override void OnDrag(PointerEvent pointer) { }

    public override void OnPointerEnter(PointerEvent pointer) { }

    public override void OnClicked() { }

    public override void OnPointerExit(PointerEvent pointer) { }
}
