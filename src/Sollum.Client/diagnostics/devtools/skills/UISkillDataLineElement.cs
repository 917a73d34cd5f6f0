namespace Sollum.Client;

/// <summary>One skill of the skill editor's list: its icon, its name, and its id with its kind of target.</summary>
public sealed class UISkillDataLineElement : Component
{
    private Toggle _toggle = null!;
    private Image _imgIcon = null!;
    private Label _txtName = null!;
    private Label _txtExtra = null!;

    /// <summary>The skill that the row shows.</summary>
    public SkillData? SkillData;

    public Toggle Toggle => _toggle;

    public string Extra => _txtExtra.Text;

    // On or off, a change of the row's toggle shows its skill in the editor: a second press selects it again.
    protected override void OnCreated() => _toggle.Changed.Add(ValueChanged);

    public void ValueChanged(bool isOn) => UISkillEditorController.instance?.SetSkillData(SkillData);

    public void SetSkillData(SkillData? skill)
    {
        SkillData = skill;
        if (skill is null)
            return;
        _imgIcon.Sprite = skill.Icon;
        _txtName.Text = skill.Name;
        _txtExtra.Text = $"{skill.SkillID} - {skill.TargetType}";
    }

    public Component Layout() =>
        Kit.ListRow(
                "skill_line",
                Kit.Icon("img_icon", 56).At(Anchors.Left, 8, 0).Bind(out _imgIcon),
                Kit.Label("txt_name", "", 24).At(Anchors.Left, 76, 12, 360, 30).Bind(out _txtName),
                Kit.Label("txt_extra", "", 20).Colored(Kit.Muted).At(Anchors.Left, 76, -16, 360, 26).Bind(out _txtExtra)
            )
            .Sized(450, 72)
            .Bind(out _toggle)
            .Add(this);
}
