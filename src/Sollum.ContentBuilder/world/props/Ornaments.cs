using SkiaSharp;
using static Sollum.ContentBuilder.Carpentry;
using static Sollum.ContentBuilder.Palette;
using static Sollum.ContentBuilder.Shapes;

namespace Sollum.ContentBuilder;

/// <summary>Scenery that moves by itself: the fountain's turning crystal, the square's banner and the lake's mist.</summary>
public static class Ornaments
{
    private const string Mist = "zone/mist.material";

    /// <summary>What the ornaments refer to, written into the zone's pack.</summary>
    public static void AddAssets(PackDraft pack)
    {
        using var wisps = Bitmaps.Of(
            128,
            128,
            at =>
            {
                var edge = Noise.Ease(0.5f, 0.3f, Vector2.Distance(at, new(0.5f)));
                var puffs = Noise.Ease(-0.35f, 0.8f, Noise.Rough(at * 128, 22, 5));
                return Snow.Alpha(edge * puffs);
            }
        );
        pack.AddJson(
            Mist,
            new
            {
                shader = ShaderNames.Particle,
                queue = 3000,
                properties = new
                {
                    _BaseMap = pack.Add("zone/mist.png", wisps.Bytes(SKEncodedImageFormat.Png)),
                    _BaseColor = "#F4F8FF2C",
                    _Cull = 0,
                    _ZWrite = 0,
                },
            }
        );
    }

    /// <summary>
    /// The crystal over the fountain's spire, which no renderer draws: its mesh is drawn where it stands, turning
    /// slowly about the vertical.
    /// </summary>
    public static Node Crystal(Vector3 at)
    {
        var gem = Gem(0.36f, 1.3f, Cyan, 5)
            .Painted(corner =>
                Cyan.Mix(White, Math.Max(0, corner.Normal.Y + corner.Normal.X * 0.4f))
                    .Shade(0.95f + 0.2f * corner.Normal.Z)
            );
        var node = new Node("fountain crystal")
            .At(at)
            .With(
                "CustomMeshRenderer",
                new
                {
                    _mesh = "#fountain crystal",
                    _material = "#unlit",
                    _layer = 0,
                }
            )
            .With("RotateSeeker", new { Speed = 20 });
        node.Spares.Add(new Geometry("fountain crystal", (gem, Finish.Unlit)));
        return node;
    }

    /// <summary>A pole with the town's banner, which turns as the camera goes round it.</summary>
    public static readonly Prop BannerPole = new(
        "banner pole",
        [
            Cylinder(0.09f, 5.2f, Timber, 6),
            Ball(0.16f, Gold, 6, 3).At(0, 5.3f, 0),
            Box(1.5f, 0.1f, 0.1f, Timber).At(0, 4.9f, 0),
        ]
    )
    {
        Trunk = 0.2f,
        Fittings = () =>
            [
                // The cloth is cut lying down; the turner stands it up as it turns it.
                new Node("town banner", Banner(Azure, 1.3f, 2.6f).Turned(-90, 0, 0))
                    .At(0, 4.85f, 0)
                    .With("RotateTowardsCamera"),
            ],
    };

    /// <summary>A bank of mist over water: sheets stacked a little apart, so that it seems to have some depth.</summary>
    public static Node MistBank(Vector3 at, float width, float depth)
    {
        var node = new Node("lake mist")
            .At(at)
            .With(
                "CloudsVolume",
                new
                {
                    volumeSamples = 10,
                    volumeSize = 3,
                    quadMesh = "#mist sheet",
                    cloudsMaterial = Mist,
                }
            );
        node.Scale = new(width, 1, depth);
        node.Spares.Add(new Geometry("mist sheet", Quad(1, 1, White).Turned(90, 0, 0)));
        return node;
    }
}
