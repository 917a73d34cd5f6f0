namespace Sollum.Sandbox;

// A deleted character gives up its seat and its answers to recruitment notices. A leader's clan passes to an
// assistant, or else to the member who joined first; a clan left with nobody ends, as nobody is left to disband it.
public sealed partial class Clans
{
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
