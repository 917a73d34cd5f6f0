/*
 * Checks which graphics HitTest finds under a point and in what order, on the canvas that
 * CanvasFixture sets up.
 */
namespace Sollum.Engine.Tests;

public sealed class HitTestTests : CanvasFixture
{
    private static readonly Vector2 Point = new(50, 50);

    [Scenario]
    public void Hits_come_front_to_back_by_sort_order_and_then_by_sibling_order()
    {
        var raised = Solid(0, 0, 100, 100);
        raised.Object.Add(new Canvas { OwnSorting = true, SortOrder = 5 });
        var parent = Solid(0, 0, 100, 100);
        var child = Solid(0, 0, 100, 100, parent.Rect);
        var belowEmpty = Solid(0, 0, 100, 100, Box(0, 0, 0, 0));
        belowEmpty.Alpha = 0;
        Solid(0, 0, 100, 100).TakesHits = false;

        List<Graphic> hits = [];
        HitTest.All(Point, hits);

        // Alpha 0 and an empty parent do not keep belowEmpty from being hit, while the last
        // sibling, though in front, takes no hits. Raised is the first sibling, so it is its sort
        // order that puts it ahead.
        Assert.Equal([raised, belowEmpty, child, parent], hits);
        Assert.Same(raised, HitTest.Top(Point));
    }

    [Scenarios]
    [InlineData("faded", true)]
    [InlineData("mirrored", true)]
    [InlineData("edge-on", false)]
    [InlineData("scale 0", false)]
    [InlineData("closed group", false)]
    [InlineData("rect mask", false)]
    [InlineData("stencil mask", false)]
    [InlineData("canvas off", false)]
    public void What_is_above_an_object_decides_whether_it_is_hit(string state, bool isHit)
    {
        var parent = Box(50, 60, 10, 10);
        // The image reaches from 0 to 100 both ways and holds the point, while its parent spans 50
        // to 60 by 60 to 70 and does not, so a mask on the parent cuts the point off.
        var image = Solid(-50, -60, 100, 100, parent);
        var o = parent.Object;
        _ = state switch
        {
            "faded" => o.Add(new FadeGroup { Alpha = 0 }),
            "mirrored" => parent.LocalAngles = new(0, 180, 0),
            "edge-on" => parent.LocalAngles = new(0, -90, 0),
            "scale 0" => parent.LocalScale = Vector3.Zero,
            "closed group" => o.Add(new FadeGroup { TakesHits = false }),
            "rect mask" => o.Add<RectMask>(),
            "stencil mask" => (o.Add<Image>(), o.Add<StencilMask>()),
            _ => (object)o.Add(new Canvas { Enabled = false }),
        };

        Assert.Same(isHit ? image : null, HitTest.Top(Point));
    }

    [Scenario]
    public void Negative_padding_widens_the_area()
    {
        var image = Solid(100, 100, 20, 20);
        // Widening by 24 makes 100 to 120 into 76 to 144: (77, 143) lies inside, and x = 75 just
        // outside.
        image.HitPadding = -24;

        Assert.Same(image, HitTest.Top(new(77, 143)));
        Assert.Null(HitTest.Top(new(75, 110)));
    }
}
