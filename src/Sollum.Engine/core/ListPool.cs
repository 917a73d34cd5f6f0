namespace Sollum.Engine;

/// <summary>Scratch lists for the main thread's re-entrant walks.</summary>
public static class ListPool<T>
{
    private static readonly Stack<List<T>> Spare = new();

    public static List<T> Rent() => Spare.TryPop(out var list) ? list : [];

    public static void Return(List<T> list)
    {
        list.Clear();
        Spare.Push(list);
    }
}
