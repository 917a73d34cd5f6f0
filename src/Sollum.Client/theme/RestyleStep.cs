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

    // TODO(UIPrivateMessageController): the restyle of the conversation list's row template.
    PrivateMessageRow,

    // TODO(UICollectionRaceController): the restyle of its detail panel and row templates.
    CollectionRace,
    AutoPlayStrip,
    AutoPlayWindow,
    TargetButtons,
    NamePlateBars,
    NpcRoleIcons,

    // TODO(CswDurumu): the siege panel, built here.
    SiegePanel,

    // TODO(CswDurumu): the siege banner, built here.
    SiegeBanner,

    // TODO(UIDailyGiftsController): the restyle of the daily gift window and its day cards.
    DailyReward,

    GeneratorSlots,
    TeleportSelection,

    // TODO(UISpecialGiftController): the badge that counts the waiting gifts.
    GiftBadge,

    // TODO(EtkinlikKucultme): a minimise button on each in-event panel.
    InEventPanels,
    SecondWave,
    TaskBarOrnaments,
    PointPanels,
    QuestWindows,

    // TODO(UITicketsController): the restyle of the ticket windows.
    SupportWindows,
    ClanLine,
    LoginForm,
}
