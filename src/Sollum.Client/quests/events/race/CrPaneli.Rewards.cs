/*
 * Keeps the race's detailed rewards in a static list, which outlives a panel, and draws them on
 * the panel that is open. OdulKur builds the slot parts once, and OdulYerlestir then lays the row
 * out anew whenever reward data arrives. With a detailed list, SlotDoldur fills the slots and
 * HavuzDondur turns the random pools; without one, the row's own UICollectionRaceRewardLine is
 * switched back on. A tap leads to KartAc, which builds the card through KartIcerik. Each layout
 * closes the card, because its slot number belongs to the list shown before.
 */
using System.Globalization;

namespace Sollum.Client;

// The reward row: up to three slots, what each reward is, its amount and chance, and a card beside the panel that
// tells more of the slot that was tapped.
public sealed partial class CrPaneli
{
    /// <summary>
    /// HAVUZ_ID has to equal CrOdul.HAVUZ_ID: HavuzMu tests that one to recognise a pool, while
    /// OzelAd uses this one to name it.
    /// </summary>
    public const int HAVUZ_ID = 900004000,
        EXP_ID = 900001000,
        PARA_ID = 900000000,
        NP_ID = 900002000;
    /// <summary>
    /// The most pool entries a card lists; a pool of 20 gives 16 rows and a "+4 more" line.
    /// </summary>
    public const int KART_SATIR_TAVAN = 16;
    /// <summary>
    /// Seconds between two turns of the random pools.
    /// </summary>
    public const float DONME_SN = 0.7f;

    /// <summary>
    /// Null or at least one reward, never empty, since OdulBilgisi turns an empty list into null.
    /// The code below relies on that when it takes non-null as "detailed rewards to show".
    /// </summary>
    private static List<CrOdul>? _oduller;

    private UiRect? _odulSatiri;
    private UiRect? _odulCizgi;
    private Label? _odulBaslik;
    private UiRect? _kart;
    private UICollectionRaceRewardLine? _odulDonme;
    private readonly Image[] _slotIkon = new Image[3];
    private readonly Image[] _slotYuva = new Image[3];
    private readonly Label[] _slotAdet = new Label[3];
    private readonly Label[] _slotOran = new Label[3];
    private readonly Label[] _slotSoru = new Label[3];
    private readonly Label[] _slotAd = new Label[3];
    private Label? _ipucu;
    /// <summary>
    /// The slot whose card is open, or -1; KartAc compares it to recognise a second tap on the same
    /// slot.
    /// </summary>
    private int _kartSlot = -1;
    /// <summary>
    /// Set only at the end of OdulKur, when all three slots have their parts. Until then the slot
    /// arrays can hold nulls, so the layout and the pool turning return early.
    /// </summary>
    private bool _odulKuruldu;
    /// <summary>
    /// The Time.Real from which the next pool turn is due.
    /// </summary>
    private float _donmeZaman;
    /// <summary>
    /// One turn counter for all slots; each takes it modulo the length of its own pool.
    /// </summary>
    private int _donmeSira;

    /// <summary>The detailed rewards, or none.</summary>
    public static IReadOnlyList<CrOdul>? Oduller => _oduller;

    public UiRect? Kart => _kart.Live();

    /// <summary>
    /// Keeps the given list itself, not a copy. With no panel open it simply waits, and the layout
    /// at the end of OdulKur picks it up.
    /// </summary>
    public static void OdulBilgisi(List<CrOdul>? oduller)
    {
        _oduller = oduller is { Count: > 0 } ? oduller : null;
        Ornek?.OdulYerlestir();
    }

    public static void OdulSifirla() => OdulBilgisi(null);

    /// <summary>
    /// OdulYerlestir reads the raw ids from the row's component itself, so their arrival needs only
    /// a new layout. A detailed list, if one is held, still takes precedence.
    /// </summary>
    public static void OdulHamGeldi() => Ornek?.OdulYerlestir();

    /// <summary>The reward row's height.</summary>
    public float OdulH =>
        !_odulKuruldu ? 90
        : _oduller is not null ? 148
        : 118;

    /// <summary>
    /// Null for an ordinary item, so that callers can fall through to the item's own name or a
    /// placeholder.
    /// </summary>
    public static string? OzelAd(int id) =>
        id switch
        {
            PARA_ID => "Coins",
            EXP_ID => "EXP",
            NP_ID => "NP",
            HAVUZ_ID => "Random",
            _ => null,
        };

    /// <summary>
    /// Ids of 0 and below are never looked up and count as no item.
    /// </summary>
    public static ItemData? Esya(int id) => id > 0 ? ItemsController.Find(id) : null;

    /// <summary>950 stays 950, 12345 reads 12.3K, 2500000 reads 2.5M.</summary>
    public static string Kisa(int n) =>
        n > 999999 ? (n / 1000000f).ToString("0.#", CultureInfo.CurrentCulture) + "M"
        : n < 10000 ? n.ToString("N0", CultureInfo.CurrentCulture)
        : (n / 1000f).ToString("0.#", CultureInfo.CurrentCulture) + "K";

    /// <summary>
    /// Needs _panel to exist. If the row or one of its slots is missing it stops early,
    /// _odulKuruldu stays false, and OdulH keeps answering 90.
    /// </summary>
    private void OdulKur()
    {
        if (_panel.Object.Find<UiRect>("RewardLine") is not { } satir)
            return;
        _odulSatiri = satir;
        _odulDonme = satir.Object.Get<UICollectionRaceRewardLine>();
        _odulCizgi = satir.Object.Find<UiRect>("Image (3)");
        _odulBaslik = satir.Object.Find<Label>(Kit.CaptionName);
        string[] adlar = ["img_item", "img_item (1)", "img_item (2)"];
        for (var i = adlar.Length - 1; i >= 0; i--)
        {
            if (satir.Object.Find<UiRect>(adlar[i]) is not { } ikon)
                continue;
            var yuva = Resim(
                satir,
                "yuva_" + adlar[i],
                PeltaTemasi.Sp("mh_yuva"),
                Anchors.Center,
                ikon.Offset,
                new(62, 62),
                true
            );
            // Taking over the icon's sibling index puts the frame just before the icon, so the
            // icon is drawn on top of it.
            yuva.Object.SiblingIndex = ikon.Object.SiblingIndex;
        }
        for (var i = 0; i < 3; i++)
        {
            if (
                satir.Object.Find<Image>(adlar[i]) is not { } ikon
                || satir.Object.Find<Image>("yuva_" + adlar[i]) is not { } yuva
            )
            {
                Log.Warning("[CrPaneli] odul yuvasi yok: " + adlar[i]);
                return;
            }
            (_slotIkon[i], _slotYuva[i]) = (ikon, yuva);
            (ikon.TakesHits, yuva.TakesHits) = (false, true);
            // The handler needs a copy of its own: a for loop has a single i, which would read 3
            // in all handlers once the loop is over.
            var slot = i;
            yuva.Object.Add(new Button { Transition = Transition.None }).Clicked.Add(() => KartAc(slot));
            // Amount, question mark and name are children of the icon's object: deactivating that
            // object hides them too, while disabling only its Image leaves them visible. The
            // chance label hangs on the row instead and is switched separately.
            _slotAdet[i] = SlotYazi(
                ikon,
                "odul_adet",
                15,
                KREM,
                Alignment.BottomRight,
                new(1, 0),
                new(1, 0),
                new(3, -3),
                new(58, 20)
            );
            _slotAdet[i].Outlined();
            _slotSoru[i] = SlotYazi(
                ikon,
                "odul_soru",
                17,
                ALTIN,
                Alignment.TopLeft,
                new(0, 1),
                new(0, 1),
                new(-2, 4),
                new(20, 22)
            );
            (_slotSoru[i].Text, _) = ("?", _slotSoru[i].Outlined());
            _slotAd[i] = SlotYazi(
                ikon,
                "odul_ad",
                13,
                KREM,
                Alignment.Center,
                Anchors.Center,
                Anchors.Center,
                Vector2.Zero,
                new(58, 20)
            );
            // Raised a little from the centre, as the amount takes the icon's lower edge.
            _slotAd[i].Rect.Offset = new Vector2(0, 4);
            _slotOran[i] = SlotYazi(
                satir,
                "odul_oran" + i,
                15,
                ALTIN,
                Alignment.Center,
                Anchors.Center,
                Anchors.Center,
                Vector2.Zero,
                new(74, 20)
            );
        }
        _ipucu = SlotYazi(
            satir,
            "odul_ipucu",
            10,
            SOLUK,
            Alignment.Center,
            Anchors.Center,
            Anchors.Center,
            Vector2.Zero,
            new(220, 16)
        );
        (_ipucu.Text, _ipucu.Bold) = ("Tap a reward for details", false);
        // Has to come before the layout, which returns at once while the flag is false and takes
        // its height from OdulH, which also checks it.
        _odulKuruldu = true;
        OdulYerlestir();
    }

    /// <summary>
    /// Makes a bold label of fixed size that lets taps through. It starts empty and hidden; the
    /// layout decides when it shows.
    /// </summary>
    private Label SlotYazi(
        Component ust,
        string ad,
        float boyut,
        Color renk,
        Alignment hiza,
        Vector2 capa,
        Vector2 pivot,
        Vector2 konum,
        Vector2 boy
    )
    {
        var yazi = Kit.Label(ad, "", boyut, hiza).Bold().In(ust.Object);
        yazi.Rect.Pin(capa, konum, boy, pivot);
        (yazi.Color, yazi.AutoSize, yazi.TakesHits) = (renk, false, false);
        yazi.Object.SetActive(false);
        return yazi;
    }

    /// <summary>
    /// Places everything from the row's centre, so all heights follow from OdulH. With detailed
    /// rewards the row is 148 high: h is 74, the title sits at 51, the slots at -3, the chances at
    /// -45 and the hint at -63. At 118 the title sits at 36 and the slots at -18.
    /// </summary>
    private void OdulYerlestir()
    {
        if (!_odulKuruldu || _odulSatiri is null)
            return;
        var r = OdulH;
        var h = r / 2;
        _odulSatiri.Size = new Vector2(_odulSatiri.Size.X, r);
        // The height is also given as a layout hint, so that a layout group around the row
        // reserves the same space.
        _odulSatiri.Object.GetOrAdd<LayoutHints>().Set(hints => hints.MinHeight = hints.PreferredHeight = r);
        _odulCizgi?.Set(c => c.Offset = new Vector2(0, h - 23));
        _odulBaslik?.Rect.Set(t => t.Offset = new Vector2(0, h - 23));
        var y = h - 77;
        var oduller = _oduller;
        // The row's own component runs only while there is no detailed list; otherwise the slots
        // are filled from here.
        if (_odulDonme is not null)
            _odulDonme.Enabled = oduller is null;
        // Raw ids count only when there is no detailed list and the component reports CozulenSayi
        // as 0 while holding at least one id.
        var ham = oduller is null && _odulDonme is { CozulenSayi: 0, HamKimlikler.Count: > 0 };
        var q =
            oduller is not null ? Math.Min(oduller.Count, 3)
            : ham ? Math.Min(_odulDonme!.HamKimlikler.Count, 3)
            : 3;
        for (var i = 0; i < 3; i++)
        {
            // Centres q slots at a pitch of 74: three stand at -74, 0 and 74, two at -37 and 37,
            // one at 0.
            var x = (i - (q - 1) / 2f) * 74;
            _slotIkon[i].Rect.Pin(Anchors.Center, new Vector2(x, y), new Vector2(52, 52), Anchors.Center);
            _slotYuva[i].Rect.Pin(Anchors.Center, new Vector2(x, y), new Vector2(62, 62), Anchors.Center);
            _slotYuva[i].Object.SetActive(i < q);
            _slotOran[i].Rect.Offset = new Vector2(x, y - 42);
            _slotOran[i].Object.SetActive(i < q && oduller is not null);
            if (oduller is not null)
            {
                _slotIkon[i].Object.SetActive(i < q);
                if (i < q)
                    SlotDoldur(i, oduller[i]);
            }
            else if (ham)
            {
                _slotIkon[i].Object.SetActive(i < q);
                var id = i < q ? _odulDonme!.HamKimlikler[i] : 0;
                var ozel = id is PARA_ID or EXP_ID or NP_ID;
                // Coins, EXP and NP show their name in place of a picture. Only the Image is
                // disabled, because the name label is a child of the icon's object.
                _slotIkon[i].Enabled = !ozel;
                _slotAd[i].Text = ozel ? OzelAd(id)! : "";
                _slotAd[i].Object.SetActive(ozel);
                _slotAdet[i].Object.SetActive(false);
                _slotSoru[i].Object.SetActive(false);
            }
            else
            {
                _slotIkon[i].Enabled = true;
                _slotAdet[i].Object.SetActive(false);
                _slotSoru[i].Object.SetActive(false);
                _slotAd[i].Object.SetActive(false);
            }
        }
        _ipucu?.Rect.Set(t => t.Offset = new Vector2(0, y - 60));
        _ipucu?.Object.SetActive(oduller is not null);
        // An open card describes a slot of the previous data, and its index might not exist in the
        // new list.
        KartKapat();
        _sonSatir = -1;
    }

    /// <summary>
    /// Shows a filled pool by its first entry until HavuzDondur turns it; an empty pool falls back
    /// to the reward's own id and amount.
    /// </summary>
    private void SlotDoldur(int i, CrOdul odul)
    {
        var havuzlu = odul.HavuzMu && odul.Havuz.Count > 0;
        var gosterilen = havuzlu ? odul.Havuz[0].Id : odul.ItemId;
        var ikon = Esya(gosterilen)?.Icon;
        _slotIkon[i].Sprite = ikon;
        // Without an icon the image is disabled and the name label takes its place: "Random" for a
        // pool, "Coins" for money, "?" for an item without a special name.
        _slotIkon[i].Enabled = ikon is not null;
        _slotAd[i].Text = OzelAd(odul.ItemId) ?? "?";
        _slotAd[i].Object.SetActive(ikon is null);
        _slotSoru[i].Object.SetActive(odul.HavuzMu);
        var adet = havuzlu ? odul.Havuz[0].Adet : odul.Adet;
        _slotAdet[i].Text = "x" + Kisa(adet);
        _slotAdet[i].Object.SetActive(adet > 0);
        _slotOran[i].Text = odul.Yuzde + "%";
        // Gold marks a reward that may not come, green a certain one. Yuzde reads 0 as 100, so
        // such a reward is green too.
        _slotOran[i].Color = odul.Yuzde < 100 ? ALTIN : YESIL;
    }

    /// <summary>
    /// Can be called every frame: it returns until the next turn is due. It replaces only picture
    /// and amount, so the chance stays that of the whole pool.
    /// </summary>
    private void HavuzDondur()
    {
        if (!_odulKuruldu || _oduller is null || Time.Real < _donmeZaman)
            return;
        _donmeZaman = Time.Real + DONME_SN;
        _donmeSira++;
        for (var i = 0; i < Math.Min(_oduller.Count, 3); i++)
        {
            var odul = _oduller[i];
            // A pool of one entry has nothing to turn and stays as SlotDoldur left it.
            if (!odul.HavuzMu || odul.Havuz.Count <= 1 || !_slotIkon[i].Object.IsActiveSelf)
                continue;
            var n = odul.Havuz.Count;
            // Looks for the first entry with an icon, starting at the turn's own. With 3 entries
            // and turn 4 it tries 1, then 2, then 0. When none has an icon, the slot is left
            // unchanged.
            for (var j = 0; j < n; j++)
            {
                var (id, adet) = odul.Havuz[(_donmeSira + j) % n];
                if (Esya(id)?.Icon is not { } ikon)
                    continue;
                (_slotIkon[i].Sprite, _slotIkon[i].Enabled) = (ikon, true);
                _slotAd[i].Object.SetActive(false);
                _slotAdet[i].Text = "x" + Kisa(adet);
                _slotAdet[i].Object.SetActive(adet > 0);
                break;
            }
        }
    }

    /// <summary>Opens the card of a slot beside the panel, or closes it when it is that slot's already.</summary>
    public void KartAc(int slot)
    {
        // The slot number is also the index into _oduller, so a slot without a detailed reward
        // opens nothing.
        if (slot < 0 || _oduller is null || slot >= _oduller.Count || _kapaniyor)
            return;
        if (_kart.IsLive() && _kartSlot == slot)
        {
            KartKapat();
            return;
        }
        KartKapat();
        if (_kok.Parent is not UiRect ust)
            return;
        var kart = Kit.Group("cr_odul_karti").In(ust.Object);
        (kart.AnchorMin, kart.AnchorMax, kart.Pivot) = (_kok.AnchorMin, _kok.AnchorMax, new Vector2(0.5f, 1));
        // The card is a sibling of the root with the same anchors and scale, so the root's offset
        // can be reused for placing it.
        kart.LocalScale = _kok.LocalScale;
        // The second look hides the root's own image under a frame of its own, which the card takes instead.
        var zemin = _kok.Object.Get<Image>() is { Color.A: > 0 } kendi ? kendi : _kok.Object.Find<Image>("cr2_zemin");
        // When neither image is found, the card gets a plain, nearly black background.
        kart.Object.Add(
            new Image
            {
                Sprite = zemin?.Sprite,
                Mode = zemin?.Mode ?? ImageMode.Simple,
                Color = zemin?.Color ?? new Color(0.03f, 0.03f, 0.03f, 0.96f),
                TakesHits = true,
            }
        );
        kart.Object.Add(new CrYut());
        (_kart, _kartSlot) = (kart, slot);
        // The content is built first because its length sets the card's height. The extra 46 hold
        // the chance line, centred 23 below the returned y: a single reward returns 166 and gives
        // a card 212 high.
        var y = KartIcerik(kart, _oduller[slot]);
        kart.Size = new Vector2(_kok.Size.X, y + 46);
        // Beside the panel, with a gap of 6: 246 for the default panel's 240.
        var s = _kok.LocalScale.X;
        // Offsets are in the parent's units, so the width has to be scaled: 240 wide at a scale of
        // 0.5 gives 123.
        var yan = (_kok.Size.X + 6) * s;
        kart.Offset = new Vector2(_kok.Offset.X - yan, _kok.Offset.Y);
        if (_kok.Object.GetInAncestors<Canvas>()?.Root is { } tuval)
        {
            var ekran = tuval.Object.Rect!.WorldRect;
            // The left side is tried first; if the card would cross the canvas's left edge, it
            // goes to the right of the panel. The test needs the final size and offset, so it
            // follows both.
            if (kart.WorldRect.Min.X < ekran.Min.X)
                kart.Offset = new Vector2(_kok.Offset.X + yan, _kok.Offset.Y);
            // Keeps 20 units, in the card's scale, free below the card, and lifts it by exactly
            // what is lacking. With the canvas's bottom at 0 and alt at -35, it rises by 35.
            var alt = kart.WorldRect.Min.Y - 20 * kart.WorldScale.Y;
            if (alt < ekran.Min.Y)
                kart.Position += new Vector3(0, ekran.Min.Y - alt, 0);
        }
    }

    /// <summary>
    /// Does nothing harmful when no card is open. Resetting the slot to -1 lets the next tap on the
    /// same slot open the card again.
    /// </summary>
    public void KartKapat()
    {
        _kart.Live()?.Object.Destroy();
        (_kart, _kartSlot) = (null, -1);
    }

    // Fills the card from its top edge down, and says how far it came.
    private float KartIcerik(UiRect kart, CrOdul odul)
    {
        KResim(kart, "bas", _bas.Object.Get<Image>()?.Sprite, 0, 0, 240, 19.896f, false);
        var kapat = KResim(kart, "kapat", null, 98.5f, 1, 40, 40, true);
        // The button's image is invisible and only gives a 40 by 40 area to tap; the smaller
        // symbol inside it is what the player sees.
        kapat.Color = Color.Clear;
        Resim(kapat.Rect, "simge", Al("ev_kucult"), Anchors.Center, Vector2.Zero, new(23, 24), false);
        kapat.Object.Add(new Button { Transition = Transition.None }).Clicked.Add(KartKapat);
        float y;
        if (odul.HavuzMu)
        {
            var n = odul.Havuz.Count;
            KYazi(kart, "baslik", "Random Reward", false, Alignment.Center, 0, 36, 210, 26, 17, ALTIN);
            KYazi(
                kart,
                "alt1",
                n > 0 ? "You receive ONE of these" : "Pool contents unavailable",
                false,
                Alignment.Center,
                0,
                60,
                216,
                18,
                11.5f,
                KREM
            );
            if (n > 0)
                KYazi(kart, "alt2", "equal chance - 1 of " + n, false, Alignment.Center, 0, 76, 216, 16, 10.5f, SOLUK);
            KResim(kart, "cizgi_a", Al("ev_cizgi"), 0, 90, 212, 6, false);
            var m = Math.Min(n, KART_SATIR_TAVAN);
            y = 98;
            // Longer pools get lower rows to limit the card's height: 10 entries take 330, and the
            // full 16 take 448 instead of 528.
            var r = m <= 10 ? 33f : 28f;
            for (var j = 0; j < m; j++)
            {
                // The row's centre, since pictures and texts are placed by their centres; the
                // first of ten rows has its centre at 114.5.
                var v = y + r / 2;
                var (id, adet) = odul.Havuz[j];
                var esya = Esya(id);
                KResim(kart, "yuva" + j, Al("ev_yuva"), -92, v, r - 4, r - 4, false);
                if (esya?.Icon is { } ikon)
                    KResim(kart, "ikon" + j, ikon, -92, v, r - 8, r - 8, false);
                // Runs from -72 to 70. A long name shrinks from 12 to 8 and is then cut with an
                // ellipsis; an id with no item reads as "#" and the id.
                var ad = KYazi(
                    kart,
                    "ad" + j,
                    esya?.Name ?? "#" + id,
                    true,
                    Alignment.Left,
                    -72 + 71,
                    v,
                    142,
                    r - 6,
                    12,
                    KREM
                );
                (ad.AutoSize, ad.MinFontSize, ad.MaxFontSize, ad.Overflow) = (true, 8, 12, TextOverflow.Ellipsis);
                KYazi(kart, "adet" + j, "x" + Kisa(adet), true, Alignment.Right, 104 - 20, v, 40, r - 6, 13, ALTIN);
                y += r;
            }
            if (n > KART_SATIR_TAVAN)
            {
                KYazi(
                    kart,
                    "fazla",
                    "+" + (n - KART_SATIR_TAVAN) + " more",
                    false,
                    Alignment.Center,
                    0,
                    y + 9,
                    200,
                    16,
                    10.5f,
                    SOLUK
                );
                // Room for the "more" line, so that the closing line and the chance move down with
                // it.
                y += 18;
            }
        }
        else
        {
            var esya = Esya(odul.ItemId);
            // Takes the special name, then the item's name, then "#" and the id. Up to 34 high, it
            // may wrap and shrink to 10.
            var baslik = KYazi(
                kart,
                "baslik",
                OzelAd(odul.ItemId) ?? esya?.Name ?? "#" + odul.ItemId,
                false,
                Alignment.Center,
                0,
                40,
                210,
                34,
                16,
                ALTIN
            );
            (baslik.Wrap, baslik.AutoSize, baslik.MinFontSize, baslik.MaxFontSize) = (true, true, 10, 16);
            KResim(kart, "cizgi_a", Al("ev_cizgi"), 0, 62, 212, 6, false);
            KResim(kart, "yuva", Al("ev_yuva"), 0, 100, 62, 62, false);
            if (esya?.Icon is { } ikon)
                KResim(kart, "ikon", ikon, 0, 100, 52, 52, false);
            else
                KYazi(kart, "ozel", OzelAd(odul.ItemId) ?? "?", true, Alignment.Center, 0, 100, 62, 20, 13, KREM);
            // Half the width is added to the left edge to get the centre: -106 + 60 makes the text
            // start at -106. The amount mirrors this and ends at 106.
            KYazi(kart, "adet_e", "Amount", false, Alignment.Left, -106 + 60, 152, 120, 20, 13, KREM);
            KYazi(
                kart,
                "adet_d",
                "x" + odul.Adet.ToString("N0", CultureInfo.CurrentCulture),
                true,
                Alignment.Right,
                106 - 55,
                152,
                110,
                20,
                14,
                ALTIN
            );
            y = 166;
        }
        KResim(kart, "cizgi_b", Al("ev_cizgi"), 0, y + 5, 212, 6, false);
        KYazi(kart, "sans_e", "Chance to receive", false, Alignment.Left, -106 + 70, y + 23, 140, 20, 12.5f, KREM);
        KYazi(
            kart,
            "sans_d",
            odul.Yuzde + "%",
            true,
            Alignment.Right,
            106 - 35,
            y + 23,
            70,
            20,
            15,
            odul.Yuzde < 100 ? ALTIN : YESIL
        );
        // The end of the rows, not of the chance line; KartAc adds the rest of the height.
        return y;
    }

    /// <summary>
    /// Here y counts down from the card's top edge, hence the negated offset.
    /// </summary>
    private Image KResim(UiRect kart, string ad, Sprite? sprite, float x, float y, float w, float h, bool tiklanir)
    {
        var im = Resim(kart, ad, sprite, new Vector2(0.5f, 1), new Vector2(x, -y), new Vector2(w, h), tiklanir);
        // An image without a sprite would be drawn as a plain box, so a missing picture is made
        // invisible. A tappable one is left to its caller, which colours it itself.
        if (sprite is null && !tiklanir)
            im.Color = Color.Clear;
        return im;
    }

    // The x of a text is its centre here, which the card's own builder places by the text's edge for a side alignment.
    private Label KYazi(
        UiRect kart,
        string ad,
        string metin,
        bool kalin,
        Alignment hiza,
        float x,
        float y,
        float w,
        float h,
        float boyut,
        Color renk
    )
    {
        var yazi = Kit.Label(ad, metin, boyut, hiza).In(kart.Object);
        // The anchor is the middle of the top edge and the pivot the text's centre, so x runs both
        // ways from the card's middle line.
        yazi.Rect.Pin(new Vector2(0.5f, 1), new Vector2(x, -y), new Vector2(w, h), Anchors.Center);
        (yazi.Bold, yazi.Color, yazi.AutoSize, yazi.FontSize, yazi.Wrap) = (kalin, renk, false, boyut, false);
        return yazi;
    }
}
