namespace Sollum.Client;

/// <summary>Marks a static method, which takes the in-game panel, as a step of <see cref="PeltaTemasi.YeniHud2"/>.</summary>
/// <param name="step">Its place in the second wave.</param>
/// <param name="name">What the log calls the step when it fails.</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SecondWaveAttribute(SecondWaveStep step, string name) : Attribute
{
    public SecondWaveStep Step { get; } = step;

    public string Name { get; } = name;
}
