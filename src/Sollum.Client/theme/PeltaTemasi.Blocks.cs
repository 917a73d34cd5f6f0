namespace Sollum.Client;

// The vocabulary of the restyles. Whatever is missing makes an operation do nothing, and the restyle goes on.
public static partial class PeltaTemasi
{
    /// <summary>The centre anchor.</summary>
    public static readonly Vector2 ORTA = new(0.5f, 0.5f);

    /// <summary>Makes a rectangle fill its parent.</summary>
    public static void Uzat(UiRect? rt)
    {
        if (rt is null)
            return;
        (rt.Pivot, rt.LocalScale) = (ORTA, Vector3.One);
        rt.Stretch();
    }

    /// <summary>Places a rectangle's centre at an offset from one anchor, at scale 1.</summary>
    public static void Konum(UiRect? rt, Vector2 capa, Vector2 pos, Vector2 boy) =>
        rt?.Pin(capa, pos, boy, ORTA).LocalScale = Vector3.One;

    /// <summary>Places the rectangle at a path, with a pivot and a scale.</summary>
    public static void Rt(
        SceneObject? kok,
        string? yol,
        Vector2 capa,
        Vector2 pivot,
        Vector2 pos,
        Vector2 boy,
        float olcek
    ) => Bul<UiRect>(kok, yol)?.Pin(capa, pos, boy, pivot).LocalScale = new Vector3(olcek, olcek, 1);

    /// <summary>Shows a theme sprite, sliced.</summary>
    public static void Dilimli(Image? im, string sprite)
    {
        if (Sp(sprite) is { } found && im is not null)
            (im.Sprite, im.Mode) = (found, ImageMode.Sliced);
    }

    /// <summary>Shows a theme sprite in its own proportions on the image at a path. A negative alpha changes none.</summary>
    public static void Resim(SceneObject? kok, string? yol, string sprite, float alfa = -1)
    {
        if (Bul<Image>(kok, yol) is not { } image || Sp(sprite) is not { } found)
            return;
        (image.Sprite, image.Mode, image.KeepAspect) = (found, ImageMode.Simple, true);
        if (alfa >= 0)
            image.Alpha = alfa;
    }

    /// <summary>Adds an image that takes no hits, sliced if its sprite has a border.</summary>
    public static Image YeniResim(SceneObject ust, string ad, string? sprite, Vector2 pos, Vector2 boy)
    {
        var found = sprite is null ? null : Sp(sprite);
        var sliced = found is not null && found.Border != Vector4.Zero;
        return NewChild(ust, ad, pos, boy)
            .Add(
                new Image
                {
                    Sprite = found,
                    Mode = sliced ? ImageMode.Sliced : ImageMode.Simple,
                    TakesHits = false,
                }
            );
    }

    /// <summary>Adds a centred line of text that takes no hits, in the font of <paramref name="ornek"/>.</summary>
    public static Label YeniYazi(
        SceneObject ust,
        string ad,
        Label? ornek,
        string metin,
        Vector2 pos,
        Vector2 boy,
        float px,
        Color renk,
        bool kalin
    ) =>
        NewChild(ust, ad, pos, boy)
            .Add(
                new Label
                {
                    Font = ornek?.Font,
                    Text = metin,
                    Color = renk,
                    FontSize = px,
                    Bold = kalin,
                    Alignment = Alignment.Center,
                    Wrap = false,
                    TakesHits = false,
                }
            );

    private static SceneObject NewChild(SceneObject parent, string name, Vector2 offset, Vector2 size) =>
        UiRect.Create(name, parent).Pin(ORTA, offset, size).Object;
}
