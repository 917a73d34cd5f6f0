/*
 * Stores what the reading half of the class takes from the packet, and works nothing out beyond
 * IsInClan. The properties are declared in the order in which they are read, which makes the two
 * halves easy to compare. The collections have no setter and are filled in place, so an instance
 * is meant for one record: reading a second into it would add its items to the first ones.
 */
namespace Sollum.Protocol;

/// <summary>The own-character record. Its unit block, from the name to the kingdom role, also describes other players.</summary>
public sealed partial class MyInfoPacket
{
    /// <summary>
    /// Read by Parse alone, like EntityID, so both stay 0 when only a unit block is read.
    /// </summary>
    public int Unknown0 { get; set; }
    public int EntityID { get; set; }

    public string Name { get; set; } = "";
    public byte Nation { get; set; }
    public byte Race { get; set; }
    public byte ClassCode { get; set; }
    public byte Level { get; set; }
    public int Zone { get; set; }
    public Vector3 Position { get; set; }
    public Vector3 TargetPosition { get; set; }
    public float MoveSpeed { get; set; }
    public int CurrentHealth { get; set; }
    public int MaxHealth { get; set; }
    public int CurrentMana { get; set; }
    public int MaxMana { get; set; }
    public bool IsInClan => Clan is not null;
    /// <summary>
    /// Null when the packet's clan flag is off, and that is what IsInClan reports.
    /// </summary>
    public ClanInfo? Clan { get; set; }
    public bool IsSeekingParty { get; set; }
    /// <summary>
    /// The number of entries sent, which exceeds the size of EquippedItems if a slot was repeated.
    /// </summary>
    public byte EquippedItemsCount { get; set; }

    /// <summary>Item ids by equipment slot.</summary>
    public Dictionary<int, int> EquippedItems { get; } = [];
    public bool CurrentStealthState { get; set; }
    public bool ChickenActive { get; set; }
    public bool VornVarlensUser { get; set; }
    /// <summary>
    /// Stays empty unless VornVarlensUser is set, because the packet has no name otherwise.
    /// </summary>
    public string VornVarlensName { get; set; } = "";
    public short Rank { get; set; }
    public short Rank2 { get; set; }
    public bool IsPartyLeader { get; set; }
    public string Title { get; set; } = "";
    public int TitleColor { get; set; }
    public bool HideDrapelArmor { get; set; }
    public bool HideDrapelHelmet { get; set; }
    public bool GenieActive { get; set; }
    public float ModelScale { get; set; }
    public bool IsSitdown { get; set; }
    public int TeamID { get; set; }
    public bool IsKing { get; set; }
    public byte KingdomRoleType { get; set; }

    /// <summary>
    /// From here on the values lie outside the unit block and keep their defaults when only that
    /// block is read.
    /// </summary>
    public int Loyalty { get; set; }
    public int LoyaltyMonthly { get; set; }
    public int MannerPoint { get; set; }
    public int Attack { get; set; }
    public int Defence { get; set; }
    public int FireDamage { get; set; }
    public int IceDamage { get; set; }
    public int LightningDamage { get; set; }
    public int PoisonDamage { get; set; }
    public int FireResist { get; set; }
    public int IceResist { get; set; }
    public int LightningResist { get; set; }
    public int PoisonResist { get; set; }
    public short FreeStatPoints { get; set; }
    /// <summary>
    /// The length is part of the packet layout, as it sets how many values are read; the same goes
    /// for BonusStats and SkillPoints.
    /// </summary>
    public byte[] Stats { get; } = new byte[5];
    public short[] BonusStats { get; } = new short[5];
    public byte FreeSkillPoints { get; set; }
    public byte[] SkillPoints { get; } = new byte[4];
    public long CurrentExp { get; set; }
    public long MaxExp { get; set; }
    /// <summary>
    /// Holds at most 1000 slots after one parse, since a larger count is refused.
    /// </summary>
    public List<ItemSlot> Items { get; } = [];
    public int MagicBagExpireUnix { get; set; }
    public int VipHouseExpireUnix { get; set; }
    public short GenieRemainingTime { get; set; }
    public bool ExpLock { get; set; }
}
