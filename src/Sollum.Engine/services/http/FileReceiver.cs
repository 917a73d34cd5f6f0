namespace Sollum.Engine;

/// <summary>Streams a body into a file, and leaves no file behind when the transfer fails.</summary>
/// <param name="onBlock">Told the size of each block written, on the worker thread.</param>
/// <param name="maxBytes">The longest body taken, or 0 for any: a longer one, or one announced longer, is refused.</param>
public sealed class FileReceiver(string path, Action<int>? onBlock = null, long maxBytes = 0) : IBodyReceiver
{
    private FileStream? _file;
    private long _written;

    public bool ReceiveData(HttpCall call, ReadOnlySpan<byte> block)
    {
        if (!call.HasSuccessStatus)
            return false;
        _written += block.Length;
        if (maxBytes > 0 && (_written > maxBytes || call.ContentLength > maxBytes))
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
