/*
 * Passes pointer events on to the pattern lock, which decides what they mean, and shows whether
 * the node is part of the drawing. The node itself keeps only its number and its selected state.
 */
namespace Sollum.Client;

/// <summary>One dot of the pattern lock's grid.</summary>
public sealed class UIPatternNode
    : Component,
        IPointerDownHandler,
        IPointerEnterHandler,
        IDragHandler,
        IPointerUpHandler
{
    private Image _imgSelected = null!;
    private bool _isSelected;

    /// <summary>The node's number in a pattern.</summary>
    public int Index { get; private init; }

    public bool IsSelected => _isSelected;

    /// <summary>From the middle of the grid.</summary>
    public Vector2 Centre => Object.Rect.Offset;

    public static UIPatternNode Build(int index) =>
        Kit.Panel(
                $"node_{index}",
                "kit/round_button",
                Kit.Image("selected", "kit/radio_mark").Fill(4).Hidden().Bind(out var mark)
            )
            .Sized(92, 92)
            .Add(new UIPatternNode { Index = index, _imgSelected = mark });

    /// <summary>
    /// Sets the flag and the mark together, so they cannot differ. PointerEnter reads the flag to
    /// keep a node from being joined twice.
    /// </summary>
    public void SetSelected(bool selected) => _imgSelected.Object.SetActive(_isSelected = selected);

    public void OnPointerDown(PointerEvent pointer) => UIPatternLockController.instance?.PointerDown(this);

    public void OnPointerEnter(PointerEvent pointer) => UIPatternLockController.instance?.PointerEnter(this);

    /// <summary>
    /// Only the position is passed on: the line is drawn from the last joined node, whichever node
    /// reports the drag.
    /// </summary>
    public void OnDrag(PointerEvent pointer) => UIPatternLockController.instance?.Dragging(pointer.Position);

    public void OnPointerUp(PointerEvent pointer) => UIPatternLockController.instance?.PointerUp();
}
