/*
 * Lays the existing inventory window and magic bag out on new drawings: old decoration is hidden,
 * pictures are added, and buttons, coins and slots are found by name and moved. Envanter2 does the
 * inventory and then calls SihirliCanta2 for the magic bag. Places are written as points of the
 * drawing, and InventoryPoint and MagicBagPoint turn them into offsets in the interface, so a part
 * is moved by changing its drawing point.
 */
namespace Sollum.Client;

public static partial class PeltaTemasi
{
    /// <summary>
    /// Interface units for one unit of the drawing: the 512 by 645 ground becomes 1100.8 by
    /// 1386.75.
    /// </summary>
    private const float InventoryFactor = 2.15f;
    private const float MagicBagFactor = 0.96f;

    // The worn slots lie on the drawing in the inventory's own order, three to a row.
    private static readonly float[] InventoryColumns = [354, 409, 464];
    /// <summary>
    /// With three columns this gives fifteen places. Cell 4 takes column 4 % 3 = 1 and row 4 / 3 =
    /// 1, the point (409, 166). A worn slot whose index in EquipmentNames is 15 or more would need
    /// another row here.
    /// </summary>
    private static readonly float[] InventoryRows = [112, 166, 219, 273, 326];

    private static readonly float[] MagicBagColumns = [112, 281, 450];
    private static readonly float[] MagicBagRows = [192, 313];
    /// <summary>
    /// The order sets the place, three to a row: "grelm2" at index 3 goes to column 0 of row 1, the
    /// point (112, 313).
    /// </summary>
    private static readonly string[] MagicBagCells = ["fairy", "costume", "tatto", "grelm2", "wing", "grelm1"];

    /// <summary>Lays the inventory out on its drawing, and then the magic bag.</summary>
    [SecondWave(SecondWaveStep.Inventory, "envanter")]
    public static void Envanter2(SceneObject ig)
    {
        // Checked before anything is hidden: without the window or the ground sprite the old look
        // stays whole, and a ground that is already there means the work is done. The magic bag is
        // then left alone too.
        if (
            Bul(ig, "RightSideWindows/inventory/ui_inventory") is not { } window
            || window.Find("inv_zemin") is not null
            || Sp("inv_zemin") is null
        )
            return;
        foreach (
            var name in new[] { "bg_title", "invbg", "bg (12)", "bg (13)", "bg (5)", "ayrac", "txt_title", "bg (6)" }
        )
            Gizle(window, name);

        // The drawing has clear margins, which must not keep the pointer from the world.
        AsGround(
            InventoryPicture(window, "inv_zemin", 256, 322.5f, 512, 645),
            new Insets(130 * InventoryFactor, 52 * InventoryFactor, 0, 20 * InventoryFactor)
        );
        InventoryPicture(window, "inv_baslik", 248, 109, 125, 30);
        InventoryPicture(window, "inv_pus_yazi", 173, 207.5f, 26, 74);
        InventoryButtons(window);
        InventoryCoins(Bul(window, "NewCoinBG"));
        // The same point as the last worn cell, column 2 of row 4.
        PlaceOnInventory(Bul(window, "ItemRemoveArea"), 464, 326, 50, 50);
        if (Bul(window, "panel_itemicon") is { } slots)
            InventorySlots(slots);
        // The magic bag is looked up from the window's parent, not inside the window itself.
        Dene("magicbag", () => SihirliCanta2(window.Parent!));
    }

    /// <summary>Lays the magic bag out on its drawing.</summary>
    public static void SihirliCanta2(SceneObject inventory)
    {
        if (
            Bul(inventory, "ui_extra_magicbag") is not { } bag
            || bag.Find("pb_zemin") is not null
            || Sp("pb_zemin") is null
        )
            return;
        bag.Rect.Scaled(0.9f).Offset = new Vector2(-461.4f, 11.8f);
        bag.Children.Where(child =>
                child.Name is "bg" or "bg (1)" or "bg (2)" || child.Name.StartsWith("txt_cosmetics")
            )
            .ToggleAll(false);

        // Points are in drawing units here, but sizes are already multiplied by MagicBagFactor:
        // 548.16 is 571 * 0.96, and 1280.64 is 1334 * 0.96.
        AsGround(Picture("pb_zemin", 285.5f, 667, 548.16f, 1280.64f), new Insets(0, 0, 0, 680));
        Picture("pb_baslik_pus", 283.5f, 57, 456, 80.64f);
        Picture("pb_baslik_mb", 283.5f, 489, 456, 80.64f);
        if (Bul<Label>(bag, "txt_time") is { } time)
        {
            Konum(time.Rect, ORTA, MagicBagFramePoint(285.5f, 562), new Vector2(500, 40));
            FitInventoryText(time, 12, 22, Alignment.Center);
        }
        if (Bul(bag, "bag_item_panel") is { } panel)
            MagicBagSlots(panel);

        Image Picture(string sprite, float x, float y, float width, float height) =>
            YeniResim(bag, sprite, sprite, MagicBagFramePoint(x, y), new Vector2(width, height))
                .Set(image => image.KeepAspect = true);
    }

    private static void InventoryButtons(SceneObject window)
    {
        foreach (var close in window.Children.Where(child => child.Name.StartsWith("btn_close")))
            Dress(close, "inv_x", 494, 76, 62, 46);
        Dress(Bul(window, "btn_extra"), "inv_pus_ok", 151.5f, 207.5f, 28, 68);
        // Shares its place and sprite with btn_extra; the scale of -1 mirrors the arrow so that it
        // points the other way.
        Dress(Bul(window, "btn_extraclose"), "inv_pus_ok", 151.5f, 207.5f, 28, 68)?.Transform.LocalScale = new Vector3(
            -1,
            1,
            1
        );
        Dress(Bul(window, "btn_item_arrangement"), "inv_duzen", 166, 331, 27, 27);
        Dress(Bul(window, "btn_vip"), "inv_vip", 185, 377, 68, 28);
        Dress(Bul(window, "btn_crossexc"), "inv_cross", 257, 377, 68, 28);
        Dress(Bul(window, "btn_craft"), "inv_craft", 329, 377, 68, 28);
        Dress(Bul(window, "btnRefund"), "inv_refund", 465, 348.5f, 42, 18);

        // Moves a button, gives it the sprite, and hides its children, which would otherwise show
        // over the new picture. The button is handed back, null included, so that a caller can go
        // on with it.
        static SceneObject? Dress(SceneObject? button, string sprite, float x, float y, float width, float height)
        {
            PlaceOnInventory(button, x, y, width, height);
            Resim(button, null, sprite, alfa: 1);
            button?.Children.ToggleAll(false);
            return button;
        }
    }

    private static void InventoryCoins(SceneObject? box)
    {
        PlaceOnInventory(box, 429, 377, 120, 22);
        // Only the box's own picture turns clear; the box stays active because the amount is
        // inside it.
        box?.Get<Image>()?.Alpha = 0;
        if (Bul<Label>(box, "txt_title (1)") is { } amount)
            FitInventoryText(amount.Fill(new Insets(10, 0, 34.4f, 0)).Bold(), 14, 30, Alignment.Right);
    }

    private static void InventorySlots(SceneObject panel)
    {
        // The slots are children of the panel, which has an offset and a scale of its own. Each
        // point therefore loses the panel's offset and is divided by its scale: at a scale of 2, a
        // point 100 to the right of the panel becomes 50.
        var (origin, scale) = (panel.Rect.Offset, panel.Transform.LocalScale.X);
        foreach (var slot in panel.Children)
        {
            // The slot named "relic" takes the place of "pets". A child whose name is not in
            // EquipmentNames, such as the bag itself, gives -1 and is passed over.
            if (
                Array.IndexOf(UIInventoryController.EquipmentNames, slot.Name == "relic" ? "pets" : slot.Name)
                is not (>= 0 and var cell)
            )
                continue;
            Konum(
                slot.Rect,
                ORTA,
                (InventoryPoint(InventoryColumns[cell % 3], InventoryRows[cell / 3]) - origin) / scale,
                new Vector2(104)
            );
            ClearSlotGround(slot.Rect.Scaled(0.8f).Object);
        }

        if (Bul(panel, "Item_base") is not { } bag)
            return;
        var size = new Vector2(735.3f, 430) / scale;
        Konum(bag.Rect, ORTA, (InventoryPoint(319, 507) - origin) / scale, size);
        // Seven columns and four rows, with gaps of 2: six gaps take 12 of the width and three
        // take 6 of the height. At a panel scale of 1 a cell is (735.3 - 12) / 7, about 103.3, by
        // (430 - 6) / 4 = 106. A change of spacing or of the number of columns has to be carried
        // into these sums.
        if (bag.Get<GridLayout>() is { } grid)
            (grid.Padding, grid.Spacing, grid.CellSize, grid.Alignment) = (
                0,
                new Vector2(2),
                new Vector2((size.X - 12) / 7, (size.Y - 6) / 4),
                Alignment.TopLeft
            );
        foreach (var slot in bag.Children)
            ClearSlotGround(slot.Rect.Scaled(0.94f).Object);
    }

    private static void MagicBagSlots(SceneObject panel)
    {
        panel.Children.Where(child => child.Name == "bagitemsbg" || child.Name.StartsWith("itembg")).ToggleAll(false);
        foreach (var (cell, name) in MagicBagCells.Index())
        {
            var slot = Bul(panel, name);
            // For "wing", cell 4, the point (281, 313) becomes (-165.12, 241.34) before the
            // panel's offset is taken off and the slot is raised by 14.
            Konum(
                slot?.Rect,
                ORTA,
                MagicBagPoint(MagicBagColumns[cell % 3], MagicBagRows[cell / 3])
                    - panel.Rect.Offset
                    + new Vector2(0, 14),
                new Vector2(90)
            );
            ClearSlotGround(slot);
        }
        foreach (var slot in panel.Find("bagitems")?.Children ?? [])
            ClearSlotGround(slot);
    }

    // Points of the drawings count from the top left, with y downwards.
    private static Vector2 InventoryPoint(float x, float y) =>
        new((x - 256) * InventoryFactor - 135.5f, -45 - (y - 322.5f) * InventoryFactor);

    /// <summary>
    /// The drawing's centre, (285.5, 667), lands on (-160.8, -98.5). The y part is subtracted
    /// because the interface counts upwards.
    /// </summary>
    private static Vector2 MagicBagPoint(float x, float y) =>
        new((x - 285.5f) * MagicBagFactor - 160.8f, -98.5f - (y - 667) * MagicBagFactor);

    /// <summary>
    /// For parts that lie straight on the bag, such as its pictures and the time; slots inside the
    /// item panel use MagicBagPoint.
    /// </summary>
    private static Vector2 MagicBagFramePoint(float x, float y) => MagicBagPoint(x, y) - new Vector2(0, 30.7f);

    /// <summary>
    /// Takes place and size in drawing units and scales both. The point (464, 326) becomes (311.7,
    /// -52.525), and a size of 50 becomes 107.5.
    /// </summary>
    private static void PlaceOnInventory(SceneObject? part, float x, float y, float width, float height) =>
        Konum(part?.Rect, ORTA, InventoryPoint(x, y), new Vector2(width, height) * InventoryFactor);

    private static Image InventoryPicture(
        SceneObject window,
        string sprite,
        float x,
        float y,
        float width,
        float height
    ) =>
        YeniResim(window, sprite, sprite, InventoryPoint(x, y), new Vector2(width, height) * InventoryFactor)
            .Set(image => image.KeepAspect = true);

    /// <summary>
    /// Index 0 puts the drawing behind its siblings, so buttons and slots stay visible and get
    /// their clicks first. It takes hits itself so that a click between them does not fall through.
    /// </summary>
    private static void AsGround(Image drawing, Insets clearMargins) =>
        (drawing.TakesHits, drawing.HitPadding, drawing.Object.SiblingIndex) = (true, clearMargins, 0);

    /// <summary>
    /// Clears the picture but keeps the object, and passes over a slot that is missing or has no
    /// "BG".
    /// </summary>
    private static void ClearSlotGround(SceneObject? slot) => slot?.Find<Image>("BG")?.Alpha = 0;

    /// <summary>
    /// The text stays on one line and shrinks or grows between the two sizes to fit its box.
    /// </summary>
    private static void FitInventoryText(Label label, float least, float most, Alignment alignment) =>
        (label.AutoSize, label.MinFontSize, label.MaxFontSize, label.Color, label.Alignment, label.Wrap) = (
            true,
            least,
            most,
            KREM,
            alignment,
            false
        );
}
