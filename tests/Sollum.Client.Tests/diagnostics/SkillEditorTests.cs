/*
 * Drives the skill editor as a developer would: open it, search, select, edit, export and save.
 * The windowed scenario is one long walk through private helpers that share the game and the
 * editor's singleton, each starting from the state the one before it left. Expected values come
 * from the live skill table, so most checks do not depend on how many skills it holds. The second
 * scenario covers the sample fill, which chooses the first skill and hands back an action that
 * undoes it.
 */
using System.Globalization;

namespace Sollum.Client.Tests;

/// <summary>The developers' skill editor, opened by its tool on the skills of the starter tables.</summary>
public sealed class SkillEditorTests
{
    private const string Search = "ui_skilleditor/body/skills/search";

    private static UISkillEditorController Editor => UISkillEditorController.instance!;

    private static IReadOnlyList<SkillData> Table => SkillController.instance!.Skills;

    [Scenario(Window = true)]
    public void The_editor_finds_edits_and_exports_the_skills_of_the_tables()
    {
        using var game = new Game().Still().ToWorld();
        Host.IsDevelopment = true;
        // The order matters: the search text left by one helper is cleared by a later one, the
        // edited skill must still be chosen when it is saved, and the last helper deletes the
        // folder that the export needs.
        OpenWithTheTool(game);
        ListsEverySkillById(game);
        FindsByIdOrName(game);
        SelectingWritesIntoNoSkill(game);
        var slash = EditsAsItIsTyped(game);
        game.Picture("skill-editor");
        ExportsEverySkillAndSavesTheChosenOne(game, slash);
        WritesNothingWithoutTheNotesFolder(game);
    }

    [Scenario]
    public void The_tour_shows_the_editor_with_its_first_skill_chosen_and_then_chooses_none()
    {
        using var game = new Game().Still().ToWorld();
        UISkillEditorController.Open();
        game.Step();
        var first = Editor.Rows[0];
        // The fill returns its own undo, which must leave no row switched on and no skill chosen.
        var undo = PeltaTemasi.OrnekDoldur(Editor.Transform)!;
        Assert.True(first.Toggle.IsOn);
        Assert.Same(first.SkillData, Editor.CurrentSkillData);
        Assert.Equal(first.SkillData!.Name, game.Find<InputField>("name/InputField (SDF)").Text);
        Assert.True(game.Find<Image>("fields/icon/img_icon").Object.IsActive);
        undo();
        Assert.False(first.Toggle.IsOn);
        Assert.Null(Editor.CurrentSkillData);
    }

    private static void OpenWithTheTool(Game game)
    {
        // Find gives back the tool's action, which is run at once. The window may take some frames
        // to appear, so the helper waits for it.
        DevTools.Find("skills")!();
        game.Until(() => UISkillEditorController.instance is { Object.IsActive: true });
        Assert.True(game.HasLogged("Total Skill Count : " + Table.Count));
        Assert.True(Directory.Exists(Path.Combine(Host.DataFolder, UISkillEditorController.NotesFolder)));
    }

    private static void ListsEverySkillById(Game game)
    {
        // The table is sorted here before the comparison, so the rows must be in order of id
        // whatever order the table has.
        Assert.Equal(Table.Select(s => s.SkillID).Order(), Editor.Rows.Select(row => row.SkillData!.SkillID));
        var slash = Editor.Rows.Single(row => row.SkillData!.Name == "Slash");
        Assert.Equal("106001 - Enemy", slash.Extra);
        // No id or name holds this text, so the list must come out empty rather than keep its
        // former rows.
        game.Type(Search, "zzz");
        game.Press(Key.Enter);
        Assert.Empty(Editor.Rows);
    }

    private static void FindsByIdOrName(Game game)
    {
        game.Type(Search, "6001");
        game.Press(Key.Enter);
        // Restates the search rule on the table: the text may stand anywhere in the id's digits or
        // in the name. Slash, with id 106001, is found by 6001 in this way.
        var wanted = Table
            .Where(s => s.SkillID.ToString(CultureInfo.InvariantCulture).Contains("6001") || s.Name.Contains("6001"))
            .Select(s => s.SkillID)
            .Order();
        Assert.Equal(wanted, Editor.Rows.Select(row => row.SkillData!.SkillID));
        // Capitals must find the name Slash too. Ids hold digits only, so each row found must
        // match by its name.
        game.Type(Search, "SLASH");
        game.Press(Key.Enter);
        Assert.Contains(Editor.Rows, row => row.SkillData!.Name == "Slash");
        Assert.All(Editor.Rows, row => Assert.Contains("slash", row.SkillData!.Name.ToLowerInvariant()));
    }

    private static void SelectingWritesIntoNoSkill(Game game)
    {
        // An empty search brings back the full list after the SLASH filter, so that there are two
        // rows to switch between.
        game.Type(Search, "");
        game.Press(Key.Enter);
        var (first, second) = (Editor.Rows[0], Editor.Rows[1]);
        // The state is taken as text before any click, because the rows hold the skill objects
        // themselves and comparing those with themselves would prove nothing. It guards against
        // filling the input fields of one skill and writing them into another.
        var before = SkillUpdateLines.ExportUpdateCMD([first.SkillData!, second.SkillData!]);
        var names = (first.SkillData!.Name, second.SkillData!.Name);
        game.Click(first);
        Assert.Same(first.SkillData, Editor.CurrentSkillData);
        game.Click(second);
        Assert.Same(second.SkillData, Editor.CurrentSkillData);
        Assert.Equal(second.SkillData!.Name, game.Find<InputField>("name/InputField (SDF)").Text);
        // A second press turns the row off, and selects its skill again.
        game.Click(second);
        Assert.False(second.Toggle.IsOn);
        Assert.Same(second.SkillData, Editor.CurrentSkillData);
        Assert.Equal(before, SkillUpdateLines.ExportUpdateCMD([first.SkillData!, second.SkillData!]));
        Assert.Equal(names, (first.SkillData!.Name, second.SkillData!.Name));
    }

    private static SkillData EditsAsItIsTyped(Game game)
    {
        var slash = Editor.Rows.Single(row => row.SkillData!.Name == "Slash");
        game.Click(slash);
        var skill = slash.SkillData!;
        var range = skill.Range;
        var culture = CultureInfo.CurrentCulture;
        // Turkish writes a decimal comma, so 2,5 has to be read as 2.5. The culture is put back in
        // the finally block, even when typing fails, so that nothing later runs under it.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");
        try
        {
            game.Type("cast_time/InputField (SDF)", "2,5");
            // This is no number, so the skill must keep the range remembered above.
            game.Type("range/InputField (SDF)", "far");
            game.Type("special_type/InputField (SDF)", "7");
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
        game.Type("animation/InputField (SDF)", "Chop2");
        // A click toggles the flag. A skill that flies already is first switched off, so the click
        // after this one ends at true in either case and is a real change.
        if (skill.IsFlying)
            game.Click("is_flying");
        game.Click("is_flying");
        game.Click("target_type/Dropdown");
        game.Click("EnemyArea");
        game.Click("item_group/Dropdown");
        game.Click("OnlyBow");
        Assert.Equal(
            (2.5f, range, (byte)7, "Chop2", true, TargetType.EnemyArea, ItemGroupTypes.OnlyBow),
            (
                skill.CastTime,
                skill.Range,
                skill.SpecialType,
                skill.AnimationName,
                skill.IsFlying,
                skill.TargetType,
                skill.ItemGroupType
            )
        );
        // The edits must land in the very object that the game looks up by id, not in a copy held
        // by the editor.
        Assert.Same(skill, SkillController.instance!.GetSkill(106001));
        return skill;
    }

    private static void ExportsEverySkillAndSavesTheChosenOne(Game game, SkillData slash)
    {
        game.Click("btn_export");
        var lines = File.ReadAllLines(UISkillEditorController.NotesFile);
        // There is one line for each skill and then an empty one. ReadAllLines does not count the
        // final line break, so the empty entry means that the text ends in two breaks.
        Assert.Equal(Table.Count + 1, lines.Length);
        Assert.Equal("", lines[^1]);
        var line = Assert.Single(lines, l => l.EndsWith("where MagicNum=106001 "));
        // The cast time is written with a point although it was typed with a comma. The recast
        // time was not edited, so its expected text comes from the skill through the same
        // formatter.
        Assert.StartsWith(
            $"UPDATE MAGIC_MAIN set TargetType='{(int)TargetType.EnemyArea}',ReCastTime='{SkillUpdateLines.F(slash.ReCastTime)}',CastTime='2.5', Range=",
            line
        );
        Assert.Contains(",SpecialType='7' ,", line);
        Assert.Contains(",IsFlying=1,ItemGroupType=4,", line);

        game.Click("btn_save");
        var saved = File.ReadAllLines(UISkillEditorController.NotesFile);
        // Saving appends to the export: the chosen skill's line and an empty one make two more,
        // which puts the skill's line second from the end.
        Assert.Equal(lines.Length + 2, saved.Length);
        Assert.Equal(line, saved[^2]);
    }

    private static void WritesNothingWithoutTheNotesFolder(Game game)
    {
        // With its folder gone the export must log and give up, without creating the folder or the
        // file again.
        Directory.Delete(Path.GetDirectoryName(UISkillEditorController.NotesFile)!, recursive: true);
        game.Click("btn_export");
        Assert.True(game.HasLogged("[DevTools] skills: nothing written"));
        Assert.False(File.Exists(UISkillEditorController.NotesFile));
    }
}
