using System.Collections;

namespace Sollum.Icerik;

public static partial class IcerikIndirici
{
    /// <summary>Downloads files in order, and stops at the first that cannot be had, which is its outcome.</summary>
    /// <remarks>None when every file arrived.</remarks>
    private sealed class BatchDownload(List<IcerikPaketi> batch, Action<float, string>? progress) : Wait<IcerikPaketi?>
    {
        protected override IEnumerator Steps()
        {
            var (done, total) = (0L, batch.Sum(entry => entry.size));
            foreach (var entry in batch)
            {
                var download = new PackageDownload(entry, Taban(), done, total, progress);
                yield return download;
                if (download.Outcome != Attempt.Stored)
                {
                    Outcome = entry;
                    yield break;
                }
                done += entry.size;
            }
        }
    }
}
