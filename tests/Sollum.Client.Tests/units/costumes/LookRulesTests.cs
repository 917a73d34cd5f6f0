/*
 * Checks the rules that choose a look from plain values, with no world or scene set up. Each
 * theory calls one static function with values on both sides of a limit: the element of a weapon,
 * the glow of a grade, the course of the glow cycle and the part named by an armour record. The
 * last test reads the table of wing corrections.
 */
namespace Sollum.Client.Tests;

public sealed class LookRulesTests
{
    /// <summary>
    /// The kind matters because the limits depend on it: fire damage of 55 makes a staff glow but
    /// not a sword.
    /// </summary>
    private const int Staff = 110;
    private const int Sword = 20;

    /// <summary>
    /// A sword of type 5 glows at 80, and one of type 11 at 70 but not at 69. With effect 1 a
    /// damage of 1 is enough, and fire comes before lightning when both are 3. The five-digit
    /// effects name their element without any damage.
    /// </summary>
    [Theory]
    [InlineData(Staff, 5, 0, 55, 0, WeaponFXType.FIRE)]
    [InlineData(Sword, 5, 0, 55, 0, WeaponFXType.NONE)]
    [InlineData(Sword, 5, 0, 80, 0, WeaponFXType.FIRE)]
    [InlineData(Sword, 11, 0, 70, 0, WeaponFXType.FIRE)]
    [InlineData(Sword, 11, 0, 69, 0, WeaponFXType.NONE)]
    [InlineData(Sword, 5, 1, 0, 1, WeaponFXType.LIGHTNING)]
    [InlineData(Sword, 5, 1, 3, 3, WeaponFXType.FIRE)]
    [InlineData(Sword, 5, 12011, 0, 0, WeaponFXType.ICE)]
    [InlineData(Sword, 5, 12090, 0, 0, WeaponFXType.FIRE)]
    [InlineData(Sword, 5, 12130, 0, 0, WeaponFXType.LIGHTNING)]
    public void A_weapon_glows_with_the_first_element_that_reaches_its_threshold(
        int kind,
        int itemType,
        int effect,
        int fire,
        int lightning,
        WeaponFXType expected
    )
    {
        var item = new ItemData(
            new ItemBase { Kind = kind },
            new ItemExt
            {
                ItemType = itemType,
                FXID = effect,
                DamageFire = fire,
                DamageLightning = lightning,
            }
        );
        Assert.Equal(expected, WeaponFXBehaviour.ElementOf(item));
    }

    /// <summary>
    /// A grade takes the highest step it has reached: 4 still has the glow of 1, and 10 that of 5.
    /// </summary>
    [Theory]
    [InlineData(0, RebirthType.NONE)]
    [InlineData(4, RebirthType._Reb1)]
    [InlineData(5, RebirthType._Reb5)]
    [InlineData(10, RebirthType._Reb5)]
    [InlineData(11, RebirthType._Reb11)]
    [InlineData(21, RebirthType._Reb21)]
    public void A_rebirth_grade_chooses_its_glow(int grade, RebirthType expected) =>
        Assert.Equal(expected, RebirthTypes.Of(grade));

    /// <summary>
    /// The fall is slower than a jump: 50 percent at 6.5 seconds and 0.5 at 7.49. The last argument
    /// allows a difference of 0.6 percent.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0)]
    [InlineData(1.0f, 50)]
    [InlineData(3, 100)]
    [InlineData(6.5f, 50)]
    [InlineData(7.49f, 0.5f)]
    public void The_glow_cycle_is_dark_rises_holds_and_falls(float seconds, float percent) =>
        Assert.Equal(percent, PlayerRebirthController.PercentAt(seconds), 0.6f);

    /// <summary>
    /// Both closing numbers count: "_30_1" is a helmet, but "_30_2" is not. Any name that is not
    /// recognised falls back to the pauldron.
    /// </summary>
    [Theory]
    [InlineData("2_1201_30_1", ArmorPartType.HELMET)]
    [InlineData("2_1201_20_0", ArmorPartType.PAD)]
    [InlineData("2_1201_40_0", ArmorPartType.GAUNTLET)]
    [InlineData("2_1201_50_1", ArmorPartType.BOOTS)]
    [InlineData("2_1201_10_0", ArmorPartType.PAULDRON)]
    [InlineData("2_1201_30_2", ArmorPartType.PAULDRON)]
    [InlineData("x", ArmorPartType.PAULDRON)]
    public void An_armour_grade_record_takes_its_part_from_the_end_of_the_name(string name, ArmorPartType expected) =>
        Assert.Equal(expected, ArmorGradeController.PartOf(name));

    [Fact]
    public void Only_a_listed_wing_on_the_wing_anchor_is_corrected()
    {
        var row = KanatDuzeltme.Satir("9_0018_20_0", "WingTransform", 2, 1, 3)!;
        Assert.Equal((2, 1, 3, "9_0018_20_0"), (row.Nation, row.bClass, row.Race, row.WeaponPrefab));
        Assert.Equal(new Vector3(0, 0.129f, 0.095f), (Vector3)row.LocalPosition);
        Assert.Equal(new Vector3(0.8f), (Vector3)row.LocalScale);
        // The right wing on another anchor, then an unlisted wing on the right anchor: either
        // mismatch gives no row.
        Assert.Null(KanatDuzeltme.Satir("9_0018_20_0", "CapeTransform", 2, 1, 3));
        Assert.Null(KanatDuzeltme.Satir("9_0099_20_0", "WingTransform", 2, 1, 3));
        Assert.False(KanatDuzeltme.Var(""));
    }
}
