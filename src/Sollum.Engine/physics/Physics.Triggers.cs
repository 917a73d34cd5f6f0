/*
 * Finds the pairs of character and trigger that touch in this fixed step, compares them with those
 * of the step before, and tells the listeners on both objects what changed. UpdateTriggers has
 * FindVisits fill the current set, then announces partings before meetings through Visit. A pair
 * in both sets causes no call.
 */
namespace Sollum.Engine;

// Which characters stand in which triggers. It is looked at once in each fixed step.
public static partial class Physics
{
    private static HashSet<Visit> _visits = [];
    private static HashSet<Visit> _formerVisits = [];

    static Physics() => FrameLoop.Add(FramePhase.FixedStep, UpdateTriggers);

    internal static List<CharacterController> Characters { get; } = [];

    private static void UpdateTriggers()
    {
        (_visits, _formerVisits) = (_formerVisits, _visits);
        _visits.Clear();
        CatchUp();
        foreach (var character in Characters)
            FindVisits(character);

        // A character that was switched off is no longer in Characters, so its old visits end
        // here. Listeners run only after the walk over that list, which they may change.
        foreach (var visit in _formerVisits)
        {
            if (!_visits.Contains(visit))
                visit.Announce(static (listener, other) => listener.TriggerLeft(other));
        }
        foreach (var visit in _visits)
        {
            if (!_formerVisits.Contains(visit))
                visit.Announce(static (listener, other) => listener.TriggerEntered(other));
        }
    }

    private static void FindVisits(CharacterController character)
    {
        var body = character.Shape;
        foreach (var collider in TriggersNear(body.Bounds))
        {
            if (collider.IsTrigger && character.Meets(collider) && collider.Touches(body))
                _visits.Add(new(character, collider));
        }
    }

    /// <summary>
    /// Compared by value, so a pair found again equals the one from the step before.
    /// </summary>
    private readonly record struct Visit(Collider Character, Collider Trigger)
    {
        public void Announce(Action<ITriggerListener, Collider> news)
        {
            Tell(Trigger, Character, news);
            Tell(Character, Trigger, news);
        }

        private static void Tell(Collider own, Collider other, Action<ITriggerListener, Collider> news)
        {
            foreach (var component in own.Object.Components)
            {
                // An earlier listener may have destroyed this component.
                if (component is ITriggerListener listener && !component.IsDestroyed)
                    Guard.Run(static call => call.news(call.listener, call.other), (news, listener, other));
            }
        }
    }
}
