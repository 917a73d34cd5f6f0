using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class StarterContentTests
{
    [Scenario]
    public void Every_resource_and_every_asset_of_every_pack_loads_without_an_error()
    {
        using var game = new Game().WithContentOnly();
        Assert.NotEmpty(KorumaliKaynak.LoadAll<Asset>(""));
        foreach (var group in IcerikDeposu.Manifest!.Entries.Where(entry => !Path.HasExtension(entry.name)))
            NewBundleLoader.instance!.PaketAc(group.name)!.LoadAll<Asset>();
    }

    // A development run warns of every path, sprite and pack that is asked for and missing.
    [Scenario]
    public void A_start_on_downloaded_content_asks_for_nothing_that_it_lacks_in_any_window()
    {
        Host.IsDevelopment = true;
        using var game = new Game().ToWorld().OpenEveryWindow();
        Assert.DoesNotContain(game.Logged, entry => entry.Level >= LogLevel.Warning && !AskedTooEarly(entry.Message));

        // The skill tree is built with the HUD, before the item tables are read, and asks for the icons of items.
        static bool AskedTooEarly(string warning) =>
            warning.StartsWith("[ESYA] tanimsiz esya: ")
            && ItemsController.Find(int.Parse(warning.Split(' ')[3])) is not null;
    }

    [Scenario]
    public void Drawing_it_again_gives_the_same_files_so_that_players_download_nothing()
    {
        using var game = new Game();
        var again = new Release(Host.DataFolder);
        new Packer(game.Server.Options.Keys!).Pack(StarterContent.Draw(), again);
        Assert.Equal(FilesOf(Game.Content), FilesOf(again));

        static IEnumerable<string> FilesOf(Release release) =>
            IcerikManifesti.Parse(File.ReadAllText(release.ManifestFile)).Entries.Select(entry => entry.file);
    }
}
