namespace Sollum.Sandbox;

/// <summary>Loyalty (war points): a player who slays a player of the other nation earns some, and more while a bonus runs.</summary>
public sealed partial class Loyalty : Feature
{
    public const int PerKill = 10;

    protected internal override void OnStart() => Server.Feature<Fights>().Killed += Earned;

    private void Earned(Unit victim, Unit? killer)
    {
        if (victim is not Avatar dead || killer is not Avatar hunter || hunter.Nation == dead.Nation)
            return;
        var bonus = Server.Features<IEarningBonus>().Sum(each => each.LoyaltyPercent(hunter));
        var amount = PerKill * (100 + bonus) / 100;
        var (points, month) = (hunter.Character.State<LoyaltyPoints>(), Server.Now.Year * 12 + Server.Now.Month);
        if (points.Month != month)
            (points.Month, points.Monthly) = (month, 0);
        (points.Total, points.Monthly) = (points.Total + amount, points.Monthly + amount);
        Server.Feature<Sheets>().Refresh(hunter);
        hunter.Inform($"<color=#FFE066>Earned {amount} loyalty.</color>");
    }
}

/// <summary>A character's loyalty: all that it earned, and what it earned this month.</summary>
public sealed class LoyaltyPoints : ISavedState
{
    public static string SavedName => "loyalty";

    public int Total { get; set; }
    public int Monthly { get; set; }

    /// <summary>The month of <see cref="Monthly"/>, counted from the year 0.</summary>
    public int Month { get; set; }
}
