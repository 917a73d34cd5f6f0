/*
 * Builds the target bar as one panel holding four looks, for a monster, an enemy, a friend and an
 * NPC, and builds the marker as a separate scene object. LookLayout adds each look to a shared
 * list as it is created, and SetTarget later picks from that list by number, so the building order
 * matters. The lower half places the bar: StandClearOfGmPanel, called late in each frame, chooses
 * between the home place and one beside the game master's panel, then lowers it under any event
 * panel showing.
 */
namespace Sollum.Client;

// The theme dresses the bars and spreads the buttons across them.
public partial class UITargetBar
{
    private const float BarWidth = 444;
    private const float BarY = -14;
    /// <summary>
    /// Names the marker in its layout and finds it again in TakeMarker, so both must use this
    /// constant.
    /// </summary>
    private const string MarkerName = "TargetMarker";

    // The game master's panel stands at the top middle, in its own fixed place; while it shows, the bar stands beside
    // it, under the buffs, so that the target's health stays in sight, on the side away from the target's name, and
    // below the clash's panel and the event's countdown while they show there.
    private static readonly Vector2 Home = new(0, -8);
    /// <summary>
    /// Half the game master's panel, a gap of 12 and half the bar's own width of 480, since both
    /// are placed by their middles. A change to the bar's width in Layout has to be made here too.
    /// </summary>
    private static readonly Vector2 BesideGmPanel = new(GmPanel.W / 2 + 12 + 480 / 2, -266);
    private static readonly Vector2 LeftOfGmPanel = BesideGmPanel * new Vector2(-1, 1);

    /// <summary>
    /// Filled by LookLayout in building order and indexed by the Look enum: 0 monster, 1 enemy, 2
    /// friend, 3 NPC.
    /// </summary>
    private readonly List<TargetBarDatas> _targetBarDatas = [];
    /// <summary>
    /// A list, because the enemy and the friend look each have their own info button and both are
    /// toggled together.
    /// </summary>
    private readonly List<Button> _btnCharacterInfo = [];
    private Button _btnSendParty = null!,
        _btnShowDrop = null!;
    private SceneObject _targetMarker = null!;

    private static Button Key(string name, string caption, Action action) =>
        Kit.Button(name, caption).At(Anchors.Center, 0, 0, 140, 33).OnClick(action);

    private static Button WhisperKey(Action action) => Key("btn_whisper", "Whisper", action);

    /// <summary>
    /// Four units narrower than the frame at either end, 436 within 444, so that the frame's edge
    /// stays visible around the fill.
    /// </summary>
    private static Image Fill(string name) =>
        Kit.Filled(name, "kit/bar_red", ImageFill.FromLeft).At(Anchors.Center, 0, BarY, BarWidth - 8, 24);

    [ScenePiece(ServiceOrder.TargetMarker)]
    private static Component MarkerLayout() =>
        Kit.Holder(MarkerName)
            .With(new WorldSprite { Sprite = Kit.Sprite("hud/arrow") })
            .With(new LookCam())
            .Scaled(0.45f)
            .Hidden();

    /// <summary>
    /// The marker is not a child of the bar, so it has to be fetched from the root by name. This
    /// must come before the bar is first enabled, because OnEnabled uses the marker without a null
    /// check.
    /// </summary>
    [SceneWiring(SceneWiringStep.TargetMarker)]
    private static void TakeMarker(SceneObject root) =>
        root.GetInSubtree<UITargetBar>()!._targetMarker = root.Find(MarkerName)!;

    /// <summary>
    /// The four LookLayout calls run from top to bottom and must keep the order of the Look enum;
    /// swapping two would show an enemy with a friend's buttons. The drop and party buttons are in
    /// one look each, so a single field holds them.
    /// </summary>
    [ScenePiece(HudLayer.TargetBar)]
    private Component Layout() =>
        Kit.Panel(
                "ui_hpbar_bg",
                "hud/plate",
                LookLayout("TargetMonster", Key("btn_showdrop", "Drops", ShowDrop).Bind(out _btnShowDrop)),
                LookLayout("TargetEnemy", WhisperKey(Whisper), InfoKey()),
                LookLayout(
                    "TargetFriend",
                    Key("btn_party", "Party", SendParty).Bind(out _btnSendParty),
                    WhisperKey(Whisper),
                    Key("btn_trade", "Trade", Trade),
                    InfoKey()
                ),
                LookLayout("TargetNpc")
            )
            .At(Anchors.Top, Home.X, Home.Y, 480, 82);

    /// <summary>
    /// Measured in the bar's own layout units, as it is added after the division by scale.
    /// </summary>
    private const float UnderEventPanels = 10;

    private void StandClearOfGmPanel()
    {
        var place = GmPanel.Ornek is { Object.IsActive: true } panel
            ? BelowEventPanels(AwayFromTargetsName(panel.Object.Rect.WorldRect))
            : Home;
        // Writes the offset only when it differs, as this runs each frame and the place seldom
        // changes.
        if (Object.Rect.Offset != place)
            Object.Rect.Offset = place;
    }

    // The right of the panel, unless the target's name shows right of the panel's middle.
    private Vector2 AwayFromTargetsName(Rect panel) =>
        _selectedUnitBase.Live()?.NamePlateBehaviour?.Object is { IsActive: true } plate
        && plate.Rect.WorldRect.Center.X > panel.Center.X
            ? LeftOfGmPanel
            : BesideGmPanel;

    /// <summary>
    /// Heights grow upwards in world space, while offsets from the parent's top are negative
    /// downwards. With the parent's top at 1080, an event panel's lower edge at 800 and a scale of
    /// 1, below is -(280 + 10) = -290, which wins over -266. With the edge at 900 it is -190, and
    /// the bar stays at -266.
    /// </summary>
    private Vector2 BelowEventPanels(Vector2 place)
    {
        var lowest = Math.Min(
            LowerEdge(UIInEventTimerController.instance?.Object),
            LowerEdge(UIEventOnlyTimerController.instance?.Object)
        );
        var rect = Object.Rect;
        // MaxValue means that neither event panel shows. A bar without a parent or with no width
        // cannot be measured, and the width is the divisor below.
        if (lowest == float.MaxValue || rect.Parent is not UiRect parent || rect.Size.X <= 0)
            return place;
        // World units to one layout unit. At a scale of 0.5, a world distance of 280 becomes 560
        // in the offset.
        var scale = rect.WorldRect.Width / rect.Size.X;
        var below = -((parent.WorldRect.Top - lowest) / scale + UnderEventPanels);
        return new Vector2(place.X, Math.Min(place.Y, below));
    }

    /// <summary>
    /// A missing or hidden panel gives the largest float, so that it never wins the Math.Min in
    /// BelowEventPanels.
    /// </summary>
    private static float LowerEdge(SceneObject? panel) =>
        panel is { IsActive: true } ? panel.Rect.WorldRect.Y : float.MaxValue;

    private Button InfoKey() => Key("btn_info", "Info", CharacterInfo).BindTo(_btnCharacterInfo);

    /// <summary>
    /// Registers the look before its parts exist; the Bind calls then fill in its fields while the
    /// group is being built.
    /// </summary>
    private UiRect LookLayout(string name, params ReadOnlySpan<Component> buttons)
    {
        var look = new TargetBarDatas();
        _targetBarDatas.Add(look);
        return Kit.Group(
                name,
                Kit.Image("blackbg", "kit/bar_frame").At(Anchors.Center, 0, BarY, BarWidth, 30),
                Fill("hpbar_fillFX").Bind(out look.ImgFillFX),
                Fill("hpbar_fill").Bind(out look.ImgFill),
                Kit.Label("txt_health", "", 18, Alignment.Center)
                    .Bold()
                    .Outlined()
                    .Colored(Color.White)
                    .At(Anchors.Center, 0, BarY, BarWidth, 26)
                    .Bind(out look.TxtHealth),
                Kit.Heading("txt_targetname", "", 23)
                    .Colored(Kit.Cream)
                    .Outlined()
                    .At(Anchors.Top, 0, -6, 360, 32)
                    .Bind(out look.TxtName),
                Kit.Icon("level", 34, "kit/round_button")
                    .At(Anchors.TopLeft, 16, -5)
                    .Holding(
                        Kit.Label("txt_level", "", 16, Alignment.Center)
                            .Bold()
                            .Colored(Kit.Gold)
                            .Fill()
                            .Bind(out look.TxtLevel)
                    ),
                Kit.Group("ui_targetdetail", buttons).At(Anchors.Center, 0, -60, BarWidth, 33)
            )
            .Fill()
            .BindObject(out look.Parent);
    }
}
