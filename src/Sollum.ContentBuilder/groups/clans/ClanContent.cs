/*
 * Builds the clan part of the shipped resources from the tables in ClanCatalogue. Build first
 * paints a picture for each cape, frame and symbol and keeps the added sprites by row id. It then
 * makes a single cape model from the three pictures with id 1, and last writes the catalogue rows,
 * which look the same sprites up again by id. Grade pictures and arm badges are made while their
 * rows are written, since nothing else refers to them.
 */
using SkiaSharp;

namespace Sollum.ContentBuilder;

/// <summary>
/// The clan cape with its textures, frames and symbols, the grade badges for the arm, and the catalogue that lists them
/// for the cape shop, among the shipped resources.
/// </summary>
internal sealed class ClanContent : IContentSource
{
    private const string Folder = "Klan";
    /// <summary>
    /// Capes and frames share this size, so a frame's border falls on the edge of a cape picture
    /// when both are laid on the same cloth.
    /// </summary>
    private const int PictureWidth = 128,
        PictureHeight = 224;

    /// <summary>
    /// The steps depend on each other: the dictionaries must be full before the model and the rows
    /// read from them.
    /// </summary>
    public void Build(ContentSet content)
    {
        var pack = content.Resources.In(Folder);
        // ToDictionary runs at once, so each sprite is added here, in table order, and a repeated
        // id throws. The same holds for the frames and symbols below.
        var capes = ClanCatalogue.Capes.ToDictionary(cape => cape.Id, cape => pack.AddSprite(CapePicture(cape)));
        var frames = ClanCatalogue.Frames.ToDictionary(frame => frame.Id, frame => pack.AddSprite(FramePicture(frame)));
        var symbols = ClanCatalogue.Symbols.ToDictionary(
            symbol => symbol.Id,
            symbol => pack.AddSprite(SymbolPicture(symbol))
        );
        // Id 1 has to exist in all three tables, or the lookup throws.
        var cape = pack.AddModel("pelerinler", ClanCape(pack, capes[1], frames[1], symbols[1]));

        var catalogue = pack.Data("KlanKatalogu.asset", "KlanKatalogu");
        // Each cape row gets the same model and differs only by its icon and figures. The member
        // names of these anonymous objects become part of the row, and a bare row.Name takes its
        // name from the property, so renaming that property also renames the entry.
        foreach (var row in ClanCatalogue.Capes)
            catalogue.AddRow(
                "Pelerinler",
                new
                {
                    CloakID = row.Id,
                    row.Name,
                    NeedGrade = row.Grade,
                    NeedPrice = row.Price,
                    Icon = capes[row.Id],
                    CapeObject = cape,
                }
            );
        foreach (var row in ClanCatalogue.Frames)
            catalogue.AddRow(
                "Cerceveler",
                new
                {
                    FrameID = row.Id,
                    row.Name,
                    NeedPrice = row.Price,
                    Icon = frames[row.Id],
                }
            );
        foreach (var row in ClanCatalogue.Symbols)
            catalogue.AddRow(
                "Semboller",
                new
                {
                    row.Id,
                    Symbol = symbols[row.Id],
                    SymbolName = row.Name,
                    NeedGrade = row.Grade,
                    NeedPrice = row.Price,
                }
            );
        // Each grade adds one picture and two badges, one for nation 1 and one for nation 2. A
        // grade numbered 0 here would ask for the name derece_0, which the entry after the loop
        // uses too.
        foreach (var grade in ClanCatalogue.Grades)
            catalogue.AddRow(
                "Dereceler",
                new
                {
                    Grade = grade.Number,
                    GradeName = grade.Name,
                    GradeIcon = pack.AddSprite(GradePicture(grade.Number)),
                    OstrelGradeArmObject = pack.AddModel("rozetler", Badge(grade.Number, 1)),
                    AurenneGradeArmObject = pack.AddModel("rozetler", Badge(grade.Number, 2)),
                }
            );
        // Stands outside the tables with grade 0, which gives a shield with no stars, and it has
        // no arm badges.
        catalogue.Set(
            "BilinmeyenDerece",
            new
            {
                Grade = 0,
                GradeName = "No Grade",
                GradeIcon = pack.AddSprite(GradePicture(0)),
            }
        );
    }

    /// <summary>A cape's cloth, frame and symbol materials, and the effect layer between them that stays dark.</summary>
    private static Node ClanCape(PackDraft pack, string cloth, string frame, string symbol)
    {
        // One sheet goes both to the node that shows it and to the cloth settings, so the two
        // describe the same mesh.
        var sheet = CapeCloth.Sheet();
        var clothMaterial = pack.AddJson("pelerin.material", Picture(cloth));
        // The leading 0f makes the whole array float; with plain zeros it would be an array of
        // int.
        var glow = pack.AddJson(
            "Cape_fx_mat.material",
            new { shader = "Sollum/Glow", properties = new { _Color = new[] { 0f, 0, 0, 1 } } }
        );
        var frameMaterial = pack.AddJson("cerceve.material", Picture(frame));
        var symbolMaterial = pack.AddJson("sembol.material", Picture(symbol));
        // Rigging has to be added first, because it hands out the bone that both meshes hang on.
        // The cape's materials go in the order cloth, glow, frame. The texts #Cape and #Symbol
        // repeat the node names given here and must change with them.
        return new Node("pelerin_klan")
            .Add(CapeCloth.Rigging(out var bone))
            .Add(
                new Node("Cape", sheet) { Skeleton = bone, Materials = [clothMaterial, glow, frameMaterial] }.With(
                    "Cloth",
                    CapeCloth.Cloth(sheet, ["#Symbol"])
                ),
                new Node("Symbol", CapeCloth.Badge()) { Skeleton = bone, Materials = [symbolMaterial] }
            )
            .With(
                "CapeBehaviour",
                new
                {
                    _capeSkinnedMesh = "#Cape",
                    _symbolSkinnedMesh = "#Symbol",
                    _defaultFrameTexture = frame,
                    _cloth = "#Cape",
                    _clothWindZone = "#Wind",
                }
            );
    }

    /// <summary>
    /// A frame picture paints only its border, so its middle has no colour to cover the cloth with.
    /// </summary>
    private static object Picture(string texture) =>
        new { shader = "Sollum/AlphaCut", properties = new { _BaseMap = texture } };

    // A shield of the grade's number of points, in the nation's colour, with a glow for the leading clans.
    private static Node Badge(int grade, int nation)
    {
        // Only nation 1 is tested, so any other number gets the second pair of colours.
        var metal = nation == 1 ? Palette.Sky : Palette.Flame;
        // Size and side count both grow with the grade: grade 1 gives 0.056 and four sides, grade
        // 5 gives 0.08 and eight.
        var shield = Shapes.Gem(
            0.05f + 0.006f * grade,
            0.09f,
            Tint.Hex(nation == 1 ? 0x3A74C8 : 0xC8543A),
            sides: 3 + grade
        );
        // The colour sits in the ball and not in the finish, so one finish serves both nations.
        // The ball is added whatever the grade.
        var glow = new Finish("badge_glow", ShaderNames.Additive) { Blended = true };
        return new Node($"rozet_{nation}_{grade}").Add(
            new Node("Badge", shield.Turned(0, 0, 90)),
            new Node("clanaddon_fx", Shapes.Ball(0.09f, metal.Alpha(0.45f), sides: 8), glow) { CastsShadows = false }
        );
    }

    private static SpriteArt CapePicture(ClanCatalogue.Cape cape) =>
        new(
            $"pelerin_{cape.Id}",
            PictureWidth,
            PictureHeight,
            p =>
            {
                // The cloth goes down first and fills the picture; the folds are mostly clear, so
                // its shading still shows through them.
                p.FillDown(Outline.Box(p.Area), cape.Cloth.Light, cape.Cloth.Mid, cape.Cloth.Dark);
                // Folds run down the cloth.
                for (var x = 16; x < PictureWidth; x += 24)
                    p.Fill(Outline.Box(x, 0, 4, PictureHeight), cape.Cloth.Dark.At(0.35f));
                // The trim runs from y 190 to 200, which leaves 24 pixels of hem below it. The
                // star above ends at 162 and stays clear of it.
                p.Fill(Outline.Box(0, PictureHeight - 34, PictureWidth, 10), cape.Trim.Mid);
                p.Fill(Outline.Star(PictureWidth / 2f, 150, 12, 5, 4), cape.Trim.Light.At(0.8f));
            }
        );

    private static SpriteArt FramePicture(ClanCatalogue.Frame frame) =>
        new(
            $"cerceve_{frame.Id}",
            PictureWidth,
            PictureHeight,
            p =>
            {
                // Taking the inset box away leaves a border 9 wide and nothing inside it.
                var band = Outline.Box(p.Area) - Outline.Box(p.Inset(9));
                p.FillDown(band, frame.Metal.Light, frame.Metal.Mid, frame.Metal.Dark);
                // A thin line from 12 to 15 in from the edge, with a clear gap of 3 between it and
                // the band.
                p.Fill(Outline.Box(p.Inset(12)) - Outline.Box(p.Inset(15)), frame.Metal.Dark);
                // Each stud is centred 9 in from two edges and reaches 9 each way, so its tips
                // just touch the edge.
                foreach (
                    var (x, y) in new[]
                    {
                        (9f, 9f),
                        (PictureWidth - 9f, 9f),
                        (9f, PictureHeight - 9f),
                        (PictureWidth - 9f, PictureHeight - 9f),
                    }
                )
                    p.Fill(Outline.Diamond(x, y, 9, 9), frame.Metal.Light);
            }
        );

    // A shield with a star for each grade, on the clan panel while the clan has no symbol; a bare one for no clan.
    private static SpriteArt GradePicture(int grade) =>
        SpriteArt.Square(
            $"derece_{grade}",
            128,
            p =>
            {
                var (metal, gold) = (Ramp.Pearl, Ramp.Gold);
                p.FillDown(Outline.Diamond(64, 64, 58, 60), metal.Light, metal.Mid, metal.Dark);
                p.Fill(Outline.Diamond(64, 64, 48, 50), new SKColor(0x26, 0x22, 0x1E));
                // Grade 0 never enters the loop, which is how the bare shield comes about.
                for (var star = 0; star < grade; star++)
                {
                    // Stars fill rows of three from the top left. For grade 5 the last star is
                    // number 4, so row 1, column 1, at (64, 64). A tenth star would start a fourth
                    // row at y 112.
                    var (row, column) = (star / 3, star % 3);
                    p.Fill(Outline.Star(40 + 24 * column, 40 + 24 * row, 10, 5, 4), gold.Light);
                }
            }
        );

    private static SpriteArt SymbolPicture(ClanCatalogue.Symbol symbol) =>
        SpriteArt.Square(
            $"sembol_{symbol.Id}",
            128,
            p =>
            {
                p.Fill(Outline.Circle(64, 64, 60), new SKColor(0x20, 0x1C, 0x18));
                // The ring has the disc's own outer radius, so it covers the disc's rim.
                p.Fill(Outline.Ring(64, 64, 60, 54), symbol.Ink.Mid);
                // The symbol's ink replaces the motif's own tint, so one motif can serve several
                // symbols in different colours.
                symbol.Motif.Paint(p, symbol.Ink, 64, 64, 96);
            }
        );
}
