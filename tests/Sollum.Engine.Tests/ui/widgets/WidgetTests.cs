/*
 * Checks buttons, toggles, the slider, the list and the drop-down for their state, their events
 * and the order of those events. Most scenarios first attach a listener, then act through the
 * stage or set properties, and at the end compare the collected values, so an event too many fails
 * as surely as a missing one. Gallery.Clicks serves as proof that a gesture did not also press a
 * button.
 */
namespace Sollum.Engine.Tests;

public sealed class WidgetTests : GalleryFixture
{
    [Scenario]
    public void A_button_shows_its_state_and_a_group_can_disable_it()
    {
        var (button, image) = (Gallery.Start, Gallery.Start.Image!);
        Stage.Hover(button);
        Stage.MouseDown();
        // Gives the tint time to fade to the pressed colour. Packed colours are compared, so tiny
        // float differences don't count.
        Stage.Run(0.2);
        Assert.Equal(button.Tints.Pressed.Packed, image.Tint.Packed);

        var pressed = new Sprite(new Texture(1, 1));
        (button.Transition, button.Sprites) = (Transition.SpriteSwap, new StateSprites(Pressed: pressed));
        // No step lies between the change and this check: a held button must swap its looks at
        // once and give up the old tint.
        Assert.Equal((Color.White, pressed), (image.Tint, image.SwappedSprite));

        // The group disables the button in mid-press. Neither letting go of the mouse nor Click
        // from code may then count as a click.
        Gallery.Window.Object.Add<FadeGroup>().Interactable = false;
        Assert.Null(image.SwappedSprite);
        Stage.MouseUp();
        button.Click();
        Assert.Empty(Gallery.Clicks);
    }

    [Scenario]
    public void A_group_keeps_one_toggle_on_and_reports_the_old_one_first()
    {
        var changes = new List<string>();
        foreach (var toggle in Gallery.Classes)
            toggle.Changed.Add(isOn => changes.Add($"{toggle.Name} {isOn}"));

        Stage.Click("Okçu");
        // A click on the toggle that is already on changes nothing, so the list keeps two entries.
        Stage.Click("Okçu");
        Assert.Equal(["Class0 False", "Class2 True"], changes);

        Gallery.Window.Object.SetActive(false);
        // Set while the window is hidden and Class2 is still on. When the window returns, one
        // toggle must remain, the one set last, and no event may tell of it.
        Gallery.Classes[0].SetSilently(true);
        Gallery.Window.Object.SetActive(true);
        Assert.Equal([true, false, false], Gallery.Classes.Select(toggle => toggle.IsOn));
        Assert.Equal(2, changes.Count);

        // The clone belongs to the same group, so turning it on turns Class0 off.
        Gallery.Classes[1].Clone(Gallery.Window.Object).IsOn = true;
        Assert.False(Gallery.Classes[0].IsOn);
    }

    [Scenario]
    public void A_slider_reports_real_changes_only_and_its_listener_may_set_it()
    {
        var slider = Gallery.Volume;
        var changes = Record(slider.Changed);
        // Added after the recorder, so that a value is recorded before this listener lowers it.
        // 500 is cut to 100 and recorded, then set to 80 and recorded again. 0.2 and the silent 10
        // add nothing, the new Max cuts 10 to 5, and NaN becomes 0.
        slider.Changed.Add(value => slider.Value = Math.Min(value, 80));

        slider.Value = 0.2f;
        slider.Value = 500;
        slider.SetSilently(10);
        slider.Max = 5;
        slider.Value = float.NaN;
        Assert.Equal([100, 80, 5, 0], changes);

        // Beside the middle of the handle but still on it: taking hold must not make the value
        // jump.
        Stage.Click(slider.Handle!.WorldRect.Center + new Vector2(12, 0));
        Assert.Equal(0, slider.Value);
        Stage.DragBy(slider.Handle, new Vector2(900, 200));
        Assert.Equal(5, slider.Value);
    }

    [Scenario]
    public void Dragging_a_list_by_a_row_glides_on_stops_at_the_end_and_clicks_nothing()
    {
        // Starts on a button, but once it is a drag the row must not be clicked. The upper bound
        // of 350 leaves room for a little gliding before the offset is read.
        Stage.DragBy("Satır 6", new Vector2(0, 300));
        var letGoAt = Gallery.List.Content!.Offset.Y;
        Assert.InRange(letGoAt, 300, 350);
        Stage.Run(0.3);
        Assert.True(Gallery.List.Content.Offset.Y > letGoAt + 100);

        // Fast enough to reach the end within the half second. Position 0 is the bottom, and the
        // velocity must be gone there too.
        Gallery.List.Velocity = new Vector2(0, 1e5f);
        Stage.Run(0.5);
        Assert.Equal((0, Vector2.Zero), (Gallery.List.VerticalPosition, Gallery.List.Velocity));
        Assert.Empty(Gallery.Clicks);
    }

    [Scenario]
    public void A_list_follows_its_bar_the_wheel_and_code()
    {
        var (list, bar) = (Gallery.List, Gallery.List.VerticalBar!);
        Stage.Scroll(list, -1);
        // One notch moves the content by 90. The list has used up the wheel, so the game reads 0.
        Assert.Equal((90, 0), (list.Content!.Offset.Y, Input.ScrollAxis));

        // Near the lower end of the bar, away from the handle, which is still near the top. Such a
        // click turns one page.
        Stage.Click(bar.Rect.WorldRect.Min + new Vector2(10, 10));
        Assert.Equal(90 + list.Viewport.Height, list.Content.Offset.Y, 0.1f);
        Stage.DragBy(bar.Handle, new Vector2(0, 500));
        Assert.Equal(1, list.VerticalPosition, 1e-4f);

        Gallery.AddRow("Yeni");
        // The new row is the last one, so the list has to be at its end before the click can reach
        // it.
        list.VerticalPosition = 0;
        Stage.Click("Yeni");

        list.Content.Object.DestroyChildren();
        Stage.Step(3);
        Assert.False(bar.Object.IsActive);
        Assert.Equal(0, list.Content.Offset.Y, 0.1f);
    }

    [Scenario]
    public void A_cloned_list_is_moved_by_its_own_bar()
    {
        var copy = Gallery.List.Clone(Gallery.Window.Object);
        // The clone's VerticalBar must be the bar inside the clone. If it still pointed at the
        // first list's bar, that list would move.
        copy.VerticalBar!.Value = 0;
        Assert.Equal((0, 1), (copy.VerticalPosition, Gallery.List.VerticalPosition));
    }

    [Scenario]
    public void An_open_drop_down_stays_on_screen_and_swallows_the_click_that_closes_it()
    {
        var changes = Record(Gallery.Topic.Changed);
        // Close to the bottom of the screen, where the open list has no room below.
        Gallery.Topic.Rect.Position = Gallery.Topic.Rect.Position with { Y = 100 };
        // Taken before the drop-down opens, while the button is still free to be pointed at.
        var start = Stage.PointOn(Gallery.Start);

        Stage.Click(Gallery.Topic);
        Stage.Click(start);
        Assert.False(Gallery.Topic.IsOpen);
        Assert.Empty(Gallery.Clicks);

        Stage.Click(Gallery.Topic);
        // The last option is out of sight until the open list is scrolled. It has index 5, the
        // only change, as closing by a click outside reports none.
        Stage.Scroll("Ödeme", -3);
        Stage.Click("Diğer");
        Assert.Equal([5], changes);
        Assert.Equal("Diğer", Gallery.Topic.Caption!.Text);
    }
}
