/*
 * Shows one modal question over the game's HUD and hands the chosen option's index to a callback.
 * Goster builds the dialog through Kur when no live one exists, then Doldur refills it for each
 * question. The Yes button runs Evet, which closes the dialog before it calls the action; No only
 * hides it. The dialog is kept in a static field, so a new question overwrites the texts, options
 * and action of the last.
 */
namespace Sollum.Client;

/// <summary>
/// The GM panel's question before an action: a title, the player's name, what will happen, and perhaps a row of options
/// (a day count, a class) of which the chosen one goes to the action. Only one question waits at a time.
/// </summary>
public sealed class GmOnay : Component
{
    public const float W = 420;

    private static GmOnay? _o;

    private UiRect _pencere = null!;
    private Label _baslik = null!,
        _ad = null!,
        _acik = null!;
    private UiRect _secenekKap = null!;
    /// <summary>
    /// The option buttons of the present question, in option order; Sec repaints them by index.
    /// </summary>
    private readonly List<Image> _secenekIm = [];
    /// <summary>
    /// Index into the options, and 0 when the question has none.
    /// </summary>
    private int _secili;
    private Action<int>? _evet;

    /// <summary>The question, once it has been asked.</summary>
    public static GmOnay? Ornek => _o.Live();

    /// <summary>The option chosen now.</summary>
    public int Secili => _secili;

    /// <summary>Asks; a question that is open already is asked anew, and its action is dropped.</summary>
    public static void Goster(
        string baslik,
        string? ad,
        string? aciklama,
        string[]? secenekler,
        int onSecili,
        Action<int> evet
    )
    {
        // Without the in-game HUD there is nothing to hang the dialog on: nothing is asked and the
        // action does not run.
        if (UIInGameController.instance is not { } hud)
            return;
        if (_o.Live() is null)
        {
            // The dimmed sheet covers the HUD and takes hits, so that a click beside the window
            // does not reach what lies below.
            var image = Kit.Group("gm_onay").Add(new Image { Color = new Color(0, 0, 0, 0.45f), TakesHits = true });
            image.Object.SetParent(hud.Object);
            image.Object.Layer = hud.Object.Layer;
            image.Object.Rect.Stretch();
            _o = image.Add(new GmOnay());
            _o.Kur();
        }
        // The dialog outlives a question, so siblings may have moved in front of it since it was
        // last shown.
        _o!.Object.MoveToFront();
        _o.Object.SetActive(true);
        _o.Doldur(baslik, ad, aciklama, secenekler, onSecili, evet);
    }

    public static void Kapat() => _o.Live()?.Object.SetActive(false);

    /// <summary>
    /// Builds the fixed parts once; the window has no size until Doldur sets its height. The
    /// window's name matters, because GmPanel.UstMu knows it and measures y from the top edge.
    /// </summary>
    private void Kur()
    {
        _pencere = Kit.Group("gm_onay_pencere");
        _pencere.Object.SetParent(Object);
        _pencere.Object.Layer = Object.Layer;
        (_pencere.Anchor, _pencere.Pivot, _pencere.Offset) = (Anchors.Center, Anchors.Center, Vector2.Zero);
        var p = _pencere.Object;
        var govde = GmPanel.Resim(p, "govde", "mh_govde", 0, 0, 0, 0, dilimli: true);
        govde.TakesHits = true;
        GmPanel.Kapla(govde.Object.Rect);
        GmPanel.Resim(p, "bant", "mh_baslik", 0, -33, 396, 42, dilimli: true);
        _baslik = GmPanel.Yazi(p, "", Alignment.Center, false, 0, -33, 360, 34, 19, GmPanel.ALTIN);
        _ad = GmPanel.Yazi(p, "", Alignment.Center, false, 0, -83, 380, 32, 22, GmPanel.KREM);
        _acik = GmPanel.Yazi(p, "", Alignment.Center, false, 0, -114, 390, 28, 18, GmPanel.KIRMIZI);
        (_acik.Wrap, _acik.MinFontSize) = (true, 12);
        _secenekKap = Kit.Group("secenekler");
        _secenekKap.Object.SetParent(p);
        _secenekKap.Object.Layer = p.Layer;
        // This container is not one of those measured from the top, so the option buttons in it
        // sit around its centre.
        GmPanel.Yer(_secenekKap, 0.5f, 1, 0, -164, W, 44);
        var evet = GmPanel.Tus(p, "Evet / Yes", -99, 0, 186, 46, 1, Evet);
        var hayir = GmPanel.Tus(p, "Hayır / No", 99, 0, 186, 46, 0, Kapat);
        // Ties both buttons to the bottom edge, 40 up, keeping their x, so that they follow when
        // the window's height changes.
        foreach (var tus in new[] { evet.Tus, hayir.Tus })
            (tus.Object.Rect.Anchor, tus.Object.Rect.Offset) = (
                new Vector2(0.5f, 0),
                new Vector2(tus.Object.Rect.Offset.X, 40)
            );
    }

    /// <summary>
    /// The action is taken out and the dialog closed before the call, so that an action which asks
    /// a further question does not have its dialog hidden or its callback cleared afterwards.
    /// </summary>
    private void Evet()
    {
        var eylem = _evet;
        _evet = null;
        Kapat();
        eylem?.Invoke(_secili);
    }

    private void Doldur(
        string baslik,
        string? ad,
        string? aciklama,
        string[]? secenekler,
        int onSecili,
        Action<int> evet
    )
    {
        _evet = evet;
        (_baslik.Text, _ad.Text, _acik.Text) = (baslik, RichText.Literal(ad ?? ""), RichText.Literal(aciklama ?? ""));
        // Without a name the explanation moves up into its place and gets 56 of height instead of
        // 30.
        var acikRect = _acik.Object.Rect;
        (acikRect.Offset, acikRect.Size) = string.IsNullOrEmpty(ad)
            ? (new Vector2(0, -90), new Vector2(390, 56))
            : (new Vector2(0, -118), new Vector2(390, 30));
        foreach (var image in _secenekIm)
            image.Object.Destroy();
        // The list must be emptied with the buttons, or Sec would go on painting destroyed ones.
        _secenekIm.Clear();
        float yukseklik = 230;
        if (secenekler is { Length: > 0 } hepsi)
        {
            _secenekKap.Object.SetActive(true);
            var n = hepsi.Length;
            // Shares 384 units among n buttons with gaps of 6: four options are 91.5 wide, with
            // centres from -146.25 to 146.25.
            var w = (384 - 6f * (n - 1)) / n;
            for (var i = 0; i < n; i++)
            {
                // A for loop has one variable for all its closures, so each button needs its own
                // copy.
                var secenek = i;
                var x = w / 2 - 192 + (w + 6) * i;
                _secenekIm.Add(GmPanel.Tus(_secenekKap.Object, hepsi[i], x, 0, w, 40, 0, () => Sec(secenek)).Resim);
            }
            // Comes after the buttons are made, as Sec paints them; an index out of range goes to
            // the nearest option.
            Sec(Math.Clamp(onSecili, 0, n - 1));
            yukseklik = 290;
        }
        else
        {
            _secenekKap.Object.SetActive(false);
            _secili = 0;
        }
        _pencere.Size = new Vector2(W, yukseklik);
    }

    /// <summary>Marks one option as chosen.</summary>
    public void Sec(int i)
    {
        // Stored without a range check, and passed as it stands to the action on Yes.
        _secili = i;
        for (var k = 0; k < _secenekIm.Count; k++)
            GmPanel.TusGorunum(_secenekIm[k], k == i ? 3 : 0);
    }
}
