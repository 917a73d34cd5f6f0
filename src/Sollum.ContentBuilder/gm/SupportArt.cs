/*
 * Draws the pictures of the support pages and adds them to the web files as PNG. Build goes
 * through the public lists, makes each file name from the entry's name and calls the matching
 * drawing method. Slides and menu tiles are written twice, with _tr and _en, because their
 * captions are part of the picture; the rest are written once. Menu and Social are paired by
 * position with glyph arrays inside Build, so their order and length matter.
 */
namespace Sollum.ContentBuilder;

/// <summary>The pictures of the guide and of the support staff's answers, which the sandbox's web side serves.</summary>
public sealed class SupportArt : IContentSource
{
    /// <summary>The folder of the guide's pictures on the web side.</summary>
    public const string GuideFolder = "support/guide/";

    /// <summary>The folder of the staff's pictures, relative to the ticket API.</summary>
    public const string UploadFolder = "uploads/";

    /// <summary>
    /// Build picks the light by name: world gets dawn and any other slide gets night, so a new
    /// slide is a night scene unless Build is changed too.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, string Turkish, string English)> Slides =
    [
        ("world", "Dünya seni bekliyor", "The world awaits"),
        ("siege", "Kale kuşatması", "The castle siege"),
    ];

    /// <summary>
    /// The position of an entry chooses its glyph in Build: classes takes Person, quests Exclaim,
    /// items Star and maps Pin. Reordering the list moves the pictures to other names.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, string Turkish, string English)> Menu =
    [
        ("classes", "Sınıflar", "Classes"),
        ("quests", "Görevler", "Quests"),
        ("items", "Eşyalar", "Items"),
        ("maps", "Haritalar", "Maps"),
    ];

    /// <summary>
    /// Build uses only the names; the Turkish and English captions are not drawn on the banners.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, string Turkish, string English)> Classes =
    [
        ("warrior", "Savaşçı", "Warrior"),
        ("rogue", "Hırsız", "Rogue"),
        ("mage", "Büyücü", "Mage"),
    ];

    /// <summary>
    /// Paired by position with the three glyphs in Build: forum with Speech, video with Play, chat
    /// with Send.
    /// </summary>
    public static readonly IReadOnlyList<string> Social = ["forum", "video", "chat"];

    /// <summary>The two pictures of the staff's answer.</summary>
    public static readonly IReadOnlyList<string> Shots = ["shot_1.png", "shot_2.png"];

    public void Build(ContentSet content)
    {
        // Needs at least as many glyphs as Menu has entries; a fifth entry without a fifth glyph
        // would stop the build with an index error.
        var menuGlyphs = new[] { Glyphs.Person, Glyphs.Exclaim, Glyphs.Star, Glyphs.Pin };
        foreach (var (name, turkish, english) in Slides)
        {
            var light = name == "world" ? Daylight.Dawn : Daylight.Night;
            content.AddWebFile($"{GuideFolder}slide_{name}_tr.png", Slide(light, turkish).ToPng());
            content.AddWebFile($"{GuideFolder}slide_{name}_en.png", Slide(light, english).ToPng());
        }
        for (var i = 0; i < Menu.Count; i++)
        {
            var (name, turkish, english) = Menu[i];
            var glyph = menuGlyphs[i];
            content.AddWebFile($"{GuideFolder}menu_{name}_tr.png", MenuTile(glyph, turkish).ToPng());
            content.AddWebFile($"{GuideFolder}menu_{name}_en.png", MenuTile(glyph, english).ToPng());
        }
        // The banner takes no argument, so every class gets the same picture under its own file
        // name.
        foreach (var (name, _, _) in Classes)
            content.AddWebFile($"{GuideFolder}sub_{name}.png", Banner().ToPng());
        var socialGlyphs = new[] { Glyphs.Speech, Glyphs.Play, Glyphs.Send };
        for (var i = 0; i < Social.Count; i++)
            content.AddWebFile($"{GuideFolder}social_{Social[i]}.png", SocialTile(socialGlyphs[i]).ToPng());
        // The two shots tell a story in order, stuck at dusk and then free at dawn, so the order
        // of Shots matters. Their captions are English only.
        content.AddWebFile(SupportFolder + Shots[0], Shot(Daylight.Dusk, "Stuck behind the gate").ToPng());
        content.AddWebFile(SupportFolder + Shots[1], Shot(Daylight.Dawn, "Free again").ToPng());
    }

    private const string SupportFolder = "support/" + UploadFolder;

    private static SpriteArt Slide(Daylight light, string headline) =>
        new(
            "slide",
            1000,
            340,
            p =>
            {
                // The view is clipped to a rounded box 2 pixels inside the edge, and the moulding
                // is drawn last so that it covers the rim of the clip.
                p.Within(Outline.Box(p.Inset(2), 10), () => Vista.Paint(p, light));
                p.Caption(headline, p.Width / 2, 300, 48, Ramp.Gold, 900);
                p.Moulding(p.Area, 10, 5, Ramp.Bronze);
            }
        );

    private static SpriteArt MenuTile(Outline glyph, string caption) =>
        new(
            "menu",
            220,
            220,
            p =>
            {
                p.FillDown(Outline.Box(p.Inset(2), 16), Inks.Rgb(0x23303F), Inks.Rgb(0x121922));
                // Centred at (110, 92) and 110 wide, the glyph spans 37 to 147 downwards, which
                // leaves room for the caption at 196.
                p.Place(110, 92, 110, () => p.Solid(glyph, Ramp.Gold));
                p.Caption(caption, 110, 196, 30, Ramp.Parchment, 200);
                p.Moulding(p.Area, 8, 4, Ramp.Bronze);
            }
        );

    private static SpriteArt Banner() =>
        new(
            "sub",
            640,
            90,
            p =>
            {
                p.FillAcross(Outline.Box(p.Inset(2), 10), Inks.Rgb(0x2F6672), Inks.Rgb(0x10141B));
                // Centred at half the height of 90 and 64 in size, so it keeps 13 pixels free
                // above and below.
                p.Place(50, 45, 64, () => p.Solid(Glyphs.Person, Ramp.Gold));
                p.Moulding(p.Area, 6, 3, Ramp.Bronze);
            }
        );

    private static SpriteArt SocialTile(Outline glyph) =>
        new(
            "social",
            64,
            64,
            p =>
            {
                p.Orb(32, 32, 30, Ramp.Teal);
                // A square of 36 reaches about 25.5 from the centre at its corners, so the glyph
                // stays inside the orb's radius of 30.
                p.Place(32, 32, 36, () => p.Solid(glyph, Ramp.Pearl, 1));
            }
        );

    private static SpriteArt Shot(Daylight light, string caption) =>
        new(
            "shot",
            480,
            300,
            p =>
            {
                // A plain box without rounding or moulding, unlike the slides, so the picture
                // fills its whole area like a screenshot.
                p.Within(Outline.Box(p.Area), () => Vista.Paint(p, light));
                p.Caption(caption, p.Width / 2, 272, 28, Ramp.Parchment, 440);
            }
        );
}
