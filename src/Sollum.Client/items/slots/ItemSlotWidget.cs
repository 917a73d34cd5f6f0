namespace Sollum.Client;

/// <summary>What both kinds of item slot share: an icon in a socket, with its count and its upgrade level.</summary>
public abstract class ItemSlotWidget
    : Component,
        IPointerDownHandler,
        IPointerUpHandler,
        IDragHandler,
        IPointerEnterHandler,
        IPointerExitHandler
{
    private const int LargestPlainCount = 9999;

    protected Image _imgIcon = null!;
    protected Image _imgItemFlagMask = null!;
    protected Label _txtCount = null!;
    protected Label _txtItemUpgradeGrade = null!;

    /// <summary>The definition of the item. A slot whose count has gone to 0 still knows it.</summary>
    [field: Transient]
    public ItemData? ItemData { get; protected set; }

    /// <summary>The slot's number in its bag or store.</summary>
    public int SlotIndex { get; set; }

    public UiRect RectTransform => Object.Rect;

    public Image Icon => _imgIcon;

    /// <summary>Shows or hides the icon and the count together.</summary>
    public void ToggleIcon(bool toggle)
    {
        _imgIcon.Toggle(toggle);
        _txtCount.Toggle(toggle);
    }

    public virtual void OnPointerDown(PointerEvent pointer) { }

    public virtual void OnPointerUp(PointerEvent pointer) { }

    public virtual void OnDrag(PointerEvent pointer) { }

    public virtual void OnPointerEnter(PointerEvent pointer) { }

    public virtual void OnPointerExit(PointerEvent pointer) { }

    /// <summary>Makes the slot's objects. A subclass adds its own after these.</summary>
    protected internal virtual void Build(string name, float size) =>
        Kit.Panel(
                name,
                "mh_yuva",
                Kit.Image("ItemIcon", null)
                    .Fill(size * 0.08f)
                    .Set(icon => (icon.KeepAspect, icon.Enabled) = (true, false))
                    .Bind(out _imgIcon),
                Kit.Image("imgItemFlagMask", "kit/lock")
                    .At(Anchors.TopRight, -5, -5, size * 0.3f, size * 0.3f)
                    .Hidden()
                    .Bind(out _imgItemFlagMask),
                Figure("txt_itemgrade", size, Alignment.Left)
                    .At(Anchors.TopLeft, size * 0.09f, -size * 0.05f)
                    .Bind(out _txtItemUpgradeGrade),
                Figure("txtCount", size, Alignment.Right)
                    .At(Anchors.BottomRight, -size * 0.09f, size * 0.04f)
                    .Bind(out _txtCount)
            )
            .Sized(size, size)
            .With(this);

    /// <summary>Shows the item's icon and level with a count, or with no item a bare socket.</summary>
    protected void Show(ItemData? item, string count = "")
    {
        (_imgIcon.Sprite, _imgIcon.Enabled) = (item?.Icon, item?.Icon is not null);
        _txtCount.Text = count;
        _txtItemUpgradeGrade.Text = UIItemBase.GetItemUpgradeGrade(item) ?? "";
    }

    /// <summary>The count of what stacks, the uses of the store's goods, and nothing for anything else.</summary>
    protected static string CountText(ItemData item, int count, int duration, bool shortens = true) =>
        item.IsCountable ? (shortens && count > LargestPlainCount ? count.KiloFormat() : $"{count}")
        : item.Kind == ItemData.StoreKind ? $"{duration}"
        : "";

    private static Label Figure(string name, float size, Alignment alignment) =>
        Kit.Label(name, "", size * 0.26f, alignment)
            .Bold()
            .Outlined()
            .Colored(Color.White)
            .Sized(size * 0.84f, size * 0.34f);
}
