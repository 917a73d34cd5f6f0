namespace Sollum.Client;

/// <summary>A cape worn as an item, which covers the clan cape while it is on.</summary>
public sealed class EquippedCapeBehaviour : Component
{
    /// <summary>Whether other players' capes move as cloth too; the remote configuration decides.</summary>
    public static bool EquippedCapeClothAnimationEnabled { get; set; }

    public Cloth? _cloth;
    public WindZone? _clothWindZone;

    /// <summary>The cloth runs on one's own cape, and on others' when the configuration allows it.</summary>
    public void OnEquipped(PlayerBase? owner)
    {
        var on = owner is { IsMainPlayer: true } || EquippedCapeClothAnimationEnabled;
        _cloth.Live()?.Enabled = on;
        _clothWindZone.Live()?.Object.SetActive(on);
    }

    public void ClothReset() => _cloth.Live()?.ResetToRest();
}
