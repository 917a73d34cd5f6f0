namespace Sollum.Sandbox;

// The store keeps each player's conversations and settings under the character's name, so they follow the character: a
// rename carries them along, and a deletion takes them away with it. Whoever has a conversation with the character, or
// blocks it, and is in the world is told at once (sub-codes 25 and 26), so that an open list neither keeps the former
// name nor sends a line typed there to whoever takes that name next.
public sealed partial class PrivateMessages
{
    protected internal override void OnCharacterRenamed(Character character, string former)
    {
        var told = PartnersOf(former);
        foreach (var message in Store.Messages)
        {
            if (KeptByName.Is(message.From, former))
                message.From = character.Name;
            if (KeptByName.Is(message.To, former))
                message.To = character.Name;
        }
        KeptByName.Move(Store.Hidden, former, character.Name);
        KeptByName.Move(Store.Settings, former, character.Name);
        foreach (var hidden in Store.Hidden.Values)
            KeptByName.Rename(hidden, former, character.Name);
        if (Store.Off.RemoveWhere(name => KeptByName.Is(name, former)) > 0)
            Store.Off.Add(character.Name);
        foreach (var (blocker, listed) in BlockedRenamed(character))
            if (KeptByName.Is(listed, former))
                told.Add(blocker);
            else
                blocker.Send(Packet(Renamed).Str(listed).Str(character.Name));
        foreach (var partner in told)
            partner.Send(Packet(Renamed).Str(former).Str(character.Name));
    }

    // A conversation with a deleted character goes for both of its sides: the other side could write to nobody, and
    // whoever takes the name next must not find it.
    protected internal override void OnCharacterDeleted(Character character)
    {
        var name = character.Name;
        var told = PartnersOf(name);
        Store.Messages.RemoveAll(message => KeptByName.Is(message.From, name) || KeptByName.Is(message.To, name));
        KeptByName.Drop(Store.Hidden, name);
        KeptByName.Drop(Store.Settings, name);
        foreach (var hidden in Store.Hidden.Values)
            KeptByName.Drop(hidden, name);
        Store.Off.RemoveWhere(off => KeptByName.Is(off, name));
        foreach (var (blocker, listed) in BlockedDeleted(character))
            if (KeptByName.Is(listed, name))
                told.Add(blocker);
            else
                blocker.Send(Packet(Gone).Str(listed));
        foreach (var partner in told)
            partner.Send(Packet(Gone).Str(name));
    }

    // Those in the world who have a conversation with the name.
    private HashSet<Session> PartnersOf(string name)
    {
        var partners = new HashSet<Session>();
        foreach (var message in Store.Messages)
            if (Involves(message, name))
                if (Server.FindCharacter(Partner(message, name)) is { } partner && Server.SessionOf(partner) is { } on)
                    partners.Add(on);
        return partners;
    }
}
