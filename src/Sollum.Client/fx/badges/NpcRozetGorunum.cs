namespace Sollum.Client;

/// <summary>One NPC's badge: a frame with the trade's icon before it, both facing the camera, and a glow behind them that turns slowly and pulses.</summary>
public sealed class NpcRozetGorunum : Component
{
    /// <summary>The icon's size when the old badge's cannot be used.</summary>
    public const float IKON_BOY = 0.42f;

    /// <summary>The glow's size beside the frame's.</summary>
    public const float PARILTI_ORAN = 1.07f;

    /// <summary>Degrees a second.</summary>
    public const float PARILTI_HIZ = 70;

    /// <summary>The brightness property of the additive shader.</summary>
    public static readonly PropertyKey Parlaklik = "_Intensity";

    private static Material? _pariltiM;
    private static bool _pariltiDenendi;

    private Transform _cerceveT = null!,
        _ikonT = null!;
    private Transform? _pariltiT;
    private Renderer? _pariltiR;
    private float _t;

    /// <summary>The glow under the frame, shared by every badge; none without its shader or picture.</summary>
    public static Material? PariltiMalzemesi()
    {
        if (_pariltiDenendi)
            return _pariltiM;
        _pariltiDenendi = true;
        if (
            Shader.Find(GameShaders.AdditiveEffect) is not { } shader
            || KorumaliKaynak.Load<Texture>(NpcRozet.KLASOR + "rozet_parilti") is not { } doku
        )
            return null;
        _pariltiM = new Material(shader)
        {
            Name = "NpcRozet_parilti",
            Texture = doku,
            Color = new(1, 0.85f, 0.45f),
        };
        if (_pariltiM.Has(Parlaklik))
            _pariltiM.SetFloat(Parlaklik, 1.2f);
        if (_pariltiM.Has("_Cull"))
            _pariltiM.SetFloat("_Cull", (int)FaceCulling.None);
        return _pariltiM;
    }

    /// <summary>Builds the badge: frame and icon at their sizes, and the glow when it can be drawn.</summary>
    public void Kur(Sprite cerceve, Sprite ikon, float cerceveBoy, float ikonBoy)
    {
        _cerceveT = Parca("Cerceve", cerceve, 0, cerceveBoy);
        _ikonT = Parca("Ikon", ikon, 1, ikonBoy);
        if (PariltiMalzemesi() is { } malzeme)
        {
            _pariltiT = EfektOrtak.Quad(
                Transform,
                "Parilti",
                malzeme,
                cerceveBoy * PARILTI_ORAN,
                cerceveBoy * PARILTI_ORAN
            );
            _pariltiT.Object.Layer = Object.Layer;
            _pariltiR = _pariltiT.Object.Get<MeshRenderer>();
        }
        Adim(0);
    }

    private Transform Parca(string ad, Sprite sprite, int sira, float boy)
    {
        var parca = new SceneObject(ad, Object) { Layer = Object.Layer }.Add(
            new WorldSprite
            {
                Sprite = sprite,
                SortOrder = sira,
                CastsShadows = false,
                ReceivesShadows = false,
            }
        );
        parca.Transform.LocalScale = new(boy);
        return parca.Transform;
    }

    protected override void OnLateUpdate() => Adim(Time.Delta);

    private void Adim(float dt)
    {
        if (
            Transform.Parent?.WorldScale is { } s
            && Math.Abs(s.X) > 1e-4f
            && Math.Abs(s.Y) > 1e-4f
            && Math.Abs(s.Z) > 1e-4f
        )
        {
            var inverse = new Vector3(1 / s.X, 1 / s.Y, 1 / s.Z);
            if (Vector3.DistanceSquared(Transform.LocalScale, inverse) > 1e-6f)
                Transform.LocalScale = inverse;
        }
        if (IsimPlakasiUstu.Kamera is not { } kamera)
            return;
        _t += dt;
        var q = kamera.Transform.Rotation;
        _cerceveT.Rotation = _ikonT.Rotation = q;
        if (_pariltiT is null)
            return;
        _pariltiT.Rotation = q * Rotation.Euler(0, 0, -PARILTI_HIZ * _t);
        _pariltiR?.Overrides.SetFloat(Parlaklik, (0.2f * MathF.Sin(MathF.Tau * _t / 2.2f) + 0.8f) * 1.2f);
    }
}
