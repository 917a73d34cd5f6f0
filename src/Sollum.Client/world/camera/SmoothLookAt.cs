namespace Sollum.Client;

/// <summary>The game's camera: it orbits a point above the local player, and stays in front of walls.</summary>
public sealed partial class SmoothLookAt : Singleton<SmoothLookAt>
{
    private const float DefaultPitch = 30;

    /// <summary>The nearest that a wall brings the camera to the point it looks at.</summary>
    private const float Nearest = 0.6f;

    public SceneObject? target;
    public float targetHeight = 1.7f;
    public float distance = 12;
    public float offsetFromWall = 0.1f;
    public float maxDistance = 20;
    public float minDistance = Nearest;
    public float xSpeed = 200;
    public float ySpeed = 200;
    public float yMinLimit = -80;
    public float yMaxLimit = 80;
    public float zoomRate = 40;
    public float rotationDampening = 3;
    public float zoomDampening = 5;
    public int collisionLayers = ~0;
    public bool allowMouseInputX = true;
    public bool allowMouseInputY = true;

    /// <summary>The yaw, in degrees.</summary>
    public float xDeg;

    /// <summary>The pitch, in degrees; positive looks down.</summary>
    public float yDeg;
    public float desiredDistance;
    public float correctedDistance;
    public float currentDistance;
    public Joystick? m_joystick;

    /// <summary>The player whose name plate follows each move of the camera.</summary>
    public static MainPlayer? MainPlayer_ { get; set; }

    /// <summary>Billboards, which take the camera's rotation after it has moved.</summary>
    public static List<SceneObject> m_LookCams { get; } = [];

    public static List<SizeByCameraDistance> m_SizeByCameraDistance { get; } = [];

    public static float ClampAngle(float angle, float min, float max) =>
        Maths.Clamp(
            angle switch
            {
                < -360 => angle + 360,
                > 360 => angle - 360,
                _ => angle,
            },
            min,
            max
        );

    /// <summary>Starts following the local player.</summary>
    public void Follow(MainPlayer? player)
    {
        if (player is null)
            return;
        MainPlayer_ = player;
        target = target.Live() ?? player.Object.Find(MainPlayer.CameraPivotName) ?? player.Object;
        Enabled = true;
    }

    protected override void OnAwake() { }

    protected override void OnStarted()
    {
        (xDeg, yDeg) = (Transform.Angles.X, DefaultPitch);
        currentDistance = desiredDistance = correctedDistance = distance;
    }

    protected override void OnUpdate() => target = target.Live() ?? Scenes.FindTagged("Player");

    protected override void OnLateUpdate()
    {
        if (target.Live() is not { } followed)
            return;
        Steer();
        var rotation = Rotation.Euler(yDeg, xDeg, 0);
        var back = rotation.Rotate(Vector3.Back);
        var pivot = followed.Transform.Position.WithAddY(targetHeight);
        Zoom(pivot, back);
        Transform.Place(pivot + back * currentDistance, rotation);

        foreach (var billboard in m_LookCams)
            billboard.Transform.Rotation = rotation;
        MainPlayer_?.NamePlateBehaviour?.UpdatePosition();
    }

    private void Steer()
    {
        if (m_joystick.Live() is { Direction: var push } && !_isRotateAniming)
        {
            xDeg += allowMouseInputX ? push.X * xSpeed * Time.Delta : 0;
            yDeg -= allowMouseInputY ? push.Y * ySpeed * Time.Delta : 0;
        }
        yDeg = ClampAngle(yDeg, yMinLimit, yMaxLimit);
    }

    private void Zoom(Vector3 pivot, Vector3 back)
    {
        desiredDistance -= Input.ScrollAxis * Time.Delta * zoomRate * Math.Abs(desiredDistance);
        desiredDistance = Maths.Clamp(desiredDistance, minDistance, maxDistance);

        var isBlocked = Physics.CastLine(pivot, pivot + back * desiredDistance, out var wall, collisionLayers);
        correctedDistance = isBlocked ? wall.Distance - offsetFromWall : desiredDistance;
        var next =
            isBlocked && correctedDistance <= currentDistance
                ? correctedDistance
                : Maths.Lerp(currentDistance, correctedDistance, Time.Delta * zoomDampening);
        // The settings pin the distance by making both bounds one, and a wall still wins over that pin: the camera may
        // come nearer than the least distance in front of a wall, and glides back out once the wall is passed.
        currentDistance = Maths.Clamp(next, Math.Min(minDistance, Nearest), maxDistance);
    }
}
