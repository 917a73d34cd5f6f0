namespace Sollum.Client.Tests;

public sealed class FloorPlanTests
{
    private static readonly string[] Pieces =
    [
        "ui_statebar",
        "ui_lefttopbar/Image/ui_quickmenu",
        "ui_hpbar_bg",
        "ui_targetactions",
        "ui_righttopbar",
        "ui_righttopbar/panel_camera",
        "ui_buffline",
        "ui_killpanel",
        "Joysticks/MovementJoystick",
        "ChatAndInfoArea/InfoArea",
        "ChatAndInfoArea/ChatArea",
        "ui_taskbar",
        "ui_castingbar",
        "ui_lefttopbar/btn_tepsi",
        "NoticeMask",
        "ui_errormessages",
    ];

    [Scenario]
    public void At_no_size_does_a_piece_cover_another_or_leave_the_screen_and_no_restyle_misses()
    {
        Host.IsDevelopment = true;
        using var game = new Game().Still().ToWorld();
        foreach (var (width, height) in new[] { (1280, 720), (2400, 1080), (1024, 768), (900, 1000) })
        {
            game.Resize(width, height);
            game.Step(2);
            var areas = Pieces
                .Select(path => (Path: path, Area: UIInGameController.instance!.Object.Find(path)!.Rect.WorldRect))
                .ToList();
            foreach (var (path, area) in areas)
            {
                Assert.True(
                    area.Min is { X: > -1, Y: > -1 } && area.Max.X < width + 1 && area.Max.Y < height + 1,
                    path
                );
                var covering = areas.Where(other => other.Area.Overlaps(area)).ToList();
                Assert.True(covering.Count == 1, $"{width}x{height}: " + string.Join(", ", covering));
            }
        }
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains("[PeltaTemasi] not found"));
    }

    [Scenario]
    public void A_shortcut_that_appears_goes_last_and_one_that_goes_leaves_no_hole()
    {
        using var game = new Game().Still().ToWorld();
        var grid = UILeftTopButtonsController.instance!.Object.Find("Image")!;
        var (menu, king, rank) = (grid.Find("ui_quickmenu")!, grid.Find("btn_kingselection")!, grid.Find("btn_rank")!);
        grid.Children.Where(button => button != menu).ToggleAll(false);
        foreach (var button in new[] { rank, king })
        {
            game.Step();
            button.SetActive(true);
        }
        game.Step();
        Assert.True(menu.Rect.Offset.X < rank.Rect.Offset.X && rank.Rect.Offset.X < king.Rect.Offset.X);

        rank.SetActive(false);
        game.Step();
        Assert.Equal(13.3f, king.Rect.Offset.X, 0.01f);
    }
}
