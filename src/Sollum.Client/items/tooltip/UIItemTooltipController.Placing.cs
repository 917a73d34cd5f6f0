namespace Sollum.Client;

public sealed partial class UIItemTooltipController
{
    private const float SubjectGap = 6;
    private const float BottomMargin = 100;

    private Transform? _subject;
    private int _openedInFrame;

    /// <summary>Stands the panel to the left of a rectangle, in place of what it was opened on.</summary>
    public void SetPositionByPivotRight(UiRect target) => _subject = target;

    protected override void OnUpdate()
    {
        if (Time.Frame != _openedInFrame && Input.WentDown(MouseButton.Left) && !IsPointerInside())
            SetDefaultParent();
    }

    protected override void OnLateUpdate()
    {
        if (_subject is not null && _subject.Live()?.Object.IsActive != true)
            SetDefaultParent();
        else
            Place();
    }

    private bool IsPointerInside() => HitTest.Top(Input.PointerPosition)?.Object.IsWithin(Object) == true;

    // The pivot is the top right corner, and world positions are screen pixels.
    private void Place()
    {
        Layout.Flush();
        var size = Object.Rect.WorldRect.Size;
        var corner = _subject is null
            ? new Vector2(Transform.Position.X, Transform.Position.Y)
            : CornerBeside(_subject, size.X);
        Transform.Position = new Vector3(
            Math.Min(Math.Max(corner.X, size.X), Screen.Width),
            Math.Min(Math.Max(corner.Y, size.Y + BottomMargin), Screen.Height),
            0
        );
    }

    // A slot of a grid stands the panel beside the whole grid, so that it hides none of the slot's neighbours.
    private static Vector2 CornerBeside(Transform subject, float width)
    {
        var grid = subject.Object.Parent?.Get<GridLayout>() is not null ? subject.Object.Parent.Rect : null;
        var area =
            grid?.WorldRect
            ?? (subject is UiRect rect ? rect.WorldRect : new Rect(subject.Position.X, subject.Position.Y, 0, 0));
        var fitsLeft = area.Min.X - SubjectGap >= width;
        return new Vector2(fitsLeft ? area.Min.X - SubjectGap : area.Max.X + SubjectGap + width, area.Max.Y);
    }
}
