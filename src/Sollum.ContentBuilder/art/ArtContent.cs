using SkiaSharp;

namespace Sollum.ContentBuilder;

/// <summary>Puts painted sprites and synthesised sounds into packs.</summary>
public static class ArtContent
{
    /// <summary>Where the theme finds its sprites and pictures by name.</summary>
    public const string ThemeFolder = "UI/peltahud";

    /// <summary>Adds a sprite as a PNG file, named after it, and returns the file's path in the pack.</summary>
    public static string AddSprite(this PackDraft pack, SpriteArt sprite)
    {
        var (left, bottom, right, top) = sprite.Border;
        var file = sprite.Name + ".png";
        // What is not sliced is mostly shown smaller than it is painted.
        pack.AddJson(
            file + ".meta",
            new { border = new[] { left, bottom, right, top }, mipmaps = sprite.Border == default }
        );
        return pack.Add(file, sprite.ToPng());
    }

    /// <summary>Adds a large, opaque picture as a JPEG file, which is smaller and quicker to decode.</summary>
    public static string AddPhoto(this PackDraft pack, SpriteArt picture)
    {
        using var image = picture.Paint();
        using var data = image.Encode(SKEncodedImageFormat.Jpeg, 95);
        return pack.Add(picture.Name + ".jpg", data.ToArray());
    }

    public static void AddSprites(this PackDraft pack, IEnumerable<SpriteArt> sprites) =>
        Parallel.ForEach(sprites, sprite => pack.AddSprite(sprite));

    /// <summary>Adds sprites that the game finds by name through the theme.</summary>
    public static void AddThemeSprites(this ContentSet content, params IEnumerable<SpriteArt> sprites) =>
        content.Resources.In(ThemeFolder).AddSprites(sprites);

    /// <summary>Adds a sound as a WAV file and returns the file's path in the pack.</summary>
    public static string AddSound(this PackDraft pack, string name, Sound sound) =>
        pack.Add(name + ".wav", sound.ToWav());
}
