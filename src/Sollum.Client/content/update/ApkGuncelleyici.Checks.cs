using System.Collections;
using System.Text.RegularExpressions;

namespace Sollum.Client;

// What an address and a downloaded file must pass before the installer sees them.
public sealed partial class ApkGuncelleyici
{
    private const int SmallestPackage = 1 << 20;
    private const int DigestLength = 64;

    private static string[] IZINLI_ALANLAR =>
        ClientConfig.Current.Web.Domain is not "" and var domain ? [domain.ToLowerInvariant()] : [];

    /// <summary>Whether an address is https on the product's own domain; if not, why (neden).</summary>
    public static bool UrlGecerli(string? url, out string neden)
    {
        neden =
            !Uri.TryCreate(url, UriKind.Absolute, out var uri) ? "gecersiz adres"
            : uri.Scheme != "https" ? "yalniz https"
            : !IZINLI_ALANLAR.Any(domain =>
                uri.Host == domain || uri.Host.EndsWith("." + domain, StringComparison.Ordinal)
            )
                ? "izinli alan adi degil: " + uri.Host
            : "";
        return neden == "";
    }

    /// <summary>The version in a package's address, such as "and-2.2"; empty when it holds none.</summary>
    public static string SurumEtiketi(string url) => VersionLabel().Match(url).Groups[1].Value;

    [GeneratedRegex(@"-((?:and|ios)-[0-9][0-9A-Za-z.\-]*)\.apk", RegexOptions.IgnoreCase)]
    private static partial Regex VersionLabel();

    /// <summary>Tells a package from the error page that a wrong link leads to.</summary>
    private static bool DosyaGecerli(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            return file.Length >= SmallestPackage && file.ReadByte() == 'P' && file.ReadByte() == 'K';
        }
        catch (Exception error) when (error.IsFileError())
        {
            return false;
        }
    }

    private IEnumerator VerifyAndInstall()
    {
        Report($"{LabelOr("file")} dogrulaniyor... / Verifying {LabelOr("file")}...");
        using var companion = new HttpCall(_url + ".sha256") { TimeoutSeconds = 20 };
        yield return companion.Send();

        // A package is only offered for install once its published checksum has been matched: a missing or
        // malformed companion stops the update, like a wrong one, and the launcher falls back to the browser.
        if (PublishedDigest(companion) is not { } expected)
        {
            Reject();
            yield break;
        }
        string? found = null;
        yield return Jobs.Run(() => found = IcerikIndirici.Ozetle(PackagePath));
        if (found is null)
            Log.Warning($"{TAG} sha256 hesaplanamadi: {PackagePath}");
        if (found != expected)
        {
            Reject();
            yield break;
        }
        Log.Info($"{TAG} sha256 dogrulandi");
        _ilerleme?.Invoke(1);
        Report(
            $"{LabelOr("Update")} indirildi, kurulum aciliyor... / {LabelOr("Update")} downloaded, opening installer..."
        );
        KurulumuDene();
    }

    private void Reject()
    {
        IcerikIndirici.Sil(PackagePath);
        Fail("Indirilen dosya dogrulanamadi (SHA-256 uyusmuyor). / Downloaded file failed verification.");
    }

    /// <summary>The checksum the server publishes beside the package; none when it is missing or malformed.</summary>
    private static string? PublishedDigest(HttpCall companion)
    {
        if (!companion.Succeeded)
        {
            Log.Warning($"{TAG} sha256 dosyasi yok/okunamadi, kurulum durduruldu: {companion.Error}");
            return null;
        }
        var text = companion.Text.Trim().ToLowerInvariant();
        if (text.Length >= DigestLength && text[..DigestLength].All(char.IsAsciiHexDigit))
            return text[..DigestLength];
        Log.Warning($"{TAG} sha256 dosyasi bicimsiz, kurulum durduruldu");
        return null;
    }
}
