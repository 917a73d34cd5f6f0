using System.Collections;
using Sollum.Icerik;

namespace Sollum.Client;

// Fetching the files that the comparison listed, through the required-files checker of the launcher screen, each
// checked before it replaces the old one.
public sealed partial class NPatcherController
{
    /// <summary>Takes the server's list as the one in force, once every listed file is in.</summary>
    public void OnAllFilesDownloaded(VersionControlData server)
    {
        VersionControlData = server;
        CurrentDownloadingFileName = "";
        OnDownloadingComplete?.Invoke();
    }

    private void FetchListed(VersionControlData server, List<VersionDatas> wanted)
    {
        TotalDownloadedFilesCount = 0;
        var refused = wanted.RemoveAll(entry => StoredPath(entry.FileName) is null && Refuse(entry));
        if (UIRequireFilesChecker.instance is not { } checker)
        {
            Log.Warning("[NPatcherController] dosya denetcisi yok; dosyalar sonraki acilista indirilecek");
            Finish(server, wanted.Count + refused);
            return;
        }
        checker.Fetch(
            wanted,
            (entry, shown) =>
            {
                TotalDownloadedFilesCount = wanted.IndexOf(entry);
                return FetchOne(entry, shown);
            },
            failed =>
            {
                TotalDownloadedFilesCount = wanted.Count;
                Finish(server, failed + refused);
            }
        );
    }

    private static bool Refuse(VersionDatas entry)
    {
        Log.Warning("[NPatcherController] gecersiz dosya adi: " + entry.FileName);
        return true;
    }

    private void Finish(VersionControlData server, int failed)
    {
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
    private async Task<bool> FetchOne(VersionDatas entry, Action<float> shown)
    {
        CurrentDownloadingFileName = entry.FileName;
        var target = StoredPath(entry.FileName)!;
        var staged = target + ".new";
        var counted = 0L;
        void Count(float fraction, long bytes)
        {
            // The routines that tell only a share count it against the listed size.
            bytes = bytes >= 0 ? bytes : Math.Max(0, (long)(fraction * entry.FileSize) - counted);
            counted += bytes;
            TotalDownloadedBytes += bytes;
            shown(fraction);
            OnProgressChanged?.Invoke(fraction);
        }

        var (ok, said) = await Bring(DownloadURL + Uri.EscapeDataString(entry.FileName), staged, Count);
        if (ok && !string.Equals(IcerikIndirici.Ozetle(staged), entry.Hash, StringComparison.OrdinalIgnoreCase))
            (ok, said) = (false, "ozeti listedekiyle uyusmuyor");
        if (ok)
        {
            try
            {
                SafeMoveFile(staged, target);
                AddVersionDataToLocal(entry);
                return true;
            }
            catch (Exception error) when (error.IsFileError())
            {
                said = "yerine konamadi: " + error.Message;
            }
        }
        Log.Warning($"[NPatcherController] {entry.FileName}: {said}");
        TryDelete(staged);
        // Only what came in counts as downloaded.
        TotalDownloadedBytes -= counted;
        return false;
    }

    // With the download that the remote configuration names: 1 to 4 the older ones, any other the file task.
    private Task<(bool Ok, string Said)> Bring(string address, string staged, Action<float, long> progress)
    {
        var done = new TaskCompletionSource<(bool, string)>();
        Action<string> failed = reason => done.TrySetResult((false, reason));
        void Held(HttpCall call)
        {
            if (!call.Succeeded)
            {
                failed(call.Error ?? "");
                return;
            }
            try
            {
                File.WriteAllBytes(staged, call.Data);
                done.TrySetResult((true, Done));
            }
            catch (Exception error) when (error.IsFileError())
            {
                failed(error.Message);
            }
        }

        Action<float> share = fraction => progress(fraction, -1);
        Action came = () => done.TrySetResult((true, Done));
        switch (DownloadType)
        {
            case 1 or 3:
                Func<string, Action<float>?, Action<HttpCall>?, bool, IEnumerator> poll =
                    DownloadType == 1 ? DownloadFile : DownloadFile3;
                Run(poll(address, share, Held, false));
                break;
            case 2 or 4:
                Action<string, Action<float>?, Action?, Action<string>?, string?> stream =
                    DownloadType == 2 ? DownloadFile2 : DownloadFile4;
                stream(address, share, came, failed, staged);
                break;
            default:
                _ = DownloadFileTask(address, staged, progress, (ok, said) => done.TrySetResult((ok, said)));
                break;
        }
        return done.Task;
    }
}
