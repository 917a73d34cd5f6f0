/*
 * Handles the packets that lead from the game server's login reply into the world. An accepted
 * login starts the item tables and the content catalogue, and a full server shows a queue box in
 * the meantime. A successful game start then swaps the loading screen for the game panels and
 * marks the player as in game, and the own-character record follows through ReceiveMyInfo. The
 * handlers are called from HandlePacket by opcode. They share _msgLoginQueue, which holds the
 * queue box while one is open and null otherwise.
 */
namespace Sollum.Client;

public sealed partial class GameClientController
{
    private UIMessageBox? _msgLoginQueue;

    /// <summary>From the accepted game start until the return to the login screen.</summary>
    public static bool IsInGame
    {
        get => MainPlayer.Instance is { IsInGame: true };
        // Without a player the value is dropped, and the getter goes on answering false.
        set => MainPlayer.Instance?.IsInGame = value;
    }

    [ReceivePacket(GameOpcodes.Login)]
    private void ReceivedLogin(PacketReader pkt)
    {
        var accepted = BeforeTheWorld(pkt).ReadInt() == 1;
        if (accepted)
        {
            ItemsController.TablolariOndenCoz();

            IcerikKatalogu.ArkaPlandaYukle();
        }
        // Told of a refusal as well as of an acceptance, so this stays outside the branch above.
        UILoginController.instance?.GameServerConnected(accepted);
    }

    [ReceivePacket(GameOpcodes.ServerBundleID)]
    private void ReceivedServerBundleID(PacketReader pkt) => GameController.ServerBundleID = pkt.ReadInt();

    [ReceivePacket(GameOpcodes.LoginQueuePackets)]
    private void ReceivedLoginQueuePackets(PacketReader pkt)
    {
        // Code 0 is followed by a second number, the place in the queue; code 1 has none and
        // closes the box. Other codes are ignored.
        switch (pkt.ReadInt())
        {
            case 0:
                ShowPlaceInQueue(pkt.ReadInt());
                break;
            case 1:
                Close(ref _msgLoginQueue);
                break;
        }
    }

    [ReceivePacket(GameOpcodes.GameStart)]
    private void ReceiveGameStart(PacketReader pkt)
    {
        // With a result other than 1 nothing below runs, so the loading screen stays up and
        // IsInGame is unchanged.
        if (!GameStartPacket.Parse(pkt).Success)
            return;

        UILoadingScreenController.instance?.Object.SetActive(false);

        UIInGameController.instance?.Show();

        UICharacterInfoPanelController.instance?.AbonelikleriKur();

        WakeAnimatedPanels();

        V2QuestSystemController.instance?.TanimlariYukleGerekirse();

        // Each runs its set-up now, ready for the first target or offer, and hides again before the frame is drawn
        // while it has nothing to show.
        UITargetBar.instance.Toggle(true);
        UICustomButtonController.instance.Toggle(true);

        MainPlayer.Instance?.GameJoinTime = Time.Scaled;

        IsInGame = true;

        MainPlayer.Instance.Toggle(true);

        SmoothLookAt.instance?.Follow(MainPlayer.Instance);

        if (UISettingsPusHidePanel.instance is { } hiding)
        {
            // The two change handlers are called by hand with the present values, so the settings
            // take effect on entry although no toggle has changed.
            hiding.SelfHideDrapelArmorOnValueChange(hiding.SelfDrapelArmorHide.Value);
            hiding.SelfHideDrapelHelmetOnValueChange(hiding.SelfDrapelHelmetHide.Value);
        }

        if (UnitController.UsesAModdedItemPack)
            UIChatBarController.SendMessagePacket(ChatNormalOpcodes.Party, "+modactive");
    }

    [ReceivePacket(GameOpcodes.MyInfo)]
    private void ReceiveMyInfo(PacketReader pkt)
    {
        MainPlayer.Instance?.ReceivedMyInfo(pkt);

        // Sets the flag that a running reconnect polls. It comes after the record is applied, so a
        // record that fails to parse does not count as being back in the game.
        YenidenBaglanma.OyunaGirildi();

        UIGambleEventController.GiristeKazananSor();
    }

    [ReceivePacket(GameOpcodes.CommonServerPackets)]
    private void ReceivedCommonServerPackets(PacketReader pkt) =>
        CommonServerController.ReceivedCommonServerPackets(pkt);

    [ReceivePacket(GameOpcodes.MessageBox)]
    private void ReceivedMessageBox(PacketReader pkt)
    {
        // Tuple elements are evaluated from left to right, so their order here is the order in the
        // packet.
        var (title, message, type) = (pkt.ReadString(), pkt.ReadString(), pkt.ReadMessageBoxType());
        var (id, seconds, placeholder, reply) =
            pkt.Remaining >= 2
                ? (pkt.ReadString(), pkt.ReadInt(), pkt.ReadString(), pkt.ReadInt() != 0)
                : ("", 0, "", false);

        // The placeholder and the countdown count only together with the reply flag: 30 seconds
        // without it sets no timer, and neither does 0 seconds with it.
        var box = UIMessageBoxController.instance?.CreateMessageBox(title, message, type, id, reply);
        if (reply && placeholder != "")
            box?.SetInputField(placeholder, null);
        if (reply && seconds >= 1)
            box?.SetTimer(seconds, null);
    }

    private static void WakeAnimatedPanels()
    {
        // Takes only panels that are switched off themselves, since the second call below would
        // close one that is open.
        foreach (var panel in Scenes.FindAll<UIAnimatedPanel>().Where(panel => !panel.Object.IsActiveSelf))
        {
            panel.Object.SetActive(true);
            panel.Object.SetActive(false);
        }
    }

    private static void Close(ref UIMessageBox? box)
    {
        box.Live()?.Destroy();
        // Cleared along with the box, so that the next place in the queue opens a new one.
        box = null;
    }

    private void ShowPlaceInQueue(int place)
    {
        UILoginController.instance?.DestroyGameServerConnectingMSGBox();
        // The first place opens the box and later ones reuse it: going from 12 to 11 only changes
        // the text set below.
        _msgLoginQueue =
            _msgLoginQueue.Live()
            ?? UIMessageBoxController.Show("Login Queue", "", MessageBoxType.Cancel)?.ActionCancel(LeaveQueue);
        _msgLoginQueue?.SetMessage(
            $"The server is currently full\nYour Place in the queue is : {place}\n_______________________\n\nServer Şuanda Full\nOyuna Giriş Sıranız : {place}"
        );
    }

    private void LeaveQueue()
    {
        _msgLoginQueue = null;
        Disconnect();
    }
}
