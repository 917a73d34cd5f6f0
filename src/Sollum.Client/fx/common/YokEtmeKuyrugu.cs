namespace Sollum.Client;

/// <summary>The destroy queue: spent effects and departed units go a few at a time, so that no frame pays for all.</summary>
public static class YokEtmeKuyrugu
{
    private static readonly List<Istek> s_bekleyen = [];

    /// <summary>The number of requests that wait, those whose object went meanwhile included.</summary>
    public static int Bekleyen => s_bekleyen.Count;

    /// <summary>Queues an object to be destroyed after a delay in game time.</summary>
    public static void Ekle(SceneObject? nesne, float gecikme)
    {
        if (nesne.IsLive())
            s_bekleyen.Add(new(nesne, Time.Scaled + Math.Max(0, gecikme)));
    }

    /// <summary>Destroys what is due: one object in any case, and more while the budget of real seconds lasts.</summary>
    public static void Isle(float butceSn)
    {
        if (s_bekleyen.Count == 0)
            return;

        var (timer, now, destroyedAny) = (WorkTimer.Start(), Time.Scaled, false);
        for (var i = 0; i < s_bekleyen.Count; )
        {
            var (nesne, zaman) = s_bekleyen[i];
            if (nesne.IsDestroyed)
            {
                s_bekleyen.RemoveAt(i);
            }
            else if (now < zaman)
            {
                i++;
            }
            else
            {
                if (destroyedAny && timer.Milliseconds >= butceSn * 1000)
                    return;
                s_bekleyen.RemoveAt(i);
                nesne.SetActive(false);
                nesne.Destroy();
                destroyedAny = true;
            }
        }
    }

    /// <summary>An object, and the game time at which it is due.</summary>
    private readonly record struct Istek(SceneObject Nesne, float Zaman);
}
