/*
 * Checks that opening the unlock question darkens the controls behind it, by comparing the same
 * pixels in two captures. The sample points are the centres of four controls, measured before the
 * question opens. One capture is taken bare and one with the question shown.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class SkillUnlockTests
{
    [Scenario(Window = true)]
    public void The_unlock_question_shades_its_own_window_the_point_panel_and_the_skill_bar()
    {
        using var game = new Game().ToWorldAsTrainedPriest();
        game.ToggleSkillWindow();
        game.Click("btn_category4");
        game.Run(0.5);
        var (ig, tree) = (UIInGameController.instance!.Object, UISkillTreeController.instance!.Object);
        // A "+10" of the point panel, the window's title and its close button, and the basic attack key.
        var behind = new[]
        {
            tree.FindDeep("mh_on0")!,
            tree.FindDeep("bg_title")!,
            tree.Get<UIWindow>()!.CloseButton!.Object,
            ig.FindDeep("btnBasicAttack")!,
        }
            .Select(found => found.Rect.WorldRect.Center)
            .ToList();
        // This must come before the click on btn_unlock, since it is the brightness that the later
        // capture is measured against.
        var bare = game.Capture();
        game.Click("btn_unlock");
        game.UntilShown("Required Items");
        game.Run(0.5);
        var asked = game.Capture();
        static float Light(Color c) => c.R + c.G + c.B;
        foreach (var point in behind)
        {
            // Brightness is R + G + B, so a point at 1.5 has to fall below 0.75. The comparison is
            // strict, so a point already black in the bare capture would fail.
            var (x, y) = ((int)point.X, (int)point.Y);
            Assert.True(
                Light(asked.GetPixel(x, y)) < 0.5f * Light(bare.GetPixel(x, y)),
                $"{point}: {bare.GetPixel(x, y)} stays {asked.GetPixel(x, y)}"
            );
        }
    }
}
