namespace Sollum.Engine;

/// <summary>The sun's view of the ground in front of a camera, from which the shadow map is drawn.</summary>
internal readonly struct ShadowView
{
    /// <summary>How far towards the sun a caster may stand.</summary>
    private const float Depth = 150;

    private readonly Frustum _frustum;
    private readonly Vector3 _eye;
    private readonly Vector3 _sunDirection;

    public ShadowView(Camera camera, Light sun)
    {
        Distance = Math.Min(Quality.ShadowDistance, camera.Far);
        (_eye, _sunDirection) = (camera.Transform.Position, sun.Transform.Forward);

        // The smallest ball around the part of the view that lies within the distance. Its size does not depend on
        // where the camera looks, and its centre moves in whole texels, so that shadows' edges keep still.
        var cosine = camera.IsOrthographic ? 0 : 1 / MathF.Sqrt(1 + camera.HalfSize.LengthSquared());
        var ahead = cosine * cosine > 0.5f ? Distance / (2 * cosine) : Distance * cosine;
        var radius = Math.Max(ahead, Distance * MathF.Sqrt(1 - cosine * cosine));
        TexelSize = 2 * radius / Quality.ShadowMapSize;

        var toSun = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(sun.Transform.Rotation));
        var center = Vector3.Transform(_eye + camera.Transform.Forward * ahead, toSun);
        center = Vector3.Round(center / TexelSize) * TexelSize;
        WorldToClip =
            toSun
            * Matrix4x4.CreateTranslation(-center)
            * Camera.Orthographic(new Vector2(radius), -radius - Depth, radius);
        _frustum = new Frustum(WorldToClip);
    }

    public Matrix4x4 WorldToClip { get; }

    /// <summary>The distance from the camera at which shadows have faded out.</summary>
    public float Distance { get; }
    public float TexelSize { get; }

    public bool Reaches(in Bounds box) => Vector3.Distance(box.ClosestPoint(_eye), _eye) < Distance;

    /// <summary>Whether the shadow of a box may fall where the camera sees it.</summary>
    public bool MayShade(in Bounds box, in Frustum view)
    {
        if (!_frustum.Touches(box))
            return false;
        var swept = Swept(box);
        return Reaches(swept) && view.Touches(swept);
    }

    /// <summary>A box with the space that its shadow may fall through, down to the ground below it.</summary>
    public Bounds Swept(in Bounds box)
    {
        // The ground is taken to lie at most a few metres below the caster.
        var fall = _sunDirection * Math.Min((box.Extents.Y * 2 + 4) / Math.Max(-_sunDirection.Y, 0.05f), Depth);
        return new Bounds(Vector3.Min(box.Min, box.Min + fall), Vector3.Max(box.Max, box.Max + fall));
    }
}
