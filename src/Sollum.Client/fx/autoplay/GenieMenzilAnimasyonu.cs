/*
 * Animates the ring through its own local scale, which is also how other code sets the diameter.
 * Each late update, Adim checks the deadline held by GenieDecalController, tells an outside scale
 * change from its own last write, takes such a change as the new target, and writes back an
 * animated size. Spin, brightness and the optional label follow from the same step. Enabling
 * resets the progress, so each showing plays the opening again.
 */
namespace Sollum.Client;

/// <summary>
/// The life of auto-play's range ring: it opens from a little over half its size, pulses once when the range changes,
/// carries a flat label towards the camera, and fades out and hides itself when its time to be shown ends.
/// </summary>
public sealed class GenieMenzilAnimasyonu : Component
{
    public const float ACILIS_SURE = 0.8f;
    public const float ACILIS_BAS = 0.55f;
    public const float NABIZ_SURE = 0.7f;
    public const float TAKIP_HIZI = 7;
    public const string KLASOR = "Efektler/Genie/";
    public const float YAZI_EN = 6;
    public const float YAZI_ORAN = 8;
    public const float YAZI_UZAK = 2.4f;
    public const float YAZI_GUC = 1.6f;
    public const float KUTU_BOY = 3;
    private const float SONME = 0.6f;

    public static readonly PropertyKey Renk = "_Color";
    public static readonly PropertyKey Doku = "_MainTex";

    private Renderer? _renderer;
    private Color _taban = Color.White;
    /// <summary>
    /// The scale written by the last step, compared with the one found in the next. NaN means that
    /// nothing has been written since enabling.
    /// </summary>
    private Vector3 _yazilan = new(float.NaN);
    private float _hedefCap;
    private float _cap;
    private float _z = 4;
    private float _acilis;
    /// <summary>
    /// Progress of the pulse from 0 to 1, where 1 is at rest.
    /// </summary>
    private float _nabiz = 1;
    private Transform? _yazi;
    private Material? _yaziM;

    /// <summary>The ring's diameter now.</summary>
    public float Cap => _cap;

    /// <summary>Degrees a second that the ring turns now.</summary>
    public float Donus { get; private set; }

    /// <summary>How bright the ring is now, its fading included.</summary>
    public float Parlaklik { get; private set; }

    /// <summary>The flat label, when its picture is there.</summary>
    public Transform? Yazi => _yazi;

    protected override void OnCreated()
    {
        _renderer = Get<Renderer>();
        if (_renderer?.Material is not { } m)
            return;
        if (m.Has(Renk))
            _taban = m.GetColor(Renk);
        // Without a mesh or the label's picture, _yazi and _yaziM both stay null and the ring
        // animates alone.
        if (
            (_renderer as MeshRenderer)?.Mesh is not { } mesh
            || KorumaliKaynak.Load<Texture>(KLASOR + "genie_menzil_yazi") is not { } doku
        )
            return;
        // A copy, so that the label's picture and colour leave the ring's material alone. This
        // component owns it and destroys it in OnDestroyed.
        _yaziM = new Material(m) { Name = m.Name + "_Yazi" };
        _yaziM.SetTexture(Doku, doku);
        _yaziM.SetTextureScale(Doku, Vector2.One);
        _yaziM.SetTextureOffset(Doku, Vector2.Zero);
        _yaziM.SetColor(Renk, new Color(0, 0, 0, 1));
        var yazi = MeshRenderer.Create("Yazi", mesh, _yaziM, Object);
        (yazi.CastsShadows, yazi.ReceivesShadows, yazi.Object.Layer) = (false, false, Object.Layer);
        _yazi = yazi.Transform;
    }

    protected override void OnEnabled()
    {
        (_cap, _z, _acilis, _nabiz) = (0, 0, 0, 1);
        _yazilan = new(float.NaN);
    }

    protected override void OnDestroyed() => _yaziM?.DestroyNow();

    protected override void OnLateUpdate() => Adim(Time.Delta);

    private void Adim(float dt)
    {
        var d = GenieDecalController.AyarGorunurBitis - Time.Scaled;
        if (d <= -SONME)
        {
            Object.SetActive(false);
            return;
        }
        // Full until the deadline, then linear to 0 over SONME: 0.3 s past it gives -0.3 / 0.6 + 1
        // = 0.5.
        var a = d < 0 ? Maths.Clamp01(d / SONME + 1) : 1;

        var olcek = Transform.LocalScale;
        // Negated because a comparison with NaN is false: the first step after enabling must take
        // the scale it finds as its target.
        if (!(Vector3.DistanceSquared(olcek, _yazilan) < 1e-10f))
        {
            // A change during the opening, or one of at most 0.05, moves the target without a
            // pulse.
            if (_acilis >= ACILIS_SURE && Math.Abs(olcek.X - _hedefCap) > 0.05f)
                _nabiz = 0;
            (_hedefCap, _z) = (olcek.X, olcek.Z);
        }

        float halka,
            yazi;
        if (_acilis < ACILIS_SURE)
        {
            _acilis += dt;
            var t = Maths.Clamp01(_acilis / ACILIS_SURE);
            // Cubic ease-out: at t = 0.5 the ring has 0.55 + 0.45 * 0.875, about 94% of its
            // target.
            _cap = _hedefCap * (ACILIS_BAS + (1 - ACILIS_BAS) * (1 - MathF.Pow(1 - t, 3)));
            halka = Smooth(Maths.Clamp01(t / 0.6f));
            yazi = Smooth(Maths.Clamp01(2 * t - 1));
            Donus = 120 * (1 - t) * (1 - t);
        }
        else
        {
            // The exponential keeps the pace independent of frame rate; about 63% of the gap
            // closes in 1/7 s.
            _cap += (_hedefCap - _cap) * Maths.Clamp01(1 - MathF.Exp(-TAKIP_HIZI * dt));
            (halka, yazi, Donus) = (1, 1, 0);
            if (_nabiz < 1)
            {
                _nabiz = Math.Min(1, _nabiz + dt / NABIZ_SURE);
                var p = MathF.Sin(_nabiz * MathF.PI);
                (halka, Donus) = (1 + 0.2f * p, 60 * p);
            }
        }
        if (Donus > 0)
            Transform.LocalRotation *= Rotation.Euler(0, 0, -Donus * dt);

        // Both must take the same value, or the next step would mistake the animated size for a
        // new target.
        Transform.LocalScale = _yazilan = new(_cap, _cap, _z);
        Parlaklik = a * halka;
        _renderer?.Overrides.SetColor(
            Renk,
            new Color(_taban.R * Parlaklik, _taban.G * Parlaklik, _taban.B * Parlaklik, _taban.A)
        );
        Etiket(a * yazi);
    }

    // The label lies on the ground on the camera's side of the ring's middle, and reads from the camera.
    private void Etiket(float g)
    {
        if (_yazi is null)
            return;
        var dunya = Transform.WorldScale;
        var gorunur = Math.Abs(dunya.Z) > 0.0001f && Math.Abs(dunya.X) > 0.05f;
        if (_yazi.Object.IsActiveSelf != gorunur)
            _yazi.Object.SetActive(gorunur);
        if (!gorunur)
            return;

        // Stands in when there is no camera, or when it looks so steeply that its flattened
        // direction is too short to normalise.
        var yon = Vector3.UnitZ;
        if (
            IsimPlakasiUstu.Kamera is { } kamera
            && kamera.Transform.Forward.Flat is var duz
            && duz.LengthSquared() > 0.0001f
        )
            yon = Vector3.Normalize(duz);
        var x = Math.Abs(dunya.X);
        var en = Math.Min(0.55f * x, YAZI_EN);
        _yazi.Position = Transform.Position - Vector3.UnitY * 0.5f - yon * Math.Min(0.21f * x, YAZI_UZAK);
        _yazi.Rotation = Rotation.Look(-Vector3.UnitY, yon);
        // Dividing by the ring's world scale cancels what the label inherits. A ring 10 across
        // gives a label 5.5 wide and 0.6875 high; from about 10.9 the width stays at YAZI_EN.
        _yazi.LocalScale = new(en / x, en / YAZI_ORAN / Math.Abs(dunya.Y), KUTU_BOY / Math.Abs(dunya.Z));
        var gri = g * YAZI_GUC;
        _yaziM!.SetColor(Renk, new Color(gri, gri, gri, 1));
    }

    private static float Smooth(float x) => x * x * (3 - 2 * x);
}
