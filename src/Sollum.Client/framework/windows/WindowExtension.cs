using System.Runtime.CompilerServices;

namespace Sollum.Client;

public static class WindowExtension
{
    // Weak, so that the cache keeps no destroyed object alive.
    private static readonly ConditionalWeakTable<SceneObject, UIWindow?> _cachedWindows = [];

    /// <summary>The window on the same object as a controller. The first answer for an object is kept.</summary>
    public static UIWindow? GetWindow(this Component component) =>
        _cachedWindows.GetOrAdd(component.Object, static owner => owner.Get<UIWindow>());
}
