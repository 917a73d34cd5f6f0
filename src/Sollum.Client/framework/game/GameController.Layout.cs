/*
 * Prepares the controller for the scene: Layout fills the rank icon table and returns the holder
 * object, and FindHud stores the HUD's fade group and FPS counter, building a hidden counter if
 * there is none.
 */
namespace Sollum.Client;

public partial class GameController
{
    [ScenePiece(ServiceOrder.Game)]
    private Component Layout()
    {
        // Index supplies the sprite number: ranks 2 to 10 are entry 1 and use "rank/nation_1".
        // Ranks above 200 match no range.
        foreach (var (index, (first, last)) in new[] { (1, 1), (2, 10), (11, 40), (41, 100), (101, 200) }.Index())
            RankSymbolDatas.Add(
                new RankSymbolData(
                    Kit.Sprite($"rank/nation_{index}"),
                    Kit.Sprite($"rank/personal_{index}"),
                    first,
                    last
                )
            );
        return Kit.Holder(nameof(GameController));
    }

    [SceneWiring(SceneWiringStep.FindHud)]
    private static void FindHud(SceneObject root)
    {
        var (game, hud) = (root.GetInSubtree<GameController>()!, root.Find(MainScene.Hud)!);
        game._canvasGroup = hud.Get<FadeGroup>()!;
        game.FPSCounter = (
            hud.GetInSubtree<FpsCounter>() ?? FpsCounter.Build().At(Anchors.Top, 0, -4).Hidden().In(hud)
        ).Object;
    }
}
