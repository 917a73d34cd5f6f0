namespace Sollum.Client;

/// <summary>Holds the filming camera's climb or descent while an arrow button of its panel is pressed.</summary>
public sealed class MovieModeBasiliTut : UiComponent, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    private MovieMode? _sahip;
    private int _yon;

    public void Kur(MovieMode sahip, int yon) => (_sahip, _yon) = (sahip, yon);

    public void OnPointerDown(PointerEvent pointer) => _sahip.Live()?.DikeyYonAyarla(_yon);

    public void OnPointerUp(PointerEvent pointer) => Birak();

    public void OnPointerExit(PointerEvent pointer) => Birak();

    protected override void OnDisabled() => Birak();

    private void Birak() => _sahip.Live()?.DikeyYonAyarla(0);
}
