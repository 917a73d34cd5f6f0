/*
 * Builds the HUD's root panel and the right column's server-name bar, then fills in the wiring
 * step the fields that OnAwake and OnEnabled read. ListWindows must therefore run before the
 * controller wakes.
 */
namespace Sollum.Client;

public partial class UIInGameController
{
    [ScenePiece(ScreenLayer.Hud)]
    private Component Layout() => Kit.Group("ingamepanel").Fill().With(new FadeGroup());

    [ScenePiece(UIRightColumn.Piece.ServerName)]
    private static Component ServerNameLayout() =>
        UIRightColumn.Bar("btn_server", "").Set(bar => bar.Caption().Colored(Kit.Gold));

    /// <summary>Wakes every sliding panel of the HUD, and whatever else is marked with a <see cref="UIInitializer"/>.</summary>
    [SceneWiring(SceneWiringStep.HudWindows)]
    private static void ListWindows(SceneObject root)
    {
        var hud = root.Find<UIInGameController>(MainScene.Hud)!;
        hud._txtServerName = root.Find<Button>(UIRightColumn.Path + "/btn_server")!.Caption();
        hud.DeadMessageBoxParentTransform = Kit.Group("DeadMessageBoxParent").Fill().In(hud.Object);
        // The test is made per object, so a window with both the marker and a closing panel is
        // listed once.
        hud._initializerUIList.AddRange(
            hud.Object.Subtree()
                .Where(part => part.Has<UIInitializer>() || part.Get<UIAnimatedPanel>() is { CloseOnAwake: true })
        );
        // OnAwake later activates each of these through Wake.
        foreach (var window in hud._initializerUIList)
            window.SetActive(false);
    }
}
