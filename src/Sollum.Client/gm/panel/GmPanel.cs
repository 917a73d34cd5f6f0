namespace Sollum.Client;

/// <summary>
/// The GM panel: quick actions for game masters on four pages (a player, giving, events, zones), each page shown only
/// when the server's mask permits it. Every action is a "+" line sent as an all-chat message, mostly after a question.
/// It also puts a GM button on the target bar and a GM row into the chat's action panel.
/// </summary>
public sealed partial class GmPanel : Component
{
    public const float W = 460,
        SOL = -212,
        IC = 424;

    public static readonly float[] BOY = [704, 730, 970, 768];
    public static readonly string[] SEKME_AD = ["Oyuncu", "Ver", "Etkinlik", "Harita"];

    private static GmPanel? _o;

    private UiRect _kok = null!;
    private readonly UiRect[] _sayfa = new UiRect[4];
    private readonly SceneObject[] _sekmeGo = new SceneObject[4];
    private readonly Image[] _sekmeIm = new Image[4];
    private readonly Label[] _sekmeYazi = new Label[4];
    private Label _baslik = null!;
    private int _aktif = -1;
    private InputField? _nick;
    private Label? _alt;

    /// <summary>The one panel, once it has opened.</summary>
    public static GmPanel? Ornek => _o.Live();

    /// <summary>The page that is shown; -1 before the first.</summary>
    public int Aktif => _aktif;

    /// <summary>The name on the player page, trimmed.</summary>
    public string Nick => _nick?.Text.Trim() ?? "";

    /// <summary>Opens the panel, for a player when a name is given.</summary>
    public static void Ac(string nick)
    {
        if (!GmPanelYetki.Panel || UIInGameController.instance is not { } hud)
            return;
        if (_o.Live() is null)
        {
            var kok = Kit.Group("gm_panel");
            kok.Object.SetParent(hud.Object);
            kok.Object.Layer = hud.Object.Layer;
            _o = kok.Object.Add(new GmPanel());
            _o.Kur(kok);
        }
        var panel = _o!;
        panel.Object.SetActive(true);
        panel.Object.MoveToFront();
        if (nick.Length > 0)
            panel.NickYaz(nick);
        panel.SekmeleriDiz();
        var aday =
            nick.Length > 0 && GmPanelYetki.Sekme(0)
                ? 0
                : Enumerable.Range(0, 4).FirstOrDefault(GmPanelYetki.Sekme, -1);
        if (panel._aktif >= 0 && GmPanelYetki.Sekme(panel._aktif) && nick.Length == 0)
            return;
        panel.SekmeSec(aday < 0 ? 0 : aday);
    }

    /// <summary>Hides the panel and its question.</summary>
    public static void Kapat()
    {
        _o.Live()?.Object.SetActive(false);
        GmOnay.Kapat();
    }

    // The give page opens the item tooltip beside the panel; it goes with the panel.
    protected override void OnDisabled()
    {
        if (UIItemTooltipController.instance is { Object.IsActive: true } tooltip)
            tooltip.Object.SetActive(false);
    }

    private void Kur(UiRect kok)
    {
        _kok = kok;
        (kok.Anchor, kok.Pivot) = (Anchors.Center, Anchors.Top);
        (kok.Offset, kok.Size) = (new Vector2(0, 485), new Vector2(W, BOY[0]));
        var o = kok.Object;
        var govde = Resim(o, "govde", "mh_govde", 0, 0, 0, 0, dilimli: true);
        govde.TakesHits = true;
        Kapla(govde.Object.Rect);
        Resim(o, "bant", "mh_baslik", 0, -33, 436, 42, dilimli: true);
        _baslik = Yazi(o, "GM PANEL", Alignment.Center, false, 0, -33, 316, 34, 21, ALTIN);
        var x = Resim(o, "x", "mh_x", 194, -33, 36, 36, dilimli: false);
        x.TakesHits = true;
        x.Add(new Button()).Clicked.Add(Kapat);
        for (var k = 0; k < 4; k++)
        {
            var sekme = k;
            var (tus, resim) = Tus(o, SEKME_AD[k], 0, -84, 100, 40, 0, () => SekmeSec(sekme));
            tus.Object.Name = "sekme" + k;
            SpriteVer(resim, "mh_sohbet_sekme", dilimli: true);
            (_sekmeGo[k], _sekmeIm[k], _sekmeYazi[k]) = (tus.Object, resim, tus.Object.GetInSubtree<Label>()!);
            _sekmeYazi[k].MaxFontSize = _sekmeYazi[k].FontSize = 16;
            _sekmeYazi[k].Object.Rect.Size = new Vector2(96, 36);
        }
        for (var k = 0; k < 4; k++)
        {
            var sayfa = Kit.Group("sayfa" + k);
            sayfa.Object.SetParent(o);
            sayfa.Object.Layer = o.Layer;
            (sayfa.Anchor, sayfa.Pivot) = (Anchors.Top, Anchors.Top);
            (sayfa.Offset, sayfa.Size) = (Vector2.Zero, new Vector2(W, BOY[k]));
            _sayfa[k] = sayfa;
        }
        OyuncuSayfasi(_sayfa[0].Object);
        VerSayfasi(_sayfa[1].Object);
        EtkinlikSayfasi(_sayfa[2].Object);
        HaritaSayfasi(_sayfa[3].Object);
    }

    private void SekmeleriDiz()
    {
        var izinli = Enumerable.Range(0, 4).Where(GmPanelYetki.Sekme).ToList();
        var n = izinli.Count;
        var w = (IC - 4 * Math.Max(n - 1, 0)) / Math.Max(n, 1);
        for (var k = 0; k < 4; k++)
            _sekmeGo[k].SetActive(izinli.Contains(k));
        for (var e = 0; e < n; e++)
        {
            var k = izinli[e];
            Yer(_sekmeGo[k].Rect, 0.5f, 1, SOL + w / 2 + e * (w + 4), -84, w, 40);
            _sekmeYazi[k].Object.Rect.Size = new Vector2(w - 4, 36);
        }
    }

    /// <summary>Shows one page, when the mask permits it.</summary>
    public void SekmeSec(int i)
    {
        if (!GmPanelYetki.Sekme(i))
            return;
        _aktif = i;
        for (var k = 0; k < 4; k++)
        {
            _sayfa[k].Object.SetActive(k == i);
            SpriteVer(_sekmeIm[k], k == i ? "mh_sohbet_sekme_secili" : "mh_sohbet_sekme", dilimli: true);
            _sekmeYazi[k].Color = k == i ? ALTIN : CAM;
        }
        _kok.Size = new Vector2(W, BOY[i]);
        BaslikYaz();
        BolgeListesiKapat();
        if (i == 3)
            BolgeYaz();
    }

    private void BaslikYaz() =>
        _baslik.Text =
            "GM PANEL  ·  "
            + (_aktif is 0 or 1 && Nick.Length > 0 ? RichText.Literal(Nick) : SEKME_AD[Math.Max(_aktif, 0)]);

    /// <summary>Puts a name into the player page, and describes the player when it is in sight.</summary>
    private void NickYaz(string nick)
    {
        if (_nick is not null && _nick.Text != nick)
            _nick.SetSilently(nick);
        if (_alt is null)
            return;
        _alt.Text = "";
        if (UnitController.instance is not { } units || nick.Length == 0)
            return;
        var player = units
            .Units.Values.OfType<PlayerBase>()
            .FirstOrDefault(unit => string.Equals(unit.strName, nick, StringComparison.OrdinalIgnoreCase));
        if (player is not null)
            _alt.Text =
                (player.bNation == 1 ? "Ostrel" : "Aurenne")
                + "  ·  Lv "
                + player.bLevel.Value
                + "  ·  "
                + GameDatas.GetClassName(player.bClass);
        if (_aktif >= 0)
            BaslikYaz();
    }
}
