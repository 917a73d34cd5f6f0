namespace Sollum.Client;

/// <summary>Spins a decal, and may grow it at first and fade it after a while.</summary>
public sealed class RotationForDecal : Component
{
    private const float FadeSeconds = 0.5f;

    /// <summary>Whole turns a second.</summary>
    public float RotationSpeed { get; set; } = 36;
    public Renderer? DecalRenderer { get; set; }

    /// <summary>With 0 it never fades.</summary>
    public float FadeAfterSeconds { get; set; } = 2;
    public bool PlayScaleAnimation { get; set; }
    public Vector3 StartScale { get; set; } = Vector3.One;
    public Vector3 TargetScale { get; set; } = Vector3.One;
    public float ScaleDuration { get; set; } = 0.5f;
    public EgriTuru ScaleEase { get; set; } = EgriTuru.Linear;

    protected override void OnStarted()
    {
        if (DecalRenderer is not null && FadeAfterSeconds > 0)
            ElAnim.Gecikme(
                FadeAfterSeconds,
                () => ElAnim.Alfa(DecalRenderer.Live()?.OwnMaterial, 0, FadeSeconds),
                hedef: Object
            );
        if (!PlayScaleAnimation)
            return;
        Transform.LocalScale = StartScale;
        ElAnim.Olcek(Transform, TargetScale, ScaleDuration).SetEase(ScaleEase);
    }

    protected override void OnUpdate() => Transform.Rotate(new(0, 0, Time.Delta * 360 * RotationSpeed));
}
