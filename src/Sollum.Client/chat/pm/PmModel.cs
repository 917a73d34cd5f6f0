namespace Sollum.Client;

/// <summary>What a private message carries: text or a voice recording.</summary>
public enum PmTur : byte
{
    Yazi = 0,
    Ses = 1,
}

/// <summary>How far an own private message has come; <see cref="Bekliyor"/> waits for the server's answer.</summary>
public enum PmDurum : byte
{
    Red = 0,
    Gonderildi = 1,
    Iletildi = 2,
    Okundu = 3,
    Bekliyor = 255,
}

/// <summary>One private message, held in its conversation's list.</summary>
public sealed class PmMesaj
{
    public int Id;
    public int IstemciNo;
    public bool Benim;
    public PmTur Tur;
    public string Metin = "";
    public string SesAnahtar = "";
    public int SesMs;
    public DateTime Zaman;
    public PmDurum Durum = PmDurum.Iletildi;
    public bool Sistem;
    public string Hata = "";
}

/// <summary>One private conversation, keyed by the partner's name.</summary>
public sealed class PmKonusma
{
    public string Ad = "";
    public byte Ulus;
    public byte Seviye;
    public bool Cevrimici;
    public bool Gm;
    public bool Klan;
    public bool Arkadas;
    public int SoketNo = -1;
    public int Okunmamis;
    public PmMesaj? Son;
    public readonly List<PmMesaj> Mesajlar = [];
    public bool DahaEskiVar = true;
    public bool GecmisIstendi;
    public int SonBildirilenOkunan;
}

/// <summary>The player's private-message settings, kept by the server.</summary>
public sealed class PmAyarlar
{
    public bool GorulduGonder = true;
    public bool SesAl = true;
    public bool YalnizArkadasCevrimdisi;
}
