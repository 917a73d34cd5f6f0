/*
 * Draws the landscape from back to front in a fixed layout, which Paint fits to the painter by
 * scaling the canvas and working out a matching width. PaintAll lays down the distance, then the
 * lake, then the shores, and last a shade round the edges. PaintLake calls PaintDistance a second
 * time for the reflection, so whatever is added to the distance shows up in the water too. The two
 * passes match because the random choices restart from the same fixed seeds. Logo stands apart and
 * uses none of this state.
 */
using SkiaSharp;

namespace Sollum.ContentBuilder;

/// <summary>The landscape behind the first screens: a citadel over a mountain lake. It is laid out 1080 high, at any width.</summary>
public sealed partial class Vista
{
    private const float Height = 1080;
    private const float Waterline = 760;

    private readonly Painter _p;
    private readonly Daylight _light;
    private readonly float _width;
    private readonly SKPoint _sun;

    /// <summary>
    /// The width follows the painter's proportions: 960 by 540 gives 960 * 1080 / 540 = 1920, and
    /// Paint then scales the canvas by a half.
    /// </summary>
    private Vista(Painter painter, Daylight light)
    {
        (_p, _light, _width) = (painter, light, painter.Width * Height / painter.Height);
        _sun = new SKPoint(_width * 0.215f, 530);
    }

    public static void Paint(Painter painter, Daylight light)
    {
        // Without the save and restore the scale would stay on the canvas, and callers go on
        // drawing in their own units after this.
        painter.Canvas.Save();
        painter.Canvas.Scale(painter.Height / Height);
        new Vista(painter, light).PaintAll();
        painter.Canvas.Restore();
    }

    /// <summary>The game's name in gold over a sword, centred on a point; about five times as wide as <paramref name="size"/>.</summary>
    public static void Logo(Painter painter, float x, float y, float size) =>
        painter.Place(
            x,
            y,
            size,
            () =>
                painter.Casting(
                    Inks.Black.At(0.8f),
                    7,
                    4,
                    () =>
                    {
                        // The sword lies along y = 111, from the pommel's edge at -195 to the
                        // point at 296. Later parts cover earlier ones: the guard hides the join
                        // of blade and grip, and the letters come last, over the blade.
                        painter.Solid("M-128 104 L262 104 L296 111 L262 118 L-128 118 Z", Ramp.Steel, 1.6f);
                        painter.Stroke("M-120 111 L255 111", Ramp.Steel.Dark.At(0.6f), 1.2f);
                        painter.Solid(Outline.Box(-182, 106.5f, 50, 9, 3), Ramp.Leather, 1.4f);
                        painter.Solid("M-124 86 Q-132 111 -124 136 L-134 129 Q-141 111 -134 93 Z", Ramp.Gold, 1.6f);
                        painter.Orb(-187, 111, 8, Ramp.Ice);
                        painter.Solid(Outline.Text("SOLLUM", 56, 48, 112), Ramp.Gold, 2.6f, 2.4f);
                    }
                )
        );

    private void PaintAll()
    {
        PaintDistance();
        PaintLake();
        PaintShores();
        _p.FillRound(
            Outline.Box(0, 0, _width, Height),
            _width / 2,
            480,
            _width * 0.66f,
            Clear(_light.Near),
            Clear(_light.Near),
            _light.Near.At(0.5f)
        );
    }

    private void PaintDistance()
    {
        PaintSky();
        PaintRange(seed: 11, foot: 640, rise: 330, span: 520, nearness: 0.02f);
        PaintRange(seed: 5, foot: 700, rise: 250, span: 430, nearness: 0.26f);
        PaintRange(seed: 23, foot: 752, rise: 130, span: 380, nearness: 0.48f);
        PaintWoods(seed: 3, x => Waterline + 2, 0, _width, size: 30, _light.Land(0.62f));
        PaintCitadel(_width * 0.815f);
    }

    private void PaintSky()
    {
        var sky = Outline.Box(0, 0, _width, Waterline);
        _p.Fill(sky, new SKPoint(0, 0), new SKPoint(0, 640), _light.Sky);

        // Stars and clouds share this one sequence, so a change in the number of stars, or of
        // draws for each star, also moves the clouds.
        var dice = new Random(7);
        for (var i = 0; i < _width / 7; i++)
        {
            // Stars grow fainter downwards and reach nothing at y = 380, well above the waterline.
            var (x, y) = (dice.NextSingle() * _width, dice.NextSingle() * 380);
            _p.Fill(Outline.Circle(x, y, 0.5f + dice.NextSingle()), Inks.White.At((1 - y / 380) * dice.NextSingle()));
        }

        _p.FillRound(
            sky,
            _sun.X,
            _sun.Y,
            760,
            _light.Horizon.At(0.75f),
            _light.Horizon.At(0.25f),
            _light.Horizon.At(0.06f),
            Clear(_light.Horizon)
        );
        _p.Haze(Outline.Circle(_sun.X, _sun.Y, 100), _light.Sun, 46);
        _p.Fill(Outline.Circle(_sun.X, _sun.Y, 62), _light.Sun.Lighter(0.5f));
        for (var i = 0; i < _width / 110; i++)
            PaintCloud(dice, dice.NextSingle() * _width, 130 + dice.NextSingle() * 330);
    }

    private void PaintCloud(Random dice, float x, float y)
    {
        var cloud = Outline.Oval(x, y, 190 + dice.Next(120), 7);
        for (var i = 0; i < 6; i++)
            cloud += Outline.Oval(x + dice.Next(-170, 170), y - dice.Next(22), 50 + dice.Next(90), 6 + dice.Next(13));

        // Centres lie between 130 and 460, so lowness runs from about 0.28 to 1. The highest
        // clouds take some 0.06 of the sun's colour and the lowest 0.7. The sky must have at least
        // four colours for this.
        var lowness = y / 460;
        _p.Haze(cloud, _light.Sky[3].Toward(_light.Sun, lowness * lowness * 0.7f).At(0.25f + 0.4f * lowness), 4, y: 6);
        _p.Haze(cloud, _light.Sky[1].Toward(_light.Sky[2], lowness).At(0.7f), 5);
    }

    // The lake is all that stands above it, upside down, blurred sideways and darkened towards the viewer.
    private void PaintLake()
    {
        var lake = Outline.Box(0, Waterline, _width, Height - Waterline);
        _p.Within(
            lake,
            () =>
            {
                using var ripple = new SKPaint
                {
                    ImageFilter = SKImageFilter.CreateBlur(9, 2.5f, SKShaderTileMode.Clamp, null),
                };
                _p.Canvas.SaveLayer(ripple);
                // Flips about the waterline and squeezes to 0.62: the sun at 530 lands at 760 +
                // 0.62 * 230 = 902.6, close to the glow painted at Waterline + 130. The flip is
                // set inside the layer, so the Restore below undoes both.
                _p.Canvas.Scale(1, -0.62f, 0, Waterline);
                PaintDistance();
                _p.Canvas.Restore();
            }
        );
        _p.FillDown(lake, _light.Sky[1].At(0.22f), _light.Sky[0].At(0.45f), _light.Near.At(0.85f));
        _p.Haze(Outline.Oval(_sun.X, Waterline + 130, 110, 80), _light.Horizon.At(0.5f), 40);

        var dice = new Random(19);
        for (var i = 0; i < 420; i++)
        {
            var depth = dice.NextSingle();
            var onSunPath = i % 2 == 0;
            // The difference of two draws crowds the glints round the sun's x. They reach at most
            // 70 to either side at the far edge and 260 near the viewer, so the path widens.
            var x = onSunPath
                ? _sun.X + (dice.NextSingle() - dice.NextSingle()) * (70 + 190 * depth)
                : dice.NextSingle() * _width;
            var glint = Outline.Oval(x, Waterline + 8 + depth * 290, 6 + dice.Next(36) * (0.5f + depth), 0.6f + depth);
            _p.Fill(glint, _light.Sun.At((onSunPath ? 0.5f : 0.1f) * (1 - depth)));
        }
        // Mist hides the hard seam between land and reflection. It starts 50 outside the picture
        // so that its blurred ends don't show.
        _p.Haze(Outline.Box(-50, Waterline - 10, _width + 100, 18), _light.Horizon.At(0.3f), 9);
    }

    private void PaintShores()
    {
        // The ground is a shallow bowl: before the noise it is at 1100 in the middle, just under
        // the picture, and at 910 on both edges. Abs is needed because Pow gives NaN for a
        // negative base with a broken exponent.
        float Bank(float x) =>
            Height + 20 - 190 * MathF.Pow(MathF.Abs(2 * x / _width - 1), 2.2f) - 26 * Noise(41, x / 130);

        _p.Fill(Skyline(Bank, Height), _light.Near);
        PaintWoods(seed: 8, Bank, -20, _width * 0.085f, size: 400, _light.Near);
        PaintWoods(seed: 9, Bank, _width * 0.06f, _width * 0.2f, size: 130, _light.Near);
        PaintWoods(seed: 14, Bank, _width * 0.95f, _width + 20, size: 330, _light.Near);
        PaintWoods(seed: 15, Bank, _width * 0.82f, _width * 0.96f, size: 110, _light.Near);
    }

    /// <summary>
    /// Keeps the hue and drops only the opacity, so a gradient fades out without passing through
    /// another colour.
    /// </summary>
    private static SKColor Clear(SKColor color) => color.At(0);
}
