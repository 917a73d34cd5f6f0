namespace Sollum.Client;

/// <summary>
/// Lays an event window's time row out on one centred line, label, clock and time, each time the time text changes,
/// and gives the time a soft cyan glow.
/// </summary>
public sealed class EtkinlikSureSatiri : Component
{
    private Label _etiket = null!;
    private Label _sure = null!;
    private UiRect _saat = null!;
    private float _y;
    private string? _son;

    /// <summary>Sets the row up on the window; none when a part is missing.</summary>
    public static EtkinlikSureSatiri? Kur(SceneObject? pencere, Label? etiket, UiRect? saat, Label? sure, float y)
    {
        if (!pencere.IsLive() || !etiket.IsLive() || !saat.IsLive() || !sure.IsLive())
            return null;
        var satir = pencere.GetOrAdd<EtkinlikSureSatiri>();
        (satir._etiket, satir._saat, satir._sure, satir._y, satir._son) = (etiket, saat, sure, y, null);
        (etiket.Wrap, sure.Wrap) = (false, false);
        Isilti(sure);
        return satir;
    }

    /// <summary>The soft cyan glow behind a time text.</summary>
    public static void Isilti(Label? yazi)
    {
        if (!yazi.IsLive())
            return;
        yazi.Shadow = new TextShadow(new Color(0.3f, 1, 1, 0.45f), Vector2.Zero, 0.3f, 0.6f);
    }

    protected override void OnLateUpdate()
    {
        if (!_sure.IsLive() || _sure.Text == _son)
            return;
        _son = _sure.Text;
        float l = _etiket.PreferredWidth,
            t = _sure.PreferredWidth;
        var a = -(l + 10 + 16 + 6 + t) / 2;
        Yerles(_etiket.Rect, a + l / 2, l + 4, 30);
        _saat.Pin(Anchors.Center, new Vector2(a + l + 10 + 8, _y), _saat.Size, Anchors.Center);
        Yerles(_sure.Rect, a + l + 32 + t / 2, t + 8, 30);
    }

    private void Yerles(UiRect rect, float x, float genislik, float yukseklik) =>
        rect.Pin(Anchors.Center, new Vector2(x, _y), new Vector2(genislik, yukseklik), Anchors.Center);
}
