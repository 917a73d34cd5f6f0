namespace Sollum.Client;

/// <summary>Follows who belongs to the beginner clan.</summary>
public sealed class UIVornVarlenControllers : Singleton<UIVornVarlenControllers>
{
    private enum VORN_VARLENS_OPCODES
    {
        UPDATE,
    }

    /// <summary>Whether the local player belongs to it, so that its clan chat goes there.</summary>
    public static bool VornVarlensActive { get; set; }

    /// <summary>The label that names the local player's clan: the caption of the chat's clan tab.</summary>
    public Label? _txtClan { get; set; }

    /// <summary>Takes a packet about the beginner clan.</summary>
    public void ReceivedVornVarlens(PacketReader pkt)
    {
        if ((VORN_VARLENS_OPCODES)pkt.ReadInt() == VORN_VARLENS_OPCODES.UPDATE)
            ReceivedUpdateVornVarlens(pkt);
    }

    /// <summary>Takes the news that a player joined or left.</summary>
    public void ReceivedUpdateVornVarlens(PacketReader pkt)
    {
        if (UnitController.instance?.GetPlayer(pkt.ReadInt()) is not { } player)
            return;
        var isMember = pkt.ReadBool();
        var name = isMember ? pkt.ReadString() : "";
        (player.VornVarlensUser, player.VornVarlenName) = (isMember, name);
        player.NamePlateBehaviour?.SetVornVarlensName(name, isMember);
        if (!player.IsMainPlayer)
            return;
        VornVarlensActive = isMember;
        _txtClan?.Text = isMember ? RichText.Literal(name) : "CLAN";
    }

    protected override void OnAwake() { }

    [ScenePiece(ServiceOrder.VornVarlens)]
    private Component Layout() => Kit.Holder(nameof(UIVornVarlenControllers));
}
