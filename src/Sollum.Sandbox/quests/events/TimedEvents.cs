namespace Sollum.Sandbox;

/// <summary>
/// The nation clash, a timed event that runs by itself: registration opens every hour at :00 and :30, then those who
/// registered prepare, fight, and hear the scores of both nations and the winner. A game master opens one at once under
/// the name of one of the wars, and may close it or move it on.
/// </summary>
public sealed partial class TimedEvents : Feature
{
    public const string EventName = "Nation Clash";
    public const float RegisterSeconds = 90,
        PrepareSeconds = 15,
        PlaySeconds = 180,
        EndingSeconds = 15;
    public const int NeededNp = 0,
        NeededMonthlyNp = 0;
    public const int WinnerCoins = 10_000;

    // How long before a registration the event-only timer counts down to it.
    private const double Announced = 600;

    private const int Registering = 0,
        Preparing = 1,
        Playing = 2,
        Ending = 3,
        ScoreUpdate = 4,
        SetWinner = 5,
        Register = 6,
        Unregister = 7;

    private const int OnlyTimer = 1,
        OnlyTimerProgress = 2;

    public enum Phase
    {
        Idle,
        Registration,
        Preparation,
        Fight,
        End,
    }

    private readonly HashSet<Character> _registered = [];
    private readonly int[] _scores = new int[3];
    private DateTimeOffset _phaseEnds;
    private DateTimeOffset _nextOpening;
    private bool _closedEarly;
    private int _number;
    private double _lastProgress;

    public Phase Current { get; private set; }

    public string Key { get; private set; } = "";

    /// <summary>The name of the event under way, or of the last one: the clash's own, or a war's that a game master opened.</summary>
    public string Name { get; private set; } = EventName;

    public IReadOnlyCollection<Character> Registered => _registered;

    protected internal override void OnStart()
    {
        _nextOpening = NextHalfHour(Server.Now);
        Server.Feature<Fights>().Killed += Scored;
    }

    /// <summary>Opens registration now under a name, unless an event is already on.</summary>
    public void Open(string name = EventName)
    {
        if (Current != Phase.Idle)
            return;
        (Current, Key, _phaseEnds) = (Phase.Registration, $"clash-{++_number}", Server.Now.AddSeconds(RegisterSeconds));
        (Name, _closedEarly) = (name, false);
        _registered.Clear();
        Array.Clear(_scores);
        // The bar that told of the opening goes back to what the rates show there: a timed event's countdown stays.
        var bar = Server.Feature<ServerRates>().TimerOf();
        foreach (var session in Server.Players)
        {
            session.Send(Announcement());
            session.Send(bar);
        }
    }

    /// <summary>Ends the phase under way now, as its time running out would.</summary>
    public void Advance() => _phaseEnds = Server.Now;

    /// <summary>
    /// Ends the event now with no winner: a registration closes, and those who fight see its end for a moment.
    /// </summary>
    public void Close()
    {
        switch (Current)
        {
            case Phase.Registration:
                Finish();
                break;
            case Phase.Preparation or Phase.Fight:
                _closedEarly = true;
                Begin(Phase.End, EndingSeconds);
                break;
            case Phase.End:
                Finish();
                break;
        }
    }

    /// <summary>Seconds left of the phase under way.</summary>
    public float SecondsLeft => (float)Math.Max(0, (_phaseEnds - Server.Now).TotalSeconds);

    /// <summary>The kills that each nation scored, Ostrel's first.</summary>
    public (int Ostrel, int Aurenne) Scores => (_scores[1], _scores[2]);

    protected internal override void OnEnter(Session session)
    {
        switch (Current)
        {
            case Phase.Registration:
                session.Send(Announcement());
                session.Send(
                    new Outgoing(GameOp.EventPackets).I32(Register).Bool(_registered.Contains(session.Character))
                );
                break;
            case Phase.Preparation or Phase.Fight or Phase.End when _registered.Contains(session.Character):
                session.Send(PhasePacket());
                break;
            case Phase.Idle:
                TellNextOpening(session);
                break;
        }
    }

    protected internal override void OnTick(float seconds)
    {
        var now = Server.Now;
        if (Current == Phase.Idle)
        {
            if (!Server.Options.RunsEvents)
                return;
            if (now >= _nextOpening)
            {
                _nextOpening = NextHalfHour(now);
                Open();
            }
            else if (now.ToUnixTimeSeconds() - _lastProgress >= 5)
            {
                _lastProgress = now.ToUnixTimeSeconds();
                var left = (_nextOpening - now).TotalSeconds;
                if (left <= Announced)
                    TellAll(
                        new Outgoing(GameOp.OnlyTimerPackets).I32(OnlyTimerProgress).F32((float)(1 - left / Announced))
                    );
            }
            return;
        }
        if (now < _phaseEnds)
            return;
        switch (Current)
        {
            case Phase.Registration when _registered.Count == 0:
                Finish();
                // The card has closed with its countdown: without this, the clash would just never come.
                foreach (var session in Server.Players)
                    session.Avatar.Inform($"Nobody registered for the {Name}, so it does not start.");
                break;
            case Phase.Registration:
                TellAll(Closed());
                Begin(Phase.Preparation, PrepareSeconds);
                break;
            case Phase.Preparation:
                Begin(Phase.Fight, PlaySeconds);
                break;
            case Phase.Fight:
                Begin(Phase.End, EndingSeconds);
                DeclareWinner();
                break;
            default:
                Finish();
                break;
        }
    }

    [OnGame(GameOp.EventPackets, Register, Window = "Event")]
    private void SignUp(Session session, Incoming packet)
    {
        var ok = Current == Phase.Registration && packet.Str() == Key;
        if (ok)
            _registered.Add(session.Character);
        session.Send(new Outgoing(GameOp.EventPackets).I32(Register).Bool(_registered.Contains(session.Character)));
        // The card stands over the player, so the answer goes on the banner above it.
        session.Avatar.Banner(
            ok ? $"You are registered for the {Name}." : $"The {Name} takes no registrations now.",
            Name
        );
    }

    [OnGame(GameOp.EventPackets, Unregister)]
    private void Unregistered(Session session, Incoming packet)
    {
        var ok = Current == Phase.Registration && packet.Str() == Key && _registered.Remove(session.Character);
        session.Send(new Outgoing(GameOp.EventPackets).I32(Unregister).Bool(ok));
        if (ok)
            session.Avatar.Banner($"Your registration for the {Name} is withdrawn.", Name);
    }

    private void Begin(Phase phase, float seconds)
    {
        (Current, _phaseEnds) = (phase, Server.Now.AddSeconds(seconds));
        TellRegistered(PhasePacket());
    }

    private Outgoing PhasePacket()
    {
        var left = (float)Math.Max(0, (_phaseEnds - Server.Now).TotalSeconds);
        return Current switch
        {
            Phase.Preparation => new Outgoing(GameOp.EventPackets)
                .I32(Preparing)
                .F32(left)
                .I32(_scores[1])
                .I32(_scores[2]),
            Phase.Fight => new Outgoing(GameOp.EventPackets).I32(Playing).F32(left).I32(_scores[1]).I32(_scores[2]),
            _ => new Outgoing(GameOp.EventPackets).I32(Ending).F32(left).Str(EndText),
        };
    }

    private string EndText =>
        _closedEarly
            ? "Closed by a game master"
            : Winner switch
            {
                1 => "Ostrel wins!",
                2 => "Aurenne wins!",
                _ => "A draw",
            };

    private int Winner =>
        _scores[1] > _scores[2] ? 1
        : _scores[2] > _scores[1] ? 2
        : 0;

    private void DeclareWinner()
    {
        TellRegistered(new Outgoing(GameOp.EventPackets).I32(SetWinner).U8(Winner));
        foreach (var character in _registered)
        {
            if (Server.SessionOf(character) is not { } session || session.Avatar.Nation != Winner)
                continue;
            session.Avatar.Inform(
                Server.Feature<Bags>().Earn(character, WinnerCoins)
                    ? $"Your nation won the {Name}: {WinnerCoins:N0} coins are yours."
                    : $"Your nation won the {Name}, but your purse cannot hold its {WinnerCoins:N0} coins."
            );
        }
    }

    // A kill by a registered player counts for his nation while the fight is on.
    private void Scored(Unit victim, Unit? killer)
    {
        if (Current != Phase.Fight || killer is not Avatar { Character: var character } avatar)
            return;
        if (!_registered.Contains(character) || avatar.Nation is not (1 or 2))
            return;
        _scores[avatar.Nation]++;
        TellRegistered(new Outgoing(GameOp.EventPackets).I32(ScoreUpdate).I32(_scores[1]).I32(_scores[2]));
    }

    private void Finish()
    {
        Current = Phase.Idle;
        TellAll(Closed());
        foreach (var session in Server.Players)
            TellNextOpening(session);
    }

    // A registration with no time left closes the registration window.
    private Outgoing Closed() =>
        new Outgoing(GameOp.EventPackets).I32(Registering).Str(Key).Str(Name).F32(0).I32(0).I32(0);

    private Outgoing Announcement() =>
        new Outgoing(GameOp.EventPackets)
            .I32(Registering)
            .Str(Key)
            .Str(Name)
            .F32(SecondsLeft)
            .I32(NeededNp)
            .I32(NeededMonthlyNp);

    private void TellNextOpening(Session session)
    {
        var left = (_nextOpening - Server.Now).TotalSeconds;
        if (Server.Options.RunsEvents && left > 0 && left <= Announced)
            session.Send(
                new Outgoing(GameOp.OnlyTimerPackets)
                    .I32(OnlyTimer)
                    .Bool(true)
                    .Str(EventName + " opens in")
                    .F32((float)left)
            );
    }

    private void TellRegistered(Outgoing packet)
    {
        foreach (var session in Server.Players.Where(session => _registered.Contains(session.Character)))
            session.Send(packet);
    }

    private void TellAll(Outgoing packet)
    {
        foreach (var session in Server.Players)
            session.Send(packet);
    }

    private static DateTimeOffset NextHalfHour(DateTimeOffset now)
    {
        var next = new DateTimeOffset(now.Year, now.Month, now.Day, now.Hour, now.Minute >= 30 ? 30 : 0, 0, now.Offset);
        return next.AddMinutes(30);
    }
}
