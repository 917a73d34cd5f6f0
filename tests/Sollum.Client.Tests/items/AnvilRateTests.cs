/*
 * Checks the anvil window's static helpers, with the thread's culture set to Turkish for the
 * formatted texts and put back in a finally block.
 */
using System.Globalization;

namespace Sollum.Client.Tests;

/// <summary>The anvil window's rate and fall rules, which need no game.</summary>
public sealed class AnvilRateTests
{
    [Fact]
    public void Rates_and_the_fast_total_follow_the_players_culture_the_anvils_price_the_games_and_a_relic_falls_by_its_grade()
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
        try
        {
            // Rates come in hundredths of a percent and show one decimal: 6550 reads %65,5, while
            // 1 vanishes into %0,0.
            Assert.Equal(
                ["%65,5", "%100,0", "%0,0", "%25,0"],
                new[] { 6550, 10000, 1, 2500 }.Select(UIItemUpgradeController.RateText)
            );
            Assert.Equal("1.234.567", UIFastItemUpgradeController.TotalText(1_234_567));
            Assert.Equal("1,234,567", UIItemUpgradeController.PriceText(1_234_567));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
        Assert.Equal([10, 1, 15, 5], new[] { 12, 4, 15, 9 }.Select(UIItemUpgradeController.FallsTo));
    }
}
