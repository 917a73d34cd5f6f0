namespace Sollum.Client;

public sealed partial class PcFxOynatici
{
    /// <summary>What one part built, and its live particles.</summary>
    private sealed class Durum(PcFx.Parca p)
    {
        public readonly PcFx.Parca p = p;
        public Transform? tr;
        public readonly List<Transform> meshTr = [];
        public readonly List<Material?> mat = [];
        public Mesh? dinamik;
        public float sayac;
        public readonly List<Zerre> zerreler = [];
        public Vector3[] kose = [];
        public Vector2[] uv = [];
        public uint[] renk = [];
        public int[] ucgen = [];

        public void ZerreKur(PcFxOynatici o)
        {
            var n = p.adet;
            zerreler.Capacity = n;
            (kose, uv, renk, ucgen) = (new Vector3[4 * n], new Vector2[4 * n], new uint[4 * n], new int[6 * n]);
            for (var i = 0; i < n; i++)
            {
                var (v, k) = (4 * i, 6 * i);
                (ucgen[k], ucgen[k + 1], ucgen[k + 2]) = (v, v + 1, v + 2);
                (ucgen[k + 3], ucgen[k + 4], ucgen[k + 5]) = (v, v + 2, v + 3);
            }
            dinamik = new Mesh("PcFxZerre");
            var r = MeshRenderer.Create("zerre", dinamik, null, o._dunya);
            Hazirla(r, o.MalzemeKur(this, p.doku));
            tr = r.Transform;
            sayac = p.uretimAralik;
        }
    }

    /// <summary>One particle.</summary>
    private struct Zerre
    {
        public Vector3 dogus,
            lc,
            v,
            eksen;
        public float t,
            omur,
            boy,
            dusHiz,
            dusY,
            donus;
    }

    /// <summary>Places every part for the effect's present time; the step drives the particles.</summary>
    public void Guncelle(float dt)
    {
        var o = _birim.Live()?.Position ?? Transform.Position;
        var ileri = _birim.Live()?.Forward ?? Vector3.UnitZ;
        ileri.Y = 0;
        if (ileri.LengthSquared() < 1e-4f)
            ileri = Vector3.UnitZ;
        var q = Rotation.Look(Normal(ileri));
        var kam = OnizlemeKamera.Live() ?? EfektOrtak.Kamera ?? Camera.Main;

        foreach (var d in _durumlar)
        {
            var p = d.p;
            var s = _t - p.basla;
            if (p.tip == 1)
            {
                Zerreler(d, s, dt, o, q, kam);
                continue;
            }
            if (p.tip is not (2 or 3 or 4))
                continue;

            var gorunur = s >= 0 && !PcFx.Bitti(p, s);
            var alfa = PcFx.Alfa(p, s);
            if (p.tip == 3)
            {
                for (var i = 0; i < d.meshTr.Count; i++)
                    Mesh(d, i, gorunur, s, alfa, o, q);
                continue;
            }

            if (d.tr is not { } tr)
                continue;
            Etkin(tr, gorunur);
            if (!gorunur)
                continue;
            var f = (int)Math.Clamp(s * p.kareHizi, 0, int.MaxValue);
            var kare = p.dongu ? f % p.kare : Math.Min(f, p.kare - 1);
            var hucre = PcFx.KareUV(p, kare);
            if (d.mat.Count > 0 && d.mat[0] is { } m)
            {
                m.TextureScale = new(hucre.Width, hucre.Height);
                m.TextureOffset = new(hucre.X, hucre.Y);
                m.Color = new(1, 1, 1, alfa);
            }
            if (p.tip == 4)
                Zemin(tr, p, s, o);
            else if (kam is not null)
                Pano(d, tr, p, s, f, o, q, kam);
        }
    }

    private void Mesh(Durum d, int i, bool gorunur, float s, float alfa, Vector3 o, Quaternion q)
    {
        var (p, tr) = (d.p, d.meshTr[i]);
        Etkin(tr, gorunur);
        if (!gorunur)
            return;
        var yer = p.konum + s * p.hiz + 0.5f * s * s * p.ivme;
        var don =
            q
            * Rotation.Around(Vector3.UnitZ, Deg(s * p.donusHizi.Z))
            * Rotation.Around(Vector3.UnitY, Deg(s * p.donusHizi.Y))
            * Rotation.Around(Vector3.UnitX, Deg(s * p.donusHizi.X));
        var boy = Vector3.Max(p.birimOlcek + s * p.olcekHiz + s * s * p.olcekIvme, Vector3.Zero) * olcek;
        tr.SetLocal(o + q.Rotate(yer) * olcek, don, boy);
        if (d.mat.Count > i && d.mat[i] is { } m)
        {
            m.Color = new(1, 1, 1, alfa);
            if (p.uHiz != 0 || p.vHiz != 0)
                m.TextureOffset = new(s * p.uHiz, -s * p.vHiz);
        }
    }

    private void Zemin(Transform tr, PcFx.Parca p, float s, Vector3 o)
    {
        var yer = new Vector3(
            o.X + (p.konum.X + s * p.hiz.X) * olcek,
            o.Y + olcek * p.bosluk + 0.04f,
            o.Z + (p.konum.Z + s * p.hiz.Z) * olcek
        );
        var en = MathF.Max(p.enX + s * p.olcekHizX + 0.5f * s * s * p.olcekIvmeX, 0) * olcek;
        var derin = MathF.Max(p.enZ + s * p.olcekHizZ + 0.5f * s * s * p.olcekIvmeZ, 0) * olcek;
        tr.SetLocal(yer, Rotation.Around(Vector3.UnitY, Deg(s * p.donusHizi.Y)), new(en, 1, derin));
    }

    private void Pano(Durum d, Transform tr, PcFx.Parca p, float s, int f, Vector3 o, Quaternion q, Camera kam)
    {
        if (!p.dongu && f >= p.kare)
        {
            Etkin(tr, false);
            return;
        }
        var w = o + q.Rotate(p.konum + s * p.hiz + 0.5f * s * s * p.ivme) * olcek;
        var fark = kam.Transform.Position - w;
        Quaternion don;
        if (p.bbYalnizY)
        {
            don =
                fark.X * fark.X + fark.Z * fark.Z > 1e-6f
                    ? Rotation.Look(-Normal(new Vector3(fark.X, 0, fark.Z)))
                    : Rotation.Look(Vector3.UnitZ);
            fark.Y = 0;
        }
        else
        {
            don = kam.Transform.Rotation;
        }
        if (p.bbYaricap != 0 && fark.LengthSquared() > 1e-6f)
            w += Normal(fark) * p.bbYaricap * olcek;
        var en = (p.bbEnX + s * p.bbHizX + 0.5f * s * s * p.bbIvmeX) * olcek;
        var boy = (p.bbEnY + s * p.bbHizY + 0.5f * s * s * p.bbIvmeY) * olcek;
        var y = p.yerde ? o.Y + MathF.Abs(boy) * 0.5f : w.Y;
        tr.SetLocal(new(w.X, y, w.Z), don * Rotation.Around(Vector3.UnitZ, Deg(s * p.donusHizi.X)), new(en, boy, 1));
        if (d.mat.Count > 0 && d.mat[0] is { } m && p.bbAdet > 1 && m.Has(EfektOrtak.Parlaklik))
            m.SetFloat(EfektOrtak.Parlaklik, p.bbAdet * 1.25f);
    }

    private void Zerreler(Durum d, float s, float dt, Vector3 o, Quaternion q, Camera? kam)
    {
        var p = d.p;
        var e = q.Rotate(p.yayimYon);
        var (qe, eksen) =
            e.LengthSquared() > 1e-6f
                ? (Rotation.FromTo(Vector3.UnitZ, Normal(e)), Normal(e))
                : (Quaternion.Identity, Vector3.UnitY);

        if (s >= 0 && PcFx.Canli(p, s))
        {
            d.sayac += dt;
            if (d.sayac >= p.uretimAralik)
            {
                d.sayac = 0;
                for (var i = 0; i < p.uretimAdet && d.zerreler.Count < p.adet; i++)
                {
                    var z = Dogur(p, o, qe, eksen);
                    z.v *= dikey;
                    d.zerreler.Add(z);
                }
            }
        }

        for (var i = d.zerreler.Count - 1; i >= 0; i--)
        {
            var z = d.zerreler[i];
            z.t += dt;
            if (z.t >= p.fadeIn + z.omur + p.fadeOut)
            {
                d.zerreler.RemoveAt(i);
                continue;
            }
            z.lc += z.v * dt;
            z.dusHiz += p.yercekimi * dikey * olcek * dt;
            z.dusY += z.dusHiz * dt;
            z.donus += p.pDonus * dt;
            d.zerreler[i] = z;
        }

        var (sag, yukari) = kam is null ? (Vector3.UnitX, Vector3.UnitY) : (kam.Transform.Right, kam.Transform.Up);
        for (var k = 0; k < d.zerreler.Count; k++)
            ZerreCiz(d, k, sag, yukari);
        for (var v = 4 * d.zerreler.Count; v < d.kose.Length; v++)
            (d.kose[v], d.renk[v]) = (o, 0);

        if (d.dinamik is { } mesh)
        {
            mesh.Positions = d.kose;
            mesh.Uvs = d.uv;
            mesh.Colors = d.renk;
            mesh.Indices = d.ucgen;
            mesh.Bounds = Bounds.Around(o, new Vector3(40));
        }
    }

    private void ZerreCiz(Durum d, int k, Vector3 sag, Vector3 yukari)
    {
        var (p, z) = (d.p, d.zerreler[k]);
        // Every particle of every effect passes here each frame: what does not turn is not rotated.
        var donen = z.donus == 0 ? z.lc : Rotation.Around(z.eksen, Deg(z.donus)).Rotate(z.lc);
        var merkez = z.dogus + donen - new Vector3(0, z.dusY, 0);
        var toplam = p.fadeIn + z.omur + p.fadeOut;
        Color renk;
        if (p.renkDegis && p.renkler is { Length: > 0 } liste)
        {
            renk = liste[Math.Clamp((int)(z.t / toplam * liste.Length), 0, liste.Length - 1)];
        }
        else
        {
            var a =
                p.fadeIn > 0 && z.t < p.fadeIn ? z.t / p.fadeIn
                : z.t < p.fadeIn + z.omur ? 1
                : p.fadeOut > 0 ? (toplam - z.t) / p.fadeOut
                : 0;
            renk = new(1, 1, 1, Math.Clamp(a, 0, 1));
        }
        var (r, u) = (sag, yukari);
        if (p.texDonus != 0)
        {
            var aci = z.t * p.texDonus;
            var (cos, sin) = (MathF.Cos(aci), MathF.Sin(aci));
            (r, u) = (sag * cos + yukari * sin, yukari * cos - sag * sin);
        }
        var kare = p.kare < 1 ? 0 : (int)Math.Clamp(z.t * p.kareHizi, 0, int.MaxValue) % p.kare;
        var h = PcFx.KareUV(p, kare);
        var hw = MathF.Max(z.boy + p.pOlcekX * olcek * z.t, 0) * 0.5f;
        var hh = MathF.Max(z.boy + p.pOlcekY * olcek * dikey * z.t, 0) * 0.5f;
        var v = 4 * k;
        d.kose[v] = merkez - hw * r - hh * u;
        d.kose[v + 1] = merkez - hw * r + hh * u;
        d.kose[v + 2] = merkez + hw * r + hh * u;
        d.kose[v + 3] = merkez + hw * r - hh * u;
        d.uv[v] = new(h.X, h.Y);
        d.uv[v + 1] = new(h.X, h.Y + h.Height);
        d.uv[v + 2] = new(h.X + h.Width, h.Y + h.Height);
        d.uv[v + 3] = new(h.X + h.Width, h.Y);
        var paket = renk.Packed;
        (d.renk[v], d.renk[v + 1], d.renk[v + 2], d.renk[v + 3]) = (paket, paket, paket, paket);
    }

    /// <summary>The birth of one particle, its random numbers drawn in a fixed order.</summary>
    private Zerre Dogur(PcFx.Parca p, Vector3 o, Quaternion qe, Vector3 eksen)
    {
        var kutu = new Vector3(
            Yuzde(p.kutuMin.X, p.kutuMax.X),
            Yuzde(p.kutuMin.Y, p.kutuMax.Y),
            Yuzde(p.kutuMin.Z, p.kutuMax.Z)
        );
        var lc = qe.Rotate(kutu) * olcek;
        Vector3 v;
        if (p.yayim == 2)
        {
            v = Normal(qe.Rotate(p.toplanma) * olcek - lc) * p.pHiz * olcek;
        }
        else
        {
            var n = (int)MathF.Round(p.yayimAci, MidpointRounding.ToEven);
            var egim = n >= 1 ? Dice.Range(0, n) - n * 0.5f : 0;
            var yon = new Vector3(MathF.Sin(Rad(egim)), 0, MathF.Cos(Rad(egim)));
            yon = Rotation.Around(Vector3.UnitZ, Dice.Range(0f, 360f)).Rotate(yon);
            v = qe.Rotate(yon) * p.pHiz * olcek;
        }
        return new Zerre
        {
            dogus = o + p.konum * olcek,
            lc = lc,
            v = v,
            eksen = eksen,
            omur = Yuzde(p.omurMin, p.omurMax),
            boy = Yuzde(p.boyMin, p.boyMax) * olcek,
        };
    }

    private static float Yuzde(float min, float max) => min + (max - min) * Dice.Range(0, 100) / 100f;

    private static void Etkin(Transform tr, bool etkin)
    {
        if (tr.Object.IsActiveSelf != etkin)
            tr.Object.SetActive(etkin);
    }

    private static Vector3 Normal(Vector3 v) => v.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(v);

    private static float Deg(float radyan) => radyan * (180 / MathF.PI);

    private static float Rad(float derece) => derece * (MathF.PI / 180);
}
