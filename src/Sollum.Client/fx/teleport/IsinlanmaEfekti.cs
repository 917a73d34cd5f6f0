/*
 * Builds a flash out of quads and animates it by its age. Oynat and OynatAyrilis both go through
 * Baslat, which needs Yukle to succeed, makes a new object and has Kur create the materials and
 * quads. From then on OnLateUpdate calls Adim, which adds the frame time to _gecen and poses the
 * parts through Ayrilis or Varis until the lifetime is over. The shader and ground pictures are
 * static and shared, while the materials belong to one effect. A part without its material stays
 * null and is skipped.
 */
namespace Sollum.Client;

/// <summary>
/// The flash of a player who teleports, in the colour of the player's nation: a short one where the player leaves
/// (a rising column, a ring that closes, dots spiralling up and a last burst) and a longer one where the player
/// lands (a glowing disc on the ground, a flash, a column, spreading rings and rising dots). Each ends by itself.
/// </summary>
public sealed class IsinlanmaEfekti : Component
{
    public const float SUTUN_EN = 1.4f;
    public const float SUTUN_BOY = 4.2f;
    public const float ZEMIN_OLCEK = 3.2f;
    public const float ZEMIN_YUKSEK = 0.06f;
    public const float VARIS_OMUR = 1.6f;
    /// <summary>
    /// Ayrilis has its times written in as numbers that run up to 0.6, so a shorter life would cut
    /// off the column and the last burst. Varis likewise needs about 1.53 seconds for its last dot.
    /// </summary>
    public const float AYRILIS_OMUR = 0.6f;
    public const int PARILTI_VARIS = 16;
    public const int PARILTI_AYRILIS = 12;

    private static Shader? _shader;
    private static Texture? _zeminOstrel;
    private static Texture? _zeminAurenne;
    private static bool _denendi;

    private bool _ayrilis;
    private Color _renk;
    private Material? _zeminMat,
        _sutunM,
        _halkaM,
        _flashM,
        _noktaM;
    private Transform? _zemin,
        _sutunT,
        _flashT;
    private Transform?[] _halkaT = [];
    /// <summary>
    /// _pT, _pFaz and _pYaricap have one length and share an index: a dot's quad, its phase from 0
    /// to below 1, and its radius.
    /// </summary>
    private Transform?[] _pT = [];
    private float[] _pFaz = [];
    private float[] _pYaricap = [];
    private float _gecen;

    /// <summary>Seconds since the effect began.</summary>
    public float Gecen => _gecen;

    /// <summary>The arrival at a point of the world.</summary>
    public static IsinlanmaEfekti? Oynat(Vector3 konum, bool ostrelMu) =>
        Baslat("IsinlanmaEfekti", konum, ostrelMu, false);

    /// <summary>The departure from a point of the world.</summary>
    public static IsinlanmaEfekti? OynatAyrilis(Vector3 konum, bool ostrelMu) =>
        Baslat("IsinlanmaAyrilis", konum, ostrelMu, true);

    /// <summary>Takes the shader and the ground pictures at the first call; false, for good, without the shader.</summary>
    public static bool Yukle()
    {
        if (!_denendi)
        {
            // Set before the search, so that a failed one is neither repeated nor logged again.
            _denendi = true;
            _shader = Shader.Find(GameShaders.AdditiveEffect);
            if (_shader is null)
            {
                Log.Warning("[Isinlanma] additive shader bulunamadi; efekt atlandi.");
                return false;
            }
            // A missing picture does not fail the load; Kur then leaves out the disc for that
            // nation.
            _zeminOstrel = KorumaliKaynak.Load<Texture>("Efektler/Isinlanma/zemin_ostrel");
            _zeminAurenne = KorumaliKaynak.Load<Texture>("Efektler/Isinlanma/zemin_aurenne");
        }
        return _shader is not null;
    }

    private static IsinlanmaEfekti? Baslat(string ad, Vector3 konum, bool ostrelMu, bool ayrilis)
    {
        if (!Yukle())
            return null;
        var nesne = new SceneObject(ad) { Layer = GameLayers.Effects };
        nesne.Transform.Position = konum;
        var efekt = nesne.Add<IsinlanmaEfekti>();
        efekt.Kur(ostrelMu, ayrilis);
        return efekt;
    }

    private void Kur(bool ostrelMu, bool ayrilis)
    {
        _ayrilis = ayrilis;
        _renk = EfektOrtak.UlusRengi(ostrelMu);
        // Halfway from the nation's colour to white, for the flash and the dots: a channel of 0.2
        // becomes 0.6.
        var isik = new Color(
            _renk.R + (1 - _renk.R) * 0.5f,
            _renk.G + (1 - _renk.G) * 0.5f,
            _renk.B + (1 - _renk.B) * 0.5f,
            _renk.A + (1 - _renk.A) * 0.5f
        );
        _sutunM = EfektOrtak.Malzeme("ortak_sutun", _renk, 0);
        _halkaM = EfektOrtak.Malzeme("ortak_halka", _renk, 1.6f);
        _flashM = EfektOrtak.Malzeme("ortak_flash", isik, 0);
        _noktaM = EfektOrtak.Malzeme("ortak_nokta", isik, 2);

        // The height of 2.1 is half of SUTUN_BOY, which stands a centred quad on the ground.
        // Ayrilis repeats the number, so a change of SUTUN_BOY concerns both places.
        if (_sutunM is not null)
            (_sutunT = EfektOrtak.Quad(Transform, "Sutun", _sutunM, SUTUN_EN, SUTUN_BOY)).LocalPosition = new(
                0,
                2.1f,
                0
            );
        if (_flashM is not null)
            (_flashT = EfektOrtak.Quad(Transform, "Flash", _flashM, 1.4f, 1.4f)).LocalPosition = new(0, 1, 0);

        _halkaT = new Transform?[ayrilis ? 1 : 2];
        for (var i = 0; i < _halkaT.Length && _halkaM is not null; i++)
        {
            var halka = _halkaT[i] = EfektOrtak.Quad(Transform, "Halka" + i, _halkaM, 0.5f, 0.5f);
            // Each ring lies 0.01 above the one before, so that the two of an arrival do not share
            // a plane.
            halka.LocalPosition = new(0, 0.05f + 0.01f * i, 0);
            halka.LocalRotation = Rotation.Euler(90, 0, 0);
        }

        var adet = ayrilis ? PARILTI_AYRILIS : PARILTI_VARIS;
        (_pT, _pFaz, _pYaricap) = (new Transform?[adet], new float[adet], new float[adet]);
        for (var i = 0; i < adet; i++)
        {
            // Spreads the phases evenly: 16 dots get 0, 0.0625 and so on up to 0.9375.
            _pFaz[i] = i / (float)adet;
            // The remainder runs 0, 2, 4, 1, 3, so the radii go 0.5, 0.8, 1.1, 0.65, 0.95 and
            // repeat; neighbouring dots never share one.
            _pYaricap[i] = 0.5f + 0.15f * (7 * i % 5);
            if (_noktaM is not null)
                _pT[i] = EfektOrtak.Quad(Transform, "P" + i, _noktaM, 0.18f, 0.18f);
        }

        if (!ayrilis && (ostrelMu ? _zeminOstrel : _zeminAurenne) is { } doku && _shader is not null)
        {
            _zeminMat = new Material(_shader)
            {
                Name = "Efekt_zemin",
                Texture = doku,
                Color = Color.White,
            };
            if (_zeminMat.Has("_Cull"))
                _zeminMat.SetFloat("_Cull", (int)FaceCulling.None);
            EfektOrtak.Parlat(_zeminMat, 1.4f);
            _zemin = EfektOrtak.Quad(Transform, "Zemin", _zeminMat, 1, 1);
            _zemin.SetLocal(new(0, ZEMIN_YUKSEK, 0), Rotation.Euler(90, 0, 0), new(ZEMIN_OLCEK));
        }
        // Poses the parts for age 0 at once, so that they are not seen in the sizes they were
        // built with.
        Adim(0);
    }

    protected override void OnLateUpdate() => Adim(Time.Delta);

    protected override void OnDestroyed()
    {
        // These were made for this effect alone and have to go with it; the shared shader and
        // textures must stay for the next one.
        foreach (var m in new[] { _zeminMat, _sutunM, _halkaM, _flashM, _noktaM })
            m?.DestroyNow();
    }

    private static float Ease(float x) => EfektOrtak.EaseOutCubic(x);

    private void Adim(float dt)
    {
        _gecen += dt;
        var t = _gecen;
        if (t >= (_ayrilis ? AYRILIS_OMUR : VARIS_OMUR))
        {
            Object.Destroy();
            // Object.Destroy is not the immediate DestroyNow, so the object is also switched off
            // to vanish at once.
            Object.SetActive(false);
            return;
        }
        var kam = EfektOrtak.Kamera;
        if (_ayrilis)
            Ayrilis(t, kam);
        else
            Varis(t, kam);
    }

    private void Ayrilis(float t, Camera? kam)
    {
        if (_sutunT is not null)
        {
            // Runs from 0 to 1 between 0.2 and 0.6 seconds, while the column fades, narrows and
            // rises. At 0.4 seconds g is 0.5: the fade factor is 0.75, the width 0.91 and the
            // height 3.6.
            var g = Maths.Clamp01((t - 0.2f) / 0.4f);
            EfektOrtak.Parlat(_sutunM, Ease(t / 0.15f) * 1.8f * (1 - g * g));
            _sutunT.LocalScale = new(SUTUN_EN * (1 - 0.7f * g), SUTUN_BOY, 1);
            _sutunT.LocalPosition = new(0, 2.1f + 3 * g, 0);
            EfektOrtak.BakDikey(_sutunT, kam);
        }
        // Closes the ring from 3.2 at the start to 0.3 at 0.45 seconds.
        foreach (var halka in _halkaT)
            if (halka is not null)
                halka.LocalScale = new(3.2f - 2.9f * Ease(t / 0.45f), 3.2f - 2.9f * Ease(t / 0.45f), 1);
        EfektOrtak.Parlat(_halkaM, 1.6f * (1 - t / AYRILIS_OMUR));

        // Reaches 1 at half a second, when the dots have met on the axis at a height of 3.7.
        // Halfway there, a dot is at half its radius and about 1.08 high, having turned 0.4 of a
        // circle.
        var k = Maths.Clamp01(2 * t);
        for (var i = 0; i < _pT.Length; i++)
        {
            if (_pT[i] is not { } nokta)
                continue;
            var aci = (0.8f * k + _pFaz[i]) * MathF.Tau;
            var r = (1 - k) * _pYaricap[i];
            nokta.LocalPosition = new(r * MathF.Cos(aci), 0.2f + 3.5f * k * k, r * MathF.Sin(aci));
            nokta.LocalScale = new(0.18f * (1 - 0.6f * k));
            EfektOrtak.Bak(nokta, kam);
        }

        if (_flashT is not null)
        {
            var a = Maths.Clamp01((t - 0.35f) * 4);
            _flashT.LocalScale = new(0.4f + 1.4f * Ease(a));
            _flashT.LocalPosition = new(0, 1.2f, 0);
            EfektOrtak.Bak(_flashT, kam);
            // The burst starts at 0.35 seconds. Until then a is 0, and without the test the
            // formula would give full brightness from the first frame.
            EfektOrtak.Parlat(_flashM, a > 0 ? (1 - a) * 2.4f : 0);
        }
    }

    private void Varis(float t, Camera? kam)
    {
        if (_zemin is not null)
        {
            // Full brightness up to 55% of the life, 0.88 seconds, then an even fade to nothing at
            // 1.6.
            EfektOrtak.Parlat(_zeminMat, 1.4f * (1 - Maths.Clamp01((t / VARIS_OMUR - 0.55f) / 0.45f)));
            _zemin.LocalRotation = Rotation.Euler(90, 25 * t, 0);
        }
        if (_flashT is not null)
        {
            var a = Maths.Clamp01(t / 0.3f);
            _flashT.LocalScale = new(0.5f + 1.2f * Ease(a));
            EfektOrtak.Bak(_flashT, kam);
            EfektOrtak.Parlat(_flashM, (1 - a) * 2.4f);
        }
        if (_sutunT is not null)
        {
            // Runs from 0 to 1 between 0.35 and 1.25 seconds, as the column fades and narrows from
            // 1.61 to 0.49.
            var f = Maths.Clamp01((t - 0.35f) / 0.9f);
            EfektOrtak.Parlat(_sutunM, Ease(t / 0.2f) * 1.7f * (1 - f));
            _sutunT.LocalScale = new(SUTUN_EN * (1.15f - 0.8f * f), SUTUN_BOY, 1);
            EfektOrtak.BakDikey(_sutunT, kam);
        }
        for (var i = 0; i < _halkaT.Length; i++)
        {
            if (_halkaT[i] is not { } halka)
                continue;
            // Ring i starts 0.2 seconds after the one before and spreads for 0.8, from scale 0.5
            // to 4.5. Outside that time it is switched off, so the second ring is not seen waiting
            // at its smallest size.
            var p = Maths.Clamp01((t - 0.2f * i) / 0.8f);
            var goster = t >= 0.2f * i && p < 1;
            if (halka.Object.IsActiveSelf != goster)
                halka.Object.SetActive(goster);
            var olcek = 0.5f + 4 * Ease(p);
            halka.LocalScale = new(olcek, olcek, 1);
        }
        // The rings share one material, so they fade together; it reaches zero at 1 second, just
        // as the second ring ends.
        EfektOrtak.Parlat(_halkaM, 1.6f * (1 - MathF.Min(t, 1)));

        for (var i = 0; i < _pT.Length; i++)
        {
            if (_pT[i] is not { } nokta)
                continue;
            // The phase also delays the start, by up to a quarter of a second. The last of 16 dots
            // runs from about 0.23 to 1.53 seconds, within the life of 1.6.
            var p = Maths.Clamp01((t - 0.25f * _pFaz[i]) / 1.3f);
            var r = _pYaricap[i] * (0.6f + 0.6f * p);
            // Doubling the phase winds the dots twice round the circle, and each then turns
            // another 0.7 of a circle as it rises.
            var aci = (2 * _pFaz[i] + 0.7f * p) * MathF.Tau;
            nokta.LocalPosition = new(r * MathF.Cos(aci), 0.1f + 2.8f * p, r * MathF.Sin(aci));
            // Zero at both ends and 0.2 in the middle, so that a dot grows in and shrinks away
            // instead of popping. Before its start p is 0, which keeps it unseen.
            nokta.LocalScale = new(0.2f * MathF.Sin(MathF.PI * p));
            EfektOrtak.Bak(nokta, kam);
        }
    }
}
