/*
 * Checks that two entries claiming one place in a declared order are found and named in a readable
 * message. The first test asks this of the game's own declarations and expects no ties. The others
 * plant small private types that carry clashing attributes and hand them to MainScene or
 * PeltaTemasi, comparing the exact text.
 */
namespace Sollum.Client.Tests;

public sealed class DeclaredOrderTests
{
    /// <summary>
    /// Each row holds the planted types and the single message they must cause. The cases are two
    /// pieces at one listed place, two under a parent that has room for one, a piece that names no
    /// place where a list exists, a second list for the same parent, and two wirings at one step.
    /// </summary>
    public static TheoryData<Type[], string> Ties =>
        new()
        {
            { [typeof(StateBar), typeof(Party)], "StateBar.Layout and Party.Layout take one place, HudLayer.Party." },
            {
                [typeof(Inside), typeof(AlsoInside)],
                "Inside.Layout and AlsoInside.Layout take one place, the only one under 'MainCanvas/ingamepanel/ui_statebar'."
            },
            {
                [typeof(Unplaced)],
                "Unplaced.Layout hangs under 'MainCanvas/ingamepanel' without a place: choose one in HudLayer."
            },
            { [typeof(OtherHudList)], "HudLayer and OtherHudList list the places under 'MainCanvas/ingamepanel'." },
            {
                [typeof(Wirings)],
                "Wirings.Sounds and Wirings.MoreSounds take one place, SceneWiringStep.ButtonSounds."
            },
        };

    [Fact]
    public void No_two_entries_of_the_games_orders_share_a_place() => Assert.Empty(DeclaredOrder.Ties());

    [Theory]
    [MemberData(nameof(Ties))]
    public void Two_pieces_or_wirings_at_one_place_stop_the_main_scene_naming_both(Type[] planted, string tie)
    {
        // HudLayer goes in each time because it lists the places under the HUD. Without it,
        // Unplaced would have no list to choose from and OtherHudList no rival.
        Type[] types = [typeof(HudLayer), .. planted];
        Assert.Equal([tie], MainScene.Ties(types));
        // Ties only reports, while Refuse throws. With one tie the exception's message is that
        // tie's text and nothing more.
        var stop = Assert.Throws<InvalidOperationException>(() => MainScene.Refuse(types));
        Assert.Equal(tie, stop.Message);
    }

    /// <summary>
    /// One class holds a clash in each of two orders, and both must be reported, the restyle before
    /// the second wave.
    /// </summary>
    [Fact]
    public void Two_restyles_or_steps_of_the_second_wave_at_one_step_are_named_both() =>
        Assert.Equal(
            [
                "Restyles.Hud and Restyles.MoreHud take one place, RestyleStep.Hud.",
                "Restyles.Rank and Restyles.Ranks take one place, SecondWaveStep.Rank.",
            ],
            PeltaTemasi.Ties([typeof(Restyles)])
        );

    /// <summary>
    /// Layout returns null here and in the other planted pieces, so a tie has to come from the
    /// attributes alone.
    /// </summary>
    private sealed class StateBar
    {
        [ScenePiece(HudLayer.Party)]
        private static Component Layout() => null!;
    }

    private sealed class Party
    {
        [ScenePiece(HudLayer.Party)]
        private static Component Layout() => null!;
    }

    private sealed class Inside
    {
        [ScenePiece(UIStateBar.Path)]
        private static Component Layout() => null!;
    }

    private sealed class AlsoInside
    {
        [ScenePiece(UIStateBar.Path)]
        private static Component Layout() => null!;
    }

    private sealed class Unplaced
    {
        [ScenePiece(MainScene.Hud)]
        private static Component Layout() => null!;
    }

    /// <summary>
    /// Claims the parent that HudLayer already lists. The clash lies in the attribute, not in the
    /// member.
    /// </summary>
    [SceneLayers(MainScene.Hud)]
    private enum OtherHudList
    {
        Only,
    }

    private static class Wirings
    {
        [SceneWiring(SceneWiringStep.ButtonSounds)]
        private static void Sounds(SceneObject root) { }

        [SceneWiring(SceneWiringStep.ButtonSounds)]
        private static void MoreSounds(SceneObject root) { }
    }

    private static class Restyles
    {
        [Restyle(RestyleStep.Hud)]
        private static void Hud(SceneObject ig) { }

        [Restyle(RestyleStep.Hud)]
        private static void MoreHud(SceneObject ig) { }

        [SecondWave(SecondWaveStep.Rank, "rank")]
        private static void Rank(SceneObject ig) { }

        [SecondWave(SecondWaveStep.Rank, "rank")]
        private static void Ranks(SceneObject ig) { }
    }
}
