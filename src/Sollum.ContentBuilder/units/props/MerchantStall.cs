/*
 * Puts the stall together from plain boxes and a few round wares, as one still shape without a
 * rig. The constants fix the main measures, and nearly all parts are placed from them, so counter,
 * posts and awning move together when one changes. Model wraps the shape, built anew each time, in
 * a node with the given name.
 */
using static Sollum.ContentBuilder.Palette;
using static Sollum.ContentBuilder.Shapes;

namespace Sollum.ContentBuilder;

/// <summary>A player's merchant stall: a counter with wares under a striped awning.</summary>
public static class MerchantStall
{
    private const float Width = 1.9f;
    private const float Depth = 0.9f;
    /// <summary>
    /// Height of the middle of the counter board, not of its top, which is 0.04 higher.
    /// </summary>
    private const float Counter = 0.95f;
    private const float Posts = 2.3f;
    private const int Stripes = 6;

    public static Node Model(string name) => new(name, Shape);

    private static Shape Shape
    {
        get
        {
            Shape counter =
            [
                Box(Width, 0.08f, Depth, Wood.Shade(1.1f)).At(0, Counter, 0),
                Box(Width - 0.1f, Counter - 0.1f, Depth - 0.15f, Bark).At(0, (Counter - 0.1f) / 2, 0),
                Box(Width + 0.02f, 0.32f, 0.04f, Crimson).At(0, Counter - 0.22f, Depth / 2 + 0.01f),
            ];
            var posts = Box(0.09f, Posts, 0.09f, Umber).At(Width / 2 - 0.06f, Posts / 2, -Depth / 2 + 0.06f).Paired();
            var front = Box(0.07f, Posts - 0.35f, 0.07f, Umber)
                .At(Width / 2 - 0.06f, (Posts - 0.35f) / 2, Depth / 2 - 0.05f)
                .Paired();
            // Each stripe is 0.01 wider than its share of the width, so neighbours overlap and
            // show no gap. Tilting comes after all are laid out, so they slope as one sheet.
            var awning = Shape
                .Repeat(
                    Stripes,
                    i =>
                        Box(Width / Stripes + 0.01f, 0.04f, Depth + 0.5f, i % 2 == 0 ? Crimson : Cream)
                            .At(-Width / 2 + (i + 0.5f) * Width / Stripes, 0, 0)
                )
                .Turned(-16, 0, 0)
                .At(0, Posts - 0.12f, 0.12f);
            // Heights add half the ware to the 0.04 of board above Counter: the box, 0.2 high,
            // sits at 0.1 + 0.04 = 0.14.
            Shape wares =
            [
                Box(0.3f, 0.2f, 0.25f, Tan).At(-0.6f, Counter + 0.14f, 0.05f),
                Ball(0.11f, Rust, 6, 3).At(-0.2f, Counter + 0.15f, 0.1f),
                Ball(0.1f, Straw, 6, 3).At(-0.05f, Counter + 0.14f, -0.05f),
                Gem(0.09f, 0.26f, Cyan).At(0.3f, Counter + 0.17f, 0.05f),
                Cylinder(0.08f, 0.26f, Azure, 6).At(0.6f, Counter + 0.17f, 0),
                Cylinder(0.07f, 0.22f, Violet, 6).At(0.72f, Counter + 0.15f, -0.15f),
            ];
            return [counter, posts, front, awning, wares];
        }
    }
}
