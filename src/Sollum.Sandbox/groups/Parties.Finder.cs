namespace Sollum.Sandbox;

/// <summary>
/// The party finder: a leader, or a player alone who would lead, lists a party for one wanted class at the own level;
/// players of the nation list the listings and apply, and one who fits joins at once. A listing published or withdrawn
/// is answered with the list as it now stands, so that its finder shows the change.
/// </summary>
public sealed partial class Parties
{
    private const int LookingAdd = 11,
        LookingRemove = 12,
        LookingList = 13,
        LookingJoin = 14;

    private readonly Dictionary<string, Advert> _listings = [];
    private int _lastListing;

    [OnGame(GameOp.Party, LookingAdd, Window = "Publish a Listing")]
    private void Published(Session session, Incoming packet)
    {
        var leader = session.Avatar;
        var wanted = packet.U8();
        if (_parties.GetValueOrDefault(leader) is { } party && party.Leader != leader)
        {
            leader.Inform("Only the party leader can look for members");
            return;
        }
        Unlist(leader);
        var id = ++_lastListing;
        _listings["L" + id] = new Advert(leader, wanted, id);
        SendListings(session);
    }

    [OnGame(GameOp.Party, LookingRemove)]
    private void Withdrawn(Session session, Incoming packet)
    {
        var key = packet.Str();
        if (_listings.GetValueOrDefault(key)?.Leader == session.Avatar)
            _listings.Remove(key);
        SendListings(session);
    }

    [OnGame(GameOp.Party, LookingList)]
    private void Listed(Session session, Incoming packet) => SendListings(session);

    private void SendListings(Session session)
    {
        var asker = session.Avatar;
        var shown = _listings.Where(pair => pair.Value.Leader.Nation == asker.Nation).ToList();
        var list = new Outgoing(GameOp.Party).I32(LookingList).I32(shown.Count);
        foreach (var (key, listing) in shown)
        {
            var leader = listing.Leader;
            var members = _parties.GetValueOrDefault(leader)?.Members;
            list.Str(key)
                .I32(listing.Id)
                .Str(leader.Name)
                .U8(members?.Count ?? 1)
                .U8(listing.Wanted)
                .U8(leader.Level)
                .Bool(leader == asker || members?.Contains(asker) == true);
        }
        session.Send(list);
    }

    [OnGame(GameOp.Party, LookingJoin, Window = "Party Finder")]
    private void Applied(Session session, Incoming packet)
    {
        var joiner = session.Avatar;
        if (_listings.GetValueOrDefault(packet.Str()) is not { Leader: var leader })
            joiner.Inform("The party is no longer looking for members");
        else if (leader == joiner || _parties.ContainsKey(joiner))
            joiner.Inform("You are already in a party");
        else if (leader.Nation != joiner.Nation)
            joiner.Inform($"{leader.Name} is of another nation");
        else if (joiner.Level < leader.Level * 2 / 3 || joiner.Level > (int)(leader.Level * 1.5f))
            joiner.Inform("You are not in the level range of this party");
        else
        {
            _invitations.Remove(joiner);
            Enlist(leader, joiner);
        }
    }

    /// <summary>The listing of a leader, as seen by a test.</summary>
    public IReadOnlyList<(string Key, byte Wanted)> ListingsOf(Avatar leader) =>
        [.. _listings.Where(pair => pair.Value.Leader == leader).Select(pair => (pair.Key, pair.Value.Wanted))];

    private void Unlist(Avatar leader)
    {
        foreach (var key in _listings.Where(pair => pair.Value.Leader == leader).Select(pair => pair.Key).ToList())
            _listings.Remove(key);
    }

    private sealed record Advert(Avatar Leader, byte Wanted, int Id);
}
