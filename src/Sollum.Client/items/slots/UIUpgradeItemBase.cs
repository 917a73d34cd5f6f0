namespace Sollum.Client;

/// <summary>A slot that borrows a single item from another, and takes no notice of the pointer.</summary>
public sealed class UIUpgradeItemBase : UIItemBase
{
    public UIUpgradeItemBase? Source { get; private set; }

    public void SetUpgradeItemData(UIUpgradeItemBase? source)
    {
        Source = source;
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

    public override void OnPointerUp(PointerEvent pointer) { }

    public override void OnPointerExit(PointerEvent pointer) { }
}
