namespace Sollum.Client;

/// <summary>
/// Marks a static method as a step of the classic theme. It is given the object at <see cref="Path"/> and is skipped
/// when that is missing. A method with two parameters is given the root "Controllers" first.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RestyleAttribute(RestyleStep step, string path = PeltaTemasi.InGamePanel) : Attribute
{
    public RestyleStep Step { get; } = step;

    /// <summary>From the root "Controllers".</summary>
    public string Path { get; } = path;
}
