namespace Sollum.Client;

// What a message shows: a partner's text literally, garbled where the zone keeps nations from understanding each
// other, and with only the links that the chat would accept.
public sealed partial class PmArayuzu
{
    private static readonly Random _karistirici = new();

    /// <summary>The text of a bubble, as rich text that shows what was written literally.</summary>
    public static string GosterMetni(PmKonusma konusma, PmMesaj mesaj)
    {
        var metin = Karisik(konusma, mesaj, mesaj.Metin ?? "");
        var davet = Array.Exists(
            ClientConfig.Current.Web.InviteHosts,
            host => host != "" && metin.Contains(host, StringComparison.OrdinalIgnoreCase)
        );
        var guvenilir = konusma.Gm || konusma.Ad.StartsWith('[');
        metin = RichText.Literal(metin);
        // The first address of a trusted sender becomes a link; an invitation's own address is linked by the chat's
        // rules below, so that another address before it cannot take its place.
        if (guvenilir && !davet)
            metin = metin.SetLink();
        return MetinBaglanti.Baglantila(metin, everyAddress: false);
    }

    /// <summary>The list's one line of the last message, garbled as its bubble would be.</summary>
    public static string Onizleme(PmKonusma konusma, PmMesaj mesaj) =>
        Karisik(konusma, mesaj, mesaj.Metin ?? "").Replace('\n', ' ').Replace('\r', ' ');

    private static string Karisik(PmKonusma konusma, PmMesaj mesaj, string metin)
    {
        if (
            mesaj.Benim
            || mesaj.Sistem
            || ZoneSettings.CanTalkOtherNation
            || konusma.Ulus == 0
            || MainPlayer.Instance is not { } ben
            || ben.bNation == konusma.Ulus
            || ben.IsAdmin
        )
            return metin;
        var harfler = new char[metin.Length];
        for (var i = 0; i < harfler.Length; i++)
            harfler[i] = UIChatBarController.Symbols[_karistirici.Next(UIChatBarController.Symbols.Length)];
        return new string(harfler);
    }
}
