/*
 * Takes pictures of the skill bar, the skill window, the presets and auto play in a real window.
 * Each test walks one game through a chain of clicks, so a step depends on the panels that the
 * steps before it have opened or closed.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class SkillBarPictures
{
    [Scenario(Window = true)]
    public void The_bar_its_picker_and_its_aims()
    {
        using var game = new Game().ToWorldAtLevel(HeroClass.Mage, 6);
        game.Summon(NpcModel.Boar, east: 1, north: 9);
        game.Click(game.Shortcut(2));
        game.Run(1.5);
        game.Picture("skillbar");

        game.Click(game.Shortcut(6));
        game.Picture("skillbar-picker");
        game.Click("kapat");

        game.Bar.ShowExtraSkillCounts(6);
        game.Hover(game.Shortcut(4));
        // The button stays down while the mouse slides, so the picture catches the aim before
        // anything is cast.
        game.MouseDown();
        game.SlideMouse(game.PointOn(game.Shortcut(7)));
        game.Picture("skillbar-free-aim");
        // Letting go over the cancel area drops the aim instead of casting.
        game.SlideMouse(game.PointOn("SkillcancelArea"));
        game.MouseUp();

        game.Click("btnLock");
        game.Click(game.Shortcut(4));
        game.Picture("skillbar-fixed-aim");
        game.Click("btnCancelAim");

        game.OpenInventory();
        game.Picture("skillbar-inventory");
    }

    [Scenario(Window = true)]
    public void The_skill_window_presets_and_auto_play()
    {
        using var game = new Game().ToWorldAsTrainedPriest();
        game.ToggleSkillWindow();
        game.Click("btn_category1");
        game.Click(Game.Tile(112505));
        game.Picture("skill-window");

        game.Click("btn_category4");
        game.Click("btn_skill_presets");
        game.Click("skill_presets/body/line1/btn_save");
        game.Picture("skill-presets");
        game.Click("skill_presets/btn_close");
        game.Click("btn_unlock");
        game.UntilShown("Required Items");
        game.Picture("skill-unlock");
        game.Click("btn_cancel");

        game.Click("btn_detail");
        game.Pick("attack1", "Smite");
        game.Pick("attack2", "Malice");
        game.Pick("recovery1", "Heal");
        game.Pick("recovery2", "Vigour");
        // Pick compares the whole text of a label, so the name is given as it is shown, cut short
        // with an ellipsis.
        game.Pick("potion_hp", "Small Health P…");
        game.DragBy("Slider_AttackRange", new Vector2(-80, 0));
        game.Picture("autoplay-settings");

        game.Click("ui_genie_detail/btn_close");
        // Closes the skill window before auto play gets a boar to fight.
        game.ToggleSkillWindow();
        game.Summon(NpcModel.Boar, east: 1, north: 6);
        game.Click("ui_genie_rightbar/btn_start");
        game.Run(4);
        game.Picture("autoplay-running");

        UIVariousController.instance!.Open(UIVariousController.CharacterPage);
        game.Run(0.5);
        game.Click("btn_stat_presets");
        game.Click("stat_presets/body/line1/btn_save");
        game.Picture("stat-presets");
    }
}
