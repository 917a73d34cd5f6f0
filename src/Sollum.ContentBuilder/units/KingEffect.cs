namespace Sollum.ContentBuilder;

/// <summary>The golden rings and motes that go with a nation's king.</summary>
internal sealed class KingEffect : IContentSource
{
    private const uint Gold = 0xFFC83C;

    public void Build(ContentSet content) =>
        new EffectKit(content.Pack("m_eff").In("king")).Add(
            "kingfx",
            Particles.Wave(Gold, 2.6f, life: 1.8f) with
            {
                Rate = 1,
            },
            Particles.Rising(Mote.Dot, Gold, rate: 10, seconds: 0, radius: 0.7f)
        );
}
