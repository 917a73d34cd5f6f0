using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class LocalPlayerPictures
{
    [Scenario(Window = true)]
    public void A_fight_from_the_first_click_to_the_respawn()
    {
        using var game = new Game().ToWorld(HeroClass.Warrior);
        var me = MainPlayer.Instance!;
        var wolf = game.Server.Locked(() =>
            game.Server.Feature<Monsters>().Summon(NpcModel.Wolf, 21, me.Transform.Position + new Vector3(2, 0, 8))
        );
        game.Run(1);
        game.Click("btnMonsterAttack/btnMonsterAttack");
        game.Run(0.5f);
        game.Picture("player-target");
        game.Click("btnBasicAttack/btnBasicAttack/btnBasicAttack");
        game.Run(2.5f);
        game.Picture("player-melee");
        game.Server.Locked(() => game.Server.Feature<Fights>().Kill(game.Me.Avatar));
        game.Run(2);
        game.Picture("player-dead");
    }
}
