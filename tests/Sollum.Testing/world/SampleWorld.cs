/*
 * Builds a whole scene when constructed: lighting, sun, camera, ground, water, houses and trees;
 * AddFigure then adds animated figures on demand. Height is the one source of the land's shape:
 * BuildGround samples it for corners and colours, and BuildVillage asks it where to stand things.
 * Limbs plays the same part for figures, since the body mesh, its weights and the bones all follow
 * its order. Put and Paint are the helpers through which the scenery is made.
 */
namespace Sollum.Testing;

/// <summary>A village by a lake, made in code, for tests and measurements of the world's drawing. It is level around the origin.</summary>
public sealed class SampleWorld
{
    /// <summary>
    /// 80 cells of 3 units make a square of 240, from -120 to 120 on both axes. The count has to
    /// stay a multiple of PieceCells, because BuildGround divides them as integers and would leave
    /// out a remainder.
    /// </summary>
    private const int GroundCells = 80;
    private const float CellSize = 3;

    // The ground is laid in pieces of this many cells a side, as a zone's is, so that each piece is culled and
    // shaded on its own.
    private const int PieceCells = 8;

    /// <summary>A figure's bones: where each starts, and the middle and size of the limb that it moves.</summary>
    private static readonly (string Name, Vector3 Joint, Vector3 Middle, Vector3 Size)[] Limbs =
    [
        ("Body", new(0, 0.9f, 0), new(0, 1.35f, 0), new(0.45f, 0.48f, 0.35f)),
        ("LeftLeg", new(-0.13f, 0.9f, 0), new(-0.13f, 0.48f, 0), new(0.2f, 0.48f, 0.2f)),
        ("RightLeg", new(0.13f, 0.9f, 0), new(0.13f, 0.48f, 0), new(0.2f, 0.48f, 0.2f)),
        ("Arm", new(0.32f, 1.5f, 0), new(0.32f, 1.15f, 0), new(0.15f, 0.38f, 0.15f)),
    ];

    /// <summary>
    /// The mesh, material and clips are shared by the figures of this world; each figure has its
    /// own bones and Animator.
    /// </summary>
    private readonly Mesh _body = BuildBody();
    private readonly Material _cloth = Paint(0xC83C32);
    private readonly AnimationSet _moves = AnimationSet.Of("moves", Swing("stand", 0, 0), Swing("wave", 150, 170));

    public SampleWorld()
    {
        Scenes.Active.Lighting = new Lighting
        {
            Fog = true,
            FogStart = 40,
            FogEnd = 120,
            Sky = new Material(Shader.Sky),
        };
        Sun = new SceneObject("Sun").Add(new Light { Color = Color.Rgb(0xFFF2DC) });
        Sun.Transform.Angles = new Vector3(45, 60, 0);
        // The far plane lies where the fog ends, so things are cut off only where the fog has
        // already swallowed them.
        Camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add(new Camera { Far = 120 });
        Camera.Transform.Place(new Vector3(0, 4.5f, -8), Rotation.Euler(18, 0, 0));
        // White, so that the vertex colours from BuildGround show untinted.
        var turf = Paint(0xFFFFFF);
        foreach (var piece in BuildGround())
            MeshRenderer.Create(piece.Name, piece, turf).CastsShadows = false;
        // The quad is turned to lie flat at -0.4, over the basin that Height digs around (-18,
        // 20). Level ground at 0 hides it, so water shows only where the ground drops lower.
        Put(Mesh.Quad, new Material(Shader.Water), new Vector3(-22, -0.4f, 22), new Vector3(44)).Transform.Angles =
            new Vector3(90, 0, 0);
        BuildVillage();
    }

    public Camera Camera { get; }
    public Light Sun { get; }

    public static Material Paint(int rgb, Shader? shader = null) =>
        new(shader ?? Shader.Lit) { Color = Color.Rgb(rgb) };

    public static MeshRenderer Put(Mesh mesh, Material material, Vector3 position, Vector3? scale = null)
    {
        var renderer = MeshRenderer.Create(mesh.Name, mesh, material);
        renderer.Transform.SetLocal(position, Quaternion.Identity, scale ?? Vector3.One);
        return renderer;
    }

    /// <summary>A red figure of 1,152 triangles that can "stand", and "wave" its arm above its head.</summary>
    public Animator AddFigure(Vector3 position)
    {
        var figure = new SceneObject("Figure");
        figure.Transform.Position = position;
        // The order of Limbs is kept, because the weights in BuildBody name bones by their index
        // there. The joints must match too: the bind poses undo exactly these positions, so a
        // figure at rest keeps the shape of its mesh.
        var bones = Array.ConvertAll(Limbs, limb => new SceneObject(limb.Name, figure).Transform);
        foreach (var (bone, limb) in bones.Zip(Limbs))
            bone.LocalPosition = limb.Joint;
        figure.Add(
            new SkinnedRenderer
            {
                Mesh = _body,
                Material = _cloth,
                Bones = bones,
                RootBone = bones[0],
            }
        );
        return figure.Add(new Animator { Set = _moves });
    }

    private static MotionClip Swing(string name, float from, float to)
    {
        // The first and last keys are equal, so the loop has no jump: "wave" goes 150, 170, 150
        // degrees in one second. The arm hangs down at 0, so 180 would point it straight up.
        Vector4[] turns = [.. new[] { from, to, from }.Select(angle => Rotation.Euler(0, 0, angle).AsVector4())];
        return new MotionClip(name, [new ClipTrack("Arm", ClipChannel.Rotation, [0, 0.5f, 1], turns)], loops: true);
    }

    private static Mesh BuildBody()
    {
        var capsule = Mesh.Capsule;
        // Each limb is a copy of the capsule, scaled and moved to its place. Copies lie one after
        // another, so the indices of limb n are raised by n times the capsule's vertex count: the
        // arm, n = 3, starts after three copies. A vertex follows its own bone by 0.98 and bone 0,
        // the body, by 0.02; the weights have to add up to 1.
        return new Mesh("Body")
        {
            Positions = [.. Limbs.SelectMany(limb => capsule.Positions.Select(p => limb.Middle + p * limb.Size))],
            Normals = [.. Limbs.SelectMany(_ => capsule.Normals)],
            Indices = [.. Limbs.SelectMany((_, bone) => capsule.Indices.Select(i => bone * capsule.VertexCount + i))],
            Weights =
            [
                .. Limbs.SelectMany(
                    (_, bone) =>
                        capsule.Positions.Select(_ => new BoneWeights(
                            (byte)bone,
                            0,
                            0,
                            0,
                            new Vector4(0.98f, 0.02f, 0, 0)
                        ))
                ),
            ],
            BindPoses = [.. Limbs.Select(limb => Matrix4x4.CreateTranslation(-limb.Joint))],
        };
    }

    private static float Height(float x, float z)
    {
        // The sum of waves lies between 0 and 4, so hills rise to 12 at most. The last factor is 0
        // up to 40 units from the origin and 1 from 80 on; at 60 it is 0.5.
        var hills =
            (MathF.Sin(x * 0.09f) + MathF.Cos(z * 0.07f + 1) + 2)
            * 3
            * Maths.Clamp01(new Vector2(x, z).Length() / 40 - 1);
        // The lake bed is 2 deep within 8 units of (-18, 20) and slopes up to nothing at 16; at 12
        // units it is 1 deep.
        return hills - 2 * Maths.Clamp01(2 - new Vector2(x + 18, z - 20).Length() / 8);
    }

    // The normals are those of the whole ground, so that the pieces meet without a seam.
    private static IEnumerable<Mesh> BuildGround()
    {
        const int Row = GroundCells + 1;
        // Corner i lies in column i % 81 and row i / 81, and taking off 40 centres the grid: i = 0
        // gives (-120, -120).
        var spots = Enumerable
            .Range(0, Row * Row)
            .Select(i => new Vector2(i % Row - Row / 2, i / Row - Row / 2) * CellSize)
            .ToArray();
        // A cell goes by the number of its lowest corner. The last row and column of corners start
        // no cell, as they have no neighbour beyond; that leaves 80 * 80 cells.
        var cells = Enumerable.Range(0, Row * GroundCells).Where(i => i % Row < GroundCells);
        var whole = new Mesh("Ground")
        {
            Positions = [.. spots.Select(spot => new Vector3(spot.X, Height(spot.X, spot.Y), spot.Y))],
            Indices = [.. cells.SelectMany(i => new[] { i, i + Row, i + Row + 1, i, i + Row + 1, i + 1 })],
        };
        whole.ComputeNormals();
        // Sand begins at -0.1, above the water at -0.4, so a strip of beach shows around the lake.
        uint[] colors =
        [
            .. spots.Select(spot => Color.Rgb(Height(spot.X, spot.Y) < -0.1f ? 0xD2BE8C : 0x6EA046).Packed),
        ];
        const int Pieces = GroundCells / PieceCells,
            Side = PieceCells + 1;
        for (var piece = 0; piece < Pieces * Pieces; piece++)
        {
            var (column, row) = (piece % Pieces * PieceCells, piece / Pieces * PieceCells);
            // Neighbouring pieces repeat the corners on their shared edge, hence 9 a side for 8
            // cells. Piece 13 has column 24 and row 8, so its first corner is 8 * 81 + 24 = 672 of
            // the whole ground.
            int[] corners =
            [
                .. Enumerable.Range(0, Side * Side).Select(i => (row + i / Side) * Row + column + i % Side),
            ];
            // Indices count within the piece's own 81 corners, so they step by Side where the
            // whole ground steps by Row.
            var pieceCells = Enumerable.Range(0, Side * PieceCells).Where(i => i % Side < PieceCells);
            yield return new Mesh($"Ground {column / PieceCells},{row / PieceCells}")
            {
                Positions = [.. corners.Select(i => whole.Positions[i])],
                Normals = [.. corners.Select(i => whole.Normals[i])],
                Colors = [.. corners.Select(i => colors[i])],
                Indices = [.. pieceCells.SelectMany(i => new[] { i, i + Side, i + Side + 1, i, i + Side + 1, i + 1 })],
            };
        }
    }

    private static void BuildVillage()
    {
        var (wall, roof, bark, leaves) = (Paint(0xE6D8B8), Paint(0x8C5A46), Paint(0x64462D), Paint(0x3C7D3C));
        for (var i = 0; i < 30; i++)
        {
            // Five houses to a row, 9 units apart: i = 7 stands at x = 25, z = 23. The far rows
            // reach into the hills, so the height is looked up for each.
            var place = new Vector3(7 + i % 5 * 9, 0, 14 + i / 5 * 9);
            place.Y = Height(place.X, place.Z);
            // With a cube of side 1 the wall runs from 1 below the ground to 3 above, which leaves
            // no gap on a slope. The roof is a cube on its edge, centred on the wall's top; its
            // half diagonal, about 2.19, nearly meets the wall's half width of 2.2.
            Put(Mesh.Cube, wall, place + Vector3.Up, new Vector3(4.4f, 4, 5));
            Put(Mesh.Cube, roof, place + Vector3.Up * 3, new Vector3(3.1f, 3.1f, 5.6f)).Transform.Angles = new Vector3(
                0,
                0,
                45
            );
        }
        // The fixed seed plants the same trees on each run, so measurements can be compared. An
        // added or reordered draw would move the trees that come after it.
        var dice = new Random(1);
        for (var i = 0; i < 120; i++)
        {
            // The angle is drawn first, then the distance, from 25 to 99, as the upper bound is
            // left out. The trees fan out around the forward direction, where the camera looks.
            var place = Rotation.Euler(0, dice.Next(-70, 70), 0).Rotate(Vector3.Forward) * dice.Next(25, 100);
            place.Y = Height(place.X, place.Z);
            Put(Mesh.Cube, bark, place + Vector3.Up, new Vector3(0.4f, 4, 0.4f));
            Put(Mesh.Sphere, leaves, place + Vector3.Up * 4, new Vector3(3.5f));
        }
    }
}
