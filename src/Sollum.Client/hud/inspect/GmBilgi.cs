namespace Sollum.Client;

/// <summary>What the server tells of an inspected player. From <see cref="Ulus"/> on, only administrators are told.</summary>
public sealed class GmBilgi
{
    /// <summary>The name.</summary>
    public string Ad = "";

    /// <summary>The class and the level.</summary>
    public byte Sinif,
        Seviye;

    /// <summary>National points, in all and of this month.</summary>
    public int Np,
        NpAylik;

    /// <summary>Attack and defence.</summary>
    public int Saldiri,
        Savunma;

    /// <summary>The five stats, the four pools of skill points and the four resistances.</summary>
    public int[] Stat = new int[5],
        Beceri = new int[4],
        Direnc = new int[4];

    /// <summary>The nation and the race.</summary>
    public byte Ulus,
        Irk;

    /// <summary>The full class code, and the free stat points.</summary>
    public short SinifTam,
        BosPuan;

    /// <summary>Coins.</summary>
    public int Para;

    public int Hp,
        HpMax,
        Mp,
        MpMax;
    public long Exp,
        ExpMax;
}
