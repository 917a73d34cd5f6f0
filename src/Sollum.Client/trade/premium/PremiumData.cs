namespace Sollum.Client;

/// <summary>One premium that the player owns, as the server describes it.</summary>
public readonly record struct PremiumData(int PremiumID, string Name, string Description, DateTime PremiumEndTime)
{
    /// <summary>The whole hours left, which turn negative once it has run out.</summary>
    public int HoursLeft => (int)(PremiumEndTime - Time.LocalNow).TotalHours;
}

/// <summary>The sub-opcodes of premium status.</summary>
public enum PREMIUM_OPCODES
{
    PREMIUM_DATAS,
    CHANGE_PREMIUM,
}
