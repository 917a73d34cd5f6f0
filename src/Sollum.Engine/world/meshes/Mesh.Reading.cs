namespace Sollum.Engine;

// A mesh as its file gives it is drawn from the graphics card's copy, and most are read nowhere else, so its vertices
// are let go once uploaded and decoded again from the pack for whatever reads them later: a collider, an emitter, the
// cloth, or a new upload.
public sealed partial class Mesh : IReadsAgain
{
    private Vector3[] _positions = [];
    private int[] _indices = [];
    private Vector3[] _normals = [];
    private Vector2[] _uvs = [];
    private Vector2[] _lightmapUvs = [];
    private uint[] _colors = [];
    private BoneWeights[] _weights = [];

    // While the mesh is as its file gives it, and that file's pack is open: decodes it again.
    private Func<Mesh?>? _readAgain;
    private bool _isLetGo;

    /// <summary>Whether the vertices were let go, to be decoded again when next read.</summary>
    internal bool IsLetGo => _isLetGo;

    /// <summary>Notes how to decode this mesh again, from the file that it was just read from.</summary>
    internal void ReadAgainFrom(AssetSource source, Func<AssetSource, Mesh?> read) =>
        _readAgain = source.ReaderFor(this, read);

    /// <summary>
    /// Lets the vertices go once they are on the graphics card, when they can be decoded from the file again: as long
    /// as nobody has changed them. What is asked of every drawn mesh is measured first, so that drawing never needs them.
    /// </summary>
    public void LetDataGo()
    {
        if (_readAgain is null || _isLetGo)
            return;
        _ = (Bounds, IsSkinned, BoneReach, BonesPerVertex);
        (_positions, _indices, _normals, _uvs, _lightmapUvs, _colors, _weights) = ([], [], [], [], [], [], []);
        _isLetGo = true;
    }

    void IReadsAgain.BeforePackCloses()
    {
        if (IsDestroyed)
            return;
        Restore();
        _readAgain = null;
    }

    // The counts, the version and what was measured stay as they were: the vertices are the very ones let go.
    private void Restore()
    {
        if (!_isLetGo)
            return;
        _isLetGo = false;
        var again = ReadAgain();
        if (again is null || (again.VertexCount, again.IndexCount) != (VertexCount, IndexCount))
        {
            Log.Error($"The mesh '{Name}' could not be read again from its file.");
            _readAgain = null;
            SetCounts(0, 0);
            return;
        }
        (_positions, _indices, _normals, _uvs, _lightmapUvs, _colors, _weights) = (
            again._positions,
            again._indices,
            again._normals,
            again._uvs,
            again._lightmapUvs,
            again._colors,
            again._weights
        );
    }

    private Mesh? ReadAgain()
    {
        try
        {
            return _readAgain?.Invoke();
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            Log.Warning($"The mesh '{Name}': {error.Message}");
            return null;
        }
    }
}
