namespace Sollum.Client;

/// <summary>
/// The mod panel of the settings: an agreement once, then a library of downloaded mods to switch on or off, and a
/// page to download one from an address. A switched mod takes effect at the next start.
/// </summary>
public sealed partial class UIDlcPanelController : Singleton<UIDlcPanelController>
{
    private const string PrivacyAcceptedKey = "DLC_PrivacyAccepted";
    private const int Accepted = 100;

    /// <summary>Whether the settings show the mod button even with an empty library; the remote configuration sets it.</summary>
    public static bool DLCActive;

    /// <summary>The address prefixes that mods may come from; the remote configuration sets them.</summary>
    public static string[] DLCUrls
    {
        get => field ??= [ClientConfig.Current.Web.Site];
        set;
    }

    public static DLCModMain GetDLCModMain() => DLCModMain.Read();

    public static void SaveDLCModMain(DLCModMain library) => library.Save();

    /// <summary>Whether the settings offer the panel.</summary>
    public static bool Offered => DLCActive || GetDLCModMain().AllDLCDatas.Count > 0;

    public void Open() => this.GetWindow()?.Open();

    /// <summary>Rebuilds the rows from the library and shows its page.</summary>
    public void ShowModLibrary()
    {
        CloseAllPanels();
        var library = GetDLCModMain();
        _modElements.Clear();
        foreach (var mod in library.AllDLCDatas)
            _modElements.SpawnOne().SetDLCData(library, mod);
        _txtEmptyLibrary.Object.SetActive(library.AllDLCDatas.Count == 0);
        _myModLibraryPanel.SetActive(true);
    }

    /// <summary>Closes the mods and the settings, and streams the map of a mod in place of the zone's.</summary>
    public void OpenScene(string sceneName)
    {
        ClosePanel();
        UISettingsController.instance?.GetWindow()?.Close();
        SceneController.instance?.LoadLegacyScene(sceneName);
    }

    public void CloseAllPanels()
    {
        foreach (var page in (SceneObject[])[_dlcPrivacyPanel, _mainPagePanel, _myModLibraryPanel, _downloadModsPanel])
            page.SetActive(false);
        _progressPanel.SetActive(false);
    }

    public void DestroyDLC(UIDlcModElement row)
    {
        _modElements.RemoveElement(row);
        _txtEmptyLibrary.Object.SetActive(_modElements.CurrentList.Count == 0);
    }

    protected override void OnAwake() { }

    protected override void OnEnabled()
    {
        var address = UILoginController.GameURLDatas.DlcPrivacyUrl;
        _txtprivacyTR.Text =
            "\" Kabul Ediyorum \" Butonuna Basarak indirilebilir içerik <color=yellow><u><link="
            + address
            + ">(DLC) Sözleşmesini</link></u></color> Kabul Etmiş Olursunuz.";
        _txtprivacyEN.Text =
            "By Clicking The \"I Accept\" Button, You agree To The Downloadable Content <color=yellow><u><link="
            + address
            + ">(DLC) Agreement.</link></u></color>";
        CloseAllPanels();
        (Preferences.GetInt(PrivacyAcceptedKey) == Accepted ? _mainPagePanel : _dlcPrivacyPanel).SetActive(true);
    }

    private void Accept()
    {
        Preferences.SetInt(PrivacyAcceptedKey, Accepted);
        _dlcPrivacyPanel.SetActive(false);
        _mainPagePanel.SetActive(true);
    }

    private void ClosePanel() => this.GetWindow()?.Close();

    private void ShowDownloadPage()
    {
        _mainPagePanel.SetActive(false);
        _downloadModsPanel.SetActive(true);
    }

    private void DownloadClicked()
    {
        var address = _inputDownloadURL.Text;
        if (address == "" || !address.Contains("http"))
            return;
        DownloadDLC(address);
        _inputDownloadURL.Text = "";
    }
}
