namespace Sollum.Client;

/// <summary>Frames a window's buttons that spend one point each, and puts a "+10" beside each of them.</summary>
public sealed class ZqPuanPaneli : Component
{
    private const float SAT = 58,
        T1 = 62,
        T10 = 75,
        ARA = 6,
        KEN = 12,
        SARA = 8,
        YAZI_AD = 27,
        YAZI_TUS = 30;
    private const int ON = 10;
    private const float SecondsBetweenSends = 0.3f;

    private static readonly Color SOLUK = new(0.45f, 0.45f, 0.45f);
    private static readonly Color ALTIN = new(236 / 255f, 196 / 255f, 92 / 255f);

    private readonly List<Button> _tek = [];
    private readonly List<Button> _on = [];
    private Func<int> _bosPuan = () => 0;
    private ushort _paket;
    private float _adW;
    private UiRect _kok = null!;
    private int _imza = -1;
    private float _busyUntil;

    private bool CanGiveTen => Time.Real >= _busyUntil && _bosPuan() >= ON;

    /// <summary>Adds the panel to a container (kap), once, at a top corner of <paramref name="zemin"/>.</summary>
    /// <param name="bosPuan">The free points.</param>
    /// <param name="paket">The opcode that spends one point on a row.</param>
    /// <param name="sagaYasla">Hangs it from the right corner.</param>
    /// <param name="adW">The width of the rows' names.</param>
    public static void Kur(
        UiRect? kap,
        UiRect? zemin,
        IReadOnlyList<Button>? tuslar,
        Func<int> bosPuan,
        ushort paket,
        bool sagaYasla,
        float adW
    )
    {
        // A row whose button has gone would leave the panel a row short: the window keeps its own layout then.
        if (
            kap is not null
            && zemin is not null
            && tuslar is [_, ..]
            && tuslar.All(tus => tus.IsLive())
            && !kap.Object.Has<ZqPuanPaneli>()
        )
            kap.Add(
                    new ZqPuanPaneli
                    {
                        _bosPuan = bosPuan,
                        _paket = paket,
                        _adW = adW,
                    }
                )
                .Hazirla(kap, zemin, tuslar, sagaYasla);
    }

    /// <summary>Gives a row ten points.</summary>
    public void OnVer(int indeks)
    {
        if (!CanGiveTen)
            return;
        _busyUntil = Time.Real + SecondsBetweenSends;
        for (var i = 0; i < ON; i++)
            GameClientController.Send(_paket, indeks);
    }

    protected override void OnDisabled() => _busyUntil = 0;

    protected override void OnLateUpdate()
    {
        var (signature, isUsable) = (0, CanGiveTen);
        for (var row = 0; row < _tek.Count; row++)
        {
            signature |= _tek[row].Object.IsActiveSelf ? 1 << row : 0;
            if (_on[row].Interactable != isUsable)
                (_on[row].Interactable, _on[row].Image!.Color) = (isUsable, isUsable ? Color.White : SOLUK);
        }
        if (signature != _imza)
            Arrange(signature);
    }

    private void Hazirla(UiRect kap, UiRect zemin, IReadOnlyList<Button> tuslar, bool sagaYasla)
    {
        kap.Object.Get<LayoutGroup>()?.Enabled = false;
        kap.Object.Get<Image>()?.Enabled = false;
        zemin.Object.Get<Image>()?.Enabled = false;

        var (corner, scale) = (sagaYasla ? Anchors.TopRight : Anchors.TopLeft, kap.LocalScale.X);
        _kok = Kit.Panel("mh_puan", "mh_govde").Scaled(Math.Abs(scale) > 0.001f ? 1 / scale : 1).In(Object).Rect;
        var area = zemin.RectIn(kap);
        (_kok.Anchor, _kok.Pivot, _kok.Offset) = (
            Anchors.Center,
            corner,
            area.Min + area.Size * corner - kap.Rect.Center
        );
        foreach (var (row, button) in tuslar.Index())
        {
            var name = button.Caption();
            _tek.Add(Adopt(button, name));
            var ten = Kit.Panel($"mh_on{row}", "mh_tus")
                .At(Anchors.TopLeft, 0, 0, T10, SAT)
                .Add<Button>()
                .In(_kok.Object);
            ten.Clicked.Add(() => OnVer(row));
            _on.Add(Etiket(ten, "+10", name));
        }
    }

    /// <summary>Moves a window's button into the panel, where its caption becomes the row's name.</summary>
    private Button Adopt(Button button, Label? name)
    {
        button.In(_kok.Object).Scaled(1).At(Anchors.TopLeft, 0, 0, T1, SAT);
        PeltaTemasi.GorevTusGecis(button);
        PeltaTemasi.Dilimli(button.Image, "mh_tus");
        button.Object.Children.Where(child => child != name?.Object).ToggleAll(false);
        if (name is not null)
        {
            name.At(Anchors.Left, -ARA - _adW, 0, _adW, SAT).Scaled(1).Bold().Colored(PeltaTemasi.CAM);
            (name.Alignment, name.AutoSize, name.MinFontSize, name.MaxFontSize) = (Alignment.Left, true, 14, YAZI_AD);
            // The name lies outside its button: a press on it must not spend a point.
            (name.Margins, name.Wrap, name.CharacterSpacing, name.Overflow, name.TakesHits) = (
                default,
                false,
                0,
                TextOverflow.Ellipsis,
                false
            );
        }
        return Etiket(button, "+1", name);
    }

    /// <summary>Gives a button a caption in the font of a sample (ornek).</summary>
    private static Button Etiket(Button tus, string metin, Label? ornek)
    {
        var caption = Kit.Label("mh_etiket", metin, YAZI_TUS, Alignment.Center).Fill();
        if (ornek is not null)
            caption.DressLike(ornek);
        caption.AutoSize = false;
        return tus.Holding(caption.Bold().Colored(ALTIN));
    }

    private void Arrange(int signature)
    {
        _imza = signature;
        var shown = 0;
        foreach (var (one, ten) in _tek.Zip(_on))
        {
            ten.Toggle(one.Object.IsActiveSelf);
            if (!one.Object.IsActiveSelf)
                continue;
            one.Object.Rect.Offset = new Vector2(_adW + KEN + ARA, -(KEN + (SAT + SARA) * shown++));
            ten.Object.Rect.Offset = one.Object.Rect.Offset + new Vector2(T1 + ARA, 0);
        }
        _kok.Size = new Vector2(_adW + 2 * (KEN + ARA) + T1 + T10, Math.Max(shown, 1) * (SAT + SARA) - SARA + 2 * KEN);
        _kok.Toggle(shown > 0);
    }
}
