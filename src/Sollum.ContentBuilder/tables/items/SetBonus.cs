namespace Sollum.ContentBuilder;

/// <summary>A row of the set table, whose keys its members are: the bonus of the item with that full id.</summary>
public sealed record SetBonus(int SetIndex, string SetName)
{
    public int ACBonus { get; init; }
    public int HPBonus { get; init; }
    public int MPBonus { get; init; }
    public int XPBonusPercent { get; init; }
    public int CoinBonusPercent { get; init; }
    public int APBonusPercent { get; init; }
    public int MonsterDamagePercent { get; init; }
    public int DropPercent { get; init; }
}
