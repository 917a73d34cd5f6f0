/*
 * Drives a client and its server through entering the game world, and through losing the link
 * before or after that. Starting stops just after the start button is clicked, so its callers can
 * catch the fade, the zone load or the start request that follow in that order. The remaining
 * scenarios build their own game and check the world, the nation choice or the light after a
 * return. Polling with Until waits for a state, while Run lets a given time pass.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public class GameStartTests
{
    [Scenario]
    public void A_second_player_is_seen_to_come_and_go()
    {
        using var game = new Game().ToWorld(HeroClass.Mage, nation: 1, character => character.Level = 12);
        var me = MainPlayer.Instance!;
        Assert.Equal((Game.HeroName, 1, 3, 12), (me.strName, me.bNation, me.bClass, me.bLevel.Value));

        var other = game.Join("Brenna");
        // Looks the list up anew at each poll, so the same function serves the arrival and,
        // negated, the departure.
        bool IsSeen() => UnitController.instance!.GetPlayerList().Exists(player => player.strName == "Brenna");
        game.Until(IsSeen);
        Assert.Single(other.Received(GameOp.GameStart));
        other.Leave();
        game.Until(() => !IsSeen());
    }

    [Scenario]
    public void The_game_start_is_sent_only_after_the_fade_and_the_zone()
    {
        using var game = Starting();
        // After 3.8 seconds the server has the character choice, yet the loading screen is still
        // off, so the fade is not over.
        game.Run(3.8);
        Assert.Equal("00", game.Server.Script.Received(Service.Game, GameOp.CharacterSelect).Single().Hex);
        Assert.False(UILoadingScreenController.instance!.Object.IsActive);

        game.Until(() => game.Server.Script.Received(Service.Game, GameOp.GameStart).Any());
        // The zone is already the active scene when the request is first seen, which proves the
        // order.
        Assert.Equal("Zone_21", Scenes.Active.Name);
        game.UntilInWorld();
        Assert.Null(Scenes.Find<UICharacterSelectSceneController>());
    }

    [Scenario]
    public void Entering_the_game_readies_the_target_bar_and_the_context_button_which_show_nothing_yet()
    {
        using var game = new Game().Still().ToWorld();
        var (bar, button) = (UITargetBar.instance!, UICustomButtonController.instance!);
        Assert.Equal((true, true), (bar.IsCreated, button.IsCreated));
        Assert.Equal((false, false), (bar.Object.IsActive, button.Object.IsActive));
    }

    [Scenarios]
    [InlineData("fade")]
    [InlineData("zone")]
    [InlineData("start")]
    public void A_link_cut_on_the_way_ends_at_a_login_that_works(string during)
    {
        using var game = Starting();
        // A muted request is still recorded, which the "start" case relies on to see that it was
        // sent.
        using (game.Server.Script.Mute(Service.Game, GameOp.GameStart))
        {
            game.Until(() =>
                during switch
                {
                    "fade" => game.Server.Link(Service.Game).Phase == Phase.Chosen,
                    "zone" => SceneController.instance!.Yukleniyor,
                    _ => game.Server.Script.Received(Service.Game, GameOp.GameStart).Any(),
                }
            );
            game.Server.Link(Service.Game).Cut();
            // A cut during the fade needs the longer wait, since the fade alone outlasts 3.8
            // seconds.
            game.Run(during == "fade" ? 5 : 1.5);
        }
        game.Dismiss("Disconnected from server.");

        // Only "start" is sure to have sent a request by now, so the new entry is measured against
        // this count.
        var starts = game.Server.Script.Received(Service.Game, GameOp.GameStart).Count();
        game.ToSelection().StartAs(Game.HeroName);
        Assert.Equal(starts + 1, game.Server.Script.Received(Service.Game, GameOp.GameStart).Count());
    }

    [Scenario]
    public void A_link_cut_while_the_nation_is_awaited_leaves_only_the_word_of_the_lost_link_over_the_login()
    {
        using var game = new Game().ToGameServer();
        using var silence = game.Server.Script.Mute(Service.Game, GameOp.NationSelect);
        game.Click("btn_human");
        game.Click("btn_confirm");
        game.UntilShown("Nation Selecting....");
        game.Server.Link(Service.Game).Cut();
        game.Run(1);
        Assert.False(game.Shows("Nation Selecting...."));
        game.Dismiss("Disconnected from server.");
        game.ToServerList();
    }

    [Scenario]
    public void Back_from_the_world_the_zone_gives_way_to_the_main_scenes_light()
    {
        using var game = new Game().ToLogin();
        var sun = Scenes.Find<Light>(activeOnly: true)!;
        // Read at the login, before a zone is loaded, as the measure for the light after the
        // return.
        var (color, turn) = (sun.Color, sun.Transform.Rotation);
        game.ToWorld();
        GameClientController.Instance!.Disconnect();
        game.Dismiss("Disconnected from server").Run(1);

        game.ToSelection().Click("Create Character");
        Assert.Equal([SecimEkraniOrtami.SAHNE_ADI], Scenes.Loaded.Select(scene => scene.Name));
        // Single also fails if the zone's own directional light stays active beside the main one.
        sun = Scenes.FindAll<Light>(activeOnly: true).Single(light => light.Kind == LightKind.Directional);
        Assert.Equal((color, false), (sun.Color, Lighting.Current.Fog));
        Assert.InRange(turn.AngleTo(sun.Transform.Rotation), 0, 0.1);

        game.Click("btn_cancel");
        game.StartAs(Game.HeroName);
    }

    /// <summary>
    /// The character is added before the selection opens, so that slot_0 is filled. The caller owns
    /// the returned game and must dispose of it.
    /// </summary>
    private static Game Starting()
    {
        var game = new Game();
        game.AddCharacter();
        game.ToSelection().Click("slot_0");
        game.Click("btn_start");
        return game;
    }
}
