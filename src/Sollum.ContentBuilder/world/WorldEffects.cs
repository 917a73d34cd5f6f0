/*
 * Builds the effect FX_NoviceCompleted under Efektler/World from three layers: a golden flash,
 * flying sparks, and dots that rise for 1.5 seconds.
 */
using static Sollum.ContentBuilder.Particles;

namespace Sollum.ContentBuilder;

/// <summary>What the world's own services show on a player.</summary>
internal sealed class WorldEffects : IContentSource
{
    public void Build(ContentSet content) =>
        new EffectKit(content.Resources.In("Efektler/World")).Add(
            "FX_NoviceCompleted",
            Flash(0xFFD860, 3.2f, 0.4f),
            Debris(Mote.Spark, 0xFFF0B0, 24),
            Rising(Mote.Dot, 0xFFD860, rate: 30, seconds: 1.5f)
        );
}
