namespace Sollum.Client;

public enum INTERACTION_OPCODE
{
    TRIGGER,
}

/// <summary>A spot that shows the server that somebody is at the controls. It reports once, and is gone.</summary>
public sealed class AfkInteractable : MainPlayerInteractable
{
    public Template? PlayerFx { get; set; }

    public override void TriggerEnter(MainPlayer visitor)
    {
        GameClientController.Send(
            GameOpcodes.InteractionPackets,
            INTERACTION_OPCODE.TRIGGER,
            1,
            visitor.Transform.Position,
            Transform.Position
        );
        PlayerFx?.CloneAt(visitor.Object).Destroy(3);
        Object.Destroy();
    }

    public override void TriggerExit(MainPlayer visitor) { }
}
