namespace Sollum.ContentBuilder;

/// <summary>The fonts, and the sprites that many features share.</summary>
public sealed class InterfaceArt : IContentSource
{
    /// <summary>The sprites by topic, each set with its folder below "UI/".</summary>
    public static IEnumerable<(string Topic, string Folder, IEnumerable<SpriteArt> Sprites)> Sets =>
        [
            ("frames", "peltahud", ThemeFrames.All),
            ("hud", "peltahud", HudSprites.All),
            ("windows", "peltahud", WindowSprites.All),
            ("events", "peltahud", EventSprites.All),
            ("kit", "kit", KitSprites.All),
            ("emblems", "emblems", Emblems.All()),
            ("areas", "", AreaSprites.All),
        ];

    public void Build(ContentSet content)
    {
        foreach (var (_, folder, sprites) in Sets)
            content.Resources.In("UI/" + folder).AddSprites(sprites);
        foreach (var name in Typefaces.Names)
        {
            var file = Typefaces.FileOf(name);
            content.Resources.Add($"Fonts/{name}{Path.GetExtension(file)}", File.ReadAllBytes(file));
        }
        // The name plates' ready-made slab face.
        var slab = Typefaces.FileOf("RobotoSlab-Bold");
        content.Resources.Add($"Fonts/RobotoSlab-Bold SDF{Path.GetExtension(slab)}", File.ReadAllBytes(slab));
    }
}
