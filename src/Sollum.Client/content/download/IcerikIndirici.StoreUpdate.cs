/*
 * Runs an update as a chain of waits, where each step reads the outcome of the one before it. The
 * remote manifest is fetched and sorted against the store, the doubtful files are checked, and
 * what is still needed is downloaded as one batch. Each way out of Steps sets Outcome to one of
 * the status texts, which Guncelle compares to decide what it reports.
 */
using System.Collections;

namespace Sollum.Icerik;

public static partial class IcerikIndirici
{
    /// <summary>The full update; its outcome is the status that it ended with.</summary>
    /// <remarks>The manifest becomes the local one only when all that it lists has arrived.</remarks>
    private sealed class StoreUpdate(Action<float, string>? progress, bool preloadOnly) : Wait<string>
    {
        protected override IEnumerator Steps()
        {
            if (Taban() == "")
            {
                Log.Warning("[Icerik] indirme adresi yok");
                Outcome = NoServer;
                yield break;
            }

            progress?.Invoke(0, "Checking for updates");
            var fetch = new ManifestFetch();
            yield return fetch;
            if (fetch.Outcome is not { } remote)
            {
                Outcome = WithoutManifest();
                yield break;
            }

            var (needed, unverified) = SortEntries(remote, preloadOnly);
            var check = new CacheCheck(unverified, progress);
            yield return check;
            // Unverified entries have the right length but no current stamp. Those that the check
            // returns join the batch, so a file that is present can still be downloaded again.
            needed.AddRange(check.Outcome);
            if (needed.Count == 0)
            {
                Outcome = AlreadyCurrent(remote);
                yield break;
            }

            Log.Info($"[Icerik] {needed.Count} paket inecek, {Megabytes(needed)} MB");
            var download = new BatchDownload(needed, progress);
            yield return download;
            // A null outcome means that the whole batch arrived; otherwise it is the entry that
            // stopped it. Files stored before that entry keep their stamps, so the next update
            // skips them.
            Outcome = download.Outcome is { } failed ? GaveUp(failed) : Replace(remote, needed);
        }

        private static string WithoutManifest()
        {
            var hasCopy = IcerikDeposu.Manifest is not null;
            Log.Warning("[Icerik] icerik listesi alinamadi; diskte kopya " + (hasCopy ? "var, onunla devam" : "YOK"));
            return hasCopy ? Offline : Unreachable;
        }

        // Files that the new manifest no longer lists stay until an update downloads something.
        private static string AlreadyCurrent(IcerikManifesti remote)
        {
            YerelManifestiYaz(remote);
            Log.Info($"[Icerik] icerik guncel ({remote.Entries.Length} paket)");
            return UpToDate;
        }

        private static string GaveUp(IcerikPaketi failed)
        {
            Log.Warning($"[Icerik] {failed.name} indirilemedi (tum denemeler bitti)");
            return Failed;
        }

        /// <summary>
        /// The order matters: the deletion takes its candidates from the local manifest, which the
        /// write then replaces.
        /// </summary>
        private static string Replace(IcerikManifesti remote, List<IcerikPaketi> needed)
        {
            EskiSurumleriSil(remote);
            YerelManifestiYaz(remote);
            Log.Info($"[Icerik] {needed.Count} paket indirildi ({Megabytes(needed)} MB)");
            return Completed;
        }
    }
}
