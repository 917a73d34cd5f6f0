using System.Collections.Concurrent;

namespace Sollum.Sandbox;

/// <summary>
/// What waits to go out on one link: filled under the server's lock, and emptied by the link's writer, which sleeps
/// until it is let go, once for all that the latest commit stored. Neither side takes a lock of its own, so a writer
/// that the machine holds back never holds back the server.
/// </summary>
internal sealed class Outbox<T>(Action woken)
{
    private readonly ConcurrentQueue<T> _waiting = new();
    private TaskCompletionSource? _writer;
    private volatile bool _ended;
    private int _letGo;

    /// <summary>Queues an item, which waits until the writer is let go.</summary>
    public void Add(T item) => _waiting.Enqueue(item);

    /// <summary>Lets the writer take what may go now; a writer that is busy takes it when it next waits.</summary>
    public void LetGo()
    {
        Volatile.Write(ref _letGo, 1);
        Wake();
    }

    /// <summary>Nothing more comes; what waits still goes once it is let go.</summary>
    public void End()
    {
        _ended = true;
        Wake();
    }

    public bool TryPeek(out T item) => _waiting.TryPeek(out item!);

    public bool TryTake(out T item) => _waiting.TryDequeue(out item!);

    /// <summary>True once the writer is let go; false once the outbox has ended and nothing waits.</summary>
    public async Task<bool> WaitAsync()
    {
        while (true)
        {
            if (Interlocked.Exchange(ref _letGo, 0) == 1)
                return true;
            if (_ended && _waiting.IsEmpty)
                return false;
            var wake = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            Interlocked.Exchange(ref _writer, wake);
            // Whatever came between the looks above and the exchange is seen here, or wakes it.
            if (Volatile.Read(ref _letGo) == 1 || (_ended && _waiting.IsEmpty))
                Interlocked.CompareExchange(ref _writer, null, wake);
            else
            {
                await wake.Task;
                woken();
            }
        }
    }

    private void Wake() => Interlocked.Exchange(ref _writer, null)?.TrySetResult();
}
