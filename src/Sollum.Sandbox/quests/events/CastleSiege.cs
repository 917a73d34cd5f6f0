using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>
/// The castle siege in Brennor Castle: a game master's "+cswopen" starts its preparation, then the clans fight over the
/// castle. Whichever clan destroys the Center Artifact holds the castle, and the clan that holds it when the time is
/// up wins. The players in the zone see the state, the clans' kills and the countdown; everybody hears the notices.
/// </summary>
public sealed partial class CastleSiege : Feature
{
    public const double PrepareSeconds = 60,
        WarSeconds = 1200;

    /// <summary>How long after it falls a new artifact rises in the court.</summary>
    public const double RiseSeconds = 10;

    public const int MostRankedClans = 10;

    private const int State = 0,
        Ranking = 1,
        Destroyed = 2;

    // The countdown's notices, by the minutes left of the war.
    private static readonly int[] WarnedMinutes = [10, 5, 1];

    public enum Phase
    {
        None,
        Preparation,
        War,
    }

    private readonly Dictionary<int, (ClanBadge Clan, int Kills)> _kills = [];
    private readonly Dictionary<Session, int> _zoneOf = [];
    private DateTimeOffset _phaseEnds;
    private int _warned;
    private NpcUnit? _artifact;
    private int _toldHealth = -1;

    public static ZonePlan Castle => StarterZones.Castle;

    public Phase Current { get; private set; }

    /// <summary>The clan that holds the castle; none before anyone took it.</summary>
    public ClanBadge? Owner { get; private set; }

    public NpcUnit? Artifact => _artifact;

    public int KillsOf(int clan) => _kills.TryGetValue(clan, out var entry) ? entry.Kills : 0;

    private World World => Server.Feature<World>();

    protected internal override void OnStart() => Server.Feature<Fights>().Killed += Fallen;

    protected internal override void OnClosed(Session session) => _zoneOf.Remove(session);

    /// <summary>Starts the preparation now, unless a siege is on.</summary>
    public void Open()
    {
        if (Current != Phase.None)
            return;
        _kills.Clear();
        Begin(Phase.Preparation, PrepareSeconds);
        Announce("Kale Kusatma Savasi hazirlik asamasi basladi. / The castle siege's preparation has begun.");
    }

    /// <summary>Ends the phase under way now, as its time running out would.</summary>
    public void Advance()
    {
        switch (Current)
        {
            case Phase.Preparation:
                Begin(Phase.War, WarSeconds);
                _warned = 0;
                Raise();
                Announce("Kale Kusatma Savasi basladi! / The castle siege has begun!");
                break;
            case Phase.War:
                End();
                break;
        }
    }

    /// <summary>A clan that is no more neither holds the castle nor stands in the ranking.</summary>
    public void Forget(int clan)
    {
        _kills.Remove(clan);
        if (Owner?.Id != clan)
            return;
        Owner = null;
        foreach (var session in InCastle())
            TellAll(session);
    }

    /// <summary>Ends the siege now, whatever its phase, as the end of the war would.</summary>
    public void Close()
    {
        if (Current != Phase.None)
            End();
    }

    private void End()
    {
        if (_artifact is { } artifact)
            World.Withdraw(artifact);
        _artifact = null;
        Begin(Phase.None, 0);
        Announce(
            Owner is { } owner
                ? $"Kale Kusatma Savasi bitti. Kazanan klan: {owner.Name} / The castle siege is over. The winner: {owner.Name}"
                : "Kale Kusatma Savasi bitti. / The castle siege is over."
        );
    }

    private void Begin(Phase phase, double seconds)
    {
        (Current, _phaseEnds) = (phase, Server.Now.AddSeconds(seconds));
        foreach (var session in InCastle())
            TellAll(session);
    }

    protected internal override void OnTick(float seconds)
    {
        if (Current != Phase.None && Server.Now >= _phaseEnds)
            Advance();
        WarnOfTheEnd();
        // Told once the player stands in the zone, when its client knows which zone it is in.
        foreach (var session in Server.Players)
        {
            if (!session.Avatar.IsPresent)
                continue;
            var zone = session.Avatar.Zone;
            if (_zoneOf.GetValueOrDefault(session) == zone)
                continue;
            _zoneOf[session] = zone;
            if (zone == Castle.Id)
                TellAll(session);
        }
        if (_artifact is { } artifact && artifact.Health != _toldHealth)
        {
            _toldHealth = artifact.Health;
            foreach (var session in InCastle())
                session.Send(StateFor(session.Avatar));
        }
    }

    private void WarnOfTheEnd()
    {
        if (Current != Phase.War || _warned >= WarnedMinutes.Length)
            return;
        var minutes = WarnedMinutes[_warned];
        if ((_phaseEnds - Server.Now).TotalMinutes > minutes)
            return;
        _warned++;
        Announce(
            $"Kale Kusatma Savasinin bitmesine {minutes} dakika kaldi. / {minutes} minute(s) left of the castle siege."
        );
    }

    // A new artifact at full health in the court.
    private void Raise()
    {
        if (Current != Phase.War || _artifact is { IsAlive: true })
            return;
        var court = Castle.Artifact!.Value;
        _artifact = new NpcUnit(Species.Of(NpcModel.CenterArtifact)) { Yaw = court.Yaw };
        World.Spawn(_artifact, Castle.Id, Castle.Ground(court.X, court.Z));
        _toldHealth = -1;
    }

    private void Fallen(Unit victim, Unit? killer)
    {
        if (Current != Phase.War)
            return;
        if (victim == _artifact)
            ArtifactDestroyed(killer as Avatar);
        else if (victim is Avatar && killer is Avatar { Clan: { } clan } hunter && hunter.Zone == Castle.Id)
        {
            _kills[clan.Id] = (clan, KillsOf(clan.Id) + 1);
            foreach (var session in InCastle())
                session.Send(RankingFor(session.Avatar));
        }
    }

    private void ArtifactDestroyed(Avatar? breaker)
    {
        Server.After(RiseSeconds, Raise);
        if (breaker?.Clan is not { } clan)
            return;
        Owner = clan;
        var packet = new Outgoing(GameOp.CastleSiege).I32(Destroyed).I32(clan.Id).Str(clan.Name).Str(breaker.Name);
        packet.I32(clan.Symbol);
        foreach (var session in InCastle())
        {
            session.Send(packet);
            session.Send(StateFor(session.Avatar));
        }
        Announce($"{clan.Name} klani Center Artifact'i yikti! / The {clan.Name} clan destroyed the Center Artifact!");
    }

    private IEnumerable<Session> InCastle() =>
        Server.Players.Where(session => session.Avatar.Zone == Castle.Id).ToList();

    private void TellAll(Session session)
    {
        session.Send(StateFor(session.Avatar));
        session.Send(RankingFor(session.Avatar));
        session.Send(
            new Outgoing(GameOp.ZoneTimerPackets).Bool(Current != Phase.None).F32(Current == Phase.None ? 0 : Left)
        );
    }

    private float Left => (float)Math.Max(0, (_phaseEnds - Server.Now).TotalSeconds);

    /// <summary>The phase, its seconds left, the owner and the artifact's health, as one player of the zone sees them.</summary>
    public Outgoing StateFor(Avatar avatar)
    {
        // Before and after the war no artifact stands, and the client shows none.
        var (health, most) =
            _artifact is { IsAlive: true } artifact ? (artifact.Health, artifact.Sheet.MaxHealth)
            : Current == Phase.War ? (0, Species.Of(NpcModel.CenterArtifact).Health)
            : (-1, -1);
        var packet = new Outgoing(GameOp.CastleSiege).I32(State).U8((byte)Current).I32((int)Left).I32(0);
        packet.Str(Owner?.Name ?? "").I32(Owner?.Symbol ?? 0).I32(health).I32(most);
        return packet.U8(Owner is { } owner && avatar.Clan?.Id == owner.Id ? (byte)1 : (byte)0);
    }

    /// <summary>The clans by their kills in this siege, with the player's own clan's place and kills.</summary>
    public Outgoing RankingFor(Avatar avatar)
    {
        var ranked = _kills
            .Values.OrderByDescending(entry => entry.Kills)
            .ThenBy(entry => entry.Clan.Name, StringComparer.Ordinal)
            .ToList();
        var shown = ranked.Take(MostRankedClans).ToList();
        var packet = new Outgoing(GameOp.CastleSiege).I32(Ranking).U8((byte)shown.Count);
        foreach (var (clan, kills) in shown)
            packet.I32(clan.Id).Str(clan.Name).I32(clan.Symbol).I32(kills);
        var place = avatar.Clan is { } own ? ranked.FindIndex(entry => entry.Clan.Id == own.Id) + 1 : 0;
        return packet.I32(place).I32(avatar.Clan is { } mine ? KillsOf(mine.Id) : 0);
    }

    private void Announce(string text)
    {
        foreach (var session in Server.Players)
            session.Send(Announcements.Notice(top: true, text));
    }
}
