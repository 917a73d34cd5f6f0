using Sollum.ContentBuilder;
using static Sollum.ContentBuilder.Shapes;

namespace Sollum.Client.Tests;

public sealed class ModellingTests
{
    // A face that is missing or turned inwards changes the signed volume.
    [Fact]
    public void Solids_are_closed_and_face_outwards()
    {
        var tint = Palette.Stone;
        (Shape Solid, float Volume)[] rows =
        [
            (Box(1, 2, 3, tint), 6),
            (Box(1, 2, 3, tint).Mirrored(), 6),
            (Block(3, 1, 3, tint, taper: 0), 3),
            (Tube(4, new(0, 0, 0, 1), new(0, 0, -2, 1)), 4),
            (Slab(2, tint, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 6),
            (Blade(3, tint, (1, 1), (0, 0), (2, 0), (2, 2), (0, 2)), 4),
        ];
        Assert.All(rows, row => Assert.Equal(row.Volume, Volume(row.Solid.At(1, 2, 3)), 0.001f));

        static float Volume(Shape solid) =>
            solid.Corners.Chunk(3).Sum(t => Vector3.Dot(t[0].Position, Vector3.Cross(t[1].Position, t[2].Position)))
            / 6;
    }

    // A coarser level keeps the outline and the bones of what it stands for and leaves no sliver. Figures have
    // triangles to spare; a building of boxes has few, in its mottled walls, which only the quarter smooths out, and
    // keeps the rest rather than lose a chimney.
    [Fact]
    public void Coarser_levels_keep_the_outline_and_the_bones()
    {
        var figure = Hero.All[0].Wearing(0);
        (string Name, Shape Shape, float Half, float Quarter)[] rows =
        [
            ("torso", figure.Torso(), 0.75f, 0.3f),
            ("boots", figure.Boots(), 0.55f, 0.3f),
            ("townsperson", Creature.Of(NpcModel.Merchant).Shape, 0.65f, 0.3f),
            ("wolf", Creature.Of(NpcModel.Wolf).Shape, 0.9f, 0.35f),
            ("inn", Buildings.Inn(14, 9).Whole, 1, 0.8f),
        ];
        foreach (var (name, shape, half, quarter) in rows)
        // The stray is a mean: the tip of a thin spike, such as a wolf's ear, may go further, by about the spike's width.
        foreach (
            var (share, stray, acrossMottle, most) in new[]
            {
                (0.5f, Geometry.NearStray, false, half),
                (0.25f, Geometry.FarStray, true, quarter),
            }
        )
        {
            var coarser = shape.Coarser(share, stray, acrossMottle);
            var what = $"{name} at {share}";
            Assert.InRange(coarser.Triangles, shape.Triangles * share * 0.9f, shape.Triangles * most);
            var (min, max) = shape.Bounds;
            var (coarseMin, coarseMax) = coarser.Bounds;
            Assert.True(Vector3.Distance(min, coarseMin) < 3 * stray, $"{what}: {min} became {coarseMin}");
            Assert.True(Vector3.Distance(max, coarseMax) < 3 * stray, $"{what}: {max} became {coarseMax}");
            Assert.Subset(Bones(shape), Bones(coarser));
            Assert.All(coarser.Corners.Chunk(3), t => Assert.True(Area(t) > 0, $"{what}: a triangle of no area"));
        }

        static HashSet<Binding> Bones(Shape shape) => [.. shape.Corners.Select(c => c.Binding)];
        static float Area(Vertex[] t) =>
            Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position).Length();
    }

    // A rock's facets each catch the light their own way: merged, the rock far off would shine in other places.
    [Fact]
    public void A_mottled_rock_keeps_its_facets_far_off()
    {
        var rock = Rocks.Lump(4, 3, Palette.Iron, seed: 2);

        Assert.Equal(rock.Triangles, rock.Coarser(0.25f, Geometry.FarStray, acrossMottle: true).Triangles);
    }

    // A flat square of two colours in cells, plain or mottled: the square's edge and the line between the colours
    // must stay straight, and the cells of each colour fold together, a mottle's lighter and darker ones too.
    [Theory]
    [InlineData(0)]
    [InlineData(0.07f)]
    public void A_flat_sheet_keeps_its_edge_and_the_line_between_its_colours(float mottle)
    {
        var sheet = Sheet(12).Mottled(mottle);
        var coarser = sheet.Coarser(0.25f, Geometry.FarStray, acrossMottle: true);

        Assert.InRange(coarser.Triangles, 1, sheet.Triangles * 0.3f);
        Assert.All(coarser.Corners, c => Assert.Equal(0, c.Position.Y, 0.0001f));
        Assert.All(
            coarser.Corners.Chunk(3),
            t => Assert.True(t.All(c => c.Position.X <= 6.0001f) || t.All(c => c.Position.X >= 5.9999f))
        );
        var area = coarser
            .Corners.Chunk(3)
            .Sum(t => Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position).Length() / 2);
        Assert.Equal(144, area, 0.01f);
    }

    // Cells of one metre, the left half red and the right half blue, facing up.
    private static Shape Sheet(int cells) =>
        Shape.Repeat(
            cells * cells,
            i =>
            {
                var (x, z) = (i % cells, i / cells);
                var tint = x < cells / 2 ? Palette.Wine : Palette.Sky;
                Vertex Corner(int dx, int dz) => new(new(x + dx, 0, z + dz), Vector3.UnitY, tint);
                return new Shape([Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(0, 0), Corner(1, 1), Corner(1, 0)]);
            }
        );
}
