namespace Sollum.Engine;

/// <summary>One build of a shader: a material as it is drawn, bent by bones or lit by a lightmap.</summary>
public sealed class ShaderVariant
{
    public Material? Material { get; set; }

    public bool Skinned { get; set; }

    public bool Lightmapped { get; set; }
}

/// <summary>
/// Builds of the shaders to make before anything is drawn with them, so that the first frames of a scene do not stall
/// while the graphics device compiles. Read from an <c>.asset</c> file.
/// </summary>
public sealed class ShaderVariants : DataAsset
{
    public List<ShaderVariant> Variants { get; set; } = [];

    public int Count => Variants.Count;

    public bool IsWarmedUp { get; private set; }

    /// <summary>Makes every build now, and returns when they are made. Without a graphics device there is nothing to make.</summary>
    public void WarmUp()
    {
        IsWarmedUp = true;
        WorldDrawing.Backend?.Prepare(Variants);
    }
}
