namespace Sollum.Client;

// The file download that the mod panel uses, and the replacement that keeps the old file until the new one is in.
public sealed partial class NPatcherController
{
    private const string Done = "Indirme basariyla tamamlandi.";

    /// <summary>Replaces a file, keeping the old one aside as ".bak" until the new one is in place.</summary>
    public static void SafeMoveFile(string source, string destination)
    {
        if (!File.Exists(destination))
        {
            File.Move(source, destination);
            return;
        }
        var backup = destination + ".bak";
        File.Delete(backup);
        File.Move(destination, backup);
        try
        {
            File.Move(source, destination);
            File.Delete(backup);
        }
        catch
        {
            File.Move(backup, destination, overwrite: true);
            throw;
        }
    }

    /// <summary>
    /// Downloads a file to a ".tmp" beside the target and moves it in. Progress gets the fraction done and the bytes
    /// since the last report; the completion gets the outcome and a text, and a failure of its own counts as the
    /// download's. A file longer than <paramref name="maxBytes"/>, or one that takes longer than
    /// <paramref name="seconds"/>, fails; 0 sets no limit.
    /// </summary>
    public static async Task DownloadFileTask(
        string address,
        string savePath,
        Action<float, long>? progress,
        Action<bool, string>? completion,
        long maxBytes = 0,
        float seconds = 0
    )
    {
        var temporary = savePath + ".tmp";
        try
        {
            File.Delete(temporary);
            HttpCall? call = null;
            // Made here, it hands each block's report to the main thread, in order.
            IProgress<int> blocks = new Progress<int>(count => progress?.Invoke(call!.Progress, count));
            call = new HttpCall(address)
            {
                Receiver = new FileReceiver(temporary, blocks.Report, maxBytes),
                TimeoutSeconds = seconds,
            };
            await call.Send();
            if (!call.Succeeded)
                throw new IOException(call.Error);
            SafeMoveFile(temporary, savePath);
            completion?.Invoke(true, Done);
        }
        catch (Exception error)
        {
            TryDelete(temporary);
            completion?.Invoke(false, "Indirme hatasi: " + error.Message);
        }
    }

    /// <summary>Deletes a file if it is there; a file that cannot be deleted is only logged.</summary>
    public static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"[NPatcherController] {path} silinemedi: {error.Message}");
        }
    }
}
