namespace Sollum.Engine;

/// <summary>A named region of a texture, with the borders that keep their size when it is sliced.</summary>
public sealed class Sprite : Asset
{
    public Sprite(Texture texture, Rect? region = null)
    {
        Texture = texture;
        Region = region ?? new Rect(0, 0, texture.Width, texture.Height);
        Name = texture.Name;
    }

    public Texture Texture { get; }

    /// <summary>In pixels, from the texture's bottom left.</summary>
    public Rect Region { get; }

    /// <summary>Left, bottom, right and top, in pixels.</summary>
    public Vector4 Border { get; init; }

    public Vector2 Pivot { get; init; } = new(0.5f);

    public float PixelsPerUnit { get; init; } = 100;

    public Vector2 Size => Region.Size;
}
