namespace Sollum.Client;

/// <summary>The tween runner, behind every interface animation and most delayed calls.</summary>
public static partial class ElAnim
{
    private static readonly List<Is> _isler = [];
    private static readonly List<Is> _kopya = [];
    private static Calistirici? _calistirici;

    /// <summary>The number of jobs playing.</summary>
    public static int OynayanSayisi => _isler.Count(job => job.IsPlaying);

    /// <summary>Creates a job. It ends silently when its target is destroyed, and takes its first step next time round.</summary>
    /// <param name="baslarken">Runs once, after any delay: the place to read start values.</param>
    /// <param name="uygula">Applies the eased progress.</param>
    public static Is Olustur(object? hedef, float sure, Action? baslarken, Action<float>? uygula)
    {
        _calistirici = _calistirici.Live() ?? LastingObject.With<Calistirici>("[ElAnim]");
        _isler.Add(
            new Is
            {
                Hedef = hedef,
                Sure = Math.Max(sure, 0),
                Baslarken = baslarken,
                Uygula = uygula,
            }
        );
        return _isler[^1];
    }

    /// <summary>A delayed call, by default on unscaled time.</summary>
    public static Is Gecikme(float saniye, Action? @is, bool zamanBagimsiz = true, object? hedef = null) =>
        Olustur(hedef, saniye, null, null).SetEase(EgriTuru.Linear).SetUpdate(zamanBagimsiz).OnComplete(@is);

    /// <summary>Tweens a number from <paramref name="bas"/> to <paramref name="bit"/>, handing each value to <paramref name="ata"/>.</summary>
    public static Is Deger(float bas, float bit, float sure, Action<float> ata, object? hedef = null) =>
        Olustur(hedef, sure, null, p => ata(Maths.LerpUnclamped(bas, bit, p)));

    /// <summary>Stops every job of a target, completing each first if asked, and says how many there were.</summary>
    public static int Durdur(object? hedef, bool tamamla = false)
    {
        if (hedef is null)
            return 0;
        var stopped = 0;
        for (int i = 0, count = _isler.Count; i < count; i++)
        {
            if (!_isler[i].Aktif || _isler[i].Hedef != hedef)
                continue;
            _isler[i].Durdur(tamamla);
            stopped++;
        }
        return stopped;
    }

    /// <summary>One frame of the runner.</summary>
    private static void Ilerlet()
    {
        _kopya.Clear();
        _kopya.AddRange(_isler);
        foreach (var job in _kopya)
        {
            if (!job.IsPlaying)
                continue;
            try
            {
                if (HedefYok(job))
                    job.Durdur();
                else
                    Adim(job, job.ZamanBagimsiz ? Time.UnscaledDelta : Time.Delta);
            }
            catch (Exception error)
            {
                job.Durdur();
                Log.Exception(error);
            }
        }
        _isler.RemoveAll(static job => !job.IsPlaying);
    }

    /// <summary>Whether the job's target has been destroyed.</summary>
    private static bool HedefYok(Is job) => job.Hedef is Entity { IsDestroyed: true };

    /// <summary>One step of one job.</summary>
    private static void Adim(Is job, float delta)
    {
        if (job.GecikmeGecen < job.Gecikme)
        {
            job.GecikmeGecen += delta;
            if (job.GecikmeGecen < job.Gecikme)
                return;
            delta = job.GecikmeGecen - job.Gecikme;
        }
        Begin(job);
        job.Gecen += delta;

        if (job.Dongu >= 1 && (job.Sure <= 0 || job.Gecen >= job.Sure * job.Dongu))
        {
            for (var loop = job.SonTur; loop < job.Dongu - 1; loop++)
                job.TurBitti?.Invoke();
            Tamamla(job);
            return;
        }

        var loops = job.Sure > 0 ? (int)(job.Gecen / job.Sure) : 0;
        while (job.SonTur < loops)
        {
            job.SonTur++;
            job.TurBitti?.Invoke();
            if (!job.Aktif)
                return;
        }
        var progress = job.Sure > 0 ? (job.Gecen - job.Sure * loops) / job.Sure : 1;
        Apply(job, job.Tur == DonguTuru.Yoyo && loops % 2 == 1 ? 1 - progress : progress);
    }

    /// <summary>Takes a job to its end.</summary>
    private static void Tamamla(Is job)
    {
        if (job.Bitmis)
            return;
        Begin(job);
        if (!HedefYok(job))
            Apply(job, job is { Tur: DonguTuru.Yoyo, Dongu: > 1 } && job.Dongu % 2 == 0 ? 0 : 1);
        job.Bitmis = true;
        job.TurBitti?.Invoke();
        job.Bitti?.Invoke();
    }

    private static void Begin(Is job)
    {
        if (job.Basladi)
            return;
        job.Basladi = true;
        job.Baslarken?.Invoke();
    }

    private static void Apply(Is job, float progress)
    {
        job.Uygula?.Invoke(Egri(job.Egri, progress));
        job.Guncel?.Invoke();
    }

    /// <summary>The runner's host.</summary>
    private sealed class Calistirici : Component
    {
        protected override void OnUpdate() => Ilerlet();
    }
}
