/*
 * Builds the showcase column, with scrolling announcements above and the two kings below. The
 * labels start with placeholder texts, so the column is readable before a packet arrives, and Show
 * later overwrites them.
 */
namespace Sollum.Client;

public sealed partial class GirisVitrini
{
    /// <summary>
    /// Kept so that Show can reset the scroll position.
    /// </summary>
    private ScrollView _announcementList = null!;
    private Label _txtDuyurular = null!;
    private Label _txtKralInsan = null!;
    private Label _txtKralOstrel = null!;

    internal GirisVitrini Layout() =>
        Kit.Column(
                "vitrin",
                6,
                Kit.ScrollList(0, Kit.Paragraph("txt_announcements", DuyuruYok, 21).Bind(out _txtDuyurular))
                    .Bind(out _announcementList),
                Kit.Divider(),
                Kit.Row(
                        "kings",
                        Kit.Gap,
                        King(1, "King of Ostrel", out _txtKralOstrel),
                        King(2, "King of Aurenne", out _txtKralInsan)
                    )
                    .Height(54)
            )
            .Add(this);

    /// <summary>
    /// Of the 54 units of height the title takes the upper 24 and the name the lower 30; both start
    /// at 60, clear of the 52 wide emblem.
    /// </summary>
    private static UiRect King(int nation, string title, out Label name) =>
        Kit.Group(
                $"king_{nation}",
                Kit.Icon("emblem", 52, Emblems.Nation(nation)).At(Anchors.Left, 0, 0),
                Kit.Label("title", title, 18).Colored(Kit.Muted).Fill(new Insets(60, 0, 0, 30)),
                Kit.Label("name", KralYok, 22).Fill(new Insets(60, 24, 0, 0)).Bind(out name)
            )
            .Height(54)
            .GrowWide();
}
