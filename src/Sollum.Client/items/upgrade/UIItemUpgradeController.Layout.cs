/*
 * Lays out the forge that upgrades a single item, with one slot for the item and two below it for
 * the scroll and the extra piece. AnvilWindow builds the bag's mirror, then calls Anvil for the
 * column. ForgeColumn sets the arrow, result, covers, quote and buttons around these slots.
 */
namespace Sollum.Client;

public partial class UIItemUpgradeController
{
    /// <summary>
    /// Filled in the order Anvil writes the slots: scroll first, extra second.
    /// </summary>
    private readonly List<UIItemBasev2> _scrollItembaseList = [];
    private UIItemBasev2 _upgradeItemBase = null!;

    [ScenePiece(WindowLayer.ItemUpgrade)]
    private Component Layout() => AnvilWindow("ui_itemupgrade", "Item Upgrade", Anvil);

    private ColumnLayout Anvil() =>
        ForgeColumn(
            "Anvil",
            "Drag or double-click an item and a scroll.",
            arrowX: 20,
            [
                Kit.Slot("upgrade_item")
                    .WithEmptySign("upgrade/sign_item")
                    .At(Anchors.Center, -170, 60)
                    .Bind(out _upgradeItemBase),
                Kit.Label("txt_item", "Item", 22, Alignment.Center)
                    .Colored(Kit.Muted)
                    .At(Anchors.Center, -170, 0, 160, 30),
                Kit.Slot("upgrade_scroll")
                    .WithEmptySign("upgrade/sign_scroll")
                    .At(Anchors.Center, -216, -64)
                    .BindTo(_scrollItembaseList),
                Kit.Slot("upgrade_extra")
                    .WithEmptySign("upgrade/sign_extra")
                    .At(Anchors.Center, -124, -64)
                    .BindTo(_scrollItembaseList),
            ]
        );
}
