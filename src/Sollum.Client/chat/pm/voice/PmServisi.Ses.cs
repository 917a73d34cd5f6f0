/*
 * Carries a voice message from the microphone to the receiver, and from storage to the speaker. A
 * finished recording is shown at once as a waiting message, queued, and followed by a ticket
 * request (sub-code 13). SesAnahtariOku gives each reply to the oldest queue entry, Yukle posts
 * the file and then sends its key (sub-code 14), and Reddet ends a message that fails on the way.
 * Playback is one routine at a time, tracked by _calan and _calis, which reads the cache folder
 * first and the store second.
 */
using System.Collections;
using System.Net.Http.Headers;

namespace Sollum.Client;

// Voice messages: recording, the upload ticket, the upload, the announcement, and playback from a cache or the store.
public static partial class PmServisi
{
    private const int EnKisaMs = 1000;
    private const float IstekSuresi = 30;

    // A voice file holds at most two minutes at the recording rate, four bits a sample, behind its header.
    private const int EnBuyukDosya = 16 + 120 * PmSesKodlayici.OrnekHizi / 2;

    // Tickets come back in the order they were asked for; each message waits for its own.
    private static readonly Queue<SesBekleyen> _sesBekleyen = new();
    /// <summary>
    /// Set as soon as Cal begins, so it already names the message while its file is still
    /// downloading.
    /// </summary>
    private static PmMesaj? _calan;
    private static Routine? _calis;

    public static event Action<bool>? KayitDurumu;

    /// <summary>A voice message that waits for its upload ticket.</summary>
    private sealed record SesBekleyen(string Hedef, byte[] Dosya, int SureMs, PmMesaj Mesaj);

    public static bool KayitVar => PmSesKaydedici.Kayitta;

    public static float KayitSeviyesi => PmSesKaydedici.Seviye();

    public static float KayitSuresiSn => PmSesKaydedici.GecenSn;

    /// <summary>The message whose recording plays, or none.</summary>
    public static PmMesaj? Calan => _calan;

    public static string SesKlasoru => Path.Combine(Host.DataFolder, "Cache", "pmses");

    public static void SesKaydiBaslat()
    {
        if (!GecmisAcik || !SesAcik)
        {
            UyariVer("Sesli mesaj su anda kapali. / Voice messages are currently disabled.");
            return;
        }
        // Baslat reports through the callback: true also when a recording already runs, which is
        // then left going, and false when there is no microphone.
        Calistirici.Ornek.Run(PmSesKaydedici.Baslat(SesMaxSn, basladi => KayitDurumu?.Invoke(basladi)));
    }

    public static void SesKaydiIptal()
    {
        PmSesKaydedici.Iptal();
        KayitDurumu?.Invoke(false);
    }

    public static PmMesaj? SesKaydiBitirVeGonder(string ad)
    {
        // Must be read before Bitir, which clears the recording; afterwards a release with nothing
        // running would look the same as a recording that was too short.
        var kayitVardi = PmSesKaydedici.Kayitta;
        var dosya = PmSesKaydedici.Bitir(out var sureMs, out _);
        KayitDurumu?.Invoke(false);
        // 999 ms is refused and 1000 ms is sent. The warning appears only if a recording was
        // really running.
        if (dosya is null || sureMs < EnKisaMs)
        {
            if (kayitVardi)
                UyariVer("Kayit cok kisa. / Recording too short.");
            return null;
        }
        return SesGonder(ad, dosya, sureMs);
    }

    public static PmMesaj SesGonder(string ad, byte[] dosya, int sureMs)
    {
        var konusma = Konusma(ad, true)!;
        var mesaj = new PmMesaj
        {
            Benim = true,
            Tur = PmTur.Ses,
            SesMs = sureMs,
            Zaman = Time.LocalNow,
            Durum = PmDurum.Bekliyor,
            IstemciNo = ++_istemciNo,
        };
        // Kept under its client number so that Reddet can find the conversation again and remove
        // the entry.
        _bekleyen[mesaj.IstemciNo] = (konusma, mesaj);
        Ekle(konusma, mesaj);
        // Queued before the request goes out, because the reply is matched to its message by queue
        // position alone.
        _sesBekleyen.Enqueue(new SesBekleyen(ad, dosya, sureMs, mesaj));
        // No key exists yet, so the file is named after the client number; Cal plays this copy
        // until Yukle renames it.
        Yaz(Path.Combine(SesKlasoru, "gonder_" + mesaj.IstemciNo + ".zqs"), dosya);
        GameClientController.Send(GameOpcodes.PrivateChat, 13, sureMs);
        return mesaj;
    }

    private static void SesAnahtariOku(PacketReader pkt)
    {
        var kabul = pkt.ReadByte() != 0;
        // Tuple elements are evaluated from left to right, so their order here is the order of the
        // fields in the packet and must not be changed.
        var (neden, adres, anahtar, son, imza, sinir) = (
            pkt.ReadString(),
            pkt.ReadString(),
            pkt.ReadString(),
            pkt.ReadInt(),
            pkt.ReadString(),
            pkt.ReadInt()
        );
        pkt.ReadInt();
        // A refusal also uses up the oldest entry, otherwise later replies would be given to the
        // wrong messages. A reply with nothing waiting is dropped.
        if (!_sesBekleyen.TryDequeue(out var bekleyen))
            return;
        // The size is checked against the ticket's own limit before anything is uploaded. A
        // refused ticket shows the reason that came with it.
        if (kabul && bekleyen.Dosya.Length <= sinir)
            _ = Yukle(bekleyen, adres, anahtar, son, imza, sinir);
        else
            Reddet(bekleyen.Mesaj, kabul ? "Ses dosyasi cok buyuk. / Voice file too large." : neden);
    }

    /// <summary>
    /// Posts the file together with the ticket's values, handed back as they came, and announces
    /// the message only after the store has accepted it.
    /// </summary>
    private static async Task Yukle(SesBekleyen bekleyen, string adres, string anahtar, int son, string imza, int sinir)
    {
        var dosya = new ByteArrayContent(bekleyen.Dosya);
        dosya.Headers.ContentType = new MediaTypeHeaderValue("application/octet-stream");
        var form = new MultipartFormDataContent
        {
            { new StringContent(anahtar), "anahtar" },
            { new StringContent(son.ToString()), "son" },
            { new StringContent(MainPlayer.Instance?.strName ?? ""), "ad" },
            { new StringContent(sinir.ToString()), "max" },
            { new StringContent(imza), "imza" },
            { dosya, "ses", "ses.zqs" },
        };
        using var istek = new HttpCall(adres)
        {
            Method = HttpMethod.Post,
            Body = form,
            TimeoutSeconds = IstekSuresi,
            MaxBytes = 64 * 1024,
        };
        await istek.Send();
        // Success needs a completed call, a success status and the exact text "ok":true in the
        // body, written without a space.
        if (
            !istek.Succeeded
            || !istek.HasSuccessStatus
            || !istek.Text.Contains("\"ok\":true", StringComparison.Ordinal)
        )
        {
            Log.Warning("[PM] ses yuklenemedi: " + istek.Error + " " + (istek.Answered ? istek.Text : ""));
            Reddet(bekleyen.Mesaj, "Sesli mesaj yuklenemedi, tekrar dene. / Voice message upload failed, try again.");
            return;
        }
        var mesaj = bekleyen.Mesaj;
        // From here on Cal looks for the file under the key's name, so the copy saved as gonder_
        // is renamed to match; if the move fails, Cal turns to the download.
        mesaj.SesAnahtar = anahtar;
        if (OnbellekAdi(anahtar) is { } ad)
            try
            {
                var eski = Path.Combine(SesKlasoru, "gonder_" + mesaj.IstemciNo + ".zqs");
                if (File.Exists(eski))
                    File.Move(eski, Path.Combine(SesKlasoru, ad), overwrite: true);
            }
            catch (Exception)
            {
                // The cache is a convenience: the store keeps the message.
            }
        // Sent only after the upload has succeeded, so that the receiver is not given a key before
        // its file is stored.
        GameClientController.Send(
            GameOpcodes.PrivateChat,
            14,
            bekleyen.Hedef,
            anahtar,
            bekleyen.SureMs,
            mesaj.IstemciNo
        );
    }

    /// <summary>
    /// Takes the message out of the waiting table, marks it refused and raises the update events. A
    /// null or empty reason is stored as empty text and shows no warning.
    /// </summary>
    private static void Reddet(PmMesaj mesaj, string? neden)
    {
        PmKonusma? konusma = null;
        // The loop runs over a copy because entries are removed from the table inside it.
        foreach (var (no, (k, m)) in _bekleyen.ToList())
            if (m == mesaj)
            {
                _bekleyen.Remove(no);
                konusma = k;
            }
        mesaj.Durum = PmDurum.Red;
        mesaj.Hata = neden ?? "";
        // When the table did not hold the message, the conversations themselves are searched; if
        // that finds none, only the list event is raised.
        konusma ??= KonusmaOf(mesaj);
        if (konusma is not null)
            MesajGuncellendi?.Invoke(konusma, mesaj);
        ListeDegisti?.Invoke();
        if (!string.IsNullOrEmpty(neden))
            UyariVer(neden);
    }

    private static PmKonusma? KonusmaOf(PmMesaj mesaj)
    {
        foreach (var konusma in Konusmalar.Values)
            if (konusma.Mesajlar.Contains(mesaj))
                return konusma;
        return null;
    }

    /// <summary>Plays a voice message, or stops it when it is the one playing.</summary>
    public static void SesCal(PmMesaj mesaj)
    {
        if (mesaj.Tur != PmTur.Ses)
            return;
        // Compared before SesDurdur clears _calan; otherwise pressing the playing message would
        // start it again instead of stopping it.
        var ayni = _calan == mesaj;
        SesDurdur();
        if (!ayni)
            _calis = Calistirici.Ornek.Run(Cal(mesaj));
    }

    public static void SesDurdur()
    {
        _calis?.Stop();
        _calis = null;
        Calistirici.Ornek.Kaynak.Stop();
        // The field is cleared before the event, so a handler that reads Calan or calls SesDurdur
        // again finds nothing playing.
        if (_calan is { } calan)
        {
            _calan = null;
            SesCalmaDurumu?.Invoke(calan, false);
        }
    }

    private static IEnumerator Cal(PmMesaj mesaj)
    {
        _calan = mesaj;
        SesCalmaDurumu?.Invoke(mesaj, true);
        // With a key the file has the key's name, without one the client number's. A key that is
        // not a plain name gives null, and the cache is then neither read nor written.
        var ad = mesaj.SesAnahtar != "" ? OnbellekAdi(mesaj.SesAnahtar) : "gonder_" + mesaj.IstemciNo + ".zqs";
        var veri = ad is null ? null : Oku(Path.Combine(SesKlasoru, ad));
        float[]? ornekler = null;
        var hiz = 0;
        // A message without a key gets no address, so only its local copy can play.
        if (veri is null && IndirmeAdresi(mesaj.SesAnahtar) is { } adres)
        {
            var indirme = new HttpCall(adres) { TimeoutSeconds = IstekSuresi, MaxBytes = EnBuyukDosya };
            var is_ = indirme.Send();
            yield return Wait.Until(() => is_.IsCompleted);
            // Only a file that decodes is kept, so that a broken download is fetched again next time.
            if (
                indirme.Succeeded
                && indirme.HasSuccessStatus
                && PmSesKodlayici.Coz(indirme.Data, out ornekler, out hiz)
            )
            {
                veri = indirme.Data;
                if (ad is not null)
                    Yaz(Path.Combine(SesKlasoru, ad), veri);
            }
            indirme.Dispose();
        }
        else if (veri is not null && !PmSesKodlayici.Coz(veri, out ornekler, out hiz))
            ornekler = null;

        if (ornekler is null)
        {
            UyariVer("Sesli mesaj acilamadi. / Voice message could not be played.");
            _calan = null;
            SesCalmaDurumu?.Invoke(mesaj, false);
            _calis = null;
            yield break;
        }
        // A file with a sample count of 0 decodes to an empty array; one silent sample then keeps
        // the clip from being empty.
        var klip = new SoundClip("pm_ses", ornekler.Length > 0 ? ornekler : new float[1], 1, hiz);
        var kaynak = Calistirici.Ornek.Kaynak;
        kaynak.Clip = klip;
        kaynak.Play();
        // The end is reported a tenth of a second after the clip's length, so a 2-second message
        // ends at 2.1 seconds.
        yield return Wait.RealSeconds(klip.Length + 0.1f);
        // Both fields are cleared before the event; done after it, they would wipe the state of a
        // message that a handler had just started.
        _calan = null;
        _calis = null;
        SesCalmaDurumu?.Invoke(mesaj, false);
        klip.Destroy();
    }

    /// <summary>
    /// The store's address of a voice file: only a plain key, under the download root, and the root under the voice
    /// store that this build is configured with, over http or https.
    /// </summary>
    internal static string? IndirmeAdresi(string anahtar)
    {
        if (OnbellekAdi(anahtar) is null || _sesKok == "")
            return null;
        if (
            !Uri.TryCreate(_sesKok + anahtar, UriKind.Absolute, out var adres)
            || adres.Scheme is not ("http" or "https")
        )
            return null;
        // With a configured store, both the download root and the finished address must begin with
        // it; without one, the address is held to the root alone. AbsoluteUri has a lower-case
        // host and the comparison is ordinal, so a root written with capitals in its host matches
        // nothing.
        var depo = ClientConfig.Current.Web.VoiceStore;
        var kok = depo != "" ? depo : _sesKok;
        return
            adres.AbsoluteUri.StartsWith(kok, StringComparison.Ordinal)
            && _sesKok.StartsWith(kok, StringComparison.Ordinal)
            ? adres.AbsoluteUri
            : null;
    }

    // A key becomes a file name only when it is one plain name: letters, digits, dots, dashes and underscores.
    private static string? OnbellekAdi(string anahtar)
    {
        // 128 characters pass and 129 do not. Dots are allowed singly, so "a.b" becomes "a.b.zqs"
        // while "a..b" gives null; the result is joined to a folder path, and IndirmeAdresi uses
        // the same test for its address.
        if (anahtar == "" || anahtar.Length > 128 || anahtar.Contains("..", StringComparison.Ordinal))
            return null;
        foreach (var harf in anahtar)
            if (!(char.IsAsciiLetterOrDigit(harf) || harf is '.' or '-' or '_'))
                return null;
        return anahtar + ".zqs";
    }

    private static byte[]? Oku(string yol)
    {
        try
        {
            // Anything above 960,016 bytes (16 + 120 * 16000 / 2) counts as absent, just like a
            // file that is missing or cannot be read.
            if (!File.Exists(yol) || new FileInfo(yol).Length > EnBuyukDosya)
                return null;
            return File.ReadAllBytes(yol);
        }
        catch (Exception)
        {
            return null;
        }
    }

    private static void Yaz(string yol, byte[] veri)
    {
        try
        {
            // Only SesKlasoru is created, so the path given must lie directly in it. An existing
            // file of that name is overwritten.
            Directory.CreateDirectory(SesKlasoru);
            File.WriteAllBytes(yol, veri);
        }
        catch (Exception)
        {
            // A cache that cannot be written only costs a download.
        }
    }

    private static void SesSifirla()
    {
        // Replies are matched by position, so old entries must go before new messages queue up.
        _sesBekleyen.Clear();
        PmSesKaydedici.Iptal();
    }

    /// <summary>The hidden object that plays voice messages and the chime, and runs the voice routines.</summary>
    public sealed class Calistirici : Component
    {
        private static Calistirici? _ornek;

        /// <summary>
        /// Ornek fills both sources right after adding the component, so an instance has to be
        /// obtained through it. They are separate so that SesDurdur, which stops Kaynak, leaves
        /// Bildirim sounding.
        /// </summary>
        public SoundSource Kaynak { get; private set; } = null!;
        public SoundSource Bildirim { get; private set; } = null!;

        public static Calistirici Ornek
        {
            get
            {
                // Built on first use, and again whenever the stored instance is no longer live.
                if (_ornek.Live() is { } ornek)
                    return ornek;
                var nesne = new SceneObject("PmServisi");
                nesne.KeepAcrossScenes();
                ornek = nesne.Add<Calistirici>();
                ornek.Kaynak = nesne.Add<SoundSource>();
                ornek.Bildirim = nesne.Add<SoundSource>();
                return _ornek = ornek;
            }
        }
    }
}
