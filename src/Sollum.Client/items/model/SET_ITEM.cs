namespace GameServer.Database;

/// <summary>A row of the set table: the bonus that one item carries. Its members are the keys of the table.</summary>
public sealed class SET_ITEM
{
    /// <summary>The full id of the item.</summary>
    public int SetIndex { get; set; }
    public string SetName { get; set; } = "";
    public short ACBonus { get; set; }
    public short HPBonus { get; set; }
    public short MPBonus { get; set; }
    public short StrengthBonus { get; set; }
    public short StaminaBonus { get; set; }
    public short DexterityBonus { get; set; }
    public short IntelBonus { get; set; }
    public short CharismaBonus { get; set; }
    public short FlameResistance { get; set; }
    public short GlacierResistance { get; set; }
    public short LightningResistance { get; set; }
    public short PoisonResistance { get; set; }
    public short MagicResistance { get; set; }
    public short CurseResistance { get; set; }
    public short XPBonusPercent { get; set; }
    public short CoinBonusPercent { get; set; }
    public short APBonusPercent { get; set; }
    public short APBonusClassType { get; set; }
    public short APBonusClassPercent { get; set; }
    public short ACBonusClassType { get; set; }
    public short ACBonusClassPercent { get; set; }
    public short MaxWeightBonus { get; set; }
    public byte NPBonus { get; set; }
    public short MonsterDamagePercent { get; set; }

    /// <summary>In hundredths of a percent.</summary>
    public short DropPercent { get; set; }
}
