namespace Sollum.Sandbox;

/// <summary>A feature that gathers players who share a chat channel among themselves, as a party does.</summary>
public interface IChatGroup
{
    /// <summary>Who hears the speaker's line on this channel through this feature; none where it has no say.</summary>
    IEnumerable<Avatar> HearersOf(Avatar speaker, int channel);
}

/// <summary>
/// Relays what players say: near by, across the zone, to the party or to the clan, the speaker included. The lines
/// carry the speaker's nation, with which each client keeps the other nation's speech from its reader where the zone
/// says so.
/// </summary>
public sealed class Chat : Feature
{
    public const int AllChat = 0,
        Shout = 1,
        Party = 2,
        Clan = 3,
        BeginnerClan = 4,
        Notice = 20;

    private const int MostLetters = 150;

    /// <summary>How many lines a player may say at once, and how many more each second gives back.</summary>
    public const int MostLinesAtOnce = 5;

    public const double LinesPerSecond = 1;

    public const string TooFast = "You are speaking too fast. Wait a moment.";

    /// <summary>Sends a line of the server's own, with no speaker.</summary>
    public static void Announce(Avatar to, int channel, string text) =>
        to.Send(new Outgoing(GameOp.NormalChat).I32(channel).Str(text).Str("").I32(-1).U8(0));

    [OnGame(GameOp.NormalChat, Window = OnGameAttribute.NoWindow)]
    private void Say(Session session, Incoming packet)
    {
        var (channel, text) = (packet.I32(), packet.Str());
        var speaker = session.Avatar;
        if (text.StartsWith(Commands.Prefix))
        {
            Server.Feature<Commands>().Offer(session, channel, text);
            return;
        }
        if (text.Length == 0)
            return;
        if (Server.Feature<Mutes>().Refusal(session.Character) is { } muted)
        {
            speaker.Inform(muted);
            return;
        }
        if (!session.State<ChatPace>().Allows(Server.Now))
        {
            speaker.Inform(TooFast);
            return;
        }
        if (text.Length > MostLetters)
            text = text[..MostLetters];
        if (Hearers(speaker, channel) is not { } hearers)
            return;
        var line = new Outgoing(GameOp.NormalChat)
            .I32(channel)
            .Str(text)
            .Str(speaker.Name)
            .I32(speaker.Id)
            .U8(speaker.Nation);
        foreach (var hearer in hearers)
            hearer.Send(line);
    }

    /// <summary>Who hears a line; none for a channel that the speaker may not use, which the speaker is told.</summary>
    private List<Avatar>? Hearers(Avatar speaker, int channel)
    {
        IEnumerable<Avatar> Everyone() => Server.Players.Select(session => session.Avatar);
        switch (channel)
        {
            case AllChat:
                return [speaker, .. speaker.InView.OfType<Avatar>()];
            case Shout:
                return
                [
                    .. Everyone()
                        .Where(avatar =>
                            avatar.Zone == speaker.Zone || Server.Feature<ChatListening>().Listens(avatar, Shout)
                        ),
                ];
            case Party:
                var party = Server
                    .Features<IChatGroup>()
                    .SelectMany(group => group.HearersOf(speaker, channel))
                    .Distinct()
                    .ToList();
                if (party.Count == 0)
                    return Refuse(speaker, channel, "You are not in a party.");
                return party.Contains(speaker) ? party : [speaker, .. party];
            case Clan when speaker.Clan is { } clan:
                return
                [
                    .. Everyone()
                        .Where(avatar =>
                            avatar.Clan?.Id == clan.Id || Server.Feature<ChatListening>().Listens(avatar, Clan)
                        ),
                ];
            case Clan:
                return Refuse(speaker, channel, "You are not in a clan.");
            case BeginnerClan when speaker.BeginnerClan is { } beginners:
                return [.. Everyone().Where(avatar => avatar.BeginnerClan == beginners)];
            default:
                return null;
        }
    }

    private static List<Avatar>? Refuse(Avatar speaker, int channel, string why)
    {
        Announce(speaker, channel, why);
        return null;
    }
}
