/*
 * Names the shop's sub-opcodes and hands NPC trading packets to the shop window, if one exists.
 */
namespace Sollum.Client;

public enum NPC_TRADING_OPCODES
{
    NPC_ITEM_LIST,
    NPC_BUY_ITEM,
    NPC_SELL_ITEM,
}

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.NpcTrading)]
    private void ReceivedNpcTrading(PacketReader pkt) =>
        UITransactionController.instance?.ReceivedTransactionPackets(pkt);
}
