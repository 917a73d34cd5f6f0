namespace Sollum.Client;

/// <summary>What an objective asks of the player.</summary>
public enum ObjectiveType
{
    KILL = 1,
    COLLECT = 2,
    REPEATABLE_QUEST_COMPLETE = 3,
}

/// <summary>Where the player stands with a quest, as the server records it.</summary>
public enum QuestState
{
    ACCEPTED = 1,
    REWARDED = 2,
    CANCELLED = 3,
}

/// <summary>The sub-opcodes of the quest packet that have names.</summary>
public enum V2QUEST_OPCODES
{
    QUEST_LIST = 0,
    QUEST_LIST_CLEAR = 1,
    QUEST_ACCEPT = 2,
    QUEST_CLAIM = 3,
    QUEST_CANCEL = 4,
    USER_QUEST_LIST = 5,
    USER_QUEST_OBJECTIVE_UPDATE = 6,
    USER_QUEST_ADD = 7,
    USER_QUEST_CANCEL = 8,
    USER_QUEST_REWARDED = 9,
}
