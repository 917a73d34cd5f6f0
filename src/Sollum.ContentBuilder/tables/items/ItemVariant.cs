using System.Text.Json.Serialization;

namespace Sollum.ContentBuilder;

/// <summary>A row of the extension table, whose keys its members are: what one variant adds to its line.</summary>
public sealed record ItemVariant(int ExtID)
{
    public const int Unique = 4;
    public const int Upgradable = 5;
    public const int Reborn = 11;

    public int ExtGroupID { get; init; }

    /// <summary>A name in place of the line's.</summary>
    public string? strName { get; init; }
    public int BaseItemID => strName is null ? 0 : ExtGroupID * 1000;

    /// <summary>An icon in place of the line's, drawn from the motif below.</summary>
    public string? IconID { get; init; }

    [JsonIgnore]
    public Motif? Motif { get; init; }

    [JsonIgnore]
    public Ramp? Tint { get; init; }
    public int ItemType { get; init; }

    /// <summary>Past 0, how many times the item was reborn: it glows from then on.</summary>
    public int RebirthItemGrade { get; init; }

    /// <summary>The effect of an enchanted weapon; past 0, any elemental damage makes it glow.</summary>
    public int FXID { get; init; }
    public int Damage { get; init; }
    public int AC { get; init; }
    public int DamageFire { get; init; }
    public int DamageIce { get; init; }
    public int DamageLightning { get; init; }
    public int DamagePoison { get; init; }
    public int BonusStr { get; init; }
    public int BonusHp { get; init; }
    public int BonusDex { get; init; }
    public int BonusMp { get; init; }
    public int BonusIntel { get; init; }
    public int BonusHealth { get; init; }
    public int BonusMana { get; init; }
    public int FireResist { get; init; }
    public int IceResist { get; init; }
    public int LightningResist { get; init; }
    public int PoisonResist { get; init; }
    public int ReqStr { get; init; }
    public int ReqDex { get; init; }
    public int ReqIntel { get; init; }
}
