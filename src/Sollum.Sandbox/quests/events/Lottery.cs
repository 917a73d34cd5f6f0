using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>
/// The ticket lottery: a draw every hour from :40 to :55, for which a player buys tickets with coins, with cash or with a bag
/// item it names; at the end three ticket holders win a prize, which waits in their special gifts. A game master starts
/// one at once and draws it.
/// </summary>
public sealed partial class Lottery : Feature
{
    private const string Title = "Lucky Draw";

    public const string DrawName = "Lucky Draw";
    public const int TicketLimit = 100,
        TicketsPerPlayer = 5,
        Winners = 3,
        CoinPrice = 1_000,
        CashPrice = 100;
    public const float Seconds = 900;

    /// <summary>The bag items that pay for a ticket, and the prizes.</summary>
    public static readonly int[] PayableItems = [ItemIds.UpgradeScroll, ItemIds.SupplyCrate];

    public static readonly (int Item, int Count)[] Prizes =
    [
        (ItemIds.LuckyTattoo, 1),
        (ItemIds.AdventurersChest, 1),
        (ItemIds.GreatHealthPotion, 20),
    ];

    private const int End = 1,
        Data = 2,
        Update = 3,
        Counts = 4,
        LastWinners = 5,
        WithCoins = 6,
        WithItem = 7,
        WithCash = 8;

    private DateTimeOffset _next;

    // The draw is kept with the world, so that a ticket paid for outlives a restart, and so does the draw it is in.
    private LotteryDraw Book => Server.State<LotteryDraw>();
    private List<LotteryTicket> Tickets => Book.Tickets;
    private List<LotteryWinner> Drawn => Book.Winners;

    public bool IsOn
    {
        get => Book.IsOn;
        private set => Book.IsOn = value;
    }

    public int TicketsOf(Character character) => Tickets.Count(ticket => ticket.Owner == character.Id);

    protected internal override void OnStart() => _next = NextOpening(Server.Now);

    /// <summary>Starts a draw now, unless one is on, for its usual time or as long as given.</summary>
    public void Start(TimeSpan? length = null)
    {
        if (IsOn)
            return;
        (IsOn, Book.Ends) = (true, Server.Now + (length ?? TimeSpan.FromSeconds(Seconds)));
        Tickets.Clear();
        foreach (var session in Server.Players)
            OnEnter(session);
    }

    /// <summary>Draws the winners now and ends the lottery.</summary>
    public void Draw()
    {
        if (!IsOn)
            return;
        IsOn = false;
        _next = NextOpening(Server.Now);
        Drawn.Clear();
        // A ticket whose owner has been deleted since draws nothing.
        var pool = Tickets.Where(ticket => OwnerOf(ticket.Owner) is not null).ToList();
        for (var i = 0; i < Winners && pool.Count > 0; i++)
        {
            var owner = OwnerOf(pool[Server.Dice.Next(pool.Count)].Owner)!;
            pool.RemoveAll(ticket => ticket.Owner == owner.Id);
            var (item, count) = Prizes[i % Prizes.Length];
            Drawn.Add(
                new()
                {
                    Name = owner.Name,
                    Item = item,
                    Count = count,
                    Owner = owner.Id,
                }
            );
            Server.Feature<SpecialGifts>().Grant(owner, $"You won the {DrawName}!", item, count);
        }
        foreach (var session in Server.Players)
            session.Send(new Outgoing(GameOp.GamblePackets).I32(End));
    }

    protected internal override void OnEnter(Session session)
    {
        if (!IsOn)
            return;
        var payable = PayableItems.Where(item => ItemTable.Find(item) is not null).ToArray();
        session.Send(
            new Outgoing(GameOp.GamblePackets)
                .I32(Data)
                .Str(DrawName)
                .Str(
                    $"{Winners} winners are drawn from the tickets when the time is up. Up to {TicketsPerPlayer} tickets each."
                )
                .I32(TicketLimit)
                .I32(TicketsPerPlayer)
                .I32(Winners)
                .I32(CoinPrice)
                .I32(CashPrice)
                .I16(payable.Length)
                .Each(payable, (line, item) => line.I32(item))
                .I16(Prizes.Length)
                .Each(Prizes, (line, prize) => line.I32(prize.Item))
        );
        session.Send(CountsOf(session));
    }

    protected internal override void OnTick(float seconds)
    {
        if (IsOn && Server.Now >= Book.Ends)
            Draw();
        else if (!IsOn && Server.Now >= _next && Server.Options.RunsEvents)
            Start();
    }

    [OnGame(GameOp.GamblePackets, WithCoins, Window = Title)]
    private void BoughtWithCoins(Session session, Incoming packet)
    {
        if (Refused(session))
            return;
        if (!Server.Feature<Bags>().Pay(session.Character, CoinPrice))
        {
            session.Avatar.Inform("You have too few coins for a ticket.");
            return;
        }
        Sold(session, new() { Owner = session.Character.Id, Coins = CoinPrice });
    }

    [OnGame(GameOp.GamblePackets, WithCash, Window = Title)]
    private void BoughtWithCash(Session session, Incoming packet)
    {
        if (Refused(session))
            return;
        if (!Server.Feature<CashStore>().SpendCash(session, CashPrice))
        {
            session.Avatar.Inform("You have too little cash for a ticket.");
            return;
        }
        Sold(session, new() { Owner = session.Character.Id, Cash = CashPrice });
    }

    [OnGame(GameOp.GamblePackets, WithItem, Window = Title)]
    private void BoughtWithItem(Session session, Incoming packet)
    {
        var (slot, item) = (packet.U8(), packet.I32());
        if (Refused(session))
            return;
        if (!PayableItems.Contains(item) || session.Character.Bag.Carried(slot).Id != item)
        {
            session.Avatar.Inform("That item does not pay for a ticket.");
            return;
        }
        Server.Feature<Bags>().TakeFrom(session.Character, slot);
        Sold(session, new() { Owner = session.Character.Id, Item = item });
    }

    // The client hides the lottery's button on hearing the winners, so a running draw is told again after them.
    [OnGame(GameOp.GamblePackets, LastWinners)]
    private void Asked(Session session, Incoming packet)
    {
        session.Send(
            new Outgoing(GameOp.GamblePackets)
                .I32(LastWinners)
                .I16(Drawn.Count)
                .Each(
                    Drawn,
                    (line, winner) =>
                        line.Str(winner.Name)
                            .I32(winner.Item)
                            .I32(winner.Count)
                            .Bool(winner.Owner == session.Character.Id)
                )
        );
        OnEnter(session);
    }

    private bool Refused(Session session)
    {
        var why =
            !IsOn ? "No draw is on."
            : Tickets.Count >= TicketLimit ? "Every ticket of this draw is sold."
            : TicketsOf(session.Character) >= TicketsPerPlayer ? $"You hold {TicketsPerPlayer} tickets already."
            : null;
        if (why is not null)
            session.Avatar.Inform(why);
        return why is not null;
    }

    private Character? OwnerOf(int id) => Server.Characters.FirstOrDefault(character => character.Id == id);

    private void Sold(Session session, LotteryTicket ticket)
    {
        Tickets.Add(ticket);
        session.Send(CountsOf(session));
        var left = (float)(Book.Ends - Server.Now).TotalSeconds;
        foreach (var other in Server.Players.Where(other => other != session))
            other.Send(new Outgoing(GameOp.GamblePackets).I32(Update).I32(Tickets.Count).F32(left));
        session.Avatar.Inform("You bought a ticket for the " + DrawName + ".");
    }

    private static DateTimeOffset NextOpening(DateTimeOffset now)
    {
        var opening = new DateTimeOffset(now.Year, now.Month, now.Day, now.Hour, 40, 0, now.Offset);
        return opening > now ? opening : opening.AddHours(1);
    }

    private Outgoing CountsOf(Session session)
    {
        var mine = Tickets.Where(ticket => ticket.Owner == session.Character.Id).ToList();
        return new Outgoing(GameOp.GamblePackets)
            .I32(Counts)
            .I32(Tickets.Count)
            .I32(mine.Count)
            .Each(mine, (line, ticket) => line.I32(ticket.Item).I32(ticket.Coins).I32(ticket.Cash))
            .F32((float)(Book.Ends - Server.Now).TotalSeconds);
    }
}

/// <summary>The draw that is on, or the last one: its end, the tickets sold and its winners.</summary>
public sealed class LotteryDraw : ISavedState
{
    public static string SavedName => "lottery";

    public bool IsOn { get; set; }
    public DateTimeOffset Ends { get; set; }
    public List<LotteryTicket> Tickets { get; set; } = [];
    public List<LotteryWinner> Winners { get; set; } = [];
}

/// <summary>A ticket, by its owner's character id, with what paid for it.</summary>
public sealed class LotteryTicket
{
    public int Owner { get; set; }
    public int Item { get; set; }
    public int Coins { get; set; }
    public int Cash { get; set; }
}

/// <summary>A winner of the last draw, with the prize that waits in the winner's special gifts.</summary>
public sealed class LotteryWinner
{
    public string Name { get; set; } = "";
    public int Item { get; set; }
    public int Count { get; set; }
    public int Owner { get; set; }
}
