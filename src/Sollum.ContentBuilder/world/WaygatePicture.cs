/*
 * Models a small scene from the game's own gate, rocks and plants, draws it once with Snapshot and
 * stores it as a JPEG.
 */
using SkiaSharp;
using static Sollum.ContentBuilder.Palette;

namespace Sollum.ContentBuilder;

/// <summary>The picture in the warp window: a gate among standing stones, at the edge of a wood.</summary>
internal sealed class WaygatePicture : IContentSource
{
    public void Build(ContentSet content)
    {
        // Geometry is held in each node's own space, so every corner is moved by its node's
        // placement before the parts are merged into one scene; nodes without geometry are
        // skipped.
        var gate = WarpGate
            .Model("gate")
            .Placed()
            .Where(part => part.Node.Geometry is not null)
            .SelectMany(part =>
                part.Node.Geometry!.Surfaces.Select(surface =>
                    surface.Shape.Map(corner =>
                        corner with
                        {
                            Position = Vector3.Transform(corner.Position, part.Placement),
                        }
                    )
                )
            );
        Prop[] trees = [Trees.Fir(Pine), Trees.Oak(Leaf), Trees.Fir(Pine, 2), Trees.Birch(Gold)];
        // The trees go from left to right in steps of 2.3, while i * 7 % 11 scatters their depth
        // between -8 and -18: i = 3 gives 21 % 11 = 10, hence -18.
        Shape scene =
        [
            .. gate,
            Shapes.Grid(
                20,
                12,
                (x, z) => (new(x * 4 - 40, -0.05f, z * 4 - 36), Grass.Mix(Leaf, Noise.Cell(x, z, 1) * 0.6f))
            ),
            Rocks.Menhir(Stone, Cyan).Whole.Turned(0, -20, 0).At(5.6f, 0, 0).Paired(),
            Plants.Bush(Leaf, Rose).Whole.At(6, 0, 3).Paired(),
            Shape.Repeat(22, i => trees[i % 4].Whole.Turned(0, 50 * i, 0).At(-24 + 2.3f * i, 0, -8 - i * 7 % 11)),
        ];
        using var picture = new Snapshot(672, 432, new(2, 3.6f, 17), new(0, 3, 0))
        {
            Span = 10,
            Backdrop = Sky,
            Haze = 110,
        }.Draw(scene);
        content.Resources.Add("UI/maps/waygate.jpg", picture.Bytes(SKEncodedImageFormat.Jpeg));
    }
}
