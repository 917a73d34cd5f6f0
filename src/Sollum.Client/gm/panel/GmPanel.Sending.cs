namespace Sollum.Client;

// How every action ends: checks of the name and the numbers, a question, and one "+" line sent as an all-chat message
// and noted in the info bar.
public sealed partial class GmPanel
{
    private const string SORU = "Emin misin? / Are you sure?";

    /// <summary>Sends a line as an all-chat message, and notes it in the info bar.</summary>
    public static void Gonder(string satir)
    {
        if (UIChatBarController.instance is null || satir.Length == 0)
            return;
        UIChatBarController.SendMessagePacket(ChatNormalOpcodes.AllChat, satir);
        Bilgi("GM: " + satir);
    }

    /// <summary>Writes one tinted line into the info bar.</summary>
    public static void Bilgi(string metin) =>
        UIInfoBarController.instance?.WriteText(RichText.Literal(metin).SetColor(new Color(1, 0.85f, 0.3f)));

    /// <summary>Copies a name to the clipboard.</summary>
    public static void NickKopyala(string ad)
    {
        if (ad.Length == 0)
            return;
        Clipboard.Text = ad;
        Bilgi("Kopyalandı / Copied: " + ad);
    }

    private bool NickVar()
    {
        if (Nick.Length > 0)
            return true;
        Bilgi("Önce oyuncu adını yazın / Enter a character name");
        return false;
    }

    /// <summary>Reads a number that may be grouped with dots, commas or blanks.</summary>
    public static bool Sayi(InputField? giris, out int deger)
    {
        var metin = (giris?.Text ?? "").WithoutGroupMarks().Replace(" ", "").Trim();
        if (int.TryParse(metin, System.Globalization.NumberStyles.AllowLeadingSign, null, out deger))
            return true;
        Bilgi("Sayı girin / Enter a number");
        return false;
    }

    /// <summary>A number with its sign: "+" in front of 0 and above.</summary>
    public static string Arti(int deger) => deger >= 0 ? "+" + deger : $"{deger}";

    /// <summary>The day count of a command: nothing below one day.</summary>
    public static string Gun(int gun) => gun < 1 ? "" : " " + gun;

    /// <summary>Asks before an action on the named player; the name and the days are those at the moment of asking.</summary>
    private void Sor(string eylem, bool sureli, Func<string, int, string> komut)
    {
        if (!NickVar())
            return;
        var (n, g) = (Nick, _gun);
        var aciklama =
            !sureli ? eylem
            : g != 0 ? $"{g} gün {eylem}"
            : "Kalıcı " + eylem;
        GmOnay.Goster(SORU, n, aciklama, null, 0, _ => Gonder(komut(n, g)));
    }

    private void Sor2(string aciklama, string satir) =>
        GmOnay.Goster(SORU, Nick, aciklama, null, 0, _ => Gonder(satir));

    private static void Onay(string aciklama, string satir) =>
        GmOnay.Goster(SORU, "", aciklama, null, 0, _ => Gonder(satir));

    /// <summary>Asks for a number of days before a timed punishment from the chat's GM row.</summary>
    private static void SureliSor(string eylem, string ad, string komut) =>
        GmOnay.Goster(
            SORU,
            ad,
            eylem + " (gün seçin)",
            ["1", "3", "7", "30", "Kalıcı"],
            2,
            secenek => Gonder(komut + ad + (secenek == 4 ? "" : " " + new[] { "1", "3", "7", "30" }[secenek]))
        );
}
