namespace Sollum.Client;

/// <summary>The space around a friendly NPC, in which the player is offered to talk to it.</summary>
public sealed class NpcInteractionInteractable : MainPlayerInteractable
{
    /// <summary>The townsfolk whose space the player is in, the one entered last at the end.</summary>
    private static readonly List<NpcInteractionInteractable> s_inside = [];

    private Npc _currentNpc = null!;
    private Transform _targetTransform = null!;

    public override void TriggerEnter(MainPlayer visitor)
    {
        s_inside.Remove(this);
        s_inside.Add(this);
        Offer();
    }

    // Townsfolk stand close enough for their spaces to overlap: leaving one leaves the button to the other, and takes
    // it from nobody else (a gate, a chest) who offers it now.
    public override void TriggerExit(MainPlayer visitor)
    {
        s_inside.Remove(this);
        UITransactionController.instance?.Close();
        if (UICustomButtonController.instance is not { } button || button.Source != this)
            return;
        button.Hide();
        s_inside.FindLast(npc => npc.Live() is not null)?.Offer();
    }

    internal static NpcInteractionInteractable Layout(SceneObject npc)
    {
        var holder = new SceneObject("Interaction", npc) { Layer = GameLayers.Interactable };
        holder.Transform.LocalPosition = Vector3.Up;
        holder.Add(new SphereCollider { Radius = 3, IsTrigger = true });
        holder.SetActive(false);
        return holder.Add(new NpcInteractionInteractable { _targetTransform = npc.Transform });
    }

    protected override void OnCreated()
    {
        _currentNpc = Object.GetInAncestors<Npc>()!;
        base.OnCreated();
    }

    protected override void OnDestroyed()
    {
        s_inside.Remove(this);
        if (UICustomButtonController.instance is { } button && button.Source == this)
            button.Hide();
    }

    private void Offer() =>
        UICustomButtonController.instance?.Show(
            Talk,
            _targetTransform.Object,
            "Open",
            icon: null,
            hideOnClick: false,
            source: this
        );

    private void Talk() =>
        GameClientController.Send(GameOpcodes.NpcInteraction, NPC_INTERACTION_OPCODES.TRIGGER, _currentNpc.SocketID);
}
