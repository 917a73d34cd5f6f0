/*
 * Measures where floating lines are drawn and asserts that they overlap neither one another nor
 * the panels and the banner around them. Each test sets its scene up once, then goes through the
 * screen sizes, sends or provokes lines, and samples their boxes every tenth of a second while
 * they rise. Shown collects the visible lines and TextBox turns a label's text bounds into screen
 * coordinates. A pause at the end of each size lets the lines go before the next.
 */
namespace Sollum.Client.Tests;

// The server's lines that float above the player, at each of the screen sizes that the floor plan is held to.
public sealed class FloatingLineTests
{
    private static readonly (int Width, int Height)[] Sizes =
    [
        (1920, 1080),
        (1280, 720),
        (2400, 1080),
        (1024, 768),
        (900, 1000),
    ];

    [Scenario(Window = true)]
    public void Wrapped_lines_with_a_number_among_them_stack_clear_of_one_another_the_error_banner_and_the_event_panels()
    {
        using var game = new Game().Still().ToWorld();
        game.Run(15); // the notices across the top pass
        // A clash under way, with a collection race beside it: both panels stand at the right of the lines.
        game.With<TimedEvents>(events => events.Open());
        // The window can be present before it accepts input, so the click waits for TakesClicks
        // and not merely for the window.
        game.Until(() => UIEventRegisterController.instance!.TakesClicks);
        game.Click("ui_joinevent/btn_register");
        game.Until(() => UIEventRegisterController.instance!.Object.Find("btn_unregister")!.IsActive);
        game.Click("ui_joinevent/btn_close");
        // Advancing comes after registration, because the clash's timer is shown to a player who
        // takes part.
        game.With<TimedEvents>(events => events.Advance());
        game.Until(() => UIInEventTimerController.instance!.Object.IsActive);
        game.With<CollectionRace>(each => each.Start());
        game.Until(() => UICollectionRaceController.instance!.Panel.IsActive);
        // One buffer, refilled at each sample. An entry is null while its panel is not shown, and
        // the pattern below skips it.
        var panels = new Rect?[EventPanelPlace.Panels];
        foreach (var (width, height) in Sizes)
        {
            game.Resize(width, height);
            game.Step(2);
            foreach (
                var line in new[]
                {
                    "GM seni hapse attı / a game master has put you in prison",
                    "-185",
                    "GM skill puanlarını ve kilitlerini açtı / a game master opened your skill points and unlocks",
                    "GM bekleme sürelerini sıfırladı / a game master reset your cooldowns",
                }
            )
            {
                // The short number arrives between long sentences that wrap, so lines of quite
                // different heights have to stack.
                game.Hear(new Outgoing(GameOp.InfoChat).Str(line));
                game.Run(0.3);
            }
            game.Hear(new Outgoing(GameOp.ErrorMessages).Str("Not enough coins.").Str("Error").U8(0));
            // The number is done with a second after it came, while the sentences and the banner stay.
            for (var step = 0; step < 20; step++)
            {
                game.Run(0.1);
                // Lines, banner and panels are read after the same frame, so the boxes compared
                // belong to one picture.
                var lines = Shown();
                var banner = UIErrorMessages.instance!.ShownArea;
                EventPanelPlace.ShownAreas(panels);
                foreach (var (text, box) in lines)
                {
                    foreach (var panel in panels)
                        Assert.False(
                            panel is { } shown && box.Overlaps(shown),
                            $"{width}x{height}: \"{text}\" {box} under an event panel {panel}"
                        );
                    // A line is told from itself by its text, which works because the four texts
                    // differ. Two lines with equal text would not be compared.
                    var over = lines.Where(other => other.Text != text && other.Box.Overlaps(box)).ToList();
                    Assert.True(over.Count == 0, $"{width}x{height}: \"{text}\" {box} over {string.Join(", ", over)}");
                    Assert.False(
                        banner is { } area && box.Overlaps(area),
                        $"{width}x{height}: \"{text}\" {box} under the banner {banner}"
                    );
                }
                if (step == 8)
                    game.Picture($"floating-lines-{width}x{height}");
            }
            // The same texts are sent again at the next size, so the old lines have to be gone by
            // then.
            game.Run(4);
        }
    }

    [Scenario(Window = true)]
    public void The_answers_to_the_gm_panels_buttons_stand_beside_the_panel_where_the_game_master_reads_them()
    {
        using var game = new Game().Still().ToWorldAs("gmAldric");
        // The rights arrive from the server after the world is entered, and the panel's button
        // depends on them.
        game.Until(() => GmPanelYetki.Maske == GmCommands.PanelRights);
        game.Run(15);
        // Placed off to one side, so that the target can be seen and selected.
        var brenna = game.JoinInView(east: -6, north: 8);
        MainPlayer.Instance!.SetSelectedTarget(Game.Shown(brenna.Session.Avatar));
        game.Step();
        game.Click("TargetFriend/ui_targetdetail/btn_gm");
        game.UntilShown("GM PANEL  ·  Brenna");
        var panel = GmPanel.Ornek!.Object;
        foreach (var (width, height) in Sizes)
        {
            game.Resize(width, height);
            game.Step(2);
            game.Click("tus_Bilgi / Info");
            game.UntilShown("Brenna · Brenna · Lv 1 priest · Aurenne · klansız / no clan");
            for (var step = 0; step < 10; step++)
            {
                game.Run(0.1);
                var lines = Shown();
                // Without this an empty list would pass the loop below, and a missing answer would
                // go unnoticed.
                Assert.NotEmpty(lines);
                foreach (var (text, box) in lines)
                    Assert.False(
                        box.Overlaps(panel.Rect.WorldRect),
                        $"{width}x{height}: \"{text}\" {box} under the panel {panel.Rect.WorldRect}"
                    );
            }
            game.Picture($"floating-lines-gm-{width}x{height}");
            game.Run(4);
        }
    }

    // The box of each line that can be seen, about its text as drawn: a wrapped line stands taller than its label.
    private static List<(string Text, Rect Box)> Shown() =>
        [
            .. Scenes
                .FindAll<DamageNumber>()
                .Where(number => number.Object.IsActiveSelf && number.Object.Get<FadeGroup>()!.Alpha > 0)
                .Select(number => number.Object.GetInSubtree<Label>()!)
                .Select(label => (label.Text, TextBox(label))),
        ];

    // A pixel less at the foot and the head: an older line follows a newer one's rise a frame late.
    private static Rect TextBox(Label label)
    {
        var (box, local, text) = (label.Rect.WorldRect, label.Rect.Rect, label.TextBounds);
        // Screen pixels per local unit. With a label 100 units wide drawn 200 pixels wide the
        // scale is 2, and text that starts 10 units inside the label starts 20 pixels inside its
        // box. The label must have a width above zero.
        var scale = box.Width / local.Width;
        return new Rect(
            new Vector2(box.X + (text.X - local.X) * scale, box.Y + (text.Y - local.Y) * scale + 1),
            text.Size * scale - new Vector2(0, 2)
        );
    }
}
