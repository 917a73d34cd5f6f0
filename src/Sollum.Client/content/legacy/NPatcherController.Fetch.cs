using Sollum.Icerik;

namespace Sollum.Client;

// Fetching the files that the comparison listed, one after another, each checked before it replaces the old one.
public sealed partial class NPatcherController
{
    /// <summary>Takes the server's list as the one in force, once every listed file is in.</summary>
    public void OnAllFilesDownloaded(VersionControlData server)
    {
        VersionControlData = server;
        CurrentDownloadingFileName = "";
        OnDownloadingComplete?.Invoke();
    }

    private void FetchListed(VersionControlData server, List<VersionDatas> wanted) => _ = Fetch(server, wanted);

    // Its steps run on the main thread, like the download's callbacks.
    private async Task Fetch(VersionControlData server, List<VersionDatas> wanted)
    {
        TotalDownloadedFilesCount = 0;
        var failed = 0;
        foreach (var entry in wanted)
        {
            CurrentDownloadingFileName = entry.FileName;
            if (await FetchOne(entry))
                AddVersionDataToLocal(entry);
            else
                failed++;
            TotalDownloadedFilesCount++;
        }
        if (failed == 0)
        {
            OnAllFilesDownloaded(server);
            return;
        }
        // What did not come in stays listed, so the next start fetches it again; the game still starts.
        Log.Warning($"[NPatcherController] {failed} dosya indirilemedi");
        VersionControlData = ReadLocal();
        CurrentDownloadingFileName = "";
        OnDownloadingComplete?.Invoke();
    }

    // Into a side file first: a body that fails or does not match its hash leaves the old file in place.
    private async Task<bool> FetchOne(VersionDatas entry)
    {
        if (StoredPath(entry.FileName) is not { } target)
        {
            Log.Warning("[NPatcherController] gecersiz dosya adi: " + entry.FileName);
            return false;
        }
        var staged = target + ".new";
        var (ok, said) = (false, "");
        await DownloadFileTask(
            DownloadURL + Uri.EscapeDataString(entry.FileName),
            staged,
            (fraction, bytes) =>
            {
                TotalDownloadedBytes += bytes;
                OnProgressChanged?.Invoke(fraction);
            },
            (success, text) => (ok, said) = (success, text)
        );
        if (!ok)
        {
            Log.Warning($"[NPatcherController] {entry.FileName}: {said}");
            return false;
        }
        if (!string.Equals(IcerikIndirici.Ozetle(staged), entry.Hash, StringComparison.OrdinalIgnoreCase))
        {
            Log.Warning($"[NPatcherController] {entry.FileName} bozuk indi, ozeti listedekiyle uyusmuyor");
            TryDelete(staged);
            return false;
        }
        try
        {
            SafeMoveFile(staged, target);
            return true;
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"[NPatcherController] {entry.FileName} yerine konamadi: {error.Message}");
            TryDelete(staged);
            return false;
        }
    }
}
