using System.Runtime.InteropServices;

namespace Sollum.Engine;

/// <summary>What a graphics device does on demand, outside the frame's own drawing.</summary>
internal interface IWorldBackend
{
    void Draw(CameraView view, RenderTexture target);
    void Copy(Texture source, RenderTexture target, Material? through);
    void Read(RenderTexture source, Texture copy);

    /// <summary>Compiles what these builds need, so that their first draw does not.</summary>
    void Prepare(IReadOnlyList<ShaderVariant> variants);

    /// <summary>Whether the world's pixels are sampled at several points each, as anti-aliasing does.</summary>
    bool SamplesWithinPixels { get; }
}

/// <summary>Works out each frame what every camera sees. It runs without a window too, so visibility is always known.</summary>
public static class WorldDrawing
{
    private static readonly List<CameraView> ViewPool = [];
    private static readonly List<Camera> Cameras = [];
    private static readonly List<LooseMesh> LooseMeshes = [];
    private static readonly CameraView ViewOnDemand = new();

    static WorldDrawing() => FrameLoop.Add(FramePhase.Cull, Prepare);

    /// <summary>The enabled cameras, in the order of their enabling.</summary>
    internal static List<Camera> Running { get; } = [];

    internal static IWorldBackend? Backend { get; set; }

    /// <summary>This frame's views, in drawing order.</summary>
    internal static ReadOnlySpan<CameraView> Views => CollectionsMarshal.AsSpan(ViewPool)[..Cameras.Count];

    /// <summary>Draws a mesh in this frame only, without an object.</summary>
    public static void DrawMesh(Mesh mesh, Material material, in Matrix4x4 toWorld, int layer = 0) =>
        LooseMeshes.Add(new LooseMesh(mesh, material, toWorld, layer & 31));

    /// <summary>Draws copies of a mesh in this frame only.</summary>
    public static void DrawMeshes(Mesh mesh, Material material, ReadOnlySpan<Matrix4x4> toWorld, int layer = 0)
    {
        foreach (ref readonly var matrix in toWorld)
            DrawMesh(mesh, material, matrix, layer);
    }

    private static void Prepare()
    {
        Cameras.Clear();
        Cameras.AddRange(Running);
        Cameras.SortInPlace(static camera => camera.Order);
        while (ViewPool.Count < Cameras.Count)
            ViewPool.Add(new CameraView());
        for (var i = 0; i < Cameras.Count; i++)
            ViewPool[i].Gather(Cameras[i], CollectionsMarshal.AsSpan(LooseMeshes));
        ViewPool.RemoveRange(Cameras.Count, ViewPool.Count - Cameras.Count);
        LooseMeshes.Clear();
    }

    internal static void DrawNow(Camera camera)
    {
        if (camera.Target.Live() is not { } target)
            return;
        ViewOnDemand.Gather(camera, CollectionsMarshal.AsSpan(LooseMeshes));
        Backend?.Draw(ViewOnDemand, target);
    }
}

internal readonly record struct LooseMesh(Mesh Mesh, Material Material, Matrix4x4 ToWorld, int Layer);
