namespace Sollum.Client.Tests;

/// <summary>
/// A second voice client with no game behind it, which the scenario speaks for: it logs in on the relay under a
/// player's name, joins with the key that the player was given, sends frames and keeps those it hears.
/// </summary>
internal sealed class VoicePeer : IDisposable
{
    private readonly Game _game;
    private readonly string _name;
    private VoiceRelayLink _link = null!;
    private ushort _number;

    public VoicePeer(Game game, string name, string key)
    {
        (_game, _name, Key) = (game, name, key);
        Connect();
    }

    public string Key { get; }

    /// <summary>The frames heard, by speaker, in the order they came.</summary>
    public List<(string Speaker, ushort Number, byte[] Frame)> Frames { get; } = [];

    public List<string> Added { get; } = [];

    public List<string> Removed { get; } = [];

    public bool IsOpen => _link.IsOpen;

    /// <summary>Opens a link, and waits for the relay's answer to each step.</summary>
    public void Connect()
    {
        var relay = _game.Server.Feature<PartyVoice>().Relay.Port;
        var connecting = VoiceRelayLink.ConnectAsync(SandboxServer.Host, relay, TimeSpan.FromSeconds(5));
        _game.Until(() => connecting.IsCompleted);
        _link = connecting.Result;
        Ask(new VoiceMessage(VoiceKind.Hello).U8(1), VoiceKind.Hello);
        Ask(new VoiceMessage(VoiceKind.Login).Str(_name), VoiceKind.Login);
        Ask(new VoiceMessage(VoiceKind.Join).Str(Key).U8(0), VoiceKind.Join);
    }

    public void Send(byte[] frame) =>
        _link.Send(new VoiceMessage(VoiceKind.Audio).Str(Key).U16(_number++).Bytes(frame));

    /// <summary>Reads what has come.</summary>
    public VoicePeer Read()
    {
        while (_link.TryTake(out var message))
            Take(message);
        return this;
    }

    public IEnumerable<byte[]> FramesOf(string speaker) =>
        Frames.Where(frame => frame.Speaker == speaker).Select(frame => frame.Frame);

    public void Dispose() => _link.Dispose();

    private void Ask(VoiceMessage message, VoiceKind answer)
    {
        _link.Send(message);
        VoiceKind? got = null;
        _game.Until(() =>
        {
            while (got is null && _link.TryTake(out var reply))
                got = Take(reply);
            return got is not null;
        });
        Assert.Equal(answer, got);
    }

    private VoiceKind? Take(byte[] message)
    {
        var reader = new VoiceReader(message);
        var kind = reader.Kind;
        if (kind is VoiceKind.Refused or VoiceKind.Hello or VoiceKind.Login or VoiceKind.Join or VoiceKind.Leave)
            return kind;
        reader.Str();
        var name = reader.Str();
        if (kind == VoiceKind.Audio)
            Frames.Add((name, reader.U16(), reader.Rest().ToArray()));
        else
            (kind == VoiceKind.ParticipantAdded ? Added : Removed).Add(name);
        return null;
    }
}

/// <summary>What a microphone that hears a sound file sends: the file at 48 kHz, cut into 20 ms Opus frames.</summary>
internal static class VoiceFrames
{
    public static List<byte[]> Of(string soundFile, int count)
    {
        var clip = Stage.SoundOf(soundFile);
        var encoder = VoiceChatService.NewEncoder();
        var (pcm, bytes) = (new float[VoiceChatService.FrameSamples], new byte[1275]);
        var frames = new List<byte[]>();
        for (var f = 0; f < count; f++)
        {
            for (var i = 0; i < pcm.Length; i++)
            {
                var at = (long)((f * (long)pcm.Length + i) * (double)clip.SampleRate / VoiceChatService.SampleRate);
                pcm[i] = at < clip.FrameCount ? clip.Samples[at] : 0;
            }
            frames.Add(bytes[..encoder.Encode(pcm, pcm.Length, bytes, bytes.Length)]);
        }
        return frames;
    }

    /// <summary>The sound that the frames make, decoded in order from the start.</summary>
    public static float[] Decoded(IEnumerable<byte[]> frames)
    {
        var decoder = VoiceChatService.NewDecoder();
        var pcm = new float[VoiceChatService.FrameSamples];
        var sound = new List<float>();
        foreach (var frame in frames)
        {
            var count = decoder.Decode(frame, pcm, pcm.Length, false);
            sound.AddRange(pcm.AsSpan(0, count).ToArray().Select(sample => Math.Clamp(sample, -1f, 1f)));
        }
        return [.. sound];
    }
}
