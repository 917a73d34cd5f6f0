/*
 * Opens SDL audio streams for playing and recording, and registers itself with Audio and
 * Microphone as the backend they reach devices through. Playback is pulled: SDL calls Feed on its
 * own thread, and Feed renders blocks from the shared mixer. Recording is polled: Open hands out a
 * Capture that the caller reads and disposes. Audio is started before the first stream is opened,
 * and Dispose takes things down in the reverse order.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Sollum.Engine.Desktop;

/// <summary>Connects the mixer to the speakers and the microphone to the recording devices. Without them there is silence.</summary>
internal sealed unsafe class SoundDevices : ICaptureDevices, IPlaybackDevices, IDisposable
{
    /// <summary>
    /// Counts floats over both channels, so a block is 512 stereo frames, or 4096 bytes.
    /// </summary>
    private const int BlockSamples = 1024;

    /// <summary>
    /// A field initialiser runs before the constructor's body, so the audio subsystem is up, or
    /// known to have failed, before any stream is opened.
    /// </summary>
    private readonly bool _isReady = StartAudio();
    /// <summary>
    /// Owned here and replaced by Use; null when no playback stream could be opened.
    /// </summary>
    private SDL_AudioStream* _speakers;

    public SoundDevices()
    {
        if (_isReady)
        {
            // Set before the speakers are tried, so recording can work on a machine where playback
            // fails.
            Microphone.Backend = this;
            _speakers = OpenStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, 2, Mixer.SampleRate, &Feed);
        }

        Audio.HasDevice = _speakers is not null;
        if (Audio.HasDevice)
            Audio.Speakers = this;
        else
            Log.Info($"Playing without sound: {SDL_GetError()}");
    }

    public string Current { get; private set; } = "Default";

    public IReadOnlyList<string> Names() => [.. RecordingDevices().Select(device => device.Name)];

    /// <summary>
    /// Both interfaces ask for Names, so the playback list is implemented explicitly and is reached
    /// only through IPlaybackDevices.
    /// </summary>
    IReadOnlyList<string> IPlaybackDevices.Names() => [.. PlaybackDevices().Select(device => device.Name)];

    public bool Use(string name)
    {
        if (name == Current)
            return true;
        // With no match Find returns a default tuple, whose null name marks the failure. Of
        // devices with the same name the first is used.
        var (id, found) = PlaybackDevices().Find(device => device.Name == name);
        var stream = found is null ? null : OpenStream(id, 2, Mixer.SampleRate, &Feed);
        if (stream is null)
            return false;
        // The old stream goes only once the new one is open, so a failed switch leaves the sound
        // and Current as they were.
        SDL_DestroyAudioStream(_speakers);
        _speakers = stream;
        Current = name;
        return true;
    }

    public ICapture? Open(string name, int sampleRate)
    {
        var (id, found) = RecordingDevices().Find(device => device.Name == name);
        // One channel and no callback: samples wait in the stream until Capture.Read takes them.
        // The Capture owns the stream.
        var stream = found is null ? null : OpenStream(id, 1, sampleRate, null);
        return stream is null ? null : new Capture(stream);
    }

    public void Dispose()
    {
        if (!_isReady)
            return;
        // Recording stops while its backend is still set, and the streams go before the subsystem
        // they belong to.
        Microphone.Stop();
        Microphone.Backend = null;
        Audio.Speakers = null;
        Audio.HasDevice = false;
        SDL_DestroyAudioStream(_speakers);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private static bool StartAudio()
    {
        // Asked on a machine without a sound card, ALSA fills the terminal with its complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint("SDL_AUDIO_DRIVER"u8, "pipewire,pulseaudio"u8);
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>The system's choice comes first, since callers take the first.</summary>
    private static List<(SDL_AudioDeviceID Id, string Name)> RecordingDevices()
    {
        List<(SDL_AudioDeviceID, string)> devices = [];
        using var ids = SDL_GetAudioRecordingDevices();
        // If SDL gives no list, ids is null, the comparison is false and the loop is skipped.
        for (int i = 0; i < ids?.Count; i++)
            devices.Add((ids[i], SDL_GetAudioDeviceName(ids[i]) ?? ""));
        // Without a recording device even "Default" is left out, so Open finds nothing and returns
        // null. The playback list has its "Default" in any case.
        return devices is [] ? [] : [(SDL_AUDIO_DEVICE_DEFAULT_RECORDING, "Default"), .. devices];
    }

    private static List<(SDL_AudioDeviceID Id, string Name)> PlaybackDevices()
    {
        List<(SDL_AudioDeviceID, string)> devices = [];
        using var ids = SDL_GetAudioPlaybackDevices();
        for (int i = 0; i < ids?.Count; i++)
            devices.Add((ids[i], SDL_GetAudioDeviceName(ids[i]) ?? ""));
        return [(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, "Default"), .. devices];
    }

    private static SDL_AudioStream* OpenStream(
        SDL_AudioDeviceID device,
        int channels,
        int rate,
        delegate* unmanaged[Cdecl]<nint, SDL_AudioStream*, int, int, void> callback
    )
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = channels,
            freq = rate,
        };
        var stream = SDL_OpenAudioDeviceStream(device, &format, callback, 0);
        // SDL opens such a device paused; without this nothing would play or be recorded.
        if (stream is not null)
            SDL_ResumeAudioStreamDevice(stream);
        return stream;
    }

    // Runs on the device's thread, so a slow frame does not make the sound stutter.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint state, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        float* block = stackalloc float[BlockSamples];
        // Whole blocks are sent, so a request is rounded up: 5000 bytes take two blocks, 8192
        // bytes, and the surplus waits in the stream.
        for (; neededBytes > 0; neededBytes -= BlockSamples * sizeof(float))
        {
            Audio.Mixer.Render(new(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }

    private sealed class Capture(SDL_AudioStream* stream) : ICapture
    {
        /// <summary>
        /// Returns the number of samples, not bytes: 4096 bytes are 1024 samples. SDL's -1 for an
        /// error becomes 0, the same as when nothing has arrived yet.
        /// </summary>
        public int Read(Span<float> samples)
        {
            fixed (float* start = samples)
                return Math.Max(0, SDL_GetAudioStreamData(stream, (nint)start, samples.Length * sizeof(float)))
                    / sizeof(float);
        }

        public void Dispose() => SDL_DestroyAudioStream(stream);
    }
}
