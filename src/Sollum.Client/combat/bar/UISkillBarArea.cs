namespace Sollum.Client;

/// <summary>Knows when the pointer is over the skill bar, so that a tap there is not the world's.</summary>
public sealed class UISkillBarArea : Singleton<UISkillBarArea>, IPointerEnterHandler, IPointerExitHandler
{
    public bool SkillBarAreaActive { get; private set; }

    public void OnPointerEnter(PointerEvent pointer) => SkillBarAreaActive = true;

    public void OnPointerExit(PointerEvent pointer) => SkillBarAreaActive = false;

    protected override void OnAwake() { }

    protected override void OnDisabled() => SkillBarAreaActive = false;
}
