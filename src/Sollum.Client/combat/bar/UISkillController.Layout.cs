/*
 * Builds the skill bar's scene objects around the attack button and fills the fields and lists
 * that the rest of the class works with. Layout first adds the shortcuts and the pager, gives
 * handles to what the bar then holds, and only afterwards adds the aiming and saving controls. The
 * number of Places is also the page size: PositionOf multiplies it by the page, so 14 places put
 * the second page at position 14, and a change would shift the stored shortcuts.
 */
namespace Sollum.Client;

public sealed partial class UISkillController
{
    /// <summary>
    /// ShowExtraSkillCounts skips this many buttons, so only the last 6 of the 14 can be hidden by
    /// it.
    /// </summary>
    private const int PermanentButtons = 8;

    /// <summary>Each button's place on the arcs round the attack button: a radius, and degrees up from the left.</summary>
    private static readonly (float Radius, float Degrees)[] Places =
    [
        (180, -15),
        (180, 25),
        (180, 65),
        (180, 105),
        (300, 6),
        (300, 32),
        (300, 58),
        (300, 84),
        (420, 3),
        (420, 20),
        (420, 37),
        (420, 54),
        (530, 31),
        (530, 47),
    ];

    /// <summary>
    /// Layout assigns these, so it has to run before anything that uses them, such as
    /// SetLockedState or UpdatePage.
    /// </summary>
    private Label _txtPage = null!;
    private Button _btnPageUp = null!;
    private Button _btnPageDown = null!;
    private Button _btnLock = null!;
    private Button _btnUnLock = null!;
    private Button _btnSaveSkillPos = null!;
    private SceneObject _otherButtons = null!;
    private SceneObject _fixedAimControls = null!;
    private UISkillCanceller _skillCanceller = null!;

    [ScenePiece(HudLayer.SkillBar)]
    private Component Layout()
    {
        var bar = new UIBasicAttack().Layout();
        bar.Holding([.. Places.Select(Shortcut), Pager().Around(452, 42)]);
        // Only the children present now get a handle; the controls added below stay fixed in the
        // move mode.
        foreach (var part in bar.Object.Children.ToList())
            AddHandle(part);
        // Needs the buttons in _skillButtons, so it follows the step that creates them.
        ShowExtraSkillCounts(0);
        // The two lock buttons share one place, and SetLockedState shows one and hides the other.
        return bar.Holding(
                Kit.IconButton("btnLock", "sb_aim_free", 54).Around(34, 34).OnClick(LockSkill).Bind(out _btnLock),
                Kit.IconButton("btnUnLock", "sb_aim_fixed", 54)
                    .Around(34, 34)
                    .OnClick(UnLockSkill)
                    .Bind(out _btnUnLock),
                Kit.Group("OtherButtons", FixedAimControls().Around(470, 660))
                    .Fill()
                    .Hidden()
                    .BindObject(out _otherButtons),
                new UISkillCanceller().Layout().Around(190, 660).Bind(out _skillCanceller),
                Kit.Button("btnSaveSkillPos", "Save Positions", ButtonLook.Gold)
                    .Around(330, 660)
                    .OnClick(HideAllMoveRects)
                    .Hidden()
                    .Bind(out _btnSaveSkillPos)
            )
            .With(new UISkillBarArea())
            .With(new UISkillBarWindowsController { Bar = this });
    }

    private UISkillButton Shortcut((float Radius, float Degrees) place, int index)
    {
        // SinCos returns the sine first, hence up before left. A place of (180, 25) lies about 163
        // left of the hub and 76 above it; -15 degrees falls below the hub, and 105 passes to its
        // right.
        var (up, left) = MathF.SinCos(float.DegreesToRadians(place.Degrees));
        var button = new UISkillButton { Bar = this }
            .Layout(index)
            .BindTo(_skillButtons);
        KisayolKaldir.Ekle(button);
        return button.Around(
            MathF.Round(UIBasicAttack.Hub + left * place.Radius),
            MathF.Round(UIBasicAttack.Hub + up * place.Radius)
        );
    }

    /// <summary>
    /// Neither button checks for the first or last page, because TurnTo clamps the number. The "1"
    /// lasts until UpdatePage writes the present page.
    /// </summary>
    private Image Pager() =>
        Kit.Panel(
                "SkillPage",
                "kit/hud_panel",
                Kit.IconButton("btnDown", "mh_kam_asagi", 54)
                    .At(Anchors.Left, -12, 0)
                    .OnClick(PageDown)
                    .Bind(out _btnPageDown),
                Kit.Heading("txtPage", "1", 28).Outlined().Fill().Bind(out _txtPage),
                Kit.IconButton("btnUp", "mh_kam_yukari", 54)
                    .At(Anchors.Right, 12, 0)
                    .OnClick(PageUp)
                    .Bind(out _btnPageUp)
            )
            .Sized(128, 42);

    /// <summary>
    /// Seen only when two switches agree: _otherButtons, the group around it, is active during an
    /// area aim, and _fixedAimControls, the panel itself, while the aim is locked.
    /// </summary>
    private Image FixedAimControls() =>
        Kit.Panel(
                "FixedAim",
                "kit/tooltip",
                Kit.Label("txtRange", "Range", 22).Colored(Kit.Cyan).At(Anchors.TopLeft, 20, -20, 80, 32),
                Kit.Slider("SkillRangeSlider")
                    .At(Anchors.TopRight, -18, -14, 230, 44)
                    .Set(slider =>
                    {
                        // The starting value goes in before the handler is attached, so building
                        // the slider does not call SkillRangeSliderValueChanged.
                        slider.SetSilently(SkillRangeSliderValue);
                        slider.Changed.Author(SkillRangeSliderValueChanged);
                    }),
                Kit.Button("btnUseSkill", "Use", ButtonLook.Gold)
                    .At(Anchors.BottomLeft, 18, 16, 170, 54)
                    .OnClick(UseSkillArea),
                Kit.Button("btnCancelAim", "Cancel", ButtonLook.Grey)
                    .At(Anchors.BottomRight, -18, 16, 130, 54)
                    .OnClick(SkillAreaCancelled)
            )
            .Sized(348, 138)
            .BindObject(out _fixedAimControls);

    /// <summary>Covers a part with what it is dragged by in the move mode.</summary>
    private void AddHandle(SceneObject part) =>
        Kit.Panel("MoveHandle", "kit/slot_selected")
            .Fill(-4)
            .Hidden()
            .In(part)
            .Add(
                new UIMoveRectTransform
                {
                    Moved = part.Rect,
                    TasimaModuGerekir = true,
                    UpdateOnEnable = false,
                }
            )
            .BindTo(moveRectTransforms);
}
