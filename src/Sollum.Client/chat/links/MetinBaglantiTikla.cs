namespace Sollum.Client;

/// <summary>Opens the link that is tapped in its object's text; a tap beside every link does nothing.</summary>
public sealed class MetinBaglantiTikla : Component, IPointerClickHandler
{
    private Label? _txt;

    public void OnPointerClick(PointerEvent pointer)
    {
        _txt ??= Get<Label>();
        _txt?.CheckLink(pointer);
    }
}
