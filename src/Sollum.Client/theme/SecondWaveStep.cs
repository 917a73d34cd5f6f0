namespace Sollum.Client;

/// <summary>
/// The order in which the second wave of restyles runs, each step guarded on its own. Two methods with one step stop
/// the game at start.
/// </summary>
public enum SecondWaveStep
{
    Rank,
    SkillCancel,
    TargetBar,

    InEventTimer,
    NationChange,

    KingElection,
    Inventory,
    BuyBack,

    MessageList,

    Conversation,

    Ranking,
    TargetDrop,
}
