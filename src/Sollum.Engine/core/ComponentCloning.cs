namespace Sollum.Engine;

public static class ComponentCloning
{
    /// <summary>Copies the component's object, and gives the copy's counterpart of the component.</summary>
    public static T Clone<T>(this T component, SceneObject? parent = null)
        where T : Component
    {
        var index = 0;
        while (component.Object.Components[index] != component)
            index++;

        // Taken before the copy is created, since a hook may add or remove components.
        T twin = null!;
        component.Object.Clone(parent, copy => twin = (T)copy.Components[index]);
        return twin;
    }
}
