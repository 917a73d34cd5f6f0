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
