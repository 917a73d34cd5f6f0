using System.Net;
using System.Net.Sockets;

namespace Sollum.Client.Tests;

public sealed class DebugOptionsTests
{
    [Scenario]
    public void The_frame_rate_toggle_shows_the_counter_and_a_second_press_hides_it_again()
    {
        using var game = new Game();
        DebugOptions.FpsCounterToggle();
        game.ToWorld();
        var counter = Scenes.Find<FpsCounter>()!.Object;
        Assert.False(counter.IsActive);

        DevTools.Find("fps")!();
        game.Until(() => counter.IsActive);
        game.Run(1.1);
        game.UntilShown("FPS: ");
        DebugOptions.FpsCounterToggle();
        Assert.False(counter.IsActive);
    }

    [Scenario]
    public void The_next_login_goes_to_the_last_test_server_chosen_and_presents_its_version()
    {
        // Server B's port is fixed, so the sandbox takes it; the configured login port leads nowhere.
        using var game = new Game(sandbox: options => options with { LoginPort = DebugOptions.QuessaLoginPort });
        game.Server.Feature<VersionGate>().AcceptedVersions = "2.1,2.2";
        var nowhere = new TcpListener(IPAddress.Loopback, 0);
        nowhere.Start();
        var closed = ((IPEndPoint)nowhere.LocalEndpoint).Port;
        nowhere.Stop();
        var profiles = game.Config.Servers.Profiles!;
        (profiles.local.loginPort, profiles.remote.loginPort) = (closed, closed);
        game.Config = game.Config with { Servers = game.Config.Servers with { TestLoginA = "localhost" } };
        game.Launch();

        DevTools.Find("login-a")!();
        Assert.Equal(("localhost", 19100, "2.3"), Chosen());
        DevTools.Find("login-b")!();
        Assert.Equal(("127.0.0.1", 19101, "2.2"), Chosen());

        game.ToServerList();
        Assert.Equal("2.2", ClientApp.Version);
    }

    private static (string, int, string) Chosen() =>
        (
            LoginClientController.LoginServeRIPAddress,
            LoginClientController.LoginPort,
            ClientConfig.Current.Version.ANDROID_VERSION
        );
}
