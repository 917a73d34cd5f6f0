namespace Sollum.ContentBuilder;

/// <summary>A piece of scenery. It stands on the origin and faces +z; all its copies in a zone share one mesh.</summary>
public sealed record Prop(string Name, Shape Body)
{
    /// <summary>The parts that shine by themselves: panes, flames, crystals.</summary>
    public Shape Glow { get; init; } = Shape.Empty;

    /// <summary>The size of the box that blocks the way, if any does.</summary>
    public Vector3 Solid { get; init; }

    /// <summary>The radius of the trunk that blocks the way, if any does.</summary>
    public float Trunk { get; init; }

    /// <summary>How high the camera must stay clear of <see cref="Solid"/> or the trunk; 0 lets it through.</summary>
    public float Roof { get; init; }

    /// <summary>
    /// The height of an open roof's lowest edge, under which the camera may come in behind a player who stands beside
    /// it; 0 for a roof over walls, which the camera stays clear of down to the ground.
    /// </summary>
    public float Eaves { get; init; }

    /// <summary>The height from which a tree's crown spreads; the camera stays clear of the whole prop above it.</summary>
    public float Crown { get; init; }

    /// <summary>How far the ground darkens round its foot.</summary>
    public float Footing { get; init; } = 0.5f;

    /// <summary>A pool of light on the ground around it.</summary>
    public (Tint Tint, float Reach)? Light { get; init; }

    public bool Sways { get; init; }

    /// <summary>Grass and the like: it lies along the slope, casts no shadow and is drawn only nearby.</summary>
    public bool IsUndergrowth { get; init; }

    /// <summary>Makes further objects of each copy, such as smoke or turning sails.</summary>
    public Func<Node[]> Fittings { get; init; } = () => [];

    public Shape Whole => [Body, Glow];
}
