namespace Sollum.Client;

/// <summary>Spins a decal, and may grow it at first and fade it after a while.</summary>
public sealed class RotationForDecal : Component
{
    private const float FadeSeconds = 0.5f;

    /// <summary>Whole turns a second.</summary>
    public float _rotationSpeed = 36;
    public Renderer? _decalRenderer;

    /// <summary>Seconds of real time before it fades; with 0 it never fades.</summary>
    public float _fadeAfterSeconds = 2;
    public bool _playScaleAnimation;
    public Vector3 _startScale = Vector3.One;
    public Vector3 _targetScale = Vector3.One;
    public float _scaleDuration = 0.5f;
    public EgriTuru _scaleEase = EgriTuru.Linear;

    protected override void OnStarted()
    {
        if (_decalRenderer is not null && _fadeAfterSeconds > 0)
            ElAnim.Gecikme(
                _fadeAfterSeconds,
                () => ElAnim.Alfa(_decalRenderer.Live()?.OwnMaterial, 0, FadeSeconds),
                hedef: Object
            );
        if (!_playScaleAnimation)
            return;
        Transform.LocalScale = _startScale;
        ElAnim.Olcek(Transform, _targetScale, _scaleDuration).SetEase(_scaleEase);
    }

    protected override void OnUpdate() => Transform.Rotate(new(0, 0, Time.Delta * 360 * _rotationSpeed));
}
