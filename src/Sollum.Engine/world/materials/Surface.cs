namespace Sollum.Engine;

/// <summary>The values of "_SrcBlend" and "_DstBlend".</summary>
public enum BlendFactor
{
    Zero,
    One,
    TargetColor,
    SourceColor,
    OneMinusTargetColor,
    SourceAlpha,
    OneMinusSourceColor,
    TargetAlpha,
    OneMinusTargetAlpha,
    SourceAlphaSaturated,
    OneMinusSourceAlpha,
}

/// <summary>The values of "_Cull": which faces are left out.</summary>
public enum FaceCulling
{
    None,
    Front,
    Back,
}

/// <summary>A material, with a renderer's overrides, reduced to what a draw needs.</summary>
internal struct Surface
{
    private const float NearlyOpaque = 0.995f;

    private static readonly PropertyKey AlphaKey = "_Alpha",
        IntensityKey = "_Intensity",
        GlowKey = "_GlowGlobal",
        EmissionKey = "_EmissionColor",
        ScrollKey = "_Scroll",
        ClipKey = "_AlphaClip",
        CutoffKey = "_Cutoff",
        SourceKey = "_SrcBlend",
        TargetKey = "_DstBlend",
        DecalSourceKey = "_DecalSrcBlend",
        DecalTargetKey = "_DecalDstBlend",
        WriteKey = "_ZWrite",
        TestKey = "_ZTest",
        CullKey = "_Cull";

    public readonly Material Material;
    public readonly Shading Shading;
    public readonly Vector4 Placement;
    public readonly Vector3 Emission;

    /// <summary>How far the texture moves each second.</summary>
    public readonly Vector2 Scroll;

    /// <summary>The alpha below which nothing is drawn; 0 for no holes.</summary>
    public readonly float Cutoff;
    public readonly BlendFactor SourceBlend,
        TargetBlend;
    public readonly FaceCulling Cull;
    public readonly bool WritesDepth,
        TestsDepth;

    /// <summary>An opaque material with alpha below 1: only its nearest faces show, blended.</summary>
    public readonly bool IsFading;
    public readonly int Queue;
    public Texture? Texture;
    public Vector4 Color;

    public Surface(Material material, PropertyBlock? overrides)
    {
        var shader = material.Shader;
        (Material, Shading, Queue) = (material, shader.Shading, material.Queue);
        if (overrides is null || !overrides.TryGetTexture(shader.TextureKey, out Texture))
            Texture = material.GetTexture(shader.TextureKey);
        Placement = Read(shader.TextureKey.Placement);
        Scroll = Read(ScrollKey).AsVector2();
        Emission = Read(EmissionKey).AsVector3();
        var strength = Read(IntensityKey, 1).X * Read(GlowKey, 1).X;
        Color = Read(shader.ColorKey) * new Vector4(strength, strength, strength, 1);
        // A fade writes its value to both alphas, and must not count twice.
        Color = Color with
        {
            W = Math.Min(Color.W, Read(AlphaKey, 1).X),
        };
        Cutoff = Read(ClipKey).X > 0.5f || material.HasKeyword("_ALPHATEST_ON") ? Read(CutoffKey).X : 0;

        var isDecal = Shading == Shading.Decal;
        SourceBlend = (BlendFactor)Read(isDecal ? DecalSourceKey : SourceKey, 1).X;
        TargetBlend = (BlendFactor)Read(isDecal ? DecalTargetKey : TargetKey).X;
        Cull = (FaceCulling)Read(CullKey, (int)FaceCulling.Back).X;
        WritesDepth = Read(WriteKey, isDecal ? 0 : 1).X > 0.5f;
        TestsDepth = Read(TestKey, 4).X is not (0 or 8);

        IsFading = !IsBlended && Color.W < NearlyOpaque;
        if (IsFading)
            (SourceBlend, TargetBlend, Queue) = (
                BlendFactor.SourceAlpha,
                BlendFactor.OneMinusSourceAlpha,
                DrawQueue.Transparent
            );

        Vector4 Read(PropertyKey key, float absent = 0) =>
            !shader.Has(key) ? new Vector4(absent)
            : overrides is not null && overrides.TryGetVector(key, out var value) ? value
            : material.GetVector(key);
    }

    /// <summary>
    /// Whether the other, of another material or the same, draws exactly as this does: one shader, the same values
    /// and texture, and the same values of the shader's further properties.
    /// </summary>
    public readonly bool LooksLike(in Surface other)
    {
        if (Material == other.Material)
            return true;
        var shader = Material.Shader;
        if (
            shader != other.Material.Shader
            || (Shading, Placement, Emission, Scroll, Cutoff, SourceBlend, TargetBlend, Cull)
                != (
                    other.Shading,
                    other.Placement,
                    other.Emission,
                    other.Scroll,
                    other.Cutoff,
                    other.SourceBlend,
                    other.TargetBlend,
                    other.Cull
                )
            || (WritesDepth, TestsDepth, IsFading, Queue, Texture, Color)
                != (other.WritesDepth, other.TestsDepth, other.IsFading, other.Queue, other.Texture, other.Color)
        )
            return false;
        foreach (var extra in shader.Extras)
        {
            if (Material.GetVector(extra) != other.Material.GetVector(extra))
                return false;
        }
        return true;
    }

    public readonly bool IsBlended => SourceBlend != BlendFactor.One || TargetBlend != BlendFactor.Zero;

    /// <summary>
    /// Whether drawing it would leave the picture as it was: blended by its alpha at 0, or added light that is black,
    /// such as a glow at no strength. A software renderer would still set up and fill each of its triangles.
    /// </summary>
    public readonly bool IsInvisible =>
        (SourceBlend == BlendFactor.SourceAlpha && Color.W <= 0)
        || (
            TargetBlend == BlendFactor.One
            && Shading == Shading.Unlit
            && !WritesDepth
            && Color.AsVector3() == Vector3.Zero
            && Emission == Vector3.Zero
        );
}
