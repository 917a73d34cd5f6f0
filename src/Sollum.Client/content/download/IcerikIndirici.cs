using System.Collections;

namespace Sollum.Icerik;

/// <summary>The content downloader: brings the store in line with the signed manifest on the content server.</summary>
/// <remarks>
/// Its three routines keep the callbacks that their callers hand them; inside, each step is a wait that ends with its
/// outcome, which the next line reads.
/// </remarks>
public static partial class IcerikIndirici
{
    private const string NotStarted = "baslamadi";
    private const string NoServer = "Update server is not available";
    private const string Offline = "Offline - continuing with downloaded content";
    private const string Unreachable = "Could not reach the update server";
    private const string Failed = "Download failed. Please check your connection.";
    private const string UpToDate = "Up to date";
    private const string Completed = "Update completed";

    /// <summary>How the last update ended.</summary>
    public static string SonDurum { get; private set; } = NotStarted;

    /// <summary>An update is running.</summary>
    public static bool Calisiyor { get; private set; }

    /// <summary>
    /// Whether the first content is still on its way: no local manifest yet, and no update has ended. A reader that
    /// finds nothing then asks this in place of warning; the log says once that the content is being fetched.
    /// </summary>
    public static bool IsContentOnItsWay()
    {
        if (IcerikDeposu.Manifest is not null || !(Calisiyor || SonDurum == NotStarted))
            return false;
        if (!_yoldaDendi)
            Log.Info("[Icerik] icerik indiriliyor; oyun verileri indirme bitince yuklenecek.");
        _yoldaDendi = true;
        return true;
    }

    private static bool _yoldaDendi;

    /// <summary>The address of the manifest's folder, ending in a slash; empty when there is no content server.</summary>
    public static string Taban() => ServerConfig.PatchBaseUrl;

    /// <summary>The full update, as a routine. It reports a fraction with a text, and ends with success and a text.</summary>
    /// <param name="yalnizOnyukleme">Considers only the groups marked for preloading.</param>
    public static IEnumerator Guncelle(
        Action<float, string>? ilerleme,
        Action<bool, string>? bitti,
        bool yalnizOnyukleme
    )
    {
        if (Calisiyor)
        {
            bitti?.Invoke(false, "Update already in progress");
            yield break;
        }

        Calisiyor = true;
        var update = new StoreUpdate(ilerleme, yalnizOnyukleme);
        yield return update;
        var status = update.Outcome;
        (Calisiyor, SonDurum) = (false, status);

        if (status is not (NoServer or Failed))
            ilerleme?.Invoke(1, status);
        bitti?.Invoke(
            status == NoServer ? IcerikDeposu.Manifest is not null : status is not (Failed or Unreachable),
            status
        );
    }

    /// <summary>Fetches one group of the local manifest, with those of its direct dependencies that are missing.</summary>
    public static IEnumerator PaketiGetir(string grupAdi, Action<float, string>? ilerleme, Action<bool, string>? bitti)
    {
        if (IcerikDeposu.Hazir(grupAdi))
        {
            bitti?.Invoke(true, grupAdi + " zaten hazir");
            yield break;
        }
        if (IcerikDeposu.Manifest is not { } manifest || manifest.Bul(grupAdi) is not { } entry)
        {
            bitti?.Invoke(false, grupAdi + " manifestte yok");
            yield break;
        }
        if (Taban() == "")
        {
            bitti?.Invoke(false, "indirme adresi yok");
            yield break;
        }

        var dependencies = entry.dependencies.Select(manifest.Bul).OfType<IcerikPaketi>();
        List<IcerikPaketi> batch = [.. dependencies.Where(p => IcerikDeposu.ExistingPath(p) is null), entry];
        Log.Info($"[Icerik] {grupAdi} isteniyor: {batch.Count} paket, {Megabytes(batch)} MB");

        var download = new BatchDownload(batch, ilerleme);
        yield return download;
        bitti?.Invoke(
            download.Outcome is null,
            download.Outcome is { } failed ? failed.name + " indirilemedi" : $"{grupAdi} hazir ({Megabytes(batch)} MB)"
        );
    }

    /// <summary>Obtains one file, with retries, as a part of a batch of which some bytes are already done.</summary>
    public static IEnumerator PaketIndir(
        IcerikPaketi p,
        string taban,
        long basta,
        long toplam,
        Action<float, string>? ilerleme,
        Action<bool> sonuc
    )
    {
        var download = new PackageDownload(p, taban, basta, toplam, ilerleme);
        yield return download;
        sonuc(download.Outcome == Attempt.Stored);
    }

    private static string Megabytes(long bytes) => (bytes / 1048576f).ToString("0.0");

    private static string Megabytes(List<IcerikPaketi> entries) => Megabytes(entries.Sum(entry => entry.size));

    private static float Fraction(long done, long total) => total < 1 ? 0 : Maths.Clamp01((float)done / total);
}
