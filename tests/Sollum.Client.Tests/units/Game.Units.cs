using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed partial class Game
{
    /// <summary>Uses a feature of the sandbox, under its lock.</summary>
    public void With<T>(Action<T> act)
        where T : Feature => Server.Locked(() => act(Server.Feature<T>()));

    /// <summary>Keeps monsters, bots and regeneration from starting anything.</summary>
    public Game Still()
    {
        With<World>(world => world.IsStill = true);
        return this;
    }

    /// <summary>Puts a monster down east and north of the player, and waits until the client shows it.</summary>
    public NpcUnit Summon(NpcModel model, float east, float north = 0)
    {
        var me = Me.Avatar;
        var monster = Server.Locked(() =>
            Server.Feature<Monsters>().Summon(model, me.Zone, me.Position + new Vector3(east, 0, north))
        );
        Until(() => UnitController.instance!.GetUnit(monster.Id) is not null);
        return monster;
    }

    /// <summary>What the client has for a unit of the sandbox, if anything.</summary>
    public static UnitBase? Shown(Unit unit) => UnitController.instance!.GetUnit(unit.Id);
}
