using System.Runtime.CompilerServices;

namespace Sollum.Engine;

/// <summary>
/// What the large solid things of a view hide, at the very pixels that the picture samples, kept in cells of a few
/// pixels each: which of a cell's pixels are covered, and how near the farthest point that covers one of them lies.
/// A box whose nearest corner lies behind every cell that it may touch, each covered whole, cannot show a single
/// pixel. Only triangles that are drawn, opaque and facing the camera, and that lie wholly between the near and far
/// planes, are laid in, and a pixel counts only where it lies clearly inside one, or on an edge that two of them share;
/// anything less certain is left out, so that what is judged hidden always is.
/// </summary>
internal sealed class Occlusion
{
    // About this many cells across the picture, each at most 8 × 8 pixels.
    private const int CellsAcross = 160;

    // A box must lie this share farther off than what covers it, and a pixel this much inside each edge of a triangle,
    // so that the rounding of these sums and of the renderer's own can never let it through where it touches a wall.
    private const float Margin = 1.002f;
    private const float Inside = 1 / 32f;
    private const float WithinPixel = 0.75f;

    // A triangle must cover about this many cells to be laid in.
    private const float CellsLaid = 4;

    private ulong[] _covered = [];
    private float[] _nearness = [];
    private Vector4[] _clip = new Vector4[256];
    private bool[] _isDrawn = new bool[256];
    private Matrix4x4 _worldToClip;
    private Vector2 _pixels;
    private int _side,
        _columns,
        _rows;
    private ulong _whole;
    private float _outline,
        _shared;

    /// <summary>How many pixels a triangle must cover to be laid in: fewer cover too little to be worth their sums.</summary>
    public float LeastPixels => _side * _side * CellsLaid / 2;

    /// <summary>Whether any pixel is covered yet.</summary>
    public bool IsEmpty { get; private set; } = true;

    /// <summary>
    /// Clears the grid for a picture of <paramref name="pixels"/>, each sampled at its centre, or at several points
    /// within it where <paramref name="isSampledWithin"/>.
    /// </summary>
    public void Begin(in Matrix4x4 worldToClip, Vector2 pixels, bool isSampledWithin)
    {
        // Where a pixel is sampled all over, all of it must lie inside the triangle, whichever edge is near.
        (_outline, _shared) = isSampledWithin ? (WithinPixel, WithinPixel) : (Inside, 0);
        (_worldToClip, _pixels) = (worldToClip, Vector2.Max(Vector2.Round(pixels), Vector2.One));
        _side = Math.Clamp((int)MathF.Ceiling(_pixels.X / CellsAcross), 1, 8);
        (_columns, _rows) = ((int)MathF.Ceiling(_pixels.X / _side), (int)MathF.Ceiling(_pixels.Y / _side));
        _whole = _side == 8 ? ulong.MaxValue : (1UL << (_side * _side)) - 1;
        var cells = _columns * _rows;
        if (_covered.Length < cells)
            (_covered, _nearness) = (new ulong[cells], new float[cells]);
        Array.Clear(_covered, 0, cells);
        _nearness.AsSpan(0, cells).Fill(float.PositiveInfinity);
        // Pixels beyond the picture's edge, in the last column and row of cells, count as covered.
        var (width, height) = ((int)_pixels.X, (int)_pixels.Y);
        for (var row = 0; row < _rows; row++)
        {
            for (var column = row == _rows - 1 ? 0 : _columns - 1; column < _columns; column++)
            {
                ulong beyond = 0;
                for (var bit = 0; bit < _side * _side; bit++)
                {
                    if (column * _side + bit % _side >= width || row * _side + bit / _side >= height)
                        beyond |= 1UL << bit;
                }
                _covered[row * _columns + column] = beyond;
            }
        }
        IsEmpty = true;
    }

    /// <summary>
    /// Lays in the triangles of one part of a shape that a camera at <paramref name="eye"/> sees drawn, those at least
    /// <paramref name="minArea"/> large in the shape's own space.
    /// </summary>
    public void Lay(
        OccluderShape shape,
        in Matrix4x4 toWorld,
        Submesh part,
        FaceCulling cull,
        Vector3 eye,
        float minArea
    )
    {
        if (!Matrix4x4.Invert(toWorld, out var toMesh))
            return;
        var seenFrom = Vector3.Transform(eye, toMesh);
        var toClip = toWorld * _worldToClip;
        var points = shape.Points;
        if (_clip.Length < points.Length)
            _clip = new Vector4[points.Length];
        for (var i = 0; i < points.Length; i++)
            _clip[i] = Vector4.Transform(new Vector4(points[i], 1), toClip);

        var (corners, starts, areas, neighbours) = (shape.Corners, shape.Starts, shape.Areas, shape.Neighbours);
        var (first, end) = (part.FirstIndex, part.FirstIndex + part.IndexCount);
        var laid = 0;
        while (laid < areas.Length && areas[laid] >= minArea)
            laid++;
        if (_isDrawn.Length < laid)
            _isDrawn = new bool[laid * 2];
        for (var t = 0; t < laid; t++)
        {
            // Which side the camera sees, in the mesh's own space: the front is clockwise, as the renderer has it.
            var (pa, pb, pc) = (points[corners[t * 3]], points[corners[t * 3 + 1]], points[corners[t * 3 + 2]]);
            var facing = Vector3.Dot(Vector3.Cross(pb - pa, pc - pa), seenFrom - pa);
            _isDrawn[t] =
                starts[t] >= first
                && starts[t] < end
                && cull switch
                {
                    FaceCulling.Back => facing > 0,
                    FaceCulling.Front => facing < 0,
                    _ => true,
                };
        }
        for (var t = 0; t < laid; t++)
        {
            if (!_isDrawn[t])
                continue;
            // An edge that another drawn triangle shares leaves no pixel on it undrawn, so it needs no margin.
            var shared = 0;
            for (var k = 0; k < 3; k++)
            {
                var other = neighbours[t * 3 + k];
                if (other >= 0 && other < laid && _isDrawn[other])
                    shared |= 1 << k;
            }
            Fill(_clip[corners[t * 3]], _clip[corners[t * 3 + 1]], _clip[corners[t * 3 + 2]], shared);
        }
    }

    // The bits of `shared` mark the edges opposite the first, second and third corner.
    private void Fill(Vector4 a, Vector4 b, Vector4 c, int shared)
    {
        if (!IsWithinDepth(a) || !IsWithinDepth(b) || !IsWithinDepth(c))
            return;
        var (pa, pb, pc) = (ToPixels(a), ToPixels(b), ToPixels(c));
        var area = Cross(pb - pa, pc - pa);
        // One smaller than a cell covers too little to be worth its sums.
        if (MathF.Abs(area) < 2 * LeastPixels)
            return;
        if (area < 0)
        {
            (pb, pc) = (pc, pb);
            (b, c) = (c, b);
            area = -area;
            shared = (shared & 1) | (shared & 2) << 1 | (shared & 4) >> 1;
        }
        // The pixels whose centres lie within the triangle's box.
        var min = Vector2.Max(Vector2.Min(Vector2.Min(pa, pb), pc), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(Vector2.Max(pa, pb), pc), _pixels);
        int x0 = (int)MathF.Ceiling(min.X - 0.5f),
            x1 = (int)MathF.Floor(max.X - 0.5f),
            y0 = (int)MathF.Ceiling(min.Y - 0.5f),
            y1 = (int)MathF.Floor(max.Y - 0.5f);
        if (x0 > x1 || y0 > y1)
            return;

        // Each edge as a·x + b·y + c, the distance in pixels inside it, less the margin.
        var (e0, e1, e2) = (
            Edge(pb, pc, (shared & 1) != 0 ? _shared : _outline),
            Edge(pc, pa, (shared & 2) != 0 ? _shared : _outline),
            Edge(pa, pb, (shared & 4) != 0 ? _shared : _outline)
        );
        // How near, as 1 / distance, which runs straight across the picture.
        var (na, nb, nc) = (1 / a.W, 1 / b.W, 1 / c.W);
        var depth = new Vector3(
            ((pb.Y - pc.Y) * na + (pc.Y - pa.Y) * nb + (pa.Y - pb.Y) * nc) / area,
            ((pc.X - pb.X) * na + (pa.X - pc.X) * nb + (pb.X - pa.X) * nc) / area,
            0
        );
        depth.Z = na - depth.X * pa.X - depth.Y * pa.Y;
        // From the centre of a cell's pixels to the farthest of them, across and up.
        var spread = (_side - 1) / 2f;
        var depthSpread = spread * (MathF.Abs(depth.X) + MathF.Abs(depth.Y));
        var (s0, s1, s2) = (Spread(e0, spread), Spread(e1, spread), Spread(e2, spread));
        for (int row = y0 / _side, lastRow = y1 / _side; row <= lastRow; row++)
        {
            for (int column = x0 / _side, lastColumn = x1 / _side; column <= lastColumn; column++)
            {
                var center = new Vector3((column * _side) + 0.5f + spread, (row * _side) + 0.5f + spread, 1);
                var (d0, d1, d2) = (Vector3.Dot(e0, center), Vector3.Dot(e1, center), Vector3.Dot(e2, center));
                // Wholly outside one edge, wholly inside all three, or pixel by pixel.
                if (d0 + s0 < 0 || d1 + s1 < 0 || d2 + s2 < 0)
                    continue;
                var isWhole = d0 - s0 >= 0 && d1 - s1 >= 0 && d2 - s2 >= 0;
                var covered = isWhole ? ulong.MaxValue : Covered(e0, e1, e2, column, row);
                if (covered != 0)
                    Cover(row * _columns + column, covered, Vector3.Dot(depth, center) - depthSpread);
            }
        }
    }

    // Row by row of the cell's pixels, the run of them that lies inside all three edges.
    private ulong Covered(Vector3 e0, Vector3 e1, Vector3 e2, int column, int row)
    {
        ulong covered = 0;
        var left = column * _side + 0.5f;
        for (var line = 0; line < _side; line++)
        {
            var y = row * _side + line + 0.5f;
            var (from, to) = (0f, _side - 1f);
            Narrow(e0, left, y, ref from, ref to);
            Narrow(e1, left, y, ref from, ref to);
            Narrow(e2, left, y, ref from, ref to);
            int first = (int)MathF.Ceiling(from),
                last = (int)MathF.Floor(to);
            if (first <= last)
                covered |= ((1UL << (last - first + 1)) - 1) << (line * _side + first);
        }
        return covered;
    }

    // Where along a row of pixels, counted from the first, an edge's inside begins or ends.
    private static void Narrow(Vector3 edge, float left, float y, ref float from, ref float to)
    {
        var atFirst = edge.X * left + edge.Y * y + edge.Z;
        if (edge.X > 0)
            from = Math.Max(from, -atFirst / edge.X);
        else if (edge.X < 0)
            to = Math.Min(to, -atFirst / edge.X);
        else if (atFirst < 0)
            (from, to) = (1, 0);
    }

    // Where a triangle covers all of a cell, nothing nearer than it can be drawn there than what it draws: what lay
    // there before counts only where it covered the cell already. Otherwise the cell keeps the farthest of the two.
    private void Cover(int cell, ulong covered, float nearness)
    {
        var wasWhole = (_covered[cell] & _whole) == _whole;
        if ((covered & _whole) == _whole)
            _nearness[cell] = wasWhole ? Math.Max(_nearness[cell], nearness) : nearness;
        else if (!wasWhole)
            _nearness[cell] = Math.Min(_nearness[cell], nearness);
        _covered[cell] |= covered & _whole;
        IsEmpty = false;
    }

    /// <summary>Whether everything within the box lies behind what has been laid in, wherever it could show.</summary>
    public bool Hides(in Bounds box)
    {
        if (IsEmpty || !float.IsFinite(box.Min.X + box.Min.Y + box.Min.Z + box.Max.X + box.Max.Y + box.Max.Z))
            return false;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var nearest = 0f;
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z
            );
            var clip = Vector4.Transform(new Vector4(point, 1), _worldToClip);
            // A corner before the near plane may cover any part of the picture.
            if (!(clip.Z > -clip.W) || !(clip.W > 0))
                return false;
            var pixel = ToPixels(clip);
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
            nearest = Math.Max(nearest, 1 / clip.W);
        }
        // The cells of every pixel that the box reaches into, by a pixel on each side.
        int x0 = Math.Max((int)MathF.Floor(min.X) - 1, 0) / _side,
            x1 = Math.Min((int)MathF.Floor(max.X) + 1, (int)_pixels.X - 1) / _side,
            y0 = Math.Max((int)MathF.Floor(min.Y) - 1, 0) / _side,
            y1 = Math.Min((int)MathF.Floor(max.Y) + 1, (int)_pixels.Y - 1) / _side;
        // Out of the picture is for the frustum to judge.
        if (max.X < 0 || max.Y < 0 || min.X > _pixels.X || min.Y > _pixels.Y)
            return false;
        var limit = nearest * Margin;
        for (var row = y0; row <= y1; row++)
        {
            for (var column = x0; column <= x1; column++)
            {
                var cell = row * _columns + column;
                if ((_covered[cell] & _whole) != _whole || !(_nearness[cell] > limit))
                    return false;
            }
        }
        return true;
    }

    private static bool IsWithinDepth(Vector4 clip) => clip.W > 0 && clip.Z > -clip.W && clip.Z < clip.W;

    private Vector2 ToPixels(Vector4 clip) =>
        new Vector2(clip.X / clip.W * 0.5f + 0.5f, clip.Y / clip.W * 0.5f + 0.5f) * _pixels;

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    // The edge from one corner to the next of a triangle wound so that its inside lies to the left, as the distance
    // inside it in pixels, less a margin.
    private static Vector3 Edge(Vector2 from, Vector2 to, float margin)
    {
        var edge = new Vector3(from.Y - to.Y, to.X - from.X, from.X * to.Y - from.Y * to.X);
        var length = new Vector2(edge.X, edge.Y).Length();
        return length > 0 ? edge / length - new Vector3(0, 0, margin) : new Vector3(0, 0, -1);
    }

    // How much an edge's distance changes from the centre of a cell's pixels to the farthest of them.
    private static float Spread(Vector3 edge, float spread) => spread * (MathF.Abs(edge.X) + MathF.Abs(edge.Y));
}

/// <summary>
/// The larger triangles of a mesh, kept apart from its vertices, which may be let go: the part of it that can stand
/// for a wall, a roof or the ground when judging what they hide. Largest first.
/// </summary>
internal sealed class OccluderShape
{
    // Smaller triangles hide little and cost as much to lay in.
    private const float KeptArea = 0.5f;

    private static readonly ConditionalWeakTable<Mesh, OccluderShape> Made = [];

    private OccluderShape(
        int version,
        Vector3[] points,
        int[] corners,
        int[] starts,
        float[] areas,
        int[] neighbours
    ) => (Version, Points, Corners, Starts, Areas, Neighbours) = (version, points, corners, starts, areas, neighbours);

    public int Version { get; }
    public Vector3[] Points { get; }

    /// <summary>Three indices into <see cref="Points"/> a triangle.</summary>
    public int[] Corners { get; }

    /// <summary>Where each triangle begins among the mesh's indices, to tell which part it belongs to.</summary>
    public int[] Starts { get; }
    public float[] Areas { get; }

    /// <summary>
    /// For each triangle's edge opposite its first, second and third corner, the triangle on its other side, wound the
    /// other way along it; -1 where there is none or more than one.
    /// </summary>
    public int[] Neighbours { get; }

    /// <summary>The shape of a mesh as it is now; none for one whose vertices cannot be read.</summary>
    public static OccluderShape? Of(Mesh mesh)
    {
        if (Made.TryGetValue(mesh, out var shape) && shape.Version == mesh.Version)
            return shape.Areas.Length > 0 ? shape : null;
        shape = Measure(mesh);
        Made.AddOrUpdate(mesh, shape);
        return shape.Areas.Length > 0 ? shape : null;
    }

    private static OccluderShape Measure(Mesh mesh)
    {
        var wasLetGo = mesh.IsLetGo;
        var version = mesh.Version;
        var (positions, indices) = (mesh.Positions, mesh.Indices);
        var count = Math.Min(mesh.IndexCount, indices.Length) / 3 * 3;
        List<(float Area, int Start)> kept = [];
        for (var i = 0; i < count; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            if ((uint)a >= positions.Length || (uint)b >= positions.Length || (uint)c >= positions.Length)
                continue;
            var area = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]).Length() / 2;
            if (area >= KeptArea || area >= mesh.Bounds.Size.LengthSquared() / 100)
                kept.Add((area, i));
        }
        kept.Sort((x, y) => y.Area.CompareTo(x.Area));
        var places = new Dictionary<int, int>();
        List<Vector3> points = [];
        var (corners, starts, areas) = (new int[kept.Count * 3], new int[kept.Count], new float[kept.Count]);
        for (var t = 0; t < kept.Count; t++)
        {
            (areas[t], starts[t]) = kept[t];
            for (var k = 0; k < 3; k++)
            {
                var index = indices[kept[t].Start + k];
                if (!places.TryGetValue(index, out var place))
                {
                    places[index] = place = points.Count;
                    points.Add(positions[index]);
                }
                corners[t * 3 + k] = place;
            }
        }
        if (wasLetGo)
            mesh.LetDataGo();
        return new OccluderShape(version, [.. points], corners, starts, areas, FindNeighbours(points, corners));
    }

    // Found by where the corners lie, as a mesh may give each face corners of its own.
    private static int[] FindNeighbours(List<Vector3> points, int[] corners)
    {
        var neighbours = new int[corners.Length];
        Array.Fill(neighbours, -1);
        var edges = new Dictionary<(Vector3 From, Vector3 To), int>();
        for (var t = 0; t < corners.Length / 3; t++)
        {
            for (var k = 0; k < 3; k++)
            {
                var edge = (points[corners[t * 3 + (k + 1) % 3]], points[corners[t * 3 + (k + 2) % 3]]);
                // Twice the same way round: the mesh is not a closed skin here.
                edges[edge] = edges.ContainsKey(edge) ? -1 : t * 3 + k;
            }
        }
        foreach (var ((from, to), place) in edges)
        {
            if (place < 0 || !edges.TryGetValue((to, from), out var other) || other < 0)
                continue;
            neighbours[place] = other / 3;
        }
        return neighbours;
    }
}
