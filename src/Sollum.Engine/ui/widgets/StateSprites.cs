namespace Sollum.Engine;

/// <summary>What a widget's image shows in each state. A state without a sprite shows the image's own.</summary>
public readonly record struct StateSprites(
    Sprite? Hovered = null,
    Sprite? Pressed = null,
    Sprite? Focused = null,
    Sprite? Disabled = null
)
{
    internal Sprite? For(WidgetState state) =>
        state switch
        {
            WidgetState.Hovered => Hovered,
            WidgetState.Pressed => Pressed,
            WidgetState.Focused => Focused,
            WidgetState.Disabled => Disabled,
            _ => null,
        };
}
