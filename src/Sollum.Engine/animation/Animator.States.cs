namespace Sollum.Engine;

// Which state each layer is in, and how time moves it on.
public sealed partial class Animator
{
    /// <summary>Stands for the first layer that has a state of the given name.</summary>
    public const int AnyLayer = -1;

    /// <summary>Jumps to a state. With no progress given, a state that is playing already plays on.</summary>
    public void Play(string? state, int layer = AnyLayer, float? progress = null) =>
        CrossFade(state, 0, layer, progress);

    /// <summary>Fades to a state over some seconds. With no progress given, a state that is playing already plays on.</summary>
    public void CrossFade(string? state, float seconds, int layer = AnyLayer, float? progress = null)
    {
        (layer, int index) = Locate(state, layer);
        if (index >= 0 && Running is { } run && (progress is not null || run.Players[layer].Current.State != index))
            Switch(run, layer, index, NotBackwards(progress ?? 0), seconds);
    }

    /// <summary>Whether a layer has a state of the given name.</summary>
    public bool HasState(string? state, int layer) =>
        Set?.Machine.Layers is { } layers
        && layer >= 0
        && layer < layers.Length
        && layers[layer].StateIndex(state) >= 0;

    /// <summary>The state that a layer is in, or is fading to.</summary>
    public StateInfo? StateOf(int layer) =>
        RunWith(layer) is { } run ? Describe(run, layer, run.Players[layer].Current) : null;

    /// <summary>The state that a layer is fading out of, if it is fading.</summary>
    public StateInfo? FadingStateOf(int layer) =>
        RunWith(layer) is { } run && run.Players[layer].States is [_, var older, ..]
            ? Describe(run, layer, older)
            : null;

    /// <summary>Takes the transitions that are due, lets time pass, poses the bones and raises the events that were passed.</summary>
    public void Advance(float seconds)
    {
        if (Running is not { } run)
            return;
        run.Prefetch();

        seconds = NotBackwards(seconds * Speed);
        int firstEvent = DueEvents.Count;
        for (int layer = 0; layer < run.Players.Length && _run == run; layer++)
        {
            if (run.Leads(layer))
                AdvanceLayer(run, layer, seconds);
        }

        ClearUsedTriggers(run);
        if (_run == run && NeedsPose())
            BuildPose(run);
        RaiseEvents(firstEvent);
    }

    private static float NotBackwards(float value) => value > 0 && float.IsFinite(value) ? value : 0;

    private (int Layer, int State) Locate(string? state, int layer)
    {
        var layers = Set?.Machine.Layers ?? [];
        for (int i = 0; i < layers.Length; i++)
        {
            if ((layer == AnyLayer || layer == i) && layers[i].StateIndex(state) is >= 0 and var index)
                return (Running!.LeaderOf(i), index);
        }
        return (-1, -1);
    }

    private void AdvanceLayer(MachineRun run, int layer, float seconds)
    {
        var player = run.Players[layer];
        if (DueTransition(run, layer) is { } transition)
            Switch(run, layer, transition.Target, 0, transition.Seconds);
        if (!run.HasEntered[layer])
        {
            run.HasEntered[layer] = true;
            Tell(run, layer, static (behaviour, animator, state, at) => behaviour.Entered(animator, state, at));
        }
        if (_run != run)
            return;

        int front = run.FrontOf(layer);
        double before = player.Current.Progress;
        player.Fade(seconds);
        foreach (ref var playing in player.States)
            playing.Progress += seconds * RateOf(run, front, playing.State) / MixOf(run, front, playing.State).Length;

        CollectEvents(run, front, before);
        Tell(run, layer, static (behaviour, animator, state, at) => behaviour.Updated(animator, state, at));
    }

    private static StateChange? DueTransition(MachineRun run, int layer)
    {
        var playing = run.Players[layer].Current;
        foreach (var transition in run.Machine.Layers[layer].States[playing.State].Transitions)
        {
            bool isDue = playing.Progress >= transition.After;
            foreach (var condition in transition.Conditions)
                isDue = isDue && condition.Holds(run.Values);
            if (!isDue)
                continue;

            foreach (var condition in transition.Conditions)
                run.UsedTriggers[condition.Parameter] |=
                    run.Machine.Parameters[condition.Parameter].Kind == ParameterKind.Trigger;
            return transition;
        }
        return null;
    }

    // Only once every layer has had its turn, so that one trigger can move several.
    private static void ClearUsedTriggers(MachineRun run)
    {
        while (Array.IndexOf(run.UsedTriggers, true) is >= 0 and var used)
            (run.Values[used], run.UsedTriggers[used]) = (0, false);
    }

    // The new state's behaviours hear of it when it first advances.
    private void Switch(MachineRun run, int layer, int state, float progress, float fadeSeconds)
    {
        Leave(run, layer);
        run.Players[layer].Enter(state, progress, fadeSeconds);
    }

    private void Leave(MachineRun run, int layer)
    {
        if (!run.HasEntered[layer])
            return;
        run.HasEntered[layer] = false;
        Tell(run, layer, static (behaviour, animator, state, at) => behaviour.Left(animator, state, at));
    }

    private void Tell(MachineRun run, int layer, Action<StateBehaviour, Animator, StateInfo, int> moment)
    {
        var playing = run.Players[layer].Current;
        foreach (var behaviour in run.Behaviours[layer][playing.State])
        {
            if (_run == run)
                moment(behaviour, this, Describe(run, run.FrontOf(layer), playing), layer);
        }
    }

    private StateInfo Describe(MachineRun run, int layer, in LayerPlayer.Playing playing)
    {
        var mix = MixOf(run, layer, playing.State);
        float length = RateOf(run, layer, playing.State) is > 0 and var rate ? mix.Length / rate : mix.Length;
        return new(run.Machine.Layers[layer].States[playing.State].Name, (float)playing.Progress, length, mix.Main);
    }

    private ClipMix MixOf(MachineRun run, int layer, int state) =>
        run.Machine.Layers[layer].Motions[state].Mix(run.Values, _set!);

    private static float RateOf(MachineRun run, int layer, int index)
    {
        var state = run.Machine.Layers[layer].States[index];
        return NotBackwards(state.Speed * (state.SpeedParameter < 0 ? 1 : (float)run.Values[state.SpeedParameter]));
    }
}
