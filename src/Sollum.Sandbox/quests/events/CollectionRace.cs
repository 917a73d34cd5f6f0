using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>
/// The collection race: every hour at :15, for ten minutes, each player hunts the listed monsters and one player of
/// the other nation. The first finishers win its reward, at most so many in all and once an account. A game master
/// starts and ends one at once.
/// </summary>
public sealed partial class CollectionRace : Feature
{
    public const string RaceName = "Collection Race";
    public const float Seconds = 600;
    public const int FinisherLimit = 20,
        AccountLimit = 1;
    public const int RewardCoins = 50_000;

    // The pseudo item of a reward that is one of a pool.
    public const int RandomPool = 900004000;

    private const int StateChanged = 0,
        Time = 1,
        KillsUpdate = 2,
        KillIncrease = 3,
        Notify = 5,
        Limits = 6,
        Rewards = 7;

    /// <summary>The targets, in order: a player of the other nation, or a monster by its name, and how many.</summary>
    public static readonly (bool Player, string Name, int Count)[] Targets =
    [
        (false, "Meadow Adder", 5),
        (false, "Sporeling", 5),
        (true, "Player of the other nation", 1),
    ];

    /// <summary>What a finisher gets, as the detailed rewards list it: coins, experience, and one of a pool.</summary>
    public static readonly (int Item, int Count, int Chance, (int Item, int Count)[] Pool)[] Prizes =
    [
        (ItemIds.Coins, RewardCoins, 100, []),
        (ItemIds.Experience, 2_000, 100, []),
        (RandomPool, 1, 35, [(ItemIds.UpgradeScroll, 2), (ItemIds.SwiftScroll, 1), (ItemIds.GreatHealthPotion, 10)]),
    ];

    private readonly Dictionary<Character, int[]> _kills = [];
    private readonly HashSet<Account> _finished = [];
    private DateTimeOffset _ends;
    private DateTimeOffset _next;

    public bool IsOn { get; private set; }

    /// <summary>Seconds left of the race under way.</summary>
    public float SecondsLeft => IsOn ? (float)Math.Max(0, (_ends - Server.Now).TotalSeconds) : 0;

    /// <summary>How many accounts have finished this race.</summary>
    public int Finishers => _finished.Count;

    public int[] KillsOf(Character character) => _kills.GetValueOrDefault(character) ?? new int[Targets.Length];

    protected internal override void OnStart()
    {
        _next = NextQuarter(Server.Now);
        Server.Feature<Fights>().Killed += Hunted;
    }

    /// <summary>Starts a race now, unless one is on.</summary>
    public void Start()
    {
        if (IsOn)
            return;
        (IsOn, _ends) = (true, Server.Now.AddSeconds(Seconds));
        _kills.Clear();
        _finished.Clear();
        foreach (var session in Server.Players)
            TellRace(session);
    }

    /// <summary>Ends the race now, as its time running out would.</summary>
    public void Stop()
    {
        if (!IsOn)
            return;
        IsOn = false;
        foreach (var session in Server.Players)
            session.Send(new Outgoing(GameOp.CollectionRacePackets).I32(StateChanged).Bool(false));
    }

    protected internal override void OnEnter(Session session)
    {
        if (IsOn)
            TellRace(session);
    }

    protected internal override void OnTick(float seconds)
    {
        if (IsOn && Server.Now >= _ends)
            Stop();
        else if (!IsOn && Server.Now >= _next && Server.Options.RunsEvents)
        {
            _next = NextQuarter(Server.Now);
            Start();
        }
    }

    private void TellRace(Session session)
    {
        var state = new Outgoing(GameOp.CollectionRacePackets)
            .I32(StateChanged)
            .Bool(true)
            .Str(RaceName)
            .U8(Targets.Length);
        foreach (var (player, name, count) in Targets)
            state.Bool(player).Str(name).I32(count);
        state.U8(1).U8(Prizes.Length).Each(Prizes, (line, prize) => line.I32(prize.Item));
        session.Send(state);
        session.Send(
            new Outgoing(GameOp.CollectionRacePackets).I32(Time).F32((float)(_ends - Server.Now).TotalSeconds)
        );
        var kills = KillsOf(session.Character);
        session.Send(
            new Outgoing(GameOp.CollectionRacePackets)
                .I32(KillsUpdate)
                .U8(kills.Length)
                .Each(kills, (line, n) => line.I32(n))
        );
        session.Send(LimitsOf(session));
        session.Send(
            new Outgoing(GameOp.CollectionRacePackets)
                .I32(Rewards)
                .U8(Prizes.Length)
                .Each(
                    Prizes,
                    (line, prize) =>
                        line.I32(prize.Item)
                            .I32(prize.Count)
                            .U8(prize.Chance)
                            .U8(0)
                            .U8(prize.Pool.Length)
                            .Each(prize.Pool, (entry, item) => entry.I32(item.Item).I32(item.Count))
                )
        );
    }

    private Outgoing LimitsOf(Session session) =>
        new Outgoing(GameOp.CollectionRacePackets)
            .I32(Limits)
            .I32(_finished.Count)
            .I32(FinisherLimit)
            .I32(_finished.Contains(session.Account) ? 1 : 0)
            .I32(AccountLimit);

    private void Hunted(Unit victim, Unit? killer)
    {
        if (!IsOn || killer is not Avatar { Session: { } session } hunter)
            return;
        var index = Array.FindIndex(
            Targets,
            target =>
                target.Player
                    ? victim is Avatar prey && prey.Nation != hunter.Nation
                    : victim is NpcUnit monster && monster.Species.Name == target.Name
        );
        if (index < 0)
            return;
        var kills = _kills.TryGetValue(hunter.Character, out var found)
            ? found
            : _kills[hunter.Character] = new int[Targets.Length];
        if (kills[index] >= Targets[index].Count)
            return;
        kills[index]++;
        session.Send(new Outgoing(GameOp.CollectionRacePackets).I32(KillIncrease).U8(index).I32(kills[index]));
        if (kills.Select((n, i) => n >= Targets[i].Count).All(done => done))
            Finished(session);
    }

    private void Finished(Session session)
    {
        // The reward's coins must fit before the finish is counted, so that a fuller purse may finish again later.
        if (!Bags.PurseHolds(session.Character, RewardCoins))
        {
            session.Send(Notice(Bags.PurseFull));
            return;
        }
        if (_finished.Count >= FinisherLimit || !_finished.Add(session.Account))
        {
            session.Send(Notice("You finished the race, but its rewards are all taken."));
            return;
        }
        Server.Feature<Bags>().Earn(session.Character, RewardCoins);
        Server.Feature<Experience>().Give(session.Avatar, 2_000);
        var pool = Prizes[2].Pool;
        if (Server.Dice.Next(100) < Prizes[2].Chance)
        {
            var (item, count) = pool[Server.Dice.Next(pool.Length)];
            Server.Feature<Bags>().Give(session.Character, item, count);
        }
        session.Send(Notice($"You finished the {RaceName}! {RewardCoins:N0} coins are yours."));
        foreach (var player in Server.Players)
            player.Send(LimitsOf(player));
    }

    private static Outgoing Notice(string text) =>
        new Outgoing(GameOp.CollectionRacePackets).I32(Notify).Str(text).F32(5);

    private static DateTimeOffset NextQuarter(DateTimeOffset now)
    {
        var quarter = new DateTimeOffset(now.Year, now.Month, now.Day, now.Hour, 15, 0, now.Offset);
        return quarter > now ? quarter : quarter.AddHours(1);
    }
}
