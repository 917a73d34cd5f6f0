/*
 * Saves pictures of the settings window, page by page, at three screen sizes, then of the name
 * plates in another font and of the screen with the HUD hidden. One game serves for all of them,
 * so the tab, scroll position and font carry over from one picture to the next.
 */
namespace Sollum.Client.Tests;

public sealed class SettingsPictures
{
    [Scenario(Window = true)]
    public void Every_page_of_the_settings_at_three_sizes()
    {
        using var game = new Game().Still().ToWorld();
        game.Meet();
        game.Click("btn_command");
        game.Run(0.7);
        game.Click("btn_settings");
        game.Run(1);
        foreach (var (width, height) in new[] { (1280, 720), (2400, 1080), (1024, 768) })
        {
            game.Resize(width, height);
            foreach (var tab in (string[])["tab_general", "tab_sound", "tab_costume", "tab_effects", "tab_loot"])
            {
                game.Click(tab);
                game.Step(2);
                game.Picture($"settings_{tab[4..]}_{width}x{height}");
            }
            game.Click("tab_general");
            foreach (var row in (string[])["SkillRangeAreaSensivity", "HidePlayersShadowPlane", "yerlesim_olcek"])
            {
                game.ShowSetting(row, "txt_title");
                game.Step(2);
                game.Picture($"settings_general_{row}_{width}x{height}");
            }
            // Brings the general page back to this row, so that its picture at the next size does
            // not start from the last row scrolled to.
            game.ShowSetting("QualityValueChanger", "txt_title");
        }

        game.Resize(1280, 720);
        // Four presses lead to Roboto Slab, as the font test in SettingsTests counts them.
        for (var step = 0; step < 4; step++)
            game.ClickSetting("plakafont", "btn_next");
        game.Click("ui_options/btn_close");
        game.Run(1);
        game.Picture("settings_plates_in_the_slab_font");

        game.OpenSettings("tab_costume");
        game.ClickSetting("hud_buttons", "btnHideUI");
        game.Run(1);
        game.Picture("settings_hud_hidden");
    }
}
