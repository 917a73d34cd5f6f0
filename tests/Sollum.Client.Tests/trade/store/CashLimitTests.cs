/*
 * Runs one test over a table of ways in which cash can arrive, each written as a Way whose
 * functions act on a Scene. For each way the test arranges the source, sets the balance one short
 * of enough room, lets the cash arrive and compares balance, source and message with what they
 * were or should be. It then makes exactly enough room and repeats the same arrival. A new way
 * needs only another entry in Ways, provided its arrival can be run twice.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>
/// Every way by which cash reaches a balance refuses what would carry it past 2,147,483,647, before anything leaves
/// where the cash comes from, and tells the player why; the same cash goes through once it fits.
/// </summary>
public sealed class CashLimitTests
{
    /// <summary>
    /// The largest value of a 32-bit signed integer, so one more unit of cash would wrap to a
    /// negative balance.
    /// </summary>
    private const int Full = 2_147_483_647;
    private const int SwiftScrollEntry = 203;
    private const int HundredCashVoucher = 108010000;

    /// <summary>Ada is the one whose balance fills; Bea buys from her.</summary>
    private sealed record Scene(GmCast Cast, ScriptedPlayer Ada, ScriptedPlayer Bea)
    {
        public SandboxServer Server => Cast.Server;

        /// <summary>
        /// Runs under the server's lock, so that a read or change does not meet the server halfway
        /// through its own work.
        /// </summary>
        public T With<T>(Func<T> read) => Server.Locked(read);

        public int CashOf(ScriptedPlayer player) => With(() => player.Session.Account.State<Wallet>().Cash);

        /// <summary>
        /// The assignment is itself an expression with the value assigned, which lets it serve as
        /// the Func that With expects.
        /// </summary>
        public void SetCash(ScriptedPlayer player, int cash) =>
            With(() => player.Session.Account.State<Wallet>().Cash = cash);
    }

    /// <summary>
    /// A way for cash to arrive: what is set up once, the arrival itself, what waits where the cash comes from (none
    /// for a game master's word), how much arrives, and what the refused player reads where he looks.
    /// </summary>
    private sealed record Way(
        Action<Scene> Arrange,
        Action<Scene> Arrive,
        Func<Scene, string>? Source,
        int Arriving,
        Func<Scene, string> Told,
        string Answer = "Your cash balance cannot hold that much more"
    );

    /// <summary>
    /// The key is the case's name in the test run. Source describes what must stay put on a refusal
    /// and must change on success: the buyer's cash and goods, the used codes, the scrolls or
    /// vouchers carried. Arriving must be the exact amount that reaches Ada, not the price paid,
    /// because the test sets her balance from it: a sale at 100 brings her 95. The refund and the
    /// voucher look up their purchase or slot at the moment of arrival, as neither is known when
    /// the table is built.
    /// </summary>
    private static readonly Dictionary<string, Way> Ways = new()
    {
        ["an auction sale for cash"] = new(
            scene =>
                scene.With(() =>
                {
                    var seller = scene.Ada.Session.Character;
                    // Ada sells and Bea buys, so the full balance is the seller's, while the
                    // refusal is told to the buyer. Each arrival buys one of the two potions.
                    scene
                        .Server.State<AuctionBook>()
                        .Listings.Add(
                            new AuctionListing
                            {
                                Id = 1,
                                SellerId = seller.Id,
                                SellerName = seller.Name,
                                Stack = new ItemStack(ItemIds.SmallHealthPotion, 2),
                                Left = 2,
                                PriceType = 1,
                                UnitPrice = 100,
                                Ends = scene.Server.Now + TimeSpan.FromDays(1),
                            }
                        );
                    // The value means nothing: With takes a function that returns something, and
                    // this block only makes changes.
                    return 0;
                }),
            scene => scene.Bea.Send(new Outgoing(GameOp.AuctionHousePackets).I32(1).I32(1).I16(1)),
            scene =>
                $"{scene.CashOf(scene.Bea)} cash, {scene.With(() => scene.Bea.Session.Character.Bag.CountOf(ItemIds.SmallHealthPotion))} bought",
            // The price less the tax of 5%.
            95,
            scene => Banner(scene.Bea),
            "The seller's cash balance cannot hold that much more"
        ),
        ["a code"] = new(
            _ => { },
            scene => scene.Ada.Send(new Outgoing(GameOp.PusV2Packets).I32(6).Str("SOLLUM-5000-CASH")),
            scene => string.Join(",", scene.With(() => scene.Ada.Session.Account.State<Wallet>().UsedCodes.ToList())),
            5000,
            scene => Banner(scene.Ada)
        ),
        ["a refund"] = new(
            scene => scene.Ada.Send(new Outgoing(GameOp.PusV2Packets).I32(3).I32(SwiftScrollEntry).I32(1)),
            scene =>
                scene.Ada.Send(
                    new Outgoing(GameOp.PusV2Packets)
                        .I32(8)
                        .I32(scene.With(() => scene.Ada.Session.Account.State<Wallet>().Purchases.Single().Id))
                ),
            scene => $"{scene.With(() => scene.Ada.Session.Character.Bag.CountOf(ItemIds.SwiftScroll))} carried",
            30,
            scene => Banner(scene.Ada)
        ),
        ["a voucher"] = new(
            scene =>
                scene.With(() =>
                    scene.Server.Feature<Bags>().Give(scene.Ada.Session.Character, new ItemStack(HundredCashVoucher, 1))
                ),
            scene =>
                scene.Ada.Send(
                    new Outgoing(GameOp.ChaoticGeneratorPackets)
                        .I32(0)
                        .U8(
                            (byte)
                                scene.With(() =>
                                    Bag.CarriedSlots.First(slot =>
                                        scene.Ada.Session.Character.Bag.Slots[slot].Id == HundredCashVoucher
                                    )
                                )
                        )
                        .I32(HundredCashVoucher)
                ),
            scene => $"{scene.With(() => scene.Ada.Session.Character.Bag.CountOf(HundredCashVoucher))} carried",
            100,
            scene => Banner(scene.Ada)
        ),
        ["a game master's +vc"] = new(
            _ => { },
            scene => scene.Cast.Say(scene.Cast.Gm, "+vc Ada 100"),
            null,
            100,
            scene => GmCast.LastInfo(scene.Cast.Gm),
            "Ada: Your cash balance cannot hold that much more"
        ),
    };

    /// <summary>
    /// Only the names are handed to the theory, and the test looks up the functions by name, so
    /// each case appears under a readable title.
    /// </summary>
    public static TheoryData<string> WayNames => [.. Ways.Keys];

    /// <summary>
    /// Checks both sides of the limit with the same arrival. For the sale, which brings 95, the
    /// balance is first 2,147,483,553, where the sum would be 2,147,483,648 and one too many. It is
    /// then 2,147,483,552, where the sum is exactly the limit and must be accepted.
    /// </summary>
    [Theory]
    [MemberData(nameof(WayNames))]
    public void Cash_that_the_balance_cannot_hold_is_refused_whole_before_anything_leaves_its_source(string name)
    {
        var way = Ways[name];
        using var cast = new GmCast();
        var scene = new Scene(cast, cast.Enter("ada", "Ada"), cast.Enter("bea", "Bea"));
        // The game master enters for every way, though only the +vc command speaks through him.
        cast.EnterGameMaster("Gale");
        way.Arrange(scene);

        // Set after Arrange, because arranging may itself spend cash, as the purchase behind the
        // refund does.
        scene.SetCash(scene.Ada, Full - way.Arriving + 1);
        var source = way.Source?.Invoke(scene);
        way.Arrive(scene);
        // The balance must be exactly as set, neither filled up to the limit nor wrapped. For a
        // way without a source both sides compare null with null.
        Assert.Equal(
            (Full - way.Arriving + 1, source, way.Answer),
            (scene.CashOf(scene.Ada), way.Source?.Invoke(scene), way.Told(scene))
        );

        scene.SetCash(scene.Ada, Full - way.Arriving);
        way.Arrive(scene);
        Assert.Equal(Full, scene.CashOf(scene.Ada));
        // The source has to differ now, which shows that the text it gives does react to a real
        // arrival and that the equality above was not empty.
        if (way.Source is { } kept)
            Assert.NotEqual(source, kept(scene));
    }

    /// <summary>
    /// Reads the first string of the newest error message. If none has come, Last throws and the
    /// test fails there.
    /// </summary>
    private static string Banner(ScriptedPlayer player) => player.Received(GameOp.ErrorMessages).Last().Str();
}
