using System.Reflection;

namespace Sollum.ContentBuilder;

/// <summary>A picture of one thing on the 100 × 100 grid. A tint sets the colour of its main part.</summary>
public sealed partial class Motif(Ramp tint, Action<Painter, Ramp> draw)
{
    /// <summary>The tint it has when none is asked for.</summary>
    public Ramp Tint { get; } = tint;

    public static IEnumerable<(string Name, Motif Motif)> All =>
        typeof(Motif)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(motif => (motif.Name, (Motif)motif.GetValue(null)!));

    /// <summary>Paints the motif with its shadow, centred on a point.</summary>
    public void Paint(Painter p, Ramp? tint = null, float x = 50, float y = 50, float size = 92) =>
        p.Place(x, y, size, () => p.Casting(Inks.Black.At(0.75f), 2, 3, () => Draw(p, tint)));

    private void Draw(Painter p, Ramp? tint = null) => draw(p, tint ?? Tint);

    /// <summary>A long thing, drawn upright from y −12 to 112 and laid along the diagonal.</summary>
    private static Motif Slanted(Ramp tint, Action<Painter, Ramp> draw) =>
        new(tint, (p, t) => p.Place(50, 50, 100, () => draw(p, t), 45));

    /// <summary>A shape given by its left half.</summary>
    private static Outline Halves(string svg) => Outline.Svg(svg).Mirrored();

    /// <summary>A shape with a ridge down the middle, whose right side lies in the shade.</summary>
    private static void Ridged(Painter p, Outline shape, Ramp ramp, float depth = 1.6f)
    {
        p.Solid(shape, ramp, depth);
        p.Fill(shape & Outline.Box(50, -50, 100, 200), ramp.Dark.At(0.42f));
    }

    /// <summary>A line cut into a surface.</summary>
    private static void Groove(Painter p, string svg, Ramp ramp, float width = 1.6f)
    {
        p.Stroke(Outline.Svg(svg).Moved(0.5f, 1), ramp.Light.At(0.55f), width);
        p.Stroke(svg, ramp.Dark.Darker(0.3f), width);
    }

    /// <summary>Something that gives light.</summary>
    private static void Shining(Painter p, Outline shape, Ramp ramp)
    {
        p.Haze(shape, ramp.Mid, 4.5f);
        p.Stroke(shape, ramp.Mid, 1.6f);
        p.FillDown(shape, Inks.White, ramp.Light, ramp.Light.Toward(ramp.Mid, 0.5f));
        p.InnerShade(shape, ramp.Mid.At(0.8f), 1.6f);
    }
}
