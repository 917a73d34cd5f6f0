namespace Sollum.ContentBuilder;

/// <summary>A strip that winds over the map: a road or a river. With one point it is a disc: a square or a pond.</summary>
public sealed class Course
{
    private readonly Vector2[] _points;

    public Course(float width, params (float X, float Z)[] points)
    {
        Width = width;
        _points = Rounded(Rounded([.. points.Select(point => new Vector2(point.X, point.Z))]));
    }

    public float Width { get; }

    public IReadOnlyList<Vector2> Points => _points;

    /// <summary>How far a place lies outside the nearest of the strips; negative on one.</summary>
    public static float Outside(Course[] courses, Vector2 at)
    {
        var least = 1000f;
        foreach (var course in courses)
            least = Math.Min(least, course.Outside(at));
        return least;
    }

    public float Outside(Vector2 at)
    {
        var least = Vector2.DistanceSquared(at, _points[0]);
        for (var i = 1; i < _points.Length; i++)
        {
            var (along, offset) = (_points[i] - _points[i - 1], at - _points[i - 1]);
            var share = Math.Clamp(Vector2.Dot(offset, along) / along.LengthSquared(), 0, 1);
            least = Math.Min(least, (offset - along * share).LengthSquared());
        }
        return MathF.Sqrt(least) - Width / 2;
    }

    private static Vector2[] Rounded(Vector2[] points) =>
        points.Length < 3
            ? points
            :
            [
                points[0],
                .. points
                    .Zip(points.Skip(1))
                    .SelectMany(leg =>
                        new[] { 0.25f, 0.75f }.Select(share => Vector2.Lerp(leg.First, leg.Second, share))
                    ),
                points[^1],
            ];
}
