namespace Sollum.Client.Tests;

public sealed partial class Game
{
    public UIInventoryController Inventory => UIInventoryController.instance!;

    /// <summary>Has the sandbox put an item into the player's bag, and returns the first slot that holds it.</summary>
    public int Give(int itemId, int count = 1, int hours = 0)
    {
        Assert.True(Server.Locked(() => Server.Feature<Bags>().Give(Me.Character, itemId, count, hours)));
        Step(2);
        return Inventory.GetItemSlotByID(itemId)!.SlotIndex;
    }

    /// <summary>The item that the client believes a slot to hold.</summary>
    public int ItemIn(int slot) => Inventory.GetUserItem(slot)!.ItemID;

    /// <summary>The inventory window's widget of a slot.</summary>
    public UIItemBasev2 Slot(int slot) =>
        Inventory.Object.GetAllInSubtree<UIItemBasev2>().Single(widget => widget.SlotIndex == slot);

    public Game OpenInventory()
    {
        Inventory.GetWindow()!.Open();
        Run(0.4);
        return this;
    }

    /// <summary>Clicks a slot of the inventory, and waits for its tooltip and for a next click not to be a double one.</summary>
    public void Inspect(int slot)
    {
        Click(Slot(slot));
        Run(0.6);
    }

    /// <summary>
    /// Presses a slot and carries its item past the drag threshold and over a place to drop it, where the hand stays
    /// down: the scenario then lets go, or closes the window first.
    /// </summary>
    public void CarryOver(UIItemBasev2 slot, SceneObject place)
    {
        Hover(slot);
        MouseDown();
        SlideMouse(PointOn(slot) + new Vector2(Pointers.DragThreshold + 2, 0));
        SlideMouse(PointOn(place));
    }
}
