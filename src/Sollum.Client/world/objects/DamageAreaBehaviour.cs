namespace Sollum.Client;

/// <summary>Who may fight whom in a damage area.</summary>
public enum DamageAreaType
{
    DamageArea = 2,
    DamageOtherNationArea = 3,
    DamageClanArea = 5,
}

/// <summary>A ball, as wide as its object's x scale, within which players may fight.</summary>
public sealed class DamageAreaBehaviour : Component
{
    public DamageAreaType DamageAreaType { get; set; } = DamageAreaType.DamageArea;
}
