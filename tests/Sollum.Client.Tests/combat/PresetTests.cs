/*
 * Checks that the skill bar and the saved presets outlast a login, that damaged or ill-fitting
 * preset files are coped with, and that the preset panels follow their windows. The login test
 * runs Play twice on one folder, first with changes and then without, and compares the texts that
 * it returns. The other tests write files or click panels in a single game and look at the
 * packets, the files and the scene.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class PresetTests
{
    [Fact]
    public async Task The_bar_and_the_presets_are_the_same_after_a_new_login()
    {
        var folder = Directory.CreateTempSubdirectory("sollum-").FullName;
        // The order matters: the first run fills the folder, and the second has only what is saved
        // there to show.
        var before = await FreshCopy.Run(((Func<string, bool, string>)Play).Method, folder, true);
        var after = await FreshCopy.Run(((Func<string, bool, string>)Play).Method, folder, false);
        Assert.Equal(before, after);
        Directory.Delete(folder, recursive: true);
    }

    [Scenario]
    public void An_unreadable_preset_file_is_set_aside_and_lengths_from_a_file_are_fitted()
    {
        using var game = new Game().Still().ToWorld(HeroClass.Warrior, arrange: hero => hero.Level = 20);
        var stats = UISkillStatSaveController.StatDosyaYolu();
        // The two files differ only in this part of their path.
        var skills = stats.Replace("statPoints", "skillPointsAndBar");
        // Cut off in the middle of a string, so it does not parse as JSON.
        File.WriteAllText(stats, """[{"StatPoints":"AQID""");
        // Parses, but fits badly: the points are 12 Base64 characters, which make 9 bytes, the bar
        // has 2 ids, and the second entry is null.
        File.WriteAllText(skills, """[{"SkillPoints":"AQIDBAUGBwgJ","SkillBars":[106001,7]},null]""");

        game.ToggleSkillWindow();
        game.Click("btn_skill_presets");
        game.Click("skill_presets/body/line1/btn_activate");
        game.Run(0.6);
        // Of the 9 bytes only the first 4 are sent, one for each skill tree.
        Assert.Equal("01 02 03 04", game.Sent(GameOp.SkillPreset).Single().Hex);
        // The bar is filled up from the 2 ids of the file to its full length of 100.
        Assert.Equal(
            (106001, 7, 100),
            (game.Bar.SkillIDArray[0], game.Bar.SkillIDArray[1], game.Bar.SkillIDArray.Length)
        );

        UIVariousController.instance!.Open(UIVariousController.CharacterPage);
        game.Run(0.5);
        game.Click("btn_stat_presets");
        Assert.True(game.HasLogged("[STAT KAYIT] dosya okunamadi"));
        // The damaged file is kept under another name, which leaves the path free for the save
        // that follows.
        Assert.True(File.Exists(stats + ".damaged") && !File.Exists(stats));
        game.Click("stat_presets/body/line1/btn_save");
        // A save writes all four lines, not only the first, and each holds 5 bytes: 8 Base64
        // characters with one of padding.
        Assert.Equal(
            """[{"StatPoints":"QUE8MjI="},{"StatPoints":"AAAAAAA="},{"StatPoints":"AAAAAAA="},{"StatPoints":"AAAAAAA="}]""",
            File.ReadAllText(stats)
        );
    }

    [Scenario]
    public void Each_preset_panel_closes_with_its_window_and_leaves_the_stat_buttons_in_sight()
    {
        using var game = new Game().Still().ToWorld(HeroClass.Warrior, arrange: hero => hero.Level = 20);
        // Both panels are looked up under this controller and not under the windows that they
        // belong to, so closing a window has to close its panel too.
        var presets = UISkillStatSaveController.instance!.Object;
        game.ToggleSkillWindow();
        game.Click("btn_skill_presets");
        Assert.True(presets.FindDeep("skill_presets")!.IsActive);
        game.ToggleSkillWindow();
        Assert.False(presets.FindDeep("skill_presets")!.IsActive);

        UIVariousController.instance!.Open(UIVariousController.CharacterPage);
        game.Run(0.5);
        game.Click("btn_stat_presets");
        var panel = presets.FindDeep("stat_presets")!;
        Assert.True(panel.IsActive);
        foreach (var button in UICharacterInfoPanelController.instance!.StatButtons)
            Assert.False(button.Object.Rect.WorldRect.Overlaps(panel.Rect.WorldRect), button.Object.Name);
        // Searched for under the window's controller, since a preset panel has a btn_close of its
        // own.
        game.Click(UIVariousController.instance.Object.FindDeep("btn_close")!);
        game.Run(0.5);
        Assert.False(panel.IsActive);
    }

    /// <summary>Enters the world, first changing the bar and saving a preset of each kind, and describes what it finds.</summary>
    private static string Play(string folder, bool changes)
    {
        // Client data and server save both lie in the shared folder, so the second run finds what
        // the first has left.
        var (data, save) = (Path.Combine(folder, "data"), Path.Combine(folder, "save.json"));
        Directory.CreateDirectory(data);
        using var game = new Game(data, options => options with { SaveFile = save }).ToWorldAsMaster(HeroClass.Priest);
        game.Bar.ShowExtraSkillCounts(1);
        if (changes)
        {
            // Puts Renew, 112505, on button 9, which is index 8 of SkillIDArray.
            game.Pick(game.Shortcut(9), "Renew", tab: UISkillTreeController.CategoryName(1));
            game.Drag(game.Shortcut(1), game.Shortcut(3));
            // A changed bar is not sent at once; the wait has to outlast the delay, or the server
            // would have nothing to save.
            game.Run(31);
            Assert.NotEmpty(game.Sent(GameOp.SkillShortcuts));
        }

        game.ToggleSkillWindow();
        game.Click("btn_skill_presets");
        if (changes)
            game.Click("skill_presets/body/line2/btn_save");
        var skillPresets = Texts(game, "skill_presets");
        game.Click("skill_presets/btn_close");
        game.ToggleSkillWindow();

        UIVariousController.instance!.Open(UIVariousController.CharacterPage);
        game.Run(0.5);
        game.Click("btn_stat_presets");
        if (changes)
            game.Click("stat_presets/body/line1/btn_save");
        var statPresets = Texts(game, "stat_presets");
        // These checks keep the comparison honest: two runs that both found nothing would be equal
        // as well.
        Assert.Contains(statPresets, text => text.StartsWith("STR:", StringComparison.Ordinal));
        Assert.Equal(112505, game.Bar.SkillIDArray[8]);
        // A master has 20 points in each tree.
        Assert.Contains(skillPresets, text => text.StartsWith("Heal:20", StringComparison.Ordinal));

        return string.Join(' ', game.Bar.SkillIDArray) + " | " + string.Join(" | ", [.. skillPresets, .. statPresets]);
    }

    private static List<string> Texts(Game game, string panel) =>
        [
            .. Scenes
                .Find<UISkillStatSaveController>()!
                .Object.FindDeep(panel)!
                .GetAllInSubtree<Label>()
                .Where(label => label.Name == "txt_preset")
                .Select(label => label.Text),
        ];
}
