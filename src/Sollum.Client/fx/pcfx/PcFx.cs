using System.Globalization;
using System.Text.Json;

namespace Sollum.Client;

/// <summary>
/// The effects described by small JSON files: read once by name, with their textures and meshes, and kept for the
/// run. Every count a file gives is bounded before it sizes anything, so a damaged file only disables its own effect.
/// </summary>
public static partial class PcFx
{
    /// <summary>The resource folder of the effect files and their textures.</summary>
    public const string KLASOR = "Efektler/PcFx/";

    /// <summary>Most particles one part keeps alive.</summary>
    public const int EN_COK_ZERRE = 512;

    /// <summary>Most particles one emission gives birth to.</summary>
    public const int EN_COK_URETIM = 64;

    /// <summary>Most columns, rows and frames of a sprite sheet.</summary>
    public const int EN_COK_KARE = 1024;

    /// <summary>Most vertices of one mesh piece.</summary>
    public const int EN_COK_KOSE = 65536;

    /// <summary>Most mesh pieces and colours of one part, and parts of one effect.</summary>
    public const int EN_COK_OGE = 256;

    private static readonly Dictionary<string, Paket> _paketler = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, Texture> _dokular = new(StringComparer.Ordinal);
    private static Texture[]? _eldekiDokular;

    /// <summary>Gives an effect's text by name, in place of the resources; set once by whoever brings a content package.</summary>
    public static Func<string, string?>? DisVeri;

    /// <summary>Gives a texture by name, in place of the resources.</summary>
    public static Func<string, Texture?>? DisDoku;

    /// <summary>The effect package of a name, loaded on first use; none when it is missing or damaged.</summary>
    public static Paket? Yukle(string ad, TextAsset? veri = null, Texture[]? dokular = null)
    {
        if (string.IsNullOrEmpty(ad))
            return null;
        if (_paketler.TryGetValue(ad, out var paket))
            return paket;

        // A miss is not remembered: a file that arrives or is mended later is read at the next request.
        var metin = veri?.Text ?? DisVeri?.Invoke(ad) ?? KorumaliKaynak.Load<TextAsset>(KLASOR + ad)?.Text;
        if (metin is null)
        {
            if (DisVeri is null)
                Log.Warning($"[PCFX] Resources/Efektler/PcFx/{ad}.json yok");
            return null;
        }

        _eldekiDokular = dokular;
        try
        {
            paket = Oku(ad, metin);
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException)
        {
            Log.Warning($"[PCFX] {ad}: okunamadi ({e.Message})");
            return null;
        }
        finally
        {
            _eldekiDokular = null;
        }

        return _paketler[ad] = paket;
    }

    /// <summary>Reads an effect's text; throws on a damaged one, and on an effect with nothing sane to build.</summary>
    internal static Paket Oku(string ad, string metin)
    {
        using var belge = JsonDocument.Parse(metin, new JsonDocumentOptions { MaxDepth = 16 });
        var kok = belge.RootElement;
        if (kok.ValueKind != JsonValueKind.Object)
            throw new FormatException("no object");
        var omur0 = F(kok, "life0", 10);
        var paket = new Paket(ad) { omur0 = omur0 <= 0 || omur0 > 10 ? 10 : omur0 };
        if (!Liste(kok, "parts", "parts", out var parcalar))
            throw new FormatException("\"parts\" is no list");
        var meshler = new List<Mesh>();
        try
        {
            foreach (var o in parcalar.EnumerateArray())
                paket.parcalar.Add(ParcaOku(ad, o, meshler));
        }
        catch
        {
            foreach (var mesh in meshler)
                mesh.Destroy();
            throw;
        }
        return paket;
    }

    private static Parca ParcaOku(string ad, JsonElement o, List<Mesh> meshler)
    {
        if (o.ValueKind != JsonValueKind.Object)
            throw new FormatException("a part is no object");
        var p = new Parca
        {
            tip = I(o, "type", 0),
            basla = F(o, "startTime", 0),
            omur = Math.Min(F(o, "life", 0), 10),
            fadeIn = F(o, "fadeIn", 0),
            fadeOut = F(o, "fadeOut", 0),
            konum = V(o, "pos", Vector3.Zero),
            donusHizi = V(o, "rotVelocity", Vector3.Zero),
            hiz = V(o, "velocity", Vector3.Zero),
            ivme = V(o, "acceleration", Vector3.Zero),
            kareHizi = F(o, "texFPS", 30),
            dongu = B(o, "texLoop"),
            texDonus = F(o, "texRotateVelocity", 0),
            doku = S(o, "tex") is { Length: > 0 } tex ? Doku(tex) : null,
        };
        if (o.TryGetProperty("sheet", out var sheet) && sheet.ValueKind == JsonValueKind.Object)
        {
            p.kol = Sayi(I(sheet, "cols", 1), EN_COK_KARE);
            p.satir = Sayi(I(sheet, "rows", 1), EN_COK_KARE);
            p.kare = Sayi(I(sheet, "frames", 1), EN_COK_KARE);
        }
        else
        {
            p.kare = Sayi(I(o, "numTex", 1), EN_COK_KARE);
        }

        switch (p.tip)
        {
            case 1:
                p.adet = Sayi(I(o, "numParticles", 1), EN_COK_ZERRE);
                p.uretimAdet = Sayi(I(o, "numCreate", 1), EN_COK_URETIM);
                (p.boyMin, p.boyMax) = (F(o, "sizeMin", 0), F(o, "sizeMax", 0));
                (p.omurMin, p.omurMax) = (F(o, "particleLifeMin", 0), F(o, "particleLifeMax", 0));
                (p.kutuMin, p.kutuMax) = (V(o, "createMin", Vector3.Zero), V(o, "createMax", Vector3.Zero));
                p.uretimAralik = F(o, "createDelay", 0.01f);
                p.yayim = I(o, "emitType", 0);
                p.yayimAci = F(o, "emitAngle", 0);
                p.yayimYon = V(o, "emitDir", new(0, 0, -1));
                p.toplanma = V(o, "gatherPoint", Vector3.Zero);
                p.pHiz = F(o, "particleVelocity", 0);
                p.pDonus = F(o, "particleRotVelocity", 0);
                p.yercekimi = F(o, "particleGravity", 0);
                (p.pOlcekX, p.pOlcekY) = (F(o, "scaleVelX", 0), F(o, "scaleVelY", 0));
                p.renkDegis = B(o, "changeColor");
                if (p.renkDegis)
                    p.renkler = Renkler(o);
                break;
            case 2:
                (p.bbEnX, p.bbEnY) = (F(o, "sizeX", 1), F(o, "sizeY", 1));
                p.bbYaricap = F(o, "radius", 0);
                (p.bbHizX, p.bbHizY) = (F(o, "scaleVelX", 0), F(o, "scaleVelY", 0));
                (p.bbIvmeX, p.bbIvmeY) = (F(o, "scaleAccelX", 0), F(o, "scaleAccelY", 0));
                p.bbAdet = Math.Clamp(I(o, "count", 1), 1, 4);
                p.bbYalnizY = B(o, "rotateOnlyY");
                p.yerde = B(o, "onGround");
                break;
            case 3:
                p.birimOlcek = V(o, "unitScale", Vector3.One);
                p.olcekHiz = V(o, "scaleVelocity", Vector3.Zero);
                p.olcekIvme = V(o, "scaleAcceleration", Vector3.Zero);
                (p.uHiz, p.vHiz) = (F(o, "uSpeed", 0), F(o, "vSpeed", 0));
                Meshler(ad, o, p, meshler);
                break;
            case 4:
                p.yerde = B(o, "onGround");
                (p.enX, p.enZ) = (F(o, "sizeX", 1), F(o, "sizeZ", 1));
                (p.olcekHizX, p.olcekHizZ) = (F(o, "scaleVelX", 0), F(o, "scaleVelZ", 0));
                (p.olcekIvmeX, p.olcekIvmeZ) = (F(o, "scaleAccelX", 0), F(o, "scaleAccelZ", 0));
                p.bosluk = F(o, "gap", 0);
                break;
        }
        return p;
    }

    private static void Meshler(string ad, JsonElement o, Parca p, List<Mesh> meshler)
    {
        if (!Liste(o, "meshes", "meshes", out var liste))
            return;
        var ismi = ad + "_s" + I(o, "slot", 0).ToString(CultureInfo.InvariantCulture);
        foreach (var m in liste.EnumerateArray())
        {
            if (m.ValueKind != JsonValueKind.Object)
                throw new FormatException("a mesh is no object");
            if (MeshKur(m, ismi) is not { } mesh)
                continue;
            meshler.Add(mesh);
            p.meshler.Add(mesh);
            p.meshDoku.Add(S(m, "tex") is { Length: > 0 } tex ? Doku(tex) : p.doku);
        }
    }

    /// <summary>A mesh from one "meshes" item; none without vertices or triangles. Throws when an index points nowhere.</summary>
    public static Mesh? MeshKur(JsonElement m, string ad)
    {
        if (
            !m.TryGetProperty("v", out var v)
            || v.ValueKind != JsonValueKind.Array
            || !m.TryGetProperty("i", out var i)
            || i.ValueKind != JsonValueKind.Array
        )
            return null;

        var kose = v.GetArrayLength() / 3;
        if (kose > EN_COK_KOSE || i.GetArrayLength() > EN_COK_KOSE * 6)
            throw new FormatException("a mesh is too large");
        var sayilar = v.EnumerateArray().Take(kose * 3).Select(Sayi).ToArray();
        var konumlar = new Vector3[kose];
        for (var k = 0; k < kose; k++)
            konumlar[k] = new(sayilar[3 * k], sayilar[3 * k + 1], sayilar[3 * k + 2]);

        var uvlar = new Vector2[kose];
        if (m.TryGetProperty("uv", out var uv) && uv.ValueKind == JsonValueKind.Array)
        {
            var u = uv.EnumerateArray().Take(kose * 2).Select(Sayi).ToArray();
            for (var k = 0; 2 * k + 1 < u.Length; k++)
                uvlar[k] = new(u[2 * k], 1 - u[2 * k + 1]);
        }

        var ucgenler = i.EnumerateArray().Select(e => (int)Sayi(e)).ToArray();
        if (ucgenler.Any(x => x < 0 || x >= kose))
            throw new FormatException("a triangle points past the vertices");
        var mesh = new Mesh("PcFx_" + ad)
        {
            Positions = konumlar,
            Uvs = uvlar,
            Indices = ucgenler,
        };
        mesh.Changed();
        return mesh;
    }

    /// <summary>A texture by file name, with or without ".png"; none, with a warning, when there is none.</summary>
    public static Texture? Doku(string dosya)
    {
        if (dosya.EndsWith(".png", StringComparison.Ordinal))
            dosya = dosya[..^4];
        if (_dokular.TryGetValue(dosya, out var doku) && doku.IsLive())
            return doku;

        doku =
            _eldekiDokular?.FirstOrDefault(d => d is not null && d.Name == dosya)
            ?? DisDoku?.Invoke(dosya)
            ?? KorumaliKaynak.Load<Texture>(KLASOR + dosya);
        if (doku is null)
        {
            Log.Warning("[PCFX] doku yok: Resources/Efektler/PcFx/" + dosya);
            return null;
        }
        doku.Wrap = TextureWrap.Clamp;
        return _dokular[dosya] = doku;
    }

    /// <summary>Forgets every loaded effect and texture, and destroys the effects' meshes.</summary>
    public static void OnbellekTemizle()
    {
        foreach (var paket in _paketler.Values)
        foreach (var parca in paket.parcalar)
        foreach (var mesh in parca.meshler)
            mesh.Destroy();
        _paketler.Clear();
        _dokular.Clear();
    }

    private static int Sayi(int deger, int enCok) => Math.Clamp(deger, 1, enCok);

    private static Color[]? Renkler(JsonElement o)
    {
        if (!Liste(o, "colors", "colours", out var liste) || liste.GetArrayLength() is 0)
            return null;
        return liste
            .EnumerateArray()
            .Select(e =>
            {
                var argb = (uint)(e.TryGetInt64(out var l) ? l : (long)Sayi(e));
                return new Color(
                    ((argb >> 16) & 255) / 255f,
                    ((argb >> 8) & 255) / 255f,
                    (argb & 255) / 255f,
                    (argb >> 24) / 255f
                );
            })
            .ToArray();
    }

    /// <summary>
    /// Whether the key holds a list; throws when the list is longer than a part may hold, so that no count read from a
    /// file sizes anything before it is bounded.
    /// </summary>
    private static bool Liste(JsonElement o, string k, string ne, out JsonElement liste)
    {
        if (!o.TryGetProperty(k, out liste) || liste.ValueKind != JsonValueKind.Array)
            return false;
        if (liste.GetArrayLength() > EN_COK_OGE)
            throw new FormatException("too many " + ne);
        return true;
    }

    private static float Sayi(JsonElement e) =>
        e.ValueKind switch
        {
            JsonValueKind.Number => e.GetSingle(),
            JsonValueKind.String
                when float.TryParse(e.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var f) => f,
            _ => throw new FormatException("a number is expected"),
        };

    private static bool Var(JsonElement o, string k, out JsonElement e) =>
        o.TryGetProperty(k, out e) && e.ValueKind != JsonValueKind.Null;

    /// <summary>A number, or the default when the key is missing.</summary>
    public static float F(JsonElement o, string k, float d) => Var(o, k, out var e) ? Sayi(e) : d;

    /// <summary>A number truncated toward zero, saturated at the ends of the integer range.</summary>
    public static int I(JsonElement o, string k, int d)
    {
        if (!Var(o, k, out var e))
            return d;
        var f = Sayi(e);
        return float.IsNaN(f) ? 0
            : f >= int.MaxValue ? int.MaxValue
            : f <= int.MinValue ? int.MinValue
            : (int)f;
    }

    /// <summary>A vector from a list of at least three numbers, else the default.</summary>
    public static Vector3 V(JsonElement o, string k, Vector3 d)
    {
        if (!Var(o, k, out var e) || e.ValueKind != JsonValueKind.Array || e.GetArrayLength() < 3)
            return d;
        return new(Sayi(e[0]), Sayi(e[1]), Sayi(e[2]));
    }

    /// <summary>A flag; only a JSON true is true.</summary>
    public static bool B(JsonElement o, string k) =>
        o.TryGetProperty(k, out var e) && e.ValueKind == JsonValueKind.True;

    /// <summary>A string, or none.</summary>
    public static string? S(JsonElement o, string k) =>
        Var(o, k, out var e) && e.ValueKind == JsonValueKind.String ? e.GetString() : null;
}
