namespace Sollum.Client;

/// <summary>The arc height range of a monster's thrown projectile.</summary>
public sealed class RbmFxYayTop : Component
{
    public float yukseklikMin = 2.5f;
    public float yukseklikMax = 2.5f;
}
