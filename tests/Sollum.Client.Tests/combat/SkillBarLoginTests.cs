/*
 * Checks that a skill bar and presets made in one login are found again in the next. Play enters
 * the world as a priest, changes and saves things only when told to, and returns the bar's ids and
 * the preset labels as one string. The test runs it twice on the same folder and compares the two
 * strings.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class SkillBarLoginTests
{
    [Fact]
    public async Task The_bar_and_the_presets_are_the_same_after_a_new_login()
    {
        var folder = Directory.CreateTempSubdirectory("sollum-").FullName;
        // Must come first, since the run without changes can only show what this one has saved.
        var before = await FreshCopy.Run(((Func<string, bool, string>)Play).Method, folder, true);
        var after = await FreshCopy.Run(((Func<string, bool, string>)Play).Method, folder, false);
        Assert.Equal(before, after);
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>Enters the world, first changing the bar and saving a preset of each kind, and describes what it finds.</summary>
    private static string Play(string folder, bool changes)
    {
        var (data, save) = (Path.Combine(folder, "data"), Path.Combine(folder, "save.json"));
        Directory.CreateDirectory(data);
        using var game = new Game(data, options => options with { SaveFile = save }).ToWorldAsMaster(HeroClass.Priest);
        game.Bar.ShowExtraSkillCounts(1);
        if (changes)
        {
            game.Pick(game.Shortcut(9), "Renew", tab: UISkillTreeController.CategoryName(1));
            game.Drag(game.Shortcut(1), game.Shortcut(3));
            // Gives the client time to send the changed bar, which it does with a delay.
            game.Run(31);
            Assert.NotEmpty(game.Sent(130));
        }

        game.ToggleSkillWindow();
        game.Click("btn_skill_presets");
        if (changes)
            game.Click("skill_presets/body/line2/btn_save");
        // Read after the save, so that the first run describes the saved state and not the one
        // before it.
        var skillPresets = Texts(game, "skill_presets");
        game.Click("skill_presets/btn_close");
        game.ToggleSkillWindow();

        UIVariousController.instance!.Open(UIVariousController.CharacterPage);
        game.Run(0.5);
        game.Click("btn_stat_presets");
        if (changes)
            game.Click("stat_presets/body/line1/btn_save");
        var statPresets = Texts(game, "stat_presets");
        Assert.Contains(statPresets, text => text.StartsWith("STR:", StringComparison.Ordinal));
        // Index 8 is button 9, where Renew was put. Without such checks two equally empty runs
        // would pass.
        Assert.Equal(112505, game.Bar.SkillIDArray[8]);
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
