/*
 * Keeps one roster per frame phase for the components whose type overrides that phase's hook.
 * Track passes a component's running state to the matching rosters and queues it if it still has
 * to start. The three phase methods go through Walk, which empties that queue before it raises the
 * hook.
 */
using System.Reflection;

namespace Sollum.Engine;

/// <summary>Calls the per-frame hooks, but only of the running components whose type overrides them.</summary>
internal static class Updater
{
    private static readonly Dictionary<Type, Hooks> HooksByType = [];
    private static readonly Queue<Component> Unstarted = new();
    private static readonly Roster FixedSteps = new();
    private static readonly Roster Updates = new();
    private static readonly Roster LateUpdates = new();

    public static void Track(Component component, bool running)
    {
        var hooks = HooksOf(component.GetType());
        // A component that stops and runs again after it has started is not queued a second time.
        if (hooks.Started && running && !component.IsStarted)
            Unstarted.Enqueue(component);
        if (hooks.FixedStep)
            FixedSteps.Set(ref component.Slots.FixedStep, component, running);
        if (hooks.Update)
            Updates.Set(ref component.Slots.Update, component, running);
        if (hooks.LateUpdate)
            LateUpdates.Set(ref component.Slots.LateUpdate, component, running);
    }

    public static void StartNewcomers()
    {
        // Loops until the queue is empty, so a component queued by another's Start is started in
        // the same pass.
        while (Unstarted.TryDequeue(out var component))
            component.Start();
    }

    public static void FixedStep() => Walk(FixedSteps, Moment.FixedStep);

    public static void Update() => Walk(Updates, Moment.Update);

    public static void LateUpdate() => Walk(LateUpdates, Moment.LateUpdate);

    private static void Walk(Roster roster, Moment moment)
    {
        // A component tracked during Update is thus started before LateUpdate is raised.
        StartNewcomers();
        roster.Raise(moment);
    }

    private static Hooks HooksOf(Type type)
    {
        if (!HooksByType.TryGetValue(type, out var hooks))
        {
            HooksByType[type] = hooks = new Hooks(
                Overrides(type, "OnStarted"),
                Overrides(type, "OnFixedStep"),
                Overrides(type, "OnUpdate"),
                Overrides(type, "OnLateUpdate")
            );
        }
        return hooks;
    }

    /// <summary>
    /// DeclaringType is the most derived class that declares the hook, so an override inherited
    /// from an intermediate base counts too.
    /// </summary>
    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, [])!.DeclaringType
        != typeof(Component);

    private readonly record struct Hooks(bool Started, bool FixedStep, bool Update, bool LateUpdate);
}
