namespace Sollum.Engine;

/// <summary>Records from one device at a time into a one-channel clip.</summary>
public static class Microphone
{
    private static ICapture? _capture;
    private static SoundClip? _clip;

    static Microphone() => FrameLoop.Add(FramePhase.Input, Record);

    /// <summary>The names of the devices, of which there may be none.</summary>
    public static IReadOnlyList<string> Devices => Backend?.Names() ?? [];

    /// <summary>False again once the clip is full.</summary>
    public static bool IsRecording => _capture is not null;

    /// <summary>How many samples of the latest recording have been filled.</summary>
    public static int Position { get; private set; }

    internal static ICaptureDevices? Backend { get; set; }

    /// <summary>Begins to fill a silent clip, ending any recording that runs. None if the device cannot be opened.</summary>
    public static SoundClip? Start(string device, int seconds, int sampleRate)
    {
        Stop();
        Position = 0;
        var clip = new SoundClip(device, new float[checked(seconds * sampleRate)], 1, sampleRate);
        _capture = Backend?.Open(device, sampleRate);
        return _clip = _capture is null ? null : clip;
    }

    /// <summary>
    /// Opens a device for a stream of its sound, apart from any recording into a clip. None if it cannot be opened.
    /// </summary>
    public static MicrophoneStream? Listen(string device, int sampleRate) =>
        Backend?.Open(device, sampleRate) is { } capture ? new MicrophoneStream(device, capture) : null;

    public static void Stop()
    {
        _capture?.Dispose();
        (_capture, _clip) = (null, null);
    }

    private static void Record()
    {
        if (_capture is null || _clip is null)
            return;

        Position += _capture.Read(_clip.Samples.AsSpan(Position));
        if (Position == _clip.Samples.Length || _clip.IsDestroyed)
            Stop();
    }
}

/// <summary>A device that is listened to, whose sound is taken as it comes.</summary>
public sealed class MicrophoneStream : IDisposable
{
    private ICapture? _capture;

    internal MicrophoneStream(string device, ICapture capture) => (Device, _capture) = (device, capture);

    public string Device { get; }

    public bool IsOpen => _capture is not null;

    /// <summary>Takes what the device has heard since the last call, as far as it fits, and counts the samples.</summary>
    public int Read(Span<float> samples) => _capture?.Read(samples) ?? 0;

    public void Dispose()
    {
        _capture?.Dispose();
        _capture = null;
    }
}

/// <summary>A system's recording devices.</summary>
internal interface ICaptureDevices
{
    IReadOnlyList<string> Names();

    ICapture? Open(string name, int sampleRate);
}

/// <summary>A device that is recording one channel.</summary>
internal interface ICapture : IDisposable
{
    /// <summary>Takes what has been recorded since the last call, as far as it fits, and counts the samples.</summary>
    int Read(Span<float> samples);
}
