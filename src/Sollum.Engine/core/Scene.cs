namespace Sollum.Engine;

/// <summary>A set of root objects that are loaded and unloaded together.</summary>
public sealed partial class Scene
{
    internal Scene(string path) => Path = path;

    /// <summary>Fresh for every load, also of the same path.</summary>
    public int Handle { get; } = Entity.NextId();

    public string Path { get; }

    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    public Lighting Lighting { get; set; } = new();

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Assets made for this scene alone, which go with it.</summary>
    internal List<Asset> OwnedAssets { get; } = [];
}
