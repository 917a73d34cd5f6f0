namespace Sollum.Client;

/// <summary>Runs a renderer's colour through the rainbow and back, for ever.</summary>
public sealed class HSVColorMaterialAnimation : Component
{
    private static readonly PropertyKey ShapeColor = "_ShapeColor";

    public Renderer? Renderer { get; set; }

    /// <summary>The seconds that one way takes.</summary>
    public float Duration { get; set; } = 5;

    public float m_Hue { get; private set; }

    /// <summary>Authored in percent; a share once the animation has started.</summary>
    public float m_Saturation { get; set; }

    /// <inheritdoc cref="m_Saturation"/>
    public float m_Value { get; set; }

    protected override void OnStarted()
    {
        if (!Renderer.IsLive())
            return;
        m_Saturation /= 100;
        m_Value /= 100;
        ElAnim.Deger(0, 1, Duration, Paint, this).SetEase(EgriTuru.Linear).SetLoops(-1, DonguTuru.Yoyo);
    }

    private void Paint(float hue)
    {
        m_Hue = hue;
        Renderer.Live()?.OwnMaterial?.SetColor(ShapeColor, Color.FromHsv(hue, m_Saturation, m_Value));
    }
}
