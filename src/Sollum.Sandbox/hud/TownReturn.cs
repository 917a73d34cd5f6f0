namespace Sollum.Sandbox;

/// <summary>Takes a player who asks for it back to the arrival point of its zone.</summary>
public sealed class TownReturn : Feature
{
    [OnGame(GameOp.Town)]
    private void Return(Session session, Incoming packet)
    {
        if (session.Avatar is { IsPresent: true } avatar && avatar.Health * 2L > avatar.Sheet.MaxHealth)
            Server.Feature<World>().Teleport(avatar, Server.Feature<World>().ArrivalIn(avatar.Zone, avatar));
    }
}
