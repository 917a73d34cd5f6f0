using System.Collections;

namespace Sollum.Icerik;

// A file arrives under a temporary name that survives failures and restarts, so every attempt resumes the last.
public static partial class IcerikIndirici
{
    private const int AgDenemeSayisi = 12;
    private const int HashDenemeSayisi = 2;

    /// <summary>What an attempt at one file came to.</summary>
    private enum Attempt
    {
        Incomplete,
        Complete,
        WrongContent,
        Stored,
    }

    /// <summary>Obtains one file, with retries, as a part of a batch of which some bytes are already done.</summary>
    /// <remarks>Its outcome is that of the last attempt: <see cref="Attempt.Stored"/> when the file is in place.</remarks>
    private sealed class PackageDownload(
        IcerikPaketi p,
        string taban,
        long basta,
        long toplam,
        Action<float, string>? ilerleme
    ) : Wait<Attempt>
    {
        protected override IEnumerator Steps()
        {
            if (IcerikDeposu.PathOf(p.file) is not { } target)
            {
                Log.Warning($"[Icerik] {p.name} dosya adi depo disinda, reddedildi");
                Outcome = Attempt.Incomplete;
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
                for (var until = Time.Real + Math.Min(2 * (attempt - 1), 10); Time.Real < until; )
                    yield return null;

                var transfer = new FileTransfer(p, taban, partial, attempt, ShowProgress);
                yield return transfer;
                result = transfer.Outcome;
                if (result == Attempt.Complete && p.Unhashed)
                    result = Store(target, partial, digest: null, attempt);
                else if (result == Attempt.Complete)
                {
                    var hashing = Jobs.Run(() => Ozetle(partial));
                    yield return hashing;
                    result = Store(target, partial, Jobs.ResultOf(hashing), attempt);
                }
                if (result == Attempt.WrongContent)
                {
                    Sil(partial);
                    CountError("hash/" + p.name);
                    misses++;
                }
            }
            _indirmeSaniye += Time.Real - started;
            Outcome = result;
        }

        private void ShowProgress(long received)
        {
            var shown = basta + Math.Min(received, p.size);
            ilerleme?.Invoke(Fraction(shown, toplam), $"Downloading {Megabytes(shown)} / {Megabytes(toplam)} MB");
        }

        /// <summary>Moves a complete temporary file into place, if it has the right digest, or without one the right size.</summary>
        private Attempt Store(string target, string partial, string? digest, int attempt)
        {
            if (p.Unhashed && LengthOf(partial) != p.size)
            {
                Log.Warning(
                    $"[Icerik] {p.name} BOYU TUTMADI (deneme {attempt}) beklenen={p.size} gelen={LengthOf(partial)}"
                );
                return Attempt.WrongContent;
            }
            if (!p.Unhashed && !p.HasDigest(digest))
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
                Sil(partial);
                return Attempt.Incomplete;
            }

            if (p.Unhashed)
                IcerikDeposu.BozukTemizle(p.file);
            else
                IcerikDeposu.DogrulandiIsaretle(p.file, p.hash);
            Log.Info($"[Icerik] {p.name} tamam ({Megabytes(p.size)} MB)");
            _inenPaket++;
            _inenBayt += p.size;
            return Attempt.Stored;
        }
    }

    /// <summary>The temporary file's path. It carries the digest, so a new version never resumes an old one.</summary>
    private static string GeciciYol(IcerikPaketi p, string target)
    {
        var tag = string.Concat(p.hash.Take(12).Where(char.IsAsciiHexDigit)).ToLowerInvariant();
        return $"{target}.{(tag == "" ? "x" : tag)}.part";
    }

    /// <summary>Deletes the temporary files of a target's other versions.</summary>
    private static void EskiParcalariSil(string target, string gecerli)
    {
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
