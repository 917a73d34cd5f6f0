namespace Sollum.Client.Tests;

public sealed partial class Game
{
    /// <summary>Each bag slot as the sandbox keeps it and as the client shows it: item and count.</summary>
    public void BagIsAsTheServerSays()
    {
        Settle();
        var kept = Server.Locked(() =>
            Me
                .Character.Bag.Slots.Skip(UIInventoryController.FirstBagSlot)
                .Take(UIInventoryController.BagSize)
                .Select(stack => (stack.Id, stack.Count))
                .ToList()
        );
        var shown = Enumerable
            .Range(UIInventoryController.FirstBagSlot, UIInventoryController.BagSize)
            .Select(slot => Inventory.GetUserItem(slot)!)
            .Select(record => (record.ItemID, record.ItemID == 0 ? 0 : record.Count))
            .ToList();
        Assert.Equal(kept, shown);
    }

    /// <summary>The bag widgets of another window, by bag slot.</summary>
    public static UIItemBasev2 MirroredSlot(Component window, int slot) =>
        window.Object.FindDeep("bag")!.GetAllInSubtree<UIItemBasev2>()[slot - UIInventoryController.FirstBagSlot];

    public int Coins
    {
        get => Hero.iCoins.Value;
        set
        {
            With<Bags>(bags => bags.Earn(Me.Character, value - Me.Character.Bag.Coins));
            Until(() => Hero.iCoins.Value == value);
        }
    }
}
