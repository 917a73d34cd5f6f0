using System.Collections;

namespace Sollum.Client;

/// <summary>
/// Watches a monster model's animation and fires the events of its record whose moment has just been passed; it can
/// also swing a skill clip in place of the model's attacks, once.
/// </summary>
public sealed class RbmOlayOynatici : Component
{
    private const float IZLEME_UZAKLIGI_KARE = 45 * 45;

    public RbmModelKaydi? kayit;
    public Animator? animator;
    public Transform? modelKoku;

    private string _klip = "";
    private float _son = -1;
    private int _sonKlipKimlik;
    private OverrideSet? _ov;
    private readonly Dictionary<MotionClip, MotionClip> _asilSaldiri = [];
    private Routine? _geriAl;
    private readonly Dictionary<string, Transform?> _kemikler = new(StringComparer.Ordinal);

    // The engine reports the heaviest clip of a state itself, so no list of clip infos is needed.
    protected override void OnLateUpdate()
    {
        if (kayit is null || animator.Live() is not { Enabled: true, Object.IsActive: true, Set: not null } canli)
            return;
        if (
            MainPlayer.Instance is { } ben
            && Vector3.DistanceSquared(Transform.Position, ben.Transform.Position) > IZLEME_UZAKLIGI_KARE
        )
            return;
        if (canli.StateOf(0) is not { Clip: { } klip } durum)
            return;

        var n = durum.Progress;
        var f = klip.Loops ? n - MathF.Floor(n) : Math.Clamp(n, 0, 1);
        if (klip.Id != _sonKlipKimlik || (!klip.Loops && n < _son - 0.5f))
        {
            (_sonKlipKimlik, _klip) = (klip.Id, klip.Name);
            Oynat(_klip, -1, f);
        }
        else if (f < _son)
        {
            Oynat(_klip, _son, 1.01f);
            Oynat(_klip, -1, f);
        }
        else if (f > _son)
        {
            Oynat(_klip, _son, f);
        }
        _son = f;
    }

    /// <summary>Fires, in their order, the events of a clip whose moment lies in (a, b].</summary>
    public void Oynat(string klipAdi, float a, float b)
    {
        if (kayit is null || !kayit.klipler.TryGetValue(klipAdi, out var olaylar))
            return;
        foreach (var o in olaylar)
        {
            if (o.t <= a || o.t > b)
                continue;
            if (o.tur == "Effect")
                RbmEfekt.OlayEfekti(this, o);
            else if (o.tur == "Sound")
                RbmEfekt.Ses(o.ses, Transform.Position);
        }
    }

    /// <summary>The first object of that exact name under the model, remembered, a miss too.</summary>
    public Transform? Kemik(string? ad)
    {
        if (string.IsNullOrEmpty(ad))
            return null;
        if (_kemikler.TryGetValue(ad, out var bilinen))
            return bilinen.Live();
        var kok = (modelKoku.Live() ?? Transform).Object;
        var bulunan = kok.Name == ad ? kok : kok.FindDeep(ad);
        return _kemikler[ad] = bulunan?.Transform;
    }

    /// <summary>The record's clip list of that name, else none.</summary>
    public string[] Sinif(string ad) => kayit?.siniflar.GetValueOrDefault(ad) ?? [];

    /// <summary>Whether the model offers a skill clip of that name.</summary>
    public bool KlipVar(string? ad) => kayit is not null && !string.IsNullOrEmpty(ad) && KlipBul(ad) is not null;

    /// <summary>Plays a skill clip for one attack swing in place of the model's attack clips.</summary>
    public bool BeceriOynat(string? klipAdi, Npc? npc)
    {
        if (animator.Live() is not { Set: { } set } canli || npc?.NpcAnimationController is not { } script)
            return false;
        if (KlipBul(klipAdi) is not { } klip)
            return false;
        if (_ov is null)
        {
            _ov = new OverrideSet(set) { Name = set.Name + "_rbm" };
            AsilSaldirilar(_ov);
            canli.Set = _ov;
        }
        if (_asilSaldiri.Count == 0)
            return false;
        if (_geriAl is not null)
        {
            _geriAl.Stop();
            _geriAl = null;
            SaldiriyiGeriAl();
        }

        foreach (var asil in _asilSaldiri.Keys)
            _ov.Override(asil, klip);
        script.PlayRandomAttack();
        _geriAl = Run(GeriAlRoutine(klip.Length / MathF.Max(canli.Speed, 0.05f)));
        return true;
    }

    /// <summary>Puts the model's own attack clips back.</summary>
    public void SaldiriyiGeriAl()
    {
        if (_ov is null || _asilSaldiri.Count == 0)
            return;
        foreach (var (asil, oynayan) in _asilSaldiri)
            _ov.Override(asil, oynayan == asil ? null : oynayan);
    }

    private MotionClip? KlipBul(string? ad) =>
        (modelKoku.Live()?.Object ?? Object).GetInSubtree<RbmKlipler>()?.Bul(ad)
        ?? Object.GetInAncestors<RbmKlipler>()?.Bul(ad);

    // The attack clips of the base, each with what plays in its place now.
    private void AsilSaldirilar(OverrideSet ov)
    {
        foreach (var klip in ov.Base.Clips)
        {
            if (klip.Name.StartsWith("attack", StringComparison.OrdinalIgnoreCase))
                _asilSaldiri[klip] = ov.Playing(klip);
        }
        if (_asilSaldiri.Count > 0)
            return;
        foreach (var (asil, yerine) in ov.Overrides)
        {
            if (yerine.Live() is { } canli && canli.Name.StartsWith("attack", StringComparison.OrdinalIgnoreCase))
                _asilSaldiri[asil] = canli;
        }
    }

    private IEnumerator GeriAlRoutine(float saniye)
    {
        yield return Wait.Seconds(saniye);
        _geriAl = null;
        SaldiriyiGeriAl();
    }
}
