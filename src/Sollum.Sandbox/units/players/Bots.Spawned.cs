using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

// The bots that a game master makes: each group hunts monsters ("farm"), hunts players of the other nation ("pk"),
// strolls ("gez"), strolls the market ("pazargez") or stands ("afk") within its radius, until its minutes are up.
public sealed partial class Bots
{
    public static readonly string[] Modes = ["farm", "pk", "gez", "pazargez", "afk"];

    private const float Reach = 2.6f;
    private const double SecondsBetweenBlows = 1.5;
    private const double SecondsToImpact = 0.3;
    private const double RiseSeconds = 10;

    private readonly List<SpawnedBot> _spawned = [];
    private int _made;

    /// <summary>The bots that game masters made and that are still here.</summary>
    public IReadOnlyList<SpawnedBot> Spawned => _spawned;

    /// <summary>One bot of a game master's, what it does, where it belongs and until when.</summary>
    public sealed class SpawnedBot(Avatar bot, string mode, Vector3 home, float radius, DateTimeOffset leaves)
    {
        public Avatar Bot => bot;
        public string Mode => mode;
        public Vector3 Home => home;
        public float Radius => radius;
        public DateTimeOffset Leaves => leaves;
        internal Unit? Foe { get; set; }
        internal TimeSpan ReadyAt { get; set; }
        internal DateTimeOffset? RisesAt { get; set; }
    }

    /// <summary>Makes bots of a level, class (0 for each in turn) and nation around a place, for some minutes.</summary>
    public IReadOnlyList<SpawnedBot> Spawn(
        string mode,
        int count,
        TimeSpan stay,
        byte level,
        byte nation,
        int heroClass,
        int zone,
        Vector3 place,
        float radius
    )
    {
        var made = new List<SpawnedBot>();
        for (var index = 0; index < count; index++)
        {
            var kind = heroClass is >= 1 and <= 4 ? (HeroClass)heroClass : (HeroClass)(1 + (_made % 4));
            var character = new Character
            {
                Name = $"Bot{mode}{++_made}",
                Race = RaceOf(kind),
                Class = (byte)kind,
                Level = level,
            };
            var bot = Add(
                character,
                nation,
                zone,
                StandingPlace(zone, place, index * MathF.Tau / count, Math.Min(radius, 2 + count / 4f), radius)
            );
            made.Add(new SpawnedBot(bot, mode, place, radius, Server.Now + stay));
        }
        _spawned.AddRange(made);
        return made;
    }

    /// <summary>Takes every bot of the game masters' away; says how many went.</summary>
    public int RemoveSpawned()
    {
        foreach (var spawned in _spawned)
            Server.Feature<World>().Withdraw(spawned.Bot);
        var count = _spawned.Count;
        _spawned.Clear();
        return count;
    }

    // A place round the middle on walkable ground, the more of them the farther out, or the middle itself.
    private static Vector3 StandingPlace(int zone, Vector3 middle, float angle, float least, float radius)
    {
        var plan = StarterZones.Find(zone)!;
        var heading = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
        for (var distance = least; distance <= radius + 2; distance++)
        {
            var spot = middle + heading * distance;
            if (plan.IsWalkable(spot.X, spot.Z))
                return plan.Ground(spot.X, spot.Z);
        }
        return middle;
    }

    private static byte RaceOf(HeroClass kind) =>
        kind switch
        {
            HeroClass.Warrior => 1,
            HeroClass.Rogue => 2,
            HeroClass.Priest => 3,
            _ => 4,
        };

    // The still world lets them leave when their time is up, and start nothing else.
    private void ActSpawned(float seconds, bool still)
    {
        for (var index = _spawned.Count - 1; index >= 0; index--)
        {
            var spawned = _spawned[index];
            if (Server.Now >= spawned.Leaves || !spawned.Bot.IsPresent)
            {
                Server.Feature<World>().Withdraw(spawned.Bot);
                _spawned.RemoveAt(index);
            }
            else if (still)
                continue;
            else if (!spawned.Bot.IsAlive)
                Rise(spawned);
            else if (spawned.Mode is "farm" or "pk" && FoeOf(spawned) is { } foe)
                Fight(spawned, foe);
            else if (spawned.Mode != "afk")
                Stroll(spawned, seconds);
        }
    }

    private void Rise(SpawnedBot spawned)
    {
        spawned.Foe = null;
        spawned.RisesAt ??= Server.Now.AddSeconds(RiseSeconds);
        if (Server.Now < spawned.RisesAt)
            return;
        spawned.RisesAt = null;
        Server.Feature<Recovery>().Revive(spawned.Bot, spawned.Home);
    }

    // The foe it fights on, while it may and stays near its place; otherwise the nearest within its radius.
    private Unit? FoeOf(SpawnedBot spawned)
    {
        var bot = spawned.Bot;
        if (spawned.Foe is { } foe && Fights.MayAttack(bot, foe) && foe.DistanceTo(spawned.Home) <= 2 * spawned.Radius)
            return foe;
        spawned.Foe = Server
            .Feature<World>()
            .Near(bot.Zone, spawned.Home, spawned.Radius)
            .Where(unit => IsPrey(spawned, unit) && Fights.MayAttack(bot, unit))
            .MinBy(bot.DistanceTo);
        return spawned.Foe;
    }

    private static bool IsPrey(SpawnedBot spawned, Unit unit) =>
        spawned.Mode == "farm"
            ? unit is NpcUnit { Species: { IsMonster: true, IsFixture: false } }
            : unit is Avatar other && other.Nation != spawned.Bot.Nation;

    private void Fight(SpawnedBot spawned, Unit foe)
    {
        var bot = spawned.Bot;
        if (bot.DistanceTo(foe) > Reach)
        {
            if (bot.Destination is not { } aim || foe.DistanceTo(aim) > Reach)
                World.Walk(bot, Vector3.Lerp(foe.Position, bot.Position, 0.6f * Reach / bot.DistanceTo(foe)));
            return;
        }
        if (Server.Uptime < spawned.ReadyAt)
            return;
        if (bot.Destination is not null)
            World.Walk(bot, null);
        spawned.ReadyAt = Server.Uptime + TimeSpan.FromSeconds(SecondsBetweenBlows);
        bot.Target = foe;
        World.TellOthers(bot, new Outgoing(GameOp.BasicAttack).I32(bot.Id).I32(foe.Id));
        Server.After(
            SecondsToImpact,
            () =>
            {
                if (Fights.MayAttack(bot, foe))
                    Server.Feature<Fights>().Strike(bot, foe);
            }
        );
    }

    private void Stroll(SpawnedBot spawned, float seconds)
    {
        var bot = spawned.Bot;
        if (bot.Destination is not null || Server.Dice.NextDouble() >= WalksPerSecond * seconds)
            return;
        var plan = StarterZones.Find(bot.Zone)!;
        var angle = Server.Dice.NextSingle() * MathF.Tau;
        var step =
            spawned.Home
            + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle))
                * spawned.Radius
                * MathF.Sqrt(Server.Dice.NextSingle());
        if (plan.IsWalkable(step.X, step.Z))
            World.Walk(bot, plan.Ground(step.X, step.Z));
    }
}
