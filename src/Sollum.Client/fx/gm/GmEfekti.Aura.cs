/*
 * Builds and moves the aura of one player. Yukle must have returned true before Kur, which makes
 * the layers, the named effect and the badge under one object, _gorunum. From then on OnLateUpdate
 * drives Adim, which removes the aura when its player is gone, hides it during stealth, and
 * otherwise hands the time to Katmanlar, Yildizlar and RozetYerlestir. Shaders and pictures are
 * static and shared between auras; the materials belong to one aura and go with it.
 */
namespace Sollum.Client;

// One aura: its layers, and how they move.
public sealed partial class GmEfekti
{
    private static Shader? _shader,
        _decal;
    private static Texture? _arma,
        _halka,
        _dalga,
        _sutun,
        _yildiz;
    private static Sprite? _rozet;
    /// <summary>
    /// Set at the first try, even a failed one, so missing pictures are neither looked for nor
    /// warned about again.
    /// </summary>
    private static bool _denendi;

    private PlayerBase? _oyuncu;
    private SceneObject _gorunum = null!;
    private Transform? _armaT,
        _halkaT,
        _dalgaT,
        _sutunT,
        _rozetT;
    private Material? _armaM,
        _halkaM,
        _dalgaM,
        _sutunM;
    /// <summary>
    /// These five arrays share one index, the star's number.
    /// </summary>
    private readonly Transform?[] _yildizT = new Transform?[YILDIZ_SAYISI];
    private readonly Material?[] _yildizM = new Material?[YILDIZ_SAYISI];
    private readonly float[] _yildizFaz = new float[YILDIZ_SAYISI];
    private readonly float[] _yildizYaricap = new float[YILDIZ_SAYISI];
    private readonly float[] _yildizBoy = new float[YILDIZ_SAYISI];
    private PcFxOynatici? _pcFx;
    /// <summary>
    /// Height of the badge over its anchor, without the bob; below 0 means it was not placed yet.
    /// </summary>
    private float _rozetH = -1;
    /// <summary>
    /// The aura's own clock in seconds, which stands still during stealth, so the layers go on from
    /// where they stopped.
    /// </summary>
    private float _gecen;

    /// <summary>The screen height of the badge's top, for what floats above it; not a number while there is none.</summary>
    public float RozetUstEkranY { get; private set; } = float.NaN;

    /// <summary>The badge over the name plate, when there is one.</summary>
    public Transform? Rozet => _rozetT;

    /// <summary>Takes the shaders and pictures at the first call; later calls say whether the aura can be drawn.</summary>
    public static bool Yukle()
    {
        // Only the shader and the crest are required; without the decal shader Zemin falls back to
        // quads, and without the badge's sprite no badge is made.
        if (_denendi)
            return _shader is not null && _arma is not null;
        _denendi = true;
        _shader = Shader.Find(GameShaders.AdditiveEffect) ?? Shader.Unlit;
        _decal = Shader.Find(DECAL_SHADER);
        if (_decal is null)
            Log.Warning("[GM EFEKT] decal shader yok; zemin katmanlari duz quad olarak cizilir (egimde gomulebilir).");
        _arma = KorumaliKaynak.Load<Texture>(KLASOR + "gm_arma");
        _halka = KorumaliKaynak.Load<Texture>(KLASOR + "gm_halka");
        _dalga = KorumaliKaynak.Load<Texture>(KLASOR + "gm_dalga");
        _sutun = KorumaliKaynak.Load<Texture>(KLASOR + "gm_sutun");
        _yildiz = KorumaliKaynak.Load<Texture>(KLASOR + "gm_yildiz");
        _rozet = KorumaliKaynak.Load<Sprite>(KLASOR + "gm_rozet");
        if (_shader is null || _arma is null)
        {
            Log.Warning("[GM EFEKT] shader ya da Resources/Efektler/GM/ dokulari bulunamadi; efekt atlandi.");
            return false;
        }
        return true;
    }

    private void Kur(PlayerBase oyuncu)
    {
        _oyuncu = oyuncu;
        _gorunum = new SceneObject("Gorunum", Object) { Layer = Object.Layer };
        (_halkaT, _halkaM) = Zemin("Halka", _halka, 0.36f, 0.04f, HALKA_CAP);
        (_armaT, _armaM) = Zemin("Arma", _arma, 1.05f, 0.05f, ARMA_CAP);
        (_dalgaT, _dalgaM) = Zemin("Dalga", _dalga, 1, 0.06f, DALGA_ILK);

        (_sutunT, _sutunM) = Yuzey("Sutun", _sutun, 1.2f, 0, 1);
        // Yuzey lays its quad flat, so the column is stood up here. Its centre at 1.55 is half of
        // SUTUN_BOY, which puts its foot on the ground.
        _sutunT.SetLocal(new(0, 1.55f, 0), Quaternion.Identity, new(SUTUN_EN, SUTUN_BOY, 1));
        for (var i = 0; i < YILDIZ_SAYISI; i++)
        {
            var (yildiz, m) = Yuzey("Yildiz" + i, _yildiz, 1.9f, 0, 0.2f);
            yildiz.LocalRotation = Quaternion.Identity;
            // Must follow Yuzey, which sets this colour to white. The six colours repeat, so star
            // 6 has the colour of star 0.
            if (m is not null && m.Has("_BaseColor"))
                m.SetColor("_BaseColor", YILDIZ_RENK[i % YILDIZ_RENK.Length]);
            (_yildizT[i], _yildizM[i]) = (yildiz, m);
            _yildizFaz[i] = i / (float)YILDIZ_SAYISI;
            // The remainders scatter radius and size without chance: radii run from 0.38 to 0.6
            // and sizes from 0.16 to 0.26. Star 1 gets 0.49 and 0.26.
            _yildizYaricap[i] = 0.38f + 0.055f * (7 * i % 5);
            _yildizBoy[i] = 0.16f + 0.1f / 3 * (3 * i % 4);
        }

        // With an effect named, the layers are only switched off: they exist and are still moved
        // each frame. This has to come after they are built.
        if (PC_FX.Length > 0)
        {
            foreach (var katman in new[] { _halkaT, _armaT, _dalgaT, _sutunT })
                katman?.Object.SetActive(false);
            foreach (var yildiz in _yildizT)
                yildiz?.Object.SetActive(false);
            var fx = new SceneObject("PcFx_" + PC_FX, _gorunum) { Layer = Object.Layer };
            // Off until place and player component are set, so that the effect starts complete.
            fx.SetActive(false);
            fx.Transform.LocalPosition = new(0, PC_FX_YUKSEKLIK, 0);
            _pcFx = fx.Add(
                new PcFxOynatici
                {
                    efekt = PC_FX,
                    kokKendi = true,
                    sonsuz = true,
                    olcek = PC_FX_OLCEK,
                }
            );
            fx.SetActive(true);
        }

        // The badge does not depend on PC_FX and shows with the effect as well as with the layers.
        if (_rozet is not null)
        {
            var rozet = new SceneObject("Rozet", _gorunum) { Layer = Object.Layer }.Add(
                new WorldSprite
                {
                    Sprite = _rozet,
                    SortOrder = 1,
                    CastsShadows = false,
                    ReceivesShadows = false,
                }
            );
            _rozetT = rozet.Transform;
        }
        Adim(0);
    }

    // A layer on the ground: projected onto it when the decal shader is there, else a flat quad.
    private (Transform, Material?) Zemin(string ad, Texture? doku, float guc, float yukseklik, float cap)
    {
        // Only the flat quad uses yukseklik, where 0.04, 0.05 and 0.06 keep the three ground
        // layers apart. The projected box has one height for all.
        if (_decal is null)
            return Yuzey(ad, doku, guc, yukseklik, cap);
        var m = new Material(_decal) { Name = "GmEfekti_" + ad, Texture = doku };
        m.SetColor("_Color", new Color(guc, guc, guc, 1));
        // Source alpha and one make the layer add its light to the ground, so black adds nothing.
        m.SetFloat("_DecalSrcBlend", (int)BlendFactor.SourceAlpha);
        m.SetFloat("_DecalDstBlend", (int)BlendFactor.One);
        m.SetFloat("_MulAlphaToRGB", 1);
        m.SetFloat("_ZTest", 0);
        // Drawing the inner faces keeps the layer visible when the camera stands inside the box.
        m.SetFloat("_Cull", (int)FaceCulling.Front);
        m.SetVector("_AlphaRemap", new(1, 0, 0, 0));
        var kutu = MeshRenderer.Create(ad, Mesh.Cube, m, _gorunum);
        (kutu.CastsShadows, kutu.ReceivesShadows, kutu.Object.Layer) = (false, false, Object.Layer);
        // The turn stands the box's depth upright. Centred at 1 and 4 deep, it reaches from 1
        // below the player's feet to 3 above, which is the range of slope it can cover.
        kutu.Transform.SetLocal(new(0, KUTU_MERKEZ, 0), Rotation.Euler(90, 0, 0), new(cap, cap, KUTU_BOY));
        return (kutu.Transform, m);
    }

    private (Transform, Material?) Yuzey(string ad, Texture? doku, float guc, float yukseklik, float cap)
    {
        var m = new Material(_shader!) { Name = "GmEfekti_" + ad, Texture = doku };
        // Properties are checked first, as the shader may be the plain unlit one.
        if (m.Has("_BaseColor"))
            m.SetColor("_BaseColor", Color.White);
        if (m.Has("_Cull"))
            m.SetFloat("_Cull", (int)FaceCulling.None);
        EfektOrtak.Parlat(m, guc);
        var quad = EfektOrtak.Quad(_gorunum.Transform, ad, m, 1, 1);
        quad.Object.Layer = Object.Layer;
        quad.SetLocal(new(0, yukseklik, 0), Rotation.Euler(90, 0, 0), new(cap));
        return (quad, m);
    }

    private static void Parlaklik(Material? m, float deger)
    {
        if (m is null)
            return;
        // Quads with the glow property take the value there; other materials, such as the decals,
        // take it as a grey in _Color.
        if (m.Has(EfektOrtak.Parlaklik))
            m.SetFloat(EfektOrtak.Parlaklik, deger);
        else if (m.Has("_Color"))
            m.SetColor("_Color", new Color(deger, deger, deger, 1));
    }

    protected override void OnLateUpdate() => Adim(Time.Delta);

    protected override void OnDestroyed()
    {
        // The materials were made for this aura alone, so they are destroyed with it. The static
        // textures and shaders stay, since other auras use them.
        foreach (var m in new[] { _armaM, _halkaM, _dalgaM, _sutunM })
            m?.DestroyNow();
        foreach (var m in _yildizM)
            m?.DestroyNow();
    }

    private void Adim(float dt)
    {
        // Also true before Kur has run, in which case the object goes before _gorunum is touched.
        if (!_oyuncu.IsLive())
        {
            Object.Destroy();
            return;
        }
        var gizli = _oyuncu.CurrentStealthState;
        // Equal values mean the state is wrong: active while hidden, or inactive while seen.
        // SetActive is thus called only on a change.
        if (_gorunum.IsActiveSelf == gizli)
            _gorunum.SetActive(!gizli);
        // The effect draws under a root of its own in the world, which the look does not carry.
        if (_pcFx?.DunyaKoku is { } efekt && efekt.IsActiveSelf == gizli)
            efekt.SetActive(!gizli);
        if (gizli)
        {
            // Tells readers that there is no badge to float above during stealth.
            RozetUstEkranY = float.NaN;
            return;
        }
        _gecen += dt;
        var t = _gecen;
        var kam = IsimPlakasiUstu.Kamera;
        Katmanlar(t, kam);
        Yildizlar(t, kam);
        RozetYerlestir(t, dt, kam);
    }

    private void Katmanlar(float t, Camera? kam)
    {
        _armaT?.LocalRotation = Rotation.Euler(90, t * ARMA_HIZ, 0);
        _halkaT?.LocalRotation = Rotation.Euler(90, -t * HALKA_HIZ, 0);
        if (_dalgaT is not null)
        {
            // Runs from 0 to 1 every 3 s: at t = 4.5 it is 0.5 and the wave is 2.6 wide.
            var w = t % DALGA_SURE / DALGA_SURE;
            var boy = DALGA_ILK + (DALGA_SON - DALGA_ILK) * w;
            // With the decal, z is the depth of the projecting box and must stay KUTU_BOY; only
            // the width grows.
            _dalgaT.LocalScale = _decal is null ? new(boy) : new(boy, boy, KUTU_BOY);
            // Falls to 0 as the wave reaches full size, which hides its jump back to DALGA_ILK.
            Parlaklik(_dalgaM, 2 * MathF.Pow(1 - w, 1.1f));
        }
        if (_sutunT is not null)
        {
            // Pulses once a second between 0.84 and 1.2.
            Parlaklik(_sutunM, (0.85f + 0.15f * MathF.Sin(MathF.Tau * t)) * 1.2f);
            EfektOrtak.BakDikey(_sutunT, kam);
        }
    }

    private void Yildizlar(float t, Camera? kam)
    {
        for (var i = 0; i < YILDIZ_SAYISI; i++)
        {
            if (_yildizT[i] is not { } yildiz)
                continue;
            var g = (t / YILDIZ_SURE + _yildizFaz[i]) % 1;
            // Is 0 at the foot and top of the climb, so a star's return to the ground is unseen.
            // As g stays from 0 to below 1, the sine is not negative, which the power of 1.2 could
            // not take.
            var b = MathF.Pow(MathF.Sin(MathF.PI * g), 1.2f);
            // The stars' starts are spread over three turns, and a climb adds 1.3 turns.
            var q = (3 * _yildizFaz[i] + 1.3f * g) * MathF.Tau;
            var r = _yildizYaricap[i];
            yildiz.LocalPosition = new(r * MathF.Cos(q), 2.5f * g, r * MathF.Sin(q));
            yildiz.LocalScale = new((0.6f + 0.4f * b) * _yildizBoy[i]);
            EfektOrtak.Bak(yildiz, kam);
            Parlaklik(_yildizM[i], 1.9f * b);
        }
    }

    // The badge rides just above the plate, eased towards where the plate's top now is.
    private void RozetYerlestir(float t, float dt, Camera? kam)
    {
        if (_rozetT is null)
            return;
        // Without a plate the anchor is 2.1 above the player, so that the usual lift of ROZET_UST
        // brings the badge to ROZET_YEDEK_Y.
        var capa =
            _oyuncu!.NamePlateTransform?.Position ?? Transform.Position + Vector3.Up * (ROZET_YEDEK_Y - ROZET_UST);
        var kaldir = ROZET_UST;
        // With a camera and a known plate top, the lift is found from the screen, aiming
        // ROZET_ARALIK_PX above the plate, and is at least 0.1.
        if (kam is not null && IsimPlakasiUstu.EkranUstY(_oyuncu, out var ustY))
            kaldir = Math.Max(IsimPlakasiUstu.YukseklikBul(kam, capa, ROZET_YARI, ustY + ROZET_ARALIK_PX), 0.1f);
        // The first placement jumps straight to its height; later ones close part of the gap by
        // elapsed time, so the pace does not hang on the frame rate. A step of 0.1 s covers about
        // 70 percent.
        if (_rozetH >= 0)
            kaldir = _rozetH + (kaldir - _rozetH) * Maths.Clamp01(1 - MathF.Exp(-12 * dt));
        _rozetH = kaldir;
        // The bob of 0.04 every 3 s is added here and kept out of _rozetH, so the easing does not
        // chase it.
        _rozetT.Position = capa + Vector3.Up * (kaldir + 0.04f * MathF.Sin(MathF.Tau * t / 3));
        if (kam is null)
            return;
        _rozetT.Rotation = kam.Transform.Rotation;
        // Uses the top of the bob, not its present height, so that what floats above the badge
        // does not bob with it.
        RozetUstEkranY = IsimPlakasiUstu.EkranY(kam, capa + Vector3.Up * (_rozetH + ROZET_YARI + 0.04f));
    }
}
