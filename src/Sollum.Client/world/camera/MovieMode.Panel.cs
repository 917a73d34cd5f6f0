/*
 * Lays out two columns of buttons and keeps their captions in step with the mode's settings. Most
 * buttons go through Sec to the same command that the chat uses, which changes a setting and
 * reapplies the options; the others call their method directly. Each label is stored under its
 * button's name, and DugmeYazilariniTazele rewrites the changing ones, so it has to run after any
 * change to a setting shown here. The two arrows act while held, through MovieModeBasiliTut, and
 * have no click action.
 */
using System.Globalization;

namespace Sollum.Client;

// The filming camera's own panel of buttons in the screen's top right corner, above the letterbox bars.
public sealed partial class MovieMode
{
    private const int PANEL_SIRASI = 32000;
    /// <summary>
    /// Offsets from the right edge, so the second column is further left: 24 + 190 + a gap of 8 =
    /// 222. Two half buttons and their gap fill one full button: 91.2 + 7.6 + 91.2 = 190.
    /// </summary>
    private const float SUTUN1 = -24,
        SUTUN2 = -222,
        TAM_W = 190,
        YARIM_W = 91.2f,
        YARIM_KAYMA = 98.8f,
        DUGME_H = 56;

    private static readonly Color DugmeRengi = new(0, 0, 0, 0.45f);

    /// <summary>
    /// Null until options are first applied and again after the mode is left; hiding the panel only
    /// deactivates it.
    /// </summary>
    private SceneObject? _kendiArayuzu;
    private readonly Dictionary<string, Label> _dugmeYazilari = [];

    /// <summary>
    /// Rows are 64 apart, a 56 high button and a gap of 8: row 0 lies at -24, row 3 at -216.
    /// </summary>
    private static float Satir(int r) => -24 - 64 * r;

    /// <summary>
    /// Buttons given an empty text get their caption from DugmeYazilariniTazele, which
    /// SecenekleriUygula calls right after this.
    /// </summary>
    private SceneObject KendiArayuzunuKur()
    {
        var kok = Kit.Canvas("MovieModeArayuz", PANEL_SIRASI);
        kok.Object.MoveToScene(Scenes.Active);
        var o = kok.Object;
        void Tam(string ad, string yazi, float x, int r, Action eylem) =>
            DugmeKur(o, ad, yazi, new(x, Satir(r)), new(TAM_W, DUGME_H), eylem, 0);
        void Yarim(string ad, string yazi, float x, int r, Action eylem) =>
            DugmeKur(o, ad, yazi, new(x, Satir(r)), new(YARIM_W, DUGME_H), eylem, 0);

        // Leaving the mode destroys this panel too, by way of HerSeyiGeriAl.
        Tam("kapat", "MOVIE ✕", SUTUN1, 0, () => Ayarla(MOD_KAPALI, out _));
        Tam(
            "mod",
            "",
            SUTUN2,
            0,
            () =>
            {
                Ayarla(Mod == MOD_IZLEYEN ? MOD_SERBEST : MOD_IZLEYEN, out var mesaj);
                Bildir(mesaj);
            }
        );
        Tam("karakter", "", SUTUN1, 1, () => Sec("karakter"));
        Tam("ui", "", SUTUN2, 1, () => Sec("ui"));
        Tam("isim", "", SUTUN1, 2, () => Sec("isim"));
        Tam("hasar", "", SUTUN2, 2, () => Sec("hasar"));
        Tam("bant", "", SUTUN1, 3, () => Sec("bant"));
        Tam("yumusak", "", SUTUN2, 3, YumusatmaDegistir);
        Yarim("fov-", "FOV −", SUTUN1, 4, () => FovAdim(-5));
        Yarim("fov+", "FOV +", SUTUN1 - YARIM_KAYMA, 4, () => FovAdim(5));
        Tam("fov", "", SUTUN2, 4, FovSifirla);
        Tam("don", "", SUTUN1, 5, () => Sec("don"));
        Yarim("don-", "dön −", SUTUN2 - YARIM_KAYMA, 5, () => YorungeAdim(-4));
        Yarim("don+", "dön +", SUTUN2, 5, () => YorungeAdim(4));
        Tam("hiz", "", SUTUN1, 6, () => Sec("hiz"));
        Tam("panel", "paneli gizle", SUTUN2, 6, PaneliGizle);
        Yarim("a", "A kaydet", SUTUN1, 7, () => Bildir(NoktaKomutu("a")));
        Yarim("b", "B kaydet", SUTUN1 - YARIM_KAYMA, 7, () => Bildir(NoktaKomutu("b")));
        Tam("git", "A → B uç", SUTUN2, 7, () => Bildir(NoktaKomutu("git")));
        // Row 8 starts at -536, and the second arrow lies 104 lower: its 96 height and a gap of 8.
        DugmeKur(o, "yukari", "▲", new(SUTUN1, Satir(8)), new(96, 96), null, +1);
        DugmeKur(o, "asagi", "▼", new(SUTUN1, Satir(8) - 104), new(96, 96), null, -1);
        return o;
    }

    /// <summary>
    /// A null action adds no Button, and a direction of 0 adds no hold component. The name must
    /// match the one used in DugmeYazilariniTazele, or the caption stays as built.
    /// </summary>
    private void DugmeKur(SceneObject ust, string ad, string yazi, Vector2 yer, Vector2 boy, Action? eylem, int yon)
    {
        var image = Kit.Group(ad).Add(new Image { Color = DugmeRengi, TakesHits = true });
        image.Object.SetParent(ust);
        image.Object.Layer = GameLayers.UI;
        image.Object.Rect.Pin(Anchors.TopRight, yer, boy, Anchors.TopRight);
        if (eylem is not null)
            image.Add(new Button()).Clicked.Add(eylem);
        if (yon != 0)
            image.Add(new MovieModeBasiliTut()).Kur(this, yon);
        var boyut = yon != 0 ? 34 : 22;
        var label = Kit.Label("Yazi", yazi, boyut, Alignment.Center).Colored(Color.White);
        label.Font = Sollum.Engine.Font.Default;
        (label.MinFontSize, label.Wrap) = (12, false);
        label.Object.SetParent(image.Object);
        label.Object.Rect.Stretch(new Insets(4, 2));
        _dugmeYazilari[ad] = label;
    }

    /// <summary>
    /// An unknown name is passed over, which lets settings change while no panel exists.
    /// </summary>
    private void Yazi(string ad, string metin)
    {
        if (_dugmeYazilari.TryGetValue(ad, out var label))
            label.Text = metin;
    }

    private static string Gorunum(bool gizli) => gizli ? "gizli" : "görünür";

    private void DugmeYazilariniTazele()
    {
        Yazi("mod", Mod == MOD_SERBEST ? "mod 2: serbest" : "mod 1: izleyen");
        Yazi("karakter", "karakter: " + Gorunum(KarakterGizli));
        Yazi("ui", "arayüz: " + UI_ADLARI[ArayuzKademe]);
        Yazi("isim", "isimler: " + Gorunum(IsimlerGizli));
        Yazi("hasar", "hasar: " + Gorunum(HasarGizli));
        Yazi("bant", "bant: " + (BantAcik ? "açık" : "kapalı"));
        // The limits 0.4 and 0.8 are those of YumusatmaDegistir, so every tap there changes the
        // word shown.
        Yazi(
            "yumusak",
            "yumuşat: "
                + (
                    Yumusatma < 0.4f ? "yok"
                    : Yumusatma < 0.8f ? "orta"
                    : "çok"
                )
        );
        // With no value chosen, the caption reads the lens itself, so FovUygula has to run first.
        Yazi(
            "fov",
            Fov > 0
                ? "FOV " + Fov.ToString("0", CultureInfo.InvariantCulture)
                : "FOV " + (Vcam?.FieldOfView.ToString("0", CultureInfo.InvariantCulture) ?? "?") + " (özgün)"
        );
        Yazi(
            "don",
            "dön: " + (YorungeAcik ? YorungeHiz.ToString("0", CultureInfo.InvariantCulture) + "°/sn" : "kapalı")
        );
        Yazi("hiz", "hız: " + HIZ_ADLARI[HizKademe]);
        Yazi("a", _aVar ? "A ✓" : "A kaydet");
        Yazi("b", _bVar ? "B ✓" : "B kaydet");
    }

    /// <summary>Runs the chat command with one option, and reports its answer.</summary>
    private static void Sec(string ad)
    {
        // Komut reapplies the options while a mode is on, and that refreshes the captions; only
        // the answer is left to report.
        Komut(["/movie", ad], out var mesaj);
        Bildir(mesaj);
    }

    /// <summary>
    /// Steps 0, 0.5, 0.9 and back to 0; a value set by chat joins at its band, so 0.3 goes to 0.5.
    /// SerbestKamera reads the value each frame, so nothing needs applying.
    /// </summary>
    private void YumusatmaDegistir()
    {
        Yumusatma =
            Yumusatma < 0.4f ? 0.5f
            : Yumusatma < 0.8f ? 0.9f
            : 0;
        DugmeYazilariniTazele();
    }

    private void FovSifirla()
    {
        Fov = 0;
        FovUygula();
        DugmeYazilariniTazele();
    }

    /// <summary>
    /// A nudge also starts the orbit. Stepping from 4 by -4 gives 0 with the orbit still on, and
    /// the next step turns it the other way.
    /// </summary>
    private void YorungeAdim(float d)
    {
        (YorungeHiz, YorungeAcik) = (Math.Clamp(YorungeHiz + d, -180, 180), true);
        DugmeYazilariniTazele();
    }

    /// <summary>
    /// The panel is kept, not destroyed, so that OnLateUpdate can show it again with its captions
    /// intact.
    /// </summary>
    private void PaneliGizle()
    {
        PanelGizli = true;
        _kendiArayuzu?.SetActive(false);
        Bildir("panel gizli: iki parmakla dokun ya da H tusu");
    }
}
