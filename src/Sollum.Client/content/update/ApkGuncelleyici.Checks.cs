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

        if (PublishedDigest(companion) is { } expected)
        {
            string? found = null;
            yield return Jobs.Run(() => found = IcerikIndirici.Ozetle(PackagePath));
            if (found != expected)
            {
                Reject(hashed: found is not null);
                yield break;
            }
            Log.Info($"{TAG} sha256 dogrulandi");
        }
        _ilerleme?.Invoke(1);
        Report(
            $"{LabelOr("Update")} indirildi, kurulum aciliyor... / {LabelOr("Update")} downloaded, opening installer..."
        );
        KurulumuDene();
    }

    private void Reject(bool hashed)
    {
        if (!hashed)
            Log.Warning($"{TAG} sha256 hesaplanamadi: {PackagePath}");
        IcerikIndirici.Sil(PackagePath);
        Fail("Indirilen dosya dogrulanamadi (SHA-256 uyusmuyor). / Downloaded file failed verification.");
    }

    /// <summary>The companion file is optional: the system's installer checks the package's own signature anyway.</summary>
    private static string? PublishedDigest(HttpCall companion)
    {
        if (!companion.Succeeded)
        {
            Log.Info($"{TAG} sha256 dosyasi yok/okunamadi, dogrulama atlandi: {companion.Error}");
            return null;
        }
        var text = companion.Text.Trim().ToLowerInvariant();
        if (text.Length >= DigestLength && text[..DigestLength].All(char.IsAsciiHexDigit))
            return text[..DigestLength];
        Log.Info($"{TAG} sha256 dosyasi bicimsiz, dogrulama atlandi");
        return null;
    }
}
