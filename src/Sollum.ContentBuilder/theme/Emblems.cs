/*
 * Paints the nations' coats of arms, the class buttons in their chosen and unchosen look, and a
 * portrait for each class in each nation. All yields 18 sprites: two nations, then four for each
 * class. Nations and classes count from 1, and nation 1 is tested for by number, so any other
 * number gets Aurenne's look.
 */
namespace Sollum.ContentBuilder;

/// <summary>The signs of the two nations and the four classes.</summary>
public static class Emblems
{
    /// <summary>
    /// The three arrays run in parallel, indexed by class number less one, so they must keep the
    /// same order and length.
    /// </summary>
    private static readonly Motif[] Classes = [Motif.CrossedSwords, Motif.Bow, Motif.Fire, Motif.Revive];
    private static readonly Ramp[] ClassGrounds = [Ramp.Crimson, Ramp.Forest, Ramp.Violet.Darker(0.4f), Ramp.Teal];
    private static readonly Motif[] Headgear = [Motif.Helmet, Motif.Hood, Motif.WizardHat, Motif.Revive];

    internal static IEnumerable<SpriteArt> All()
    {
        foreach (var nation in Enumerable.Range(1, 2))
            yield return SpriteArt.Square($"nation_{nation}", 256, p => PaintNation(p, nation));
        foreach (var job in Enumerable.Range(1, 4))
        {
            yield return Icons.Button($"class_{job}", Classes[job - 1], face: ClassGrounds[job - 1]);
            yield return SpriteArt.Square($"class_{job}_off", 128, p => Unchosen(p, Classes[job - 1]));
            yield return Icons.Button(
                $"portrait_1_{job}",
                job == 1 ? Motif.HornedHelmet : Headgear[job - 1],
                face: ColourOf(1),
                size: 160
            );
            yield return Icons.Button($"portrait_2_{job}", Headgear[job - 1], face: ColourOf(2), size: 160);
        }
    }

    /// <summary>Blue for Ostrel, the first nation, and red for Aurenne.</summary>
    public static Ramp ColourOf(int nation) => nation == 1 ? Ramp.Navy : Ramp.Crimson;

    /// <summary>A nation's coat of arms on the 100 × 100 grid: Ostrel's horned beast, or Aurenne's winged sun.</summary>
    public static void PaintNation(Painter p, int nation)
    {
        var metal = nation == 1 ? Ramp.Steel : Ramp.Gold;
        // Only the left half is drawn, from top to tip along x = 50; mirroring adds the right.
        var shield = Outline
            .Svg(nation == 1 ? "M50 14L22 20L18 58L50 96Z" : "M50 14Q38 24 22 23Q18 74 50 96Z")
            .Mirrored();
        if (nation == 1)
        {
            Motif.Halberd.Paint(p, null, 50, 50, 96);
            p.Mirrored(() => Motif.Halberd.Paint(p, null, 50, 50, 96), 50);
        }
        else
            Motif.Wings.Paint(p, null, 50, 44, 100);
        p.Haze(shield, Inks.Black, 1.5f, 0, 1.5f);
        p.Solid(shield, metal, 1.5f, 0.9f);
        // Shrinking the coloured field leaves a metal border: Ostrel's left edge moves from 18 to
        // 50 − 32 × 0.85 = 22.8.
        p.Solid(shield.Scaled(0.85f, 0.86f, 50, 50), ColourOf(nation), 0, 0.7f);
        p.InnerShade(shield.Scaled(0.85f, 0.86f, 50, 50), Inks.Black.At(0.8f), 2.5f);
        (nation == 1 ? Motif.Beast : Motif.Holy).Paint(p, metal, 50, 51, 48);
    }

    private static void Unchosen(Painter p, Motif motif)
    {
        p.Medallion(50, 49, 48, Ramp.Slate, Ramp.Iron);
        p.Greyed(() => motif.Paint(p, null, 50, 48, 64));
    }
}
