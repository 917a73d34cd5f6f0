/*
 * Carries out a game master's bot commands and answers with a message. Run hands each command to
 * one method: SpawnAsked checks the words from left to right and calls Spawn, while List reads the
 * _spawned list that RemoveSpawned empties. The tick's ActSpawned also takes bots off that list
 * when their time is up. A refused word ends SpawnAsked before any bot is made.
 */
using System.Globalization;
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

// A game master's commands for bots: make them, take them away, list them, and ask about the ground they walk on.
public sealed partial class Bots : ICommands
{
    public const int MostAtOnce = 50;
    public const int MostMinutes = 24 * 60;
    private const int DefaultRadius = 10,
        MostRadius = 100;
    private const int MostListed = 20;

    private const string SpawnRule =
        "+botspawn farm|pk|gez|pazargez|afk ADET DAKİKA SEVİYE [zone x z] [ulus 1|2] [sınıf 0-4] [yarıçap]";

    public IReadOnlyCollection<string> Commands => ["botspawn", "botkill", "botlist", "botyol"];

    public bool ForGameMasters => true;

    public void Run(Session session, CommandLine command)
    {
        var me = session.Avatar;
        switch (command.Name.ToLowerInvariant())
        {
            case "botspawn":
                SpawnAsked(me, command.Words);
                break;
            case "botkill":
                me.Inform($"{RemoveSpawned()} bot kaldırıldı / bots removed");
                break;
            case "botlist":
                List(me);
                break;
            default:
                // Of the four names in Commands only botyol is left for this branch; a new command
                // needs a case of its own, or it lands here.
                AnswerPaths(me, command.Words);
                break;
        }
    }

    private void SpawnAsked(Avatar me, IReadOnlyList<string> words)
    {
        if (words.Count < 4 || !Modes.Contains(words[0].ToLowerInvariant()))
        {
            me.Inform(SpawnRule);
            return;
        }
        if (!Number(words[1], 1, MostAtOnce, out var count))
        {
            me.Inform($"Adet 1–{MostAtOnce} / count from 1 to {MostAtOnce}");
            return;
        }
        if (!Number(words[2], 1, MostMinutes, out var minutes))
        {
            me.Inform($"Süre 1–{MostMinutes} dk / minutes from 1 to {MostMinutes}");
            return;
        }
        if (!Number(words[3], 1, Experience.HighestLevel, out var level))
        {
            me.Inform($"Seviye 1–{Experience.HighestLevel} / level from 1 to {Experience.HighestLevel}");
            return;
        }
        var extra = words.Skip(4).ToList();
        // Without a place in the words, the bots gather round the game master.
        var (zone, place) = (me.Zone, me.Position);
        // Three or more extra words are read as a place first, so "farm 5 30 60 2" asks for nation
        // 2, while in "farm 5 30 60 1 300 400 2" the 1, 300 and 400 are zone, x and z, and the
        // last 2 is the nation. Nation, class and radius together therefore need a place before
        // them.
        if (extra.Count >= 3)
        {
            if (PlaceOf(extra[0], extra[1], extra[2]) is not { } asked)
            {
                me.Inform($"Yer: bölge no, x ve z 0–{Land.Size - 1}, yürünebilir / zone, x and z on walkable ground");
                return;
            }
            (zone, place) = asked;
            extra = extra[3..];
        }
        var mode = words[0].ToLowerInvariant();
        // Bots get the game master's own nation if it is 1 or 2, and nation 1 otherwise, unless a
        // word says differently.
        var nation = me.Nation is 1 or 2 ? me.Nation : (byte)1;
        var (heroClass, radius) = (0, (int)DefaultRadius);
        if (extra.Count > 0)
        {
            if (!Number(extra[0], 1, 2, out var asked))
            {
                me.Inform("Ulus 1 ya da 2 / nation 1 or 2");
                return;
            }
            nation = (byte)asked;
        }
        // The count is tested first so that Number is not called for a missing word; it would
        // overwrite the default through its out parameter.
        if (extra.Count > 1 && !Number(extra[1], 0, 4, out heroClass))
        {
            me.Inform("Sınıf 0–4 (0 karışık) / class from 0 (mixed) to 4");
            return;
        }
        if (extra.Count > 2 && !Number(extra[2], 1, MostRadius, out radius))
        {
            me.Inform($"Yarıçap 1–{MostRadius} m / radius from 1 to {MostRadius} m");
            return;
        }
        // A stroll of the market keeps to the town's square unless a place was given.
        if (mode == "pazargez" && words.Count < 7)
            (zone, place) = (StarterZones.Town.Id, FountainOfTown);
        var made = Spawn(
            mode,
            count,
            TimeSpan.FromMinutes(minutes),
            (byte)level,
            nation,
            heroClass,
            zone,
            place,
            radius
        );
        // Count was checked to be at least 1, so made has a first and a last bot to name.
        var names = made.Count == 1 ? made[0].Bot.Name : $"{made[0].Bot.Name} … {made[^1].Bot.Name}";
        me.Inform(
            $"{made.Count} bot ({mode}, {level}, {Kingdoms.NationName(nation)}, {minutes} dk) doğdu / spawned: {names}"
        );
    }

    private void List(Avatar me)
    {
        if (_spawned.Count == 0)
        {
            me.Inform(
                $"GM botu yok / no game master's bots; kasaba botları / town bots: {string.Join(", ", All.Select(bot => bot.Name))}"
            );
            return;
        }
        me.Inform($"{_spawned.Count} bot:");
        foreach (var spawned in _spawned.Take(MostListed))
        {
            var bot = spawned.Bot;
            // Rounded up, so 90 seconds show as 2 minutes and a bot in its last seconds still
            // shows 1, not 0.
            var left = (int)Math.Ceiling((spawned.Leaves - Server.Now).TotalMinutes);
            me.Inform(
                $"{bot.Name} {spawned.Mode} Lv{bot.Level} {(HeroClass)bot.Character.Class} bölge {bot.Zone} "
                    + $"({(int)bot.Position.X} {(int)bot.Position.Z}) {(bot.IsAlive ? "" : "ölü / dead ")}{left} dk"
            );
        }
        if (_spawned.Count > MostListed)
            me.Inform($"… +{_spawned.Count - MostListed}");
    }

    private static (int Zone, Vector3 Place)? PlaceOf(string zoneText, string xText, string zText)
    {
        // The order matters: the zone must be found before its plan can be asked, and x and z must
        // lie on the map before IsWalkable is called. The invariant culture makes the point the
        // decimal sign, whatever the server's locale.
        if (
            !int.TryParse(zoneText, out var zone)
            || StarterZones.Find(zone) is not { } plan
            || !float.TryParse(xText, CultureInfo.InvariantCulture, out var x)
            || !float.TryParse(zText, CultureInfo.InvariantCulture, out var z)
            || x is < 0 or >= Land.Size
            || z is < 0 or >= Land.Size
            || !plan.IsWalkable(x, z)
        )
            return null;
        return (zone, plan.Ground(x, z));
    }

    /// <summary>
    /// Both bounds are allowed. On false, value may hold a number out of range, so callers must not
    /// use it.
    /// </summary>
    private static bool Number(string text, int least, int most, out int value) =>
        int.TryParse(text, out value) && value >= least && value <= most;

    private static Vector3 FountainOfTown
    {
        get
        {
            // First throws if the town's plan has no fountain, so the town must keep one.
            var fountain = StarterZones.Town.Plots.First(plot => plot.Structure == Structure.Fountain).Spot;
            return StarterZones.Town.Ground(fountain.X, fountain.Z);
        }
    }
}
