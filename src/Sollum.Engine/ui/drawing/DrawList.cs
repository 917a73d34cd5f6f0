using System.Runtime.InteropServices;

namespace Sollum.Engine;

/// <param name="Color">Premultiplied, red in the lowest byte.</param>
internal readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Color);

internal enum StencilAction
{
    /// <summary>Draw where the stencil holds the batch's depth.</summary>
    Draw,

    /// <summary>Draw nothing; raise the stencil from the batch's depth wherever the texture is not clear.</summary>
    Raise,

    /// <summary>Draw nothing; lower the stencil from the batch's depth.</summary>
    Lower,
}

/// <summary>Everything that quads must share to be drawn in one call.</summary>
/// <param name="Texture">None for the atlas.</param>
/// <param name="WorldCanvas">The canvas in whose space the positions are; none for screen pixels.</param>
internal readonly record struct BatchState(
    Texture? Texture,
    Canvas? WorldCanvas,
    int StencilDepth,
    StencilAction Stencil
);

internal record struct UiBatch(BatchState State, int FirstQuad, int QuadCount);

/// <summary>The whole interface as quads of four vertices, back to front, for a backend to draw.</summary>
internal sealed class DrawList
{
    private readonly List<UiVertex> _vertices = [];
    private readonly List<UiBatch> _batches = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Grows each time the list is made anew.</summary>
    public int Version { get; private set; }

    public void Clear()
    {
        Version++;
        _vertices.Clear();
        _batches.Clear();
    }

    public void Add(ReadOnlySpan<UiVertex> vertices, BatchState state)
    {
        if (vertices.IsEmpty)
            return;
        if (_batches.Count == 0 || _batches[^1].State != state)
            _batches.Add(new UiBatch(state, _vertices.Count / 4, 0));
        CollectionsMarshal.AsSpan(_batches)[^1].QuadCount += vertices.Length / 4;
        _vertices.AddRange(vertices);
    }
}
