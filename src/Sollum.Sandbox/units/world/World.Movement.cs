using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

public sealed partial class World
{
    /// <summary>Moves a player within its zone, or, as <see cref="Warps"/> sends it, into another.</summary>
    private const int WithinZone = 2;

    /// <summary>A player has reported a step, or a stop.</summary>
    public event Action<Avatar>? Moved;

    /// <summary>Where players arrive and respawn in a zone.</summary>
    public static Vector3 SpawnOf(int zone)
    {
        var plan = StarterZones.Find(zone) ?? StarterZones.Town;
        return plan.Ground(plan.Spawn.X, plan.Spawn.Z);
    }

    /// <summary>Has a unit walk straight to a point, or with none, stand.</summary>
    public static void Walk(Unit unit, Vector3? destination)
    {
        unit.Destination = destination;
        var packet = new Outgoing(GameOp.Move).I32(unit.Id).Bool(destination is not null);
        TellOthers(unit, packet.Vec3(unit.Position).Vec3(destination ?? unit.Position));
    }

    /// <summary>Moves a player at once to another point of its zone. The packet holds whole metres only.</summary>
    public void Teleport(Avatar avatar, Vector3 position)
    {
        var (x, z) = ((int)position.X, (int)position.Z);
        (avatar.Position, avatar.Destination) = (new(x, position.Y, z), null);
        var packet = new Outgoing(GameOp.TeleportPackets).I32(WithinZone).I32(avatar.Id).I32(x).I32(z);
        Tell(avatar, packet.I32(avatar.Health).I32(avatar.Sheet.MaxHealth));
        // Or those who watch would see it walk on to where it was going.
        Walk(avatar, null);
        UpdateViews();
    }

    [OnGame(GameOp.Move)]
    private void Move(Session session, Incoming packet)
    {
        var (avatar, moving, position, destination) = (session.Avatar, packet.Bool(), packet.Vec3(), packet.Vec3());
        if (!avatar.IsPresent || !avatar.IsAlive || !float.IsFinite((position + destination).LengthSquared()))
            return;
        avatar.Position = position;
        avatar.IsSeated &= !moving;
        Walk(avatar, moving ? destination : null);
        Moved?.Invoke(avatar);
    }

    private static void Advance(Unit unit, float seconds)
    {
        if (unit.Destination is not { } destination)
            return;
        var (left, step) = (unit.DistanceTo(destination), unit.Sheet.Speed * seconds);
        if (left <= step)
            (unit.Position, unit.Destination) = (destination, null);
        else
            unit.Position = Vector3.Lerp(unit.Position, destination, step / left);
    }
}
