using System.Globalization;
using System.Reflection;

namespace Sollum.Engine;

/// <summary>The running program as the game sees it: its folders, its launch, its focus and its end.</summary>
public static class Host
{
    private static bool _shutDown;

    /// <summary>The window was minimised or restored.</summary>
    public static event Action<bool>? PauseChanged;

    public static event Action<bool>? FocusChanged;

    public static event Action? Quitting;

    /// <summary>The system is short of memory.</summary>
    public static event Action? LowMemory;

    /// <summary>Where the player's data lives.</summary>
    public static string DataFolder { get; set; } = "";

    /// <summary>The read-only files shipped with the program.</summary>
    public static string ShippedFolder { get; set; } = AppContext.BaseDirectory;

    public static bool IsDevelopment { get; set; }

    /// <summary>Whether the window is minimised.</summary>
    public static bool IsPaused { get; private set; }

    public static bool IsFocused { get; private set; } = true;

    public static bool QuitRequested { get; private set; }

    /// <summary>Makes the calling thread the main thread, and pins the culture.</summary>
    public static void Initialize()
    {
        var culture = CultureInfo.GetCultureInfo("en-US");
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = culture;
        CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.CurrentUICulture = culture;
        SynchronizationContext.SetSynchronizationContext(Jobs.MainThread);
    }

    /// <summary>Runs a game's start-up hooks, phase by phase, around the loading of its first scene.</summary>
    public static void Launch(Assembly game, Action loadFirstScene)
    {
        OwnTypes.Register(game);
        var hooks = OwnTypes.MarkedMethods<StartupHookAttribute>(game).ToLookup(h => h.Mark.Phase, h => h.Method);
        RunHooks(hooks[StartupPhase.Registration]);
        RunHooks(hooks[StartupPhase.BeforeFirstScene]);
        loadFirstScene();
        RunHooks(hooks[StartupPhase.AfterFirstScene]);
    }

    /// <summary>Ends the program after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    public static void WarnOfLowMemory() => Guard.Run(() => LowMemory?.Invoke());

    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Broadcast(Moment.PauseChanged);
        Guard.Run(() => PauseChanged?.Invoke(paused));
    }

    public static void SetFocused(bool focused)
    {
        if (IsFocused == focused)
            return;
        IsFocused = focused;
        Broadcast(Moment.FocusChanged);
        Guard.Run(() => FocusChanged?.Invoke(focused));
    }

    /// <summary>Tells everyone that the program ends, then destroys every object.</summary>
    public static void Shutdown()
    {
        if (_shutDown)
            return;
        _shutDown = QuitRequested = true;
        Broadcast(Moment.Quitting);
        Scenes.DestroyEverything();
        foreach (var listener in Delegate.EnumerateInvocationList(Quitting))
            Guard.Run(listener);
    }

    private static void RunHooks(IEnumerable<MethodInfo> hooks)
    {
        foreach (var hook in hooks)
            Guard.Run(hook.CreateDelegate<Action>());
    }

    private static void Broadcast(Moment moment)
    {
        foreach (var component in Scenes.FindAll<Component>(activeOnly: true))
        {
            if (component is { IsCreated: true, IsDestroyed: false })
                component.Raise(moment);
        }
    }
}
