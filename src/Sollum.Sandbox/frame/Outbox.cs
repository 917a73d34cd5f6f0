using System.Collections.Concurrent;

namespace Sollum.Sandbox;

/// <summary>
/// What waits to go out on one link: filled under the server's lock, and emptied by the link's writer. Neither side
/// takes a lock of its own, so a writer that the machine holds back never holds back the server.
/// </summary>
internal sealed class Outbox<T>
{
    private readonly ConcurrentQueue<T> _waiting = new();
    private TaskCompletionSource? _writer;
    private volatile bool _ended;

    public void Add(T item)
    {
        _waiting.Enqueue(item);
        Wake();
    }

    /// <summary>Nothing more comes; what waits still goes.</summary>
    public void End()
    {
        _ended = true;
        Wake();
    }

    public bool TryTake(out T item) => _waiting.TryDequeue(out item!);

    /// <summary>True once something waits; false once it has ended and nothing does.</summary>
    public async Task<bool> WaitAsync()
    {
        while (_waiting.IsEmpty)
        {
            if (_ended)
                return !_waiting.IsEmpty;
            var wake = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            Interlocked.Exchange(ref _writer, wake);
            // Whatever came between the look above and the exchange is seen here, or wakes it.
            if (!_waiting.IsEmpty || _ended)
                Interlocked.CompareExchange(ref _writer, null, wake);
            else
                await wake.Task;
        }
        return true;
    }

    private void Wake() => Interlocked.Exchange(ref _writer, null)?.TrySetResult();
}
