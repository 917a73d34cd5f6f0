namespace Sollum.Engine;

/// <summary>The fixed description of a state machine, shared by every animator that runs it.</summary>
internal sealed record StateMachine(MachineParameter[] Parameters, MachineLayer[] Layers)
{
    public BoneTable Bones { get; } = new();

    public IEnumerable<MotionClip> Clips =>
        Layers
            .SelectMany(layer => layer.Motions)
            .SelectMany(motion => motion.Points)
            .Select(point => point.Clip)
            .Distinct();

    public int ParameterIndex(string name)
    {
        for (int i = 0; i < Parameters.Length; i++)
        {
            if (Parameters[i].Name == name)
                return i;
        }
        return -1;
    }
}

internal enum ParameterKind
{
    Int,
    Float,
    Bool,
    Trigger,
}

internal sealed record MachineParameter(string Name, ParameterKind Kind, double Start);

/// <summary>A layer, with what it plays in each state. One that follows another (its leader, else -1) shares its states.</summary>
internal sealed record MachineLayer(
    string Name,
    float Weight,
    string[]? Mask,
    int Leader,
    MachineState[] States,
    StateMotion[] Motions
)
{
    public int StateIndex(string? name)
    {
        for (int i = 0; i < States.Length; i++)
        {
            if (States[i].Name == name)
                return i;
        }
        return -1;
    }
}

/// <summary>A state, with the ways out of it in the order in which they are tried.</summary>
internal sealed record MachineState(
    string Name,
    float Speed,
    int SpeedParameter,
    Type[] Behaviours,
    StateChange[] Transitions
);

internal sealed record StateChange(int Target, Condition[] Conditions, float After, float Seconds);

internal enum Comparison
{
    Equal,
    Unequal,
    Less,
    Greater,
}

internal readonly record struct Condition(int Parameter, Comparison Comparison, double Value)
{
    public bool Holds(double[] values) =>
        Comparison switch
        {
            Comparison.Equal => values[Parameter] == Value,
            Comparison.Unequal => values[Parameter] != Value,
            Comparison.Less => values[Parameter] < Value,
            _ => values[Parameter] > Value,
        };
}
