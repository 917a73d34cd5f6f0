/*
 * Calls the panels' static text and price functions directly, with no game running, and pins their
 * results at the edges where a unit, a threshold or a slider end changes the outcome.
 */
namespace Sollum.Client.Tests;

public sealed class KingdomTextTests
{
    /// <summary>
    /// 90060 is 86400 + 3600 + 60, one of each unit. Leftover seconds are dropped, so 59 gives 0
    /// minutes.
    /// </summary>
    [Theory]
    [InlineData(-1, "expired")]
    [InlineData(59, "0 Minute(s)")]
    [InlineData(3599, "59 Minute(s)")]
    [InlineData(3600, "1 Hour(s) 00 Minute(s)")]
    [InlineData(90060, "1 Day(s) 01 Hour(s) 01 Minute(s)")]
    public void Election_times_count_days_hours_and_minutes_but_never_seconds(int seconds, string text) =>
        Assert.Equal(text, UIKingVotePanelController.FormatTimeFromSeconds(seconds, "expired"));

    [Fact]
    public void The_voting_conditions_name_each_threshold_that_is_set()
    {
        Assert.Equal("None to vote for a candidate.", UIKingVotePanelController.Condition(0, 0, false));
        // The monthly points do not replace the missing first threshold, so the text still opens
        // with "None".
        Assert.Equal(
            "None, <color=#FFEB04FF>5,000</color> Loyalty Monthly Points<color=#FFEB04FF>, Premium Account</color>"
                + " to vote for a candidate.",
            UIKingVotePanelController.Condition(0, 5000, true)
        );
        Assert.Equal(
            "<color=#FFEB04FF>1,000</color> Loyalty Points to vote for a candidate.",
            UIKingVotePanelController.Condition(1000, 0, false)
        );
    }

    /// <summary>
    /// At 40 of 100 the price is 1,000 + 0.4 × 10,000 = 5,000.
    /// </summary>
    [Theory]
    [InlineData(0, 1_000)]
    [InlineData(40, 5_000)]
    [InlineData(100, 11_000)]
    public void An_events_price_grows_with_its_place_between_the_slider_ends(float value, long cost) =>
        Assert.Equal(cost, UIKingdomManageController.CostAt(0, 100, value, 1_000, 11_000));
}
