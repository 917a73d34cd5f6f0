/*
 * Downloads files so that an interrupted one goes on where it stopped. DownloadAll takes a batch
 * in order and runs PaketIndir for each entry, which loops over attempts: Transfer fetches the
 * missing bytes, Judge rates the ended call, and Store checks the digest and moves the file into
 * place. The steps report through callbacks that set a local variable, which the loop reads once
 * the yielded routine has ended. The partial file on disk is the state that carries over between
 * attempts.
 */
using System.Collections;

namespace Sollum.Icerik;

// A file arrives under a temporary name that survives failures and restarts, so every attempt resumes the last.
public static partial class IcerikIndirici
{
    /// <summary>
    /// Both limits apply to the same loop: twelve attempts in all, of which two with wrong content
    /// already end it.
    /// </summary>
    private const int AgDenemeSayisi = 12;
    private const int HashDenemeSayisi = 2;
    private const float StallSeconds = 60;

    /// <summary>
    /// How an attempt ended. Complete means only that the bytes have arrived; Store then turns it
    /// into Stored, WrongContent or Incomplete.
    /// </summary>
    private enum Attempt
    {
        Incomplete,
        Complete,
        WrongContent,
        Stored,
    }

    /// <summary>Obtains one file, with retries, as a part of a batch of which some bytes are already done.</summary>
    public static IEnumerator PaketIndir(
        IcerikPaketi p,
        string taban,
        long basta,
        long toplam,
        Action<float, string>? ilerleme,
        Action<bool> sonuc
    )
    {
        if (IcerikDeposu.PathOf(p.file) is not { } target)
        {
            Log.Warning($"[Icerik] {p.name} dosya adi depo disinda, reddedildi");
            sonuc(false);
            yield break;
        }

        var started = Time.Real;
        var partial = GeciciYol(p, target);
        EskiParcalariSil(target, partial);
        var (result, misses) = (Attempt.Incomplete, 0);
        for (
            var attempt = 1;
            attempt <= AgDenemeSayisi && misses < HashDenemeSayisi && result != Attempt.Stored;
            attempt++
        )
        {
            // The pause before an attempt grows by two seconds up to ten: none before the first, 2
            // before the second, 8 before the fifth, 10 from the sixth on.
            for (var until = Time.Real + Math.Min(2 * (attempt - 1), 10); Time.Real < until; )
                yield return null;

            yield return Transfer(p, taban, partial, attempt, ShowProgress, outcome => result = outcome);
            if (result == Attempt.Complete)
                yield return HashOnWorker(partial, digest => result = Store(p, partial, target, digest, attempt));
            if (result == Attempt.WrongContent)
            {
                // Without this, the next attempt would find a file of full length, skip the
                // download and fail on the same digest again.
                Sil(partial);
                CountError("hash/" + p.name);
                misses++;
            }
        }
        _indirmeSaniye += Time.Real - started;
        sonuc(result == Attempt.Stored);

        void ShowProgress(long received)
        {
            // The clamp keeps one file from counting for more than its declared size. With 30 MB
            // done before it, 5 MB received and 100 MB in all, the fraction is 0.35.
            var shown = basta + Math.Min(received, p.size);
            ilerleme?.Invoke(Fraction(shown, toplam), $"Downloading {Megabytes(shown)} / {Megabytes(toplam)} MB");
        }
    }

    /// <summary>Downloads a batch in order, and stops at the first file that cannot be had.</summary>
    private static IEnumerator DownloadAll(
        List<IcerikPaketi> batch,
        Action<float, string>? progress,
        Action<IcerikPaketi> onFailed
    )
    {
        var (done, total) = (0L, batch.Sum(entry => entry.size));
        foreach (var entry in batch)
        {
            var stored = false;
            yield return PaketIndir(entry, Taban(), done, total, progress, succeeded => stored = succeeded);
            if (!stored)
            {
                onFailed(entry);
                yield break;
            }
            done += entry.size;
        }
    }

    /// <summary>Fetches what the temporary file lacks.</summary>
    private static IEnumerator Transfer(
        IcerikPaketi p,
        string baseUrl,
        string partial,
        int attempt,
        Action<long> progress,
        Action<Attempt> end
    )
    {
        // More bytes than declared cannot be the beginning of this file, so it starts again from
        // nothing.
        if (LengthOf(partial) > p.size)
            Sil(partial);
        var held = LengthOf(partial);
        // A file that was complete before a restart goes straight to the digest check, as no bytes
        // are left to ask for. An entry with a declared size of zero is still requested; otherwise
        // a missing file would count as complete.
        if (p.size >= 1 && held == p.size)
        {
            end(Attempt.Complete);
            yield break;
        }

        var writer = new DevamYazici(partial, held, p.size);
        using var call = new HttpCall(baseUrl + p.file) { Receiver = writer, TimeoutSeconds = 0 };
        if (held > 0)
        {
            // Offsets count from zero, so the number of bytes held is also the position of the
            // first missing one: with 1000 held, bytes 0 to 999 are there and the request starts
            // at 1000.
            call.Headers["Range"] = $"bytes={held}-";
            Log.Info($"[Icerik] {p.name} kaldigi yerden devam: {Megabytes(held)} / {Megabytes(p.size)} MB");
        }
        _ = call.Send();

        var watch = new StallWatch(StallSeconds);
        while (!call.IsDone)
        {
            // The limit is on time without progress, not on the whole download, so a slow but
            // steady transfer goes on. After the abort the loop still waits for the call to be
            // done before it is judged.
            if (watch.HasJustStalled(writer.Yazilan))
            {
                Log.Warning($"[Icerik] {p.name} 60 sn ilerlemedi, iptal");
                call.Abort();
            }
            progress(writer.Yazilan);
            yield return null;
        }
        end(Judge(p, call, writer, partial, attempt));
    }

    /// <summary>
    /// Rates an ended call. An overflow is tested before the status because it counts towards the
    /// smaller limit for wrong content, while other failures only use up an attempt.
    /// </summary>
    private static Attempt Judge(IcerikPaketi p, HttpCall call, DevamYazici writer, string partial, int attempt)
    {
        if (call.Succeeded && !writer.Hata)
            return Attempt.Complete;
        if (writer.Overflowed)
        {
            Log.Warning($"[Icerik] {p.name} bildirilen boyu asti (deneme {attempt})");
            return Attempt.WrongContent;
        }

        if (call.Status == 416)
        {
            Log.Warning($"[Icerik] {p.name} parca gecersiz (416), bastan indirilecek");
        }
        else
        {
            Log.Warning($"[Icerik] {p.name} inmedi (deneme {attempt}/{AgDenemeSayisi}): {call.Error}");
            CountError(call.Status < 1 ? "ag/" + p.name : $"HTTP{call.Status}/{p.name}");
        }
        // A client error, 416 included, discards the partial file. Timeouts (408), throttling
        // (429), server errors and lost connections keep it, so the next attempt resumes.
        if (call.Status is >= 400 and <= 499 and not (408 or 429))
            Sil(partial);
        return Attempt.Incomplete;
    }

    /// <summary>Moves a complete temporary file into place, if it has the right digest.</summary>
    private static Attempt Store(IcerikPaketi p, string partial, string target, string? digest, int attempt)
    {
        if (!p.HasDigest(digest))
        {
            Log.Warning(
                $"[Icerik] {p.name} HASH TUTMADI (deneme {attempt}) beklenen={Kisalt(p.hash)} gelen={Kisalt(digest)}"
            );
            return Attempt.WrongContent;
        }
        try
        {
            File.Move(partial, target, overwrite: true);
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"[Icerik] {p.name} yerine konamadi: {error.Message}");
            // The failed move counts as an ordinary attempt, not as wrong content, and the next
            // one downloads the file from the beginning.
            Sil(partial);
            return Attempt.Incomplete;
        }

        // The stamp comes only after the digest has matched and the file is in place, since
        // SortEntries relies on it to skip the check.
        IcerikDeposu.DogrulandiIsaretle(p.file, p.hash);
        Log.Info($"[Icerik] {p.name} tamam ({Megabytes(p.size)} MB)");
        _inenPaket++;
        _inenBayt += p.size;
        return Attempt.Stored;
    }

    /// <summary>The temporary file's path. It carries the digest, so a new version never resumes an old one.</summary>
    private static string GeciciYol(IcerikPaketi p, string target)
    {
        // Only hexadecimal digits among the first twelve characters get into the file name: a hash
        // that begins with AB12CD34EF567 gives ab12cd34ef56. A hash without any gives x.
        var tag = string.Concat(p.hash.Take(12).Where(char.IsAsciiHexDigit)).ToLowerInvariant();
        return $"{target}.{(tag == "" ? "x" : tag)}.part";
    }

    /// <summary>Deletes the temporary files of a target's other versions.</summary>
    private static void EskiParcalariSil(string target, string gecerli)
    {
        // The pattern below needs a tag between two dots, so it does not match this untagged name.
        Sil(target + ".part");
        try
        {
            foreach (
                var path in Directory.GetFiles(Path.GetDirectoryName(target)!, Path.GetFileName(target) + ".*.part")
            )
            {
                if (!path.Equals(gecerli, StringComparison.OrdinalIgnoreCase))
                    Sil(path);
            }
        }
        catch (Exception error) when (error.IsFileError())
        {
            // Before the first download there is no folder.
        }
    }
}
