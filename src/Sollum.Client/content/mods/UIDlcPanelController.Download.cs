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
        _ = NPatcherController.DownloadFileTask(
            address.Replace("{platform}", platform),
            Path.Combine(NPatcherController.GetPath(), file),
            (fraction, _) => ShowProgress(fraction),
            (ok, _) => Downloaded(ok, file)
        );
    }

    private void ShowProgress(float fraction)
    {
        _imgFillProgress.FillAmount = fraction;
        _txtDownloadProgress.Text = string.Format("%{0}", (int)(fraction * 100));
        Log.Info("Progress:" + fraction);
    }

    // A file that does not open as a pack throws here, which the download reports as its failure.
    private void Downloaded(bool ok, string file)
    {
        if (ok && this.Live() is not null)
            AddToLibrary(file);
        this.Live()?.ShowModLibrary();
    }

    // A legacy pack is filed under the hash of its name, which then says nothing; one that holds a scene goes by the scene.
    private static string NameOf(AssetPack pack) =>
        pack.ScenePaths is [var scene, ..] ? Path.GetFileNameWithoutExtension(scene) : pack.Name;

    private static void AddToLibrary(string file)
    {
        var library = GetDLCModMain();
        if (!library.AllDLCDatas.Exists(mod => mod.ModFileName == file))
        {
            var mod = new DLCModData { ModFileName = file, ModName = "TEST" };
            var pack =
                NSceneManagement.LoadResources(file)
                ?? throw new InvalidDataException("[DLC] indirilen dosya bir paket degil: " + file);
            foreach (var name in pack.AssetPaths)
                Log.Info("ReceivedNames:" + name);
            mod.ModName = NameOf(pack);
            library.AllDLCDatas.Add(mod);
            pack.Unload(destroyTaken: true);
        }
        SaveDLCModMain(library);
    }
}
