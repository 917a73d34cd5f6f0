namespace Sollum.ContentBuilder;

/// <summary>What is known of the ground at one point of its grid. Distances are negative on the thing itself.</summary>
internal readonly record struct GroundPoint(Vector3 Position, float FromTrack, float FromPaving)
{
    public Vector2 Place => new(Position.X, Position.Z);
}

/// <summary>A <see cref="Land"/> as the grid of triangles that is drawn and walked on.</summary>
internal sealed class Terrain
{
    public const int Spacing = 2;
    public const int Cells = Land.Size / Spacing;

    private readonly GroundPoint[,] _points = new GroundPoint[Cells + 1, Cells + 1];

    public Terrain(Land land)
    {
        for (var x = 0; x <= Cells; x++)
        for (var z = 0; z <= Cells; z++)
        {
            var at = new Vector2(x, z) * Spacing;
            var paving = Course.Outside(land.Pavings, at);
            var track =
                Math.Min(Course.Outside(land.Tracks, at), paving - 0.9f) + Noise.Swell(at, 5, land.Seed) * 0.45f;
            _points[x, z] = new(new(at.X, MathF.Round(land.Height(at), 2), at.Y), track, paving);
        }
    }

    /// <summary>Row after row along z, as a terrain collider takes them.</summary>
    public IEnumerable<float> Heights =>
        from z in Enumerable.Range(0, Cells + 1)
        from x in Enumerable.Range(0, Cells + 1)
        select _points[x, z].Position.Y;

    /// <summary>The triangles of a square of cells, cut along the same diagonal as the collider's.</summary>
    public IEnumerable<GroundPoint[]> Triangles(int left = 0, int low = 0, int cells = Cells)
    {
        for (var x = left; x < left + cells; x++)
        for (var z = low; z < low + cells; z++)
        {
            yield return [_points[x, z], _points[x, z + 1], _points[x + 1, z]];
            yield return [_points[x + 1, z], _points[x, z + 1], _points[x + 1, z + 1]];
        }
    }

    public float Height(Vector2 at) => Read(at, point => point.Position.Y);

    /// <summary>How far a place is from any track or paving.</summary>
    public float FromRoad(Vector2 at) => Read(at, point => point.FromTrack);

    public Vector3 Normal(Vector2 at) =>
        Vector3.Normalize(
            new(
                Height(at - Vector2.UnitX) - Height(at + Vector2.UnitX),
                2,
                Height(at - Vector2.UnitY) - Height(at + Vector2.UnitY)
            )
        );

    private float Read(Vector2 at, Func<GroundPoint, float> value)
    {
        var cell = Vector2.Clamp(at / Spacing, Vector2.Zero, new(Cells - 0.001f));
        var (x, z) = ((int)cell.X, (int)cell.Y);
        var (across, up) = (cell.X - x, cell.Y - z);
        var (right, above) = (value(_points[x + 1, z]), value(_points[x, z + 1]));
        return across + up < 1
            ? value(_points[x, z]) * (1 - across - up) + right * across + above * up
            : value(_points[x + 1, z + 1]) * (across + up - 1) + right * (1 - up) + above * (1 - across);
    }
}
