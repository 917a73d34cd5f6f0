/*
 * Draws the HUD sprites in three groups, the plates and bars, the task keys, and the marks and
 * round buttons, and adds them to UI/hud in one call. Task keys share one tile and frame through
 * Key, which takes the picture on the key as a callback. KingdomArt adds its icons to the same
 * folder, so a new name here should differ from those too.
 */
namespace Sollum.ContentBuilder;

/// <summary>The HUD's own sprites, beyond those that the theme gives it.</summary>
internal sealed class HudArt : IContentSource
{
    public void Build(ContentSet content) =>
        content.Resources.In("UI/hud").AddSprites([.. Plates(), .. Tasks(), .. Marks()]);

    /// <summary>
    /// The plate's rounded corner ends about 10 in from the edge, inside the 14 kept by the
    /// slicing, so stretching leaves it alone. The sheen fades out over its top 14 of 32 and leaves
    /// the rest clear.
    /// </summary>
    private static IEnumerable<SpriteArt> Plates() =>
        [
            new SpriteArt("plate", 96, 96, Plate).Sliced(14),
            new("battery", 52, 28, Battery),
            ThemeFrames.Fill("bar_violet", Ramp.Violet),
            new("sheen", 8, 32, p => p.FillDown(Outline.Box(0, 0, 8, 14), Inks.White.At(0.22f), Inks.White.At(0))),
        ];

    /// <summary>
    /// The type of the second argument picks the overload: a Motif brings its own colours, while an
    /// Outline from Glyphs is inked in gold.
    /// </summary>
    private static IEnumerable<SpriteArt> Tasks() =>
        [
            Task("character", Motif.Helmet),
            Task("inventory", Motif.Pouch),
            Task("skills", Motif.Book),
            Task("map", Motif.Map),
            Task("attack", Motif.CrossedSwords),
            Task("run", Motif.Boots),
            Task("camera", Glyphs.Camera),
            Task("sit", Motif.Sleep),
            Task("town", Motif.Portal),
            Task("trade", Motif.Coins),
            Task("disband", Motif.Chains),
            Task("command", Glyphs.Menu),
            Task("exit", Glyphs.Power),
        ];

    /// <summary>
    /// Dot and Task put a prefix before the name, but the Icons calls use it as given, so btn_ is
    /// written out. The arrow's tip is at y 92, so it points down until something turns it.
    /// </summary>
    private static IEnumerable<SpriteArt> Marks() =>
        [
            Icons.Item("king", Motif.Crown),
            Icons.Item("chicken", Motif.Egg),
            Icons.Item("beginner", Motif.Herb),
            Icons.Item("gate", Motif.Portal),
            Icons.Item("kill", Motif.Skull),
            Icons.Item("versus", Motif.CrossedSwords),
            ThemeFrames.Sign("party_leader", Glyphs.Flag, Ramp.Gold),
            SpriteArt.Square("arrow", 96, p => p.Solid("M50 92L14 16L50 34L86 16Z", Ramp.Gold, 5)),
            Dot("self", Ramp.Gold),
            Dot("npc", Ramp.Green),
            Dot("monster", Ramp.Red),
            Dot("party", Ramp.Ice),
            Icons.Button("btn_king", Motif.Crown),
            Icons.Button("btn_auction", Motif.Coins),
            Icons.Button("btn_level_gift", Motif.Gift),
            Icons.Button("btn_daily_gift", Motif.Hourglass),
            Icons.Button("btn_wiki", Motif.Book),
        ];

    private static SpriteArt Task(string name, Motif motif) =>
        SpriteArt.Square("task_" + name, 108, p => Key(p, () => motif.Paint(p, null, 50, 50, 74)));

    /// <summary>
    /// An outline carries no colour of its own, so a ramp is passed here.
    /// </summary>
    private static SpriteArt Task(string name, Outline glyph) =>
        SpriteArt.Square("task_" + name, 108, p => Key(p, () => p.Glyph(glyph, Ramp.Gold, 50, 50, 62)));

    /// <summary>
    /// The order matters: the face goes over the shaded tile, and the moulding comes last so that
    /// it covers the tile's edge and anything of the face that reaches it.
    /// </summary>
    private static void Key(Painter p, Action face)
    {
        var tile = Outline.Box(3, 3, 94, 94, 12);
        p.FillRound(tile, 50, 38, 70, Ramp.Teal.Light, Ramp.Teal.Mid, Ramp.Slate.Dark);
        p.InnerShade(tile, Inks.Black.At(0.8f), 5);
        face();
        p.Moulding(new(1, 1, 99, 99), 13, 5, Ramp.Bronze);
    }

    /// <summary>
    /// Dots differ only in their fill, so the colour alone tells one kind from another.
    /// </summary>
    private static SpriteArt Dot(string name, Ramp colour) =>
        SpriteArt.Square("dot_" + name, 48, p => p.Medallion(50, 49, 47, colour, Ramp.Pearl));

    private static void Plate(Painter p)
    {
        p.FillDown(Outline.Box(p.Inset(2), 8), Ramp.Slate.Light.At(0.9f), Inks.Night.At(0.9f));
        p.Moulding(p.Inset(1), 9, 2.5f, Ramp.Bronze);
    }

    /// <summary>
    /// The body is only stroked, so its inside stays clear. The terminal spans y 9 to 19, centred
    /// on the sprite's height of 28.
    /// </summary>
    private static void Battery(Painter p)
    {
        p.Stroke(Outline.Box(2, 2, 42, 24, 4), Inks.Cream, 2.5f);
        p.Fill(Outline.Box(46, 9, 4, 10, 1.5f), Inks.Cream);
    }
}
