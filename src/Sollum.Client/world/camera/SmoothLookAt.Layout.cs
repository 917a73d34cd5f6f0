/*
 * Builds the main camera's object with its orbit settings, and hands SmoothLookAt the HUD joystick
 * that Steer reads each frame.
 */
namespace Sollum.Client;

public partial class SmoothLookAt
{
    /// <summary>The main camera. It follows nobody until the game starts.</summary>
    [ScenePiece(ServiceOrder.Camera)]
    private Component Layout()
    {
        // Follow sets this back to true once there is a player.
        Enabled = false;
        (distance, offsetFromWall, yMinLimit) = (9, 0.4f, -30);
        // Zoom casts its line against these two layers only, so other colliders do not pull the
        // camera in.
        collisionLayers = 1 << GameLayers.Zone | 1 << GameLayers.CameraStop;
        var camera = new Camera
        {
            FieldOfView = 58,
            Far = 100,
            LayerMask = ~(1 << GameLayers.Preview),
        };
        return Kit.Holder("Main Camera").With(camera).Set(holder => holder.Object.Tag = Camera.MainTag);
    }

    [SceneWiring(SceneWiringStep.CameraJoystick)]
    private static void TakeJoystick(SceneObject root) =>
        root.GetInSubtree<SmoothLookAt>()!.m_joystick = root.Find<Joystick>(
            MainScene.Hud + "/Joysticks/CameraControlJoystick"
        );
}
