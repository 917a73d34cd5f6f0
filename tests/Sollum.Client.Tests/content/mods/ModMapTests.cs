using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>
/// A player downloads a map from the sandbox's web side through the mod panel and opens it from the library: the
/// scene streams out of its pack behind the loading screen, in place of the town's, and the next zone change brings
/// the town back.
/// </summary>
public sealed class ModMapTests
{
    [Scenario(Window = true)]
    public void A_downloaded_map_streams_in_place_of_the_town_until_the_next_zone_change()
    {
        using var game = new Game().Still().ToWorld();
        var town = Scenes.Active;
        ModRoadTests.OpenModsAndAccept(game, picture: false);
        DownloadTheMap(game);
        game.Picture("mods-map-1-library");

        game.Click(RowOfTheMap().Object.Find<Button>("parts/btn_open")!);
        Assert.True(game.Shows("Loading Map Objects"));
        game.Picture("mods-map-2-loading");

        game.Until(() => Scenes.Active.Name == ModFiles.SceneMod && !LoadingScreenShown(), seconds: 30);
        Assert.False(town.IsLoaded);
        Assert.DoesNotContain(Scenes.Available, path => path.Contains(ModFiles.SceneMod));
        Assert.True(UnitController.instance!.ZeminVar(MainPlayer.Instance!.Transform.Position));
        game.Run(1);
        game.Picture("mods-map-3-winter");

        game.TravelTo(StarterZones.Meadows);
        var meadows = SceneController.SahneAdi(StarterZones.Meadows.Id);
        Assert.Equal(meadows, Scenes.Active.Name);

        // A map whose file has gone says so, leaves the player in his zone, and is marked for the patcher.
        File.Delete(DLCModMain.PathOf(DLCModMain.Read().AllDLCDatas.Single().ModFileName)!);
        game.ExpectError("bundle bulunamadi");
        game.OpenSettings();
        game.Click("btn_dlc");
        game.Run(0.5);
        game.Click("btn_my_mods");
        game.Step(2);
        game.Click(RowOfTheMap().Object.Find<Button>("parts/btn_open")!);
        game.UntilShown("The map could not be loaded");
        Assert.True(game.Shows("stream == null"));
        game.Picture("mods-map-4-missing");
        game.Click("btn_ok");
        game.Until(() => !LoadingScreenShown());
        Assert.Equal(meadows, Scenes.Active.Name);
    }

    private static void DownloadTheMap(Game game)
    {
        game.Click("btn_download_mods");
        game.Step(2);
        game.Type("input_url", game.Server.Feature<ModDownloads>().AddressOf(ModFiles.SceneMod));
        game.Click("btn_download_file");
        game.UntilShown("Resmi olmayan");
        game.Click("btn_ok");
        game.Until(() => game.Shows("Aç / Open"), seconds: 20);
        game.Run(1);
        Assert.Equal(ModFiles.SceneMod, RowOfTheMap().DLCModData.ModName);
        Assert.False(RowOfTheMap().Object.Find("parts/toggle_active")!.IsActive);
    }

    private static UIDlcModElement RowOfTheMap() =>
        Scenes.FindAll<UIDlcModElement>().Single(row => row.Object.IsActive && row.DLCModData.ModName != "");

    private static bool LoadingScreenShown() => UILoadingScreenController.instance!.Object.IsActive;
}
