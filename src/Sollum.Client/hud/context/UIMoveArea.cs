namespace Sollum.Client;

/// <summary>A place to drop items on. Its window asks at the release whether the pointer is over it.</summary>
public class UIMoveArea : Component, IPointerEnterHandler, IPointerExitHandler
{
    private bool _isHover;

    public bool IsHover => _isHover;

    public virtual void OnPointerEnter(PointerEvent pointer) => _isHover = true;

    public virtual void OnPointerExit(PointerEvent pointer) => _isHover = false;

    /// <summary>The area as the windows that take dragged items show it, hidden until a drag begins.</summary>
    public static UIMoveArea Build() =>
        Kit.Shade(
                "move_area",
                Kit.Backdrop("frame", "kit/slot_selected"),
                Kit.Heading("txt_drop", "Drop here").Outlined().Fill()
            )
            .Add<UIMoveArea>()
            .Hidden();

    protected override void OnDisabled() => _isHover = false;
}
