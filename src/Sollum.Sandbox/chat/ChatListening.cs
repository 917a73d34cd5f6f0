namespace Sollum.Sandbox;

/// <summary>
/// Lets a game master listen in: to the shouts of every zone ("+izle shout ac"), and to every clan's chat ("+izle klan
/// ac"), until "kapat" or the end of the link.
/// </summary>
public sealed class ChatListening : Feature, ICommands
{
    public IReadOnlyCollection<string> Commands => ["izle"];

    public bool ForGameMasters => true;

    /// <summary>Whether the player hears a channel's lines from everywhere.</summary>
    public bool Listens(Avatar avatar, int channel) =>
        avatar.Session?.State<Listening>().Channels.Contains(channel) == true;

    public void Run(Session session, CommandLine command)
    {
        var me = session.Avatar;
        var channel = command.Words is [var what, ..]
            ? what.ToLowerInvariant() switch
            {
                "shout" => Chat.Shout,
                "klan" => Chat.Clan,
                _ => -1,
            }
            : -1;
        var state = command.Words is [_, var word, ..] ? word.ToLowerInvariant() : "";
        if (channel < 0 || state is not ("ac" or "kapat"))
        {
            me.Inform("+izle shout|klan ac|kapat");
            return;
        }
        var listening = session.State<Listening>().Channels;
        if (state == "ac")
            listening.Add(channel);
        else
            listening.Remove(channel);
        var name = channel == Chat.Shout ? "Shout" : "Klan / clan";
        me.Inform(state == "ac" ? $"{name} izleniyor / listening" : $"{name} izlenmiyor / no longer listening");
    }

    private sealed class Listening
    {
        public HashSet<int> Channels { get; } = [];
    }
}
