/*
 * Keeps one mesh on the graphics card, in a vertex array, a vertex buffer and an index buffer.
 * Bind is the way in: it binds the array and calls Upload only when the mesh's version differs
 * from the one sent last. Upload reserves the whole vertex buffer, then Send and SendWeights place
 * each attribute through Append, which moves _filled along. An attribute that the mesh lacks is
 * switched off, and the shader then reads the context's constant value, which SetDefaults sets for
 * some of them.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Sollum.Engine.Desktop;

/// <summary>A mesh's buffers: its attributes one after another, in the locations of surface.vert.</summary>
internal sealed unsafe class GlMesh(GL gl) : IDisposable
{
    private const uint PositionAt = 0,
        NormalAt = 1,
        UvAt = 2,
        ColorAt = 3,
        LightmapUvAt = 4,
        BonesAt = 5,
        SharesAt = 6;

    private readonly uint _array = gl.GenVertexArray();
    private readonly uint _vertices = gl.GenBuffer();
    private readonly uint _indices = gl.GenBuffer();
    /// <summary>
    /// The Mesh.Version sent last; null before the first upload.
    /// </summary>
    private int? _version;
    /// <summary>
    /// Set before SizeOf is called, which measures each array against it.
    /// </summary>
    private int _count;
    /// <summary>
    /// Bytes of the vertex buffer written so far, and so the offset of the next attribute.
    /// </summary>
    private nint _filled;

    /// <summary>The most bones that any vertex has: 1, 2 or 4.</summary>
    public int BonesPerVertex { get; private set; }

    /// <summary>Sets what a mesh without normals, coordinates or colours gets in their place.</summary>
    public static void SetDefaults(GL gl)
    {
        gl.VertexAttrib3(NormalAt, 0f, 1f, 0f);
        gl.VertexAttrib2(UvAt, 0f, 0f);
        gl.VertexAttrib2(LightmapUvAt, 0f, 0f);
        gl.VertexAttrib4(ColorAt, 1f, 1f, 1f, 1f);
    }

    public void Bind(Mesh mesh)
    {
        // Attribute pointers and the index buffer's binding are recorded in the bound array, so
        // this comes before Upload. It stays bound for the draw.
        gl.BindVertexArray(_array);
        if (_version == mesh.Version)
            return;
        // A mesh that is sent a second time is taken for one that keeps changing.
        Upload(mesh, _version is null ? GLEnum.StaticDraw : GLEnum.StreamDraw);
        mesh.LetDataGo();
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(_array);
        gl.DeleteBuffer(_vertices);
        gl.DeleteBuffer(_indices);
    }

    private void Upload(Mesh mesh, GLEnum usage)
    {
        (_version, _count, _filled) = (mesh.Version, mesh.VertexCount, 0);
        // For 100 vertices with only positions and coordinates this is 1200 + 800 bytes, and the
        // coordinates start at 1200.
        var size =
            SizeOf(mesh.Positions)
            + SizeOf(mesh.Normals)
            + SizeOf(mesh.Uvs)
            + SizeOf(mesh.Colors)
            + SizeOf(mesh.LightmapUvs)
            + SizeOf(mesh.Weights);
        gl.BindBuffer(GLEnum.ArrayBuffer, _vertices);
        gl.BufferData(GLEnum.ArrayBuffer, (nuint)size, null, usage);
        Send(PositionAt, mesh.Positions, 3);
        Send(NormalAt, mesh.Normals, 3);
        Send(UvAt, mesh.Uvs, 2);
        Send(ColorAt, mesh.Colors, 4, GLEnum.UnsignedByte);
        Send(LightmapUvAt, mesh.LightmapUvs, 2);
        SendWeights(mesh.Weights);
        BonesPerVertex = mesh.BonesPerVertex;
        gl.BindBuffer(GLEnum.ElementArrayBuffer, _indices);
        gl.BufferData<int>(GLEnum.ElementArrayBuffer, mesh.Indices.AsSpan(0, mesh.IndexCount), usage);
        if (mesh.LetsGoAfterUpload)
            mesh.LetGoOfData();
    }

    /// <summary>
    /// An array shorter than the vertex count is treated as missing; of a longer one only the first
    /// _count values are sent.
    /// </summary>
    private int SizeOf<T>(T[] values)
        where T : unmanaged => values.Length >= _count ? _count * sizeof(T) : 0;

    private void Send<T>(uint location, T[] values, int components, GLEnum type = GLEnum.Float)
        where T : unmanaged
    {
        // Types other than float are normalised, so a colour byte of 255 reads as 1.
        if (Append(location, values) is { } start)
            gl.VertexAttribPointer(location, components, type, type != GLEnum.Float, (uint)sizeof(T), (void*)start);
    }

    private void SendWeights(BoneWeights[] weights)
    {
        // One array feeds two locations and Append switches only BonesAt, so this one is handled
        // here.
        gl.DisableVertexAttribArray(SharesAt);
        if (Append(BonesAt, weights) is not { } start)
            return;
        var stride = sizeof(BoneWeights);
        gl.VertexAttribIPointer(BonesAt, 4, GLEnum.UnsignedByte, (uint)stride, (void*)start);
        gl.EnableVertexAttribArray(SharesAt);
        // The shares are taken from the last 16 bytes of BoneWeights, so its Vector4 must stay at
        // the end.
        gl.VertexAttribPointer(
            SharesAt,
            4,
            GLEnum.Float,
            false,
            (uint)stride,
            (void*)(start + stride - sizeof(Vector4))
        );
        BonesPerVertex = 1;
        foreach (var weight in weights.AsSpan(0, _count))
            BonesPerVertex = Math.Max(BonesPerVertex, weight.Count > 2 ? 4 : weight.Count);
    }

    /// <summary>Where in the buffer the attribute now starts, or none when the mesh lacks it.</summary>
    private nint? Append<T>(uint location, T[] values)
        where T : unmanaged
    {
        if (SizeOf(values) == 0)
        {
            gl.DisableVertexAttribArray(location);
            return null;
        }
        // The first attribute starts at 0, which is why a missing one is null and not 0.
        var start = _filled;
        gl.BufferSubData<byte>(GLEnum.ArrayBuffer, start, MemoryMarshal.AsBytes(values.AsSpan(0, _count)));
        gl.EnableVertexAttribArray(location);
        _filled += SizeOf(values);
        return start;
    }
}
