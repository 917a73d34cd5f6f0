/*
 * Keeps two flags, _acik for a tray left open and _gozAtiyor for a peek, and slides _t towards 1
 * while either is set. Clicks and notices change only flags, times and glows; OnUpdate then ends
 * an expired peek, moves _t and has Uygula place the grid and handle from it. Kur has to run
 * first, since the static Bildir reaches the tray through _ornek and does nothing without one.
 * Only a click stores the open state. Real and unscaled time are used throughout, so the tray
 * keeps moving when scaled time stands still.
 */
namespace Sollum.Client;

/// <summary>
/// The button tray: a handle beside the top-left grid slides the grid out of view and back. While it is closed, news on
/// one of its buttons raises a badge on the handle and, if the player allows, opens the tray for a peek.
/// </summary>
public sealed partial class TusTepsisi : Component
{
    public const string ANAHTAR_ACIK = "TusTepsisiAcik";
    public const string ANAHTAR_SURE = "TusTepsisiGozAtma";
    public const string AYAR_BASLIK = "Tuş Tepsisi Göz Atma / Tray Peek";
    public const string AYAR_SATIR_ADI = "tepsigozatma";
    public const int VARSAYILAN_SURE_INDEKSI = 3;
    public const string KULP_ADI = "btn_tepsi";
    public const string SABLON = "btn_gm";
    public const string YEDEK_SABLON = "btn_luckywinner";
    public const float KULP_BOY = 46;
    public const string SEKME = "UI/tepsi/tp_sekme_uzun_72x458";
    public const string SEKME_BASILI = "UI/tepsi/tp_sekme_uzun_basili_72x458";
    public const float SEKME_EN = 14;
    public const float SEKME_BOY = 89.15f;
    public const float SEKME_X = -94.71f;
    public const float SEKME_Y = 51.27f;
    /// <summary>
    /// The touch area reaches 14 past the tab's left edge and 2 past its right. For the 14 wide tab
    /// that makes 30, and the shift of -6 in BuildTab, half of 2 - 14, puts it at -21 to 9 round a
    /// tab at -7 to 7.
    /// </summary>
    public const float SEKME_DOKUNMA_SOL = 14;
    public const float SEKME_DOKUNMA_SAG = 2;
    public const float SEKME_DOKUNMA_DIKEY = 6;
    public const float KAYMA = -40;
    public const float SURE = 0.25f;
    public const float PARLAMA_ACIKKEN = 3;
    public const float X0 = SolUstTusDuzeni.X0;
    public const float Y0 = SolUstTusDuzeni.Y0;
    public const float ARALIK = SolUstTusDuzeni.ARALIK;
    public const int SUTUN = SolUstTusDuzeni.SUTUN;

    /// <summary>Peek times in seconds, by the stored index; 0 is no peek.</summary>
    public static readonly int[] SURELER = [0, 3, 5, 10, 15, 20, 30];

    private static TusTepsisi? _ornek;

    private readonly Dictionary<UiRect, Image> _parlayan = [];
    /// <summary>
    /// Holds the buttons that glow now, with the real time at which each stops; _parlayan keeps
    /// their images for reuse.
    /// </summary>
    private readonly Dictionary<UiRect, float> _parlamaBitis = [];
    private readonly List<UiRect> _bitenler = [];
    private SceneObject _kap = null!;
    private FadeGroup _grup = null!;
    /// <summary>
    /// The grid's resting offset, read once before the first slide. Placements start from it, so
    /// slides do not add up.
    /// </summary>
    private Vector2 _kapTaban;
    private UiRect? _kulp;
    private Label? _kulpYazi;
    private bool _sekme;
    private float _sEn = SEKME_EN,
        _sBoy = SEKME_BOY,
        _sX = SEKME_X,
        _sY = SEKME_Y;
    private Image _rozet = null!,
        _halka = null!;
    private bool _rozetVar;
    private bool _acik = true;
    private bool _gozAtiyor;
    private float _gozAtmaBitis;
    private float _t = 1;
    private float _nabiz;

    /// <summary>Open, or peeking.</summary>
    public bool IsShown => _acik || _gozAtiyor;

    /// <summary>The seconds of a peek that the player has chosen.</summary>
    public static int GozAtmaSuresi
    {
        get
        {
            var index = PlayerManager.GetInt(ANAHTAR_SURE, VARSAYILAN_SURE_INDEKSI);
            // A stored index outside 0 to 6 falls back to 3, which is 10 seconds. The 7 is the
            // length of SURELER and has to change with it.
            return SURELER[index is >= 0 and < 7 ? index : VARSAYILAN_SURE_INDEKSI];
        }
    }

    /// <summary>Gives the top-left bar its tray, once.</summary>
    public static void Kur(SceneObject bar)
    {
        if (bar.Has<TusTepsisi>() || bar.Find("Image") is not { } grid)
            return;
        _ornek = bar.Add(new TusTepsisi { _kap = grid });
    }

    [StartupHook(StartupPhase.Registration)]
    public static void Sifirla() => _ornek = null;

    /// <summary>News on a button of the tray. The name is the caller's, for the reader of the call.</summary>
    public static void Bildir(string ad, UiRect? tus) => _ornek.Live()?.TakeNotice(tus);

    /// <summary>Closes the quest tracker's cards, which hang below the grid.</summary>
    public static void GorevKartlariniKapat()
    {
        UIQuestSidePanelController.instance?.Kapat();
    }

    protected override void OnStarted()
    {
        _grup = _kap.GetOrAdd<FadeGroup>();
        _kapTaban = _kap.Rect.Offset;
        _acik = PlayerManager.GetInt(ANAHTAR_ACIK, 1) != 0;
        // Starts at the end position, so the restored state appears without a slide.
        _t = _acik ? 1 : 0;
        // With no handle the component switches itself off before Uygula can hide the grid, as
        // nothing would be there to open it again.
        if (!BuildTab() && !BuildHandle())
        {
            Enabled = false;
            return;
        }
        Uygula();
    }

    protected override void OnUpdate()
    {
        if (_kulp.Live() is null)
            return;
        var now = Time.Real;
        if (_gozAtiyor && now >= _gozAtmaBitis)
        {
            _gozAtiyor = false;
            if (!_acik)
                GorevKartlariniKapat();
        }
        SlideTowards(IsShown ? 1 : 0);
        PulseBadge(now);
    }

    private void SlideTowards(float hedef)
    {
        if (_t == hedef)
            return;
        // A full slide takes 0.25 seconds: a frame of 0.05 moves 0.2, so five frames do it. The
        // last step lands exactly on the target, which the equality check above relies on.
        var adim = Time.UnscaledDelta / SURE;
        _t = Math.Abs(hedef - _t) <= adim ? hedef : _t + Math.Sign(hedef - _t) * adim;
        Uygula();
    }

    private void PulseBadge(float now)
    {
        if (_rozet.Object.IsActiveSelf != _rozetVar)
        {
            _rozet.Toggle(_rozetVar);
            _halka.Toggle(_rozetVar);
            _nabiz = 0;
        }
        _nabiz += Time.UnscaledDelta;
        // Swings between 0 and 1, 0.9 times a second, for the ring and the glows alike.
        var p = MathF.Sin(_nabiz * MathF.Tau * 0.9f) * 0.5f + 0.5f;
        if (_rozetVar)
        {
            _halka.Color = Color.White.WithAlpha(0.3f + 0.6f * p);
            _halka.Transform.LocalScale = new Vector3(1 + 0.07f * p);
        }
        if (_parlamaBitis.Count == 0)
            return;
        foreach (var (tus, bitis) in _parlamaBitis)
        {
            // A glow ends when its time is up or when its button or image is gone. Finished ones
            // are removed after the loop, so the dictionary does not change while it is walked.
            var parlama = _parlayan.GetValueOrDefault(tus);
            if (!tus.IsLive() || !parlama.IsLive() || now >= bitis)
            {
                parlama.Toggle(false);
                _bitenler.Add(tus);
                continue;
            }
            parlama!.Color = Color.White.WithAlpha(0.35f + 0.65f * p);
            parlama.Transform.LocalScale = new Vector3(1 + 0.08f * p);
        }
        foreach (var tus in _bitenler)
            _parlamaBitis.Remove(tus);
        _bitenler.Clear();
    }

    /// <summary>Places the grid and the handle for how far the tray is open.</summary>
    private void Uygula()
    {
        var t = Math.Clamp(_t, 0, 1);
        // Eases both ends of the slide: a quarter of the way gives 0.156, half gives 0.5. At 0.156
        // the grid is still about 34 left of its resting place and nearly transparent.
        var a = 3 * t * t - 2 * t * t * t;
        _kap.Rect.Offset = _kapTaban + new Vector2((1 - a) * KAYMA, 0);
        _grup.Alpha = a;
        (_grup.Interactable, _grup.TakesHits) = (_t > 0.99f, _t > 0.99f);
        var kulp = _kulp!;
        if (_sekme)
        {
            kulp.Offset = _kapTaban + new Vector2(_sX, _sY);
            kulp.LocalScale = new Vector3(IsShown ? 1 : -1, 1, 1);
            _rozet.Rect.Offset = kulp.Offset + new Vector2(_sEn * 0.5f + 1, _sBoy * 0.5f - (_sBoy > 60 ? 11 : 2));
            _halka.Rect.Offset = kulp.Offset;
        }
        else
        {
            // Runs from -53.56 when closed to 207.88 when open, relative to the grid's resting
            // place: four cells of 66.86, less 6.
            kulp.Offset = _kapTaban + new Vector2(X0 + a * (SUTUN * ARALIK - 6), Y0 + 2);
            _kulpYazi!.Text = IsShown ? "<" : ">";
        }
    }

    private void HandleClicked()
    {
        // Only a tray that was left open closes here. A click during a peek keeps the tray open
        // instead, and clears the badge.
        if (_acik && !_gozAtiyor)
        {
            _acik = false;
            GorevKartlariniKapat();
            PlayerManager.SetInt(ANAHTAR_ACIK, 0);
            return;
        }
        (_acik, _gozAtiyor, _rozetVar) = (true, false, false);
        PlayerManager.SetInt(ANAHTAR_ACIK, 1);
    }

    private void TakeNotice(UiRect? tus)
    {
        var now = Time.Real;
        if (_acik && !_gozAtiyor)
        {
            Parlat(tus, now + PARLAMA_ACIKKEN);
            return;
        }
        _rozetVar = true;
        var sure = GozAtmaSuresi;
        // With peeks turned off the badge is the only sign; the button is out of view, so it gets
        // no glow.
        if (sure < 1)
            return;
        (_gozAtiyor, _gozAtmaBitis) = (true, now + sure);
        // Another notice during a peek moves the end of the peek, and its own button glows until
        // then.
        Parlat(tus, _gozAtmaBitis);
    }

    /// <summary>Lets a button glow until a moment of real time; its glow image is made once and kept.</summary>
    private void Parlat(UiRect? tus, float bitis)
    {
        if (tus.Live() is not { } button)
            return;
        if (!_parlayan.TryGetValue(button, out var parlama) || !parlama.IsLive())
        {
            parlama = Resim(button.Object, "tepsi_parlama", KorumaliKaynak.Load<Sprite>(Halka));
            parlama.Rect.Pin(Anchors.Center, Vector2.Zero, button.Size * 1.28f);
            // Puts the glow behind the button's other children, so that it does not cover them.
            parlama.Object.MoveToBack();
            _parlayan[button] = parlama;
        }
        parlama.Toggle(true);
        _parlamaBitis[button] = bitis;
    }

    private static Image Resim(SceneObject ust, string ad, Sprite? sprite) =>
        UiRect.Create(ad, ust).Add(new Image { Sprite = sprite, TakesHits = false });
}
