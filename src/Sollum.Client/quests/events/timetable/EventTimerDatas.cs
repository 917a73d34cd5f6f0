namespace Sollum.Client;

/// <summary>One scheduled event of the weekly timetable, as the server sends it.</summary>
public readonly record struct EventTimerDatas(
    string EventName,
    byte EventDay,
    byte EventHour,
    byte EventMinute,
    string EventDescription,
    string ImageURL,
    string EventDetailURL
)
{
    /// <summary>The day of an event held every day.</summary>
    public const byte EveryDay = 99;

    public static EventTimerDatas Read(PacketReader pkt) =>
        new(
            pkt.ReadString(),
            pkt.ReadByte(),
            pkt.ReadByte(),
            pkt.ReadByte(),
            pkt.ReadString(),
            pkt.ReadString(),
            pkt.ReadString()
        );
}
