namespace Sollum.Client;

public enum NPC_INTERACTION_OPCODES
{
    TRIGGER,
}

/// <summary>Opens the window of the NPC type that the server answers a talk with.</summary>
public sealed class NpcInteractionController : Singleton<NpcInteractionController>
{
    private readonly WindowByNpcType _npcTypes = [];

    public void ReceivedNpcInteractionPackets(PacketReader pkt)
    {
        if (pkt.ReadInt() == (int)NPC_INTERACTION_OPCODES.TRIGGER)
            ReceivedTrigger(pkt);
    }

    protected override void OnAwake() { }

    [ScenePiece(ServiceOrder.NpcInteraction)]
    private static Component Layout() => Kit.Holder("NpcInteractionController").Add<NpcInteractionController>();

    [SceneWiring(SceneWiringStep.NpcWindows)]
    private static void ListWindows(SceneObject root)
    {
        var windows = root.GetInSubtree<NpcInteractionController>()!._npcTypes;
        foreach (var mark in root.GetAllInSubtree<OpensForNpc>())
            windows[mark.NpcType] = mark.Get<UIWindow>()!;
    }

    private void ReceivedTrigger(PacketReader pkt) => _npcTypes.GetValueOrDefault(pkt.ReadInt())?.Open();
}

/// <summary>Put beside a <see cref="UIWindow"/> of the main scene, has NPCs of a type open it.</summary>
public sealed class OpensForNpc : Component
{
    public int NpcType { get; init; }
}
