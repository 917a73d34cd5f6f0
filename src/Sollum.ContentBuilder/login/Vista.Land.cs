using SkiaSharp;

namespace Sollum.ContentBuilder;

public sealed partial class Vista
{
    private void PaintRange(int seed, float foot, float rise, float span, float nearness)
    {
        // The mountains dip where the sun stands.
        float Crest(float x) =>
            foot - rise * Peaks(seed, x / span) * (1 - 0.62f * MathF.Exp(-MathF.Pow((x - _sun.X) / 260, 2)));

        var (range, rock) = (Skyline(Crest, Waterline), _light.Land(nearness));
        _p.Fill(
            range,
            new SKPoint(0, foot - rise),
            new SKPoint(0, foot + 30),
            rock.Toward(_light.Sky[1], 0.45f),
            rock,
            rock.Toward(_light.Horizon, 0.42f - nearness * 0.6f)
        );
        _p.Within(
            range,
            () =>
            {
                for (var x = 0f; x < _width; x += 3)
                {
                    if (Enumerable.Range(-14, 29).All(step => Crest(x) <= Crest(x + step * 3)))
                        PaintSunnyFace(seed, x, Crest(x), foot, 0.34f - nearness * 0.45f);
                }
            }
        );
    }

    private void PaintSunnyFace(int seed, float x, float top, float foot, float strength)
    {
        var (side, drop) = (MathF.Sign(_sun.X - x), foot - top + 20);
        var spur = Enumerable
            .Range(0, 15)
            .Select(i => new SKPoint(
                x + side * (i * -2.5f + MathF.Min(i, 3) * 15 * (Noise(seed + (int)x, i * 0.9f) - 0.5f)),
                top + drop * i / 14
            ));
        var face = Outline.Polygon([
            new(x, top - 6),
            .. spur,
            new(x + side * drop * 0.9f, foot),
            new(x + side * drop * 0.5f, top),
        ]);
        _p.FillRound(
            face,
            x,
            top,
            drop * 0.8f,
            _light.Horizon.At(strength * 1.5f),
            _light.Horizon.At(strength * 0.4f),
            Clear(_light.Horizon)
        );
    }

    private void PaintWoods(int seed, Func<float, float> ground, float left, float right, float size, SKColor color)
    {
        var dice = new Random(seed);
        for (var x = left; x < right; x += size * (0.08f + 0.16f * dice.NextSingle()))
            _p.Fill(
                Pine(
                    dice,
                    x,
                    ground(x) + size * 0.06f,
                    size * (0.35f + 0.5f * Noise(seed, x / size / 3) + 0.4f * dice.NextSingle())
                ),
                color
            );
    }

    private static Outline Pine(Random dice, float x, float foot, float height)
    {
        var tiers = (int)Math.Clamp(height / 14, 4, 20);
        IEnumerable<SKPoint> Side(int side) =>
            Enumerable
                .Range(1, tiers)
                .SelectMany(tier =>
                {
                    var (y, reach) = (
                        foot - height + height * tier / tiers,
                        height * 0.2f * tier / tiers * (0.7f + 0.5f * dice.NextSingle())
                    );
                    return new SKPoint[]
                    {
                        new(x + side * reach, y),
                        new(x + side * reach * 0.35f, y - height / tiers * 0.2f),
                    };
                });
        return Outline.Polygon([new(x, foot - height), .. Side(1), .. Side(-1).Reverse()]);
    }

    private void PaintCitadel(float x)
    {
        const float plateau = 560;
        float Crag(float at) =>
            plateau
            + 215 * Smooth(Math.Clamp((MathF.Abs(at - x) - 165) / 210, 0, 1))
            + 46 * (Peaks(31, at / 90) - 0.5f) * Math.Clamp(MathF.Abs(at - x) / 260, 0, 1);

        var stone = _light.Land(0.8f);
        var buildings = Battlements(x - 175, plateau - 52, 350) + Battlements(x - 80, plateau - 135, 170);
        (float Dx, float Width, float Height)[] towers =
        [
            (-168, 40, 105),
            (-88, 38, 185),
            (-34, 26, 232),
            (14, 54, 275),
            (56, 20, 240),
            (98, 38, 170),
            (170, 42, 112),
        ];
        foreach (var (dx, width, height) in towers)
            buildings += Tower(x + dx, plateau - height, width);

        var citadel = buildings + Skyline(Crag, Waterline);
        _p.Fill(citadel, new SKPoint(0, 240), new SKPoint(0, Waterline), _light.Land(0.68f), stone, _light.Land(0.72f));
        _p.Within(
            Outline.Box(0, 0, _width, plateau + 30),
            () => _p.InnerShade(buildings, _light.Horizon.At(0.55f), 1.5f, x: 3.5f)
        );
        for (var row = 1; row <= 4; row++)
        {
            var (drop, reach) = (42 * row, 190 + 42 * row);
            PaintWoods(
                seed: 50 + row,
                at => MathF.Min(Waterline, MathF.Max(Crag(at), plateau + drop + 30 * Noise(row, at / 70))),
                x - reach,
                x + reach,
                size: 46,
                _light.Land(0.8f + 0.035f * row)
            );
        }
        PaintWoods(seed: 6, Crag, x - 370, x - 195, size: 50, stone);
        PaintWoods(seed: 4, Crag, x + 200, x + 370, size: 50, stone);

        foreach (var (dx, width, height) in towers)
        {
            Window(x + dx, plateau - height + 26);
            if (width > 30)
                Window(x + dx, plateau - height + 68);
        }
        foreach (var dx in new float[] { -130, -52, -18, 48, 134 })
            Window(x + dx, plateau - (MathF.Abs(dx) > 100 ? 28 : 96));
    }

    private void Window(float x, float y)
    {
        _p.Haze(Outline.Circle(x, y, 8), Ramp.Fire.Mid.At(0.8f), 7);
        _p.Fill(Outline.Box(x - 2.5f, y - 7, 5, 13, 2.5f), Ramp.Fire.Light);
    }

    private static Outline Battlements(float left, float top, float width)
    {
        var wall = Outline.Box(left, top, width, 600 - top);
        for (var x = left; x < left + width - 8; x += 16)
            wall += Outline.Box(x, top - 8, 9, 9);
        return wall;
    }

    private static Outline Tower(float x, float top, float width)
    {
        var (eave, tip) = (width / 2 + 6, top - width * 1.7f);
        return Outline.Box(x - width / 2, top, width, 600 - top)
            + Outline.Box(x - eave + 2, top, 2 * eave - 4, 12)
            + Outline.Polygon([
                new(x - eave, top + 1),
                new(x - eave * 0.42f, top - width * 0.65f),
                new(x, tip),
                new(x + eave * 0.42f, top - width * 0.65f),
                new(x + eave, top + 1),
            ])
            + Outline.Svg("M-1 6 V-20 H1 Q10 -22 14 -17 T30 -16 Q20 -10 13 -11 T1 -10 V6 Z").Moved(x, tip);
    }

    private Outline Skyline(Func<float, float> crest, float bottom) =>
        Outline.Polygon([
            new(-3, bottom),
            .. Enumerable
                .Range(-1, (int)_width / 3 + 3)
                .Select(i => new SKPoint(i * 3, MathF.Min(crest(i * 3), bottom))),
            new(_width + 3, bottom),
        ]);

    /// <summary>Sharp crests between 0 and 1, about one to a unit.</summary>
    private static float Peaks(int seed, float x)
    {
        var (sum, weight) = (0f, 0.54f);
        for (var octave = 0; octave < 6; octave++, x *= 2.1f, weight *= 0.47f)
            sum += weight * (1 - MathF.Abs(2 * Noise(seed + 57 * octave, 1.6f * x, smooth: false) - 1));
        return sum;
    }

    private static float Noise(int seed, float x, bool smooth = true)
    {
        var cell = (int)MathF.Floor(x);
        return float.Lerp(Hash(seed, cell), Hash(seed, cell + 1), smooth ? Smooth(x - cell) : x - cell);
    }

    private static float Smooth(float t) => t * t * (3 - 2 * t);

    private static float Hash(int seed, int cell)
    {
        var bits = unchecked((uint)(cell * 374_761_393 + seed * 668_265_263));
        bits = unchecked((bits ^ (bits >> 13)) * 1_274_126_177);
        return (bits ^ (bits >> 16)) / (float)uint.MaxValue;
    }
}
