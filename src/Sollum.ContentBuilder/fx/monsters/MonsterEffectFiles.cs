/*
 * Writes the goblin bolt's three effects as JSON, along with the three pictures that their parts
 * show. MonsterEffects.Build calls Add with the pack's pcfx folder; Add draws the pictures, then
 * writes what Cast, Bolt and Hit return. Only strings tie the pieces together: a part's tex is a
 * sprite name from Add with .png after it, and the spell table in MonsterEffects holds the effect
 * file names without .json. A name changed in one place must be changed in the others, for the
 * compiler will not notice.
 */
using SkiaSharp;

namespace Sollum.ContentBuilder;

/// <summary>The goblin's ember bolt as effect files: its cast, the bolt itself and its hit, with their pictures.</summary>
internal static class MonsterEffectFiles
{
    /// <summary>
    /// The outer colour of both drawn pictures, used there only through WithAlpha, so each drawing
    /// sets its own opacity. The spell effects in MonsterEffects have an Ember of their own, a
    /// slightly different orange, which does not follow this one.
    /// </summary>
    private static readonly SKColor Ember = new(0xFF, 0x8A, 0x28);
    private static readonly SKColor Hot = new(0xFF, 0xF0, 0xB0);

    public static void Add(PackDraft folder)
    {
        // These names carry no extension, while the parts below ask for mfxt_kor.png,
        // mfxt_halka.png and mfxt_kivilcim.png.
        folder.AddSprites([Glow("mfxt_kor"), Ring("mfxt_halka"), Mote.Spark.Sprite("mfxt_kivilcim")]);
        folder.AddJson("mfx_kor_okuma.json", Cast());
        folder.AddJson("mfx_kor_mermi.json", Bolt());
        folder.AddJson("mfx_kor_vurus.json", Hit());
    }

    /// <summary>
    /// Each number reads as alpha, red, green, blue: the first is Hot at full alpha and the last
    /// has alpha 0, so an ember cools from pale yellow to dark brown and fades out instead of
    /// popping. They are long because 0xFFFFF0B0 is 4,294,963,376, too large for an int. The spark
    /// parts of all three effects share this array.
    /// </summary>
    private static readonly long[] Embers = [0xFFFFF0B0, 0xFFFFA040, 0xC0E05010, 0x00802000];

    /// <summary>A ring of embers swells under the goblin while sparks rise into its hands.</summary>
    private static object Cast() =>
        new
        {
            life0 = 1.4,
            parts = new object[]
            {
                new
                {
                    // Each part ends within the effect's life0 of 1.4 seconds: this ring takes 0.7
                    // and a fade of 0.4, so 1.1, and the glow starts at 0.2, lives 0.6 and fades
                    // for 0.2. The sparks' gatherPoint equals the glow's pos, so both must move
                    // together if the hands do. One spark every 0.03 seconds, living 0.6 at most,
                    // keeps about 20 alive, under the limit of 24.
                    type = 4,
                    tex = "mfxt_halka.png",
                    sizeX = 1.6,
                    sizeZ = 1.6,
                    scaleVelX = 2.2,
                    scaleVelZ = 2.2,
                    life = 0.7,
                    fadeIn = 0.1,
                    fadeOut = 0.4,
                    gap = 0.03,
                },
                new
                {
                    type = 1,
                    tex = "mfxt_kivilcim.png",
                    numParticles = 24,
                    numCreate = 1,
                    createDelay = 0.03,
                    createMin = new[] { -0.7, 0, -0.7 },
                    createMax = new[] { 0.7, 0.3, 0.7 },
                    gatherPoint = new[] { 0, 1.2, 0.4 },
                    emitDir = new[] { 0, 1, 0 },
                    emitAngle = 25,
                    particleVelocity = 1.8,
                    particleLifeMin = 0.3,
                    particleLifeMax = 0.6,
                    sizeMin = 0.1,
                    sizeMax = 0.2,
                    life = 0.8,
                    fadeOut = 0.3,
                    changeColor = true,
                    colors = Embers,
                },
                new
                {
                    type = 2,
                    texLoop = true,
                    tex = "mfxt_kor.png",
                    pos = new[] { 0, 1.2, 0.4 },
                    sizeX = 0.5,
                    sizeY = 0.5,
                    scaleVelX = 1.4,
                    scaleVelY = 1.4,
                    startTime = 0.2,
                    life = 0.6,
                    fadeIn = 0.2,
                    fadeOut = 0.2,
                },
            },
        };

    /// <summary>A hot ball of fire that sheds embers behind it as it flies.</summary>
    private static object Bolt() =>
        new
        {
            life0 = 4,
            parts = new object[]
            {
                new
                {
                    // Neither part of the bolt sets a life or a fade, unlike those of the cast and
                    // the hit, so life0 is the only overall duration given here. A spark every
                    // 0.02 seconds, living at most 0.45, means about 23 at once, which fits in the
                    // 32 allowed; a faster rate or longer life needs a larger numParticles.
                    type = 2,
                    texLoop = true,
                    tex = "mfxt_kor.png",
                    sizeX = 1.4,
                    sizeY = 1.4,
                    count = 2,
                    radius = 0.05,
                    rotVelocity = new[] { 6.0, 0, 0 },
                },
                new
                {
                    type = 1,
                    tex = "mfxt_kivilcim.png",
                    numParticles = 32,
                    numCreate = 1,
                    createDelay = 0.02,
                    createMin = new[] { -0.1, -0.1, -0.1 },
                    createMax = new[] { 0.1, 0.1, 0.1 },
                    emitDir = new[] { 0, 1, 0 },
                    emitAngle = 180,
                    particleVelocity = 0.6,
                    particleGravity = 1,
                    particleLifeMin = 0.2,
                    particleLifeMax = 0.45,
                    sizeMin = 0.12,
                    sizeMax = 0.26,
                    changeColor = true,
                    colors = Embers,
                },
            },
        };

    /// <summary>The bolt bursts on its target into a flash, a spray of sparks and a ring on the ground.</summary>
    private static object Hit() =>
        new
        {
            life0 = 1.1,
            parts = new object[]
            {
                new
                {
                    // The flash and the sparks share a pos one unit up, on the target's body,
                    // while the ring has none and stays at the origin. The sparks come as one
                    // burst: numCreate equals numParticles, and the createDelay of 1 outlasts the
                    // part's life of 0.1, so no second batch is due.
                    type = 2,
                    texLoop = true,
                    tex = "mfxt_kor.png",
                    pos = new[] { 0, 1, 0 },
                    sizeX = 1.2,
                    sizeY = 1.2,
                    scaleVelX = 3,
                    scaleVelY = 3,
                    life = 0.15,
                    fadeOut = 0.3,
                },
                new
                {
                    type = 1,
                    tex = "mfxt_kivilcim.png",
                    pos = new[] { 0, 1, 0 },
                    numParticles = 24,
                    numCreate = 24,
                    createDelay = 1,
                    emitDir = new[] { 0, 1, 0 },
                    emitAngle = 360,
                    particleVelocity = 4,
                    particleGravity = 5,
                    particleLifeMin = 0.3,
                    particleLifeMax = 0.6,
                    sizeMin = 0.1,
                    sizeMax = 0.2,
                    life = 0.1,
                    fadeOut = 0.3,
                    changeColor = true,
                    colors = Embers,
                },
                new
                {
                    type = 4,
                    tex = "mfxt_halka.png",
                    sizeX = 0.5,
                    sizeZ = 0.5,
                    scaleVelX = 5,
                    scaleVelZ = 5,
                    life = 0.25,
                    fadeOut = 0.35,
                },
            },
        };

    /// <summary>
    /// The drawing area runs from 0 to 100 whatever the pixel size, so the radius of 49 stops just
    /// short of the edge. The colours go from the centre outwards and end at alpha 0, so the square
    /// picture shows no border.
    /// </summary>
    private static SpriteArt Glow(string name) =>
        SpriteArt.Square(
            name,
            128,
            p =>
                p.FillRound(
                    Outline.Box(0, 0, 100, 100),
                    50,
                    50,
                    49,
                    Hot,
                    Hot,
                    Ember.WithAlpha(200),
                    Ember.WithAlpha(60),
                    Ember.WithAlpha(0)
                )
        );

    private static SpriteArt Ring(string name) =>
        SpriteArt.Square(
            name,
            256,
            p =>
            {
                // The ember's own colour at alpha 0, so that towards the neighbouring stops only
                // the opacity changes and not the hue.
                var clear = Ember.WithAlpha(0);
                p.FillRound(Outline.Box(0, 0, 100, 100), 50, 50, 49, clear, clear, clear, Ember.WithAlpha(120), clear);
                // Drawn after the soft halo, so the crisp band between radii 40 and 44 lies on top
                // of it.
                p.Fill(Outline.Ring(50, 50, 44, 40), Hot.WithAlpha(220));
            }
        );
}
