/*
 * Writes a release to disk. Pack checks the dependencies, then writes shipped packs, download
 * groups and web files in parallel, while each group adds its entry to a shared bag. Only when all
 * of that is done does it sign and write the manifest, and pruning comes last. Zip and Encrypt
 * make the stored bytes, and both give the same output for the same input and keys.
 */
using System.Collections.Concurrent;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Sollum.ContentBuilder;

/// <summary>Turns content into packs, encrypted files and the signed manifest.</summary>
public sealed class Packer(ServerKeys keys)
{
    private const int ChunkSize = 131072;
    /// <summary>
    /// Half of each SHA-256 digest is kept, which halves the list in the manifest.
    /// </summary>
    private const int ChunkDigestSize = 16;
    /// <summary>
    /// Four bytes of magic, twelve of nonce and four zeros, as Encrypt lays them out.
    /// </summary>
    private const int HeaderSize = 20;

    // A fixed time, so that the same content always gives the same bytes and players download only what changed.
    private static readonly DateTimeOffset EntryTime = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>Writes a release. Pruning removes the files of earlier releases that this one does not list.</summary>
    public Manifest Pack(ContentSet content, Release release, int contentVersion = 1, bool prune = false)
    {
        // Runs first, so that a bad dependency stops the build before anything is written.
        RequireKnownDependencies(content);
        var entries = new ConcurrentBag<Manifest.Entry>();
        void AddGroup(string name, byte[] plain) =>
            entries.Add(WriteGroup(name, plain, content.OptionsOf(name), release));

        // Made even when there are no shipped packs, since Release.IsComplete looks for this
        // folder.
        Directory.CreateDirectory(release.ShippedFolder);
        Parallel.Invoke([
            .. content.ShippedPacks.Select(pack => (Action)(() => WriteShipped(pack.Key, pack.Value, release))),
            .. content.Packs.Select(pack => (Action)(() => AddGroup(pack.Key, Zip(pack.Value)))),
            .. content.LooseFiles.Sorted().Select(file => (Action)(() => AddGroup(file.Path, file.Bytes))),
            () => Disk.WriteAll(release.WebRoot, content.WebFiles.Sorted()),
        ]);

        // Differs on every run, so the manifest and its signature change even when no group does.
        var built = TimeProvider.System.GetUtcNow().UtcDateTime.ToString("O");
        // The bag fills in whatever order the parallel work ends, hence the sort by name.
        Manifest manifest = new(
            contentVersion,
            1,
            "Android",
            built,
            [.. entries.OrderBy(e => e.Name, StringComparer.Ordinal)]
        );
        WriteManifest(JsonSerializer.SerializeToUtf8Bytes(manifest, ContentJson.Readable), release);
        if (prune)
            Prune(manifest, release);
        return manifest;
    }

    /// <summary>Writes a manifest's bytes with their signature beside them.</summary>
    public void WriteManifest(byte[] manifest, Release release)
    {
        using var key = keys.ManifestKey();
        // The signature covers these exact bytes, so the manifest must be stored without
        // reformatting.
        var signature = key.SignData(manifest, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        Disk.Write(release.ManifestFile + ".sig", signature);
        Disk.Write(release.ManifestFile, manifest);
    }

    /// <summary>The stored form of a file, under the key that its name gives.</summary>
    public byte[] Encrypt(byte[] plain, string keyName)
    {
        // The key and the nonce both hang on the file's name, and only their labels set them
        // apart.
        var nonce = Derive(keys.NonceLabel, keyName)[..12];
        byte[] stored = [.. "MKC2"u8, .. nonce, 0, 0, 0, 0, .. plain];
        // Works in place and leaves the header readable, so the result is 20 bytes longer than the
        // plain file.
        StreamCipher.Apply(Derive(keys.KeyLabel, keyName), nonce, stored.AsSpan(HeaderSize));
        return stored;
    }

    /// <summary>A pack as the game reads it.</summary>
    public static byte[] Zip(PackDraft pack)
    {
        var buffer = new MemoryStream();
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create))
        {
            foreach (var (path, bytes) in pack.Files())
            {
                // These formats are compressed already, so deflating them again would cost time
                // for little gain.
                var compressed = Path.GetExtension(path) is ".png" or ".jpg" or ".webp" or ".ogg";
                var entry = zip.CreateEntry(
                    path,
                    compressed ? CompressionLevel.NoCompression : CompressionLevel.Fastest
                );
                // Must be set before the entry is opened, as a zip being created refuses it
                // afterwards.
                entry.LastWriteTime = EntryTime;
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }
        // Read only after the archive is disposed, because that is when the zip's directory is
        // written. ToArray still works on the closed stream.
        return buffer.ToArray();
    }

    /// <summary>
    /// The built-in pack stays a plain zip. For the others the key name includes the folder, so
    /// moving or renaming a file changes its key.
    /// </summary>
    private void WriteShipped(string name, PackDraft pack, Release release)
    {
        var plain = name == ContentSet.BuiltInPack;
        var file = plain ? $"{name}.zip" : $"korumali/{name}.mk";
        Disk.Write(Path.Combine(release.ShippedFolder, file), plain ? Zip(pack) : Encrypt(Zip(pack), file));
    }

    private Manifest.Entry WriteGroup(string name, byte[] plain, GroupOptions options, Release release)
    {
        // The key and nonce follow from the file's name, so new content must get a new name.
        var digest = Convert.ToHexStringLower(SHA256.HashData(plain), 0, 8);
        // An encrypted group "maps/town" becomes "maps_town_", sixteen hex digits of the plain
        // bytes' hash, then ".mk".
        var file = $"{name.Replace('/', '_')}_{digest}{(options.Encrypted ? ".mk" : ".bin")}";
        var stored = options.Encrypted ? Encrypt(plain, file) : plain;
        Disk.Write(Path.Combine(release.DownloadFolder, file), stored);
        // Hash, size and chunk digests describe the stored bytes, header included, so a download
        // can be checked before it is decrypted.
        return new Manifest.Entry(
            name,
            file,
            Hash: Convert.ToHexStringLower(SHA256.HashData(stored)),
            stored.Length,
            options.Dependencies,
            options.Preload,
            Encoding: options.Encrypted ? "mk-chacha20-1" : "",
            ChunkSize: options.Encrypted ? ChunkSize : 0,
            Chunks: options.Encrypted ? ChunkDigests(stored) : []
        );
    }

    /// <summary>
    /// The last chunk may be shorter: 300000 bytes make three chunks and 48 bytes of digests.
    /// </summary>
    private static byte[] ChunkDigests(byte[] stored) =>
        [.. stored.Chunk(ChunkSize).SelectMany(chunk => SHA256.HashData(chunk)[..ChunkDigestSize])];

    /// <summary>
    /// Lower-casing makes the result independent of the case in which a name is written.
    /// </summary>
    private byte[] Derive(string label, string keyName) =>
        HMACSHA256.HashData(keys.ContentKey, Encoding.UTF8.GetBytes(label + keyName.ToLowerInvariant()));

    private static void RequireKnownDependencies(ContentSet content)
    {
        // Packs and loose files count, but shipped packs do not, so a group that names one as a
        // dependency is refused.
        var groups = content
            .Packs.Keys.Concat(content.LooseFiles.Sorted().Select(file => file.Path))
            .ToHashSet(StringComparer.OrdinalIgnoreCase);
        foreach (var group in groups)
        {
            if (content.OptionsOf(group).Dependencies.FirstOrDefault(name => !groups.Contains(name)) is { } unknown)
                throw new InvalidDataException($"{group} depends on {unknown}, which is not in the content.");
        }
    }

    private static void Prune(Manifest manifest, Release release)
    {
        var listed = manifest.Bundles.Select(entry => entry.File).ToHashSet();
        foreach (var path in Directory.GetFiles(release.DownloadFolder))
        {
            // The extension test spares the manifest and its signature, which lie in the same
            // folder but are not listed.
            if (Path.GetExtension(path) is ".mk" or ".bin" && !listed.Contains(Path.GetFileName(path)))
                File.Delete(path);
        }
    }
}
