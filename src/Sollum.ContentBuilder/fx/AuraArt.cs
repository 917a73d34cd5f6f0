/*
 * Fills three resource folders with drawn pictures and with two JSON descriptions of effects that
 * show them. Build does all the adding: Orb, Crest and Badge are drawing callbacks handed to
 * SpriteArt, while CompanionOrb and MasterAura return anonymous objects whose property names serve
 * as the JSON keys. Each tex value in those objects repeats the name of a sprite that Build adds
 * to the same folder, so the two must be renamed together. Square sprites are drawn on a grid of 0
 * to 100 whatever their size, the others in pixels.
 */
using SkiaSharp;

namespace Sollum.ContentBuilder;

/// <summary>
/// The effects that mark players: a game master's aura with its badge and layers, and the pink orb of the companion
/// that floats over a player on auto-play, with the label of auto-play's range ring.
/// </summary>
internal sealed class AuraArt : IContentSource
{
    private static readonly SKColor White = SKColors.White;

    // The badge is a little over half a metre high.
    private const int BadgeHeight = 128;
    private const float BadgeMetres = 0.525f;

    public void Build(ContentSet content)
    {
        // Three gm_ pictures go here and not under Efektler/GM, so that they lie beside the aura's
        // JSON, which names them.
        var effects = content.Resources.In("Efektler/PcFx");
        effects.AddSprites([
            SpriteArt.Square("gn_kure", 128, Orb),
            Mote.Ring.Sprite("gn_halka"),
            Mote.Spark.Sprite("gn_kivilcim"),
            Mote.Runes.Sprite("gm_runler"),
            Mote.Dot.Sprite("gm_nokta"),
            Mote.Glow.Sprite("gm_parilti"),
        ]);
        effects.AddJson("genie_ozgun_p.json", CompanionOrb());
        effects.AddJson("vumi_mwsh_aaaallll22.json", MasterAura());

        var gm = content.Resources.In("Efektler/GM");
        gm.AddSprites([
            SpriteArt.Square("gm_arma", 256, Crest),
            Mote.Ring.Sprite("gm_halka"),
            Mote.Ring.Sprite("gm_dalga"),
            Mote.Column.Sprite("gm_sutun"),
            Mote.Spark.Sprite("gm_yildiz"),
        ]);
        var badge = new SpriteArt("gm_rozet", 2 * BadgeHeight, BadgeHeight, Badge);
        // 128 / 0.525 gives about 243.8 pixels per unit, so the picture of 256 by 128 pixels
        // measures 1.05 by 0.525 units.
        gm.AddJson("gm_rozet.png.meta", new { pixelsPerUnit = BadgeHeight / BadgeMetres, mipmaps = true });
        gm.Add("gm_rozet.png", badge.ToPng());

        content
            .Resources.In("Efektler/Genie")
            .AddSprite(
                new SpriteArt(
                    "genie_menzil_yazi",
                    1024,
                    128,
                    p => p.Caption("AUTO-PLAY RANGE", 512, 64, 84, Ramp.Pearl, 980)
                )
            );
    }

    // A pink pearl with a bright highlight and a soft rim of light.
    private static void Orb(Painter p)
    {
        var pink = new SKColor(0xFF, 0x6C, 0xC8);
        // Painted from back to front: a halo that fades to nothing at radius 49, then the body of
        // radius 30 over its middle. The body's gradient is centred at (44, 42), up and left of
        // the middle, and the white spot close to that point makes the light seem to come from
        // there.
        p.FillRound(Outline.Circle(50, 50, 49), 50, 50, 49, pink.At(0.9f), pink.At(0.45f), pink.At(0));
        p.FillRound(Outline.Circle(50, 50, 30), 44, 42, 32, White, new SKColor(0xFF, 0xB0, 0xE4), pink);
        p.Haze(Outline.Circle(42, 40, 7), White, 3);
    }

    // A star of eight points within two rings, the game master's crest on the ground.
    private static void Crest(Painter p)
    {
        // Joined into one outline so that the haze and the fill cover the same shape. The star's
        // outer radius of 30 keeps it just inside the inner ring, which begins at 31.5.
        var crest =
            Outline.Ring(50, 50, 46, 43.5f)
            + Outline.Ring(50, 50, 33, 31.5f)
            + Outline.Star(50, 50, 30, 12, 8).Traced(1.2f)
            + Outline.Diamond(50, 9, 2, 4).Around(8);
        p.Haze(crest, White.At(0.7f), 2);
        p.Fill(crest, White);
    }

    private static void Badge(Painter p)
    {
        // In pixels of the 256 by 128 picture: the plate spans 10 to 246 across and 14 to 114
        // down, so its centre is (128, 64), where the caption goes. These numbers do not follow
        // BadgeHeight.
        var plate = Outline.Box(10, 14, 236, 100, 40);
        p.Haze(plate, Inks.Black.At(0.6f), 6, 0, 3);
        p.FillDown(plate, new SKColor(0x3A, 0x22, 0x6A), new SKColor(0x1E, 0x12, 0x3C));
        p.Stroke(plate, Inks.Gold, 6);
        p.Caption("GM", 128, 64, 72, Ramp.Gold);
    }

    /// <summary>A glowing pink orb, with a ring turning round it and sparks that rise off it.</summary>
    private static object CompanionOrb() =>
        new
        {
            life0 = 10,
            parts = new object[]
            {
                new
                {
                    // The keys of a part go with its type: here type 2 has sizeX and sizeY, and
                    // type 1 has the settings for emission and particles. The ring is larger than
                    // the orb, 1.3 against 0.9, so it shows outside the ball.
                    type = 2,
                    texLoop = true,
                    tex = "gn_kure.png",
                    sizeX = 0.9,
                    sizeY = 0.9,
                    life = 0,
                    fadeIn = 0.3,
                },
                new
                {
                    type = 2,
                    texLoop = true,
                    tex = "gn_halka.png",
                    sizeX = 1.3,
                    sizeY = 1.3,
                    rotVelocity = new[] { 0, 0, 1.5 },
                    life = 0,
                    fadeIn = 0.4,
                },
                new
                {
                    type = 1,
                    tex = "gn_kivilcim.png",
                    numParticles = 24,
                    numCreate = 1,
                    createDelay = 0.12,
                    createMin = new[] { -0.35, -0.2, -0.35 },
                    createMax = new[] { 0.35, 0.2, 0.35 },
                    emitDir = new[] { 0, 1, 0 },
                    emitAngle = 40,
                    particleVelocity = 0.5,
                    particleLifeMin = 0.6,
                    particleLifeMax = 1.1,
                    sizeMin = 0.08,
                    sizeMax = 0.16,
                    life = 0,
                    changeColor = true,
                    colors = new long[] { 0xFFFFFFFF, 0xFFFF9AD8, 0x00FF50B0 },
                },
            },
        };

    /// <summary>A turning crest of light at the feet, with bright motes rising round the game master.</summary>
    private static object MasterAura() =>
        new
        {
            life0 = 10,
            parts = new object[]
            {
                new
                {
                    // The turning crest is gm_runler, drawn from Mote.Runes, and not gm_arma. Its
                    // height of -0.85 is also the lowest at which the motes below are created, so
                    // the two have to move together if the ground level changes.
                    type = 4,
                    tex = "gm_runler.png",
                    pos = new[] { 0, -0.85, 0 },
                    sizeX = 2.6,
                    sizeZ = 2.6,
                    rotVelocity = new[] { 0, 0.5, 0 },
                    life = 0,
                    fadeIn = 0.4,
                },
                new
                {
                    type = 2,
                    texLoop = true,
                    tex = "gm_parilti.png",
                    pos = new[] { 0, -0.7, 0 },
                    sizeX = 2.2,
                    sizeY = 1.0,
                    life = 0,
                    fadeIn = 0.4,
                },
                new
                {
                    type = 1,
                    tex = "gm_nokta.png",
                    numParticles = 40,
                    numCreate = 1,
                    createDelay = 0.08,
                    createMin = new[] { -0.7, -0.85, -0.7 },
                    createMax = new[] { 0.7, -0.7, 0.7 },
                    emitDir = new[] { 0, 1, 0 },
                    emitAngle = 10,
                    particleVelocity = 1.1,
                    particleLifeMin = 1.2,
                    particleLifeMax = 2,
                    sizeMin = 0.06,
                    sizeMax = 0.14,
                    life = 0,
                    changeColor = true,
                    colors = new long[] { 0xFFFFFFFF, 0xFF4AD4FF, 0xC0A64FFF, 0x00FFD870 },
                },
            },
        };
}
