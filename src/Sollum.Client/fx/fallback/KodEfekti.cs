namespace Sollum.Client;

/// <summary>
/// A short effect built in code from the shared pictures: its quads and their materials, which it owns, and a life
/// after which it ends by itself. A subclass builds its quads and moves them with the time.
/// </summary>
public abstract class KodEfekti : Component
{
    private readonly List<Material> _malzemeler = [];
    private float _t;

    /// <summary>Seconds the effect lasts; 0 or less lasts until it is destroyed.</summary>
    public float Omur { get; protected set; } = 1;

    /// <summary>Seconds since it began.</summary>
    public float Gecen => _t;

    /// <summary>A new effect at a point of the world, or under a parent that it follows.</summary>
    protected static T Yeni<T>(string ad, Vector3 konum, SceneObject? ebeveyn = null)
        where T : KodEfekti, new()
    {
        var nesne = new SceneObject(ad, ebeveyn) { Layer = GameLayers.Effects };
        nesne.Transform.Position = konum;
        return nesne.Add<T>();
    }

    /// <summary>A quad on a shared picture, in a colour; none without the picture.</summary>
    protected Transform? Quad(string ad, string doku, Color renk, float guc, float boy)
    {
        if (EfektOrtak.Malzeme(doku, renk, guc) is not { } m)
            return null;
        _malzemeler.Add(m);
        var quad = EfektOrtak.Quad(Transform, ad, m, boy, boy);
        quad.Object.Layer = GameLayers.Effects;
        return quad;
    }

    /// <summary>Sets the brightness of a quad made here.</summary>
    protected static void Parlat(Transform? quad, float deger) =>
        EfektOrtak.Parlat(quad?.Object.Get<MeshRenderer>()?.Material, deger);

    protected override void OnLateUpdate()
    {
        _t += Time.Delta;
        if (Omur > 0 && _t >= Omur)
        {
            Object.Destroy();
            Object.SetActive(false);
            return;
        }
        Adim(_t, EfektOrtak.Kamera);
    }

    protected override void OnDestroyed()
    {
        foreach (var m in _malzemeler)
            m.DestroyNow();
    }

    /// <summary>Places, sizes and lights the quads at a time of the effect's life.</summary>
    protected abstract void Adim(float t, Camera? kam);

    protected static Vector3 Duz(float boy) => new(boy, boy, 1);
}
