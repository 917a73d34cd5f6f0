namespace Sollum.Client;

/// <summary>A buff or debuff that the local player carries.</summary>
public sealed record BuffData(int SkillID, int BuffType, bool IsBuff, bool IsActive)
{
    /// <summary>In seconds. It counts down in real time.</summary>
    public float RemainingTime { get; set; }

    /// <summary>The whole duration; 0 when it is not known.</summary>
    public float StartingTime { get; init; }

    /// <summary>Something has lengthened the duration.</summary>
    public bool IsMultiplied { get; init; }
}
