/*
 * Plays one session in the store window run by UIPowerUpStoreController: a single item, a basket,
 * the bundle and a recharge code. Each step notes the balance, clicks through the purchase, waits
 * for the result text and compares the new balance with the price in the content tables. The
 * packets sent are checked byte by byte where their layout matters. DismissTheResult has to follow
 * each purchase, as the result box lies over the store.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class FirstCashStoreTests : IDisposable
{
    private readonly Game _game = new Game().Still().ToWorld();

    private static UIPowerUpStoreController Store => UIPowerUpStoreController.instance!;

    private static SceneObject Window => Store.Object;

    private static int Cash => Game.Hero.iCashAmount.Value;

    public void Dispose() => _game.Dispose();

    // The box grows for a quarter of a second before it takes a click.
    private void DismissTheResult()
    {
        _game.Run(0.3);
        _game.Click("pus_result/btn_ok");
        _game.Run(0.3);
    }

    [Scenario]
    public void The_first_store_sells_an_item_a_basket_and_its_bundle_and_loads_a_code()
    {
        Store.GetWindow()!.Open();
        _game.Run(0.5);
        // This store lists just the entries priced in cash, so the expected count filters on price
        // type 0.
        Assert.Equal(StoreGoods.Entries.Count(e => e.PriceType == 0), Store.Items.Count);
        Assert.True(_game.Shows("Welcome to the power-up store."));

        _game.Click("Scrolls");
        var row = Window.GetAllInSubtree<UIPusItemElement>(activeOnly: true).First(r => r.PusItemData!.ID == 201);
        _game.Click(row.Object.Find("btn_purchase")!);
        _game.Click("pus_buy_box/panel/count/btn_increase");
        var before = Cash;
        _game.Click("pus_buy_box/panel/buttons/btn_purchase");
        _game.UntilShown("Purchase Succcessfully");
        Assert.Equal(before - 2 * StoreGoods.Find(201)!.Price, Cash);
        // Request 6 and entry 201 as integers, then the count as a single byte.
        Assert.Equal("06 00 00 00 C9 00 00 00 02", _game.Sent(GameOp.PusPackets, 6).Single().Hex);
        DismissTheResult();

        // Two clicks on the same row make one line of two units, not two lines; the packet below
        // shows it with a line count of 1 and a count byte of 02.
        for (var i = 0; i < 2; i++)
            _game.Click(row.Object.Find("btn_basket")!);
        Assert.True(_game.Shows((2 * StoreGoods.Find(201)!.Price).Grouped()));
        before = Cash;
        _game.Click("Buy the basket");
        _game.Click("OK");
        _game.UntilShown("Purchase Succcessfully");
        Assert.Equal(before - 2 * StoreGoods.Find(201)!.Price, Cash);
        Assert.Equal("07 00 00 00 01 00 00 00 C9 00 00 00 02", _game.Sent(GameOp.PusPackets, 7).Single().Hex);
        DismissTheResult();

        _game.Click("Bundles");
        before = Cash;
        _game.Click("pus_bundle/btn_purchase");
        _game.Click("OK");
        _game.UntilShown("Purchase Succcessfully");
        Assert.Equal(before - CashStore.Bundle.Price, Cash);
        DismissTheResult();

        _game.Click("btn_epin");
        _game.Type("input_epin", "SHORT");
        _game.Click("btn_recharge");
        Assert.True(_game.Shows("Geçerli bir E-Pin Kodu Girin."));
        // A code that is too short is turned down by the client, so no recharge request (9) goes
        // out.
        Assert.Empty(_game.Sent(GameOp.PusPackets, 9));
        before = Cash;
        _game.Type("input_epin", "SOLLUM-1000-CASH");
        _game.Click("btn_recharge");
        _game.UntilShown("E-Pin Yüklendi");
        Assert.Equal(before + 1000, Cash);
        // The input still holds the code just used, and a second use is answered with an error
        // instead of more cash.
        _game.Click("btn_recharge");
        _game.UntilShown("Unkown ERROR Code [-1]");
    }
}
