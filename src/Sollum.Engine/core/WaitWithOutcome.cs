using System.Collections;

namespace Sollum.Engine;

/// <summary>
/// A wait that ends with an outcome, so that a flow of several steps reads down the page: make one, yield it, then read
/// <see cref="Outcome"/>. Its <see cref="Steps"/> run inside the routine that yields it, frame for frame as a nested
/// routine's would, and set the outcome on their way.
/// </summary>
/// <example>
/// <code>
/// var transfer = new FileTransfer(part, attempt);
/// yield return transfer;
/// if (transfer.Outcome != Attempt.Complete) ...
/// </code>
/// </example>
public abstract class Wait<TOutcome> : Wait, IEnumerator
{
    private IEnumerator? _steps;
    private TOutcome _outcome = default!;
    private bool _ended;

    public override bool IsDone => _ended;

    /// <summary>How it ended; until the steps set it, the type's default.</summary>
    /// <exception cref="InvalidOperationException">It has not ended: the flow read it before yielding the wait.</exception>
    public TOutcome Outcome
    {
        get => _ended ? _outcome : throw new InvalidOperationException($"{GetType().Name} is read before it has ended");
        protected set => _outcome = value;
    }

    /// <summary>What it does. A step yields what a routine may yield; the wait ends when they end.</summary>
    protected abstract IEnumerator Steps();

    object? IEnumerator.Current => _steps?.Current;

    // The routine steps it as one of its own nested routines, so it costs no frame of its own, at its start or its end.
    bool IEnumerator.MoveNext()
    {
        if (_ended)
            return false;
        _steps ??= Steps();
        if (_steps.MoveNext())
            return true;
        _ended = true;
        return false;
    }

    void IEnumerator.Reset() => throw new NotSupportedException("A wait runs once");
}
