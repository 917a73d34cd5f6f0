/*
 * Renders the pictures for the nation and creation screens from the same models that the game
 * shows. Build registers each picture with a delegate that paints it: a backdrop, a group of
 * champions for each nation, a portrait for each hero, and icons of the outfits. Apart from the
 * backdrop, these pose shapes before a Snapshot camera, and Draw copies the result onto the
 * painter's canvas.
 */
using SkiaSharp;

namespace Sollum.ContentBuilder;

/// <summary>The pictures of the nation and creation screens, drawn from the stages and the heroes themselves.</summary>
internal sealed class NationArt : IContentSource
{
    public void Build(ContentSet content)
    {
        var folder = content.Resources.In("UI/nations");
        folder.AddPhoto(new SpriteArt("backdrop", 960, 540, PaintBackdrop));
        foreach (var set in StageSet.All)
            folder.AddPhoto(new SpriteArt($"nation_{set.Nation}", 1038, 840, p => PaintChampions(p, set)));
        folder.AddSprites(Hero.All.Select(RacePortrait));
        // An icon's name holds only nation, class and grade, so heroes that differ just in race
        // would collide. DistinctBy keeps the first of each pair, which makes the order of
        // Hero.All decide whose body is shown. Grades start at 1 here; grade 0 is used for the
        // portraits.
        folder.AddSprites(
            Hero.All.DistinctBy(hero => (hero.Body.Nation, hero.Class))
                .SelectMany(_ => Enumerable.Range(1, ModelIds.Grades), OutfitIcon)
        );
    }

    // The two nations' colours meet in the middle.
    private static void PaintBackdrop(Painter p)
    {
        Vista.Paint(p, Daylight.Night);
        // Vista.Paint has put its scale back by now, so this wash is measured in the sprite's own
        // pixels.
        p.FillAcross(Outline.Box(p.Area), Ramp.Navy.Dark.At(0.6f), Inks.Night.At(0.6f), Ramp.Crimson.Dark.At(0.75f));
    }

    private static void PaintChampions(Painter p, StageSet set)
    {
        // The snapshot takes the painter's full size because Draw copies it without scaling.
        var view = new Snapshot((int)p.Width, (int)p.Height, new(0, 1.5f, 6.2f), new(0, 1.45f, 0)) { Span = 3.7f };
        Shape champions =
        [
            Champion(set, HeroClass.Warrior, WeaponKind.GreatSword).Turned(0, 8, 0).At(0, 0, 0.5f),
            Champion(set, HeroClass.Mage, WeaponKind.Staff).Turned(0, -20, 0).At(1.15f, -0.12f, -0.5f),
            Champion(set, HeroClass.Rogue, WeaponKind.Bow).Mirrored().Turned(0, 22, 0).At(-1.2f, -0.12f, -0.5f),
        ];
        // A normal of this length towards the sun leaves a colour as it is.
        var unlit = Vector3.Normalize(view.ToSun) * 0.73f;
        // Far has its shading mixed into its colours already, so its normals are replaced to keep
        // the snapshot from shading it twice. The terrace and the champions keep theirs.
        Draw(p, view, [set.Near(), set.Far().Map(corner => corner with { Normal = unlit }), champions]);
        p.InnerShade(Outline.Box(p.Area), Inks.Black.At(0.7f), 30);
    }

    private static Shape Champion(StageSet set, HeroClass heroClass, WeaponKind weapon)
    {
        // First throws if the nation has no hero of this class, so each nation needs a warrior, a
        // mage and a rogue.
        var hero = Hero.All.First(hero => hero.Body.Nation == set.Nation && hero.Class == heroClass);
        var held = new Armoury(ModelIds.Grades)
            .Make(weapon)
            .Turned(10, 0, -16)
            .At(hero.Body.Grip + new Vector3(0, 0, 0.08f));
        // The grip is given in the body's unscaled units. The weapon is therefore joined on before
        // scaling, and stays in the hand at any size.
        return Shape.Join(hero.Wearing(ModelIds.Grades).Whole(), held).Scaled(hero.Body.Scale);
    }

    private static SpriteArt RacePortrait(Hero hero) =>
        new(
            $"race_{hero.Body.Nation}_{(int)hero.Class}_{hero.Body.Race}",
            128,
            128,
            p =>
            {
                // The camera is placed relative to the head, so tall and short heroes fill the
                // medallion alike.
                var head = hero.Body.HeadCentre - new Vector3(0, 0.03f, 0);
                p.Medallion(64, 64, 61, hero.Body.Nation == 1 ? Ramp.Navy : Ramp.Crimson);
                // A circle of 52 inside the medallion's 61 leaves its rim free of the figure.
                p.Within(
                    Outline.Circle(64, 64, 52),
                    () =>
                        Draw(
                            p,
                            new Snapshot(128, 128, head + new Vector3(0.7f, 0.1f, 2), head) { Span = 0.8f },
                            hero.Wearing(0).Whole()
                        )
                );
            }
        );

    private static SpriteArt OutfitIcon(Hero hero, int set) =>
        new(
            $"outfit_{hero.Body.Nation}_{(int)hero.Class}_{set}",
            128,
            128,
            p =>
            {
                // Just the torso and gloves are drawn, with a fixed camera aimed at chest height.
                var figure = hero.Wearing(set);
                Draw(
                    p,
                    new Snapshot(128, 128, new(0.8f, 1.7f, 4), new(0, 1.22f, 0)) { Span = 1.15f },
                    [figure.Torso(), figure.Gloves()]
                );
            }
        );

    private static void Draw(Painter p, Snapshot view, Shape shape)
    {
        using var bitmap = view.Draw(shape);
        using var image = SKImage.FromBitmap(bitmap);
        p.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
    }
}
