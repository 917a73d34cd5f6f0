/*
 * Builds the skill editor's window and binds its controls into the fields that the rest of the
 * class works with: OnAwake wires them and fills the first list, so this layout has to have run
 * before it. The list on the left starts with one hidden row, which SearchSkills clones for each
 * skill it finds. The fields on the right write each accepted change straight into
 * CurrentSkillData, and SetSkillData clears that property while it fills them, so that their
 * change events write into no skill.
 */
namespace Sollum.Client;

public partial class UISkillEditorController
{
    /// <summary>
    /// A caption, one gap and a field make up a line, and both columns take their width from the
    /// same sum, so a change here widens lines and columns together.
    /// </summary>
    private const float CaptionWidth = 250;
    private const float FieldWidth = 330;
    private const float Width = 1720;
    /// <summary>
    /// The list's right inset is Width less the left inset less this, which leaves it 490 wide, and
    /// the fields begin 28 further on. A row is laid out 450 wide, so a smaller value has to leave
    /// room for that.
    /// </summary>
    private const float ListWidth = 490;

    /// <summary>
    /// New rows go under this row's parent, and it is not put in _spawnedList itself, so clearing
    /// that list before a search leaves it in place for the next clones.
    /// </summary>
    private UISkillDataLineElement _prefab = null!;
    private InputField _txtSearchSkill = null!;
    /// <summary>
    /// Hidden until SetSkillData gets a skill with an icon. Its line has a fixed height of 96
    /// either way, so the fields below do not move.
    /// </summary>
    private Image _imgIcon = null!;
    private InputField _skillName = null!,
        _skillDescription = null!,
        _skillAnimation = null!,
        _skillCastTime = null!,
        _skillReCastTime = null!,
        _skillRange = null!,
        _skillRadius = null!,
        _skillEffectRadius = null!,
        _skillSpecialType = null!,
        _skillSpecialCooldown = null!,
        _skillFlySpeed = null!;
    private Toggle _isFlying = null!;
    /// <summary>
    /// OnAwake fills the options from the enums' names, and the chosen index is cast straight to
    /// the enum, which holds only while the enum's values run from 0 without gaps.
    /// </summary>
    private Dropdown _dropdown = null!,
        _weaponGroupdropdown = null!;
    /// <summary>
    /// Neither button applies the edits, which are in the skill already: Save appends the chosen
    /// skill's update line to the notes file, and Export a line for every skill.
    /// </summary>
    private Button _btnSave = null!,
        _btnExport = null!;

    [ScenePiece(WindowLayer.SkillEditor)]
    private Component Layout()
    {
        // The same instance lays out the hidden row and becomes _prefab, so the widgets that its
        // Layout binds are those of the row that gets cloned.
        var template = new UISkillDataLineElement();
        return Kit.Window(
                "ui_skilleditor",
                "Skill Editor",
                Width,
                900,
                Kit.Group(
                        "body",
                        Kit.Column(
                                "skills",
                                Kit.Gap,
                                Kit.Input("search", "Name or id").Height(Kit.ControlHeight).Bind(out _txtSearchSkill),
                                Kit.ScrollList(6, template.Layout().Hidden()).Exclusive(allowNone: true)
                            )
                            .Fill(Kit.WindowContent with { Right = Width - Kit.WindowContent.Left - ListWidth }),
                        Kit.Column(
                                "fields",
                                Kit.Gap,
                                Kit.Row("icon", 0, Kit.Icon("img_icon", 96).Hidden().Bind(out _imgIcon)).Height(96),
                                Kit.Row(
                                        "columns",
                                        28,
                                        Kit.Column(
                                                "left",
                                                Kit.Gap,
                                                Field("name", "Name", out _skillName),
                                                Field("description", "Description", out _skillDescription),
                                                Field("animation", "Animation", out _skillAnimation),
                                                Field("cast_time", "Cast Time", out _skillCastTime),
                                                Field("recast_time", "Recast Time", out _skillReCastTime),
                                                Field("range", "Range", out _skillRange),
                                                Field("radius", "Radius", out _skillRadius)
                                            )
                                            .Width(CaptionWidth + FieldWidth + Kit.Gap),
                                        Kit.Column(
                                                "right",
                                                Kit.Gap,
                                                Field("effect_radius", "Effect Radius", out _skillEffectRadius),
                                                Field("special_type", "Special Type", out _skillSpecialType),
                                                Field(
                                                    "special_cooldown",
                                                    "Special Cooldown",
                                                    out _skillSpecialCooldown
                                                ),
                                                Field("fly_speed", "Fly Speed", out _skillFlySpeed),
                                                Line(
                                                    "target_type",
                                                    "Target Type",
                                                    Kit.Dropdown("Dropdown").Bind(out _dropdown)
                                                ),
                                                Line(
                                                    "item_group",
                                                    "Weapon Group",
                                                    Kit.Dropdown("Dropdown").Bind(out _weaponGroupdropdown)
                                                ),
                                                Kit.CheckBox("is_flying", "Flying")
                                                    .Sized(FieldWidth, 56)
                                                    .Bind(out _isFlying)
                                            )
                                            .Width(CaptionWidth + FieldWidth + Kit.Gap)
                                    )
                                    .Aligned(Alignment.Top),
                                Kit.Spacer(),
                                Kit.Row(
                                        "buttons",
                                        20,
                                        Kit.Button("btn_save", "Save").Bind(out _btnSave),
                                        Kit.Button("btn_export", "Export").Bind(out _btnExport)
                                    )
                                    .Height(Kit.ControlHeight)
                            )
                            .Fill(Kit.WindowContent with { Left = Kit.WindowContent.Left + ListWidth + 28 })
                    )
                    .Fill()
            )
            .Set(_ => _prefab = template)
            .With(this);
    }

    /// <summary>
    /// The input is bound while Line's arguments are evaluated, so the caller's field is set by the
    /// time the row comes back.
    /// </summary>
    private static RowLayout Field(string name, string caption, out InputField field) =>
        Line(name, caption, Kit.Input().Bind(out field));

    private static RowLayout Line(string name, string caption, Widget control) =>
        Kit.Row(
                name,
                Kit.Gap,
                Kit.Label("txt_caption", caption).Sized(CaptionWidth, Kit.ControlHeight),
                control.Sized(FieldWidth, Kit.ControlHeight)
            )
            .Height(Kit.ControlHeight);
}
