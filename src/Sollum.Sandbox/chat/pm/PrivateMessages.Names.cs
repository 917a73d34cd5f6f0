namespace Sollum.Sandbox;

// The store keeps each player's conversations, blocks and settings under the character's name, so they follow the
// character: a rename carries them along, and a deletion takes them away with it.
public sealed partial class PrivateMessages
{
    protected internal override void OnCharacterRenamed(Character character, string former)
    {
        foreach (var message in Store.Messages)
        {
            if (KeptByName.Is(message.From, former))
                message.From = character.Name;
            if (KeptByName.Is(message.To, former))
                message.To = character.Name;
        }
        KeptByName.Move(Store.Blocks, former, character.Name);
        KeptByName.Move(Store.Hidden, former, character.Name);
        KeptByName.Move(Store.Settings, former, character.Name);
        foreach (var hidden in Store.Hidden.Values)
            KeptByName.Rename(hidden, former, character.Name);
        if (Store.Off.RemoveWhere(name => KeptByName.Is(name, former)) > 0)
            Store.Off.Add(character.Name);
    }

    // A conversation with a deleted character goes for both of its sides: the other side could write to nobody, and
    // whoever takes the name next must not find it.
    protected internal override void OnCharacterDeleted(Character character)
    {
        var name = character.Name;
        Store.Messages.RemoveAll(message => KeptByName.Is(message.From, name) || KeptByName.Is(message.To, name));
        KeptByName.Drop(Store.Blocks, name);
        KeptByName.Drop(Store.Hidden, name);
        KeptByName.Drop(Store.Settings, name);
        foreach (var hidden in Store.Hidden.Values)
            KeptByName.Drop(hidden, name);
        Store.Off.RemoveWhere(off => KeptByName.Is(off, name));
    }
}
