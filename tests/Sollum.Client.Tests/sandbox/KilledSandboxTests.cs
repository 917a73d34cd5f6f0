/*
 * Starts the sandbox as a separate process, lets two players send random requests over the wire,
 * kills it, and compares the saved file with what the players know. Arrange first writes the file
 * with both heroes; each round then reads the stored bags, plays until the connection is cut, and
 * ends in Check. Player.Holdings follows the packets that a player reads, and _step holds the one
 * request that may be under way, with the bags before and after it. Begin has to be called just
 * before the request that changes bags is sent, and PlayOn clears the step when the answers are
 * in. The file is opened by one server at a time, so Stored is called only before the process
 * starts or after it is gone.
 */
using System.Net.Sockets;
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>
/// The sandbox in a process of its own, killed at a random moment while two players move items, buy and trade. What a
/// player was told is stored, and a request is stored whole or not at all.
/// </summary>
public sealed class KilledSandboxTests : IDisposable
{
    // A few kills keep it quick; the seed picks the requests and the moments of the kills, so a failure can be replayed.
    private const int Rounds = 6;
    private const int Seed = 2512;
    private const string Password = "kill it dead";
    private const ushort MoveOpcode = GameOpcodes.InventoryMove;
    private const ushort SlotOpcode = GameOpcodes.InventorySlotUpdate;
    private const ushort ShopOpcode = GameOpcodes.NpcTrading;
    private const int Buy = 1;
    private const ushort TradeOpcode = GameOpcodes.TradePackets;
    /// <summary>
    /// The first integer of a trade packet in both directions: Trading writes it and IsTrade
    /// compares it, so the values have to match those of the server.
    /// </summary>
    private const int TradeAsked = 0,
        TradeAnswer = 1,
        TradeStarted = 2,
        TradeEnded = 3,
        TradeItem = 4,
        TradeItemTaken = 5,
        TradeListing = 6,
        TradeConfirmed = 7;

    /// <summary>
    /// Taken from the item table, so that the coins expected after a purchase follow the content's
    /// price.
    /// </summary>
    private static readonly int ApplePrice = ItemTable.Find(ItemIds.Apple)!.Line.Price;

    /// <summary>
    /// One folder serves all rounds, so each round goes on from the bags that the last kill left
    /// behind.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("sollum-kill-");
    private readonly Random _dice = new(Seed);
    /// <summary>
    /// Null while no request that changes bags is under way. It outlives the cut, because Check
    /// needs it to know which outcomes are allowed.
    /// </summary>
    private Step? _step;

    private string Database => Path.Combine(_folder.FullName, "sandbox.db");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public async Task A_kill_at_any_moment_keeps_every_confirmed_move_purchase_and_trade_and_none_by_halves()
    {
        var (shop, heroes) = Arrange();
        using var loginKey = ServerKeys.Load(Game.Content.KeysFile).LoginKey();
        for (var round = 0; round < Rounds; round++)
        {
            // What the players know begins with what is stored, read before the process opens the
            // file. The players are made anew each round, since their connections end with the
            // process.
            var players = heroes.Select(hero => new Player(hero.Name, hero.Id, Stored()[hero.Name])).ToArray();
            _step = null;
            using (var sandbox = await SandboxProcess.Start(Database))
            {
                foreach (var (player, index) in players.Select((player, index) => (player, index)))
                    player.Link = await WireClient.IntoWorld(
                        sandbox.Ports,
                        loginKey,
                        heroes[index].Account,
                        Password,
                        0
                    );
                // The time, from 10 to 399 ms, starts to run when both players are in the world,
                // so the kill falls among the requests and not in the login.
                var kill = Task.Delay(_dice.Next(10, 400)).ContinueWith(_ => sandbox.Kill());
                // Only an exception leaves the loop. It is taken for the cut when the kill is done
                // and the type is one of the three; the && covers the whole list of types. A
                // failed assertion, or a connection that breaks before the kill, goes through and
                // fails the test.
                try
                {
                    while (true)
                        await PlayOn(players, shop);
                }
                catch (Exception cut)
                    when (kill.IsCompleted && cut is IOException or SocketException or OperationCanceledException)
                {
                    // The kill came.
                }
                // Waiting for the task also brings out an exception thrown by the kill itself.
                await kill;
                Array.ForEach(players, player => player.Link!.Dispose());
            }
            // Stands after the using block, so that the process is disposed of before its file is
            // opened again.
            Check(players, $"seed {Seed}, round {round}");
        }
    }

    /// <summary>
    /// Sends one request and reads its answers to the end. If the connection breaks on the way, the
    /// exception skips the last line, and _step stays set for Check.
    /// </summary>
    private async Task PlayOn(Player[] players, int shop)
    {
        var (one, other) = _dice.Next(2) == 0 ? (players[0], players[1]) : (players[1], players[0]);
        // Of ten throws, 0 to 4 are a move, 5 to 7 a purchase, and 8 and 9 a trade.
        switch (_dice.Next(10))
        {
            case < 5:
                await Move(one);
                break;
            case < 8:
                await BuyAnApple(one, shop);
                break;
            default:
                // Items go from the one with more to give, so that the trades go on both ways.
                var (giver, taker) = Tradeable(one).Length >= Tradeable(other).Length ? (one, other) : (other, one);
                await Trade(giver, taker);
                break;
        }
        _step = null;
    }

    /// <summary>
    /// Exchanges two carried slots. The target is empty or holds another item, so the expected
    /// result is a plain swap; two stacks of the same item are left out.
    /// </summary>
    private async Task Move(Player player)
    {
        var carried = Enumerable.Range(Bag.FirstCarried, Bag.CarriedCount).ToArray();
        // GetItems throws on an empty array, so the player has to carry at least one item.
        var from = _dice.GetItems(carried.Where(slot => player.Holdings.Slots[slot].Id != 0).ToArray(), 1)[0];
        var to = _dice.GetItems(
            carried.Where(slot => player.Holdings.Slots[slot].Id != player.Holdings.Slots[from].Id).ToArray(),
            1
        )[0];
        var after = player.Holdings.Copy();
        (after.Slots[from], after.Slots[to]) = (after.Slots[to], after.Slots[from]);

        Begin([player], [after]);
        await player.Link!.Send(new Outgoing(MoveOpcode).I32(0).I32(from).I32(0).I32(to));
        // The swap is told slot by slot, so one update is not enough. Read has already written the
        // packet into Holdings when it asks, and the wait ends when both slots are right.
        await Read(player, (opcode, _) => opcode == SlotOpcode && player.Holdings.Equals(after));
    }

    private async Task BuyAnApple(Player player, int shop)
    {
        var after = player.Holdings.Copy();
        var carried = Enumerable.Range(Bag.FirstCarried, Bag.CarriedCount);
        // Takes the first slot with apples, or else the first empty one. The cast to int? makes
        // FirstOrDefault give null when there is no apple; a plain int would give 0, which looks
        // like a slot.
        var slot =
            carried.Cast<int?>().FirstOrDefault(slot => after.Slots[slot!.Value].Id == ItemIds.Apple)
            ?? carried.First(slot => after.Slots[slot].Id == 0);
        // An empty slot has a count of 0, so the first apple makes it 1.
        after.Slots[slot] = (ItemIds.Apple, after.Slots[slot].Count + 1);
        after.Coins -= ApplePrice;

        Begin([player], [after]);
        await player.Link!.Send(new Outgoing(ShopOpcode).I32(Buy).I32(shop).U8(0).I32(ItemIds.Apple).I32(1));
        var reply = await Read(player, (opcode, fields) => opcode == ShopOpcode && fields.I32() == Buy);
        Assert.True(reply.Bool(), "The innkeeper would not sell an apple.");
        // Nothing more is read after the shop's reply, so the slot and the coins have to be told
        // before it.
        Assert.Equal(after, player.Holdings);
    }

    // The giver trades one item for the taker's coins. Only the last confirmation changes the bags.
    private async Task Trade(Player giver, Player taker)
    {
        // Tradeable gives only items that do not stack, so the whole slot is handed over: it
        // becomes empty here, and the taker's first empty slot gets a count of 1.
        var slot = _dice.GetItems(Tradeable(giver), 1)[0];
        var (item, coins) = (giver.Holdings.Slots[slot].Id, _dice.Next(1, 50));
        var (given, taken) = (giver.Holdings.Copy(), taker.Holdings.Copy());
        given.Slots[slot] = default;
        given.Coins += coins;
        taken.Slots[Enumerable.Range(Bag.FirstCarried, Bag.CarriedCount).First(s => taken.Slots[s].Id == 0)] = (
            item,
            1
        );
        taken.Coins -= coins;

        await giver.Link!.Send(Trading(TradeAsked).I32(taker.Id));
        var asked = await Read(taker, IsTrade(TradeAsked));
        // Reads a byte and then the key, in the packet's order, and keeps the key for the answer.
        var key = (asked.U8(), asked.Str()).Item2;
        await taker.Link!.Send(Trading(TradeAnswer).Str(key).Bool(true));
        await Both(giver, taker, IsTrade(TradeStarted));
        await giver.Link.Send(Trading(TradeItem).U8(slot).I32(item).I32(1));
        Assert.True((await Read(giver, IsTrade(TradeItemTaken))).Bool());
        await Both(giver, taker, IsTrade(TradeListing));
        // Coins are offered like an item, under the id ItemIds.Coins.
        await taker.Link.Send(Trading(TradeItem).U8(0).I32(ItemIds.Coins).I32(coins));
        Assert.True((await Read(taker, IsTrade(TradeItemTaken))).Bool());
        await Both(giver, taker, IsTrade(TradeListing));
        // The first confirmation comes before Begin: a kill up to here has to leave both bags as
        // they were.
        await giver.Link.Send(Trading(TradeConfirmed));
        await Both(giver, taker, IsTrade(TradeConfirmed));

        // One step covers both players, so Check can also ask that the trade was kept for both or
        // for neither.
        Begin([giver, taker], [given, taken]);
        await taker.Link.Send(Trading(TradeConfirmed));
        await Both(giver, taker, IsTrade(TradeEnded));
        Assert.Equal(given, giver.Holdings);
        Assert.Equal(taken, taker.Holdings);
    }

    /// <summary>
    /// A slot whose id has no line in the table gives null, which does not match the pattern, so it
    /// is left out.
    /// </summary>
    private static int[] Tradeable(Player player) =>
        [
            .. Enumerable
                .Range(Bag.FirstCarried, Bag.CarriedCount)
                .Where(slot =>
                    ItemTable.Find(player.Holdings.Slots[slot].Id)?.Line is { Stacks: false, NoTrade: false }
                ),
        ];

    private static Outgoing Trading(int step) => new Outgoing(TradeOpcode).I32(step);

    /// <summary>
    /// The opcode is compared first, so the integer is read only from a trade's packet.
    /// </summary>
    private static Func<ushort, Incoming, bool> IsTrade(int step) =>
        (opcode, fields) => opcode == TradeOpcode && fields.I32() == step;

    private async Task Both(Player one, Player other, Func<ushort, Incoming, bool> done)
    {
        await Read(one, done);
        await Read(other, done);
    }

    /// <summary>From here, the players' holdings change only to these, and only by the request that follows.</summary>
    private void Begin(Player[] players, Holdings[] after) =>
        _step = new Step([.. players.Select(player => player.Holdings.Copy())], after, players);

    // Reads the player's packets, keeping its holdings as the sandbox tells them, until one ends the wait.
    private async Task<Incoming> Read(Player player, Func<ushort, Incoming, bool> done)
    {
        while (true)
        {
            var (opcode, fields) = await player.Link!.Next();
            var reader = new Incoming(fields);
            // C# evaluates the index before the right-hand side, so slot, item and count are read
            // in the packet's order. Of the field changes below, only the one of the coins is
            // taken; packets of other kinds are skipped and do not count as an answer.
            if (opcode == SlotOpcode)
                player.Holdings.Slots[reader.I32()] = (reader.I32(), reader.I16());
            else if (opcode == GameOp.FieldChanged && reader.I32() == -1 && reader.I32() == (int)Field.Coins)
                player.Holdings.Coins = reader.I32();
            else if (opcode is not (ShopOpcode or TradeOpcode))
                continue;
            // One packet about slots, coins, the shop or a trade is enough, read by either player:
            // from then on Check accepts only the bags after the request. Without an open step
            // this does nothing.
            _step?.Answered();
            // The test gets a reader of its own, so what it reads does not move the one that is
            // returned.
            if (!done(opcode, new Incoming(fields)))
                continue;
            // The step of a shop's or a trade's answer is read already.
            var answer = new Incoming(fields);
            if (opcode is ShopOpcode or TradeOpcode)
                answer.I32();
            return answer;
        }
    }

    /// <summary>
    /// Allows three outcomes. A player with no request under way has to find what he was told;
    /// after an answer, only the new bag will do; with no answer, the old or the new one will. A
    /// purchase cut before its reply may thus have been kept or not, but not with the coins gone
    /// and no apple.
    /// </summary>
    private void Check(Player[] players, string when)
    {
        var stored = Stored();
        for (var index = 0; index < players.Length; index++)
        {
            var (player, kept) = (players[index], stored[players[index].Name]);
            // Gives -1 both when no request was under way and when it was the other player's.
            var position = _step is null ? -1 : Array.IndexOf(_step.Players, player);
            if (position < 0)
                Assert.True(
                    kept.Equals(player.Holdings),
                    $"{when}: {player.Name} was told {player.Holdings}, and {kept} was kept."
                );
            else if (_step!.WasAnswered)
                Assert.True(
                    kept.Equals(_step.After[position]),
                    $"{when}: {player.Name} was answered, and {kept} was kept."
                );
            else
                Assert.True(
                    kept.Equals(_step.Before[position]) || kept.Equals(_step.After[position]),
                    $"{when}: {player.Name} had {_step.Before[position]}, was to have {_step.After[position]}, and {kept} was kept."
                );
        }
        // A request of two players is kept for both or for neither.
        if (_step is { Players.Length: 2 } trade && !trade.WasAnswered)
            Assert.Equal(
                stored[trade.Players[0].Name].Equals(trade.Before[0]),
                stored[trade.Players[1].Name].Equals(trade.Before[1])
            );
    }

    /// <summary>
    /// Writes the save file that all rounds use, and disposes of its server before the first
    /// process opens it.
    /// </summary>
    private (int Shop, (string Account, string Name, int Id)[] Heroes) Arrange()
    {
        using var server = new SandboxServer(new SandboxOptions { SaveFile = Database });
        return server.Locked(() =>
        {
            // The innkeeper's id is sent to the processes started later, so it has to come out the
            // same at each start.
            var shop = server
                .Feature<World>()
                .Units.OfType<NpcUnit>()
                .First(npc => npc.Species.Model == NpcModel.Innkeeper && npc.Zone == StarterZones.Town.Id);
            var heroes = new[] { ("ashe", "Ashe"), ("brom", "Brom") }
                .Select(
                    (hero, index) =>
                    {
                        var account = server.AddAccount(hero.Item1, Password);
                        account.Nation = 1;
                        var character = server.Feature<CharacterList>().Create(account, hero.Item2, HeroClass.Warrior);
                        // Puts the heroes 2 units in front of the innkeeper along Z, at X -1 for
                        // index 0 and +1 for index 1, so that both stand close to the shop and to
                        // each other.
                        character.Position = StarterZones.Town.Ground(
                            shop.Position.X + 2 * index - 1,
                            shop.Position.Z + 2
                        );
                        return (hero.Item1, hero.Item2, character.Id);
                    }
                )
                .ToArray();
            return (shop.Id, heroes);
        });
    }

    // Read as the sandbox reads it when it starts.
    private Dictionary<string, Holdings> Stored()
    {
        using var server = new SandboxServer(new SandboxOptions { SaveFile = Database });
        return server.Locked(() =>
            server.Characters.ToDictionary(
                character => character.Name,
                character => new Holdings(
                    [.. character.Bag.Slots.Select(stack => (stack.Id, stack.Count))],
                    character.Bag.Coins
                )
            )
        );
    }

    /// <summary>What a player knows of a character's bag: each slot's item and count, and the coins.</summary>
    private sealed record Holdings((int Id, int Count)[] Slots, int Coins)
    {
        /// <summary>
        /// Declared again to be settable, since a record's own property can be set only at creation
        /// and Read changes the coins in place.
        /// </summary>
        public int Coins { get; set; } = Coins;

        /// <summary>
        /// The array is copied too; otherwise a change to the expected bag would change the
        /// player's own.
        /// </summary>
        public Holdings Copy() => new([.. Slots], Coins);

        /// <summary>
        /// The equality that a record gets by itself would compare the arrays by reference, and two
        /// equal bags would differ.
        /// </summary>
        public bool Equals(Holdings? other) =>
            other is not null && Coins == other.Coins && Slots.SequenceEqual(other.Slots);

        /// <summary>
        /// Equal bags have equal coins, so leaving the slots out keeps the rule that equal values
        /// share a hash.
        /// </summary>
        public override int GetHashCode() => Coins;

        public override string ToString() =>
            $"{Coins} coins and {string.Join(", ", Slots.Index().Where(s => s.Item.Id != 0).Select(s => $"{s.Index}:{s.Item.Id}×{s.Item.Count}"))}";
    }

    private sealed class Player(string name, int id, Holdings holdings)
    {
        public string Name => name;
        public int Id => id;
        public Holdings Holdings { get; } = holdings;
        public WireClient? Link { get; set; }
    }

    /// <summary>A request that changes holdings, from before it is sent until it is answered.</summary>
    private sealed record Step(Holdings[] Before, Holdings[] After, Player[] Players)
    {
        public bool WasAnswered { get; private set; }

        public void Answered() => WasAnswered = true;
    }
}
