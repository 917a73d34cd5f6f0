/*
 * Builds the map window and fills the fields that the rest of the class works with, so it has to
 * run before OnAwake uses the toggles. The left side is the zone picture with one layer for each
 * sort of marker; the right side holds the toggles and the list of NPC names. Markers and rows are
 * not built here one by one: each list manager receives a pattern from which the controller spawns
 * them later.
 */
namespace Sollum.Client;

public partial class UIMapController
{
    private const string HideKillMarksKey = "HideKillMarks";
    /// <summary>
    /// Side of the square picture in window units. GetMapData derives the scale of each zone from
    /// it, so window and markers change together.
    /// </summary>
    private const float MapSize = 784;
    private const float ListWidth = 400;

    /// <summary>
    /// One manager to a layer, so that one sort of marker can be cleared without touching the
    /// others.
    /// </summary>
    private readonly UIListManager<UIMapElement> _npcElements = new(),
        _monsterElements = new(),
        _partyPlayerElements = new(),
        _warpElements = new();
    private readonly UIListManager<UIMapNpcNameElement> _npcNameElements = new();
    private UIMapElement _imgPlayer = null!;
    private Image _imgMap = null!;
    private Toggle _btnShowAllNpc = null!,
        _btnShowAllMonster = null!;
    private UIToggleValueChanger _hideKillIcons = null!;
    private ObjectPoolingBehaviour _deathIconPooling = null!;

    /// <summary>
    /// Registers a marker as the manager's pattern and returns the filled group that holds it.
    /// </summary>
    private static UiRect Layer(
        string name,
        UIListManager<UIMapElement> markers,
        string sprite,
        float size,
        Color color
    ) => Kit.Group(name, markers.Pattern(UIMapElement.Build("marker", sprite, size, color))).Fill();

    /// <summary>
    /// The width is the picture's 784, the list's 400 and 76 to spare, 1260 in all; the height adds
    /// the content insets to the picture.
    /// </summary>
    [ScenePiece(HudLayer.Map)]
    private Component Layout() =>
        Kit.Window(
            "UIMap",
            "Map",
            MapSize + ListWidth + 76,
            MapSize + Kit.WindowContent.Total.Y,
            Kit.Group(
                    "Panel",
                    Picture().At(Anchors.Left, 0, 0, MapSize, MapSize),
                    Kit.Image("frame", "kit/outline").Colored(Kit.Muted).At(Anchors.Left, 0, 0, MapSize, MapSize),
                    Kit.Column(
                            "Panel",
                            6,
                            Kit.CheckBox("btn_showallnpc", "Show All NPCs").Bind(out _btnShowAllNpc),
                            Kit.CheckBox("btn_showallmonster", "Show All Monsters").Bind(out _btnShowAllMonster),
                            Kit.Divider(),
                            Kit.ScrollList(4, _npcNameElements.Pattern(new UIMapNpcNameElement().Layout())),
                            UIToggleValueChanger.Build("hidekillmarks").Bind(out _hideKillIcons)
                        )
                        .Along(Edge.Right, ListWidth)
                )
                .Fill(Kit.WindowContent)
        );

    /// <summary>
    /// Builds the picture with its layers inside, so markers, skulls and the pressed spot share one
    /// coordinate system. The mask cuts off what lies beyond the picture's edge.
    /// </summary>
    private UIMapClick Picture()
    {
        // Serves as the pool's prefab and stays hidden itself; ShowDeathAnimation borrows skulls
        // from the pool and returns them.
        var skull = Kit.Icon("kill", 34, "hud/kill").OnMap().Hidden();
        return UIMapClick.On(
            Kit.Sheet(
                    "imgMap",
                    Color.White,
                    Layer("monsters", _monsterElements, "hud/dot_monster", 14, Color.Rgb(0xFF9A8C)),
                    Layer("npcs", _npcElements, "hud/dot_npc", 16, Color.Rgb(0xFFE58A)),
                    Layer("gates", _warpElements, "hud/gate", 34, Kit.Cyan),
                    Layer("party", _partyPlayerElements, "hud/dot_party", 18, Kit.Cyan),
                    Kit.Group("kills", skull)
                        .Fill()
                        .Add(new ObjectPoolingBehaviour { Prefab = skull.Object, InitializeCount = 4 })
                        .Bind(out _deathIconPooling),
                    UIMapElement
                        .Build("imgPlayer", "hud/dot_self", 20, Color.White, hasArrow: true)
                        .Bind(out _imgPlayer)
                )
                .With(new RectMask())
                .Bind(out _imgMap)
        );
    }
}
