namespace Sollum.Client;

/// <summary>Swaps the mesh of one part of a player's model for the level of detail that the player has chosen.</summary>
public sealed class LodBehaviour : Component
{
    private readonly LodRendererData _renderer = new();
    private readonly List<Mesh> _lodMeshes = [];

    [Transient]
    private PlayerBase? _player;

    public void AddLod() => (_player ??= Object.GetInAncestors<PlayerBase>())?.AddLod(this);

    // The level that a crowd is drawn at however near: a part shown finer casts its shadow from it, as a shadow
    // shows no more of a part than its outline.
    private const int ShadowLevel = 2;

    /// <summary>Level 0 is the finest; one beyond the last shows the last.</summary>
    public void SetLod(int level)
    {
        if (_lodMeshes.Count == 0)
            return;
        var last = _lodMeshes.Count - 1;
        var shown = Math.Clamp(level, 0, last);
        _renderer.SetSharedMesh(_lodMeshes[shown]);
        _renderer.SetShadowMesh(_lodMeshes[Math.Max(shown, Math.Min(ShadowLevel, last))]);
    }

    protected override void OnStarted() => AddLod();

    protected override void OnEnabled() => AddLod();

    protected override void OnDisabled() => _player?.RemoveLod(this);
}
