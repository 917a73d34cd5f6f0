namespace Sollum.Client;

/// <summary>Chooses the level of detail of a mesh that belongs to no player, once a second.</summary>
public sealed class OtherLodMainBehaviour : Component
{
    private MainPlayer? _mainPlayer;
    private float _timer;
    private int _currentLod;

    public List<Mesh> LodMeshes { get; init; } = [];

    /// <summary>The renderer whose mesh is swapped; when none is set, that of this object, skinned or not.</summary>
    public MeshRenderer? Renderer { get; init; }

    public void SetLod(int level)
    {
        if (LodMeshes.Count == 0)
            return;
        var mesh = LodMeshes[Math.Clamp(level, 0, LodMeshes.Count - 1)];
        if ((Renderer ?? Object.Get<MeshRenderer>()) is { } filter)
            filter.Mesh = mesh;
        else
            Object.Get<SkinnedRenderer>()?.Mesh = mesh;
    }

    protected override void OnEnabled() => _mainPlayer = MainPlayer.Instance;

    protected override void OnUpdate()
    {
        if (Time.Scaled < _timer || !_mainPlayer.IsLive())
            return;
        _timer = Time.Scaled + 1;
        var level = Vector3.Distance(_mainPlayer.Transform.Position, Transform.Position) switch
        {
            < 20 => UnitController.instance?.UnitCount > 50 ? 2 : 1,
            < 40 => 2,
            _ => 3,
        };
        if (level != _currentLod)
            SetLod(_currentLod = level);
    }
}
