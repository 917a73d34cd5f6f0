/*
 * Builds the nomination and candidate lists, and puts a clan's nomination or an account's vote
 * into the realm of the player's nation. A request works out a refusal text first; only when there
 * is none does it change the realm and send the fresh list back. Naming needs the nomination stage
 * and voting the voting stage. Advance moves the stages on, and BeginNomination empties candidates
 * and votes, so the last result stays readable through the reign.
 */
namespace Sollum.Sandbox;

// The player's side of the election: a clan names one of its members, and every account votes once.
public sealed partial class Kingdoms
{
    private const string NoLastLogin = "Online";

    /// <summary>The members of the viewer's clan whom it may name, with the one it named.</summary>
    public Outgoing NominationListOf(Realm realm, Avatar viewer)
    {
        var clan = viewer.Clan;
        var named = clan is null ? null : realm.Candidates.Find(candidate => candidate.ClanId == clan.Id);
        // The count goes out as one byte, so the list is cut at 255 members to keep the count and
        // the entries in step. A viewer without a clan gets an empty list.
        var members = clan is null ? [] : MembersOf(clan.Id).Take(byte.MaxValue).ToList();
        var packet = new Outgoing(GameOp.KingPackets)
            .I32(Nominate)
            .I32(realm.Stage == Realm.Nomination ? SecondsUntil(realm.StageEnds) : 0)
            .I32(realm.ElectionId)
            .Bool(named is not null);
        if (named is not null)
            packet.I32(named.Id).Str(named.Name);
        packet.U8(members.Count);
        foreach (var member in members)
            packet.I32(UserIdOf(member)).U8(member.Clan!.Fame).Str(member.Name);
        return packet;
    }

    [OnGame(GameOp.KingPackets, Nominate, Window = "Kral Seçimi / King Election")]
    private void Name(Session session, Incoming packet)
    {
        var (me, userId) = (session.Avatar, packet.I32());
        var realm = Book.Of(me.Nation);
        // The arms are tried in order: the stage is checked even for a player without a clan, and
        // null has to come before the arms that read the clan. Outside the standing clans, Fame 3
        // is refused while Fame 2 goes on to the check for an earlier candidate.
        var refusal = me.Clan switch
        {
            _ when realm.Stage != Realm.Nomination => "Candidates are named only in the nomination stage.",
            null => "Only a clan names a candidate.",
            { Fame: > 2 } clan when !IsStandingClan(clan.Id) =>
                "Only the clan's leader and assistants name its candidate.",
            var clan when realm.Candidates.Exists(candidate => candidate.ClanId == clan.Id) =>
                "Your clan has named its candidate already.",
            _ => null,
        };
        // Only clan members now in the world are searched, so an id from outside the clan finds
        // nobody. The next step keeps an earlier refusal and adds its own only if there was none.
        var member = me.Clan is { } own ? MembersOf(own.Id).Find(avatar => UserIdOf(avatar) == userId) : null;
        refusal ??= member is null ? "That player is not a member of your clan in the world." : null;
        if (refusal is not null)
        {
            Refuse(session, refusal);
            return;
        }
        // Name, clan, class and level are stored with the candidate, so CandidatesOf can list it
        // after the member has left the world.
        realm.Candidates.Add(
            new Candidate
            {
                Id = userId,
                Name = member!.Name,
                ClanId = me.Clan!.Id,
                ClanName = me.Clan.Name,
                Class = member.Character.Class,
                Level = member.Level,
            }
        );
        foreach (var mate in MembersOf(me.Clan.Id))
        {
            mate.Send(NominationListOf(realm, mate));
            mate.Inform($"{me.Name} has named {member.Name} for the throne of {NationName(realm.Nation)}.");
        }
    }

    [OnGame(GameOp.KingPackets, CandidatesList)]
    private void AskCandidates(Session session, Incoming packet) =>
        session.Send(CandidatesOf(Book.Of(session.Avatar.Nation), session));

    /// <summary>The candidates with their share of the votes, and the account's own vote.</summary>
    public Outgoing CandidatesOf(Realm realm, Session viewer)
    {
        var packet = new Outgoing(GameOp.KingPackets).I32(CandidatesList).I32(realm.Candidates.Count);
        if (realm.Candidates.Count == 0)
            return packet;
        var voted = realm.Votes.TryGetValue(VoterOf(viewer), out var choice);
        packet.Bool(voted);
        if (voted)
            packet.I32(choice);
        packet
            .I32(realm.ElectionId)
            .Bool(realm.Stage != Realm.Voting)
            .I32(0)
            .I32(0)
            .Bool(false)
            .I32(realm.Stage == Realm.Voting ? SecondsUntil(realm.StageEnds) : 0);
        // At least 1, because 0 * 100f / 0 would send NaN before the first vote. With 4 votes
        // cast, a candidate holding 3 gets 75.
        var total = Math.Max(realm.Votes.Count, 1);
        foreach (var candidate in realm.Candidates)
            packet
                .I32(candidate.Id)
                .Str(candidate.Name)
                .Str(candidate.ClanName)
                .U8(candidate.Class)
                .U8(candidate.Level)
                .Str(NoLastLogin)
                .F32(realm.VotesFor(candidate.Id) * 100f / total);
        return packet;
    }

    [OnGame(GameOp.KingPackets, Vote, Window = "Kral Seçimi / King Election")]
    private void CastVote(Session session, Incoming packet)
    {
        // The election id ties the vote to one election: a list left open since an earlier one is
        // refused even while voting is open again.
        var (election, candidate) = (packet.I32(), packet.I32());
        var realm = Book.Of(session.Avatar.Nation);
        var refusal =
            realm.Stage != Realm.Voting || election != realm.ElectionId ? "The voting is not open."
            : !realm.Candidates.Exists(each => each.Id == candidate) ? "There is no such candidate."
            : realm.Votes.ContainsKey(VoterOf(session)) ? "Your account has voted in this election already."
            : null;
        if (refusal is not null)
        {
            Refuse(session, refusal);
            return;
        }
        realm.Votes[VoterOf(session)] = candidate;
        session.Send(CandidatesOf(realm, session));
        session.Avatar.Inform("Your vote has been counted.");
    }

    /// <summary>
    /// The key is the account and not the character, so an account's characters share one vote;
    /// lower case keeps the spelling of the name from making a second key.
    /// </summary>
    private static string VoterOf(Session session) => session.Account.Name.ToLowerInvariant();
}
