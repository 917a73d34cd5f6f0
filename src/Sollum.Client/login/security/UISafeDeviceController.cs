/*
 * Handles the safe-device state that the server reports and the player's requests to change it. An
 * int read from the packet picks the path: disabled or enabled swaps the two menu buttons, limited
 * leads to a message whose OK opens the web page and quits. SetDevice and RemoveDevice only ask;
 * the request is sent when the player confirms, and the buttons follow with the next state packet.
 */
namespace Sollum.Client;

/// <summary>
/// The server's int is cast straight to this type, so the order of the names is part of the
/// protocol: 0, 1 and 2 arrive as states, while 3 and 4 are requests that this client sends.
/// </summary>
public enum SAFE_DEVICE_OPCODES
{
    DISABLED,
    ENABLED,
    LIMITED,
    SET_CURRENT_DEVICE,
    REMOVE_CURRENT_DEVICE,
}

/// <summary>Lets the player tie the account to this device, and ends the run on a device that is not the trusted one.</summary>
public sealed partial class UISafeDeviceController : Singleton<UISafeDeviceController>
{
    private const string Title = "Safe Device";

    /// <summary>The server has limited the account in this run.</summary>
    public static bool Kisitlandi { get; private set; }

    /// <summary>The web page on which a trusted device can be removed.</summary>
    private static string GuvenliCihazAdresi => ClientConfig.Current.Web.TrustedDevicePage;

    public void ReceivedSafeDevicePackets(PacketReader pkt)
    {
        var state = (SAFE_DEVICE_OPCODES)pkt.ReadInt();
        // A value other than 0, 1 or 2 matches neither branch and leaves the buttons as they were.
        if (state == SAFE_DEVICE_OPCODES.LIMITED)
            LimitedAccount();
        else if (state is SAFE_DEVICE_OPCODES.DISABLED or SAFE_DEVICE_OPCODES.ENABLED)
        {
            // One of the pair is shown at a time: state 0 offers setting the device, state 1
            // offers removing it.
            _btnSetDevice.Object.SetActive(state == SAFE_DEVICE_OPCODES.DISABLED);
            _btnRemoveDevice.Object.SetActive(state == SAFE_DEVICE_OPCODES.ENABLED);
        }
    }

    public void SetDevice()
    {
        Confirm(
            "Suan Oynadıgınız Cihazı Güvenli Olarak Tanimak İstiyor musunuz ?\r\nBaşka Cihazlardan Charınıza Giris Yapılamayacaktır. İptal Etmek İstersenız Panele Giriş Yaparak Kaldırabilirsiniz.\n",
            SAFE_DEVICE_OPCODES.SET_CURRENT_DEVICE
        );
        SayInChat(
            "Do you want to securely recognize the device you are currently playing on?You will not be able to enter your char from other devices. If you want to cancel it, you can remove it by logging into the panel."
        );
    }

    public void RemoveDevice() =>
        Confirm(
            "Guvenli Cihazi Kaldirmak Istedigine Emin Misin ? ( ÖNERİLMEZ )\nAre you sure you want to remove the secure device? (NOT RECOMMENDED)",
            SAFE_DEVICE_OPCODES.REMOVE_CURRENT_DEVICE
        );

    public void LimitedAccount()
    {
        // The flag and the reconnect call come before the message, so both take effect even when
        // Show returns null and no box appears.
        Kisitlandi = true;
        YenidenBaglanma.Engelle("Safe device");
        UIMessageBoxController
            .Show(
                Title,
                "Güvenli cihaz algılandı. Lütfen kayıtlı cihazınızdan giriş yapın veya web sitemizden giriş yaparak güvenli cihazı devre dışı bırakın.\n\n"
                    + "Safe device detected. Please log in from your registered device, or log in on our website and disable the safe device.",
                MessageBoxType.Ok
            )
            ?.ToggleRaycastTarget(true, false)
            .ActionOK(() =>
            {
                // The page has to be opened before Quit, which ends the run.
                Links.Open(GuvenliCihazAdresi);
                Host.Quit();
            });
        SayInChat(
            "Foreign Device Detected. Account Restricted.To cancel the Secure Device, you can remove it by logging into the panel."
        );
    }

    protected override void OnAwake() { }

    /// <summary>
    /// The request is sent from the OK handler alone. Cancel has no handler and sends nothing, and
    /// when Show returns no box nothing is sent either.
    /// </summary>
    private static void Confirm(string question, SAFE_DEVICE_OPCODES request) =>
        UIMessageBoxController
            .Show(Title, question, MessageBoxType.OkCancel)
            ?.ActionOK(() => GameClientController.Send(GameOpcodes.SafeDevicePackets, request));

    private static void SayInChat(string line) =>
        UIChatBarController.Write(ChatNormalOpcodes.AllChat, $"<color=#FFEB04FF>{line}</color>");
}
