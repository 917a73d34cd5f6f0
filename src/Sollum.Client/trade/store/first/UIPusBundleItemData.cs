namespace Sollum.Client;

/// <summary>The older slot of a bundle's item, with the item's name beside it; a press shows the item's tooltip.</summary>
public sealed class UIPusBundleItemData : UIItemBase
{
    /// <summary>The room that the name takes beside the slot.</summary>
    public const float NameWidth = 150;

    private Label _txtItemName = null!;

    public PusBundleItemData PusBundleItemData { get; private set; }

    /// <summary>Shows the item with its count and writes its name, or dashes for an item that the table lacks.</summary>
    public void SetPusBundleItemData(PusBundleItemData entry)
    {
        PusBundleItemData = entry;
        SetItemData(entry.ItemID, entry.ItemCount, entry.ItemDuration);
        _txtItemName.Text = ItemData?.Name ?? "------";
    }

    public override void OnPointerDown(PointerEvent pointer) =>
        UIItemTooltipController.instance?.ShowTooltip(ItemData, RectTransform);

    public override void OnPointerUp(PointerEvent pointer) { }

    public override void OnDrag(PointerEvent pointer) { }

    public override void OnPointerEnter(PointerEvent pointer) { }

    public override void OnPointerExit(PointerEvent pointer) { }

    protected internal override void Build(string name, float size)
    {
        base.Build(name, size);
        this.Holding(
            Kit.Label("txtItemName", "", size * 0.2f, Alignment.Left)
                .Sized(NameWidth, size * 0.5f)
                .At(Anchors.Left, size + 10, 0)
                .Bind(out _txtItemName)
        );
    }
}
