using Concentus;
using Concentus.Enums;

namespace Sollum.Client;

/// <summary>A sound device that voice chat can use: a microphone or speakers.</summary>
public sealed record VoiceDevice(string DeviceID, string DeviceName);

/// <summary>What a joined channel carries.</summary>
public enum ChatCapability
{
    TextOnly,
    AudioOnly,
    TextAndAudio,
}

/// <summary>
/// Voice chat over the relay: log in under a display name, join channels, and talk in one of them. The microphone is
/// sent as 20 ms Opus frames while a channel is chosen for transmission; what the others say comes back the same way
/// and plays through a jitter buffer per speaker. Everything runs on the main thread, once a frame.
/// </summary>
public sealed partial class VoiceChatService
{
    public const int SampleRate = 48_000;
    public const int FrameSamples = SampleRate / 50;

    private const float AnswerSeconds = 5;
    private const int FrameBytes = 1275;

    private static readonly Queue<Pending> _pending = [];
    private static VoiceChatService? _instance;

    private readonly Dictionary<string, bool> _joined = [];
    private readonly List<VoiceChatParticipant> _participants = [];
    private readonly float[] _captured = new float[FrameSamples];
    private readonly float[] _heard = new float[FrameSamples * 4];
    private readonly byte[] _encoded = new byte[FrameBytes];
    private IOpusEncoder? _encoder;
    private MicrophoneStream? _microphone;
    private int _capturedCount;
    private ushort _frameNumber;
    private string _loginName = "";
    private bool _transmitsToActive = true;
    private string? _activeChannel;
    private string? _chosenChannel;

    private VoiceChatService() { }

    /// <summary>The voice service once it is initialised; none before.</summary>
    public static VoiceChatService? Instance => _instance;

    public event Action<VoiceChatParticipant>? ParticipantAdded;
    public event Action<VoiceChatParticipant>? ParticipantRemoved;
    public event Action? LoggedIn;

    /// <summary>Raised when the relay is lost while in a channel; every participant has been removed before.</summary>
    public event Action? ChannelLost;

    public bool IsLoggedIn { get; private set; }

    /// <summary>The channel that the microphone is sent to, or none: the one chosen, else the active one.</summary>
    public string? TransmittingChannel => _transmitsToActive ? _activeChannel : _chosenChannel;

    public bool IsOutputMuted { get; private set; }

    public IReadOnlyList<VoiceChatParticipant> Participants => _participants;

    public IReadOnlyCollection<string> ActiveChannels => _joined.Keys;

    /// <summary>Frames sent since the start.</summary>
    public int FramesSent { get; private set; }

    public IReadOnlyList<VoiceDevice> AvailableInputDevices => [.. Microphone.Devices.Select(Device)];

    public IReadOnlyList<VoiceDevice> AvailableOutputDevices => [.. Audio.Outputs.Select(Device)];

    public VoiceDevice? ActiveInputDevice { get; private set; }

    public VoiceDevice? ActiveOutputDevice =>
        Audio.Output is "" ? AvailableOutputDevices.FirstOrDefault() : Device(Audio.Output);

    /// <summary>Whether there is a microphone to talk into.</summary>
    public static bool HasMicrophone => Microphone.Devices.Count > 0;

    /// <summary>Makes the service, and the object that runs it every frame, once a sign-in holds.</summary>
    public static Task InitializeAsync()
    {
        if (!VoiceServices.IsSignedIn)
            throw new InvalidOperationException("Voice needs a sign-in first.");
        if (_instance is null)
        {
            OpusCodecFactory.AttemptToUseNativeLibrary = false;
            _instance = new VoiceChatService();
            Runner.Start();
        }
        return Task.CompletedTask;
    }

    public async Task LoginAsync(string displayName, bool textToSpeech)
    {
        var link = await LinkAsync();
        await Ask(link, new VoiceMessage(VoiceKind.Login).Str(displayName));
        (_loginName, IsLoggedIn) = (displayName, true);
        LoggedIn?.Invoke();
    }

    /// <summary>Joins a party's channel, logging in again first when the relay had been lost.</summary>
    public Task JoinGroupChannelAsync(string channelName, ChatCapability capability, bool makeActive) =>
        JoinAsync(channelName, echo: false, makeActive);

    /// <summary>Joins a channel that sends each speaker back only their own voice.</summary>
    public Task JoinEchoChannelAsync(string channelName, ChatCapability capability) =>
        JoinAsync(channelName, echo: true, makeActive: false);

    public async Task LeaveChannelAsync(string channelName)
    {
        if (!_joined.ContainsKey(channelName))
            return;
        await Ask(VoiceServices.Link ?? throw Lost(), new VoiceMessage(VoiceKind.Leave).Str(channelName));
        Forget(channelName);
    }

    public async Task LeaveAllChannelsAsync()
    {
        if (_joined.Count == 0)
            return;
        await Ask(VoiceServices.Link ?? throw Lost(), new VoiceMessage(VoiceKind.Leave).Str(""));
        foreach (var channel in _joined.Keys.ToList())
            Forget(channel);
    }

    /// <summary>Sends the microphone to the channel, or to none; not awaited.</summary>
    /// <remarks>The choice outlasts leaving and a lost relay, as the player's own.</remarks>
    public void SetTransmissionMode(string? channel)
    {
        (_transmitsToActive, _chosenChannel) = (false, channel);
        if (channel is null)
            CloseMicrophone();
    }

    public void MuteOutputDevice() => IsOutputMuted = true;

    public void UnmuteOutputDevice() => IsOutputMuted = false;

    /// <summary>Listens to another microphone from the next frame on; not awaited.</summary>
    public void SetActiveInputDevice(VoiceDevice device)
    {
        ActiveInputDevice = device;
        CloseMicrophone();
    }

    public void SetActiveOutputDevice(VoiceDevice device)
    {
        if (!Audio.UseOutput(device.DeviceName))
            Log.Warning($"Voice: the speakers '{device.DeviceName}' could not be opened.");
    }

    /// <summary>Sends a request and waits for its answer, which fails on a refusal, a lost link or silence.</summary>
    internal static Task Ask(VoiceRelayLink link, VoiceMessage message)
    {
        Runner.Start();
        var answer = new TaskCompletionSource();
        _pending.Enqueue(new Pending(link, answer, Time.Real + AnswerSeconds));
        link.Send(message);
        return answer.Task;
    }

    internal static IOpusDecoder NewDecoder() => OpusCodecFactory.CreateDecoder(SampleRate, 1);

    private static VoiceDevice Device(string name) => new(name, name);

    private static InvalidOperationException Lost() => new("The voice relay is not reachable.");

    private async Task<VoiceRelayLink> LinkAsync()
    {
        if (VoiceServices.Link is not { IsOpen: true })
            await VoiceServices.SignInAnonymouslyAsync();
        return VoiceServices.Link!;
    }

    private async Task JoinAsync(string channelName, bool echo, bool makeActive)
    {
        if (VoiceServices.Link is not { IsOpen: true })
            await LoginAsync(_loginName, false);
        // Known before the answer, so that the participants who follow it at once are kept.
        _joined[channelName] = echo;
        try
        {
            await Ask(
                VoiceServices.Link!,
                new VoiceMessage(VoiceKind.Join).Str(channelName).U8(echo ? (byte)1 : (byte)0)
            );
        }
        catch
        {
            Forget(channelName);
            throw;
        }
        if (makeActive)
            _activeChannel = channelName;
    }

    private void Forget(string channel)
    {
        _joined.Remove(channel);
        if (_activeChannel == channel)
            _activeChannel = null;
        foreach (var participant in _participants.Where(p => p.Channel == channel).ToList())
            Remove(participant);
    }

    private void Remove(VoiceChatParticipant participant)
    {
        _participants.Remove(participant);
        participant.Dispose();
        ParticipantRemoved?.Invoke(participant);
    }

    private void CloseMicrophone()
    {
        _microphone?.Dispose();
        _microphone = null;
        _capturedCount = 0;
        foreach (var participant in _participants)
            if (participant.IsSelf)
                participant.SetEnergy(0);
    }

    private VoiceChatParticipant? Self(string? channel) =>
        _participants.Find(participant => participant.IsSelf && participant.Channel == channel);

    private sealed record Pending(VoiceRelayLink Link, TaskCompletionSource Answer, float Deadline);
}
