/*
 * Draws a sprite as a flat quad that is built once per sprite and shared by its renderers, while
 * texture and tint are put over the shared material at each draw.
 */
using System.Runtime.CompilerServices;

namespace Sollum.Engine;

/// <summary>Shows a sprite in the world, in its object's xy plane and at the sprite's own size.</summary>
public sealed class WorldSprite : Renderer
{
    /// <summary>
    /// Keyed weakly, so a quad does not keep its sprite alive; a sprite changed after its first use
    /// keeps the old quad.
    /// </summary>
    private static readonly ConditionalWeakTable<Sprite, Mesh> Quads = [];

    public WorldSprite() => (Material, CastsShadows) = (DefaultMaterial, false);

    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    public override Bounds Bounds => Placed(Quad?.Bounds ?? default, Transform);

    private static Material DefaultMaterial => field = field.Live() ?? new Material(Shader.Sprite);

    private Mesh? Quad => Sprite.Live() is { } sprite ? Quads.GetValue(sprite, BuildQuad) : null;

    protected internal override Mesh? PrepareMesh(Camera camera) => Quad;

    internal override bool Adjust(ref Surface surface)
    {
        surface.Texture = Sprite?.Texture;
        surface.Color *= Color.ToVector();
        return true;
    }

    /// <summary>
    /// With a 64 by 32 region at (64, 0) of a 256 by 128 texture, pivot (0.5, 0.5) and 32 pixels
    /// per unit, corner (1, 1) lands at (1, 0.5) with UV (0.5, 0.25).
    /// </summary>
    private static Mesh BuildQuad(Sprite sprite)
    {
        var (rect, corners) = (sprite.Region, Mesh.Quad.Uvs);
        var textureSize = new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        return new Mesh(sprite.Name)
        {
            Positions =
            [
                .. corners.Select(corner => new Vector3((corner - sprite.Pivot) * rect.Size / sprite.PixelsPerUnit, 0)),
            ],
            Uvs = [.. corners.Select(corner => (rect.Min + corner * rect.Size) / textureSize)],
            Indices = Mesh.Quad.Indices,
        };
    }
}
