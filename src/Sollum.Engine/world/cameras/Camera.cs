namespace Sollum.Engine;

/// <summary>What a camera shows where it draws nothing.</summary>
public enum CameraBackground
{
    /// <summary>The scene's sky, or the background colour when it has none.</summary>
    Sky,
    Color,

    /// <summary>What earlier cameras drew.</summary>
    Keep,
}

/// <summary>Draws the world along its object's forward axis, behind the interface or into a texture.</summary>
/// <summary>Whether a camera makes its depth available to what reads it, such as projected decals.</summary>
public enum DepthTextureOption
{
    /// <summary>As the renderer does by default: on.</summary>
    PipelineDefault,
    Off,
    On,
}

public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>Raised for each camera before it looks at what to draw.</summary>
    public static event Action<Camera>? Drawing;

    /// <summary>The first enabled camera whose object is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => WorldDrawing.Running.Find(static camera => camera.Object.Tag == MainTag);

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000;
    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of what an orthographic camera shows.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The layers that it draws, one bit each.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>For each layer, the distance beyond which it is not drawn; 0 for the far plane.</summary>
    public float[] LayerDistances { get; set; } = new float[32];

    /// <summary>Measures those distances from the camera itself, so that turning it shows and hides nothing.</summary>
    public bool LayerDistancesAreSpherical { get; set; }

    public CameraBackground Background { get; set; }
    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>Cameras draw from the lowest to the highest.</summary>
    public float Order { get; set; }

    /// <summary>Where it draws; with none, the window.</summary>
    public RenderTexture? Target { get; set; }
    public bool DrawsShadows { get; set; } = true;

    /// <summary>
    /// Kept for a renderer that makes the depth for every frame. This one copies it only where a decal lies, in the
    /// frames that draw one, so it draws the same whatever is chosen here.
    /// </summary>
    public DepthTextureOption DepthTexture { get; set; }

    /// <summary>Whether the enabled <see cref="ColorVolume"/>s change its picture.</summary>
    public bool AdjustsColor { get; set; }

    /// <summary>A material that the finished picture is drawn through, such as one on <see cref="Shader.Blur"/>.</summary>
    public Material? ImageEffect { get; set; }

    public Vector2 PixelSize => Target.Live() is { } target ? new Vector2(target.Width, target.Height) : Screen.Size;

    public float Aspect => Math.Max(PixelSize.X, 1) / Math.Max(PixelSize.Y, 1);

    public Matrix4x4 WorldToView =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>From the view's space to one where what shows lies within -1..1 on every axis.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var half = HalfSize;
            var far = Math.Max(Far, Near + 0.01f);
            if (IsOrthographic)
                return Orthographic(half, Near, far);
            var near = Math.Max(Near, 0.001f);
            return new Matrix4x4
            {
                M11 = 1 / half.X,
                M22 = 1 / half.Y,
                M33 = (far + near) / (far - near),
                M34 = 1,
                M43 = -2 * far * near / (far - near),
            };
        }
    }

    /// <summary>Half the picture's size: in the world when orthographic, else at a distance of 1.</summary>
    internal Vector2 HalfSize =>
        new Vector2(Aspect, 1)
        * (
            IsOrthographic
                ? Math.Max(OrthographicSize, 0.001f)
                : MathF.Tan(float.DegreesToRadians(Math.Clamp(FieldOfView, 1, 179)) / 2)
        );

    /// <summary>The ray through a pixel, counted from the bottom left. It starts on the near plane.</summary>
    public Ray ScreenRay(Vector2 pixel)
    {
        var start = ScreenToWorld(new Vector3(pixel, Near));
        return new Ray(start, ScreenToWorld(new Vector3(pixel, Near + 100)) - start);
    }

    /// <summary>The point at a pixel (x, y) and a depth (z) in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        var across = (point.AsVector2() / Vector2.Max(PixelSize, Vector2.One) * 2 - Vector2.One) * HalfSize;
        var inView = new Vector3(IsOrthographic ? across : across * point.Z, point.Z);
        return Transform.Position + Vector3.Transform(inView, Transform.Rotation);
    }

    /// <summary>A point's pixel from the bottom left, and in z its depth, which is negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    /// <summary>As <see cref="WorldToScreen"/>, with the picture running from 0 to 1.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var inView = Vector3.Transform(point, WorldToView);
        var divisor =
            IsOrthographic ? 1
            : inView.Z == 0 ? 1e-6f
            : inView.Z;
        return new Vector3((inView.AsVector2() / (HalfSize * divisor) + Vector2.One) / 2, inView.Z);
    }

    /// <summary>Draws into <see cref="Target"/> now, enabled or not.</summary>
    public void DrawNow() => WorldDrawing.DrawNow(this);

    internal static Matrix4x4 Orthographic(Vector2 halfSize, float near, float far) =>
        Matrix4x4.CreateTranslation(0, 0, -(near + far) / 2)
        * Matrix4x4.CreateScale(1 / halfSize.X, 1 / halfSize.Y, 2 / (far - near));

    internal void AnnounceDrawing() => Guard.Run(static camera => Drawing?.Invoke(camera), this);

    protected override void OnEnabled() => WorldDrawing.Running.Add(this);

    protected override void OnDisabled() => WorldDrawing.Running.Remove(this);
}
