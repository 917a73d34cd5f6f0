/*
 * Folds the bars below a button of the right column to no height and back. Kur attaches the
 * component and subscribes Degistir, which only flips the wanted state; OnLateUpdate then moves
 * _oran towards it and applies height and fade to each bar that Folds accepts.
 */
namespace Sollum.Client;

/// <summary>Makes a button of the right column the switch that folds away the buttons below it.</summary>
public sealed class SagSutunKatlayici : Component
{
    private const float SURE = 0.22f;

    /// <summary>
    /// Full heights are kept from the first meeting with each bar, because Apply overwrites the
    /// height that they are measured from.
    /// </summary>
    private readonly Dictionary<UiRect, float> _yukseklik = [];
    private UiRect _sutun = null!;
    private Image? _ok;
    private Sprite? _okYukari;
    private Sprite? _okAsagi;
    private bool _kapali;
    private float _oran = 1;
    /// <summary>
    /// Lies outside the 0 to 1 of _oran, so the first update always applies.
    /// </summary>
    private float _uygulanan = -1;
    private int _cocukSayisi = -1;
    private float _ornekYukseklik;

    /// <summary>Sets the fold up, once, on the button that holds a label.</summary>
    public static void Kur(Label? sunucuAdi)
    {
        if (
            sunucuAdi?.Object.Parent?.GetInAncestors<Button>() is not { Object.Parent: { } column } button
            || button.Object.Has<SagSutunKatlayici>()
        )
            return;
        var fold = button.Add(new SagSutunKatlayici { _sutun = column.Rect });
        button.Clicked.Add(fold.Degistir);
        fold.OkKur();
    }

    /// <summary>Folds or unfolds.</summary>
    public void Degistir()
    {
        _kapali = !_kapali;
        _ok?.Sprite = _kapali ? _okAsagi : _okYukari;
        if (!_kapali)
            return;
        UIPremiumController.instance?.DetaylariKapat();
        UIMilitaryCampController.instance?.CampPanel.SetActive(false);
    }

    protected override void OnLateUpdate()
    {
        // Unscaled time keeps the speed independent of the game's time scale. A frame of 0.022
        // seconds moves the share by 0.1.
        _oran = Maths.MoveTowards(_oran, _kapali ? 0 : 1, Time.UnscaledDelta / SURE);
        var bars = _sutun.Object.Children;
        // A changed number of children also applies the fold, so a bar added while folded is
        // folded too.
        if (_oran == _uygulanan && bars.Count == _cocukSayisi)
            return;
        (_uygulanan, _cocukSayisi) = (_oran, bars.Count);
        foreach (var bar in bars.Skip(Object.SiblingIndex + 1).Where(Folds))
            Apply(bar);
        Layout.MarkDirty(_sutun);
    }

    private static bool Folds(SceneObject bar) =>
        bar.Name is not ("btn_premium" or "btn_clanpremium")
        && (
            bar.Name.StartsWith("btn_", StringComparison.Ordinal)
            || bar.Name.StartsWith("SagSutun_", StringComparison.Ordinal)
        );

    private void Apply(SceneObject bar)
    {
        // Eases both ends: a share of 0.25 gives about 0.156, so a bar of 40 is then 6.25 high.
        var openness = Maths.SmoothStep(0, 1, _oran);
        bar.Rect.Height = openness * FullHeight(bar.Rect);
        var fade = bar.GetOrAdd<FadeGroup>();
        (fade.Alpha, fade.TakesHits) = (openness, _oran == 1);
    }

    private float FullHeight(UiRect bar)
    {
        if (_yukseklik.TryGetValue(bar, out var height))
            return height;
        // The first bar with a real height serves as the sample for bars that have none yet.
        if (_ornekYukseklik == 0 && bar.Height >= 1)
            _ornekYukseklik = bar.Height;
        return _yukseklik[bar] = bar.Height >= 1 ? bar.Height : _ornekYukseklik;
    }

    /// <summary>Adds the arrow that shows the state, which only the classic theme has.</summary>
    private void OkKur()
    {
        if (!PeltaTemasi.Bu(this))
            return;
        (_okYukari, _okAsagi) = (PeltaTemasi.Sp("mh_ok_yukari"), PeltaTemasi.Sp("mh_ok_asagi"));
        // Without both sprites _ok stays null, and folding works without an arrow. Its size is the
        // button's height less 6, held within 14 to 22: a height of 24 gives 18.
        if (_okYukari is not null && _okAsagi is not null)
            _ok = Kit.Icon("mh_katla_ok", Math.Clamp(Object.Rect.Height - 6, 14, 22), "mh_ok_yukari")
                .At(Anchors.Right, -8, -1.5f)
                .In(Object);
    }
}
