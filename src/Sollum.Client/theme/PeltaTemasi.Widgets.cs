namespace Sollum.Client;

public static partial class PeltaTemasi
{
    /// <summary>Hides a scroll view's bars for good.</summary>
    public static void ScrollbarKapat(ScrollView sr)
    {
        sr.HorizontalBar?.Object.SetActive(false);
        sr.VerticalBar?.Object.SetActive(false);
        (sr.HorizontalBar, sr.VerticalBar) = (null, null);
    }

    /// <summary>Gives a button the theme's usual way of showing that it is pressed or disabled.</summary>
    public static void GorevTusGecis(Button? b)
    {
        if (b is null)
            return;
        b.Transition = Transition.Tint;
        b.Tints = b.Tints with
        {
            Normal = Color.White,
            Hovered = Color.White,
            Focused = Color.White,
            Pressed = new Color(0.75f, 0.75f, 0.75f),
            Disabled = new Color(0.6f, 0.6f, 0.6f),
        };
    }

    /// <summary>The second wave's button: a sliced sprite under a bold cyan label of at most <paramref name="punto"/>.</summary>
    public static void TusStili2(SceneObject? b, string sprite, float punto)
    {
        if (b is null)
            return;
        if (b.Get<Image>() is { } image)
        {
            (image.SwappedSprite, image.Sprite) = (null, Sp(sprite));
            (image.Mode, image.Color, image.KeepAspect) = (ImageMode.Sliced, Color.White, false);
        }
        if (b.Get<Button>() is { } button)
        {
            button.Sprites = default;
            GorevTusGecis(button);
        }
        foreach (var label in b.GetAllInSubtree<Label>())
        {
            Uzat(label.Rect);
            (label.Color, label.Bold, label.Alignment) = (CAM2, true, Alignment.Center);
            (label.Margins, label.Wrap) = (default, false);
            (label.AutoSize, label.MinFontSize, label.MaxFontSize) = (true, 0.6f * punto, punto);
        }
    }
}
