namespace Sollum.Engine;

/// <summary>The usual places in the drawing order. Lower is drawn first.</summary>
public static class DrawQueue
{
    public const int Opaque = 2000;

    /// <summary>Decals mark only what was drawn before them.</summary>
    public const int Decal = 2100;
    public const int AlphaCut = 2450;

    /// <summary>The sky is drawn after this queue, and every later one from far to near.</summary>
    public const int LastOpaque = 2500;
    public const int Water = 2900;

    /// <summary>Soft shadows laid on the ground: after the water, and before what stands or floats above it.</summary>
    public const int GroundShadow = 2950;
    public const int Transparent = 3000;
    public const int Last = 5000;
}
