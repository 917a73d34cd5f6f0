namespace Sollum.Engine;

/// <summary>The points of a frame at which the platform layer's systems do their work, in order.</summary>
public enum FramePhase
{
    Input,
    UiEvents,

    /// <summary>After the components' hooks of each fixed step.</summary>
    FixedStep,
    Animation,

    /// <summary>After the late updates: particles, sound.</summary>
    Simulation,
    Layout,

    /// <summary>Each camera works out what it sees.</summary>
    Cull,
    Draw,
    End,
}

/// <summary>Runs one frame at a time. The host, with or without a window, decides when.</summary>
public static class FrameLoop
{
    private static readonly Action[][] Systems = [.. Enum.GetValues<FramePhase>().Select(_ => Array.Empty<Action>())];
    private static float _unspent;

    public static void Add(FramePhase phase, Action system) => Systems[(int)phase] = [.. Systems[(int)phase], system];

    public static void Remove(FramePhase phase, Action system) =>
        Systems[(int)phase] = Array.FindAll(Systems[(int)phase], other => other != system);

    public static void Step()
    {
        Time.BeginFrame();
        Jobs.Drain();
        Scenes.AdvanceLoads();
        Updater.StartNewcomers();
        Run(FramePhase.Input);
        Run(FramePhase.UiEvents);
        RunFixedSteps();
        Updater.Update();
        Routine.ResumeAll(endOfFrame: false);
        Updater.StartNewcomers();
        Run(FramePhase.Animation);
        Updater.LateUpdate();
        Run(FramePhase.Simulation);
        Run(FramePhase.Layout);
        Run(FramePhase.Cull);
        Run(FramePhase.Draw);
        Routine.ResumeAll(endOfFrame: true);
        Graveyard.Bury();
        Run(FramePhase.End);
    }

    private static void RunFixedSteps()
    {
        var delta = Time.Delta;
        Time.Delta = Time.FixedDelta;
        for (_unspent += delta; _unspent >= Time.FixedDelta; _unspent -= Time.FixedDelta)
        {
            Updater.FixedStep();
            Run(FramePhase.FixedStep);
        }
        Time.Delta = delta;
    }

    private static void Run(FramePhase phase)
    {
        foreach (var system in Systems[(int)phase])
            Guard.Run(system);
    }
}
