namespace Sollum.Engine;

/// <summary>A run of a mesh's indices that one material draws.</summary>
public readonly record struct Submesh(int FirstIndex, int IndexCount);

/// <summary>
/// Triangles, clockwise when seen from the front. Assigning an array marks the mesh as changed; after writing into
/// one, call <see cref="Changed"/> or <see cref="SetCounts"/>. An attribute shorter than the positions is ignored.
/// </summary>
public sealed partial class Mesh : Asset
{
    private Bounds? _bounds;
    private bool? _isSkinned;
    private Submesh[] _submeshes = [];

    public Mesh(string name = "") => Name = name;

    public Vector3[] Positions
    {
        get
        {
            Restore();
            return _positions;
        }
        set
        {
            Restore();
            _positions = value;
            SetCounts(value.Length, IndexCount);
        }
    }

    public int[] Indices
    {
        get
        {
            Restore();
            return _indices;
        }
        set
        {
            Restore();
            _indices = value;
            SetCounts(VertexCount, value.Length);
        }
    }

    public Vector3[] Normals
    {
        get
        {
            Restore();
            return _normals;
        }
        set => Replace(ref _normals, value);
    }

    /// <summary>Texture coordinates, with (0, 0) at the bottom left.</summary>
    public Vector2[] Uvs
    {
        get
        {
            Restore();
            return _uvs;
        }
        set => Replace(ref _uvs, value);
    }

    public Vector2[] LightmapUvs
    {
        get
        {
            Restore();
            return _lightmapUvs;
        }
        set => Replace(ref _lightmapUvs, value);
    }

    /// <summary>As <see cref="Color.Packed"/> gives them.</summary>
    public uint[] Colors
    {
        get
        {
            Restore();
            return _colors;
        }
        set => Replace(ref _colors, value);
    }

    public BoneWeights[] Weights
    {
        get
        {
            Restore();
            return _weights;
        }
        set => Replace(ref _weights, value);
    }

    /// <summary>For each bone, the matrix from the mesh's space to that bone's, in the pose it was modelled in.</summary>
    public Matrix4x4[] BindPoses
    {
        get;
        set => Replace(ref field, value);
    } = [];

    /// <summary>The parts that materials draw, in order. With none, the whole mesh is one part.</summary>
    public Submesh[] Submeshes
    {
        get => _submeshes;
        set => Replace(ref _submeshes, value);
    }

    public int VertexCount { get; private set; }
    public int IndexCount { get; private set; }
    public int SubmeshCount => Math.Max(1, _submeshes.Length);

    /// <summary>Grows with every change, so that whoever holds a copy knows when it is stale.</summary>
    public int Version { get; private set; }

    /// <summary>The box around the vertices. One that is assigned holds until the next change.</summary>
    public Bounds Bounds
    {
        get => _bounds ??= Measure();
        set => _bounds = value;
    }

    // Asked of every mesh drawn in every frame; kept so that the arrays themselves need not be read.
    internal bool IsSkinned => _isSkinned ??= Weights.Length >= VertexCount && BindPoses.Length > 0;

    /// <summary>
    /// Whether its vertices and indices may be let go once a backend holds them: for a mesh that whoever made it can
    /// make again from its sources, and that is drawn by nothing else. Its counts, box and bind poses stay.
    /// </summary>
    internal bool LetsGoAfterUpload { get; init; }

    /// <summary>Whether <see cref="LetGoOfData"/> has emptied its arrays.</summary>
    internal bool HasLetGo { get; private set; }

    /// <summary>Empties the arrays that a backend has copied, keeping the version, the counts and what was measured.</summary>
    internal void LetGoOfData()
    {
        var kept = (Version, VertexCount, IndexCount, Bounds, IsSkinned, BoneReach, BonesPerVertex);
        (Positions, Normals, Uvs, LightmapUvs, Colors, Weights, Indices) = ([], [], [], [], [], [], []);
        (Version, VertexCount, IndexCount, _bounds, _isSkinned, _boneReach, _bonesPerVertex) = kept;
        HasLetGo = true;
    }

    /// <summary>A part's indices, cut to those that the mesh has.</summary>
    public Submesh GetSubmesh(int index)
    {
        if (_submeshes.Length == 0)
            return new Submesh(0, IndexCount);
        var first = Math.Clamp(_submeshes[index].FirstIndex, 0, IndexCount);
        return new Submesh(first, Math.Clamp(_submeshes[index].IndexCount, 0, IndexCount - first));
    }

    /// <summary>Uses only the start of the arrays, so that a mesh rebuilt every frame can keep them.</summary>
    public void SetCounts(int vertices, int indices)
    {
        VertexCount = Math.Clamp(vertices, 0, Positions.Length);
        IndexCount = Math.Clamp(indices, 0, Indices.Length);
        Changed();
    }

    public void Changed()
    {
        Restore();
        _readAgain = null;
        Version++;
        (_bounds, _isSkinned) = (null, null);
        (_boneReach, _bonesPerVertex) = (null, null);
    }

    /// <summary>Gives every vertex the mean direction of the triangles around it, weighted by their area.</summary>
    public void ComputeNormals()
    {
        var normals = new Vector3[VertexCount];
        for (var i = 0; i + 2 < IndexCount; i += 3)
        {
            var (a, b, c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
            var face = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }
        foreach (ref var normal in normals.AsSpan())
            normal = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY;
        Normals = normals;
    }

    private void Replace<T>(ref T[] array, T[] value)
    {
        Restore();
        array = value;
        Changed();
    }

    private Bounds Measure()
    {
        if (VertexCount == 0)
            return default;
        var (min, max) = (Positions[0], Positions[0]);
        foreach (var position in Positions.AsSpan(0, VertexCount))
            (min, max) = (Vector3.Min(min, position), Vector3.Max(max, position));
        return new Bounds(min, max);
    }
}
