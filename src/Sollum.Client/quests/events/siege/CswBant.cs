/*
 * Keeps a single banner that announces the destruction of the artifact. Kur builds it once,
 * hidden, under the panel it is given; CswDurumu then calls Goster, which fills in the text and
 * symbols, places the band and sets the time at which it ends. While it shows, OnUpdate keeps its
 * place up to date and hides it when that time has passed. Goster does nothing before Kur has
 * succeeded.
 */
namespace Sollum.Client;

/// <summary>The band near the top of the screen that says, for six seconds, which clan destroyed the Center Artifact.</summary>
public sealed class CswBant : Component
{
    public const string KOK_ADI = "mh_csw_bant";
    public const string CUMLE = " destroyed the Center Artifact and seized the castle!";
    private const float SURE_SN = 6;
    private const float X = -50,
        Y = -250,
        W = 1000,
        ARA = 10;

    private static CswBant? _o;

    private UiRect _kok = null!;
    private Label _yazi = null!;
    private Image _sol = null!;
    private Image _sag = null!;
    /// <summary>
    /// The moment on the Time.Real clock after which the band hides, not a remaining duration.
    /// </summary>
    private float _bitis;

    /// <summary>
    /// Code here asks for the banner through this property, so that the reference is checked by
    /// Live() before it is used.
    /// </summary>
    public static CswBant? Ornek => _o.Live();

    public string Yazi => _yazi.Text;

    /// <summary>Builds the banner under the in-game panel, unless it is there or the theme's band is missing.</summary>
    public static void Kur(SceneObject? ig)
    {
        if (Ornek is not null || ig is null || PeltaTemasi.Sp("pus_ust_bant") is not { } bant)
            return;
        var kok = Kit.Group(KOK_ADI).In(ig);
        kok.Object.Layer = ig.Layer;
        kok.Pin(Anchors.Top, new Vector2(X, Y), new Vector2(W, 72), Anchors.Center);
        kok.Object.Add(
            new Image
            {
                Sprite = bant,
                Mode = ImageMode.Sliced,
                TakesHits = false,
            }
        );
        var banner = kok.Object.Add<CswBant>();
        (_o, banner._kok) = (banner, kok);
        (banner._sol, banner._sag) = (Simge(kok, "sol", -444), Simge(kok, "sag", 444));
        var yazi = Kit.Label("yazi", "", 26, Alignment.Center).In(kok.Object);
        yazi.Object.Layer = ig.Layer;
        yazi.Rect.Pin(Anchors.Center, Vector2.Zero, new Vector2(820, 56), Anchors.Center);
        // Borrows the font of the first label under the panel whose font name starts with
        // RobotoSlab, matching case; without one, the label keeps its own.
        yazi.Font =
            ig.GetAllInSubtree<Label>()
                .Find(label => label.Font?.Name.StartsWith("RobotoSlab", StringComparison.Ordinal) == true)
                ?.Font
            ?? yazi.Font;
        (yazi.FontSize, yazi.MaxFontSize, yazi.MinFontSize, yazi.AutoSize) = (26, 26, 14, true);
        (yazi.Bold, yazi.Color, yazi.Wrap, yazi.TakesHits) = (true, Color.FromBytes(0xFF, 0xD4, 0x3C), false, false);
        banner._yazi = yazi;
        // Hidden only after every field is filled, as Goster and OnUpdate use them without null
        // checks.
        kok.Object.SetActive(false);
    }

    /// <summary>
    /// At 444 from the centre and 48 wide, a symbol spans 420 to 468: clear of the text, which ends
    /// at 410, and inside the band, which ends at 500.
    /// </summary>
    private static Image Simge(UiRect kok, string ad, float x)
    {
        var rect = Kit.Group(ad).In(kok.Object);
        rect.Object.Layer = kok.Object.Layer;
        rect.Pin(Anchors.Center, new Vector2(x, 0), new Vector2(48, 48), Anchors.Center);
        return rect.Object.Add(new Image { KeepAspect = true, TakesHits = false });
    }

    /// <summary>Shows the clan's name and its symbol on both sides, for six seconds from now.</summary>
    public static void Goster(string? klan, int sembol)
    {
        if (Ornek is not { } bant || string.IsNullOrEmpty(klan))
            return;
        // The sprite is null for an id of 0 or less or an unknown symbol; both icons are then
        // hidden and the sentence shows alone.
        var sprite = CswDurumu.SembolSprite(sembol);
        foreach (var simge in new[] { bant._sol, bant._sag })
        {
            simge.Sprite = sprite;
            simge.Object.SetActive(sprite is not null);
        }
        // Literal is applied to the clan's name alone, so that markup in a name is shown as text.
        // The invariant upper case gives the same letters under any system language.
        bant._yazi.Text = RichText.Literal(klan.ToUpperInvariant()) + CUMLE;
        bant.Yer();
        // A call while the band is showing replaces its text and starts the six seconds again.
        bant._bitis = Time.Real + SURE_SN;
        bant.Object.SetActive(true);
        bant.Object.MoveToFront();
    }

    // On a screen too narrow for both, the band moves left of the siege panel rather than cover its title.
    private void Yer()
    {
        // Min lets the band move only left of its usual -50. Under a parent 1920 wide the limit is
        // 960 - SagKenar - 500 - 10, or 450 - SagKenar, so it moves once SagKenar exceeds 500.
        var x = X;
        if (CswPaneli.Ornek is { Object.IsActive: true } && _kok.Object.Parent?.Rect is { } ust)
            x = Math.Min(X, ust.Width / 2 - CswPaneli.SagKenar - W / 2 - ARA);
        if (_kok.Offset.X != x)
            _kok.Offset = new Vector2(x, Y);
    }

    /// <summary>
    /// The place is worked out on each update because the siege panel can open or close while the
    /// band is showing.
    /// </summary>
    protected override void OnUpdate()
    {
        if (Time.Real > _bitis)
            Object.SetActive(false);
        else
            Yer();
    }

    protected override void OnDestroyed()
    {
        // Clears the reference only if it is still this banner, so that the end of an old one
        // cannot drop a newer one.
        if (_o == this)
            _o = null;
    }
}
