namespace Sollum.Client;

/// <summary>Dresses the companion that floats over a player on auto-play with its glowing emblem, kept above the name plate.</summary>
public static class GenieGorseli
{
    /// <summary>The main texture of a material.</summary>
    public static readonly PropertyKey MainTex = "_MainTex";

    /// <summary>Dresses a companion just made for a player.</summary>
    public static void Uygula(SceneObject? genie, PlayerBase? sahip)
    {
        if (!genie.IsLive())
            return;
        var yazi = YaziParcasi(genie);
        GenieBasEfekti? amblem = null;
        if (GenieBasEfekti.Hazir(sahip))
        {
            foreach (var emitter in genie.GetAllInSubtree<ParticleEmitter>())
                emitter.Stop(clear: true);
            foreach (var renderer in genie.GetAllInSubtree<Renderer>())
                renderer.Enabled = false;
            var merkez = yazi?.Transform.Position ?? genie.Transform.Position + Vector3.Up;
            amblem = GenieBasEfekti.Kur(genie, merkez, sahip);
        }
        if (sahip is null || genie.Get<GenieKonum>() is not null)
            return;
        var konum = genie.Add<GenieKonum>();
        if (amblem is not null)
            konum.Kur(sahip, amblem.Transform, GenieBasEfekti.YARI_BOY);
        else
            konum.Kur(sahip, yazi?.Transform, 0.2f);
    }

    // The part that carries the companion's lettering, by its material or its picture.
    private static Renderer? YaziParcasi(SceneObject genie)
    {
        foreach (var renderer in genie.GetAllInSubtree<Renderer>())
        {
            if (renderer.Material is not { } m)
                continue;
            if (m.Name.StartsWith("Genie1", StringComparison.Ordinal))
                return renderer;
            if (m.Has(MainTex) && m.GetTexture(MainTex)?.Name.StartsWith("gen12", StringComparison.Ordinal) == true)
                return renderer;
        }
        return null;
    }
}
