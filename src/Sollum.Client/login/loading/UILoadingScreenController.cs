using System.Collections;

namespace Sollum.Client;

/// <summary>The picture and progress bar that cover the screen while a zone loads. Others show, feed and hide it.</summary>
public sealed partial class UILoadingScreenController : Singleton<UILoadingScreenController>
{
    private static bool _arkaPlanKatildi;

    private Image _imgFill = null!;
    private Label _txtLoading = null!;
    private Label _txtTips = null!;
    private Label _txtSurum = null!;
    private Image _imgBg = null!;
    private Sprite[] _bgSprites = [];
    private Routine? _dolumIsi;

    /// <summary>The client's version, as the screens show it.</summary>
    public static string SurumMetni =>
        GameController.Instance?.GameVersionData.ANDROID_VERSION is { Length: > 0 } version
            ? version
            : "v" + ClientApp.Version;

    /// <summary>Sets the bar and its text, at once or, while the screen is shown, over some seconds.</summary>
    public void UpdateFill(float fillAmount, string? loadString, float duration)
    {
        _dolumIsi?.Stop();
        _dolumIsi = null;
        var text = string.IsNullOrEmpty(loadString) ? "Loading" : loadString;
        if (duration != 0 && IsRunning)
        {
            _dolumIsi = Run(DolumuYurut(fillAmount, text, duration));
            return;
        }
        _imgFill.FillAmount = fillAmount;
        _txtLoading.Text = $"{text} [%{(int)(fillAmount * 100)}]";
    }

    protected override void OnAwake() { }

    protected override void OnEnabled()
    {
        if (!Initialize)
            LoadTips();
        SurumYazisiniKur();
        if (!PeltaTemasi.YuklemeEkrani(Transform, _imgBg))
            ShowOwnBackground();
        _txtTips.Text = Tips.Length > 0 ? Tips[Dice.Range(0, Tips.Length)].Trim() : "";
    }

    /// <summary>Writes the version text.</summary>
    private void SurumYazisiniKur() => _txtSurum.Text = SurumMetni;

    private void ShowOwnBackground()
    {
        ArkaPlanlariKat();
        if (_bgSprites.Length > 0)
            (_imgBg.Sprite, _imgBg.Color) = (_bgSprites[Dice.Range(0, _bgSprites.Length)], Color.White);
    }

    /// <summary>Adds the pictures of the resource folder "Loading" to the backgrounds, once.</summary>
    private void ArkaPlanlariKat()
    {
        if (_arkaPlanKatildi)
            return;
        _arkaPlanKatildi = true;
        if (KorumaliKaynak.LoadAll<Texture>("Loading") is not { Length: > 0 } pictures)
            return;
        _bgSprites = [.. _bgSprites, .. pictures.Select(picture => new Sprite(picture))];
        Log.Info($"[UILoadingScreenController] arka plan havuzu: {_bgSprites.Length} gorsel");
    }

    /// <summary>Moves the bar to its target.</summary>
    private IEnumerator DolumuYurut(float target, string text, float duration)
    {
        var start = _imgFill.FillAmount;
        for (var elapsed = 0f; elapsed < duration; )
        {
            elapsed += Time.UnscaledDelta;
            _imgFill.FillAmount = Maths.Lerp(start, target, elapsed / duration);
            YazYuzde(text);
            yield return null;
        }
        _imgFill.FillAmount = target;
        YazYuzde(text);
        _dolumIsi = null;
    }

    /// <summary>Writes the percentage of a moving bar.</summary>
    private void YazYuzde(string text) => _txtLoading.Text = $"{text} %{(int)(_imgFill.FillAmount * 100)}";
}
