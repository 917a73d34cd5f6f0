namespace Sollum.Engine;

/// <summary>Plays one clip that can loop and be stopped, and any number of one-shots over it. Switching it off silences all.</summary>
public sealed class SoundSource : Component
{
    [Transient]
    private readonly List<Voice> _voices = [];

    [Transient]
    private Voice? _main;

    /// <summary>What <see cref="Play"/> plays. Changing it stops the former clip.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                _main?.Stop();
            field = value;
        }
    }

    public bool Loops { get; set; }
    public bool PlaysWhenEnabled { get; set; }
    public bool IsMuted { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>The rate of play. A one-shot keeps the pitch that it began with.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>0 sounds the same everywhere; 1 fades with the distance from the main camera, and comes from its side.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Within this distance the sound is at its loudest.</summary>
    public float NearDistance { get; set; } = 1;

    /// <summary>Beyond this distance it is not heard.</summary>
    public float FarDistance { get; set; } = 100;

    /// <summary>Whether the clip or any one-shot is still sounding.</summary>
    public bool IsPlaying => _voices.Exists(static voice => !voice.IsOver);

    private float SafePitch => Pitch > 0.01f ? MathF.Min(Pitch, 8) : 0.01f;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        _main?.Stop();
        _main = Begin(Clip, 1, Loops);
    }

    /// <summary>Plays a clip once, over whatever is playing.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1)
    {
        // They would pile up, and all burst out together when the pause ends.
        if (!Audio.IsPaused)
            Begin(clip, volume, loops: false);
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        foreach (var voice in _voices)
            voice.Stop();
        _voices.Clear();
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled() => Stop();

    protected override void OnLateUpdate()
    {
        _voices.RemoveAll(static voice => voice.IsOver);
        foreach (var voice in _voices)
            voice.Gain = Gain() * voice.Volume;
        if (_main is not null)
            (_main.Loops, _main.Pitch) = (Loops, SafePitch);
    }

    private Voice? Begin(SoundClip? clip, float volume, bool loops)
    {
        if (!IsRunning || clip.Live() is not { FrameCount: > 0 } sound)
            return null;

        volume = Maths.Clamp01(volume);
        var voice = new Voice
        {
            Clip = sound,
            Loops = loops,
            Pitch = SafePitch,
            Volume = volume,
            Gain = Gain() * volume,
        };
        _voices.Add(voice);
        Audio.Start(this, voice);
        return voice;
    }

    private Vector2 Gain()
    {
        var gain = new Vector2(IsMuted ? 0 : Maths.Clamp01(Volume));
        if (SpatialBlend <= 0 || Camera.Main?.Transform is not { } ear)
            return gain;

        var offset = Transform.Position - ear.Position;
        float distance = offset.Length();
        float loudness =
            distance <= NearDistance
                ? 1
                : Maths.Clamp01(NearDistance / distance) * Maths.InverseLerp(FarDistance, NearDistance, distance);
        float side = Vector3.Dot(offset.Normalized, ear.Right) * 0.75f;
        var placed = new Vector2(Maths.Clamp01(1 - side), Maths.Clamp01(1 + side)) * loudness;
        return gain * Vector2.LerpClamped(Vector2.One, placed, SpatialBlend);
    }
}
