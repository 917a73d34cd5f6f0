/*
 * Builds the controls of one party row and binds them to the fields that the rest of
 * UIPartyElement works on. Layout must run before any other code of the row, since the fields are
 * null until its Bind calls fill them. It also wires the buttons to the row's methods and adds the
 * row itself as a component of the finished toggle. The marks and the action panel start hidden
 * and are shown later by the row's state.
 */
namespace Sollum.Client;

public partial class UIPartyElement
{
    public const float Width = 330;
    public const float Height = 64;

    /// <summary>
    /// The portrait starts at 8 and is 52 wide, so it ends at 60 and leaves a gap before the texts
    /// and bars.
    /// </summary>
    private const float BarsLeft = 72;
    /// <summary>
    /// Bars start at 70 and so end at 250. The name (72 to 194), the voice mark (196 to 220) and
    /// the far mark (222 to 246) fit above them within that width.
    /// </summary>
    private const float BarWidth = 180;

    private Label _txtName = null!;
    /// <summary>
    /// The two fills show a share from 0 to 1 through FillAmount; CheckDeadIcon also reads the
    /// health fill back to decide whether the member is dead.
    /// </summary>
    private Image _imgHpFill = null!,
        _imgManaFill = null!,
        _imgJob = null!,
        _imgLeader = null!;
    private Image _voiceIcon = null!,
        _farIcon = null!,
        _deadIcon = null!;
    private Toggle _toggle = null!;
    /// <summary>
    /// The outer panel holds the menu button and the inline panel, so hiding it hides the Kick and
    /// Make Leader buttons as well.
    /// </summary>
    private SceneObject _actionPanel = null!,
        _actionPanelInline = null!;
    private Button _btnActions = null!,
        _btnKickout = null!,
        _btnMakeLeader = null!,
        _btnUP = null!,
        _btnDown = null!;
    private List<Sprite?> _classSpritesOstrel = [],
        _classSpritesHuman = [];

    /// <summary>
    /// Jobs 1 to 4 land at indexes 0 to 3, which is why ReadData looks up Class - 1.
    /// </summary>
    private static List<Sprite?> Portraits(int nation) =>
        [.. Enumerable.Range(1, 4).Select(job => Kit.Sprite($"emblems/portrait_{nation}_{job}"))];

    /// <summary>
    /// Marks take no hits, so that a click on one is left to the row beneath.
    /// </summary>
    private static Image Mark(string name, string sprite, float size) =>
        Kit.Icon(name, size, sprite).Set(icon => icon.TakesHits = false);

    /// <summary>The row for one of the panel's member slots.</summary>
    internal Toggle Layout(int slot)
    {
        (_classSpritesOstrel, _classSpritesHuman) = (Portraits(1), Portraits(2));
        // The toggle is bound before the component is added, because OnCreated subscribes to it.
        // The slot serves only in the object's name. The inline panel's width of 294 is its two
        // buttons and the gap: 116 + 8 + 170.
        return Kit.Selectable(
                $"member ({slot})",
                "hud/plate",
                "kit/row_selected",
                Kit.Icon("img_job", 52).At(Anchors.Left, 8, 0).Bind(out _imgJob),
                Mark("img_dead", "hud/kill", 40).At(Anchors.Left, 14, 0).Hidden().Bind(out _deadIcon),
                Mark("img_leader", "hud/party_leader", 24).At(Anchors.TopLeft, 2, -2).Hidden().Bind(out _imgLeader),
                Kit.Label("txt_name", "", 20).Bold().At(Anchors.TopLeft, BarsLeft, -3, 122, 25).Bind(out _txtName),
                Mark("img_voice", "kit/speaker", 24)
                    .At(Anchors.TopLeft, BarsLeft + 124, -4)
                    .Hidden()
                    .Bind(out _voiceIcon),
                Mark("img_far", "kit/pin", 24).At(Anchors.TopLeft, BarsLeft + 150, -4).Hidden().Bind(out _farIcon),
                Kit.Bar("hp", "kit/bar_red", out _imgHpFill).At(Anchors.TopLeft, BarsLeft - 2, -28, BarWidth, 16),
                Kit.Bar("mp", "kit/bar_blue", out _imgManaFill).At(Anchors.TopLeft, BarsLeft - 2, -45, BarWidth, 12),
                Kit.SignButton("btn_up", "up", 26).At(Anchors.TopRight, -6, -5).OnClick(MoveUp).Bind(out _btnUP),
                Kit.SignButton("btn_down", "down", 26)
                    .At(Anchors.BottomRight, -6, 5)
                    .OnClick(MoveDown)
                    .Bind(out _btnDown),
                Kit.Group(
                        "action_panel",
                        Kit.SignButton("btn_actions", "menu", 32)
                            .At(Anchors.Center, 0, 0)
                            .OnClick(ToggleActions)
                            .Bind(out _btnActions),
                        Kit.Row(
                                "action_panel_inline",
                                8,
                                Kit.Button("btn_kickout", "Kick", ButtonLook.Red)
                                    .Sized(116, 48)
                                    .OnClick(Kickout)
                                    .Bind(out _btnKickout),
                                Kit.Button("btn_makeleader", "Make Leader", ButtonLook.Gold)
                                    .Sized(170, 48)
                                    .OnClick(MakeLeader)
                                    .Bind(out _btnMakeLeader)
                            )
                            .At(Anchors.Left, 84, 0, 294, 48)
                            .Hidden()
                            .BindObject(out _actionPanelInline)
                    )
                    .At(Anchors.Right, -40, 0, 34, 34)
                    .Hidden()
                    .BindObject(out _actionPanel)
            )
            .Sized(Width, Height)
            .Bind(out _toggle)
            .Set(row => row.Object.Add(this));
    }
}
