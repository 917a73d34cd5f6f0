/*
 * Gathers the values that the shaders read, in the memory layout that they expect. ViewUniforms is
 * filled from a camera's view, its lighting, sun and point lights, and DrawUniforms from the
 * surface of one draw. The order and size of the fields are the contract with the shader source,
 * so a change here needs the same change there. What does not apply, such as fog or shadows that
 * are off, is left at zero.
 */
using System.Runtime.CompilerServices;

namespace Sollum.Engine.Desktop;

/// <summary>What the shaders know of a view. The layout is that of the block View in common.glsl.</summary>
internal struct ViewUniforms
{
    /// <summary>
    /// A colour's index in Ambient is its direction's index here, so the order matters to the
    /// shader.
    /// </summary>
    private static readonly Vector3[] Sides =
    [
        Vector3.Right,
        Vector3.Left,
        Vector3.Up,
        Vector3.Down,
        Vector3.Forward,
        Vector3.Back,
    ];

    public Matrix4x4 WorldToClip,
        ClipToWorld,
        WorldToShadow;
    /// <summary>
    /// Each Vector3 is followed by a float that fills its slot of 16 bytes; moving one shifts all
    /// that follows.
    /// </summary>
    public Vector3 Eye;
    public float Seconds;
    public Vector3 ToSun;
    public float ShadowStrength;
    public Vector3 SunLight;
    public float ShadowNormalBias;
    public Vector3 FogColor;
    public float ShadowReach;
    public Vector4 FogPlane,
        FarPlane;
    public Vector2 TargetSize;
    /// <summary>
    /// Also the next free index while the constructor fills the point lights.
    /// </summary>
    public float PointCount,
        ShadowTexel;
    public InlineArray6<Vector4> Ambient;
    public InlineArray4<Vector4> PointPlaces,
        PointLights;

    public ViewUniforms(CameraView view, DrawTarget target, bool isUpsideDown)
    {
        // The flip comes after the projection, and ClipToWorld is inverted from the flipped
        // matrix, so that it undoes the flip too.
        WorldToClip = view.WorldToClip * Matrix4x4.CreateScale(1, isUpsideDown ? -1 : 1, 1);
        Matrix4x4.Invert(WorldToClip, out ClipToWorld);
        (Eye, Seconds, TargetSize) = (view.Eye, Time.Scaled, new Vector2(target.Width, target.Height));
        // SetFog reads Eye, which must be set by now.
        SetFog(view.Lighting, view.Camera.Transform.Forward, view.Camera.Far);
        SetAmbient(view.Lighting);
        if (view.Sun is { } sun)
            SetSun(sun, view.Shadows);
        // There is room for four lights, so the view must not list more.
        foreach (var light in view.PointLights)
        {
            // A range of 10 gives 0.01; the floor keeps a range of 0 from dividing by zero.
            PointPlaces[(int)PointCount] = new Vector4(
                light.Transform.Position,
                1 / Math.Max(light.Range * light.Range, 1e-4f)
            );
            PointLights[(int)PointCount++] = new Vector4(light.Radiance, 0);
        }
    }

    private void SetFog(Lighting lighting, Vector3 forward, float far)
    {
        FogColor = lighting.FogColor.ToVector().AsVector3();
        if (!lighting.Fog)
            return;
        // The exponential curves are taken to base 2.
        var (start, slope) = lighting.FogMode switch
        {
            FogMode.Exponential => (0, lighting.FogDensity * 1.4427f),
            FogMode.ExponentialSquared => (0, lighting.FogDensity * 1.2011f),
            _ => (lighting.FogStart, 1 / Math.Max(lighting.FogEnd - lighting.FogStart, 0.01f)),
        };
        // The dot product with a position is its distance ahead of the eye, less the start, times
        // the slope. Linear fog from 10 to 60 has a slope of 0.02, so 35 ahead gives 0.5.
        FogPlane = new Vector4(forward, -Vector3.Dot(forward, Eye) - start) * slope;
        // 0 at the eye and 1 at the far plane.
        FarPlane = new Vector4(forward, -Vector3.Dot(forward, Eye)) / far;
    }

    private void SetAmbient(Lighting lighting)
    {
        var probe = lighting.AmbientProbe;
        for (var side = 0; side < Sides.Length; side++)
        {
            var color = probe.Evaluate(Sides[side]);
            Ambient[side] = new Vector4(color * color * lighting.AmbientIntensity, 0);
        }
    }

    private void SetSun(Light sun, ShadowView? shadows)
    {
        (ToSun, SunLight) = (-sun.Transform.Forward, sun.Radiance);
        // Without a map ShadowStrength stays 0, while the sun's direction and light are already
        // set.
        if (shadows is not { } map)
            return;
        ShadowStrength = Maths.Clamp01(sun.ShadowStrength);
        (ShadowNormalBias, ShadowReach, ShadowTexel) = (
            sun.ShadowNormalBias * map.TexelSize,
            map.Distance,
            1f / Quality.ShadowMapSize
        );
        // Read from left to right: a point moves towards the sun by the bias, counted in texels,
        // then into the map's clip space, and then from -1..1 to 0..1.
        WorldToShadow =
            Matrix4x4.CreateTranslation(ToSun * (sun.ShadowBias * map.TexelSize))
            * map.WorldToClip
            * Matrix4x4.CreateScale(0.5f)
            * Matrix4x4.CreateTranslation(new Vector3(0.5f));
    }
}

/// <summary>What the shaders know of one draw. The layout is that of the array draw in common.glsl.</summary>
internal struct DrawUniforms
{
    public Vector4 Tint,
        Placement;
    public Vector3 Emission;
    public float Cutoff;
    public float IsSunlit,
        IsTwoSided;

    /// <summary>How much of the fog's colour a fogged pixel takes. Added light only fades.</summary>
    public float FogShare;

    /// <summary>1 on an opaque surface, so that it is solid in a render texture too.</summary>
    public float LeastAlpha;
    public Vector4 LightmapPlacement;
    public InlineArray4<Vector4> Extras;
    public InlineArray3<Vector4> WorldToDecal;

    /// <summary>
    /// IsSunlit, LightmapPlacement and WorldToDecal belong to the item and not its surface; they
    /// stay zero unless WorldPass sets them.
    /// </summary>
    public DrawUniforms(in Surface surface)
    {
        var scrolled = surface.Scroll * Time.Scaled;
        // Whole repeats are dropped, so the offset stays small however long the game runs: 7.5
        // becomes 0.5, and -7.5 becomes -0.5.
        scrolled -= Vector2.Truncate(scrolled);
        (Tint, Placement) = (surface.Color, surface.Placement + new Vector4(0, 0, scrolled.X, scrolled.Y));
        (Emission, Cutoff) = (surface.Emission, surface.Cutoff);
        // Culling the front gives 1, just as no culling does; grass gives 0 whatever its culling.
        IsTwoSided = surface.Cull == FaceCulling.Back || surface.Shading == Shading.Grass ? 0 : 1;
        FogShare = surface.TargetBlend == BlendFactor.One ? 0 : 1;
        LeastAlpha = surface.IsBlended ? 0 : 1;
        var extras = surface.Material.Shader.Extras;
        // Extras has four places, so a shader may name at most four; unused ones stay zero.
        for (var i = 0; i < extras.Length; i++)
            Extras[i] = surface.Material.GetVector(extras[i]);
    }
}
