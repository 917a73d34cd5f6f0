using System.Collections;

namespace Sollum.Client;

// The four older downloads: two routines that poll an engine request, and two that take the body in blocks.
public sealed partial class NPatcherController
{
    /// <summary>The block in which the two streaming downloads take a body.</summary>
    public const int StreamBlock = 102_400;

    private const float PollSeconds = 0.1f;

    /// <summary>
    /// Asks for the length first, then fetches, reporting received bytes over that length every 0.1 s and 1 when
    /// done. With <paramref name="save"/> the body goes into the data folder under the address's file name. The
    /// completion gets the request, which is released after it.
    /// </summary>
    public static IEnumerator DownloadFile(
        string address,
        Action<float>? progress,
        Action<HttpCall>? completion,
        bool save
    )
    {
        long length;
        using (var head = new HttpCall(address) { Method = HttpMethod.Head })
        {
            yield return head.Send();
            length = head.ContentLength;
        }
        yield return Poll(
            address,
            progress,
            completion,
            save,
            call => length > 0 ? (float)call.BytesReceived / length : 0
        );
    }

    /// <summary>As <see cref="DownloadFile"/>, without asking for the length: the request's own progress is reported.</summary>
    public static IEnumerator DownloadFile3(
        string address,
        Action<float>? progress,
        Action<HttpCall>? completion,
        bool save
    ) => Poll(address, progress, completion, save, call => call.Progress);

    /// <summary>
    /// Streams the body into the data folder under the address's file name, or into <paramref name="savePath"/>,
    /// appending each block; progress gets the share received. A failed transfer leaves no file.
    /// </summary>
    public static void DownloadFile2(
        string address,
        Action<float>? progress,
        Action? onComplete,
        Action<string>? onError = null,
        string? savePath = null
    ) => _ = Stream(address, savePath, progress, onComplete, onError, path => new FileReceiver(path));

    /// <summary>
    /// As <see cref="DownloadFile2"/>, but the blocks gather in memory, each at its offset, and the file is written
    /// whole once the last is in; the buffer is then let go.
    /// </summary>
    public static void DownloadFile4(
        string address,
        Action<float>? progress,
        Action? onComplete,
        Action<string>? onError = null,
        string? savePath = null
    ) =>
        _ = Stream(
            address,
            savePath,
            progress,
            () =>
            {
                GC.Collect();
                onComplete?.Invoke();
            },
            onError,
            path => new GatheringReceiver(path)
        );

    private static IEnumerator Poll(
        string address,
        Action<float>? progress,
        Action<HttpCall>? completion,
        bool save,
        Func<HttpCall, float> share
    )
    {
        var call = new HttpCall(address) { TimeoutSeconds = 0, MaxBytes = int.MaxValue };
        try
        {
            call.Send();
            var poll = Wait.RealSeconds(PollSeconds);
            while (!call.IsDone)
            {
                progress?.Invoke(share(call));
                yield return poll;
            }
            progress?.Invoke(1);
            if (save && call.Succeeded)
                SaveBody(address, call.Data);
            completion?.Invoke(call);
        }
        finally
        {
            call.Dispose();
        }
    }

    // Under the address's own file name, which must be a plain name of the folder.
    private static void SaveBody(string address, byte[] body)
    {
        if (StoredPath(NameOf(address)) is { } path)
            AtomicFile.Write(path, body);
        else
            Log.Warning("[NPatcherController] gecersiz dosya adi: " + address);
    }

    private static string NameOf(string address) =>
        Uri.UnescapeDataString(
            Path.GetFileName(Uri.TryCreate(address, UriKind.Absolute, out var uri) ? uri.AbsolutePath : address)
        );

    private static async Task Stream(
        string address,
        string? savePath,
        Action<float>? progress,
        Action? onComplete,
        Action<string>? onError,
        Func<string, IBodyReceiver> receiver
    )
    {
        try
        {
            var path =
                savePath ?? StoredPath(NameOf(address)) ?? throw new IOException("gecersiz dosya adi: " + address);
            File.Delete(path);
            HttpCall? call = null;
            // Made here, it hands each block's report to the main thread, in order.
            IProgress<int> blocks = new Progress<int>(_ => progress?.Invoke(call!.Progress));
            using (
                call = new HttpCall(address)
                {
                    Receiver = new Reporting(receiver(path), blocks.Report),
                    TimeoutSeconds = 0,
                    BlockSize = StreamBlock,
                }
            )
            {
                await call.Send();
                if (!call.Succeeded)
                    throw new IOException(call.Error);
            }
        }
        catch (Exception error)
        {
            onError?.Invoke(error.Message);
            return;
        }
        onComplete?.Invoke();
    }

    // Tells of each block that the receiver took.
    private sealed class Reporting(IBodyReceiver inner, Action<int> onBlock) : IBodyReceiver
    {
        public bool ReceiveData(HttpCall call, ReadOnlySpan<byte> block)
        {
            if (!inner.ReceiveData(call, block))
                return false;
            onBlock(block.Length);
            return true;
        }

        public void CompleteContent(HttpCall call) => inner.CompleteContent(call);
    }

    // The body in a buffer of its announced length, written out whole once it is all in.
    private sealed class GatheringReceiver(string path) : IBodyReceiver
    {
        private byte[]? _buffer;
        private MemoryStream? _unannounced;
        private long _offset;

        public bool ReceiveData(HttpCall call, ReadOnlySpan<byte> block)
        {
            if (!call.HasSuccessStatus)
                return false;
            if (call.ContentLength < 0)
            {
                (_unannounced ??= new MemoryStream()).Write(block);
                return true;
            }
            _buffer ??= new byte[call.ContentLength];
            if (_offset + block.Length > _buffer.Length)
                return false;
            block.CopyTo(_buffer.AsSpan((int)_offset));
            _offset += block.Length;
            return true;
        }

        public void CompleteContent(HttpCall call)
        {
            if (call.Error is null)
            {
                if (_buffer is not null && _offset != _buffer.Length)
                    throw new IOException("The body ended short");
                File.WriteAllBytes(path, _unannounced?.ToArray() ?? _buffer ?? []);
            }
            (_buffer, _unannounced) = (null, null);
        }
    }
}
