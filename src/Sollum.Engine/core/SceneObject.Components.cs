namespace Sollum.Engine;

public sealed partial class SceneObject
{
    // Replaced, never changed in place, so that a hook may add or remove components during a walk.
    private Component[] _components = [];

    /// <summary>In the order of adding; the transform is the first.</summary>
    public ReadOnlySpan<Component> Components => _components;

    /// <summary>Adds a component. On an active object it is created and enabled inside this call.</summary>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose fields are already set: <c>Add(new Image { Color = gold })</c>.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component is Transform)
            throw new ArgumentException("An object gets its transform when it is made.", nameof(component));
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        Attach(component);
        component.Refresh();
        return component;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first component of a type or interface, or none.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }
        return null;
    }

    public Component? Get(Type type) => Array.Find(_components, type.IsInstanceOfType).Live();

    public bool Has<T>()
        where T : class => Get<T>() is not null;

    /// <summary>Appends this object's components of a type or interface to <paramref name="results"/>.</summary>
    public List<T> GetAll<T>(List<T>? results = null)
        where T : class
    {
        results ??= [];
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
                results.Add(match);
        }
        return results;
    }

    internal void Attach(Component component)
    {
        component.AttachTo(this);
        _components = [.. _components, component];
        ComponentIndex.Track(component, Scene is not null);
    }

    internal void Detach(Component component) => _components = Array.FindAll(_components, c => c != component);
}
