/*
 * Builds the start page: three scrolling shelves, their titles and the arrows that move them.
 * Shelf hands back a content object and a hidden card template for each, and LoadAllItems later
 * clones the template into that content. The arrows reach a shelf's scroll view by its name at the
 * moment of the click. Layout must therefore run before the page is first filled.
 */
namespace Sollum.Client;

public sealed partial class UIPowerUpStoreV2StartPageController
{
    /// <summary>
    /// The width holds exactly six cards with five gaps: 6 * 276 + 5 * 13 = 1721. A change to the
    /// card's Width or Gap would leave a card cut at the edge.
    /// </summary>
    private const float RowWidth = 1721,
        RowHeight = 302;

    /// <summary>
    /// Each template belongs to the content object of the same shelf below; the two are always
    /// passed to Fill as a pair.
    /// </summary>
    private UIPowerupStoreItemDataV2 _bestSellingTemplate = null!,
        _randomTemplate = null!,
        _discountedTemplate = null!;
    private SceneObject _bestSellingContent = null!,
        _randomItemsContent = null!,
        _discountedItemsContent = null!;

    /// <summary>The page, with its rows in the order that the theme counts them.</summary>
    public Component Layout()
    {
        var best = Shelf("bestsellingproducts", 90, out _bestSellingContent, out _bestSellingTemplate);
        // This shelf and the discounted one share the same place, y -302, and their titles share y
        // -108. Layout hides the discounted pair so that the two do not overlap.
        var random = Shelf("AllItems", -302, out _randomItemsContent, out _randomTemplate);
        var discounted = Shelf("allitems (1)", -302, out _discountedItemsContent, out _discountedTemplate);
        // The theme counts these children by order, and some share a name, so adding or moving one
        // shifts what it finds.
        return Kit.Group(
                "pus_start_page",
                Kit.Image("bg", "pus_serit").At(Anchors.Center, 0, 285, 640, 52),
                Kit.Image("bg (4)", "pus_cizgi_sol").At(Anchors.Center, -617, 285, 549, 23),
                Kit.Image("bg (5)", "pus_cizgi_sag").At(Anchors.Center, 616, 285, 547, 23),
                Title("txt_package (1)", "BEST SELLING PUS ITEMS", 285),
                Kit.Image("bg (7)", "pus_serit").At(Anchors.Center, 0, -108, 640, 52),
                Title("txt_allitem", "ALL ITEMS", -108),
                Kit.Image("line", "pus_cizgi_sol").At(Anchors.Center, -617, -108, 549, 23),
                Kit.Image("line", "pus_cizgi_sag").At(Anchors.Center, 616, -108, 547, 23),
                best,
                Arrow("bg", "pus_ok_sol", -897, 87, best, -1),
                Arrow("bg (1)", "pus_ok_sag", 900, 87, best, +1),
                random,
                Arrow("bg (2)", "pus_ok_sol", -897, -305, random, -1),
                Arrow("bg (3)", "pus_ok_sag", 900, -305, random, +1),
                Title("txt_discounted", "DISCOUNTED ITEMS", -108).Hidden(),
                discounted.Hidden()
            )
            .Fill()
            .Add(this);
    }

    private static Label Title(string name, string text, float y) =>
        Kit.Heading(name, text, 30).Colored(Kit.Cyan).At(Anchors.Center, 0, y, 590, 48);

    /// <summary>
    /// The direction is -1 for the left arrow and +1 for the right. The lookup by "Scroll View"
    /// must match the name given in Shelf; if it finds nothing, Kaydir receives null.
    /// </summary>
    private static Button Arrow(string name, string sprite, float x, float y, UiRect row, int direction) =>
        Kit.IconButton(name, sprite, 45)
            .At(Anchors.Center, x, y, 45, 69)
            .Set(button => button.Object.Get<Image>()!.HitPadding = new Insets(-16))
            .Set(button =>
                button.Clicked.Add(() =>
                    PeltaTemasi.Kaydir(row.Object.Find("Scroll View")?.Get<ScrollView>(), direction)
                )
            );

    private static UiRect Shelf(string name, float y, out SceneObject content, out UIPowerupStoreItemDataV2 template)
    {
        var row = Kit.Row(
            "Content",
            UIPowerupStoreItemDataV2.Gap,
            new UIPowerupStoreItemDataV2().Layout().Hidden().Bind(out template)
        );
        (row.Alignment, row.SizesWidth, row.SizesHeight) = (Alignment.Left, false, false);
        // The row's width follows its cards, which gives the view something to scroll: nine cards
        // take 9 * 276 + 8 * 13 = 2588 against 1721 visible.
        row.With(new ContentFitter { Horizontal = ContentFit.Preferred });
        // Anchored along the viewport's left edge from bottom to top, so a size of zero means full
        // height; the width comes from the fitter. The left pivot makes the row grow to the right.
        var rect = row.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Anchors.BottomLeft, Anchors.TopLeft, Anchors.Left);
        (rect.Offset, rect.Size) = (Vector2.Zero, Vector2.Zero);
        content = row.Object;
        // The mask cuts off cards that run past the shelf.
        var viewport = Kit.Sheet("Viewport", Color.Clear, row).With(new RectMask());
        var scroll = Kit.Group("Scroll View", viewport)
            .Fill()
            .Add(
                new ScrollView
                {
                    Content = rect,
                    Viewport = viewport.Rect,
                    Vertical = false,
                }
            );
        return Kit.Group(name, scroll).At(Anchors.Center, 0, y, RowWidth, RowHeight);
    }
}
