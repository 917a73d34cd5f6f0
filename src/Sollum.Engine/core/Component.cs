using System.Collections;

namespace Sollum.Engine;

/// <summary>A piece of state or behaviour on a <see cref="SceneObject"/>. A hook that throws is logged.</summary>
public abstract class Component : Entity
{
    private bool _enabled = true;
    private bool _finished;
    private List<Routine>? _routines;

    public SceneObject Object { get; private set; } = null!;

    public Transform Transform => Object.Transform;

    /// <summary>The name of the component's object.</summary>
    public override string Name
    {
        get => Object.Name;
        set => Object.Name = value;
    }

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            if (IsAttached)
                Refresh();
        }
    }

    /// <summary>True between the enabled and the disabled moment.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>True from the component's first activation on.</summary>
    public bool IsCreated { get; private set; }

    /// <summary>False while an object initializer is still setting the fields of a component about to be added.</summary>
    public bool IsAttached => Object is not null;

    internal bool IsStarted { get; private set; }

    internal ComponentSlots Slots;

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>()
        where T : class => Object.Get<T>();

    /// <summary>
    /// Runs a routine up to its first wait. It ends when the object is deactivated, and does not start on an inactive one.
    /// </summary>
    public Routine? Run(IEnumerator steps)
    {
        if (!Object.IsActive || _finished)
        {
            Log.Warning($"A routine cannot start on the inactive object '{Name}'.");
            return null;
        }
        var routine = new Routine(steps, this);
        (_routines ??= []).Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopRoutines()
    {
        while (_routines is [.., var last])
            last.Stop();
    }

    /// <summary>Removes this component alone; its object stays.</summary>
    public override void DestroyNow()
    {
        if (_finished)
            return;
        if (this is Transform)
            throw new InvalidOperationException("A transform goes only with its object.");
        Finish();
        Forget();
        Object.Detach(this);
    }

    /// <summary>Once, at the first activation, inside the call that caused it. Runs for a disabled component too.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, later than the first enabling and before the first update.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The window was minimised or restored.</summary>
    protected virtual void OnPaused(bool paused) { }

    protected virtual void OnFocusChanged(bool focused) { }

    protected virtual void OnQuitting() { }

    /// <summary>The component's own object got another parent.</summary>
    protected internal virtual void OnParentChanged() { }

    /// <summary>Its object has been put on another layer.</summary>
    internal virtual void OnLayerChanged() { }

    /// <summary>A direct child was added, removed, reordered, shown or hidden.</summary>
    protected internal virtual void OnChildrenChanged() { }

    /// <summary>On a copy, once all its fields are set and before it is created.</summary>
    protected internal virtual void OnCloned() { }

    internal void AttachTo(SceneObject owner) =>
        Object = IsAttached ? throw new InvalidOperationException($"{this} already has an object.") : owner;

    internal void RoutineEnded(Routine routine) => _routines!.Remove(routine);

    /// <summary>Brings the moments in line with the flags. Any hook may change those again, and so re-enter.</summary>
    internal void Refresh()
    {
        if (!IsCreated && Object.IsActive && !_finished)
        {
            IsCreated = true;
            Raise(Moment.Created);
        }

        var shouldRun = _enabled && IsCreated && Object.IsActive && !_finished;
        if (IsRunning != shouldRun)
        {
            IsRunning = shouldRun;
            Updater.Track(this, shouldRun);
            Raise(shouldRun ? Moment.Enabled : Moment.Disabled);
        }
        if (!Object.IsActive)
            StopRoutines();
    }

    internal void Start()
    {
        if (IsStarted || !IsRunning)
            return;
        IsStarted = true;
        Raise(Moment.Started);
    }

    internal void Finish()
    {
        if (_finished)
            return;
        _finished = true;
        Refresh();
        StopRoutines();
        if (IsCreated)
            Raise(Moment.Destroyed);
    }

    internal void Forget()
    {
        IsDestroyed = true;
        ComponentIndex.Track(this, false);
    }

    internal void Raise(Moment moment)
    {
        try
        {
            switch (moment)
            {
                case Moment.Created:
                    OnCreated();
                    break;
                case Moment.Enabled:
                    OnEnabled();
                    break;
                case Moment.Started:
                    OnStarted();
                    break;
                case Moment.FixedStep:
                    OnFixedStep();
                    break;
                case Moment.Update:
                    OnUpdate();
                    break;
                case Moment.LateUpdate:
                    OnLateUpdate();
                    break;
                case Moment.Disabled:
                    OnDisabled();
                    break;
                case Moment.Destroyed:
                    OnDestroyed();
                    break;
                case Moment.PauseChanged:
                    OnPaused(Host.IsPaused);
                    break;
                case Moment.FocusChanged:
                    OnFocusChanged(Host.IsFocused);
                    break;
                case Moment.Quitting:
                    OnQuitting();
                    break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}

internal enum Moment
{
    Created,
    Enabled,
    Started,
    FixedStep,
    Update,
    LateUpdate,
    Disabled,
    Destroyed,
    PauseChanged,
    FocusChanged,
    Quitting,
}

/// <summary>A component's places in the engine's lists, so that leaving one needs no search.</summary>
internal struct ComponentSlots
{
    public Roster.Seat? Index;
    public Roster.Seat? FixedStep;
    public Roster.Seat? Update;
    public Roster.Seat? LateUpdate;
}
