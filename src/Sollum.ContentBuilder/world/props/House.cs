/*
 * Builds a timbered house as one Prop from its ground plan, number of storeys and tints. Build
 * stacks the storeys, then adds roof, door and sign, and lays the lit panes in a separate Glow
 * shape. Walls, braces and panes are cut by the same Bays and AtWindows rules, so windows and the
 * light in them fall in the same places. Upper storeys jut out, so what belongs to the roof is
 * measured from TopWidth and TopDepth, while footing and Solid keep to the ground floor. The
 * measures are computed on each read, so a copy made with other values stays consistent.
 */
using static Sollum.ContentBuilder.Carpentry;
using static Sollum.ContentBuilder.Palette;
using static Sollum.ContentBuilder.Shapes;

namespace Sollum.ContentBuilder;

/// <summary>A half-timbered house on a stone footing, with its door in the middle of the front.</summary>
public sealed record House(float Width, float Depth, int Storeys, Tint Tiles)
{
    private const float StoreyHeight = 3.3f;
    /// <summary>
    /// Added to the full width and depth per storey, so the overhang is half of it, 0.35, on each
    /// side.
    /// </summary>
    private const float Jetty = 0.7f;

    public Tint Walls { get; init; } = Plaster;
    public Tint Shutters { get; init; } = Teal;

    /// <summary>What stands on the sign over the street, if it has one.</summary>
    public Shape? Sign { get; init; }

    private float Eaves => Storeys * StoreyHeight;
    /// <summary>
    /// The ground floor has no overhang, hence Storeys - 1: a house 6 wide with 3 storeys is 7.4
    /// wide at the top. This needs at least one storey.
    /// </summary>
    private float TopWidth => Width + Jetty * (Storeys - 1);
    private float TopDepth => Depth + Jetty * (Storeys - 1);
    private float Rise => TopDepth * 0.48f;
    /// <summary>
    /// The chimney's mouth, shared by the smoke and by Roof, which hangs the chimney down from it.
    /// Move it here and both follow.
    /// </summary>
    private Vector3 Flue => new(-TopWidth * 0.3f, Eaves + Rise + 0.9f, -0.8f);

    public Prop Build(string name = "house") =>
        new(
            name,
            [
                Stonework(Width + 0.2f, 1, Depth + 0.2f, Masonry),
                Shape.Repeat(Storeys, Storey),
                Roof(),
                Door(0).At(0, 0, Depth / 2),
                SignBoard(),
            ]
        )
        {
            Glow =
            [
                Shape.Repeat(
                    Storeys,
                    storey =>
                        OnStorey(
                            storey,
                            (length, front) => AtWindows(length, front && storey == 0, x => Pane(x, 1.45f))
                        )
                ),
                AtticPanes(),
            ],
            Solid = new(Width + 0.2f, Eaves, Depth + 0.2f),
            Roof = Eaves + Rise * 0.6f,
            Footing = 1.3f,
            Fittings = () => [Fires.Smoke(Flue)],
        };

    /// <summary>
    /// Setting the lowest bit makes the count odd and at least 1, so there is a middle bay for the
    /// door. A wall of 6 gives 2, raised to 3; a wall of 2 gives 0, raised to 1.
    /// </summary>
    private static int Bays(float length) => (int)(length / 2.6f) | 1;

    /// <summary>
    /// Calls make with the middle of each bay that gets a window. A wall with the door leaves out
    /// only the middle bay; others leave out the odd bays, which Facade fills with braces. With
    /// length 6 and 3 bays the middles are -2, 0 and 2: both kinds of wall get windows at -2 and 2.
    /// </summary>
    private static Shape AtWindows(float length, bool hasDoor, Func<float, Shape> make)
    {
        var bays = Bays(length);
        return Shape.Repeat(
            bays,
            bay =>
                (hasDoor ? bay == bays / 2 : bays > 1 && bay % 2 == 1)
                    ? Shape.Empty
                    : make(length * ((bay + 0.5f) / bays - 0.5f))
        );
    }

    private Shape OnStorey(int storey, Func<float, bool, Shape> make) =>
        OnWalls(Width + Jetty * storey, Depth + Jetty * storey, make).At(0, storey * StoreyHeight, 0);

    private Shape Storey(int storey)
    {
        // Must grow by the same step as in OnStorey, or the facade parts come loose from the box.
        var (width, depth) = (Width + Jetty * storey, Depth + Jetty * storey);
        var post = Block(0.36f, StoreyHeight, 0.36f, Timber)
            .At(width / 2 - 0.08f, 0, depth / 2 - 0.08f)
            .Paired()
            .Around(2);
        Shape box =
        [
            Block(width, StoreyHeight, depth, Walls).Graded(1.03f, 0.86f),
            post,
            storey == 0 ? Shape.Empty : Block(width + 0.24f, 0.34f, depth + 0.24f, Timber).At(0, -0.1f, 0),
        ];
        return
        [
            box.At(0, storey * StoreyHeight, 0),
            OnStorey(storey, (length, front) => Facade(length, front && storey == 0)),
        ];
    }

    private Shape Facade(float length, bool hasDoor)
    {
        var bays = Bays(length);
        // Gives the border between bays: for length 6 and 3 bays, Stud(1) is -1 and Stud(2) is 1.
        // Borders 0 and bays are the corners, where Storey already puts posts.
        float Stud(int i) => length * ((float)i / bays - 0.5f);
        return
        [
            Board(0, StoreyHeight - 0.34f, length, 0.34f, Timber, 0.05f),
            Board(0, 1, length, 0.18f, Timber, 0.05f),
            Shape.Repeat(bays - 1, i => Board(Stud(i + 1), 0, 0.22f, StoreyHeight, Timber)),
            bays == 1 ? Brace(length / 2 - 0.2f, 1.1f, 1.2f, StoreyHeight).Paired() : Shape.Empty,
            hasDoor
                ? Shape.Empty
                : Shape.Repeat(
                    bays / 2,
                    i =>
                        Brace(0.95f, 1.1f, -0.95f, StoreyHeight - 0.2f)
                            .Paired()
                            .At((Stud(2 * i + 1) + Stud(2 * i + 2)) / 2, 0, 0)
                ),
            AtWindows(
                length,
                hasDoor,
                x => [Casement(x, 1.45f, Shutters), hasDoor ? WindowBox(x, 1.45f, Rose) : Shape.Empty]
            ),
        ];
    }

    private Shape Roof()
    {
        Shape roof =
        [
            TiledRoof(TopWidth + 1.2f, TopDepth + 1.4f, Rise + 0.6f, Tiles).At(0, -0.35f, 0),
            AtGables(Loft(TopDepth, Rise)),
            AtDormer(
                Shape.Join(
                    Loft(4, 2.1f),
                    TiledRoof(TopDepth / 2 + 0.6f, 4.8f, 2.5f, Tiles)
                        .Turned(0, 90, 0)
                        .At(0, -0.15f, 0.2f - TopDepth / 4)
                )
            ),
        ];
        Shape chimney =
        [
            Block(1.05f, 3, 1.05f, Masonry, 0.85f).Graded(),
            Block(1.2f, 0.26f, 1.2f, Masonry.Shade(0.85f)).At(0, 2.75f, 0),
            Block(0.6f, 0.06f, 0.6f, Ink).At(0, 3, 0),
        ];
        return [roof.At(0, Eaves, 0), chimney.At(Flue - Vector3.UnitY * 3)];
    }

    private Shape Loft(float span, float rise) =>
        [
            Gable(span, rise, Walls.Shade(0.93f)),
            Board(0, 0, 0.2f, rise - 0.1f, Timber),
            Brace(span * 0.1f + 0.3f, 0, span * 0.25f, rise * 0.48f).Paired(),
            Arch(0, 0.25f, 0.95f, 1.2f, Timber, 0.06f),
        ];

    private Shape AtticPanes()
    {
        // Fits inside the timber arch of Loft and stands 0.02 further out, so that the frame shows
        // round it. Change the two arches together.
        var pane = Arch(0, 0.36f, 0.7f, 0.97f, Lamplight, 0.08f);
        return Shape.Join(AtGables(pane), AtDormer(pane)).At(0, Eaves, 0);
    }

    private Shape AtGables(Shape part) => part.At(0, 0, TopWidth / 2).Turned(0, 90, 0).Around(2);

    /// <summary>
    /// The roof reaches 0.7 past the top storey's wall, so 0.72 brings the dormer's front just
    /// clear of its edge.
    /// </summary>
    private Shape AtDormer(Shape part) => part.At(0, 0, TopDepth / 2 + 0.72f);

    private Shape SignBoard()
    {
        if (Sign is null)
            return Shape.Empty;
        // The gold box is larger but thinner than the wooden one, so it shows only as a rim. The
        // sign is set just off the wood and repeated on the back.
        Shape board = [Box(1.4f, 1.2f, 0.1f, Wood), Box(1.56f, 1.36f, 0.06f, Gold), Sign.At(0, 0, 0.07f).Around(2)];
        return Shape
            .Join(Box(0.12f, 0.12f, 2.3f, Charcoal).At(0, 0.8f, -0.3f), board.Turned(0, 90, 0))
            .At(Width / 2 - 0.3f, 3.3f, TopDepth / 2 + 1.3f);
    }
}
