namespace Sollum.Client;

/// <summary>Turns the scene's sky.</summary>
public sealed class RotatingSkybox : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 100;

    protected override void OnUpdate() => Lighting.Current.Sky?.SetFloat("_Rotation", Time.Scaled * rotationSpeed);
}
