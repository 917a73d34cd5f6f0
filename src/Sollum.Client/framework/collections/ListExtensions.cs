namespace Sollum.Client;

/// <summary>Chance over lists.</summary>
public static class ListExtensions
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = Dice.Range(0, last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    /// <summary>Any element; the default value for a missing or empty list.</summary>
    public static T? RandomItem<T>(this IList<T>? list) => list is [_, ..] ? list[Dice.Range(0, list.Count)] : default;

    /// <summary>Takes any element out; the default value for a missing or empty list.</summary>
    public static T? RemoveRandom<T>(this IList<T>? list)
    {
        if (list is null or [])
            return default;
        var index = Dice.Range(0, list.Count);
        var element = list[index];
        list.RemoveAt(index);
        return element;
    }
}
