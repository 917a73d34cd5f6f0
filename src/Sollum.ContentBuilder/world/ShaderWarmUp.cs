using SkiaSharp;

namespace Sollum.ContentBuilder;

/// <summary>The shader builds that the zones and their people draw with, for the client to make before a zone's first frame.</summary>
internal sealed class ShaderWarmUp : IContentSource
{
    private const string Folder = "UxVurezeZodi/";

    // Only whether a texture is there decides the build, so one white dot stands for the ground's pictures and the motes.
    private const string Dot = Folder + "ShaderIsitmaDokusu.png";

    public void Build(ContentSet content)
    {
        var dot = content.Resources.Add(Dot, WhiteDot());
        content.Resources.AddJson(
            Folder + "ShaderIsitma.asset",
            new
            {
                type = "ShaderVariants",
                Variants = new object[]
                {
                    Variant(ShaderNames.Lit, dot, lightmapped: true),
                    Variant(ShaderNames.Lit),
                    Variant(ShaderNames.Lit, skinned: true),
                    Variant(ShaderNames.Grass),
                    Variant(ShaderNames.Water),
                    Variant(ShaderNames.Unlit),
                    Variant(ShaderNames.Additive, dot),
                    Variant(ShaderNames.Particle, dot),
                },
            }
        );
    }

    private static object Variant(
        string shader,
        string? texture = null,
        bool skinned = false,
        bool lightmapped = false
    ) =>
        new
        {
            Material = texture is null
                ? new { shader, properties = (object)new { } }
                : new { shader, properties = (object)new { _BaseMap = texture } },
            Skinned = skinned,
            Lightmapped = lightmapped,
        };

    private static byte[] WhiteDot()
    {
        using var bitmap = new SKBitmap(2, 2);
        bitmap.Erase(SKColors.White);
        return bitmap.Bytes(SKEncodedImageFormat.Png);
    }
}
