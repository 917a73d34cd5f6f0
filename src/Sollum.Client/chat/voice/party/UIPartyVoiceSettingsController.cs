/*
 * Connects the controls of the voice settings window to the party panel, the voice service and the
 * push-to-talk button. OnAwake attaches the handlers and runs Initialize, which gives the toggles
 * their stored values. Joining and leaving go through UIPartyController; muting and devices go
 * straight to VoiceChatService, and are skipped while there is none. Choices made before the voice
 * login are therefore applied by OnConnectedVoiceService. ChangedConnectedState records whether
 * the channel is joined, which together with the push-to-talk toggle decides if the talk button
 * shows.
 */
namespace Sollum.Client;

/// <summary>
/// The party's voice settings: connect and leave, join at once, mute all, push to talk, the devices, and each
/// participant's volume and mute.
/// </summary>
public sealed partial class UIPartyVoiceSettingsController : Singleton<UIPartyVoiceSettingsController>
{
    /// <summary>
    /// These keys name the stored settings, so renaming one makes the player's earlier choice
    /// unreachable.
    /// </summary>
    public const string AutoConnectKey = "AutoConnectPartyChannel";
    private const string MuteAllKey = "MuteAllPartyChannel";
    private const string PushToTalkKey = "PushToTalkPartyChannel";
    private const string InputsKey = "voice_settings_inputs";
    private const string OutputsKey = "voice_settings_outputs";

    private bool _initialized;
    /// <summary>
    /// Kept because CheckPush2Talk also runs when only the toggle changes, and then needs the last
    /// known state of the connection.
    /// </summary>
    private bool connectedState;

    /// <summary>Whether every voice is silenced on this client.</summary>
    public static bool MuteAll { get; private set; }

    /// <summary>
    /// Null while there is no party panel; the callers use ?. and then do nothing.
    /// </summary>
    private static UIPartyController? Party => UIPartyController.instance;

    /// <summary>The party panel's voice button: the participants, then the window.</summary>
    public static void Show() => instance?.ShowVoiceSettings();

    /// <summary>Fills the rows with the channel's participants, and shows the window.</summary>
    public void ShowVoiceSettings()
    {
        // All rows are hidden first, so that those left over from a larger party do not stay in
        // view.
        _voiceElements.ForEach(row => row.Object.SetActive(false));
        var participants = Party?.CurrentParticipants.Values.ToList() ?? [];
        // Both limits count: with 3 participants rows 0 to 2 are filled, and participants beyond
        // the last row are not shown.
        for (var i = 0; i < participants.Count && i < _voiceElements.Count; i++)
        {
            _voiceElements[i].SetData(participants[i]);
            _voiceElements[i].Object.SetActive(true);
        }
        var window = this.GetWindow()!;
        // With the window already open, the call only refreshes the rows.
        if (!Object.IsActive)
            window.Open();
    }

    /// <summary>Binds the three toggles and gives them their stored values, once.</summary>
    public void Initialize()
    {
        // Initialize is public and OnAwake calls it too; a second run would attach the handlers
        // twice.
        if (_initialized)
            return;
        _initialized = true;
        _autoConnect.Initialize();
        _muteAll.Initialize();
        _push2Talk.Initialize();
        // The handlers are attached before SetData, so that a change raised while a stored value
        // is set would not be missed.
        _muteAll.OnValueChange += MuteAllChanged;
        _push2Talk.OnValueChange += PushToTalkChanged;
        _autoConnect.SetData("Auto Connect", AutoConnectKey, false);
        _muteAll.SetData("Mute All", MuteAllKey, false);
        _push2Talk.SetData("Push to talk", PushToTalkKey, false);
    }

    public void ChangedConnectedState(bool connected)
    {
        connectedState = connected;
        _btnConnect.Object.SetActive(!connected);
        _btnDisConnect.Object.SetActive(connected);
        CheckPush2Talk();
    }

    /// <summary>The push-to-talk button shows while in the channel with push to talk on.</summary>
    public void CheckPush2Talk() => UIPushToTalkButton.instance?.Object.SetActive(connectedState && _push2Talk.Value);

    /// <summary>After the voice login: the output's mute, how the player talks, and the devices.</summary>
    public void OnConnectedVoiceService()
    {
        if (VoiceChatService.Instance is not { } service)
            return;
        MuteOutput(service);
        // The button is brought up to date before the talk state is set. With push to talk the
        // player starts silent and has to press; without it the microphone is open from the start.
        CheckPush2Talk();
        if (_push2Talk.Value)
            UIPushToTalkButton.instance?.SetTalkState(false);
        else
            Party?.ChangeTalkState(true);
        ShowDevices();
    }

    protected override void OnAwake()
    {
        _btnConnect.Object.SetActive(true);
        _btnDisConnect.Object.SetActive(false);
        _btnClose.Clicked.Add(() => this.GetWindow()?.Close());
        _btnConnect.Clicked.Add(() => Party?.ConnectCurrentPartyChannel());
        _btnDisConnect.Clicked.Add(() => Party?.LeaveCurrentPartyChannel(false));
        // The handler ignores the event's value, because UseDevice reads the chosen name from the
        // picker itself.
        _inputs.OnValueChanged += _ => UseDevice(_inputs, input: true);
        _outputs.OnValueChanged += _ => UseDevice(_outputs, input: false);
        // The devices are listed anew at each opening, so one plugged in since the last time
        // appears.
        this.GetWindow()!.OnWindowOpening += _ => ShowDevices();
        Initialize();
    }

    private static void MuteOutput(VoiceChatService service)
    {
        if (MuteAll)
            service.MuteOutputDevice();
        else
            service.UnmuteOutputDevice();
    }

    private void MuteAllChanged(bool muted)
    {
        // The choice is kept even without a service; OnConnectedVoiceService hands it over after
        // the login.
        MuteAll = muted;
        if (VoiceChatService.Instance is { } service)
            MuteOutput(service);
    }

    private void PushToTalkChanged(bool on)
    {
        if (on)
        {
            // The party is told directly as well, because the button, which would pass the state
            // on, may not exist.
            Party?.ChangeTalkState(false);
            UIPushToTalkButton.instance?.SetTalkState(false);
            TellPushToTalk();
        }
        else
            Party?.ChangeTalkState(true);
        CheckPush2Talk();
    }

    private static void TellPushToTalk()
    {
        const string active = "Push to Talk butonu aktif edilmiştir.";
        const string move = "Butona 1 saniye basılı tutarak ekran üzerindeki istediğiniz konuma taşıyabilirsiniz.";
        var chat = UIChatBarController.instance;
        chat?.WriteText(20, active, "", -1, true);
        chat?.WriteText(20, move, "", -1, true);
        UIInfoBarController.Write(active.SetColor(Color.White));
        UIInfoBarController.Write(
            "Putona 1 saniye basılı tutarak ekran üzerindeki istediğiniz konuma taşıyabilirsiniz.".SetColor(Color.White)
        );
        var pm = UIPrivateMessageController.instance;
        pm?.WritePmMessage("[Push to Talk]", active, true, false, false, 0);
        pm?.WritePmMessage("[Push to Talk]", move, true, false, false, 0);
    }

    /// <summary>The pickers list the devices, at the active ones unless the player chose others that still exist.</summary>
    private void ShowDevices()
    {
        // Both pickers are hidden before the service is looked up, so that without one they stay
        // hidden.
        _inputs.Object.SetActive(false);
        _outputs.Object.SetActive(false);
        if (VoiceChatService.Instance is not { } service)
            return;
        var (inputs, outputs) = (service.AvailableInputDevices, service.AvailableOutputDevices);
        // IndexOf gives -1 when the active device is unknown or no longer listed, and Max turns
        // that into 0, the first entry. An active device at index 2 stays 2.
        var input = Math.Max(0, IndexOf(inputs, service.ActiveInputDevice));
        var output = Math.Max(0, IndexOf(outputs, service.ActiveOutputDevice));
        _inputs.SetData("Inputs", InputsKey, [.. inputs.Select(device => device.DeviceName)], input);
        _outputs.SetData("Outputs", OutputsKey, [.. outputs.Select(device => device.DeviceName)], output);
        // A kind of device that this machine lacks has nothing to choose from.
        _inputs.Object.SetActive(inputs.Count > 0);
        _outputs.Object.SetActive(outputs.Count > 0);
    }

    /// <summary>
    /// Compares by DeviceID, since two devices may carry the same name.
    /// </summary>
    private static int IndexOf(IReadOnlyList<VoiceDevice> devices, VoiceDevice? active)
    {
        for (var i = 0; i < devices.Count; i++)
            if (devices[i].DeviceID == active?.DeviceID)
                return i;
        return -1;
    }

    private static void UseDevice(UINextPrevValueChanger picker, bool input)
    {
        if (VoiceChatService.Instance is not { } service)
            return;
        // The picker holds only names, so the device is looked up again in the service's current
        // list. A name that has gone from it matches nothing, and the active device is left alone.
        var name = picker.GetValue();
        var devices = input ? service.AvailableInputDevices : service.AvailableOutputDevices;
        foreach (var device in devices.Where(device => device.DeviceName == name))
        {
            if (input)
                service.SetActiveInputDevice(device);
            else
                service.SetActiveOutputDevice(device);
        }
    }
}
