/*
 * Answers two requests: a listing that any member may ask for, and the move itself, which only the
 * leader can start. Both draw on Rows, which pairs each member with the number of other characters
 * on the account and whether the member is online. The move works the rows out afresh, takes the
 * writ, then changes the clan, the accounts and the characters' races, and ends the leader's
 * session.
 */
namespace Sollum.Sandbox;

/// <summary>
/// Moves a whole clan to the other nation for a Clan Transfer Writ. It lists the members first: a member whose account
/// holds other characters stops the move, and so does one who is in the world.
/// </summary>
public sealed class ClanTransfers : Feature
{
    public const int WritId = 800016000;

    private const int List = 0,
        Process = 1;

    private const string Title = "Clan Transfer";

    [OnGame(GameOp.ClanNTSPackets, List, Window = "Clan Transfer")]
    private void Listed(Session session, Incoming packet)
    {
        if (Server.Feature<Clans>().Of(session) is not var (clan, _))
        {
            session.Avatar.Inform("You are not in a clan.");
            return;
        }
        // The count is sent as a single byte, so at most 255 rows go out.
        var rows = Rows(session, clan).Take(byte.MaxValue).ToList();
        var reply = new Outgoing(GameOp.ClanNTSPackets).I32(List).U8(rows.Count);
        foreach (var (name, others, online) in rows)
            reply.Str(name).I32(others).I32(online ? 1 : 0);
        session.Send(reply);
    }

    [OnGame(GameOp.ClanNTSPackets, Process)]
    private void Processed(Session session, Incoming packet)
    {
        if (Server.Feature<Clans>().Of(session) is not var (clan, member) || !member.Leads)
            return;
        var rows = Rows(session, clan).ToList();
        // The writ is taken only after this check, so a blocked move does not use it up.
        if (rows.Any(row => row.Others > 0 || row.Online))
            MessageBoxes.Show(session, Title, "Every member must be away, with no other character on the account.");
        else if (!Server.Feature<Bags>().Take(session.Character, WritId))
            MessageBoxes.Show(session, Title, "You need a Clan Transfer Writ.");
        else
        {
            // Swaps nations 1 and 2: 3 - 1 = 2 and 3 - 2 = 1.
            var nation = (byte)(3 - clan.Nation);
            clan.Nation = nation;
            foreach (var character in Members(clan))
            {
                var account = Server.AccountOf(character);
                // The nation belongs to the account, so any other character on it would change
                // sides too.
                account.Nation = nation;
                character.Race = Races.Reported(Races.Of(nation, character.Class)[0]);
            }
            MessageBoxes.Show(session, Title, "Your clan has changed its nation. Please log in again.");
            session.Cut();
        }
    }

    private IEnumerable<Character> Members(ClanRecord clan)
    {
        var ids = clan.Members.Select(member => member.CharacterId).ToHashSet();
        return Server.Characters.Where(character => ids.Contains(character.Id));
    }

    /// <summary>
    /// An account with three characters gives 2 others. The asker is never marked online, or the
    /// leader's own presence would block the move.
    /// </summary>
    private IEnumerable<(string Name, int Others, bool Online)> Rows(Session asker, ClanRecord clan) =>
        Members(clan)
            .Select(character =>
                (
                    character.Name,
                    Server.AccountOf(character).Characters.Count - 1,
                    character != asker.Character && Server.SessionOf(character) is not null
                )
            );
}
