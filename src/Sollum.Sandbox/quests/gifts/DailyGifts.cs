using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>
/// A calendar of login rewards: one gift a day, in order, each claimed on a day of its own. The list goes out when a
/// character comes into the world, marked as the login delivery, and again whenever the HUD's button asks.
/// </summary>
public sealed class DailyGifts : Feature
{
    private const string Title = "Daily Gifts";
    private const int List = 0;
    private const int Claim = 1;
    private const byte NotYet = 0,
        Claimed = 1,
        Claimable = 2;

    /// <summary>The gifts of the 28 days, by day: an item, how many, and for how many hours (0 for ever).</summary>
    public static readonly (int Item, int Count, int Hours)[] Calendar =
    [
        .. Enumerable
            .Range(0, 4)
            .SelectMany(week =>
                new (int, int, int)[]
                {
                    (ItemIds.SmallHealthPotion, 10 + 5 * week, 0),
                    (ItemIds.SmallManaPotion, 10 + 5 * week, 0),
                    (ItemIds.Coins, 2000 * (week + 1), 0),
                    (ItemIds.SwiftScroll, 2, 24),
                    (ItemIds.UpgradeScroll, 1 + week, 0),
                    (ItemIds.AutoAttackScroll, 1, 6),
                    (week % 2 == 0 ? ItemIds.SupplyCrate : ItemIds.AdventurersChest, 1, 0),
                }
            ),
    ];

    protected internal override void OnEnter(Session session) => SendList(session, atLogin: true);

    [OnGame(GameOp.DailyGifts, List)]
    private void Asked(Session session, Incoming packet) => SendList(session, atLogin: false);

    [OnGame(GameOp.DailyGifts, Claim, Window = "Daily Gifts")]
    private void Claimed_(Session session, Incoming packet)
    {
        var (day, log) = (packet.I32(), LogOf(session));
        // The calendar covers the screen, so its answers go on the banner above it.
        if (day != log.Days + 1 || !IsDue(log) || day > Calendar.Length)
            session.Avatar.Banner("That gift cannot be claimed today.", Title);
        else if (
            Calendar[day - 1] is var (item, count, hours)
            && !Server.Feature<Bags>().Give(session.Character, item, count, hours)
        )
            session.Avatar.Banner(
                Bags.WhyNot(session.Character, "Your bag is full.", new ItemStack(item, count)),
                Title
            );
        else
        {
            (log.Days, log.LastClaim) = (day, Server.Now);
            session.Avatar.Banner($"Day {day}'s gift is yours.", Title);
        }
        session.Send(new Outgoing(GameOp.DailyGifts).I32(Claim));
        SendList(session, atLogin: false);
    }

    private void SendList(Session session, bool atLogin)
    {
        var log = LogOf(session);
        var due = IsDue(log);
        var packet = new Outgoing(GameOp.DailyGifts)
            .I32(List)
            .Bool(atLogin)
            // Before the first claim there is no date to show, and the line under the calendar stays empty.
            .Str(log.Days == 0 ? "" : $"{log.LastClaim.ToLocalTime():yyyy-MM-dd HH:mm}")
            .U8(Calendar.Length);
        for (var day = 1; day <= Calendar.Length; day++)
        {
            var (item, count, hours) = Calendar[day - 1];
            var state =
                day <= log.Days ? Claimed
                : day == log.Days + 1 && due ? Claimable
                : NotYet;
            packet.I32(day).I32(day).I32(item).I32(count).I32(0).I32(hours).U8(state);
        }
        session.Send(packet);
    }

    // One gift a calendar day, the server's day: the next comes due once the day of the last claim is over.
    private bool IsDue(DailyGiftLog log) =>
        log.Days < Calendar.Length && (log.Days == 0 || log.LastClaim.UtcDateTime.Date < Server.Now.UtcDateTime.Date);

    private static DailyGiftLog LogOf(Session session) => session.Character.State<DailyGiftLog>();
}

/// <summary>How many of the daily gifts a character has claimed, and when the last one.</summary>
public sealed class DailyGiftLog : ISavedState
{
    public static string SavedName => "daily-gifts";

    public int Days { get; set; }

    public DateTimeOffset LastClaim { get; set; }
}
