namespace Sollum.Client;

/// <summary>The voice of the login screen's creature, called by the events of its animation.</summary>
public sealed class LoginOgreSoundBehaviour : Component
{
    public SoundClip? Roar1Sound { get; init; }
    public SoundClip? Roar2Sound { get; init; }
    public SoundClip? Breath2Sound { get; init; }

    public void Roar1() => Play(Roar1Sound);

    public void Roar2() => Play(Roar2Sound);

    public void Breath() => Play(Breath2Sound);

    private static void Play(SoundClip? clip)
    {
        if (UILoginController.instance is { bIsMuteSound: false })
            SoundController.instance?.PlayAudioClip(Camera.Main?.Transform.Position ?? default, clip, 0.4f);
    }
}
