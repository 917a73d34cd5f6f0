using System.Buffers;
using System.Security.Cryptography;

namespace Sollum.Icerik;

// What the downloader does to the files that are already in the store.
public static partial class IcerikIndirici
{
    private const int BlockSize = 262144;

    /// <summary>A file's SHA-256 in lower-case hexadecimal; none when it cannot be read. Safe on any thread.</summary>
    public static string? Ozetle(string yol)
    {
        var block = ArrayPool<byte>.Shared.Rent(BlockSize);
        try
        {
            using var file = new FileStream(yol, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
            while (file.Read(block) is > 0 and var count)
                hash.AppendData(block, 0, count);
            return Convert.ToHexStringLower(hash.GetCurrentHash());
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning("[Icerik] ozet alinamadi: " + error.Message);
            return null;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(block);
        }
    }

    /// <summary>Tells the entries that must be downloaded from those that look right but have no current stamp.</summary>
    private static (List<IcerikPaketi> Needed, List<IcerikPaketi> Unverified) SortEntries(
        IcerikManifesti manifest,
        bool preloadOnly
    )
    {
        var (needed, unverified) = (new List<IcerikPaketi>(), new List<IcerikPaketi>());
        var wanted = manifest.Entries.Where(entry => entry.preload || !preloadOnly);
        foreach (var entry in wanted.DistinctBy(entry => entry.file, StringComparer.OrdinalIgnoreCase))
        {
            if (IcerikDeposu.ExistingPath(entry) is not { } path || LengthOf(path) != entry.size)
                needed.Add(entry);
            // A file without a digest has nothing to be checked against but its length, which it has.
            else if (!entry.Unhashed && !IcerikDeposu.DogrulanmisMi(entry.file, entry.hash))
                unverified.Add(entry);
        }
        return (needed, unverified);
    }

    private static void YerelManifestiYaz(IcerikManifesti manifest)
    {
        try
        {
            AtomicFile.WriteText(IcerikDeposu.YerelManifestYolu, manifest.ToJson());
            IcerikDeposu.Tazele(manifest);
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning("[Icerik] yerel manifest yazilamadi: " + error.Message);
        }
    }

    /// <summary>Deletes the files of the local manifest that the new one no longer lists.</summary>
    private static void EskiSurumleriSil(IcerikManifesti yeni)
    {
        var kept = yeni.Entries.Select(entry => entry.file).ToHashSet(StringComparer.OrdinalIgnoreCase);
        foreach (var entry in IcerikDeposu.Manifest?.Entries ?? [])
        {
            if (kept.Contains(entry.file) || IcerikDeposu.ExistingPath(entry) is not { } path)
                continue;
            Sil(path);
            Log.Info("[Icerik] eski surum silindi: " + entry.file);
        }
    }

    /// <summary>Deletes a file, if it can.</summary>
    internal static void Sil(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error.IsFileError())
        {
            // A leftover costs only space: nothing is used before its digest has matched.
        }
    }

    private static long LengthOf(string path) => new FileInfo(path) is { Exists: true } file ? file.Length : 0;

    private static string Kisalt(string? digest) =>
        string.IsNullOrEmpty(digest) ? "(yok)" : digest[..Math.Min(10, digest.Length)];
}
