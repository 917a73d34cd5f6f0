namespace Sollum.Client;

/// <summary>Gives a busy part of the interface a canvas of its own.</summary>
public static class AltCanvas
{
    /// <summary>The object's canvas, added if it has none.</summary>
    /// <param name="tiklanir">Whether what is on a new canvas can still be clicked.</param>
    public static Canvas? Ekle(SceneObject? go, bool tiklanir) =>
        go.IsLive() ? go.Get<Canvas>() ?? go.Add(new Canvas { TakesHits = tiklanir }) : null;

    /// <summary>Puts the canvas on the nearest mask above an element, so that the mask still holds; without one, on its parent.</summary>
    public static Canvas? MaskeKabinaEkle(Transform t, bool tiklanir)
    {
        for (var above = t.Object.Parent; above is not null && !above.Has<Canvas>(); above = above.Parent)
        {
            if (above.Has<RectMask>() || above.Has<StencilMask>())
                return Ekle(above, tiklanir);
        }
        return Ekle(t.Object.Parent, tiklanir);
    }
}
