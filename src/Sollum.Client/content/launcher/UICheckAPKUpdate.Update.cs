using System.Collections;

namespace Sollum.Client;

// The ways to a newer build: the store's page, the browser, or on Android the download inside the game.
public sealed partial class UICheckAPKUpdate
{
    private string apkLink = "";
    private string updateLink = "";
    private string iosLink = "";
    private bool _otoIndirildi;
    private bool _apkKurulumaGidildi;

    private bool CanInstallHere => ApkGuncelleyici.Destekleniyor && apkLink != "";

    // Still running after the installer means that it did not replace the application.
    protected override void OnFocusChanged(bool focused)
    {
        if (!focused || !_apkKurulumaGidildi || !UpdateRequired)
            return;
        _apkKurulumaGidildi = false;
        ApkIndirmeGorunumu(false);
        PanelMesaj(
            "Kurulum tamamlanmadi. Tekrar denemek icin APK INDIR'e basin. / Install not completed, tap APK DOWNLOAD to retry."
        );
    }

    private void RequireUpdate()
    {
        UpdateRequired = true;
        _txtUpdate.Text = "Update Required";
        _updatePanel.SetActive(true);
    }

    // The box is one of the main scene's, which may still be on its way when the version server answers.
    private IEnumerator OfferOptionalUpdate(Action update)
    {
        while (Object.Scene?.Path == ArayuzTemasi.SAHNE_LAUNCHER)
            yield return null;
        OpsiyonelGuncellemeKutusu(update);
    }

    private void OpsiyonelGuncellemeKutusu(Action update) =>
        UIMessageBoxController
            .Show(
                "Güncelleme",
                "isteğe bağlı güncelleme.\nBazı sorunları düzelttik.\nisterseniz Güncelleyebilirsiniz.",
                MessageBoxType.OkCancel
            )
            ?.ActionOK(update)
            .Object.SetParent(Object);

    private void UpdateGameApk()
    {
        if (IosGuncellemeAc())
            return;
        if (CanInstallHere)
            DownloadApk();
        else
            LeaveFor(updateLink, "[SurumKapisi] guncelleme baglantisi aciliyor: ");
    }

    private void DownloadApk()
    {
        if (IosGuncellemeAc())
            return;
        if (!CanInstallHere)
        {
            LeaveFor(apkLink, "[SurumKapisi] APK baglantisi aciliyor: ");
            return;
        }
        Log.Info("[SurumKapisi] APK oyun icinde indiriliyor: " + apkLink);
        _apkKurulumaGidildi = false;
        ApkIndirmeGorunumu(true);
        ApkGuncelleyici.Baslat(
            apkLink,
            status => _txtUpdate.Text = status,
            fraction => _imgProgress.FillAmount = fraction,
            ApkEnded
        );
    }

    private void OtomatikIndir()
    {
        if (_otoIndirildi || !CanInstallHere)
            return;
        _otoIndirildi = true;
        DownloadApk();
    }

    private void ApkEnded(bool ok, string error)
    {
        _apkKurulumaGidildi = ok;
        if (ok)
            return;
        ApkIndirmeGorunumu(false);
        _txtUpdate.Text = RichText.Literal(error);
        PanelMesaj(error + " - Tarayici aciliyor... / Opening browser...");
        Links.Open(apkLink);
    }

    private bool IosGuncellemeAc()
    {
        if (!Device.IsIOS)
            return false;
        var link = iosLink == "" ? "itms-beta://" : iosLink;
        Log.Info("[SurumKapisi] iOS guncelleme baglantisi aciliyor: " + link);
        Links.Open(link);
        PanelMesaj(
            "Yeni surum TestFlight'ta. TestFlight'tan guncelleyip oyunu yeniden acin. / New version is on TestFlight. Update there and relaunch."
        );
        return true;
    }

    /// <summary>
    /// Opens a link and quits once the browser has it. With no link to open, the player is told so and the game stays;
    /// a browser that refuses it is told with the address.
    /// </summary>
    private void LeaveFor(string link, string logPrefix)
    {
        Log.Info(logPrefix + link);
        if (!Links.Open(link, opened: Host.Quit))
            PanelMesaj("Sunucu bir guncelleme adresi vermedi. / The server gave no update address.");
    }

    private void ApkIndirmeGorunumu(bool downloading)
    {
        _updatePanel.SetActive(!downloading);
        _progressObject.SetActive(downloading);
        _btnApkDownload.Interactable = _btnUpdate.Interactable = !downloading;
        if (!downloading)
            return;
        _imgProgress.FillAmount = 0;
        BaslatKilitle(true);
    }

    private void PanelMesaj(string text) => _txtMessage.Text = RichText.Literal(text);
}
