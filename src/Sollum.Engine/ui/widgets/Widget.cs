/*
 * Turns pointer events and usability into one state, and shows that state on a target graphic by
 * tint or by swapped sprite. Pointer handlers set flags through Track, which calls ShowState;
 * property setters and enabling call it with atOnce, so that no fade runs. ClearLook undoes the
 * look on disabling, and before the graphic or the transition is replaced.
 */
using System.Collections;

namespace Sollum.Engine;

/// <summary>Something the player works with the pointer, and that shows when it is hovered, pressed or disabled.</summary>
public abstract class Widget
    : UiComponent,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerEnterHandler,
        IPointerExitHandler
{
    private Graphic? _targetGraphic;

    [Transient]
    private bool _isHovered;

    [Transient]
    private bool _isPressed;

    private Routine? _fade;

    /// <summary>
    /// One subscription serves all widgets, so none has to unsubscribe when it goes away.
    /// </summary>
    static Widget() =>
        FadeGroup.InteractionChanged += () =>
            Scenes.FindAll<Widget>(activeOnly: true).ForEach(widget => widget.OnUsabilityChanged());

    /// <summary>The widget's own switch; see <see cref="IsUsable"/>.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (Change(ref field, value))
                OnUsabilityChanged();
        }
    } = true;

    /// <summary>It is shown, and neither its own switch nor a group above it forbids its use.</summary>
    public bool IsUsable => Interactable && IsRunning && FadeGroup.AllowsInteraction(Transform);

    /// <summary>The graphic that shows the state; by default the one on the same object.</summary>
    public Graphic? TargetGraphic
    {
        get => _targetGraphic.Live() ?? (IsAttached ? Get<Graphic>() : null);
        set
        {
            // Must come before the assignment, while TargetGraphic still gives the old graphic, or
            // that one would keep its tint or swapped sprite.
            ClearLook();
            _targetGraphic = value;
            ShowState(atOnce: true);
        }
    }

    /// <summary>The target graphic, when that is an image.</summary>
    public Image? Image => TargetGraphic as Image;

    public Transition Transition
    {
        get;
        set
        {
            // Needs the old transition, which tells ClearLook whether to undo a tint or a sprite.
            ClearLook();
            field = value;
            ShowState(atOnce: true);
        }
    } = Transition.Tint;

    public StateTints Tints
    {
        get;
        set
        {
            field = value;
            ShowState(atOnce: true);
        }
    } = new();

    public StateSprites Sprites
    {
        get;
        set
        {
            field = value;
            ShowState(atOnce: true);
        }
    }

    private protected virtual bool HasKeyboard => false;

    /// <summary>
    /// The first match wins: a widget both pressed and hovered shows Pressed, and falls back to
    /// Hovered on release.
    /// </summary>
    private WidgetState State =>
        !IsUsable ? WidgetState.Disabled
        : HasKeyboard ? WidgetState.Focused
        : _isPressed ? WidgetState.Pressed
        : _isHovered ? WidgetState.Hovered
        : WidgetState.Normal;

    public virtual void OnPointerDown(PointerEvent pointer) => Track(ref _isPressed, true);

    public virtual void OnPointerUp(PointerEvent pointer) => Track(ref _isPressed, false);

    public void OnPointerEnter(PointerEvent pointer) => Track(ref _isHovered, true);

    public void OnPointerExit(PointerEvent pointer) => Track(ref _isHovered, false);

    /// <summary>The widget's own switch, or that of a group above it, has changed.</summary>
    internal virtual void OnUsabilityChanged() => ShowState();

    protected override void OnEnabled() => ShowState(atOnce: true);

    protected override void OnDisabled()
    {
        // Cleared here so that a widget enabled again does not start out hovered or pressed.
        _isHovered = _isPressed = false;
        ClearLook();
    }

    /// <summary>
    /// Does nothing until the widget runs, so setters may be called earlier; OnEnabled then shows
    /// the result.
    /// </summary>
    private protected void ShowState(bool atOnce = false)
    {
        if (!IsRunning || TargetGraphic is not { } graphic)
            return;
        if (Transition == Transition.SpriteSwap && graphic is Image image)
            image.SwappedSprite = Sprites.For(State);
        if (Transition != Transition.Tint)
            return;

        // A fade still running would go on overwriting the tint set below.
        _fade?.Stop();
        var tint = Tints.For(State);
        if (atOnce || Tints.FadeSeconds <= 0 || graphic.Tint == tint)
            graphic.Tint = tint;
        else
            _fade = Run(Fade(graphic, tint));
    }

    private void Track(ref bool flag, bool value)
    {
        flag = value;
        ShowState();
    }

    /// <summary>
    /// Starts from the tint of the moment, so a fade that interrupts another does not jump. With
    /// FadeSeconds at 0.1, frames of 0.05 s give progress 0.5, then 1.
    /// </summary>
    private IEnumerator Fade(Graphic graphic, Color to)
    {
        var from = graphic.Tint;
        for (var progress = 0f; progress < 1; )
        {
            progress += Time.UnscaledDelta / Tints.FadeSeconds;
            graphic.Tint = Color.Lerp(from, to, progress);
            yield return null;
        }
    }

    private void ClearLook()
    {
        _fade?.Stop();
        if (TargetGraphic is not { } graphic)
            return;
        if (Transition == Transition.Tint)
            graphic.Tint = Color.White;
        else if (graphic is Image image)
            image.SwappedSprite = null;
    }
}
