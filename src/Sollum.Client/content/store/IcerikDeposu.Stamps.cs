namespace Sollum.Icerik;

// A stamp records the length, time and digest of a file that passed its check, which spares hashing it at every
// start. Streams report broken files from any thread, hence the lock.
public static partial class IcerikDeposu
{
    /// <summary>The stamp file's name.</summary>
    public const string DamgaDosyaAdi = "dogrulama_damgasi.txt";

    private static readonly Lock _damgaKilit = new();
    private static readonly HashSet<string> _bozuk = new(StringComparer.OrdinalIgnoreCase);
    private static Dictionary<string, string>? _damga;

    /// <summary>The stamp file's path.</summary>
    public static string DamgaYolu => Path.Combine(Klasor, DamgaDosyaAdi);

    /// <summary>Marks a file as broken for this run and drops its stamp, so that the next update checks it.</summary>
    public static void BozukBildir(string? dosya)
    {
        if (string.IsNullOrEmpty(dosya))
            return;
        lock (_damgaKilit)
        {
            if (!_bozuk.Add(dosya))
                return;
            if (DamgaYukle().Remove(dosya))
                DamgaKaydet();
        }
        Log.Error($"[Icerik] BOZUK DOSYA: {dosya} reddedildi; yeniden indirilecek.");
    }

    /// <summary>Whether a file was found broken in this run.</summary>
    public static bool BozukMu(string? dosya)
    {
        lock (_damgaKilit)
            return _bozuk.Contains(dosya ?? "");
    }

    /// <summary>Takes the broken mark off a file.</summary>
    public static void BozukTemizle(string? dosya)
    {
        lock (_damgaKilit)
            _bozuk.Remove(dosya ?? "");
    }

    /// <summary>Whether a file is unchanged since it was found to have this digest.</summary>
    public static bool DogrulanmisMi(string dosya, string? hash)
    {
        if (string.IsNullOrEmpty(hash) || PathOf(dosya) is not { } path)
            return false;
        lock (_damgaKilit)
        {
            try
            {
                return !_bozuk.Contains(dosya)
                    && DamgaYukle().TryGetValue(dosya, out var stamp)
                    && stamp == DamgaDegeri(path, hash);
            }
            catch (Exception error) when (error.IsFileError())
            {
                return false;
            }
        }
    }

    /// <summary>Stamps a file that has just passed its check.</summary>
    public static void DogrulandiIsaretle(string dosya, string hash)
    {
        if (PathOf(dosya) is not { } path)
            return;
        lock (_damgaKilit)
        {
            try
            {
                DamgaYukle()[dosya] = DamgaDegeri(path, hash);
                BozukTemizle(dosya);
                DamgaKaydet();
            }
            catch (Exception error) when (error.IsFileError())
            {
                Log.Warning($"[Icerik] damga yazilamadi: {dosya} {error.Message}");
            }
        }
    }

    /// <summary>The stamp of a file as it is now.</summary>
    public static string DamgaDegeri(string yol, string hash)
    {
        var file = new FileInfo(yol);
        return $"{file.Length}|{file.LastWriteTimeUtc.Ticks}|{hash.ToLowerInvariant()}";
    }

    private static Dictionary<string, string> DamgaYukle()
    {
        if (_damga is not null)
            return _damga;
        _damga = new(StringComparer.OrdinalIgnoreCase);
        try
        {
            foreach (var line in File.Exists(DamgaYolu) ? File.ReadLines(DamgaYolu) : [])
            {
                if (line.Split('\t', 2) is [not "" and var name, var stamp])
                    _damga[name] = stamp;
            }
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning("[Icerik] dogrulama damgasi okunamadi: " + error.Message);
        }
        return _damga;
    }

    private static void DamgaKaydet()
    {
        try
        {
            AtomicFile.WriteText(
                DamgaYolu,
                string.Concat(DamgaYukle().Select(stamp => $"{stamp.Key}\t{stamp.Value}\n"))
            );
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning("[Icerik] dogrulama damgasi yazilamadi: " + error.Message);
        }
    }
}
