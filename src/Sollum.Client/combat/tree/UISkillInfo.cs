namespace Sollum.Client;

/// <summary>One skill's tile in the skill window, and the test of whether the local player may use a skill.</summary>
public sealed class UISkillInfo : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>The tint of a locked skill's icon.</summary>
    public static readonly Color KilitliRenk = new(0.35f, 0.35f, 0.35f);

    private Image _imgIcon = null!;
    private Image _imgHighlight = null!;
    private Label _txtName = null!;
    private Button _btnUnlock = null!;
    private SceneObject _kilitKatmani = null!;

    public UISkillTreeController Tree { get; init; } = null!;

    public SkillData? SkillData { get; private set; }

    public static bool SkillLocked(SkillData? skill) => skill is null || !HasPointsFor(skill) || NeedsUnlock(skill);

    /// <summary>Whether only its unlock keeps the player from a skill.</summary>
    public static bool IsUnlockable(SkillData? skill) =>
        skill is { NeedUnlockID: > 0 } && NeedsUnlock(skill) && HasPointsFor(skill);

    public void SetSkillData(SkillData skill)
    {
        SkillData = skill;
        var (isLocked, isUnlockable) = (SkillLocked(skill), IsUnlockable(skill));
        (_imgIcon.Sprite, _imgIcon.Color) = (
            skill.ShownIcon ?? Kit.Sprite("kit/lock"),
            isLocked ? KilitliRenk : Color.White
        );
        (_txtName.Text, _txtName.Color) = (skill.Name, isLocked ? Kit.Muted : Kit.Cream);
        _txtName.Margins = new Insets(0, 0, 0, isUnlockable ? 44 : 0);
        _btnUnlock.Toggle(isUnlockable);
        _kilitKatmani.SetActive(isLocked && !isUnlockable);
    }

    public void Highlight(bool isOn) => _imgHighlight.Toggle(isOn);

    public void UnlockSkill()
    {
        if (IsUnlockable(SkillData))
            Tree.SkillUnlock(SkillData!);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        Tree.SetDescription(this);
        if (!SkillLocked(SkillData))
            Tree.OnPointerDown(this);
    }

    public void OnDrag(PointerEvent pointer) => Tree.OnDrag(pointer);

    public void OnPointerUp(PointerEvent pointer) => Tree.OnPointerUp();

    public UISkillInfo Layout(string name) =>
        Kit.Panel(
                name,
                "kit/row",
                Kit.Backdrop("highlight", "kit/row_selected").Hidden().Bind(out _imgHighlight),
                Kit.Icon("img_icon", 84)
                    .At(Anchors.Left, 10, 0)
                    .Bind(out _imgIcon)
                    .Holding(Kit.Icon("img_lock", 40, "kit/lock").BindObject(out _kilitKatmani)),
                Kit.Label("txt_name", size: 24).Bold().Fill(new Insets(106, 8, 8, 8)).Bind(out _txtName),
                // Shown by the skill that the tile is given; a tile that has none offers nothing to unlock.
                Kit.Button("btn_unlock", "Unlock", ButtonLook.Gold)
                    .At(Anchors.BottomLeft, 104, 10, 140, 42)
                    .Hidden()
                    .OnClick(UnlockSkill)
                    .Bind(out _btnUnlock)
            )
            .Add(this);

    private static bool NeedsUnlock(SkillData skill) =>
        skill.NeedUnlockID != 0
        && UISkillTreeController.instance?.UnlockedSkillIDs.Contains(skill.NeedUnlockID) != true;

    /// <summary>A basic skill goes by the level, any other by the points of its category.</summary>
    private static bool HasPointsFor(SkillData skill) =>
        MainPlayer.Instance is { } me
        && (skill.CategoryID == 0 ? me.bLevel : me.SkillPoints.ElementAtOrDefault(skill.CategoryID - 1))?.Value
            >= skill.NeedLevel;
}
