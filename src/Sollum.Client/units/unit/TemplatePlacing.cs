namespace Sollum.Client;

/// <summary>Hangs copies of templates on bones and anchors.</summary>
public static class TemplatePlacing
{
    /// <summary>A copy at its parent's origin, not turned, and of the template's own scale.</summary>
    public static SceneObject CloneAt(this SceneObject source, SceneObject parent) =>
        source.Clone(
            parent,
            static copy => copy.Transform.SetLocal(Vector3.Zero, Quaternion.Identity, copy.Transform.LocalScale)
        );

    /// <inheritdoc cref="CloneAt(SceneObject, SceneObject)"/>
    public static SceneObject CloneAt(this Template template, SceneObject parent) => template.Root.CloneAt(parent);
}
