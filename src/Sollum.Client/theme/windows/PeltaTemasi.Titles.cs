/*
 * Lines up the title bar, its text and the close button with the frame of each window that has all
 * three pieces. Basliklar picks the windows by the title's name and sprite, and FitTitle derives
 * every position from the frame's top right corner. Item windows may get a lower bar, since
 * RoomAboveItems measures what their grid leaves free.
 */
namespace Sollum.Client;

public static partial class PeltaTemasi
{
    private const float TitleBand = 90;
    private const float TitleCloseSize = 72;
    private const float TitleRim = 12;

    /// <summary>Fits the title bar and the close button of every framed window to its frame.</summary>
    [Restyle(RestyleStep.WindowTitles)]
    public static void Basliklar(SceneObject kok)
    {
        var band = Sp("mh_baslik");
        foreach (
            var title in kok.GetAllInSubtree<Image>().Where(image => image.Name == "bg_title" && image.Sprite == band)
        )
        {
            var window = title.Object.Parent!;
            if (window.Find("bg_prefab") is { } frame && window.Find("btn_close") is { } close)
                FitTitle(title.Rect, frame.Rect, close.Rect, kok);
        }
    }

    private static void FitTitle(UiRect title, UiRect frame, UiRect close, SceneObject kok)
    {
        var window = title.Object.Parent!;
        // The offset is the frame's centre, so half the size leads to its top right corner, and
        // the rim moves that point inwards.
        var corner = frame.Offset + frame.Size / 2 - new Vector2(TitleRim);
        var width = frame.Size.X - 2 * TitleRim;
        // Only a room between 36 and 90 makes the bar lower; anything else gets the full 90. A
        // room of 60 gives a close button of 68, and from 64 upwards it stays at 72.
        var (height, closeSize) = RoomAboveItems(window, corner.Y) is > 36 and < TitleBand and var room
            ? (room, Math.Min(room + 8, TitleCloseSize))
            : (TitleBand, TitleCloseSize);
        var middle = corner.Y - height / 2;
        (title.Offset, title.Size) = (new Vector2(frame.Offset.X, middle), new Vector2(width, height));

        var labels = title.Object.Children.Select(child => child.Get<Label>()).OfType<Label>().ToList();
        // The close button's width plus 24 is kept free on both sides, so the text stays centred:
        // a bar of 600 with a button of 72 leaves 408.
        labels.ForEach(label => FitTitleText(label, width - 2 * (closeSize + 24), height));
        if (labels.Count == 0 && BOS_BASLIK.TryGetValue(PencereAdi(window), out var text))
            Uzat(
                YeniYazi(
                    title.Object,
                    "mh_baslik_yazi",
                    kok.GetInSubtree<Label>(),
                    text,
                    default,
                    default,
                    46,
                    Color.White,
                    true
                ).Rect
            );

        (close.Offset, close.Size) = (
            new Vector2(corner.X - 12 - closeSize / 2, middle),
            new Vector2(closeSize, closeSize * 49 / 48)
        );
        close.LocalScale = Vector3.One;
        close.Get<Image>()?.HitPadding = -24;
    }

    /// <summary>The height that an item window's grid leaves for its title.</summary>
    private static float RoomAboveItems(SceneObject window, float top) =>
        window.Find("NewItemBg (1)")?.Rect is { } grid
            ? top - (grid.Offset.Y + grid.Size.Y / 2 - (grid.Get<GridLayout>()?.Padding.Top ?? 0)) - 4
            : TitleBand;

    private static void FitTitleText(Label label, float width, float band)
    {
        // The font size is read before automatic sizing is switched on, as both limits derive from
        // it. With a size of 46 in a band of 60 the largest is 42 and the smallest 20.7.
        var (rect, size, isLow) = (label.Rect, label.FontSize, band < TitleBand);
        rect.Offset = Vector2.Zero;
        // Where the anchors differ the rect stretches with its parent, so only a fixed width is
        // set.
        if (rect.AnchorMin.X == rect.AnchorMax.X)
            rect.Size = new Vector2(width, Math.Max(rect.Size.Y, 50));
        if (isLow && rect.AnchorMin.Y == rect.AnchorMax.Y)
            rect.Height = band - 6;
        (label.Wrap, label.AutoSize, label.Alignment) = (false, true, Alignment.Center);
        (label.MaxFontSize, label.MinFontSize) = isLow
            ? (Math.Min(size, 0.7f * band), size * 0.45f)
            : (size, size * 0.55f);
    }
}
