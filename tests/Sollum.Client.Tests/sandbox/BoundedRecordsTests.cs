/*
 * Fills two server-side stores past their limits, one over HTTP and one over the game link, then
 * reads the stores directly to see what was kept. Each test logs a player in through Enter, acts
 * as a client would, and goes through Locked whenever it touches server state itself. The server
 * runs on a fake clock that no test advances, so its time stands still. Dispose closes each test
 * by failing it if the server recorded a fault.
 */
using Microsoft.Extensions.Time.Testing;
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>What one player can make the stand-in keep for ever is bounded: a support thread and the auction history.</summary>
public sealed class BoundedRecordsTests : IDisposable
{
    private const string Password = "bounded";
    private const int TicketKey = 0;
    private const int Buy = 1,
        History = 5;

    private readonly SandboxServer _server = new(
        SandboxOptions.Serving(Game.Content) with
        {
            Time = new FakeTimeProvider(DateTimeOffset.UnixEpoch.AddYears(50)),
            RunsEvents = false,
        }
    );

    public void Dispose()
    {
        Assert.Empty(_server.Faults);
        _server.Dispose();
    }

    [Fact]
    public async Task A_support_thread_takes_a_hundred_messages_and_then_only_the_staffs_answer()
    {
        using var ada = await Enter("ada", "Ada");
        await ada.Send(new Outgoing(GameOp.TicketPackets).I32(TicketKey));
        var granted = await ada.Until(GameOp.TicketPackets);
        // The tuple is evaluated left to right, so the fields are read in wire order. The string
        // left over is the one the next line reads as user_id.
        Assert.Equal((0, true, "ada"), (granted.I32(), granted.Bool(), granted.Str()));
        var api = $"{_server.Web.Root}support/api.php?do=tickets&user_id={granted.Str()}&q=send";

        Assert.Contains("success", await Post(api, ("subject", "Stuck"), ("content", "I am stuck."), ("group", "6")));
        var id = _server.Locked(() => _server.Feature<SupportDesk>().TicketsOf("ada").Single().Id);
        // The opening message counts as the first, so the loop starts at 1: 1 + 99 replies = 100.
        for (var reply = 1; reply < 100; reply++)
            Assert.Contains("success", await Post($"{api}&parent_id={id}", ("content", $"Still stuck, {reply}.")));
        Assert.Contains("the ticket is full", await Post($"{api}&parent_id={id}", ("content", "And still.")));

        _server.Locked(() => _server.Feature<SupportDesk>().Answer(id, "Try the south gate."));
        var thread = _server.Locked(() => _server.Feature<SupportDesk>().TicketsOf("ada").Single().Messages);
        // A hundred messages of the player's and one answer make 101. The refused message left
        // nothing behind, as the one before the answer is still reply 99.
        Assert.Equal(
            (101, "Still stuck, 99.", "Try the south gate."),
            (thread.Count, thread[^2].Content, thread[^1].Content)
        );
    }

    [Fact]
    public async Task The_auction_history_keeps_the_fifty_newest_trades_of_each_side()
    {
        using var ada = await Enter("ada", "Ada");
        _server.Locked(() =>
        {
            var (buyer, seller) = (_server.FindCharacter("Ada")!, Make("bo", "Bo"));
            var book = _server.State<AuctionBook>();
            // The purchases add up to 1 + 2 + ... + 55 = 1540 potions at a price of 1, so neither
            // 10,000 coins nor a stack of 2000 runs out.
            book.Coins[buyer.Id] = 10_000;
            book.Listings.Add(
                new AuctionListing
                {
                    Id = 1,
                    SellerId = seller.Id,
                    SellerName = seller.Name,
                    Stack = new ItemStack(ItemIds.SmallHealthPotion, 2000),
                    Left = 2000,
                    UnitPrice = 1,
                    Ends = _server.Now + TimeSpan.FromDays(3),
                }
            );
        });

        // The nth purchase is of n potions.
        for (short count = 1; count <= 55; count++)
        {
            await ada.Send(new Outgoing(GameOp.AuctionHousePackets).I32(Buy).I32(1).I16(count));
            // Reads on until an answer starts with Buy, passing over other packets of the opcode.
            // Each purchase is thus done before the next is sent, which keeps the history in the
            // order of the counts.
            while (await ada.Until(GameOp.AuctionHousePackets) is var answer && answer.I32() != Buy) { }
        }
        await ada.Send(new Outgoing(GameOp.AuctionHousePackets).I32(History));
        var shown = await ada.Until(GameOp.AuctionHousePackets);
        // The check consumes the leading number, so the reads after the loop start at the number
        // of trades.
        while (shown.I32() != History)
            shown = await ada.Until(GameOp.AuctionHousePackets);
        // The first trade shown is the last one made, of 55 potions.
        Assert.Equal((50, ItemIds.SmallHealthPotion, 55), (shown.I32(), shown.I32(), shown.I32()));

        // Copied into lists under the lock, so the assertions work on a snapshot.
        var kept = _server.Locked(() =>
            _server
                .State<AuctionBook>()
                .History.Values.Select(trades => trades.Select(trade => trade.Count).ToList())
                .ToList()
        );
        // Of 55 trades the five oldest are dropped, which leaves counts 6 to 55, oldest first.
        Assert.All(kept, counts => Assert.Equal(Enumerable.Range(6, 50), counts));
        // Assert.All passes on an empty collection, so the number of histories, one for each side,
        // is checked too.
        Assert.Equal(2, kept.Count);
    }

    /// <summary>
    /// Changes server state, so it has to be called inside Locked, as both callers do.
    /// </summary>
    private Character Make(string account, string name)
    {
        var owner = _server.AddAccount(account, Password);
        owner.Nation = 1;
        return _server.Feature<CharacterList>().Create(owner, name, HeroClass.Warrior);
    }

    private async Task<WireClient> Enter(string account, string name)
    {
        _server.Locked(() => Make(account, name));
        var ports = new Ports(_server.VersionPort, _server.LoginPort, _server.GamePort, 0);
        return await WireClient.IntoWorld(ports, _server.Options.LoginKey!, account, Password, 0);
    }

    private static async Task<string> Post(string address, params (string Name, string Value)[] fields)
    {
        var form = new MultipartFormDataContent();
        foreach (var (name, value) in fields)
            form.Add(new StringContent(value), name);
        using var call = new HttpCall(address) { Method = HttpMethod.Post, Body = form };
        await call.Send();
        return call.Text;
    }
}
