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

    // TODO(UIInEventTimerController): "inevent", the in-event score and timer panel at half scale in its frame.
    InEventTimer,
    NationChange,

    KingElection,
    Inventory,
    BuyBack,

    MessageList,

    Conversation,

    // TODO(UIZoneRankController): "siralama", the ranking panel's frame, tables and rows.
    Ranking,
    TargetDrop,
}
