namespace Sollum.Client;

/// <summary>Tells the crash trace what happens to the application, and has it sample the memory twice a minute.</summary>
public sealed class ZqHataDinleyici : Component
{
    private const float SampleSeconds = 30;

    private float _sonOlcum;

    protected override void OnPaused(bool paused) => ZqHata.Durum(paused ? ZqHata.Background : ZqHata.Foreground);

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
            ZqHata.Durum(ZqHata.Foreground);
    }

    protected override void OnQuitting() => ZqHata.Durum(ZqHata.Clean);

    protected override void OnUpdate()
    {
        if (Time.Unscaled - _sonOlcum < SampleSeconds)
            return;
        _sonOlcum = Time.Unscaled;
        ZqHata.PeriyodikOlc();
    }
}
