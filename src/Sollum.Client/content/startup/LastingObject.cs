namespace Sollum.Client;

/// <summary>Makes the objects that carry a service's per-frame work for the whole run.</summary>
public static class LastingObject
{
    /// <summary>A new root that survives scene loads, with one component.</summary>
    public static T With<T>(string name)
        where T : Component, new()
    {
        var host = new SceneObject(name);
        host.KeepAcrossScenes();
        return host.Add<T>();
    }
}
