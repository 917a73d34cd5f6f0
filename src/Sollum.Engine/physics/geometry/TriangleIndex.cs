using System.Runtime.CompilerServices;

namespace Sollum.Engine;

/// <summary>A fixed tree of boxes over a mesh's triangles, in the mesh's own space.</summary>
internal sealed class TriangleIndex
{
    private const int LeafSize = 4;
    private const int MostDepth = 64;
    private const int DeepestUnevenSplit = 28;

    private readonly Triangle[] _triangles;
    private Node[] _nodes;
    private int _nodeCount = 1;

    /// <summary>Indexes the triangles. Those with a corner that is not a number are left out.</summary>
    public TriangleIndex(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> indices)
    {
        var triangles = new List<Triangle>(indices.Length / 3);
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var triangle = new Triangle(positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]]);
            if (float.IsFinite(triangle.Normal.LengthSquared()))
                triangles.Add(triangle);
        }

        _triangles = [.. triangles];
        _nodes = new Node[Math.Max(1, 2 * _triangles.Length)];
        if (_triangles.Length > 0)
            Build(0, 0, _triangles.Length, 0);
        Array.Resize(ref _nodes, _nodeCount);
    }

    public Bounds Bounds => _nodes[0].Bounds;

    /// <summary>Finds the first triangle on a ray.</summary>
    public bool Cast(in Beam beam, float reach, out float distance, out Triangle struck)
    {
        int found = -1;
        Span<int> pending = stackalloc int[MostDepth];
        int count = _triangles.Length > 0 ? 1 : 0;
        while (count > 0)
        {
            ref readonly var node = ref _nodes[pending[--count]];
            if (node.Count == 0)
            {
                // The nearer child goes on top, since a hit in it may rule out the other.
                float first = _nodes[node.First].Bounds.Entry(beam, reach);
                float second = _nodes[node.First + 1].Bounds.Entry(beam, reach);
                int nearer = second < first ? 1 : 0;
                if (float.MaxNative(first, second) < float.PositiveInfinity)
                    pending[count++] = node.First + 1 - nearer;
                if (float.MinNative(first, second) < float.PositiveInfinity)
                    pending[count++] = node.First + nearer;
            }

            for (int i = node.First; i < node.First + node.Count; i++)
            {
                float crossing = _triangles[i].Intersect(beam.Origin, beam.Direction);
                if (crossing <= reach && crossing < float.PositiveInfinity)
                    (reach, found) = (crossing, i);
            }
        }

        distance = reach;
        struck = found >= 0 ? _triangles[found] : default;
        return found >= 0;
    }

    /// <summary>Adds the triangles that may touch a region.</summary>
    public void Gather(in Bounds region, List<Triangle> into)
    {
        if (_triangles.Length > 0)
            Gather(0, region, into);
    }

    private void Gather(int index, in Bounds region, List<Triangle> into)
    {
        ref readonly var node = ref _nodes[index];
        if (!node.Bounds.Overlaps(region))
            return;

        if (node.Count == 0)
        {
            Gather(node.First, region, into);
            Gather(node.First + 1, region, into);
        }

        foreach (ref readonly var triangle in _triangles.AsSpan(node.Count > 0 ? node.First : 0, node.Count))
        {
            if (triangle.Bounds.Overlaps(region))
                into.Add(triangle);
        }
    }

    private void Build(int index, int start, int count, int depth)
    {
        var triangles = _triangles.AsSpan(start, count);
        if (count <= LeafSize)
        {
            var bounds = IndexBounds.Nothing;
            foreach (ref readonly var triangle in triangles)
                bounds = bounds.Including(triangle.Bounds);

            // The margin keeps a ray that runs exactly along a side of the box inside it.
            _nodes[index] = new(bounds.Grown(1e-3f), start, count);
            return;
        }

        // Halving by count bounds the depth, whatever the mesh looks like.
        int split = depth < DeepestUnevenSplit ? SplitAtMiddle(triangles) : 0;
        if (split == 0 || split == count)
            split = count / 2;

        int children = _nodeCount;
        _nodeCount += 2;
        Build(children, start, split, depth + 1);
        Build(children + 1, start + split, count - split, depth + 1);
        _nodes[index] = new(_nodes[children].Bounds.Including(_nodes[children + 1].Bounds), children, 0);
    }

    /// <summary>Moves the triangles before the middle of the longest side to the front, and counts them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // A zone loads before the compiler would get round to it.
    private static int SplitAtMiddle(Span<Triangle> triangles)
    {
        // The sum of its corners stands for a triangle's centre, and is cheaper.
        var (min, max) = IndexBounds.Nothing;
        foreach (var (a, b, c) in triangles)
            (min, max) = (Vector3.MinNative(min, a + b + c), Vector3.MaxNative(max, a + b + c));

        var size = max - min;
        var axis =
            size.X >= size.Y && size.X >= size.Z ? Vector3.UnitX
            : size.Y >= size.Z ? Vector3.UnitY
            : Vector3.UnitZ;
        float middle = Vector3.Dot((min + max) / 2, axis);
        int split = 0;
        for (int i = 0; i < triangles.Length; i++)
        {
            if (Vector3.Dot(triangles[i].A + triangles[i].B + triangles[i].C, axis) >= middle)
                continue;
            (triangles[i], triangles[split]) = (triangles[split], triangles[i]);
            split++;
        }
        return split;
    }

    /// <summary>A leaf of <c>Count</c> triangles from <c>First</c>, or with no count, the parent of nodes <c>First</c> and the next.</summary>
    private readonly struct Node(Bounds bounds, int first, int count)
    {
        public readonly Bounds Bounds = bounds;
        public readonly int First = first;
        public readonly int Count = count;
    }
}
