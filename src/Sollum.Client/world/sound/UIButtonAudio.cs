/*
 * Collects the buttons under the scene root once, at wiring, and subscribes them to the click
 * sound when the component starts. Buttons created later aren't in the list.
 */
namespace Sollum.Client;

/// <summary>Gives a set of buttons their click.</summary>
public sealed class UIButtonAudio : Component
{
    private SoundClip? _clickAudioClip;
    private List<Button?> _allButtons = [];

    /// <summary>Every button that the main scene starts with clicks.</summary>
    [SceneWiring(SceneWiringStep.ButtonSounds)]
    private static void ListButtons(SceneObject root) =>
        root.Add(
            new UIButtonAudio
            {
                _clickAudioClip = KorumaliKaynak.Load<SoundClip>("Sounds/click"),
                _allButtons = [.. root.GetAllInSubtree<Button>()],
            }
        );

    protected override void OnStarted()
    {
        // Distinct keeps a button that is listed twice from sounding twice; Live passes over one
        // destroyed since the listing.
        foreach (var button in _allButtons.Distinct())
            button.Live()?.Clicked.Add(Click);
    }

    private void Click() => SoundController.instance?.PlayAudioClip(Vector3.Zero, _clickAudioClip);
}
