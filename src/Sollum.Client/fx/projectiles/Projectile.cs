namespace Sollum.Client;

/// <summary>An effect that flies at a fixed velocity, and explodes on the first solid thing in its way.</summary>
public sealed class Projectile : Component
{
    public Template? ExplosionPrefab { get; set; }

    /// <summary>The seconds that the explosion lasts.</summary>
    public float DestroyExplosion { get; set; } = 4;

    /// <summary>The seconds that the first child, the trail, outlives the projectile.</summary>
    public float DestroyChildren { get; set; } = 2;

    /// <summary>Along x and y.</summary>
    public Vector2 Velocity { get; set; }

    protected override void OnFixedStep()
    {
        var next = Transform.Position + Velocity.WithZ() * Time.FixedDelta;
        if (Physics.CastLine(Transform.Position, next, out var hit, triggers: false))
            Explode(hit.Point);
        else
            Transform.Position = next;
    }

    private void Explode(Vector3 point)
    {
        ExplosionPrefab?.Clone(point, ExplosionPrefab.Root.Transform.LocalRotation).Destroy(DestroyExplosion);
        var children = Object.Children.ToList();
        foreach (var child in children)
            child.SetParent(null, keepWorld: true);
        children.FirstOrDefault()?.Destroy(DestroyChildren);
        Enabled = false;
        Object.Destroy();
    }
}
