/*
 * Builds the Quests page: two tabs, of which one is on at a time, above a scrolling list. The Bind
 * calls fill the fields below while the tree is built, so SetUp, run through Set on the finished
 * body, can already attach its handlers to the toggles.
 */
namespace Sollum.Client;

public sealed partial class UIQuestController
{
    /// <summary>
    /// The hidden row inside the list; LoadUserQuests clones it under the same parent.
    /// </summary>
    private UIQuestElement _questElementPrefab = null!;
    private Toggle _toggleInProgress = null!,
        _availableQuests = null!;

    [ScenePiece(UIVariousController.PageTab.Quests)]
    private Component Layout() =>
        UIVariousController.Page(
            "page_quest",
            UIVariousController.PageTab.Quests,
            "Quests",
            Kit.Column(
                    "body",
                    12,
                    Kit.Row(
                            "tabs",
                            Kit.Gap,
                            Kit.Tab("toggle_inprogress", "In Progress", isOn: true)
                                .GrowWide()
                                .Bind(out _toggleInProgress),
                            Kit.Tab("toggle_available", "Available").GrowWide().Bind(out _availableQuests)
                        )
                        .Exclusive(),
                    Kit.ScrollList(8, new UIQuestElement().Layout().Hidden().Bind(out _questElementPrefab)).Grow()
                )
                .Fill()
                .Set(_ => SetUp())
        );
}
