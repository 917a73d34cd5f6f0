namespace Sollum.Client;

// The small builders with which the private-message views draw their rows, bubbles and recording strip, in the classic
// look when the theme and its pictures are there and in a plain one otherwise.
public static partial class PeltaTemasi
{
    private const string PmFontYolu = "fonts & materials/LiberationSans SDF";

    private static Font? _pmFont;

    /// <summary>Whether the classic private-message pictures are there to build on.</summary>
    public static bool PmKit => Aktif && Sp("pm2_bg") is not null && Sp("pm3_mik") is not null;

    /// <summary>The height of the windows' header band.</summary>
    public static float PmBantY => 226.61185f;

    /// <summary>A theme sprite by name, or none.</summary>
    public static Sprite? PmSp(string ad) => Sp(ad);

    /// <summary>A child image at the parent's centre; sliced when its sprite has a border, plain without one.</summary>
    public static Image PmResim(SceneObject ust, string ad, string? sprite, Vector2 pos, Vector2 boy)
    {
        var image = YeniResim(ust, ad, sprite, pos, boy);
        image.Object.Layer = ust.Layer;
        return image;
    }

    /// <summary>A bold, centred line of text in the template's font, that takes no hits.</summary>
    public static Label Yazi2(SceneObject ust, string ad, Label? ornek, Vector2 pos, Vector2 boy, float px, Color renk)
    {
        var label = YeniYazi(ust, ad, ornek, "", pos, boy, px, renk, kalin: true);
        label.Object.Layer = ust.Layer;
        (label.Margins, label.AutoSize) = (default, false);
        return label;
    }

    /// <summary>A line of text of the kit: its font, weight, alignment and text, cut with an ellipsis.</summary>
    public static Label PmYazi(
        SceneObject ust,
        string ad,
        Label? ornek,
        string metin,
        Vector2 pos,
        Vector2 boy,
        float px,
        Color renk,
        Alignment hiza,
        bool kalin
    )
    {
        var label = Yazi2(ust, ad, ornek, pos, boy, px, renk);
        if (Aktif)
            PmYaziTipi(label);
        (label.Bold, label.Alignment, label.Text, label.Overflow) = (kalin, hiza, metin, TextOverflow.Ellipsis);
        return label;
    }

    /// <summary>Gives a text the kit's font, in bold; a font that cannot be found is looked for again next time.</summary>
    public static void PmYaziTipi(Label? yazi)
    {
        if (yazi is null)
            return;
        _pmFont ??= BuiltInResources.Load<Font>(PmFontYolu) ?? Font.Default;
        if (_pmFont is null)
            return;
        yazi.Font = _pmFont;
        yazi.Bold = true;
    }

    /// <summary>The same as <see cref="PmYaziTipi"/>.</summary>
    public static void PmFont(Label yazi) => PmYaziTipi(yazi);

    /// <summary>A picture button of the kit, tinted when pressed.</summary>
    public static Button PmTus(SceneObject ust, string ad, string sprite, Vector2 pos, Vector2 boy, Action? tik)
    {
        var image = PmResim(ust, ad, sprite, pos, boy);
        (image.Mode, image.KeepAspect, image.TakesHits) = (ImageMode.Simple, true, true);
        var button = image.Object.Add(new Button { TargetGraphic = image });
        PmTusGecis(button);
        if (tik is not null)
            button.Clicked.Add(tik);
        return button;
    }

    /// <summary>The kit's tint for a pressed button.</summary>
    public static void PmTusGecis(Button? b) => GorevTusGecis(b);
}
