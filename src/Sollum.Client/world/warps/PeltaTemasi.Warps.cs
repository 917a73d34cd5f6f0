/*
 * Restyles the selection mark of each toggle in the warp list, and does nothing if the list or the
 * highlight sprite is missing.
 */
namespace Sollum.Client;

public static partial class PeltaTemasi
{
    /// <summary>Gives the rows of the warp window the theme's highlight.</summary>
    [Restyle(RestyleStep.TeleportSelection)]
    public static void IsinlanmaSecimi(SceneObject ig)
    {
        const string Highlight = "pus_sekme_secili";
        if (Bul(ig, "RightSideWindows/ui_warp/panel_zone") is not { } list || Sp(Highlight) is null)
            return;
        foreach (var row in list.GetAllInSubtree<Toggle>())
        {
            // A mark that isn't an image gives way to the child of this name; a row with neither
            // is skipped.
            if ((row.Mark as Image ?? row.Object.Find<Image>("Image (4)")) is not { } mark)
                continue;
            Dilimli(mark, Highlight);
            mark.Colored(Color.White.WithAlpha(0.92f)).Fill(3).Scaled(1).Object.MoveToBack();
            row.Mark = mark;
        }
    }
}
