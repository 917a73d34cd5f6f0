namespace Sollum.Client;

/// <summary>One thing that a quest pays, or one of the things to choose from.</summary>
public sealed class V2QuestRewards
{
    public int ID { get; set; }

    /// <summary>The class that the reward is meant for; below 1, every class.</summary>
    public int NeedClass { get; set; }

    /// <summary>The item, or <see cref="V2QuestMainDatas.Coins"/> or <see cref="V2QuestMainDatas.Experience"/>. 0 is none.</summary>
    public int ItemID { get; set; }
    public int ItemCount { get; set; }
    public int ItemDuration { get; set; }

    /// <summary>How long a time-limited item lasts; below 1, for good.</summary>
    public int ItemHours { get; set; }
    public DateTime? ItemFixedExpireTime { get; set; }
    public int iGivePercent { get; set; }

    /// <summary>One of the rewards of which the player picks one.</summary>
    public bool bIsSelectable { get; set; }
}
