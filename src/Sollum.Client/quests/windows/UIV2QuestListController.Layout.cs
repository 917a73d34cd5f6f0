/*
 * Builds the window of an NPC's quest list: a header with the NPC's words above a column of quest
 * lines. The column starts with one hidden template line, which ListUpdate copies, and the
 * window's height follows the lines on show.
 */
namespace Sollum.Client;

public sealed partial class UIV2QuestListController
{
    private Label _txtNpcDescription = null!;
    private Button _btnClose = null!;
    private UIV2QuestListLineElement _linePrefab = null!;

    /// <summary>
    /// Build hands out the close button and the description label while the arguments are
    /// evaluated, so _btnClose is filled before the later Set hooks Close to it.
    /// </summary>
    [ScenePiece(HudLayer.QuestList)]
    private Component Layout() =>
        Kit.Column(
                "V2QuestList",
                0,
                Kit.Panel("BG", "mh_govde").Fill().Unarranged(),
                Kit.Image("BG (1)", "mh_baslik").At(Anchors.Top, 0, -33, 616, 42).Unarranged(),
                QuestWindowHeader.Build("QuestList", Kit.CaptionName, null, out _btnClose, out _txtNpcDescription),
                Kit.Column("QuestList", 8, new UIV2QuestListLineElement().Layout().Hidden().Bind(out _linePrefab))
                    .Padded(new Insets(0, 0, 0, 12))
                    .Set(column => column.SizesWidth = false)
                    .Width(QuestWindowHeader.Width)
            )
            .Padded(new Insets(0, QuestWindowHeader.Below, 0, 6))
            .At(Anchors.Center, -600, 60)
            .Width(QuestWindowHeader.Width)
            .With(new ContentFitter { Vertical = ContentFit.Preferred })
            .Set(_ => _btnClose.Clicked.Author(Close))
            // The NPC's list: the Open button that would stand over it is put away while it shows.
            .With(new UIWindow { HideCustomButtonOnVisible = true })
            .Hidden();
}
