using SkiaSharp;

namespace Sollum.ContentBuilder;

/// <summary>The drawings that the theme lays the inventory and the magic bag out on, and the signs of their empty slots.</summary>
internal sealed class InventoryArt : IContentSource
{
    /// <summary>The theme measures the inventory on a grid of 512 × 645, which is drawn this much larger.</summary>
    private const float Factor = 2.15f;

    private static readonly (string Slots, Motif Motif)[] Signs =
    [
        ("earring earring2", Motif.Earring),
        ("helmet", Motif.Helmet),
        ("neck", Motif.Necklace),
        ("pauldron", Motif.Breastplate),
        ("pets", Motif.Paw),
        ("weapon1", Motif.Sword),
        ("belt", Motif.Belt),
        ("weapon2", Motif.Shield),
        ("ring1 ring2", Motif.Ring),
        ("pads", Motif.Leggings),
        ("gauntlets grelm1 grelm2", Motif.Gauntlet),
        ("boots", Motif.Boots),
        ("wing", Motif.Wings),
        ("cape", Motif.Cloak),
        ("costume", Motif.Robe),
        ("fairy", Motif.Feather),
        ("tatto", Motif.Rune),
    ];

    public void Build(ContentSet content)
    {
        content.AddThemeSprites(
            new SpriteArt("inv_zemin", 1101, 1387, Inventory),
            new SpriteArt("pb_zemin", 548, 1281, MagicBag)
        );
        content
            .Resources.In("UI/items")
            .AddSprites(
                from sign in Signs
                from slot in sign.Slots.Split(' ')
                select SpriteArt.Square("sign_" + slot, 72, p => p.Greyed(() => sign.Motif.Paint(p, Ramp.Steel)))
            );
    }

    private static void Inventory(Painter p)
    {
        p.Window(OnGrid(130, 46, 512, 625));
        p.Band(OnGrid(176, 90, 320, 128), Ramp.Crimson);
        p.Well(OnGrid(192, 138, 324, 348), Inks.Brass, radius: 8);
        p.Well(OnGrid(369, 365, 492, 389), Inks.Brass, radius: 8);
        Motif.Coin.Paint(p, null, 481.5f * Factor, 377 * Factor, 32);
        p.Rule(145 * Factor, 497 * Factor, 397 * Factor);
        p.Well(OnGrid(144, 403, 494, 611), Inks.Brass, radius: 8);
    }

    // The bag has no slots of its own, so the frame ends below its timer.
    private static void MagicBag(Painter p) => p.Window(SKRect.Create(548, 600));

    private static SKRect OnGrid(float left, float top, float right, float bottom) =>
        new(left * Factor, top * Factor, right * Factor, bottom * Factor);
}
