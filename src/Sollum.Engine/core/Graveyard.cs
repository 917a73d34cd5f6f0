namespace Sollum.Engine;

/// <summary>Holds what is to be destroyed at the end of a frame.</summary>
internal static class Graveyard
{
    private static readonly PriorityQueue<Entity, (float Due, long Order)> Doomed = new();
    private static long _order;

    public static void Add(Entity entity, float delay)
    {
        if (!entity.IsDestroyed)
            Doomed.Enqueue(entity, (Time.Scaled + (delay > 0 ? delay : 0), _order++));
    }

    public static void Bury()
    {
        while (Doomed.TryPeek(out _, out var when) && when.Due <= Time.Scaled)
            Doomed.Dequeue().DestroyNow();
    }
}
