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

    /// <summary>
    /// Where a player arrives in a zone: the arrival point, or else the nearest spot beside it on which no other player
    /// stands, so that models and name plates do not pile up. With every spot taken, the least crowded one.
    /// </summary>
    public Vector3 ArrivalIn(int zone, Avatar? arriving = null)
    {
        var plan = StarterZones.Find(zone) ?? StarterZones.Town;
        var (best, room) = (SpawnOf(zone), -1f);
        foreach (var (dx, dz) in ArrivalSpots)
        {
            var spot = (dx, dz) == (0, 0) ? SpawnOf(zone) : plan.Ground((int)plan.Spawn.X + dx, (int)plan.Spawn.Z + dz);
            var nearest = NearestPlayer(zone, spot, arriving);
            if (nearest >= ArrivalRoom)
                return spot;
            if (nearest > room)
                (best, room) = (spot, nearest);
        }
        return best;
    }

    private static bool IsArrivalSpot(int zone, Vector3 position)
    {
        var plan = StarterZones.Find(zone) ?? StarterZones.Town;
        var (x, z) = ((int)plan.Spawn.X, (int)plan.Spawn.Z);
        foreach (var (dx, dz) in ArrivalSpots)
        {
            var spot = (dx, dz) == (0, 0) ? new Vector2(plan.Spawn.X, plan.Spawn.Z) : new Vector2(x + dx, z + dz);
            if (Vector2.Distance(spot, new(position.X, position.Z)) < 0.01f)
                return true;
        }
        return false;
    }

    private float NearestPlayer(int zone, Vector3 spot, Avatar? arriving)
    {
        var nearest = float.MaxValue;
        foreach (var unit in _units.Values)
            if (unit is Avatar { Session: not null } player && player != arriving && player.Zone == zone)
                nearest = Math.Min(
                    nearest,
                    Vector2.Distance(new(spot.X, spot.Z), new(player.Position.X, player.Position.Z))
                );
        return nearest;
    }

    // Whole metres, since a teleport carries no more; the ground is clear for five metres round the arrival point.
    private static readonly (int X, int Z)[] ArrivalSpots =
    [
        (0, 0),
        (2, 0),
        (-2, 0),
        (0, 2),
        (0, -2),
        (2, 2),
        (-2, -2),
        (2, -2),
        (-2, 2),
        (4, 0),
        (-4, 0),
        (0, 4),
        (0, -4),
        (3, 3),
        (-3, -3),
        (3, -3),
        (-3, 3),
    ];

    private const float ArrivalRoom = 1.5f;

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
        Plant(avatar, withinZone: true);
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
        // A game master's client flies over the ground as fast as it likes.
        if ((GameMasters.IsGameMaster(session) ? position : Stride(session, avatar, position)) is not { } kept)
            return;
        avatar.Position = kept;
        avatar.IsSeated &= !moving;
        // A player who stopped further than its speed reached walks on there, at that speed.
        Walk(
            avatar,
            moving ? destination
                : avatar.Position != position ? position
                : null
        );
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
