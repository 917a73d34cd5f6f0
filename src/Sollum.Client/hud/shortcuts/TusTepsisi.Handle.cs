/*
 * Builds the tray's handle with its ring and badge, and the settings row for the peek time.
 * BuildTab is tried first and gives up before creating anything if it finds no sprite; BuildHandle
 * then clones one of the grid's buttons and strips it. Both set _kulp, and BuildTab also sets
 * _sekme, which tells Uygula how to place the parts. Neither gives the handle its final position,
 * so Uygula has to run after them.
 */
namespace Sollum.Client;

// The handle: a slim tab beside the grid, or, without its art, a round button made from one of the grid's.
public partial class TusTepsisi
{
    private const string Halka = "UI/gorev/gk_halka_128";
    private const string Rozet = "UI/gorev/gk_rozet_48";
    private const string ClassicTabSprite = "pus_ok_sol";

    /// <summary>Builds the settings row of the peek time, beside the name-plate rows of the settings window.</summary>
    public static void AyarSatiriKur(UINextPrevValueChanger? sablon, SceneObject? satir)
    {
        if (sablon.Live() is not { } template || satir.Live() is not { Parent: { } ust } after)
            return;
        // A row from an earlier call is reused, so calling again only sets its data.
        var row = ust.Find(AYAR_SATIR_ADI)?.Get<UINextPrevValueChanger>();
        if (row is null)
        {
            var kopya = template.Object.Clone(ust);
            kopya.Name = AYAR_SATIR_ADI;
            kopya.Transform.LocalScale = Vector3.One;
            // The new row goes right behind the PlakaYaziTipi row, or behind the given one where
            // that is missing.
            kopya.SiblingIndex = (ust.Find(PlakaYaziTipi.SATIR_ADI) ?? after).SiblingIndex + 1;
            kopya.SetActive(true);
            if ((row = kopya.Get<UINextPrevValueChanger>()) is null)
            {
                kopya.Destroy();
                return;
            }
        }
        // The entries keep the order of SURELER, because GozAtmaSuresi uses the stored number as
        // an index into it: index 0 reads "Kapalı / Off", index 3 reads "10 sn".
        string[] entries = [.. SURELER.Select(sure => sure == 0 ? "Kapalı / Off" : sure + " sn")];
        row.SetData(AYAR_BASLIK, ANAHTAR_SURE, entries, VARSAYILAN_SURE_INDEKSI);
    }

    private bool BuildTab()
    {
        var (sprite, basili) = (KorumaliKaynak.Load<Sprite>(SEKME), KorumaliKaynak.Load<Sprite>(SEKME_BASILI));
        // The classic sprite brings its own size and place but no pressed sprite, so its button
        // gets no sprite swap.
        if (PeltaTemasi.Bu(this) && PeltaTemasi.Sp(ClassicTabSprite) is { } klasik)
            (sprite, basili, _sEn, _sBoy, _sX, _sY) = (klasik, null, 22, 32.3f, -97.66f, 66.37f);
        if (sprite is null)
        {
            Log.Warning("[TEPSI] sekme dokusu yok (" + SEKME + "); eski bronz kulp kurulur");
            return false;
        }

        var kulp = UiRect.Create(KULP_ADI, Object).Pin(Anchors.Center, Vector2.Zero, new Vector2(_sEn, _sBoy));
        kulp.Add(new Image { Sprite = sprite, TakesHits = true });
        var button = kulp.Add(new Button());
        if (basili is not null)
            (button.Transition, button.Sprites) = (Transition.SpriteSwap, new StateSprites(Pressed: basili));
        button.Clicked.Add(HandleClicked);
        // The touch area reaches further out to the left, where the thumb comes from.
        UiRect
            .Create("dokunma", kulp.Object)
            .Pin(
                Anchors.Center,
                new Vector2(-6, 0),
                new Vector2(_sEn + SEKME_DOKUNMA_SOL + SEKME_DOKUNMA_SAG, _sBoy + 2 * SEKME_DOKUNMA_DIKEY)
            )
            .Add(new Image { Color = Color.White.WithAlpha(0), TakesHits = true });

        // Ring and badge are siblings of the tab, not children: Uygula mirrors the tab while the
        // tray is closed, which would flip the exclamation mark too.
        _halka = Resim(Object, "tepsi_nabiz", KorumaliKaynak.Load<Sprite>(Halka));
        _halka.Rect.Pin(Anchors.Center, Vector2.Zero, new Vector2(3 * _sEn));
        // Has to come after the ring is made, as BuildBadge also hides _halka.
        _rozet = BuildBadge(Object, 18, 13);
        (_kulp, _sekme) = (kulp, true);
        return true;
    }

    private bool BuildHandle()
    {
        if ((_kap.Find(SABLON) ?? _kap.Find(YEDEK_SABLON)) is not { } sablon)
        {
            Log.Warning("[TEPSI] kulp sablonu yok (" + SABLON + "); tepsi kurulamadi");
            return false;
        }
        var kopya = sablon.Clone(Object);
        kopya.Name = KULP_ADI;
        kopya.SetActive(true);
        kopya.DestroyChildren();
        // Only the rect and the graphics stay, so the template's own button and its click actions
        // do not live on in the handle. The list is copied first because destroying a part changes
        // it.
        foreach (var part in kopya.Components.ToArray())
        {
            if (part is not Graphic and not UiRect)
                part.DestroyNow();
        }
        var kulp = kopya.Rect.Pin(Anchors.Center, Vector2.Zero, new Vector2(KULP_BOY));
        kulp.LocalScale = Vector3.One;
        if (kopya.Get<Image>() is { } image)
            (image.TakesHits, image.Color) = (true, Color.White);
        var button = kopya.Add(new Button());
        button.Tints = button.Tints with { Pressed = new Color(0.75f, 0.75f, 0.75f, 1) };
        button.Clicked.Add(HandleClicked);

        _kulpYazi = UiRect
            .Create("yon", kopya)
            .Stretch(new Insets(0, 0, 0, 3))
            .Add(Yazi(30, new Color(1, 0.88f, 0.58f, 1)));
        // This handle is not mirrored, so ring and badge can be its children and move along with
        // it.
        _halka = Resim(kopya, "tepsi_nabiz", KorumaliKaynak.Load<Sprite>(Halka));
        _halka.Rect.Pin(Anchors.Center, Vector2.Zero, new Vector2(69));
        _rozet = BuildBadge(kopya, 22, 16);
        _rozet.Rect.Offset = new Vector2(17, 17);
        _kulp = kulp;
        return true;
    }

    /// <summary>The badge: the grid's own red dot where it has one, with an exclamation mark on it.</summary>
    private Image BuildBadge(SceneObject ust, float boy, float punto)
    {
        // The badge stays hidden until PulseBadge finds _rozetVar set.
        var sprite = _kap.Find("btn_kingselection/img_red")?.Get<Image>()?.Sprite ?? KorumaliKaynak.Load<Sprite>(Rozet);
        var rozet = Resim(ust, "tepsi_rozet", sprite);
        rozet.Rect.Pin(Anchors.Center, Vector2.Zero, new Vector2(boy));
        UiRect.Create("unlem", rozet.Object).Stretch(default).Add(Yazi(punto, Color.White)).Text = "!";
        rozet.Toggle(false);
        _halka.Toggle(false);
        return rozet;
    }

    /// <summary>
    /// Borrows the font of a label found in the grid, and takes no hits, so a touch on the text is
    /// left to the button beneath.
    /// </summary>
    private Label Yazi(float punto, Color renk) =>
        new()
        {
            Font = _kap.GetInSubtree<Label>()?.Font,
            FontSize = punto,
            Bold = true,
            Color = renk,
            Alignment = Alignment.Center,
            Wrap = false,
            TakesHits = false,
        };
}
