namespace Sollum.Engine;

/// <summary>Changes to the finished picture. A value that is none is left to volumes of lower priority.</summary>
public sealed class ColorProfile : Asset
{
    /// <summary>In stops: 1 doubles the light.</summary>
    public float? Exposure { get; set; }

    /// <summary>From -100 to 100.</summary>
    public float? Contrast { get; set; }

    /// <summary>From -100, which is grey, to 100.</summary>
    public float? Saturation { get; set; }
}

/// <summary>Applies a colour profile to every camera that has <see cref="Camera.AdjustsColor"/> set.</summary>
public sealed class ColorVolume : Component
{
    private static readonly List<ColorVolume> Running = [];

    public ColorProfile? Profile { get; set; }
    public float Weight { get; set; } = 1;
    public float Priority { get; set; }

    /// <summary>Exposure, contrast and saturation, with each volume laid over those of lower priority.</summary>
    internal static Vector3 Blend()
    {
        Running.SortInPlace(static volume => volume.Priority);
        var result = Vector3.Zero;
        foreach (var volume in Running)
        {
            if (volume.Profile.Live() is not { } profile)
                continue;
            var own = new Vector3(
                profile.Exposure ?? result.X,
                profile.Contrast ?? result.Y,
                profile.Saturation ?? result.Z
            );
            result = Vector3.Lerp(result, own, Math.Clamp(volume.Weight, 0, 1));
        }
        return result;
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
