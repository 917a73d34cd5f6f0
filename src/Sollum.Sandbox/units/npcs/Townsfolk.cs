using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>A feature that some townsperson offers: a shop, a storage, a quest.</summary>
public interface ITalker
{
    /// <summary>Opens whatever it has for this player at this NPC, and says whether it had anything.</summary>
    bool Answer(Session session, NpcUnit npc);
}

/// <summary>The NPCs who stand about in the zones, and what talking to them leads to.</summary>
public sealed class Townsfolk : Feature
{
    private const int Trigger = 0;
    private const float Earshot = 10;

    /// <summary>Raised before any <see cref="ITalker"/> is asked.</summary>
    public event Action<Session, NpcUnit>? TalkedTo;

    /// <summary>Has the client open the window that it keeps for an NPC type.</summary>
    public static void OpenWindow(Session session, int npcType) =>
        session.Send(new Outgoing(GameOp.NpcInteraction).I32(Trigger).I32(npcType));

    protected internal override void OnStart()
    {
        foreach (var zone in StarterZones.All)
        {
            foreach (var (model, spot) in zone.Npcs)
            {
                var npc = new NpcUnit(Species.Of(model)) { Nation = NpcUnit.Neutral, Yaw = spot.Yaw };
                Server.Feature<World>().Spawn(npc, zone.Id, zone.Ground(spot.X, spot.Z));
            }
        }
    }

    [OnGame(GameOp.NpcInteraction, Trigger, Window = OnGameAttribute.NoWindow)]
    private void Talk(Session session, Incoming packet)
    {
        if (Server.Feature<World>().Find(packet.I32()) is not NpcUnit { Species.Greeting: not "" } npc)
            return;
        if (session.Avatar.DistanceTo(npc) > Earshot)
            return;

        TalkedTo?.Invoke(session, npc);
        if (!Server.Features<ITalker>().Any(talker => talker.Answer(session, npc)))
            session.Avatar.Inform($"{npc.Name}: {npc.Species.Greeting}");
    }
}
