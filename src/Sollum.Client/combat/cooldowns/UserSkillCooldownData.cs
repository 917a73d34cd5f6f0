namespace Sollum.Client;

/// <summary>The cooldown of one skill or item, in game time.</summary>
public sealed class UserSkillCooldownData
{
    public float CooldownStartTime { get; set; }
    public float CooldownEndTime { get; set; }

    /// <summary>The length that a full sweep stands for.</summary>
    public float Cooldown { get; init; }

    /// <summary>The state of a skill that is switched on and off.</summary>
    public bool ToggleOn { get; set; }

    public float Remaining => Math.Max(CooldownEndTime - Time.Scaled, 0);

    /// <summary>Not finite while a record without a length runs.</summary>
    public float FillAmount => Remaining > 0 ? Remaining / Cooldown : 0;
}
