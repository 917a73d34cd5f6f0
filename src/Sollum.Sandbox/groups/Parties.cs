/*
 * Keeps a shared Party object for its members and turns the party packets into changes of it. An
 * invitation runs from Invited through Ask and Decide to Enlist, while an applicant of the finder
 * goes to Enlist directly; leaving, being kicked and disconnecting meet in Depart. Between those
 * changes, OnTick compares each member with the snapshot in Party.Seen and sends only the
 * differences. Listing writes the same snapshots, so the next tick starts from what the list told.
 * The maps, the member order and the leader flags must change together, which is why Enlist,
 * Depart and Promoted do so.
 */
namespace Sollum.Sandbox;

/// <summary>
/// Parties of up to eight players of one nation, bots included. Every change sends each member the whole list again;
/// health, mana and buffs follow as they change.
/// </summary>
public sealed partial class Parties : Feature, IKillSharing, IMapCompanions, IChatGroup
{
    /// <summary>
    /// These numbers follow GameOp.Party on the wire as the kind of message, so they must match the
    /// client; the finder's kinds go on from 11.
    /// </summary>
    private const int Invite = 0,
        Answer = 1,
        Leave = 2,
        Kick = 3,
        MakeLeader = 4,
        List = 5,
        HealthChanged = 6,
        ManaChanged = 7,
        BuffChanged = 8,
        LeaderState = 9,
        KillCount = 10;
    /// <summary>
    /// The leader counts among the eight.
    /// </summary>
    private const int MostMembers = 8;
    private const int AnswerSeconds = 30;
    private const double BotAnswerSeconds = 1;

    /// <summary>
    /// Each member is a key to the same Party, so a missing key means no party. Enlist and Depart
    /// keep this in step with Party.Members.
    /// </summary>
    private readonly Dictionary<Avatar, Party> _parties = [];
    /// <summary>
    /// Keyed by the invited player, which allows one pending invitation for each.
    /// </summary>
    private readonly Dictionary<Avatar, Invitation> _invitations = [];

    /// <summary>The party that a player is in, if any.</summary>
    public IReadOnlyList<Avatar> MembersOf(Avatar player) => _parties.GetValueOrDefault(player)?.Members ?? [];

    /// <summary>The members in the killer's zone share its kill.</summary>
    public IReadOnlyList<Avatar>? SharersOf(Avatar killer) =>
        _parties.GetValueOrDefault(killer) is { } party
            ? [.. party.Members.Where(member => member.Zone == killer.Zone)]
            : null;

    /// <summary>
    /// The player itself is among its own companions, as MembersOf includes it.
    /// </summary>
    public IEnumerable<Avatar> CompanionsOf(Avatar player) => MembersOf(player);

    public IEnumerable<Avatar> HearersOf(Avatar speaker, int channel) =>
        channel == Chat.Party ? MembersOf(speaker) : [];

    protected internal override void OnStart()
    {
        Server.Feature<Fights>().Killed += (_, killer) =>
        {
            // Kills by anything but a player in a party are not counted. The count rises before it
            // is sent, so the first kill sends 1, and members in other zones hear of it too.
            if (killer is Avatar member && _parties.GetValueOrDefault(member) is { } party)
                party.Tell(new Outgoing(GameOp.Party).I32(KillCount).I32(++party.Kills));
        };
    }

    protected internal override void OnEnter(Session session)
    {
        if (_parties.GetValueOrDefault(session.Avatar) is { } party)
            session.Send(Listing(party));
    }

    // The members' rows name a renamed member anew. A new list starts the client's kill count at nought, so the
    // party's count follows it.
    protected internal override void OnCharacterRenamed(Character character, string former)
    {
        if (
            Server.SessionOf(character) is not { } renamed
            || _parties.GetValueOrDefault(renamed.Avatar) is not { } party
        )
            return;
        party.Tell(Listing(party));
        party.Tell(new Outgoing(GameOp.Party).I32(KillCount).I32(party.Kills));
    }

    protected internal override void OnLeave(Session session)
    {
        // Dropping the invitation first leaves its timer nothing to decide. Unlist then withdraws
        // the finder listing, and Depart does nothing for a player without a party.
        _invitations.Remove(session.Avatar);
        Unlist(session.Avatar);
        Depart(session.Avatar);
    }

    protected internal override void OnTick(float seconds)
    {
        // The map holds a party once for each member; without Distinct a party of three would be
        // handled three times a tick.
        foreach (var party in _parties.Values.Distinct())
        {
            foreach (var member in party.Members)
                TellChanges(party, member);
            MarkLeadersTarget(party);
        }
    }

    [OnGame(GameOp.Party, Invite, Window = "Party")]
    private void Invited(Session session, Incoming packet)
    {
        var inviter = session.Avatar;
        var party = _parties.GetValueOrDefault(inviter);
        if (Server.Feature<World>().Find(packet.I32()) is not Avatar invited || invited == inviter)
            return;
        // An inviter without a party passes the size check, since a null count compared with 8 is
        // false. The party itself is founded only when somebody accepts.
        if (party is not null && party.Leader != inviter)
            inviter.Inform("Only the party leader can invite");
        else if (invited.Nation != inviter.Nation)
            inviter.Inform($"{invited.Name} is of another nation");
        else if (_parties.ContainsKey(invited))
            inviter.Inform($"{invited.Name} is already in a party");
        else if (_invitations.ContainsKey(invited))
            inviter.Inform($"{invited.Name} is considering another invitation");
        else if (party?.Members.Count >= MostMembers)
            inviter.Inform("The party is full");
        else
            Ask(inviter, invited);
    }

    [OnGame(GameOp.Party, Answer, Window = OnGameAttribute.NoWindow)]
    private void Answered(Session session, Incoming packet) => Decide(session.Avatar, packet.Bool());

    [OnGame(GameOp.Party, Leave)]
    private void Left(Session session, Incoming packet) => Depart(session.Avatar);

    [OnGame(GameOp.Party, Kick)]
    private void Kicked(Session session, Incoming packet)
    {
        // LedBy turns away anyone but the leader, and the id is sought among the party's own
        // members only. The leader's own id matches too, and Depart then ends the party.
        var id = packet.I32();
        if (LedBy(session.Avatar) is { } party && party.Members.Find(member => member.Id == id) is { } kicked)
            Depart(kicked);
    }

    [OnGame(GameOp.Party, MakeLeader)]
    private void Promoted(Session session, Incoming packet)
    {
        var id = packet.I32();
        if (LedBy(session.Avatar) is not { } party || party.Members.Find(member => member.Id == id) is not { } next)
            return;
        var former = party.Leader;
        if (next == former)
            return;
        // The first member is the leader, so moving one to the front is the promotion: A, B, C
        // with C promoted becomes C, A, B. The list has to be in its new order before Listing
        // marks the leader in it.
        party.Members.Remove(next);
        party.Members.Insert(0, next);
        // The former leader's flag falls before the new one's rises, so watchers are not told of
        // two leaders at once.
        SetLeader(party, former, false);
        SetLeader(party, next, true);
        party.Tell(Listing(party));
        // The new leader's sight is marked from the next tick on.
        if (party.Marked != -1)
            next.Send(TargetMark(-1));
        // This value differs even from -1, so the next tick sends the mark anew to everyone behind
        // the new leader, also when that leader has no target and the old ring must go.
        party.Marked = int.MinValue;
    }

    [OnGame(GameOp.Party, List)]
    private void Relisted(Session session, Incoming packet) =>
        session.Send(_parties.GetValueOrDefault(session.Avatar) is { } party ? Listing(party) : Empty());

    /// <summary>
    /// Gives null both for a player without a party and for a member who does not lead, so callers
    /// need one check.
    /// </summary>
    private Party? LedBy(Avatar player) =>
        _parties.GetValueOrDefault(player) is { } party && party.Leader == player ? party : null;

    private void Ask(Avatar inviter, Avatar invited)
    {
        var invitation = new Invitation(inviter);
        _invitations[invited] = invitation;
        invited.Send(new Outgoing(GameOp.Party).I32(Invite).Str(inviter.Name).I32(AnswerSeconds));
        // A bot accepts after one second. A player is shown 30 seconds and given 31, so that an
        // answer in the last moment can still arrive; after that, silence counts as a refusal.
        Server.After(
            invited.Session is null ? BotAnswerSeconds : AnswerSeconds + 1,
            () =>
            {
                // An answer or a departure removes the entry, and with no invitation left the
                // timer does nothing.
                if (_invitations.GetValueOrDefault(invited) == invitation)
                    Decide(invited, accepted: invited.Session is null);
            }
        );
    }

    private void Decide(Avatar invited, bool accepted)
    {
        // Taking the invitation out makes it count once, and an answer without one is ignored.
        if (!_invitations.Remove(invited, out var invitation))
            return;
        var inviter = invitation.Inviter;
        if (!accepted)
        {
            inviter.Inform($"{invited.Name} refused the party request");
            return;
        }
        // Things may have changed since the invitation: the inviter may have a session but not be
        // present, or the invited player may have founded a party by an invitation of its own.
        // Either ends it without a message.
        if (!inviter.IsPresent && inviter.Session is not null || _parties.ContainsKey(invited))
            return;
        Enlist(inviter, invited);
    }

    /// <summary>The invited player joins the leader's party, which a leader alone founds now.</summary>
    private void Enlist(Avatar inviter, Avatar invited)
    {
        var party = _parties.GetValueOrDefault(inviter);
        if (party is null)
        {
            party = new Party();
            party.Members.Add(inviter);
            _parties[inviter] = party;
            SetLeader(party, inviter, true);
        }
        // The inviter may have lost the lead, or the party may have filled up, while the answer
        // was pending. A party founded just above passes both checks.
        if (party.Leader != inviter || party.Members.Count >= MostMembers)
        {
            invited.Inform("The party is full");
            return;
        }
        party.Members.Add(invited);
        _parties[invited] = party;
        // Whoever is in a party now has stopped seeking one.
        foreach (var member in (ReadOnlySpan<Avatar>)[inviter, invited])
            if (member.IsSeekingParty)
                Server.Feature<Seeking>().Set(member, false);
        party.Tell(Listing(party));
        // MarkLeadersTarget sends only changes, so a newcomer must be given the present mark here.
        if (party.Marked != -1)
            invited.Send(TargetMark(party.Marked));
    }

    /// <summary>A member leaves, or is kicked; when the leader leaves, or one member is left, the party ends.</summary>
    private void Depart(Avatar member)
    {
        if (!_parties.Remove(member, out var party))
            return;
        // This must be read before the removal, after which the next member stands first and would
        // pass for the leader.
        var wasLeader = party.Leader == member;
        party.Members.Remove(member);
        party.Seen.Remove(member);
        member.Send(Empty());
        ClearMark(party, member);
        SetLeader(party, member, false);
        // No successor is chosen: if A leaves A, B, C, then B and C are released as well. With B
        // leaving instead, A and C remain and get a new list.
        if (wasLeader || party.Members.Count < 2)
        {
            foreach (var other in party.Members)
            {
                _parties.Remove(other);
                other.Send(Empty());
                ClearMark(party, other);
                SetLeader(party, other, false);
            }
            return;
        }
        party.Tell(Listing(party));
    }

    private static void SetLeader(Party party, Avatar member, bool leads)
    {
        // Callers may pass any member; one whose flag already stands right causes no packet.
        if (member.IsPartyLeader == leads)
            return;
        member.IsPartyLeader = leads;
        var state = new Outgoing(GameOp.Party).I32(LeaderState).I32(member.Id).Bool(leads);
        // Depart has already taken the member out of the party, so Append makes sure it hears of
        // its own change. Distinct spares those who both watch and belong a second packet.
        foreach (var watcher in member.Watchers.Union(party.Members).Append(member).Distinct())
            watcher.Send(state);
    }

    private void TellChanges(Party party, Avatar member)
    {
        // The snapshot is replaced before anything is sent, so a change is reported once. Without
        // an earlier one there is nothing to compare, and the present state only becomes the base.
        var seen = party.Seen.GetValueOrDefault(member);
        var now = Look(member);
        party.Seen[member] = now;
        if (seen is null)
            return;
        if ((seen.Health, seen.MaxHealth) != (now.Health, now.MaxHealth))
            party.Tell(new Outgoing(GameOp.Party).I32(HealthChanged).I32(member.Id).I32(now.Health).I32(now.MaxHealth));
        // The bar's state goes to the others in a message of its own, outside the party packets.
        if (seen.HealthBar != now.HealthBar)
            foreach (var other in party.Members.Where(other => other != member))
                other.Send(new Outgoing(GameOp.HealthBarState).I32(member.Id).U8((byte)now.HealthBar));
        if ((seen.Mana, seen.MaxMana) != (now.Mana, now.MaxMana))
            party.Tell(new Outgoing(GameOp.Party).I32(ManaChanged).I32(member.Id).I32(now.Mana).I32(now.MaxMana));
        // Set differences in both directions give what came and what went: with 1 and 2 before and
        // 2 and 3 now, 3 is added and 1 removed. A buff that was merely renewed between two ticks
        // sends nothing.
        foreach (
            var (ids, before, isBuff) in new[] { (now.Buffs, seen.Buffs, true), (now.Debuffs, seen.Debuffs, false) }
        )
        {
            foreach (var id in ids.Except(before))
                party.Tell(BuffChange(member, id, isBuff, add: true));
            foreach (var id in before.Except(ids))
                party.Tell(BuffChange(member, id, isBuff, add: false));
        }
    }

    private static Outgoing BuffChange(Avatar member, int skillId, bool isBuff, bool add) =>
        new Outgoing(GameOp.Party).I32(BuffChanged).I32(member.Id).I32(skillId).Bool(isBuff).Bool(add);

    /// <summary>
    /// The lists are copies, so a snapshot keeps its moment while the member's buffs go on
    /// changing.
    /// </summary>
    private Snapshot Look(Avatar member)
    {
        var buffs = Server.Feature<Buffs>();
        var carried = buffs.On(member).ToList();
        return new Snapshot(
            member.Health,
            member.Sheet.MaxHealth,
            member.Mana,
            member.Sheet.MaxMana,
            [.. carried.Where(skill => !skill.Buff!.IsHarmful).Select(skill => skill.Id)],
            [.. carried.Where(skill => skill.Buff!.IsHarmful).Select(skill => skill.Id)],
            buffs.HealthBarOf(member)
        );
    }

    /// <summary>The members see a ring on the player whom their leader has in sight.</summary>
    private static void MarkLeadersTarget(Party party)
    {
        // Only a living, present player is marked; a monster or no target gives -1, which takes
        // the ring away.
        var marked = party.Leader.Target is Avatar { IsAlive: true, IsPresent: true } target ? target.Id : -1;
        if (marked == party.Marked)
            return;
        party.Marked = marked;
        // The leader stands first and is skipped, as its own target needs no ring.
        foreach (var member in party.Members.Skip(1))
            member.Send(TargetMark(marked));
    }

    private static void ClearMark(Party party, Avatar member)
    {
        if (party.Marked != -1 && member != party.Leader)
            member.Send(TargetMark(-1));
    }

    private static Outgoing TargetMark(int id) => new Outgoing(GameOp.SelectedTargetParty).I32(id);

    private Outgoing Listing(Party party)
    {
        var packet = new Outgoing(GameOp.Party).I32(List).I32(party.Members.Count);
        foreach (var member in party.Members)
        {
            // Storing the look that is sent keeps the next tick from repeating it as changes.
            var look = party.Seen[member] = Look(member);
            packet
                .Bool(member == party.Leader)
                .I32(member.Id)
                .Str(member.Name)
                .U8(member.Nation)
                .U8(member.Character.Class)
                .I32(look.Health)
                .I32(look.MaxHealth)
                .I32(look.Mana)
                .I32(look.MaxMana)
                .U8((byte)look.HealthBar)
                .U8(look.Buffs.Count)
                .Each(look.Buffs, (list, id) => list.I32(id))
                .U8(look.Debuffs.Count)
                .Each(look.Debuffs, (list, id) => list.I32(id));
        }
        return packet;
    }

    /// <summary>
    /// A list of nought members tells the client that it is in no party.
    /// </summary>
    private static Outgoing Empty() => new Outgoing(GameOp.Party).I32(List).I32(0);

    private sealed record Invitation(Avatar Inviter);

    /// <summary>
    /// Record equality would compare the two lists by reference, so TellChanges compares field by
    /// field.
    /// </summary>
    private sealed record Snapshot(
        int Health,
        int MaxHealth,
        int Mana,
        int MaxMana,
        List<int> Buffs,
        List<int> Debuffs,
        HealthBar HealthBar
    );

    private sealed class Party
    {
        /// <summary>The leader first.</summary>
        public List<Avatar> Members { get; } = [];

        /// <summary>
        /// The state of each member as last looked at by Listing or TellChanges; Depart drops the
        /// entry of one who leaves.
        /// </summary>
        public Dictionary<Avatar, Snapshot> Seen { get; } = [];

        public int Kills { get; set; }

        /// <summary>The player whom the leader's members see marked, or -1.</summary>
        public int Marked { get; set; } = -1;

        /// <summary>
        /// Holds because a party has two members or more between calls: Enlist founds it with two,
        /// and Depart ends it when fewer are left.
        /// </summary>
        public Avatar Leader => Members[0];

        public void Tell(Outgoing packet)
        {
            foreach (var member in Members)
                member.Send(packet);
        }
    }
}
