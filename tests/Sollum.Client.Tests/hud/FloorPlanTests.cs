/*
 * Holds the in-game interface to its floor plan by comparing the screen rectangles of its pieces
 * at five window sizes, and by comparing pixels or clicking where drawing order matters. The clash
 * tests share two helpers: one enters as a game master with Brenna targeted, the other opens the
 * clash and registers the player. Registration has to come before the event is advanced, because
 * the clash's panel is then awaited. After a resize the tests run frames before they measure, so
 * that the layout has settled.
 */
namespace Sollum.Client.Tests;

public sealed class FloorPlanTests
{
    /// <summary>
    /// Paths below the in-game controller's object. Some entries lie inside others, such as the
    /// target detail in ui_hpbar_bg, and still count as separate pieces, so a parent's own
    /// rectangle must keep clear of the listed child.
    /// </summary>
    private static readonly string[] Pieces =
    [
        "ui_statebar",
        "ui_lefttopbar/Image/ui_quickmenu",
        "ui_hpbar_bg",
        "ui_hpbar_bg/TargetMonster/ui_targetdetail",
        "ui_targetactions",
        "ui_righttopbar",
        "ui_righttopbar/panel_camera",
        "ui_buffline",
        "ui_killpanel",
        "Joysticks/MovementJoystick",
        "ChatAndInfoArea/InfoArea",
        "ChatAndInfoArea/ChatArea",
        "ui_taskbar",
        "ui_castingbar",
        "ui_lefttopbar/btn_tepsi",
        "ui_errormessages",
        "ui_questheadertext",
        "ui_inevent",
        "ui_inevent2",
        "ui_party",
    ];

    [Scenario]
    public void At_no_size_does_a_piece_cover_another_or_leave_the_screen_and_no_restyle_misses()
    {
        // Set before the game is built, so that it already holds while the interface is put
        // together.
        Host.IsDevelopment = true;
        using var game = new Game().Still().ToWorld();
        // In a party the task bar has one key more.
        var partner = game.Join();
        game.Run(0.5);
        UIPartyController.SendPartyRequest(partner.Session.Avatar.Id);
        // Lets the invitation reach the server before the partner's answer does.
        game.Step(3);
        partner.Send(new Outgoing(GameOp.Party).I32(1).Bool(true));
        game.Until(() => UIInGameController.instance!.Object.FindDeep("btn_disband")!.IsActive);
        foreach (var (width, height) in new[] { (1920, 1080), (1280, 720), (2400, 1080), (1024, 768), (900, 1000) })
        {
            game.Resize(width, height);
            game.Step(2);
            // Looked up again for each size. Pieces are not filtered by whether they are active,
            // so a hidden one must keep its place as well.
            var areas = Pieces
                .Select(path => (Path: path, Area: UIInGameController.instance!.Object.Find(path)!.Rect.WorldRect))
                .ToList();
            foreach (var (path, area) in areas)
            {
                // One pixel of tolerance on each side absorbs rounding in the scaled layout.
                Assert.True(
                    area.Min is { X: > -1, Y: > -1 } && area.Max.X < width + 1 && area.Max.Y < height + 1,
                    path
                );
                // The list includes the piece itself, so a count of exactly one means that nothing
                // else overlaps it. The message then names the whole group.
                var covering = areas.Where(other => other.Area.Overlaps(area)).ToList();
                Assert.True(covering.Count == 1, $"{width}x{height}: " + string.Join(", ", covering));
            }
            // The task bar's end ornaments keep off the chat input and the skill bar's pager beside it.
            var ig = UIInGameController.instance!.Object;
            // The pinned notice's strip is no wider than the chat under it.
            var (pin, chat) = (ig.FindDeep("PinMessage")!.Rect.WorldRect, ig.FindDeep("ChatArea")!.Rect.WorldRect);
            Assert.True(
                pin.X >= chat.X && pin.Right <= chat.Right,
                $"{width}x{height}: pinned strip {pin} over {chat}"
            );
            foreach (var ornament in new[] { "ui_taskbar/bg", "ui_taskbar/bg (1)" })
            foreach (var neighbour in new[] { "ChatArea", "btnDown" })
                Assert.False(
                    ig.Find(ornament)!.Rect.WorldRect.Overlaps(ig.FindDeep(neighbour)!.Rect.WorldRect),
                    $"{width}x{height}: {ornament} over {neighbour}"
                );
        }
        // Read once at the end, so it covers the start and all five sizes.
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains("[PeltaTemasi] not found"));
    }

    [Scenario(Window = true)]
    public void A_name_plate_stays_behind_a_panel_that_covers_it()
    {
        using var game = new Game().Still().ToWorld();
        game.Run(0.5);
        var plate = MainPlayer.Instance!.NamePlateBehaviour!;
        // The settings window stands in the middle of the screen, over the player's head.
        var window = UISettingsController.instance!.GetWindow()!;
        window.Open();
        game.Run(1);
        var panel = window.Object.Find("bg_prefab")!.Rect.WorldRect;
        // Takes the first label of the plate that lies partly under the panel. First throws when
        // there is none, so the test cannot pass without a real overlap.
        var overlap = plate
            .Object.GetAllInSubtree<Label>(activeOnly: true)
            .Select(label => label.Rect.WorldRect.Intersect(panel))
            .First(area => !area.IsEmpty);
        // Two pictures of the same scene, with the plate and without it. If the panel truly hides
        // the plate, removing the plate changes no pixel inside the overlap.
        var covered = game.Capture();
        plate.ToggleVisible(false);
        var bare = game.Capture();
        // Leaves out the outermost pixels, where edges may be blended. An overlap from 10.4 to 20
        // is compared at x from 11 to 18.
        for (var x = (int)overlap.X + 1; x < overlap.Right - 1; x++)
        for (var y = (int)overlap.Y + 1; y < overlap.Top - 1; y++)
            Assert.Equal(bare.GetPixel(x, y), covered.GetPixel(x, y));
    }

    [Scenario]
    public void A_shortcut_that_appears_goes_last_and_one_that_goes_leaves_no_hole()
    {
        using var game = new Game().Still().ToWorld();
        var grid = UILeftTopButtonsController.instance!.Object.Find("Image")!;
        var (menu, king, rank) = (grid.Find("ui_quickmenu")!, grid.Find("btn_kingselection")!, grid.Find("btn_rank")!);
        // Starts with the menu alone, so the order that follows depends only on when the other
        // buttons appear.
        grid.Children.Where(button => button != menu).ToggleAll(false);
        foreach (var button in new[] { rank, king })
        {
            // A frame between the two lets the grid see rank before king. Switched on in the same
            // frame, they would have no order of appearance to keep.
            game.Step();
            button.SetActive(true);
        }
        game.Step();
        Assert.True(menu.Rect.Offset.X < rank.Rect.Offset.X && rank.Rect.Offset.X < king.Rect.Offset.X);

        rank.SetActive(false);
        // One frame is enough for king to close up into the gap that rank left.
        game.Step();
        Assert.Equal(13.3f, king.Rect.Offset.X, 0.01f);
    }

    [Scenario(Window = true)]
    public void During_a_clash_the_clash_panel_the_target_bar_and_the_gm_panel_keep_apart()
    {
        using var game = AsGameMasterTargetingBrenna();
        var clash = UIInEventTimerController.instance!.Object;
        OpenTheClashAndRegister(game);
        game.Click("ui_joinevent/btn_close");
        game.Click("TargetFriend/ui_targetdetail/btn_gm");
        game.UntilShown("GM PANEL  ·  Brenna");
        // The first advance brings up the clash's panel. The second, below, moves the event on to
        // the stage whose label reads Remaining Time, and that is the state measured.
        game.With<TimedEvents>(events => events.Advance());
        game.Until(() => clash.IsActive);
        game.With<TimedEvents>(events => events.Advance());
        game.Until(() => game.Find<Label>("ui_inevent/txt_altar").Text == "Remaining Time");
        // Overlaps are gathered and asserted at the end, so one run reports the trouble at every
        // size instead of stopping at the first.
        var clashes = new List<string>();
        foreach (var (width, height) in new[] { (1920, 1080), (1280, 720), (2400, 1080), (1024, 768), (900, 1000) })
        {
            game.Resize(width, height);
            game.Step(2);
            game.Picture($"clash-gm-{width}x{height}");
            var pieces = new[]
            {
                ("clash", clash.Rect.WorldRect),
                ("target", UITargetBar.instance!.Object.Rect.WorldRect),
                ("target's keys", UITargetBar.instance!.Object.Find("TargetFriend/ui_targetdetail")!.Rect.WorldRect),
                ("gm header", GmPanel.Ornek!.Object.Find("bant")!.Rect.WorldRect),
                ("gm panel", GmPanel.Ornek!.Object.Rect.WorldRect),
            };
            // Pieces whose names share their first two letters belong together and are not
            // compared: the target bar with its keys, and the GM panel with its header. The same
            // test keeps a piece from being compared with itself. An overlapping pair is listed
            // twice, once from each side.
            foreach (var (name, area) in pieces)
            foreach (var (other, otherArea) in pieces.Where(piece => !piece.Item1[..2].Equals(name[..2])))
                if (area.Overlaps(otherArea))
                    clashes.Add($"{width}x{height}: {name} {area} over {other} {otherArea}");
        }
        Assert.Empty(clashes);
    }

    [Scenario(Window = true)]
    public void A_collection_race_during_a_clash_keeps_its_panel_and_the_error_banner_clear_of_the_clash_timer()
    {
        using var game = new Game().Still().ToWorld();
        var clash = UIInEventTimerController.instance!.Object;
        OpenTheClashAndRegister(game);
        game.Click("ui_joinevent/btn_close");
        game.With<TimedEvents>(events => events.Advance());
        game.Until(() => clash.IsActive);
        game.With<TimedEvents>(events => events.Advance());
        game.Until(() => game.Find<Label>("ui_inevent/txt_altar").Text == "Remaining Time");
        var race = UICollectionRaceController.instance!;
        game.With<CollectionRace>(each => each.Start());
        // Waits for the three rewards as well as the panel, so that the panel is measured with its
        // content in place.
        game.Until(() => race.Panel.IsActive && CrPaneli.Oduller is { Count: 3 });
        var clashes = new List<string>();
        foreach (var (width, height) in new[] { (1920, 1080), (1280, 720), (2400, 1080), (1024, 768), (900, 1000) })
        {
            game.Resize(width, height);
            game.Step(2);
            // An error said during the event stands clear of both panels, and of the clash's clock.
            UIErrorMessages.instance!.ShowMessages("You cannot do that now.", "Error");
            // Gives the banner time to come up before its area is read.
            game.Run(0.6);
            game.Picture($"clash-race-{width}x{height}");
            var (timer, panel) = (clash.Rect.WorldRect, race.Panel.Rect.WorldRect);
            if (timer.Overlaps(panel))
                clashes.Add($"{width}x{height}: clash {timer} over race {panel}");
            var banner = UIErrorMessages.instance!.ShownArea;
            // ShownArea is null when no banner is visible. This check keeps a missing banner from
            // passing as one that stands clear.
            Assert.NotNull(banner);
            foreach (var (name, area) in new[] { ("clash", timer), ("race", panel) })
                if (banner.Value.Overlaps(area))
                    clashes.Add($"{width}x{height}: banner {banner} over {name} {area}");
        }
        Assert.Empty(clashes);
    }

    [Scenario(Window = true)]
    public void A_clash_that_opens_registration_while_the_gm_panel_shows_comes_up_in_front_of_it()
    {
        using var game = AsGameMasterTargetingBrenna();
        game.Click("TargetFriend/ui_targetdetail/btn_gm");
        game.UntilShown("GM PANEL  ·  Brenna");
        game.With<TimedEvents>(events => events.Open());
        game.Until(() => UIEventRegisterController.instance!.Object.IsActive);
        // Lets the window settle before the picture and the click.
        game.Run(0.5);
        game.Picture("clash-register-gm");
        // The click goes through the real hit test, so a window behind the panel fails it.
        game.Click("ui_joinevent/btn_register");
        game.Until(() => UIEventRegisterController.instance!.Object.Find("btn_unregister")!.IsActive);
    }

    /// <summary>
    /// Hands over a running game that the caller must dispose. The rights are awaited first, since
    /// the GM button on the target bar depends on them, and the final frame lets the bar take up
    /// the new target.
    /// </summary>
    private static Game AsGameMasterTargetingBrenna()
    {
        var game = new Game().Still().ToWorldAs("gmAldric");
        game.Until(() => GmPanelYetki.Maske == GmCommands.PanelRights);
        var brenna = game.JoinInView();
        MainPlayer.Instance!.SetSelectedTarget(Game.Shown(brenna.Session.Avatar));
        game.Step();
        return game;
    }

    /// <summary>
    /// Returns once btn_unregister shows, the sign that the registration took effect. The window
    /// stays open, so a caller that measures the screen closes it first.
    /// </summary>
    private static void OpenTheClashAndRegister(Game game)
    {
        game.With<TimedEvents>(events => events.Open());
        game.Until(() => UIEventRegisterController.instance!.TakesClicks);
        game.Click("ui_joinevent/btn_register");
        game.Until(() => UIEventRegisterController.instance!.Object.Find("btn_unregister")!.IsActive);
    }
}
