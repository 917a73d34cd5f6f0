/*
 * Turns one graphic into clipped, coloured vertices for the draw list and keeps them, so that an
 * unchanged graphic costs only a few comparisons. Place is the way in: RefreshMesh decides whether
 * the mesh still serves at the present density, then PlaceMesh and AddQuads turn its quads into
 * vertices. Texture belongs to the mesh, so it must be read after Place, which may build the mesh
 * anew.
 */
using System.Runtime.InteropServices;

namespace Sollum.Engine;

/// <summary>A graphic's mesh and its vertices as last placed, each made again only when what it depends on has changed.</summary>
internal sealed class GraphicCache(Graphic graphic)
{
    private const float SameDensity = 0.002f;

    /// <summary>While a scale is being animated, a mesh is stretched by up to this factor before it is made again.</summary>
    private const float MostStretch = 1.5f;

    /// <summary>
    /// Scratch space shared by all graphics: AddQuads empties it first and has used it up before it
    /// returns, so it must not be entered twice at once.
    /// </summary>
    private static readonly List<Quad> Clipped = [];
    private static readonly Vector2[] Diagonals = [new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    private readonly QuadMesh _mesh = new();
    private readonly List<UiVertex> _vertices = [];
    private int _atlasGeneration = -1;
    private bool _isPlaced;
    private float _lastDensity;
    private Matrix3x2 _matrix;
    private Rect _clip;
    private float _alpha;

    public Texture? Texture => _mesh.Texture;

    public void ForgetMesh() => (_atlasGeneration, _isPlaced) = (-1, false);

    /// <summary>
    /// Keeps the mesh but has the next Place make the vertices again. Place does not compare
    /// colour, tint or outline, so a change of those needs this call.
    /// </summary>
    public void ForgetPlacement() => _isPlaced = false;

    /// <param name="matrix">From the graphic's space to that of the draw list.</param>
    /// <param name="pixelsPerUnit">How many pixels a unit of the draw list's space covers.</param>
    public ReadOnlySpan<UiVertex> Place(in Matrix3x2 matrix, Rect clip, float alpha, float pixelsPerUnit)
    {
        if (_mesh.Texture is { IsDestroyed: true })
            ForgetMesh();
        if (
            !_isPlaced
            || _atlasGeneration != UiAtlas.Generation
            || matrix != _matrix
            || clip != _clip
            || alpha != _alpha
        )
        {
            (_matrix, _clip, _alpha, _isPlaced) = (matrix, clip, alpha, true);
            _vertices.Clear();
            float density = Math.Max(matrix.X.Length(), matrix.Y.Length()) * pixelsPerUnit;
            // Outside the clip the vertices stay empty and the mesh is left unbuilt, so its
            // pictures take no room in the atlas.
            if (density > 0 && graphic.Extent.Transformed(matrix).Overlaps(clip))
            {
                RefreshMesh(density);
                // _isPlaced is read after RefreshMesh, which gives it up while a scale is moving;
                // rounding then would make the graphic jitter.
                PlaceMesh(snap: _mesh.SnapsToPixels && pixelsPerUnit == 1 && _isPlaced);
            }
        }
        // A view of the kept list, good only until the next placement; the draw list copies it at
        // once.
        return CollectionsMarshal.AsSpan(_vertices);
    }

    private void RefreshMesh(float density)
    {
        bool scaleHasSettled = density == _lastDensity;
        _lastDensity = density;
        if (_atlasGeneration == UiAtlas.Generation)
        {
            float stretch = density / _mesh.Density;
            if (Math.Abs(stretch - 1) < SameDensity)
                return;
            // With a mesh of density 1, a moving scale keeps it at 1.4 and rebuilds it at 1.6;
            // shrinking is borne down to a third. When 1.4 comes twice running, it has settled and
            // the mesh is rebuilt.
            if (!scaleHasSettled && stretch is < MostStretch and > 0.5f / MostStretch)
            {
                // Looked at again in the next frame, to see whether the scale has come to rest.
                graphic.MarkPlacementDirty();
                return;
            }
        }
        _mesh.Reset(density);
        graphic.BuildMesh(_mesh);
        _atlasGeneration = UiAtlas.Generation;
    }

    private void PlaceMesh(bool snap)
    {
        var matrix = _matrix;
        matrix.Translation = Vector2.Transform(_mesh.Origin, _matrix);
        if (snap)
            matrix.Translation = Vector2.Round(matrix.Translation);

        var color = graphic.Color;
        var shade = graphic.Tint.WithAlpha(graphic.Tint.A * _alpha);
        if (graphic.Rect.Outline is { } outline)
        {
            var ink = outline.Color.WithAlpha(outline.Color.A * (outline.FadesWithGraphic ? color.A : 1));
            // Four flat copies go in first and so lie behind the graphic. The shift comes before
            // the matrix, so the outline turns and scales along.
            foreach (var diagonal in Diagonals)
                AddQuads(Matrix3x2.CreateTranslation(outline.Distance * diagonal) * matrix, ink, shade, flat: true);
        }
        AddQuads(matrix, color, shade, flat: false);
    }

    private void AddQuads(in Matrix3x2 matrix, Color color, Color shade, bool flat)
    {
        Clipped.Clear();
        foreach (ref readonly var quad in CollectionsMarshal.AsSpan(_mesh.Quads))
            quad.Transformed(matrix).AddClipped(_clip, Clipped);

        int at = _vertices.Count;
        CollectionsMarshal.SetCount(_vertices, at + 4 * Clipped.Count);
        // Taken only after the list has grown, since growing may move its storage.
        var vertices = CollectionsMarshal.AsSpan(_vertices);
        uint plain = Premultiplied(color * shade);
        foreach (ref readonly var quad in CollectionsMarshal.AsSpan(Clipped))
        {
            var own = flat ? null : quad.Color;
            var paint = (own?.WithAlpha(own.Value.A * color.A) ?? color) * shade;
            uint packed = own is null ? plain : Premultiplied(paint);
            var corners = vertices.Slice(at, 4);
            (corners[0], corners[1]) = (Vertex(quad.A, packed), Vertex(quad.B, packed));
            (corners[2], corners[3]) = (Vertex(quad.C, packed), Vertex(quad.D, packed));
            if (_mesh.Gradient is { } gradient && quad.GradientSpan != default && !flat)
                Grade(corners, paint, gradient, quad.GradientSpan);
            at += 4;
        }
    }

    private static void Grade(Span<UiVertex> corners, Color paint, TextGradient gradient, Vector2 span)
    {
        foreach (ref var corner in corners)
        {
            // Measured by v, so a cut corner keeps its shade: with the foot at 0.30 and the top at
            // 0.20, a corner at 0.25 is halfway.
            float height = (corner.Uv.Y - span.X) / (span.Y - span.X);
            corner = corner with { Color = Premultiplied(paint * Color.Lerp(gradient.Bottom, gradient.Top, height)) };
        }
    }

    private static UiVertex Vertex(Vector4 corner, uint color) =>
        new(new(corner.X, corner.Y), new(corner.Z, corner.W), color);

    private static uint Premultiplied(Color color)
    {
        // Without the clamp a channel above 1 would spill into the next byte. Adding a half makes
        // the cast round: full red at alpha 0.5 gives 128 for both.
        var c = Vector4.ClampNative(color.ToVector(), Vector4.Zero, Vector4.One);
        c = (c with { W = 1 }) * (c.W * 255) + new Vector4(0.5f);
        return (uint)c.X | (uint)c.Y << 8 | (uint)c.Z << 16 | (uint)c.W << 24;
    }
}
