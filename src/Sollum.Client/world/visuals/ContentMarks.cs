namespace Sollum.Client;

// Content may carry these. They do nothing, but an asset that names an unknown type is refused.

/// <summary>Holds the texture that a picture of a model is drawn into.</summary>
public sealed class RTTSave : Component
{
    public const int PIC_WIDTH = 256;

    public RenderTexture? RTTTex { get; set; }
}

/// <summary>Marks an object whose textures are in an atlas.</summary>
public sealed class SLO_AtlasMark : Component;

/// <summary>The two clips by which a class is shown.</summary>
public sealed class ClassAnimData
{
    public MotionClip? Breath { get; set; }
    public MotionClip? Run { get; set; }
}

/// <summary>Sample clips of three classes.</summary>
public sealed class SampleClipData : DataAsset
{
    public ClassAnimData[] Classes { get; set; } = [new(), new(), new()];
    public float Speed { get; set; } = 1;
}
