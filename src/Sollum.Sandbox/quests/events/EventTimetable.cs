/*
 * Builds the schedule list once, when the type is initialised, and sends all of it whenever a
 * client asks. The table only informs: the clash and the lottery open by the clock checks in their
 * own OnTick methods, so moving a time here moves no event, and a change there must be repeated
 * here by hand.
 */
namespace Sollum.Sandbox;

/// <summary>The weekly timetable of the events that this server runs, as the client's schedule window lists it.</summary>
public sealed class EventTimetable : Feature
{
    private const int RequestList = 0;
    /// <summary>
    /// Lies outside the weekday numbers used below, where 0 is Sunday and 6 is Saturday.
    /// </summary>
    private const byte EveryDay = 99;

    private const string ClashText =
        "Registration opens every hour at :00 and :30. Kill for your nation; the nation with more kills wins, and its fighters share the spoils.";
    private const string RaceText =
        "Every hour at :15: hunt the listed monsters and one player of the other nation before the time runs out.";
    /// <summary>
    /// The times follow from Lottery: NextOpening fixes minute 40, and its Seconds of 900 add 15
    /// minutes, which gives :55.
    /// </summary>
    private const string DrawText =
        "Every hour from :40 to :55. Buy tickets with coins, cash or a bag item; three winners are drawn at the end.";

    /// <summary>
    /// Each entry: its name, day (99 every day), hour, minute and description. A line names one start, so an event of
    /// every hour has a line for each of its starts.
    /// </summary>
    public static readonly (string Name, byte Day, byte Hour, byte Minute, string Description)[] Entries =
    [
        .. Enumerable
            .Range(0, 24)
            .SelectMany(hour =>
                new (string, byte, byte, byte, string)[]
                {
                    (TimedEvents.EventName, EveryDay, (byte)hour, 0, ClashText),
                    (CollectionRace.RaceName, EveryDay, (byte)hour, 15, RaceText),
                    (TimedEvents.EventName, EveryDay, (byte)hour, 30, ClashText),
                    (Lottery.DrawName, EveryDay, (byte)hour, 40, DrawText),
                }
            ),
        (
            "Weekend " + TimedEvents.EventName,
            6,
            21,
            0,
            "On Saturdays at 21:00 the half-hourly clash is fought as the weekend's great battle."
        ),
        (
            "Weekend " + TimedEvents.EventName,
            0,
            21,
            0,
            "On Sundays at 21:00 the half-hourly clash is fought as the weekend's great battle."
        ),
    ];

    /// <summary>
    /// The request carries nothing that is read here, so every player gets the same list.
    /// </summary>
    [OnGame(GameOp.EventListPackets, RequestList)]
    private void Listed(Session session, Incoming packet)
    {
        // Without a web server the field is still written, as empty text, because each entry must
        // keep the same sequence of fields.
        var picture = Server.HasWeb ? Server.Web.Root + "news/world.png" : "";
        var site = Server.Feature<WebSite>();
        // The count goes out as one byte, so the table must stay within 255 entries; 24 hours of 4
        // lines plus 2 weekend lines make 98.
        session.Send(
            new Outgoing(GameOp.EventListPackets)
                .I32(RequestList)
                .U8(Entries.Length)
                .Each(
                    Entries,
                    (line, entry) =>
                        line.Str(entry.Name)
                            .U8(entry.Day)
                            .U8(entry.Hour)
                            .U8(entry.Minute)
                            .Str(entry.Description)
                            .Str(picture)
                            .Str(site.Page("events"))
                )
        );
    }
}
