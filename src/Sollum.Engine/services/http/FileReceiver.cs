namespace Sollum.Engine;

/// <summary>Streams a body into a file, and leaves no file behind when the transfer fails.</summary>
/// <param name="onBlock">Told the size of each block written, on the worker thread.</param>
public sealed class FileReceiver(string path, Action<int>? onBlock = null) : IBodyReceiver
{
    private FileStream? _file;

    public bool ReceiveData(HttpCall call, ReadOnlySpan<byte> block)
    {
        if (!call.HasSuccessStatus)
            return false;
        (_file ??= Create()).Write(block);
        onBlock?.Invoke(block.Length);
        return true;
    }

    public void CompleteContent(HttpCall call)
    {
        if (call.Error is null)
        {
            (_file ?? Create()).Dispose();
        }
        else if (_file is not null)
        {
            _file.Dispose();
            File.Delete(path);
        }
    }

    // Unbuffered: the blocks are large, and a full disk then shows in the write and not in the closing.
    private FileStream Create() => new(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
}
