namespace Sollum.Client;

/// <summary>
/// The shape of a quest on a plate, shared by the quest window's rows and the tracker lines: the name over a line of
/// detail, what else the line holds, and a detail button that opens the quest card.
/// </summary>
internal static class GorevSatiri
{
    public static Image Layout(
        string name,
        string sprite,
        Vector2 size,
        (string Name, float Left, float Top, float Width) title,
        (string Name, float Width) detail,
        Button detailButton,
        out Label txtName,
        out Label txtDetail,
        params ReadOnlySpan<Component> more
    )
    {
        var (left, top, width) = (title.Left, title.Top, title.Width);
        return Kit.Panel(
                name,
                sprite,
                Kit.Label(title.Name, "", 22)
                    .Bold()
                    .Colored(Kit.Cream)
                    .At(Anchors.TopLeft, left, top, width, 30)
                    .Bind(out txtName),
                Kit.Label(detail.Name, "", 18)
                    .Colored(Kit.Muted)
                    .At(Anchors.TopLeft, left, top - 32, detail.Width, 26)
                    .Bind(out txtDetail)
            )
            .Holding(more)
            .Holding(detailButton)
            .Sized(size.X, size.Y);
    }
}
