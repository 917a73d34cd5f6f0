namespace Sollum.Engine.Tests;

/// <summary>Writes its moments into a shared journal, and can act in any of them.</summary>
internal sealed class Probe : Component
{
    public static readonly List<string> Journal = [];

    public Action<string>? At { get; init; }

    /// <summary>What was written since the last call.</summary>
    public static string Take()
    {
        var text = string.Join(' ', Journal);
        Journal.Clear();
        return text;
    }

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStarted() => Note("started");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string moment)
    {
        Journal.Add($"{Name}.{moment}");
        At?.Invoke(moment);
    }
}
