using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class LauncherTests : IDisposable
{
    private const ushort VersionOpcode = 3;

    private readonly Game _game = new();

    private VersionGate Gate => _game.Server.Feature<VersionGate>();

    public void Dispose() => _game.Dispose();

    [Scenario]
    public void A_first_start_checks_the_version_downloads_everything_and_START_leads_on()
    {
        var opened = 0;
        UICheckAPKUpdate.OnSampleSceneLoading += () => opened++;
        _game.Launch().UntilShown("Downloading");
        Assert.False(_game.Find<Button>("btnStart").Interactable);

        _game.ToLauncher().Click("btn_news");
        Assert.Equal("01", _game.Server.Script.Received(Service.Version, VersionOpcode).Single().Hex);
        Assert.All(IcerikDeposu.Manifest!.Entries, entry => Assert.True(IcerikDeposu.Hazir(entry.name)));
        Assert.StartsWith(_game.Config.Web.Site, _game.OpenedLinks.Single());
        Assert.Equal([ArayuzTemasi.SAHNE_1098], Scenes.Loaded.Select(scene => scene.Path));

        _game.ToLogin();
        Assert.Equal(1, opened);
        // What was read before the content came says only that it was coming.
        Assert.Single(_game.Logged, line => line.Message.Contains("icerik indiriliyor"));
        Assert.DoesNotContain(
            _game.Logged,
            line => line.Message.Contains("Katalogunu Kur") || line.Message.Contains("gorev tablosu yok")
        );
        Assert.EndsWith(
            "| giris (login) ekrani acildi",
            File.ReadLines(Path.Combine(Host.DataFolder, "acilis_olcum.txt")).Last()
        );
    }

    [Scenario]
    public void A_second_start_asks_only_for_the_manifest()
    {
        _game.ToLauncher();
        Assert.Equal(
            ["/Android/content_manifest.json", "/Android/content_manifest.json.sig"],
            _game.Server.Web.Requests.Select(request => request.Path).Where(path => path.StartsWith("/Android"))
        );
        Assert.Equal(1, IcerikKatalogu.Instance.katalogSurumu);
    }

    [Scenario]
    public void START_comes_before_the_long_tables_are_read_and_each_is_read_when_first_wanted()
    {
        _game.ToLauncher();
        // Reading them held the frames before START: the skill tree, which is woken at start-up, asked for the skills,
        // and the end of the update for the catalogue and the item models' table. The pack has its own table of
        // models, so the catalogue is not read at all.
        Assert.DoesNotContain(_game.Logged, line => line.Message.Contains("tam katalog paketten yuklendi"));
        Assert.DoesNotContain(_game.Logged, line => line.Message.Contains("yetenek tanimi yuklendi"));

        var sword = ModelIds.Weapon(WeaponKind.Sword, 1);
        Assert.Equal(sword, ItemsController.instance!.FindModel(sword).Live()?.Name);
        _game.ToLogin();
        Assert.Single(_game.Logged, line => line.Message.Contains("yetenek tanimi yuklendi"));
        Assert.NotEmpty(SkillController.instance!.Skills);
    }

    [Scenarios]
    [InlineData("2.0,2.1 ", "btn_update", "site/update")]
    [InlineData("2.10", "btn_download", "site/download")]
    public void An_old_version_is_stopped_and_sent_to_the_update(string accepted, string button, string page)
    {
        Gate.AcceptedVersions = accepted;
        _game.Launch().UntilShown("Please update");
        Assert.False(IcerikIndirici.Calisiyor || IcerikBaslatici.Bitti);

        _game.Click(button);
        Assert.EndsWith(page, _game.OpenedLinks.Single());
        // The game leaves once the browser has the link.
        _game.Until(() => Host.QuitRequested);
    }

    [Scenarios]
    [InlineData(true)]
    [InlineData(false)]
    public void An_empty_reply_or_a_link_that_is_no_web_address_opens_nothing(bool empty)
    {
        (Gate.AcceptedVersions, Gate.ApkLink) = ("9", "file:///bin/sh");
        using var reply = empty
            ? _game.Server.Script.Reply(Service.Version, VersionOpcode, new Outgoing(VersionOpcode).U8(1))
            : null;
        _game.Launch().UntilShown("Please update");

        _game.Click("btn_download");
        Assert.True(_game.Shows("no update address"));
        Assert.Equal((0, false), (_game.OpenedLinks.Count, Host.QuitRequested));
    }

    [Scenarios]
    [InlineData(true)]
    [InlineData(false)]
    public void A_version_server_that_is_down_or_silent_is_shown_as_offline(bool down)
    {
        using var silence = _game.Server.Script.Mute(Service.Version, VersionOpcode);
        if (down)
            _game.Server.Dispose();
        _game.Launch().UntilShown("Server Offline", seconds: down ? 1 : 16);
        Assert.False(_game.Find<Button>("btnStart").Interactable);
    }

    [Scenario]
    public void A_link_that_closes_before_the_reply_is_tried_again()
    {
        using (_game.Server.Script.CutAt(Service.Version, VersionOpcode))
            _game.Launch().Until(() => _game.HasLogged("Connected again for Disconnected"));
        _game.UntilShown("Updating", seconds: 3.5);
    }

    [Scenario]
    public void Without_the_web_servers_the_launcher_waits_five_seconds_and_still_offers_START()
    {
        _game.Server.Web.Intercept = (context, _) => Task.Delay(Timeout.Infinite, context.RequestAborted);
        _game.IsUnanswered = _ => true;
        _game.Launch().UntilShown("Checking for updates");
        Assert.InRange(Time.Real, 5, 6);

        _game.UntilShown("Update failed  -  press START to continue", seconds: 31);
        Assert.True(_game.Find<Button>("btnStart").Interactable);
    }

    [Scenario]
    public void The_remote_configuration_sets_values_and_can_have_a_store_build_judged_by_another_version()
    {
        var values = _game.Server.Feature<RemoteConfiguration>().Values;
        (values["ItemEquipmentCooldown"], values["CHALLANGE_COUNT"]) = (7, "not a number");
        (values["DownloadBaseURLsTestKey"], values["storeApplicationVersion"]) = (1, "review");
        values["RemoteServerDataAndroidTEST"] = """{"TestServerPort":5}""";
        Gate.AcceptedVersions = "review";

        _game.ToLauncher();
        Assert.Equal((7, 4), (RemoteConfigController.ItemEquipmentCooldown, LoginClientController.CHALLANGE_COUNT));
        Assert.Equal(5, RemoteConfigController.RemoteServerData.TestServerPort);
        Assert.Equal("npcmod_deleted", Preferences.GetString("GetNpcBaseKey_npcbase"));
    }

    [Scenario]
    public void The_launcher_asks_the_version_server_before_the_main_scene_is_built_and_its_settings_still_arrive()
    {
        var values = _game.Server.Feature<RemoteConfiguration>().Values;
        (values["MemoryClearTime"], values["strLoginNotice1"]) = (600, "Notice from afar");
        _game.Launch().Until(() => UICheckAPKUpdate.Instance is { SurumSorgusuBasladi: true });
        Assert.Null(Scenes.FindScene(ArayuzTemasi.SAHNE_1098));
        Assert.True(_game.Shows("Connecting to Server"));

        _game.ToLogin();
        Assert.Equal([ArayuzTemasi.SAHNE_1098], Scenes.Loaded.Select(scene => scene.Path));
        Assert.Equal(600, GameController.instance!.MemoryClearTime);
        Assert.True(_game.Shows("Notice from afar"));
    }

    [Scenarios]
    [InlineData(DevicePlatform.Android, "5", true)]
    [InlineData(DevicePlatform.Android, "0", false)]
    [InlineData(DevicePlatform.Linux, "5", false)]
    public void A_phone_is_offered_an_optional_update(DevicePlatform platform, string marker, bool offered)
    {
        (Device.Platform, Gate.OptionalUpdateMarker) = (platform, marker);
        // The main scene, which holds the message boxes, comes in a step a frame, as on a loaded machine: the version
        // server's answer is read before it is there.
        SceneLoad.MillisecondsPerFrame = -1;
        _game.ToLauncher();
        if (!offered)
        {
            // Once the answer is read and the launcher is in the main scene, nothing more is on its way.
            _game.Until(() =>
                UICheckAPKUpdate.Instance is { ReceivedCheckApkVersion: true } launcher
                && launcher.Object.Scene?.Path == ArayuzTemasi.SAHNE_1098
            );
            _game.Run(0.5);
            Assert.False(_game.Shows("isterseniz"));
            return;
        }
        _game.UntilShown("isterseniz");
        _game.Click("OK");
        Assert.EndsWith("site/update", _game.OpenedLinks.Single());
    }

    [Scenario]
    public void The_development_switch_skips_the_launcher_and_its_version_gate()
    {
        (Bootstrap.AtlaPatcher, Host.IsDevelopment, Gate.AcceptedVersions) = (true, true, "9");
        _game.Launch().Until(() => _game.HasLogged("[OtoGiris] kayitli hesap yok"));
        Assert.Equal(
            (false, true),
            (UICheckAPKUpdate.Instance!.Object.IsActive, UILoginController.instance!.Object.IsActive)
        );
    }

    [Scenario]
    public void A_development_run_with_a_saved_account_goes_on_to_the_game_server_by_itself()
    {
        (Bootstrap.AtlaPatcher, Host.IsDevelopment) = (true, true);
        Preferences.SetString(UILoginController.OtoGirisIDAnahtari, "tester");
        Secrets.Set(UILoginController.OtoGirisPWAnahtari, Game.Password);
        _game
            .Launch()
            .Until(() =>
                _game.Server.Sessions.Any(link => link is { Service: Service.Game, Phase: >= Phase.SignedIn })
            );
    }

    [Scenarios]
    [InlineData(1920, 1080, 0.932f)]
    [InlineData(2400, 1080, 1f)]
    public void The_buttons_shrink_to_clear_the_logo(int width, int height, float scale)
    {
        _game.ToLauncher().Resize(width, height);
        _game.Step();
        Assert.Equal(scale, _game.Find<UiRect>("mh_ln2_grup").LocalScale.X, 0.001f);
    }

    // 1 to 4 name the older downloads, 5 (the configuration's default) the file task.
    [Scenarios]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Loose_files_that_the_version_server_lists_are_fetched_and_only_a_checked_one_replaces_the_old(
        int downloadType
    )
    {
        _game.Server.Feature<RemoteConfiguration>().Values["DownloadType"] = downloadType;
        var body = Enumerable.Range(0, 300_000).Select(index => (byte)(index * 7)).ToArray();
        Gate.ListLegacyFile("new.n", body);
        Gate.ListLegacyFile("flaky.n", [5, 6]);
        Gate.ListLegacyFile("spoilt.n", [1, 2, 3]);
        Gate.ListLegacyFile("..", [4]);
        var stored = (string name) => Path.Combine(Host.DataFolder, name);
        File.WriteAllBytes(stored("spoilt.n"), [9]);
        var asked = new Dictionary<string, int>();
        _game.Server.Web.Intercept = (context, next) =>
        {
            var (name, asking) = (context.Request.Path.Value![1..], context.Request.Method + " ");
            lock (asked)
                asked[asking + name] = asked.GetValueOrDefault(asking + name) + 1;
            // One body always spoilt, one only the first time.
            return
                name == VersionGate.LegacyFolder + "spoilt.n"
                || (name == VersionGate.LegacyFolder + "flaky.n" && asked[asking + name] == 1)
                ? context.Response.Body.WriteAsync(new byte[] { 1, 2, 4 }).AsTask()
                : next(context);
        };

        // The files wait for the player's consent to the privacy policy.
        _game.ToLauncher().UntilShown("Privacy policy");
        _game.Click("btn_agree");
        _game.UntilShown("/3 - %");
        _game.Until(() => _game.HasLogged("[NPatcherController] 2 dosya indirilemedi"));

        Assert.Equal(downloadType, NPatcherController.DownloadType);
        Assert.Equal(body, File.ReadAllBytes(stored("new.n")));
        Assert.Equal([5, 6], File.ReadAllBytes(stored("flaky.n")));
        Assert.Equal([9], File.ReadAllBytes(stored("spoilt.n")));
        Assert.Equal(
            [("new.n", IcerikDeposu.Ozet(body), body.Length), ("flaky.n", IcerikDeposu.Ozet([5, 6]), 2)],
            NPatcherController.ReadLocal().VersionDatas.Select(entry => (entry.FileName, entry.Hash, entry.FileSize))
        );
        // A spoilt body is tried again after a pause, and left after the third try; a refused name is never asked for.
        // Only the first download asks for the length before it fetches.
        var tries = new[] { ("flaky.n", 2), ("new.n", 1), ("spoilt.n", UIRequireFilesChecker.Attempts) };
        string[] methods = downloadType == 1 ? ["GET ", "HEAD "] : ["GET "];
        Assert.Equal(
            methods.SelectMany(method =>
                tries.Select(file => (method + VersionGate.LegacyFolder + file.Item1, file.Item2))
            ),
            asked.Where(pair => pair.Key.EndsWith(".n")).Select(pair => (pair.Key, pair.Value)).Order()
        );
        Assert.Equal(2, _game.Logged.Count(line => line.Message == "New Download System Completed.2"));
        Assert.DoesNotContain(
            Directory.GetFiles(Host.DataFolder),
            file => file.EndsWith(".tmp") || file.EndsWith(".new")
        );
        // Only what came in counts, and the checker's line has gone with it.
        Assert.Equal(body.Length + 2, NPatcherController.TotalDownloadedBytes);
        Assert.False(UIRequireFilesChecker.instance!.Object.IsActive);
        _game.UntilShown("Update Completed");
    }

    [Scenario]
    public void Loose_files_wait_for_the_consent_though_the_version_server_answers_before_the_main_scene_is_in()
    {
        // The main scene comes in a step a frame, as on a loaded machine, so the answer is read before the privacy
        // window is there.
        SceneLoad.MillisecondsPerFrame = -1;
        Gate.ListLegacyFile("new.n", [1, 2, 3]);
        var stored = Path.Combine(Host.DataFolder, "new.n");

        _game.ToLauncher().UntilShown("Privacy policy");
        Assert.DoesNotContain(_game.Server.Web.Requests, request => request.Path.EndsWith(".n"));

        _game.Click("btn_agree");
        _game.UntilEqual([1, 2, 3], () => File.Exists(stored) ? File.ReadAllBytes(stored) : []);
    }

    [Scenario]
    public void The_required_packs_that_the_data_folder_lacks_are_fetched_once_the_configuration_is_in()
    {
        var body = Enumerable.Range(0, 250_000).Select(index => (byte)index).ToArray();
        var zone = NewBundleResources.FileNameOf("zone");
        Gate.ListLegacyFile(zone, body);
        File.WriteAllBytes(Path.Combine(Host.DataFolder, NewBundleResources.FileNameOf("kept")), [1]);
        _game.ToLauncher();
        var checker = UIRequireFilesChecker.instance!;
        checker.RequireFiles = ["Zone", "kept"];

        // What the remote configuration's event calls; the configuration here names no download.
        checker.ConfigManager_FetchCompleted();
        _game.Until(() => !checker.Object.IsActive);

        Assert.Equal(body, File.ReadAllBytes(Path.Combine(Host.DataFolder, zone)));
        Assert.Equal(4, NPatcherController.DownloadType);
        Assert.Equal(
            ["/" + VersionGate.LegacyFolder + zone],
            _game.Server.Web.Requests.Select(request => request.Path).Where(path => path.EndsWith(".n"))
        );
        Assert.Equal(1, _game.Logged.Count(line => line.Message == "New Download System Completed.1"));
    }
}
