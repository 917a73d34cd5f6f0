namespace Sollum.Client.Tests;

public sealed class LauncherPictures
{
    [Scenario(Window = true)]
    public void The_way_from_the_first_frame_to_START_draws_at_every_shape_of_window()
    {
        using var game = new Game().Launch();
        game.Picture("startup");

        game.Until(() => IcerikBaslatici.Yuzde is > 0.3f and < 1);
        game.Picture("launcher-downloading");

        game.ToLauncher();
        game.Picture("launcher");
        foreach (var (width, height) in new[] { (1024, 768), (2400, 1080), (1280, 720) })
        {
            game.Resize(width, height);
            game.Picture($"launcher-{width}x{height}");
            game.PointOn("btnStart");
        }
    }

    [Scenario(Window = true)]
    public void The_update_panel_draws()
    {
        using var game = new Game();
        game.Server.Feature<VersionGate>().AcceptedVersions = "9.9";
        game.Launch().UntilShown("Please update");
        game.Picture("launcher-update-required");
    }
}
