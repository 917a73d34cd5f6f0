/*
 * Gathers the avatar's block, sheet values, experience, bag and expiries into one packet for its
 * own client, from the sheet as it was last worked out.
 */
namespace Sollum.Sandbox;

/// <summary>The packet that tells a client everything about its own character.</summary>
public static class OwnRecord
{
    public static void Send(Avatar avatar)
    {
        var sheet = avatar.Sheet;
        var packet = avatar.WriteBlock(new Outgoing(GameOp.MyInfo).I32(0).I32(avatar.Id));
        // Values go out bare, with no field names, so the order of the arguments is the order in
        // the packet.
        Sheets.Write(packet, sheet, Field.Loyalty, Field.MonthlyLoyalty, Field.Manner, Field.Attack, Field.Defence);
        Sheets.Write(packet, sheet, Field.ElementDamage, Field.Resistance, Field.Stats, Field.SkillPoints);
        packet.I64(avatar.Vitals.Experience).I64(Experience.ToPass(avatar.Level));
        avatar.Character.Bag.WriteSlots(packet);
        packet.Time(sheet.MagicBagExpiry).Time(sheet.VipStorageExpiry).I16(avatar.Character.State<Genie>().Minutes);
        avatar.Send(packet.Bool(avatar.Vitals.IsExperienceLocked));
    }
}
