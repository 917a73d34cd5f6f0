namespace Sollum.Client;

public sealed partial class NewBundleLoader
{
    // Where packs may lie among the shipped files.
    private static readonly string[] BundleKlasorleri = [ServerConfig.PlatformFolder, "bundles"];

    /// <summary>The folder of loose packs, which is the content store's own.</summary>
    public static string YerelKlasor => IcerikDeposu.Klasor;

    /// <summary>The open pack of a name, opened now if need be; none when it is missing or damaged.</summary>
    public AssetPack? BundleAl(string? name, bool quiet = false)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        var key = name.ToLowerInvariant();
        if (_bundles.GetValueOrDefault(key).Live() is { } open)
            return open;
        _bundles.Remove(key);

        var path = BundleYoluCoz(name);
        if (path is null && ModPack(name) is { } mod)
            return _bundles[key] = mod;
        if (path is null && !quiet)
            Log.Warning("[NewBundleLoader] bundle bulunamadi: " + name);
        return _bundles[key] = path is null
            ? null
            : _dosyaBundle.GetValueOrDefault(DosyaAnahtari(path)).Live() ?? Open(name, path);
    }

    /// <summary>A pack's file: the store's, else a loose one, else a shipped one, which is then copied out.</summary>
    public static string? BundleYoluCoz(string name)
    {
        if (IcerikDeposu.DosyaYolu(name) is { } stored)
            return stored;

        // Names also come from tables and servers, so one that would leave the folder is no candidate.
        var hash = NewBundleResources.GetMD5Hash(name);
        string[] names = [name, name + ".vexa3d", hash + ".vexa3d", hash + ".n"];
        var candidates = Array.FindAll(names, file => IcerikDeposu.PathOf(file) is not null);
        return candidates.Select(IcerikDeposu.PathOf).FirstOrDefault(File.Exists)
            ?? BundleKlasorleri.SelectMany(_ => candidates, CopyShipped).FirstOrDefault(copy => copy is not null);
    }

    private static string DosyaAnahtari(string path) => path.Replace('\\', '/').ToLowerInvariant();

    private static string? CopyShipped(string folder, string file)
    {
        try
        {
            using var shipped = KorumaliKaynak.HamAkis($"{folder}/{file}");
            if (shipped is null)
                return null;
            var bytes = new byte[shipped.Length];
            shipped.ReadExactly(bytes);
            var path = Path.Combine(YerelKlasor, file);
            AtomicFile.Write(path, bytes);
            Log.Info($"[NewBundleLoader] '{file}' APK icinden kopyalandi: {path}");
            return path;
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"[NewBundleLoader] '{folder}/{file}' okunamadi: {error.Message}");
            return null;
        }
    }

    private AssetPack? Open(string name, string path)
    {
        var keyName = IcerikDeposu.SifreliDosyaAdi(name, path);
        if (IcerikDeposu.BozukMu(keyName))
        {
            Log.Error($"[NewBundleLoader] bozuk isaretli paket acilmadi: {name} ({keyName})");
            return null;
        }

        var fileKey = DosyaAnahtari(path);
        AkisKapat(fileKey);
        if (OpenStream(path, keyName) is { } stream)
        {
            _akislar[fileKey] = stream;
            if (AssetPack.Open(stream, name.ToLowerInvariant()) is { } pack)
            {
                Log.Info(
                    $"[NewBundleLoader] bundle yuklendi: {name} ({pack.AssetPaths.Count} varlik){(keyName is null ? "" : " [sifreli]")}"
                );
                return _dosyaBundle[fileKey] = pack;
            }
            AkisKapat(fileKey);
        }
        Log.Error("[NewBundleLoader] bundle acilamadi: " + path);
        return null;
    }

    private static Stream? OpenStream(string path, string? keyName)
    {
        try
        {
            if (keyName is null)
                return ReadOnlySeekableStream.OpenFile(path);
            var entry = IcerikDeposu.DosyaKaydi(keyName);
            return new SifreliAkis(path, keyName, IcerikDeposu.ParcaOzetleri(entry), entry?.chunkSize ?? 0);
        }
        catch (Exception error) when (error is InvalidDataException || error.IsFileError())
        {
            if (keyName is not null)
                Log.Error($"[NewBundleLoader] sifreli bundle acilamadi: {path} ({error.Message})");
            // A bad header is damage too; without the mark, the file's stamp would vouch for it for ever.
            if (error is InvalidDataException)
                IcerikDeposu.BozukBildir(keyName);
            return null;
        }
    }

    private void AkisKapat(string fileKey)
    {
        if (_akislar.Remove(fileKey, out var stream))
            stream.Dispose();
    }
}
