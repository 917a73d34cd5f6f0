using System.Globalization;

namespace Sollum.Sandbox;

// A game master's command that lets a player take quests again: "+resetquest [quest]" one's own, "+resetquest Name
// [quest]" another's, who must be in the world; without a quest, all of them.
public sealed partial class Quests : ICommands
{
    public IReadOnlyCollection<string> Commands => ["resetquest"];

    public bool ForGameMasters => true;

    public void Run(Session session, CommandLine command)
    {
        var me = session.Avatar;
        var words = command.Words;
        var isOwn = words is [var only] && GmTargets.OnlineNamed(Server, only) is null && IsNumber(only);
        var who = words is [] || isOwn ? me : GmTargets.Named(Server, me, words);
        if (who?.Session is not { } player)
            return;
        var questText =
            isOwn ? words[0]
            : words.Count > 1 ? words[1]
            : null;
        var journal = player.Character.State<QuestJournal>();
        if (questText is null)
        {
            journal.Entries.Clear();
            me.Inform($"{who.Name}: bütün görevler sıfırlandı / all quests reset");
        }
        else if (!int.TryParse(questText, CultureInfo.InvariantCulture, out var quest))
        {
            me.Inform("Görev numarası sayıdır, boşsa hepsi / quest id is a number, none for all");
            return;
        }
        else if (journal.Entries.Remove(quest))
            me.Inform($"{who.Name}: görev {quest} sıfırlandı / quest reset");
        else
        {
            me.Inform($"{who.Name}: görev {quest} günlükte yok / not in the journal");
            return;
        }
        // The quests that everyone has come back at once, in state 0.
        SendJournal(player);
    }

    private static bool IsNumber(string word) => int.TryParse(word, CultureInfo.InvariantCulture, out _);
}
