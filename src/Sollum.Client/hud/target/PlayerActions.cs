namespace Sollum.Client;

/// <summary>What the HUD's buttons can ask of another player.</summary>
public static class PlayerActions
{
    public static bool CanInvite(PlayerBase player) => UIPartyController.instance?.CanSendParty(player) == true;

    public static void Invite(int socketID) => UIPartyController.SendPartyRequest(socketID);

    public static void Whisper(int socketID) => UIPrivateMessageController.RequestPM(socketID);

    public static void Inspect(int socketID) => GameClientController.Send(GameOpcodes.OtherPlayerInfo, socketID);

    /// <summary>Asks to trade, unless the zone forbids trading with that player's nation. Says whether it asked.</summary>
    public static bool Trade(PlayerBase player)
    {
        var isAllowed = IsOfOwnNation(player) ? ZoneSettings.CanTradeSameNation : ZoneSettings.CanTradeOtherNation;
        if (isAllowed)
            GameClientController.Send(GameOpcodes.TradePackets, TRADE_OPCODES.TRADE_REQUEST, player.SocketID);
        return isAllowed;
    }

    public static bool IsOfOwnNation(PlayerBase player) => player.bNation == MainPlayer.Instance?.bNation;
}
