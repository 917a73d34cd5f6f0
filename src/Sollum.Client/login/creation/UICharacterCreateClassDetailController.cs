/*
 * Presents the class handed to SetCharacterCreateClassData: its texts, buttons for up to three
 * lines, and up to six skill icons for the line that is selected. Layout has to run first, since
 * it creates the labels and fills the toggle and icon lists that the other methods index. OnAwake
 * then ties the toggles to OnValueChanged, which reads the lines of the class last stored. Passing
 * null hides the card and leaves that class stored.
 */
namespace Sollum.Client;

/// <summary>The card that describes the chosen class, and one of its lines with that line's skills.</summary>
public sealed class UICharacterCreateClassDetailController : Singleton<UICharacterCreateClassDetailController>
{
    private const int MostLines = 3;
    private const int MostSkills = 6;

    private readonly List<Toggle> _classToggles = [];
    private readonly List<Image> _classIcons = [];
    private readonly List<Image> _classJobSkillIcons = [];
    private Label _txtClass = null!;
    private Label _txtClassDescription = null!;
    private Label _txtJob = null!;
    private Label _txtClassJobDescription = null!;

    public CharacterCreateClassData? CharacterCreateClassData { get; private set; }

    private CharacterClassJobSkills[] Lines =>
        CharacterCreateClassData?.CharacterClassJobData.CharacterClassJobSkills ?? [];

    /// <summary>Shows a class with its first line, or hides the card.</summary>
    public void SetCharacterCreateClassData(CharacterCreateClassData? data)
    {
        Object.SetActive(data is not null);
        if (data is null)
            return;
        (CharacterCreateClassData, _txtClass.Text, _txtClassDescription.Text) = (
            data,
            data.ClassName,
            data.ClassDescription
        );
        // A line's button is shown only if the icon of its main skill was found. For a class with
        // fewer than three lines the id is null, and the spare button is hidden.
        foreach (var (index, toggle) in _classToggles.Index())
            toggle.Toggle(ShowSkill(_classIcons[index], Lines.ElementAtOrDefault(index)?.MainSkillID));
        // The direct call below fills the card in even when the first toggle was on already.
        _classToggles[0].IsOn = true;
        OnValueChanged(0);
    }

    /// <summary>Shows one of the class's lines.</summary>
    public void OnValueChanged(int index)
    {
        var line = Lines.ElementAtOrDefault(index);
        (_txtJob.Text, _txtClassJobDescription.Text) = (line?.JobName ?? "", line?.JobSkillDescription ?? "");
        // Beyond the end of SkillIDs, or without a line, the comparison is false and null clears
        // the place: three skills fill places 0 to 2 and leave 3 to 5 empty.
        foreach (var (place, icon) in _classJobSkillIcons.Index())
            ShowSkill(icon, place < line?.SkillIDs.Length ? line.SkillIDs[place] : null);
    }

    /// <summary>The window writes the class's name and description too, so it is handed the same two labels.</summary>
    public UICharacterCreateClassDetailController Layout(float width, out Label className, out Label description)
    {
        // This query builds controls and adds them to the lists as it is enumerated, so it must be
        // enumerated only once. The toggle and the icon of a line get the same index.
        var lines = Enumerable
            .Range(0, MostLines)
            .Select(index =>
                Kit.Selectable(
                        $"toggle_job_{index}",
                        "mh_yuva",
                        "kit/slot_selected",
                        Kit.Icon("icon", 50).At(Anchors.Center, 0, 0).BindTo(_classIcons)
                    )
                    .Sized(62, 62)
                    .BindTo(_classToggles)
            );
        var skills = Enumerable
            .Range(0, MostSkills)
            .Select(index => Kit.Icon($"skill_{index}", 52).BindTo(_classJobSkillIcons));
        CharacterScreens
            .Card(
                "class_detail",
                width,
                Kit.Heading("txt_class", "", 30).Bind(out _txtClass),
                Kit.Paragraph("txt_class_description", "", 22).Bind(out _txtClassDescription),
                Kit.Divider(),
                Kit.Row(
                        "jobs",
                        6,
                        [
                            Kit.Heading("txt_job", "", 26, Alignment.Left).Height(36).GrowWide().Bind(out _txtJob),
                            .. lines,
                        ]
                    )
                    .Exclusive(),
                Kit.Paragraph("txt_job_description", "", 20).Colored(Kit.Muted).Bind(out _txtClassJobDescription),
                Kit.Row("skills", 8, [.. skills]).Aligned(Alignment.Left)
            )
            .Set(card => card.Spacing = 8)
            .Add(this);
        (className, description) = (_txtClass, _txtClassDescription);
        return this;
    }

    protected override void OnAwake()
    {
        foreach (var (index, toggle) in _classToggles.Index())
        {
            // The toggle that goes off is ignored; the one that goes on draws the new line.
            toggle.Changed.Add(isOn =>
            {
                if (isOn)
                    OnValueChanged(index);
            });
        }
    }

    /// <summary>
    /// Returns whether there is an icon to show. A null id, a missing SkillController and a skill
    /// that isn't found all end in a null sprite, which hides the image.
    /// </summary>
    private static bool ShowSkill(Image icon, int? skillId)
    {
        icon.Sprite = skillId is { } id ? SkillController.instance?.GetSkill(id)?.Icon : null;
        icon.Toggle(icon.Sprite is not null);
        return icon.Sprite is not null;
    }
}
