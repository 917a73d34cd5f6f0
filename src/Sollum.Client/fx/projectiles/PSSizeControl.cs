namespace Sollum.Client;

/// <summary>Holds a particle effect and each of its parts at one scale.</summary>
public sealed class PSSizeControl : Component
{
    public float scaleNumber { get; set; } = 1;
    public Vector3 scale { get; set; }

    protected override void OnStarted() => scale = new Vector3(scaleNumber);

    protected override void OnUpdate()
    {
        Transform.LocalScale = scale;
        foreach (var child in Object.ChildSpan)
            child.Transform.LocalScale = scale;
    }
}
