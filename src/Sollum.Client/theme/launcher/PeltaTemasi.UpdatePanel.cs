/*
 * Restyles the launcher's update panel into a dark veil with a framed body, a title band, a
 * message and a row of buttons. GuncellemePaneli does the work once and reuses the scene's own
 * labels and buttons, which PlaceOnTop moves over the new frame. EnUsteAl then keeps the panel in
 * front each time it is shown.
 */
namespace Sollum.Client;

// The launcher's panel for a build that the version server no longer accepts.
public static partial class PeltaTemasi
{
    private static void GuncellemePaneli(SceneObject kap)
    {
        // The body doubles as the mark of a finished panel. The button sprite is checked before
        // anything changes, so a missing one leaves the old panel whole.
        if (
            kap.Find<UiRect>("Panel_update")?.Object is not { } panel
            || panel.Find("mh_gp_govde") is not null
            || Sp("hb_bos") is null
        )
            return;
        Uzat(panel.Rect);
        // The veil takes hits, so presses beside the body do not reach what lies behind the panel.
        if (panel.Get<Image>() is { } veil)
            (veil.Color, veil.TakesHits) = (Color.Black.WithAlpha(0.7f), true);
        Gizle(panel, "Image");

        // The body's top edge is at 10 + 430 / 2 = 225 and the band's at 183 + 60 / 2 = 213, which
        // leaves a rim of 12, the same as at the sides: (980 - 956) / 2.
        var body = YeniResim(panel, "mh_gp_govde", "mh_govde", new(0, 10), new(980, 430));
        (body.TakesHits, body.Object.SiblingIndex) = (true, 1);
        var band = YeniResim(panel, "mh_gp_bant", "mh_baslik", new(0, 183), new(956, 60));
        band.Object.SiblingIndex = 2;

        if (PlaceOnTop(panel.Find<Label>("txt_title"), band.Rect.Offset, new(840, 50)) is { } title)
        {
            FitText(title, ALTIN_KIT, 22, 36);
            title.Bold = true;
        }
        if (PlaceOnTop(panel.Find<Label>("txt_message"), new(0, 30), new(880, 170)) is { } message)
        {
            FitText(message, KREM, 20, 32, wrap: true);
            message.Overflow = TextOverflow.Ellipsis;
        }
        // The last child with a row layout wins; the fixed name is only the fallback.
        if ((panel.Children.LastOrDefault(child => child.Has<RowLayout>()) ?? panel.Find("Image (1)")) is { } row)
            RestyleUpdateButtons(row);
        panel.GetOrAdd<EnUsteAl>();
    }

    private static void RestyleUpdateButtons(SceneObject row)
    {
        row.SetActive(true);
        PlaceOnTop(row.Rect, new(0, -135), new(900, 80));
        // The layout must not size its children, or the 300 by 76 given to each button below would
        // be lost.
        if (row.Get<RowLayout>() is { } layout)
            (layout.Spacing, layout.Alignment, layout.SizesWidth, layout.SizesHeight, layout.ExpandsWidth) = (
                40,
                Alignment.Center,
                false,
                false,
                false
            );

        foreach (var button in row.Children.Where(child => child.Has<Button>()))
        {
            button.Rect.Size = new Vector2(300, 76);
            if (button.Get<Image>() is { } image)
                (image.SwappedSprite, image.Color) = (null, Color.White);
            Dilimli(button.Get<Image>(), "hb_bos");
            foreach (var caption in button.GetAllInSubtree<Label>())
            {
                FitText(caption, CAM2, 18, 32);
                caption.Bold = true;
            }
        }

        if (!Device.IsIOS)
            return;
        Gizle(row, "btn_download");
        row.Find("btn_update")?.GetAllInSubtree<Label>().ForEach(caption => caption.Text = "Update (TestFlight)");
    }

    /// <summary>
    /// Returns the part it was given, so a missing one comes back as null and the caller's pattern
    /// skips its styling.
    /// </summary>
    private static TPart? PlaceOnTop<TPart>(TPart? part, Vector2 position, Vector2 size)
        where TPart : Component
    {
        Konum(part?.Object.Rect, ORTA, position, size);
        part?.Object.MoveToFront();
        return part;
    }

    /// <summary>Brings its object to the front whenever that is shown.</summary>
    public sealed class EnUsteAl : Component
    {
        protected override void OnEnabled() => Object.MoveToFront();
    }
}
