namespace Sollum.Sandbox;

/// <summary>
/// Friend lists: a request goes to the other player, who answers a box; an accepted one makes both friends of each
/// other. Each list shows who is online and who is in one's party, and is sent again when that changes.
/// </summary>
public sealed class Friends : Feature
{
    public const int List = 0,
        Add = 1,
        AddResult = 2,
        Remove = 3;

    public const int MostFriends = 50;
    private const double ListSeconds = 5;

    private readonly Dictionary<string, (string From, string To)> _requests = new(StringComparer.Ordinal);
    private readonly Dictionary<Session, DateTimeOffset> _lastList = [];
    private int _lastRequest;

    private FriendStore Store => Server.State<FriendStore>();

    private static Outgoing Packet(int sub) => new Outgoing(GameOp.FriendPackets).I32(sub);

    /// <summary>The friends of a character, by name.</summary>
    public IReadOnlyList<string> Of(string name) => Store.Friends.GetValueOrDefault(name) ?? [];

    // A client that asks more often than every five seconds is not answered.
    [OnGame(GameOp.FriendPackets, List)]
    private void Listed(Session session, Incoming packet)
    {
        if (_lastList.TryGetValue(session, out var last) && (Server.Now - last).TotalSeconds < ListSeconds)
            return;
        _lastList[session] = Server.Now;
        SendList(session);
    }

    [OnGame(GameOp.FriendPackets, Add)]
    private void Asked(Session session, Incoming packet)
    {
        var me = session.Character.Name;
        if (Server.Feature<World>().Find(packet.I32()) is not Avatar other || other == session.Avatar)
            return;
        if (Of(me).Contains(other.Name, StringComparer.OrdinalIgnoreCase) || Of(me).Count >= MostFriends)
            return;
        if (Server.Players.FirstOrDefault(player => player.Avatar == other) is not { } asked)
            return;
        // As a blocked writer's whisper, a blocked asker's request is never heard, and the asker is not told.
        if (Server.Feature<PrivateMessages>().IsBlocking(asked.Character, session.Character))
            return;
        // A request asked again takes the place of the one before, so that asking often keeps nothing more.
        foreach (var (waiting, _) in _requests.Where(request => request.Value == (me, other.Name)).ToList())
            _requests.Remove(waiting);
        var key = "f" + ++_lastRequest;
        _requests[key] = (me, other.Name);
        asked.Send(Packet(Add).Str(key).Str(me));
    }

    // Only the player who was asked may answer, and each request once.
    [OnGame(GameOp.FriendPackets, AddResult)]
    private void Answered(Session session, Incoming packet)
    {
        var (key, accepted) = (packet.Str(), packet.Bool());
        if (!_requests.TryGetValue(key, out var request))
            return;
        if (!request.To.Equals(session.Character.Name, StringComparison.OrdinalIgnoreCase))
            return;
        _requests.Remove(key);
        if (!accepted || Server.FindCharacter(request.From) is not { } asker)
            return;
        Befriend(asker.Name, session.Character.Name);
        Befriend(session.Character.Name, asker.Name);
        Tell(asker.Name, session.Character.Name);
    }

    [OnGame(GameOp.FriendPackets, Remove)]
    private void Removed(Session session, Incoming packet)
    {
        var id = packet.I32();
        var me = session.Character.Name;
        if (Server.Characters.FirstOrDefault(character => character.Id == id) is not { } gone)
            return;
        Store
            .Friends.GetValueOrDefault(me)
            ?.RemoveAll(name => name.Equals(gone.Name, StringComparison.OrdinalIgnoreCase));
        Store
            .Friends.GetValueOrDefault(gone.Name)
            ?.RemoveAll(name => name.Equals(me, StringComparison.OrdinalIgnoreCase));
        Tell(me, gone.Name);
    }

    protected internal override void OnEnter(Session session) => TellFriendsOf(session.Character.Name, session);

    // A list is kept under its character's name and names its friends, so a rename is written into both, and a
    // deleted character leaves every list: whoever takes a name given up starts with no friends of the one who had it.
    protected internal override void OnCharacterRenamed(Character character, string former)
    {
        KeptByName.Move(Store.Friends, former, character.Name);
        foreach (var list in Store.Friends.Values)
            KeptByName.Rename(list, former, character.Name);
        TellFriendsOf(character.Name);
    }

    protected internal override void OnCharacterDeleted(Character character)
    {
        var friends = Of(character.Name).ToList();
        KeptByName.Drop(Store.Friends, character.Name);
        foreach (var list in Store.Friends.Values)
            KeptByName.Drop(list, character.Name);
        Tell([.. friends]);
    }

    protected internal override void OnLeave(Session session)
    {
        _lastList.Remove(session);
        // The box that answers a request goes with the link of the player asked.
        var name = session.Character.Name;
        foreach (var (key, _) in _requests.Where(request => KeptByName.Is(request.Value.To, name)).ToList())
            _requests.Remove(key);
        TellFriendsOf(session.Character.Name, leaving: session);
    }

    private void TellFriendsOf(string name, Session? leaving = null)
    {
        foreach (var friend in Of(name))
            if (Server.FindCharacter(friend) is { } character && Server.SessionOf(character) is { } online)
                if (online != leaving)
                    SendList(online, leaving);
    }

    private void Tell(params string[] names)
    {
        foreach (var name in names)
            if (Server.FindCharacter(name) is { } character && Server.SessionOf(character) is { } online)
                SendList(online);
    }

    private void Befriend(string name, string friend)
    {
        var list = Store.Friends.TryGetValue(name, out var found) ? found : Store.Friends[name] = [];
        if (!list.Contains(friend, StringComparer.OrdinalIgnoreCase))
            list.Add(friend);
    }

    private void SendList(Session session, Session? leaving = null)
    {
        var party = Server.Feature<Parties>().MembersOf(session.Avatar);
        var rows = new List<(int Id, int Socket, string Name, byte Type)>();
        foreach (var name in Of(session.Character.Name))
        {
            if (Server.FindCharacter(name) is not { } character)
                continue;
            var online = Server.SessionOf(character) is { } friend && friend != leaving ? friend : null;
            var type =
                online is null ? (byte)0
                : party.Contains(online.Avatar) ? (byte)2
                : (byte)1;
            rows.Add((character.Id, online?.Avatar.Id ?? -1, character.Name, type));
        }
        var packet = Packet(List).I32(rows.Count);
        foreach (var (id, socket, name, type) in rows)
            packet.I32(id).I32(socket).Str(name).U8(type);
        session.Send(packet);
    }
}
