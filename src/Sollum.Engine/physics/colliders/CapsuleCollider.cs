namespace Sollum.Engine;

/// <summary>A solid capsule along its object's y axis.</summary>
public sealed class CapsuleCollider : RoundCollider
{
    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    internal override Capsule Shape => Along(Transform.Up, Height);
}
