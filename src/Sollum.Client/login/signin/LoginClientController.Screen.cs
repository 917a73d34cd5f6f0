/*
 * Routes packets of the login link to the screens that handle them, by the opcode on each method.
 * The reader is passed on unread, so the handler does the parsing. Screens are reached through a
 * null check, and a packet that arrives while its screen does not exist is dropped.
 */
namespace Sollum.Client;

public sealed partial class LoginClientController
{
    [ReceivePacket(LoginOpcodes.Login)]
    private void ReceivedLogin(PacketReader pkt) => UILoginController.instance?.ReceiveLoginPacket(pkt);

    /// <summary>
    /// The reader is not passed on: the packet's arrival is all that the handler learns.
    /// </summary>
    [ReceivePacket(LoginOpcodes.OTP)]
    private void ReceivedOTP(PacketReader pkt) => UILoginController.instance?.ReceivedOTP();

    [ReceivePacket(LoginOpcodes.ChangePassword)]
    private void ReceivedChangePassword(PacketReader pkt) => UILoginController.instance?.ReceivedChangePassword(pkt);

    [ReceivePacket(LoginOpcodes.DeleteAccount)]
    private void ReceivedDeleteAccount(PacketReader pkt) => UILoginController.instance?.ReceivedDeleteAccount(pkt);

    [ReceivePacket(LoginOpcodes.PatternPackets)]
    private void ReceivedPatternPackets(PacketReader pkt) =>
        UIPatternLockController.instance?.ReceivedPatterPackets(pkt);

    [ReceivePacket(LoginOpcodes.ServerList)]
    private void ReceivedServerList(PacketReader pkt) => UILoginController.instance?.ReceiveServerList(pkt);

    [ReceivePacket(LoginOpcodes.NewsList)]
    private void ReceivedNewsList(PacketReader pkt) => UILoginController.instance?.ReceivedLoginNews(pkt);

    [ReceivePacket(LoginOpcodes.Showcase)]
    private void ReceivedGirisVitrini(PacketReader pkt) => GirisVitrini.instance?.ReceivedGirisVitrini(pkt);

    /// <summary>
    /// Called on the type itself, so the table is applied whether or not a screen exists.
    /// </summary>
    [ReceivePacket(LoginOpcodes.AddressTable)]
    private void ReceivedOyunAdresleri(PacketReader pkt) => OyunAdresleri.Uygula(pkt);
}
