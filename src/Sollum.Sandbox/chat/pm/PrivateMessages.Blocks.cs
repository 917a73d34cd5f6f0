namespace Sollum.Sandbox;

// A block holds the blocked character, not its name: a rename takes the block along, and whoever takes a name given up
// is not blocked in its place. The blocker's client lists blocks by name, so it is told of a blocked character's new
// name or of its deletion (sub-codes 25 and 26), at once or, if away, when its client next sends its whole list.
public sealed partial class PrivateMessages
{
    /// <summary>How many players one may block, and the longest name that a block may give.</summary>
    public const int MostBlocks = 100,
        MostNameLetters = 21;

    /// <summary>Whether the reader blocks the writer.</summary>
    public bool IsBlocking(Character reader, Character writer) =>
        Store.Blocked.GetValueOrDefault(reader.Id)?.Exists(blocked => blocked.Id == writer.Id) == true;

    [OnGame(GameOp.PrivateChat, Block)]
    private void Blocked(Session session, Incoming packet)
    {
        var name = packet.Str();
        var blocks = BlocksOf(session.Character);
        if (blocks.Exists(blocked => KeptByName.Is(blocked.Name, name)))
            return;
        if (name.Length > MostNameLetters || Server.FindCharacter(name) is not { } character)
            session.Avatar.Banner("No player of that name.", "PM");
        else if (character == session.Character)
            session.Avatar.Banner("You cannot block yourself.", "PM");
        else if (blocks.Exists(blocked => blocked.Id == character.Id))
            return;
        else if (blocks.Count >= MostBlocks)
            session.Avatar.Banner($"Your block list is full: {MostBlocks} players at most.", "PM");
        else
            blocks.Add(new BlockedCharacter { Id = character.Id, Name = character.Name });
    }

    [OnGame(GameOp.PrivateChat, Unblock)]
    private void Unblocked(Session session, Incoming packet)
    {
        var name = packet.Str();
        BlocksOf(session.Character)
            .RemoveAll(blocked =>
                KeptByName.Is(blocked.Name, name)
                || Server.FindCharacter(name) is { } character && character.Id == blocked.Id
            );
    }

    // The whole list, after every zone load. A name that the list held already keeps its character, even one that has
    // since been renamed and whose former name another has taken; the client then learns the new name.
    [OnGame(GameOp.PrivateChat, BlockList)]
    private void BlocksSent(Session session, Incoming packet)
    {
        var count = packet.I32();
        if (count < 0)
            return;
        var (me, kept) = (session.Character, BlocksOf(session.Character));
        var blocks = new List<BlockedCharacter>();
        for (var i = 0; i < Math.Min(count, MostBlocks); i++)
        {
            var name = packet.Str();
            if (name.Length > MostNameLetters || blocks.Exists(blocked => KeptByName.Is(blocked.Name, name)))
                continue;
            var known = kept.Find(blocked => KeptByName.Is(blocked.Name, name));
            if (known is null && Server.FindCharacter(name) is { } character && character != me)
                known = new BlockedCharacter { Id = character.Id, Name = character.Name };
            // A name that blocks nobody here (a sender of the staff's) is left to the client; a character deleted
            // while the blocker was away is named gone, so that the client's list lets its name go.
            if (known is null)
                continue;
            if (known.Id == 0)
                session.Send(Packet(Gone).Str(name));
            else if (!blocks.Exists(blocked => blocked.Id == known.Id))
                blocks.Add(known);
        }
        foreach (var blocked in blocks)
            if (Server.Characters.FirstOrDefault(character => character.Id == blocked.Id) is { } character)
                if (!KeptByName.Is(blocked.Name, character.Name))
                {
                    session.Send(Packet(Renamed).Str(blocked.Name).Str(character.Name));
                    blocked.Name = character.Name;
                }
        Store.Blocked[me.Id] = blocks;
    }

    private List<BlockedCharacter> BlocksOf(Character character) =>
        Store.Blocked.TryGetValue(character.Id, out var blocks) ? blocks : Store.Blocked[character.Id] = [];

    // A world saved while blocks were kept by name holds them so; each becomes a block of the character that has the
    // name now, as the player meant it.
    protected internal override void OnStart()
    {
        if (Store.Blocks is not { } byName)
            return;
        foreach (var (blockerName, names) in byName)
        {
            if (Server.FindCharacter(blockerName) is not { } blocker)
                continue;
            var blocks = BlocksOf(blocker);
            foreach (var name in names)
                if (Server.FindCharacter(name) is { } blocked && blocked != blocker)
                    if (!blocks.Exists(each => each.Id == blocked.Id) && blocks.Count < MostBlocks)
                        blocks.Add(new BlockedCharacter { Id = blocked.Id, Name = blocked.Name });
        }
        Store.Blocks = null;
    }

    // Each blocker in the world learns the new name at once, with the name that its client lists; one who is away, when
    // the next list comes.
    private List<(Session Blocker, string Listed)> BlockedRenamed(Character character)
    {
        var told = new List<(Session, string)>();
        foreach (var (blocker, blocks) in Store.Blocked)
        foreach (var blocked in blocks.Where(blocked => blocked.Id == character.Id))
            if (SessionOf(blocker) is { } online)
            {
                told.Add((online, blocked.Name));
                blocked.Name = character.Name;
            }
        return told;
    }

    // A blocker who is away keeps the block, blocking nobody, until the next list names it.
    private List<(Session Blocker, string Listed)> BlockedDeleted(Character character)
    {
        var told = new List<(Session, string)>();
        Store.Blocked.Remove(character.Id);
        foreach (var (blocker, blocks) in Store.Blocked)
        {
            var online = SessionOf(blocker);
            foreach (var blocked in blocks.Where(blocked => blocked.Id == character.Id))
            {
                if (online is not null)
                    told.Add((online, blocked.Name));
                blocked.Id = 0;
            }
            if (online is not null)
                blocks.RemoveAll(blocked => blocked.Id == 0);
        }
        return told;
    }

    private Session? SessionOf(int character) =>
        Server.Players.FirstOrDefault(session => session.Character.Id == character);
}
