/*
 * Checks the rule that a double tap in the bag puts nothing on while a window bearing the
 * NpcServiceWindow mark is open. One scenario plays it with the alchemist's shop and a helmet,
 * first with the shop open and then without it. The other adds the mark to a window that has none,
 * then compares the marked windows with the names listed here. Both ask UIInventoryController for
 * its verdict, and both need the game to be in the world first.
 */
using Sollum.ContentBuilder;
using static Sollum.Client.GameDatas;

namespace Sollum.Client.Tests;

public sealed class ServiceWindowTests : IDisposable
{
    // The windows in which a double tap in the bag must not put things on or off, as the bag's rule names them.
    private static readonly string[] NamedByTheBag =
    [
        "UITransactionController",
        "UIItemUpgradeController",
        "UIFastItemUpgradeController",
        "UIAccessoryUpgradeController",
        "UIChaoticGeneratorController",
        "UICrossExchangeController",
        "UITovashController",
        "UIItemDismemberController",
        "UIItemSealController",
        "UIItemExchangeController",
        "UIWarehouseController",
        "UIClanWarehouseController",
    ];

    private static readonly int Helmet = ItemIds.Armour(HeroClass.Warrior, 1, ArmourPiece.Helmet);

    private readonly Game _game = new Game().Still();

    public void Dispose() => _game.Dispose();

    [Scenario]
    public void A_double_tap_in_the_bag_puts_nothing_on_while_a_marked_window_is_open()
    {
        _game.ToWorld();
        Assert.False(UIInventoryController.NpcPenceresiAcik());
        _game.TalkTo(NpcModel.Alchemist);
        Assert.True(UIInventoryController.NpcPenceresiAcik());

        // The bag and the shop are of one group, so the shop is shown past it, as a window of no group would be, and
        // out of the pointer's way.
        _game.OpenInventory();
        var shop = UITransactionController.instance!.Object;
        shop.SetActive(true);
        shop.Rect.Offset += new Vector2(0, -2000);
        var slot = _game.Inventory.GetItemSlotByID(Helmet)!.SlotIndex;
        // Forgets earlier packets, so that the empty list below speaks of this double tap alone.
        _game.Server.Script.ClearReceived();
        _game.DoubleClick(_game.Slot(slot));
        _game.Run(0.6);
        Assert.Empty(_game.Server.Script.Received(Service.Game, 52));
        // The helmet still lies in its slot and the head is bare, on top of no request having been
        // sent.
        Assert.Equal((Helmet, 0), (_game.ItemIn(slot), _game.ItemIn(HEAD)));

        shop.SetActive(false);
        Assert.False(UIInventoryController.NpcPenceresiAcik());
        // The same double tap now puts the helmet on, which shows that the open shop alone had
        // stopped it.
        _game.DoubleClick(_game.Slot(slot));
        _game.Run(0.6);
        Assert.Equal(Helmet, _game.ItemIn(HEAD));
    }

    [Scenario]
    public void A_window_joins_by_its_own_mark_and_those_the_bag_names_carry_it()
    {
        _game.ToWorld();
        var settings = UISettingsController.instance!.GetWindow()!;
        settings.Open();
        _game.Run(0.5);
        Assert.False(UIInventoryController.NpcPenceresiAcik());
        // The window was open and did not count; adding the mark is enough to make it count.
        settings.ServiceWindow();
        Assert.True(UIInventoryController.NpcPenceresiAcik());
        settings.Close();
        _game.Run(0.5);
        Assert.False(UIInventoryController.NpcPenceresiAcik());

        // Gathers the type names of all components that share an object with the mark, among them
        // the window's controller.
        var marked = Scenes
            .FindAll<NpcServiceWindow>()
            .SelectMany(mark => mark.Object.Components.ToArray())
            .Select(component => component.GetType().Name)
            .ToHashSet();
        var built = typeof(UIWindow).Assembly.GetTypes().Select(type => type.Name).ToHashSet();
        // Names for which the client has no class are dropped from the expected side. Both sides
        // keep the list's order, so they compare as sequences.
        Assert.Equal([.. NamedByTheBag.Where(built.Contains)], NamedByTheBag.Where(marked.Contains));
    }
}
