namespace Sollum.ContentBuilder;

/// <summary>The rings that spread where a player wades, and the drops that a step throws up.</summary>
internal sealed class WaterArt : IContentSource
{
    public void Build(ContentSet content)
    {
        var folder = content.Resources.In("Efektler/Su");
        var ring = folder.AddSprite(Mote.Ring.Sprite("su_halka_doku"));
        var drop = folder.AddSprite(Mote.Dot.Sprite("su_damla_doku"));
        folder.AddJson("su_halka.material", Blended(ring));
        folder.AddJson("su_damla.material", Blended(drop));
    }

    private static object Blended(string picture) =>
        new
        {
            shader = ShaderNames.Particle,
            properties = new
            {
                _BaseMap = picture,
                _BaseColor = "#E8F6FF",
                _Cull = 0,
            },
        };
}
