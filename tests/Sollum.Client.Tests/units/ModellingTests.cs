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
}
