/*
 * Drives the game master's console through its widgets: finding a command tile, filling its form,
 * confirming the line and reading the server's answer, as well as its layout, its catalogue and
 * the refusal that a plain player gets. OpenTheConsoleOnTheTarget, SearchForAndFillTheItemCommand
 * and SendItAndReadTheAnswer run in that order, since each leaves the console in the state that
 * the next one clicks on. Values that live on the server, such as a bag's contents, are read
 * inside Locked.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class GmConsoleTests
{
    [Scenario(Window = true)]
    public void A_game_master_finds_a_command_fills_its_form_and_the_server_answers_in_the_info_bar()
    {
        using var game = new Game().ToWorldAsGameMaster();
        var brenna = game.TargetInView();

        // Counts afresh at each call, so the one function gives the number before the command and
        // after it.
        int Potions() => game.Server.Locked(() => brenna.Session.Character.Bag.CountOf(ItemIds.SmallHealthPotion));
        var before = Potions();
        OpenTheConsoleOnTheTarget(game);
        SearchForAndFillTheItemCommand(game);
        game.Picture("gm-console-form");
        SendItAndReadTheAnswer(game);
        Assert.Equal(before + 5, Potions());
    }

    /// <summary>
    /// Needs a target selected beforehand: the name field must already hold Brenna, though nothing
    /// has been typed. That she is online may show a little later, so it is awaited and not
    /// asserted.
    /// </summary>
    private static void OpenTheConsoleOnTheTarget(Game game)
    {
        game.OpenGmConsole();
        Assert.Equal("Brenna", game.Find<InputField>("gm_konsol/hedef_satiri/hedef").Text);
        game.Picture("gm-console");
        Assert.NotNull(UIGmPaneli.GecerliHedef);
        game.Until(() => game.Shows("çevrimiçi · selected"));
    }

    /// <summary>
    /// The typed label finds the tile, and the same words head the form that it opens. The button
    /// labelled 5 fills in the amount, which is the last value of the line that
    /// SendItAndReadTheAnswer expects.
    /// </summary>
    private static void SearchForAndFillTheItemCommand(Game game)
    {
        game.Type("gm_konsol/ara", "eşya ver");
        game.Click("karo_give");
        game.UntilShown("Eşya ver");
        game.Type("form/giris_esya", $"{ItemIds.SmallHealthPotion}");
        game.Click("5");
    }

    /// <summary>
    /// Sending takes two clicks: Gönder only brings up the box that shows the finished line, and
    /// btn_ok sends it. The form keeps its values afterwards, so this can be called again without
    /// filling it in anew.
    /// </summary>
    private static void SendItAndReadTheAnswer(Game game)
    {
        game.Click("Gönder");
        game.UntilShown($"+give Brenna {ItemIds.SmallHealthPotion} 5");
        game.Picture("gm-console-confirm");
        game.Click("btn_ok");
        game.UntilShown("verildi / given");
    }

    // Without the console's pictures it still opens, and says once which is missing and what makes them.
    [Scenario]
    public void A_console_without_its_pictures_warns_once_and_names_the_script_that_makes_them()
    {
        using var stage = new Stage();
        // A stage with no content at all: the kit's scrollbar misses its pictures too.
        stage.ExpectError("There is no sprite 'UI/kit/");
        // No Game is started here, so the fonts, the canvas and the host that the console hangs on
        // are set up by hand before Ac is called.
        Kit.LoadFonts();
        var host = Kit.Group("karartma").Fill();
        Kit.Canvas("Canvas", 0, host).Object.MoveToScene(Scenes.Active);
        var console = new GmKonsolu(host.Object, null, null);
        console.Ac();
        stage.Step();
        Assert.True(console.Acik);
        // The whole filtered list is compared, so a second warning fails the test just as a
        // missing one does.
        Assert.Equal(
            ["[GmKonsolu] Resources/UI/gm/gm_sade_cerceve_64x64 bulunamadi (gm_sprite_uret.py calistirildi mi?)"],
            stage.Logged.Select(entry => entry.Message).Where(line => line.Contains("bulunamadi"))
        );
    }

    [Scenario(Window = true)]
    public void While_the_console_is_open_the_answer_to_a_tile_stands_in_front_of_it_on_the_right_at_every_size()
    {
        using var game = new Game().Still().ToWorldAs("gmAldric");
        game.Run(15);
        var brenna = game.JoinInView();
        MainPlayer.Instance!.SetSelectedTarget(Game.Shown(brenna.Session.Avatar));
        OpenTheConsoleOnTheTarget(game);
        SearchForAndFillTheItemCommand(game);
        var console = game.Find<UiRect>("gm_konsol").Object;
        var (form, send) = (game.Find<UiRect>("gm_konsol/form").Object, game.Find<Button>("form/uygula").Object);
        // Counts the answers asked for so far. Each size adds one and the earlier ones must still
        // be showing, so the third size expects three lines.
        var sent = 0;
        foreach (var (width, height) in new[] { (1920, 1080), (1280, 720), (2400, 1080), (1024, 768), (900, 1000) })
        {
            game.Resize(width, height);
            game.Step(2);
            SendItAndReadTheAnswer(game);
            sent++;
            game.Run(1);
            var answers = UIInfoBarController
                .instance!.Lines.Where(line => line.Object.IsActive && line.Text.Contains("verildi / given"))
                .ToList();
            Assert.Equal(sent, answers.Count);
            var box = answers[^1].Rect.WorldRect;
            var layer = answers[^1].Object.GetInAncestors<Canvas>()!;
            var (consoleArea, formArea) = (console.Rect.WorldRect, form.Rect.WorldRect);
            // One unit of slack is left on each side: at 1280x720 the box may reach just short of
            // 1281 across and 721 up.
            Assert.True(
                box.Min is { X: > -1, Y: > -1 } && box.Max.X < width + 1 && box.Max.Y < height + 1,
                $"{width}x{height}: answer {box} off the screen"
            );
            // The answer's canvas must both sort on its own and rank above the root canvas that
            // the console hangs under.
            Assert.True(
                layer.OwnSorting && layer.SortOrder > console.GetInAncestors<Canvas>()!.Root.SortOrder,
                $"{width}x{height}: the answer is drawn behind the console"
            );
            // The answer's left edge must lie past the console's centre: with a console from 100
            // to 900 across, the box has to begin beyond 500.
            Assert.True(
                box.X > consoleArea.Center.X,
                $"{width}x{height}: answer {box} not on the right of {consoleArea}"
            );
            // An answer right of the centre could still cover what the player needs for the next
            // command, so it must clear the form, and the Gönder button is measured by itself too.
            foreach (var (name, area) in new[] { ("form", formArea), ("Gönder", send.Rect.WorldRect) })
                Assert.False(box.Overlaps(area), $"{width}x{height}: answer {box} over the {name} {area}");
            game.Picture($"gm-console-answer-{width}x{height}");
        }
        // The online search's suggestions, which may reach down to it, are not covered; nor, when it closes, the HUD.
        bool InFront() => UIInfoBarController.instance!.Lines[0].Object.GetInAncestors<Canvas>()!.OwnSorting;
        // Whether the first line's canvas sorts on its own is the sign that the info bar is
        // raised. It must be lowered once the suggestions open, and stay lowered after the console
        // closes.
        game.Click("cevrimici_ara");
        game.Until(() => GmKonsolu.OneriAcik);
        game.Step(2);
        Assert.False(InFront());
        game.Click("gm_konsol/kapat");
        game.Step(2);
        Assert.False(InFront());
    }

    [Fact]
    public void The_catalogue_holds_its_132_commands_and_every_template_slot_has_its_field_in_order()
    {
        var tabs = new GmKonsolu(null, null, null).Sekmeler;
        // The eight counts add up to the 132 distinct ids asked for below, so a repeated id fails
        // there. A new command changes its tab's count here and that total.
        Assert.Equal([33, 11, 28, 9, 17, 9, 4, 21], tabs.Select(tab => tab.Gruplar.Sum(group => group.Komutlar.Count)));
        Assert.Equal([2, 2, 3, 1, 2, 3, 1, 1], tabs.Select(tab => tab.Gruplar.Count));
        var commands = tabs.SelectMany(tab => tab.Gruplar).SelectMany(group => group.Komutlar).ToList();
        Assert.Equal(132, commands.Select(command => command.Id).Distinct().Count());
        // The slot named hedef is left out because the console's target row fills it, not the
        // form. A template with {hedef}, {a} and {b} must therefore have just the fields a and b,
        // in that order.
        foreach (var command in commands)
            Assert.Equal(
                System
                    .Text.RegularExpressions.Regex.Matches(command.Sablon, @"\{(\w+)\}")
                    .Select(slot => slot.Groups[1].Value)
                    .Where(slot => slot != "hedef"),
                command.Alanlar.Select(field => field.Ad)
            );
    }

    [Scenario]
    public void The_form_assembles_the_line_and_refuses_a_missing_target_a_word_for_a_number_and_a_gap_before_a_value()
    {
        using var game = new Game().Still().ToWorldAs("gmAldric");
        game.OpenGmConsole();
        var console = UIGmPaneli.instance!.Konsol!;

        game.Click("karo_mute");
        game.Type("gm_konsol/hedef_satiri/hedef", "Ali Veli");
        game.Click("Süresiz");
        // KomutKur returns the line without sending it, and gives in error the reason it may not
        // be sent, or null. The space in the name is dropped, so the name stays one word of the
        // command; Süresiz adds no value, while 7 gün adds the 7.
        Assert.Equal("+mute AliVeli", console.KomutKur(out var error));
        Assert.Null(error);
        game.Click("7 gün");
        Assert.Equal("+mute AliVeli 7", console.KomutKur(out _));
        // A lone space counts as no name, so Gönder brings the error and not the confirmation.
        game.Type("gm_konsol/hedef_satiri/hedef", " ");
        game.Click("Gönder");
        game.UntilShown("Hedef oyuncu adı gerekli / target name required");

        game.Type("gm_konsol/hedef_satiri/hedef", "Ali");
        game.Click("karo_give");
        game.Type("form/giris_esya", "abc");
        game.Click("Gönder");
        game.UntilShown("EŞYA NO sayı olmalı / must be a number");

        game.Click("sekme_4");
        game.Click("karo_gmts");
        game.Type("form/giris_boyut", "150");
        // Only the size is filled in, and the joined line cannot show that a value before it was
        // left out. KomutKur still returns that line, but with an error, and Gönder must then show
        // the same text.
        Assert.Equal("+gmts 150", console.KomutKur(out error));
        Assert.NotNull(error);
        game.Click("Gönder");
        game.UntilShown(error);
        // The refusals happen in the client: no chat message has left it during the whole test.
        Assert.Empty(game.Sent(GameOp.NormalChat));
    }

    [Scenario]
    public void A_line_longer_than_the_chat_carries_is_confirmed_and_sent_as_it_will_arrive()
    {
        using var game = new Game().Still().ToWorldAs("gmAldric");
        game.Click("ui_lefttopbar/Image/btn_gm");
        game.Click("sekme_1");
        game.Click("karo_pmzone");
        game.Type("form/giris_gonderen", new string('g', 20));
        game.Type("form/giris_mesaj", new string('m', 120));
        // This makes 150 characters: 11 for "+pmzone 21 ", 20 for the sender, one space and 118 of
        // the 120 typed for the message. The last two are cut before the confirmation, so the
        // player sees what will really be sent.
        var line = "+pmzone 21 " + new string('g', 20) + " " + new string('m', 118);
        game.Click("Gönder");
        game.UntilShown(line);
        game.Click("btn_ok");
        game.Until(() => game.Sent(GameOp.NormalChat).Count == 1);
        var sent = game.Sent(GameOp.NormalChat)[0].Read();
        Assert.Equal((0, line), (sent.I32(), sent.Str()));
    }

    [Scenario]
    public void An_online_search_offers_the_names_that_the_server_answers_and_its_reply_line_never_shows()
    {
        using var game = new Game().Still().ToWorldAs("gmAldric");
        game.Join("Brenna");
        game.Join("Brennick", arrange: character => character.Position += new Vector3(40, 0, 0));
        game.Click("ui_lefttopbar/Image/btn_gm");
        game.Type("gm_konsol/hedef_satiri/hedef", "bren");
        game.Click("cevrimici_ara");
        game.UntilShown("Brennick");
        Assert.True(game.Shows("Brenna"));
        // The server's reply travels as an info line tagged "#who|". The console takes the names
        // from it, and the raw line must stay off the screen.
        Assert.False(game.Shows("#who|"));
        game.Click("Brennick");
        Assert.Equal("Brennick", game.Find<InputField>("gm_konsol/hedef_satiri/hedef").Text);

        // A line that only holds the tag is an ordinary one.
        game.Server.Locked(() => game.Me.Avatar.Inform("see #who|x|y"));
        game.UntilShown("see #who|x|y");
    }

    [Scenario(Window = true)]
    public void The_online_searchs_suggestions_hide_the_command_tiles_beneath_them()
    {
        using var game = new Game().Still().ToWorldAs("gmAldric");
        game.Join("Brenna");
        game.Click("ui_lefttopbar/Image/btn_gm");
        game.Type("gm_konsol/hedef_satiri/hedef", "bren");
        game.Run(0.5);
        // The picture before the search only supplies the earlier colour for the failure message;
        // the one taken with the suggestions open is what is judged.
        var bare = game.Capture();
        game.Click("cevrimici_ara");
        game.UntilShown("Brenna");
        game.Run(0.5);
        var asked = game.Capture();
        game.Picture("gm-console-suggestions");

        // The box is dark inside: no tile's label that it lies over shows through, apart from its own rows.
        var box = game.Find<Image>("gm_konsol/oneri").Object;
        var area = box.Rect.WorldRect;
        var covered = Scenes
            .FindAll<Label>(activeOnly: true)
            .Where(label => label.Text.Length > 0 && !label.Object.IsWithin(box))
            .Select(label => label.Object.Rect.WorldRect)
            .Where(rect => rect.Overlaps(area))
            .ToList();
        // With no label beneath the box the loops below would check nothing and still pass.
        Assert.NotEmpty(covered);
        var rows = box.GetAllInSubtree<Label>().Select(label => label.Object.Rect.WorldRect).ToList();
        static float Light(Color c) => c.R + c.G + c.B;
        // Walks the pixels where a label and the box overlap, keeping 8 in from the box's edges.
        // For a box from 100 to 300 across and a label from 90 to 400, x runs from 108 to 291.
        foreach (var rect in covered)
            for (var x = (int)Math.Max(rect.X, area.X + 8); x < Math.Min(rect.Right, area.Right - 8); x++)
            for (var y = (int)Math.Max(rect.Y, area.Y + 8); y < Math.Min(rect.Top, area.Top - 8); y++)
            {
                var point = new Vector2(x, y);
                if (rows.Exists(row => row.Contains(point)))
                    continue;
                var (before, after) = (bare.GetPixel(x, y), asked.GetPixel(x, y));
                // Light adds up three channels, so the limit of 0.3 means 0.1 a channel on
                // average.
                Assert.True(
                    Light(after) < 0.3f,
                    $"a label shows through the suggestions at {point}: {before} became {after}"
                );
            }
    }

    [Scenario]
    public void A_plain_player_has_no_gm_button_and_the_sandbox_refuses_a_game_masters_command()
    {
        using var game = new Game().Still().ToWorld();
        game.Step();
        Assert.False(UILeftTopButtonsController.instance!.GmButton.Object.IsActive);
        Assert.Equal(0, GmPanelYetki.Maske);
        int Potions() => game.Server.Locked(() => game.Me.Character.Bag.CountOf(ItemIds.SmallHealthPotion));
        var before = Potions();

        // With no button to open the console, the command is typed into the chat instead. That
        // brings it to the server, whose own refusal is what is tested here.
        game.Type("chatInput", $"+item {ItemIds.SmallHealthPotion} 5");
        game.Press(Key.Enter);
        game.UntilShown(Commands.Refused);
        Assert.Equal(before, Potions());
    }
}
