/*
 * Casts one bow skill at a golem and takes pictures of its cast and hit effects, then waits for
 * the damage on the server.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class WindRendPictures
{
    [Scenario(Window = true)]
    public void A_rogues_wind_rend_shows_its_runes_and_tears_the_air_at_a_golem()
    {
        using var game = new Game().ToWorldAsMaster(HeroClass.Rogue);
        game.Wield(WeaponKind.Bow);
        var golem = game.Summon(NpcModel.Golem, east: 2, north: 9);
        Game.Hero.FindClosestMonster();
        game.Run(0.5);
        // Read before the skill is used, so that the last wait can tell that the golem lost
        // health.
        var health = golem.Health;

        game.Use(108802);
        game.Until(() => MonsterSpellTests.Playing("ability_rwcast") is not null);
        game.Run(0.3);
        game.Picture("wind-rend-cast");
        game.Until(() => MonsterSpellTests.Playing("ability_rw62") is not null);
        game.Run(0.15);
        game.Picture("wind-rend-hit");
        game.Until(() => game.Server.Locked(() => golem.Health) < health);
    }
}
