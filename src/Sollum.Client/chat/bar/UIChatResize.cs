/*
 * Lets the player size a panel by dragging a grip that sits directly inside it. Each drag step,
 * and the restore when the grip is enabled, goes through one method that clamps the size and
 * rebuilds the layout. The size is stored only when a drag ends, under keys that start with the
 * panel's object name, so renaming that object loses the stored size.
 */
namespace Sollum.Client;

/// <summary>The grip at the chat's corner: dragging it sizes the panel, within bounds, and the size is kept.</summary>
public sealed class UIChatResize : Component, IDragHandler, IDragEndHandler
{
    private UiRect _sizeRectTransform = null!;
    private Vector2 _minSize = new(420, 200);
    private Vector2 _maxSize = new(UIChatBarController.Width, 310);

    private string KeyX => _sizeRectTransform.Object.Name + "_ReSize_X";

    private string KeyY => _sizeRectTransform.Object.Name + "_ReSize_Y";

    public void OnDrag(PointerEvent pointer)
    {
        // The pointer moves in pixels, the panel is sized in canvas units.
        var scale = _sizeRectTransform.WorldRect.Width / Math.Max(_sizeRectTransform.Width, 1);
        // A 420-unit panel drawn 630 pixels wide has a scale of 1.5, so a 30-pixel drag adds 20
        // units.
        Resize(_sizeRectTransform.Size + pointer.Delta / Math.Max(scale, 0.0001f));
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        PlayerManager.SetFloat(KeyX, _sizeRectTransform.Size.X);
        PlayerManager.SetFloat(KeyY, _sizeRectTransform.Size.Y);
        UIChatBarController.instance?.MoveToBottom2();
    }

    internal static Image Build() =>
        Kit.Image("btn_resize", "sohbet/sb_boyut")
            .At(Anchors.TopRight, 0, 0, 34, 34)
            .Set(grip => grip.TakesHits = true)
            .With(new UIChatResize());

    protected override void OnCreated() => _sizeRectTransform = Object.Parent!.Rect;

    protected override void OnEnabled()
    {
        var size = _sizeRectTransform.Size;
        // The present size is the fallback, so without a stored one only the bounds can change it.
        Resize(new Vector2(PlayerManager.GetFloat(KeyX, size.X), PlayerManager.GetFloat(KeyY, size.Y)));
        UIChatBarController.instance?.MoveToBottom2();
    }

    private void Resize(Vector2 size)
    {
        _sizeRectTransform.Size = Vector2.Clamp(size, _minSize, _maxSize);
        Layout.Rebuild(_sizeRectTransform);
    }
}
