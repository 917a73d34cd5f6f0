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
        // TODO(UISkillTreeController): Kur on "RightSideWindows/ui_page_skill/skillbuttons" and its child "Image", with _btnSkillUpgrade, FreeSkillPoints, SkillUpgrade, sagaYasla, adW 112
    }
}
