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

    [Scenario(Window = true)]
    public void Loose_files_on_their_way_draw_which_one_and_how_far()
    {
        using var game = new Game();
        var gate = game.Server.Feature<VersionGate>();
        var body = new byte[400_000];
        gate.ListLegacyFile("first.n", [1, 2, 3]);
        gate.ListLegacyFile("second.n", body);
        // The second body stops half way until the picture is taken.
        var release = new TaskCompletionSource();
        game.IsUnanswered = call => call.Address.EndsWith("second.n") && !release.Task.IsCompleted;
        game.Server.Web.Intercept = async (context, next) =>
        {
            if (!context.Request.Path.Value!.EndsWith("second.n"))
            {
                await next(context);
                return;
            }
            context.Response.ContentLength = body.Length;
            await context.Response.Body.WriteAsync(body.AsMemory(0, body.Length / 2));
            await context.Response.Body.FlushAsync();
            await release.Task;
            await context.Response.Body.WriteAsync(body.AsMemory(body.Length / 2));
        };

        game.ToLauncher().UntilShown("Privacy policy");
        game.Click("btn_agree");
        game.Until(() => NPatcherController.TotalDownloadedBytes >= 3 + body.Length / 2);
        game.UntilShown("2/2 - %50.0");
        game.Picture("launcher-loose-files");

        release.SetResult();
        game.UntilShown("Update Completed");
        Assert.False(game.Shows("2/2 - %"));
        game.Picture("launcher-loose-files-done");
    }
}
