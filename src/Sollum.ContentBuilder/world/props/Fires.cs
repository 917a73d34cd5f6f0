/*
 * Makes burning props and the particle nodes that go with them. The particle methods describe an
 * effect as an anonymous object and hand it to Emitter, which puts it on a node with a renderer
 * that names a material by its path in the pack. AddMaterials writes materials to those same
 * paths, so path and pack must agree. Props keep their particles in a Fittings function, which
 * makes the nodes when it is called. Where a fire tint is optional, null means Ember.
 */
using static Sollum.ContentBuilder.Palette;
using static Sollum.ContentBuilder.Shapes;

namespace Sollum.ContentBuilder;

/// <summary>Fire, and whatever else in a zone is made of particles.</summary>
public static class Fires
{
    /// <summary>
    /// Paths shared by AddMaterials, which writes the materials, and the emitters, which refer to
    /// them. The two differ in shader only: Bright uses the additive one.
    /// </summary>
    private const string Soft = "zone/soft.material";
    private const string Bright = "zone/bright.material";

    /// <summary>A pack needs these for any prop of its that burns, smokes or splashes.</summary>
    public static void AddMaterials(PackDraft pack)
    {
        // A round white spot whose alpha eases between 0.5 and 0.15 from the middle. Corners lie
        // about 0.71 away, outside the spot, so a particle's square outline doesn't show. The
        // bitmap is released when the method ends, after its bytes have been taken.
        using var dot = Bitmaps.Of(32, 32, at => White.Alpha(Noise.Ease(0.5f, 0.15f, Vector2.Distance(at, new(0.5f)))));
        // Both materials use this one object, so a property added here reaches the two of them.
        var properties = new { _BaseMap = pack.Add("zone/dot.png", dot.Bytes(SkiaSharp.SKEncodedImageFormat.Png)) };
        pack.AddJson(Soft, new { shader = ShaderNames.Particle, properties });
        pack.AddJson(Bright, new { shader = ShaderNames.Additive, properties });
    }

    /// <summary>
    /// Eight stones stand in a ring of radius 0.9; four logs start inside it at 0.65 and lean
    /// together 0.6 above the middle. Smoke begins at 1.5, well over the flames' start at 0.3.
    /// </summary>
    public static Prop Campfire() =>
        new(
            "campfire",
            [
                Rocks.Lump(0.28f, 0.3f, Stone, 1).At(0, 0, 0.9f).Around(8),
                Rod(new(0, 0.05f, 0.65f), new(0, 0.6f, 0), 0.11f, Bark).Around(4),
            ]
        )
        {
            Glow = Embers(0.62f),
            Light = (Ember, 6),
            Trunk = 0.8f,
            Fittings = () => [Flames(new(0, 0.3f, 0), 1.1f), Smoke(new(0, 1.5f, 0))],
        };

    /// <summary>
    /// The tint goes to embers, light and flames alike, so the fire has one colour throughout.
    /// </summary>
    public static Prop Brazier(Tint fire) =>
        new(
            "brazier",
            [
                Lathe(6, Carpentry.Masonry, (0.55f, -0.3f), (0.5f, 0.25f), (0.26f, 0.4f), (0.24f, 1.2f)).Graded(),
                Lathe(6, Charcoal, (0.2f, 1.2f), (0.62f, 1.55f), (0.62f, 1.7f)),
            ]
        )
        {
            // Lies level with the bowl's rim at 1.7 and within its radius of 0.62. The heap is
            // 0.216 high, so flames starting at 1.85 rise from inside it.
            Glow = Embers(0.48f, fire).At(0, 1.7f, 0),
            Light = (fire, 4.5f),
            Trunk = 0.4f,
            Fittings = () => [Flames(new(0, 1.85f, 0), 0.8f, fire)],
        };

    /// <summary>
    /// The cone stands on y = 0, so the test finds its tip: that corner is mixed towards white and
    /// the foot is darkened. Paint before moving the shape, since the test reads its own heights.
    /// </summary>
    public static Shape Embers(float radius, Tint? fire = null) =>
        Cone(radius, radius * 0.45f, White, 7)
            .Painted(corner => corner.Position.Y > 0 ? (fire ?? Ember).Mix(White, 0.5f) : (fire ?? Ember).Shade(0.7f))
            .Mottled(0.15f);

    /// <summary>
    /// Size scales the radius, speed and particle size but leaves rate and lifetime alone, so a
    /// larger fire also climbs higher. At 1.1 the radius is 0.286 and the speed 1.1 to 1.76. A Cyan
    /// fire is born nearly white instead of Flame-coloured, and the last colour has no alpha, so
    /// particles fade out rather than vanish.
    /// </summary>
    public static Node Flames(Vector3 at, float size, Tint? fire = null) =>
        Emitter(
            "flames",
            at,
            Soft,
            new
            {
                Rate = 18,
                Shape = new
                {
                    Kind = "Cone",
                    Radius = 0.26f * size,
                    Angle = 4,
                },
                Lifetime = new[] { 0.55f, 0.85f },
                Speed = new[] { size, 1.6f * size },
                Size = 0.95f * size,
                ColorOverLife = Fading(
                    (fire ?? Ember).Mix(fire == Cyan ? White : Flame, 0.9f),
                    fire ?? Ember,
                    (fire ?? Ember).Shade(0.8f).Alpha(0)
                ),
                SizeOverLife = Growing(1, 0.2f),
            }
        );

    /// <summary>A shower of sparks from a blow at a forge, thrown each time the smith's work plays it.</summary>
    public static Node Sparks(string name, Vector3 at) =>
        Emitter(
            name,
            at,
            Soft,
            new
            {
                Duration = 0.2f,
                Loops = false,
                PlaysWhenEnabled = false,
                Rate = 0,
                Burst = 40,
                Shape = new
                {
                    Kind = "Cone",
                    Radius = 0.08f,
                    Angle = 55,
                },
                Lifetime = new[] { 0.45f, 0.9f },
                Speed = new[] { 1.8f, 3.4f },
                Size = new[] { 0.1f, 0.17f },
                Gravity = 0.8f,
                ColorOverLife = Fading(Flame.Mix(White, 0.5f), Flame.Mix(Ember, 0.4f), Ember.Alpha(0)),
                SizeOverLife = Growing(1, 0.4f),
            }
        );

    /// <summary>
    /// At 1.6 puffs a second living 4.5 seconds, about seven exist at once. Low alpha from the
    /// start keeps overlapping puffs thin, and they spread as they fade.
    /// </summary>
    public static Node Smoke(Vector3 at) =>
        Emitter(
            "smoke",
            at,
            Soft,
            new
            {
                Rate = 1.6f,
                Shape = new
                {
                    Kind = "Cone",
                    Radius = 0.1f,
                    Angle = 12,
                },
                Lifetime = 4.5f,
                Speed = new[] { 0.7f, 1 },
                Size = 2.2f,
                ColorOverLife = Fading(Snow.Alpha(0.4f), Snow.Alpha(0.24f), Snow.Alpha(0)),
                SizeOverLife = Growing(0.3f, 1),
            }
        );

    /// <summary>Water that spills over a round brim.</summary>
    public static Node Jets(Vector3 at, float radius) =>
        Emitter(
            "spill",
            at,
            Soft,
            new
            {
                Rate = 150,
                Shape = new { Kind = "Ring", Radius = radius },
                Lifetime = 0.7f,
                Speed = new[] { 0.5f, 0.9f },
                Size = new[] { 0.12f, 0.22f },
                Gravity = 0.72f,
                Color = Sky.Mix(Snow, 0.6f).Alpha(0.8f).Code,
            }
        );

    /// <summary>Specks of light that drift over a stretch of ground.</summary>
    public static Prop Fireflies(Tint tint) =>
        new("fireflies", Shape.Empty)
        {
            Footing = 0,
            IsUndergrowth = true,
            Fittings = () =>
                [
                    Emitter(
                        "motes",
                        Vector3.UnitY,
                        Bright,
                        new
                        {
                            Rate = 6,
                            Shape = new { Kind = "Box", Size = new[] { 22, 1.5f, 22 } },
                            Lifetime = 5,
                            Speed = new[] { 0.1f, 0.35f },
                            Size = new[] { 0.12f, 0.2f },
                            ColorOverLife = Fading(tint.Alpha(0), tint, tint.Alpha(0)),
                        }
                    ),
                ],
        };

    /// <summary>
    /// Colours at birth, at 0.45 of the life and at death. The array is of objects because At is an
    /// int in two entries and a float in the other, which makes them different anonymous types.
    /// </summary>
    private static object[] Fading(Tint birth, Tint prime, Tint death) =>
        [
            new { At = 0, Color = birth.Code },
            new { At = 0.45f, Color = prime.Code },
            new { At = 1, Color = death.Code },
        ];

    /// <summary>
    /// Two keys only, at birth and at death, in the same form as Fading's.
    /// </summary>
    private static object[] Growing(float birth, float death) =>
        [new { At = 0, Size = birth }, new { At = 1, Size = death }];

    /// <summary>
    /// Settings is a plain object since callers pass differently shaped anonymous types. Their
    /// member names become the component's data, so renaming one changes what is written, and the
    /// compiler won't notice.
    /// </summary>
    private static Node Emitter(string name, Vector3 at, string material, object settings) =>
        new Node(name).At(at).With("ParticleEmitter", settings).With("ParticleRenderer", new { Material = material });
}
