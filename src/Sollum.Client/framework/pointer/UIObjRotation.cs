namespace Sollum.Client;

/// <summary>Turns a model preview while the pointer is dragged anywhere on the screen.</summary>
public sealed class UIObjRotation : Component
{
    /// <summary>Tilted by dragging up and down.</summary>
    public SceneObject? RotationY;

    /// <summary>Turned by dragging sideways.</summary>
    public SceneObject? RotationX;

    /// <summary>Degrees for each pixel.</summary>
    public float rotSpeed = 1;

    /// <summary>At the start, 0 forbids turning and 1 allows it.</summary>
    public int rotType;

    private Vector2 regMousePos;

    public bool CanRotationSoldier { get; set; }

    protected override void OnStarted()
    {
        if (rotType is 0 or 1)
            CanRotationSoldier = rotType == 1;
    }

    protected override void OnUpdate()
    {
        if (!Input.IsHeld(MouseButton.Left))
            return;
        var direction = Input.WentDown(MouseButton.Left) ? Vector2.Zero : Input.PointerPosition - regMousePos;
        regMousePos = Input.PointerPosition;
        if (!CanRotationSoldier)
            return;
        RotationX.Live()?.Transform.Rotate(Vector3.Up * -rotSpeed * direction.X);
        RotationY.Live()?.Transform.Rotate(Vector3.Right * -rotSpeed * direction.Y);
    }
}
