namespace Sollum.Client;

/// <summary>Opens the web link that is pressed in its object's label.</summary>
public sealed class UITextLinkClickable : Component, IPointerDownHandler
{
    private Label _txt = null!;

    public void OnPointerDown(PointerEvent pointer) => _txt.CheckLink(pointer);

    protected override void OnCreated() => (_txt = Get<Label>()!).TakesHits = true;
}
