namespace Sollum.Client;

/// <summary>The pictures of the zones from above. North is up, and the world's origin is the bottom left corner.</summary>
public static class ZoneMaps
{
    public const float PixelsPerMetre = 4;

    public static Sprite? PictureOf(int zone) => KorumaliKaynak.Load<Sprite>($"UI/maps/zone_{zone}");
}
