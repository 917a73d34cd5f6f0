/*
 * Keeps the bonus percentages that game masters set and serves them to the rest of the server. The
 * values live in the saved RateBook; ExperiencePercent, DropPercent and their fellows read it at
 * each call, so a change counts at once. Run leads to SetLasting or StartTimed, which write the
 * book first and then call TellEverybody, because the packets it sends are built from the book.
 * OnEnter gives a newcomer the same picture, and OnTick ends timed rates whose time is up.
 */
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>
/// The server's bonuses that game masters set: lasting ones for experience, drops, coins and loyalty ("+exp_add 50",
/// 0 ends one), and timed ones for experience or drops, everywhere or in one zone ("+event_exp 100 60 21"). Kills pay
/// them; every player sees them in the bonus panel, hears each change in the chat, and counts a timed one down.
/// </summary>
public sealed class ServerRates : Feature, ICommands, IEarningBonus, ILootBonus
{
    /// <summary>
    /// The limit for one rate, not for the sum: a lasting and a timed experience bonus of 255 each
    /// make 510.
    /// </summary>
    public const int MostPercent = 255;
    public const int MostMinutes = 24 * 60;

    private const int OnlyTimer = 1;

    /// <summary>
    /// Each command word with the name shown to players. Commands and SetLasting both read it; a
    /// word added here also needs a case in SetLasting, whose default sets loyalty.
    /// </summary>
    private static readonly (string Word, string Name)[] Lasting =
    [
        ("exp_add", "EXP"),
        ("drop_add", "Drop"),
        ("money_add", "Vorn"),
        ("np_add", "NP"),
    ];

    public IReadOnlyCollection<string> Commands => [.. Lasting.Select(rate => rate.Word), "event_exp", "event_drop"];

    public bool ForGameMasters => true;

    private RateBook Book => Server.State<RateBook>();

    /// <summary>
    /// Lasting and timed bonuses are added: with a lasting 50 and a timed 100 in zone 21, a player
    /// in zone 21 gets 150 and one elsewhere 50.
    /// </summary>
    public int ExperiencePercent(Avatar avatar) => Book.Experience + TimedPercent(Book.TimedExperience, avatar);

    public int LoyaltyPercent(Avatar avatar) => Book.Loyalty;

    public int DropPercent(Avatar avatar) => Book.Drops + TimedPercent(Book.TimedDrops, avatar);

    public int CoinPercent(Avatar avatar) => Book.Coins;

    /// <summary>
    /// Yields 0 for no rate, for one whose end has come, and for a player outside its zone; zone 0
    /// matches everywhere. The end is checked here too, so an expired rate stops counting even
    /// before OnTick removes it.
    /// </summary>
    private int TimedPercent(TimedRate? rate, Avatar avatar) =>
        rate is { } running && running.Ends > Server.Now && (running.Zone == 0 || running.Zone == avatar.Zone)
            ? running.Percent
            : 0;

    public void Run(Session session, CommandLine command)
    {
        var me = session.Avatar;
        var word = command.Name.ToLowerInvariant();
        if (word is "event_exp" or "event_drop")
            StartTimed(me, word == "event_exp", command.Words);
        else
            SetLasting(me, word, command.Words);
    }

    private void SetLasting(Avatar me, string word, IReadOnlyList<string> words)
    {
        // Null means that Percent has already told the game master what is wrong.
        if (Percent(me, words, 0) is not { } percent)
            return;
        var book = Book;
        // First would throw on an unknown word; it finds one because Run sends here only the names
        // in Commands that are not timed, which come from Lasting.
        var name = Lasting.First(rate => rate.Word == word).Name;
        switch (word)
        {
            case "exp_add":
                book.Experience = percent;
                break;
            case "drop_add":
                book.Drops = percent;
                break;
            case "money_add":
                book.Coins = percent;
                break;
            default:
                book.Loyalty = percent;
                break;
        }
        var line =
            percent == 0
                ? $"Sunucu {name} bonusu bitti / the server's {name} bonus is over"
                : $"Sunucu {name} bonusu %{percent} / server {name} bonus {percent}%";
        TellEverybody(line);
        me.Inform(line);
    }

    /// <summary>
    /// Words are percent, minutes and an optional zone: "100 60 21" is 100% for an hour in zone 21.
    /// A new event replaces the running one of its kind, and nothing is stored until all words have
    /// passed.
    /// </summary>
    private void StartTimed(Avatar me, bool experience, IReadOnlyList<string> words)
    {
        if (Percent(me, words, 0) is not { } percent)
            return;
        var name = experience ? "EXP" : "Drop";
        // Ending comes before the minutes are read, so that "0" alone is enough.
        if (percent == 0)
        {
            End(experience);
            me.Inform($"Süreli {name} etkinliği bitti / the timed {name} event is over");
            return;
        }
        if (words.Count < 2 || !int.TryParse(words[1], out var minutes) || minutes is < 1 or > MostMinutes)
        {
            me.Inform($"Süre 1–{MostMinutes} dk / minutes from 1 to {MostMinutes}");
            return;
        }
        // Stays 0, which means everywhere, when no third word is given.
        var zone = 0;
        if (words.Count > 2 && (!int.TryParse(words[2], out zone) || StarterZones.Find(zone) is null))
        {
            me.Inform(Warps.NoSuchZone);
            return;
        }
        // The end is kept as a point in time, not as minutes left, so nothing has to be counted
        // down on the server.
        var rate = new TimedRate
        {
            Percent = percent,
            Ends = Server.Now.AddMinutes(minutes),
            Zone = zone,
        };
        if (experience)
            Book.TimedExperience = rate;
        else
            Book.TimedDrops = rate;
        var where = zone == 0 ? "tüm haritalar / every zone" : StarterZones.Find(zone)!.Name;
        var line = $"Süreli {name} etkinliği %{percent}, {minutes} dk, {where} / timed {name} event";
        TellEverybody(line, top: true, timer: true);
        me.Inform(line);
    }

    /// <summary>
    /// Gives the percent at that word, or answers the game master and returns null when it is
    /// missing, no number or out of range. 0 is a valid result, so callers must test for null.
    /// </summary>
    private static int? Percent(Avatar me, IReadOnlyList<string> words, int index)
    {
        if (words.Count > index && int.TryParse(words[index], out var percent) && percent is >= 0 and <= MostPercent)
            return percent;
        me.Inform($"Oran 0–{MostPercent} / percent from 0 to {MostPercent}");
        return null;
    }

    protected internal override void OnEnter(Session session)
    {
        session.Send(PanelOf(session.Avatar));
        // The countdown goes only to those who enter during an event; the panel above is sent in
        // any case.
        if (IsRunning(Book.TimedExperience) || IsRunning(Book.TimedDrops))
            session.Send(TimerOf());
    }

    // A timed event that runs out is told, and the panels lose it.
    protected internal override void OnTick(float seconds)
    {
        var book = Book;
        // End sets the rate to null, so its end is announced once and not again at the next tick.
        if (book.TimedExperience is { } experience && !IsRunning(experience))
            End(experience: true);
        if (book.TimedDrops is { } drops && !IsRunning(drops))
            End(experience: false);
    }

    /// <summary>
    /// Clears the rate before telling, so that the countdown sent along is either that of the other
    /// event, if it still runs, or the order to show none.
    /// </summary>
    private void End(bool experience)
    {
        var name = experience ? "EXP" : "Drop";
        if (experience)
            Book.TimedExperience = null;
        else
            Book.TimedDrops = null;
        TellEverybody($"Süreli {name} etkinliği bitti / the timed {name} event is over", top: false, timer: true);
    }

    private bool IsRunning(TimedRate? rate) => rate is { } running && running.Ends > Server.Now;

    // A change of the rates reaches every panel, and of a timed one every countdown.
    private void TellEverybody(string line, bool top = false, bool timer = false)
    {
        // Built once, since it is the same for everybody; the panel is built for each player, as
        // its timed part depends on the player's zone.
        var countdown = timer ? TimerOf() : null;
        foreach (var session in Server.Players)
        {
            session.Send(Announcements.Notice(top, line));
            session.Send(PanelOf(session.Avatar));
            if (countdown is not null)
                session.Send(countdown);
        }
    }

    /// <summary>The bonus panel's lines for a player: experience, loyalty, coins and drops, in percent.</summary>
    private Outgoing PanelOf(Avatar avatar) =>
        new Outgoing(GameOp.BonusInfoPackets)
            .F32(ExperiencePercent(avatar))
            .F32(LoyaltyPercent(avatar))
            .I32(0)
            .F32(CoinPercent(avatar))
            .F32(DropPercent(avatar));

    /// <summary>The countdown bar as the rates have it: the timed event that ends last, or none.</summary>
    public Outgoing TimerOf()
    {
        // The bar shows one event at most. If EXP has 10 minutes left and Drop 30, Drop is shown;
        // its Zone only adds a name to the text and does not limit who sees it.
        var running = new[] { ("EXP", Book.TimedExperience), ("Drop", Book.TimedDrops) }
            .Where(each => each.Item2 is { } rate && rate.Ends > Server.Now)
            .OrderByDescending(each => each.Item2!.Ends)
            .FirstOrDefault();
        // With nothing running, FirstOrDefault gives a pair of nulls, which is caught here.
        if (running.Item2 is not { } timed)
            return new Outgoing(GameOp.OnlyTimerPackets).I32(OnlyTimer).Bool(false);
        var where = timed.Zone == 0 ? "" : " · " + StarterZones.Find(timed.Zone)?.Name;
        return new Outgoing(GameOp.OnlyTimerPackets)
            .I32(OnlyTimer)
            .Bool(true)
            .Str($"{running.Item1} %{timed.Percent}{where}")
            .F32((float)(timed.Ends - Server.Now).TotalSeconds);
    }
}

/// <summary>The server's bonuses that game masters set, in percent.</summary>
public sealed class RateBook : ISavedState
{
    public static string SavedName => "gm.rates";

    public int Experience { get; set; }
    public int Drops { get; set; }
    public int Coins { get; set; }
    public int Loyalty { get; set; }
    /// <summary>
    /// Null means no event. A rate can stay here past its end until the next tick, so readers
    /// compare Ends with the time as well.
    /// </summary>
    public TimedRate? TimedExperience { get; set; }
    public TimedRate? TimedDrops { get; set; }
}

/// <summary>A bonus that lasts until a time, everywhere or in one zone (0).</summary>
public sealed class TimedRate
{
    public int Percent { get; set; }
    /// <summary>
    /// The first moment without the bonus: the comparisons ask for Ends to be later than now.
    /// </summary>
    public DateTimeOffset Ends { get; set; }
    public int Zone { get; set; }
}
