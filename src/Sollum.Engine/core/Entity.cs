using System.Diagnostics.CodeAnalysis;

namespace Sollum.Engine;

/// <summary>Anything that can be destroyed while others still refer to it: objects, components and assets.</summary>
public abstract class Entity
{
    private static int _lastId;

    /// <summary>Never reused within a run.</summary>
    public int Id { get; internal set; } = NextId();

    /// <summary>A destroyed entity keeps its identity but counts as absent: see <see cref="Liveness.Live"/>.</summary>
    public bool IsDestroyed { get; internal set; }

    public abstract string Name { get; set; }

    internal static int NextId() => Interlocked.Increment(ref _lastId);

    /// <summary>Destroys this at the end of the frame, or of the frame in which the scaled delay has passed.</summary>
    public void Destroy(float delay = 0) => Graveyard.Add(this, delay);

    /// <summary>Destroys this before returning. Harmless when it is gone already.</summary>
    public abstract void DestroyNow();

    public override string ToString() => $"{Name} ({GetType().Name})";
}

/// <summary>The one spelling of "is it still there?".</summary>
public static class Liveness
{
    /// <summary>The entity, or null when it is null or destroyed: <c>target.Live()?.Hit()</c>.</summary>
    public static T? Live<T>(this T? entity)
        where T : Entity => entity is { IsDestroyed: false } ? entity : null;

    public static bool IsLive([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };
}
