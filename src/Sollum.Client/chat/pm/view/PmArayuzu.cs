/*
 * Links the game's private-message headers and panel to PmServisi. Kur registers the one instance
 * in _ornek, and the static entry points reach it from there; until then KonusmaAc does nothing,
 * while KonusmaKapat and YerelMesaj still change the service's state. While enabled, the component
 * listens to the service's events: list changes go to ListeyiEsle, which rebuilds the headers, and
 * message events go to the conversation view if it shows that conversation. PmServisi.AcikKonusma
 * is the shared state that says which conversation is being read, so opening, closing and pausing
 * must all keep it right. The static helpers at the end give the list rows and bubbles the same
 * times, names and ticks.
 */
namespace Sollum.Client;

/// <summary>
/// Keeps the private-message window in step with the service: one header per conversation in the service's order,
/// the open conversation's bubbles, the recording strip and the warnings.
/// </summary>
public sealed partial class PmArayuzu : Component
{
    private static PmArayuzu? _ornek;

    // Set by Kur right after the view is added, which already enables it once.
    private UIPrivateMessageController? _denetim;
    private PmKonusmaGorunumu? _konusma;
    private bool _esleniyor;
    /// <summary>
    /// Set when ListeyiEsle is called during its own run; the running call then makes another pass.
    /// </summary>
    private bool _yenidenEsle;
    /// <summary>
    /// The conversation that was open when the game paused, held until it resumes.
    /// </summary>
    private string? _duraklatilan;

    /// <summary>The conversation view, once a conversation has been opened.</summary>
    public static PmKonusmaGorunumu? Gorunum => _ornek.Live()?._konusma;

    public static void Kur(UIPrivateMessageController denetim)
    {
        var arayuz = denetim.Object.Get<PmArayuzu>() ?? denetim.Object.Add<PmArayuzu>();
        arayuz._denetim = denetim;
        _ornek = arayuz;
        // Adding the component has already run OnEnabled, but with _denetim still null that pass
        // returned at once. This call fills the list.
        arayuz.ListeyiEsle();
    }

    public static void KonusmaAc(UIPrivateMessageHeader baslik, SceneObject panel)
    {
        if (_ornek.Live() is not { } arayuz)
            return;
        // The header knows the partner's nation, rank, clan and friendship, so these are copied
        // into the conversation before the view draws it.
        var konusma = PmServisi.Konusma(baslik.strName, true)!;
        (konusma.Ulus, konusma.Gm, konusma.Klan, konusma.Arkadas) = (
            baslik.bNation,
            baslik.IsGM,
            baslik.IsClanMember,
            baslik.IsFriend
        );
        // Only a positive number replaces the stored one, so a header without a socket does not
        // wipe out a number learnt earlier.
        if (baslik.SocketID > 0)
            konusma.SoketNo = baslik.SocketID;
        arayuz._konusma ??= panel.Get<PmKonusmaGorunumu>() ?? panel.Add<PmKonusmaGorunumu>();
        arayuz._konusma.Ac(konusma);
    }

    public static void KonusmaKapat()
    {
        // The view clears AcikKonusma itself, along with its rows and a running recording. With no
        // view there is only the service's note to clear.
        if (_ornek.Live()?._konusma is { } gorunum)
            gorunum.Kapat();
        else
            PmServisi.AcikKonusma = null;
    }

    /// <summary>A line of the game's own in a conversation; it changes nothing on the server.</summary>
    public static void YerelMesaj(string? ad, string? metin)
    {
        if (string.IsNullOrEmpty(ad))
            return;
        var konusma = PmServisi.Konusma(ad, true)!;
        var mesaj = new PmMesaj
        {
            Tur = PmTur.Yazi,
            Sistem = true,
            Metin = metin ?? "",
            Zaman = Time.LocalNow,
            Durum = PmDurum.Okundu,
        };
        konusma.Mesajlar.Add(mesaj);
        konusma.Son = mesaj;
        // A paused game has AcikKonusma at null, so a line that arrives then counts as unread even
        // if its conversation is on screen.
        if (!string.Equals(PmServisi.AcikKonusma, ad, StringComparison.OrdinalIgnoreCase))
            konusma.Okunmamis++;
        if (_ornek.Live() is not { } arayuz)
            return;
        // The line was put into the conversation directly, so the list and the bubble are brought
        // up to date by hand here.
        arayuz.ListeyiEsle();
        arayuz.MesajEklendi(konusma, mesaj);
    }

    protected override void OnEnabled()
    {
        // Each subscription here needs its counterpart in OnDisabled; one left behind would keep
        // calling a disabled component, and be doubled on the next enabling. The closing
        // ListeyiEsle catches up on what changed while nobody listened.
        PmServisi.ListeDegisti += ListeyiEsle;
        PmServisi.MesajEklendi += MesajEklendi;
        PmServisi.MesajGuncellendi += MesajGuncellendi;
        PmServisi.GecmisGeldi += GecmisGeldi;
        PmServisi.KayitDurumu += KayitDurumu;
        PmServisi.SesCalmaDurumu += SesCalmaDurumu;
        PmServisi.Uyari += Uyari;
        Host.PauseChanged += Duraklat;
        ListeyiEsle();
    }

    protected override void OnDisabled()
    {
        PmServisi.ListeDegisti -= ListeyiEsle;
        PmServisi.MesajEklendi -= MesajEklendi;
        PmServisi.MesajGuncellendi -= MesajGuncellendi;
        PmServisi.GecmisGeldi -= GecmisGeldi;
        PmServisi.KayitDurumu -= KayitDurumu;
        PmServisi.SesCalmaDurumu -= SesCalmaDurumu;
        PmServisi.Uyari -= Uyari;
        Host.PauseChanged -= Duraklat;
    }

    /// <summary>
    /// Gives the view only if it is running and shows this very conversation, else null, which
    /// makes the handlers below do nothing. Messages dropped that way are not lost: the view draws
    /// from the conversation's own list when it is opened.
    /// </summary>
    private PmKonusmaGorunumu? Gosteren(PmKonusma konusma) =>
        _konusma.Live() is { IsRunning: true } gorunum
        && string.Equals(gorunum.KonusmaAdi, konusma.Ad, StringComparison.Ordinal)
            ? gorunum
            : null;

    private void MesajEklendi(PmKonusma konusma, PmMesaj mesaj) => Gosteren(konusma)?.MesajEkle(mesaj, kaydir: true);

    private void MesajGuncellendi(PmKonusma konusma, PmMesaj mesaj) => Gosteren(konusma)?.TikYenile(mesaj);

    private void GecmisGeldi(PmKonusma konusma, int sayi) => Gosteren(konusma)?.GecmisGeldi(sayi);

    /// <summary>
    /// Goes to the view whichever conversation it shows, since the event carries no conversation.
    /// </summary>
    private void KayitDurumu(bool acik) => _konusma.Live()?.KayitSeridi(acik);

    private void SesCalmaDurumu(PmMesaj mesaj, bool caliyor) => _konusma.Live()?.SesDurumu(mesaj, caliyor);

    private static void Uyari(string metin)
    {
        if (!string.IsNullOrEmpty(metin))
            UIInfoBarController.Write(metin);
    }

    /// <summary>One header per conversation, in the service's order; headers of conversations gone are removed.</summary>
    public void ListeyiEsle()
    {
        // SetData, RemovePM or a service event may lead back here in the middle of a pass. Such a
        // call only leaves a request, so that the headers are not reordered by two passes at once.
        if (_esleniyor)
        {
            _yenidenEsle = true;
            return;
        }
        _esleniyor = true;
        try
        {
            do
            {
                // Cleared before the pass, not after, so that a request made during it survives to
                // the loop's test.
                _yenidenEsle = false;
                try
                {
                    EsleBirKez();
                }
                catch (Exception hata)
                {
                    Log.Warning("[PmArayuzu] liste: " + hata.Message);
                    // A failed pass also drops a pending request, so a lasting error cannot loop;
                    // the finally below still opens the way for the next call.
                    break;
                }
            } while (_yenidenEsle);
        }
        finally
        {
            _esleniyor = false;
        }
    }

    private void EsleBirKez()
    {
        if (_denetim.Live() is not { } denetim)
            return;
        // Compares without case, so a header whose name differs from the conversation's only in
        // case is kept.
        var adlar = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        var sira = 0;
        foreach (var konusma in PmServisi.SiraliKonusmalar())
        {
            sira++;
            adlar.Add(konusma.Ad);
            var baslik = denetim.PmAl(konusma.Ad);
            baslik.SetData(
                konusma.Ad,
                konusma.SoketNo,
                konusma.Ulus,
                konusma.Gm,
                konusma.Klan,
                konusma.Arkadas,
                konusma.Seviye
            );
            baslik.HasNewMessage = konusma.Okunmamis > 0;
            var satir = baslik.Object.Get<PmListeSatiri>() ?? baslik.Object.Add<PmListeSatiri>();
            satir.Guncelle(konusma, sira);
            // sira has already been raised, so the first conversation goes to index 1 and child 0
            // keeps its place. The cap holds the index inside the parent: with 4 children, the
            // third conversation gets min(3, 3) = 3.
            var yer = Math.Min(sira, baslik.Object.Parent!.Children.Count - 1);
            if (baslik.Object.SiblingIndex != yer)
                baslik.Object.SiblingIndex = yer;
        }
        // Works on a copy, because RemovePM may change the list being walked.
        foreach (var baslik in denetim.PmListesi().ToList())
            if (!adlar.Contains(baslik.strName))
                denetim.RemovePM(baslik);
        denetim.CheckNewMessage();
    }

    // A paused game counts what arrives as unread, and reports it read once the player is back.
    private void Duraklat(bool duraklatildi)
    {
        if (duraklatildi)
        {
            _duraklatilan = PmServisi.AcikKonusma;
            PmServisi.AcikKonusma = null;
            return;
        }
        // Restored only if the same conversation is still on show. If another was opened or the
        // view was closed during the pause, AcikKonusma stays as that left it.
        if (
            _duraklatilan is { } ad
            && _konusma.Live() is { IsRunning: true } gorunum
            && string.Equals(gorunum.KonusmaAdi, ad, StringComparison.OrdinalIgnoreCase)
        )
            PmServisi.AcikKonusma = ad;
        _duraklatilan = null;
    }

    /// <summary>Short time of a message in the list: the hour today, "Dün" yesterday, else the day.</summary>
    public static string KisaSaat(DateTime zaman)
    {
        // Days are compared by local calendar date, not by hours passed: at 00:10 a message from
        // 23:50 is already yesterday's.
        var bugun = Time.LocalNow.Date;
        return zaman.Date == bugun ? zaman.ToString("HH:mm")
            : zaman.Date == bugun.AddDays(-1) ? "Dün"
            : zaman.ToString("dd.MM");
    }

    public static string GunAyraci(DateTime zaman)
    {
        var bugun = Time.LocalNow.Date;
        return zaman.Date == bugun ? "Bugün · Today"
            : zaman.Date == bugun.AddDays(-1) ? "Dün · Yesterday"
            : zaman.ToString("dd.MM.yyyy");
    }

    public static string SureMetni(int ms)
    {
        // Rounds to the nearest second and holds negatives at zero: 1499 gives 0:01, 1500 gives
        // 0:02, and 59500 gives 1:00.
        var s = Math.Max(0, (ms + 500) / 1000);
        return $"{s / 60}:{s % 60:00}";
    }

    public static string AdMetni(PmKonusma konusma, out Color renk)
    {
        // The name goes through RichText.Literal before the prefix is joined on, because the row
        // label that shows it reads markup. The first match wins: a GM who is also a friend shows
        // as GM.
        var ad = RichText.Literal(konusma.Ad);
        (renk, var metin) =
            konusma.Gm ? (UIPrivateMessageHeader.GMNameColor, "[GM] " + ad)
            : konusma.Klan ? (new Color(0.45f, 1, 0.45f, 1), "[Clan] " + ad)
            : konusma.Arkadas ? (new Color(1, 0.92f, 0.3f, 1), "[Friend] " + ad)
            : (PeltaTemasi.PM_KREM, ad);
        return metin;
    }

    public static Sprite? TikSprite(PmDurum durum, out Color renk)
    {
        // Delivered and read share the double tick and differ only in colour. A state without a
        // case of its own, such as Red, falls to the exclamation mark, in white so that the sprite
        // keeps its own colours.
        renk = PeltaTemasi.PM_TIK_GRI;
        switch (durum)
        {
            case PmDurum.Gonderildi:
                return PeltaTemasi.PmSp("pm3_tik");
            case PmDurum.Iletildi:
                return PeltaTemasi.PmSp("pm3_tik2");
            case PmDurum.Okundu:
                renk = PeltaTemasi.PM_TIK_MAVI;
                return PeltaTemasi.PmSp("pm3_tik2");
            case PmDurum.Bekliyor:
                return PeltaTemasi.PmSp("pm3_saat");
            default:
                renk = Color.White;
                return PeltaTemasi.PmSp("pm3_unlem");
        }
    }
}
