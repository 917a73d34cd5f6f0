using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>
/// A player downloads the goblin townsfolk and the finest arms from the sandbox's web side through the settings' mod
/// panel, switches them on, finds the town full of goblins and a finer sword at the next start, and deletes them.
/// </summary>
public sealed class ModRoadTests
{
    [Scenario(Window = true)]
    public void A_downloaded_npc_mod_changes_the_townsfolk_at_the_next_start_until_it_is_deleted()
    {
        using var starts = new TwoStarts("mods");
        FirstStart(starts.Data, starts.Save);
        starts.Again(((Action<string, string>)SecondStart).Method);
    }

    private static void FirstStart(string data, string save)
    {
        using var game = TwoStarts.Open(data, save);
        game.Still().ToWorld();
        game.Face(NpcModel.Merchant, 5);
        game.Picture("mods-0-townsfolk-before");
        Assert.Null(game.Modded((int)NpcModel.Merchant));
        OpenModsAndAccept(game);
        Download(game, game.Server.Feature<ModDownloads>().AddressOf(ModFiles.NpcMod), "mods-1-address");
        game.Picture("mods-2-library");
        SwitchOn(game, ModFiles.NpcMod);
        game.Picture("mods-3-switched-on");
        game.Click("btn_ok");
        game.Click("ui_dlc/btn_close");
        game.Run(0.5);
        game.Click("btn_dlc");
        game.Run(0.5);
        Download(game, game.Server.Feature<ModDownloads>().AddressOf(ModFiles.ItemMod));
        SwitchOn(game, ModFiles.ItemMod);
        game.Click("btn_ok");
        Assert.Equal(ModFiles.NpcMod, Preferences.GetString("GetNpcBaseKey_npcbase"));
        Assert.Equal(ModFiles.ItemMod, Preferences.GetString("CurrentitemPacks"));
    }

    private static void SecondStart(string data, string save)
    {
        using var game = TwoStarts.Open(data, save);
        game.Still().ToWorld();
        game.Face(NpcModel.Merchant, 5);
        game.Picture("mods-4-goblin-townsfolk");
        Assert.NotNull(game.Modded((int)NpcModel.Merchant));
        Assert.Equal(ModFiles.ItemMod, UnitController.instance!.CurrentItemPacks!.PackName);
        var sword = ModelIds.Weapon(WeaponKind.Sword, 1);
        Assert.Same(
            NewBundleLoader.instance!.PaketAc(ModFiles.ItemMod)!.Load<Template>($"weapons/{sword}.glb"),
            ItemsController.instance!.FindModel(sword)
        );

        game.OpenSettings();
        game.Click("btn_dlc");
        game.Run(0.5);
        game.Click("btn_my_mods");
        game.Step(2);
        foreach (var mod in (string[])[ModFiles.NpcMod, ModFiles.ItemMod])
        {
            game.Click(RowOf(mod).Object.Find<Button>("parts/btn_delete")!);
            game.UntilShown("Oyunu kapatıp açtığınızda");
            game.Click("btn_ok");
            game.Run(1);
        }
        game.Picture("mods-5-deleted");
        Assert.Equal("defaultitempack", Preferences.GetString("CurrentitemPacks", "defaultitempack"));
        Assert.True(game.Shows("Your library holds no mods"));
        Assert.Equal("npcbase", Preferences.GetString("GetNpcBaseKey_npcbase", "npcbase"));
        Assert.Empty(DLCModMain.Read().AllDLCDatas);
    }

    private static UIDlcModElement RowOf(string mod) =>
        Scenes.FindAll<UIDlcModElement>().Single(row => row.Object.IsActive && row.DLCModData.ModName == mod);

    private static void SwitchOn(Game game, string mod)
    {
        game.Click(RowOf(mod).Object.Find<Toggle>("parts/toggle_active")!);
        game.UntilShown("Oyunu kapatıp açtığınızda");
        game.Run(1);
    }

    internal static void OpenModsAndAccept(Game game, bool picture = true)
    {
        game.OpenSettings();
        game.Click("btn_dlc");
        game.UntilShown("I Accept");
        game.Run(0.5);
        if (picture)
            game.Picture("mods-1-agreement");
        game.Click("btn_accept");
        game.Step(2);
    }

    internal static void Download(Game game, string address, string? picture = null)
    {
        StartDownload(game, address, picture);
        game.Until(() => game.Shows("Aktif / Active"), seconds: 20);
        // The question shrinks away.
        game.Run(1);
    }

    internal static void StartDownload(Game game, string address, string? picture = null)
    {
        game.Click("btn_download_mods");
        game.Step(2);
        game.Type("input_url", address);
        if (picture is not null)
            game.Picture(picture);
        game.Click("btn_download_file");
        game.UntilShown("Resmi olmayan");
        game.Click("btn_ok");
    }
}
