/*
 * A unit's sheet is worked out anew each time: bare values by species or level, then what each
 * ISheetPart fills in. Begin does this without sending anything, while Refresh compares the new
 * sheet with the former and sends what differs. The table Fields decides how a value is written,
 * both there and in Write, which serves packets that carry several fields.
 */
namespace Sollum.Sandbox;

/// <summary>Works out units' numbers, and tells clients of those that change.</summary>
public sealed class Sheets : Feature
{
    /// <summary>The sub-opcode of the custom fields that carries the magic bag's and the VIP storage's expiries.</summary>
    private const int Expiries = 0;

    private const float PlayerSpeed = 6;
    private const float RoamingSpeed = 2.2f;
    private const float ChasingSpeed = 4.8f;

    /// <summary>
    /// A row fixes the order and width of a field's values. Write needs a row for each field it is
    /// given: without one, Array.Find yields an empty row, and calling its null writer throws.
    /// </summary>
    private static readonly (Field Field, Action<Outgoing, Sheet> Write)[] Fields =
    [
        (Field.Speed, (p, s) => p.F32(s.Speed)),
        (Field.MaxHealth, (p, s) => p.I32(s.MaxHealth)),
        (Field.MaxMana, (p, s) => p.I32(s.MaxMana)),
        (Field.Attack, (p, s) => p.I32(s.Attack)),
        (Field.Defence, (p, s) => p.I32(s.Defence)),
        (Field.ElementDamage, (p, s) => Array.ForEach(s.ElementDamage, value => p.I32(value))),
        (Field.Resistance, (p, s) => Array.ForEach(s.Resistance, value => p.I32(value))),
        (Field.Stats, WriteStats),
        (Field.SkillPoints, (p, s) => p.U8(s.FreeSkillPoints).Each(s.SkillPoints, (_, value) => p.U8(value))),
        (Field.Loyalty, (p, s) => p.I32(s.Loyalty)),
        (Field.MonthlyLoyalty, (p, s) => p.I32(s.MonthlyLoyalty)),
        (Field.Manner, (p, s) => p.I32(s.Manner)),
    ];

    /// <summary>Call it after changing anything that an <see cref="ISheetPart"/> reads.</summary>
    public void Refresh(Unit unit)
    {
        var former = unit.Sheet;
        unit.Sheet = WorkOut(unit);
        foreach (var (field, write) in Fields)
        {
            // Both packets are for the same field, so their bytes differ only where the values do;
            // arrays such as Resistance are thereby compared by content.
            var (before, after) = (unit.Changed(field), unit.Changed(field));
            write(before, former);
            write(after, unit.Sheet);
            if (before.Payload.SequenceEqual(after.Payload))
                continue;
            // These three go through World.Tell for NPCs as well; the rest go only to the player's
            // own client, and for an NPC they are not sent.
            if (field is Field.Speed or Field.MaxHealth or Field.MaxMana)
                World.Tell(unit, after);
            else
                (unit as Avatar)?.Send(after);
        }

        // The expiries have no row in Fields, so the loop above does not notice them.
        if (unit is Avatar player && ExpiriesChanged(former, unit.Sheet))
            player.Send(
                new Outgoing(GameOp.CustomFieldChanged)
                    .I32(Expiries)
                    .Time(unit.Sheet.MagicBagExpiry)
                    .Time(unit.Sheet.VipStorageExpiry)
            );

        // This must come after the new sheet is in place, since its maxima may now lie below the
        // present health and mana.
        Fights.SetHealth(unit, unit.Health);
        if (unit is Avatar avatar)
            Fights.SetMana(avatar, avatar.Mana);
    }

    private static bool ExpiriesChanged(Sheet before, Sheet after) =>
        (before.MagicBagExpiry, before.VipStorageExpiry) != (after.MagicBagExpiry, after.VipStorageExpiry);

    /// <summary>Writes the values of some fields, one after the other.</summary>
    internal static void Write(Outgoing packet, Sheet sheet, params Field[] fields) =>
        Array.ForEach(fields, field => Array.Find(Fields, row => row.Field == field).Write(packet, sheet));

    /// <summary>For a unit that nobody has been told of yet.</summary>
    internal void Begin(Unit unit)
    {
        unit.Sheet = WorkOut(unit);
        unit.Health = Math.Min(unit.Health, unit.Sheet.MaxHealth);
        if (unit is Avatar avatar)
            avatar.Vitals.Mana = Math.Min(avatar.Mana, unit.Sheet.MaxMana);
    }

    private static void WriteStats(Outgoing packet, Sheet sheet) =>
        packet
            .I16(sheet.FreeStatPoints)
            .Each(sheet.Stats, (p, value) => p.U8(value))
            .Each(sheet.BonusStats, (p, value) => p.I16(value));

    /// <summary>
    /// Speed depends on whether there is a foe at this moment, so a change of Foe reaches the sheet
    /// only when it is next worked out.
    /// </summary>
    private static Sheet Bare(NpcUnit npc) =>
        new()
        {
            MaxHealth = npc.Species.Health,
            Attack = npc.Species.Attack,
            Defence = npc.Species.Defence,
            Speed = npc.Foe is null ? RoamingSpeed : ChasingSpeed,
        };

    /// <summary>
    /// Level 10, for example, gives 350 health and 280 mana.
    /// </summary>
    private static Sheet Bare(int level) =>
        new()
        {
            MaxHealth = 100 + 25 * level,
            MaxMana = 80 + 20 * level,
            Speed = PlayerSpeed,
        };

    private Sheet WorkOut(Unit unit)
    {
        // Building a new sheet leaves the former one untouched for Refresh to compare.
        var sheet = unit is NpcUnit npc ? Bare(npc) : Bare(unit.Level);
        foreach (var part in Server.Features<ISheetPart>())
            part.Fill(unit, sheet);
        return sheet;
    }
}
