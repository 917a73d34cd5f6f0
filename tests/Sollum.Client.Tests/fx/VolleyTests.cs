/*
 * Looses volleys of three arrows by hand, without casting the skill, and checks what stops them: a
 * unit other than the archer, or ten seconds of flight. Loose builds and aims each volley, and the
 * tests watch for its destruction.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class VolleyTests
{
    private const int TripleShot = 108005;

    [Scenario]
    public void A_volley_flies_through_its_archer_is_stopped_by_any_other_unit_and_ends_after_ten_seconds_in_empty_air()
    {
        using var game = new Game().Still().ToWorld();
        var archer = Game.Hero;
        var golem = Game.Shown(game.Summon(NpcModel.Golem, east: 10, north: 0))!;
        var hit = Game.Skill(TripleShot).TargetFX.GetFX()!;
        var chest = new Vector3(0, 1.2f, 0);

        // Starts three units behind the archer and aims at the golem, so the path crosses the
        // archer first.
        var through = Loose(
            archer,
            archer.Transform.Position - 3 * Vector3.UnitX + chest,
            golem.Transform.Position + chest
        );
        game.Until(() => through.Object.IsDestroyed);
        Assert.NotNull(golem.Object.FindDeep(hit.Name + "(Clone)"));
        Assert.Null(archer.Object.FindDeep(hit.Name + "(Clone)"));

        // Straight up from 30 above the archer there is nothing to hit, so only time can end this
        // volley.
        var astray = Loose(
            archer,
            archer.Transform.Position + 30 * Vector3.UnitY,
            archer.Transform.Position + 60 * Vector3.UnitY
        );
        // 9.9 and then 10.1 seconds bracket the limit of ten.
        game.Run(9.9);
        Assert.False(astray.Object.IsDestroyed);
        game.Run(0.2);
        Assert.True(astray.Object.IsDestroyed);
    }

    private static MultipleArrowBehaviour Loose(UnitBase archer, Vector3 from, Vector3 toward)
    {
        var volley = new SceneObject("volley");
        for (var i = 0; i < 3; i++)
            _ = new SceneObject("arrow" + i, volley);
        volley.Transform.Place(from, Rotation.Look(toward - from));
        var arrows = volley.Add<MultipleArrowBehaviour>();
        arrows.InitializeData(Game.Skill(TripleShot), archer);
        return arrows;
    }
}
