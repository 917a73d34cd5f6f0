namespace Sollum.Engine;

/// <summary>Fades its object and all below it together, and can take them away from the pointer.</summary>
public sealed class FadeGroup : DrawModifier
{
    /// <summary>From 0 to 1. At 0 nothing is drawn, but hits are still taken.</summary>
    public float Alpha
    {
        get;
        set => Set(ref field, Maths.Clamp01(value));
    } = 1;

    /// <summary>Off, the widgets below are disabled.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (Change(ref field, value) && IsRunning)
                InteractionChanged?.Invoke();
        }
    } = true;

    /// <summary>Off, the pointer passes through everything below.</summary>
    public bool TakesHits { get; set; } = true;

    /// <summary>Whether the groups above this one have no say below it.</summary>
    public bool IgnoresParents
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Raised when the answer of <see cref="AllowsInteraction"/> may have changed for some object.</summary>
    public static event Action? InteractionChanged;

    /// <summary>Whether no group on or above an object disables it.</summary>
    public static bool AllowsInteraction(Transform transform) => Combine(transform).Interactable;

    /// <summary>What the groups on and above an object come to.</summary>
    internal static (float Alpha, bool Interactable, bool TakesHits) Combine(Transform? transform)
    {
        var (alpha, interactable, takesHits) = (1f, true, true);
        for (; transform is not null; transform = transform.Parent)
        {
            if (transform is not UiRect { FadeGroup: { } group })
                continue;
            (alpha, interactable, takesHits) = (
                alpha * group.Alpha,
                interactable && group.Interactable,
                takesHits && group.TakesHits
            );
            if (group.IgnoresParents)
                break;
        }
        return (alpha, interactable, takesHits);
    }

    private protected override void Register(bool on)
    {
        Rect.FadeGroup = on ? this : null;
        if (!Interactable)
            InteractionChanged?.Invoke();
    }
}
