using System.Collections;

namespace Sollum.Client;

/// <summary>The self-updater: downloads a new application package, checks it and hands it to the system's installer.</summary>
public sealed partial class ApkGuncelleyici : Component
{
    private const string DOSYA = "ridiveru.apk";
    private const string TAG = "[ApkGuncelleyici]";
    private const float StallSeconds = 90;

    private static ApkGuncelleyici? _ornek;

    private Action<string>? _durum;
    private Action<float>? _ilerleme;
    private Action<bool, string>? _bitti;
    private HttpCall? _download;
    private string _url = "";
    private string _etiket = "";
    private bool _izinBekleniyor;

    /// <summary>Whether this platform installs packages from inside the application.</summary>
    public static bool Destekleniyor => Device.IsAndroid;

    /// <summary>Supplied by a platform that has one.</summary>
    public static IPackageInstaller? Installer { get; set; }

    private static string Folder => Path.Combine(Host.DataFolder, "guncelleme");

    private static string PackagePath => Path.Combine(Folder, DOSYA);

    /// <summary>Starts over with a fresh download, and reports its status, its progress and its end.</summary>
    public static void Baslat(string? url, Action<string>? durum, Action<float>? ilerleme, Action<bool, string>? bitti)
    {
        var updater = Restart(url ?? "", durum, ilerleme, bitti);
        if (UrlGecerli(url, out var reason))
            updater.Download();
        else
            updater.Fail($"Guncelleme adresi reddedildi ({reason}). / Update address rejected.");
    }

    /// <inheritdoc cref="Baslat(string?, Action{string}?, Action{float}?, Action{bool, string}?)"/>
    public static void Baslat(string? url, Action<string>? durum, Action<bool, string>? bitti) =>
        Baslat(url, durum, null, bitti);

    /// <summary>Deletes the downloads of earlier runs.</summary>
    [StartupHook(StartupPhase.AfterFirstScene)]
    public static void EskiIndirmeyiTemizle()
    {
        try
        {
            if (Directory.Exists(Folder))
                Directory.Delete(Folder, recursive: true);
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"{TAG} eski indirme silinemedi: {error.Message}");
        }
    }

    internal static ApkGuncelleyici Restart(
        string url,
        Action<string>? status,
        Action<float>? progress,
        Action<bool, string>? end
    )
    {
        var updater = _ornek = _ornek.Live() ?? LastingObject.With<ApkGuncelleyici>("ApkGuncelleyici");
        updater.StopRoutines();
        updater._download?.Abort();
        (updater._url, updater._etiket, updater._izinBekleniyor) = (url, SurumEtiketi(url), false);
        (updater._durum, updater._ilerleme, updater._bitti) = (status, progress, end);
        return updater;
    }

    internal void Download() => Run(DownloadAndInstall());

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused || !_izinBekleniyor || !File.Exists(PackagePath))
            return;
        _izinBekleniyor = false;
        Run(InstallShortly());
    }

    private IEnumerator DownloadAndInstall()
    {
        // An aborted download deletes its file as it ends.
        yield return _download?.Send() ?? Task.CompletedTask;
        if (!PrepareFolder())
            yield break;

        Report($"Yeni surum {LabelOr("update")} indiriliyor... / Downloading {LabelOr("update")}...");
        var call = _download = new HttpCall(_url) { Receiver = new FileReceiver(PackagePath), TimeoutSeconds = 0 };
        yield return Follow(call);
        if (!call.Succeeded)
            Fail("Indirme basarisiz / Download failed: " + call.Error);
        else if (!DosyaGecerli(PackagePath))
            Fail("Indirilen dosya APK degil (baglanti bir sayfaya gidiyor olabilir). / Downloaded file is not an APK.");
        else
            yield return VerifyAndInstall();
    }

    private bool PrepareFolder()
    {
        try
        {
            Directory.CreateDirectory(Folder);
            File.Delete(PackagePath);
            return true;
        }
        catch (Exception error) when (error.IsFileError())
        {
            Fail("Klasor acilamadi / Folder error: " + error.Message);
            return false;
        }
    }

    private IEnumerator Follow(HttpCall call)
    {
        var (watch, reported, name) = (new StallWatch(StallSeconds), 0f, LabelOr("update"));
        for (var transfer = call.Send(); !transfer.IsCompleted; )
        {
            if (watch.HasJustStalled(call.BytesReceived))
                call.Abort();
            if (call.Progress >= reported + 0.01f)
            {
                reported = call.Progress;
                var percent = (int)(reported * 100);
                _ilerleme?.Invoke(reported);
                Report(
                    $"{name} indiriliyor %{percent} ({call.BytesReceived / 1048576f:0.0} MB) / Downloading {name} {percent}%"
                );
            }
            yield return null;
        }
    }

    private IEnumerator InstallShortly()
    {
        yield return Wait.RealSeconds(0.5f);
        KurulumuDene();
    }

    private void KurulumuDene()
    {
        if (!Destekleniyor || Installer is null)
        {
            Fail("Bu platformda uygulama ici kurulum yok. / In-app install not supported here.");
            return;
        }
        try
        {
            _izinBekleniyor = !Installer.MayInstall;
            if (_izinBekleniyor)
            {
                Report(
                    "Kurulum izni gerekli: acilan ayarda 'Bu kaynaga izin ver'i acip oyuna donun. / Allow installs from this app, then return."
                );
                Installer.AskPermission();
                return;
            }
            Installer.Install(PackagePath);
            _bitti?.Invoke(true, "");
        }
        catch (Exception error)
        {
            Log.Warning($"{TAG} kurulum acilamadi: {error.Message}");
            Fail("Kurulum ekrani acilamadi / Installer could not be opened: " + error.Message);
        }
    }

    private string LabelOr(string fallback) => _etiket == "" ? fallback : _etiket;

    private void Report(string status)
    {
        Log.Info($"{TAG} {status}");
        _durum?.Invoke(status);
    }

    private void Fail(string error)
    {
        Log.Warning($"{TAG} {error}");
        _bitti?.Invoke(false, error);
    }
}
