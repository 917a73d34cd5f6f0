using Microsoft.AspNetCore.Http;
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>Which typed addresses the mod panel downloads, and what it says of the others.</summary>
public sealed class ModAddressTests
{
    [Theory]
    [InlineData("http://127.0.0.1:5000/mods/a.n", true)]
    [InlineData("https://127.0.0.1:5000/mods/a.n", true)]
    [InlineData("http://127.0.0.1:5000/mods/deeper/a.n", true)]
    [InlineData("http://127.0.0.1:5000/modsevil/a.n", false)]
    [InlineData("http://127.0.0.1:5001/mods/a.n", false)]
    [InlineData("http://127.0.0.1:5000/mods/../secret.n", false)]
    [InlineData("http://127.0.0.1:5000.evil.example/mods/a.n", false)]
    [InlineData("http://127.0.0.1:5000@evil.example/mods/a.n", false)]
    [InlineData("http://allowed.example/a.n", true)]
    [InlineData("http://allowed.example.evil/a.n", false)]
    [InlineData("http://evil.example/allowed.example/a.n", false)]
    [InlineData("ftp://allowed.example/a.n", false)]
    public void An_address_passes_only_under_an_allowed_host_port_and_path(string address, bool allowed) =>
        Assert.Equal(allowed, DlcAddress.IsAllowed(address, ["http://127.0.0.1:5000/mods/", "allowed.example", ""]));

    [Fact]
    public void An_empty_prefix_allows_nothing_and_the_official_domain_is_a_host_not_a_text() =>
        Assert.Equal(
            (false, true, true, false),
            (
                DlcAddress.IsAllowed("http://anything.example/a.n", [""]),
                DlcAddress.IsOfficial("https://sollum.example/mods/a.n", "sollum.example"),
                DlcAddress.IsOfficial("https://cdn.sollum.example/a.n", "sollum.example"),
                DlcAddress.IsOfficial("https://sollum.example.evil/a.n", "sollum.example")
            )
        );

    [Scenario]
    public void A_downloaded_name_must_be_a_mods_by_its_kind_and_can_leave_the_mods_folder_nowhere()
    {
        using var stage = new Stage();
        Directory.CreateDirectory(Path.Combine(DLCModMain.ModFolder, "item_dir.n"));
        string[] addresses =
        [
            "http://h/mods/npcmod_a.n",
            "http://h/mods/item_b.n?x=1",
            "http://h/mods/" + ModFiles.FileOf(ModFiles.SceneMod)[ModFiles.Folder.Length..],
            "http://h/mods/0123456789ABCDEF0123456789ABCDE.n",
            "http://h/mods/0123456789ABCDEF0123456789ABCDEG.n",
            "http://h/mods/item_dir.n",
            "http://h/mods/item_c.n.part",
            "http://h/mods/..%2Fitem_c.n",
            "http://h/mods/zq_oturum_izi.json",
            "http://h/mods/skillbar.json",
            "http://h/mods/a.n",
            "http://h/mods/..%2F..%2Fevil.n",
            "http://h/mods/%2E%2E/evil.n",
            "http://h/mods/..\\evil.n",
            "http://h/mods/Dlc.json",
            "http://h/mods/VERSION.JSON",
            "http://h/mods/preferences.json",
            "http://h/mods/bundles",
            "http://h/mods/",
            "http://h/mods/.hidden",
            "http://h/mods/x.n.tmp",
        ];
        Assert.Equal(
            [
                "npcmod_a.n",
                "item_b.n",
                ModFiles.NameHash(ModFiles.SceneMod) + ".n",
                .. Enumerable.Repeat("refused", 18),
            ],
            addresses.Select(address => DlcAddress.FileNameOf(address) ?? "refused")
        );
    }

    [Scenario]
    public void Another_host_a_climb_and_the_library_file_are_refused_with_a_message_and_nothing_on_disk_changes()
    {
        using var game = new Game();
        game.Still().ToWorld();
        game.OpenSettings();
        game.Click("btn_dlc");
        game.UntilShown("I Accept");
        game.Click("btn_privacy_close");
        game.Run(0.5);
        Assert.False(game.Shows("I Accept"));
        game.Click("ui_options/btn_close");
        game.Run(0.5);
        ModRoadTests.OpenModsAndAccept(game, picture: false);
        game.Click("btn_download_mods");
        game.Step(2);
        var mods = game.Server.Web.Root + ModFiles.Folder;
        var before = Snapshot();

        foreach (
            var (address, message) in new[]
            {
                ("http://mods.example/" + ModFiles.FileOf(ModFiles.NpcMod), "Lütfen geçerli bir DLC Paketi indirin."),
                (mods + "..%2F..%2F" + ModFiles.NpcMod + ".n", "names no mod file"),
                (mods + "Dlc.json", "names no mod file"),
            }
        )
        {
            game.Type("input_url", address);
            game.Click("btn_download_file");
            game.UntilShown(message);
            game.Click("btn_ok");
            game.Run(1);
        }

        Assert.Equal(before, Snapshot());
        Assert.DoesNotContain(game.Server.Web.Requests, request => request.Path.Contains("mods"));
    }

    [Scenario]
    public void A_mod_too_long_or_not_a_pack_leaves_nothing_behind_and_a_good_one_only_its_own_file()
    {
        using var game = new Game();
        game.Still().ToWorld();
        ModRoadTests.OpenModsAndAccept(game, picture: false);
        var mods = game.Server.Web.Root + ModFiles.Folder;
        game.Server.Web.Intercept = (context, next) =>
            context.Request.Path.Value switch
            {
                var path when path!.EndsWith("item_long.n") => Announce(context, UIDlcPanelController.MaxModBytes + 1),
                var path when path!.EndsWith("item_noise.n") => context
                    .Response.Body.WriteAsync(new byte[5000])
                    .AsTask(),
                _ => next(context),
            };
        foreach (var mod in (string[])["item_long.n", "item_noise.n"])
        {
            ModRoadTests.StartDownload(game, mods + mod);
            game.Until(() => game.Shows("Your library holds no mods"));
            Assert.Empty(Directory.EnumerateFileSystemEntries(DLCModMain.ModFolder));
            Assert.DoesNotContain(
                Directory.EnumerateFiles(Host.DataFolder, "*", SearchOption.AllDirectories),
                path => path.Contains("item_")
            );
            game.Click("ui_dlc/btn_close");
            game.Run(0.5);
            game.Click("btn_dlc");
            game.Run(0.5);
        }

        game.Server.Web.Intercept = null;
        ModRoadTests.Download(game, game.Server.Feature<ModDownloads>().AddressOf(ModFiles.NpcMod));
        Assert.Equal(
            [Path.Combine(DLCModMain.ModFolder, ModFiles.NpcMod + ".n")],
            Directory.EnumerateFiles(DLCModMain.ModFolder)
        );
    }

    private static async Task Announce(HttpContext context, long length)
    {
        context.Response.ContentLength = length;
        await context.Response.Body.WriteAsync(new byte[4096]);
        await Task.Delay(Timeout.Infinite, context.RequestAborted);
    }

    private static string Snapshot() =>
        string.Join(
            "\n",
            Directory
                .EnumerateFiles(Host.DataFolder, "*", SearchOption.AllDirectories)
                .Where(path => !path.EndsWith(Preferences.FileName))
                .Order()
                .Select(path =>
                    $"{path} {Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(path)))}"
                )
        );
}
