/*
 * Builds the finish of the race panel on the panel's own object and keeps it laid out. Kur
 * attaches the component; OnCreated looks up the header and the column, adds the pieces and marks
 * the panel as built last. Packet data comes in through static calls, so it outlives a missing
 * panel, and SinirYaz writes it on arrival or at the end of the build. OnUpdate compares the
 * target and row counts with the last ones laid out and calls Duzenle when they differ; setting a
 * last count to -1 forces that. Kapat animates the panel away, and OnDisabled restores it for the
 * next opening.
 */
using System.Collections;

namespace Sollum.Client;

/// <summary>
/// Turns the race's panel into the finished one: the time left and the limit rows under the targets, the reward
/// slots with their detail card, a header to drag it by and a button that minimises it. What the packets bring is
/// kept here while no panel is built, and shown once one is.
/// </summary>
public sealed partial class CrPaneli : Component, IPointerClickHandler
{
    public const string KLASOR = "UI/etkinlik/";
    public const float KAPANMA_SN = 0.18f;
    /// <summary>
    /// Duzenle multiplies these heights instead of measuring the children, so M_HEDEF has to equal
    /// the height of 70 that UICollectionRaceKillLine.Layout gives a line, and M_BAS the offset at
    /// which the column starts.
    /// </summary>
    public const float M_W = 330,
        M_BAS = 66,
        M_HEDEF = 70,
        M_SATIR = 34;

    public static readonly Color KREM = new(0.937f, 0.886f, 0.761f, 1);
    public static readonly Color ALTIN = new(1, 0.831f, 0.235f, 1);
    public static readonly Color YESIL = new(0.588f, 0.902f, 0.392f, 1);
    public static readonly Color CAM = new(0.502f, 1, 1, 1);
    public static readonly Color SOLUK = new(0.67f, 0.63f, 0.53f, 1);
    public static readonly Color M_SOLUK = Color.FromBytes(170, 160, 140);
    public static readonly Color Y_KOYU = Color.FromBytes(40, 26, 10);
    public static readonly Color Y_YESIL = Color.FromBytes(24, 110, 24);

    /// <summary>The height of the parchment's list area, and its rows' places inside it.</summary>
    public const float Y_LISTE = 88;
    public static readonly float[] Y_SATIR = [15.8f, 36.1f, 56.3f];

    private static readonly string[] Etiketler = ["Time left", "Finished", "Your account"];

    /// <summary>
    /// Tells "no limits received yet" apart from limits that are really zero; ListeSatiri shows
    /// only the time row while it is false.
    /// </summary>
    private static bool _sinirVar;
    private static int _bitiren,
        _toplamSinir,
        _hesapBitis,
        _hesapSinir;
    /// <summary>
    /// Set as soon as a panel is created, even if its build then stops early, so callers go through
    /// Ornek, which also checks _kuruldu.
    /// </summary>
    private static CrPaneli? _ornek;

    private UICollectionRaceController? _ctl;
    private UiRect _kok = null!;
    private UiRect _bas = null!;
    private UiRect _panel = null!;
    private Image? _saat;
    /// <summary>
    /// Place and scale as found on creation. OnDisabled returns to them, so a dragged panel opens
    /// at its default place again.
    /// </summary>
    private Vector3 _varsayilanKonum;
    private Vector3 _varsayilanOlcek;
    private Label _sure = null!;
    private readonly Label[] _etiket = new Label[3];
    private readonly Label[] _deger = new Label[3];
    private string? _sonSure;
    private float _sonOkuma = -10;
    /// <summary>
    /// No real count is -1, so the first OnUpdate after the build does a full layout.
    /// </summary>
    private int _sonSatir = -1,
        _sonListe = -1;
    private bool _kuruldu;
    private bool _kapaniyor;
    private UiRect? _alan;
    private LayoutHints? _alanLE;
    /// <summary>
    /// True once Parsomen has run. Duzenle and SinirYaz then use the parchment's offsets and ink
    /// colours instead of the classic ones.
    /// </summary>
    private bool _yeni;

    public UiRect Kok => _kok;

    /// <summary>The live panel, once built.</summary>
    public static CrPaneli? Ornek => _ornek.Live() is { _kuruldu: true } live ? live : null;

    /// <summary>The values of the three list rows, for a look from outside.</summary>
    public IEnumerable<string> Degerler => _deger.Select(value => value.Object.IsActiveSelf ? value.Text : "");

    public bool Kapaniyor => _kapaniyor;

    public static void Kur(UICollectionRaceController ctl, SceneObject? nesne)
    {
        if (nesne is null)
            return;
        // GetOrAdd makes a second call harmless: it only points the existing component at the
        // given controller.
        nesne.GetOrAdd<CrPaneli>()._ctl = ctl;
    }

    public static void SinirBilgisi(int bitiren, int toplamSinir, int hesapBitis, int hesapSinir)
    {
        (_bitiren, _toplamSinir, _hesapBitis, _hesapSinir, _sinirVar) = (
            bitiren,
            toplamSinir,
            hesapBitis,
            hesapSinir,
            true
        );
        // With no built panel the values just wait in the static fields, and OnCreated writes them
        // through its own SinirYaz call.
        Ornek?.SinirYaz();
    }

    public static void SinirSifirla()
    {
        (_bitiren, _toplamSinir, _hesapBitis, _hesapSinir, _sinirVar) = (0, 0, 0, 0, false);
        Ornek?.SinirYaz();
    }

    public void OnPointerClick(PointerEvent pointer) { }

    protected override void OnCreated()
    {
        _ornek = this;
        _kok = Object.Rect!;
        (_varsayilanKonum, _varsayilanOlcek) = (_kok.LocalPosition, _kok.LocalScale);
        // Without both children the method stops before _kuruldu is set, so OnUpdate does nothing
        // and Ornek stays null.
        if (Object.Find<UiRect>("Image") is not { } bas || Object.Find<UiRect>("Panel") is not { } panel)
        {
            Log.Warning("[CrPaneli] beklenen nesneler yok (Image / Panel); sahne yamasi uygulanmamis olabilir.");
            return;
        }
        (_bas, _panel) = (bas, panel);
        Parcalar();
        // Parsomen restyles pieces that Parcalar made, so it has to run second, and only when the
        // parchment sprite can be found.
        if (PeltaTemasi.Sp("cr2_bilgi") is not null)
            Parsomen();
        OdulKur();
        _kuruldu = true;
        SinirYaz();
    }

    protected override void OnDestroyed()
    {
        // Clears the reference only if it is still this panel's, so the late destruction of an old
        // panel can't unregister a newer one.
        if (_ornek == this)
            _ornek = null;
    }

    // The parts that every layout has, in the classic look's sizes and sprites.
    private void Parcalar()
    {
        var tutamac = Resim(
            _bas,
            "tutamac",
            PeltaTemasi.Sp("mh_cr_tutamac") ?? Al("ev_tutamac"),
            Anchors.Center,
            new(-136, 0),
            new(22, 19),
            false
        );
        tutamac.KeepAspect = true;
        // A fully transparent 44 by 44 image carries the button, which gives a hit area larger
        // than the 32 by 32 icon inside it; the icon itself takes no hits.
        var kucult = Resim(_bas, "kucult", null, Anchors.Center, new(135, 0), new(44, 44), true);
        kucult.Color = Color.White.WithAlpha(0);
        var dugme = kucult.Object.Add(new Button { Transition = Transition.None });
        dugme.Clicked.Add(Kapat);
        Resim(
            kucult.Rect,
            "simge",
            PeltaTemasi.Sp("mh_cr_kucult") ?? Al("ev_kucult"),
            Anchors.Center,
            Vector2.Zero,
            new(32, 32),
            false
        );
        _bas.Object.Add(new CrSurukle { Panel = this });
        if (_bas.Object.Get<Image>() is { } basResim)
            basResim.TakesHits = true;
        Resim(_kok, "cizgi1", PeltaTemasi.Sp("mh_ayrac"), Anchors.TopLeft, new(165, -46.604f), new(302, 4), false);
        Resim(_kok, "cizgi2", Al("ev_cizgi"), Anchors.TopLeft, Vector2.Zero, new(212, 6), false)
            .Object.SetActive(false);
        var baslikSablonu = _bas.Object.GetInSubtree<Label>();
        var sayiSablonu = Object.Find<Label>("Panel/KillLine/txt_count") ?? baslikSablonu;
        for (var i = 0; i < 3; i++)
        {
            _etiket[i] = Yazi("liste_etiket" + i, baslikSablonu, 20, M_SOLUK, sagaYasli: false, 170);
            _etiket[i].Text = Etiketler[i];
            _deger[i] = Yazi("liste_deger" + i, sayiSablonu, 22, i == 0 ? CAM : KREM, sagaYasli: true, 150);
            _deger[i].Bold = true;
        }
        // The same label as the first value row, under a second name. OnUpdate alone writes its
        // time, while SinirYaz fills only rows 1 and 2.
        _sure = _deger[0];
        _sure.Text = "--:--";
        EtkinlikSureSatiri.Isilti(_sure);
        _saat = Resim(_kok, "saat", Al("ev_saat"), Anchors.TopLeft, Vector2.Zero, new(16, 16), false);
        // Spacing and padding must be zero, because Duzenle computes the column's height as the
        // bare sum of targets, list and rewards.
        if (_panel.Object.Get<ColumnLayout>() is { } dizi)
            (dizi.Spacing, dizi.Padding, dizi.Alignment) = (0, default, Alignment.Top);
        var alan = Kit.Group("ph_liste_alan").In(_panel.Object);
        _alan = alan;
        _alanLE = alan.Object.GetOrAdd<LayoutHints>();
        // Sibling order is the column's order from top to bottom. Moving the list last and then
        // the reward row after it gives targets, list, rewards.
        alan.Object.MoveToFront();
        _panel.Object.Find("RewardLine")?.MoveToFront();
    }

    // The list on a parchment: the sheet carries the labels, and the values stand on its lines.
    private void Parsomen()
    {
        _yeni = true;
        if (_bas.Object.Find<Image>("tutamac") is { } tutamac)
            (tutamac.Rect.Size, tutamac.Sprite, tutamac.KeepAspect) = (new(34, 31), PeltaTemasi.Sp("cr2_menu"), true);
        if (_bas.Object.Find<Image>("kucult/simge") is { } simge)
            (simge.Rect.Size, simge.Sprite, simge.KeepAspect) = (new(32, 32), PeltaTemasi.Sp("et_gizle"), true);
        Object.Find("cizgi1")?.SetActive(false);
        Resim(_alan!, "cr2_bilgi", PeltaTemasi.Sp("cr2_bilgi"), Anchors.Center, Vector2.Zero, new(300, 74), false);
        for (var i = 0; i < 3; i++)
        {
            _etiket[i].Object.SetActive(false);
            (_deger[i].FontSize, _deger[i].Bold, _deger[i].Rect.Size) = (i == 0 ? 19 : 17, true, new(130, 22));
            // The values are children of the root, not of the sheet, so they are moved last among
            // its children to be drawn over the parchment.
            _deger[i].Object.MoveToFront();
            if (i > 0)
                _deger[i].Color = Y_KOYU;
        }
        (_sure.OutlineWidth, _sure.OutlineColor) = (0.22f, Color.FromBytes(10, 30, 40));
        _saat?.Object.SetActive(false);
    }

    private static Sprite? Al(string ad) => KorumaliKaynak.Load<Sprite>(KLASOR + ad);

    /// <summary>
    /// Adds a centred-pivot image under the given parent, on the panel's layer. A sprite with a
    /// border is drawn sliced so that its edges keep their size when stretched; a null or
    /// borderless one is drawn simple.
    /// </summary>
    private Image Resim(UiRect ust, string ad, Sprite? sprite, Vector2 capa, Vector2 konum, Vector2 boy, bool tiklanir)
    {
        var rect = Kit.Group(ad).In(ust.Object);
        rect.Object.Layer = Object.Layer;
        rect.Pin(capa, konum, boy, Anchors.Center);
        return rect.Object.Add(
            new Image
            {
                Sprite = sprite,
                TakesHits = tiklanir,
                Mode = sprite is { Border: var border } && border != Vector4.Zero ? ImageMode.Sliced : ImageMode.Simple,
            }
        );
    }

    private Label Yazi(string ad, Label? sablon, float boyut, Color renk, bool sagaYasli, float genislik)
    {
        var yazi = Kit.Label(ad, "", boyut, sagaYasli ? Alignment.Right : Alignment.Left).In(Object);
        // The pivot follows the alignment, so the offsets set in Duzenle mean the right edge of a
        // value (314) and the left edge of a caption (16), whatever the label's width.
        yazi.Rect.Pin(Anchors.TopLeft, Vector2.Zero, new Vector2(genislik, 30), new Vector2(sagaYasli ? 1 : 0, 0.5f));
        if (sablon is not null)
            yazi.Font = sablon.Font;
        (yazi.Color, yazi.AutoSize, yazi.FontSize) = (renk, false, boyut);
        return yazi;
    }

    protected override void OnUpdate()
    {
        if (!_kuruldu)
            return;
        HavuzDondur();
        var satir = 0;
        foreach (var child in _panel.Object.Children)
        {
            // The hidden template line sits in the same column, so only active lines count as
            // targets.
            if (child.IsActiveSelf && child.Get<UICollectionRaceKillLine>() is not null)
                satir++;
        }
        var liste = ListeSatiri;
        // New target lines are cloned in behind the list area, which leaves, for example,
        // template, list, line, line, rewards. The list must stand directly before the rewards, so
        // both are moved to the end in that order and a new layout is forced.
        if (
            _alan is not null
            && _odulSatiri is not null
            && _alan.Object.SiblingIndex != _odulSatiri.Object.SiblingIndex - 1
        )
        {
            _alan.Object.MoveToFront();
            _odulSatiri.Object.MoveToFront();
            _sonSatir = -1;
        }
        if (satir != _sonSatir || liste != _sonListe)
        {
            Duzenle(liste, satir);
            (_sonSatir, _sonListe) = (satir, liste);
        }
        // The layout check above runs every frame, but the countdown text is refreshed at most
        // four times a second.
        if (Time.Real - _sonOkuma < 0.25f)
            return;
        _sonOkuma = Time.Real;
        // A controller that is gone counts as 0 seconds, which reads "00:00".
        var metin = SureMetni(_ctl.Live()?.KalanSaniye ?? 0);
        if (metin != _sonSure)
            _sure.Text = _sonSure = metin;
    }

    /// <summary>The list's rows: the time alone until the limits are known, then the finishers, and this account's when it has a limit.</summary>
    private static int ListeSatiri =>
        !_sinirVar ? 1
        : _hesapSinir > 0 ? 3
        : 2;

    /// <summary>"MM:SS" under an hour, "H:MM:SS" from one; 00:00 once the time is up.</summary>
    public static string SureMetni(float saniye)
    {
        // NaN and negative times become 0 and fractions are dropped: 59.9 gives "00:59", and
        // 3725.9 gives 3725, which is "1:02:05".
        var s = float.IsNaN(saniye) || saniye < 0 ? 0 : (int)MathF.Floor(saniye);
        return s < 3600
            ? string.Format("{0:00}:{1:00}", s % 3600 / 60, s % 60)
            : string.Format("{0}:{1:00}:{2:00}", s / 3600, s % 3600 / 60, s % 60);
    }

    // The classic layout: targets, then the list area, then the rewards, under a 66-high header.
    private void Duzenle(int n, int k)
    {
        // Here n is the number of list rows and k the number of targets. With k = 2 and n = 3 the
        // classic list is 34 * 3 + 16 = 118 high, the column 140 + 118 + r, and the root adds 66 +
        // 12 for the header and the bottom margin, so 336 + r.
        var r = OdulH;
        var l = _yeni ? Y_LISTE : M_SATIR * n + 16;
        _alan?.Sized(M_W, l);
        _alanLE?.Set(hints => hints.MinHeight = hints.PreferredHeight = l);
        _panel.Pin(
            Anchors.TopLeft,
            new Vector2(165, -M_BAS),
            new Vector2(M_W, M_HEDEF * k + l + r),
            new Vector2(0.5f, 1)
        );
        _kok.Size = new Vector2(M_W, M_HEDEF * k + l + r + M_BAS + 12);
        if (_yeni)
        {
            // The sheet has all three captions drawn on it, so every value stays visible and
            // unknown ones show "-". The 73 is the 66 header plus the 7 left above a 74-high sheet
            // centred in the 88-high area; with two targets the first row lies 140 + 73 + 15.8 =
            // 228.8 below the top.
            for (var i = 0; i < 3; i++)
            {
                _deger[i].Object.SetActive(true);
                _deger[i].Rect.Offset = new Vector2(301, -(M_HEDEF * k + 73 + Y_SATIR[i]));
            }
            _deger[1].Text = n > 1 ? Bitirenler() : "-";
            _deger[2].Text = n > 2 ? HesapSatiri() : "-";
            Layout.Rebuild(_panel);
            return;
        }
        Object.Find("cizgi1")?.Rect?.Set(c => c.Offset = new Vector2(165, -(M_HEDEF * k + 68)));
        // Rows start 10 below the top of the list area, and the 17 added below is half a row,
        // because labels are placed by their vertical centre. With two targets y0 is 216 and the
        // rows sit at -233, -267 and -301.
        var y0 = M_HEDEF * k + 76;
        for (var i = 0; i < 3; i++)
        {
            var y = -(y0 + M_SATIR * i + 17);
            _etiket[i].Object.SetActive(i < n);
            _deger[i].Object.SetActive(i < n);
            _etiket[i].Rect.Offset = new Vector2(i == 0 ? 38 : 16, y);
            _deger[i].Rect.Offset = new Vector2(314, y);
        }
        _saat?.Rect.Set(clock => clock.Offset = new Vector2(24, -(y0 + 17)));
        Layout.Rebuild(_panel);
    }

    /// <summary>
    /// Needs the labels from Parcalar, so it is reached only through Ornek or at the end of
    /// OnCreated.
    /// </summary>
    private void SinirYaz()
    {
        _deger[1].Text = Bitirenler();
        _deger[2].Text = HesapSatiri();
        // A limit below 1 means there is none, so the row turns green only for a real limit that
        // has been reached, such as 2 of 2.
        var doldu = _hesapSinir >= 1 && _hesapBitis >= _hesapSinir;
        (_deger[1].Color, _deger[2].Color) = _yeni ? (Y_KOYU, doldu ? Y_YESIL : Y_KOYU) : (KREM, doldu ? YESIL : KREM);
        // Forces Duzenle on the next update even if the row count is unchanged; on the parchment
        // that puts "-" back into rows whose values aren't known.
        _sonListe = -1;
    }

    private static string Bitirenler() =>
        _toplamSinir < 1 ? _bitiren.ToString() : string.Format("{0} / {1}", _bitiren, _toplamSinir);

    private static string HesapSatiri() => string.Format("{0} / {1}", _hesapBitis, _hesapSinir);

    /// <summary>Moves the panel to a point of its parent, keeping it on the screen. Nothing while it minimises.</summary>
    public void Suruklendi(Vector2 konum)
    {
        if (_kapaniyor)
            return;
        KartKapat();
        _kok.LocalPosition = new Vector3(konum, _kok.LocalPosition.Z);
        EkranIcinde();
    }

    /// <summary>Pulls the panel back inside the screen's interface root.</summary>
    public void EkranIcinde()
    {
        if (_kok.Object.GetInAncestors<Canvas>()?.Root is not { } tuval)
            return;
        var ekran = tuval.Object.Rect!.WorldRect;
        // Both rectangles are measured because the header is placed on its own and may reach past
        // the root's edges.
        var (kok, bas) = (_kok.WorldRect, _bas.WorldRect);
        var sol = MathF.Min(kok.Min.X, bas.Min.X);
        var sag = MathF.Max(kok.Max.X, bas.Max.X);
        // The left edge is tested first, and the bottom edge below likewise, so a panel too large
        // for the screen is lined up with those edges. A left edge at -20 on a screen starting at
        // 0 gives dx = 20.
        var dx =
            ekran.Min.X > sol ? ekran.Min.X - sol
            : sag > ekran.Max.X ? ekran.Max.X - sag
            : 0;
        var ust = MathF.Max(kok.Max.Y, bas.Max.Y);
        var dy =
            kok.Min.Y < ekran.Min.Y ? ekran.Min.Y - kok.Min.Y
            : ust > ekran.Max.Y ? ekran.Max.Y - ust
            : 0;
        // The squared length is compared, so shifts shorter than 0.00001 are ignored and the
        // position isn't rewritten for rounding noise.
        if (dx * dx + dy * dy >= 1e-10f)
            _kok.Position += new Vector3(dx, dy, 0);
    }

    /// <summary>Shrinks the panel toward the middle of its parent and hides it.</summary>
    public void Kapat()
    {
        if (_kapaniyor || !Object.IsActive)
            return;
        KartKapat();
        Run(Kapanis());
    }

    private IEnumerator Kapanis()
    {
        // Blocks dragging and a second Kapat while the animation runs. OnDisabled clears it, so it
        // is also reset when something else hides the panel halfway.
        _kapaniyor = true;
        var hedef = _kok.Parent is UiRect ust
            ? new Vector3(ust.Size.X * 0.5f, -ust.Size.Y * 0.5f, 0)
            : _varsayilanKonum;
        var bas = _kok.LocalPosition;
        var t = 0f;
        while (true)
        {
            // Unscaled time keeps the closing at the same speed when the game's clock is slowed or
            // stopped.
            t += Time.UnscaledDelta;
            var u = Math.Clamp(t / KAPANMA_SN, 0, 1);
            // Smoothstep easing, slow at both ends: a quarter of the time gives 0.156 of the way,
            // half gives 0.5. At the end the scale is 0.2 of the default.
            var e = 3 * u * u - 2 * u * u * u;
            _kok.LocalPosition = bas + (hedef - bas) * e;
            _kok.LocalScale = _varsayilanOlcek * (1 - 0.8f * e);
            yield return null;
            // Tested after the yield, so the final position is shown for a frame before the panel
            // is hidden.
            if (t >= KAPANMA_SN)
                break;
        }
        Object.SetActive(false);
    }

    // The panel is one of the event windows: the event button hides it with the others and brings it back.
    protected override void OnEnabled() => Kaydol();

    /// <summary>Joins the event windows once the race's end is known.</summary>
    public void Kaydol()
    {
        // Called both on enabling and when the time packet arrives, since either can come first:
        // registration needs an open panel and a positive remaining time together.
        if (_ctl.Live() is { KalanSaniye: > 0 } && Object.IsActiveSelf)
            EtkinlikKucultme.Goster(this, () => _ctl.Live()?.KalanSaniye ?? 0);
    }

    protected override void OnDisabled()
    {
        // The object can be disabled before OnCreated has stored the rect, and then there is
        // nothing to restore.
        if (_kok is null)
            return;
        KartKapat();
        (_kok.LocalPosition, _kok.LocalScale, _kapaniyor) = (_varsayilanKonum, _varsayilanOlcek, false);
    }
}
