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
    private int _frame;
    private int _built;

    /// <summary>The mesh that the run of this number draws, once <see cref="Build"/> has joined it.</summary>
    public Mesh this[int run] => _runs[run].Joint!.Mesh;

    /// <summary>How many runs were joined anew rather than taken as they were.</summary>
    public int Rebuilt { get; private set; }

    /// <summary>Starts a frame: the runs of the last are forgotten, and meshes long unused are let go.</summary>
    public void BeginFrame()
    {
        _frame++;
        (_built, Rebuilt) = (0, 0);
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
            var joint = Unused() ?? Added(new Joint());
            Join(joint, _runs[r]);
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
        var (positions, normals, uvs, colors, lightmapUvs, joined) = (
            mesh.Positions,
            mesh.Normals,
            mesh.Uvs,
            mesh.Colors,
            mesh.LightmapUvs,
            mesh.Indices
        );
        var (vertex, index) = (0, 0);
        (joint.Hash, joint.Sources.Capacity) = (run.Hash, Math.Max(joint.Sources.Capacity, run.Count));
        joint.Sources.Clear();
        for (var i = run.First; i < run.First + run.Count; i++)
        {
            ref readonly var item = ref run.Items[i];
            var source = item.Mesh;
            joint.Sources.Add(new Source(source, source.Version, item.Part, item.ToWorld));
            if (_newIndex.Length < source.VertexCount)
                _newIndex = new int[Math.Max(source.VertexCount, _newIndex.Length * 2)];
            _newIndex.AsSpan(0, source.VertexCount).Fill(-1);
            Matrix4x4.Invert(item.ToWorld, out var toMesh);
            var turnsNormals = Matrix4x4.Transpose(toMesh);
            var (hasNormals, hasUvs, hasColors, hasLightmapUvs) = (
                source.Normals.Length >= source.VertexCount,
                source.Uvs.Length >= source.VertexCount,
                source.Colors.Length >= source.VertexCount,
                source.LightmapUvs.Length >= source.VertexCount
            );
            var (from, to) = (item.Part.FirstIndex, item.Part.FirstIndex + item.Part.IndexCount);
            for (var k = from; k < to; k++)
            {
                var old = source.Indices[k];
                if (_newIndex[old] < 0)
                {
                    _newIndex[old] = vertex;
                    positions[vertex] = Vector3.Transform(source.Positions[old], item.ToWorld);
                    var normal = Vector3.TransformNormal(
                        hasNormals ? source.Normals[old] : Vector3.UnitY,
                        turnsNormals
                    );
                    normals[vertex] = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY;
                    uvs[vertex] = hasUvs ? source.Uvs[old] : Vector2.Zero;
                    colors[vertex] = hasColors ? source.Colors[old] : uint.MaxValue;
                    lightmapUvs[vertex] = hasLightmapUvs ? source.LightmapUvs[old] : Vector2.Zero;
                    vertex++;
                }
                joined[index++] = _newIndex[old];
            }
        }
        mesh.SetCounts(vertex, index);
    }

    private readonly record struct Run(SortedDraws Items, int First, int Count, int Hash)
    {
        public Joint? Joint { get; init; }
    }

    private readonly record struct Source(Mesh Mesh, int Version, Submesh Part, Matrix4x4 ToWorld);

    /// <summary>One joined mesh, and what it was joined from.</summary>
    private sealed class Joint
    {
        public readonly Mesh Mesh = new("Joined");
        public readonly List<Source> Sources = [];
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
