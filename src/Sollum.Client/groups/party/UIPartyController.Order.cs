namespace Sollum.Client;

/// <summary>The order in which this client shows the members: the server's, except for those whom the player moved.</summary>
public partial class UIPartyController
{
    public int GorunurSiraBul(UIPartyElement row) =>
        _elements.TakeWhile(element => element != row).Count(element => element.Object.IsActive);

    public void MoveUPPlayer(UIPartyElement row)
    {
        var place = GorunurSiraBul(row) - 1;
        if (place < 0)
            return;
        Move(row, place, displaced: place + 1);
        Log.Info($"UP Index Changed:{place}");
    }

    public void MoveDownPlayer(UIPartyElement row)
    {
        var place = GorunurSiraBul(row) + 1;
        if (place - 1 >= Slots)
            return;
        Move(row, place, displaced: place - 1);
        Log.Info($"Down Index Changed:{place}");
    }

    /// <summary>Asks for the member list again, which comes back in the local order.</summary>
    public static void CheckMovedPlayers() => Send(PARTY_OPCODES.PARTY_INFO);

    /// <summary>Whoever was wanted at the new place takes the old one.</summary>
    private void Move(UIPartyElement row, int place, int displaced)
    {
        foreach (var (socketID, wanted) in _movedPlayers.ToList())
            if (wanted == place)
                _movedPlayers[socketID] = displaced;
        _movedPlayers[row.SocketID] = place;
        CheckMovedPlayers();
    }

    private void ApplyOrder(List<PartyMemberData> members)
    {
        foreach (var (position, member) in members.Index())
        {
            if (_movedPlayers.TryGetValue(member.SocketID, out var wanted))
            {
                member.Index = wanted;
                Log.Info($"Party Member Moved: {member.SocketID} to {position} -> {wanted}");
            }
            else
                Log.Info($"Party Member Not Moved: {member.SocketID} to {position}");
        }
        foreach (var socketID in _movedPlayers.Keys)
        {
            if (members.Find(member => member.SocketID == socketID) is not { } moved)
                continue;
            if (moved.Index < 0 || moved.Index >= members.Count)
                continue;
            members.Remove(moved);
            members.Insert(moved.Index, moved);
        }
    }
}
