using System.Collections;

namespace Sollum.Client;

// The title above the name, and its two colour loops.
public partial class NamePlateBehaviour
{
    private const float GOKKUSAGI_TUR_SN = 3;

    private Routine? _rainbowRoutine;

    // Kept, because a routine dies whenever the unit is out of sight.
    private Func<IEnumerator>? _titleLoop;

    public Label GetTagText() => _txtTag;

    public void SetTag(string tag, Color color, bool show, bool rainbow)
    {
        StopTitleLoop();
        (_txtTag.Text, _txtTag.Color) = (RichText.Literal(tag), color);
        Show(_txtTag, show);
        if (show && rainbow)
            StartTitleLoop(GokkusagiDongusu);
    }

    public void StartGradientAnimation()
    {
        _txtTag.Color = Color.White;
        StartTitleLoop(GradyanDongusu);
    }

    private void StartTitleLoop(Func<IEnumerator>? loop)
    {
        _rainbowRoutine?.Stop();
        _titleLoop = loop;
        _rainbowRoutine = loop is not null && Object.IsActive ? Run(loop()) : null;
    }

    private void StopTitleLoop() => StartTitleLoop(null);

    /// <summary>Runs through the rainbow, each plate from a hue of its own.</summary>
    private IEnumerator GokkusagiDongusu()
    {
        for (var hue = (Object.Id & 255) / 255f; ; hue = (hue + Time.UnscaledDelta / GOKKUSAGI_TUR_SN) % 1)
        {
            _txtTag.Color = Color.FromHsv(hue, 0.85f, 1);
            yield return null;
        }
    }

    /// <summary>Pulses from white to red and back, two seconds each way.</summary>
    private IEnumerator GradyanDongusu()
    {
        for (var phase = 0f; ; phase = (phase + Time.Delta / 2) % 2)
        {
            _txtTag.Color = Color.Lerp(Color.White, Color.Red, (1 - MathF.Cos(MathF.PI * phase)) / 2);
            yield return null;
        }
    }
}
