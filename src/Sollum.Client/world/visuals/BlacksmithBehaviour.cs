namespace Sollum.Client;

/// <summary>The sparks and the clang of a smith's blow, for a clip's event to call.</summary>
public sealed class BlacksmithBehaviour : Component
{
    public ParticleEmitter? ForgingFx { get; set; }
    public SoundClip? AudioClip { get; set; }
    public bool PlaySound { get; set; }

    public void PlayForgingFX()
    {
        ForgingFx?.Play();
        if (PlaySound)
            SoundController.instance?.PlayAudioClip(Transform.Position, AudioClip);
    }
}
