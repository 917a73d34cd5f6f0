/*
 * Registers the skill bar's buttons as theme sprites and writes a numbered run of frames for the
 * flash of a skill that is ready again. Each frame is a sprite of its own, painted by Ready from
 * its progress between 0 and 1. Plus serves both as a sprite and as the top layer of the empty
 * button.
 */
namespace Sollum.ContentBuilder;

/// <summary>The signs of the skill bar, and the flash of a skill that is ready again.</summary>
internal sealed class SkillBarArt : IContentSource
{
    /// <summary>
    /// Progress divides by one less than this, so that frame 0 gets exactly 0 and frame 9 exactly
    /// 1.
    /// </summary>
    private const int ReadyFrames = 10;

    public void Build(ContentSet content)
    {
        content.AddThemeSprites(
            SpriteArt.Square("sb_empty", 128, EmptyButton),
            SpriteArt.Square("sb_plus", 96, Plus),
            SpriteArt.Square("sb_auto_lock", 128, AutoPlayLock),
            Icons.Button("sb_toggle", Glyphs.Refresh, Ramp.Bone, size: 64),
            Icons.Button("sb_aim_free", Glyphs.Sight, size: 96),
            Icons.Button("sb_aim_fixed", Glyphs.Sight, Ramp.Bone, Ramp.Amber, 96)
        );
        content
            .Resources.In("UI/skillbar")
            .AddSprites(
                Enumerable
                    .Range(0, ReadyFrames)
                    .Select(frame => SpriteArt.Square($"ready_{frame}", 150, p => Ready(p, frame / (ReadyFrames - 1f))))
            );
    }

    private static void EmptyButton(Painter p)
    {
        p.FillRound(Outline.Box(0, 0, 100, 100), 50, 42, 56, Ramp.Slate.Light, Ramp.Slate.Mid, Inks.Night);
        Plus(p);
    }

    private static void Plus(Painter p) => p.Fill(Glyphs.Plus.Scaled(0.4f), Inks.Brass.At(0.4f));

    private static void AutoPlayLock(Painter p)
    {
        p.Fill(Outline.Circle(50, 50, 49), Inks.Black.At(0.45f));
        p.Glyph(Glyphs.Lock, Ramp.Gold, 50, 22, 32);
    }

    /// <summary>A ring of light that widens, and is clear at both ends of its run.</summary>
    private static void Ready(Painter p, float progress)
    {
        // Light is 0 on the first frame, peaks at 8/9 on the second and falls evenly to 0 on the
        // last, while the radius grows from 28 to 42.
        var (radius, light) = (28 + 14 * progress, Math.Min(progress * 9, 1) * (1 - progress));
        // Squaring the light makes this inner glow fade sooner than the ring: at a light of 0.5
        // its opacity is only 0.175.
        p.Haze(Outline.Circle(50, 50, 31), Inks.White.At(0.7f * light * light), 3);
        p.Haze(Outline.Ring(50, 50, radius + 2.5f, radius - 2.5f), Inks.Gold.At(light), 2);
        p.Fill(Outline.Ring(50, 50, radius + 0.7f, radius - 0.7f), Inks.White.At(light));
    }
}
