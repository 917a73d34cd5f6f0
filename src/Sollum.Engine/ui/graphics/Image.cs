namespace Sollum.Engine;

public enum ImageMode
{
    /// <summary>The sprite is stretched over the rectangle.</summary>
    Simple,

    /// <summary>The sprite's borders keep their size and the rest is stretched.</summary>
    Sliced,

    /// <summary>The sprite's borders keep their size and the rest is repeated.</summary>
    Tiled,

    /// <summary>Only a share of the sprite shows, as in a bar or a cooldown.</summary>
    Filled,
}

public enum ImageFill
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>A sector about the centre, starting at <see cref="Image.FillAngle"/>.</summary>
    Clockwise,
    CounterClockwise,
}

/// <summary>Draws a sprite, or without one a solid rectangle.</summary>
public sealed partial class Image : Graphic
{
    private const float StandardPixelsPerUnit = 100;

    public Sprite? Sprite
    {
        get;
        set => SetMeasure(ref field, value);
    }

    /// <summary>Shown in place of <see cref="Sprite"/> while set, as by a pressed button.</summary>
    public Sprite? SwappedSprite
    {
        get;
        set => SetShape(ref field, value);
    }

    public ImageMode Mode
    {
        get;
        set => SetMeasure(ref field, value);
    }

    /// <summary>Fits a simple or filled sprite into the rectangle without distorting it.</summary>
    public bool KeepAspect
    {
        get;
        set => SetShape(ref field, value);
    }

    public ImageFill Fill
    {
        get;
        set => SetShape(ref field, value);
    }

    /// <summary>From 0 to 1; anything else is clamped, and not-a-number counts as 0.</summary>
    public float FillAmount
    {
        get;
        set => SetShape(ref field, Maths.Clamp01(value));
    } = 1;

    /// <summary>Where a sector starts, in degrees clockwise from the top.</summary>
    public float FillAngle
    {
        get;
        set => SetShape(ref field, value);
    }

    /// <summary>Multiplies the sprite's pixels per unit: at 2, borders and tiles are half their size.</summary>
    public float BorderDensity
    {
        get;
        set => SetMeasure(ref field, Math.Max(value, 0.01f));
    } = 1;

    /// <summary>Whether the middle of a sliced or tiled sprite is drawn.</summary>
    public bool DrawsCenter
    {
        get;
        set => SetShape(ref field, value);
    } = true;

    /// <summary>The sprite's own size, in canvas units.</summary>
    public Vector2 NaturalSize => Sprite.Live() is { } sprite ? sprite.Size * UnitsPerPixel(sprite) : default;

    internal override bool IsPlainRectangle => Shown is null && Mode != ImageMode.Filled;

    private Sprite? Shown =>
        (SwappedSprite.Live() ?? Sprite.Live()) is { Texture.IsDestroyed: false } sprite ? sprite : null;

    internal override float PreferredSize(int axis)
    {
        if (Mode is not (ImageMode.Sliced or ImageMode.Tiled) || Sprite.Live() is not { } sprite)
            return NaturalSize[axis];
        return (sprite.Border[axis] + sprite.Border[axis + 2]) * UnitsPerPixel(sprite) / BorderDensity;
    }

    private static float UnitsPerPixel(Sprite sprite) => StandardPixelsPerUnit / sprite.PixelsPerUnit;
}
