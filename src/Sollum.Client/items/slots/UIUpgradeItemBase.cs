namespace Sollum.Client;

/// <summary>A slot that borrows a single item from another, and takes no notice of the pointer.</summary>
public sealed class UIUpgradeItemBase : UIItemBase
{
    // Layout flags that an older layout may set; the slot answers no pointer either way.
    internal bool _canHover = true;
    internal bool _canMove = true;
    private UIUpgradeItemBase? _source;

    public UIUpgradeItemBase? Source => _source;

    public void SetUpgradeItemData(UIUpgradeItemBase? source)
    {
        _source = source;
        SetItemData(source?.ItemData, source?.ItemData is null ? 0 : 1, 0);
        if (source?.ItemData is { } item)
            source.ChangeCount(item, -1);
    }

    /// <summary>Gives the item back.</summary>
    public void Clear()
    {
        if (Source?.ItemData is { } item)
            Source.ChangeCount(item, 1);
        RemoveSource();
    }

    /// <summary>Empties the slot and gives nothing back.</summary>
    public void RemoveSource() => SetUpgradeItemData(null);

    public override void OnPointerDown(PointerEvent pointer) { }

    public override void OnPointerUp(PointerEvent pointer) { }

    public override void OnDrag(PointerEvent pointer) { }

    public override void OnPointerEnter(PointerEvent pointer) { }

    public override void OnPointerExit(PointerEvent pointer) { }
}
