namespace Sollum.Engine;

/// <summary>
/// Shows one of its object's children by the camera's distance: the first up to the first distance, the second up to
/// the second, and none beyond the last. Without this component they all show.
/// </summary>
public sealed class DetailLevels : Component
{
    public float[] Distances { get; set; } = [];

    /// <summary>Hands the distances to the renderers. Call it after changing either.</summary>
    public void Apply() => Assign(level => (level == 0 ? 0 : Distances[level - 1], Distances[level]));

    protected override void OnEnabled() => Apply();

    protected override void OnDisabled() => Assign(_ => (0, float.PositiveInfinity));

    private void Assign(Func<int, (float, float)> rangeOf)
    {
        for (var level = 0; level < Math.Min(Distances.Length, Object.Children.Count); level++)
        {
            foreach (var renderer in Object.Children[level].GetAllInSubtree<Renderer>())
                renderer.DetailRange = rangeOf(level);
        }
    }
}
