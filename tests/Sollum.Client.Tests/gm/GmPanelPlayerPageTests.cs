/*
 * Presses the panel's buttons in a windowed client and checks the answer shown, the server's state
 * and what the client draws. The first scenario is the game master's side: its helpers run one
 * after another on the same game and the same Brenna, so each starts from what the last one left.
 * The second is the target's side: the window belongs to the player, and a scripted game master
 * sends the command lines as chat. The server and the client are checked apart, because a change
 * on the server reaches the screen only some frames later.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

// The GM panel's buttons whose commands only the panel sends, pressed in a real window, with what they do to the player.
public sealed class GmPanelPlayerPageTests
{
    /// <summary>
    /// The order of the helpers matters. The skills are checked against the priest's table, so they
    /// come before the job change, and the nation change ends Brenna's link, so it follows the
    /// steps that need her in the world. The camps come last because they need no target.
    /// </summary>
    [Scenario(Window = true)]
    public void A_game_master_reads_revives_changes_imprisons_sends_away_and_moves_a_player_to_the_other_nation()
    {
        using var game = new Game().ToWorldAsGameMaster();
        var brenna = game.TargetInView(east: -6, north: 8); // beside the panel, where she stays in sight
        game.OpenGmPanelOnTarget();

        AskForHerInformation(game);
        ResetHerCooldownsAndOpenHerSkills(game, brenna);
        ReviveHer(game, brenna);
        MakeHerAMage(game, brenna);
        ImprisonHerAndSetHerFree(game, brenna);
        SendHerToTheMeadows(game, brenna);
        MoveHerToTheOtherNation(game, brenna);
        BreedTheMeadowsCampsAnew(game);
    }

    private static void AskForHerInformation(Game game)
    {
        game.Click("tus_Bilgi / Info");
        game.UntilShown("Brenna · Brenna · Lv 1 priest · Aurenne · klansız / no clan");
        // The answer rises over the game master's own head, which the panel covers.
        game.Click("gm_panel/x");
        game.Picture("gm-panel-info");
        // The panel was closed for the picture, and the next helper presses a button on it.
        game.OpenGmPanelOnTarget();
    }

    private static void ResetHerCooldownsAndOpenHerSkills(Game game, ScriptedPlayer brenna)
    {
        game.PressAndConfirm("Cooldown Sıfırla", "Brenna: bekleme süreleri sıfırlandı / cooldowns reset");
        // The first field of a Magic packet is its step, and step 9 is a cooldown reset.
        Assert.Contains(brenna.Received(GameOp.Magic), packet => packet.I32() == 9);
        game.PressAndConfirm(
            "Skill Aç",
            "Brenna: skill puanları ve kilitleri açıldı / skill points and unlocks opened"
        );
        // Brenna entered as a priest and still is one here, so the priest's lines are those that
        // the command has to open.
        var priest = SkillTable.Lines.Where(line => line.Class == (int)HeroClass.Priest && line.Category > 0);
        Assert.True(game.Server.Locked(() => priest.All(skill => Training.Knows(brenna.Session.Character, skill))));
    }

    private static void ReviveHer(Game game, ScriptedPlayer brenna)
    {
        game.Server.Locked(() => game.Server.Feature<Fights>().Kill(brenna.Session.Avatar));
        // The client has to show her dead before the button is pressed. Otherwise the wait for a
        // living figure below could pass on the state from before her death.
        game.Until(() => Game.Shown(brenna.Session.Avatar) is { IsDead: true });
        game.PressAndConfirm("Dirilt", "Brenna diriltildi / revived");
        game.Until(() => Game.Shown(brenna.Session.Avatar) is { IsDead: false });
        game.Picture("gm-panel-revived");
    }

    /// <summary>
    /// The same choice is made twice: first with her gear on, where the server refuses it, then
    /// with the gear off, where it goes through.
    /// </summary>
    private static void MakeHerAMage(Game game, ScriptedPlayer brenna)
    {
        game.Click("tus_Meslek Değiştir");
        game.UntilShown("Yeni meslek: (ekipman çıkarılmış olmalı)");
        game.Click("secenekler/tus_Mage");
        game.Click("tus_Evet / Yes");
        game.UntilShown("Brenna: önce ekipman çıkarılmalı / must take off the equipment first");

        // One pair is built for each worn slot, from 0 up to FirstCarried - 1, with item 0, which
        // leaves the slot empty.
        game.Dress(brenna, [.. Enumerable.Range(0, Bag.FirstCarried).Select(slot => (slot, 0))]);
        game.Click("tus_Meslek Değiştir");
        game.Click("secenekler/tus_Mage");
        game.Click("tus_Evet / Yes");
        game.UntilShown("Brenna: meslek mage / class changed");
        // The answer alone does not show that the figure was redrawn, so this waits until the
        // client's own copy of her carries the new class.
        game.Until(() => Game.Shown(brenna.Session.Avatar) is PlayerBase { bClass: (byte)HeroClass.Mage });
        game.Picture("gm-panel-job-change");
    }

    private static void ImprisonHerAndSetHerFree(Game game, ScriptedPlayer brenna)
    {
        // One button both imprisons and frees. What it does depends on whether she is held, so the
        // two presses have to stay paired.
        game.PressAndConfirm("Hapis / Prison", "Brenna hapse atıldı / imprisoned; +prison Brenna sets free");
        Assert.True(game.Server.Locked(() => brenna.Session.Avatar.DistanceTo(Prison.Cell) < 1));
        // The cell lies out of his sight.
        game.Until(() => Game.Shown(brenna.Session.Avatar) is null);
        game.Picture("gm-panel-prison");
        game.PressAndConfirm("Hapis / Prison", "Brenna hapisten çıkarıldı / set free");
        Assert.False(game.Server.Locked(() => Prison.IsHeld(brenna.Session.Character)));
    }

    private static void SendHerToTheMeadows(Game game, ScriptedPlayer brenna)
    {
        game.Click("tus_Zone'a Gönder");
        PickTheMeadows(game);
        // Only the end of the sentence is awaited, since the zone's name before it may not be
        // known to the client yet.
        game.UntilShown(" bölgesine gönderilecek");
        game.Click("tus_Evet / Yes");
        game.UntilShown("Brenna: Amber Meadows bölgesine gönderildi / sent to Amber Meadows");
        Assert.Equal(StarterZones.Meadows.Id, game.Server.Locked(() => brenna.Session.Avatar.Zone));
        // She is in another zone now, so the game master's client has to drop her figure.
        game.Until(() => Game.Shown(brenna.Session.Avatar) is null);
    }

    // By its number, which the picker offers whether or not it knows the zone's name yet.
    private static void PickTheMeadows(Game game)
    {
        // Typing the number narrows the list, so that its first row is the meadows.
        game.Type("bolge_listesi/giris", $"{StarterZones.Meadows.Id}");
        var picker = GmPanel.Ornek!.Object.Find("bolge_listesi")!;
        // Other lists of the panel name their first row "satir0" too, so the search is kept to the
        // picker and to rows that are active.
        game.Click(picker.GetAllInSubtree<Image>(activeOnly: true).First(row => row.Object.Name == "satir0"));
    }

    private static void MoveHerToTheOtherNation(Game game, ScriptedPlayer brenna)
    {
        game.PressAndConfirm(
            "Irk Değiştir",
            "Brenna: ulusu Ostrel oldu, bağlantısı kesildi / nation changed, link ended"
        );
        Assert.Equal(1, game.Server.Locked(() => brenna.Session.Account.Nation));
        // The link is already closed when the answer is on screen, so no wait is needed here.
        Assert.False(game.Server.Locked(() => brenna.Session.InWorld));
    }

    private static void BreedTheMeadowsCampsAnew(Game game)
    {
        game.Click("gm_panel/sekme3");
        // Before a zone is picked, the button works on Highmere, which has no camps, and the
        // refusal shows it.
        game.PressAndConfirm("Bölgedekileri Yenile", "Highmere: canavar kampı yok / has no monster camps");
        game.Click("sayfa3/bolge_kutu");
        PickTheMeadows(game);
        // The expected number is summed from the zone's own table, so the test follows when a camp
        // changes size.
        var all = StarterZones.Meadows.Camps.Sum(camp => camp.Count);
        game.PressAndConfirm("Bölgedekileri Yenile", $"Amber Meadows: {all} x canavar yenilendi / born anew");

        // The monster list comes from the server on the first search, and the next one finds the adders in it.
        var page = GmPanel.Ornek!.Object.Find("sayfa3")!;
        // Single throws when no field or more than one has this placeholder, so a changed hint
        // text stops the test here.
        var search = page.GetAllInSubtree<InputField>()
            .Single(field => field.Placeholder?.Text == "canavar adı ya da numarası");
        game.Type(search, $"{(int)NpcModel.Snake}");
        game.Click("sayfa3/tus_Ara");
        game.Until(() => UIDropSearchController.GmCanavarListesi is not null);
        game.Click("sayfa3/tus_Ara");
        // The search was for the snake's exact number, so the first row is taken as its entry.
        game.Click(page.GetAllInSubtree<Image>(activeOnly: true).First(row => row.Object.Name == "satir0"));
        var adders = StarterZones.Meadows.Camps.Single(camp => camp.Model == NpcModel.Snake).Count;
        game.PressAndConfirm(
            "Bu Canavarı Yenile",
            $"Amber Meadows: {adders} x {Species.Of(NpcModel.Snake).Name} yenilendi / born anew"
        );
        game.Picture("gm-panel-respawn");
    }

    /// <summary>
    /// The steps run on one character, and the nation change has to stay last because it ends her
    /// connection.
    /// </summary>
    [Scenario(Window = true)]
    public void The_player_whom_a_game_master_names_sees_the_prison_her_revival_her_skills_and_the_nation_change()
    {
        using var game = new Game().Still().ToWorld();
        game.Run(15); // the notices across the top pass
        var bora = game.Join("GmBora", HeroClass.Warrior);
        // Bora has no window and sends the line as an ordinary chat packet, which is the way a
        // typed command travels as well.
        void Command(string line) => bora.Send(new Outgoing(GameOp.NormalChat).I32(0).Str(line));

        Command($"+prison {Game.HeroName}");
        game.UntilShown("GM seni hapse attı / a game master has put you in prison");
        // The notice tells only that the message arrived. The position of the client's own
        // character shows that she was really moved.
        game.Until(() => MainPlayer.Instance!.GetPosition().Z > 160);
        game.Picture("gm-target-prison");
        Command($"+prison {Game.HeroName}");
        game.UntilShown("Hapisten çıktın / you are free again");

        game.Server.Locked(() => game.Server.Feature<Fights>().Kill(game.Me.Avatar));
        // Her death has to reach the client before the revival is sent, or the wait for !IsDead
        // below would pass at once.
        game.Until(() => MainPlayer.Instance!.IsDead);
        Command($"+ud {Game.HeroName}");
        game.UntilShown("GM seni diriltti / a game master revived you");
        game.Until(() => !MainPlayer.Instance!.IsDead);

        var skill = Game.Skill(
            SkillTable.Lines.First(line => line.Class == (int)HeroClass.Warrior && line.Cooldown > 0).Id
        );
        // The cooldown is started in the client alone, without casting the skill. The check after
        // it makes sure that there is something for the command to clear.
        SkillCooldownController.instance!.StartCooldown(skill);
        Assert.True(SkillCooldownController.instance.IsInCooldown(skill));
        Command($"+rcd {Game.HeroName}");
        game.UntilShown("GM bekleme sürelerini sıfırladı / a game master reset your cooldowns");
        // This is asserted without a wait, so the resets must have been handled by the time the
        // notice is on screen.
        Assert.False(SkillCooldownController.instance.IsInCooldown(skill));

        Command($"+osk {Game.HeroName}");
        game.UntilShown("GM skill puanlarını ve kilitlerini açtı / a game master opened your skill points and unlocks");
        game.ToggleSkillWindow();
        game.Run(1);
        game.Picture("gm-target-skills");

        Command($"+nation_change {Game.HeroName}");
        game.UntilShown("Your nation has changed. Please log in again.");
        game.Picture("gm-target-nation-change");
        // Two messages lie over each other, the reason and then the lost connection, and they are
        // dismissed in that order.
        game.Dismiss("Your nation has changed. Please log in again.").Dismiss("Disconnected from server.");
        Assert.Equal(1, game.Server.Locked(() => game.Server.FindAccount("tester")!.Nation));
    }
}
