using System.Security.Cryptography;
using System.Text.Json;

namespace Sollum.ContentBuilder;

/// <summary>An operator's keys. The two private keys stay here; the rest goes into the game's configuration.</summary>
public sealed record ServerKeys(
    byte[] ContentKey,
    string KeyLabel,
    string NonceLabel,
    byte[] ManifestPrivateKey,
    byte[] LoginPrivateKey,
    string LegacyKey,
    byte[] LegacyIv
)
{
    private const string Letters = "abcdefghijklmnopqrstuvwxyz0123456789";

    public static ServerKeys Generate() =>
        new(
            ContentKey: RandomNumberGenerator.GetBytes(32),
            KeyLabel: RandomNumberGenerator.GetString(Letters, 4),
            NonceLabel: RandomNumberGenerator.GetString(Letters, 10),
            ManifestPrivateKey: NewRsaKey(3072),
            LoginPrivateKey: NewRsaKey(2048),
            LegacyKey: RandomNumberGenerator.GetString(Letters, 8),
            LegacyIv: RandomNumberGenerator.GetBytes(16)
        );

    public static ServerKeys Load(string path) =>
        JsonSerializer.Deserialize<ServerKeys>(File.ReadAllText(path), ContentJson.Readable)
        ?? throw new InvalidDataException($"{path} holds no keys.");

    /// <summary>
    /// Writes a new file that only its owner can read. Existing keys are never overwritten. The keys are written beside
    /// it first and moved into place whole, so that a kill in the middle leaves no half a file that every later start
    /// would fail on.
    /// </summary>
    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        if (File.Exists(path))
            throw new IOException($"{path} exists already.");
        var part = $"{path}.{Environment.ProcessId}.part";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            using (var file = new FileStream(part, options))
            {
                JsonSerializer.Serialize(file, this, ContentJson.Readable);
                file.Flush(flushToDisk: true);
            }
            File.Move(part, path, overwrite: false);
        }
        finally
        {
            File.Delete(part);
        }
    }

    /// <summary>The key that signs the manifest.</summary>
    public RSA ManifestKey() => Import(ManifestPrivateKey);

    /// <summary>The key with which the login server opens a session's key exchange.</summary>
    public RSA LoginKey() => Import(LoginPrivateKey);

    /// <summary>The public half of a key as the game's configuration holds it. The key is disposed.</summary>
    public static string ModulusOf(RSA key)
    {
        using (key)
            return Convert.ToBase64String(key.ExportParameters(includePrivateParameters: false).Modulus!);
    }

    /// <summary>The keys of the game's configuration that follow from these; none is private.</summary>
    public object ClientSettings() =>
        new
        {
            servers = new { loginPublicKey = ModulusOf(LoginKey()) },
            content = new
            {
                key = ContentKey,
                KeyLabel,
                NonceLabel,
                manifestPublicKey = ModulusOf(ManifestKey()),
                LegacyKey,
                LegacyIv,
            },
        };

    internal string Fingerprint() =>
        Convert.ToHexStringLower(SHA256.HashData(JsonSerializer.SerializeToUtf8Bytes(this)));

    // A record would print its members.
    public override string ToString() => nameof(ServerKeys);

    private static byte[] NewRsaKey(int bits)
    {
        using var rsa = RSA.Create(bits);
        return rsa.ExportPkcs8PrivateKey();
    }

    private static RSA Import(byte[] privateKey)
    {
        var rsa = RSA.Create();
        rsa.ImportPkcs8PrivateKey(privateKey, out _);
        return rsa;
    }
}
