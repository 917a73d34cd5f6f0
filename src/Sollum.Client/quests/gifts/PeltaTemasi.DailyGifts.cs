namespace Sollum.Client;

public static partial class PeltaTemasi
{
    private const float GiftCardWidth = 1675;

    // The "OK" of a day that cannot be claimed now, greyed so that it does not pass for a button.
    private static readonly Color GR_OK_SOLUK = Color.FromBytes(108, 108, 108);
    private static readonly Color GR_OK_YAZI_SOLUK = Color.FromBytes(150, 150, 150);

    /// <summary>
    /// Lays the daily gift window out on the theme's full-size picture: the old decorations go, the close button and
    /// the toggle move to the picture's corners, and the day cards take the theme's small cards. What the picture's
    /// margin places from the window's left or right edge is placed from its middle by the same amount, which is the
    /// same place at any width and stays right when the window is resized.
    /// </summary>
    [Restyle(RestyleStep.DailyReward)]
    public static void GunlukOdul(SceneObject ig)
    {
        if (ig.Find("ui_daily_gift/panel_mainpage") is not { } page || Sp("gr_zemin") is null)
            return;
        // The margin m = (width − card) / 2 cancels out: m + x from the left edge is x − card / 2 from the middle.
        const float FromLeft = -GiftCardWidth / 2;
        if (Bul<Image>(page, "bg (3)") is { } background)
        {
            Konum(background.Rect, ORTA, Vector2.Zero, new Vector2(GiftCardWidth, 1065));
            (background.Sprite, background.Mode, background.Color) = (Sp("gr_zemin"), ImageMode.Simple, Color.White);
        }
        foreach (
            var old in (string[])
                ["bg (1)", "bg (2)", "bg (4)", "bg (5)", "bg (6)", "bg (7)", "Text (SDF)", "Text (SDF) (1)"]
        )
            Gizle(page, old);
        if (Bul<UiRect>(page, "btn_close") is { } close)
        {
            close.Pin(new Vector2(0.5f, 1), new Vector2(-FromLeft - 40, -26), new Vector2(48, 44), ORTA).LocalScale =
                Vector3.One;
            Resim(page, "btn_close", "gr_x");
            if (close.Object.Get<Button>() is { } button)
            {
                button.Sprites = default;
                GorevTusGecis(button);
            }
        }
        if (Bul<UiRect>(page, "panel_item") is { } grid)
        {
            grid.Pin(ORTA, new Vector2(FromLeft + 440, -20), new Vector2(820, 600), ORTA).LocalScale = Vector3.One;
            if (grid.Object.Get<GridLayout>() is { } cells)
            {
                (cells.CellSize, cells.Spacing, cells.Padding, cells.Columns) = (
                    new Vector2(100, 134),
                    new Vector2(12, 10),
                    default,
                    7
                );
                (cells.FillsDownwards, cells.Alignment) = (false, Alignment.TopLeft);
            }
            foreach (var card in grid.Object.GetAllInSubtree<UIDailyGiftsItemData>(activeOnly: false))
                GunlukOdulKutusu(card.Object);
        }
        if (Bul<UiRect>(page, "btn_dont_show") is { } toggle)
            toggle.Pin(new Vector2(0.5f, 0), new Vector2(FromLeft + 60, 36), new Vector2(40, 40), ORTA).LocalScale =
                Vector3.One;
        if (Bul<Label>(page, "Text (SDF) (2)") is { } caption)
        {
            caption
                .Rect.Pin(
                    new Vector2(0.5f, 0),
                    new Vector2(FromLeft + 780, 36),
                    new Vector2(640, 40),
                    caption.Rect.Pivot
                )
                .LocalScale = Vector3.One;
            (caption.Alignment, caption.AutoSize, caption.FontSize, caption.Color) = (
                Alignment.Left,
                false,
                22,
                GOREV_MAT
            );
        }
    }

    /// <summary>Gives a day card the theme's small card, its "OK" pill and its tick.</summary>
    public static void GunlukOdulKutusu(SceneObject? k)
    {
        if (k is null || k.Find("gr_ok") is not null)
            return;
        YeniResim(k, "gr_kutu", "gr_kutu", new Vector2(0, 10), new Vector2(100, 123)).Object.SiblingIndex = 0;
        if (k.Find("ItemBase_NEW") is { } slot)
        {
            Konum(slot.Rect, ORTA, new Vector2(0, -4), new Vector2(84, 84));
            Gizle(slot, "Frame");
        }
        var day = k.Find<Label>("txt_day");
        if (day is not null)
        {
            Konum(day.Rect, ORTA, new Vector2(0, 59), new Vector2(96, 24));
            GorevYazi(day, 16, KREM, Alignment.Center, kalin: true, sar: false);
            day.Margins = default;
        }
        YeniResim(k, "gr_ok", "gr_ok", new Vector2(0, -56), new Vector2(86, 28));
        if (day is not null)
            YeniYazi(k, "gr_ok_yazi", day, "OK", new Vector2(0, -56), new Vector2(80, 24), 15, CAM, kalin: true);
        GunlukOdulOk(k, k.Get<UIDailyGiftsItemData>() is { ClaimType: UIDailyGiftsItemData.Claimable });
        if (k.Find("Claimable") is { } claim)
        {
            Konum(claim.Rect, ORTA, new Vector2(0, -56), new Vector2(86, 28));
            if (claim.Get<Image>() is { } face)
                (face.Sprite, face.Color) = (null, Color.White.WithAlpha(0.004f));
            foreach (var label in claim.GetAllInSubtree<Label>(activeOnly: false))
                label.Object.SetActive(false);
            GorevTusGecis(claim.Get<Button>());
        }
        if (k.Find("NotClaimable") is { } notYet)
            Konum(notYet.Rect, ORTA, new Vector2(0, 10), new Vector2(100, 123));
        if (k.Find("Claimed") is not { } claimed)
            return;
        Uzat(claimed.Rect);
        if (claimed.Find("Claimed_blackbg") is { } shade)
            Konum(shade.Rect, ORTA, new Vector2(0, -4), new Vector2(84, 84));
        Gizle(claimed, "Claimed_blackbg (1)");
        Gizle(claimed, "Claimed_blackbg (2)");
        if (claimed.Find<Image>("Claimed_bg_2") is { } tick)
        {
            Konum(tick.Rect, ORTA, new Vector2(0, -4), new Vector2(40, 37));
            (tick.Sprite, tick.Mode, tick.KeepAspect, tick.Color) = (Sp("gr_tik"), ImageMode.Simple, true, Color.White);
            foreach (var child in tick.Object.Children)
                child.SetActive(false);
        }
    }

    /// <summary>
    /// Lights a day card's "OK" only on the day that can be claimed now: on the others it takes no press, and a lit
    /// one would look like a button that does nothing.
    /// </summary>
    public static void GunlukOdulOk(SceneObject k, bool alinabilir)
    {
        if (k.Find<Image>("gr_ok") is { } pill)
            pill.Color = alinabilir ? Color.White : GR_OK_SOLUK;
        if (k.Find<Label>("gr_ok_yazi") is { } yazi)
            yazi.Color = alinabilir ? CAM : GR_OK_YAZI_SOLUK;
    }
}
