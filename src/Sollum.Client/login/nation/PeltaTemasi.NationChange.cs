/*
 * Restyles the nation change window with a new frame, a closing cross and fixed places for its
 * cards, buttons and page controls. UlkeDegisimi2 is the entry; it sets up the window itself and
 * leaves the cross, the cards and the label style to the helpers below. Parts are found by object
 * name, so a name changed in the window's layout must be changed here too.
 */
namespace Sollum.Client;

public static partial class PeltaTemasi
{
    private static readonly Vector2 NationChangeSize = new(1277, 500);
    /// <summary>
    /// Centres of the four cards, counted from the middle of the window, about 320 apart; with
    /// cards 285 wide that leaves gaps of about 35.
    /// </summary>
    private static readonly float[] NationCardXs = [-480, -161, 159, 479];

    /// <summary>Restyles the nation change window.</summary>
    [SecondWave(SecondWaveStep.NationChange, "nation")]
    public static void UlkeDegisimi2(SceneObject ig)
    {
        // The frame nt_zemin, added below, doubles as the mark of a finished window, so a second
        // call changes nothing. Without its sprite the window keeps its old look whole.
        if (
            Bul(ig, "ui_nationchange") is not { } window
            || window.Find("nt_zemin") is not null
            || Sp("nt_zemin") is null
        )
            return;
        (window.Rect.Size, window.Rect.LocalScale) = (NationChangeSize, new Vector3(1.1f, 1.1f, 1));
        foreach (var name in new[] { "bg_title", "bg_border", "bg_border (1)", "bg_border (2)" })
            window.Find(name).Toggle(false);
        // Takes hits so that clicks between the controls stop at the window. It is added last, so
        // it must go to the back or it would cover the cards.
        YeniResim(window, "nt_zemin", "nt_zemin", Vector2.Zero, NationChangeSize)
            .Set(frame => frame.TakesHits = true)
            .Object.MoveToBack();

        AddNationCross(window);
        RestyleNationCards(Bul(window, "Panel"));
        foreach (var (name, x) in new[] { ("btn_reset", -168.5f), ("btn_ok", 0), ("btn_cancel", 168.5f) })
        {
            Konum(Bul<UiRect>(window, name), ORTA, new(x, -211), new(150, 42));
            TusStili2(Bul(window, name), "hb_bos", 20);
        }
        // The page controls get places although UpdatePage hides them whenever the cards are
        // filled.
        Konum(Bul<UiRect>(window, "btn_down"), ORTA, new(-578.5f, -211), new(56, 40));
        Konum(Bul<UiRect>(window, "btn_next"), ORTA, new(-388.5f, -211), new(56, 40));
        Konum(Bul<UiRect>(window, "txt_page"), ORTA, new(-483.5f, -211), new(130, 36));
        RestyleNationText(Bul<Label>(window, "txt_page"), KREM, 22);
    }

    private static void AddNationCross(SceneObject window)
    {
        var cross = YeniResim(window, "nt_x", "gr_x", new(614.5f, 230), new(38, 36));
        (cross.TakesHits, cross.KeepAspect) = (true, true);
        var button = cross.Add<Button>();
        GorevTusGecis(button);
        // Raises the Cancel button's own click, so both ways of closing run the same handlers; a
        // window without that button is just hidden.
        button.Clicked.Add(
            window.Find<Button>("btn_cancel") is { } cancel ? cancel.Clicked.Raise : () => window.SetActive(false)
        );
    }

    private static void RestyleNationCards(SceneObject? row)
    {
        if (row is null)
            return;
        Konum(row.Rect, ORTA, Vector2.Zero, NationChangeSize);
        // Left on, the layout group would line the cards up again and undo the places set below.
        row.Get<LayoutGroup>()?.Enabled = false;
        row.Get<Image>()?.TakesHits = false;
        // Zip stops at the shorter list, so a card beyond the fourth would keep its old place.
        foreach (var (card, x) in row.Children.Zip(NationCardXs))
        {
            Konum(card.Rect, ORTA, new(x, 10.5f), new(285, 375));
            Konum(Bul<UiRect>(card, "bg"), ORTA, new(0, -2), new(214, 300));
            // Switches off the image components and not the objects, because bg/RawImage beneath
            // carries the picture of the body.
            Bul(card, "bg")?.GetAllInSubtree<Image>().ForEach(image => image.Enabled = false);
            Konum(Bul<UiRect>(card, "raw_character"), ORTA, new(0, -2), new(214, 300));
            Konum(Bul<UiRect>(card, "panel_race"), ORTA, new(0, -166), new(270, 36));
            RestyleNationText(Bul<Label>(card, "panel_race/txt_race"), CAM2, 20);
            Konum(Bul<UiRect>(card, "panel_charname"), ORTA, new(0, 167.5f), new(270, 36));
            Konum(Bul<UiRect>(card, "panel_charname/txt_nick"), ORTA, Vector2.Zero, new(260, 32));
            RestyleNationText(Bul<Label>(card, "panel_charname/txt_nick"), KREM, 22);
        }
    }

    /// <summary>
    /// Keeps the text on one line and shrinks it, down to 12 at the smallest, so a long name gets
    /// smaller instead of wrapping.
    /// </summary>
    private static void RestyleNationText(Label? text, Color color, float size)
    {
        if (text is null)
            return;
        (text.Color, text.Bold, text.Alignment, text.Wrap, text.Margins) = (
            color,
            true,
            Alignment.Center,
            false,
            default
        );
        (text.AutoSize, text.MinFontSize, text.MaxFontSize) = (true, 12, size);
    }
}
