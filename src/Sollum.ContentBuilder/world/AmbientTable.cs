namespace Sollum.ContentBuilder;

/// <summary>The ambient light that each zone falls back on, should its own come out black.</summary>
internal sealed class AmbientTable : IContentSource
{
    public void Build(ContentSet content)
    {
        ZoneArt[] zones = [new TownArt(), new MeadowsArt(), new HollowArt(), new CastleArt()];
        content.Resources.AddJson(
            "UxVurezeZodi/OrtamProbTablosu.json",
            zones.ToDictionary(zone => zone.SceneName, zone => new { sh = Even(zone.Look.Ambient) })
        );
    }

    /// <summary>A probe with the same light from all sides: only the first of each colour's nine numbers is set.</summary>
    private static float[] Even(Tint light) =>
        [.. new[] { light.R, light.G, light.B }.SelectMany(channel => new float[8].Prepend(channel))];
}
