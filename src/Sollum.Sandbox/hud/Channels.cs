namespace Sollum.Sandbox;

/// <summary>Two channels, whose players do not see each other. Monsters and townsfolk are common to both.</summary>
public sealed class Channels : Feature
{
    // The client tells channels apart by a zone number of their own.
    private const int SecondChannelZones = 1000;

    protected internal override void OnEnter(Session session)
    {
        var (zone, channel) = (session.Avatar.Zone, session.Avatar.Channel);
        session.Send(
            new Outgoing(GameOp.MilitaryCampPackets)
                .I32(0)
                .I32(zone + channel * SecondChannelZones)
                .U8(1)
                .I32(1)
                .Str("Channel 2")
                .I32(zone + SecondChannelZones)
        );
    }

    [OnGame(GameOp.MilitaryCampPackets, sub: 1)]
    private void Change(Session session, Incoming packet)
    {
        var (avatar, channel) = (session.Avatar, packet.I32());
        if (channel == avatar.Channel)
            session.Send(
                new Outgoing(GameOp.ErrorMessages).Str("You are already on this channel.").Str("Channel").U8(0)
            );
        if (channel is not (0 or 1) || channel == avatar.Channel || avatar is not { IsAlive: true, IsPresent: true })
            return;
        avatar.Channel = channel;
        Server.Feature<Warps>().Travel(session, avatar.Zone, avatar.Position);
    }
}
