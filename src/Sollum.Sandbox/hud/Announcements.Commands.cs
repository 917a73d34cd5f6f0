namespace Sollum.Sandbox;

// A game master's notices for one player in the world: a picture, the pinned strip ("short ## long", the long text
// behind its mark) and the long text alone. Without a text each uses this server's own.
public sealed partial class Announcements : ICommands
{
    private const string LongMark = "##";
    private const int MostLetters = 200;

    public IReadOnlyCollection<string> Commands => ["banneruser", "pinuser", "detayuser"];

    public bool ForGameMasters => true;

    public void Run(Session session, CommandLine command)
    {
        var me = session.Avatar;
        if (GmTargets.Named(Server, me, command.Words) is not { } reader)
            return;
        var text = string.Join(' ', command.Words.Skip(1));
        if (text.Length > MostLetters)
        {
            me.Inform($"Metin en çok {MostLetters} harf / at most {MostLetters} letters");
            return;
        }
        switch (command.Name.ToLowerInvariant())
        {
            case "banneruser":
                Banner(me, reader, text);
                break;
            case "pinuser":
                var (shortText, longText) = text == "" ? (OwnHeading(), AboutThisServer) : Split(text);
                reader.Send(new Outgoing(GameOp.MaintancePackets).Bool(true).Str(shortText).Str(longText));
                me.Inform($"{reader.Name}: sabit mesaj gönderildi / pinned notice sent");
                break;
            case "detayuser":
                reader.Send(
                    new Outgoing(GameOp.MaintancePackets).Bool(false).Str("").Str(text == "" ? AboutThisServer : text)
                );
                me.Inform($"{reader.Name}: detay paneli gönderildi / detail panel sent");
                break;
        }
    }

    private void Banner(Avatar me, Avatar reader, string address)
    {
        if (address == "" && !Server.HasWeb)
        {
            me.Inform("Bu sunucunun web tarafı kapalı, adres gerekli / this server has no web side: give an address");
            return;
        }
        var picture = address == "" ? $"{Server.Web.Root}news/world.png" : address;
        if (!Uri.TryCreate(picture, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            me.Inform("Adres http:// ya da https:// ile başlar / the address is an http or https one");
            return;
        }
        reader.Send(new Outgoing(GameOp.PopupPackets).I32(0).Str(picture).Str("").I32(680).I32(360));
        me.Inform($"{reader.Name}: banner gönderildi / banner sent");
    }

    private string OwnHeading() =>
        Server.Feature<WebSite>().Page("news/world") is var news && news != ""
            ? "Sandbox server news: " + news
            : "A local sandbox server";

    private static (string Short, string Long) Split(string text) =>
        text.IndexOf(LongMark, StringComparison.Ordinal) is >= 0 and var mark
            ? (text[..mark].Trim(), text[(mark + LongMark.Length)..].Trim())
            : (text, "");
}
