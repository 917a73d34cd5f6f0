/*
 * Keeps one roster per exact component type and, for each type asked for, a cached list of the
 * rosters that fit it. Track enters or removes a component, and Search walks the list that
 * RostersOf builds on the first request. Matches therefore come grouped by exact type.
 */
namespace Sollum.Engine;

/// <summary>The components of all loaded scenes by type, since some searches run every frame.</summary>
internal static class ComponentIndex
{
    private static readonly Dictionary<Type, Roster> ByExactType = [];
    private static readonly Dictionary<Type, List<Roster>> ByAskedType = [];

    public static void Track(Component component, bool present)
    {
        var type = component.GetType();
        if (!ByExactType.TryGetValue(type, out var roster))
        {
            ByExactType[type] = roster = new Roster();
            // Lists cached earlier must learn of the new roster: if a base class was searched
            // before its subclass first appeared, later searches would otherwise miss the
            // subclass.
            foreach (var (asked, rosters) in ByAskedType)
            {
                if (asked.IsAssignableFrom(type))
                    rosters.Add(roster);
            }
        }
        roster.Set(ref component.Slots.Index, component, present);
    }

    /// <summary>Returns the first match; with <paramref name="all"/>, collects every match there in its place.</summary>
    public static T? Search<T>(bool activeOnly, List<T>? all)
        where T : class
    {
        foreach (var roster in RostersOf(typeof(T)))
        {
            for (var i = 0; i < roster.Length; i++)
            {
                if (roster[i] is not { } component || (activeOnly && !component.Object.IsActive))
                    continue;
                if (all is null)
                    return component as T;
                all.Add((T)(object)component);
            }
        }
        // Also reached when a list was passed, whatever it collected, so null then does not mean
        // that nothing matched.
        return null;
    }

    private static List<Roster> RostersOf(Type asked)
    {
        if (ByAskedType.TryGetValue(asked, out var rosters))
            return rosters;
        rosters = [];
        foreach (var (type, roster) in ByExactType)
        {
            if (asked.IsAssignableFrom(type))
                rosters.Add(roster);
        }
        return ByAskedType[asked] = rosters;
    }
}
