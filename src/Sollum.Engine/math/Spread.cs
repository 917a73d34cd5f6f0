namespace Sollum.Engine;

/// <summary>A value that is drawn evenly between two bounds each time it is needed. Authored as one number or two.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public float Draw() => Min == Max ? Min : Dice.Range(Min, Max);

    public static implicit operator Spread(float value) => new(value, value);
}
