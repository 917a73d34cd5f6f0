/*
 * Drives the gallery through the stage's mouse and keyboard, as a player would, and compares the
 * widgets' state and the drawn picture. The long scenario is one chain: the focus, the clipboard
 * and the scroll position that a step leaves behind are what the next one starts from, so its
 * steps can't be reordered freely. The others cover input that arrives within one frame and the
 * messages of clicks that can't be made.
 */
namespace Sollum.Engine.Tests;

public sealed class GalleryTests : GalleryFixture
{
    [Scenarios(Window = true)]
    [InlineData(1280, 720)]
    [InlineData(2400, 1080)]
    [InlineData(1024, 768)]
    public void Every_widget_answers_a_real_mouse_and_keyboard(int width, int height)
    {
        Stage.Resize(width, height);
        Stage.Click("Başla");
        Stage.Click("Beni hatırla");
        Stage.Click("Büyücü");
        Stage.Click(Vector2.Round(Gallery.Volume.Rect.WorldRect.Center));
        // Row 12 starts 11 * 72 = 792 down, outside the view of 600. Four notches of 90 bring it
        // up to 432, where it can be clicked.
        Stage.Scroll(Gallery.List, -4);
        Stage.Click("Satır 12");
        Stage.Click(Gallery.Topic);
        Stage.Click("Hile");
        Assert.Equal(["Başla", "Satır 12"], Gallery.Clicks);
        Assert.Equal([true, false, true], [Gallery.Remember.IsOn, Gallery.Classes[0].IsOn, Gallery.Classes[1].IsOn]);
        // The middle of the slider is 50, and "Hile" is the third option, so 2 counted from zero.
        Assert.Equal((50, 2), (Gallery.Volume.Value, Gallery.Topic.Value));

        Stage.Type(Gallery.Name, "Çağrı Işık <b>İyi</b>");
        // The name is selected and copied for the paste further down. Tab then moves the focus to
        // Password, which is why the next Type names no field.
        Stage.Press(Key.LeftControl, Key.A);
        Stage.Press(Key.LeftControl, Key.C);
        Stage.Press(Key.Tab);
        Stage.Type("gizli şifre");
        Stage.Type(Gallery.Amount, "12a50");
        Stage.Type(Gallery.Message, "Pijamalı hasta yağız şoföre çabucak güvendi.");
        // Message has several lines, so Enter puts in a line break here. The pasted name keeps its
        // tags as plain letters.
        Stage.Press(Key.Enter);
        Stage.Press(Key.LeftControl, Key.V);
        Assert.Equal(("gizli şifre", "1250"), (Gallery.Password.Text, Gallery.Amount.Text));
        Assert.Equal("Pijamalı hasta yağız şoföre çabucak güvendi.\nÇağrı Işık <b>İyi</b>", Gallery.Message.Text);
        Stage.Press(Key.LeftShift, Key.Up);
        Stage.Picture($"widgets-{width}x{height}");

        // This click also takes the focus from Message. Without it W would be typed there and not
        // push the stick.
        Stage.Click(Gallery.Topic);
        Stage.KeyDown(Key.W);
        Assert.Equal(Vector2.UnitY, Gallery.Move.Direction);
        var picture = Stage.Picture($"widgets-{width}x{height}-list");
        var knob = Gallery.Move.Handle!.WorldRect.Center;
        // While W holds the stick, the pixel in the middle of its handle must have this colour,
        // which shows that the handle is drawn where its rectangle says.
        Assert.Equal("E8B84A", picture.GetPixel((int)knob.X, (int)knob.Y).ToHex());
    }

    [Scenario(Window = true)]
    public void Letters_that_arrive_in_one_frame_with_the_click_into_a_field_are_kept()
    {
        // The press, the release and the letters are queued with no step between them, so the
        // single Step below has to focus the field before it hands out "Al". The "i" of a later
        // frame must then follow them.
        Stage.Hover(Gallery.Name);
        Stage.Hands.SetButton(MouseButton.Left, isDown: true);
        Stage.Hands.SetButton(MouseButton.Left, isDown: false);
        Stage.Hands.Type("Al");
        Stage.Step();
        Stage.Type("i");
        Assert.Equal("Ali", Gallery.Name.Text);
    }

    [Scenario]
    public void A_scenario_is_told_why_a_player_could_not_have_clicked()
    {
        // Passes only if the click throws, and returns the message for the checks below.
        string Failure(Target target) => Assert.ThrowsAny<Exception>(() => Stage.Click(target)).Message;

        Assert.Contains("The screen reads", Failure("No such text"));
        Assert.Contains("is disabled", Failure("Kilitli"));
        Assert.Contains("could be any of these", Failure("Row"));
        // Row 11 starts 10 * 72 = 720 down, below the view of the unscrolled list.
        Assert.Contains("can't be reached", Failure("Satır 11"));
        // The open list lays a blocker over the window, so a click meant for Start lands on that.
        Stage.Click(Gallery.Topic);
        Assert.Contains("lands on 'Gallery/Blocker'", Failure("Window/Start"));
        // Start itself stays active. The message has to name the parent that hides it.
        Gallery.Window.Object.SetActive(false);
        Assert.Contains("'Gallery/Window' is inactive", Failure(Gallery.Start));
    }
}
