namespace Sollum.Client;

/// <summary>A rectangle of the interface, and where it lies when nothing has moved it.</summary>
[Authored]
public sealed class RefTransforms
{
    public UiRect? RectTransform;
    public Vector2 DefaultAnchoredPosition;
}
