namespace Sollum.Client;

/// <summary>Marks a static method, which takes the in-game panel, as a step of <see cref="PeltaTemasi.YeniHud2"/>.</summary>
/// <param name="order">Lower runs first.</param>
/// <param name="name">What the log calls the step when it fails.</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SecondWaveAttribute(int order, string name) : Attribute
{
    public int Order { get; } = order;

    public string Name { get; } = name;
}
