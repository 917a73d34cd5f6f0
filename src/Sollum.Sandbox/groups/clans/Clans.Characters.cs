namespace Sollum.Sandbox;

// A deleted character gives up its seat and its answers to recruitment notices. A leader's clan passes to an
// assistant, or else to the member who joined first; a clan left with nobody ends, as nobody is left to disband it,
// once what its warehouse held has gone into the account's warehouse.
public sealed partial class Clans
{
    public string? HandOver(Character character, Account account)
    {
        if (Book.Of(character.Id) is not var (clan, _) || clan.Members.Count > 1)
            return null;
        var held = clan.Slots.Where(stack => !stack.IsEmpty).ToList();
        if (held.Count == 0 && clan.Coins == 0)
            return null;
        var store = account.State<Warehouse>();
        var free = Enumerable.Range(0, store.Slots.Length).Where(slot => store.Slots[slot].IsEmpty).ToList();
        if (free.Count < held.Count || (long)store.Coins + clan.Coins > int.MaxValue)
            return $"{character.Name} is the last of the clan {clan.Name}, which ends with its last member, and your "
                + "warehouse has no room for all that the clan's warehouse holds. Take it out first.";
        foreach (var (stack, slot) in held.Zip(free))
            store.Slots[slot] = stack;
        store.Coins += clan.Coins;
        (clan.Coins, clan.Slots) = (0, new ItemStack[clan.Slots.Length]);
        return null;
    }

    protected internal override void OnCharacterDeleted(Character character)
    {
        foreach (var form in Book.Clans.SelectMany(clan => clan.Forms))
            form.Requests.RemoveAll(request => request.CharacterId == character.Id);
        if (Book.Of(character.Id) is not var (clan, member))
            return;
        Remove(clan, member);
        if (clan.Members.Count == 0)
        {
            Disband(clan);
            return;
        }
        if (member.Leads)
        {
            var heir = clan.Members.Find(each => each.Fame == ClanMember.Assistant) ?? clan.Members[0];
            heir.Fame = ClanMember.Leader;
        }
        Redress(clan);
        TellMembers(clan);
    }
}
