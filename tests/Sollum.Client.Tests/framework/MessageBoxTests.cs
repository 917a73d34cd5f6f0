/*
 * Checks message boxes from creation to removal, starting from a Game that has been taken to the
 * login. A box comes from UIMessageBoxController, either through the static Show or through
 * CreateMessageBox with a key that MessageBoxOpen can ask about later. Its answers, timer and
 * input field are set up by chained calls, after which the scenarios click, type or resize and let
 * time run. Closing takes time, so a box that has been answered may exist for a moment longer.
 */
namespace Sollum.Client.Tests;

public sealed class MessageBoxTests : IDisposable
{
    private readonly Game _game = new Game().ToLogin();

    public void Dispose() => _game.Dispose();

    [Scenario(Window = true)]
    public void Every_kind_shows_its_buttons_and_is_answered_by_mouse()
    {
        // Indexed by the numeric value of the kind, so the order must match the enum, and a new
        // kind needs its captions at its own index. The empty entry belongs to the kind without
        // buttons.
        string[] captions = ["OK", "Cancel", "OK Cancel", "Confirm", "Confirm Cancel", "OK Confirm Cancel", ""];
        foreach (var kind in Enum.GetValues<MessageBoxType>())
        {
            // Callbacks append rather than assign, so a second answer from the same box would
            // show, as in "CancelCancel".
            var answer = "";
            var box = UIMessageBoxController
                .Show(
                    "Uyarı / Warning",
                    "Bu eşyayı satmak istediğinize emin misiniz? / Are you sure that you want to sell this item?",
                    kind
                )!
                .ActionOK(() => answer += "OK")
                .ActionConfirm(() => answer += "Confirm")
                .ActionCancel(() => answer += "Cancel")
                .ToggleRaycastTarget(true, closeOnClick: kind == MessageBoxType.None);
            // The 30 second timer far outlasts the wait below, so the click, not the countdown,
            // closes this box.
            if (kind == MessageBoxType.OkConfirmCancel)
                box.SetInputField("Name", null).SetTimer(30, null);
            _game.Picture("box-" + kind);

            var buttons = box.Object.FindDeep("buttons")!.GetAllInSubtree<Button>(activeOnly: true);
            Assert.Equal(captions[(int)kind], string.Join(' ', buttons.Select(button => button.Caption().Text)));
            // Clicks the last button, so "OK Confirm Cancel" must answer "Cancel". With no buttons
            // the click goes to the shade near the corner; closeOnClick closes the box and the
            // answer stays empty.
            _game.Click(buttons is [.., var last] ? _game.PointOn(last) : new Vector2(20, 20));
            _game.Until(() => box.IsDestroyed, 0.4);
            Assert.Equal(captions[(int)kind].Split(' ')[^1], answer);
        }
    }

    [Scenario(Window = true)]
    public void An_open_box_and_its_shade_follow_the_window_when_it_is_resized()
    {
        // The box is made from a hidden template, which a resize before it is shown must leave as it is.
        _game.Resize(1280, 720);
        var box = UIMessageBoxController
            .Show("Delete Account", "Do you want to request account deletion?", MessageBoxType.OkCancel)!
            .ToggleRaycastTarget(true, closeOnClick: false);
        // Lets the opening finish before the shapes are measured.
        _game.Run(0.5);
        // One very wide and one nearly square screen, so that a layout which only scales with one
        // side would fail.
        foreach (var (width, height) in new[] { (2400, 1080), (1280, 1024) })
        {
            _game.Resize(width, height);
            _game.Run(1);
            Assert.Equal((width, height), (Screen.Width, Screen.Height));
            var shade = box.Object.FindDeep("btn_raycast_target")!.Get<UiRect>()!.WorldRect;
            Assert.Equal(new Rect(0, 0, width, height), shade);
            var panel = box.Object.FindDeep("panel")!.Get<UiRect>()!.WorldRect;
            // The panel must be centred anew: at (1200, 540) in the first size and (640, 512) in
            // the second.
            Assert.Equal(new Vector2(width, height) / 2, panel.Center);
        }
    }

    [Scenario]
    public void A_closing_box_takes_no_more_input()
    {
        var (bought, expired) = (0, 0);
        var box = UIMessageBoxController
            .instance!.CreateMessageBox("Buy", "Buy it?", MessageBoxType.OkCancel, "buy")!
            .ActionOK(() => bought++)
            .SetTimer(1, () => expired++);
        // Stops 0.2 seconds short of the timer, so the countdown would run out while the box is
        // closing.
        _game.Run(0.8);
        _game.DoubleClick(box.Object.FindDeep("btn_ok")!);
        // The box still counts as open right after the click, which is what gives the second click
        // and the timer a chance to do harm.
        Assert.True(UIMessageBoxController.instance.MessageBoxOpen("buy"));
        _game.Run(0.4);
        Assert.Equal((1, 0, false), (bought, expired, UIMessageBoxController.instance.MessageBoxOpen("buy")));
    }

    [Scenario]
    public void A_box_that_stays_formats_its_input_and_ends_with_its_countdown()
    {
        var (answers, expired) = (new List<string>(), false);
        var box = UIMessageBoxController
            .Show("Coins", "How many?", MessageBoxType.Ok)!
            .ToggleDestroyAnyAction(false)
            .SetInputField("0", null);
        // Attached in a separate statement because the callback reads box, which can't be used
        // inside its own var initializer.
        box.ActionOK(() => answers.Add(box.GetInputFieldValue()))
            .SetTimer(5, () => expired = true)
            .SetN0FormatToInputField = true;
        foreach (var typed in (string[])["1234567", "x"])
        {
            _game.Type(box.GetInputField(), typed);
            _game.Click(box.Object.FindDeep("btn_ok")!);
        }
        // The value read back is the formatted one: digits get group separators, and text that
        // isn't a number becomes "0".
        Assert.Equal(["1,234,567", "0"], answers);
        _game.Until(() => box.IsDestroyed, 5.5);
        Assert.True(expired);
    }
}
