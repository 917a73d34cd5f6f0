namespace Sollum.Client;

/// <summary>Swaps the mesh of one part of a player's model for the level of detail that the player has chosen.</summary>
public sealed class LodBehaviour : Component
{
    private readonly LodRendererData _renderer = new();
    private readonly List<Mesh> _lodMeshes = [];

    [Transient]
    private PlayerBase? _player;

    public void AddLod() => (_player ??= Object.GetInAncestors<PlayerBase>())?.AddLod(this);

    /// <summary>Level 0 is the finest; one beyond the last shows the last.</summary>
    public void SetLod(int level)
    {
        if (_lodMeshes.Count > 0)
            _renderer.SetSharedMesh(_lodMeshes[Math.Clamp(level, 0, _lodMeshes.Count - 1)]);
    }

    protected override void OnStarted() => AddLod();

    protected override void OnEnabled() => AddLod();

    protected override void OnDisabled() => _player?.RemoveLod(this);
}
