namespace Sollum.Client;

/// <summary>The way back into the <see cref="ObjectPooling"/> registry.</summary>
public static class ObjectPoolingExtension
{
    /// <summary>Hides the object and returns it to its pool. Its tweens run on.</summary>
    public static void DestroyByPooling(this SceneObject go)
    {
        go.SetParent(ObjectPooling.instance?.Object, keepWorld: true);
        go.SetActive(false);
        if (ObjectData.UnPooledObjects.TryGetValue(go, out var pool))
            pool.AddToPool(go);
        else
            Log.Error("Is Not Pool object. Check it. " + go.Name);
    }

    /// <summary>Has no effect: the registry takes nothing back after a delay.</summary>
    public static void DestroyByPooling(this SceneObject go, float delay) { }

    /// <summary>Has no effect: tweens are stopped with <see cref="ElAnim.Durdur"/>.</summary>
    public static void KillTweens(this Transform tr) { }
}
