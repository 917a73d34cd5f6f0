using static Sollum.ContentBuilder.Palette;
using static Sollum.ContentBuilder.Shapes;

namespace Sollum.ContentBuilder;

/// <summary>
/// The scenery round a character on the first screens. The character stands at the origin on a dais, and is seen from
/// +z. What is far away is shaded and hazed here, so that each nation keeps its own hour under the one sun.
/// </summary>
internal abstract class StageSet
{
    /// <summary>Where the fire of the right-hand brazier burns.</summary>
    public static readonly Vector3 Fire = new(1.75f, 0.82f, -1.9f);

    protected const float Floor = -0.3f;

    private const float SkyRadius = 300;

    public static IReadOnlyList<StageSet> All { get; } = [new OstrelStage(), new AurenneStage()];

    public abstract int Nation { get; }

    /// <summary>What the game calls the nation in the names of its stages.</summary>
    public abstract string Name { get; }

    /// <summary>The colour of the light that falls on the character from behind.</summary>
    public abstract Tint RimLight { get; }

    /// <summary>The sky's colours, from the horizon up.</summary>
    protected abstract Tint[] SkyColours { get; }

    /// <summary>The terrace and what stands on it, lit by the game.</summary>
    public abstract Shape Near();

    /// <summary>All that is drawn in its own colours: the distance, and what glows.</summary>
    public abstract Shape Far();

    /// <summary>What drifts through the air: the fields of a particle emitter.</summary>
    public abstract object Weather();

    protected static float Chance(int seed) => Noise.Cell(seed, seed * seed, 5);

    protected static Shape Paving(Tint stone) =>
        [
            Shape.Repeat(
                21 * 12,
                i =>
                {
                    var (column, row) = (i % 21 - 10, i / 21);
                    var slab = Block(
                        1.07f,
                        0.05f + 0.02f * Chance(i),
                        0.87f,
                        stone.Shade(0.88f + 0.2f * Chance(i + 500)),
                        0.96f
                    );
                    return slab.At(column * 1.1f + row % 2 * 0.55f, Floor - 0.06f, 2.7f - row * 0.9f);
                }
            ),
            Box(24, 0.1f, 11, stone.Shade(0.45f)).At(0, Floor - 0.1f, -2.2f),
        ];

    protected static Shape Dais(Tint stone, Tint inlay, int sides) =>
        Loft(
                sides,
                new(Floor, 1.62f, 1.62f, stone.Shade(0.8f)),
                new(-0.18f, 1.6f, 1.6f, stone),
                new(-0.15f, 1.56f, 1.56f),
                new(-0.149f, 1.26f, 1.26f, stone.Shade(0.8f)),
                new(-0.04f, 1.24f, 1.24f, inlay),
                new(-0.003f, 1.2f, 1.2f),
                new(-0.002f, 1.13f, 1.13f, stone.Shade(1.05f)),
                new(0, 0, 0)
            )
            .Mottled(0.04f);

    protected static Shape Braziers(Tint stone, Tint metal) =>
        Shape
            .Join(
                Lathe(6, stone, (0.3f, Floor), (0.3f, -0.18f), (0.19f, -0.1f), (0.15f, 0.42f), (0.22f, 0.5f)),
                Lathe(8, metal, (0.1f, 0.5f), (0.3f, 0.64f), (0.37f, 0.8f), (0.32f, 0.8f), (0.28f, 0.74f)),
                Spike(new(0.33f, 0.74f, 0), new(0.43f, 0.98f, 0), 0.04f, metal).Around(6)
            )
            .At(Fire.X, 0, Fire.Z)
            .Paired();

    protected static Shape Coals() =>
        Dome(0.27f, Ember).Scaled(1, 0.5f, 1).Mottled(0.3f).At(Fire.X, 0.74f, Fire.Z).Paired();

    /// <summary>Two swallow-tailed banners on poles, with a device that faces +z round its origin.</summary>
    protected static Shape Banners(Tint cloth, Tint trim, Tint pole, Shape device)
    {
        Shape Cloth(float half, float drop, Tint tint) =>
            Slab(0.02f, tint, (-half, 0), (half, 0), (half, -drop), (0, 0.35f - drop), (-half, -drop));
        Shape banner =
        [
            Cylinder(0.04f, 3.75f, pole, 6).At(0, Floor, 0),
            Block(0.34f, 0.22f, 0.34f, pole, 0.6f).At(0, Floor, 0),
            Gem(0.08f, 0.36f, trim).At(0, 3.55f, 0),
            Rod(new(-0.56f, 3.2f, 0.06f), new(0.56f, 3.2f, 0.06f), 0.03f, trim),
            Shape
                .Join(Cloth(0.47f, 2.1f, trim), Cloth(0.42f, 1.96f, cloth).Graded(0.7f, 1.15f).At(0, 0, 0.015f))
                .At(0, 3.18f, 0.08f),
            device.At(0, 2.4f, 0.12f),
        ];
        return banner.Turned(0, -14, 0).At(2.55f, 0, -5.2f).Paired();
    }

    /// <summary>A cylinder of sky that is brightest round a point, given as a bearing and a height in degrees.</summary>
    protected Shape Sky(Vector2 glowAt, Tint glow, float reach) =>
        Grid(
                48,
                20,
                (column, row) =>
                {
                    var place = new Vector2(column * 2.5f - 60, row * 1.5f - 4);
                    var nearness = MathF.Exp(-Vector2.DistanceSquared(place, glowAt) / (reach * reach));
                    return (InSky(place), SkyAt(place.Y).Mix(glow, 0.75f * nearness));
                }
            )
            .TwoSided();

    protected static Vector3 InSky(Vector2 degrees, float radius = SkyRadius) =>
        new Vector3(float.SinPi(degrees.X / 180), float.TanPi(degrees.Y / 180), -float.CosPi(degrees.X / 180)) * radius;

    /// <summary>A sun or moon, or with a small radius a star.</summary>
    protected static Shape Orb(Vector2 degrees, float radius, Tint tint, int sides = 24) =>
        Disc(radius, tint, tint, sides).Turned(90, -degrees.X, 0).At(InSky(degrees, SkyRadius - 12));

    /// <summary>A chain of peaks across the view, with another colour above a share of their height.</summary>
    protected Shape Range(int seed, float distance, float height, Tint rock, Tint cap, float capFrom, float haze)
    {
        float Crest(int column) =>
            1 - 0.62f * MathF.Abs(MathF.Sin(column * 0.6f + seed)) - 0.22f * Chance(seed + column);
        var land = Grid(
            44,
            5,
            (column, row) =>
            {
                var jitter = Chance(seed * 31 + column * 7 + row) - 0.5f;
                var rise = (row == 5 ? 0.6f : row / 4f + jitter * 0.16f) * Crest(column) * height;
                var bearing = new Vector2((column + jitter * 0.7f) * 2.8f - 62, 0);
                return (
                    InSky(bearing, distance * (0.72f + row * 0.07f)) + Vector3.UnitY * (rise - distance * 0.035f),
                    rock
                );
            }
        );
        var capped = land.TwoSided()
            .Faceted()
            .PaintedFaces((middle, _) => middle.Y + distance * 0.035f > height * capFrom ? cap : null);
        return Hazed(capped, haze)
            .Painted(v =>
                v.Tint.Mix(SkyColours[0], Math.Clamp(0.35f - v.Position.Y / height, 0, 0.5f) * (0.4f + haze))
            );
    }

    /// <summary>Shades a shape as if lit from the left, and fades it into the horizon.</summary>
    protected Shape Hazed(Shape shape, float haze) =>
        shape.Painted(v =>
            v.Tint.Shade(0.72f + 0.34f * Vector3.Dot(v.Normal, new(0.8f, 0.5f, 0.3f))).Mix(SkyAt(3), haze)
        );

    private Tint SkyAt(float degreesUp)
    {
        var at = Math.Clamp(degreesUp / 17, 0, 0.999f) * (SkyColours.Length - 1);
        return SkyColours[(int)at].Mix(SkyColours[(int)at + 1], at % 1);
    }
}
