/*
 * Connects the preset lines of the two panels with their files. Opening a panel reads its file
 * into the lines, and a line that saves calls back here to write the whole list. Lines and presets
 * are matched by position alone, so the order of the lists is the order in the file. Skill and
 * stat presets share the generic Load and Save and differ in path and type.
 */
namespace Sollum.Client;

/// <summary>The panels of skill and stat presets, which are kept on this device in two files for each character.</summary>
public sealed class UISkillStatSaveController : Singleton<UISkillStatSaveController>
{
    private const int LineCount = 4;

    /// <summary>
    /// Made before Layout, which gives each its row on the panel.
    /// </summary>
    private readonly List<UISkillSaveLine> _skillPoints =
    [
        .. Enumerable.Range(0, LineCount).Select(_ => new UISkillSaveLine()),
    ];
    private readonly List<UIStatSaveLine> _stats =
    [
        .. Enumerable.Range(0, LineCount).Select(_ => new UIStatSaveLine()),
    ];
    private SceneObject _skillPointBarSavePanel = null!;
    private SceneObject _statSavePanel = null!;

    /// <summary>The path of the selected character's stat presets.</summary>
    public static string StatDosyaYolu() => PathOf("_statPoints.txt");

    public void ToggleSkillPointsAndBarPanel() => Flip(_skillPointBarSavePanel, LoadSkillPointsAndBar);

    public void ToggleStatPanel() => Flip(_statSavePanel, LoadStatPoints);

    public void CloseSkillPanel() => _skillPointBarSavePanel.SetActive(false);

    public void CloseStatPanel() => _statSavePanel.SetActive(false);

    public void LoadSkillPointsAndBar() => Load(PathOf("_skillPointsAndBar.txt"), _skillPoints);

    public void SaveAllSkillPointsAndBar() => Save(PathOf("_skillPointsAndBar.txt"), _skillPoints);

    public void LoadStatPoints() => Load(StatDosyaYolu(), _stats);

    public void SaveAllStats() => Save(StatDosyaYolu(), _stats);

    protected override void OnAwake() { }

    // The HUD goes when its character leaves, and the next one must not inherit the lines.
    protected override void OnDisabled()
    {
        _skillPointBarSavePanel.SetActive(false);
        _statSavePanel.SetActive(false);
        // Clears only what is shown. Setting Preset rewrites the label but not the file, so the
        // character's presets are there at the next load.
        _skillPoints.ForEach(line => line.Preset = new());
        _stats.ForEach(line => line.Preset = new());
    }

    /// <summary>
    /// Reads the selected id at each call, so a path must not be kept across a change of character.
    /// An id of 12 gives 12_statPoints.txt.
    /// </summary>
    private static string PathOf(string file) =>
        Path.Combine(Host.DataFolder, UICharacterSelectController.SELECTED_USER_ID + file);

    private static void Flip(SceneObject panel, Action load)
    {
        panel.SetActive(!panel.IsActiveSelf);
        // Closing ends here. Only opening loads, so the lines are read from the file again each
        // time.
        if (!panel.IsActiveSelf)
            return;
        panel.MoveToFront();
        load();
    }

    private static void Load<T>(string path, IEnumerable<PresetLine<T>> lines)
        where T : class, new()
    {
        // On first use a file with one blank preset for each line is written, so that the read
        // below finds something.
        if (!File.Exists(path))
            PresetFile.Write(path, lines.Select(_ => new T()));
        // A failed read gives an empty list, and the lines keep what they had. Zip stops at the
        // shorter side: a file with two presets changes only the first two lines. A null preset in
        // the file becomes a blank one.
        foreach (var (line, preset) in lines.Zip(PresetFile.Read<T>(path) ?? []))
            line.Preset = preset ?? new();
    }

    /// <summary>
    /// Writes every line, not just the changed one, so the others must already hold what the file
    /// had.
    /// </summary>
    private static void Save<T>(string path, IEnumerable<PresetLine<T>> lines)
        where T : class, new() => PresetFile.Write(path, lines.Select(line => line.Preset));

    private static Component Panel(string name, string title, float width, IEnumerable<Component> lines) =>
        Kit.Window(name, title, width, 504, Kit.Body([.. lines]));

    /// <summary>
    /// Must run before any preset is set, because each line's Layout creates the label that the
    /// setter writes to.
    /// </summary>
    [ScenePiece(HudLayer.SkillPresets)]
    private Component Layout() =>
        Kit.Group(
                "ui_presets",
                Panel(
                        "skill_presets",
                        "Skill Presets",
                        640,
                        _skillPoints.Select((line, i) => line.Layout($"line{i + 1}"))
                    )
                    .At(Anchors.Right, -680, 228)
                    .BindObject(out _skillPointBarSavePanel),
                // Right of the character page's stat buttons, which it must leave in sight.
                Panel("stat_presets", "Stat Presets", 740, _stats.Select((line, i) => line.Layout($"line{i + 1}")))
                    .At(Anchors.Left, 950, 188)
                    .BindObject(out _statSavePanel)
            )
            .Fill();
}
