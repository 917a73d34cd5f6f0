/*
 * Checks how a rect follows its parent, the canvas scale and a change of parent. World rects are
 * read straight after each change, without a step.
 */
namespace Sollum.Engine.Tests;

public sealed class UiRectTests : CanvasFixture
{
    [Scenario]
    public void Stretched_children_follow_their_parent_at_once_even_when_inactive()
    {
        var parent = Box(100, 100, 200, 100);
        var child = UiRect.Create("child", parent.Object).Stretch(new Insets(10, 20, 30, 40));
        var corner = UiRect.Create("corner", child.Object).Pin(Vector2.One, new(-5, -5), new(10, 10));
        parent.Object.SetActive(false);
        // The insets run left, top, right, bottom: 200 - 10 - 30 = 160 wide and 100 - 20 - 40 = 40
        // high.
        AssertNear(new(110, 140, 160, 40), child.WorldRect);

        parent.Size = new(400, 300);
        // Moving the pivot to the middle shifts the parent's left edge to 100 - 200 = -100.
        parent.Pivot = new(0.5f, 0);

        AssertNear(new(-90, 140, 360, 240), child.WorldRect);
        AssertNear(new(255, 365, 10, 10), corner.WorldRect);
        Assert.Equal((new Vector2(10, 40), new Vector2(-30, -20)), (child.MinOffset, child.MaxOffset));
    }

    [Scenario]
    public void On_a_scaled_canvas_the_world_position_is_the_screen_pixel()
    {
        Root.Get<Canvas>()!.ReferenceSize = new(1920, 1080);
        Screen.Resize(1024, 768);
        // The scale is 1024 / 1920, so 768 pixels are 1440 units. The icon lies 256 pixels left of
        // the middle, which is 480 units.
        Assert.Equal(1440, Root.Height, 0.01f);

        var icon = UiRect.Create("icon", Root.Object);
        icon.Position = new(256, 384, 0);

        Assert.Equal(-480, icon.Offset.X, 0.01f);
        Assert.True(icon.ContainsScreenPoint(new(282, 384)));
        Assert.False(icon.ContainsScreenPoint(new(284, 384)));
    }

    [Scenario]
    public void Reparenting_keeps_either_the_place_on_screen_or_the_offsets()
    {
        var (small, large) = (Box(0, 0, 100, 100), Box(500, 500, 300, 300));
        var child = UiRect.Create("child", small.Object).Stretch(10);

        // The clone keeps the offsets of 10; SetParent with keepWorld changes them to keep the
        // place.
        AssertNear(new(510, 510, 280, 280), child.Clone(large.Object).WorldRect);
        child.Object.SetParent(large.Object, keepWorld: true);
        AssertNear(new(10, 10, 80, 80), child.WorldRect);
    }
}
