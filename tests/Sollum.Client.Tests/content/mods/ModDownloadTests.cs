namespace Sollum.Client.Tests;

/// <summary>The patcher's file download, which the mod panel uses.</summary>
public sealed class ModDownloadTests : IDisposable
{
    private readonly string _served = Directory.CreateTempSubdirectory("sollum-served-").FullName;
    private readonly WebSide _web;

    public ModDownloadTests() => _web = new WebSide(_served, 0, record: false, []);

    public void Dispose()
    {
        _web.Dispose();
        Directory.Delete(_served, recursive: true);
    }

    [Scenario]
    public void A_download_reports_increments_and_moves_in_while_a_failed_one_leaves_the_old_file()
    {
        using var stage = new Stage();
        var target = Path.Combine(Host.DataFolder, "mod.n");
        File.WriteAllBytes(Path.Combine(_served, "mod.n"), Publisher.Noise(300_000));
        File.WriteAllBytes(target, [1, 2, 3]);

        var (increments, outcome) = (new List<long>(), Download(stage, "mod.n", target));
        Assert.Equal((true, "Indirme basariyla tamamlandi."), outcome);
        Assert.Equal(File.ReadAllBytes(Path.Combine(_served, "mod.n")), File.ReadAllBytes(target));

        File.WriteAllBytes(target, [1, 2, 3]);
        Assert.False(Download(stage, "missing.n", target).Ok);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(target));
        Assert.False(File.Exists(target + ".tmp") || File.Exists(target + ".bak"));

        // Each report is the bytes since the one before, so together they are the whole file.
        Download(stage, "mod.n", target, (_, bytes) => increments.Add(bytes));
        Assert.Equal(300_000, increments.Sum());
    }

    [Scenario]
    public void A_completion_that_fails_on_success_is_told_of_its_own_failure()
    {
        using var stage = new Stage();
        File.WriteAllBytes(Path.Combine(_served, "mod.n"), [7]);
        var calls = new List<(bool, string)>();
        var task = NPatcherController.DownloadFileTask(
            _web.Root + "mod.n",
            Path.Combine(Host.DataFolder, "mod.n"),
            null,
            (ok, text) =>
            {
                calls.Add((ok, text));
                if (ok)
                    throw new InvalidDataException("not a pack");
            }
        );
        stage.Until(() => task.IsCompleted);
        Assert.Equal([(true, "Indirme basariyla tamamlandi."), (false, "Indirme hatasi: not a pack")], calls);
    }

    [Scenario]
    public void A_download_past_its_length_or_its_time_fails_and_leaves_no_file()
    {
        using var stage = new Stage();
        var target = Path.Combine(Host.DataFolder, "mod.n");
        File.WriteAllBytes(Path.Combine(_served, "mod.n"), Publisher.Noise(300_000));
        Assert.False(Download(stage, "mod.n", target, maxBytes: 299_999).Ok);
        Assert.Empty(Directory.EnumerateFiles(Host.DataFolder, "mod.n*"));
        Assert.True(Download(stage, "mod.n", target, maxBytes: 300_000).Ok);
        File.Delete(target);

        _web.Intercept = async (context, _) =>
        {
            await context.Response.Body.WriteAsync(new byte[4096]);
            await context.Response.Body.FlushAsync();
            await Task.Delay(Timeout.Infinite, context.RequestAborted);
        };
        stage.IsUnanswered = call => call.BytesReceived == 4096;
        Assert.False(Download(stage, "mod.n", target, seconds: 30).Ok);
        Assert.InRange(Time.Real, 30, 31);
        Assert.Empty(Directory.EnumerateFiles(Host.DataFolder, "mod.n*"));
    }

    private (bool Ok, string Text) Download(
        Stage stage,
        string file,
        string target,
        Action<float, long>? progress = null,
        long maxBytes = 0,
        float seconds = 0
    )
    {
        (bool, string)? outcome = null;
        _ = NPatcherController.DownloadFileTask(
            _web.Root + file,
            target,
            progress,
            (ok, text) => outcome = (ok, text),
            maxBytes,
            seconds
        );
        stage.Until(() => outcome is not null, seconds: seconds + 10);
        // The last reports of the blocks may come after the completion.
        stage.Step(2);
        return outcome!.Value;
    }
}
