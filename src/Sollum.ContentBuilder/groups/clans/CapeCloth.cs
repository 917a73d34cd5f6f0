namespace Sollum.ContentBuilder;

/// <summary>
/// The cloth of a cape: a sheet hung from the cape bone down the wearer's back, every vertex skinned to one bone, with
/// how far each may stray: the top is sewn on, the hem flies.
/// </summary>
/// <remarks>
/// Few vertices on purpose: a town may show hundreds of capes, and each vertex is solved every frame.
/// </remarks>
internal static class CapeCloth
{
    public const string Bone = "CapeRoot";
    public const float Width = 0.62f,
        Length = 1.05f;

    private const int Columns = 4,
        Rows = 7;
    private const float Pinned = 0.12f,
        HemTravel = 0.42f;

    // The capes of those nearer than this to the camera move; farther ones hang as they last were.
    private const float SolvedWithin = 15;

    /// <summary>The whole sheet, its picture spread over it from the top left.</summary>
    public static Shape Sheet() => Patch(0, 1, 0, 1, Columns, Rows, 0);

    /// <summary>
    /// The clan symbol's patch, sewn on just outside the sheet below the shoulders: square, with the whole symbol on it.
    /// </summary>
    public static Shape Badge() => Patch(0.3f, 0.7f, 0.16f, 0.16f + 0.4f * Width / Length, 2, 2, 0.012f);

    /// <summary>How far each vertex of a sheet may travel, in the order that its mesh holds them.</summary>
    public static object[] Travel(Shape sheet) =>
        [
            .. Gltf.WeldedVertices(sheet)
                .Select(vertex => -vertex.Position.Y / Length)
                .Select(down => new
                {
                    MaxDistance = down <= Pinned ? 0 : HemTravel * MathF.Pow((down - Pinned) / (1 - Pinned), 1.2f),
                }),
        ];

    /// <summary>The cloth component of a sheet.</summary>
    public static object Cloth(Shape sheet, string[] followers) =>
        new
        {
            Coefficients = Travel(sheet),
            Colliders = new[] { "#Back" },
            WindZone = "#Wind",
            Followers = followers,
            SolvedWithin = SolvedWithin,
            Settings = new
            {
                Rounds = 2,
                Damping = 0.35f,
                WorldVelocityScale = 0.6f,
                RandomAcceleration = new Vector3(1.2f, 0.2f, 1.2f).Numbers(),
            },
        };

    /// <summary>The bone, the wind and the wearer's back, which every cape carries.</summary>
    public static Node[] Rigging(out Node bone) =>
        [
            bone = new Node(Bone),
            // It blows backwards and a little to the side.
            new Node("Wind")
                .Turned(0, 200, 0)
                .With("WindZone", new { Main = 2.4f }),
            // Off in the world, so that nothing else meets it; the cloth alone keeps out of it.
            new Node("Back")
                .At(0, -0.5f, 0.17f)
                .With(
                    "CapsuleCollider",
                    new
                    {
                        Radius = 0.17f,
                        Height = 1.1f,
                        Enabled = false,
                    }
                ),
        ];

    // Part of the sheet between two corners of its picture, a little way out from it, with a whole picture of its own.
    private static Shape Patch(float left, float right, float top, float bottom, int columns, int rows, float outwards)
    {
        var corners = new List<Vertex>();
        Vertex At(int column, int row)
        {
            var (u, v) = (left + (right - left) * column / columns, top + (bottom - top) * row / rows);
            // The middle stands off the back more than the sides, as over shoulder blades.
            var across = 2 * u - 1;
            var z = -0.02f - 0.1f * v - 0.05f * (1 - across * across) - outwards;
            var picture = new Vector2((float)column / columns, (float)row / rows);
            return new(new(Width * (u - 0.5f), -Length * v, z), -Vector3.UnitZ, Palette.White, picture, Bone);
        }
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
            corners.AddRange([
                At(column, row),
                At(column + 1, row),
                At(column + 1, row + 1),
                At(column, row),
                At(column + 1, row + 1),
                At(column, row + 1),
            ]);
        return new Shape([.. corners]);
    }
}
