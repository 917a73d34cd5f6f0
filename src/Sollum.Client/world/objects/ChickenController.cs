/*
 * Shows or hides the novice symbol on a player's name plate as the server orders, and plays an
 * effect at the local player's hips on completion. Layout loads the effect that
 * ReceivedChickenPackets clones; until then only the symbol changes.
 */
namespace Sollum.Client;

public enum CHICKEN_OPCODES
{
    VISIBLITY,
    COMPLETED,
}

/// <summary>The mark that novices wear, and the fanfare when the local player outgrows it.</summary>
public sealed class ChickenController : Singleton<ChickenController>
{
    private Template? _chickenCompletedParticle;

    public void ReceivedChickenPackets(PacketReader pkt)
    {
        var kind = (CHICKEN_OPCODES)pkt.ReadInt();
        // Read in order: kind, player id, then the flag. An unknown kind or player ends the
        // handling before the flag is read.
        if (!Enum.IsDefined(kind) || UnitController.instance?.GetPlayer(pkt.ReadInt()) is not { } player)
            return;
        player.NamePlateBehaviour?.ToggleChickenSymbol(pkt.ReadBool());
        if (
            kind == CHICKEN_OPCODES.COMPLETED
            && player.IsMainPlayer
            && player.UnitFXTransformBehaviour?.GetFXTransform(FXTransformData.Hips) is { } hips
        )
            _chickenCompletedParticle?.CloneAt(hips.Object).Destroy(3);
    }

    protected override void OnAwake() { }

    [ScenePiece(ServiceOrder.Chickens)]
    private Component Layout()
    {
        _chickenCompletedParticle = KorumaliKaynak.Load<Template>("Efektler/World/FX_NoviceCompleted");
        return Kit.Holder("ChickenController");
    }
}
