using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed partial class Game
{
    public static SceneObject WarehouseWindow => UIWarehouseController.instance!.Object;

    public static SceneObject VipStorageWindow => UIVipStorageController.instance!.Object;

    public static SceneObject SealWindow => UIItemSealController.instance!.Object;

    /// <summary>The widgets of a storage window's page, or of the bag beside it.</summary>
    public static List<UIItemBasev2> StorageSlots(SceneObject window, string grid = "Item_storage") =>
        window.FindDeep(grid)!.GetAllInSubtree<UIItemBasev2>();

    /// <summary>The bag's widget of a slot in a window that mirrors the bag.</summary>
    public static UIItemBasev2 MirrorSlot(SceneObject window, int slot) =>
        StorageSlots(window, "Item_base")[slot - UIInventoryController.FirstBagSlot];

    /// <summary>Talks to the warehouse keeper, and waits for the menu.</summary>
    public void ToKeeper()
    {
        TalkTo(NpcModel.WarehouseKeeper);
        Until(() => UIWarehouseMenu.instance?.Object.IsActive == true);
    }

    /// <summary>From the keeper's menu into the warehouse.</summary>
    public void OpenWarehouse()
    {
        ToKeeper();
        Click("Warehouse");
        Until(() => WarehouseWindow.IsActive);
        Run(0.5);
    }

    /// <summary>The warehouse as the sandbox keeps it for the player's account.</summary>
    public Warehouse KeptWarehouse => Server.Locked(() => Me.Account.State<Warehouse>());
}
