using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>The zones' rules and gates, and the way from one zone to another.</summary>
public sealed partial class Warps : Feature
{
    private const float GateReach = 12;

    /// <summary>Takes a player to a zone's arrival point, or to another place in it.</summary>
    public void Travel(Session session, int zone, Vector3? place = null)
    {
        var avatar = session.Avatar;
        Server.Feature<World>().Withdraw(avatar);
        // At once, so that a link lost while the zone loads comes back there.
        (avatar.Zone, avatar.Position) = (zone, place ?? Server.Feature<World>().ArrivalIn(zone, avatar));
        session.Send(new Outgoing(GameOp.TeleportPackets).I32(0).I32(zone));
    }

    protected internal override void OnEnter(Session session) => DescribeZone(session);

    private static (int Level, int Price) Toll(ZonePlan destination) =>
        destination == StarterZones.Hollow ? (5, 500) : (1, 0);

    private static void DescribeZone(Session session)
    {
        if (StarterZones.Find(session.Avatar.Zone) is not { } zone)
            return;
        var isWild = zone != StarterZones.Town;
        session.Send(
            new Outgoing(GameOp.ZoneSettings)
                .Str(zone.Name)
                .Bool(true) // returning to town
                .Bool(!isWild) // talking with the other nation
                .Bool(isWild) // attacking it
                .Bool(false) // attacking one's own
                .Bool(true) // attacking the other nation's NPCs
                .Bool(false) // attacking one's own NPCs
                .Bool(!isWild) // stalls
                .Bool(!isWild) // trade with the other nation
                .Bool(true) // trade with one's own
                .Bool(zone == StarterZones.Hollow) // a ranking
                .Bool(zone.IsClanWarArea) // clan war
                .Bool(true) // auto-play
                .Bool(true) // the combo aid
        );
        session.Send(
            new Outgoing(GameOp.WarpPackets)
                .I32(2)
                .List(
                    zone.Gates,
                    (packet, gate) => packet.I32(gate.Id).I32(gate.X).I32(gate.Z).I32(1).U8(0).Str(gate.Name)
                )
        );
    }

    /// <summary>Where a gate leads; nowhere for a player who is not at it.</summary>
    private static IEnumerable<ZonePlan> Destinations(Avatar avatar, int gateId) =>
        avatar is { IsPresent: true, IsAlive: true }
        && StarterZones
            .Find(avatar.Zone)
            ?.Gates.Any(gate => gate.Id == gateId && avatar.DistanceTo(new Vector3(gate.X, 0, gate.Z)) < GateReach)
            == true
            ? StarterZones.All.Where(zone => zone.Id != avatar.Zone)
            : [];

    [OnGame(GameOp.WarpPackets, sub: 0)]
    private void List(Session session, Incoming packet)
    {
        var (avatar, gate) = (session.Avatar, packet.I32());
        session.Send(new Outgoing(GameOp.WarpPackets).I32(0).I32(gate).List(Destinations(avatar, gate), Write));

        void Write(Outgoing list, ZonePlan zone)
        {
            var (level, price) = Toll(zone);
            list.I32(zone.Id)
                .Str(zone.Name)
                .Str(level > 1 ? $"{zone.Description}\n\nFrom level {level}." : zone.Description);
            list.I32(price)
                .U8(level)
                .U8(Experience.HighestLevel)
                .U8(0)
                .Bool(avatar.Level >= level)
                .Str($"zone:{zone.Id}");
        }
    }

    [OnGame(GameOp.WarpPackets, sub: 1, Window = "Teleport")]
    private void Take(Session session, Incoming packet)
    {
        var (avatar, gate, wanted) = (session.Avatar, packet.I32(), packet.I32());
        if (Destinations(avatar, gate).FirstOrDefault(zone => zone.Id == wanted) is not { } destination)
            return;
        var (level, price) = Toll(destination);
        if (avatar.Level < level)
            avatar.Inform($"{destination.Name} is open from level {level}.");
        else if (!Server.Feature<Bags>().Pay(session.Character, price))
            avatar.Inform("You cannot pay the toll.");
        else
            Travel(session, destination.Id);
    }

    // A client also sends this when it has loaded its zone again of its own accord.
    [OnGame(GameOp.TeleportPackets, sub: 1)]
    private void Arrive(Session session, Incoming packet)
    {
        var (avatar, world) = (session.Avatar, Server.Feature<World>());
        var place = avatar.IsPresent ? world.ArrivalIn(avatar.Zone, avatar) : avatar.Position;
        DescribeZone(session);
        world.Place(avatar, avatar.Zone, place);
        world.Teleport(avatar, place);
        session.Send(new Outgoing(GameOp.TeleportPackets).I32(1));
    }
}
