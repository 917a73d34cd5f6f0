/*
 * Rewrites the brand in the scene's labels by running each text through BrandWords, then dresses
 * the guide window's title bar and close button. The guide's title is built once, with its child
 * mh_yazi as the mark.
 */
namespace Sollum.Client;

public static partial class PeltaTemasi
{
    // Whole phrases come before the word that is in them.
    private static readonly (string Old, string New)[] BrandWords =
    [
        ("Quessa Online World", "Zq Mobile"),
        ("QUESSA ONLINE WORLD", "ZQ MOBILE"),
        ("QUESSA ONLINE", "ZQ MOBILE"),
        ("Quessa Games", "Zq Mobile"),
        ("QUESSA ELMAS", "VARLEN CASH"),
        ("Quessa", "Zq Mobile"),
        ("QUESSA", "ZQ MOBILE"),
    ];

    /// <summary>Puts the theme's brand into every text of the scene, and on the guide's title.</summary>
    [Restyle(RestyleStep.Brand)]
    public static void Marka(SceneObject kok, SceneObject ig)
    {
        // Only labels that hold the word, in any casing, are written to. Each pair works on the
        // result of the pair before it, so a phrase already replaced offers nothing to the single
        // words at the end of the table.
        foreach (
            var label in kok.GetAllInSubtree<Label>()
                .Where(label => label.Text.Contains("quessa", StringComparison.OrdinalIgnoreCase))
        )
            label.Text = BrandWords.Aggregate(label.Text, (text, word) => text.Replace(word.Old, word.New));

        var guide = ig.Find("ui_wikipadia");
        if (Bul<Image>(guide, "tr_wiki/bg_baslik") is { } title && title.Object.Find("mh_yazi") is null)
        {
            Dilimli(title, "mh_baslik");
            Uzat(
                YeniYazi(
                    title.Object,
                    "mh_yazi",
                    kok.GetInSubtree<Label>(),
                    "ZQ MOBILE WIKI",
                    default,
                    default,
                    40,
                    Color.White,
                    true
                ).Rect
            );
        }
        Resim(guide, "btn_close", "mh_x");
    }
}
