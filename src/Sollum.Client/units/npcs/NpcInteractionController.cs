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
    internal static void ListWindows(SceneObject root)
    {
        var windows = root.GetInSubtree<NpcInteractionController>()!._npcTypes;
        foreach (var mark in root.GetAllInSubtree<OpensForNpc>())
        {
            // Two windows for one type would leave the choice to the order in which they were found. A window
            // listed again, as a later piece lists them all anew, is no second one.
            var window = mark.Get<UIWindow>()!;
            if (!windows.TryAdd(mark.NpcType, window) && windows[mark.NpcType] != window)
                throw new InvalidOperationException(
                    $"'{windows[mark.NpcType].Object.Name}' and '{mark.Object.Name}' open for one NPC type, {mark.NpcType}."
                );
        }
    }

    private void ReceivedTrigger(PacketReader pkt) => _npcTypes.GetValueOrDefault(pkt.ReadInt())?.Open();
}

/// <summary>
/// Put beside a <see cref="UIWindow"/> of the main scene by <see cref="Kit.OpensForNpc"/>, has NPCs of a type open
/// it. One type opens one window.
/// </summary>
public sealed class OpensForNpc : Component
{
    public int NpcType { get; init; }
}
