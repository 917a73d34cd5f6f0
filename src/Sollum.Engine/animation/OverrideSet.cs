namespace Sollum.Engine;

/// <summary>Another set's state machine with some of its clips replaced. A change shows at once, in the running state too.</summary>
public sealed class OverrideSet : AnimationSet
{
    private readonly Dictionary<MotionClip, MotionClip> _overrides;

    /// <summary>Starts from a set. If that has overrides itself, they are copied and its base becomes this one's.</summary>
    public OverrideSet(AnimationSet original)
        : base(original)
    {
        Name = original.Name;
        (Base, _overrides) = original is OverrideSet other
            ? (other.Base, new(other._overrides))
            : (original, new Dictionary<MotionClip, MotionClip>());
    }

    public AnimationSet Base { get; }

    /// <summary>The base's clips that are replaced, with their replacements.</summary>
    public IReadOnlyDictionary<MotionClip, MotionClip> Overrides => _overrides;

    /// <summary>Plays a clip in place of one of the base's; none brings the base's back.</summary>
    public void Override(MotionClip original, MotionClip? replacement)
    {
        if (replacement is null)
        {
            _overrides.Remove(original);
            return;
        }

        _overrides[original] = replacement;
        Machine.Bones.NumbersOf(replacement);
    }

    public override MotionClip Playing(MotionClip original) => _overrides.GetValueOrDefault(original, original);
}
