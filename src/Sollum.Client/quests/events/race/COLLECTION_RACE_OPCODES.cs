namespace Sollum.Client;

/// <summary>The sub-opcodes of the collection race's packet; 6 (the limits) and 7 (the rewards) have no name.</summary>
public enum COLLECTION_RACE_OPCODES
{
    STATE_CHANGED = 0,
    TIME = 1,
    KILLS_UPDATE = 2,
    KILL_INCREASE = 3,
    COMPLETED = 4,
    NOTIFY = 5,
}
