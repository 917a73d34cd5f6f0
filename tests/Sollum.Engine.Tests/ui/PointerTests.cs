/*
 * Checks which objects hear which pointer events, and in what order. Listen places a named solid
 * whose listener writes every event into the static list Heard; the test moves a mouse or finger
 * through Stage, and AssertHeard compares the whole record and empties it. The list outlives a
 * test, so each test has to end with AssertHeard, or its leftovers show up in the next one.
 */
namespace Sollum.Engine.Tests;

public sealed class PointerTests : CanvasFixture
{
    private static readonly List<string> Heard = [];
    /// <summary>
    /// The middles of the solids that Listen places at x 100 and x 400.
    /// </summary>
    private static readonly Vector2 OnA = new(150, 150);
    private static readonly Vector2 OnB = new(450, 150);

    [Scenario]
    public void A_drag_stays_with_the_pressed_object_while_others_are_entered_even_one_shown_midway()
    {
        Listen<DragListener>("a", 100);
        var b = Listen<Listener>("b", 400);
        b.SetActive(false);

        Stage.MoveMouse(OnA);
        Stage.MouseDown();
        // Five units are too few to start a drag, so nothing is heard for this move. They are not
        // lost: the first drag reports 5 + 295 = 300.
        Stage.MoveMouse(OnA + new Vector2(5, 0));
        Stage.MoveMouse(OnB);
        // The mouse already rests on b when it appears, so b has to be entered by a step alone,
        // without a move.
        b.SetActive(true);
        Stage.Step();
        Stage.MouseUp();

        AssertHeard("a enter, a down, a exit, a start, a drag 300, b enter, a up, a end");
    }

    [Scenario]
    public void A_lifted_finger_is_up_before_it_exits_and_a_mouse_stays()
    {
        Listen<Listener>("a", 100);
        Stage.FingerDown(0, OnA);
        Stage.FingerUp(0);
        AssertHeard("a enter, a down, a up, a click, a exit");
        Stage.Click(OnA);
        AssertHeard("a enter, a down, a up, a click");
    }

    [Scenario]
    public void Events_bubble_to_the_nearest_handler_and_ancestors_stay_entered()
    {
        var outer = Listen<Listener>("outer", 100);
        // This child has no listener. A click at x 120 hits it and has to climb to outer.
        Solid(0, 0, 40, 100, outer.Rect);
        var inner = Listen<Listener>("inner", 60);
        inner.SetParent(outer);
        // Puts inner at x 160 to 260, so the click at 180 lands on it. Outer hears no exit because
        // it is an ancestor of what is entered, and no press because inner handles it.
        inner.Rect.Offset = new Vector2(60, 0);

        Stage.Click(new Vector2(120, 150));
        AssertHeard("outer enter, outer down, outer up, outer click");
        Stage.Click(new Vector2(180, 150));
        AssertHeard("inner enter, inner down, inner up, inner click");
    }

    [Scenario]
    public void A_press_that_ends_elsewhere_or_loses_the_window_is_no_click()
    {
        Listen<Listener>("a", 100);
        Listen<Listener>("b", 400);
        Stage.Drag(OnA, OnB);
        AssertHeard("a enter, a down, a exit, b enter, a up");

        // The mouse is still over b. Losing the focus ends the press, so b hears a single up and
        // no click although the pointer never left it.
        Stage.MouseDown();
        Input.Post(new InputEvent.FocusLost());
        Stage.MouseUp();
        AssertHeard("b down, b up");
    }

    [Scenario]
    public void A_handler_that_throws_or_destroys_its_object_does_not_jam_the_pointer()
    {
        // The error has to be announced before the click that raises it.
        Stage.ExpectError("broken");
        Listen<Listener>("a", 100).Get<Listener>()!.WhenDown = self =>
        {
            self.DestroyNow();
            throw new InvalidOperationException("broken");
        };
        Listen<Listener>("b", 400);

        Stage.Click(OnA);
        Stage.Click(OnB);
        // Once destroyed, a hears neither up nor exit, and b still gets a complete click.
        AssertHeard("a enter, a down, b enter, b down, b up, b click");
    }

    private static void AssertHeard(string expected)
    {
        Assert.Equal(expected, string.Join(", ", Heard));
        Heard.Clear();
    }

    private SceneObject Listen<T>(string name, float x)
        where T : Listener, new()
    {
        var target = Solid(x, 100, 100, 100).Object;
        target.Name = name;
        return target.Add<T>().Object;
    }

    private class Listener
        : Component,
            IPointerEnterHandler,
            IPointerExitHandler,
            IPointerDownHandler,
            IPointerUpHandler,
            IPointerClickHandler
    {
        public Action<SceneObject>? WhenDown { get; set; }

        public void OnPointerEnter(PointerEvent pointer) => Heard.Add($"{Name} enter");

        public void OnPointerExit(PointerEvent pointer) => Heard.Add($"{Name} exit");

        public void OnPointerUp(PointerEvent pointer) => Heard.Add($"{Name} up");

        public void OnPointerClick(PointerEvent pointer) => Heard.Add($"{Name} click");

        public void OnPointerDown(PointerEvent pointer)
        {
            // Noted before WhenDown runs, since that may destroy this object or throw.
            Heard.Add($"{Name} down");
            WhenDown?.Invoke(Object);
        }
    }

    /// <summary>
    /// The drag handlers are kept apart from Listener, so that a plain one shows what a press does
    /// on an object that cannot be dragged.
    /// </summary>
    private sealed class DragListener : Listener, IDragStartHandler, IDragHandler, IDragEndHandler
    {
        public void OnDragStart(PointerEvent pointer) => Heard.Add($"{Name} start");

        public void OnDrag(PointerEvent pointer) => Heard.Add($"{Name} drag {pointer.Delta.X}");

        public void OnDragEnd(PointerEvent pointer) => Heard.Add($"{Name} end");
    }
}
