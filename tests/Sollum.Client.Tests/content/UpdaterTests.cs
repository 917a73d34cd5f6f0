/*
 * Takes ApkGuncelleyici through its address check, download, verification and hand-over to the
 * installer, with the test class itself standing in as that installer. The constructor puts the
 * class into static state along with an Android platform. The updater's callbacks then fill _end,
 * _asked and _installed, and the tests step the game until one of these changes. Refused addresses
 * go in through Baslat, while the other tests start at Restart and Download.
 */
using System.Security.Cryptography;

namespace Sollum.Client.Tests;

public sealed class UpdaterTests : IDisposable, IPackageInstaller
{
    private readonly Publisher _server = new();
    private readonly List<string> _installed = [];
    private (bool Ok, string Error)? _end;
    private bool _asked;

    /// <summary>
    /// Field initializers run before this body, so the game is already up when the platform and the
    /// installer are replaced.
    /// </summary>
    public UpdaterTests() => (Device.Platform, ApkGuncelleyici.Installer) = (DevicePlatform.Android, this);

    public bool MayInstall { get; private set; } = true;

    void IPackageInstaller.AskPermission() => _asked = true;

    void IPackageInstaller.Install(string path) => _installed.Add(path);

    public void Dispose() => _server.Dispose();

    [Scenario]
    public void Only_https_on_the_products_own_domain_is_accepted()
    {
        ClientConfig.Current = ClientConfig.Current with { Web = new() { Domain = "example.org" } };
        (string Url, string Reason)[] cases =
        [
            ("https://example.org/a.apk", ""),
            ("https://CDN.Example.org/a.apk", ""),
            ("a.apk", "gecersiz adres"),
            ("http://example.org/a.apk", "yalniz https"),
            ("https://example.org.evil.test/a.apk", "izinli alan adi degil: example.org.evil.test"),
            ("https://example.org@evil.test/a.apk", "izinli alan adi degil: evil.test"),
            ("https://badexample.org/a.apk", "izinli alan adi degil: badexample.org"),
        ];
        Assert.All(
            cases,
            row =>
                Assert.Equal(
                    (row.Reason == "", row.Reason),
                    (ApkGuncelleyici.UrlGecerli(row.Url, out var reason), reason)
                )
        );

        ApkGuncelleyici.Baslat(_server.Web.Root + "a.apk", null, (ok, error) => _end = (ok, error));
        _server.Game.Step();
        Assert.Contains("rejected", _end?.Error);
        // The refusal comes before anything is requested from the server.
        Assert.Empty(_server.Web.Requests);
    }

    /// <summary>
    /// 1 &lt;&lt; 20 is 1,048,576 bytes, the size that passes, and one byte less is turned away as
    /// no APK. That last row has no checksum file either, so the size is judged before the
    /// checksum. The first row shows that a file name after the digest is accepted.
    /// </summary>
    [Scenarios]
    [InlineData(1 << 20, "DIGEST  game.apk", "")]
    [InlineData(1 << 20, "too short", "failed verification")]
    [InlineData(1 << 20, null, "failed verification")]
    [InlineData(1 << 20, "0000000000000000000000000000000000000000000000000000000000000000", "failed verification")]
    [InlineData((1 << 20) - 1, null, "not an APK")]
    public void Only_a_file_that_passes_its_checks_reaches_the_installer(int size, string? companion, string error)
    {
        Download(size, companion);
        _server.Game.Until(() => _end is not null);

        Assert.Equal((error == "", error == "" ? 1 : 0), (_end!.Value.Ok, _installed.Count));
        Assert.Contains(error, _end.Value.Error);
        Assert.True(_server.Game.HasLogged("Downloading and-2.2..."));
        // A package that failed its checksum is not left behind for a later install.
        var kept = Directory.EnumerateFiles(Path.Combine(Host.DataFolder, "guncelleme")).Any();
        // The file also stays after a successful install and after the size check has refused it.
        Assert.Equal(error is "" or "not an APK", kept);
    }

    [Scenario]
    public void It_installs_once_the_player_returns_with_the_permission()
    {
        MayInstall = false;
        Download(1 << 20, "DIGEST");
        _server.Game.Until(() => _asked);
        // Waiting for the permission is neither a success nor a failure, so the callback has not
        // been called yet.
        Assert.Null(_end);

        Host.SetFocused(false);
        // Granted while the game is out of focus, so that it is in place when the return of focus
        // makes the updater look again.
        MayInstall = true;
        Host.SetFocused(true);
        _server.Game.Until(() => _end == (true, ""));
    }

    [Scenario]
    public void A_desktop_never_installs()
    {
        Device.Platform = DevicePlatform.Linux;
        Download(1 << 20, "DIGEST");
        _server.Game.Until(() => _end is not null);
        Assert.Contains("not supported here", _end!.Value.Error);
        Assert.Empty(_installed);
    }

    // Past the address check, since the test's server speaks plain http.
    private void Download(int size, string? companion)
    {
        // Starts with the two letters of a zip header and is zero after them, so size must be at
        // least 2.
        byte[] package = [.. "PK"u8, .. new byte[size - 2]];
        var path = Path.Combine(_server.Release.WebRoot, "game-and-2.2.apk");
        File.WriteAllBytes(path, package);
        // Null leaves the server without a checksum file. DIGEST becomes the package's real hash,
        // and other text is served as it stands.
        if (companion is not null)
            File.WriteAllText(
                path + ".sha256",
                companion.Replace("DIGEST", Convert.ToHexString(SHA256.HashData(package)))
            );
        ApkGuncelleyici
            .Restart(_server.Web.Root + "game-and-2.2.apk", null, null, (ok, error) => _end = (ok, error))
            .Download();
    }
}
