/*
 * Hands the stat and skill buttons to ZqPuanPaneli.Kur, which adds a panel only if the container
 * and the buttons are there. The free points go in as functions, so the panel reads the current
 * number each time.
 */
namespace Sollum.Client;

public static partial class PeltaTemasi
{
    /// <summary>Turns the buttons that spend stat and skill points into point panels.</summary>
    [Restyle(RestyleStep.PointPanels)]
    public static void PuanPanelleri(SceneObject ig)
    {
        var stats = Bul(ig, "ui_all_page/page_state/statButtons")?.Rect;
        var statButtons = ig.GetInSubtree<UICharacterInfoPanelController>()?.StatButtons;
        ZqPuanPaneli.Kur(
            stats,
            stats,
            statButtons,
            () => MainPlayer.Instance?.FreeStatPoints.Value ?? 0,
            GameOpcodes.StatUpgrade,
            sagaYasla: false,
            adW: 62
        );

        // Here the background is a child of the container, while the stat panel uses one rect for
        // both.
        var skills = Bul(ig, "RightSideWindows/ui_page_skill/skillbuttons");
        ZqPuanPaneli.Kur(
            skills?.Rect,
            Bul(skills, "Image")?.Rect,
            ig.GetInSubtree<UISkillTreeController>()?.UpgradeButtons,
            () => MainPlayer.Instance?.FreeSkillPoints.Value ?? 0,
            GameOpcodes.SkillUpgrade,
            sagaYasla: true,
            adW: 112
        );
    }
}
