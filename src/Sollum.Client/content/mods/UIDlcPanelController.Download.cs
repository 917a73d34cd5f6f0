namespace Sollum.Client;

// Checking an address and fetching the mod that it names.
public sealed partial class UIDlcPanelController
{
    private const string NotAllowed = "Lütfen geçerli bir DLC Paketi indirin.";
    private const string BadFileName =
        "Bu adres indirilebilir bir mod dosyası göstermiyor.\nThis address names no mod file that can be downloaded.";
    private const string Unofficial = "Resmi olmayan bir DLC Paket indirmek üzeresiniz.Kabul Ediyor musunuz?";

    /// <summary>Checks the address against the allowed prefixes and the file that it names, then downloads it.</summary>
    public void DownloadDLC(string address)
    {
        if (!DlcAddress.IsAllowed(address, DLCUrls))
        {
            UIMessageBoxController.Show("Error", NotAllowed, MessageBoxType.Ok);
            return;
        }
        if (DlcAddress.FileNameOf(address) is not { } file)
        {
            UIMessageBoxController.Show("Error", BadFileName, MessageBoxType.Ok);
            return;
        }
        if (DlcAddress.IsOfficial(address, ClientConfig.Current.Web.Domain))
            StartDownload(address, file);
        else
            UIMessageBoxController
                .Show("Error", Unofficial, MessageBoxType.OkCancel)
                ?.ActionOK(() => StartDownload(address, file));
    }

    /// <summary>The most that a mod's file may hold: many times the packs that a mod stands in for.</summary>
    public const long MaxModBytes = 64L * 1024 * 1024;

    /// <summary>How long a mod's download may take: the largest mod over a slow mobile link.</summary>
    public const float ModDownloadSeconds = 10 * 60;

    /// <summary>The ending of a download that has yet to open as a pack.</summary>
    public const string Incoming = ".part";

    private void StartDownload(string address, string file)
    {
        CloseAllPanels();
        _progressPanel.SetActive(true);
        ShowProgress(0);
        var platform = Device.Platform switch
        {
            DevicePlatform.IOS => "IOS",
            DevicePlatform.Windows => "StandaloneWindows",
            _ => "Android",
        };
        Directory.CreateDirectory(DLCModMain.ModFolder);
        _ = NPatcherController.DownloadFileTask(
            address.Replace("{platform}", platform),
            IncomingPath(file),
            (fraction, _) => ShowProgress(fraction),
            (ok, _) => Downloaded(ok, file),
            MaxModBytes,
            ModDownloadSeconds
        );
    }

    private static string IncomingPath(string file) => Path.Combine(DLCModMain.ModFolder, file + Incoming);

    private void ShowProgress(float fraction)
    {
        _imgFillProgress.FillAmount = fraction;
        _txtDownloadProgress.Text = string.Format("%{0}", (int)(fraction * 100));
        Log.Info("Progress:" + fraction);
    }

    // A file that does not open as a pack throws here, which the download reports as its failure. Whatever the
    // outcome, nothing of the download is left but a mod that opened.
    private void Downloaded(bool ok, string file)
    {
        try
        {
            if (ok && this.Live() is not null)
                AddToLibrary(file);
        }
        finally
        {
            NPatcherController.TryDelete(IncomingPath(file));
        }
        this.Live()?.ShowModLibrary();
    }

    // A legacy pack is filed under the hash of its name, which then says nothing; one that holds a scene goes by the scene.
    private static string NameOf(AssetPack pack) =>
        pack.ScenePaths is [var scene, ..] ? Path.GetFileNameWithoutExtension(scene) : pack.Name;

    private static void AddToLibrary(string file)
    {
        var pack =
            NSceneManagement.OpenMod(IncomingPath(file), file)
            ?? throw new InvalidDataException("[DLC] indirilen dosya bir paket degil: " + file);
        foreach (var name in pack.AssetPaths)
            Log.Info("ReceivedNames:" + name);
        var modName = NameOf(pack);
        pack.Unload(destroyTaken: true);
        NPatcherController.SafeMoveFile(IncomingPath(file), Path.Combine(DLCModMain.ModFolder, file));

        var library = GetDLCModMain();
        if (!library.AllDLCDatas.Exists(mod => mod.ModFileName == file))
            library.AllDLCDatas.Add(new DLCModData { ModFileName = file, ModName = modName });
        SaveDLCModMain(library);
    }
}
