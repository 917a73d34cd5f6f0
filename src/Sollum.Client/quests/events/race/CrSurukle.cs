namespace Sollum.Client;

/// <summary>Drags the race's panel by its header.</summary>
public sealed class CrSurukle : Component, IDragHandler, IDragStartHandler
{
    public CrPaneli? Panel { get; set; }

    private Vector2 _fark;

    public void OnDragStart(PointerEvent pointer)
    {
        if (Panel is not null && UstYerel(pointer, out var yerel))
            _fark = new Vector2(Panel.Kok.LocalPosition.X, Panel.Kok.LocalPosition.Y) - yerel;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Panel is not null && UstYerel(pointer, out var yerel))
            Panel.Suruklendi(yerel + _fark);
    }

    /// <summary>The pointer in the space of the panel's parent.</summary>
    public bool UstYerel(PointerEvent pointer, out Vector2 yerel)
    {
        yerel = Vector2.Zero;
        if (Panel?.Kok.Parent is not UiRect ust)
            return false;
        var local = ust.ScreenToLocal(pointer.Position);
        // The parent's space has its origin at its pivot; the panel's position is measured from there too.
        yerel = local;
        return true;
    }
}

/// <summary>Keeps a click on the reward card from reaching what lies behind it.</summary>
public sealed class CrYut : Component, IPointerClickHandler
{
    public void OnPointerClick(PointerEvent pointer) { }
}
