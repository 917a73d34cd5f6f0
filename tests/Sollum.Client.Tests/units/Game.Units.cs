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

    /// <summary>
    /// Brings a scripted player into the world <paramref name="offset"/> metres to the camera's right of the local one,
    /// in its nation's standing clan if asked, and waits until the client shows it standing there.
    /// </summary>
    public (ScriptedPlayer Script, PlayerBase Unit) Arrive(
        string name,
        int nation,
        float offset,
        HeroClass heroClass = HeroClass.Warrior,
        bool clan = false
    )
    {
        var script = Join(name, heroClass, nation);
        var avatar = script.Session.Avatar;
        var place = MainPlayer.Instance!.Transform.Position + Camera.Main!.Transform.Right * offset;
        Until(() => UnitController.instance!.GetPlayer(avatar.Id) is not null);
        Server.Locked(() =>
        {
            Server.Feature<World>().Teleport(avatar, place);
            if (!clan)
                return;
            avatar.Clan = StandingClans.Of((byte)nation);
            World.Redraw(avatar);
        });
        Until(() =>
            UnitController.instance!.GetPlayer(avatar.Id) is { IsMoving: false } unit
            && unit.Distance(place) < 0.6f
            && unit.IsInClan == clan
        );
        return (script, UnitController.instance!.GetPlayer(avatar.Id)!);
    }

    /// <summary>Brings Brenna in east and north of the player, and waits until the client shows her.</summary>
    public ScriptedPlayer JoinInView(float east = 2, float north = 3)
    {
        var at = Me.Avatar.Position;
        var brenna = Join(arrange: character => character.Position = at + new Vector3(east, 0, north));
        Until(() => Shown(brenna.Session.Avatar) is PlayerBase);
        return brenna;
    }

    /// <summary>Puts items on a scripted player's slots; an item of 0 empties its slot.</summary>
    public void Dress(ScriptedPlayer script, params (int Slot, int Item)[] items) =>
        With<Bags>(bags =>
        {
            foreach (var (slot, item) in items)
                bags.Put(script.Session.Character!, slot, item == 0 ? default : bags.Make(item));
        });

    /// <summary>What the client has for a unit of the sandbox, if anything.</summary>
    public static UnitBase? Shown(Unit unit) => UnitController.instance!.GetUnit(unit.Id);
}
