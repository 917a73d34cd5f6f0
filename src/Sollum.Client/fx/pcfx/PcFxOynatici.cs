namespace Sollum.Client;

/// <summary>
/// Plays one effect read from its file: builds its parts under a root of their own in the world, and places, fades
/// and animates them each frame from the effect's time, following the unit the effect belongs to.
/// </summary>
public sealed partial class PcFxOynatici : Component
{
    public string efekt = "";
    public TextAsset? veri;
    public Texture[]? dokular;

    /// <summary>Scales how fast particles rise and fall.</summary>
    public float dikey = 1;

    /// <summary>Scales every offset, size and speed.</summary>
    public float olcek = 1;

    /// <summary>Follows its own object even inside a unit.</summary>
    public bool kokKendi;

    /// <summary>Never ends by its life.</summary>
    public bool sonsuz;

    private PcFx.Paket? _paket;
    private readonly List<Durum> _durumlar = [];
    private SceneObject? _dunya;
    private Transform? _birim;
    private float _t;
    private bool _kuruldu;
    private Shader? _shader;

    /// <summary>The camera tools preview effects through, in place of the game's.</summary>
    public static Camera? OnizlemeKamera;

    /// <summary>Where the parts are built.</summary>
    public SceneObject? DunyaKoku => _dunya;

    /// <summary>Seconds since the effect began.</summary>
    public float Zaman => _t;

    protected override void OnEnabled()
    {
        Kur();
        _dunya?.SetActive(true);
    }

    // Its parts live outside its object, so a hidden effect hides them itself.
    protected override void OnDisabled() => _dunya.Live()?.SetActive(false);

    protected override void OnUpdate()
    {
        if (_paket is null)
            return;
        _t += Time.Delta;
        Guncelle(Time.Delta);
        if (!sonsuz && _t > _paket.omur0)
            Object.Destroy();
    }

    protected override void OnDestroyed() => OnizlemeTemizle();

    /// <summary>Plays the effect up to a time in steps of a thirtieth of a second, with a seed, for tools.</summary>
    public void Onizle(float zaman, int tohum)
    {
        Dice.Seed(tohum);
        Kur();
        const float adim = 1 / 30f;
        for (var t = 0f; t < zaman - 0.0001f; t += adim)
        {
            _t += adim;
            Guncelle(adim);
        }
    }

    /// <summary>Destroys what the effect built.</summary>
    public void OnizlemeTemizle()
    {
        foreach (var durum in _durumlar)
        {
            foreach (var m in durum.mat)
                m?.DestroyNow();
            durum.dinamik?.DestroyNow();
        }
        _dunya?.DestroyNow();
        _dunya = null;
        _durumlar.Clear();
    }

    private void Kur()
    {
        if (_kuruldu)
            return;
        _kuruldu = true;
        _paket = PcFx.Yukle(efekt, veri, dokular);
        if (_paket is null)
        {
            Enabled = false;
            return;
        }

        _birim = kokKendi ? Transform : Object.GetInAncestors<UnitBase>()?.Transform ?? Transform;
        _dunya = new SceneObject("PcFxDunya_" + efekt);
        if (Object.Scene is { } scene && scene != _dunya.Scene)
            _dunya.MoveToScene(scene);
        _dunya.Layer = Object.Layer;
        _shader = EfektOrtak.ShaderAl();

        foreach (var p in _paket.parcalar)
            _durumlar.Add(ParcaKur(p));
        Guncelle(0);
    }

    private Durum ParcaKur(PcFx.Parca p)
    {
        var durum = new Durum(p);
        switch (p.tip)
        {
            case 1:
                durum.ZerreKur(this);
                break;
            case 2:
            case 4:
                var kare = MeshRenderer.Create(p.tip == 2 ? "pano" : "zemin", Kare(p.tip == 4), null, _dunya);
                Hazirla(kare, MalzemeKur(durum, p.doku));
                kare.Object.SetActive(false);
                durum.tr = kare.Transform;
                break;
            case 3:
                for (var i = 0; i < p.meshler.Count; i++)
                {
                    var parca = MeshRenderer.Create("mesh" + i, p.meshler[i], null, _dunya);
                    Hazirla(parca, MalzemeKur(durum, p.meshDoku[i]));
                    parca.Object.SetActive(false);
                    durum.meshTr.Add(parca.Transform);
                }
                break;
        }
        return durum;
    }

    private static void Hazirla(MeshRenderer r, Material? m)
    {
        r.Material = m;
        r.CastsShadows = r.ReceivesShadows = false;
        r.Object.Layer = GameLayers.Effects;
    }

    /// <summary>A material of the part on the effect shader; none without the shader.</summary>
    private Material? MalzemeKur(Durum durum, Texture? doku)
    {
        if (_shader is null)
        {
            durum.mat.Add(null);
            return null;
        }
        var m = new Material(_shader) { Name = "PcFx_" + efekt };
        if (doku is not null)
            m.Texture = doku;
        if (m.Has(EfektOrtak.Parlaklik))
            m.SetFloat(EfektOrtak.Parlaklik, 1.25f);
        if (m.Has("_Cull"))
            m.SetFloat("_Cull", (int)FaceCulling.None);
        durum.mat.Add(m);
        return m;
    }

    private static Mesh? _dikeyKare,
        _yatayKare;

    /// <summary>The unit quad, upright for a billboard or flat for a decal, shared by every effect.</summary>
    private static Mesh Kare(bool yatay) =>
        yatay
            ? (_yatayKare.Live() ?? (_yatayKare = KareKur(true)))
            : (_dikeyKare.Live() ?? (_dikeyKare = KareKur(false)));

    private static Mesh KareKur(bool yatay)
    {
        Vector3[] konumlar = yatay
            ? [new(-0.5f, 0, -0.5f), new(-0.5f, 0, 0.5f), new(0.5f, 0, 0.5f), new(0.5f, 0, -0.5f)]
            : [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)];
        var beyaz = Color.White.Packed;
        return new Mesh("PcFxKare")
        {
            Positions = konumlar,
            Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
            Colors = [beyaz, beyaz, beyaz, beyaz],
            Indices = [0, 1, 2, 0, 2, 3],
        };
    }
}
