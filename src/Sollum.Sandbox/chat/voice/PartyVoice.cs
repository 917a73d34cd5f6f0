using System.Security.Cryptography;

namespace Sollum.Sandbox;

/// <summary>
/// Each party's voice channel: every member is given a key of their own to it (opcode 710, sub-opcode 0), which only
/// that member's display name opens on the relay; leaving the party takes the key back (sub-opcode 1).
/// </summary>
public sealed class PartyVoice : Feature, IDisposable
{
    private const int ChannelId = 0,
        VoiceLeave = 1;

    private readonly Dictionary<Avatar, Membership> _members = [];
    private VoiceRelay? _relay;
    private int _parties;

    public VoiceRelay Relay => _relay ??= new VoiceRelay(Server.Options.VoicePort);

    /// <summary>The key that the player was last given, if in a party.</summary>
    public string? KeyOf(Avatar player) => _members.GetValueOrDefault(player)?.Key;

    public void Dispose() => _relay?.Dispose();

    protected internal override void OnStart() => _ = Relay;

    protected internal override void OnTick(float seconds)
    {
        var parties = Server.Feature<Parties>();
        foreach (var player in Server.Players.Select(session => session.Avatar).ToList())
        {
            var party = parties.MembersOf(player);
            var known = _members.GetValueOrDefault(player);
            if (party.Count == 0 && known is not null)
                Drop(player, known, tell: true);
            else if (party.Count > 0 && known?.Party != party)
                Give(player, party, known);
        }
    }

    protected internal override void OnLeave(Session session)
    {
        if (_members.GetValueOrDefault(session.Avatar) is { } known)
            Drop(session.Avatar, known, tell: false);
    }

    private void Give(Avatar player, IReadOnlyList<Avatar> party, Membership? former)
    {
        if (former is not null)
            Drop(player, former, tell: false);
        var channel = _members.Values.FirstOrDefault(member => member.Party == party)?.Channel ?? "party-" + ++_parties;
        var key = channel + "-" + Convert.ToHexString(RandomNumberGenerator.GetBytes(12)).ToLowerInvariant();
        _members[player] = new Membership(party, channel, key);
        Relay.Allow(key, player.Name, channel);
        player.Send(new Outgoing(GameOp.PartyVoicePackets).I32(ChannelId).Bool(true).Str(key).Str(player.Name));
    }

    private void Drop(Avatar player, Membership known, bool tell)
    {
        _members.Remove(player);
        Relay.Revoke(known.Key);
        if (tell)
            player.Send(new Outgoing(GameOp.PartyVoicePackets).I32(VoiceLeave));
    }

    private sealed record Membership(IReadOnlyList<Avatar> Party, string Channel, string Key);
}
