/*
 * Carries a command from form to server and feeds the suggestion box. KomutKur fills the template
 * with the values AlanDegeri reads, and Uygula either shows its error or passes the line to
 * Gonder, directly or from the message box. The player search is asynchronous: CevrimiciAra sends
 * the request and sets _whoBekliyor, then either BilgiYakala hands the reply to OyuncuSonucu or
 * CevapGelmedi runs after the wait. Both record in _whoDestek whether the server answers, and
 * false there stops further requests. The item search needs no server and reads the loaded item
 * list.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Sollum.Client;

// Turning the open form into one chat line, checking it, asking when the command wants it, and sending it; and the two
// lookups of the suggestion box: players online, through "+who" and its tagged info-bar reply, and items by name.
public sealed partial class GmKonsolu
{
    /// <summary>
    /// Marks a reply, which has the form "#who|query|name,name".
    /// </summary>
    private const string WHO = "#who|";
    private const float WHO_BEKLEME = 2;

    /// <summary>A name as the console compares and sends it: trimmed, with every space taken out.</summary>
    public static string AdTemizle(string? ad) => string.IsNullOrEmpty(ad) ? "" : ad.Trim().Replace(" ", "");

    /// <summary>What a field holds now: the typed text, else the chosen chip, else nothing.</summary>
    private string AlanDegeri(Alan alan)
    {
        // The target lives in its own input above the form, so it's read from there and loses its
        // spaces.
        if (alan.Ad == "hedef")
            return AdTemizle(_hedefGiris?.Text);
        // Text made only of spaces counts as not typed, and the chosen chip is used.
        if (_girisler.TryGetValue(alan.Ad, out var giris) && giris.Text.Trim() is { Length: > 0 } yazilan)
            return yazilan;
        return _degerler.GetValueOrDefault(alan.Ad) ?? "";
    }

    /// <summary>The line of the chosen command as it would be sent, and the first thing wrong with it.</summary>
    public string? KomutKur(out string? hata)
    {
        hata = null;
        // Only this case returns null. With any later error the line is still built and returned
        // beside the message.
        if (_secili is not { } komut)
        {
            hata = "Önce bir komut seç / choose a command first";
            return null;
        }
        var satir = komut.Sablon;
        // Checked before the fields, so a missing target is the error reported; the fields use ??=
        // and can't replace it.
        if (_aktifSekme >= 0 && _sekmeler[_aktifSekme].Hedefli && satir.Contains("{hedef}"))
        {
            var hedef = AdTemizle(_hedefGiris?.Text);
            if (hedef.Length == 0)
                hata = "Hedef oyuncu adı gerekli / target name required";
            satir = satir.Replace("{hedef}", hedef);
        }
        // An empty slot followed by a filled one would move that value into the wrong place on the server.
        var bosKaldi = false;
        foreach (var alan in komut.Alanlar)
        {
            var deger = AlanDegeri(alan);
            // "-5" passes as a number, while "1.5" and "1,000" fail, whatever the device's
            // culture.
            if (deger.Length == 0 && alan.Zorunlu)
                hata ??= alan.Etiket + " gerekli / required";
            else if (
                deger.Length > 0
                && alan.Sayi
                && !long.TryParse(deger, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _)
            )
                hata ??= alan.Etiket + " sayı olmalı / must be a number";
            else if (deger.Length > 0 && bosKaldi)
                hata ??= "Boş bırakılan alandan sonra değer yazılamaz / fill the empty field before this one";
            // Set after the checks, so a field is judged only by those before it, and it stays set
            // for the rest of the loop.
            bosKaldi |= deger.Length == 0;
            satir = satir.Replace("{" + alan.Ad + "}", deger);
        }
        // An empty slot leaves its neighbouring spaces behind; "+exp " becomes "+exp".
        satir = Bosluklar().Replace(satir, " ").Trim();
        // Cut to the chat limit only after the spaces are collapsed, so empty slots take up no
        // room.
        return satir.Length > UIChatBarController.MessageLength ? satir[..UIChatBarController.MessageLength] : satir;
    }

    private void Uygula()
    {
        var satir = KomutKur(out var hata);
        if (hata is not null || satir is null)
        {
            Durum(hata ?? "", hata: true);
            return;
        }
        // The box shows an escaped copy, but OK sends the captured line itself, so editing the
        // form meanwhile doesn't change what goes out.
        if (_secili is { Onay: true })
            UIMessageBoxController
                .Show(
                    "GM Konsolu",
                    "Gönderilsin mi? / Send this command?\n<color=#FFD43C>" + RichText.Literal(satir) + "</color>",
                    MessageBoxType.OkCancel
                )
                ?.ActionOK(() => Gonder(satir));
        else
            Gonder(satir);
    }

    /// <summary>Writes the form's status line, in the error colour or the success colour.</summary>
    private void Durum(string metin, bool hata)
    {
        if (_durumYazisi.Live() is not { } durum)
            return;
        (durum.Text, durum.Color) = (RichText.Literal(metin), hata ? HATA : DURUM_OK);
    }

    /// <summary>Sends a line as an all-chat message; "/gmfx" stays on this device.</summary>
    public void Gonder(string satir)
    {
        // Comes before the chat check, so this command works without a chat bar.
        if (satir.StartsWith("/gmfx", StringComparison.Ordinal))
        {
            GmEfekti.KomutIsle(out var cevap);
            Durum(cevap, hata: false);
            return;
        }
        if (UIChatBarController.instance is null)
        {
            Durum("Sohbet hazır değil / chat is not ready", hata: true);
            return;
        }
        UIChatBarController.SendMessagePacket(ChatNormalOpcodes.AllChat, satir);
        Durum("Gönderildi / sent: " + satir + "  ·  sonuç sağdaki bilgi bandında / result in the info bar", false);
    }

    private void CevrimiciAra()
    {
        if (_hedefGiris is null)
            return;
        var ad = AdTemizle(_hedefGiris.Text);
        // Only a definite false stops here; while support is unknown the request is still sent.
        if (_whoDestek == false)
        {
            var yok = "Sunucuda +who yok: GameServer derlenip yeniden başlatılmalı / server lacks +who";
            OneriGoster(_hedefGiris, [], yok, null);
            return;
        }
        if (UIChatBarController.instance is null)
            return;
        // Set before sending, so the reply always finds a pending request to clear.
        _whoBekliyor = true;
        UIChatBarController.SendMessagePacket(ChatNormalOpcodes.AllChat, "+who " + ad);
        OneriGoster(_hedefGiris, [], "Çevrimiçi aranıyor… / searching online", null);
        // The timer isn't cancelled by a reply; CevapGelmedi sees the cleared flag and leaves.
        _runner.Ertele(WHO_BEKLEME, CevapGelmedi);
    }

    private void CevapGelmedi()
    {
        if (!_whoBekliyor)
            return;
        (_whoBekliyor, _whoDestek) = (false, false);
        // Support is marked as missing even if the input is hidden; only the message is left out.
        if (_hedefGiris is { Object.IsActive: true })
            OneriGoster(
                _hedefGiris,
                [],
                "Sunucu +who cevap vermedi: yama derlenip sunucu yeniden başlatılmalı / no +who reply",
                null
            );
    }

    /// <summary>Takes a "+who" reply from the info bar, which then shows nothing of it.</summary>
    public static bool BilgiYakala(string? metin)
    {
        if (string.IsNullOrEmpty(metin) || !metin.Contains(WHO, StringComparison.Ordinal))
            return false;
        // Colour tags may surround the reply: "<b>#who|ali|Ali</b>" becomes "#who|ali|Ali". A line
        // with the marker further in is left as an ordinary message.
        var duz = Etiketler().Replace(metin, "").Trim();
        if (!duz.StartsWith(WHO, StringComparison.Ordinal))
            return false;
        var parcalar = duz.Split('|');
        // Missing parts become empty strings. The reply counts as taken even when no console is
        // active, so the caller still gets true.
        _aktif?.OyuncuSonucu(parcalar.ElementAtOrDefault(1) ?? "", parcalar.ElementAtOrDefault(2) ?? "");
        return true;
    }

    private void OyuncuSonucu(string sorgu, string adlar)
    {
        (_whoBekliyor, _whoDestek) = (false, true);
        if (_hedefGiris is not { Object.IsActive: true } giris)
            return;
        // Drops an answer to an older query when the text has changed since, ignoring case and
        // spaces. It has already proved that the server supports the command.
        if (!string.Equals(AdTemizle(sorgu), AdTemizle(giris.Text), StringComparison.OrdinalIgnoreCase))
            return;
        // Blank entries are skipped, so "Ali, ,Veli" gives two rows.
        var satirlar = adlar
            .Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(ad => ad.Trim())
            .Where(ad => ad.Length > 0)
            .Take(ONERI_MAX)
            .Select(ad => new OneriSatiri(ad, "", ad, ""))
            .ToList();
        OneriGoster(
            giris,
            satirlar,
            "Çevrimiçi eşleşme yok / no online match",
            ad =>
            {
                // The text is set silently, so the refreshes that depend on it are called here.
                giris.SetSilently(ad);
                OneriKapat();
                HapiTazele();
                Onizle();
            }
        );
    }

    private void EsyaAra(InputField giris, string? metin)
    {
        var s = (metin ?? "").Trim();
        // One letter would match too much, and a number is already an item id, so neither is
        // searched.
        if (s.Length < 2 || long.TryParse(s, out _))
        {
            OneriKapat();
            return;
        }
        if (ItemsController.instance?.TumTemelEsyalar is not { } esyalar)
            return;
        var k = s.ToLowerInvariant();
        var satirlar = new List<OneriSatiri>();
        // Names that start with the text come first. The second pass adds names that only contain
        // it and skips the first kind, so no item appears twice; both share the ONERI_MAX limit.
        foreach (var esya in esyalar)
            if (
                satirlar.Count < ONERI_MAX
                && esya.Name.Length > 0
                && esya.Name.ToLowerInvariant().StartsWith(k, StringComparison.Ordinal)
            )
                satirlar.Add(Satir(esya));
        foreach (var esya in esyalar)
        {
            if (satirlar.Count >= ONERI_MAX)
                break;
            var ad = esya.Name.ToLowerInvariant();
            if (!ad.StartsWith(k, StringComparison.Ordinal) && ad.Contains(k, StringComparison.Ordinal))
                satirlar.Add(Satir(esya));
        }
        OneriGoster(
            giris,
            satirlar,
            "Eşya bulunamadı / no item found",
            kimlik =>
            {
                // Puts in the item's id, not its name, as the row made by Satir carries it.
                giris.SetSilently(kimlik);
                OneriKapat();
                Onizle();
            }
        );

        static OneriSatiri Satir(ItemBase esya) => new(esya.Name, $"{esya.ItemID}", $"{esya.ItemID}", esya.IconID);
    }

    /// <summary>
    /// Matches runs of plain spaces only; tabs and line breaks are left alone.
    /// </summary>
    [GeneratedRegex(" +")]
    private static partial Regex Bosluklar();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Etiketler();
}
