/*
 * Buys the same store entry twice and checks that a refund follows the serials of the items
 * bought, not their item id. A scripted player sends the buy, list and refund requests as raw
 * packets and reads the last packet of that opcode as the answer, while bag and wallet are read on
 * the server under its lock. The serial recorded at each purchase ties its purchase id to one
 * fairy, so the test can change the bag without the store and still tell the two purchases apart.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>A cash purchase is taken back only with the very items that it bought, and takes back only those.</summary>
public sealed class CashRefundTests
{
    /// <summary>
    /// The first integer of a PusV2Packets message, which chooses the request; answers to the list
    /// and refund requests start with the same number.
    /// </summary>
    private const int ItemBuy = 3,
        RefundList = 7,
        Refund = 8;
    private const int FairyEntry = 301;

    [Fact]
    public void A_refund_needs_the_items_bought_not_others_of_the_same_kind_and_takes_only_those()
    {
        using var cast = new GmCast();
        var ada = cast.Enter("ada", "Ada");
        var (sold, kept) = (Buy(cast, ada), Buy(cast, ada));

        // The first fairy goes, and one from elsewhere takes its place.
        cast.Server.Locked(() =>
        {
            var (bags, character) = (cast.Server.Feature<Bags>(), ada.Session.Character);
            bags.TakeFrom(character, SlotOf(character, sold.Serial)!.Value);
            // This fairy has the same item id but another serial, so a refund check that merely
            // counted fairies would still find two and pass.
            bags.Give(character, ItemIds.Fairy, 1, 24 * 30);
        });
        var cash = Cash(cast, ada);
        Assert.Equal([(sold.Purchase, false), (kept.Purchase, true)], Listed(ada));
        Assert.False(AskRefund(ada, sold.Purchase));
        Assert.Equal(cash, Cash(cast, ada));

        Assert.True(AskRefund(ada, kept.Purchase));
        Assert.Equal(cash + StoreGoods.Find(FairyEntry)!.UnitPrice, Cash(cast, ada));
        var fairies = cast.Server.Locked(() =>
            Bag
                .CarriedSlots.Select(slot => ada.Session.Character.Bag.Slots[slot])
                .Where(s => s.Id == ItemIds.Fairy)
                .ToList()
        );
        // Two bought and one given, less one taken by hand and one refunded, leaves one.
        Assert.Single(fairies);
        Assert.NotEqual(kept.Serial, fairies[0].Serial);
    }

    private static (int Purchase, ulong Serial) Buy(GmCast cast, ScriptedPlayer player)
    {
        // Taken before the purchase, so that Except leaves just the new serial; Single fails if
        // the purchase brought none or several.
        var before = cast.Server.Locked(() => Serials(player.Session.Character));
        player.Send(new Outgoing(GameOp.PusV2Packets).I32(ItemBuy).I32(FairyEntry).I32(1));
        return cast.Server.Locked(() =>
        {
            var wallet = player.Session.Account.State<Wallet>();
            return (wallet.Purchases[^1].Id, Serials(player.Session.Character).Except(before).Single());
        });
    }

    private static List<ulong> Serials(Character character) =>
        [
            .. Bag
                .CarriedSlots.Select(slot => character.Bag.Slots[slot])
                .Where(s => s.Id == ItemIds.Fairy)
                .Select(s => s.Serial),
        ];

    /// <summary>
    /// The cast to int? makes a missing serial give null; with plain integers the default would be
    /// 0, which reads like a slot number.
    /// </summary>
    private static int? SlotOf(Character character, ulong serial) =>
        Bag.CarriedSlots.Cast<int?>().FirstOrDefault(slot => character.Bag.Slots[slot!.Value].Serial == serial);

    private static int Cash(GmCast cast, ScriptedPlayer player) =>
        cast.Server.Locked(() => player.Session.Account.State<Wallet>().Cash);

    private static List<(int Purchase, bool Refundable)> Listed(ScriptedPlayer player)
    {
        player.Send(new Outgoing(GameOp.PusV2Packets).I32(RefundList));
        var list = player.Received(GameOp.PusV2Packets).Last();
        Assert.Equal(RefundList, list.I32());
        var rows = new List<(int, bool)>();
        for (var count = list.I32(); count > 0; count--)
        {
            // A row is four integers, the flag and two more integers. The unused ones are read
            // too, because the next row starts right after them.
            var (id, _, _, _) = (list.I32(), list.I32(), list.I32(), list.I32());
            rows.Add((id, list.Bool()));
            (_, _) = (list.I32(), list.I32());
        }
        return rows;
    }

    private static bool AskRefund(ScriptedPlayer player, int purchase)
    {
        player.Send(new Outgoing(GameOp.PusV2Packets).I32(Refund).I32(purchase));
        var answer = player.Received(GameOp.PusV2Packets).Last();
        Assert.Equal(Refund, answer.I32());
        return answer.Bool();
    }
}
