/*
 * Lays flat floor patterns out of coloured faces at height zero, centred on the origin. Compass
 * and GateFloor nest rings from Band, whose radii meet edge to edge, and set star points from
 * Point around them. Band cuts a ring into wedges, and At turns radius and heading into a position
 * for their corners.
 */
using static Sollum.ContentBuilder.Palette;
using static Sollum.ContentBuilder.Shapes;

namespace Sollum.ContentBuilder;

/// <summary>Flat patterns of cut stone, round the origin.</summary>
public static class Mosaics
{
    private static readonly Tint Blue = Slate.Mix(Azure, 0.3f).Shade(1.2f);
    private static readonly Tint Red = Tile.Mix(Tan, 0.5f);

    /// <summary>Rings and a star of eight points, with room in the middle for a fountain.</summary>
    public static Shape Compass(Tint paving) =>
        [
            Band(3.7f, 5.3f, 20, paving.Mix(Cream, 0.6f)),
            Band(5.3f, 5.9f, 32, Blue),
            Point(5.85f, 9.6f, 1.5f, Blue).Around(4),
            Point(5.85f, 8.2f, 1, Red).Turned(0, 45, 0).Around(4),
            Band(9.7f, 10.2f, 56, Red),
            Band(10.2f, 10.9f, 44, paving.Mix(Cream, 0.6f)),
        ];

    /// <summary>
    /// The innermost band starts at radius 0, where the inner corners of a wedge coincide and leave
    /// a triangle. The points carry the pattern out to 5.4.
    /// </summary>
    public static Shape GateFloor(Tint paving) =>
        [
            Band(0, 2, 8, paving.Shade(1.1f)),
            Band(2, 3.6f, 14, paving),
            Band(3.6f, 4.1f, 28, Blue),
            Point(4.1f, 5.4f, 0.5f, Blue).Around(8),
        ];

    /// <summary>A ring of tiles with dark joints between them.</summary>
    private static Shape Band(float inner, float outer, int tiles, Tint tint) =>
        Shape.Repeat(
            tiles,
            i =>
            {
                // Dividing by the outer radius turns a joint 0.05 wide into an angle: at radius 2
                // it is 0.025 radians. The joint narrows towards the middle.
                var (from, to, joint) = (MathF.Tau * i / tiles, MathF.Tau * (i + 1) / tiles, 0.05f / outer);
                var stone = tint.Shade(0.93f + 0.14f * Noise.Cell(i, tiles, 1));
                return
                [
                    Wedge(inner, outer - 0.05f, from + joint, to, stone),
                    Wedge(inner, outer - 0.05f, from, from + joint, tint.Shade(0.7f)),
                    Wedge(outer - 0.05f, outer + 0.02f, from, to, tint.Shade(0.7f)),
                ];
            }
        );

    private static Shape Wedge(float inner, float outer, float from, float to, Tint tint) =>
        Face(tint, At(outer, from), At(outer, to), At(inner, to), At(inner, from));

    /// <summary>
    /// Heading 0 lies along Z and a quarter turn along X, in radians.
    /// </summary>
    private static Vector3 At(float radius, float heading) =>
        new Vector3(MathF.Sin(heading), 0, MathF.Cos(heading)) * radius;

    private static Shape Point(float foot, float tip, float half, Tint tint)
    {
        // Puts the corner on the circle of radius foot, so the point sits on its ring: foot 5.85
        // and half 1.5 give a Z of about 5.65. Half must not exceed foot, or the root is not a
        // number.
        var corner = new Vector3(half, 0, MathF.Sqrt(foot * foot - half * half));
        return
        [
            Face(tint, new(0, 0, foot), new(0, 0, tip), corner),
            Face(tint.Shade(0.82f), new(0, 0, foot), corner.Mirrored(), new(0, 0, tip)),
        ];
    }
}
