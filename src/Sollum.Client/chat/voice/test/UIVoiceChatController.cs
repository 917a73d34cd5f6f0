/*
 * Runs the echo test from the Connect button and shows the step reached in the status label.
 * Connecting goes through set-up, sign-in, login, join and the choice of transmission, in that
 * order, since each step needs the ones before. The service's participant events then add and
 * remove the lines, and two flags keep a repeated Connect from doing the one-time steps again.
 */
namespace Sollum.Client;

/// <summary>
/// The voice service's test window: it signs in, logs in as "TEST" and joins an echo channel, in which the player
/// hears their own voice, one line per participant.
/// </summary>
public sealed partial class UIVoiceChatController : Singleton<UIVoiceChatController>
{
    /// <summary>The test's echo channel.</summary>
    public const string TestChannel = "SollumVoiceTest001";

    private readonly List<UIVoiceChatLineElement> _voiceChatLines = [];
    /// <summary>
    /// Whether the handlers are on the service; subscribing at each Connect would give a
    /// participant one line per press.
    /// </summary>
    private bool _registered;
    /// <summary>
    /// Set only after all three set-up steps succeed, so a failed sign-in starts again from the
    /// first. Later presses go straight to the login, which signs in again by itself if the link
    /// has closed.
    /// </summary>
    private bool _initialized;

    public string Status => _txtStatus.Text;

    public IReadOnlyList<UIVoiceChatLineElement> Lines => _voiceChatLines;

    /// <summary>
    /// Does nothing while there is no instance or no window.
    /// </summary>
    public static void Open() => instance?.GetWindow()?.Open();

    public async Task ConnectToVoiceService()
    {
        try
        {
            if (!_initialized)
            {
                _txtStatus.Text = "Service Initializing..";
                await VoiceServices.InitializeAsync();
                _txtStatus.Text = "Service Signing..";
                await VoiceServices.SignInAnonymouslyAsync();
                _txtStatus.Text = "Voice Initializing..";
                await VoiceChatService.InitializeAsync();
                _initialized = true;
            }
            var service = VoiceChatService.Instance!;
            if (!_registered)
            {
                service.ParticipantAdded += Added;
                service.ParticipantRemoved += Removed;
                service.LoggedIn += () => _txtStatus.Text = "Instance_LoggedIn";
                _registered = true;
            }
            _txtStatus.Text = "Voice Logining...";
            await service.LoginAsync("TEST", textToSpeech: true);
            _txtStatus.Text = "Joining Channel...";
            await service.JoinEchoChannelAsync(TestChannel, ChatCapability.AudioOnly);
            // The echo join does not make its channel the active one, so the microphone has to be
            // pointed at it here.
            service.SetTransmissionMode(TestChannel);
        }
        catch (Exception error)
        {
            // The status keeps the step that failed.
            Log.Info("Voice: " + error.Message);
        }
    }

    /// <summary>Leaves the echo channel.</summary>
    public async Task Disconnect()
    {
        try
        {
            // Without a service there is nothing to wait for, and a channel that was not joined
            // returns at once.
            await (VoiceChatService.Instance?.LeaveChannelAsync(TestChannel) ?? Task.CompletedTask);
        }
        catch (Exception error)
        {
            Log.Info("Voice: " + error.Message);
        }
    }

    protected override void OnAwake()
    {
        // The click does not wait for the task; the method catches and logs its own failures.
        _btnConnect.Clicked.Add(() => _ = ConnectToVoiceService());
        _btnDisconnect.Clicked.Add(() => _ = Disconnect());
        _btnJoinLobby.Clicked.Add(() => _ = _service.JoinLobby());
        _btnLeaveLobby.Clicked.Add(() => _ = _service.LeaveLobby());
        _btnMute.Clicked.Add(_service.Mute);
    }

    private void Added(VoiceChatParticipant participant)
    {
        // The clone lands beside the pattern and gets its participant before it is shown.
        var line = _voiceChatLinePrefab.Clone(_voiceChatLinePrefab.Object.Parent);
        line.Participant = participant;
        line.Object.SetActive(true);
        _voiceChatLines.Add(line);
    }

    private void Removed(VoiceChatParticipant participant)
    {
        var index = _voiceChatLines.FindIndex(line => line.Participant == participant);
        // A participant who joined through the lobby button before the first Connect has no line
        // here.
        if (index < 0)
            return;
        var line = _voiceChatLines[index];
        _voiceChatLines.RemoveAt(index);
        line.Object.Destroy();
    }
}
