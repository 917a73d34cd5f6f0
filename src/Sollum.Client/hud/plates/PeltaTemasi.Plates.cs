/*
 * Gives the bars and clan lines of name plates their themed look. PlakaMiniHp visits the plates,
 * passes over those already styled, and picks the framed or the grooved look by whether the th_bg
 * sprite is found; both looks set their fills through PlakaDolgu. KlanCizgisi is a step of its own
 * for the line below the name.
 */
namespace Sollum.Client;

public static partial class PeltaTemasi
{
    /// <summary>Canvas units to one unit of the drawing of the plates' bars.</summary>
    private const float PlateBarScale = 200f / 1045;

    /// <summary>Restyles the health and mana bars of the name plates.</summary>
    [Restyle(RestyleStep.NamePlateBars)]
    public static void PlakaMiniHp(SceneObject ig)
    {
        foreach (var plate in Bul(ig, "NamePlates")?.GetAllInSubtree<NamePlateBehaviour>() ?? [])
        {
            // Each look adds one of these two children, so finding either means the bars are done,
            // and a repeated run adds no second set.
            if (
                Bul(plate.Object, "Inline/ui_suvhpbar") is not { } bar
                || (bar.Find("mh_oluk_mp") ?? bar.Find("th_ayrac_0")) is not null
            )
                continue;
            if (Sp("th_bg") is null)
                GroovedPlateBars(bar);
            else
                PlakaMiniHpYeni(bar);
        }
    }

    /// <summary>The newer look of a plate's bars: one frame, cut into fifths.</summary>
    public static void PlakaMiniHpYeni(SceneObject bar)
    {
        // Turns sizes in the drawing into canvas units: 1045 by 184 becomes 200 by about 35.
        static Vector2 Drawn(float x, float y) => new Vector2(x, y) * PlateBarScale;

        bar.Rect.Size = Drawn(1045, 184);
        if (Bul<Image>(bar, "Image") is { } frame)
        {
            Konum(frame.Rect, ORTA, Vector2.Zero, Drawn(1045, 184));
            (frame.Sprite, frame.Mode, frame.Color, frame.Enabled) = (Sp("th_bg"), ImageMode.Simple, Color.White, true);
        }
        PlakaDolgu(Bul(bar, "hp_bar"), "th_hp", Drawn(-6.5f, 36), Drawn(1019, 89));
        PlakaDolgu(Bul(bar, "mp_bar"), "th_mp", Drawn(-1, -55), Drawn(1009, 117));
        // Four dividers at -300, -100, 100 and 300 in the drawing, about -57, -19, 19 and 57 on
        // the canvas, make five parts.
        for (var k = 0; k < 4; k++)
            YeniResim(bar, "th_ayrac_" + k, "th_ayrac", Drawn(200 * k - 300, -1), Drawn(30, 139));
    }

    /// <summary>Makes an image a bar's fill, which is cut off from the right.</summary>
    public static void PlakaDolgu(SceneObject? t, string sprite, Vector2 pos, Vector2 boy)
    {
        // Without the image or the sprite the bar keeps the look it has.
        if (t?.Get<Image>() is not { } fill || Sp(sprite) is not { } picture)
            return;
        Konum(fill.Rect, ORTA, pos, boy);
        (fill.Sprite, fill.Color, fill.Mode, fill.Fill) = (picture, Color.White, ImageMode.Filled, ImageFill.FromLeft);
    }

    /// <summary>Thickens and outlines the line below the names of clan leaders.</summary>
    [Restyle(RestyleStep.ClanLine, "")]
    public static void KlanCizgisi(SceneObject kok)
    {
        foreach (var plate in kok.GetAllInSubtree<NamePlateBehaviour>())
        {
            if (Bul(plate.Object, "Inline/NamePlate/imgLine") is not { } line)
                continue;
            line.Rect.Height = 4;
            // The height can be set again without harm, but a second outline would add to the
            // first.
            if (!line.Has<Outline>())
                line.Add(
                    new Outline
                    {
                        Color = Color.Black,
                        Distance = new Vector2(1, -1),
                        FadesWithGraphic = true,
                    }
                );
        }
    }

    private static void GroovedPlateBars(SceneObject bar)
    {
        var groove = Bul<Image>(bar, "Image");
        Konum(groove?.Rect, ORTA, new(0, 6), new(172, 14));
        Dilimli(groove, "gn_oluk");
        groove?.Colored(Color.White).Enabled = true;
        // Placed right after the health groove, and so ahead of the two fills in the child order;
        // without a groove it goes first.
        YeniResim(bar, "mh_oluk_mp", "gn_oluk", new(0, -7), new(172, 9)).Object.SiblingIndex =
            groove?.Object.SiblingIndex + 1 ?? 0;
        // The fills are 6 narrower than their grooves, which leaves 3 at each end.
        PlakaDolgu(Bul(bar, "hp_bar"), "gn_dolgu_hp", new(0, 6), new(166, 9));
        PlakaDolgu(Bul(bar, "mp_bar"), "gn_dolgu_mp", new(0, -7), new(166, 5));
    }
}
