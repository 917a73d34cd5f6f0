/*
 * Registers the slot frames that GetItemFrameFilter later picks from, each pairing a filter with
 * two sprites.
 */
namespace Sollum.Client;

public sealed partial class ItemsController
{
    [ScenePiece(ServiceOrder.Items)]
    private Component Layout()
    {
        // Order matters, as the first match wins: an item passing both "unique" and "high" gets
        // "unique".
        Frame("unique", type: FilterItemType.UNIQUE);
        Frame("store", FilterKindType.POWER_UP_STORE);
        Frame("scroll", FilterKindType.UPGRADE_SCROLLS);
        Frame("high", grade: FilterItemGrade.HIGH);
        Frame("middle", grade: FilterItemGrade.MIDDLE);
        return Kit.Holder(nameof(ItemsController));
    }

    /// <summary>
    /// One look names both sprites: "high" gives items/frame_high and items/ground_high.
    /// </summary>
    private void Frame(
        string look,
        FilterKindType kind = FilterKindType.NONE,
        FilterItemType type = FilterItemType.NONE,
        FilterItemGrade grade = FilterItemGrade.NONE
    ) =>
        FrameFilters.Add(
            new(kind, type, grade)
            {
                FrameSprite = Kit.Sprite("items/frame_" + look),
                BGSprite = Kit.Sprite("items/ground_" + look),
            }
        );
}
