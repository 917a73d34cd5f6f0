/*
 * Runs two drags that share one floating icon: a skill carried out of its tile, and a shortcut
 * carried off a bar button. Pointer down stores the source, drag events move the icon, and pointer
 * up applies the drop. EndDrag then clears both sources, as it also does when the window is
 * disabled, so no drag outlives the window.
 */
namespace Sollum.Client;

// Dragging a skill out of its tile, and moving the bar's shortcuts while the window is open.
public sealed partial class UISkillTreeController
{
    private static readonly Color OffTheBar = new(1, 0.35f, 0.35f, 0.6f);

    private UISkillInfo? _skillInfo;
    private UISkillButton? _selectedSkillButton;

    /// <summary>The bar's button under the pointer.</summary>
    public UISkillButton? HoveredSkillButton { get; set; }

    /// <summary>Auto-play's slot under the pointer.</summary>
    public UIGenieSkillArea? GenieSkillArea { get; set; }

    /// <summary>The bar's button under a pointer, whatever lies over it.</summary>
    public static UISkillButton? BirakmaHedefi(PointerEvent pointer)
    {
        List<Graphic> hits = [];
        HitTest.All(pointer.Position, hits);
        return hits.Select(hit => hit.Object.GetInAncestors<UISkillButton>())
            .FirstOrDefault(button => button is not null);
    }

    public void OnPointerDown(UISkillInfo tile)
    {
        // A passive skill leaves no source, so the drag and the release that follow do nothing.
        _skillInfo = tile.SkillData is { IsPassive: false } ? tile : null;
        (HoveredSkillButton, GenieSkillArea) = (null, null);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_skillInfo?.SkillData is { } skill)
            Carry(skill.ShownIcon, pointer, Color.White);
    }

    public void OnPointerUp()
    {
        if (_skillInfo?.SkillData is { } skill)
        {
            // The button and auto-play's slot are tested separately, so a release hands the skill
            // to whichever of them is set.
            HoveredSkillButton?.SetSkillData(skill);
            if (GenieSkillArea is { } area)
                UIGenieDetail.instance?.OnPointerUp(area, skill);
        }
        EndDrag();
    }

    public void UISkillButtonPointerDown(UISkillButton button, PointerEvent? pointer)
    {
        _selectedSkillButton = button.IsEmpty || button.SkillData is { IsPassive: true } ? null : button;
        if (_selectedSkillButton is null)
            return;
        // Starting on itself makes a release without a pointer find source equal to target, which
        // leaves the shortcut in place.
        HoveredSkillButton = button;
        if (pointer is not null)
            Carry(button.Icon, pointer, Color.White);
    }

    public void UISkillButtonOnDrag(PointerEvent pointer)
    {
        if (_selectedSkillButton is { } source)
            Carry(source.Icon, pointer, BirakmaHedefi(pointer) is null ? OffTheBar : Color.White);
    }

    /// <summary>Moves the shortcut to the button that it is dropped on. Dropped anywhere else, it is gone.</summary>
    public void UISkillButtonPointerUp(PointerEvent? pointer)
    {
        // Both ends are read before EndDrag, which sets the source field to null.
        var (source, target) = (_selectedSkillButton, pointer is null ? HoveredSkillButton : BirakmaHedefi(pointer));
        EndDrag();
        if (source is null || source == target)
            return;
        if (source.CurrentItemBase is { } item)
            target?.SetItemData(item);
        else
            target?.SetSkillData(source.SkillData);
        // Runs with or without a target. What the target held before is not moved back to the
        // source.
        source.SetSkillData(null);
    }

    private void Carry(Sprite? icon, PointerEvent pointer, Color tint)
    {
        (_imgMoving.Sprite, _imgMoving.Color) = (icon, tint);
        _imgMoving.Shown().Transform.Position = new Vector3(pointer.Position, 0);
    }

    private void EndDrag()
    {
        (_skillInfo, _selectedSkillButton) = (null, null);
        _imgMoving.Toggle(false);
    }
}
