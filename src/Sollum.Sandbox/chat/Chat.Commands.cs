namespace Sollum.Sandbox;

// A game master may listen in: to the shouts of every zone ("+izle shout ac"), and to every clan's chat ("+izle klan
// ac"), until "kapat" or the end of the link.
public sealed partial class Chat : ICommands
{
    public IReadOnlyCollection<string> Commands => ["izle"];

    public bool ForGameMasters => true;

    public void Run(Session session, CommandLine command)
    {
        var me = session.Avatar;
        var channel = command.Words is [var what, ..]
            ? what.ToLowerInvariant() switch
            {
                "shout" => Shout,
                "klan" => Clan,
                _ => -1,
            }
            : -1;
        var on = command.Words is [_, var state, ..] ? state.ToLowerInvariant() : "";
        if (channel < 0 || on is not ("ac" or "kapat"))
        {
            me.Inform("+izle shout|klan ac|kapat");
            return;
        }
        var listening = session.State<Listening>().Channels;
        if (on == "ac")
            listening.Add(channel);
        else
            listening.Remove(channel);
        var name = channel == Shout ? "Shout" : "Klan / clan";
        me.Inform(on == "ac" ? $"{name} izleniyor / listening" : $"{name} izlenmiyor / no longer listening");
    }

    private static bool Watches(Avatar avatar, int channel) =>
        avatar.Session?.State<Listening>().Channels.Contains(channel) == true;

    private sealed class Listening
    {
        public HashSet<int> Channels { get; } = [];
    }
}
