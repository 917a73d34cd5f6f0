namespace Sollum.Client;

/// <summary>Ends the background music when the login background goes away.</summary>
public sealed class LoginIntroController : Component
{
    protected override void OnDestroyed() => SoundController.instance?.PlayBackgroudSounds(null);
}
