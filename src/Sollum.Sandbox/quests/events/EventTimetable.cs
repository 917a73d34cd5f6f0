namespace Sollum.Sandbox;

/// <summary>The weekly timetable of the events that this server runs, as the client's schedule window lists it.</summary>
public sealed class EventTimetable : Feature
{
    private const int RequestList = 0;
    private const byte EveryDay = 99;

    /// <summary>Each entry: its name, day (99 every day), hour, minute and description.</summary>
    public static readonly (string Name, byte Day, byte Hour, byte Minute, string Description)[] Entries =
    [
        (
            TimedEvents.EventName,
            EveryDay,
            0,
            0,
            "Registration opens every hour at :00 and :30. Kill for your nation; the nation with more kills wins, and its fighters share the spoils."
        ),
        (
            CollectionRace.RaceName,
            EveryDay,
            0,
            15,
            "Every hour at :15: hunt the listed monsters and one player of the other nation before the time runs out."
        ),
        (
            Lottery.DrawName,
            EveryDay,
            0,
            40,
            "Every hour from :40 to :55. Buy tickets with coins, cash or a bag item; three winners are drawn at the end."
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

    [OnGame(GameOp.EventListPackets, RequestList)]
    private void Listed(Session session, Incoming packet)
    {
        var picture = Server.HasWeb ? Server.Web.Root + "news/world.png" : "";
        var site = Server.Feature<WebSite>();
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
