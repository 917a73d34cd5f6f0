using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public class GameStartTests
{
    [Scenario]
    public void ASecondPlayerIsSeenToComeAndGo()
    {
        using var game = new Game().ToWorld(HeroClass.Mage, nation: 1, character => character.Level = 12);
        var me = MainPlayer.Instance!;
        Assert.Equal((Game.HeroName, 1, 3, 12), (me.strName, me.bNation, me.bClass, me.bLevel.Value));

        var other = game.Join("Brenna");
        bool IsSeen() => UnitController.instance!.GetPlayerList().Exists(player => player.strName == "Brenna");
        game.Until(IsSeen);
        Assert.Single(other.Received(GameOpcodes.GameStart));
        other.Leave();
        game.Until(() => !IsSeen());
    }
}
