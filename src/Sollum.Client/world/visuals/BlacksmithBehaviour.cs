namespace Sollum.Client;

/// <summary>The sparks and the clang of a smith's blow, for a clip's event to call.</summary>
public sealed class BlacksmithBehaviour : Component
{
    public ParticleEmitter? _forgingFx;
    public SoundClip? _audioClip;

    /// <summary>Set while somebody is near enough to hear the blows.</summary>
    public bool PlaySound { get; set; }

    public void PlayForgingFX()
    {
        _forgingFx.Live()?.Play();
        if (PlaySound)
            SoundController.instance?.PlayAudioClip(Transform.Position, _audioClip);
    }
}
