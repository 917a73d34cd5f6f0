/*
 * Replaces the look of a quest mark copy with layers made in code. Uygula is the way in: it asks
 * Hazir for the sprites and materials that marks share, silences what the copy draws, and has
 * Olustur build the layers on a child object. From then on Adim runs on each late update in a
 * fixed order: end if the NPC is gone, undo the parent's scale, place, turn, animate. Brightness
 * changes go through Parlat into one renderer's overrides, not into the shared materials, so marks
 * pulse independently.
 */
namespace Sollum.Client;

/// <summary>
/// The mark over an NPC with a quest, built in code in place of its template's look: a glowing "!" for a quest to
/// hand in (gold) or "?" for one to take (orange), with a turning ray, a core, a light, a tilted orbiting ring and a
/// halo behind it, all facing the camera, bobbing, pulsing and glinting just above the NPC's name plate.
/// </summary>
public sealed class GorevIsareti : Component
{
    public const string KLASOR = "Efektler/Gorev/";
    /// <summary>
    /// Sizes are in world units, since KeepWorldScale cancels the parent's scale.
    /// </summary>
    public const float GLIF_BOY = 1.05f;
    public const float ISIN_BOY = 1.4f;
    public const float ISIK_BOY = 1.1f;
    public const float YORUNGE_BOY = 1.4f;
    public const float YORUNGE_ALT = -0.16f;
    /// <summary>
    /// Degrees per second: 9 gives a full turn in 40 seconds, and the orbit's 95 one in about 3.8.
    /// </summary>
    public const float ISIN_HIZ = 9;
    public const float YORUNGE_HIZ = 95;
    public const float YORUNGE_EGIM = -74;
    public const float YORUNGE_YATIK = -10;
    public const float SUZUL_M = 0.05f;
    public const float SUZUL_SN = 2.8f;
    public const float PARLA_ARALIK = 3;
    public const float PARLA_SURE = 0.5f;
    public const float OLCUM_ARALIK = 0.15f;
    public const float ARALIK_PX = 8;
    public const float ISIN_GUC = 2.4f;
    public const float ISIK_GUC = 0.95f;
    public const float YORUNGE_GUC = 2.4f;
    public const float GLOW_GUC = 1;
    public const float CEKIRDEK_OLCEK = 0.78f;
    public const float CEKIRDEK_GUC = 1.1f;
    public const float YARI_BOY = 0.75f;
    private const float NABIZ_SN = 1.8f;

    public static readonly Color ALTIN = new(1, 0.8f, 0.32f);
    public static readonly Color TURUNCU = new(1, 0.36f, 0.05f);
    public static readonly Color SICAK_ALTIN = new(1, 0.95f, 0.7f);
    public static readonly Color SICAK_TURUNCU = new(1, 0.86f, 0.5f);

    /// <summary>The brightness property of the additive shader.</summary>
    public static readonly PropertyKey Parlaklik = "_Intensity";

    private static Shader? _shader;
    private static Sprite? _unlem,
        _soru;
    private static bool _denendi,
        _hazir;

    // By kind, completed first: ray, core, light, orbit, halo.
    private static readonly Material?[] _altin = new Material?[5];
    private static readonly Material?[] _turuncu = new Material?[5];

    private Npc? _npc;
    private Transform _gorunum = null!;
    private Transform _isinT = null!,
        _cekirdekT = null!,
        _isikT = null!,
        _yorungeT = null!,
        _glowT = null!,
        _glifT = null!;
    private Renderer _isinR = null!,
        _cekirdekR = null!,
        _isikR = null!,
        _yorungeR = null!,
        _glowR = null!;
    private WorldSprite _glifR = null!;
    private Vector3 _capaSapma;
    private float _yukseklik = -1;
    private float _hedefYukseklik;
    private float _olcumZamani = -1;
    private float _t;

    /// <summary>Seconds since the mark was built.</summary>
    public float Gecen => _t;

    /// <summary>Whether the shared shader, pictures and materials are there; tried once in a run.</summary>
    public static bool Hazir()
    {
        if (_denendi)
            return _hazir;
        // Set before loading, so that even an attempt that throws is not repeated; _hazir is then
        // still false.
        _denendi = true;
        _shader = Shader.Find(GameShaders.AdditiveEffect);
        var unlem = KorumaliKaynak.Load<Texture>(KLASOR + "gorev_glif_unlem");
        var soru = KorumaliKaynak.Load<Texture>(KLASOR + "gorev_glif_soru");
        if (_shader is null || unlem is null || soru is null)
        {
            Log.Warning("[GOREV ISARETI] shader ya da Resources/Efektler/Gorev/ dokulari yok; ozgun isaret kalir.");
            return false;
        }
        // The width follows from the picture's shape: 256 by 512 pixels gives 1.05 * 0.5 = 0.525,
        // and the sprite comes out 1.05 high.
        _unlem = SpriteYap(unlem, GLIF_BOY * unlem.Width / unlem.Height);
        _soru = SpriteYap(soru, GLIF_BOY * soru.Width / soru.Height);
        Malzemeler(_altin, ALTIN, SICAK_ALTIN, "gorev_glow_unlem");
        Malzemeler(_turuncu, TURUNCU, SICAK_TURUNCU, "gorev_glow_soru");
        // Ray and orbit decide, and testing the gold set is enough because the orange one loads
        // the same two pictures. A missing light or halo picture leaves a null material in its
        // slot.
        return _hazir = _altin[0] is not null && _altin[3] is not null;
    }

    private static void Malzemeler(Material?[] set, Color renk, Color sicak, string glow)
    {
        set[0] = Malzeme("gorev_isin", renk, ISIN_GUC);
        set[1] = Malzeme("gorev_isin", sicak, CEKIRDEK_GUC);
        set[2] = Malzeme("gorev_isik", renk, ISIK_GUC);
        set[3] = Malzeme("gorev_yorunge", Color.Lerp(renk, Color.White, 0.55f), YORUNGE_GUC);
        set[4] = Malzeme(glow, renk, GLOW_GUC);
    }

    /// <summary>A two-sided additive material on a picture of the folder, or none without the picture.</summary>
    public static Material? Malzeme(string doku, Color renk, float guc)
    {
        // _shader is set by Hazir, so a call before that yields null.
        if (_shader is null || KorumaliKaynak.Load<Texture>(KLASOR + doku) is not { } texture)
            return null;
        var material = new Material(_shader)
        {
            Name = "Gorev_" + doku,
            Texture = texture,
            Color = renk,
        };
        if (material.Has("_Intensity"))
            material.SetFloat("_Intensity", guc);
        if (material.Has("_Cull"))
            material.SetFloat("_Cull", (int)FaceCulling.None);
        return material;
    }

    /// <summary>The whole of a picture as a sprite of a width, centred.</summary>
    public static Sprite SpriteYap(Texture doku, float en) =>
        new(doku) { Name = doku.Name, PixelsPerUnit = doku.Width / en };

    /// <summary>Gives a copy of the quest service's mark this look, which then stands in for the copy's own.</summary>
    public static GorevIsareti? Uygula(SceneObject? sablon, Npc? npc, bool tamamlandi)
    {
        // Checked before anything is changed, so a null result here leaves the copy with its own
        // look.
        if (!sablon.IsLive() || !npc.IsLive() || !Hazir())
            return null;
        var simge = sablon
            .GetAllInSubtree<Transform>()
            .Find(t => t != sablon.Transform && t.Object.Name == "questicon");
        var konum = simge?.Position ?? sablon.Transform.Position + Vector3.Up * 0.9f;
        // Emitters and renderers are silenced before the mark is added beneath the same object;
        // done afterwards, this sweep would switch off the mark's own layers too.
        foreach (var emitter in sablon.GetAllInSubtree<ParticleEmitter>())
            emitter.Stop(clear: true);
        foreach (var renderer in sablon.GetAllInSubtree<Renderer>())
            renderer.Enabled = false;

        var nesne = new SceneObject("GorevIsareti", sablon) { Layer = sablon.Layer };
        // Must come before Olustur, which measures the offset from the name plate at this
        // position.
        nesne.Transform.Position = konum;
        var isaret = nesne.Add<GorevIsareti>();
        isaret.Olustur(npc, tamamlandi);
        return isaret;
    }

    private void Olustur(Npc npc, bool tamamlandi)
    {
        _npc = npc;
        // Offset from plate to mark in world axes. X and Z are kept as they are, while Y serves as
        // the least target height in Yerles.
        _capaSapma = npc.NamePlateTransform is { } capa ? Transform.Position - capa.Position : new(0, 0.9f, 0);
        var set = tamamlandi ? _altin : _turuncu;
        _gorunum = new SceneObject("Gorunum", Object) { Layer = Object.Layer }.Transform;
        (_isinT, _isinR) = Quad("Isin", set[0], ISIN_BOY, ISIN_BOY);
        (_cekirdekT, _cekirdekR) = Quad("Cekirdek", set[1], ISIN_BOY * CEKIRDEK_OLCEK, ISIN_BOY * CEKIRDEK_OLCEK);
        (_isikT, _isikR) = Quad("Isik", set[2], ISIK_BOY, ISIK_BOY);
        (_yorungeT, _yorungeR) = Quad("Yorunge", set[3], YORUNGE_BOY, YORUNGE_BOY);

        var glif = tamamlandi ? _unlem! : _soru!;
        var oran = glif.Region.Width / glif.Region.Height;
        (_glowT, _glowR) = Quad("Glow", set[4], GLIF_BOY * oran, GLIF_BOY);
        _glifR = new SceneObject("Glif", _gorunum.Object) { Layer = Object.Layer }.Add(
            new WorldSprite
            {
                Sprite = glif,
                SortOrder = 2,
                CastsShadows = false,
                ReceivesShadows = false,
            }
        );
        _glifT = _glifR.Transform;
        // A step of zero seconds places the mark at once instead of leaving it where it was built
        // until the next update.
        Adim(0);
    }

    /// <summary>A quad of the mark, under its look.</summary>
    public (Transform, Renderer) Quad(string ad, Material? m, float en, float boy)
    {
        var quad = EfektOrtak.Quad(_gorunum, ad, m, en, boy);
        quad.Object.Layer = Object.Layer;
        return (quad, quad.Object.Get<MeshRenderer>()!);
    }

    /// <summary>Sets a layer's brightness for this mark alone.</summary>
    public static void Parlat(Renderer? renderer, float deger) => renderer.Live()?.Overrides.SetFloat(Parlaklik, deger);

    protected override void OnLateUpdate() => Adim(Time.Delta);

    private void Adim(float dt)
    {
        if (!_npc.IsLive())
        {
            Object.Destroy();
            return;
        }
        KeepWorldScale();
        if (IsimPlakasiUstu.Kamera is not { } kamera)
            return;
        _t += dt;
        Yerles(kamera, dt);
        Don(kamera.Transform.Rotation);
        Canlandir();
    }

    /// <summary>
    /// Gives the mark a world scale of 1: under a parent of scale 2, the local scale becomes 0.5.
    /// An axis near zero cannot be inverted, so the last scale stays.
    /// </summary>
    private void KeepWorldScale()
    {
        if (Transform.Parent?.WorldScale is not { } s || Math.Abs(s.X) <= 1e-4f || Math.Abs(s.Y) <= 1e-4f)
            return;
        if (Math.Abs(s.Z) <= 1e-4f)
            return;
        var inverse = new Vector3(1 / s.X, 1 / s.Y, 1 / s.Z);
        if (Vector3.DistanceSquared(Transform.LocalScale, inverse) > 1e-6f)
            Transform.LocalScale = inverse;
    }

    // Keeps the mark just above the plate: measured now and then, and eased towards in between.
    private void Yerles(Camera kamera, float dt)
    {
        if (_npc!.NamePlateTransform is not { } capa)
            return;
        if (_olcumZamani < 0 || Time.Scaled - _olcumZamani >= OLCUM_ARALIK)
        {
            _olcumZamani = Time.Scaled;
            // Each measurement starts again from the built offset, so the target can come down
            // when the plate gets lower, but not beneath that offset.
            _hedefYukseklik = _capaSapma.Y;
            if (IsimPlakasiUstu.EkranUstY(_npc, out var ustY))
                _hedefYukseklik = Math.Max(
                    _hedefYukseklik,
                    IsimPlakasiUstu.YukseklikBul(kamera, capa.Position, YARI_BOY, ustY + ARALIK_PX)
                );
        }
        // A negative height means not placed yet and jumps to the target. Otherwise the step
        // depends on elapsed time, not on the number of frames: at 60 frames a second each covers
        // about 15% of what is left.
        _yukseklik =
            _yukseklik < 0
                ? _hedefYukseklik
                : _yukseklik + (_hedefYukseklik - _yukseklik) * Maths.Clamp01(1 - MathF.Exp(-10 * dt));
        Transform.Position = capa.Position + new Vector3(_capaSapma.X, _yukseklik, _capaSapma.Z);
    }

    private void Don(Quaternion q)
    {
        _isinT.Rotation = q * Rotation.Euler(0, 0, ISIN_HIZ * _t);
        _cekirdekT.Rotation = _isinT.Rotation;
        _isikT.Rotation = _glowT.Rotation = _glifT.Rotation = q;
        // Read from right to left: the ring spins in its own plane, is tipped 74 degrees about X
        // so that it looks about 28% as high as wide (cos 74), leans 10 degrees, then faces the
        // camera. With the spin further left, the flattened ring itself would tumble.
        _yorungeT.Rotation =
            q
            * Rotation.Euler(0, 0, YORUNGE_YATIK)
            * Rotation.Euler(YORUNGE_EGIM, 0, 0)
            * Rotation.Euler(0, 0, YORUNGE_HIZ * _t);
    }

    private void Canlandir()
    {
        var b = MathF.Sin(MathF.Tau * _t / SUZUL_SN) * SUZUL_M;
        _glowT.LocalPosition = _glifT.LocalPosition = new(0, b, 0);
        _yorungeT.LocalPosition = new(0, 0.5f * b + YORUNGE_ALT, 0);

        var nabiz = MathF.Sin(MathF.Tau * _t / NABIZ_SN);
        // Ranges from 0.7 to 1, so the ray's brightness moves between 1.68 and 2.4.
        var p = 0.85f + 0.15f * nabiz;
        Parlat(_isinR, ISIN_GUC * p);
        Parlat(_cekirdekR, CEKIRDEK_GUC * p);
        // The added 1.2 radians put the light about 0.34 seconds ahead of the ray.
        Parlat(_isikR, ISIK_GUC * (0.75f + 0.25f * MathF.Sin(MathF.Tau * _t / NABIZ_SN + 1.2f)));
        Parlat(_yorungeR, YORUNGE_GUC);

        var s = _t % PARLA_ARALIK;
        // One half wave at the start of each three seconds: 0 at s = 0, 1 at 0.25 and back to 0 at
        // 0.5. PARLA_SURE is tied to this wave; beyond 0.5 the sine would turn negative and dim
        // the halo.
        var g = s < PARLA_SURE ? MathF.Sin(MathF.Tau * s) : 0;
        var k = 1 + 0.4f * Maths.Clamp01(g);
        _glifR.Color = new(k, k, k, 1);
        // Between glints the halo moves from 0.6 to 1; a glint adds up to 1.8.
        Parlat(_glowR, 1.8f * g + 0.8f + 0.2f * nabiz);
    }
}
