namespace Sollum.Client;

/// <summary>Takes a casting effect off its player's list when the effect ends by itself.</summary>
public sealed class CastingFXBehaviour : Component
{
    public PlayerBase? player { get; set; }
    public bool RemoveFromList { get; set; }

    protected override void OnDestroyed()
    {
        if (RemoveFromList)
            player?.RemoveCastingFX(this);
    }
}
