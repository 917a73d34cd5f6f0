/*
 * Reads the own-character record field by field from a packet. The fields carry no names or
 * lengths, so each read must have the right width and place, or all that follow are shifted. Parse
 * reads two leading numbers, the unit block, and then the ratings, progress, items and closing
 * fields. ParseUnitBlock reads the middle part alone, for data that has only that.
 */
namespace Sollum.Protocol;

public sealed partial class MyInfoPacket
{
    private const int MostInventorySlots = 1000;

    public static MyInfoPacket Parse(PacketReader pkt)
    {
        // The initialiser runs before the call, so both numbers are taken from the packet ahead of
        // the unit block.
        var info = ParseUnitBlock(pkt, new MyInfoPacket { Unknown0 = pkt.ReadInt(), EntityID = pkt.ReadInt() });
        info.ReadRatings(pkt);
        info.ReadProgress(pkt);
        info.ReadItems(pkt);
        info.MagicBagExpireUnix = pkt.ReadInt();
        info.VipHouseExpireUnix = pkt.ReadInt();
        info.GenieRemainingTime = pkt.ReadShort();
        info.ExpLock = pkt.ReadBool();
        return info;
    }

    /// <summary>
    /// Without a given object it creates one, in which everything outside the unit block keeps its
    /// default.
    /// </summary>
    public static MyInfoPacket ParseUnitBlock(PacketReader pkt, MyInfoPacket? info = null)
    {
        info ??= new MyInfoPacket();
        info.ReadIdentity(pkt);
        info.ReadEquipment(pkt);
        info.ReadStanding(pkt);
        return info;
    }

    public static long Remaining(PacketReader pkt) => pkt.Remaining;

    private void ReadIdentity(PacketReader pkt)
    {
        Name = pkt.ReadString();
        Nation = pkt.ReadByte();
        Race = pkt.ReadByte();
        ClassCode = pkt.ReadByte();
        Level = pkt.ReadByte();
        Zone = pkt.ReadInt();
        Position = pkt.ReadVector3();
        TargetPosition = pkt.ReadVector3();
        MoveSpeed = pkt.ReadFloat();
        CurrentHealth = pkt.ReadInt();
        MaxHealth = pkt.ReadInt();
        CurrentMana = pkt.ReadInt();
        MaxMana = pkt.ReadInt();
        // The clan fields are in the packet only when this flag is set; reading them regardless
        // would shift the rest.
        Clan = pkt.ReadBool() ? ClanInfo.Parse(pkt) : null;
        IsSeekingParty = pkt.ReadBool();
    }

    private void ReadEquipment(PacketReader pkt)
    {
        EquippedItemsCount = pkt.ReadByte();
        // The index is evaluated before the value, so the slot is read first and the item id
        // second. A slot that comes twice keeps the later item.
        for (var i = 0; i < EquippedItemsCount; i++)
            EquippedItems[pkt.ReadByte()] = pkt.ReadInt();
    }

    private void ReadStanding(PacketReader pkt)
    {
        CurrentStealthState = pkt.ReadBool();
        ChickenActive = pkt.ReadBool();
        VornVarlensUser = pkt.ReadBool();
        // The name follows only when the flag is set, as with the clan.
        VornVarlensName = VornVarlensUser ? pkt.ReadString() : "";
        Rank = pkt.ReadShort();
        Rank2 = pkt.ReadShort();
        IsPartyLeader = pkt.ReadBool();
        Title = pkt.ReadString();
        TitleColor = pkt.ReadInt();
        HideDrapelArmor = pkt.ReadBool();
        HideDrapelHelmet = pkt.ReadBool();
        GenieActive = pkt.ReadBool();
        ModelScale = pkt.ReadFloat();
        IsSitdown = pkt.ReadBool();
        TeamID = pkt.ReadInt();
        IsKing = pkt.ReadBool();
        KingdomRoleType = pkt.ReadByte();
    }

    private void ReadRatings(PacketReader pkt)
    {
        Loyalty = pkt.ReadInt();
        LoyaltyMonthly = pkt.ReadInt();
        MannerPoint = pkt.ReadInt();
        Attack = pkt.ReadInt();
        Defence = pkt.ReadInt();
        FireDamage = pkt.ReadInt();
        IceDamage = pkt.ReadInt();
        LightningDamage = pkt.ReadInt();
        PoisonDamage = pkt.ReadInt();
        FireResist = pkt.ReadInt();
        IceResist = pkt.ReadInt();
        LightningResist = pkt.ReadInt();
        PoisonResist = pkt.ReadInt();
    }

    private void ReadProgress(PacketReader pkt)
    {
        FreeStatPoints = pkt.ReadShort();
        // The array lengths decide how much is read: five bytes here, then five shorts, and four
        // bytes for the skill points. A different length would shift the experience values and the
        // items.
        Fill(Stats, pkt.ReadByte);
        Fill(BonusStats, pkt.ReadShort);
        FreeSkillPoints = pkt.ReadByte();
        Fill(SkillPoints, pkt.ReadByte);
        CurrentExp = pkt.ReadLong();
        MaxExp = pkt.ReadLong();
    }

    private void ReadItems(PacketReader pkt)
    {
        var count = pkt.ReadInt();
        // Checked before any slot is read, so a misread count cannot start a huge loop: 0 and 1000
        // pass, while -1 and 1001 throw.
        if (count is < 0 or > MostInventorySlots)
            throw new InvalidOperationException(
                $"MYINFO: makul olmayan envanter yuva sayisi {count}. "
                    + "Onceki bir alan yanlis genislikte okunmus olabilir."
            );

        // Slots are appended in packet order, so the index in Items is the position in the packet,
        // given that the list starts empty.
        for (var i = 0; i < count; i++)
            Items.Add(ItemSlot.Parse(pkt));
    }

    private static void Fill<T>(T[] values, Func<T> read)
    {
        for (var i = 0; i < values.Length; i++)
            values[i] = read();
    }
}
