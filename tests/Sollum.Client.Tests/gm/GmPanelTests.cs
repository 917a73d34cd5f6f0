/*
 * Drives the game master's panel, his information sheet and the chat line's buttons through a real
 * client. The first scenario walks the panel's pages with helpers that share one game and one
 * target, and each leaves the panel on the page that it used. The others look at the layout beside
 * the panel, the buttons offered for a speaker, and the rights mask that decides which pages
 * exist. Commands leave the client as ordinary chat, so the tests read either the chat packets
 * sent or the server's state.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class GmPanelTests
{
    /// <summary>
    /// Kicking her comes last, because it takes away the player whom the other steps act on.
    /// </summary>
    [Scenario(Window = true)]
    public void A_game_master_inspects_gives_to_opens_an_event_for_and_kicks_a_player_from_the_gm_panel()
    {
        using var game = new Game().ToWorldAsGameMaster();
        var brenna = game.TargetInView(); // the bar spreads its buttons, the GM button among them

        InspectHerAndReadTheGmSheet(game);
        OpenThePanelFromTheTargetBar(game);
        GiveHerPotions(game, brenna);
        OpenAnEvent(game);
        LookAtTheMapPage(game);
        KickHer(game, brenna);
    }

    private static void InspectHerAndReadTheGmSheet(Game game)
    {
        game.Click("TargetFriend/ui_targetdetail/btn_info");
        game.UntilShown("GM INFO");
        var sheet = GmBilgiPaneli.Ornek!;
        Assert.Equal("Brenna", sheet.Ad);
        Assert.StartsWith("Aurenne  |  ", sheet.Alt);
        Assert.StartsWith("Free: ", sheet.Bos);
        var window = UIOtherCharacterInfoController.instance!.GetWindow()!;
        // The window slides in, so the picture waits until it has come to rest.
        game.Until(() => !window.IsAniming);
        game.Picture("gm-info");
        game.Click("gm_bilgi_paneli/x");
        // The sheet closes on its own and leaves the character window open, which therefore has to
        // be closed by its own button.
        Assert.False(sheet.Object.IsActive);
        game.Click("ui_inventory_detail_info/btn_close");
        game.Until(() => !window.Object.IsActive);
    }

    private static void OpenThePanelFromTheTargetBar(Game game)
    {
        game.OpenGmPanelOnTarget();
        // Opened on a target, the panel starts on page 0, the player page.
        Assert.Equal(0, GmPanel.Ornek!.Aktif);
        game.Step();
        // The target's health stays in sight beside the panel.
        var health = UITargetBar.instance!.Object.Find("TargetFriend/blackbg")!.Rect.WorldRect;
        Assert.False(health.Overlaps(GmPanel.Ornek.Object.Rect.WorldRect));
        game.Picture("gm-panel-player");
    }

    private static void GiveHerPotions(Game game, ScriptedPlayer brenna)
    {
        int Potions() => game.Server.Locked(() => brenna.Session.Character.Bag.CountOf(ItemIds.SmallHealthPotion));
        // She may carry potions already, so the result is measured against this count: from 2, a
        // gift of 3 has to end at 5.
        var before = Potions();
        game.Click("gm_panel/sekme1");
        game.Type(Field("item adı ya da numarası"), "small health");
        game.Click("sayfa1/tus_Ara");
        game.Click("satir0");
        // Choosing a row only marks the item. Nothing is given until the amount is set and the
        // question answered.
        Assert.Equal(ItemIds.SmallHealthPotion, GmPanel.Ornek!.SeciliEsya);
        game.Type(Field("1", page: 1), "3");
        game.Click("tus_Ver / Give");
        game.UntilShown("3 x Small Health Potion");
        game.Picture("gm-panel-give");
        game.Click("tus_Evet / Yes");
        // The command still has to travel to the server after the click, so the bag is polled
        // rather than read once.
        game.Until(() => Potions() == before + 3);
    }

    /// <summary>An input of the panel by its placeholder, on the page shown or a given one.</summary>
    private static InputField Field(string placeholder, int page = -1) =>
        GmPanel
            .Ornek!.Object.Find("sayfa" + (page < 0 ? GmPanel.Ornek.Aktif : page))!
            .GetAllInSubtree<InputField>()
            .Single(field => field.Placeholder?.Text == placeholder);

    private static void OpenAnEvent(Game game)
    {
        game.Click("gm_panel/sekme2");
        // The first "Aç" is the first event's, TSW's.
        game.Click(GmPanel.Ornek!.Object.Find("sayfa2")!.Children.First(child => child.Name == "tus_Aç"));
        game.UntilShown("TSW AÇILACAK");
        game.Click("tus_Evet / Yes");
        game.UntilShown("Tessaly War kaydı açıldı / registration opened (90 s)");
        // Phase and name are read under one lock, so both belong to the same moment of the event.
        Assert.Equal(
            (TimedEvents.Phase.Registration, "Tessaly War"),
            game.Server.Locked(() =>
                (game.Server.Feature<TimedEvents>().Current, game.Server.Feature<TimedEvents>().Name)
            )
        );
        game.Picture("gm-panel-events");
    }

    private static void LookAtTheMapPage(Game game)
    {
        game.Click("gm_panel/sekme3");
        game.UntilShown("Tablo Yenile / Reload");
        game.Picture("gm-panel-map");
    }

    private static void KickHer(Game game, ScriptedPlayer brenna)
    {
        // The helper before this one left the panel on the map page, and the kick button is on
        // page 0.
        game.Click("gm_panel/sekme0");
        game.Click("tus_Kick");
        game.UntilShown("Emin misin? / Are you sure?");
        game.Picture("gm-panel-confirm");
        game.Click("tus_Evet / Yes");
        game.UntilShown("Brenna oyundan atıldı / kicked");
        Assert.False(game.Server.Locked(() => brenna.Session.InWorld));
    }

    /// <summary>
    /// Each row places the player at another offset from the game master, near, to the left, to the
    /// right and farther north, because her name then falls elsewhere on the screen.
    /// </summary>
    [Scenarios]
    [InlineData(2, 3)]
    [InlineData(6, 8)]
    [InlineData(-6, 8)]
    [InlineData(3, 12)]
    [InlineData(-3, 12)]
    public void Beside_the_panel_the_target_bar_leaves_the_chosen_players_name_in_sight(float east, float north)
    {
        using var game = new Game().Still().ToWorldAs("gmAldric");
        // The panel's rights come from the server after entry, so the test waits for them before
        // it opens the panel.
        game.Until(() => GmPanelYetki.Maske == GmCommands.PanelRights);
        var at = game.Me.Avatar.Position;
        var brenna = game.Join(arrange: character => character.Position = at + new Vector3(east, 0, north));
        // Joining happens on the server. Until the client has made a figure for her there is none
        // to select.
        game.Until(() => Game.Shown(brenna.Session.Avatar) is PlayerBase);
        var shown = (PlayerBase)Game.Shown(brenna.Session.Avatar)!;
        MainPlayer.Instance!.SetSelectedTarget(shown);
        game.Step();
        game.OpenGmPanelOnTarget();
        game.Step(2);
        // The bar is measured only now, with the panel open, since that is the layout in question.
        var bar = UITargetBar.instance!.Object.Rect.WorldRect;
        // A label without text still has a rectangle but shows nothing, so it may lie under the
        // bar.
        var names = shown
            .NamePlateBehaviour!.Object.GetAllInSubtree<Label>(activeOnly: true)
            .Where(label => label.Text != "")
            .ToList();
        // Assert.All passes on an empty list, so without this line a missing name plate would
        // count as success.
        Assert.NotEmpty(names);
        Assert.All(
            names,
            label =>
                Assert.False(label.Rect.WorldRect.Overlaps(bar), $"{label.Text} {label.Rect.WorldRect} under {bar}")
        );
    }

    [Scenario(Window = true)]
    public void A_chat_line_offers_a_game_master_mute_ban_nick_and_the_panel_for_its_speaker()
    {
        using var game = new Game().ToWorldAsGameMaster();
        var brenna = game.JoinInView();
        brenna.Send(new Outgoing(GameOp.NormalChat).I32(0).Str("hello there"));
        game.Until(() => UIChatBarController.instance!.Lines.Any(line => line.Text.Text.Contains("hello there")));
        game.Click(UIChatBarController.instance!.Lines.First(line => line.Text.Text.Contains("hello there")).Text);
        game.Until(() => game.Shows("GM Panel"));
        game.Picture("gm-chat-row");

        game.Click("gm_satir/gm_0");
        game.UntilShown("Mute (gün seçin)");
        // The question opens with option 2 chosen, so the click on 30 has to replace it, as the
        // packet below proves.
        Assert.Equal(2, GmOnay.Ornek!.Secili);
        game.Click("secenekler/tus_30");
        game.Click("tus_Evet / Yes");
        // Exactly one chat packet means that opening the question and choosing the days sent
        // nothing by themselves.
        game.Until(() => game.Sent(GameOp.NormalChat).Count == 1);
        var sent = game.Sent(GameOp.NormalChat)[0].Read();
        Assert.Equal((0, "+mute Brenna 30"), (sent.I32(), sent.Str()));

        game.Click("gm_satir/gm_2");
        // This button copies the name on the client instead of asking the server.
        Assert.Equal("Brenna", Clipboard.Text);
        game.Click("gm_satir/gm_3");
        game.UntilShown("GM PANEL  ·  Brenna");
    }

    /// <summary>
    /// Bit k of the mask permits page k: 0b0100 leaves page 2, 0b1010 pages 1 and 3, and 0b1011
    /// pages 0, 1 and 3.
    /// </summary>
    [Scenario]
    public void The_panel_shows_only_the_pages_that_the_mask_permits_and_a_mask_of_0_closes_it_with_its_question()
    {
        using var game = new Game().Still().ToWorldAs("gmAldric");
        game.Until(() => GmPanelYetki.Maske == GmCommands.PanelRights);
        // Sends a mask as the server would and waits until the client has taken it, so the lines
        // after a call can rely on it.
        void Mask(int mask)
        {
            game.Server.Link(Service.Game).Send(new Outgoing(GameOp.V2QuestSystemPackets).I32(31).I32(mask));
            game.Until(() => GmPanelYetki.Maske == mask);
        }
        // Gives the horizontal places of the permitted tabs from left to right, so one comparison
        // checks their number and their spacing.
        float[] Tabs() =>
            [
                .. Enumerable
                    .Range(0, 4)
                    .Where(k => GmPanel.Ornek!.Object.Find("sekme" + k)!.IsActiveSelf)
                    .Select(k => GmPanel.Ornek!.Object.Find("sekme" + k)!.Rect.Offset.X),
            ];

        Mask(0b0100);
        GmPanel.Ac("Brenna");
        game.Step();
        Assert.Equal(2, GmPanel.Ornek!.Aktif); // no player page to open on
        Assert.Equal([0f], Tabs());

        Mask(0b1010);
        GmPanel.Ac("");
        // The tabs are centred as a group: one lies at 0, two lie 214 apart at -107 and 107.
        Assert.Equal([-107f, 107f], Tabs());
        // The panel stood on page 2, which this mask forbids, so it falls back to the first
        // permitted page.
        Assert.Equal(1, GmPanel.Ornek.Aktif);

        // A name brings the player page over the page shown; without one the shown page stays.
        Mask(0b1011);
        GmPanel.Ac("");
        Assert.Equal(1, GmPanel.Ornek.Aktif);
        GmPanel.Ac("Brenna");
        Assert.Equal(0, GmPanel.Ornek.Aktif);
        GmPanel.Ac("");
        Assert.Equal(0, GmPanel.Ornek.Aktif);

        game.Click("gm_panel/sekme1");
        game.Click("tus_Envanteri Temizle / Clear Inventory");
        // The question is left open on purpose, so that the empty mask has to close it too.
        game.UntilShown("ENVANTER TEMİZLENECEK");
        Mask(0);
        Assert.False(GmPanel.Ornek.Object.IsActive);
        Assert.False(GmOnay.Ornek!.Object.IsActive);
        // Closing the question must not count as an answer: the inventory command was never sent.
        Assert.Empty(game.Sent(GameOp.NormalChat));
    }
}
