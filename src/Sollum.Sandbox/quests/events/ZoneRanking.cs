/*
 * Counts kills and deaths by character inside one zone and clears them on each full hour. Fights
 * raises Killed and Counted adds to _scores; OnTick moves _reset on, empties the scores and tells
 * sessions when their timer starts or stops; Asked answers a request with the ranking, the asker's
 * own place and the time left. OnStart has to set _reset before the first tick, which compares the
 * clock with it.
 */
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>
/// The ranking of the zone that ranks its players (Gloam Hollow): each one's kills and deaths there since the last
/// reset, on every full hour, and the zone's countdown to it while the player is in the zone.
/// </summary>
public sealed class ZoneRanking : Feature
{
    /// <summary>
    /// The cap holds for each nation's list by itself, so one answer carries at most 20 rows.
    /// </summary>
    public const int MostRows = 10;

    private const int MyRank = 1,
        ResetCountdown = 2,
        TypedList = 3;
    private const int KillsAndDeaths = 3;

    /// <summary>
    /// Keyed by character and not by session, so a score outlasts a sign-out and goes only at the
    /// reset. A character without an entry reads as (0, 0).
    /// </summary>
    private readonly Dictionary<Character, (int Kills, int Deaths)> _scores = [];
    /// <summary>
    /// The zone in which each session was last seen; OnTick compares it with the present one to
    /// notice a crossing.
    /// </summary>
    private readonly Dictionary<Session, int> _zoneOf = [];
    private DateTimeOffset _reset;

    public static int Zone => StarterZones.Hollow.Id;

    public (int Kills, int Deaths) ScoreOf(Character character) => _scores.GetValueOrDefault(character);

    protected internal override void OnStart()
    {
        _reset = NextHour(Server.Now);
        Server.Feature<Fights>().Killed += Counted;
    }

    protected internal override void OnEnter(Session session)
    {
        _zoneOf[session] = session.Avatar.Zone;
        if (session.Avatar.Zone == Zone)
            TellTimer(session, on: true);
    }

    protected internal override void OnClosed(Session session) => _zoneOf.Remove(session);

    // Only those who come into the zone and leave it hear of its timer, so that another zone's own timer (the castle's
    // siege) is left alone.
    private void TellTimer(Session session, bool on) =>
        session.Send(new Outgoing(GameOp.ZoneTimerPackets).Bool(on).F32((float)(_reset - Server.Now).TotalSeconds));

    // The timer follows a player into and out of the zone, and starts again at each reset.
    protected internal override void OnTick(float seconds)
    {
        // Kept in a local because _reset moves on just below, and the loop still has to know that
        // this tick was the reset.
        var reset = Server.Now >= _reset;
        if (reset)
        {
            _reset = NextHour(Server.Now);
            _scores.Clear();
        }
        foreach (var session in Server.Players)
        {
            var (former, now) = (_zoneOf.GetValueOrDefault(session), session.Avatar.Zone);
            _zoneOf[session] = now;
            if (now == Zone && (former != Zone || reset))
                TellTimer(session, on: true);
            else if (former == Zone && now != Zone)
                TellTimer(session, on: false);
        }
    }

    [OnGame(GameOp.ZoneRankPackets, TypedList)]
    private void Asked(Session session, Incoming packet)
    {
        // Only players now in the zone are ranked; one who left keeps the score but has no row.
        // More kills come first, then fewer deaths, then the name, so that ties keep a fixed
        // order.
        var ranked = Server
            .Players.Where(player => player.Avatar.Zone == Zone)
            .Select(player => (player.Avatar, Score: ScoreOf(player.Character)))
            .OrderByDescending(entry => entry.Score.Kills)
            .ThenBy(entry => entry.Score.Deaths)
            .ThenBy(entry => entry.Avatar.Name, StringComparer.Ordinal)
            .ToList();
        var list = new Outgoing(GameOp.ZoneRankPackets).I32(TypedList).U8(KillsAndDeaths);
        foreach (var nation in new byte[] { 1, 2 })
        {
            var rows = ranked.Where(entry => entry.Avatar.Nation == nation).Take(MostRows).ToList();
            list.U8(rows.Count);
            foreach (var (avatar, score) in rows)
            {
                list.I32(avatar.Id).Str(avatar.Name).I32(score.Kills).I32(score.Deaths).Bool(avatar.Clan is not null);
                if (avatar.Clan is { } clan)
                    list.Str(clan.Name);
                list.I16(avatar.Ranks.First).I16(avatar.Ranks.Second).I32(avatar.Clan?.Symbol ?? 0);
            }
        }
        session.Send(list);
        var mine = ranked.Where(entry => entry.Avatar.Nation == session.Avatar.Nation).ToList();
        // The place is counted in the whole nation, past the rows shown: a 14th player gets 14.
        // FindIndex gives -1 for an asker outside the zone, which becomes place 0.
        var place = mine.FindIndex(entry => entry.Avatar == session.Avatar) + 1;
        var own = ScoreOf(session.Character);
        session.Send(new Outgoing(GameOp.ZoneRankPackets).I32(MyRank).I32(place).I32(own.Kills).I32(own.Deaths));
        session.Send(
            new Outgoing(GameOp.ZoneRankPackets).I32(ResetCountdown).I32((int)(_reset - Server.Now).TotalSeconds)
        );
    }

    /// <summary>
    /// Killer and victim are checked separately, each by their own zone. A death with no killer, or
    /// one that is no avatar, still counts for the victim.
    /// </summary>
    private void Counted(Unit victim, Unit? killer)
    {
        if (killer is Avatar hunter && hunter.Zone == Zone)
        {
            var (kills, deaths) = ScoreOf(hunter.Character);
            _scores[hunter.Character] = (kills + 1, deaths);
        }
        if (victim is Avatar dead && dead.Zone == Zone)
        {
            var (kills, deaths) = ScoreOf(dead.Character);
            _scores[dead.Character] = (kills, deaths + 1);
        }
    }

    /// <summary>
    /// Strictly later than now: 14:25 gives 15:00, exactly 15:00 gives 16:00, and 23:40 gives
    /// midnight of the next day.
    /// </summary>
    private static DateTimeOffset NextHour(DateTimeOffset now) =>
        new DateTimeOffset(now.Year, now.Month, now.Day, now.Hour, 0, 0, now.Offset).AddHours(1);
}
