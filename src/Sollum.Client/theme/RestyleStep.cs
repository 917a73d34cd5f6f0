namespace Sollum.Client;

/// <summary>The order in which the classic theme's restyles run. Later ones build on what earlier ones left.</summary>
public enum RestyleStep
{
    LoginPicture,
    ServerPanel,
    ServerGroups,
    WindowTitles,
    Hud,
    Trade,
    CashStore,
    Brand,
    Settings,
    TopLeftBar,
    QuickMenu,

    PrivateMessageRow,

    CollectionRace,
    AutoPlayStrip,
    AutoPlayWindow,
    TargetButtons,
    NamePlateBars,
    NpcRoleIcons,

    SiegePanel,
    SiegeBanner,

    DailyReward,

    GeneratorSlots,
    TeleportSelection,
    GiftBadge,

    InEventPanels,
    SecondWave,
    TaskBarOrnaments,
    PointPanels,
    QuestWindows,

    SupportWindows,
    ClanLine,
    LoginForm,
}
