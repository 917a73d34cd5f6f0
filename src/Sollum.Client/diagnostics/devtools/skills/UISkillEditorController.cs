using System.Globalization;

namespace Sollum.Client;

/// <summary>
/// The developers' skill editor: lists the skills of the game's tables, finds them by name or id, edits a chosen one
/// in memory as its fields are typed, and in a development run appends update lines of the server's skill table
/// MAGIC_MAIN to the notes file.
/// </summary>
public sealed partial class UISkillEditorController : Singleton<UISkillEditorController>
{
    /// <summary>The notes folder in the data folder, which a development run's skill tool makes.</summary>
    public const string NotesFolder = "_NOTLAR";

    private readonly List<UISkillDataLineElement> _spawnedList = [];
    private List<SkillData> _allSkillDatas = [];

    /// <summary>The skill that the fields write into; none while they are being filled.</summary>
    public SkillData? CurrentSkillData { get; private set; }

    public IReadOnlyList<UISkillDataLineElement> Rows => _spawnedList;

    /// <summary>The file that the export appends to.</summary>
    public static string NotesFile => Path.Combine(Host.DataFolder, NotesFolder, "magupdates.txt");

    public static void Open() => instance?.GetWindow()?.Open();

    protected override void OnAwake()
    {
        _btnSave.Clicked.Add(Save);
        _btnExport.Clicked.Add(ExportUpdateCMD);
        _dropdown.Options = Enum.GetNames<TargetType>();
        _weaponGroupdropdown.Options = Enum.GetNames<ItemGroupTypes>();
        _prefab.Toggle(false);
        _allSkillDatas = [.. SkillController.GetSkillDatas()];
        Log.Info("Total Skill Count : " + _allSkillDatas.Count);
        _txtSearchSkill.EditEnded.Add(SearchSkills);
        WireFields();
        SearchSkills(_txtSearchSkill.Text);
    }

    private void WireFields()
    {
        _isFlying.Changed.Add(on => Edit(skill => skill.IsFlying = on));
        _skillName.Changed.Add(text => Edit(skill => skill.Name = text));
        _skillDescription.Changed.Add(text => Edit(skill => skill.Description = text));
        _skillAnimation.Changed.Add(text => Edit(skill => skill.AnimationName = text));
        Number(_skillCastTime, (skill, value) => skill.CastTime = value);
        Number(_skillReCastTime, (skill, value) => skill.ReCastTime = value);
        Number(_skillRange, (skill, value) => skill.Range = value);
        Number(_skillRadius, (skill, value) => skill.Radius = value);
        Number(_skillEffectRadius, (skill, value) => skill.EffectRadius = value);
        Number(_skillSpecialCooldown, (skill, value) => skill.SpecialTypeCooldown = value);
        Number(_skillFlySpeed, (skill, value) => skill.FlySpeed = value);
        _skillSpecialType.Changed.Add(text =>
        {
            if (byte.TryParse(text, NumberStyles.Integer, CultureInfo.CurrentCulture, out var value))
                Edit(skill => skill.SpecialType = value);
        });
        _dropdown.Changed.Add(index => Edit(skill => skill.TargetType = (TargetType)index));
        _weaponGroupdropdown.Changed.Add(index => Edit(skill => skill.ItemGroupType = (ItemGroupTypes)index));
    }

    // Text that is no number in the running culture leaves the skill's value as it was.
    private void Number(InputField field, Action<SkillData, float> write) =>
        field.Changed.Add(text =>
        {
            if (float.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out var value))
                Edit(skill => write(skill, value));
        });

    private void Edit(Action<SkillData> write)
    {
        if (CurrentSkillData is { } skill)
            write(skill);
    }

    /// <summary>Lists the skills whose name or id contains the text, by id; an empty text lists them all.</summary>
    public void SearchSkills(string text)
    {
        _spawnedList.DestroyAll();
        foreach (var skill in SkillUpdateLines.SearchSkills(_allSkillDatas, text))
        {
            var row = _prefab.Clone(_prefab.Object.Parent);
            row.Toggle(true);
            row.SetSkillData(skill);
            _spawnedList.Add(row);
        }
    }

    /// <summary>Shows a skill in the fields, and makes it the one that they edit.</summary>
    public void SetSkillData(SkillData? skill)
    {
        CurrentSkillData = null;
        if (skill is null)
            return;
        _skillName.Text = skill.Name;
        _skillDescription.Text = skill.Description;
        _skillAnimation.Text = skill.AnimationName;
        _skillCastTime.Text = Shown(skill.CastTime);
        _skillReCastTime.Text = Shown(skill.ReCastTime);
        _skillRange.Text = Shown(skill.Range);
        _skillRadius.Text = Shown(skill.Radius);
        _skillEffectRadius.Text = Shown(skill.EffectRadius);
        _skillSpecialCooldown.Text = Shown(skill.SpecialTypeCooldown);
        _skillFlySpeed.Text = Shown(skill.FlySpeed);
        _skillSpecialType.Text = skill.SpecialType.ToString(CultureInfo.CurrentCulture);
        _isFlying.IsOn = skill.IsFlying;
        _dropdown.Value = (int)skill.TargetType;
        _weaponGroupdropdown.Value = (int)skill.ItemGroupType;
        _imgIcon.Sprite = skill.Icon;
        // Without a picture the icon would be a plain white square.
        _imgIcon.Toggle(skill.Icon is not null);
        CurrentSkillData = skill;
    }

    private static string Shown(float value) => value.ToString(CultureInfo.CurrentCulture);

    /// <summary>Appends an update line for every skill of the tables, as they stand now, to the notes file.</summary>
    public void ExportUpdateCMD() => Append(SkillUpdateLines.ExportUpdateCMD([.. SkillController.GetSkillDatas()]));

    /// <summary>Appends the edited skill's update line to the notes file.</summary>
    public void Save()
    {
        if (CurrentSkillData is { } skill)
            Append(SkillUpdateLines.ExportUpdateCMD([skill]));
    }

    // Only a development run writes; the notes folder is made by its skill tool, not here.
    private static void Append(string lines)
    {
        if (!Host.IsDevelopment)
            return;
        try
        {
            TextWriter.Write(NotesFile, lines);
            Log.Info("[DevTools] skills: " + NotesFile);
        }
        catch (IOException failure)
        {
            Log.Warning("[DevTools] skills: nothing written, " + failure.Message);
        }
    }
}
