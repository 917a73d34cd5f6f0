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

    /// <summary>The interface's batches of the last frame, each one draw call or more.</summary>
    public static int InterfaceBatches { get; set; }

    /// <summary>Something draws and counts: false without a window.</summary>
    public static bool IsMeasured => WorldDrawing.Backend is not null;
}
