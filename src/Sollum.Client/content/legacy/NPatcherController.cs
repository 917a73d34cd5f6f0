using System.Collections;

namespace Sollum.Client;

/// <summary>
/// The legacy patcher of the launcher screen: sets the local version file against the version server's list and
/// works out which loose files are new or changed. It also keeps the persistent data folder and a file download.
/// </summary>
public sealed partial class NPatcherController : Component
{
    /// <summary>What a broken file's hash is set to, which never equals a server's.</summary>
    public const string BrokenHash = "---------";

    public const string _versionFileName = "version.json";

    /// <summary>The base address of the legacy files; empty until the launcher sets it.</summary>
    public static string DownloadURL = "";

    /// <summary>The local data after loading, the server's after a completed download.</summary>
    public static VersionControlData VersionControlData = new();

    /// <summary>How the launcher shows the progress: below 4 by file, else by bytes.</summary>
    public static int DownloadType = 1;

    public static long TotalDownloadableBytes;
    public static long TotalDownloadedBytes;
    public static int TotalDownloadableFilesCount;
    public static int TotalDownloadedFilesCount;

    public string CurrentDownloadingFileName = "";

    public PatcherState patcherState = PatcherState.NONE;

    public event Action<float>? OnProgressChanged;
    public event Action? OnDownloadingComplete;
    public event Action? NoNeedUpdate;
    public event Action<int>? OnLocalVersionSettet;

    /// <summary>The application's persistent data folder.</summary>
    public static string GetPath() => Host.DataFolder;

    /// <summary>The local version file.</summary>
    public static string VersionFilePath => Path.Combine(GetPath(), _versionFileName);

    /// <summary>
    /// Where a loose file of that name lives: only a plain name in the folder itself, as names come from tables,
    /// servers and downloads, and never the version file.
    /// </summary>
    public static string? StoredPath(string? fileName)
    {
        if (
            string.IsNullOrEmpty(fileName)
            || fileName != Path.GetFileName(fileName)
            || fileName is "." or ".."
            || fileName.Equals(_versionFileName, StringComparison.OrdinalIgnoreCase)
        )
            return null;
        return Path.Combine(GetPath(), fileName);
    }

    public void OnFetchCompleted() => DownloadURL = ServerConfig.PatchBaseUrl;

    /// <summary>Runs the version step on the list that came with the version server's reply.</summary>
    public void CheckUpdates()
    {
        CurrentDownloadingFileName = _versionFileName;
        patcherState = PatcherState.LADING_VERSION;
        OnProgressChanged?.Invoke(1);
        OnVersionDownloaded(UICheckAPKUpdate.VersionJsonData);
    }

    public void OnVersionDownloaded(string versionJson)
    {
        var server = VersionControlData.Parse(versionJson);
        patcherState = PatcherState.CHECKING_VERSION;
        CryptDecryptController.sxdc(UICheckAPKUpdate.XCdcb);
        Devam(server);
        UICheckAPKUpdate.Instance?.LoadAnimatedBG();
    }

    /// <summary>Writes a file's entry into the local version file, in place of one of the same name.</summary>
    public static void AddVersionDataToLocal(VersionDatas entry)
    {
        var local = ReadLocal();
        if (local.VersionDatas.Find(known => known.FileName == entry.FileName) is { } known)
            (known.Hash, known.FileSize) = (entry.Hash, entry.FileSize);
        else
            local.VersionDatas.Add(entry);
        WriteLocal(local);
    }

    /// <summary>The local version file; a new one when there is none.</summary>
    public static VersionControlData ReadLocal() =>
        File.Exists(VersionFilePath) ? VersionControlData.Parse(File.ReadAllText(VersionFilePath)) : new();

    public static void WriteLocal(VersionControlData data) => AtomicFile.WriteText(VersionFilePath, data.ToJson());

    // The comparison: what the server lists and the local file lacks or holds under another hash.
    private void Devam(VersionControlData server)
    {
        if (!File.Exists(VersionFilePath))
            WriteLocal(new VersionControlData());
        VersionControlData = ReadLocal();
        OnLocalVersionSettet?.Invoke(VersionControlData.CurrentVersion);

        var wanted = new List<VersionDatas>();
        foreach (var entry in server.VersionDatas)
        {
            if (entry.IsChunked)
                continue;
            var local = VersionControlData.VersionDatas.Find(known => known.FileName == entry.FileName);
            if (local is null || local.Hash != entry.Hash)
                wanted.Add(entry);
        }
        if (wanted.Count == 0)
        {
            NoNeedUpdate?.Invoke();
            return;
        }

        UICheckAPKUpdate.Instance?.ShowProgress();
        patcherState = PatcherState.DOWNLOADING_FILES;
        TotalDownloadedBytes = 0;
        TotalDownloadableBytes = wanted.Sum(entry => (long)entry.FileSize);
        TotalDownloadableFilesCount = wanted.Count;
        OnProgressChanged?.Invoke(0);
        Run(FetchAfterConsent(server, wanted));
    }

    // The privacy window is part of the main scene, which may still be on its way when the version server answers; the
    // files wait for it, and, where the window is part of the screen, for the player's consent.
    private IEnumerator FetchAfterConsent(VersionControlData server, List<VersionDatas> wanted)
    {
        while (Object.Scene?.Path == ArayuzTemasi.SAHNE_LAUNCHER)
            yield return null;
        if (UIPrivacyController.instance is { } privacy)
            privacy.CheckPrivacy(() => FetchListed(server, wanted));
        else
            FetchListed(server, wanted);
    }
}
