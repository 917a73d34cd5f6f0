/*
 * Keeps one conversation per partner name and is the outgoing side of private chat: each request
 * goes out as a PrivateChat packet with a sub-code, and the answers come back through PaketAl,
 * which changes the same dictionaries. An own message is shown at once and filed under a client
 * number until its acknowledgement fills in the server's id. History, read, delete and settings
 * requests stay unsent until the server has shown that it keeps history. Views learn of changes
 * only through the events. GiristeListe must run after a character change, as it clears the former
 * character's conversations.
 */
namespace Sollum.Client;

/// <summary>
/// Holds the player's private conversations while the game runs, speaks the newer half of the private-chat packets,
/// and tells the views what changed.
/// </summary>
public static partial class PmServisi
{
    private const string SesTercihi = "Zq_PM_SES";

    /// <summary>
    /// Keys ignore case, so "Ali" and "ALI" reach one conversation.
    /// </summary>
    public static readonly Dictionary<string, PmKonusma> Konusmalar = new(StringComparer.OrdinalIgnoreCase);
    public static PmAyarlar Ayarlar { get; private set; } = new();
    /// <summary>
    /// Set from the list's first flag, and also by any acknowledgement, since only a server that
    /// speaks the newer packets sends one.
    /// </summary>
    public static bool GecmisAcik { get; private set; }
    public static bool GorulduAcik { get; private set; }
    public static bool SesAcik { get; private set; }
    public static int SesMaxSn { get; private set; } = 60;

    /// <summary>
    /// Sifirla leaves this counter running, so a late acknowledgement for the former character
    /// cannot match a new message.
    /// </summary>
    private static int _istemciNo;
    /// <summary>
    /// Own messages awaiting an answer, by client number; the acknowledgement removes its entry,
    /// and an unknown number is ignored.
    /// </summary>
    private static readonly Dictionary<int, (PmKonusma Konusma, PmMesaj Mesaj)> _bekleyen = [];
    private static string _sesKok = "";
    private static string _listeKarakter = "";
    private static string? _acikKonusma;

    public static event Action? ListeDegisti;
    public static event Action<PmKonusma, PmMesaj>? MesajEklendi;
    public static event Action<PmKonusma, PmMesaj>? MesajGuncellendi;
    public static event Action<PmKonusma, int>? GecmisGeldi;
    public static event Action<PmMesaj, bool>? SesCalmaDurumu;
    public static event Action<string>? Uyari;

    /// <summary>A correspondent took a new name: the former one, then the new.</summary>
    public static event Action<string, string>? AdDegisti;

    /// <summary>A correspondent's character was deleted, and its conversation with it.</summary>
    public static event Action<string>? KonusmaGitti;

    /// <summary>The root under which the server's voice files are fetched.</summary>
    public static string SesKoku => _sesKok;

    /// <summary>The conversation on screen; opening one reports its messages as read.</summary>
    public static string? AcikKonusma
    {
        get => _acikKonusma;
        set
        {
            // An empty name counts as no open conversation, so AcikMi has one case to handle.
            _acikKonusma = string.IsNullOrEmpty(value) ? null : value;
            if (_acikKonusma is not null)
                OkunduBildir(_acikKonusma);
        }
    }

    /// <summary>Whether incoming messages chime.</summary>
    public static bool PmSesiAcik
    {
        get
        {
            try
            {
                // An unset preference gives 1, so the chime starts switched on, as it also does
                // when the store cannot be read.
                return PlayerManager.GetInt(SesTercihi, 1) != 0;
            }
            catch (Exception)
            {
                return true;
            }
        }
        set
        {
            try
            {
                PlayerManager.SetInt(SesTercihi, value ? 1 : 0);
                Preferences.Save();
            }
            catch (Exception)
            {
                // A store that cannot be written keeps the old choice.
            }
        }
    }

    /// <summary>After every zone load: a new character starts afresh, and the list is asked for.</summary>
    public static void GiristeListe()
    {
        var ad = MainPlayer.Instance?.strName ?? "";
        if (!string.Equals(ad, _listeKarakter, StringComparison.OrdinalIgnoreCase))
        {
            // The name is stored before clearing, so later zone loads with the same character keep
            // their conversations and only refresh the list.
            _listeKarakter = ad;
            Sifirla();
        }
        ListeIste();
        ZqBildirim.OyunaGirildi();
    }

    public static void ListeIste() => GameClientController.Send(GameOpcodes.PrivateChat, 10);

    public static void Sifirla()
    {
        Konusmalar.Clear();
        _bekleyen.Clear();
        SesSifirla();
        _acikKonusma = null;
        ListeDegisti?.Invoke();
    }

    public static PmKonusma? Konusma(string? ad, bool olustur)
    {
        // Null comes back for an empty name even when creation is asked for; otherwise a caller
        // passing true can rely on a result.
        if (string.IsNullOrEmpty(ad))
            return null;
        if (Konusmalar.TryGetValue(ad, out var konusma) || !olustur)
            return konusma;
        return Konusmalar[ad] = new PmKonusma { Ad = ad };
    }

    /// <summary>Conversations with the newest last message first; equal times keep their order.</summary>
    public static List<PmKonusma> SiraliKonusmalar()
    {
        var sirali = new List<PmKonusma>(Konusmalar.Values);
        // List.Sort is not stable, so each conversation's starting index is kept to break ties.
        var sira = new Dictionary<PmKonusma, int>(sirali.Count);
        for (var i = 0; i < sirali.Count; i++)
            sira[sirali[i]] = i;
        sirali.Sort(
            (a, b) =>
            {
                // Comparing b with a puts the newest first; a conversation without a last message
                // counts as MinValue and sinks to the end.
                var zaman = (b.Son?.Zaman ?? DateTime.MinValue).CompareTo(a.Son?.Zaman ?? DateTime.MinValue);
                return zaman != 0 ? zaman : sira[a].CompareTo(sira[b]);
            }
        );
        return sirali;
    }

    public static int ToplamOkunmamis()
    {
        var toplam = 0;
        foreach (var konusma in Konusmalar.Values)
            toplam += konusma.Okunmamis;
        return toplam;
    }

    public static PmMesaj? MesajGonder(string? ad, string? metin)
    {
        if (string.IsNullOrEmpty(ad) || string.IsNullOrEmpty(metin))
            return null;
        var konusma = Konusma(ad, true)!;
        // Without history no acknowledgement is counted on, so the message starts as delivered
        // instead of waiting.
        var mesaj = new PmMesaj
        {
            Benim = true,
            Tur = PmTur.Yazi,
            Metin = metin,
            Zaman = Time.LocalNow,
            Durum = GecmisAcik ? PmDurum.Bekliyor : PmDurum.Iletildi,
            IstemciNo = ++_istemciNo,
        };
        // Filed before sending, so that the answer finds its message whenever it arrives.
        _bekleyen[mesaj.IstemciNo] = (konusma, mesaj);
        GameClientController.Send(GameOpcodes.PrivateChat, 1, metin, ad, mesaj.IstemciNo);
        Ekle(konusma, mesaj);
        return mesaj;
    }

    public static void GecmisIste(string ad)
    {
        var konusma = Konusma(ad, true);
        if (konusma is null || !GecmisAcik || !konusma.DahaEskiVar)
            return;
        konusma.GecmisIstendi = true;
        // The oldest known server id marks where the next page starts. Ids of 0 are skipped: 0, 57
        // and 42 give 42, and 0 is sent when no message has an id.
        var enEski = 0;
        foreach (var mesaj in konusma.Mesajlar)
            if (mesaj.Id > 0 && (enEski == 0 || mesaj.Id < enEski))
                enEski = mesaj.Id;
        GameClientController.Send(GameOpcodes.PrivateChat, 11, ad, enEski);
    }

    public static void OkunduBildir(string ad)
    {
        if (Konusma(ad, false) is not { } konusma)
            return;
        // The local count is cleared even when history is off and nothing can be reported.
        if (konusma.Okunmamis > 0)
        {
            konusma.Okunmamis = 0;
            ListeDegisti?.Invoke();
        }
        // One id reports everything up to it: partner ids 5 and 9 with an own 12 send 9, and
        // calling again sends nothing until a partner id above 9 arrives.
        var enYeni = 0;
        foreach (var mesaj in konusma.Mesajlar)
            if (!mesaj.Benim && mesaj.Id > enYeni)
                enYeni = mesaj.Id;
        if (!GecmisAcik || enYeni <= konusma.SonBildirilenOkunan)
            return;
        konusma.SonBildirilenOkunan = enYeni;
        GameClientController.Send(GameOpcodes.PrivateChat, 12, konusma.Ad, enYeni);
    }

    public static void KonusmaSil(string ad)
    {
        // The server is told only if the conversation existed here.
        if (Konusmalar.Remove(ad) && GecmisAcik)
            GameClientController.Send(GameOpcodes.PrivateChat, 15, ad);
        ListeDegisti?.Invoke();
    }

    public static void AyarlariGonder(bool gorulduGonder, bool sesAl, bool yalnizArkadas)
    {
        // The new choice applies locally at once; the next list from the server replaces it.
        Ayarlar = new PmAyarlar
        {
            GorulduGonder = gorulduGonder,
            SesAl = sesAl,
            YalnizArkadasCevrimdisi = yalnizArkadas,
        };
        if (GecmisAcik)
            GameClientController.Send(
                GameOpcodes.PrivateChat,
                16,
                (byte)(gorulduGonder ? 1 : 0),
                (byte)(sesAl ? 1 : 0),
                (byte)(yalnizArkadas ? 1 : 0)
            );
    }

    public static void UyariVer(string metin) => Uyari?.Invoke(metin);

    public static void SesCalmaBildir(PmMesaj mesaj, bool caliyor) => SesCalmaDurumu?.Invoke(mesaj, caliyor);

    private static void Ekle(PmKonusma konusma, PmMesaj mesaj)
    {
        // Appends without sorting, so the caller's message must be the newest; history pages go
        // through GecmisOku, which sorts.
        konusma.Mesajlar.Add(mesaj);
        konusma.Son = mesaj;
        MesajEklendi?.Invoke(konusma, mesaj);
        ListeDegisti?.Invoke();
    }

    private static bool AcikMi(PmKonusma konusma) =>
        string.Equals(_acikKonusma, konusma.Ad, StringComparison.OrdinalIgnoreCase);

    /// <summary>A received time: 0 or below is now, otherwise seconds since 1970 shown in local time.</summary>
    private static DateTime Yerel(int saniye) =>
        saniye <= 0 ? Time.LocalNow : DateTimeOffset.FromUnixTimeSeconds(saniye).LocalDateTime;
}
