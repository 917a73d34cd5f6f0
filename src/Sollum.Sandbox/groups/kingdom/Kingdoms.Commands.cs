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
        var first = words.Count > 0 ? words[0] : "all";
        switch (command.Name.ToLowerInvariant())
        {
            case "king_status":
                foreach (var realm in Book.Realms)
                    me.Inform(StatusOf(realm));
                break;
            case "king_results":
                foreach (var realm in RealmsNamed(first))
                foreach (var candidate in realm.Candidates.OrderByDescending(each => realm.VotesFor(each.Id)))
                    me.Inform(
                        $"{NationName(realm.Nation)}: {candidate.Name} ({candidate.ClanName}) {realm.VotesFor(candidate.Id)} votes"
                    );
                break;
            case "king_nominate":
                Each(me, first, BeginNomination);
                break;
            case "king_vote":
                Each(me, first, BeginVoting);
                break;
            case "king_finish":
                Each(me, first, Finish);
                break;
            case "king_cancel":
                Each(me, first, Cancel);
                break;
            case "king_set":
                Set(me, first);
                break;
            case "king_remove":
                Remove(me, first);
                break;
            case "king_treasury":
                Treasury(me, first, words.Count > 1 ? words[1] : "");
                break;
        }
    }

    private string StatusOf(Realm realm) =>
        $"{NationName(realm.Nation)}: stage {realm.Stage}, election {realm.ElectionId}, king "
        + $"{(realm.KingId == 0 ? "none" : realm.KingName)}, treasury {realm.Treasury:N0}, "
        + $"{realm.Candidates.Count} candidates, {realm.Votes.Count} votes";

    private IEnumerable<Realm> RealmsNamed(string nation) =>
        nation switch
        {
            "1" or "2" => [Book.Of(byte.Parse(nation))],
            _ => Nations.Select(Book.Of).ToList(),
        };

    private void Each(Avatar me, string nation, Action<Realm> change)
    {
        foreach (var realm in RealmsNamed(nation))
        {
            change(realm);
            me.Inform(StatusOf(realm));
        }
    }

    // An election that runs is called off; the king who reigns goes on reigning.
    private void Cancel(Realm realm)
    {
        if (realm.Stage == Realm.Reign)
            return;
        if (realm.KingId == 0)
        {
            BeginNomination(realm);
            return;
        }
        (realm.Stage, realm.StageEnds) = (Realm.Reign, Server.Now + ReignTime);
        Tell(realm, $"The election has been called off; {realm.KingName} reigns on.");
    }

    private void Set(Avatar me, string name)
    {
        var avatar = Server
            .Feature<World>()
            .Units.OfType<Avatar>()
            .FirstOrDefault(each => string.Equals(each.Name, name, StringComparison.OrdinalIgnoreCase));
        if (avatar is null)
        {
            me.Inform($"Nobody named {name} is in the world.");
            return;
        }
        var realm = Book.Of(avatar.Nation);
        if (realm.Stage != Realm.Reign && realm.KingId != 0)
        {
            me.Inform("A king is not made while an election runs.");
            return;
        }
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
        if (realm is not { KingId: > 0 })
        {
            me.Inform($"{who} is no king.");
            return;
        }
        Depose(realm);
        me.Inform(StatusOf(realm));
    }

    private void Treasury(Avatar me, string nation, string amount)
    {
        if (nation is not ("1" or "2") || !long.TryParse(amount, out var change))
        {
            me.Inform("+king_treasury 1|2 AMOUNT");
            return;
        }
        var realm = Book.Of(byte.Parse(nation));
        realm.Treasury = Math.Max(0, realm.Treasury + change);
        Tell(realm);
        me.Inform(StatusOf(realm));
    }
}
