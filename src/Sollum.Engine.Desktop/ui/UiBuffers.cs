/*
 * Update uploads a draw list's vertices and the atlas's pending patches, and Draw then issues one
 * batch of quads from them. Four vertices make a quad, and a shared index buffer turns each quad
 * into two triangles. Update must come before Draw, because it leaves the vertex array bound, and
 * the atlas or a picture must be bound for the shader to sample. The GL objects belong to this
 * instance until Dispose.
 */
using Silk.NET.OpenGL;

namespace Sollum.Engine.Desktop;

/// <summary>The card's copy of the draw list and of the atlas, sent again only where they have changed.</summary>
internal sealed unsafe class UiBuffers : IDisposable
{
    private static readonly uint[] QuadCorners = [0, 1, 2, 0, 2, 3];

    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly uint _atlas;
    private int _indexedQuads;
    /// <summary>
    /// Compared with list.Version, so -1 means "nothing uploaded" only as long as no list carries
    /// that version.
    /// </summary>
    private int _listVersion = -1;
    private int _atlasRows;

    public UiBuffers(GL gl)
    {
        (_gl, _layout, _vertices, _indices, _atlas) = (
            gl,
            gl.GenVertexArray(),
            gl.GenBuffer(),
            gl.GenBuffer(),
            gl.GenTexture()
        );

        gl.BindVertexArray(_layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, _vertices);
        // The vertex array remembers this element buffer, which is why Update and Draw need to
        // bind only the array.
        gl.BindBuffer(GLEnum.ElementArrayBuffer, _indices);
        Describe(0, 2, GLEnum.Float, offset: 0);
        Describe(1, 2, GLEnum.Float, offset: sizeof(Vector2));
        // Position takes bytes 0 to 7, the texture coordinate 8 to 15 and the colour 16 to 19.
        // This must match the field order of UiVertex.
        Describe(2, 4, GLEnum.UnsignedByte, offset: 2 * sizeof(Vector2));
        gl.BindVertexArray(0);

        MakeAtlas();
    }

    /// <summary>Brings the copies up to date and leaves the vertices bound.</summary>
    /// <summary>Makes the next update upload its list, which may be another list than the last.</summary>
    public void Forget() => _listVersion = -1;

    public void Update(DrawList list)
    {
        // Bound even when nothing has changed, since Draw relies on it. The early return also
        // leaves atlas patches waiting for a list with a different version.
        _gl.BindVertexArray(_layout);
        if (_listVersion == list.Version)
            return;
        _listVersion = list.Version;
        _gl.BindBuffer(GLEnum.ArrayBuffer, _vertices);
        _gl.BufferData(GLEnum.ArrayBuffer, list.Vertices, GLEnum.StreamDraw);
        // Room is made for twice the quads needed, so a slowly growing list does not rebuild the
        // indices each time: 40 vertices are 10 quads, and indices for 20 are made.
        if (list.Vertices.Length / 4 > _indexedQuads)
            Index(list.Vertices.Length / 2);

        // New storage has to come before the patches, or they would be written into the texture
        // being replaced.
        if (_atlasRows != UiAtlas.Rows)
            MakeAtlas();
        BindAtlas();
        foreach (var (x, y, width, height, pixels) in UiAtlas.Patches)
            _gl.TexSubImage2D<uint>(
                GLEnum.Texture2D,
                0,
                x,
                y,
                (uint)width,
                (uint)height,
                GLEnum.Rgba,
                GLEnum.UnsignedByte,
                pixels
            );
        UiAtlas.Patches.Clear();
    }

    // Anew whenever the atlas grows, which empties it.
    private void MakeAtlas()
    {
        _atlasRows = UiAtlas.Rows;
        BindAtlas();
        _gl.TexImage2D(
            GLEnum.Texture2D,
            0,
            InternalFormat.Rgba8,
            UiAtlas.Size,
            (uint)_atlasRows,
            0,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            null
        );
        GlTextures.SetSampling(_gl, GLEnum.Linear, GLEnum.Linear);
    }

    public void BindAtlas()
    {
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindTexture(GLEnum.Texture2D, _atlas);
    }

    /// <summary>
    /// The offset is in bytes: a batch starting at quad 10 begins at 10 * 6 * 4 = 240.
    /// </summary>
    public void Draw(in UiBatch batch) =>
        _gl.DrawElements(
            GLEnum.Triangles,
            (uint)(batch.QuadCount * QuadCorners.Length),
            GLEnum.UnsignedInt,
            (void*)(batch.FirstQuad * QuadCorners.Length * sizeof(uint))
        );

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
        _gl.DeleteTexture(_atlas);
    }

    private void Describe(uint location, int count, GLEnum type, int offset)
    {
        _gl.EnableVertexAttribArray(location);
        // Byte values are normalised, so a colour byte of 255 reaches the shader as 1.0.
        _gl.VertexAttribPointer(location, count, type, type != GLEnum.Float, (uint)sizeof(UiVertex), (void*)offset);
    }

    /// <summary>
    /// Needs _layout bound, as the element buffer binding belongs to it. Quad 1 gets 4, 5, 6, 4, 6,
    /// 7.
    /// </summary>
    private void Index(int quads)
    {
        var indices = new uint[quads * QuadCorners.Length];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = (uint)(i / QuadCorners.Length * 4) + QuadCorners[i % QuadCorners.Length];
        _gl.BufferData<uint>(GLEnum.ElementArrayBuffer, indices, GLEnum.StaticDraw);
        _indexedQuads = quads;
    }
}
