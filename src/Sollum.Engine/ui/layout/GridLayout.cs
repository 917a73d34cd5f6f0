namespace Sollum.Engine;

/// <summary>Places children in equal cells, from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize
    {
        get;
        set => Set(ref field, value);
    } = new(100);
    public Vector2 Spacing
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>A fixed number of columns. With neither this nor <see cref="Rows"/>, a line holds as many cells as fit.</summary>
    public int? Columns
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>A fixed number of rows, heeded when <see cref="Columns"/> is not set.</summary>
    public int? Rows
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Fills column by column instead of row by row.</summary>
    public bool FillsDownwards
    {
        get;
        set => Set(ref field, value);
    }

    private protected override SizeHint Measure(List<UiRect> members, int axis)
    {
        float length = LengthOf(Shape(members.Count), axis);
        bool adapts = Columns is null && Rows is null && axis == (FillsDownwards ? 1 : 0);
        if (!adapts)
            return new SizeHint(length, length);
        return new SizeHint(CellSize[axis], LengthOf(new Vector2(MathF.Ceiling(MathF.Sqrt(members.Count))), axis));
    }

    private protected override void Arrange(List<UiRect> members, int axis, float room)
    {
        var shape = Shape(members.Count);
        int perLine = Math.Max(1, (int)(FillsDownwards ? shape.Y : shape.X));
        var used = FillsDownwards
            ? shape with
            {
                Y = Math.Min(shape.Y, members.Count),
            }
            : shape with
            {
                X = Math.Min(shape.X, members.Count),
            };
        float start = (room - LengthOf(used, axis)) * Alignment.Shares()[axis];
        for (int i = 0; i < members.Count; i++)
        {
            int cell = FillsDownwards == (axis == 1) ? i % perLine : i / perLine;
            Place(members[i], axis, start + cell * (CellSize[axis] + Spacing[axis]), CellSize[axis]);
        }
    }

    /// <summary>The number of columns and of rows.</summary>
    private Vector2 Shape(int count)
    {
        bool columnsAreGiven = Columns is not null || (Rows is null && !FillsDownwards);
        float given = Math.Max(1, Columns ?? Rows ?? CellsThatFit(columnsAreGiven ? 0 : 1));
        float needed = MathF.Ceiling(count / given);
        return columnsAreGiven ? new Vector2(given, needed) : new Vector2(needed, given);
    }

    private int CellsThatFit(int axis) =>
        (int)((Rect.Rect.Size[axis] - Padding.Total[axis] + Spacing[axis] + 0.01f) / (CellSize[axis] + Spacing[axis]));

    private float LengthOf(Vector2 cells, int axis) =>
        Math.Max(0, cells[axis] * (CellSize[axis] + Spacing[axis]) - Spacing[axis]);
}
