namespace Sollum.Engine;

/// <summary>What the world's picture may cost.</summary>
public static class Quality
{
    public const int Low = 0,
        Medium = 1,
        High = 2;

    private static readonly (bool Shadows, int MapSize, float Distance, int Samples)[] Levels =
    [
        (false, 512, 25, 0),
        (true, 1280, 32, 2),
        (true, 2048, 45, 4),
    ];

    static Quality() => Level = High;

    /// <summary>From low to high; a software renderer starts at medium. Setting it sets the shadows and the anti-aliasing.</summary>
    public static int Level
    {
        get;
        set
        {
            field = Math.Clamp(value, Low, High);
            (Shadows, ShadowMapSize, ShadowDistance, AntiAliasing) = Levels[field];
        }
    }

    /// <summary>The share of the window's width and height at which the world is drawn. The interface stays sharp.</summary>
    public static float RenderScale
    {
        get;
        set => field = float.IsNaN(value) ? 1 : Math.Clamp(value, 0.1f, 2);
    } = 1;

    public static bool Shadows { get; set; }
    public static int ShadowMapSize
    {
        get;
        set => field = Math.Clamp(value, 256, 4096);
    }

    /// <summary>How far from the camera shadows reach.</summary>
    public static float ShadowDistance { get; set; }

    /// <summary>Samples for each pixel; below 2 is off. A software renderer ignores it.</summary>
    public static int AntiAliasing { get; set; }

    /// <summary>How many of its sharpest levels a texture with smaller levels leaves unused.</summary>
    public static int TextureMipLimit
    {
        get;
        set => field = Math.Clamp(value, 0, 3);
    }

    /// <summary>How many bones may move one vertex: 1, 2 or 4.</summary>
    public static int BonesPerVertex { get; set; } = 4;

    // Kept for a renderer that streams textures, blends particles softly or uploads over frames; this one does
    // neither, and keeps what the device profile chose so that it reads the same on every platform.

    /// <summary>Textures load their smaller levels first, within <see cref="StreamingBudgetMegabytes"/>.</summary>
    public static bool TextureStreaming { get; set; }

    public static int StreamingBudgetMegabytes
    {
        get;
        set => field = Math.Max(0, value);
    } = 512;

    /// <summary>Particles fade where they meet the ground.</summary>
    public static bool SoftParticles { get; set; } = true;

    /// <summary>How long each frame may spend handing loaded assets to the graphics device.</summary>
    public static int UploadSliceMilliseconds
    {
        get;
        set => field = Math.Clamp(value, 1, 33);
    } = 2;

    public static int UploadBufferMegabytes
    {
        get;
        set => field = Math.Clamp(value, 2, 2047);
    } = 16;

    /// <summary>How many rays the particles that collide may cast in a frame.</summary>
    public static int ParticleRaycastBudget
    {
        get;
        set => field = Math.Max(0, value);
    } = 4096;
}
