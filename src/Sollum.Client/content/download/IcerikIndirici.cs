using System.Collections;
using System.Text.Json;

namespace Sollum.Icerik;

/// <summary>The content downloader: brings the store in line with the signed manifest on the content server.</summary>
public static partial class IcerikIndirici
{
    private const int ZamanAsimiSaniye = 30;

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
        var status = Failed;
        yield return Update(ilerleme, yalnizOnyukleme, outcome => status = outcome);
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

        IcerikPaketi? failed = null;
        yield return DownloadAll(batch, ilerleme, p => failed = p);
        bitti?.Invoke(
            failed is null,
            failed is null ? $"{grupAdi} hazir ({Megabytes(batch)} MB)" : failed.name + " indirilemedi"
        );
    }

    private static IEnumerator Update(Action<float, string>? progress, bool preloadOnly, Action<string> end)
    {
        if (Taban() == "")
        {
            Log.Warning("[Icerik] indirme adresi yok");
            end(NoServer);
            yield break;
        }

        progress?.Invoke(0, "Checking for updates");
        IcerikManifesti? remote = null;
        yield return FetchManifest(manifest => remote = manifest);
        if (remote is null)
        {
            var hasCopy = IcerikDeposu.Manifest is not null;
            Log.Warning("[Icerik] icerik listesi alinamadi; diskte kopya " + (hasCopy ? "var, onunla devam" : "YOK"));
            end(hasCopy ? Offline : Unreachable);
            yield break;
        }

        var (needed, unverified) = SortEntries(remote, preloadOnly);
        yield return VerifyCached(unverified, progress, needed.Add);
        yield return Complete(remote, needed, progress, end);
    }

    /// <summary>Downloads what is needed. The manifest becomes the local one only when all of it has arrived.</summary>
    private static IEnumerator Complete(
        IcerikManifesti remote,
        List<IcerikPaketi> needed,
        Action<float, string>? progress,
        Action<string> end
    )
    {
        if (needed.Count == 0)
        {
            YerelManifestiYaz(remote);
            Log.Info($"[Icerik] icerik guncel ({remote.Entries.Length} paket)");
            end(UpToDate);
            yield break;
        }

        Log.Info($"[Icerik] {needed.Count} paket inecek, {Megabytes(needed)} MB");
        IcerikPaketi? failed = null;
        yield return DownloadAll(needed, progress, p => failed = p);
        if (failed is not null)
        {
            Log.Warning($"[Icerik] {failed.name} indirilemedi (tum denemeler bitti)");
            end(Failed);
            yield break;
        }

        EskiSurumleriSil(remote);
        YerelManifestiYaz(remote);
        Log.Info($"[Icerik] {needed.Count} paket indirildi ({Megabytes(needed)} MB)");
        end(Completed);
    }

    /// <summary>Hands over the server's manifest, unless it is missing, malformed or not signed by the publisher.</summary>
    private static IEnumerator FetchManifest(Action<IcerikManifesti> accept)
    {
        using var list = GetUncached(IcerikDeposu.UzakManifestAdi);
        yield return list.Send();
        if (ParseManifest(list) is not { bundles: not null } manifest)
            yield break;

        using var signature = GetUncached(IcerikDeposu.UzakManifestAdi + ".sig");
        yield return signature.Send();
        if (signature.Succeeded && IcerikSifreleme.ImzaDogrula(list.Data, signature.Data))
            accept(manifest);
        else
            Log.Warning("[Icerik] icerik listesi IMZASI GECERSIZ, liste reddedildi");
    }

    // The time in the query keeps every cache on the way from answering with an old copy.
    private static HttpCall GetUncached(string file) =>
        new($"{Taban()}{file}?t={Time.UtcNow.Ticks}") { TimeoutSeconds = ZamanAsimiSaniye };

    private static IcerikManifesti? ParseManifest(HttpCall call)
    {
        try
        {
            if (call.Succeeded)
                return IcerikManifesti.Parse(call.Text);
            Log.Warning($"[Icerik] manifest alinamadi: {call.Error} ({call.Address})");
        }
        catch (JsonException error)
        {
            Log.Warning("[Icerik] manifest cozulemedi: " + error.Message);
        }
        return null;
    }

    private static string Megabytes(long bytes) => (bytes / 1048576f).ToString("0.0");

    private static string Megabytes(List<IcerikPaketi> entries) => Megabytes(entries.Sum(entry => entry.size));

    private static float Fraction(long done, long total) => total < 1 ? 0 : Maths.Clamp01((float)done / total);
}
