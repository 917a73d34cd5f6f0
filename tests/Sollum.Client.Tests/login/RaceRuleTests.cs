/*
 * Checks how race numbers on the wire become character bodies in the client. The theory tests the
 * plain rule on nation, class and received number, and the scenarios test the option lists and the
 * way back through `IrkSecimi.Coz`. One scenario runs on a bare stage without models, the other on
 * a loaded game whose sandbox supplies the expected races.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public class RaceRuleTests
{
    /// <summary>
    /// The received number alone does not decide: 11 gives body 1, 2 or 3 with the class, and 2
    /// stays 2 for class 4 but becomes 1 for class 7 of nation 1.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 2, 2)]
    [InlineData(1, 4, 9, 4)]
    [InlineData(1, 3, 4, 3)]
    [InlineData(1, 3, 5, 5)]
    [InlineData(1, 7, 2, 1)]
    [InlineData(2, 1, 11, 1)]
    [InlineData(2, 2, 11, 2)]
    [InlineData(2, 3, 11, 3)]
    [InlineData(2, 4, 2, 2)]
    public void A_received_race_picks_its_body(int nation, int heroClass, int received, byte body) =>
        Assert.Equal(body, IrkSecimi.IstemciIrki(nation, heroClass, received));

    [Scenario]
    public void Without_models_only_the_default_race_is_offered()
    {
        using var stage = new Stage();
        Assert.Equal([new(12, 2, "Human Male")], IrkSecimi.Secenekler(2, 1));
        Assert.Equal([new(13, 3, "")], IrkSecimi.Secenekler(2, 5));
        Assert.Equal([new(1, 1, "")], IrkSecimi.Secenekler(1, 0));
        // The plain rule turns the same input into body 1; here the sole option on offer is body
        // 2, and that wins.
        Assert.Equal(2, IrkSecimi.Coz(2, 1, 11));
    }

    [Scenario]
    public void Every_race_that_the_sandbox_takes_is_offered_and_comes_back_as_the_same_body()
    {
        using var game = new Game().ToLogin();
        foreach (var (nation, heroClass) in Hero.All.Select(hero => (hero.Body.Nation, (int)hero.Class)).Distinct())
        {
            var options = IrkSecimi.Secenekler(nation, heroClass);
            Assert.Equal(Races.Of(nation, heroClass), options.Select(option => option.uxIrk));
            Assert.All(
                options,
                option => Assert.Equal(option.istemci, IrkSecimi.Coz(nation, heroClass, Races.Reported(option.uxIrk)))
            );
            Assert.All(
                options,
                option => Assert.NotNull(Kit.Sprite($"nations/race_{nation}_{heroClass}_{option.istemci}"))
            );
        }

        var standIn = SinifModeliOnizleme.Bul(1, 1, 9)!;
        Assert.Equal((9, "OstrelWarrior"), (standIn.Race, standIn.Models[0].Name));
        Assert.Same(standIn, SinifModeliOnizleme.Bul(1, 1, 9));
    }
}
