/*
 * Drives skills in a windowed game and takes named pictures at chosen moments of an aim, a cast
 * and its effects. Both scenarios enter the world as a master hero, set up targets, buffs or
 * joined players, then alternate Use with Run. The moment a picture shows is the sum of the Run
 * calls since the cast, so changing one wait shifts each later picture of that scenario.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class SkillPictures
{
    [Scenario(Window = true)]
    public void A_mage_aims_casts_and_carries_buffs()
    {
        using var game = new Game().ToWorldAsMaster(HeroClass.Mage);
        var golem = Game.Shown(game.Summon(NpcModel.Golem, east: 4, north: 9))!;
        // Buff 110003 has to be among these, because the click below looks up its element in the
        // buff line by that id.
        game.With<Buffs>(buffs =>
            Array.ForEach([110003, 112601, 112715, 500001], id => buffs.Add(game.Me.Avatar, SkillTable.Find(id)!))
        );

        game.Step(2);
        var area = SkillAreaController.instance!;
        (area.Direction, area.Percent) = (new Vector3(0.4f, 0, 0.9f), 0.6f);
        area.ShowSkillArea(Game.Skill(110510));
        game.Click(UIBuffLineController.instance!.GetBuffElement(110003, takeFree: false)!);
        game.Picture("skill-aiming");
        area.HideSkillArea();
        game.Click("action_panel/btn_hide");

        // Counted from this cast, the pictures fall after 0.9, 1.7 and 2.05 seconds of running.
        game.Use(110505);
        game.Run(0.9);
        game.Picture("skill-casting");
        game.Run(0.8);
        game.Picture("skill-projectile");
        game.Run(0.35);
        game.Picture("skill-hit");
        game.Run(0.5);
        game.Use(110610, golem.Transform.Position);
        game.Run(2.1);
        game.Picture("skill-area");
    }

    [Scenario(Window = true)]
    public void An_archer_looses_a_volley_while_a_priest_heals()
    {
        using var game = new Game().ToWorldAsMaster(HeroClass.Rogue);
        game.Wield(WeaponKind.Bow);
        game.Summon(NpcModel.Golem, east: 4, north: 10);
        var here = MainPlayer.Instance!.Transform.Position;
        ZoneSettings.CanAttackOtherNation = true;
        game.Join("Vex", HeroClass.Warrior, nation: 1, foe => foe.Position = here + new Vector3(-3, 0, 7));
        var priest = game.Join(arrange: ally => ally.Position = here.WithAddX(-3));
        game.Run(1);
        // The ally's heal is sent as raw packets instead of through game.Use. The two differ only
        // in their first number, 0 and then 1 after 1.2 seconds.
        priest.Send(new Outgoing(GameOp.Magic).I32(0).I32(112002).I32(game.Me.Avatar.Id).Vec3(default).Str(""));
        game.Run(1.2);
        priest.Send(new Outgoing(GameOp.Magic).I32(1).I32(112002).I32(game.Me.Avatar.Id).Vec3(default).Str(""));
        Game.Hero.FindClosestMonster();
        game.Use(108510);
        game.Run(0.62);
        game.Picture("skill-volley");
    }
}
