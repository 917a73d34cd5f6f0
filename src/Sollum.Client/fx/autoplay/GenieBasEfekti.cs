namespace Sollum.Client;

/// <summary>The emblem of auto-play over a player: a looping effect from its file, hidden while its owner is in stealth.</summary>
public sealed class GenieBasEfekti : Component
{
    /// <summary>The effect's name.</summary>
    public const string PAKET = "genie_ozgun_p";

    public const float OLCEK = 0.7f;

    /// <summary>Half the emblem's height, in world units.</summary>
    public const float YARI_BOY = 0.455f;

    private static bool _hazir;
    private static bool _uyarildi;

    private PlayerBase? _sahip;
    private PcFxOynatici _oynatici = null!;

    /// <summary>The effect that draws the emblem.</summary>
    public PcFxOynatici Oynatici => _oynatici;

    /// <summary>Whether the shader and the effect are there; asked again until they are.</summary>
    public static bool Hazir(PlayerBase? sahip = null)
    {
        if (_hazir)
            return true;
        var shader = Shader.Find(GameShaders.AdditiveEffect) is not null;
        var paket = PcFx.Yukle(PAKET) is not null;
        _hazir = shader && paket;
        if (!_hazir && !_uyarildi)
        {
            _uyarildi = true;
            Log.Warning(
                $"[GENIE] amblem kurulamadi ({(shader ? "" : "shader yok ")}{(paket ? "" : "Efektler/PcFx/" + PAKET + " yok")}); ozgun gorunum kalir: {sahip?.strName}"
            );
        }
        return _hazir;
    }

    /// <summary>Puts the emblem under a companion at a point of the world; none when it cannot be drawn.</summary>
    public static GenieBasEfekti? Kur(SceneObject ebeveyn, Vector3 merkez, PlayerBase? sahip)
    {
        if (!Hazir(sahip))
            return null;
        var nesne = new SceneObject("GenieBasEfekti", ebeveyn) { Layer = ebeveyn.Layer };
        nesne.SetActive(false);
        nesne.Transform.Place(merkez, Quaternion.Identity);
        var amblem = nesne.Add<GenieBasEfekti>();
        amblem._sahip = sahip;
        amblem._oynatici = nesne.Add(
            new PcFxOynatici
            {
                efekt = PAKET,
                kokKendi = true,
                sonsuz = true,
                dikey = 1,
                olcek = OLCEK,
            }
        );
        nesne.SetActive(true);
        Log.Info($"[GENIE] pembe kure amblemi kuruldu: {sahip?.strName} {merkez}");
        return amblem;
    }

    protected override void OnLateUpdate()
    {
        if (_oynatici.DunyaKoku is not { } kok)
            return;
        var gorunur = _sahip is not { } sahip || !sahip.CurrentStealthState;
        if (kok.IsActiveSelf != gorunur)
            kok.SetActive(gorunur);
    }
}
