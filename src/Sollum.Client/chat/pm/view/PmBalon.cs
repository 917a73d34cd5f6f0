/*
 * Measures and builds a single message bubble in two separate steps. Olc works out the size from
 * the message and a shared measuring label, so the conversation view can place a row without
 * making it; Olustur later builds the bubble at that size when the row comes near the viewport.
 * Bubbles are therefore destroyed and remade while scrolling, and whatever must last belongs in
 * the PmMesaj. Afterwards Guncelle and SesDurumu change only the tick and the play button, never
 * the size.
 */
namespace Sollum.Client;

/// <summary>One message as a bubble: the player's own on the right, the partner's on the left, a voice message with its
/// play button and bars.</summary>
public sealed class PmBalon : Component
{
    /// <summary>
    /// These spacings and the plain numbers in Olc depend on each other: 28 is IC_X on both sides,
    /// 20 is IC_Y above and below. Change them together, or the text will no longer fit its body.
    /// </summary>
    public const float IC_X = 14;
    public const float IC_Y = 10;
    public const float ALT = 20;
    public const float SES_H = 64;

    private static readonly Vector2 UstSol = new(0, 1),
        UstSag = new(1, 1),
        AltSag = new(1, 0);

    private PmKonusma _k = null!;
    private PmMesaj _m = null!;
    private Image _govde = null!;
    /// <summary>
    /// Null when the bubble carries no tick, which makes Guncelle do nothing.
    /// </summary>
    private Image? _tik;
    /// <summary>
    /// Set only for a voice message.
    /// </summary>
    private Image? _oynat;
    private Label? _saat;
    private Label? _sablon;
    private Button? _hata;

    public PmMesaj Mesaj => _m;

    public Image Govde => _govde;

    public Image? Oynat => _oynat;

    /// <summary>The bubble's text, for a text message.</summary>
    public Label? Yazi { get; private set; }

    /// <summary>What a bubble will measure, worked out without making it, and the text that it will show.</summary>
    public readonly record struct Olcu(float W, float H, float YaziW, float YaziH, string Metin);

    /// <summary>Measures a message's bubble with a text of the bubbles' own look.</summary>
    public static Olcu Olc(PmKonusma konusma, PmMesaj mesaj, Label olcer, float enGenis)
    {
        // A message that is not a system line has a foot with its time, and so needs more height.
        var duz = !mesaj.Sistem;
        if (mesaj.Tur == PmTur.Ses)
            return new Olcu(Math.Min(enGenis, 300), duz ? 80 : SES_H, 0, 0, "");
        var metin = PmArayuzu.GosterMetni(konusma, mesaj);
        // Measured twice: first at full width to learn how wide the text is, then at the width
        // chosen to learn its height. With enGenis 480, ic is 452; a text measuring 100.3 by 28.2
        // gets 101 + 4 = 105 by 29 + 2 = 31, and the bubble is 133 by 71. enGenis must be at least
        // 68, since Math.Clamp throws when its lower bound exceeds the upper.
        var ic = enGenis - 28;
        var yaziW = Math.Clamp(MathF.Ceiling(olcer.Measure(metin, ic).X) + 4, 40, ic);
        var yaziH = Math.Max(MathF.Ceiling(olcer.Measure(metin, yaziW).Y) + 2, 30);
        // However short the text, 110 leaves room in the foot for the time and the tick.
        var w = duz ? Math.Max(yaziW + 28, 110) : yaziW + 28;
        return new Olcu(w, yaziH + 20 + (duz ? ALT : 0), yaziW, yaziH, metin);
    }

    /// <summary>Makes the bubble of a message in a row of the conversation, at the size measured for it.</summary>
    public static PmBalon Olustur(UiRect satir, PmKonusma konusma, PmMesaj mesaj, Label? sablon, Olcu olcu)
    {
        // The fields must be set before Kur runs, since it reads the message and the template from
        // them.
        var balon = satir.Object.Add<PmBalon>();
        (balon._k, balon._m, balon._sablon) = (konusma, mesaj, sablon);
        balon.Kur(olcu);
        return balon;
    }

    private void Kur(Olcu olcu)
    {
        var benim = _m.Benim;
        var duz = !_m.Sistem;
        // Ticks follow the state the service reports, so they appear only on the player's own real
        // messages and only while GecmisAcik holds.
        var tikli = benim && duz && PmServisi.GecmisAcik;
        var (w, h) = (olcu.W, olcu.H);
        Label? yazi = null;
        if (_m.Tur != PmTur.Ses)
        {
            // Made on the row first and moved under the body further down, once the body exists.
            yazi = PeltaTemasi.PmYazi(
                Object,
                "yazi",
                _sablon,
                olcu.Metin,
                Vector2.Zero,
                new Vector2(olcu.YaziW, olcu.YaziH),
                26,
                PeltaTemasi.PM_KREM,
                Alignment.TopLeft,
                kalin: false
            );
            (yazi.Wrap, yazi.Overflow, yazi.RichText, yazi.AutoSize) = (true, TextOverflow.Show, true, false);
        }

        var sprite = benim ? "pm2_glow" : "pm2_normal";
        _govde = PeltaTemasi.PmResim(Object, "govde", sprite, Vector2.Zero, new Vector2(w, h));
        // Without the sprite the body becomes a flat tinted box, blue for the player's own and
        // dark for the partner's.
        if (_govde.Sprite is null)
            _govde.Color = benim ? new Color(0.16f, 0.36f, 0.62f, 0.9f) : new Color(0.14f, 0.14f, 0.14f, 0.9f);
        else
        {
            _govde.Mode = ImageMode.Sliced;
            if (_m.Sistem)
                _govde.Color = Color.White.WithAlpha(0.75f);
        }
        // Anchor and pivot are the same point, so the body sits flush with the row's right or left
        // edge whatever its width.
        var yan = benim ? new Vector2(1, 0.5f) : new Vector2(0, 0.5f);
        _govde.Rect.Pin(yan, Vector2.Zero, new Vector2(w, h), yan);

        if (yazi is not null)
        {
            yazi.Object.SetParent(_govde.Object);
            yazi.Rect.Pin(UstSol, new Vector2(IC_X, -IC_Y), yazi.Rect.Size, UstSol);
            Yazi = yazi;
            MetinBaglanti.TiklamaEkle(yazi);
        }
        else
            SesParcalari();

        if (duz)
        {
            _saat = PeltaTemasi.PmYazi(
                _govde.Object,
                "saat",
                _sablon,
                _m.Zaman.ToString("HH:mm"),
                Vector2.Zero,
                new Vector2(60, 18),
                15,
                PeltaTemasi.PM_MAT,
                Alignment.Right,
                kalin: false
            );
            _saat.Rect.Pin(AltSag, new Vector2(-10, 6), new Vector2(60, 18), AltSag);
        }
        if (tikli)
        {
            _tik = PeltaTemasi.PmResim(_govde.Object, "tik", "pm3_tik", Vector2.Zero, new Vector2(20, 14));
            (_tik.Mode, _tik.KeepAspect, _tik.TakesHits) = (ImageMode.Simple, true, true);
            _tik.Rect.Pin(AltSag, new Vector2(-62, 7), new Vector2(20, 14), AltSag);
            // The tick doubles as a button, so that a refused message can tell its reason when
            // clicked.
            _hata = _tik.Object.Add(new Button { TargetGraphic = _tik, Transition = Transition.None });
            _hata.Clicked.Add(HataGoster);
            // The tick was made with a provisional sprite; this gives it the message's real state,
            // also when the row is remade after scrolling.
            Guncelle();
        }
    }

    private void SesParcalari()
    {
        _oynat = PeltaTemasi.PmResim(_govde.Object, "oynat", "pm3_oynat", Vector2.Zero, new Vector2(44, 44));
        (_oynat.Mode, _oynat.KeepAspect, _oynat.TakesHits) = (ImageMode.Simple, true, true);
        _oynat.Rect.Pin(UstSol, new Vector2(10, -10), new Vector2(44, 44), UstSol);
        var tus = _oynat.Object.Add(new Button { TargetGraphic = _oynat });
        PeltaTemasi.PmTusGecis(tus);
        // Only asks the service to play; the icon changes when its playing event comes back
        // through SesDurumu.
        tus.Clicked.Add(() => PmServisi.SesCal(_m));

        // The bars are drawn from a random series, not from the sound. Seeding it with the
        // message's number gives the same bars each time the bubble is remade: Id 2 gives 2 * 7919
        // + 13 = 15851. A message whose Id is still 0 uses IstemciNo instead.
        var tohum = (_m.Id != 0 ? _m.Id : _m.IstemciNo) * 7919 + 13;
        var uretec = new Random(tohum);
        var solOrta = new Vector2(0, 0.5f);
        for (var k = 0; k < 22; k++)
        {
            var boy = 8 + 24 * (float)uretec.NextDouble();
            var cubuk = PeltaTemasi.PmResim(_govde.Object, "dalga", null, Vector2.Zero, new Vector2(4, boy));
            cubuk.Color = PeltaTemasi.PM_KREM.WithAlpha(0.85f);
            (cubuk.Rect.AnchorMin, cubuk.Rect.AnchorMax, cubuk.Rect.Pivot) = (UstSol, UstSol, solOrta);
            (cubuk.Rect.Offset, cubuk.Rect.Size) = (new Vector2(66 + 7 * k, -32), new Vector2(4, boy));
        }
        var sure = PeltaTemasi.PmYazi(
            _govde.Object,
            "sure",
            _sablon,
            PmArayuzu.SureMetni(_m.SesMs),
            Vector2.Zero,
            new Vector2(64, 22),
            18,
            PeltaTemasi.PM_KREM,
            Alignment.Right,
            kalin: true
        );
        sure.Rect.Pin(UstSag, new Vector2(-10, -22), new Vector2(64, 22), UstSag);
    }

    /// <summary>Shows the message's state as its tick.</summary>
    public void Guncelle()
    {
        if (_tik is null)
            return;
        _tik.Sprite = PmArayuzu.TikSprite(_m.Durum, out var renk);
        _tik.Color = renk;
        // The clock and the exclamation mark get a square, the ticks a wider box.
        var kucuk = _m.Durum is PmDurum.Bekliyor or PmDurum.Red;
        _tik.Rect.Size = kucuk ? new Vector2(15, 15) : new Vector2(20, 14);
    }

    public void SesDurumu(bool caliyor)
    {
        // If the sprite cannot be found, the button keeps the one it has.
        if (_oynat is not null && PeltaTemasi.PmSp(caliyor ? "pm3_durdur" : "pm3_oynat") is { } sprite)
            _oynat.Sprite = sprite;
    }

    private void HataGoster()
    {
        // The button is there in every state, but only a refused message has something to tell.
        if (_m.Durum != PmDurum.Red)
            return;
        UIInfoBarController.Write(
            _m.Hata is "" ? "Mesaj iletilemedi. / Message could not be delivered." : RichText.Literal(_m.Hata)
        );
    }
}
