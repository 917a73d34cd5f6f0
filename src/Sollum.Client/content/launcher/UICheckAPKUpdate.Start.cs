/*
 * Switches START between locked and ready through BaslatKilitle, which resets size, halo and pulse
 * on each call and leaves the remaining looks to PeltaTemasi where that theme applies.
 */
using System.Collections;

namespace Sollum.Client;

// How the START button looks, locked and ready.
public sealed partial class UICheckAPKUpdate
{
    private static readonly Color BASLAT_SOLUK = new(0.55f, 0.55f, 0.55f);

    private Routine? _btnStartNabiz;

    // Loaded once, on the first lock or unlock.
    private static Sprite? _baslatNormal,
        _baslatAcik;

    private void BaslatKilitle(bool locked)
    {
        _btnStart.Interactable = !locked;
        // Stopped before the scale is reset, or the old pulse would overwrite it on the next
        // frame, and a second unlock would leave two running.
        _btnStartNabiz?.Stop();
        _btnStart.Transform.LocalScale = Vector3.One;
        LauncherDuyuru.BaslatHalesi(!locked);
        if (PeltaTemasi.Bu(this))
        {
            PeltaTemasi.LauncherBaslat(_btnStart, locked);
            return;
        }

        _btnStart.Image!.Color = locked ? BASLAT_SOLUK : Color.White;
        _baslatNormal ??= KorumaliKaynak.Load<Sprite>("UI/launcher/ux_tus_start_normal_614x232");
        _baslatAcik ??= KorumaliKaynak.Load<Sprite>("UI/launcher/ux_tus_start_acik_614x232");
        _btnStart.Image.Sprite = locked ? _baslatNormal : _baslatAcik;
        if (!locked)
            _btnStartNabiz = Run(Pulse());
    }

    private IEnumerator Pulse()
    {
        for (var time = 0f; ; time += Time.UnscaledDelta)
        {
            // The sine is mapped to 0..1, so the scale runs from 1 to 1.04, starting at 1.02,
            // about every 1.6 seconds.
            _btnStart.Transform.LocalScale = new Vector3(1 + 0.04f * (0.5f + 0.5f * MathF.Sin(4 * time)));
            yield return null;
        }
    }
}
