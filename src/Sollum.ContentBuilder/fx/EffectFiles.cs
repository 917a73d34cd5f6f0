/*
 * Describes two wind effects as data and adds them, with the five white sprites they show, to one
 * resource folder. Build adds the sprites and then the JSON made from WindCast and WindRend, each
 * of which returns an anonymous object with a list of parts. A part refers to its picture by file
 * name alone, so a sprite's name in Build and the tex values that repeat it have to change
 * together. The spark picture serves both effects, and each gives it its own list of colours.
 */
namespace Sollum.ContentBuilder;

/// <summary>The effects that are described by small JSON files, with the pictures they name.</summary>
internal sealed class EffectFiles : IContentSource
{
    public void Build(ContentSet content)
    {
        // AuraArt adds to this folder too; the rw_ prefix keeps these pictures apart from its gn_
        // and gm_ ones.
        var folder = content.Resources.In("Efektler/PcFx");
        folder.AddSprites([
            Mote.Glow.Sprite("rw_parilti"),
            Mote.Spark.Sprite("rw_kivilcim"),
            Mote.Ring.Sprite("rw_halka"),
            Mote.Runes.Sprite("rw_runler"),
            Mote.Slash.Sprite("rw_kesik"),
        ]);
        folder.AddJson("ability_rwcast.json", WindCast());
        folder.AddJson("ability_rw62.json", WindRend());
    }

    /// <summary>Runes turn under the archer while green sparks rise around them.</summary>
    private static object WindCast() =>
        new
        {
            life0 = 1.6,
            parts = new object[]
            {
                new
                {
                    // Without a pos the runes stay at the effect's origin, while the glow further
                    // down is raised by 1.1. scaleVelX equals scaleVelZ so that the disc stays
                    // round as it grows. Life and both fades come to 1.0 + 0.15 + 0.4 = 1.55, just
                    // under the life0 of 1.6, so check life0 when lengthening this part.
                    type = 4,
                    tex = "rw_runler.png",
                    sizeX = 2.6,
                    sizeZ = 2.6,
                    scaleVelX = 0.4,
                    scaleVelZ = 0.4,
                    rotVelocity = new[] { 0, 2.4, 0 },
                    life = 1.0,
                    fadeIn = 0.15,
                    fadeOut = 0.4,
                    gap = 0.02,
                },
                new
                {
                    type = 1,
                    tex = "rw_kivilcim.png",
                    numParticles = 48,
                    numCreate = 3,
                    createDelay = 0.03,
                    createMin = new[] { -1.0, 0, -1.0 },
                    createMax = new[] { 1.0, 0.2, 1.0 },
                    emitDir = new[] { 0, 1, 0 },
                    emitAngle = 20,
                    particleVelocity = 2.2,
                    particleLifeMin = 0.4,
                    particleLifeMax = 0.8,
                    sizeMin = 0.12,
                    sizeMax = 0.26,
                    life = 1.0,
                    fadeOut = 0.3,
                    changeColor = true,
                    colors = new long[] { 0xFFB8FFC8, 0xFF60E890, 0xC030B070, 0x00108040 },
                },
                new
                {
                    type = 2,
                    texLoop = true,
                    tex = "rw_parilti.png",
                    pos = new[] { 0, 1.1, 0 },
                    sizeX = 1.4,
                    sizeY = 1.4,
                    scaleVelX = 0.6,
                    scaleVelY = 0.6,
                    count = 2,
                    startTime = 0.2,
                    life = 0.6,
                    fadeIn = 0.2,
                    fadeOut = 0.4,
                },
            },
        };

    /// <summary>A bright tear and a burst of sparks at the target, with a ring that spreads on the ground.</summary>
    private static object WindRend() =>
        new
        {
            life0 = 1.2,
            parts = new object[]
            {
                new
                {
                    // The tear and the sparks share a height of 1.2, and the ring, without a pos,
                    // stays at the origin. The sparks come in one burst: numCreate equals
                    // numParticles, and the createDelay of 1 is longer than that part's life of
                    // 0.1, which leaves no time for a second batch. The ring grows equally along X
                    // and Z and so stays round.
                    type = 2,
                    texLoop = true,
                    tex = "rw_kesik.png",
                    pos = new[] { 0, 1.2, 0 },
                    sizeX = 2.2,
                    sizeY = 2.2,
                    scaleVelX = 1.5,
                    scaleVelY = 1.5,
                    rotVelocity = new[] { 3.0, 0, 0 },
                    radius = 0.5,
                    count = 3,
                    life = 0.25,
                    fadeOut = 0.35,
                },
                new
                {
                    type = 1,
                    tex = "rw_kivilcim.png",
                    pos = new[] { 0, 1.2, 0 },
                    numParticles = 40,
                    numCreate = 40,
                    createDelay = 1,
                    emitDir = new[] { 0, 0, -1 },
                    emitAngle = 360,
                    particleVelocity = 4.5,
                    particleGravity = 4,
                    particleLifeMin = 0.4,
                    particleLifeMax = 0.7,
                    sizeMin = 0.1,
                    sizeMax = 0.22,
                    life = 0.1,
                    fadeOut = 0.3,
                    changeColor = true,
                    colors = new long[] { 0xFFFFFFFF, 0xFF80FFB0, 0x8040C080 },
                },
                new
                {
                    type = 4,
                    tex = "rw_halka.png",
                    sizeX = 0.6,
                    sizeZ = 0.6,
                    scaleVelX = 6,
                    scaleVelZ = 6,
                    life = 0.3,
                    fadeOut = 0.4,
                },
            },
        };
}
