namespace Sollum.Client;

/// <summary>Keeps its object, and all below it, across scene loads.</summary>
public sealed class PersistentObjects : Singleton<PersistentObjects>
{
    protected override void OnAwake() => Object.KeepAcrossScenes();
}
