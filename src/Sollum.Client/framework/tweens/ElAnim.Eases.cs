/*
 * Shapes the progress of tweens with closed formulas that take t from 0 to 1. The curves begin at
 * 0 and end at 1, but the back kinds leave that range on the way, so whatever applies the result
 * must not clamp it.
 */
namespace Sollum.Client;

public static partial class ElAnim
{
    /// <summary>
    /// Sets how far the back curves overshoot: InBack dips to about -0.1 near t = 0.42, and OutBack
    /// peaks at about 1.1 near t = 0.58.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The ease function. Kinds without a curve of their own ease out quadratically.</summary>
    public static float Egri(EgriTuru ease, float t) =>
        ease switch
        {
            EgriTuru.Linear or >= EgriTuru.Flash and <= EgriTuru.InOutFlash => t,
            EgriTuru.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            EgriTuru.OutSine => MathF.Sin(t * MathF.PI / 2),
            EgriTuru.InOutSine => -(MathF.Cos(MathF.PI * t) - 1) / 2,
            EgriTuru.InQuad => t * t,
            EgriTuru.InOutQuad => t < 0.5f ? 2 * t * t : (4 - 2 * t) * t - 1,
            EgriTuru.InCubic => t * t * t,
            EgriTuru.OutCubic => (t - 1) * (t - 1) * (t - 1) + 1,
            EgriTuru.InOutCubic => t < 0.5f ? 4 * t * t * t : (t - 1) * (2 * t - 2) * (2 * t - 2) + 1,
            EgriTuru.InExpo => t <= 0 ? 0 : MathF.Pow(2, 10 * (t - 1)),
            EgriTuru.OutExpo => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t),
            EgriTuru.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            EgriTuru.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
            EgriTuru.InBounce => 1 - Sekme(1 - t),
            EgriTuru.OutBounce => Sekme(t),
            _ => t * (2 - t),
        };

    /// <summary>The bounce: four parabolas, each shallower than the last.</summary>
    private static float Sekme(float t)
    {
        // Neighbouring parabolas meet at height 1. For t = 0.5 the second applies: 7.5625 * (0.5 -
        // 1.5 / 2.75)² + 0.75 is about 0.766.
        var (middle, lowest) = t switch
        {
            < 1 / 2.75f => (0, 0),
            < 2 / 2.75f => (1.5f / 2.75f, 0.75f),
            < 2.5f / 2.75f => (2.25f / 2.75f, 0.9375f),
            _ => (2.625f / 2.75f, 0.984375f),
        };
        return 7.5625f * (t - middle) * (t - middle) + lowest;
    }
}
