namespace Sollum.Client;

/// <summary>Takes the sound cue of an animated loading background. The loading screen is silent, so it plays nothing.</summary>
public sealed class UIAnimatedLoaderBGController : Component
{
    public SoundClip? AudioClip { get; set; }

    public SoundSource? Source { get; set; }

    public void PlaySound() { }
}
