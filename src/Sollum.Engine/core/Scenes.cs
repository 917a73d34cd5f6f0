namespace Sollum.Engine;

/// <summary>The loaded scenes, and searches across all of them.</summary>
public static class Scenes
{
    private static readonly List<Scene> LoadedScenes = [new Scene("") { IsLoaded = true }];
    private static readonly Queue<SceneLoad> Loads = new();
    private static int _detachedBuilds;

    /// <summary>Raised after the scene's components were created, and before they start.</summary>
    public static event Action<Scene, SceneLoadMode>? SceneLoaded;

    public static event Action<Scene>? SceneUnloaded;

    /// <summary>Raised with the former and the new active scene.</summary>
    public static event Action<Scene, Scene>? ActiveChanged;

    public static IReadOnlyList<Scene> Loaded => LoadedScenes;

    /// <summary>The paths of the scenes that can be loaded, in the order in which their packs were opened.</summary>
    public static IEnumerable<string> Available => AssetPack.OpenScenePaths;

    /// <summary>Holds the roots that survive scene loads. It is not among <see cref="Loaded"/>.</summary>
    public static Scene Lasting { get; } = new("Lasting") { IsLoaded = true };

    /// <summary>The scene that takes new objects and whose lighting applies.</summary>
    public static Scene Active
    {
        get;
        set
        {
            if (field == value || !LoadedScenes.Contains(value))
                return;
            var former = field;
            field = value;
            foreach (var listener in Delegate.EnumerateInvocationList(ActiveChanged))
                Guard.Run(() => listener(former, value));
        }
    } = LoadedScenes[0];

    internal static Scene? HomeOfNewRoots => _detachedBuilds > 0 ? null : Active;

    /// <summary>Runs a layout outside any scene, so that nothing is created until the result is placed or cloned.</summary>
    public static T BuildDetached<T>(Func<T> build)
    {
        _detachedBuilds++;
        try
        {
            return build();
        }
        finally
        {
            _detachedBuilds--;
        }
    }

    /// <summary>Loads a scene of an open pack, by path or name, before returning. None when that fails.</summary>
    public static Scene? Load(string pathOrName, SceneLoadMode mode = SceneLoadMode.Single) =>
        Finish(Prepare(pathOrName, mode));

    /// <summary>Loads a scene that is written in code.</summary>
    public static Scene? Load(string path, SceneLoadMode mode, Func<IEnumerable<SceneObject>> buildRoots) =>
        Finish(new SceneLoad(path, mode, (_, roots) => Build(roots, buildRoots)));

    /// <summary>Starts loading a scene of an open pack over the next frames. None when no open pack has it.</summary>
    public static SceneLoad? LoadOverFrames(string pathOrName, SceneLoadMode mode = SceneLoadMode.Single)
    {
        var load = Prepare(pathOrName, mode);
        if (load is not null)
            Loads.Enqueue(load);
        return load;
    }

    /// <summary>Adds an empty scene.</summary>
    public static Scene Create(string name)
    {
        LoadedScenes.Add(new Scene(name) { IsLoaded = true });
        return LoadedScenes[^1];
    }

    /// <summary>Destroys a scene's objects at once. The last loaded scene stays.</summary>
    public static bool Unload(Scene scene)
    {
        if (LoadedScenes.Count == 1 || !LoadedScenes.Remove(scene))
            return false;
        if (Active == scene)
            Active = LoadedScenes[0];
        Empty(scene);
        scene.IsLoaded = false;
        scene.OwnedAssets.ForEach(asset => asset.DestroyNow());
        foreach (var listener in Delegate.EnumerateInvocationList(SceneUnloaded))
            Guard.Run(listener, scene);
        return true;
    }

    /// <summary>The loaded scene with that path or name.</summary>
    public static Scene? FindScene(string pathOrName) => LoadedScenes.Find(scene => Matches(scene.Path, pathOrName));

    /// <summary>The first component of a type or interface in any scene. Indexed, so fit for every frame.</summary>
    public static T? Find<T>(bool activeOnly = false)
        where T : class => ComponentIndex.Search<T>(activeOnly, null);

    /// <summary>Appends every such component to <paramref name="results"/>.</summary>
    public static List<T> FindAll<T>(List<T>? results = null, bool activeOnly = false)
        where T : class
    {
        ComponentIndex.Search(activeOnly, results ??= []);
        return results;
    }

    /// <summary>The roots of all scenes, the lasting ones last.</summary>
    public static IEnumerable<SceneObject> AllRoots() => [.. LoadedScenes.SelectMany(s => s.Roots), .. Lasting.Roots];

    /// <summary>The first object that a name, or a path beginning at any depth, leads to. Walks every scene.</summary>
    public static SceneObject? FindObject(string path, bool activeOnly = false)
    {
        var slash = path.IndexOf('/');
        var (first, rest) = slash < 0 ? (path, "") : (path[..slash], path[(slash + 1)..]);
        return AllRoots()
            .SelectMany(root => root.Subtree())
            .Select(candidate => candidate.Name == first ? candidate.Find(rest) : null)
            .FirstOrDefault(found => found is not null && (found.IsActive || !activeOnly));
    }

    /// <summary>The first active object with a tag. Walks every scene.</summary>
    public static SceneObject? FindTagged(string tag) =>
        AllRoots().SelectMany(root => root.Subtree()).FirstOrDefault(found => found.IsActive && found.Tag == tag);

    internal static bool Matches(string scenePath, string pathOrName) =>
        scenePath.Equals(pathOrName, StringComparison.OrdinalIgnoreCase)
        || Path.GetFileNameWithoutExtension(scenePath).Equals(pathOrName, StringComparison.OrdinalIgnoreCase);

    internal static void AdvanceLoads()
    {
        if (!Loads.TryPeek(out var load))
            return;
        load.Advance(atOnce: false);
        if (load.IsDone)
            Loads.Dequeue();
    }

    internal static void Bring(Scene scene, List<SceneObject> roots, SceneLoadMode mode)
    {
        var others = LoadedScenes.ToArray();
        LoadedScenes.Add(scene);
        scene.IsLoaded = true;
        if (mode == SceneLoadMode.Single)
        {
            Active = scene;
            foreach (var other in others)
                Unload(other);
        }

        // Every root is in place, and can be found, before the first component is created.
        var shown = roots.FindAll(root => root.IsActiveSelf);
        foreach (var root in roots)
        {
            root.SetActive(false);
            root.Move(null, scene, keepWorld: false);
        }
        shown.ForEach(root => root.SetActive(true));
        foreach (var listener in Delegate.EnumerateInvocationList(SceneLoaded))
            Guard.Run(() => listener(scene, mode));
    }

    internal static void DestroyEverything()
    {
        foreach (var scene in LoadedScenes.Append(Lasting).ToArray())
            Empty(scene);
    }

    private static void Empty(Scene scene)
    {
        foreach (var root in scene.RootList.ToArray())
        {
            if (root.Scene == scene)
                root.DestroyNow();
        }
    }

    private static SceneLoad? Prepare(string pathOrName, SceneLoadMode mode)
    {
        if (AssetPack.FindScene(pathOrName) is var (pack, path))
            return new SceneLoad(path, mode, (scene, roots) => SceneFile.Read(pack, scene, roots));
        Log.Error($"No open pack holds the scene '{pathOrName}'.");
        return null;
    }

    private static Scene? Finish(SceneLoad? load)
    {
        load?.Advance(atOnce: true);
        return load?.Scene;
    }

    private static IEnumerable<float> Build(List<SceneObject> roots, Func<IEnumerable<SceneObject>> build)
    {
        roots.AddRange(BuildDetached(() => build().ToList()));
        yield return 1;
    }
}
