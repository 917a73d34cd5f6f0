/*
 * Handles the voice-recording side of the conversation view. MikrofonKur, called once from Kur,
 * finds or makes the microphone, hooks up its press, release and slide events, and builds the
 * hidden strip. Pressing and releasing only instruct PmServisi; the strip appears and goes when
 * the service's recording event comes back through PmArayuzu to KayitSeridi. While the strip is
 * active, OnUpdate reads the time and level from the service every frame.
 */
namespace Sollum.Client;

// The hold-to-talk microphone beside the input, and the strip that stands over the input while it records: a pulsing
// dot, the time, the hint to slide away, and the level.
public sealed partial class PmKonusmaGorunumu
{
    private const string IptalIpucu = "< İptal için sola kaydır  /  Slide left to cancel";
    private const string BirakIpucu = "Bırak: iptal  /  Release to cancel";

    /// <summary>
    /// Stays null when the panel has neither a microphone nor an input to put one beside; the strip
    /// needs the input too.
    /// </summary>
    private Image? _mik;
    private PmMikTusu? _mikTusu;
    private Image? _serit;
    private Label _seritSure = null!;
    private Label _seritIpucu = null!;
    private Image _seritNokta = null!;
    private Image _seritSeviye = null!;
    /// <summary>
    /// The fill's width at full level; it must equal the width of the trough made in SeritKur.
    /// </summary>
    private readonly float _seritSeviyeW = 110;

    /// <summary>The hold-to-talk button, or none.</summary>
    public Image? Mikrofon => _mik;

    public Image? Serit => _serit;

    private void MikrofonKur()
    {
        // A microphone already in the panel is used where it stands. Only a missing one is made,
        // and then the input gives up room for it.
        _mik = Object.Find("pm3_mik")?.Get<Image>();
        if (_mik is null && _giris is not null)
        {
            var rt = _giris.Rect;
            // Read before the input shrinks, as the microphone is placed by the old right edge.
            // For a centred input at x 0 and 400 wide, the input then spans -200 to 130 and the
            // microphone 144 to 200.
            var (x, y, w) = (rt.Offset.X, rt.Offset.Y, rt.Size.X);
            rt.Size -= new Vector2(70, 0);
            rt.Offset -= new Vector2(35, 0);
            _mik = PeltaTemasi.PmResim(
                Object,
                "pm3_mik",
                "pm3_mik",
                new Vector2(x + w / 2 - 28, y),
                new Vector2(56, 56)
            );
            (_mik.Mode, _mik.KeepAspect) = (ImageMode.Simple, true);
        }
        if (_mik is not null)
        {
            _mik.TakesHits = true;
            _mikTusu = _mik.Object.Get<PmMikTusu>() ?? _mik.Object.Add<PmMikTusu>();
            // These are added without a check for doubles, so this method must not run twice; the
            // _kurulu guard in Kur sees to that.
            _mikTusu.Basildi += KayitBaslat;
            _mikTusu.Birakildi += KayitBitir;
            _mikTusu.IptalDegisti += IptalVurgusu;
        }
        // Comes after the input has been narrowed, so that the strip covers the input but not the
        // microphone being held.
        if (_giris is not null)
            SeritKur(_giris.Rect);
    }

    private void SeritKur(UiRect giris)
    {
        // Before the first layout the width may still be 0; the set size serves then.
        var wg = giris.Width > 0 ? giris.Width : giris.Size.X;
        var sprite = PeltaTemasi.PmSp("mh_ad_kutusu") is null ? null : "mh_ad_kutusu";
        _serit = PeltaTemasi.PmResim(
            giris.Object.Parent!,
            "pm3_kayit",
            sprite,
            giris.Offset,
            new Vector2(wg, giris.Height)
        );
        // Without its own sprite the strip borrows the input's background.
        if (sprite is null && _giris!.Get<Image>() is { } zemin)
            (_serit.Sprite, _serit.Mode) = (zemin.Sprite, ImageMode.Sliced);
        _serit.TakesHits = true;
        _seritNokta = PeltaTemasi.PmResim(
            _serit.Object,
            "nokta",
            "pm3_nokta",
            new Vector2(-wg / 2 + 24, 0),
            new Vector2(18, 18)
        );
        _seritNokta.Color = PeltaTemasi.PM_KIRMIZI;
        _seritSure = PeltaTemasi.PmYazi(
            _serit.Object,
            "sure",
            _sablon,
            "0:00",
            new Vector2(-wg / 2 + 76, 0),
            new Vector2(80, 30),
            22,
            PeltaTemasi.PM_KREM,
            Alignment.Left,
            kalin: true
        );
        _seritIpucu = PeltaTemasi.PmYazi(
            _serit.Object,
            "ipucu",
            _sablon,
            IptalIpucu,
            new Vector2(-4, 0),
            new Vector2(wg - 310, 30),
            16,
            PeltaTemasi.PM_MAT,
            Alignment.Center,
            kalin: false
        );
        (_seritIpucu.AutoSize, _seritIpucu.MinFontSize, _seritIpucu.MaxFontSize) = (true, 11, 16);
        // The trough ends 16 short of the strip's right edge: its centre is 71 in and half its
        // width is 55.
        var oluk = PeltaTemasi.PmResim(_serit.Object, "oluk", null, new Vector2(wg / 2 - 71, 0), new Vector2(110, 8));
        oluk.Color = Color.White.WithAlpha(0.12f);
        _seritSeviye = PeltaTemasi.PmResim(oluk.Object, "seviye", null, Vector2.Zero, new Vector2(0, 8));
        var solOrta = new Vector2(0, 0.5f);
        // Pinned by its left middle, so the level grows rightwards from nothing.
        _seritSeviye.Rect.Pin(solOrta, Vector2.Zero, new Vector2(0, 8), solOrta);
        _seritSeviye.Color = PeltaTemasi.PM_ALTIN;
        _serit.Object.SetActive(false);
    }

    /// <summary>Shows the strip over the input while a recording runs.</summary>
    public void KayitSeridi(bool acik)
    {
        _serit.Toggle(acik);
        _giris.Toggle(!acik);
        // The last recording may have ended on the cancel hint, so each new one starts with the
        // ordinary hint.
        if (acik)
            IptalVurgusu(false);
    }

    private void KayitBaslat()
    {
        if (_k is not { } k)
            return;
        // A blocked partner gets no recording, only the lines that explain the block.
        if (PlayerManager.IsPMBlocked(k.Ad))
        {
            UIPrivateMessageController.WriteBlockLines(k.Ad);
            return;
        }
        PmServisi.SesKaydiBaslat();
    }

    private void KayitBitir(bool iptal)
    {
        // Sends to the conversation open at release. If the player slid away, or the conversation
        // has been closed meanwhile, the recording is dropped.
        if (!iptal && _k is { } k)
            PmServisi.SesKaydiBitirVeGonder(k.Ad);
        else
            PmServisi.SesKaydiIptal();
    }

    private void IptalVurgusu(bool iptal)
    {
        if (_serit is null)
            return;
        _seritIpucu.Text = iptal ? BirakIpucu : IptalIpucu;
        _seritIpucu.Color = iptal ? PeltaTemasi.PM_KIRMIZI : PeltaTemasi.PM_MAT;
    }

    protected override void OnUpdate()
    {
        if (_serit is null || !_serit.Object.IsActiveSelf)
            return;
        // The service counts in seconds, SureMetni in milliseconds: 2.4 s becomes 2400 and shows
        // as 0:02.
        _seritSure.Text = PmArayuzu.SureMetni((int)(PmServisi.KayitSuresiSn * 1000));
        _seritSeviye.Rect.Size = new Vector2(_seritSeviyeW * Math.Clamp(PmServisi.KayitSeviyesi, 0, 1), 8);
        // Pulses between 0.55 and 1, about once a second, on unscaled time so that a change of
        // game speed does not alter it.
        _seritNokta.Alpha = 0.55f + 0.45f * MathF.Abs(MathF.Sin(3 * Time.Unscaled));
    }
}
