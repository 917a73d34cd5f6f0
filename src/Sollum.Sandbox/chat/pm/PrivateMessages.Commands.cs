namespace Sollum.Sandbox;

// A game master's private message to one character, under a sender's name of the game master's choice ("GM"). It is
// stored as any other, so that a reader who is away finds it later.
public sealed partial class PrivateMessages : ICommands
{
    private const int MostSenderLetters = 20;

    public IReadOnlyCollection<string> Commands => ["pmuser"];

    public bool ForGameMasters => true;

    public void Run(Session session, CommandLine command)
    {
        var me = session.Avatar;
        var words = command.Words;
        if (GmTargets.Stored(Server, me, words) is not { } reader)
            return;
        if (words is not [_, var sender, _, ..] || sender.Length > MostSenderLetters)
        {
            me.Inform(
                $"+pmuser ad gönderen mesaj; gönderen en çok {MostSenderLetters} harf / name, sender and message required"
            );
            return;
        }
        var text = string.Join(' ', words.Skip(2));
        if (!FromStaff(sender, reader, text))
        {
            me.Inform($"{reader.Name} özel mesajları kapattı / has private messages off");
            return;
        }
        me.Inform($"{reader.Name}: özel mesaj gönderildi / private message sent");
    }
}
