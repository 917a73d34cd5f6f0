/*
 * Fills whole targets: the sky within a view, and the last steps that take a scratch picture to
 * where it is shown. Finish picks the shortest route, which is a stretch, an adjustment, an
 * effect, or an adjustment into a second scratch picture that the effect then reads. Apart from
 * the stretch, these draws end in DrawPicture, which samples what is already bound, so callers
 * bind their source texture first.
 */
using Silk.NET.OpenGL;

namespace Sollum.Engine.Desktop;

// Draws that cover the whole target: the sky, colour adjustment and image effects.
internal sealed partial class WorldPass
{
    private void DrawSky(CameraView view, Material sky)
    {
        ref readonly var surface = ref sky.Surface;
        var hasPanorama = surface.Texture.IsLive();
        _device.Textures.Bind(
            hasPanorama ? surface.Texture : Noise,
            hasPanorama ? WorldPrograms.MainUnit : WorldPrograms.SecondUnit
        );
        var uniforms = new DrawUniforms(surface) { FogShare = view.Lighting.Fog ? 1 : 0 };
        // Runs after the opaque draws, so the depth test keeps the sky off the pixels they cover.
        DrawPicture(Features.Sky | (hasPanorama ? Features.Textured : 0), uniforms, testsDepth: true);
    }

    private void Finish(GlFramebuffer picture, Vector3 adjustment, Material? effect, DrawTarget target)
    {
        if (adjustment == default && effect is null)
        {
            _gl.Stretch(picture.Target, target);
            return;
        }
        BindScratch(picture, WorldPrograms.MainUnit);
        if (effect is null)
        {
            // Pixel for pixel, each reads its own texel: a software renderer filters four for the same colour.
            var isOneToOne = (picture.Target.Width, picture.Target.Height) == (target.Width, target.Height);
            _gl.BindSampler(WorldPrograms.MainUnit, isOneToOne ? _texelSampler : 0);
            Adjust(adjustment, target);
            // A bound sampler overrides the filter of whatever texture is on the unit, so it must
            // not outlive this draw.
            _gl.BindSampler(WorldPrograms.MainUnit, 0);
            return;
        }
        if (adjustment != default)
        {
            // Slot 1 keeps this apart from the picture, which has the same size and slot 0; a
            // texture cannot be read while it is drawn into.
            var adjusted = _scratch[new Scratch(picture.Target.Width, picture.Target.Height, Slot: 1)];
            Adjust(adjustment, adjusted.Target);
            BindScratch(adjusted, WorldPrograms.MainUnit);
        }
        DrawEffect(effect, target);
    }

    private void Adjust(Vector3 adjustment, DrawTarget target)
    {
        // Exposure doubles the light, and the picture holds about its square root.
        var uniforms = new DrawUniforms { Tint = Vector4.One };
        // An X of 1 gives 2^(1/2.2), about 1.37. Y and Z are percentages: 50 gives 1.5, and 0
        // leaves the picture as it is.
        uniforms.Extras[0] = new Vector4(
            MathF.Pow(2, adjustment.X / 2.2f),
            1 + adjustment.Y / 100,
            1 + adjustment.Z / 100,
            0
        );
        _gl.Bind(target);
        DrawPicture(Features.Adjust, uniforms);
    }

    /// <summary>Draws the texture on the main unit over the target.</summary>
    private void DrawEffect(Material? effect, DrawTarget target)
    {
        var features = effect?.Surface.Shading switch
        {
            Shading.Blur => Features.Blur,
            Shading.Floor => Features.Floor,
            _ => Features.None,
        };
        _gl.Bind(target);
        DrawPicture(
            features,
            effect is null ? new DrawUniforms { Tint = Vector4.One } : new DrawUniforms(effect.Surface)
        );
    }

    private void DrawPicture(Features features, in DrawUniforms uniforms, bool testsDepth = false)
    {
        _gl.Disable(EnableCap.Blend);
        _gl.Disable(EnableCap.CullFace);
        _gl.SetEnabled(EnableCap.DepthTest, testsDepth);
        _gl.DepthMask(false);
        _programs.Use(new Variant(features | Features.Picture), uniforms);
        _gl.BindVertexArray(_emptyArray);
        // The empty vertex array feeds no attributes, so the shader has just the vertex number to
        // place the three corners by.
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        _stats.DrawCalls++;
    }
}
