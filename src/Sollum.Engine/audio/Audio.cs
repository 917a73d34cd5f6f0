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

    /// <summary>The names of the speakers, the system's choice first; none without a device.</summary>
    public static IReadOnlyList<string> Outputs => Speakers?.Names() ?? [];

    /// <summary>The speakers in use, by name; empty without a device.</summary>
    public static string Output => Speakers?.Current ?? "";

    internal static Mixer Mixer { get; } = new();

    internal static IPlaybackDevices? Speakers { get; set; }

    /// <summary>Moves all sound to other speakers. False, and nothing changes, if they cannot be opened.</summary>
    public static bool UseOutput(string name) => Speakers?.Use(name) ?? false;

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

/// <summary>A system's speakers, of which the mixer plays on one.</summary>
internal interface IPlaybackDevices
{
    string Current { get; }

    IReadOnlyList<string> Names();

    bool Use(string name);
}
