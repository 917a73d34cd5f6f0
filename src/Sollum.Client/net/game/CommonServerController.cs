namespace Sollum.Client;

public enum COMMON_SERVER_OPCODES
{
    CONNECT_COMMON_SERVER,
    LOGIN,
}

/// <summary>Moves the player to the common server, a shared zone that several game servers feed.</summary>
public static partial class CommonServerController
{
    private const float HandoverSeconds = 5;

    private static UIMessageBox? _currentMessagebox;

    // Set from the login request on the common server's link until its answer.
    private static bool _awaitingLogin;

    private static GameClientController Game => GameClientController.Instance!;

    public static void ReceivedCommonServerPackets(PacketReader pkt)
    {
        var sub = (COMMON_SERVER_OPCODES)pkt.ReadInt();
        Log.Info("Received Opcode:" + sub);
        if (sub == COMMON_SERVER_OPCODES.CONNECT_COMMON_SERVER)
            Leave(host: pkt.ReadString(), port: pkt.ReadInt(), key: pkt.ReadString());
        // The answer counts only while a transfer waits for it: one that comes unasked would load another zone over
        // the player's, or send a player in the world back to the login screen.
        else if (sub == COMMON_SERVER_OPCODES.LOGIN && _awaitingLogin)
        {
            _awaitingLogin = false;
            if (pkt.ReadBool())
                Arrive(zone: pkt.ReadInt(), serverName: pkt.ReadString());
            else
                GiveUp("The common server refused the login.");
        }
    }

    /// <summary>Shows a diagnostic box in place of the last one.</summary>
    public static void WriteLogs(string message)
    {
        _currentMessagebox.Live()?.Destroy();
        _currentMessagebox = UIMessageBoxController.Show("test", message, MessageBoxType.Ok);
    }

    private static void Leave(string host, int port, string key)
    {
        UILoadingScreenController.instance?.Object.SetActive(true);

        Game.IsCommonServerLogin = true;
        Game.Disconnect();
        ClearAllDataForDisconnect();
        ElAnim.Gecikme(
            HandoverSeconds,
            () =>
            {
                Game.ClearSocket();
                Game.IsCommonServerLogin = false;
                LoginClientController.CheckConnectionChallange(
                    host,
                    port,
                    reachable =>
                    {
                        if (reachable)
                            Connect(host, port, key);
                        else
                            GiveUp("challangeResult Failed:False");
                    }
                );
            }
        );
    }

    private static void Connect(string host, int port, string key) =>
        Game.Connect(
            host,
            port,
            connected =>
            {
                if (connected)
                {
                    _awaitingLogin = true;
                    GameClientController.Send(GameOpcodes.CommonServerPackets, COMMON_SERVER_OPCODES.LOGIN, key);
                }
                else
                    GiveUp("Sunucuya baglanilamadi.");
            }
        );

    private static void Arrive(int zone, string serverName)
    {
        UIPremiumController.instance?.txtServerName?.Text = RichText.Literal(serverName);

        MainPlayer.Instance?.ZoneID = zone;

        SceneController.instance?.LoadScene(zone, false, StartGame);
    }

    private static void StartGame()
    {
        UISettingsQualityPanel.instance?.CameraFOV_OnValueChange(UISettingsQualityPanel.instance.CameraFOV.Value);

        GameClientController.Send(GameOpcodes.GameStart);
    }

    private static void GiveUp(string reason)
    {
        Game.Disconnect();
        Game.GoToLoginServer();
        WriteLogs(reason);
    }
}
