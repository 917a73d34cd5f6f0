namespace Sollum.Engine;

/// <summary>
/// Puts runs of draw items that share a material but not a mesh into one mesh each, already in the world, so that
/// each run is drawn in one call. A joined mesh is kept while what went into it stays the same, so that the still
/// ground is joined once and only what moves, such as a cloth, is joined again in every frame.
/// </summary>
/// <remarks>
/// A run is noted while a view is planned and joined once the view's runs are all known, so that a run first looks
/// for the mesh it had in the last frame and only the new ones take the meshes that were left over.
/// </remarks>
internal sealed class MeshJoiner
{
    // A mesh that no run has matched for this many frames is let go.
    private const int IdleFrames = 600;

    private readonly List<Joint> _joints = [];
    private readonly List<Run> _runs = [];
    private int[] _newIndex = [];
    private int[] _used = [];
    private int _frame;
    private int _built;

    /// <summary>The mesh that the run of this number draws, once <see cref="Build"/> has joined it.</summary>
    public Mesh this[int run] => _runs[run].Joint!.Mesh;

    /// <summary>How many runs were joined anew rather than taken as they were.</summary>
    public int Rebuilt { get; private set; }

    /// <summary>How many items' vertices were put into the world anew for those runs.</summary>
    public int ItemsJoined { get; private set; }

    /// <summary>Starts a frame: the runs of the last are forgotten, and meshes long unused are let go.</summary>
    public void BeginFrame()
    {
        _frame++;
        (_built, Rebuilt, ItemsJoined) = (0, 0, 0);
        _runs.Clear();
        for (var i = _joints.Count - 1; i >= 0; i--)
        {
            if (_frame - _joints[i].UsedIn <= IdleFrames)
                continue;
            _joints[i].Mesh.DestroyNow();
            _joints.RemoveAt(i);
        }
    }

    /// <summary>Notes the <paramref name="count"/> items from <paramref name="first"/> as one run, and gives its number.</summary>
    public int Add(SortedDraws items, int first, int count)
    {
        var hash = new HashCode();
        for (var i = first; i < first + count; i++)
        {
            ref readonly var item = ref items[i];
            hash.Add(item.Mesh.Id);
            hash.Add(item.Mesh.Version);
            hash.Add(item.Part);
            hash.Add(item.ToWorld);
        }
        _runs.Add(new Run(items, first, count, hash.ToHashCode()));
        return _runs.Count - 1;
    }

    /// <summary>Gives each run noted since the last call its mesh: the one it had, or one joined anew.</summary>
    public void Build()
    {
        for (var r = _built; r < _runs.Count; r++)
        {
            foreach (var joint in _joints)
            {
                if (joint.UsedIn != _frame && joint.Hash == _runs[r].Hash && joint.Holds(_runs[r]))
                {
                    _runs[r] = _runs[r] with { Joint = joint.Take(_frame) };
                    break;
                }
            }
        }
        for (var r = _built; r < _runs.Count; r++)
        {
            if (_runs[r].Joint is not null)
                continue;
            // A run of the same pieces, some of which moved or changed, as a crowd's capes: only those are joined again.
            var joint = Alike(_runs[r]);
            if (joint is null || !Rejoin(joint, _runs[r]))
            {
                joint ??= Unused() ?? Added(new Joint());
                Join(joint, _runs[r]);
            }
            _runs[r] = _runs[r] with { Joint = joint.Take(_frame) };
            Rebuilt++;
        }
        _built = _runs.Count;
    }

    private Joint? Unused()
    {
        foreach (var joint in _joints)
        {
            if (joint.UsedIn != _frame)
                return joint;
        }
        return null;
    }

    private Joint? Alike(in Run run)
    {
        foreach (var joint in _joints)
        {
            if (joint.UsedIn != _frame && joint.HasPiecesOf(run))
                return joint;
        }
        return null;
    }

    // Writes again, in place, the items that changed since the join was made; false where one of them now uses
    // another number of vertices, so that the rest would no longer fit.
    private bool Rejoin(Joint joint, in Run run)
    {
        var mesh = joint.Mesh;
        for (var i = 0; i < run.Count; i++)
        {
            ref readonly var item = ref run.Items[run.First + i];
            var now = new Source(item.Mesh, item.Mesh.Version, item.Part, item.ToWorld);
            if (joint.Sources[i] == now)
                continue;
            var place = joint.Places[i];
            if (Map(item) != place.Vertices)
                return false;
            Write(mesh, item, place.Vertices, place.Vertex, place.Index);
            joint.Sources[i] = now;
        }
        joint.Hash = run.Hash;
        mesh.Changed();
        return true;
    }

    private Joint Added(Joint joint)
    {
        _joints.Add(joint);
        return joint;
    }

    // Only the vertices that a run's parts use are taken, each put where its item's matrix puts it, with its normal
    // turned as the drawing's own would turn it; what a mesh lacks gets what a draw without it would use.
    private void Join(Joint joint, in Run run)
    {
        var (vertices, indices) = (0, 0);
        for (var i = run.First; i < run.First + run.Count; i++)
            (vertices, indices) = (vertices + run.Items[i].Mesh.VertexCount, indices + run.Items[i].Part.IndexCount);
        var mesh = joint.Reserve(vertices, indices);
        var (vertex, index) = (0, 0);
        (joint.Hash, joint.Sources.Capacity) = (run.Hash, Math.Max(joint.Sources.Capacity, run.Count));
        joint.Sources.Clear();
        joint.Places.Clear();
        for (var i = run.First; i < run.First + run.Count; i++)
        {
            ref readonly var item = ref run.Items[i];
            joint.Sources.Add(new Source(item.Mesh, item.Mesh.Version, item.Part, item.ToWorld));
            var used = Map(item);
            Write(mesh, item, used, vertex, index);
            joint.Places.Add(new Place(vertex, used, index));
            (vertex, index) = (vertex + used, index + item.Part.IndexCount);
        }
        mesh.SetCounts(vertex, index);
    }

    // Numbers the vertices that the item's part uses in the order it first uses them, and gives how many there are.
    private int Map(in DrawItem item)
    {
        var (source, part) = (item.Mesh, item.Part);
        var count = source.VertexCount;
        if (_newIndex.Length < count)
            (_newIndex, _used) = (
                new int[Math.Max(count, _newIndex.Length * 2)],
                new int[Math.Max(count, _used.Length * 2)]
            );
        _newIndex.AsSpan(0, count).Fill(-1);
        var indices = source.Indices.AsSpan(part.FirstIndex, part.IndexCount);
        var used = 0;
        foreach (var old in indices)
        {
            if (_newIndex[old] >= 0)
                continue;
            _newIndex[old] = used;
            _used[used++] = old;
        }
        return used;
    }

    // Puts the vertices that Map numbered, from the vertex given on, and the part's indices from the index given on.
    private void Write(Mesh mesh, in DrawItem item, int used, int vertex, int index)
    {
        ItemsJoined++;
        var source = item.Mesh;
        var count = source.VertexCount;
        Matrix4x4.Invert(item.ToWorld, out var toMesh);
        var turnsNormals = Matrix4x4.Transpose(toMesh);
        var (from, to) = (source.Positions, mesh.Positions);
        var (normalsFrom, normalsTo) = (source.Normals, mesh.Normals);
        var (uvsFrom, uvsTo) = (source.Uvs, mesh.Uvs);
        var (colorsFrom, colorsTo) = (source.Colors, mesh.Colors);
        var (lightmapFrom, lightmapTo) = (source.LightmapUvs, mesh.LightmapUvs);
        var (hasNormals, hasUvs, hasColors, hasLightmapUvs) = (
            normalsFrom.Length >= count,
            uvsFrom.Length >= count,
            colorsFrom.Length >= count,
            lightmapFrom.Length >= count
        );
        for (var i = 0; i < used; i++)
        {
            var (old, at) = (_used[i], vertex + i);
            to[at] = Vector3.Transform(from[old], item.ToWorld);
            var normal = Vector3.TransformNormal(hasNormals ? normalsFrom[old] : Vector3.UnitY, turnsNormals);
            normalsTo[at] = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY;
            uvsTo[at] = hasUvs ? uvsFrom[old] : Vector2.Zero;
            colorsTo[at] = hasColors ? colorsFrom[old] : uint.MaxValue;
            lightmapTo[at] = hasLightmapUvs ? lightmapFrom[old] : Vector2.Zero;
        }
        var joined = mesh.Indices.AsSpan(index, item.Part.IndexCount);
        var indices = source.Indices.AsSpan(item.Part.FirstIndex, item.Part.IndexCount);
        for (var k = 0; k < indices.Length; k++)
            joined[k] = vertex + _newIndex[indices[k]];
    }

    private readonly record struct Run(SortedDraws Items, int First, int Count, int Hash)
    {
        public Joint? Joint { get; init; }
    }

    private readonly record struct Source(Mesh Mesh, int Version, Submesh Part, Matrix4x4 ToWorld);

    /// <summary>Where an item's vertices and indices lie in the joined mesh.</summary>
    private readonly record struct Place(int Vertex, int Vertices, int Index);

    /// <summary>One joined mesh, and what it was joined from.</summary>
    private sealed class Joint
    {
        public readonly Mesh Mesh = new("Joined");
        public readonly List<Source> Sources = [];
        public readonly List<Place> Places = [];
        public int Hash;
        public int UsedIn = int.MinValue / 2;

        public Joint Take(int frame)
        {
            UsedIn = frame;
            return this;
        }

        public bool Holds(in Run run)
        {
            if (Sources.Count != run.Count)
                return false;
            for (var i = 0; i < run.Count; i++)
            {
                ref readonly var item = ref run.Items[run.First + i];
                if (Sources[i] != new Source(item.Mesh, item.Mesh.Version, item.Part, item.ToWorld))
                    return false;
            }
            return true;
        }

        /// <summary>Whether it was joined from the same parts of the same meshes, each perhaps changed or moved since.</summary>
        public bool HasPiecesOf(in Run run)
        {
            if (Sources.Count != run.Count)
                return false;
            for (var i = 0; i < run.Count; i++)
            {
                ref readonly var item = ref run.Items[run.First + i];
                if (Sources[i].Mesh != item.Mesh || Sources[i].Part != item.Part)
                    return false;
            }
            return true;
        }

        /// <summary>The mesh, with room for at least so many vertices and indices; its arrays grow and are kept.</summary>
        public Mesh Reserve(int vertices, int indices)
        {
            if (Mesh.Positions.Length < vertices)
            {
                var room = Math.Max(vertices, Mesh.Positions.Length * 2);
                Mesh.Positions = new Vector3[room];
                Mesh.Normals = new Vector3[room];
                Mesh.Uvs = new Vector2[room];
                Mesh.Colors = new uint[room];
                Mesh.LightmapUvs = new Vector2[room];
            }
            if (Mesh.Indices.Length < indices)
                Mesh.Indices = new int[Math.Max(indices, Mesh.Indices.Length * 2)];
            return Mesh;
        }
    }
}
