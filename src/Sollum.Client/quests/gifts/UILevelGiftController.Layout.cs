/*
 * Builds a window with one scrolling list of gifts.
 */
namespace Sollum.Client;

public sealed partial class UILevelGiftController
{
    /// <summary>
    /// The hidden row that ReceivedLevelGiftsList clones for each gift; the copies are placed right
    /// after it, in level order.
    /// </summary>
    private UILevelGiftElement _prefab = null!;

    [ScenePiece(WindowLayer.LevelGifts)]
    private Component Layout() =>
        Kit.Window(
                "ui_levelgift",
                "Level Gifts",
                860,
                820,
                Kit.Body(Kit.ScrollList(12, new UILevelGiftElement().Layout().Hidden().Bind(out _prefab)).Grow())
            )
            .At(Anchors.Center, 0, 0)
            .Grouped();
}
