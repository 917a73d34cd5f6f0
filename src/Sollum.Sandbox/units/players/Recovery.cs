namespace Sollum.Sandbox;

/// <summary>How players get well again: slowly on their feet, quickly when seated, and wholly by respawning.</summary>
public sealed partial class Recovery : Feature
{
    private const int SecondsBetweenBreaths = 5;

    /// <summary>Brings a dead player back in full health: at a place of its zone, or where it lies.</summary>
    public void Revive(Avatar avatar, Vector3? at = null)
    {
        if (avatar.IsAlive)
            return;
        Fights.Restore(avatar);
        Server.Feature<World>().Teleport(avatar, at ?? avatar.Position);
    }

    protected internal override void OnStart() => Server.After(SecondsBetweenBreaths, Breathe);

    [OnGame(GameOp.Respawn)]
    private void Respawn(Session session, Incoming packet) =>
        Revive(session.Avatar, Server.Feature<World>().ArrivalIn(session.Avatar.Zone, session.Avatar));

    [OnGame(GameOp.FieldChanged, (int)Field.Seated)]
    private static void Sit(Session session, Incoming packet)
    {
        var avatar = session.Avatar;
        avatar.IsSeated = packet.Bool() && avatar.IsAlive;
        World.Tell(avatar, avatar.Changed(Field.Seated).Bool(avatar.IsSeated));
    }

    private void Breathe()
    {
        Server.After(SecondsBetweenBreaths, Breathe);
        var world = Server.Feature<World>();
        foreach (var avatar in world.Units.OfType<Avatar>().Where(avatar => avatar.IsAlive && !world.IsStill))
        {
            var percent = avatar.IsSeated ? 20 : 4;
            Fights.Heal(avatar, avatar.Sheet.MaxHealth * percent / 100);
            Fights.SetMana(avatar, avatar.Mana + avatar.Sheet.MaxMana * percent / 100);
        }
    }
}
