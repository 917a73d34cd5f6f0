/*
 * Drives iterator methods over frames with a stack of enumerators, the innermost on top. Begin
 * runs the steps to their first unfinished wait, then enlists the routine in a static list, from
 * which ResumeAll advances those that are due. An exception or the end of the outermost steps
 * stops the routine and tells its owner.
 */
using System.Collections;

namespace Sollum.Engine;

/// <summary>
/// A method that runs over several frames. It yields null to wait a frame, or a <see cref="Wait"/>, a
/// <see cref="Task"/>, another routine's handle or another routine's steps; a <see cref="Wait{TOutcome}"/> runs as
/// steps of its own. Start one with <see cref="Component.Run"/>.
/// </summary>
public sealed class Routine : Wait
{
    private static readonly List<Routine> Running = [];

    private readonly Stack<IEnumerator> _stack = new();
    private readonly Component _owner;
    private object? _awaited;
    private int _waitFrame;
    private double _due;
    private bool _done;

    internal Routine(IEnumerator steps, Component owner)
    {
        _stack.Push(steps);
        _owner = owner;
    }

    public override bool IsDone => _done;

    public void Stop()
    {
        if (_done)
            return;
        _done = true;
        _owner.RoutineEnded(this);
    }

    internal static void ResumeAll(bool endOfFrame)
    {
        // The count is fixed first, so routines begun during the pass wait for a later one.
        // Stopped ones keep their place until the pass ends, so the indexes hold.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is { _done: false } routine && (routine._awaited == EndOfFrame) == endOfFrame)
                routine.Advance(first: false);
        }
        Running.RemoveAll(static routine => routine._done);
    }

    internal void Begin()
    {
        Advance(first: true);
        if (!_done)
            Running.Add(this);
    }

    private void Advance(bool first)
    {
        try
        {
            if (first || IsDue())
                RunToNextWait();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            Stop();
        }
    }

    private void RunToNextWait()
    {
        while (!_done && _stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
                _stack.Pop();
            else if (steps.Current is IEnumerator inner)
                _stack.Push(inner);
            else if (Await(steps.Current))
                return;
        }
        Stop();
    }

    /// <summary>
    /// Returns false for a wait that is already over, so the steps go on within the same call.
    /// </summary>
    private bool Await(object? awaited)
    {
        _awaited = awaited;
        _waitFrame = Time.Frame;
        if (awaited is Delay delay)
            _due = delay.Now + delay.Length;
        return awaited is not (Wait { IsDone: true } or Task { IsCompleted: true });
    }

    /// <summary>
    /// A null yielded in frame 10 is due in frame 11; a delay of 0.5 begun at 2.0 also needs its
    /// clock to reach 2.5. The end-of-frame wait can resume in the same frame.
    /// </summary>
    private bool IsDue() =>
        _awaited == EndOfFrame
        || (
            Time.Frame != _waitFrame
            && _awaited switch
            {
                Delay delay => delay.Now >= _due,
                Wait wait => wait.IsDone,
                Task task => task.IsCompleted,
                _ => true,
            }
        );
}
