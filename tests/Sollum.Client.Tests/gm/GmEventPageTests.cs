/*
 * Works through the event page of the GM panel in one windowed game, checking the server's answer
 * on the game master's screen along with the packets that Brenna received or the server's own
 * state. The steps share that game and run in a fixed order, each on the page that
 * OpenTheEventPage left open. Press finds a button by label and position, Field finds a box by its
 * placeholder, and Confirm says yes to the question that follows.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class GmEventPageTests
{
    [Scenario(Window = true)]
    public void A_game_master_runs_the_servers_events_from_the_panels_event_page_and_every_player_sees_them()
    {
        using var game = new Game().ToWorldAsGameMaster();
        var brenna = game.TargetInView();

        OpenTheEventPage(game);
        DoubleTheExperienceOfKills(game, brenna);
        StartATimedDropEventInTown(game, brenna);
        StartTheCollectionRace(game, brenna);
        OpenTheDraw(game, brenna);
        OpenAndCloseTessalyWar(game, brenna);
    }

    private static void OpenTheEventPage(Game game)
    {
        game.OpenGmPanelOnTarget();
        game.Click("gm_panel/sekme2");
        game.UntilShown("Sunucu Bonusu / Server Bonus");
    }

    private static void DoubleTheExperienceOfKills(Game game, ScriptedPlayer brenna)
    {
        // The 50 is the placeholder that identifies the field, not its value; the bonus typed is
        // 100.
        game.Type(Field("50"), "100");
        Press(game, "Başlat");
        Confirm(game, "EXP bonusu %100 (tüm sunucu)");
        game.UntilShown("Sunucu EXP bonusu %100 / server EXP bonus 100%");
        Assert.Equal(100f, brenna.Received(GameOp.BonusInfoPackets).Last().F32());
        Assert.Equal(
            100,
            game.Server.Locked(() => game.Server.Feature<ServerRates>().ExperiencePercent(brenna.Session.Avatar))
        );
    }

    private static void StartATimedDropEventInTown(Game game, ScriptedPlayer brenna)
    {
        Press(game, "Drop", nth: 1); // the first is the lasting bonus's
        game.Type(Field("hepsi"), $"{StarterZones.Town.Id}");
        game.Type(Field("100"), "200");
        game.Type(Field("60"), "30");
        Press(game, "Süreli Etkinliği Başlat");
        Confirm(game, $"Drop %200, 30 dk, zone {StarterZones.Town.Id}");
        game.UntilShown("Drop %200 · Highmere");
        var timer = brenna.Received(GameOp.OnlyTimerPackets).Last();
        // The packet's fields are read one after another, and a tuple is evaluated from left to
        // right, so the order here must match the order in which they were written.
        Assert.Equal((1, true, "Drop %200 · Highmere"), (timer.I32(), timer.Bool(), timer.Str()));
        game.Picture("gm-events-timed-drop");
    }

    private static void StartTheCollectionRace(Game game, ScriptedPlayer brenna)
    {
        game.Type(Field("1"), "1");
        Press(game, "Aç", nth: 6); // after the six events' own
        Confirm(game, "CR 1 AÇILACAK");
        game.UntilShown("CR 1 başladı / the race has begun (10 dk)");
        Assert.True(game.Server.Locked(() => game.Server.Feature<CollectionRace>().IsOn));
        var race = brenna.Received(GameOp.CollectionRacePackets).First();
        Assert.Equal((0, true), (race.I32(), race.Bool()));
        game.Picture("gm-events-race");
    }

    private static void OpenTheDraw(Game game, ScriptedPlayer brenna)
    {
        Press(game, "Aç", nth: 5);
        Confirm(game, "Gamble AÇILACAK");
        game.UntilShown("Lucky Draw açıldı / opened (15 dk)");
        Assert.Equal(2, brenna.Received(GameOp.GamblePackets).First().I32());
    }

    private static void OpenAndCloseTessalyWar(Game game, ScriptedPlayer brenna)
    {
        Press(game, "Aç", nth: 0);
        Confirm(game, "TSW AÇILACAK");
        game.UntilShown("Tessaly War kaydı açıldı / registration opened (90 s)");
        // The title is the third field, so the number and the text before it are read and dropped
        // to reach it.
        var window = brenna.Received(GameOp.EventPackets).Last();
        (_, _) = (window.I32(), window.Str());
        Assert.Equal("Tessaly War", window.Str());
        // The registration window opens behind the panel; the game master closes the panel to see it.
        game.Click("gm_panel/x");
        game.UntilShown("Tessaly War");
        game.Picture("gm-events-tsw");
        // The panel was closed for the picture, so it is opened again from the target's bar, with
        // Brenna still selected, before the war can be closed.
        OpenTheEventPage(game);
        Press(game, "Kapat", nth: 0);
        Confirm(game, "TSW KAPATILACAK");
        game.UntilShown("Tessaly War kapatıldı / closed");
        Assert.Equal(TimedEvents.Phase.Idle, game.Server.Locked(() => game.Server.Feature<TimedEvents>().Current));
    }

    /// <summary>
    /// Looked up at each use, because the panel is closed and opened again during the test.
    /// </summary>
    private static SceneObject Page => GmPanel.Ornek!.Object.Find("sayfa2")!;

    // The page's buttons by their label, in the order in which the page lays them out.
    private static void Press(Game game, string label, int nth = 0) =>
        game.Click(Page.Children.Where(child => child.Name == "tus_" + label).ElementAt(nth));

    /// <summary>
    /// Waiting for the description first proves that the right button was pressed: several share
    /// the label Aç, and a wrong position would ask about another event.
    /// </summary>
    private static void Confirm(Game game, string description)
    {
        game.UntilShown(description);
        game.Click("tus_Evet / Yes");
    }

    /// <summary>
    /// Single throws when no field or more than one has the placeholder, so a changed hint stops
    /// the test here.
    /// </summary>
    private static InputField Field(string placeholder) =>
        Page.GetAllInSubtree<InputField>().Single(field => field.Placeholder?.Text == placeholder);
}
