namespace Sollum.Sandbox;

/// <summary>
/// The event menu that the server's scripts put to a player: "+events" opens it, and each choice starts one of the
/// events at once, or does nothing.
/// </summary>
public sealed class EventMenu : Feature, ICommands
{
    private const int MessageList = 0,
        Selected = 1;

    /// <summary>The options: their text and the id that the client sends back.</summary>
    public static readonly (string Text, int Id)[] Options =
    [
        ("Open the " + TimedEvents.EventName + " now", 11),
        ("Start a " + CollectionRace.RaceName + " now", 12),
        ("Start a " + Lottery.DrawName + " now", 13),
        ("Nothing for now", 19),
    ];

    public IReadOnlyCollection<string> Commands => ["events"];

    public void Run(Session session, CommandLine command) =>
        session.Send(
            new Outgoing(GameOp.LuaEventPackets)
                .I32(MessageList)
                .U8(Options.Length)
                .Each(Options, (line, option) => line.Str(option.Text).I32(option.Id))
        );

    [OnGame(GameOp.LuaEventPackets, Selected)]
    private void Chosen(Session session, Incoming packet)
    {
        switch (packet.I32())
        {
            case 11:
                Server.Feature<TimedEvents>().Open();
                break;
            case 12:
                Server.Feature<CollectionRace>().Start();
                break;
            case 13:
                Server.Feature<Lottery>().Start();
                break;
        }
    }
}
