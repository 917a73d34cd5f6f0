/*
 * Keeps a disk copy of the login pictures and refreshes it from the content server. Indir asks for
 * each name in ADLAR in turn, sending the stored tag so that an unchanged picture need not be
 * downloaded, and calls Sec once at the end if any copy was stored or deleted. Each picture has
 * its tag in a file beside it, and the two must belong together.
 */
using System.Collections;

namespace Sollum.Client;

public sealed partial class UzakGirisArkaPlan
{
    private const string KLASOR = "banner/";
    private const int ShortestFile = 64;
    private const float TimeoutSeconds = 15;

    private static string CachePath(int index) => Path.Combine(Host.DataFolder, "uzak_giris", ADLAR[index]);

    private static string TagPath(int index) => CachePath(index) + ".etag";

    /// <summary>Asks the content server whether each picture has changed.</summary>
    private static IEnumerator Indir()
    {
        if (ServerConfig.PatchKoku == "")
            yield break;

        var changed = false;
        for (var index = 0; index < ADLAR.Length; index++)
        {
            using var call = new HttpCall($"{ServerConfig.PatchKoku.TrimEnd('/')}/{KLASOR}{ADLAR[index]}")
            {
                TimeoutSeconds = TimeoutSeconds,
                MaxBytes = EN_FAZLA_BAYT,
            };
            if (ReadTag(index) is { Length: > 0 } tag)
                call.Headers["If-None-Match"] = tag;
            yield return call.Send();
            // The right side runs for each picture even when changed is already true. Replies
            // other than 404 and a successful 200 leave the cache alone.
            changed |=
                call.Status == 404
                    ? DeleteCache(index)
                    : call is { Status: 200, Succeeded: true } && Store(index, call);
        }

        if (changed)
            Sec();
        Log.Info("[UzakGirisArkaPlan] " + (_sprite is null ? "gomulu resim" : "uzak resim: " + ADLAR[_seciliSira]));
    }

    private static bool Store(int index, HttpCall call)
    {
        // The bytes must yield a sprite before they may replace a good copy; the trial sprite is
        // then discarded.
        if (call.Data.Length < ShortestFile || SpriteYap(call.Data) is not { } trial)
            return false;
        Yok(trial);

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(CachePath(index))!);
            // The old tag goes first and the new one is written last. An interruption leaves a
            // picture without a tag, which is fetched again, and never a new tag on an old
            // picture.
            File.Delete(TagPath(index));
            AtomicFile.Write(CachePath(index), call.Data);
            if (call.ResponseHeader("ETag") is { Length: > 0 } tag)
                AtomicFile.WriteText(TagPath(index), tag);
            return true;
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning("[UzakGirisArkaPlan] onbellege yazilamadi: " + error.Message);
            return false;
        }
    }

    private static byte[] ReadCache(int index) =>
        OnDisk(() =>
            new FileInfo(CachePath(index)).Length <= EN_FAZLA_BAYT ? File.ReadAllBytes(CachePath(index)) : null
        ) ?? [];

    /// <summary>
    /// A tag without its picture is ignored, since an "unchanged" reply would then leave nothing to
    /// show.
    /// </summary>
    private static string? ReadTag(int index) =>
        File.Exists(CachePath(index)) && File.Exists(TagPath(index))
            ? OnDisk(() => File.ReadAllText(TagPath(index)).Trim())
            : null;

    /// <summary>
    /// Gives false when there was no copy, so a 404 for a picture never cached is no change.
    /// </summary>
    private static bool DeleteCache(int index) =>
        File.Exists(CachePath(index))
        && OnDisk(() =>
        {
            File.Delete(CachePath(index));
            File.Delete(TagPath(index));
            return true;
        });

    // A cache that cannot be read or cleared only costs a download.
    private static T? OnDisk<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception error) when (error.IsFileError())
        {
            return default;
        }
    }
}
