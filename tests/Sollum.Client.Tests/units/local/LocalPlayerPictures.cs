/*
 * Takes three pictures of one fight, with the target chosen, in melee and after death, where the
 * death is forced on the server so that the last one does not depend on how the fight goes.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class LocalPlayerPictures
{
    [Scenario(Window = true)]
    public void A_fight_from_the_first_click_to_the_respawn_question()
    {
        using var game = new Game().Still().ToWorld(arrange: Game.OnTheRoad);
        game.Summon(NpcModel.Wolf, east: 3, north: 7);
        game.Click("btnMonsterAttack/btnMonsterAttack");
        game.Run(0.5);
        game.Picture("player-target");
        game.Click("btnBasicAttack/btnBasicAttack/btnBasicAttack");
        game.Run(2.4);
        game.Picture("player-melee");
        game.With<Fights>(fights => fights.Kill(game.Me.Avatar));
        game.UntilShown("Respawn");
        game.Picture("player-dead");
    }
}
