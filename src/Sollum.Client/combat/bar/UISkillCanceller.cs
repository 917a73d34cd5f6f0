/*
 * Tells UISkillController whether a release should drop the aim: UseSkill returns early while
 * SkillCancel is true, and the bar calls Show and Hide as an area aim begins and ends.
 */
namespace Sollum.Client;

/// <summary>Where an aim is dragged to drop it.</summary>
public sealed class UISkillCanceller : Component, IPointerEnterHandler, IPointerExitHandler
{
    private Image _background = null!;

    /// <summary>Whether the pointer is inside.</summary>
    public bool SkillCancel
    {
        get;
        private set => (field, _background.Color) = (value, value ? Color.Red : Color.White);
    }

    public UISkillCanceller Layout() =>
        Kit.Panel("SkillcancelArea", "kit/cross").Sized(116, 116).Bind(out _background).Hidden().Add(this);

    public void Show() => Reset(visible: true);

    public void Hide() => Reset(visible: false);

    public void OnPointerEnter(PointerEvent pointer) => SkillCancel = true;

    public void OnPointerExit(PointerEvent pointer) => SkillCancel = false;

    private void Reset(bool visible)
    {
        // Cleared both ways, since a flag left set would block every later UseSkill.
        SkillCancel = false;
        Object.SetActive(visible);
    }
}
