using System.Collections;

namespace Sollum.Icerik;

public static partial class IcerikIndirici
{
    /// <summary>
    /// Hashes files of the store one at a time, stamps the good ones and deletes the others. Its outcome is the entries
    /// deleted, in their order, which must be downloaded again.
    /// </summary>
    internal sealed class CacheCheck(List<IcerikPaketi> entries, Action<float, string>? progress)
        : Wait<List<IcerikPaketi>>
    {
        protected override IEnumerator Steps()
        {
            if (entries.Count > 0)
                Log.Info($"[Icerik] onbellek denetimi: {entries.Count} dosya, {Megabytes(entries)} MB");
            var broken = new List<IcerikPaketi>();
            var (done, total) = (0L, entries.Sum(entry => entry.size));
            foreach (var (entry, hashing) in entries.Zip(HashInTurn(entries)))
            {
                progress?.Invoke(Fraction(done, total), "Verifying game files");
                yield return hashing;
                done += entry.size;
                if (!Keep(entry, Jobs.ResultOf(hashing)))
                    broken.Add(entry);
            }
            Outcome = broken;
        }

        private static bool Keep(IcerikPaketi entry, string? found)
        {
            if (entry.HasDigest(found))
            {
                IcerikDeposu.DogrulandiIsaretle(entry.file, entry.hash);
                return true;
            }
            Log.Warning(
                $"[Icerik] onbellekteki {entry.name} BOZUK (beklenen={Kisalt(entry.hash)} bulunan={Kisalt(found)}); "
                    + "silinip yeniden indirilecek"
            );
            CountError("bozuk/" + entry.name);
            Sil(IcerikDeposu.PathOf(entry.file)!);
            return false;
        }

        /// <summary>Each file is begun when the last is done, so that the worker never waits for a frame.</summary>
        private static List<Task<string?>> HashInTurn(List<IcerikPaketi> entries)
        {
            var turns = new List<Task<string?>>();
            foreach (var path in entries.Select(entry => IcerikDeposu.PathOf(entry.file)!))
            {
                var before = turns.LastOrDefault() ?? Task.CompletedTask;
                turns.Add(Jobs.Track(before.ContinueWith(_ => Ozetle(path), TaskScheduler.Default)));
            }
            return turns;
        }
    }
}
