namespace Sollum.Client;

/// <summary>
/// Puts what a layout method returns into the main scene. On an instance method the controller is constructed first,
/// and ends up on the returned object unless the layout has placed it itself.
/// </summary>
/// <param name="parent">One of the paths of <see cref="MainScene"/>, or a path into another piece.</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ScenePieceAttribute(string parent) : Attribute
{
    public string Parent { get; } = parent;

    /// <summary>Among the pieces of one parent, a higher order is in front.</summary>
    public int Order { get; init; }
}

/// <summary>Marks a static method that takes the finished "Controllers" root and ties pieces to one another.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneWiringAttribute : Attribute;
