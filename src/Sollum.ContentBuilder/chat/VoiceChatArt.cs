namespace Sollum.ContentBuilder;

/// <summary>The push-to-talk button of party voice chat: at rest, talking, and without a microphone.</summary>
internal sealed class VoiceChatArt : IContentSource
{
    private static readonly Outline Crossed = Glyphs.Microphone + Outline.Line("M20 20L80 80", 10);

    public void Build(ContentSet content) =>
        content.AddThemeSprites(
            ThemeFrames.Key("ptt_normal", Glyphs.Microphone, Ramp.Teal, Ramp.Gold),
            ThemeFrames.Key("ptt_konus", Glyphs.Microphone, Ramp.Crimson, Ramp.Parchment),
            ThemeFrames.Key("ptt_yok", Crossed, Ramp.Gunmetal, Ramp.Parchment)
        );
}
