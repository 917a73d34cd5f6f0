using static Sollum.ContentBuilder.Particles;

namespace Sollum.ContentBuilder;

/// <summary>The rings in a team's colour that the server raises on a player who joins a team in a damage area.</summary>
internal sealed class TeamEffects : IContentSource
{
    public void Build(ContentSet content)
    {
        var kit = new EffectKit(content.Pack("m_eff").In("teams"));
        foreach (var (team, rgb) in new[] { (1, 0x3C74C4u), (2, 0xB8343Au) })
            kit.Add(
                $"ArenaTeam{team}",
                Wave(rgb, 2.8f, life: 1.2f),
                Rising(Mote.Spark, rgb, rate: 30, seconds: 1.5f, radius: 0.8f)
            );
    }
}
