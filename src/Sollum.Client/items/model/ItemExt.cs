namespace Sollum.Client;

/// <summary>A row of the extension table: what one variant adds to its base item. Its members are the keys of the table.</summary>
public sealed class ItemExt
{
    public int ExtGroupID { get; set; }

    /// <summary>Its number in the group. The last digit is the upgrade level.</summary>
    public int ExtID { get; set; }
    public string strName { get; set; } = "";

    /// <summary>Not 0 when the variant goes by <see cref="strName"/>.</summary>
    public int BaseItemID { get; set; }
    public int FXID { get; set; }
    public string IconID { get; set; } = "";
    public string ModelID { get; set; } = "";

    /// <summary>A value of <see cref="FilterItemType"/>.</summary>
    public int ItemType { get; set; }
    public int Damage { get; set; }
    public int AC { get; set; }
    public int Duration { get; set; }
    public int DefenseRateDagger { get; set; }
    public int DefenseRateSword { get; set; }
    public int DefenseRateClub { get; set; }
    public int DefenseRateAxe { get; set; }
    public int DefenseRateSpear { get; set; }
    public int DefenseRateArrow { get; set; }
    public int DamageFire { get; set; }
    public int DamageIce { get; set; }
    public int DamageLightning { get; set; }
    public int DamagePoison { get; set; }
    public int StillHP { get; set; }
    public int StillMP { get; set; }
    public int BonusStr { get; set; }
    public int BonusHp { get; set; }
    public int BonusDex { get; set; }
    public int BonusMp { get; set; }
    public int BonusIntel { get; set; }
    public int BonusHealth { get; set; }
    public int BonusMana { get; set; }
    public int FireResist { get; set; }
    public int IceResist { get; set; }
    public int LightningResist { get; set; }
    public int PoisonResist { get; set; }
    public int NeedUnsealItemCount { get; set; }
    public int RebirthItemGrade { get; set; }
    public int ReqStr { get; set; }
    public int ReqHp { get; set; }
    public int ReqDex { get; set; }
    public int ReqMp { get; set; }
    public int ReqIntel { get; set; }
}
