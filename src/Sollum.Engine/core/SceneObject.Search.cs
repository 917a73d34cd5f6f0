namespace Sollum.Engine;

public sealed partial class SceneObject
{
    /// <summary>Follows a path of direct children, "a/b/c". Finds inactive objects; takes the first match at each step.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        var current = this;
        while (current is not null && !path.IsEmpty)
        {
            var slash = path.IndexOf('/');
            current = Named(current._children, slash < 0 ? path : path[..slash]);
            path = slash < 0 ? default : path[(slash + 1)..];
        }
        return current;
    }

    /// <summary>The component on the object at a path, or none.</summary>
    public T? Find<T>(ReadOnlySpan<char> path)
        where T : class => Find(path)?.Get<T>();

    /// <summary>The first object of that name in this subtree: depth first, self first, inactive ones included.</summary>
    public SceneObject? FindDeep(string name)
    {
        if (Name == name)
            return this;
        foreach (var child in _children)
        {
            if (child.FindDeep(name) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This object and all below it, depth first.</summary>
    public List<SceneObject> Subtree(List<SceneObject>? results = null)
    {
        results ??= [];
        results.Add(this);
        foreach (var child in _children)
            child.Subtree(results);
        return results;
    }

    /// <summary>The first component of a type or interface in this subtree: depth first, self first.</summary>
    /// <param name="activeOnly">Skip the branches below this object whose own flag is off.</param>
    public T? GetInSubtree<T>(bool activeOnly = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in _children)
        {
            if ((child.IsActiveSelf || !activeOnly) && child.GetInSubtree<T>(activeOnly) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Appends every such component of this subtree to <paramref name="results"/>.</summary>
    /// <param name="activeOnly">Skip the branches below this object whose own flag is off.</param>
    public List<T> GetAllInSubtree<T>(List<T>? results = null, bool activeOnly = false)
        where T : class
    {
        results = GetAll(results);
        foreach (var child in _children)
        {
            if (child.IsActiveSelf || !activeOnly)
                child.GetAllInSubtree(results, activeOnly);
        }
        return results;
    }

    /// <summary>The nearest component of a type or interface on this object or above it.</summary>
    public T? GetInAncestors<T>()
        where T : class => Get<T>() ?? Parent?.GetInAncestors<T>();

    internal static SceneObject? Named(List<SceneObject> objects, ReadOnlySpan<char> name)
    {
        foreach (var candidate in objects)
        {
            if (name.SequenceEqual(candidate.Name))
                return candidate;
        }
        return null;
    }
}
