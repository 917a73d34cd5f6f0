namespace Sollum.Client;

/// <summary>Probes whether the login server's host answers on the test port.</summary>
public sealed class TestChallange : Component
{
    public const int TestPort = 18993;

    protected override void OnStarted() =>
        LoginClientController.CheckConnectionChallange(
            ServerConfig.LoginHost,
            TestPort,
            reachable => Log.Info("ChallangeResult:" + (reachable ? "True" : "False"))
        );
}

/// <summary>Downloads a zone file from the content server, showing how far it has come.</summary>
public sealed class TestFileDownload : Component
{
    public Label? _txtProgress;

    protected override void OnStarted()
    {
        var root = ServerConfig.PatchBaseUrl;
        if (root == "")
            return;
        _ = WebApiController.DownloadFile(
            root + "zone_71.n",
            "./Zone71.n",
            (done, _) =>
            {
                Log.Info("Download Percent:" + done);
                _txtProgress?.Text = "Percent:%" + (int)(done * 100);
            },
            () => _txtProgress?.Text = "Download Completed",
            _ => Log.Info("Error:File download")
        );
    }
}

/// <summary>Downloads a test file into the data folder, trying again a few times when it fails.</summary>
public sealed class TESTFileDownload : Component
{
    /// <summary>Attempts in all; a dead address must not be tried for ever.</summary>
    public const int MostAttempts = 3;

    public string DownloadURL = "";
    public int downloadBytes;

    /// <summary>How many attempts the last command made.</summary>
    public int Attempts { get; private set; }

    public void Download()
    {
        if (DownloadURL == "")
            return;
        Attempts = 0;
        // A download goes on over frames, so it is not waited on as a job.
        _ = Attempt();
    }

    private async Task Attempt()
    {
        var path = Path.Combine(Host.DataFolder, "test.test");
        var done = false;
        while (!done && Attempts < MostAttempts)
        {
            Attempts++;
            var message = "";
            await WebApiController.DownloadFile(
                DownloadURL + "test.test",
                path,
                (fraction, bytes) => Log.Info($"f:{fraction} - s:{bytes}"),
                () => done = true,
                error => message = error
            );
            Log.Info($"Received : b:{done} - s:{(done ? path : message)}");
        }
    }
}
