namespace Sollum.Client;

/// <summary>
/// The one switch for every open event window: each registers here with a function that says its seconds left, and
/// leaves through here. The "EVENT" button of the top-left grid is shown while one is registered; it hides them all
/// at once, counts down the nearest end meanwhile, and brings them back. A window whose time has run out is dropped.
/// </summary>
public sealed class EtkinlikKucultme : Component
{
    public const string TUS_ADI = "btn_event";
    public const string SABLON = "btn_luckywinner";
    public const string KLASOR = "UI/";
    public const string ETIKET = "EVENT";

    private static EtkinlikKucultme? _ornek;
    private static readonly List<Kayit> _kayitlar = [];
    private static bool _kucuk;

    private SceneObject _tus = null!;
    private Label? _etiket;
    private string? _sonEtiket;
    private SceneObject? _sureZemin;

    /// <summary>One registered window, and what says how long it has left.</summary>
    public sealed record Kayit(Component Pencere, Func<float>? Kalan)
    {
        public Func<float>? Kalan { get; set; } = Kalan;
    }

    /// <summary>Whether the windows are hidden behind the button.</summary>
    public static bool Kucuk => _kucuk;

    /// <summary>The button, once it is built.</summary>
    public static SceneObject? Tus => _ornek.Live()?._tus;

    /// <summary>Registers a window, or gives it a new countdown, and shows it unless the windows are minimised.</summary>
    public static void Goster(Component? pencere, Func<float>? kalan)
    {
        if (!pencere.IsLive())
            return;
        Kur();
        if (Bul(pencere) is { } kayit)
            kayit.Kalan = kalan;
        else
        {
            _kayitlar.Add(new Kayit(pencere, kalan));
            RiseAboveGmPanel(pencere.Object);
            if (_kucuk)
            {
                // A new window brings every window back.
                _kucuk = false;
                Uygula();
            }
        }
        pencere.Object.SetActive(!_kucuk);
        _ornek.Live()?.Guncelle();
    }

    // The game master's panel comes to the front when it opens; an event window that opens later comes up over it.
    private static void RiseAboveGmPanel(SceneObject window)
    {
        if (
            GmPanel.Ornek is { Object: var panel }
            && panel.Parent == window.Parent
            && panel.SiblingIndex > window.SiblingIndex
        )
            window.SiblingIndex = panel.SiblingIndex;
    }

    /// <summary>Takes a window out, and hides it.</summary>
    public static void Kapat(Component? pencere)
    {
        if (!pencere.IsLive())
            return;
        if (Bul(pencere) is { } kayit)
            _kayitlar.Remove(kayit);
        pencere.Object.SetActive(false);
        if (_kayitlar.Count == 0)
            _kucuk = false;
        _ornek.Live()?.Guncelle();
    }

    /// <summary>Minimises the windows, when some are open and they are not minimised yet.</summary>
    public static void Kucult()
    {
        if (!_kucuk && _kayitlar.Count > 0)
            Degistir();
    }

    /// <summary>Minimises the windows, or brings them back.</summary>
    public static void Degistir()
    {
        _kucuk = !_kucuk;
        Uygula();
        _ornek.Live()?.Guncelle();
    }

    public static bool Acik(Component? pencere) => pencere.IsLive() && Bul(pencere) is not null;

    public static Kayit? Bul(Component? pencere) => _kayitlar.Find(kayit => kayit.Pencere == pencere);

    /// <summary>Forgets every window, as a new game scene does.</summary>
    public static void Sifirla()
    {
        _kayitlar.Clear();
        _kucuk = false;
        _ornek.Live()?.Guncelle();
    }

    /// <summary>Shows or hides every window as the mode says.</summary>
    public static void Uygula()
    {
        for (var i = _kayitlar.Count - 1; i >= 0; i--)
        {
            var pencere = _kayitlar[i].Pencere;
            if (!pencere.IsLive())
                _kayitlar.RemoveAt(i);
            else if (pencere.Object.IsActiveSelf == _kucuk)
                pencere.Object.SetActive(!_kucuk);
        }
    }

    /// <summary>Turns a window's button into one that minimises every event window.</summary>
    public static void KucultmeTusuKur(Button? tus, float x, float y, float genislik, float yukseklik, string? sprite)
    {
        if (!tus.IsLive())
            return;
        var normal = KorumaliKaynak.Load<Sprite>(sprite ?? KLASOR + "p09_kucult_60x60");
        if (normal is null)
            return;
        var basili = sprite is null ? KorumaliKaynak.Load<Sprite>(KLASOR + "p09_kucult_basili_60x60") : null;
        if (tus.Get<Image>() is { } resim)
            (resim.Sprite, resim.Color, resim.TakesHits, resim.KeepAspect) = (normal, Color.White, true, true);
        tus.Clicked.ClearAll();
        tus.Clicked.Add(Kucult);
        if (sprite is null)
        {
            tus.Transition = Transition.SpriteSwap;
            tus.Sprites = tus.Sprites with { Pressed = basili ?? normal };
        }
        else
        {
            tus.Transition = Transition.Tint;
            tus.Tints = tus.Tints with { Pressed = new Color(0.75f, 0.75f, 0.75f, 1) };
        }
        tus.Interactable = true;
        tus.Object.Rect.Pin(Anchors.Center, new Vector2(x, y), new Vector2(genislik, yukseklik), Anchors.Center);
        tus.Transform.LocalScale = Vector3.One;
        tus.Object.MoveToFront();
        tus.Object.SetActive(true);
    }

    /// <summary>Builds the button from the grid's last-winners button, once a scene.</summary>
    public static void Kur()
    {
        if (_ornek.IsLive())
            return;
        if (
            UILeftTopButtonsController.instance?.Object.Find("Image") is not { } kap
            || kap.Find(SABLON) is not { } sablon
        )
            return;
        var tus = sablon.Clone(kap);
        (tus.Name, tus.Transform.LocalScale) = (TUS_ADI, Vector3.One);
        tus.SetActive(false);
        tus.Rect.Size = new Vector2(58, 58);
        var normal = KorumaliKaynak.Load<Sprite>(KLASOR + "p08_event_e_72x72");
        var basili = KorumaliKaynak.Load<Sprite>(KLASOR + "p08_event_e_basili_72x72");
        if (normal is not null && tus.Get<Image>() is { } resim)
            resim.Sprite = normal;
        if (tus.Get<Button>() is { } dugme)
        {
            dugme.Clicked.ClearAll();
            dugme.Clicked.Add(Degistir);
            dugme.Interactable = true;
            if (basili is not null)
                (dugme.Transition, dugme.Sprites) = (Transition.SpriteSwap, dugme.Sprites with { Pressed = basili });
        }
        // The grid's buttons carry no caption of their own; this one needs one for its countdown.
        var etiket =
            tus.GetInSubtree<Label>()
            ?? Kit.Label(Kit.CaptionName, ETIKET, 14, Alignment.Center).Bold().Outlined().In(tus);
        _ornek = tus.Add(new EtkinlikKucultme { _tus = tus, _etiket = etiket });
        etiket.Text = ETIKET;
        if (PeltaTemasi.Aktif)
            _ornek.SeritKur(etiket);
        else
            etiket.Rect.Stretch(default);
        kap.Get<SolUstTusDuzeni>()?.TusuBul(TUS_ADI);
    }

    // In the classic look the label is a strip over the lower part of the button, on a dark underlay, shown only
    // while it counts down.
    private void SeritKur(Label etiket)
    {
        var rect = etiket.Rect;
        Serit(rect, 6);
        (etiket.AutoSize, etiket.MinFontSize, etiket.MaxFontSize) = (true, 8, 14);
        (etiket.Bold, etiket.Color, etiket.Alignment, etiket.Wrap) = (true, Color.White, Alignment.Center, false);
        (etiket.Margins, etiket.TakesHits, etiket.Overflow) = (default, false, TextOverflow.Show);
        var zemin = Kit.Group("sure_zemin").In(_tus);
        Serit(zemin, 6);
        zemin.Object.Add(new Image { Color = Color.Black.WithAlpha(0.62f), TakesHits = false });
        zemin.Object.SiblingIndex = etiket.Object.SiblingIndex;
        _sureZemin = zemin.Object;
        etiket.Object.SetActive(false);
        zemin.Object.SetActive(false);

        static void Serit(UiRect rect, float fazla)
        {
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, new Vector2(1, 0.4f), Anchors.Center);
            (rect.Offset, rect.Size) = (Vector2.Zero, new Vector2(fazla, 0));
            rect.Transform.LocalScale = Vector3.One;
        }
    }

    protected override void OnUpdate()
    {
        for (var i = _kayitlar.Count - 1; i >= 0; i--)
        {
            var kayit = _kayitlar[i];
            if (!kayit.Pencere.IsLive() || (!_kucuk && !kayit.Pencere.Object.IsActiveSelf))
                _kayitlar.RemoveAt(i);
            else if (kayit.Kalan is { } kalan && kalan() <= 0)
            {
                _kayitlar.RemoveAt(i);
                kayit.Pencere.Object.SetActive(false);
            }
        }
        if (_kayitlar.Count == 0)
            _kucuk = false;
        Guncelle();
    }

    protected override void OnDestroyed()
    {
        if (_ornek == this)
            _ornek = null;
    }

    /// <summary>Shows the button while a window is registered, and its label.</summary>
    public void Guncelle()
    {
        _tus.SetActive(_kayitlar.Count > 0);
        var metin = ETIKET;
        if (_kucuk && _kayitlar.Count > 0)
        {
            var enAz = float.MaxValue;
            foreach (var kayit in _kayitlar)
                enAz = MathF.Min(enAz, kayit.Kalan?.Invoke() ?? 0);
            metin = SureMetni((int)MathF.Max(0, enAz));
        }
        if (metin != _sonEtiket && _etiket.IsLive())
        {
            _sonEtiket = metin;
            _etiket.Text = metin;
        }
        if (_sureZemin is not null && _etiket.IsLive())
        {
            var sayiyor = metin != ETIKET;
            _etiket.Object.SetActive(sayiyor);
            _sureZemin.SetActive(sayiyor);
        }
    }

    /// <summary>"MM:SS" under an hour, "H:MM:SS" from one.</summary>
    public static string SureMetni(int saniye) =>
        saniye < 3600
            ? string.Format("{0:D2}:{1:D2}", saniye / 60, saniye % 60)
            : string.Format("{0}:{1:D2}:{2:D2}", saniye / 3600, saniye / 60 % 60, saniye % 60);
}
