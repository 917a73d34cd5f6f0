namespace Sollum.Client;

/// <summary>One slot of auto-play. Skills and items are dropped on it, and a press opens the picker.</summary>
public sealed class UIGenieSkillArea : Component, IPointerDownHandler, IPointerEnterHandler, IPointerExitHandler
{
    private Image _imgSkillIcon = null!;
    private Sprite? _defaultSprite;

    public SkillData? CurrentSkillData { get; private set; }

    /// <param name="changed">The player has done this, so it is stored.</param>
    public void SetGenieSkillData(SkillData? skill, bool changed)
    {
        CurrentSkillData = skill;
        _imgSkillIcon.Sprite = skill?.ShownIcon ?? _defaultSprite;
        if (changed)
            UIGenieDetail.instance?.ChangedGenieSkills();
    }

    public void OnPointerDown(PointerEvent pointer) => YuvaSecici.CinYuvasiAc(this);

    public void OnPointerEnter(PointerEvent pointer) => SetDropTarget(this);

    public void OnPointerExit(PointerEvent pointer) => SetDropTarget(null);

    public UIGenieSkillArea Layout(string name)
    {
        var slot = Kit.Panel(name, "mh_yuva", Kit.Image("img_icon", "sb_plus").Fill(4.5f).Bind(out _imgSkillIcon));
        _defaultSprite = _imgSkillIcon.Sprite;
        return slot.Add(this);
    }

    private static void SetDropTarget(UIGenieSkillArea? area)
    {
        UISkillTreeController.instance?.GenieSkillArea = area;
        UIInventoryController.instance?.GenieSkillArea = area;
    }
}
