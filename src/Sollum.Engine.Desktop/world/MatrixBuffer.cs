using Silk.NET.OpenGL;

namespace Sollum.Engine.Desktop;

/// <summary>
/// Items that are drawn in one call, and where their matrices start; for items joined into one mesh, the number of
/// that mesh's run.
/// </summary>
internal readonly record struct Batch(int First, int Count, int Row, int Run = -1)
{
    public bool IsJoined => Run >= 0;

    /// <summary>How many copies the call draws.</summary>
    public int Copies => IsJoined ? 1 : Count;
}

/// <summary>The matrices of a view's instances and bones, sent in one piece and shown to each draw through a window.</summary>
internal sealed class MatrixBuffer(GL gl) : IDisposable
{
    private const int RowSize = 16;
    private const int WindowRows = Mesh.MaxBones * 3;

    private readonly uint _buffer = gl.GenBuffer();
    private readonly int _alignment = Math.Max(1, gl.GetInteger(GLEnum.UniformBufferOffsetAlignment) / RowSize);

    // A figure's pose serves its shadow and each of its materials.
    private readonly Dictionary<ISkin, int> _poses = [];
    private Vector4[] _rows = new Vector4[4096];
    private int _count;

    /// <summary>Splits a list into batches, and notes the matrices of each and the runs that the joiner is to join.</summary>
    public void Plan(SortedDraws items, List<Batch> batches, MeshJoiner joiner)
    {
        batches.Clear();
        for (var first = 0; first < items.Count; first += batches[^1].Count)
        {
            ref readonly var item = ref items[first];
            batches.Add(
                item.Skin is { } skin ? new Batch(first, 1, AddPose(skin, item.Mesh))
                : item.IsJoined ? AddJoined(items, first, joiner)
                : AddInstances(items, first)
            );
        }
    }

    /// <summary>Sends what was planned, and starts afresh.</summary>
    public void Upload()
    {
        StartWindow();
        gl.BindBuffer(GLEnum.UniformBuffer, _buffer);
        gl.BufferData<Vector4>(GLEnum.UniformBuffer, _rows.AsSpan(0, _count + WindowRows), GLEnum.StreamDraw);
        _poses.Clear();
        _count = 0;
    }

    public void Show(Batch batch) =>
        gl.BindBufferRange(
            GLEnum.UniformBuffer,
            WorldPrograms.MatricesBinding,
            _buffer,
            batch.Row * RowSize,
            WindowRows * RowSize
        );

    public void Dispose() => gl.DeleteBuffer(_buffer);

    public static void WriteRows(in Matrix4x4 m, Span<Vector4> rows)
    {
        rows[0] = new Vector4(m.M11, m.M21, m.M31, m.M41);
        rows[1] = new Vector4(m.M12, m.M22, m.M32, m.M42);
        rows[2] = new Vector4(m.M13, m.M23, m.M33, m.M43);
    }

    private Batch AddInstances(SortedDraws items, int first)
    {
        var (row, count) = (StartWindow(), 0);
        do Add(items[first + count++].ToWorld);
        while (
            count < Mesh.MaxBones && first + count < items.Count && items[first].CanShareDrawWith(items[first + count])
        );
        return new Batch(first, count, row);
    }

    // Joined meshes lie in the world already, so one matrix that leaves them there serves them all.
    private Batch AddJoined(SortedDraws items, int first, MeshJoiner joiner)
    {
        var count = 1;
        while (first + count < items.Count && items[first].CanJoinDrawWith(items[first + count]))
            count++;
        var row = StartWindow();
        Add(Matrix4x4.Identity);
        return new Batch(first, count, row, joiner.Add(items, first, count));
    }

    private int AddPose(ISkin skin, Mesh mesh)
    {
        if (_poses.TryGetValue(skin, out var row))
            return row;
        row = _poses[skin] = StartWindow();
        for (var bone = 0; bone < Math.Min(mesh.BindPoses.Length, Mesh.MaxBones); bone++)
            Add(skin.Pose(mesh, bone));
        return row;
    }

    private int StartWindow()
    {
        _count = (_count + _alignment - 1) / _alignment * _alignment;
        if (_count + WindowRows > _rows.Length)
            Array.Resize(ref _rows, _rows.Length * 2);
        return _count;
    }

    private void Add(in Matrix4x4 matrix)
    {
        WriteRows(matrix, _rows.AsSpan(_count));
        _count += 3;
    }
}
