using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class MarkerTests
{
    [Scenario(Window = true)]
    public void The_hunter_carries_his_quest_mark_and_townsfolk_of_a_trade_its_badge()
    {
        using var game = new Game().Still().ToWorld();
        game.Run(15); // the notices across the top pass
        var hunter = (Npc)LookAt(game, NpcModel.Hunter);
        game.Until(() => hunter.Object.GetInSubtree<GorevIsareti>() is { Gecen: > 0.3f });
        Assert.Null(hunter.Object.GetInSubtree<NpcRozetGorunum>());
        game.Picture("marker-quest");

        foreach (
            var (model, icon) in new[]
            {
                (NpcModel.Blacksmith, "npc_5"),
                (NpcModel.Merchant, "npc_7"),
                (NpcModel.Alchemist, "npc_6"),
                (NpcModel.Armourer, "npc_8"),
                (NpcModel.Jeweller, "npc_1"),
            }
        )
        {
            var npc = (Npc)LookAt(game, model);
            var badge = Assert.Single(npc.Object.GetAllInSubtree<NpcRozetGorunum>());
            Assert.Equal(icon, badge.Object.Find<WorldSprite>("Ikon")!.Sprite!.Name);
            Assert.All(
                badge.Transform.Parent!.Object.GetAllInSubtree<ParticleRenderer>(),
                old => Assert.False(old.Enabled)
            );
            game.Picture($"marker-badge-{model}".ToLowerInvariant());
        }

        var stone = (Npc)LookAt(game, NpcModel.ChaosStone, distance: 6);
        SmoothLookAt.instance!.yDeg = 16;
        var aura = stone.Object.Get<ChaosStoneEfekti>()!;
        game.Until(() => aura.Gecen > ChaosStoneEfekti.OLCUM_SURESI);
        Assert.InRange(aura.Boy, 3.2f, 12);
        game.Picture("marker-chaos-stone");
    }

    // Stands the player between a townsperson and the square's middle, a little aside, and turns the camera to it.
    private static UnitBase LookAt(Game game, NpcModel model, float distance = 7)
    {
        var npc = game.Server.Locked(() =>
            game
                .Server.Feature<World>()
                .Units.OfType<NpcUnit>()
                .First(unit => unit.Species.Model == model && unit.Zone == game.Me.Avatar.Zone)
        );
        var towards = Vector3.Normalize((npc.Position - new Vector3(112, npc.Position.Y, 112)) with { Y = 0 });
        var spot = npc.Position - towards * distance + new Vector3(towards.Z, 0, -towards.X) * 1.6f;
        game.StandAt(spot.X, spot.Z);
        var camera = SmoothLookAt.instance!;
        camera.xDeg = MathF.Atan2(towards.X, towards.Z) * 180 / MathF.PI;
        (camera.minDistance, camera.maxDistance, camera.yDeg) = (5, 5, 6);
        game.Run(1.5);
        return Game.Shown(npc)!;
    }
}
