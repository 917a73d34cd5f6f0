namespace Sollum.Engine;

/// <summary>How a piece of cloth moves. Coefficients are per second where they are rates.</summary>
public sealed record ClothSettings
{
    public bool UseGravity { get; init; } = true;

    /// <summary>How many times a step holds the edges and folds and pushes out of the colliders: fewer is cheaper and softer.</summary>
    public int Rounds { get; init; } = 4;

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Damping { get; init; } = 0.5f;

    /// <summary>How firmly an edge keeps its rest length, 0 to 1.</summary>
    public float StretchingStiffness { get; init; } = 1;

    /// <summary>How firmly two triangles that share an edge keep their fold, 0 to 1.</summary>
    public float BendingStiffness { get; init; } = 0.75f;

    /// <summary>The share of its sliding speed that a particle loses at a collider.</summary>
    public float Friction { get; init; } = 0.3f;

    /// <summary>How much of the wearer's movement the cloth trails behind, 0 to 1.</summary>
    public float WorldVelocityScale { get; init; } = 0.2f;

    /// <summary>How much of a change of the wearer's speed the cloth feels, 0 to 1.</summary>
    public float WorldAccelerationScale { get; init; } = 0.2f;

    /// <summary>Below this speed, in metres a second, a still cloth stops being solved.</summary>
    public float SleepThreshold { get; init; } = 0.1f;

    /// <summary>A steady push, in metres a second squared.</summary>
    public Vector3 ExternalAcceleration { get; init; }

    /// <summary>The most of a push that changes at random every step, along each axis.</summary>
    public Vector3 RandomAcceleration { get; init; }
}

/// <summary>How far a particle may stray from where its skin puts it; 0 pins it.</summary>
public readonly record struct ClothCoefficient(float MaxDistance, float CollisionSphereDistance = 0);

/// <summary>A part of the wearer's body that the cloth cannot pass: the points within a radius of a segment.</summary>
public readonly record struct ClothCollider(Vector3 A, Vector3 B, float Radius);
