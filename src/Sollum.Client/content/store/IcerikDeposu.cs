using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Sollum.Icerik;

/// <summary>The content store: the folder of downloaded files, with the manifest that they were accepted under.</summary>
public static partial class IcerikDeposu
{
    /// <summary>The local manifest's name.</summary>
    public const string ManifestDosyaAdi = "content_manifest.json";

    /// <summary>The manifest's name on the server.</summary>
    public const string UzakManifestAdi = "content_manifest.json";

    private static IcerikManifesti? _manifest;

    // The manifest file as it was when last read; it is parsed again only when that changes.
    private static bool _okundu;
    private static string _okunanYol = "";
    private static long _okunanUzunluk;
    private static DateTime _okunanZaman;

    private static string? _cihazKlasoru;

    /// <summary>The store's folder.</summary>
    public static string Klasor => _cihazKlasoru ??= Path.GetFullPath(Path.Combine(Host.DataFolder, "bundles"));

    /// <summary>The local manifest's path.</summary>
    public static string YerelManifestYolu => Path.Combine(Klasor, ManifestDosyaAdi);

    /// <summary>The local manifest; none before the first update has finished.</summary>
    public static IcerikManifesti? Manifest
    {
        get
        {
            var onDisk = LookAtManifest();
            if (_okundu && onDisk == (_okunanYol, _okunanUzunluk, _okunanZaman))
                return _manifest;
            Remember(onDisk);
            _manifest = ReadManifest();
            LogManifest();
            return _manifest;
        }
    }

    /// <summary>Takes a manifest that was just written as the current one, without reading it back.</summary>
    public static void Tazele(IcerikManifesti yeni)
    {
        Remember(LookAtManifest());
        _manifest = yeni;
    }

    private static void Remember((string Yol, long Uzunluk, DateTime Zaman) file)
    {
        (_okunanYol, _okunanUzunluk, _okunanZaman) = file;
        _okundu = true;
    }

    /// <summary>Whether a group and all that it depends on can be used now.</summary>
    public static bool Hazir(string? grupAdi) => Manifest is { } manifest && IsReady(manifest, grupAdi, []);

    /// <summary>The path of a group's file, when it is in the store.</summary>
    public static string? DosyaYolu(string? grupAdi) => ExistingPath(Manifest?.Bul(grupAdi));

    /// <summary>The name that a group's key derives from, when the path is the group's file and is encrypted.</summary>
    public static string? SifreliDosyaAdi(string? grupAdi, string yol) =>
        Manifest?.Bul(grupAdi) is { encoding: IcerikSifreleme.Kodlama } entry
        && Path.GetFullPath(yol).Equals(PathOf(entry.file), StringComparison.OrdinalIgnoreCase)
            ? entry.file
            : null;

    /// <summary>Reads a group as text, checked and decrypted. A file that fails its digest is marked broken.</summary>
    public static string? MetinOku(string grupAdi)
    {
        var entry = Manifest?.Bul(grupAdi);
        if (entry is null || ExistingPath(entry) is not { } path)
            return null;

        var bytes = File.ReadAllBytes(path);
        if (entry.hash != "" && !entry.HasDigest(Ozet(bytes)))
        {
            Log.Error($"[Icerik] {grupAdi} ozeti manifestle tutmuyor; dosya reddedildi.");
            BozukBildir(entry.file);
            return null;
        }
        if (SifreliDosyaAdi(grupAdi, path) is { } keyName)
        {
            try
            {
                bytes = IcerikSifreleme.Coz(bytes, keyName);
            }
            catch (InvalidDataException error)
            {
                // Left by another server's content, whose manifest names other files: the update replaces it.
                Log.Warning("[Icerik] " + error.Message);
                return null;
            }
        }
        return Encoding.UTF8.GetString(bytes);
    }

    /// <summary>The SHA-256 of some bytes, in lower-case hexadecimal.</summary>
    public static string Ozet(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    /// <summary>The sorted names of the groups that begin with a prefix and are in the store.</summary>
    public static string[] Gruplar(string? onEk) =>
        string.IsNullOrEmpty(onEk) || Manifest is not { } manifest
            ? []
            :
            [
                .. manifest
                    .Entries.Where(entry => entry.name.StartsWith(onEk, StringComparison.OrdinalIgnoreCase))
                    .Where(entry => ExistingPath(entry) is not null)
                    .Select(entry => entry.name)
                    .Order(StringComparer.OrdinalIgnoreCase),
            ];

    /// <summary>The manifest's entry for a stored file.</summary>
    public static IcerikPaketi? DosyaKaydi(string? dosya) =>
        Manifest?.Entries.FirstOrDefault(entry => entry.file.Equals(dosya, StringComparison.OrdinalIgnoreCase));

    /// <summary>An entry's chunk digests; none when it has none, or they do not fit its size.</summary>
    public static byte[]? ParcaOzetleri(IcerikPaketi? p) =>
        p is { chunkSize: > 0, chunks.Length: > 0 }
        && Base64.IsValid(p.chunks, out var length)
        && length == IcerikSifreleme.DigestBytes(p.size, p.chunkSize)
            ? Convert.FromBase64String(p.chunks)
            : null;

    /// <summary>Where a manifest's file name lies in the store; none for a name that is rooted or leaves it.</summary>
    internal static string? PathOf(string? file)
    {
        if (string.IsNullOrEmpty(file) || file.AsSpan().ContainsAny(':', '\0'))
            return null;
        var leaves = file.Split('/', '\\').Any(part => part.TrimEnd('.', ' ') == "");
        return leaves ? null : Path.GetFullPath(file, Klasor);
    }

    internal static string? ExistingPath(IcerikPaketi? entry) =>
        PathOf(entry?.file) is { } path && File.Exists(path) ? path : null;

    private static bool IsReady(IcerikManifesti manifest, string? group, HashSet<IcerikPaketi> underway)
    {
        // A group that depends on itself through others is never ready.
        if (
            manifest.Bul(group) is not { } entry
            || ExistingPath(entry) is null
            || BozukMu(entry.file)
            || !underway.Add(entry)
        )
            return false;
        var ready = entry.dependencies.All(dependency => IsReady(manifest, dependency, underway));
        underway.Remove(entry);
        return ready;
    }

    private static (string, long, DateTime) LookAtManifest() =>
        new FileInfo(YerelManifestYolu) is { Exists: true } file
            ? (YerelManifestYolu, file.Length, file.LastWriteTimeUtc)
            : (YerelManifestYolu, 0, default);

    private static IcerikManifesti? ReadManifest()
    {
        try
        {
            return File.Exists(YerelManifestYolu) ? IcerikManifesti.Parse(File.ReadAllText(YerelManifestYolu)) : null;
        }
        catch (Exception error) when (error is JsonException || error.IsFileError())
        {
            Log.Warning("[Icerik] yerel manifest okunamadi: " + error.Message);
            return null;
        }
    }

    private static void LogManifest()
    {
        var quests = _manifest?.Bul("quests.txt") is { } entry
            ? $"{entry.size} bayt sha {(entry.hash == "" ? "?" : entry.hash[..Math.Min(12, entry.hash.Length)])}"
            : "(yok)";
        Log.Info(
            $"[Icerik] manifest kaynagi={YerelManifestYolu}  mod={IcerikModu.Ad}"
                + $"  contentVersion={_manifest?.contentVersion ?? -1}  quests={quests}"
        );
    }
}
