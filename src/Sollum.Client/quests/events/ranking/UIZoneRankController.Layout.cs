/*
 * Builds the zone ranking window and binds the labels and rows that the rest of the controller
 * fills. Layout makes the whole tree, hidden at first, and calls Table once for each nation. The
 * names given here are lookup keys: SiralamaDuzeni and the classic restyle find the parts by them,
 * so a rename has to be made there as well.
 */
namespace Sollum.Client;

public sealed partial class UIZoneRankController
{
    public const string RootName = "ui_radder";

    // Two tables side by side over the whole screen; the classic restyle frames them and colours their rows.
    [ScenePiece(HudLayer.ZoneRank)]
    private Component Layout()
    {
        // Made ahead of the tree because it is used twice, as a child of the window and as the
        // close button of its UIWindow.
        var close = Kit.CloseButton(54).At(Anchors.Center, 796, 314);
        return Kit.Group(
                RootName,
                Kit.Panel("bg", "mh_govde").At(Anchors.Center, 60, -60, 1560, 820),
                Kit.Icon("symbolrace (3)", 460, Emblems.Nation(1)).At(Anchors.Center, -300, -65),
                Kit.Icon("symbolrace (2)", 460, Emblems.Nation(2)).At(Anchors.Center, 420, -65),
                Kit.Group(
                        "bgostrel (1)",
                        Kit.Heading(Kit.CaptionName, "ZONE RANKING", 38).Set(label => label.Color = Kit.Cyan).Fill()
                    )
                    .At(Anchors.Center, 60, 314, 600, 60),
                Table("panel_orc", -660, _ostrelLineElements, out _selfOstrelRank),
                Table("panel_human", 60, _humanLineElements, out _selfHumanRank),
                Kit.Image("markimg (2)", null).At(Anchors.Center, -510, -420, 300, 44),
                Kit.Label("txtr", "CURRENT RANK", 15).Bold().Colored(Kit.Cyan).At(Anchors.Center, -554, -420, 180, 36),
                Kit.Label("txt_currentrank", "-", 24, Alignment.Right)
                    .Bold()
                    .At(Anchors.Center, -426, -420, 100, 36)
                    .Bind(out _txtCurrentRank),
                Kit.Label("txt_rival", "", 22, Alignment.Right)
                    .Bold()
                    .At(Anchors.Center, 614, -420, 300, 36)
                    .Hidden()
                    .Bind(out _txtRival),
                Kit.Icon("symbolrace", 30, Emblems.Nation(1)).At(Anchors.Center, -636, 252),
                Kit.Icon("symbolrace (1)", 30, Emblems.Nation(2)).At(Anchors.Center, 84, 252),
                Kit.Group(
                        "texts",
                        [
                            .. Enumerable
                                .Range(1, 8)
                                .Select(n =>
                                    Kit.Label($"Text (SDF) ({n})", "", 15).Bold().Colored(Kit.Cyan).Sized(136, 30)
                                ),
                        ]
                    )
                    .At(Anchors.Center, 0, 252, 10, 36),
                close
            )
            .Fill()
            .Add(new UIWindow { CloseButton = close })
            .Hidden()
            .Add(this);
    }

    /// <summary>
    /// Fills rows with the list's lines and returns the own row apart through self, so that Fill,
    /// which walks the list, does not write another player into it.
    /// </summary>
    private static ColumnLayout Table(
        string name,
        float left,
        List<UIZoneRankLineElement> rows,
        out UIZoneRankLineElement self
    )
    {
        // Sized for the ten rows and the own one: with left = -660 the centre is (-300, -60) and
        // the size 720 by 572, so the table ends at x = 60, where the second begins.
        var table = Kit.Column(name, 0)
            .Aligned(Alignment.Top)
            .At(Anchors.Center, left + 360, 226 - 26 * (Rows + 1), 720, 52 * (Rows + 1));
        for (var i = 0; i < Rows; i++)
            rows.Add(new UIZoneRankLineElement().Layout($"row ({i})", (i + 1).ToString()).In(table.Object));
        // Added last and hidden until ReadSelf shows it; the restyle knows the own row by this
        // last position.
        self = new UIZoneRankLineElement().Layout("row_self", "").Hidden().In(table.Object);
        return table;
    }
}
