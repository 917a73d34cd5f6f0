namespace Sollum.Engine;

/// <summary>All that changes while one animator runs one state machine.</summary>
internal sealed class MachineRun
{
    public MachineRun(StateMachine machine, Transform root)
    {
        Machine = machine;
        Pose = new(root, machine);
        Values = Array.ConvertAll(machine.Parameters, parameter => parameter.Start);
        UsedTriggers = new bool[Values.Length];
        Weights = Array.ConvertAll(machine.Layers, layer => layer.Weight);
        Behaviours = Array.ConvertAll(
            machine.Layers,
            layer => layer.Leader < 0 ? Array.ConvertAll(layer.States, NewBehaviours) : []
        );
        HasEntered = new bool[Weights.Length];
        Players = new LayerPlayer[Weights.Length];
        for (int layer = 0; layer < Players.Length; layer++)
            Players[layer] = Leads(layer) ? new() : Players[LeaderOf(layer)];
    }

    public StateMachine Machine { get; }
    public Pose Pose { get; set; }
    public double[] Values { get; }
    public bool[] UsedTriggers { get; }
    public float[] Weights { get; }

    /// <summary>By layer; one that follows another shares its player.</summary>
    public LayerPlayer[] Players { get; }

    /// <summary>By layer and state.</summary>
    public StateBehaviour[][][] Behaviours { get; }

    /// <summary>By layer: whether the behaviours of its state have been told that it was entered.</summary>
    public bool[] HasEntered { get; }

    /// <summary>Starts loading what a frame's advance reads, all at once, as a crowd's runs lie scattered in memory.</summary>
    public void Prefetch()
    {
        Engine.Prefetch.Lines(Values, 1);
        Engine.Prefetch.Lines(UsedTriggers, 1);
        Engine.Prefetch.Lines(Weights, 1);
        Engine.Prefetch.Lines(HasEntered, 1);
        Engine.Prefetch.Lines(Players, 1);
        foreach (var player in Players)
            Engine.Prefetch.Lines(player, 1);
        Pose.Prefetch();
    }

    public bool Leads(int layer) => Machine.Layers[layer].Leader < 0;

    public int LeaderOf(int layer) => Leads(layer) ? layer : Machine.Layers[layer].Leader;

    /// <summary>Of a leader and its followers, the layer that is seen most. Its clips set the pace and raise the events.</summary>
    public int FrontOf(int leader)
    {
        for (int layer = Weights.Length - 1; layer > leader; layer--)
        {
            if (Weights[layer] > 0.5f && Machine.Layers[layer].Leader == leader && Machine.Layers[layer].Mask is null)
                return layer;
        }
        return leader;
    }

    private static StateBehaviour[] NewBehaviours(MachineState state) =>
        state.Behaviours is []
            ? []
            : Array.ConvertAll(state.Behaviours, type => (StateBehaviour)Activator.CreateInstance(type)!);
}
