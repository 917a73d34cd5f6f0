/*
 * Turns the file's materials and pictures into those of the engine. MaterialOf is the way in: it
 * looks in _materials first and has ReadMaterial build what is missing, which in turn gets its
 * picture from TextureOf. Both caches let meshes and materials share one result, and _pixels adds
 * up the size of the decoded pictures, so that all textures of one reader draw on the same budget.
 */
using SharpGLTF.Schema2;
using FileMaterial = SharpGLTF.Schema2.Material;
using FileTexture = SharpGLTF.Schema2.Texture;

namespace Sollum.Engine;

// Of a glTF material we use the base colour and its texture, the emission, the alpha mode and the sides.
internal sealed partial class ModelReader
{
    /// <summary>
    /// For all textures together: as much as four of the largest allowed.
    /// </summary>
    private const long MaxPixels = 4L * Texture.DefaultMaxPixels;

    private readonly Dictionary<int, Material> _materials = [];
    private readonly Dictionary<FileTexture, Texture> _textures = [];
    private long _pixels;

    private Material MaterialOf(FileMaterial? written)
    {
        // Primitives without a material share one default, kept under -1, which no index in the
        // file can be.
        var index = written?.LogicalIndex ?? -1;
        if (!_materials.TryGetValue(index, out var material))
            _materials[index] = material = _source.Own(
                written is null ? new Material(Shader.Lit) : ReadMaterial(written)
            );
        return material;
    }

    private Material ReadMaterial(FileMaterial written)
    {
        var extras = ExtrasOf(written);
        var shader = MaterialReader.ShaderOf(_source, extras) ?? (written.Unlit ? Shader.Unlit : Shader.Lit);
        var material = new Material(shader) { Name = written.Name ?? $"Material {written.LogicalIndex}" };
        // Nothing more is read for the error shader, so no picture is decoded or counted for it.
        if (shader == Shader.Error)
            return material;
        if ((written.FindChannel("BaseColor") ?? written.FindChannel("Diffuse")) is { } channel)
            ReadBaseColor(channel, material, written.Alpha);
        // An emission that a texture confines would light up the whole surface.
        if (written.FindChannel("Emissive") is { Texture: null } emission)
            material.SetColor("_EmissionColor", ForDisplay(emission.Color));
        if (written.DoubleSided)
            material.SetFloat("_Cull", (int)FaceCulling.None);
        // Shaders that draw after the opaque ones, and decals, keep the blending and queue they
        // came with.
        if (shader.Queue <= DrawQueue.LastOpaque && shader.Shading != Shading.Decal)
            ReadAlphaMode(written, material);
        // Comes last, so that what the extras set stands over what was read above.
        MaterialReader.Apply(_source, extras, material);
        return material;
    }

    private void ReadBaseColor(MaterialChannel channel, Material material, AlphaMode mode)
    {
        // White is what a file has when it says nothing, and then the shader's own colour holds.
        if (channel.Color != Vector4.One)
            material.Color = ForDisplay(mode == AlphaMode.BLEND ? channel.Color : channel.Color with { W = 1 });
        if (channel.Texture is { PrimaryImage: not null } texture)
            material.Texture = TextureOf(texture);
        if (channel.TextureTransform is { } placement)
        {
            material.TextureScale = placement.Scale;
            // The file measures v from the top and the engine from the bottom, so the offset has
            // to count from the other edge. With a scale of 0.5 and no offset, the file means the
            // upper half, which starts at 1 - 0.5 - 0 = 0.5 here.
            material.TextureOffset = new Vector2(placement.Offset.X, 1 - placement.Scale.Y - placement.Offset.Y);
        }
    }

    /// <summary>
    /// An opaque material is left as its shader has it. A blended one stops writing depth, so that
    /// it does not hide what is drawn behind it later.
    /// </summary>
    private static void ReadAlphaMode(FileMaterial written, Material material)
    {
        if (written.Alpha == AlphaMode.MASK)
        {
            material.SetFloat("_AlphaClip", 1);
            material.SetFloat("_Cutoff", written.AlphaCutoff);
            material.Queue = DrawQueue.AlphaCut;
        }
        else if (written.Alpha == AlphaMode.BLEND)
        {
            material.SetFloat("_Surface", 1);
            material.SetFloat("_SrcBlend", (int)BlendFactor.SourceAlpha);
            material.SetFloat("_DstBlend", (int)BlendFactor.OneMinusSourceAlpha);
            material.SetFloat("_ZWrite", 0);
            material.Queue = DrawQueue.Transparent;
        }
    }

    private Texture TextureOf(FileTexture written)
    {
        if (_textures.TryGetValue(written, out var known))
            return known;
        var (image, sampler) = (written.PrimaryImage, written.Sampler);
        // What is left of the shared budget, but no more than one picture may have: once 3.5 times
        // that limit is used, half of it remains.
        var allowed = (int)Math.Min(MaxPixels - _pixels, Texture.DefaultMaxPixels);
        var texture =
            Texture.Open(image.Content.Content.ToArray(), allowed)
            ?? throw new InvalidDataException($"picture {image.LogicalIndex} is damaged or too large");
        _pixels += texture.Width * texture.Height;
        texture.Name = written.Name ?? image.Name ?? $"Texture {written.LogicalIndex}";
        // Without a sampler the texture repeats, is filtered smoothly and has mipmaps.
        texture.Wrap = sampler?.WrapS == TextureWrapMode.CLAMP_TO_EDGE ? TextureWrap.Clamp : TextureWrap.Repeat;
        texture.Filter =
            sampler?.MagFilter == TextureInterpolationFilter.NEAREST ? TextureFilter.Nearest : TextureFilter.Linear;
        texture.Mipmaps = sampler?.MinFilter is not (TextureMipMapFilter.NEAREST or TextureMipMapFilter.LINEAR);
        // The callback holds only this number, not the image, which would keep the opened file in
        // memory.
        var index = image.LogicalIndex;
        texture.ReadAgainFrom(_source, again => ModelFile.PictureAgain(again, index));
        return _textures[written] = _source.Own(texture);
    }

    /// <summary>A glTF colour, which is linear, as sRGB.</summary>
    private static Color ForDisplay(Vector4 linear)
    {
        return new Color(Encode(linear.X), Encode(linear.Y), Encode(linear.Z), linear.W);

        // Dark values lie on a straight line, the rest on a power curve: 0.5 becomes about 0.735.
        // Alpha is not encoded.
        static float Encode(float c) => c <= 0.0031308f ? c * 12.92f : 1.055f * MathF.Pow(c, 1 / 2.4f) - 0.055f;
    }
}
