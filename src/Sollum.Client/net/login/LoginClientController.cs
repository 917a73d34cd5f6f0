namespace Sollum.Client;

/// <summary>The link to the login server. Each part of the login screen adds its handlers as a partial.</summary>
public sealed partial class LoginClientController : ClientController
{
    private readonly List<Action> _hazirBekleyenler = [];
    private Dictionary<ushort, Action<PacketReader>> _packetMethodList = [];
    private bool _yoklamaSuruyor;

    public static LoginClientController? Instance { get; private set; }

    /// <summary>
    /// A login address that the debug actions set; the next login link goes there, on <see cref="LoginPort"/>. Empty,
    /// as it starts, the link goes by <see cref="ServerConfig"/>.
    /// </summary>
    public static string LoginServeRIPAddress { get; set; } = "";

    /// <inheritdoc cref="LoginServeRIPAddress"/>
    public static int LoginPort { get; set; } = 19100;

    /// <summary>Whether the link is up and encrypts what is sent on it.</summary>
    public bool IsSecure => BagliMi && IsEncrypting && OturumKriptosu.Hazir;

    public static void Send(ushort opcode, params object[] values) => Instance.Live()?.SendPacket(opcode, values);

    public static void Send(PacketWriter pw) => Instance.Live()?.SendPacket(pw);

    /// <summary>Runs <paramref name="ready"/> once the link is up or connecting, and never when the server does not answer.</summary>
    public void ConnectIfDisconnected(Action? ready = null)
    {
        var (host, port) = LoginServeRIPAddress is { Length: > 0 } chosen
            ? (chosen, LoginPort)
            : (ServerConfig.LoginHost, ServerConfig.LoginPort);
        Log.Info($"[LoginClientController] giris sunucusu {host}:{port} (ortam {ServerConfig.Environment})");
        if (BagliMi)
        {
            ready?.Invoke();
            return;
        }

        if (ready is not null)
            _hazirBekleyenler.Add(ready);
        if (_yoklamaSuruyor)
            return;
        _yoklamaSuruyor = true;
        CheckConnectionChallange(host, port, reachable => AfterProbe(host, port, reachable));
    }

    protected override void OnCreated()
    {
        Instance = this;
        _packetMethodList = CSocket.GetReceivePacketMethodList(this);
    }

    protected override void HandlePacket(PacketReader pkt) =>
        _packetMethodList.GetValueOrDefault(pkt.Opcode)?.Invoke(pkt);

    protected override void Disconnected()
    {
        Log.Info("[LoginClientController] Login sunucusu baglantisi koptu.");
        if (ReceivedAnyPacket)
            // A key exchange that was under way tells of its own failure.
            UILoginController.instance?.LoginLinkDropped(lost: !DropWasAskedFor && _oturumBitti is null);
        else
            UILoginController.instance?.DisconnectedWithPacketless();
    }

    private void AfterProbe(string host, int port, bool reachable)
    {
        _yoklamaSuruyor = false;
        Action[] waiting = [.. _hazirBekleyenler];
        _hazirBekleyenler.Clear();
        if (reachable)
        {
            Connect(host, port);
            Array.ForEach(waiting, ready => ready());
            return;
        }

        ClearBekleyenPaketler();
        UIMessageBoxController.Show("", "Sunucuya baglanilamadi.", MessageBoxType.Ok);
        UILoginController.instance?.OnConnectionFailed();
    }

    [ReceivePacket(LoginOpcodes.MessageBox)]
    private void ReceivedMessageBox(PacketReader pkt) =>
        UIMessageBoxController.Show(pkt.ReadString(), pkt.ReadString(), pkt.ReadMessageBoxType());

    [ReceivePacket(LoginOpcodes.PopupPackets)]
    private void ReceivedPopupPackets(PacketReader pkt) => UIPopUpController.instance?.ReceivedPopupPackets(pkt);
}
