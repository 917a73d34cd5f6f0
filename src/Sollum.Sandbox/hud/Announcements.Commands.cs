/*
 * Runs the game masters' announcement commands. Run lowers the command's name, reads the audience
 * from its ending, takes the zone or player off the words and hands the rest to the method for
 * that kind of message. That method checks the words, sends to each avatar of the audience and
 * reports the count to the game master. Input that fails these checks ends the command before
 * anything is sent, with an explanation in Turkish and English. Closing the pinned bar goes its
 * own way, because its player is optional.
 */
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>
/// The game masters' notices: a yellow line in the chat, one that also crosses the top of the screen, a private
/// message, a picture, the pinned bar and its long text, to everybody in the world, to those in one zone, or (the
/// picture, the bar and its text) to one player; and the closing of the pinned bar, for everybody or for one player.
/// </summary>
public sealed partial class Announcements : ICommands
{
    /// <summary>
    /// Counts the message after its words are joined, for notices and private messages alike.
    /// </summary>
    private const int MostMessage = 120;
    private const int MostSender = 20;
    /// <summary>
    /// Limits the pinned texts and also the length of a picture's address.
    /// </summary>
    private const int MostText = 200;

    // "short ## long": the bar's line and the panel's text.
    private const string LongTextMark = "##";

    /// <summary>
    /// Names must be in lower case, as Run compares them so, and the endings "zone" and "user"
    /// decide the audience. A new name also needs its own case in Run, or it falls to the default
    /// and pins a long text.
    /// </summary>
    public IReadOnlyCollection<string> Commands =>
        [
            "notice",
            "noticeall",
            "pmall",
            "bannerall",
            "pinall",
            "detayall",
            "pinkapat",
            "pmzone",
            "bannerzone",
            "pinzone",
            "detayzone",
            "banneruser",
            "pinuser",
            "detayuser",
        ];

    public bool ForGameMasters => true;

    public void Run(Session session, CommandLine command)
    {
        // The invariant culture matters here: under Turkish rules "PINALL" would become "pınall"
        // with a dotless i and match nothing.
        var (me, name) = (session.Avatar, command.Name.ToLowerInvariant());
        if (name == "pinkapat")
        {
            ClosePinned(me, command.Words);
            return;
        }
        var words = command.Words;
        IReadOnlyList<Avatar> audience;
        // The zone or player is the first word and is removed once it has been read: for "pmzone"
        // the words zone, sender, message become sender, message. The methods below thus see the
        // same words for every audience.
        if (name.EndsWith("zone", StringComparison.Ordinal))
        {
            if (ZoneOf(me, words) is not { } zone)
                return;
            audience = [.. Everybody().Where(avatar => avatar.Zone == zone.Id)];
            words = [.. words.Skip(1)];
        }
        else if (name.EndsWith("user", StringComparison.Ordinal))
        {
            if (GmTargets.Named(Server, me, words) is not { } one)
                return;
            audience = [one];
            words = [.. words.Skip(1)];
        }
        else
            audience = Everybody();

        switch (name)
        {
            case "notice" or "noticeall":
                Announce(me, audience, words, top: name == "noticeall");
                break;
            case "pmall" or "pmzone":
                Write(me, audience, words);
                break;
            case "bannerall" or "bannerzone" or "banneruser":
                PutUpPicture(me, audience, words);
                break;
            case "pinall" or "pinzone" or "pinuser":
                Pin(me, audience, words);
                break;
            // Only the three "detay" commands are left at this point.
            default:
                PinLongText(me, audience, words);
                break;
        }
    }

    /// <summary>
    /// Built from the sessions, so bots are left out and the game master who sends is included.
    /// </summary>
    private Avatar[] Everybody() => [.. Server.Players.Select(player => player.Avatar)];

    /// <summary>
    /// A missing word, one that is not a number and an unknown id all end in the same message,
    /// which lists the valid zones. Null tells Run that the game master has been informed.
    /// </summary>
    private static ZonePlan? ZoneOf(Avatar me, IReadOnlyList<string> words)
    {
        if (words is [var text, ..] && int.TryParse(text, out var id) && StarterZones.Find(id) is { } zone)
            return zone;
        me.Inform(
            "Bölge numarası gerekli / zone number required: "
                + string.Join(", ", StarterZones.All.Select(zone => $"{zone.Id} {zone.Name}"))
        );
        return null;
    }

    private static void Announce(Avatar me, IReadOnlyList<Avatar> audience, IReadOnlyList<string> words, bool top)
    {
        if (Message(me, words, MostMessage, ("Mesaj", "a message")) is not { } text)
            return;
        foreach (var avatar in audience)
            avatar.Send(Notice(top, text));
        me.Inform($"Duyuru {audience.Count} oyuncuya gitti / notice sent to {audience.Count} players");
    }

    private void Write(Avatar me, IReadOnlyList<Avatar> audience, IReadOnlyList<string> words)
    {
        // The pattern needs two words or more. The sender is the first word alone, so everything
        // after it belongs to the message.
        if (words is not [var sender, _, ..] || sender.Length > MostSender)
        {
            me.Inform(
                $"Gönderen (en fazla {MostSender} harf) ve mesaj gerekli / a sender of up to {MostSender} letters and a message are required"
            );
            return;
        }
        // A character's name would put the message into that character's own conversations.
        if (Server.FindCharacter(sender) is not null)
        {
            me.Inform($"Gönderen bir karakterin adı olamaz / the sender may not be a character's name: {sender}");
            return;
        }
        if (Message(me, [.. words.Skip(1)], MostMessage, ("Mesaj", "a message")) is not { } text)
            return;
        var messages = Server.Feature<PrivateMessages>();
        // Counting is also the sending: FromStaff runs once for each avatar and its result tells
        // whether the message was taken. Going through the audience a second time would send
        // everything twice.
        var written = audience.Count(avatar => messages.FromStaff(sender, avatar.Character, text));
        var refused = audience.Count - written;
        me.Inform(
            refused == 0
                ? $"Özel mesaj {written} oyuncuya gitti / private message sent to {written} players"
                : $"Özel mesaj {written} oyuncuya gitti, {refused} oyuncu özel mesajı kapattı / sent to {written} players; {refused} have private messages off"
        );
    }

    /// <summary>
    /// Only the first word is read as the address. Without one, the news picture is used if the
    /// server has a web side; the picture is settled before the loop, so a refusal shows nothing to
    /// anybody.
    /// </summary>
    private void PutUpPicture(Avatar me, IReadOnlyList<Avatar> audience, IReadOnlyList<string> words)
    {
        Outgoing picture;
        if (words is [var address, ..])
        {
            if (!IsWebAddress(address))
            {
                me.Inform("Adres http:// ya da https:// ile başlamalı / the address must be an http or https one");
                return;
            }
            picture = Picture(address, "");
        }
        else if (Server.HasWeb)
            picture = NewsPicture();
        else
        {
            me.Inform(
                "Bu sunucunun varsayılan bannerı yok, adres yaz / this server has no default banner: give an address"
            );
            return;
        }
        foreach (var avatar in audience)
            avatar.Send(picture);
        me.Inform($"Banner {audience.Count} oyuncuya gösterildi / banner shown to {audience.Count} players");
    }

    /// <summary>
    /// The text must parse as an absolute address, and then only the two web schemes pass: one
    /// beginning with ftp parses but is refused. Uri gives the scheme in lower case, so "HTTPS" is
    /// accepted as well.
    /// </summary>
    private static bool IsWebAddress(string text) =>
        text.Length <= MostText
        && Uri.TryCreate(text, UriKind.Absolute, out var address)
        && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps);

    // Without a text, the bar says what it says at entry.
    private void Pin(Avatar me, IReadOnlyList<Avatar> audience, IReadOnlyList<string> words)
    {
        // Both defaults are replaced together, so a game master's line never stands beside the
        // server's own long text.
        var (line, longText) = (PinnedLine(), AboutThisServer);
        if (words.Count > 0)
        {
            if (Message(me, words, MostText, ("Metin", "a text")) is not { } text)
                return;
            // The first mark splits the text: "Siege tonight ## Gates open at nine" gives the line
            // "Siege tonight" and the long text "Gates open at nine". Later marks stay in the long
            // text, and without a mark it is empty. The limit of 200 covers both parts and the
            // mark.
            var mark = text.IndexOf(LongTextMark, StringComparison.Ordinal);
            (line, longText) =
                mark < 0 ? (text, "") : (text[..mark].Trim(), text[(mark + LongTextMark.Length)..].Trim());
        }
        foreach (var avatar in audience)
            avatar.Send(Pinned(line, longText));
        me.Inform($"Sabit mesaj {audience.Count} oyuncuda / pinned for {audience.Count} players");
    }

    // The bar carries only its warning mark, which opens the long text.
    private static void PinLongText(Avatar me, IReadOnlyList<Avatar> audience, IReadOnlyList<string> words)
    {
        // The text is not split here, so a "##" in it is shown as typed. The server's own text is
        // taken without the length check.
        var text = words.Count == 0 ? AboutThisServer : Message(me, words, MostText, ("Metin", "a text"));
        if (text is null)
            return;
        foreach (var avatar in audience)
            avatar.Send(Pinned("", text));
        me.Inform($"Detay paneli {audience.Count} oyuncuda / detail panel for {audience.Count} players");
    }

    /// <summary>
    /// Without words the bar closes for everybody; with a name that finds no one it closes for
    /// nobody, rather than falling back to all.
    /// </summary>
    private void ClosePinned(Avatar me, IReadOnlyList<string> words)
    {
        IReadOnlyList<Avatar> audience = Everybody();
        if (words.Count > 0)
        {
            if (GmTargets.Named(Server, me, words) is not { } one)
                return;
            audience = [one];
        }
        // The same packet kind with false and two empty texts takes the bar away.
        foreach (var avatar in audience)
            avatar.Send(new Outgoing(GameOp.MaintancePackets).Bool(false).Str("").Str(""));
        me.Inform($"Sabit mesaj {audience.Count} oyuncuda kapandı / pinned notice closed for {audience.Count} players");
    }

    /// <summary>
    /// Joins the words with single spaces and gives the text if it has 1 to most characters.
    /// Otherwise it tells the game master what is missing, named by the Turkish and English words
    /// in what, and returns null, so callers only have to stop.
    /// </summary>
    private static string? Message(Avatar me, IReadOnlyList<string> words, int most, (string Tr, string En) what)
    {
        var text = string.Join(' ', words);
        if (text.Length is > 0 && text.Length <= most)
            return text;
        me.Inform($"{what.Tr} gerekli, en fazla {most} harf / {what.En} of up to {most} letters is required");
        return null;
    }
}
