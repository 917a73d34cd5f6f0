namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.PrivateChat)]
    private void ReceivedPrivateChat(PacketReader pkt)
    {
        var altKod = pkt.ReadInt();
        switch (altKod)
        {
            case 0:
                // TODO(UIPrivateMessageController): opens the conversation that the server offers.
                break;
            case 1:
                ReceivedLivePrivateMessage(pkt);
                break;
            case >= 20:
                PmServisi.PaketAl(altKod, pkt);
                break;
        }
    }

    // A blocked sender is silent: nothing of the message is read past the name.
    private static void ReceivedLivePrivateMessage(PacketReader pkt)
    {
        var ad = pkt.ReadString();
        if (PlayerManager.IsPMBlocked(ad))
            return;
        var metin = pkt.ReadString();
        var (soketNo, ulus, gm, klan, arkadas, seviye) = (
            pkt.ReadInt(),
            pkt.ReadByte(),
            pkt.ReadBool(),
            pkt.ReadBool(),
            pkt.ReadBool(),
            pkt.ReadByte()
        );
        PmServisi.CanliMesaj(pkt, ad, metin, soketNo, ulus, gm, klan, arkadas, seviye);
    }
}
