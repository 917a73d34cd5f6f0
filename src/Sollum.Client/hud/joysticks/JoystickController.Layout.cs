namespace Sollum.Client;

public partial class JoystickController
{
    [ScenePiece(HudLayer.Joysticks)]
    private Component Layout()
    {
        _cameraJoystick = Stick("CameraControlJoystick", "mh_joy_hac", 220, JoystickFeed.RightDrag).Fill();
        (_cameraJoystick.Floating, _cameraJoystick.DeadZone) = (true, 0.15f);
        _cameraJoystick.Background.With(new ShownWhilePushed(_cameraJoystick));

        _movementJoystick = Stick("MovementJoystick", "mh_joy_taban", 240, JoystickFeed.Keys)
            .At(Anchors.BottomLeft, 40, 318, 300, 300);
        _movementJoystick.DeadZone = 0.1f;
        _movementJoystick.Background.Holding(
            // Low enough to keep clear of the party's disband button above it, clear of the disc below it.
            UIMoveFixerArea.Build(_movementJoystick).At(Anchors.Center, 0, 158, 72, 72)
        );

        return Kit.Group("Joysticks", _cameraJoystick, _movementJoystick).Fill();
    }

    private static Joystick Stick(string name, string face, float size, JoystickFeed feed)
    {
        var knob = Kit.Icon("Handle", size * 0.42f, "kit/joystick_knob");
        var disc = Kit.Icon("Background", size, face).Holding(knob);
        return Kit.Sheet(name, Color.Clear, disc)
            .Add(
                new Joystick
                {
                    Background = disc.Rect,
                    Handle = knob.Rect,
                    HandleRange = 0.7f,
                    Feed = feed,
                }
            );
    }

    /// <summary>Keeps a floating joystick out of the view except while a finger, or the left button, pushes it.</summary>
    private sealed class ShownWhilePushed(Joystick joystick) : Component
    {
        private const float FadesPerSecond = 8;

        private FadeGroup _fade = null!;

        protected override void OnCreated() => _fade = Object.Add(new FadeGroup { Alpha = 0 });

        protected override void OnLateUpdate()
        {
            var isPushed = joystick.Direction != Vector2.Zero && !Input.IsHeld(MouseButton.Right);
            // Once released, it has jumped back to its resting place, where it must not be seen fading.
            _fade.Alpha = joystick.IsLifted
                ? 0
                : Maths.MoveTowards(_fade.Alpha, isPushed ? 1 : 0, FadesPerSecond * Time.UnscaledDelta);
        }
    }
}
