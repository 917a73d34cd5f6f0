namespace Sollum.Client;

/// <summary>
/// A service window that works on the bag's items: a bench of its own beside a mirror of the bag, and a sheet that
/// covers both while it shows.
/// </summary>
internal static class BenchBesideBag
{
    public static UIWindow Build(
        string name,
        string title,
        float height,
        UIInventoryItemsLoader bag,
        Image cover,
        params ReadOnlySpan<Component> bench
    ) =>
        Kit.Window(
                name,
                title,
                1290,
                height,
                Kit.Row("body", 40, Kit.Column("bench", 10, bench).Width(524), bag)
                    .Aligned(Alignment.Top)
                    .Fill(Kit.WindowContent),
                cover
            )
            .Grouped()
            .ServiceWindow();
}
