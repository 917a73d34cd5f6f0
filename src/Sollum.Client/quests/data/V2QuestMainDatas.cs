namespace Sollum.Client;

/// <summary>A quest as the quest table describes it: who offers it, who may take it, what it asks and what it pays.</summary>
public sealed class V2QuestMainDatas
{
    /// <summary>The item number that stands for coins in a list of rewards.</summary>
    public const int Coins = ItemData.CoinsId;

    /// <summary>The item number that stands for experience points.</summary>
    public const int Experience = 900001000;

    public int QuestID { get; set; }

    /// <summary>The kind of NPC that offers it; 0, none.</summary>
    public int NpcID { get; set; }
    public string? strQuestName { get; set; }
    public string? strQuestDescription { get; set; }

    /// <summary>The list that an NPC shows it in, when the server names that list.</summary>
    public string? strQuestListGroup { get; set; }
    public int MinLevel { get; set; }
    public int MaxLevel { get; set; }
    public int ReqClass { get; set; }
    public int ReqLoyalty { get; set; }
    public int ReqLoyaltyMonthly { get; set; }
    public int ReqCompletedQuestID { get; set; }
    public bool bIsOnlySolo { get; set; }
    public bool bIsOnlyParty { get; set; }
    public bool bIsRepeatable { get; set; }

    /// <summary>Seconds after the last completion before a repeatable quest may be taken again.</summary>
    public int bIsRepeatSeconds { get; set; }
    public int bIsTotalRepeatCount { get; set; }
    public List<V2QuestRewards>? QuestRewards { get; set; } = [];
    public List<V2QuestObjectives>? QuestObjectives { get; set; } = [];

    public bool IsCompleted => V2QuestSystemController.instance?.IsQuestCompleted(QuestID) ?? false;

    public bool IsAccepted => V2QuestSystemController.instance?.IsQuestAccepted(QuestID) ?? false;

    public bool IsRewarded => V2QuestSystemController.instance?.IsQuestRewarded(QuestID) ?? false;

    public int RemainingSeconds => V2QuestSystemController.instance?.RemainingSeconds(QuestID) ?? 0;

    /// <summary>Whether the local player may take it now. A quest in progress still may.</summary>
    public bool IsAcceptable =>
        MainPlayer.Instance is { } me
        && MinLevel <= me.bLevel.Value
        && me.bLevel.Value <= MaxLevel
        && (ReqClass < 1 || ReqClass == me.bClass)
        && ReqLoyalty <= me.iLoyalty.Value
        && ReqLoyaltyMonthly <= me.iLoyaltyMonthly.Value
        && (!IsRewarded || bIsRepeatable);
}
