/*
 * Applies the server's packets about players to their units: attacks, selected targets, the mark
 * on a party's target, stealth, level-ups and teams. A handler reads a socket id, looks the unit
 * up in UnitController and does nothing when it is not there. Attacks and targets go through
 * OtherPlayer, which leaves out the local player.
 */
namespace Sollum.Client;

// What the server says that players do.
public partial class GameClientController
{
    private PlayerBase? _lastSelectedTargetPlayer;

    [ReceivePacket(GameOpcodes.BasicAttack)]
    private void ReceivedBasicAttack(PacketReader pkt)
    {
        var (attacker, target) = (OtherPlayer(pkt.ReadInt()), UnitController.instance?.GetUnit(pkt.ReadInt()));
        if (MainPlayer.Instance is null || attacker is null || target is null)
            return;
        attacker.LookTarget(target);
        attacker.SetSelectedTarget(target);
        attacker.BasicAttackReceived();
    }

    [ReceivePacket(GameOpcodes.SelectedTarget)]
    private void ReceivedSelectedTarget(PacketReader pkt) =>
        OtherPlayer(pkt.ReadInt())?.SetSelectedTarget(UnitController.instance?.GetUnit(pkt.ReadInt()));

    [ReceivePacket(GameOpcodes.SelectedTargetParty)]
    private void ReceivedSelectedTargetParty(PacketReader pkt)
    {
        // An id of -1 means no target: it passes the guard with a null player, so the old mark is
        // taken back and no new one set. A dead, unknown or local player leaves the old mark.
        var socketID = pkt.ReadInt();
        var player = socketID == -1 ? null : OtherPlayer(socketID);
        if (socketID != -1 && player is not { IsAlive: true })
            return;
        // A dead player's ring was already hidden by OnDead, so it is not touched again.
        if (_lastSelectedTargetPlayer.Live() is { IsAlive: true } last)
            last.PlayerTargetObject?.ChangeSelectTarget(leader: false);
        _lastSelectedTargetPlayer = player;
        player?.PlayerTargetObject?.ChangeSelectTarget(leader: true);
    }

    [ReceivePacket(GameOpcodes.StealthChange)]
    private void ReceivedStealthChange(PacketReader pkt) => PlayerBase.RecievedStealthState(pkt);

    [ReceivePacket(GameOpcodes.LevelUPFx)]
    private void ReceivedLevelUPFx(PacketReader pkt) => PlayerBase.ReceivedLevelUPFX(pkt);

    [ReceivePacket(GameOpcodes.TeamIDPacket)]
    private void ReceivedTeamIDPacket(PacketReader pkt)
    {
        if (UnitController.instance?.GetPlayer(pkt.ReadInt()) is not { } player)
            return;
        player.TeamID = pkt.ReadInt();
        player.OnTeamIDChanged();
    }

    private static PlayerBase? OtherPlayer(int socketID) =>
        UnitController.instance?.GetPlayer(socketID) is { IsMainPlayer: false } player ? player : null;
}
