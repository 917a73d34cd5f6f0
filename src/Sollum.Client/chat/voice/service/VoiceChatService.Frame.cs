/*
 * Runs voice chat once per frame on the main thread, driven by the hidden Runner. Frame first
 * reads the relay links, where answers complete the oldest entry in _pending and other messages go
 * to Happened, which updates the participants. It then fails overdue questions, and with a service
 * present notices a lost link, sends the microphone's sound and lets each participant play.
 * Transmit gathers samples in _captured until a frame is full, and SendFrame encodes and sends it.
 */
using Concentus;
using Concentus.Enums;

namespace Sollum.Client;

public sealed partial class VoiceChatService
{
    /// <summary>
    /// Reused by every Frame to spare an allocation; it holds nothing of value between frames.
    /// </summary>
    private static readonly List<VoiceRelayLink> _reading = [];

    /// <summary>Answers, events, the microphone and the speakers, once a frame.</summary>
    private static void Frame()
    {
        // An answer lets its asker go on at once, and ask again: the links are read from a copy.
        _reading.Clear();
        if (VoiceServices.Link is { } current)
            _reading.Add(current);
        // A question may be waiting on a link that is not the current one, so those links are read
        // too, each once.
        foreach (var pending in _pending)
            if (!_reading.Contains(pending.Link))
                _reading.Add(pending.Link);
        foreach (var link in _reading)
            ReadLink(link);
        // Comes after the reading, so that an answer already received still counts even if its
        // deadline has just passed.
        FailUnanswered();
        if (_instance is not { } service)
            return;
        service.NoticeLoss();
        service.Transmit();
        var now = Time.Real;
        // Play can raise AudioEnergyChanged inside this loop, so a handler must not add or remove
        // participants: that would break the enumeration.
        foreach (var participant in service._participants)
            participant.Play(now, service.IsOutputMuted);
    }

    private static void ReadLink(VoiceRelayLink? link)
    {
        if (link is null)
            return;
        while (link.TryTake(out var message))
        {
            var reader = new VoiceReader(message);
            switch (reader.Kind)
            {
                case VoiceKind.Refused:
                    Answer(link, reader.Str());
                    break;
                // These kinds carry no further data that is needed here; their arrival alone means
                // success.
                case VoiceKind.Hello or VoiceKind.Login or VoiceKind.Join or VoiceKind.Leave:
                    Answer(link, null);
                    break;
                default:
                    _instance?.Happened(ref reader);
                    break;
            }
        }
    }

    private static void Answer(VoiceRelayLink link, string? refusal)
    {
        // Answers carry no number and are matched by order alone: one belongs to the oldest
        // question, and is dropped if that was asked on another link.
        if (!_pending.TryPeek(out var head) || head.Link != link)
            return;
        // Removed before it is completed, because the asker may go on at once and queue its next
        // question.
        _pending.Dequeue();
        if (refusal is null)
            head.Answer.TrySetResult();
        else
            head.Answer.TrySetException(new InvalidOperationException("The voice relay refused: " + refusal));
    }

    // Answers come in order, so only the oldest question can be overdue first.
    private static void FailUnanswered()
    {
        while (_pending.TryPeek(out var head) && (!head.Link.IsOpen || Time.Real > head.Deadline))
        {
            _pending.Dequeue();
            head.Answer.TrySetException(Lost());
        }
    }

    private void Happened(ref VoiceReader reader)
    {
        var kind = reader.Kind;
        // The reader moves forward with each call, so channel, name, number and sound have to be
        // read in the order they were written.
        var channel = reader.Str();
        var name = reader.Str();
        // Messages for a channel that has been left, or was never joined, are ignored.
        if (!_joined.ContainsKey(channel))
            return;
        var known = _participants.Find(p => p.Channel == channel && p.DisplayName == name);
        switch (kind)
        {
            // The guards make repeats harmless: a second arrival of the same name, or the removal
            // of an unknown one, does nothing.
            case VoiceKind.ParticipantAdded when known is null:
                // The login name alone is not enough: where the channel's value in _joined is
                // true, even a participant of that name counts as another and not as the player.
                var added = new VoiceChatParticipant(channel, name, isSelf: name == _loginName && !_joined[channel]);
                _participants.Add(added);
                ParticipantAdded?.Invoke(added);
                break;
            case VoiceKind.ParticipantRemoved when known is not null:
                Remove(known);
                break;
            case VoiceKind.Audio when known is not null:
                var number = reader.U16();
                known.Heard(number, reader.Rest().ToArray());
                break;
        }
    }

    private void NoticeLoss()
    {
        // Nothing to do while the link is open, or when there was neither a login nor a channel to
        // lose.
        if (VoiceServices.Link is { IsOpen: true } || _joined.Count == 0 && !IsLoggedIn)
            return;
        VoiceServices.SignOut();
        IsLoggedIn = false;
        // Noted before the channels are forgotten, since ChannelLost is raised only if there was
        // one, and only after the state has been cleared.
        var wasJoined = _joined.Count > 0;
        foreach (var channel in _joined.Keys.ToList())
            Forget(channel);
        if (wasJoined)
            ChannelLost?.Invoke();
    }

    /// <summary>Sends what the microphone heard, in whole frames, while a channel is chosen.</summary>
    private void Transmit()
    {
        if (
            TransmittingChannel is not { } channel
            || !_joined.ContainsKey(channel)
            || VoiceServices.Link is not { IsOpen: true } link
        )
        {
            // Out of the channel, the microphone is not listened to.
            if (_microphone is not null)
                CloseMicrophone();
            return;
        }
        // Without a device there is nothing to send; opening is tried again on the next frame.
        if (_microphone is null && OpenMicrophone() is null)
            return;
        int count;
        while ((count = _microphone!.Read(_heard)) > 0)
        {
            // One read may end in the middle of a frame or span several. If the frame lacks 100
            // samples and 250 arrive, the first pass copies 100 and sends, and the second puts the
            // other 150 at the start of the next frame.
            for (var taken = 0; taken < count; )
            {
                var part = Math.Min(count - taken, FrameSamples - _capturedCount);
                _heard.AsSpan(taken, part).CopyTo(_captured.AsSpan(_capturedCount));
                (taken, _capturedCount) = (taken + part, _capturedCount + part);
                if (_capturedCount == FrameSamples)
                    SendFrame(link, channel);
            }
        }
    }

    private MicrophoneStream? OpenMicrophone()
    {
        // The player's chosen device comes first, otherwise the first one listed; null means that
        // there is none.
        var device = ActiveInputDevice?.DeviceName ?? Microphone.Devices.FirstOrDefault();
        if (device is null)
            return null;
        _microphone = Microphone.Listen(device, SampleRate);
        // Each time of talking is coded afresh, as from a new speaker.
        _encoder ??= NewEncoder();
        _encoder.ResetState();
        return _microphone;
    }

    private void SendFrame(VoiceRelayLink link, string channel)
    {
        // Only the count is reset; _captured still holds the whole frame for the encoder and for
        // the level shown by Spoke.
        _capturedCount = 0;
        var length = _encoder!.Encode(_captured, FrameSamples, _encoded, _encoded.Length);
        // The field order must match what Happened reads, except that it also expects a name after
        // the channel in what the relay delivers.
        link.Send(new VoiceMessage(VoiceKind.Audio).Str(channel).U16(_frameNumber++).Bytes(_encoded.AsSpan(0, length)));
        FramesSent++;
        Self(channel)?.Spoke(_captured);
    }

    /// <summary>The encoder that the client talks with; a test makes the same to know what it sent.</summary>
    internal static IOpusEncoder NewEncoder()
    {
        // Set before the encoder is created, so that Concentus uses its managed code and needs no
        // native library.
        OpusCodecFactory.AttemptToUseNativeLibrary = false;
        // One channel, in the mode that Opus tunes for speech, at 24 kbit/s.
        var encoder = OpusCodecFactory.CreateEncoder(SampleRate, 1, OpusApplication.OPUS_APPLICATION_VOIP);
        (encoder.Bitrate, encoder.Complexity) = (24_000, 5);
        return encoder;
    }

    /// <summary>The hidden object that runs voice chat every frame, across scene loads.</summary>
    private sealed class Runner : Component
    {
        private static Runner? _runner;

        public static void Start()
        {
            // A second Start while the runner lives does nothing; two runners would call Frame
            // twice per frame.
            if (_runner.Live() is not null)
                return;
            var host = new SceneObject("VoiceChat");
            host.KeepAcrossScenes();
            _runner = host.Add<Runner>();
        }

        protected override void OnUpdate() => Frame();
    }
}
