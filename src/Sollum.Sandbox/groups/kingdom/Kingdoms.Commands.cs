/*
 * Turns a typed command into changes on the realms kept in Book and answers the caller in chat.
 * Run first settles the commands that take a player, a king or an amount, each with its own
 * parsing in Set, Remove or Treasury. The others go through RealmsNamed and are applied to one
 * realm at a time. The stage changes themselves are made by methods shared with the rest of
 * Kingdoms, such as BeginVoting, Crown and Depose. Set and Cancel write Stage and StageEnds
 * together, since a stage without its end time would be half a change.
 */
namespace Sollum.Sandbox;

// A game master's commands that move the election on, crown and depose, and fill the treasury.
public sealed partial class Kingdoms : ICommands
{
    public IReadOnlyCollection<string> Commands =>
        [
            "king_status",
            "king_results",
            "king_nominate",
            "king_vote",
            "king_finish",
            "king_cancel",
            "king_set",
            "king_remove",
            "king_treasury",
        ];

    public bool ForGameMasters => true;

    public void Run(Session session, CommandLine command)
    {
        var me = session.Avatar;
        var words = command.Words;
        var name = command.Name.ToLowerInvariant();
        switch (name)
        {
            case "king_status":
                foreach (var realm in Nations.Select(Book.Of))
                    me.Inform(StatusOf(realm) + EventsOf(realm));
                return;
            case "king_set":
                Set(me, words);
                return;
            case "king_remove":
                // A missing word is passed on as an empty string, which Remove answers with a
                // request for a nation or name.
                Remove(me, words is [var who, ..] ? who : "");
                return;
            case "king_treasury":
                Treasury(me, words is [var nation, ..] ? nation : "", words.Count > 1 ? words[1] : "");
                return;
        }
        // The election's commands act on one nation, or on both without one.
        if (RealmsNamed(words is [var asked, ..] ? asked : "all") is not { } realms)
        {
            me.Inform("Ulus 1, 2 ya da all / nation 1, 2 or all");
            return;
        }
        foreach (var realm in realms)
        {
            switch (name)
            {
                case "king_results":
                    Results(me, realm);
                    // Continue goes to the next realm and so skips the status line below; break
                    // leaves only the switch and reaches it.
                    continue;
                case "king_nominate":
                    BeginNomination(realm);
                    break;
                case "king_vote":
                    BeginVoting(realm);
                    break;
                case "king_finish":
                    Finish(realm);
                    break;
                // This branch serves king_cancel, but any other name that gets this far would also
                // cancel, so a new election command needs its own case above.
                default:
                    Cancel(me, realm);
                    break;
            }
            me.Inform(StatusOf(realm));
        }
    }

    /// <summary>
    /// Indexed by Realm.Stage: 1 is nomination, 2 voting, 3 reign. A realm that has not entered a
    /// stage has 0 and shows as a dash.
    /// </summary>
    private static readonly string[] StageNames = ["-", "nomination", "voting", "reign"];

    private string StatusOf(Realm realm) =>
        $"{NationName(realm.Nation)}: {StageNames[Math.Clamp(realm.Stage, 0, 3)]} ({SecondsUntil(realm.StageEnds) / 60} dk), "
        + $"seçim / election {realm.ElectionId}, kral / king {(realm.KingId == 0 ? "-" : realm.KingName)}, "
        + $"hazine / treasury {realm.Treasury:N0}, {realm.Candidates.Count} aday / candidates, {realm.Votes.Count} oy / votes";

    // The king's XP and WP events, while they run.
    private string EventsOf(Realm realm) =>
        (
            realm.ExpEventEnds > Server.Now
                ? $", XP %{realm.ExpEventValue} {SecondsUntil(realm.ExpEventEnds) / 60} dk"
                : ""
        )
        + (
            realm.WpEventEnds > Server.Now
                ? $", WP %{realm.WpEventValue} {SecondsUntil(realm.WpEventEnds) / 60} dk"
                : ""
        );

    private void Results(Avatar me, Realm realm)
    {
        if (realm.Candidates.Count == 0)
        {
            me.Inform($"{NationName(realm.Nation)}: seçim / election {realm.ElectionId}, aday yok / no candidates");
            return;
        }
        // The sort is stable, so candidates with equal votes keep their order in the list.
        foreach (var candidate in realm.Candidates.OrderByDescending(each => realm.VotesFor(each.Id)))
            me.Inform(
                $"{NationName(realm.Nation)}: {candidate.Name} ({candidate.ClanName}) {realm.VotesFor(candidate.Id)} oy / votes"
            );
    }

    /// <summary>
    /// Null means the word was not understood, and the caller then shows the usage. Parsing cannot
    /// fail, as only "1" and "2" reach it.
    /// </summary>
    private List<Realm>? RealmsNamed(string nation) =>
        nation.ToLowerInvariant() switch
        {
            "1" or "2" => [Book.Of(byte.Parse(nation))],
            "all" => [.. Nations.Select(Book.Of)],
            _ => null,
        };

    // An election that runs is called off; the king who reigns goes on reigning. Without a king nobody reigns on, and
    // the nomination begins again.
    private void Cancel(Avatar me, Realm realm)
    {
        if (realm.Stage == Realm.Reign)
        {
            me.Inform($"{NationName(realm.Nation)}: süren seçim yok / no election is running");
            return;
        }
        // With KingId 0 there is nobody to return to, so setting the reign stage here would leave
        // a reign without a king.
        if (realm.KingId == 0)
        {
            BeginNomination(realm);
            me.Inform(
                $"{NationName(realm.Nation)}: kral yok, aday gösterme yeniden başladı / no king: nomination again"
            );
            return;
        }
        (realm.Stage, realm.StageEnds) = (Realm.Reign, Server.Now + ReignTime);
        Tell(realm, $"The election has been called off; {realm.KingName} reigns on.");
    }

    // While a king reigns on through an election, none is made; a nation without a king may have one at once.
    private void Set(Avatar me, IReadOnlyList<string> words)
    {
        if (GmTargets.Named(Server, me, words) is not { } avatar)
            return;
        var realm = Book.Of(avatar.Nation);
        // A reigning king may be replaced at any time. With KingId 0 the stage does not matter:
        // crowning during the voting stage, for example, ends that election and starts a full
        // reign.
        if (realm.Stage != Realm.Reign && realm.KingId != 0)
        {
            me.Inform("Seçim sürerken kral yapılamaz / a king is not made while an election runs");
            return;
        }
        // A king without a clan is crowned with clan id 0.
        Crown(realm, UserIdOf(avatar), avatar.Name, avatar.Clan?.Id ?? 0);
        (realm.Stage, realm.StageEnds) = (Realm.Reign, Server.Now + ReignTime);
        Tell(realm, $"{avatar.Name} is the new king of {NationName(realm.Nation)}!");
        Broadcast(Marks());
        me.Inform(StatusOf(realm));
    }

    private void Remove(Avatar me, string who)
    {
        var realm = who is "1" or "2"
            ? Book.Of(byte.Parse(who))
            : Book.Realms.Find(each => string.Equals(each.KingName, who, StringComparison.OrdinalIgnoreCase));
        // Tested before the result of the search is used, because a realm without a king keeps an
        // empty KingName and would match an empty word.
        if (who == "")
        {
            me.Inform("Ulus (1, 2) ya da karakter adı gerekli / nation or character wanted");
            return;
        }
        // Covers both a name that no realm's king bears, where realm is null, and a nation whose
        // throne is empty.
        if (realm is not { KingId: > 0 })
        {
            me.Inform($"{who}: kral değil / is no king");
            return;
        }
        Depose(realm);
        me.Inform(StatusOf(realm));
    }

    private void Treasury(Avatar me, string nation, string amount)
    {
        // A missing amount arrives as an empty string, fails to parse and brings up the usage.
        if (nation is not ("1" or "2") || !long.TryParse(amount, out var change))
        {
            me.Inform("+king_treasury 1|2 MİKTAR / AMOUNT (±)");
            return;
        }
        // With 1,000,000,000 in the treasury, a change of -3,000,000,000 is clamped to
        // -1,000,000,000 and leaves 0.
        var realm = Book.Of(byte.Parse(nation));
        // It cannot fall below nothing, nor overflow: taking more than it holds empties it.
        realm.Treasury += Math.Clamp(change, -realm.Treasury, long.MaxValue - realm.Treasury);
        Tell(realm);
        me.Inform(StatusOf(realm));
    }
}
