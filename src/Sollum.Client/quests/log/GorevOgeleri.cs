namespace Sollum.Client;

/// <summary>The element builders of the quest log and the quest card: pictures and lines hung by their top-left corner.</summary>
public static class GorevOgeleri
{
    private static readonly Vector2 SolUst = new(0, 1);

    /// <summary>An image that takes no clicks, nine-sliced at the given density when asked.</summary>
    public static Image Resim(
        SceneObject ust,
        string ad,
        Sprite? sprite,
        Vector2 konum,
        Vector2 boy,
        bool dilimli = false,
        float carpan = 1
    ) =>
        UiRect
            .Create(ad, ust)
            .Pin(SolUst, konum, boy)
            .Object.Add(
                new Image
                {
                    Sprite = sprite,
                    Mode = dilimli ? ImageMode.Sliced : ImageMode.Simple,
                    BorderDensity = carpan,
                    TakesHits = false,
                }
            );

    /// <summary>One line of text that takes no clicks and ends in an ellipsis where it overflows.</summary>
    public static Label Yazi(
        Font? font,
        SceneObject ust,
        string ad,
        string? metin,
        Alignment hiza,
        bool kalin,
        float boyut,
        Color renk,
        Vector2 konum,
        Vector2 boy
    ) =>
        UiRect
            .Create(ad, ust)
            .Pin(SolUst, konum, boy)
            .Object.Add(
                new Label
                {
                    Font = font,
                    Text = metin ?? "",
                    FontSize = boyut,
                    Color = renk,
                    Alignment = hiza,
                    Bold = kalin,
                    Wrap = false,
                    Overflow = TextOverflow.Ellipsis,
                    TakesHits = false,
                }
            );
}
