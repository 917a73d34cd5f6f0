/*
 * Builds the siege panel and the siege banner as restyle steps on the in-game panel.
 */
namespace Sollum.Client;

public static partial class PeltaTemasi
{
    [Restyle(RestyleStep.SiegePanel)]
    public static void KusatmaPaneli(SceneObject ig) => CswPaneli.Kur(ig);

    [Restyle(RestyleStep.SiegeBanner)]
    public static void KusatmaBandi(SceneObject ig) => CswBant.Kur(ig);
}
