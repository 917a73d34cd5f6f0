/*
 * Drives the disconnect journal from component callbacks: pause and quit pass straight through,
 * while each update polls two independent timers, one for the network check and one for sending
 * queued events.
 */
namespace Sollum.Client;

/// <summary>Brings the program's moments, and the passing of time, to the disconnect journal.</summary>
public sealed class KopmaTakibiDinleyici : Component
{
    private const float NetworkCheckSeconds = 2;

    private float _sonAg;
    private float _sonGonderme;

    protected override void OnPaused(bool paused) => KopmaTakibi.Duraklama(paused);

    protected override void OnQuitting() => KopmaTakibi.Kapaniyor();

    protected override void OnUpdate()
    {
        var now = Time.Unscaled;
        // Polled, so a network that changes and returns within 2 s goes unnoticed.
        if (now - _sonAg >= NetworkCheckSeconds)
        {
            _sonAg = now;
            KopmaTakibi.AgKontrol();
        }
        if (now - _sonGonderme >= KopmaTakibi.GONDERME_ARALIGI)
        {
            _sonGonderme = now;
            KopmaTakibi.Gonder();
        }
    }
}
