using System.Collections.Concurrent;

namespace Sollum.Engine;

/// <summary>Work off the main thread, and the way back to it.</summary>
public static class Jobs
{
    private static readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> Inbox = new();
    private static int _inFlight;

    /// <summary>The number of tracked tasks still running. A stepped clock stands still for them.</summary>
    public static int InFlight => Volatile.Read(ref _inFlight);

    /// <summary>Makes tasks awaited on the main thread resume there.</summary>
    internal static SynchronizationContext MainThread { get; } = new MainThreadContext();

    public static Task Run(Action work) => Track(Task.Run(work));

    public static Task<T> Run<T>(Func<T> work) => Track(Task.Run(work));

    public static Task Run(Func<Task> work) => Track(Task.Run(work));

    public static Task<T> Run<T>(Func<Task<T>> work) => Track(Task.Run(work));

    /// <summary>
    /// Counts a task as in flight. It must be able to finish without the main thread and without the clock. A fault of
    /// it is logged here, once, whether or not anybody reads the task, so that a failed worker never passes unseen.
    /// </summary>
    public static T Track<T>(T task)
        where T : Task
    {
        Interlocked.Increment(ref _inFlight);
        task.ContinueWith(Ended, TaskScheduler.Default);
        return task;
    }

    /// <summary>What a task that has ended gave, or the default when it failed (its fault was logged when it ended).</summary>
    public static T? ResultOf<T>(Task<T> task) => task.IsCompletedSuccessfully ? Join(task) : default;

    /// <summary>Runs an action on the main thread at the start of the next frame. Safe on any thread.</summary>
    public static void Post(Action action) => Inbox.Enqueue((static call => ((Action)call!)(), action));

    /// <summary>Stops the calling thread until a worker's task ends, and throws what it threw.</summary>
#pragma warning disable RS0030 // This is the one place that may block.
    public static void Join(Task task) => task.GetAwaiter().GetResult();

    /// <inheritdoc cref="Join(Task)"/>
    public static T Join<T>(Task<T> task) => task.GetAwaiter().GetResult();
#pragma warning restore RS0030

    private static void Ended(Task task)
    {
        if (task.Exception is { } fault)
            Log.Exception(fault.GetBaseException());
        Interlocked.Decrement(ref _inFlight);
    }

    internal static void Drain()
    {
        for (var count = Inbox.Count; count > 0 && Inbox.TryDequeue(out var posted); count--)
            Guard.Run(static entry => entry.Callback(entry.State), posted);
    }

    private sealed class MainThreadContext : SynchronizationContext
    {
        public override void Post(SendOrPostCallback d, object? state) => Inbox.Enqueue((d, state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
