namespace Sollum.ContentBuilder;

/// <summary>The symbols beside a ranked player's name: crowns for the nation's ranking, cups for the personal one.</summary>
internal sealed class RankSymbols : IContentSource
{
    public void Build(ContentSet content)
    {
        Ramp[] metals = [Ramp.Gold, Ramp.Pearl, Ramp.Bronze, Ramp.Ice, Ramp.Iron];
        content
            .Resources.In("UI/rank")
            .AddSprites(
                metals.SelectMany(
                    (metal, place) =>
                        new[]
                        {
                            Icons.Item($"nation_{place}", Motif.Crown, metal),
                            Icons.Item($"personal_{place}", Motif.Trophy, metal),
                        }
                )
            );
    }
}
