namespace Sollum.Engine;

/// <summary>A state machine with its clips: what an <see cref="Animator"/> runs.</summary>
public class AnimationSet : Asset
{
    private protected AnimationSet(AnimationSet original) => Machine = original.Machine;

    internal AnimationSet(string name, StateMachine machine)
    {
        (Name, Machine) = (name, machine);
        foreach (var clip in machine.Clips)
            machine.Bones.NumbersOf(clip);
    }

    /// <summary>The clips that the states play, each once.</summary>
    public IReadOnlyList<MotionClip> Clips => [.. Machine.Clips.Select(Playing).Distinct()];

    internal StateMachine Machine { get; }

    /// <summary>A set of one layer with a state for each clip, named after it. The first one starts.</summary>
    public static AnimationSet Of(string name, params IReadOnlyList<MotionClip> clips)
    {
        ArgumentOutOfRangeException.ThrowIfZero(clips.Count);
        MachineState[] states = [.. clips.Select(clip => new MachineState(clip.Name, 1, -1, [], []))];
        return new(name, new([], [new("Base Layer", 1, null, -1, states, [.. clips.Select(StateMotion.Of)])]));
    }

    /// <summary>The clip that plays where the machine names this one.</summary>
    public virtual MotionClip Playing(MotionClip original) => original;
}
