namespace Sollum.Engine;

/// <summary>What a widget's graphic is multiplied by in each state. Change one with <c>Tints with { … }</c>.</summary>
[Authored]
public sealed record StateTints
{
    public Color Normal { get; init; } = Color.White;
    public Color Hovered { get; init; } = new(0.92f, 0.92f, 0.92f);
    public Color Pressed { get; init; } = new(0.78f, 0.78f, 0.78f);

    /// <summary>For an input field that is being typed into.</summary>
    public Color Focused { get; init; } = Color.White;

    public Color Disabled { get; init; } = new(0.78f, 0.78f, 0.78f, 0.5f);
    public float FadeSeconds { get; init; } = 0.1f;

    internal Color For(WidgetState state) =>
        state switch
        {
            WidgetState.Hovered => Hovered,
            WidgetState.Pressed => Pressed,
            WidgetState.Focused => Focused,
            WidgetState.Disabled => Disabled,
            _ => Normal,
        };
}
