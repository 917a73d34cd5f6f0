/*
 * Builds the ready-made square, cube, ball and capsule from formulas. Each property keeps its mesh
 * in its own backing field and builds another only when Live returns null. Faces and Rounded both
 * hand four corners at a time to Square, so the order of those corners decides which side is the
 * front.
 */
namespace Sollum.Engine;

public sealed partial class Mesh
{
    /// <summary>A unit square in the xy plane, seen from -z.</summary>
    public static Mesh Quad => field = field.Live() ?? Faces("Quad", 0, [-Vector3.UnitZ]);

    /// <summary>A unit cube around the origin.</summary>
    public static Mesh Cube =>
        field =
            field.Live()
            ?? Faces(
                "Cube",
                0.5f,
                [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ]
            );

    /// <summary>A ball of diameter 1.</summary>
    public static Mesh Sphere => field = field.Live() ?? Rounded("Sphere", 0);

    /// <summary>An upright capsule of diameter 1 and height 2.</summary>
    public static Mesh Capsule => field = field.Live() ?? Rounded("Capsule", 0.5f);

    private static Mesh Faces(string name, float distance, Vector3[] normals)
    {
        // Bottom left, top left, top right, bottom right: clockwise from the front. Faces share no
        // vertices, as each needs its own normal, so the cube has 24.
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        return new Mesh(name)
        {
            Positions = [.. normals.SelectMany(normal => corners.Select(corner => Corner(normal, corner)))],
            Normals = [.. normals.SelectMany(normal => corners.Select(_ => normal))],
            Uvs = [.. normals.SelectMany(_ => corners)],
            Indices = [.. normals.SelectMany((_, face) => Square(face * 4, face * 4 + 1, face * 4 + 2, face * 4 + 3))],
        };

        Vector3 Corner(Vector3 normal, Vector2 uv)
        {
            // Up must not be parallel to the normal, or the cross product is zero and the face
            // collapses; top and bottom therefore take z.
            var up = normal.Y == 0 ? Vector3.UnitY : Vector3.UnitZ;
            return normal * distance + Vector3.Cross(normal, up) * (uv.X - 0.5f) + up * (uv.Y - 0.5f);
        }
    }

    /// <summary>Two half balls, each moved <paramref name="stretch"/> away from the middle.</summary>
    private static Mesh Rounded(string name, float stretch)
    {
        const int Sides = 16;
        const int RingsPerHalf = 5;
        var (positions, normals, uvs, indices) = (
            new List<Vector3>(),
            new List<Vector3>(),
            new List<Vector2>(),
            new List<int>()
        );
        for (var ring = 0; ring < RingsPerHalf * 2; ring++)
        {
            var isUpper = ring >= RingsPerHalf;
            // The middle ring is made twice, once for each half: rings 4 and 5 both get v = 4 / 8.
            // The capsule's straight wall spans the gap between them; in the ball they coincide
            // and that band has no area.
            var v = (isUpper ? ring - 1 : ring) / (RingsPerHalf * 2f - 2);
            var (radius, depth) = MathF.SinCos(v * MathF.PI);
            // One vertex more than there are sides: the last lies on the first but has u = 1
            // instead of 0, so the texture does not run backwards across the seam.
            for (var side = 0; side <= Sides; side++)
            {
                var (z, x) = MathF.SinCos(side * MathF.Tau / Sides);
                var (normal, here) = (new Vector3(x * radius, -depth, z * radius), positions.Count);
                positions.Add(normal * 0.5f + Vector3.UnitY * (isUpper ? stretch : -stretch));
                normals.Add(normal);
                uvs.Add(new Vector2((float)side / Sides, v));
                if (ring > 0 && side > 0)
                    indices.AddRange(Square(here - Sides - 2, here - 1, here, here - Sides - 1));
            }
        }
        return new Mesh(name)
        {
            Positions = [.. positions],
            Normals = [.. normals],
            Uvs = [.. uvs],
            Indices = [.. indices],
        };
    }

    private static int[] Square(int a, int b, int c, int d) => [a, b, c, a, c, d];
}
