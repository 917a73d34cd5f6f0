/*
 * Builds the player's object and the blindness overlay as separate scene pieces, then joins them
 * in a wiring step that stores the joystick and the overlay in the player's fields. The overlay is
 * found by its name under the HUD, so building and lookup must share BlindnessName.
 */
namespace Sollum.Client;

public partial class MainPlayer
{
    /// <summary>The child that the camera looks at.</summary>
    public const string CameraPivotName = "CameraFollowPivot";

    private const string BlindnessName = "img_blind";

    [ScenePiece(ServiceOrder.LocalPlayer)]
    private Component SceneLayout() =>
        Scenes
            .BuildDetached(() => Layout(nameof(MainPlayer), GameLayers.MainPlayer, this))
            .Transform.With(new FairyController())
            .Holding(Kit.Holder(CameraPivotName));

    /// <summary>
    /// Starts hidden and takes no hits, so that presses pass through it while the player is blind.
    /// </summary>
    [ScenePiece(HudLayer.Blindness)]
    private static Component BlindnessLayout() =>
        Kit.Sheet(BlindnessName, Color.White).Set(sheet => sheet.TakesHits = false).Hidden();

    [SceneWiring(SceneWiringStep.PlayerControls)]
    private static void TakeControls(SceneObject root)
    {
        var player = root.GetInSubtree<MainPlayer>()!;
        player._joystick = root.GetInSubtree<JoystickController>()!.MovementJoystick;
        player._imgBlindImage = root.Find<Image>($"{MainScene.Hud}/{BlindnessName}")!;
    }
}
