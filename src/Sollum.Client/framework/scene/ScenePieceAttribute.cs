namespace Sollum.Client;

/// <summary>
/// Puts what a layout method returns into the main scene. On an instance method the controller is constructed first,
/// and ends up on the returned object unless the layout has placed it itself.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ScenePieceAttribute : Attribute
{
    /// <summary>Hangs the piece at its place in a parent's list of places (an enum marked <see cref="SceneLayersAttribute"/>).</summary>
    public ScenePieceAttribute(object place)
    {
        Place = place as Enum;
        var layers = place.GetType().GetCustomAttributes(typeof(SceneLayersAttribute), inherit: false);
        Parent = layers is [SceneLayersAttribute list] ? list.Parent : "";
        Order = Place is null ? 0 : Convert.ToInt32(Place, System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Hangs the piece as the only one of a parent that has no list of places.</summary>
    /// <param name="parent">A path into another piece.</param>
    public ScenePieceAttribute(string parent) => Parent = parent;

    public string Parent { get; }

    /// <summary>The place in the parent's list, or none for the only piece of a parent without one.</summary>
    public Enum? Place { get; }

    /// <summary>Among the pieces of one parent, a higher order is in front.</summary>
    public int Order { get; }
}

/// <summary>
/// Marks an enum as the places of one parent of the main scene, back to front: the one place where a new piece under
/// that parent chooses where it draws and takes hits.
/// </summary>
[AttributeUsage(AttributeTargets.Enum)]
public sealed class SceneLayersAttribute(string parent) : Attribute
{
    public string Parent { get; } = parent;
}

/// <summary>Marks a static method that takes the finished "Controllers" root and ties pieces to one another.</summary>
/// <param name="step">Its place in the order of the wirings.</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneWiringAttribute(SceneWiringStep step) : Attribute
{
    public SceneWiringStep Step { get; } = step;
}
