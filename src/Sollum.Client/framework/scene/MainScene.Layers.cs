namespace Sollum.Client;

// The places of the main scene's parents, back to front: a parent's children are made, drawn and hit-tested in this
// order. A new piece takes a place of its own here; two pieces at one place stop the game at start.

/// <summary>The objects directly below "Controllers", in the order in which they come alive.</summary>
[SceneLayers(MainScene.Services)]
public enum ServiceOrder
{
    /// <summary>First, so that every window can subscribe to its values when the window is created.</summary>
    LocalPlayer,
    Screens,
    Content,
    Network,
    Sound,
    AreaSkills,
    Chickens,
    Game,
    AutoPlaySettings,
    AutoPlay,
    AutoPlayMarkers,
    Pointer,
    Items,
    NpcInteraction,
    Zones,
    SkillAreas,
    Skills,
    Camera,
    TargetCircle,
    MessageBoxes,
    EscapeKey,
    TargetMarker,
    TransactionImages,
    VornVarlens,
    Units,
    Quests,
    MagicAnvil,
    Costumes,
    MerchantStands,
}

/// <summary>The full screens below "MainCanvas".</summary>
[SceneLayers(MainScene.Screens)]
public enum ScreenLayer
{
    Login,
    CharacterSelect,
    CharacterCreate,
    NationSelect,
    Hud,
    Logger,
    ShowHudButton,
    ItemListBox,
    ItemTooltip,
    LoadingScreen,
    PopUp,
    EmailVerify,
    Privacy,
}

/// <summary>The HUD's layers: the name plates at the back, the boxes that ask about an item at the front.</summary>
[SceneLayers(MainScene.Hud)]
public enum HudLayer
{
    /// <summary>Behind every control.</summary>
    NamePlates,
    DamageNumbers,
    Blindness,

    /// <summary>Behind every control, since the camera's joystick covers the screen.</summary>
    Joysticks,
    ContextButton,

    /// <summary>Over the world like a name plate, but it has buttons.</summary>
    MerchantSign,
    QuestHeader,
    BuffLine,
    CastingBar,
    ChatAndInfo,
    KillPanel,
    Party,

    /// <summary>Under the right-hand windows and under the collection race's panel in the column.</summary>
    SiegePanel,
    RightColumn,
    SkillBar,
    StateBar,
    TargetBar,
    TargetDetail,
    TaskBar,
    TopLeftBar,
    PushToTalk,

    // The event windows, which the event minimiser shows and hides together.
    ZoneTimer,
    InEvent,
    EventOnlyTimer,
    EventRegister,
    ZoneRank,
    AutoPlayDetail,

    /// <summary>A quest the player opens stands over the event panels at the right.</summary>
    QuestDetail,
    QuestList,
    Pages,
    Windows,
    KingSystem,
    KingdomRoles,
    BuyBack,
    PrivateMessages,

    /// <summary>The calendar covers the screen, the private messages' button too.</summary>
    DailyGifts,
    Loot,
    Map,
    SkillPresets,
    Maintenance,
    Guide,
    SupportTickets,

    /// <summary>The cash store covers the whole screen, under the banners and questions.</summary>
    CashStore,

    /// <summary>The store's first generation, which a development run opens over the present one.</summary>
    FirstCashStore,
    ErrorMessages,
    ExitPanel,
    NationChange,
    ItemBoxes,

    /// <summary>The GM console covers the whole HUD.</summary>
    GmConsole,
}

/// <summary>The windows below "RightSideWindows".</summary>
[SceneLayers(MainScene.Windows)]
public enum WindowLayer
{
    ChaoticGenerator,
    CharacterSeal,
    CharacterUnseal,
    ChatFilters,
    Combination,
    CrossExchange,
    Dismember,
    DropSearch,
    Exchange,
    Friends,
    GenderChange,
    Inventory,
    JobChange,
    OtherCharacter,
    QuestClaim,
    Settings,
    SkillTree,
    TaskBarExtra,
    Trade,
    Shop,
    WarehouseMenu,
    Warehouse,
    VipStorage,
    ItemSeal,
    Warps,
    ItemUpgrade,
    AccessoryUpgrade,
    FastItemUpgrade,
    UpgradeSelect,
    LevelGifts,
    AuctionHouse,
    AuctionInsert,
    AuctionMyItems,
    AuctionHistory,
    AuctionGoldExchange,
    Merchant,
    MerchantOpen,
    SlaveMerchant,
    ItemSearch,
    SpecialGift,
    SeekingParty,
    LookingParty,
    EventTimerList,

    // In front of the timetable that opens it.
    EventTimerDetail,
    Gamble,
    GambleWinners,
    LuaEvent,

    // In front of the finder that opens it.
    LookingPartyForm,
    PartyVoiceSettings,
    VoiceChatTest,
    SkillEditor,

    // The developer's window of the older item slots.
    OlderItemSlots,

    // The auction's questions, in front of the windows that ask them.
    AuctionBuy,
    AuctionPrice,
    AuctionDeposit,
    AuctionWithdraw,

    // In front of the bag and the generator, from whose tooltips it opens.
    ChaoticDrops,

    // In front of every window that shows a Sealed Ring, whose tooltip opens it.
    CharacterSealInfo,

    // In front of the settings, from which it opens.
    Mods,

    // The clan's windows, in front of the panel's pages that open them.
    ClanWarehouse,
    ClanNTS,
    ClanLooking,
    ClanLookingForm,
    ClanLookingRequest,
    ClanDonations,
    ClanMemo,
    ClanUserMemo,
    CloakMenu,
    Cloak,
    CloakSymbol,
}

/// <summary>The order of the wirings, which run once every piece is in.</summary>
public enum SceneWiringStep
{
    FindHud,
    PlayerControls,
    GroupWindows,
    NpcWindows,
    CameraJoystick,
    ChatInfoVisibility,
    AutoPlayStopButton,
    HudWindows,
    PinnedNotice,
    NotifyMessage,
    MessageBoxCanvas,
    ShowHudButton,
    TargetMarker,
    TradeHidesJoystick,
    PageTabs,

    /// <summary>Last, so that the buttons that the wirings before it add click too.</summary>
    ButtonSounds,
}
