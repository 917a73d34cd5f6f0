namespace Sollum.Engine;

/// <summary>Something that objects share and that belongs to no scene: a picture, a mesh, a sound, a table.</summary>
public abstract class Asset : Entity
{
    /// <summary>Raised for every asset as it goes, so that a backend can free what it holds for it.</summary>
    public static event Action<Asset>? Released;

    public override string Name { get; set; } = "";

    /// <summary>Spared by <see cref="AssetPack.ReleaseUnused"/>.</summary>
    public bool KeepLoaded { get; set; }

    public sealed override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        OnReleased();
        Released?.Invoke(this);
    }

    protected virtual void OnReleased() { }
}
