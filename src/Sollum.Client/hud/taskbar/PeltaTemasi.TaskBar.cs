/*
 * Puts the theme's sprites on the two end images that the task bar's layout creates empty, finding
 * them by the names "bg" and "bg (1)"; an end whose image or sprite is missing stays unchanged.
 */
namespace Sollum.Client;

public static partial class PeltaTemasi
{
    /// <summary>Gives the task bar the ornaments at its two ends.</summary>
    [Restyle(RestyleStep.TaskBarOrnaments)]
    public static void AltLogo(SceneObject ig)
    {
        var bar = Bul(ig, "ui_taskbar");
        Gizle(bar, "mh_zq_alt");
        foreach (var (path, sprite) in new[] { ("bg", "mh_alt_sol"), ("bg (1)", "mh_alt_sag") })
        {
            if (Bul<Image>(bar, path) is { } image && Sp(sprite) is { } ornament)
                (image.Sprite, image.Mode, image.Color) = (ornament, ImageMode.Simple, Color.White);
        }
    }
}
