namespace Sollum.Client;

public static partial class PcFx
{
    /// <summary>One effect read from its file: its life and its parts in play order.</summary>
    public sealed class Paket(string ad)
    {
        public string ad = ad;

        /// <summary>The effect's whole life in seconds.</summary>
        public float omur0 = 10;

        public readonly List<Parca> parcalar = [];
    }

    /// <summary>One timed part of an effect: particles (1), a billboard (2), mesh pieces (3) or a ground decal (4).</summary>
    public sealed class Parca
    {
        public int tip;
        public float basla;
        public float omur;
        public float fadeIn;
        public float fadeOut;
        public Vector3 konum;
        public Vector3 donusHizi;
        public Vector3 hiz;
        public Vector3 ivme;
        public float kareHizi = 30;
        public bool dongu;
        public float texDonus;
        public Texture? doku;
        public int kol = 1;
        public int satir = 1;
        public int kare = 1;

        public float bbEnX = 1;
        public float bbEnY = 1;
        public float bbYaricap;
        public float bbHizX;
        public float bbHizY;
        public float bbIvmeX;
        public float bbIvmeY;
        public int bbAdet = 1;
        public bool bbYalnizY;
        public bool yerde;

        public Vector3 birimOlcek = Vector3.One;
        public Vector3 olcekHiz;
        public Vector3 olcekIvme;
        public float uHiz;
        public float vHiz;
        public readonly List<Mesh> meshler = [];
        public readonly List<Texture?> meshDoku = [];

        public int adet = 1;
        public int uretimAdet = 1;
        public float boyMin;
        public float boyMax;
        public float omurMin;
        public float omurMax;
        public Vector3 kutuMin;
        public Vector3 kutuMax;
        public float uretimAralik = 0.01f;
        public int yayim;
        public float yayimAci;
        public Vector3 yayimYon = new(0, 0, -1);
        public Vector3 toplanma;
        public float pHiz;
        public float pDonus;
        public float yercekimi;
        public float pOlcekX;
        public float pOlcekY;
        public bool renkDegis;
        public Color[]? renkler;

        public float enX = 1;
        public float enZ = 1;
        public float olcekHizX;
        public float olcekHizZ;
        public float olcekIvmeX;
        public float olcekIvmeZ;
        public float bosluk;
    }

    /// <summary>How visible a part is at its own time: fading in, whole, fading out, gone.</summary>
    public static float Alfa(Parca p, float t)
    {
        if (t < 0)
            return 0;
        if (p.fadeIn > 0 && t < p.fadeIn)
            return t / p.fadeIn;
        if (p.omur <= 0 || t < p.fadeIn + p.omur)
            return 1;
        if (p.fadeOut <= 0)
            return 0;
        return Math.Clamp((p.fadeIn + p.omur + p.fadeOut - t) / p.fadeOut, 0, 1);
    }

    /// <summary>Whether a part may still emit; its fade-out does not count.</summary>
    public static bool Canli(Parca p, float t) => t >= 0 && (p.omur <= 0 || t < p.omur + p.fadeIn);

    /// <summary>Whether a part is over, its fade-out included.</summary>
    public static bool Bitti(Parca p, float t) => p.omur > 0 && t >= p.omur + p.fadeIn + p.fadeOut;

    /// <summary>The sheet cell of a frame, counted from the top left, in texture coordinates.</summary>
    public static Rect KareUV(Parca p, int f)
    {
        f = Math.Clamp(f, 0, p.kol * p.satir - 1);
        int column = f % p.kol,
            row = f / p.kol;
        return new(column / (float)p.kol, 1 - (row + 1) / (float)p.satir, 1f / p.kol, 1f / p.satir);
    }
}
