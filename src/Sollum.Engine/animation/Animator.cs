namespace Sollum.Engine;

/// <summary>Runs an <see cref="AnimationSet"/> on the bones below its object. Unknown names and layers are harmless.</summary>
public sealed partial class Animator : Component
{
    private static readonly Roster All = new();

    private AnimationSet? _set;

    [Transient]
    private Roster.Seat? _seat;

    [Transient]
    private MachineRun? _run;

    static Animator() =>
        FrameLoop.Add(
            FramePhase.Animation,
            static () => All.Walk(static (animator, seconds) => ((Animator)animator).Advance(seconds), Time.Delta)
        );

    /// <summary>What is played. Changing to a set with another state machine starts that one afresh.</summary>
    public AnimationSet? Set
    {
        get => _set.Live();
        set
        {
            if (_run is { } run && run.Machine != value?.Machine)
                Stop(run);
            _set = value;
        }
    }

    /// <summary>How fast all layers play; never backwards.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Whether the layers stay in their states while the object is inactive. Parameters and weights always stay.</summary>
    public bool HoldsStateWhileInactive { get; set; }

    public int LayerCount => Set?.Machine.Layers.Length ?? 0;

    private MachineRun? Running => Set is { } set ? _run ??= new(set.Machine, Transform) : null;

    public void SetInt(string name, int value) => Write(name, value);

    public void SetFloat(string name, float value) => Write(name, value);

    public void SetBool(string name, bool value) => Write(name, value ? 1 : 0);

    /// <summary>Sets a trigger, which stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => Write(name, 1);

    public void ClearTrigger(string name) => Write(name, 0);

    public int GetInt(string name) => (int)Read(name);

    public float GetFloat(string name) => (float)Read(name);

    public bool GetBool(string name) => Read(name) != 0;

    /// <summary>The number of the layer with a name, or -1.</summary>
    public int LayerIndex(string name) => Array.FindIndex(Set?.Machine.Layers ?? [], layer => layer.Name == name);

    public float LayerWeight(int layer) => RunWith(layer)?.Weights[layer] ?? 0;

    /// <summary>Sets how far a layer replaces those below it. The first layer keeps its full weight.</summary>
    public void SetLayerWeight(int layer, float weight)
    {
        if (layer > 0 && RunWith(layer) is { } run)
            run.Weights[layer] = Maths.Clamp01(weight);
    }

    /// <summary>Finds the bones again, after the objects below have been exchanged. The states play on.</summary>
    public void FindBones()
    {
        if (Running is not { } run)
            return;
        Rest(run);
        run.Pose = new(Transform, run.Machine);
    }

    /// <summary>This animator's instances of a state behaviour.</summary>
    public IEnumerable<T> Behaviours<T>()
        where T : StateBehaviour =>
        Running?.Behaviours.SelectMany(layer => layer).SelectMany(state => state).OfType<T>() ?? [];

    protected override void OnEnabled() => All.Set(ref _seat, this, present: true);

    protected override void OnDisabled()
    {
        All.Set(ref _seat, this, present: false);
        if (HoldsStateWhileInactive || Object.IsActive || _run is not { } run)
            return;
        for (int layer = 0; layer < run.Players.Length; layer++)
        {
            if (run.Leads(layer))
                Switch(run, layer, 0, 0, 0);
        }
    }

    private void Stop(MachineRun run)
    {
        for (int layer = 0; layer < run.Players.Length; layer++)
            Leave(run, layer);
        Rest(run);
        _run = null;
    }

    /// <summary>Puts the bones back as they were found, since whoever finds them next takes that for their resting pose.</summary>
    private static void Rest(MachineRun run)
    {
        run.Pose.Begin();
        run.Pose.Apply();
    }

    private MachineRun? RunWith(int layer) => (uint)layer < LayerCount ? Running : null;

    private double Read(string name) =>
        Running is { } run && run.Machine.ParameterIndex(name) is >= 0 and var index ? run.Values[index] : 0;

    private void Write(string name, double value)
    {
        if (Running is { } run && run.Machine.ParameterIndex(name) is >= 0 and var index)
            run.Values[index] = value;
    }
}
