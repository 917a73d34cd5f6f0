using Silk.NET.OpenGL;

namespace Sollum.Engine.Desktop;

/// <summary>Items that are drawn in one call, and where their matrices start.</summary>
internal readonly record struct Batch(int First, int Count, int Row);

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

    /// <summary>Splits a list into batches, and notes the matrices of each.</summary>
    public void Plan(SortedDraws items, List<Batch> batches)
    {
        batches.Clear();
        for (var first = 0; first < items.Count; first += batches[^1].Count)
        {
            ref readonly var item = ref items[first];
            batches.Add(
                item.Skin is { } skin ? new Batch(first, 1, AddPose(skin, item.Mesh)) : AddInstances(items, first)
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
