using static Sollum.Client.SoundController;

namespace Sollum.Client;

public sealed partial class UIInventoryController : IPointerClickHandler
{
    private readonly DoubleClick _doubleClick = new();
    private UIItemBasev2? _draggingItemBase;
    private UIItemBasev2? _hoveredUIItembase;
    private Vector2 _sonSurukleKonum;

    /// <summary>The skill bar's button under the pointer.</summary>
    public UISkillButton? HoveredSkillButton { get; set; }

    /// <summary>Auto-play's slot under the pointer.</summary>
    public UIGenieSkillArea? GenieSkillArea { get; set; }

    /// <summary>The skill bar's button at a point of the screen, whatever lies over it.</summary>
    public static UISkillButton? KonumdakiCubukTusu(Vector2 point) =>
        UISkillController.instance?.SkillButtons.FirstOrDefault(button =>
            button.Enabled && EkranNoktasiIcinde(button.Object.Rect, point)
        );

    /// <summary>Whether a window with a single instance is open (acik).</summary>
    public static bool PencereAcik<T>()
        where T : Singleton<T> => Singleton<T>.instanceSafely.Live()?.Object.IsActive == true;

    // Each such window says so where it is laid out (Kit.ServiceWindow), so that the next one edits nothing here.
    /// <summary>Whether a window of a shop or another NPC's service is open, so that a double tap must not equip.</summary>
    public static bool NpcPenceresiAcik() => Scenes.Find<NpcServiceWindow>(activeOnly: true) is not null;

    /// <summary>Whether a rectangle is shown and holds a point of the screen.</summary>
    public static bool EkranNoktasiIcinde(UiRect? rect, Vector2 point) =>
        rect.Live() is { Object.IsActive: true } && rect!.ContainsScreenPoint(point);

    public void OnDragging(UIItemBasev2 widget, PointerEvent pointer)
    {
        if (_draggingItemBase is null && widget.ItemData is { } item)
            StartDrag(widget, item);
        if (widget != _draggingItemBase)
            return;
        _sonSurukleKonum = pointer.Position;
        _imgDraggingIcon.Transform.Position = new Vector3(pointer.Position, 0);
    }

    public void PointerHover(UIItemBasev2 widget) => _hoveredUIItembase = widget;

    /// <summary>The pointer has left a slot.</summary>
    public void YuvadanCikildi(UIItemBasev2? widget) => _hoveredUIItembase = null;

    /// <summary>The end of a press that began on a slot: a tap, or a drop.</summary>
    public void PointerUp(UIItemBasev2 widget)
    {
        if (_draggingItemBase is null)
            Tap(widget);
        else if (widget == _draggingItemBase)
        {
            Play(ItemMoveAudioClips.ITEM_RELEASE);
            if (_itemRemoveArea.IsHover)
                EsyaSilOnayi(widget);
            else
                SuruklemeBirak(widget);
            SurukalemeyiTemizle();
        }
    }

    public void OnPointerClick(PointerEvent pointer) =>
        UISkillController.instance?.KonumdakiSayfaTusunaBas(pointer.Position);

    private void StartDrag(UIItemBasev2 widget, ItemData item)
    {
        _draggingItemBase = widget;
        _imgDraggingIcon.Sprite = item.Icon;
        ShowDrag(true);
        (HoveredSkillButton, GenieSkillArea) = (null, null);
        Play(ItemMoveAudioClips.ITEM_MOVE);
    }

    /// <summary>Ends the drag, whatever came of it.</summary>
    private void SurukalemeyiTemizle()
    {
        ShowDrag(false);
        _draggingItemBase = null;
    }

    private void ShowDrag(bool isDragging)
    {
        _itemRemoveArea.Toggle(isDragging);
        _imgDraggingIcon.Toggle(isDragging);
        _draggingItemBase?.ToggleIcon(!isDragging);
    }

    private void Tap(UIItemBasev2 widget)
    {
        UIItemTooltipController
            .instance?.Show(UIItemTooltipController.TapDelay, widget.RectTransform, widget)
            .SetDelayedTooltipShowAction(() => OnShowTooltip(widget));
        if (widget.ItemData is { ID: > 0 })
            _doubleClick.Click(() => CiftDokunmaIsle(widget), widget);
    }

    /// <summary>A double tap puts an item on or takes it off.</summary>
    private void CiftDokunmaIsle(UIItemBasev2 widget)
    {
        UIItemTooltipController.instance?.Hide();
        if (NpcPenceresiAcik())
            return;
        if (IsBagSlot(widget.SlotIndex))
            EquipItem(widget.SlotIndex);
        else
            UnEquipItem(widget.SlotIndex);
    }

    /// <summary>Drops the dragged item on whatever is under it.</summary>
    private void SuruklemeBirak(UIItemBasev2 dragged)
    {
        if (dragged.ItemData is not { } item)
            return;
        if (
            _hoveredUIItembase is not { } target
            || target == dragged
            || !EkranNoktasiIcinde(target.RectTransform, _sonSurukleKonum)
        )
            DropOutside(item);
        else if (Accepts(target, item, dragged.SlotIndex))
            EsyaTasiGonder(dragged.SlotIndex, target.SlotIndex);
    }

    private void DropOutside(ItemData item)
    {
        if (!YetenekCubugunaBirak(item))
            CinAlaninaBirak(item);
    }

    /// <summary>Puts the dropped item, or its skill, on the skill bar's button under it.</summary>
    private bool YetenekCubugunaBirak(ItemData item)
    {
        if ((KonumdakiCubukTusu(_sonSurukleKonum) ?? HoveredSkillButton) is not { } button)
            return false;
        button.Take(item);
        return true;
    }

    /// <summary>Puts the dropped item's skill in auto-play's slot under it.</summary>
    private void CinAlaninaBirak(ItemData item)
    {
        if (GenieSkillArea is { } area && item.Skill is { } skill)
            UIGenieDetail.instance?.OnPointerUp(area, skill);
    }

    private bool Accepts(UIItemBasev2 target, ItemData item, int source)
    {
        // What comes off the body changes places only with something that can go on in its stead.
        if (IsBagSlot(target.SlotIndex))
            return source >= FirstBagSlot || target.ItemData is null || target.ItemData.EquipSlot == item.EquipSlot;
        return IsValidEquipSlot(item, target.SlotIndex)
            && (target.SlotIndex is not (GameDatas.RIGHTHAND or GameDatas.LEFTHAND) || UnEquippedForEquip(item));
    }

    /// <summary>Asks before an item is destroyed.</summary>
    private static void EsyaSilOnayi(UIItemBasev2 widget)
    {
        var (slot, itemId, count) = ((byte)widget.SlotIndex, widget.ItemID, widget.ItemCount);
        Ask(
            "Item Remove",
            $"Do You want remove this Item?\n{widget.ItemData?.Name}\nCount:{count}",
            GameOpcodes.InventoryRemove,
            slot,
            itemId,
            count
        );
    }
}
