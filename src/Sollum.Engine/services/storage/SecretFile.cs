using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sollum.Engine;

/// <summary>
/// Secrets in an owner-only file, sealed with AES-GCM. The key comes from a random owner-only file and the device's
/// id, so a copy of the folder opens nowhere else. Programs that run as the same user can still read it.
/// </summary>
internal sealed partial class SecretFile(string folder, string deviceId) : ISecretStore
{
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = NonceSize + TagSize;

    private readonly string _path = Path.Combine(folder, "secrets.bin");
    private readonly string _keyPath = Path.Combine(folder, "secrets.key");

    public string? Read(string name) => ReadAll().GetValueOrDefault(name);

    public bool Write(string name, string secret)
    {
        var secrets = ReadAll();
        secrets[name] = secret;
        return WriteAll(secrets);
    }

    public void Delete(string name)
    {
        var secrets = ReadAll();
        if (secrets.Remove(name))
            WriteAll(secrets);
    }

    private Dictionary<string, string> ReadAll()
    {
        if (!File.Exists(_path))
            return [];
        try
        {
            var stored = File.ReadAllBytes(_path).AsSpan();
            if (stored.Length < HeaderSize)
                return [];
            var plain = new byte[stored.Length - HeaderSize];
            using var cipher = Cipher();
            cipher.Decrypt(stored[..NonceSize], stored[HeaderSize..], stored[NonceSize..HeaderSize], plain);
            return JsonSerializer.Deserialize(plain, SecretsJson.Default.DictionaryStringString) ?? [];
        }
        catch (Exception error) when (error is CryptographicException || error.IsFileError())
        {
            Log.Warning($"[Secrets] the file could not be opened: {error.Message}");
            return [];
        }
    }

    private bool WriteAll(Dictionary<string, string> secrets)
    {
        try
        {
            if (!File.Exists(_keyPath))
                AtomicFile.Write(_keyPath, RandomNumberGenerator.GetBytes(32), ownerOnly: true);
            var plain = JsonSerializer.SerializeToUtf8Bytes(secrets, SecretsJson.Default.DictionaryStringString);
            var stored = new byte[HeaderSize + plain.Length].AsSpan();
            RandomNumberGenerator.Fill(stored[..NonceSize]);
            using var cipher = Cipher();
            cipher.Encrypt(stored[..NonceSize], plain, stored[HeaderSize..], stored[NonceSize..HeaderSize]);
            AtomicFile.Write(_path, stored, ownerOnly: true);
            return true;
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"[Secrets] the file could not be saved: {error.Message}");
            return false;
        }
    }

    private AesGcm Cipher() =>
        new(HMACSHA256.HashData(File.ReadAllBytes(_keyPath), Encoding.UTF8.GetBytes(deviceId)), TagSize);

    /// <summary>The file's reading and writing code, made as the game is built rather than by reflection at each start.</summary>
    [JsonSerializable(typeof(Dictionary<string, string>))]
    private sealed partial class SecretsJson : JsonSerializerContext;
}
