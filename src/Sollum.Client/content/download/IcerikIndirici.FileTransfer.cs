using System.Collections;

namespace Sollum.Icerik;

public static partial class IcerikIndirici
{
    private const float StallSeconds = 60;

    /// <summary>
    /// One attempt at fetching what the temporary file lacks. Its outcome is <see cref="Attempt.Complete"/> when the
    /// file holds the whole body, <see cref="Attempt.WrongContent"/> when the server sent too much, and otherwise
    /// <see cref="Attempt.Incomplete"/>.
    /// </summary>
    /// <param name="progress">Told the bytes in the file, each frame.</param>
    private sealed class FileTransfer(
        IcerikPaketi p,
        string baseUrl,
        string partial,
        int attempt,
        Action<long> progress
    ) : Wait<Attempt>
    {
        protected override IEnumerator Steps()
        {
            if (LengthOf(partial) > p.size)
                Sil(partial);
            var held = LengthOf(partial);
            if (p.size >= 1 && held == p.size)
            {
                Outcome = Attempt.Complete;
                yield break;
            }

            var writer = new DevamYazici(partial, held, p.size);
            using var call = new HttpCall(baseUrl + p.file) { Receiver = writer, TimeoutSeconds = 0 };
            if (held > 0)
            {
                call.Headers["Range"] = $"bytes={held}-";
                Log.Info($"[Icerik] {p.name} kaldigi yerden devam: {Megabytes(held)} / {Megabytes(p.size)} MB");
            }
            _ = call.Send();

            var watch = new StallWatch(StallSeconds);
            while (!call.IsDone)
            {
                if (watch.HasJustStalled(writer.Yazilan))
                {
                    Log.Warning($"[Icerik] {p.name} 60 sn ilerlemedi, iptal");
                    call.Abort();
                }
                progress(writer.Yazilan);
                yield return null;
            }
            Outcome = Judge(call, writer);
        }

        private Attempt Judge(HttpCall call, DevamYazici writer)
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
            if (call.Status is >= 400 and <= 499 and not (408 or 429))
                Sil(partial);
            return Attempt.Incomplete;
        }
    }
}
