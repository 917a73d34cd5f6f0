using System.Text;

namespace Sollum.Engine;

/// <summary>
/// One HTTP request and its answer. Await or yield <see cref="Send"/>, or poll <see cref="IsDone"/> after it. It never
/// throws for what the network does: look at <see cref="Succeeded"/> and <see cref="Error"/>.
/// </summary>
public sealed partial class HttpCall(string? address) : IDisposable
{
    private readonly CancellationTokenSource _abort = new();
    private Dictionary<string, string> _responseHeaders = [];
    private Task? _transfer;
    private long _bytesReceived;
    private int _blockSize = 262144;

    public string Address { get; } = address ?? "";

    public HttpMethod Method { get; set; } = HttpMethod.Get;

    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>A <see cref="StringContent"/>, a <see cref="MultipartFormDataContent"/>, or none.</summary>
    public HttpContent? Body { get; set; }

    /// <summary>For the whole exchange, on the engine's clock. 0 waits for ever.</summary>
    public float TimeoutSeconds { get; init; } = 100;

    /// <summary>The most that is kept in memory; a longer body fails the call. A receiver sets its own bound.</summary>
    public int MaxBytes { get; init; } = 16 * 1024 * 1024;

    public IBodyReceiver? Receiver { get; init; }

    /// <summary>The most bytes read from the body at a time, so the most a receiver is handed in one block.</summary>
    /// <remarks>A block of none would read nothing and take the body for complete.</remarks>
    public int BlockSize
    {
        get => _blockSize;
        init => _blockSize = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(BlockSize), value, null);
    }

    public bool IsDone => _transfer is { IsCompleted: true };

    /// <summary>The whole body arrived, under a status from 200 to 299.</summary>
    public bool Succeeded => IsDone && Error is null;

    /// <summary>The whole body arrived, under any status.</summary>
    public bool Answered { get; private set; }

    /// <summary>0 until the response's headers have arrived.</summary>
    public int Status { get; private set; }

    public bool HasSuccessStatus => Status is >= 200 and <= 299;

    /// <summary>Why the call failed; a status outside 200 to 299 counts as a failure.</summary>
    public string? Error { get; private set; }

    /// <summary>The body, unless a receiver took it.</summary>
    public byte[] Data { get; private set; } = [];

    /// <summary>The body as UTF-8.</summary>
    public string Text => Encoding.UTF8.GetString(Data).TrimStart('\uFEFF');

    /// <summary>The announced length of the body, or -1.</summary>
    public long ContentLength { get; private set; } = -1;

    public long BytesReceived => Interlocked.Read(ref _bytesReceived);

    /// <summary>From 0 to 1; it stays 0 when no length was announced.</summary>
    public float Progress => ContentLength > 0 ? (float)BytesReceived / ContentLength : 0;

    public string? ResponseHeader(string name) => _responseHeaders.GetValueOrDefault(name);

    /// <summary>Starts the call, once. The task ends when the call is done, and never faults.</summary>
    public Task Send()
    {
        if (_transfer is not null)
            return _transfer;
        // The time-out counts from this moment, not from whenever a worker gets to it.
        var limit = TimeoutSeconds > 0 ? TimeSpan.FromSeconds(TimeoutSeconds) : Timeout.InfiniteTimeSpan;
        var timeout = new CancellationTokenSource(limit, Time.Source);
        Running[this] = timeout;
        return _transfer = Jobs.Run(() => Transfer(timeout));
    }

    /// <summary>Ends a running call as a failure. It is done a moment later, once its receiver has finished.</summary>
    public void Abort() => _abort.Cancel();

    public void Dispose() => Abort();
}
