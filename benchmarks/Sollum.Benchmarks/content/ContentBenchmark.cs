/*
 * Writes 16 files of random bytes to the content store, then times two ways of reading them all:
 * the client's own CacheCheck, run on a scene object while the stage steps, and a plain SHA-256
 * loop on the calling thread. The two alternate for seven rounds, and the best of each gives a
 * ratio and a throughput.
 */
using System.Security.Cryptography;
using Sollum.Icerik;

namespace Sollum.Benchmarks;

/// <summary>The check of a store without stamps, frames and stamps included, against bare SHA-256 on its one thread.</summary>
internal sealed class ContentBenchmark : IBenchmark
{
    private const int Files = 16;
    private const int FileBytes = 16 << 20;

    public string Group => "content";

    public void Run(Figures figures)
    {
        using var stage = new Stage();
        // The list is built at once: a lazy query would write new files with new hashes at each
        // enumeration.
        var entries = Enumerable.Range(0, Files).Select(Store).ToList();
        var owner = new SceneObject("Verifier").Transform;

        // In turns, so that a busy machine slows both alike.
        var rounds = Enumerable
            .Range(0, 7)
            .Select(_ => (Bare: Figures.MillisecondsOnce(HashAll), Own: Figures.MillisecondsOnce(Verify)))
            .ToList();
        // The quickest round stands for each, since load from elsewhere mostly adds time.
        var (bare, own) = (rounds.Min(round => round.Bare), rounds.Min(round => round.Own));
        // Above 1 the check beats the bare loop: 200 ms bare against 250 ms for the check gives
        // 0.8.
        figures.Report("verify_vs_sha256", bare / own);
        // The files hold 256 MiB together, so a check of 500 ms gives 512 a second.
        figures.Report("verify_mb_per_s", Files * (FileBytes >> 20) * 1000 / own);

        void Verify()
        {
            var check = new IcerikIndirici.CacheCheck(entries, null);
            owner.Run(check);
            stage.Until(() => check.IsDone);
            // The first entry reported as broken ends the benchmark, as the times are only meant
            // for an intact store.
            if (check.Outcome is [var broken, ..])
                throw new InvalidDataException(broken.file);
        }

        void HashAll()
        {
            var block = new byte[1 << 18];
            foreach (var entry in entries)
            {
                using var file = new FileStream(
                    IcerikDeposu.PathOf(entry.file)!,
                    FileMode.Open,
                    FileAccess.Read,
                    FileShare.Read,
                    1 << 18
                );
                using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
                while (file.Read(block) is > 0 and var count)
                    hash.AppendData(block, 0, count);
                hash.GetCurrentHash();
            }
        }
    }

    private static IcerikPaketi Store(int number)
    {
        var bytes = RandomNumberGenerator.GetBytes(FileBytes);
        var entry = new IcerikPaketi
        {
            file = $"pack{number}",
            size = FileBytes,
            hash = IcerikDeposu.Ozet(bytes),
        };
        AtomicFile.Write(IcerikDeposu.PathOf(entry.file)!, bytes);
        return entry;
    }
}
