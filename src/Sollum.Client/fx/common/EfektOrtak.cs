namespace Sollum.Client;

/// <summary>What the effects and markers that are built in code share: textures, materials, quads and colours.</summary>
public static class EfektOrtak
{
    /// <summary>The resource folder of the shared textures.</summary>
    public const string KLASOR = "Efektler/Ortak/";

    // The three effects built in code are off in this build: the authored hit and level-up effects stand in their
    // place, and a skill without effects of its own shows none. Each can be turned on to look at it.

    /// <summary>Switches the hit flash that is built in code.</summary>
    public static bool VURUS_ACIK { get; internal set; }

    /// <summary>Switches the level-up column that is built in code.</summary>
    public static bool SEVIYE_ACIK { get; internal set; }

    /// <summary>Switches the stand-in effects of skills that have none of their own.</summary>
    public static bool YETENEK_ACIK { get; internal set; }

    /// <summary>The brightness property of the additive shader.</summary>
    public static readonly PropertyKey Parlaklik = "_Intensity";

    public static readonly Color AURENNE = new(1, 0.82f, 0.45f);
    public static readonly Color OSTREL = new(0.45f, 0.85f, 1);

    /// <summary>Gold.</summary>
    public static readonly Color ALTIN = new(1, 0.85f, 0.4f);

    private static readonly ResourceCache<Texture> _dokular = new(
        KLASOR,
        ad => Log.Warning($"[EFEKT] Resources/Efektler/Ortak/{ad} yok.")
    );

    private static Shader? _shader;

    /// <inheritdoc cref="IsimPlakasiUstu.Kamera"/>
    public static Camera? Kamera => IsimPlakasiUstu.Kamera;

    /// <summary>The additive shader, or else the unlit one.</summary>
    public static Shader ShaderAl() => _shader ??= Shader.Find(GameShaders.AdditiveEffect) ?? Shader.Unlit;

    /// <summary>A shared texture, or none.</summary>
    public static Texture? Doku(string ad) => _dokular[ad];

    /// <summary>A fresh two-sided material on a shared texture, which the caller must destroy. None without the texture.</summary>
    public static Material? Malzeme(string doku, Color renk, float guc)
    {
        if (Doku(doku) is not { } texture)
            return null;

        var material = new Material(ShaderAl())
        {
            Name = "Efekt_" + doku,
            Texture = texture,
            Color = renk,
        };
        material.SetFloat("_Cull", (int)FaceCulling.None);
        Parlat(material, guc);
        return material;
    }

    /// <summary>A quad of a width and a height that neither casts nor takes shadows.</summary>
    public static Transform Quad(Transform? ebeveyn, string ad, Material? m, float en, float boy)
    {
        var quad = MeshRenderer.Create(ad, Mesh.Quad, m, ebeveyn?.Object);
        quad.CastsShadows = quad.ReceivesShadows = false;
        quad.Transform.LocalScale = new(en, boy, 1);
        return quad.Transform;
    }

    /// <summary>Sets a material's brightness, if it has one.</summary>
    public static void Parlat(Material? m, float deger)
    {
        if (m.IsLive() && m.Has(Parlaklik))
            m.SetFloat(Parlaklik, deger);
    }

    /// <summary>Turns a quad's face to the camera and keeps it upright.</summary>
    public static void BakDikey(Transform? t, Camera? kam)
    {
        if (!t.IsLive() || !kam.IsLive())
            return;
        var away = (t.Position - kam.Transform.Position).Flat;
        if (away.LengthSquared() > 1e-4f)
            t.Rotation = Rotation.Look(away);
    }

    /// <summary>Lays a quad parallel to the screen.</summary>
    public static void Bak(Transform? t, Camera? kam)
    {
        if (t.IsLive() && kam.IsLive())
            t.Rotation = kam.Transform.Rotation;
    }

    /// <summary>The colour of a nation.</summary>
    public static Color UlusRengi(bool ostrelMu) => ostrelMu ? OSTREL : AURENNE;

    /// <summary>The colour of a class.</summary>
    public static Color SinifRengi(int sinif) =>
        sinif switch
        {
            1 => new(1, 0.5f, 0.28f),
            2 => new(0.5f, 1, 0.5f),
            3 => new(0.58f, 0.62f, 1),
            4 => new(1, 0.92f, 0.6f),
            _ => new(0.95f, 0.95f, 0.95f),
        };

    public static float EaseOutCubic(float x) => 1 - MathF.Pow(1 - Maths.Clamp01(x), 3);
}
