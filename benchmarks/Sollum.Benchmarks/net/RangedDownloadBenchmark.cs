/*
 * Compares the client's ranged downloader with a single HTTP call, both fetching the same file
 * from a local web server. Run writes the file, serves it, and times the two in five alternating
 * rounds, each download replacing the last at one target path. Each timing includes a check of the
 * file's length, so a short download ends the benchmark instead of passing for a fast one.
 */
using System.Security.Cryptography;
using Sollum.Sandbox;

namespace Sollum.Benchmarks;

/// <summary>A 200 MB file from the sandbox's web side: in a hundred ranges side by side, and in the one stream of the platform's call.</summary>
internal sealed class RangedDownloadBenchmark : IBenchmark
{
    private const int FileBytes = 200 << 20;

    public string Group => "download";

    public void Run(Figures figures)
    {
        var folder = Directory.CreateTempSubdirectory("sollum-bench-download-").FullName;
        try
        {
            var served = Path.Combine(folder, "www");
            Directory.CreateDirectory(served);
            File.WriteAllBytes(Path.Combine(served, "big.bin"), RandomNumberGenerator.GetBytes(FileBytes));
            // Disposed at the end of the try block, so the server is gone before the finally block
            // deletes the folder it serves.
            using var web = new WebSide(served, 0, record: false, []);
            // The target lies beside the served folder, not in it, so a download cannot overwrite
            // its own source.
            var (address, target) = (web.Root + "big.bin", Path.Combine(folder, "big.bin"));

            // In turns, so that a busy machine slows both alike.
            var rounds = Enumerable
                .Range(0, 5)
                .Select(_ =>
                    (
                        Ranged: Figures.MillisecondsOnce(() => Ranged(address, target)),
                        Single: Figures.MillisecondsOnce(() => Single(address, target))
                    )
                )
                .ToList();
            // Each minimum is taken by itself, so the two may come from different rounds.
            var (ranged, single) = (rounds.Min(round => round.Ranged), rounds.Min(round => round.Single));
            // Megabytes times 1,000 over milliseconds: 200 MB in 400 ms gives 500 MB/s.
            figures.Report("ranged_mb_per_s", (FileBytes >> 20) * 1000 / ranged);
            figures.Report("single_mb_per_s", (FileBytes >> 20) * 1000 / single);
            figures.Report("ranged_vs_single", single / ranged);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Ranged(string address, string target)
    {
        Task.Run(() => HighPerformanceDownloader.DownloadFile(address, target)).GetAwaiter().GetResult();
        Check(target);
    }

    private static void Single(string address, string target)
    {
        File.Delete(target);
        var call = new HttpCall(address)
        {
            Receiver = new FileReceiver(target),
            TimeoutSeconds = 0,
            BlockSize = HighPerformanceDownloader.BUFFER_SIZE,
        };
        Task.Run(call.Send).GetAwaiter().GetResult();
        // A failed call is recognised by Succeeded, so it is checked before the file is.
        if (!call.Succeeded)
            throw new IOException(call.Error);
        Check(target);
    }

    private static void Check(string target)
    {
        if (new FileInfo(target).Length != FileBytes)
            throw new InvalidDataException("The download is incomplete");
    }
}
