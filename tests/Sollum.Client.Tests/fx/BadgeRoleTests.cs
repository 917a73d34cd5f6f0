/*
 * Checks two small rules of the effects: which badge texture an NPC's name leads to, and how the
 * stored switch for GM effects is read and changed.
 */
namespace Sollum.Client.Tests;

public sealed class BadgeRoleTests
{
    /// <summary>
    /// More specific words win: "Item Merchant" gives sundries, a plain "Merchant" the chest. A
    /// weapon in a name isn't a trade, so "Master of the Bow" gets null.
    /// </summary>
    [Theory]
    [InlineData("Harrok [Demirci / Blacksmith]", "rozet_anvil")]
    [InlineData("Blacksmith's Store", "rozet_anvil")]
    [InlineData("Old Item Merchant", "rozet_sundries")]
    [InlineData("Tobin [Tüccar / Merchant]", "rozet_chest")]
    [InlineData("Yselle [İksirci / Potion Seller]", "rozet_potion")]
    [InlineData("Marta [Hancı / Innkeeper]", "rozet_chest")]
    [InlineData("A bow maker", "rozet_weapon")]
    [InlineData("Master of the Bow", null)]
    [InlineData("Wren the Hunter", null)]
    [InlineData("", null)]
    public void A_name_gives_the_badge_of_the_first_trade_it_names(string name, string? badge) =>
        Assert.Equal(badge, NpcRozet.RolDokusu(name));

    [Scenario]
    public void A_stored_switch_other_than_one_shows_the_auras_and_gmfx_stores_one()
    {
        // Only 1 means hidden. A stored 2 therefore counts as shown, and the command switches it
        // to 1.
        Preferences.SetInt(GmEfekti.KAPALI_ANAHTAR, 2);
        Assert.False(GmEfekti.Kapali);
        Assert.True(GmEfekti.KomutIsle(out var reply));
        Assert.Equal("GM efekti kapatıldı / GM effect hidden (tekrar /gmfx açar)", reply);
        Assert.Equal(1, Preferences.GetInt(GmEfekti.KAPALI_ANAHTAR));
        Assert.True(GmEfekti.Kapali);
    }
}
