/*
 * Checks that hiding other players' capes takes effect at once and still holds for a second game
 * started on the same folder. The test hands two static methods to FreshCopy.Run in turn: the
 * first clicks the setting, the second only looks, so their order matters and the folder is the
 * one thing passed between them.
 */
namespace Sollum.Client.Tests;

public sealed class CapeSettingTests
{
    [Fact]
    public async Task Hiding_the_capes_of_other_clans_acts_at_once_and_after_a_restart()
    {
        var folder = Directory.CreateTempSubdirectory("sollum-").FullName;
        // The cast gives the method group a delegate type, from which its MethodInfo can be taken.
        await FreshCopy.Run(((Action<string>)HideThem).Method, folder);
        await FreshCopy.Run(((Action<string>)FindThemHidden).Method, folder);
        Directory.Delete(folder, recursive: true);
    }

    private static void HideThem(string folder)
    {
        using var game = new Game(folder).Still().ToWorld(nation: 1);
        var other = game.Arrive("Brenna", nation: 1, offset: 2, clan: true).Unit;
        CapeTests.UntilCape(game, other);
        game.OpenSettings().ClickSetting("HideAllCapes");
        Assert.False(other.UnitArmorBehaviour.PlayerClassDatas!.CapeTransform!.Object.IsActiveSelf);
        Assert.True(MainPlayer.Instance!.UnitArmorBehaviour.PlayerClassDatas!.CapeTransform!.Object.IsActiveSelf);
    }

    private static void FindThemHidden(string folder)
    {
        using var game = new Game(folder).Still().ToWorld(nation: 1);
        var other = game.Arrive("Brenna", nation: 1, offset: 2, clan: true).Unit;
        CapeTests.UntilCape(game, other);
        Assert.False(other.UnitArmorBehaviour.PlayerClassDatas!.CapeTransform!.Object.IsActiveSelf);
    }
}
