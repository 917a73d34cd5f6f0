using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class UpgradeTests : IDisposable
{
    private static readonly int Sword = ItemIds.Weapon(WeaponKind.Sword, 1, plus: 1);
    private static readonly int HighSword = ItemIds.Weapon(WeaponKind.Sword, 1, plus: 9);
    private const int BlueDrusk = 700009000;

    private readonly Game _game = new Game().Still().ToWorld();

    public void Dispose() => _game.Dispose();

    private static int Coins => Game.Hero.iCoins.Value;

    [Scenario(Window = true)]
    public void A_sword_is_upgraded_at_the_anvil_and_a_high_one_breaks()
    {
        GiveCoins(100_000);
        var sword = _game.Give(Sword);
        var scrolls = _game.Give(ItemIds.UpgradeScroll, 2);
        var drusk = _game.Give(BlueDrusk);
        var highSword = _game.Give(HighSword);

        OpenFromTheAnvil("Item Upgrade", picture: "upgrade-chooser");
        var window = UIItemUpgradeController.instance!.Object;
        Assert.True(window.IsActive);

        // A double tap places the sword and the scroll; the stone is dragged onto its slot.
        _game.DoubleClick(BagSlot(window, sword));
        _game.Run(0.6);
        _game.DoubleClick(BagSlot(window, scrolls));
        _game.Run(0.6);
        _game.Drag(BagSlot(window, drusk), "upgrade_extra");
        var price = ItemTable.Find(Sword)!.Line.Price / 2;
        _game.Until(() => Text(window, "rate/txt_value") == "%100.0");
        Assert.Equal(Math.Max(100, price).Grouped(), Text(window, "price/txt_value"));
        Assert.Equal(
            $"00 00 00 00 {sword:X2} {Le(Sword)} {scrolls:X2} {Le(ItemIds.UpgradeScroll)} {drusk:X2} {Le(BlueDrusk)}",
            _game.Sent(GameOp.ItemUpgrade, 0)[^1].Hex
        );
        _game.Picture("upgrade-quoted");

        var coins = Coins;
        _game.Click("btn_ok");
        _game.Click("OK");
        _game.Until(() => _game.ItemIn(sword) == Sword + 1);
        _game.Step(3);
        Assert.Equal(coins - Math.Max(100, price), Coins);
        Assert.Equal(Sword + 1, Find<UIItemBasev2>(window, "result_item").ItemID);
        Assert.True(AnvilBursts("anvil_fx_success") > 0);
        _game.Picture("upgrade-line");
        _game.Run(1.6);
        Assert.True(window.FindDeep("btn_result")!.IsActive);
        _game.Picture("upgrade-success");

        // The shown result goes back to the bag when the next item is placed.
        _game.DoubleClick(BagSlot(window, highSword));
        _game.Run(0.6);
        Assert.Equal(1, BagSlot(window, sword).ItemCount);
        _game.DoubleClick(BagSlot(window, scrolls));
        _game.Run(0.6);
        _game.Until(() => Text(window, "rate/txt_value") == "%1.0");
        _game.Click("btn_ok");
        _game.Click("OK");
        _game.Until(() => _game.Inventory.GetUserItem(highSword)!.ItemID == 0);
        _game.Step(3);
        _game.Picture("upgrade-line-failure");
        Assert.True(AnvilBursts("anvil_fx_fail") > 0);
        Assert.True(Find<UIItemBasev2>(window, "result_item").IsEmptySlot());
        _game.Run(1.6);
        Assert.False(window.FindDeep("btn_result")!.IsActive);
        Assert.Equal(0, _game.Inventory.GetUserItem(scrolls)!.ItemID);
        _game.Picture("upgrade-failure");

        // Out in the square the anvil still smokes from the failure.
        _game.Click("ui_itemupgrade/btn_close");
        _game.Run(0.5);
        _game.Picture("upgrade-anvil");
    }

    private void GiveCoins(int coins)
    {
        _game.With<Bags>(bags => bags.Earn(_game.Me.Character, coins));
        _game.Step(2);
    }

    /// <summary>Walks to the town's anvil, presses its button and chooses a window.</summary>
    private void OpenFromTheAnvil(string choice, string? picture = null)
    {
        var anvil = StarterZones.Town.Anvil!.Value;
        _game.StandAt(anvil.X + 1.5f, anvil.Z);
        _game.UntilShown("Open");
        _game.Run(0.5);
        _game.Click("ui_custombutton");
        _game.Run(0.5);
        if (picture is not null)
            _game.Picture(picture);
        _game.Click(choice);
        _game.Run(0.6);
    }

    private static int AnvilBursts(string name) =>
        Scenes.FindAll<MagicAnvilBehaviour>().Single().Object.GetAllInSubtree<Transform>()
            .Count(part => part.Object.Name == name + "(Clone)" && part.Object.IsActive);

    private static UIItemBasev2 BagSlot(SceneObject window, int slot) =>
        window.FindDeep("bag")!.GetAllInSubtree<UIItemBasev2>().Single(widget => widget.SlotIndex == slot);

    private static T Find<T>(SceneObject window, string name)
        where T : Component => window.FindDeep(name)!.Get<T>()!;

    private static string Text(SceneObject window, string path) =>
        window.FindDeep(path.Split('/')[0])!.Find<Label>(path.Split('/')[1])!.Text;

    private static string Le(int value) => BitConverter.GetBytes(value).Hex();
}
