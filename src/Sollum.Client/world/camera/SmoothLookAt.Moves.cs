/*
 * Changes the camera's yaw and pitch, and shakes its pivot, on behalf of other code. Turns and
 * tilts only write xDeg and yDeg; OnLateUpdate then clamps the pitch and places the camera from
 * them. Shakes move the target's own transform instead, which the orbit reads as its centre.
 */
using System.Collections;

namespace Sollum.Client;

// Turns and shakes that others ask for.
public partial class SmoothLookAt
{
    private const float SecondsBetweenShakes = 7;

    private ElAnim.Is? _shakePosTween;
    private ElAnim.Is? _shakeRotTween;
    private float _shakeTimer;
    private bool _isRotateAniming;
    private Routine? _turn;

    public bool CameraVibrationEnabled { get; set; } = true;

    public void PlayShake() => Shake(0.12f, 12, 1, 6, unscaled: true);

    /// <summary>Shakes what the camera follows, at most once in seven seconds.</summary>
    public void Shake(float positionStrength, float rotationStrength, float duration, int vibrato, bool unscaled)
    {
        // The wait is measured in scaled time even for an unscaled shake; a call during it is
        // dropped, not queued.
        if (!CameraVibrationEnabled || target.Live()?.Transform is not { } pivot || Time.Scaled < _shakeTimer)
            return;
        _shakeTimer = Time.Scaled + SecondsBetweenShakes;
        _shakePosTween?.Durdur(tamamla: true);
        _shakeRotTween?.Durdur(tamamla: true);
        _shakePosTween = ElAnim
            .Sarsinti(pivot, duration, new Vector3(positionStrength), vibrato, donus: false)
            .SetUpdate(unscaled)
            .OnComplete(() => pivot.LocalPosition = Vector3.Zero);
        _shakeRotTween = ElAnim
            .Sarsinti(pivot, duration, new Vector3(rotationStrength), vibrato, donus: true)
            .SetUpdate(unscaled)
            .OnComplete(() => pivot.LocalRotation = Quaternion.Identity);
    }

    /// <summary>Turns the yaw evenly, unless such a turn is running.</summary>
    public void RotateAngleX(float amount, float duration = 0.5f)
    {
        if (!_isRotateAniming)
            _turn = Run(DonusAkisi(amount, duration));
    }

    /// <summary>
    /// The amount is in degrees per second, so a caller has to repeat this each frame for as long
    /// as the movement should last.
    /// </summary>
    public void IncreaseXDeg(float amount) => xDeg += amount * Time.Delta;

    public void IncreaseYDeg(float amount) => yDeg += amount * Time.Delta;

    public void YToDefault() => yDeg = DefaultPitch;

    /// <summary>One frame's step towards looking where the target faces.</summary>
    public void RotateBehindTarget()
    {
        // The step starts from the yaw the camera was last placed with, not from xDeg, so it
        // replaces what else was added to xDeg since.
        if (target.Live() is { } followed)
            xDeg = Maths.LerpAngle(Transform.Angles.Y, followed.Transform.Angles.Y, rotationDampening * Time.Delta);
    }

    protected override void OnDisabled()
    {
        // A stopped turn never reaches its last line, so the flag is cleared here; left set, it
        // would block later turns and the joystick.
        _turn?.Stop();
        _isRotateAniming = false;
    }

    private IEnumerator DonusAkisi(float amount, float duration)
    {
        var start = xDeg;
        _isRotateAniming = true;
        for (var t = Time.Delta; t < duration; t += Time.Delta)
        {
            // Reckoned from the starting yaw rather than added up: a turn of 180 over 0.5 s stands
            // at start + 90 when t is 0.25.
            xDeg = start + t / duration * amount;
            yield return null;
        }
        // Frames rarely end exactly on the duration, so the full amount is set once more.
        xDeg = start + amount;
        _isRotateAniming = false;
    }
}
