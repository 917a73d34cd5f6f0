/*
 * Builds the nomination tab: the time left, a hint, the column headings and a scrolling list in
 * which at most one row is chosen. The list starts with a single hidden row, which the controller
 * clones for each clan member a packet brings.
 */
namespace Sollum.Client;

public partial class UIKingCandidacySelectionController
{
    private UIKingCandidacyLineElement _prefab = null!;
    private Label _txtTime = null!;

    /// <summary>
    /// The heading widths follow the offsets in the row's own Layout: the number takes 72, so the
    /// rank starts at 72, and 72 + 258 = 330 is where the name starts. Change both together.
    /// </summary>
    internal ColumnLayout Layout() =>
        Kit.Column(
                "panel_nominate",
                Kit.Gap,
                Kit.Row(
                        "time",
                        Kit.Gap,
                        Kit.Label("txt_caption", "Adaylık süresi / Nomination ends in", 26)
                            .Colored(Kit.Muted)
                            .Sized(470, 44),
                        Kit.Label("txt_time", "-", 28).Bold().Colored(Kit.Gold).Sized(400, 44).Bind(out _txtTime)
                    )
                    .Height(44),
                Kit.Paragraph(
                        "txt_hint",
                        "Klanınızdan bir üyeyi kral adayı gösterin. / Nominate a member of your clan for king.",
                        22
                    )
                    .Colored(Kit.Cream)
                    .Height(60),
                Kit.Row(
                        "columns",
                        0,
                        Kit.Label("txt_number", "#", 22, Alignment.Center).Colored(Kit.Muted).Sized(72, 32),
                        Kit.Label("txt_rank", "Rütbe / Rank", 22).Colored(Kit.Muted).Sized(258, 32),
                        Kit.Label("txt_member", "Üye / Member", 22).Colored(Kit.Muted).Sized(300, 32)
                    )
                    .Aligned(Alignment.Left)
                    .Height(32),
                Kit.ScrollList(6, Row()).Exclusive(allowNone: true).Grow()
            )
            .Fill()
            .Hidden()
            .Set(panel => panel.Object.Add(this));

    /// <summary>
    /// Keeps the row as the template. It stays hidden in the list, and clones go under the same
    /// parent and are shown one by one.
    /// </summary>
    private Toggle Row()
    {
        var row = new UIKingCandidacyLineElement();
        var toggle = row.Layout();
        _prefab = row;
        return toggle.Hidden();
    }
}
