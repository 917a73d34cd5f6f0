namespace Sollum.Client;

/// <summary>
/// The voice service's steps one at a time, for the test window's lobby buttons: set up, log in as "TEST", and join,
/// leave or mute in the echo channel "Lobby".
/// </summary>
public sealed class VoiceServiceController : Component
{
    private const string Lobby = "Lobby";

    private bool _bound;

    /// <summary>The participant that joined last.</summary>
    public VoiceChatParticipant? VoiceParticipant { get; private set; }

    public async Task InitializeAsync()
    {
        await VoiceServices.InitializeAsync();
        await VoiceServices.SignInAnonymouslyAsync();
        await VoiceChatService.InitializeAsync();
    }

    public Task LoginToVoiceServiceAsync() => VoiceChatService.Instance!.LoginAsync("TEST", textToSpeech: true);

    public Task JoinEchoChannelAsync() =>
        VoiceChatService.Instance!.JoinEchoChannelAsync(Lobby, ChatCapability.TextAndAudio);

    public Task LeaveEchoChannelAsync() => VoiceChatService.Instance?.LeaveChannelAsync(Lobby) ?? Task.CompletedTask;

    public void BindSessionEvents(bool bind)
    {
        if (VoiceChatService.Instance is not { } service || bind == _bound)
            return;
        _bound = bind;
        if (bind)
        {
            service.ParticipantAdded += Added;
            service.ParticipantRemoved += Removed;
            service.LoggedIn += LoggedIn;
        }
        else
        {
            service.ParticipantAdded -= Added;
            service.ParticipantRemoved -= Removed;
        }
    }

    /// <summary>Mutes the last participant locally, or unmutes it.</summary>
    public void Mute()
    {
        if (VoiceParticipant is not { } participant)
            return;
        if (participant.IsMutedLocally)
            participant.UnmuteLocally();
        else
            participant.MuteLocally();
    }

    /// <summary>Every step to the lobby, each awaited; a failure ends it in the log.</summary>
    public async Task JoinLobby()
    {
        try
        {
            if (VoiceChatService.Instance is null)
                await InitializeAsync();
            BindSessionEvents(true);
            await LoginToVoiceServiceAsync();
            await JoinEchoChannelAsync();
        }
        catch (Exception error)
        {
            Log.Info("Voice: " + error.Message);
        }
    }

    public async Task LeaveLobby()
    {
        try
        {
            await LeaveEchoChannelAsync();
        }
        catch (Exception error)
        {
            Log.Info("Voice: " + error.Message);
        }
    }

    private static void LoggedIn() => Log.Info("Login success");

    private void Added(VoiceChatParticipant participant)
    {
        Log.Info(participant.DisplayName + " Added Channel");
        VoiceParticipant = participant;
    }

    private static void Removed(VoiceChatParticipant participant) =>
        Log.Info(participant.DisplayName + " Removed Channel");
}
