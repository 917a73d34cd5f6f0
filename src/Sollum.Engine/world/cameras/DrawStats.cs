namespace Sollum.Engine;

/// <summary>What drawing the world took in one frame. All zero without a window.</summary>
public record struct DrawStats(
    int DrawCalls,
    int ShaderChanges,
    int Triangles,
    int Vertices,
    int ShadowCasters,
    int SkinnedMeshes
)
{
    public static DrawStats LastFrame { get; internal set; }
}
