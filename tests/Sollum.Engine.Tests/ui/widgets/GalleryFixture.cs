namespace Sollum.Engine.Tests;

/// <summary>A stage that shows the <see cref="Tests.Gallery"/>.</summary>
public abstract class GalleryFixture : IDisposable
{
    protected GalleryFixture() => Stage.Step();

    protected Stage Stage { get; } = new();

    private protected Gallery Gallery { get; } = new();

    public void Dispose() => Stage.Dispose();

    /// <summary>A list that gets everything that a signal raises from now on.</summary>
    protected static List<T> Record<T>(Signal<T> signal)
    {
        var raised = new List<T>();
        signal.Add(raised.Add);
        return raised;
    }
}
