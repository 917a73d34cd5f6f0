using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>
/// What the server lets a player hand on through a trade, a shopkeeper, a stall and the auction house, whatever the
/// client's window let through: an item that may not go that way stays in the bag, and the window's banner says why.
/// </summary>
public sealed class HandedOnItemTests : IDisposable
{
    private readonly GmCast _cast = new();
    private readonly ScriptedPlayer _ada;
    private readonly ScriptedPlayer _bea;

    public HandedOnItemTests()
    {
        _ada = _cast.Enter("ada", "Ada");
        _bea = _cast.Enter("bea", "Bea");
    }

    public void Dispose() => _cast.Dispose();

    private SandboxServer Server => _cast.Server;

    [Theory]
    // A trade takes nothing that never changes hands, and no copy, bound or sealed item.
    [InlineData("trade", ItemIds.MonsterStone, 0, 1, "That item cannot be traded")]
    [InlineData("trade", ItemIds.Ruby, 3, 1, "That item cannot be traded")]
    [InlineData("trade", ItemIds.Ruby, 8, 1, "That item cannot be traded")]
    [InlineData("trade", ItemIds.Ruby, 4, 1, "That item cannot be traded")]
    [InlineData("trade", ItemIds.Ruby, 1, 1, "A sealed item cannot be traded")]
    [InlineData("trade", ItemIds.Ruby, 0, 1, null)]
    // A shopkeeper buys a copy and a bound item back, but no sealed one.
    [InlineData("shop", ItemIds.MonsterStone, 0, 1, "That cannot be sold")]
    [InlineData("shop", ItemIds.Ruby, 1, 1, "That cannot be sold")]
    [InlineData("shop", ItemIds.Ruby, 4, 1, "That cannot be sold")]
    [InlineData("shop", ItemIds.Ruby, 3, 1, null)]
    [InlineData("shop", ItemIds.Ruby, 8, 1, null)]
    // A stall takes a copy, but no bound item, and a store good only alone in its slot.
    [InlineData("stall", ItemIds.MonsterStone, 0, 1, "That item cannot be put in a stall")]
    [InlineData("stall", ItemIds.Ruby, 8, 1, "That item cannot be put in a stall")]
    [InlineData("stall", ItemIds.Ruby, 4, 1, "That item cannot be put in a stall")]
    [InlineData("stall", ItemIds.Ruby, 1, 1, "A sealed item cannot be put in a stall")]
    [InlineData("stall", ItemIds.AutoAttackScroll, 0, 2, "That item cannot be put in a stall")]
    [InlineData("stall", ItemIds.AutoAttackScroll, 0, 1, null)]
    [InlineData("stall", ItemIds.Ruby, 3, 1, null)]
    // The auction house lists nothing that never changes hands, and nothing with a flag.
    [InlineData("auction", ItemIds.MonsterStone, 0, 1, "That item cannot be sold")]
    [InlineData("auction", ItemIds.Ruby, 3, 1, "That item cannot be sold")]
    [InlineData("auction", ItemIds.Ruby, 8, 1, "That item cannot be sold")]
    [InlineData("auction", ItemIds.Ruby, 1, 1, "That item cannot be sold")]
    [InlineData("auction", ItemIds.Ruby, 0, 1, null)]
    public void An_item_that_may_not_go_that_way_stays_in_the_bag_and_the_banner_says_why(
        string way,
        int itemId,
        byte flag,
        int count,
        string? refusal
    )
    {
        var stack = Server.Locked(() =>
        {
            var stack = Server.Feature<Bags>().Make(itemId, count) with { Flag = flag };
            Server.Feature<Bags>().Put(_ada.Session.Character, Bag.FirstCarried, stack);
            return stack;
        });
        var banners = _ada.Received(GameOp.ErrorMessages).Count;

        var (accepted, title) = way switch
        {
            "trade" => (Trade(stack), "Trade"),
            "shop" => (Sell(stack), "Shop"),
            "auction" => (List(stack), "Auction House"),
            _ => (Stall(stack), "Merchant"),
        };

        Assert.Equal(refusal is null, accepted);
        var inBag = Server.Locked(() => _ada.Session.Character.Bag.Slots[Bag.FirstCarried]);
        var said = _ada.Received(GameOp.ErrorMessages).Skip(banners).Select(line => (line.Str(), line.Str())).ToList();
        if (refusal is null)
            Assert.Empty(said);
        else
        {
            Assert.Equal(stack, inBag);
            Assert.Equal([(refusal, title)], said);
        }
    }

    // Ada asks Bea, Bea accepts, and Ada offers the stack; the offer is in the listing that both are sent.
    private bool Trade(ItemStack stack)
    {
        _ada.Send(Packet(GameOp.TradePackets, 0).I32(_bea.Session.Avatar.Id));
        var request = _bea.Received(GameOp.TradePackets).Last();
        (request.I32(), request.U8()).ToString();
        _bea.Send(Packet(GameOp.TradePackets, 1).Str(request.Str()).Bool(true));
        _ada.Send(Packet(GameOp.TradePackets, 4).U8(Bag.FirstCarried).I32(stack.Id).I32(stack.Count));
        return Answer(_ada, GameOp.TradePackets, 5);
    }

    // Ada stands by the potion seller and sells him the stack.
    private bool Sell(ItemStack stack)
    {
        var seller = Server.Locked(() =>
        {
            var npc = Server
                .Feature<World>()
                .Units.OfType<NpcUnit>()
                .First(unit => unit.Species.Model == NpcModel.Alchemist);
            Server.Feature<World>().Teleport(_ada.Session.Avatar, npc.Position);
            return npc.Id;
        });
        _ada.Send(Packet(GameOp.NpcTrading, 2).I32(seller).U8(Bag.FirstCarried).I32(stack.Id).I32(stack.Count));
        return Answer(_ada, GameOp.NpcTrading, 2);
    }

    // Ada lists the stack for 500 coins each; a listing leaves the bag.
    private bool List(ItemStack stack)
    {
        _ada.Send(
            Packet(GameOp.AuctionHousePackets, 2)
                .U8(2)
                .U8(Bag.FirstCarried)
                .I32(stack.Id)
                .I32(stack.Count)
                .U8(0)
                .I64(500)
        );
        return Server.Locked(() => _ada.Session.Character.Bag.Slots[Bag.FirstCarried].IsEmpty);
    }

    // Ada sets up her stall and puts the stack in its first place, at a price.
    private bool Stall(ItemStack stack)
    {
        _ada.Send(Packet(GameOp.MerchantPackets, 0));
        _ada.Send(
            Packet(GameOp.MerchantPackets, 2).I32(Bag.FirstCarried).I32(stack.Id).I32(stack.Count).I32(100).I32(0)
        );
        return Answer(_ada, GameOp.MerchantPackets, 3);
    }

    private static bool Answer(ScriptedPlayer player, ushort opcode, int sub) =>
        player.Received(opcode).Last(packet => packet.I32() == sub).Bool();

    private static Outgoing Packet(ushort opcode, int sub) => new Outgoing(opcode).I32(sub);
}
