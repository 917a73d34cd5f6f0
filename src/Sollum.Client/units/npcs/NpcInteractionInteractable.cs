/*
 * Offers a talk while the player is inside a trigger sphere round the NPC, sends the NPC's
 * SocketID when the offer is taken, and closes the transaction window when the player leaves.
 */
namespace Sollum.Client;

/// <summary>The space around a friendly NPC, in which the player is offered to talk to it.</summary>
public sealed class NpcInteractionInteractable : MainPlayerInteractable
{
    private Npc _currentNpc = null!;
    private Transform _targetTransform = null!;

    public override void TriggerEnter(MainPlayer visitor) => Offer(Talk, _targetTransform.Object);

    public override void TriggerExit(MainPlayer visitor)
    {
        Withdraw();
        UITransactionController.instance?.Close();
    }

    internal static NpcInteractionInteractable Layout(SceneObject npc)
    {
        var holder = new SceneObject("Interaction", npc) { Layer = GameLayers.Interactable };
        holder.Transform.LocalPosition = Vector3.Up;
        holder.Add(new SphereCollider { Radius = 3, IsTrigger = true });
        // The holder is inactive from the start, so no talk is offered until it is activated.
        holder.SetActive(false);
        return holder.Add(new NpcInteractionInteractable { _targetTransform = npc.Transform });
    }

    protected override void OnCreated()
    {
        // Layout puts this component on a child of the NPC's object, so the Npc is found among the
        // ancestors.
        _currentNpc = Object.GetInAncestors<Npc>()!;
        base.OnCreated();
    }

    private void Talk() =>
        GameClientController.Send(GameOpcodes.NpcInteraction, NPC_INTERACTION_OPCODES.TRIGGER, _currentNpc.SocketID);
}
