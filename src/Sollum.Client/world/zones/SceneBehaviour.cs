namespace Sollum.Client;

/// <summary>Marks a scene as that of a zone.</summary>
public sealed class SceneBehaviour : Component
{
    public static event Action<SceneBehaviour>? OnLoaded;

    public int ZoneID { get; set; } = -1;

    protected override void OnStarted() => OnLoaded?.Invoke(this);
}

/// <summary>Whether a scene is in use.</summary>
public sealed record SceneData(bool Active);
