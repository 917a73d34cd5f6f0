/*
 * Checks that milliseconds round to whole seconds, halves going up, and that a negative length
 * shows 0:00.
 */
namespace Sollum.Client.Tests;

public sealed class PrivateMessageTextTests
{
    [Theory]
    [InlineData(499, "0:00")]
    [InlineData(500, "0:01")]
    [InlineData(61500, "1:02")]
    [InlineData(-200, "0:00")]
    public void A_length_is_shown_in_whole_seconds_rounded(int ms, string shown) =>
        Assert.Equal(shown, PmArayuzu.SureMetni(ms));
}
