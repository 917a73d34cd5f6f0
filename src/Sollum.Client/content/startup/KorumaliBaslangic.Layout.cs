/*
 * Builds the screen shown while the main scene loads, with its ring drawn in code. OnCreated calls
 * BuildScreen only when the scene pack is open, and LoadMainScene later hides _tuval or turns
 * _halka, so both stay null when nothing was built.
 */
namespace Sollum.Icerik;

public sealed partial class KorumaliBaslangic
{
    private const int RingPixels = 96;

    private void BuildScreen()
    {
        var canvas = UiRect.Create("BaslangicTuval", Object);
        canvas.Object.Add(new Canvas { SortOrder = 32000, ReferenceSize = new Vector2(1920, 1080) });
        _tuval = canvas.Object;
        UiRect
            .Create("siyah", canvas.Object)
            .Stretch()
            .Object.Add(new Image { Color = Color.Black, TakesHits = false });

        if (ArayuzTemasi.Saklanan == ArayuzTemasi.VARSAYILAN)
            PeltaTemasi.BaslangicZemini(canvas);
        else if (KorumaliKaynak.Load<Sprite>(UICheckAPKUpdate.PlainBackground) is { } picture)
            PeltaTemasi.Kapla(
                UiRect.Create("zemin", canvas.Object).Object.Add(new Image { Sprite = picture, TakesHits = false })
            );

        // The centred pivot lets the ring spin in place.
        _halka = UiRect.Create("halka", canvas.Object).Pin(new(1, 0), new(-130, 130), new(72), pivot: new(0.5f));
        _halka.Object.Add(new Image { Sprite = new Sprite(DrawRing()), TakesHits = false });
    }

    /// <summary>A ring with soft edges, which fades in once around.</summary>
    private static Texture DrawRing()
    {
        var texture = new Texture(RingPixels, RingPixels);
        for (var y = 0; y < RingPixels; y++)
        {
            for (var x = 0; x < RingPixels; x++)
            {
                // 47.5 is the midpoint of pixels 0 to 95.
                var fromCentre = new Vector2(x, y) - new Vector2(47.5f);
                var radius = fromCentre.Length();
                // Full between radii 37.5 and 45.5, falling to zero at 36.5 and 46.5.
                var coverage = Maths.Clamp01(Math.Min(radius - 37, 46 - radius) + 0.5f);
                // Maps the angle to a fraction from 0 up to 1: -90 degrees gives 0.75, so alpha
                // 191 at full coverage.
                var turn = (MathF.Atan2(fromCentre.Y, fromCentre.X) / MathF.Tau + 1) % 1;
                texture.SetPixel(x, y, Color.FromBytes(235, 225, 200, (int)(coverage * 255 * turn)));
            }
        }
        texture.Apply();
        return texture;
    }
}
