namespace Sollum.Engine;

/// <summary>Ground given by a grid of heights, which begins at the object and runs along its x and z.</summary>
public sealed class TerrainCollider : TriangleCollider
{
    private TriangleIndex? _index;

    /// <summary>Row after row along z, each of <see cref="Columns"/> heights.</summary>
    public float[] Heights
    {
        get;
        set => Regrid(ref field, value);
    } = [];

    public int Columns
    {
        get;
        set => Regrid(ref field, value);
    }

    /// <summary>The distance between neighbouring heights.</summary>
    public float Spacing
    {
        get;
        set => Regrid(ref field, value);
    } = 1;

    private protected override TriangleIndex? Triangles => _index ??= Columns > 1 ? BuildIndex() : null;

    private void Regrid<T>(ref T measure, T value)
    {
        _index = null;
        Reshape(ref measure, value);
    }

    private TriangleIndex BuildIndex()
    {
        var indices = new List<int>();
        for (int corner = 0; corner < Heights.Length - Columns - 1; corner++)
        {
            int beyond = corner + Columns;
            if ((corner + 1) % Columns != 0)
                indices.AddRange(corner, beyond, corner + 1, corner + 1, beyond, beyond + 1);
        }
        return new(
            [.. Heights.Select((height, i) => new Vector3(i % Columns * Spacing, height, i / Columns * Spacing))],
            [.. indices]
        );
    }
}
