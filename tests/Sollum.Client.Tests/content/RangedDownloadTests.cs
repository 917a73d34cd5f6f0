/*
 * Downloads files from a local web side into a temporary folder and checks three things: the bytes
 * at the target, the side files left next to it, and the Range headers that the server recorded. A
 * test places a file with Serve, may set an interceptor to change how the server answers, and then
 * calls Download, which blocks until the transfer has ended or thrown. The recorded requests add
 * up over a test, so counts after a second download include the first.
 */
using Microsoft.AspNetCore.Http;

namespace Sollum.Client.Tests;

/// <summary>The platform's ranged download, against the sandbox's web side, which answers ranges with 206.</summary>
public sealed class RangedDownloadTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("sollum-ranges-").FullName;
    private readonly WebSide _web;

    public RangedDownloadTests()
    {
        Directory.CreateDirectory(Path.Combine(_folder, "www"));
        _web = new WebSide(Path.Combine(_folder, "www"), 0, record: true, []);
    }

    private string Target => Path.Combine(_folder, "target.bin");

    public void Dispose()
    {
        _web.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Scenario]
    public void A_file_of_known_length_comes_in_a_hundred_ranges_and_replaces_the_old_one()
    {
        var bytes = Publisher.Noise(1050);
        File.WriteAllBytes(Target, [1, 2, 3]);
        // A leftover of an earlier attempt, which must neither get into the result nor remain
        // afterwards.
        File.WriteAllBytes(Target + ".tmp", [9]);
        var reports = new List<float>();

        Download(
            Serve("file.bin", bytes),
            report =>
            {
                // Parts can report from several threads at once, and List is not made for
                // concurrent adds.
                lock (reports)
                    reports.Add(report);
            }
        );

        Assert.Equal(bytes, File.ReadAllBytes(Target));
        Assert.False(File.Exists(Target + ".tmp") || File.Exists(Target + ".bak"));
        var ranges = _web.Requests.Select(request => request.Range).Where(range => range != "").ToArray();
        Assert.Equal(100, ranges.Length);
        Assert.Contains("bytes=0-9", ranges);
        // 1050 / 100 gives parts of 10 bytes. The first 99 cover bytes 0 to 989, and the last
        // takes the remaining 60, from 990 to 1049.
        Assert.Contains("bytes=990-1049", ranges);
        Assert.Equal(1f, reports.Max());
    }

    [Scenario]
    public void A_file_of_a_hundred_bytes_is_a_hundred_single_bytes_and_a_smaller_one_comes_whole()
    {
        var hundred = Publisher.Noise(100);
        Download(Serve("hundred.bin", hundred));
        Assert.Equal(hundred, File.ReadAllBytes(Target));
        // Parts may arrive in any order, so both sides are sorted as text before they are
        // compared.
        Assert.Equal(
            [.. Enumerable.Range(0, 100).Select(i => $"bytes={i}-{i}").Order()],
            _web.Requests.Select(request => request.Range).Where(range => range != "").Order()
        );

        var small = Publisher.Noise(40, seed: 2);
        Download(Serve("small.bin", small));
        Assert.Equal(small, File.ReadAllBytes(Target));
        // Still the hundred ranges of the first file, so the 40 bytes, too few for a hundred
        // parts, were fetched without a range.
        Assert.Equal(100, _web.Requests.Count(request => request.Range != ""));
    }

    [Scenario]
    public void A_server_that_ignores_ranges_or_announces_no_length_is_read_in_one_stream()
    {
        var bytes = Publisher.Noise(5000);
        var address = Serve("file.bin", bytes);
        _web.Intercept = (context, next) =>
        {
            // With the header emptied, the server answers with the whole file instead of a part.
            context.Request.Headers.Range = "";
            return next(context);
        };
        Download(address);
        Assert.Equal(bytes, File.ReadAllBytes(Target));

        // Writes the body without setting ContentLength, so the client cannot know the size
        // beforehand.
        _web.Intercept = async (context, _) => await context.Response.Body.WriteAsync(bytes);
        var reports = new List<float>();
        Download(address, reports.Add);
        Assert.Equal(bytes, File.ReadAllBytes(Target));
        // Without a total there is no fraction to report, so progress is the number of bytes read
        // and ends at 5000, not at 1.
        Assert.Equal(bytes.Length, reports[^1]);
    }

    [Scenario]
    public void A_failing_part_fails_the_download_and_leaves_the_target_as_it_was()
    {
        var address = Serve("file.bin", Publisher.Noise(5000));
        File.WriteAllBytes(Target, [1, 2, 3]);
        _web.Intercept = (context, next) =>
        {
            // 5000 bytes make parts of 50, so this is one part from the middle, and the other 99
            // are answered normally.
            if (context.Request.Headers.Range == "bytes=2500-2549")
                context.Response.StatusCode = 500;
            return context.Response.StatusCode == 500 ? Task.CompletedTask : next(context);
        };
        var failure = Assert.ThrowsAny<HttpRequestException>(() => Download(address));
        Assert.Contains("500", failure.Message);
        // The old three bytes survive, so the target is not touched before all parts have
        // succeeded.
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Target));
        Assert.False(File.Exists(Target + ".bak"));
    }

    private string Serve(string name, byte[] bytes)
    {
        File.WriteAllBytes(Path.Combine(_folder, "www", name), bytes);
        return _web.Root + name;
    }

    // Off the test's thread, so that the parts' continuations need no frame to run them.
    private void Download(string address, Action<float>? progress = null) =>
        Task.Run(() => HighPerformanceDownloader.DownloadFile(address, Target, progress)).GetAwaiter().GetResult();
}
