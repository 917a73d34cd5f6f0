namespace Sollum.Client;

/// <summary>Music that a scene brings with it.</summary>
public sealed class SceneSoundsBehaviour : Component
{
    public List<SoundClip> Clips { get; set; } = [];

    public void PlaySound()
    {
        if (Clips.Count > 0)
            SoundController.instance?.PlayBackgroudSounds(Clips.RandomItem());
    }
}
