namespace Sollum.Engine;

internal static class ShortLists
{
    /// <summary>A stable sort that allocates nothing, for a list that is short or nearly in order.</summary>
    public static void SortInPlace<T>(this List<T> list, Func<T, float> key)
    {
        for (var next = 1; next < list.Count; next++)
        {
            for (var i = next; i > 0 && key(list[i - 1]) > key(list[i]); i--)
                (list[i - 1], list[i]) = (list[i], list[i - 1]);
        }
    }
}
