/*
 * Plays one lottery from its start to the claim of the prize, with the test's player as the sole
 * buyer. Tickets are bought with coins, then cash, then an item from the bag, and each purchase
 * goes through the same question box. The ticket numbers passed to the helpers are running totals,
 * so the three purchases must stay in this order. The test then draws on the server and follows
 * the winner's button to the gift window.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>The ticket lottery against the sandbox: tickets with coins, cash and a bag item, then the winners.</summary>
public sealed class LotteryTests : IDisposable
{
    private readonly Game _game = new Game().Still();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// In expressions the plain name Lottery means this window, so the sandbox's prices are reached
    /// as Sandbox.Lottery. As a type argument, in With&lt;Lottery&gt;, it still names the server's
    /// class.
    /// </summary>
    private static UIGambleEventController Lottery => UIGambleEventController.instance!;

    private static UILeftTopButtonsController Bar => UILeftTopButtonsController.instance!;

    [Scenario(Window = true)]
    public void Tickets_are_bought_three_ways_and_the_winners_show_the_players_own_row()
    {
        _game.ToWorld();
        _game.With<Lottery>(lottery => lottery.Start());
        _game.Until(() => Bar.LuckyDrawButton.IsActive);
        Assert.False(Bar.LuckyWinnerButton.IsActiveSelf);
        _game.Click(Bar.LuckyDrawButton);
        _game.Until(() => Lottery.Object.IsActive);
        Assert.Equal(["Upgrade Scroll", "Supply Crate", "Cash", "Coins"], Lottery.NeedItems.Select(item => item.Name));
        Assert.Equal("My Tickets:0/5", _game.Find<Label>("txt_mytickets").Text);

        // Server state is read under its lock, as the server may be changing it meanwhile.
        var coins = _game.Server.Locked(() => _game.Me.Character.Bag.Coins);
        BuyWith("btn_buy_coins", tickets: 1);
        Assert.Equal(coins - Sandbox.Lottery.CoinPrice, _game.Server.Locked(() => _game.Me.Character.Bag.Coins));
        BuyWith("btn_buy_cash", tickets: 2);
        Assert.Equal(
            CashStore.StartingCash - Sandbox.Lottery.CashPrice,
            _game.Server.Locked(() => _game.Server.Feature<CashStore>().CashOf(_game.Me))
        );
        // The window must show the same balance as the server holds, with its thousands grouped.
        Assert.Equal(
            (CashStore.StartingCash - Sandbox.Lottery.CashPrice).ToString("N0"),
            _game.Find<Label>("txt_cashamount").Text
        );
        PayWithAScroll();
        // No one else has bought, so the total sold equals the player's own three.
        Assert.Equal("Total Tickets:3/100", _game.Find<Label>("txt_soldtickets").Text);
        _game.Run(0.5);
        _game.Picture("lottery");

        _game.Click("ui_gamble/btn_close");
        _game.With<Lottery>(lottery => lottery.Draw());
        _game.Until(() => Bar.LuckyWinnerButton.IsActive);
        Assert.False(Bar.LuckyDrawButton.IsActiveSelf);
        _game.Click(Bar.LuckyWinnerButton);
        var winners = UIGambleLastWinnersController.instance!;
        // Three tickets of one player give a single winner's row, and with no other buyer it has
        // to be the player's own.
        _game.Until(() => winners.Object.IsActive && winners.Lines.Count == 1);
        Assert.True(winners.Lines[0].IsOwn);
        Assert.Equal(_game.Me.Character.Name, winners.Lines[0].CharacterName);
        _game.Run(0.5);
        _game.Picture("lottery-winners");
        _game.Click(winners.Lines[0].Object.Find("btn_claim")!);
        _game.Until(() => UISpecialGiftController.instance!.Object.IsActive);
    }

    // Pressed twice, as a player who is used to double clicks would: the question covers the window before the
    // second press, which asks nothing more, so that no question is left after OK.
    private void BuyWith(string button, int tickets)
    {
        _game.DoubleClick("buy/" + button);
        Answer(tickets);
        Assert.Equal($"My Tickets:{tickets}/5", _game.Find<Label>("txt_mytickets").Text);
    }

    private void Answer(int tickets)
    {
        _game.Until(() => _game.Shows("Buy Ticket"));
        // One box and no more, although the button was pressed twice.
        Assert.Single(Scenes.FindAll<UIMessageBox>(activeOnly: true));
        _game.Click("btn_ok");
        _game.Until(() => Lottery.MyTicketItems.Count == tickets);
        // Half a second gives a second question the time to appear before the test states that
        // there is none.
        _game.Run(0.5);
        Assert.False(_game.Shows("Buy Ticket"));
    }

    private void PayWithAScroll()
    {
        _game.With<Bags>(bags => bags.Give(_game.Me.Character, ItemIds.UpgradeScroll));
        var bag = Lottery.Object.GetInSubtree<UIInventoryItemsLoader>()!;
        // The item is given on the server, so the window's copy of the bag shows it only once the
        // news has arrived.
        _game.Until(() => bag.ItemList.Any(slot => slot.ItemID == ItemIds.UpgradeScroll));
        var scroll = bag.ItemList.First(slot => slot.ItemID == ItemIds.UpgradeScroll);
        // The extra image marks slots that cannot pay: it is off on the scroll and on over a slot
        // with item id 0.
        Assert.False(scroll.ExtraImage.Object.IsActiveSelf);
        Assert.True(bag.ItemList.First(slot => slot.ItemID == 0).ExtraImage.Object.IsActiveSelf);
        _game.DoubleClick(scroll);
        _game.Until(() => _game.Shows("Buy Ticket"));
        _game.Picture("lottery-question");
        Answer(tickets: 3);
        // Tickets are listed in the order of purchase, so the third one, at index 2, carries the
        // scroll. The bag must have none left, which shows that it was taken as payment.
        Assert.Equal(ItemIds.UpgradeScroll, Lottery.MyTicketItems[2].ItemID);
        Assert.Equal(0, _game.Server.Locked(() => _game.Me.Character.Bag.CountOf(ItemIds.UpgradeScroll)));
    }
}
