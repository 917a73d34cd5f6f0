namespace Sollum.Client;

// What is wrong with a material, and what it is meant to show.
public static partial class MateryalOnarici
{
    private static readonly string[] IyiShaderOnEkleri =
    [
        "Sollum/",
        "Unlit/",
        "UI/",
        "Sprites/",
        "Skybox/",
        "Custom/ZeduvUx/",
        "Custom/UxTerrainShader",
    ];
    private static readonly PropertyKey[] ColorMaps =
    [
        "_MainTex",
        "_BaseMap",
        "_Tex",
        "_Texture",
        "_Tex1",
        "_TileAtlas",
    ];

    /// <summary>The first rule with one of its words in the names, or in the shader's name, holds.</summary>
    private static readonly (Sinif Class, string[] InNames, string[] InShader)[] NameRules =
    [
        (Sinif.Su, ["water", "ocean", "river", "sea", "lake"], ["water"]),
        (
            Sinif.Efekt,
            ["effect", "_fx", "fx_", "glow", "flare", "spark", "smoke", "flame", "magic"],
            ["additive", "particle"]
        ),
        (Sinif.Tabela, ["billboard", "decal", "shadow_", "blob"], []),
        (
            Sinif.Yaprak,
            [
                "tree",
                "leaf",
                "leaves",
                "branch",
                "grass",
                "plant",
                "bush",
                "foliage",
                "fence",
                "ivy",
                "flower",
                "weed",
                "transmark",
                "mark_up",
                "signpost",
            ],
            ["cutout", "alphatest", "tree", "foliage"]
        ),
    ];

    /// <summary>What a material shows.</summary>
    public enum Sinif
    {
        /// <summary>Solid ground and buildings.</summary>
        Zemin,

        /// <summary>Foliage and signs, with holes.</summary>
        Yaprak,

        /// <summary>Blended billboards and decals.</summary>
        Tabela,

        /// <summary>Added light.</summary>
        Efekt,

        /// <summary>Water.</summary>
        Su,
    }

    /// <summary>Whether a material's shader is not one of the game's.</summary>
    public static bool Bozuk(Material? m) => m is not null && !IyiShaderOnEkleri.Any(m.Shader.Name.StartsWith);

    /// <summary>Whether a material asks for an alpha cut, in any of three ways.</summary>
    public static bool AlfaKirpmaKayitli(Material? m) =>
        m is not null
        && (m.HasKeyword("_ALPHATEST_ON") || Number(m, "_UseAlphaTest") > 0.5f || Number(m, "_AlphaClip") > 0.5f);

    /// <summary>Whether a material is to be rewritten.</summary>
    public static bool OnarimGerekli(Material? m) => Bozuk(m) || AlfaKirpmaKayitli(m);

    /// <summary>A material's class by names alone.</summary>
    public static Sinif SinifBelirleIsimle(Material? m, Texture? doku, string? rendererAdi)
    {
        var (names, shader) = (Words(m?.Name, doku?.Name, rendererAdi), Words(m?.Shader.Name));
        return Array.Find(NameRules, rule => Icerir(names, rule.InNames) || Icerir(shader, rule.InShader)).Class;
    }

    /// <summary>A material's class by its names, its alpha cut and its texture.</summary>
    public static Sinif SinifBelirle(Material? m, Texture? doku, string? rendererAdi) =>
        SinifBelirleIsimle(m, doku, rendererAdi) switch
        {
            var named and (Sinif.Tabela or Sinif.Efekt or Sinif.Su) => named,
            _ when Number(m, "_UseAlphaTest") <= 0.5f || OlculmusOpakDoku(doku) => Sinif.Zemin,
            _ when Icerir(Words(m?.Name), "alpha") || AlfaKirpmaKayitli(m) => Sinif.Yaprak,
            var named => named,
        };

    /// <summary>The class of an effect's material.</summary>
    /// <param name="saydamZorunlu">It must not come out solid.</param>
    public static Sinif EfektSinifiBelirle(Material? m, string? rendererAdi, bool saydamZorunlu)
    {
        var names = Words(m?.Name, m?.Shader.Name, rendererAdi);
        var mayBeSolid = !saydamZorunlu && Number(m, "_ZWrite") > 0.5f;
        return (Number(m, "_DstBlend") is { } factor ? (BlendFactor?)MathF.Round(factor) : null) switch
        {
            _ when m is null => Sinif.Efekt,
            _ when Icerir(names, "cutout", "alpha test", "alphatest", "masked") => Sinif.Yaprak,
            BlendFactor.One => Sinif.Efekt,
            BlendFactor.OneMinusSourceAlpha => Sinif.Tabela,
            BlendFactor.Zero when mayBeSolid => Sinif.Zemin,
            _ when Icerir(names, "alpha blend", "alphablend", "transparent", "blend") => Sinif.Tabela,
            _ when mayBeSolid && !Bozuk(m) && Number(m, "_Surface") < 0.5f => Sinif.Zemin,
            _ => Sinif.Efekt,
        };
    }

    /// <summary>Whether it is closed masonry, whose back faces nobody sees.</summary>
    public static bool KapaliMimariMi(Material? m, Texture? doku, string? rendererAdi) =>
        OlculmusOpakDoku(doku)
        && Icerir(
            Words(m?.Name, doku?.Name, rendererAdi),
            "wall",
            "pillar",
            "bridge",
            "bindpoint",
            "roof",
            "arch",
            "stone",
            "ground",
            "house",
            "castle",
            "gate_bd",
            "gate_po"
        );

    /// <summary>Whether a texture is known to have no holes.</summary>
    public static bool OlculmusOpakDoku(Texture? doku) => ZeduvUxOpakDokuListesi.Icerir(doku?.Name);

    /// <summary>Whether a renderer shows only solid things, which should stand in the way.</summary>
    public static bool ColliderGerekir(Renderer? renderer) =>
        renderer?.Materials.All(slot =>
            slot is null || SinifBelirleIsimle(slot, DokuBul(slot), renderer.Name) == Sinif.Zemin
        ) == true;

    /// <summary>Whether a texture's format carries alpha, as that of every picture does.</summary>
    public static bool AlfaVar(Texture? doku) => doku is not (null or RenderTexture);

    /// <summary>The texture that gives a material its colour.</summary>
    public static Texture? DokuBul(Material m) =>
        ColorMaps.Select(m.GetTexture).FirstOrDefault(texture => texture is not null)
        ?? (RenkTasimayanDoku(m.Shader.TextureKey.Name) ? null : m.Texture);

    /// <summary>Whether a texture property of that name holds something other than colour.</summary>
    public static bool RenkTasimayanDoku(string? ad) =>
        Icerir(
            Words(ad),
            "splat",
            "control",
            "mask",
            "normal",
            "bump",
            "height",
            "metallic",
            "occlusion",
            "holes",
            "lightmap",
            "shadowmask"
        );

    /// <summary>The tiling and offset with which a material shows a texture.</summary>
    public static (Vector2 Tiling, Vector2 Offset) DokuUvBul(Material m, Texture? doku) =>
        doku is not null && Array.FindIndex(ColorMaps, key => m.GetTexture(key) == doku) is var index and >= 0
            ? (m.GetTextureScale(ColorMaps[index]), m.GetTextureOffset(ColorMaps[index]))
            : (Vector2.One, Vector2.Zero);

    /// <summary>Whether a text holds any of the words.</summary>
    public static bool Icerir(string? kaynak, params string[] anahtarlar) =>
        !string.IsNullOrEmpty(kaynak) && anahtarlar.Any(kaynak.Contains);

    private static string Words(params string?[] names) => string.Join(' ', names).ToLowerInvariant();

    // A broken material's shader is not the one that it was authored for, so its own values count too.
    private static float? Number(Material? m, PropertyKey key) =>
        m is not null && (m.Holds(key) || m.Has(key)) ? m.GetFloat(key) : null;
}
