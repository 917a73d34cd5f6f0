/*
 * Lays children out in one line along one axis and aligns them individually across the other, with
 * the axis chosen by the subclass: 0 for rows, 1 for columns. Measuring adds up the children's
 * hints along the line and takes the largest across it. Arranging along the line measures again,
 * then turns the room into a cell per child; across it, each child is placed on its own. Both
 * passes get their hints from one helper, so sizing and expanding settings affect them alike.
 */
namespace Sollum.Engine;

/// <summary>Places children side by side.</summary>
public sealed class RowLayout() : LineLayout(along: 0);

/// <summary>Places children one below another.</summary>
public sealed class ColumnLayout() : LineLayout(along: 1);

/// <summary>Places children in one line. Unless told to size them, it leaves each the size that it has.</summary>
public abstract class LineLayout(int along) : LayoutGroup
{
    /// <summary>
    /// Scratch list that Measure refills for one axis, in member order. ArrangeAlong reads it by
    /// index, so it must follow a Measure of the same members along the line.
    /// </summary>
    [Transient]
    private readonly List<SizeHint> _hints = [];

    public float Spacing
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Gives the children the widths that they ask for, as far as there is room.</summary>
    public bool SizesWidth
    {
        get;
        set => Set(ref field, value);
    }
    public bool SizesHeight
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Shares spare width out among all children: to grow into when they are sized, else as room about them.</summary>
    public bool ExpandsWidth
    {
        get;
        set => Set(ref field, value);
    }
    public bool ExpandsHeight
    {
        get;
        set => Set(ref field, value);
    }

    private protected override SizeHint Measure(List<UiRect> members, int axis)
    {
        _hints.Clear();
        var total = Vector3.Zero;
        foreach (var member in members)
        {
            var hint = HintOf(member, axis);
            _hints.Add(hint);
            var measures = new Vector3(hint.Min, hint.Preferred, hint.Flexible);
            total = axis == along ? total + measures : Vector3.Max(total, measures);
        }
        // Gaps lie only between children: three with a spacing of 10 add 20, and one or none adds
        // nothing.
        float gaps = axis == along ? Spacing * Math.Max(0, members.Count - 1) : 0;
        return new SizeHint(total.X + gaps, total.Y + gaps, total.Z);
    }

    private protected override void Arrange(List<UiRect> members, int axis, float room)
    {
        if (axis == along)
            ArrangeAlong(members, room);
        else
            foreach (var member in members)
                ArrangeAcross(member, axis, room);
    }

    private void ArrangeAlong(List<UiRect> members, float room)
    {
        var total = Measure(members, along);
        float share = Alignment.Shares()[along];
        float spare = Math.Max(0, room - total.Preferred);
        // How far cells grow from minimum to preferred. Two children of minimum 20 and preferred
        // 60 with spacing 10 total 50 and 130; a room of 90 gives 0.5, so each cell is 40. Below
        // the minimum it stays 0 and the line overflows.
        float comfort =
            total.Preferred > total.Min ? Maths.Clamp01((room - total.Min) / (total.Preferred - total.Min)) : 0;
        float perWeight = total.Flexible > 0 ? spare / total.Flexible : 0;
        // Flexible cells absorb the spare room, so the line starts at 0; otherwise alignment
        // shifts the whole line.
        float at = total.Flexible > 0 ? 0 : spare * share;

        for (int i = 0; i < members.Count; i++)
        {
            var hint = _hints[i];
            float cell = float.Lerp(hint.Min, hint.Preferred, comfort) + hint.Flexible * perWeight;
            float length = Sizes(along) ? cell : hint.Preferred;
            Place(members[i], along, at + (cell - length) * share, length);
            at += cell + Spacing;
        }
    }

    private void ArrangeAcross(UiRect member, int axis, float room)
    {
        // A sized child with weight fills the room, others stop at their preferred length, and
        // neither goes below the minimum. With minimum 30 and preferred 80, a room of 50 gives 50,
        // and 20 gives 30.
        var hint = HintOf(member, axis);
        float length = Sizes(axis)
            ? Math.Max(hint.Min, hint.Flexible > 0 ? room : Math.Min(room, hint.Preferred))
            : hint.Preferred;
        Place(member, axis, (room - length) * Alignment.Shares()[axis], length);
    }

    private bool Sizes(int axis) => axis == 0 ? SizesWidth : SizesHeight;

    private SizeHint HintOf(UiRect member, int axis)
    {
        // A fitted length wins, then the present size of a child that isn't sized; either serves
        // as both minimum and preferred. Expanding raises the weight to at least 1 but keeps a
        // larger one.
        float? fixedLength = Layout.FittedLength(member, axis) ?? (Sizes(axis) ? null : member.Rect.Size[axis]);
        var hint = fixedLength is { } length ? new SizeHint(length, length) : Layout.HintOf(member, axis);
        return (axis == 0 ? ExpandsWidth : ExpandsHeight) ? hint with { Flexible = Math.Max(hint.Flexible, 1) } : hint;
    }
}
