/*
 * Fills a conversation header with the details of a list row. PmArayuzu calls Guncelle on each
 * pass over the list, which stores the conversation and its position; the labels are built later,
 * in OnLateUpdate, and from then on each Guncelle rewrites them through Yaz. Kur sets the layout
 * once from the header's width, so Yaz changes only texts, colours, the tick and the preview's
 * margin.
 */
namespace Sollum.Client;

/// <summary>Turns a conversation header into a list row: unread count or position, name, last message, time, tick.</summary>
public sealed class PmListeSatiri : Component
{
    private PmKonusma? _k;
    private int _sira;
    /// <summary>
    /// Counts late updates until the labels are built, which happens on the second.
    /// </summary>
    private int _kare;
    private bool _hazir;
    private Label? _ad;
    private Label? _no;
    private Label _onizleme = null!;
    private Label _saat = null!;
    private Image _tik = null!;

    public void Guncelle(PmKonusma konusma, int sira)
    {
        (_k, _sira) = (konusma, sira);
        // Before the labels exist the data is only kept; the first Yaz then shows the latest.
        if (_hazir)
            Yaz();
    }

    // The header has its final width only once the list has laid it out.
    protected override void OnLateUpdate()
    {
        if (_hazir || ++_kare < 2)
            return;
        Kur();
        _hazir = true;
        Yaz();
    }

    private void Kur()
    {
        _ad = Object.FindDeep("txtCharacterName")?.Get<Label>();
        _no = Object.FindDeep("txt_siralama")?.Get<Label>();
        // Places are measured from the row's middle. A row 600 wide without the kit gives sol
        // -290, sag 230, x0 -270 and x1 -204, so the name is 366 wide. A width of 0 is taken as
        // 600.
        var w = Object.Rect.Width > 0 ? Object.Rect.Width : 600;
        var kit = PeltaTemasi.PmKit;
        var sol = -w / 2 + (kit ? 8 : 10);
        var sag = w / 2 - (kit ? 96 : 70);
        var x0 = sol + 20;
        var x1 = x0 + 66;
        if (_no is not null)
        {
            PeltaTemasi.Konum(_no.Rect, PeltaTemasi.ORTA, new Vector2(x0 + 30, 12), new Vector2(64, 30));
            (_no.AutoSize, _no.MinFontSize, _no.MaxFontSize) = (true, 14, 24);
            (_no.Overflow, _no.Alignment, _no.Bold, _no.Wrap) = (TextOverflow.Ellipsis, Alignment.Left, true, false);
        }
        if (_ad is not null)
        {
            // The 68 leaves room for the time, 62 wide and ending at sag, plus a gap of 6.
            var adW = sag - 68 - x1;
            PeltaTemasi.Konum(_ad.Rect, PeltaTemasi.ORTA, new Vector2(x1 + adW / 2, 12), new Vector2(adW, 30));
            (_ad.Alignment, _ad.AutoSize, _ad.MinFontSize, _ad.MaxFontSize) = (Alignment.Left, true, 18, 26);
            (_ad.Bold, _ad.Wrap, _ad.Overflow, _ad.RichText) = (true, false, TextOverflow.Ellipsis, true);
        }
        _tik = PeltaTemasi.PmResim(Object, "pm3_satir_tik", "pm3_tik2", new Vector2(x1 + 10, -13), new Vector2(20, 14));
        (_tik.Mode, _tik.KeepAspect) = (ImageMode.Simple, true);
        var onW = sag - 6 - x1;
        _onizleme = PeltaTemasi.PmYazi(
            Object,
            "pm3_onizleme",
            _ad,
            "",
            new Vector2(x1 + onW / 2, -13),
            new Vector2(onW, 26),
            19,
            PeltaTemasi.PM_MAT,
            Alignment.Left,
            kalin: false
        );
        if (_ad is not null)
            _onizleme.Font = _ad.Font;
        _saat = PeltaTemasi.PmYazi(
            Object,
            "pm3_saat",
            _ad,
            "",
            new Vector2(sag - 31, 13),
            new Vector2(62, 24),
            15,
            PeltaTemasi.PM_MAT,
            Alignment.Right,
            kalin: false
        );
        (_saat.AutoSize, _saat.MinFontSize, _saat.MaxFontSize) = (true, 11, 15);
        // The labels just made would otherwise lie over the header's own buttons.
        Object.Find("btnOpen")?.MoveToFront();
        Object.Find("btnClose")?.MoveToFront();
    }

    private void Yaz()
    {
        if (_k is not { } k)
            return;
        var okunmamis = k.Okunmamis;
        if (_no is not null)
        {
            // Unread messages take the place of the position: with 3 unread the fifth row shows
            // [3] in gold, with none a dim [5]. From 100 on it shows [99+].
            var n = okunmamis > 0 ? okunmamis : _sira;
            _no.Text = "[" + (n >= 100 ? "99+" : n.ToString()) + "]";
            _no.Color = okunmamis > 0 ? PeltaTemasi.PM_ALTIN : PeltaTemasi.PM_MAT.WithAlpha(0.7f);
        }
        if (_ad is not null)
        {
            _ad.Text =
                PmArayuzu.AdMetni(k, out var renk)
                + (k.Cevrimici ? "" : " <size=70%><color=#B0A68E>(çevrimdışı)</color></size>");
            _ad.Color = renk;
        }
        var son = k.Son;
        // The tick speaks for the last message only, and only if the player wrote it.
        var tikVar = son is { Benim: true, Sistem: false } && PmServisi.GecmisAcik;
        _tik.Object.SetActive(tikVar);
        if (tikVar)
        {
            _tik.Sprite = PmArayuzu.TikSprite(son!.Durum, out var tikRengi);
            _tik.Color = tikRengi;
        }
        // A voice message shows its length once that is known. Other text goes through
        // RichText.Literal, as it comes from the conversation.
        _onizleme.Text =
            son is null ? ""
            : son.Tur == PmTur.Ses && son.SesMs <= 0 ? "Sesli mesaj"
            : son.Tur == PmTur.Ses ? "Sesli mesaj · " + PmArayuzu.SureMetni(son.SesMs)
            : RichText.Literal(PmArayuzu.Onizleme(k, son));
        // The tick takes the first 20 of the preview's line, so the text moves in by 24 when there
        // is one.
        _onizleme.Margins = new Insets(tikVar ? 24 : 0, 0, 0, 0);
        _saat.Text = son is null ? "" : PmArayuzu.KisaSaat(son.Zaman);
    }
}
