using SkiaSharp;

namespace Sollum.ContentBuilder;

/// <summary>The colours of a landscape at one hour: the sky from its top to the horizon, the sun, and far and near land.</summary>
public sealed record Daylight(SKColor[] Sky, SKColor Sun, SKColor Far, SKColor Near)
{
    public static readonly Daylight Dusk = Of(
        [0x0C1330, 0x27305C, 0x6B4470, 0xD2685A, 0xFFB867],
        0xFFE9B0,
        0x8A5874,
        0x0A0C1C
    );
    public static readonly Daylight Dawn = Of(
        [0x1B3F66, 0x3F7296, 0x8FAEB8, 0xF0CFA0, 0xFFE9B8],
        0xFFFBE6,
        0x8299AC,
        0x0B1A22
    );
    public static readonly Daylight Night = Of(
        [0x03060F, 0x081428, 0x10294A, 0x1C4668, 0x3A7590],
        0xDFF3FF,
        0x24486A,
        0x03070E
    );

    public SKColor Horizon => Sky[^1];

    /// <summary>The colour of land, from 0 at the horizon to 1 at the viewer's feet.</summary>
    public SKColor Land(float nearness) => Far.Toward(Near, nearness);

    private static Daylight Of(uint[] sky, uint sun, uint far, uint near) =>
        new([.. sky.Select(Inks.Rgb)], Inks.Rgb(sun), Inks.Rgb(far), Inks.Rgb(near));
}
