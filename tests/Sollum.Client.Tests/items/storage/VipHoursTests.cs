namespace Sollum.Client.Tests;

/// <summary>The VIP storage's count of the hours left, which needs no game.</summary>
public sealed class VipHoursTests
{
    [Theory]
    [InlineData(3599.5, 1)]
    [InlineData(5 * 3600 + 59 * 60, 5)]
    [InlineData(6 * 3600 - 1, 6)]
    [InlineData(59 * 60 + 20, 0)]
    public void The_hours_left_count_from_the_nearest_minute(double seconds, int hours) =>
        Assert.Equal(hours, UIVipStorageController.HoursLeft(TimeSpan.FromSeconds(seconds)));
}
