namespace Sollum.Engine;

/// <summary>All sound at once. With no device, sounds still take their time, in silence.</summary>
public static class Audio
{
    static Audio() => FrameLoop.Add(FramePhase.Simulation, KeepTime);

    /// <summary>Raised as a clip begins on a source, however quietly.</summary>
    public static event Action<SoundSource, SoundClip>? Played;

    public static float Volume
    {
        get => Mixer.Volume;
        set => Mixer.Volume = Maths.Clamp01(value);
    }

    /// <summary>While paused, music holds its place and new one-shots are dropped.</summary>
    public static bool IsPaused
    {
        get => Mixer.IsPaused;
        set => Mixer.IsPaused = value;
    }

    internal static Mixer Mixer { get; } = new();

    /// <summary>Whether a device draws on the mixer, and so keeps its time.</summary>
    internal static bool HasDevice { get; set; }

    /// <summary>Plays a clip once at a place in the world, as the main camera hears it.</summary>
    public static void PlayAt(SoundClip? clip, Vector3 position, float volume = 1)
    {
        if (clip is null)
            return;

        var host = new SceneObject(clip.Name);
        host.Transform.Position = position;
        var source = host.Add<SoundSource>();
        source.SpatialBlend = 1;
        source.PlayOnce(clip, volume);
        host.Destroy(clip.Length);
    }

    internal static void Start(SoundSource source, Voice voice)
    {
        Mixer.Add(voice);
        Played?.Invoke(source, voice.Clip);
    }

    private static void KeepTime()
    {
        if (!HasDevice)
            Mixer.Skip(Time.UnscaledDelta);
    }
}
