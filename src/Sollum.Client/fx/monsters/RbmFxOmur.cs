using System.Collections;

namespace Sollum.Client;

/// <summary>Ends a monster effect: after a fixed time, or once its particles have all died out.</summary>
public sealed class RbmFxOmur : Component
{
    private const float EnUzunBekleme = 12;
    private const float Aralik = 0.25f;

    /// <summary>Seconds the effect lives; 0 or less lives while its particles play.</summary>
    public float sure;

    protected override void OnStarted()
    {
        if (sure > 0)
            Object.Destroy(sure);
        else
            Run(Izle());
    }

    private IEnumerator Izle()
    {
        var baslangic = Time.Scaled;
        var sistemler = Object.GetAllInSubtree<ParticleEmitter>();
        yield return null;
        while (Time.Scaled - baslangic < EnUzunBekleme && Calisiyor(sistemler))
            yield return Wait.Seconds(Aralik);
        Object.Destroy();
    }

    private static bool Calisiyor(List<ParticleEmitter> sistemler)
    {
        foreach (var sistem in sistemler)
        {
            if (sistem.Live() is { IsAlive: true })
                return true;
        }
        return false;
    }
}
