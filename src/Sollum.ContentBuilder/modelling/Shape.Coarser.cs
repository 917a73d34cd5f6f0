namespace Sollum.ContentBuilder;

// Coarser copies of a shape, for the levels of detail that far objects are drawn at.
public sealed partial class Shape
{
    /// <summary>
    /// About <paramref name="share"/> of the triangles: the corners whose loss changes the surface least are folded
    /// into a neighbour one by one. Open borders, the borders between colours and between bones keep their line, and
    /// no face turns over, so the outline and the patches of colour stay where they were.
    /// </summary>
    /// <param name="share">Of the triangles, at the least.</param>
    /// <param name="stray">How far in metres, as the mean of the squares, a corner may leave the faces it lay on;
    /// folding stops there even short of <paramref name="share"/>.</param>
    /// <param name="acrossMottle">Whether a mottle's lighter and darker facets count as one colour. Folding across
    /// them smooths the mottle out, which only shows where it is larger than a pixel or two.</param>
    public Shape Coarser(float share, float stray, bool acrossMottle = false) =>
        Triangles < 8
            ? this
            : new Folding(corners, acrossMottle).Run(Math.Max(4, (int)MathF.Round(Triangles * share)), stray);

    private sealed class Folding
    {
        // How much more a border resists moving off its line than a face does moving off its plane.
        private const double BorderWeight = 50;

        // Faces that meet at a sharper edge than this (the cosine of the angle between their normals) make a crease,
        // which holds its line as a border does: the edges of feathers, blades and brims.
        private const float Crease = -0.25f;

        // How much lighter or darker, as a share, a facet may be than its neighbour and still count as its colour;
        // a mottle shades facets by up to about 8 % either way. Less than one step of a channel always counts.
        private const float Mottle = 0.16f;

        // Facets that meet at less than about 6° lie in one plane for the mottle.
        private const float Level = 0.995f;
        private const float Step = 1 / 255f;

        // Folding a corner into one that follows other bones costs as much as a move of this share of the edge.
        private const double BoneSeam = 0.5;

        private readonly Vertex[] _corners;
        private readonly bool _acrossMottle;
        private readonly int[] _ids;
        private readonly bool[] _alive;
        private readonly bool[] _isSpeck;
        private readonly List<Vector3> _points = [];
        private readonly List<Binding> _bindings = [];
        private readonly List<List<int>> _faces = [];
        private readonly List<Quadric> _quadrics = [];
        private readonly List<int> _stamps = [];
        private readonly List<bool> _gone = [];
        private readonly PriorityQueue<(int From, int To, int FromStamp, int ToStamp), double> _queue = new();
        private int _triangles;

        public Folding(Vertex[] corners, bool acrossMottle)
        {
            (_corners, _acrossMottle) = (corners, acrossMottle);
            _ids = new int[corners.Length];
            _alive = new bool[corners.Length / 3];
            _isSpeck = new bool[_alive.Length];
            var byCell = new Dictionary<(int, int, int), int>();
            for (var i = 0; i < corners.Length; i++)
            {
                var cell = Cell(corners[i].Position);
                if (!byCell.TryGetValue(cell, out var id))
                {
                    id = byCell[cell] = _points.Count;
                    _points.Add(corners[i].Position);
                    _bindings.Add(corners[i].Binding);
                    _faces.Add([]);
                    _quadrics.Add(default);
                    _stamps.Add(0);
                    _gone.Add(false);
                }
                _ids[i] = id;
            }
            for (var t = 0; t < _alive.Length; t++)
            {
                var (a, b, c) = (_ids[3 * t], _ids[3 * t + 1], _ids[3 * t + 2]);
                // What is smaller than the welding is kept as it is.
                if (a == b || b == c || a == c)
                {
                    _isSpeck[t] = true;
                    continue;
                }
                _alive[t] = true;
                _triangles++;
                // A face weighs by the root of its area: by its area alone, the small pieces, such as ears and
                // buckles, would go first, and with one weight for all, the finely cut tips of hats and horns.
                var normal = Vector3.Cross(_points[b] - _points[a], _points[c] - _points[a]);
                var face = Quadric.Plane(Vector3.Normalize(normal), _points[a], Math.Sqrt(normal.Length() / 2));
                foreach (var id in (ReadOnlySpan<int>)[a, b, c])
                {
                    _faces[id].Add(t);
                    _quadrics[id] += face;
                }
            }
            AddBorders();
            for (var id = 0; id < _points.Count; id++)
                Offer(id);
        }

        public Shape Run(int target, float stray)
        {
            while (_triangles > target && _queue.TryDequeue(out var fold, out var cost))
            {
                var (from, to) = (fold.From, fold.To);
                if (_gone[from] || _gone[to] || (fold.FromStamp, fold.ToStamp) != (_stamps[from], _stamps[to]))
                    continue;
                if (cost > stray * stray * (_quadrics[from] + _quadrics[to]).Weight)
                    break;
                if (CanFold(from, to))
                    Fold(from, to);
            }
            var kept = new List<Vertex>(_triangles * 3);
            for (var t = 0; t < _alive.Length; t++)
            {
                if (_isSpeck[t])
                    kept.AddRange(_corners.AsSpan(3 * t, 3));
                if (!_alive[t])
                    continue;
                var first = _corners[3 * t];
                var isFlat = first.Normal == _corners[3 * t + 1].Normal && first.Normal == _corners[3 * t + 2].Normal;
                var (a, b, c) = (_points[_ids[3 * t]], _points[_ids[3 * t + 1]], _points[_ids[3 * t + 2]]);
                var normal = Vector3.Cross(b - a, c - a);
                if (normal.LengthSquared() < 1e-14f)
                    continue;
                for (var k = 0; k < 3; k++)
                {
                    var (corner, id) = (_corners[3 * t + k], _ids[3 * t + k]);
                    kept.Add(
                        corner with
                        {
                            Position = _points[id],
                            Normal = isFlat ? Vector3.Normalize(normal) : corner.Normal,
                            Binding = corner.Binding == _bindings[id] ? corner.Binding : _bindings[id],
                        }
                    );
                }
            }
            return kept.Count > 0 ? new([.. kept]) : new(_corners);
        }

        // An edge that one face alone has, a crease, or an edge whose two faces differ in colour or bones holds its line.
        private void AddBorders()
        {
            var sides = new Dictionary<(int, int), (int Face, int Count, bool IsSeam)>();
            for (var t = 0; t < _alive.Length; t++)
            {
                if (!_alive[t])
                    continue;
                for (var k = 0; k < 3; k++)
                {
                    var (i, j) = (3 * t + k, 3 * t + (k + 1) % 3);
                    var key = _ids[i] < _ids[j] ? (_ids[i], _ids[j]) : (_ids[j], _ids[i]);
                    if (!sides.TryGetValue(key, out var seen))
                    {
                        sides[key] = (t, 1, false);
                        continue;
                    }
                    var bend = Vector3.Dot(FaceNormal(seen.Face), FaceNormal(t));
                    var isSeam =
                        seen.IsSeam
                        || seen.Count > 1
                        || bend < Crease
                        || !SameAt(seen.Face, t, key.Item1, bend)
                        || !SameAt(seen.Face, t, key.Item2, bend);
                    sides[key] = (seen.Face, seen.Count + 1, isSeam);
                }
            }
            foreach (var ((a, b), side) in sides)
            {
                if (side.Count == 2 && !side.IsSeam)
                    continue;
                var normal = FaceNormal(side.Face);
                var along = _points[b] - _points[a];
                var across = Vector3.Cross(along, normal);
                if (across.LengthSquared() < 1e-14f)
                    continue;
                var wall = Quadric.Plane(Vector3.Normalize(across), _points[a], BorderWeight * along.LengthSquared());
                _quadrics[a] += wall;
                _quadrics[b] += wall;
            }
        }

        private Vector3 FaceNormal(int t) =>
            Vector3.Normalize(
                Vector3.Cross(
                    _points[_ids[3 * t + 1]] - _points[_ids[3 * t]],
                    _points[_ids[3 * t + 2]] - _points[_ids[3 * t]]
                )
            );

        private bool SameAt(int face, int other, int id, float bend) =>
            CornerAt(face, id) is var one
            && CornerAt(other, id) is var two
            && (one.Tint == two.Tint || _acrossMottle && bend > Level && Alike(one.Tint, two.Tint))
            && one.Binding == two.Binding;

        // Facets a little lighter or darker than their neighbours (mottled walls, tiles, planks): a shape mottled all
        // over could otherwise lose no triangle at all. Only where the facets lie in one plane, as those of a rock or
        // a clump of leaves that merge would light differently.
        private static bool Alike(Tint one, Tint two) =>
            one.A == two.A && Near(one.R, two.R) && Near(one.G, two.G) && Near(one.B, two.B);

        private static bool Near(float one, float two) => MathF.Abs(one - two) <= Mottle * MathF.Max(one, two) + Step;

        private Vertex CornerAt(int face, int id) =>
            _corners[
                _ids[3 * face] == id ? 3 * face
                : _ids[3 * face + 1] == id ? 3 * face + 1
                : 3 * face + 2
            ];

        private void Offer(int id)
        {
            foreach (var other in Neighbours(id))
            {
                _queue.Enqueue((id, other, _stamps[id], _stamps[other]), Cost(id, other));
                _queue.Enqueue((other, id, _stamps[other], _stamps[id]), Cost(other, id));
            }
        }

        private double Cost(int from, int to)
        {
            var cost = (_quadrics[from] + _quadrics[to]).At(_points[to]);
            return _bindings[from] == _bindings[to]
                ? cost
                : cost + BoneSeam * Vector3.DistanceSquared(_points[from], _points[to]);
        }

        private HashSet<int> Neighbours(int id)
        {
            var near = new HashSet<int>();
            foreach (var t in _faces[id])
            {
                if (!_alive[t])
                    continue;
                for (var k = 0; k < 3; k++)
                    near.Add(_ids[3 * t + k]);
            }
            near.Remove(id);
            return near;
        }

        private bool CanFold(int from, int to)
        {
            var shared = 0;
            foreach (var t in _faces[from])
            {
                if (!_alive[t])
                    continue;
                var (a, b, c) = (_ids[3 * t], _ids[3 * t + 1], _ids[3 * t + 2]);
                if (a == to || b == to || c == to)
                {
                    shared++;
                    continue;
                }
                var before = Vector3.Cross(_points[b] - _points[a], _points[c] - _points[a]);
                Vector3 Moved(int id) => id == from ? _points[to] : _points[id];
                var after = Vector3.Cross(Moved(b) - Moved(a), Moved(c) - Moved(a));
                if (
                    after.LengthSquared() < 1e-14f
                    || Vector3.Dot(Vector3.Normalize(before), Vector3.Normalize(after)) < 0.3f
                )
                    return false;
            }
            // More common neighbours than shared faces would pinch the surface together.
            var common = Neighbours(from);
            common.IntersectWith(Neighbours(to));
            return shared > 0 && common.Count <= shared;
        }

        private void Fold(int from, int to)
        {
            foreach (var t in _faces[from])
            {
                if (!_alive[t])
                    continue;
                if (_ids[3 * t] == to || _ids[3 * t + 1] == to || _ids[3 * t + 2] == to)
                {
                    _alive[t] = false;
                    _triangles--;
                    continue;
                }
                for (var k = 0; k < 3; k++)
                {
                    if (_ids[3 * t + k] == from)
                        _ids[3 * t + k] = to;
                }
                _faces[to].Add(t);
            }
            _gone[from] = true;
            _quadrics[to] += _quadrics[from];
            _stamps[to]++;
            Offer(to);
        }
    }

    /// <summary>The summed squared distance to a set of planes, each weighted.</summary>
    private readonly record struct Quadric(
        double Xx,
        double Xy,
        double Xz,
        double Xw,
        double Yy,
        double Yz,
        double Yw,
        double Zz,
        double Zw,
        double Ww
    )
    {
        public static Quadric Plane(Vector3 normal, Vector3 point, double weight)
        {
            var (a, b, c) = ((double)normal.X, (double)normal.Y, (double)normal.Z);
            var d = -(a * point.X + b * point.Y + c * point.Z);
            return new(
                weight * a * a,
                weight * a * b,
                weight * a * c,
                weight * a * d,
                weight * b * b,
                weight * b * c,
                weight * b * d,
                weight * c * c,
                weight * c * d,
                weight * d * d
            );
        }

        public static Quadric operator +(Quadric p, Quadric q) =>
            new(
                p.Xx + q.Xx,
                p.Xy + q.Xy,
                p.Xz + q.Xz,
                p.Xw + q.Xw,
                p.Yy + q.Yy,
                p.Yz + q.Yz,
                p.Yw + q.Yw,
                p.Zz + q.Zz,
                p.Zw + q.Zw,
                p.Ww + q.Ww
            );

        /// <summary>The sum of the weights, by which the squared distance at a point is a mean.</summary>
        public double Weight => Xx + Yy + Zz;

        public double At(Vector3 p)
        {
            var (x, y, z) = ((double)p.X, (double)p.Y, (double)p.Z);
            return Xx * x * x
                + 2 * Xy * x * y
                + 2 * Xz * x * z
                + 2 * Xw * x
                + Yy * y * y
                + 2 * Yz * y * z
                + 2 * Yw * y
                + Zz * z * z
                + 2 * Zw * z
                + Ww;
        }
    }
}
