using System.Buffers;
using System.Diagnostics.Tracing;
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Sollum.Testing;

/// <summary>
/// What the managed heap holds after a full collection, less the arrays that the runtime's pools keep spare for the
/// next loan. A pool lets a spare array go only after about a minute of real time unused, or at once when the machine
/// runs short of memory, and each thread keeps a few of its own, so the same game holds more or less in them depending
/// on how busy the machine is: weighed with them, a soak on a loaded machine swings by megabytes between samples. An
/// array that is out on loan counts as held, so a game that keeps what it borrows still shows it.
/// </summary>
public static class HeldMemory
{
    private static readonly SpareArrays Spares = new();

    /// <summary>Starts to follow the pools, so that the arrays they take back from now on are known.</summary>
    public static void Follow() => GC.KeepAlive(Spares);

    /// <summary>The bytes that the pools hold spare now.</summary>
    public static long SpareBytes => Spares.Bytes;

    /// <summary>The bytes that one pool holds spare now.</summary>
    public static long SpareBytesOf<T>(ArrayPool<T> pool) => Spares.ElementsOf(pool.GetHashCode()) * Unsafe.SizeOf<T>();

    /// <summary>Collects fully, then weighs the heap less the pools' spare arrays.</summary>
    public static long Measure()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        return heap - Spares.Bytes;
    }

    // Follows each pool's loans, returns and trims by the runtime's own events on the pools, which name the array, its
    // length and its pool, but not what the array holds.
    private sealed class SpareArrays : EventListener
    {
        private const string PoolEvents = "System.Buffers.ArrayPoolEventSource";
        private readonly Dictionary<(int Pool, int Array), long> _spare = [];
        private readonly Dictionary<int, long> _spareOfPool = [];

        // A pool of one's own tells of an array that it refuses before it tells of its return, the shared pools after.
        private readonly HashSet<(int Pool, int Array)> _refused = [];

        // The shared pools of the values that the game and the runtime borrow for. Every other element has a shared
        // pool of its own too: LINQ and the collections borrow from that of whatever they hold, which is most often a
        // reference (the game's objects, renderers and transforms), so that is what a pool of no known element holds.
        private readonly Dictionary<int, int> _elementSize = new()
        {
            [ArrayPool<byte>.Shared.GetHashCode()] = sizeof(byte),
            [ArrayPool<char>.Shared.GetHashCode()] = sizeof(char),
            [ArrayPool<int>.Shared.GetHashCode()] = sizeof(int),
            [ArrayPool<long>.Shared.GetHashCode()] = sizeof(long),
            [ArrayPool<float>.Shared.GetHashCode()] = sizeof(float),
            [ArrayPool<double>.Shared.GetHashCode()] = sizeof(double),
            [ArrayPool<Vector2>.Shared.GetHashCode()] = Unsafe.SizeOf<Vector2>(),
            [ArrayPool<Vector3>.Shared.GetHashCode()] = Unsafe.SizeOf<Vector3>(),
            [ArrayPool<Vector4>.Shared.GetHashCode()] = Unsafe.SizeOf<Vector4>(),
            [ArrayPool<Quaternion>.Shared.GetHashCode()] = Unsafe.SizeOf<Quaternion>(),
            [ArrayPool<Matrix4x4>.Shared.GetHashCode()] = Unsafe.SizeOf<Matrix4x4>(),
        };

        /// <summary>What the spare arrays of all pools weigh, each by the size of its pool's element.</summary>
        public long Bytes
        {
            get
            {
                lock (_spare)
                {
                    var bytes = 0L;
                    foreach (var (pool, elements) in _spareOfPool)
                        bytes += elements * _elementSize.GetValueOrDefault(pool, IntPtr.Size);
                    return bytes;
                }
            }
        }

        /// <summary>The elements of the spare arrays of one pool.</summary>
        public long ElementsOf(int pool)
        {
            lock (_spare)
                return _spareOfPool.GetValueOrDefault(pool);
        }

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == PoolEvents)
                EnableEvents(source, EventLevel.Verbose, EventKeywords.All);
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            if (written.Payload is not [int array, int length, int pool, ..])
                return;
            var key = (pool, array);
            lock (_spare)
            {
                switch (written.EventName)
                {
                    case "BufferReturned":
                        if (!_refused.Remove(key) && _spare.TryAdd(key, length))
                            Count(pool, length);
                        break;
                    case "BufferDropped":
                        if (_spare.Remove(key, out var refused))
                            Count(pool, -refused);
                        else
                            _refused.Add(key);
                        break;
                    // Taken again, or let go by a trim.
                    case "BufferRented":
                    case "BufferTrimmed":
                        if (_spare.Remove(key, out var elements))
                            Count(pool, -elements);
                        break;
                }
            }
        }

        private void Count(int pool, long elements) =>
            _spareOfPool[pool] = _spareOfPool.GetValueOrDefault(pool) + elements;
    }
}
