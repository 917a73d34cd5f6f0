namespace Sollum.Client;

// What the server sends of private messages: the list, history pages, acknowledgements, states and live messages.
public static partial class PmServisi
{
    /// <summary>Reads a received sub-code of 20 and above; a packet that cannot be read is dropped with a warning.</summary>
    public static void PaketAl(int altKod, PacketReader pkt)
    {
        try
        {
            switch (altKod)
            {
                case 20:
                    ListeOku(pkt);
                    break;
                case 21:
                    GecmisOku(pkt);
                    break;
                case 22:
                    GonderildiOku(pkt);
                    break;
                case 23:
                    DurumOku(pkt);
                    break;
                case 24:
                    SesAnahtariOku(pkt);
                    break;
                case 25:
                    AdDegistiOku(pkt);
                    break;
                case 26:
                    GittiOku(pkt);
                    break;
            }
        }
        catch (Exception hata)
        {
            Log.Warning("[PM] paket " + altKod + " okunamadi: " + hata.Message);
        }
    }

    // A correspondent took a new name: the conversation, its place on screen and a block go over to it, so that a
    // line typed in it reaches that player and not whoever takes the former name.
    private static void AdDegistiOku(PacketReader pkt)
    {
        var (eski, yeni) = (pkt.ReadString(), pkt.ReadString());
        if (eski.Length == 0 || yeni.Length == 0 || string.Equals(eski, yeni, StringComparison.Ordinal))
            return;
        PlayerManager.RenamePmBlock(eski, yeni);
        if (Konusmalar.Remove(eski, out var konusma))
        {
            konusma.Ad = yeni;
            Konusmalar[yeni] = konusma;
        }
        if (string.Equals(_acikKonusma, eski, StringComparison.OrdinalIgnoreCase))
            _acikKonusma = yeni;
        AdDegisti?.Invoke(eski, yeni);
        ListeDegisti?.Invoke();
    }

    // A correspondent's character is gone: the conversation goes, here only, as the server has dropped it already.
    private static void GittiOku(PacketReader pkt)
    {
        var ad = pkt.ReadString();
        if (ad.Length == 0)
            return;
        PlayerManager.ForgetPmBlock(ad);
        Konusmalar.Remove(ad);
        if (string.Equals(_acikKonusma, ad, StringComparison.OrdinalIgnoreCase))
            _acikKonusma = null;
        KonusmaGitti?.Invoke(ad);
        ListeDegisti?.Invoke();
    }

    /// <summary>Turns a live message, already read up to the sender's level, into the model.</summary>
    public static PmMesaj CanliMesaj(
        PacketReader pkt,
        string ad,
        string metin,
        int soketNo,
        byte ulus,
        bool gm,
        bool klan,
        bool arkadas,
        byte seviye
    )
    {
        var mesaj = new PmMesaj
        {
            Metin = metin,
            Zaman = Time.LocalNow,
            Durum = PmDurum.Okundu,
            Sistem = true,
        };
        if (pkt.Remaining >= 4)
            SonAlanlariOku(pkt, mesaj);
        if (ad.StartsWith('['))
            mesaj.Sistem = true;

        var konusma = Oyunda(ad, soketNo, ulus, gm, klan, arkadas, seviye);
        if (mesaj.Id > 0 && konusma.Mesajlar.Exists(eski => eski.Id == mesaj.Id))
            return mesaj;

        var acik = AcikMi(konusma);
        if (!acik)
            konusma.Okunmamis++;
        Ekle(konusma, mesaj);
        if (acik)
            OkunduBildir(konusma.Ad);
        if (!mesaj.Sistem && !acik)
            BildirimSesi();
        return mesaj;
    }

    /// <summary>
    /// The conversation with a player whose live message has just come: that player is online.
    /// </summary>
    private static PmKonusma Oyunda(string ad, int soketNo, byte ulus, bool gm, bool klan, bool arkadas, byte seviye)
    {
        var konusma = Konusma(ad, true)!;
        (konusma.Ulus, konusma.Gm, konusma.Klan, konusma.Arkadas, konusma.Seviye) = (ulus, gm, klan, arkadas, seviye);
        konusma.Cevrimici = true;
        if (soketNo > 0)
            konusma.SoketNo = soketNo;
        return konusma;
    }

    private static void SonAlanlariOku(PacketReader pkt, PmMesaj mesaj)
    {
        try
        {
            mesaj.Id = pkt.ReadInt();
            mesaj.Tur = (PmTur)pkt.ReadByte();
            if (mesaj.Tur == PmTur.Ses)
                mesaj.Metin = "";
            mesaj.SesAnahtar = pkt.ReadString();
            mesaj.SesMs = pkt.ReadInt();
            mesaj.Sistem = pkt.ReadByte() != 0;
            mesaj.Zaman = Yerel(pkt.ReadInt());
        }
        catch (Exception)
        {
            // A message cut short keeps what was read of it.
        }
    }

    private static void ListeOku(PacketReader pkt)
    {
        var bayraklar = pkt.ReadByte();
        (GecmisAcik, GorulduAcik, SesAcik) = ((bayraklar & 1) != 0, (bayraklar & 2) != 0, (bayraklar & 4) != 0);
        SesMaxSn = pkt.ReadInt();
        _sesKok = pkt.ReadString();
        Ayarlar = new PmAyarlar
        {
            GorulduGonder = pkt.ReadByte() != 0,
            SesAl = pkt.ReadByte() != 0,
            YalnizArkadasCevrimdisi = pkt.ReadByte() != 0,
        };
        var sayi = pkt.ReadInt();
        for (var i = 0; i < sayi; i++)
        {
            var konusma = Konusma(pkt.ReadString(), true);
            var (ulus, seviye, cevrimici) = (pkt.ReadByte(), pkt.ReadByte(), pkt.ReadByte() != 0);
            var son = new PmMesaj { Id = pkt.ReadInt(), Tur = (PmTur)pkt.ReadByte() };
            son.Benim = pkt.ReadByte() != 0;
            son.Durum = (PmDurum)pkt.ReadByte();
            son.Metin = pkt.ReadString();
            son.Zaman = Yerel(pkt.ReadInt());
            var okunmamis = pkt.ReadInt();
            if (konusma is null)
                continue;
            (konusma.Ulus, konusma.Seviye, konusma.Cevrimici, konusma.Okunmamis) = (ulus, seviye, cevrimici, okunmamis);
            if (konusma.Son is not null && son.Id < konusma.Son.Id)
                continue;
            // The list carries no voice file or length; a message already known keeps them.
            var known = konusma.Son?.Id == son.Id ? konusma.Son : konusma.Mesajlar.Find(mesaj => mesaj.Id == son.Id);
            if (known is not null)
                (son.SesAnahtar, son.SesMs) = (known.SesAnahtar, known.SesMs);
            konusma.Son = son;
        }
        ListeDegisti?.Invoke();
    }

    private static void GecmisOku(PacketReader pkt)
    {
        var konusma = Konusma(pkt.ReadString(), true)!;
        konusma.DahaEskiVar = pkt.ReadByte() != 0;
        var sayi = pkt.ReadInt();
        var yeni = new List<PmMesaj>();
        for (var i = 0; i < sayi; i++)
        {
            var mesaj = new PmMesaj { Id = pkt.ReadInt(), Benim = pkt.ReadByte() != 0 };
            mesaj.Tur = (PmTur)pkt.ReadByte();
            mesaj.Metin = pkt.ReadString();
            mesaj.SesAnahtar = pkt.ReadString();
            mesaj.SesMs = pkt.ReadInt();
            mesaj.Zaman = Yerel(pkt.ReadInt());
            mesaj.Durum = (PmDurum)pkt.ReadByte();
            if (!konusma.Mesajlar.Exists(eski => eski.Id == mesaj.Id) && !yeni.Exists(eski => eski.Id == mesaj.Id))
                yeni.Add(mesaj);
        }
        yeni.Reverse();
        konusma.Mesajlar.InsertRange(0, yeni);
        Sirala(konusma.Mesajlar);
        if (konusma.Son is null && konusma.Mesajlar.Count > 0)
            konusma.Son = konusma.Mesajlar[^1];
        GecmisGeldi?.Invoke(konusma, yeni.Count);
        if (AcikMi(konusma))
            OkunduBildir(konusma.Ad);
    }

    // A total order, so that two loads of one history give one order: by id where both have one, else by time, then by
    // id; the sort is stable for what is still equal.
    private static void Sirala(List<PmMesaj> mesajlar)
    {
        var sirali = mesajlar.Order(Comparer<PmMesaj>.Create(Karsilastir)).ToList();
        mesajlar.Clear();
        mesajlar.AddRange(sirali);
    }

    internal static int Karsilastir(PmMesaj a, PmMesaj b)
    {
        if (a.Id != 0 && b.Id != 0)
            return a.Id.CompareTo(b.Id);
        var zaman = a.Zaman.CompareTo(b.Zaman);
        return zaman != 0 ? zaman : a.Id.CompareTo(b.Id);
    }

    private static void GonderildiOku(PacketReader pkt)
    {
        GecmisAcik = true;
        var (istemciNo, id, durum, zaman, neden) = (
            pkt.ReadInt(),
            pkt.ReadInt(),
            (PmDurum)pkt.ReadByte(),
            pkt.ReadInt(),
            pkt.ReadString()
        );
        if (!_bekleyen.Remove(istemciNo, out var bekleyen))
            return;
        var mesaj = bekleyen.Mesaj;
        (mesaj.Id, mesaj.Durum, mesaj.Zaman, mesaj.Hata) = (id, durum, Yerel(zaman), neden);
        MesajGuncellendi?.Invoke(bekleyen.Konusma, mesaj);
        ListeDegisti?.Invoke();
    }

    private static void DurumOku(PacketReader pkt)
    {
        var (ad, enYuksek, durum) = (pkt.ReadString(), pkt.ReadInt(), (PmDurum)pkt.ReadByte());
        if (Konusma(ad, false) is not { } konusma)
            return;
        foreach (var mesaj in konusma.Mesajlar)
            if (Yukselir(mesaj, enYuksek, durum) && mesaj.Id >= 1)
            {
                mesaj.Durum = durum;
                MesajGuncellendi?.Invoke(konusma, mesaj);
            }
        if (konusma.Son is { } son && Yukselir(son, enYuksek, durum))
            son.Durum = durum;
        ListeDegisti?.Invoke();
    }

    // A state only rises, and never for a refused message or one still waiting for its acknowledgement.
    private static bool Yukselir(PmMesaj mesaj, int enYuksek, PmDurum durum) =>
        mesaj.Benim && mesaj.Id <= enYuksek && mesaj.Durum != PmDurum.Red && (byte)mesaj.Durum < (byte)durum;
}
