/*
 * Checks the content updater against a local publisher: what it downloads, how it resumes and
 * retries, and what it refuses. A test publishes content, may spoil an answer or a file, and runs
 * Update, which returns a success flag and a message. It then looks at three things: the download
 * requests with their Range headers, the report from IcerikIndirici.Rapor, and what IcerikDeposu
 * can read. Waits are checked through the game's clock, Time.Real. PublishNoise and PartialPath
 * set up the single-file cases, where partial files are named after the content's hash.
 */
using Microsoft.AspNetCore.Http;
using Sollum.ContentBuilder;
using static Sollum.Client.Tests.Publisher;

namespace Sollum.Client.Tests;

public sealed class DownloadTests : IDisposable
{
    /// <summary>
    /// The size as served and stored. PublishNoise makes its content shorter by BaslikBoyu so that
    /// the sealed file comes to exactly this, and ranges count these bytes.
    /// </summary>
    private const int StoredSize = 300_020;

    private static readonly (bool, string) Completed = (true, "Update completed");
    private static readonly (bool, string) Failed = (false, "Download failed. Please check your connection.");
    /// <summary>
    /// Counts as success because content from an earlier update is still there. With nothing
    /// stored, an unusable manifest gives false and "Could not reach the update server".
    /// </summary>
    private static readonly (bool, string) Offline = (true, "Offline - continuing with downloaded content");

    private readonly Publisher _server = new();

    public void Dispose() => _server.Dispose();

    [Scenario]
    public void An_update_fetches_only_what_changed_and_removes_what_is_gone()
    {
        Assert.Equal("sonuc=kontrol-yok inen=0 paket 0.0 MB sure=0sn", IcerikIndirici.Rapor());
        var first = _server.Publish(content => Fill(content, "görev 1"));
        Assert.Equal(Completed, _server.Update());
        // The name differs in case from the published one, so lookup must ignore case.
        Assert.Equal("görev 1", IcerikDeposu.MetinOku("Quests.txt"));
        Assert.Equal("sonuc=indirildi inen=2 paket 0.3 MB sure=0sn", IcerikIndirici.Rapor());

        _server.Publish(content => Fill(content, "görev 1"));
        Assert.Equal((true, "Up to date"), _server.Update());
        // Publishing the same content again must not lead to new downloads; the count is still the
        // 2 of the first update.
        Assert.Equal(2, _server.Downloads.Length);
        // This log line marks a check of the stored files, which an unchanged store does not need.
        Assert.False(_server.Game.HasLogged("onbellek denetimi"));

        _server.Publish(content => Fill(content, "görev 2"));
        Assert.Equal(Completed, _server.Update());
        Assert.Equal("görev 2", IcerikDeposu.MetinOku("quests.txt"));
        Assert.Equal(3, _server.Downloads.Length);
        // Changed content gets a new stored name, so the old file has to be removed, not
        // overwritten.
        Assert.False(File.Exists(StoredPath(first.Bundles.Single(entry => entry.Name == "quests.txt"))));

        static void Fill(ContentSet content, string quests)
        {
            content.Pack("big").Add("noise.bytes", Noise(300_000));
            content.AddFile("quests.txt", System.Text.Encoding.UTF8.GetBytes(quests));
        }
    }

    /// <summary>
    /// The cuts fall after the first byte, at 128 KiB, and one byte before the end.
    /// </summary>
    [Scenarios]
    [InlineData(1)]
    [InlineData(131_072)]
    [InlineData(StoredSize - 1)]
    public void A_transfer_that_is_cut_resumes_where_it_stopped(int sent)
    {
        var entry = PublishNoise();
        _server.Answer(
            entry,
            async context =>
            {
                // Ending short of the announced length closes the link in good order, after the bytes.
                context.Response.ContentLength = StoredSize;
                await context.Response.Body.WriteAsync(File.ReadAllBytes(_server.ServedPath(entry)).AsMemory(0, sent));
            }
        );

        Assert.Equal(Completed, _server.Update());
        // An empty range means a request for the whole file. The second request must begin at the
        // first byte that did not arrive.
        Assert.Equal(["", $"bytes={sent}-"], _server.Downloads.Select(request => request.Range));
        // The 2 seconds are the wait before the first retry. The last error reads HTTP200 because
        // the cut answer had started as a normal one.
        Assert.EndsWith("sure=2sn hata=1 son=HTTP200/noise", IcerikIndirici.Rapor());
    }

    /// <summary>
    /// Sound bytes are resumed. Wrong bytes are resumed too, fail the check once complete, and the
    /// file is fetched whole. A complete sound file needs no request, and one longer than the entry
    /// is dropped before asking.
    /// </summary>
    [Scenarios]
    [InlineData(1000, true, "bytes=1000-")]
    [InlineData(1000, false, "bytes=1000-|")]
    [InlineData(StoredSize, true, null)]
    [InlineData(StoredSize + 1, false, "")]
    public void What_a_killed_client_left_is_used_if_it_is_sound(int length, bool sound, string? ranges)
    {
        var entry = PublishNoise();
        AtomicFile.Write(
            PartialPath(entry),
            sound ? File.ReadAllBytes(_server.ServedPath(entry))[..length] : new byte[length]
        );
        // A partial file left from some other hash, which the update must clear away as well.
        AtomicFile.Write(StoredPath(entry) + ".0123456789ab.part", [1]);

        Assert.Equal(Completed, _server.Update());
        Assert.Equal(ranges?.Split('|') ?? [], _server.Downloads.Select(request => request.Range));
        Assert.Empty(Directory.GetFiles(IcerikDeposu.Klasor, "*.part"));
    }

    /// <summary>
    /// A 200 brings the whole file, so no second request follows. After 416 or 404 the partial file
    /// is dropped and the next request has no range, though only 404 counts as an error. After 429
    /// or 503 the partial file stays and is resumed.
    /// </summary>
    [Scenarios]
    [InlineData(200, null, "")]
    [InlineData(416, "", "")]
    [InlineData(404, "", " hata=1 son=HTTP404/noise")]
    [InlineData(429, "bytes=1000-", " hata=1 son=HTTP429/noise")]
    [InlineData(503, "bytes=1000-", " hata=1 son=HTTP503/noise")]
    public void The_answer_to_a_range_decides_whether_the_partial_file_stays(
        int status,
        string? nextRange,
        string errors
    )
    {
        var entry = PublishNoise();
        var whole = File.ReadAllBytes(_server.ServedPath(entry));
        AtomicFile.Write(PartialPath(entry), whole.AsSpan(0, 1000));
        _server.Answer(
            entry,
            context =>
            {
                context.Response.StatusCode = status;
                // The error page must not be added to the partial file. Its 13 bytes would turn
                // the next range into bytes=1013-.
                return context.Response.Body.WriteAsync(status == 200 ? whole : "an error page"u8.ToArray()).AsTask();
            }
        );

        Assert.Equal(Completed, _server.Update());
        Assert.Equal(nextRange, _server.Downloads.ElementAtOrDefault(1)?.Range);
        Assert.EndsWith("sn" + errors, IcerikIndirici.Rapor());
    }

    [Scenario]
    public void A_stalled_transfer_is_dropped_after_a_minute_and_resumed()
    {
        var entry = PublishNoise();
        _server.Answer(
            entry,
            async context =>
            {
                await context.Response.Body.WriteAsync(File.ReadAllBytes(_server.ServedPath(entry)).AsMemory(0, 500));
                await Task.Delay(Timeout.Infinite, context.RequestAborted);
            }
        );
        // Picks out the request that will stay silent: status received, 500 bytes in, and a
        // receiver still waiting.
        _server.Game.IsUnanswered = call => call is { Status: 200, BytesReceived: 500, Receiver: not null };

        Assert.Equal(Completed, _server.Update());
        // One minute without data plus the 2 seconds before the first retry make 62.
        Assert.InRange(Time.Real, 62, 63);
        Assert.Equal("bytes=500-", _server.Downloads[1].Range);
    }

    [Scenario]
    public void A_file_that_never_comes_is_given_up_after_twelve_tries()
    {
        File.Delete(_server.ServedPath(PublishNoise()));

        Assert.Equal(Failed, _server.Update());
        Assert.Equal(12, _server.Downloads.Length);
        // Twelve tries have eleven waits between them: 2, 4, 6 and 8 seconds, then 10 seconds
        // seven times, 90 in all.
        Assert.InRange(Time.Real, 2 + 4 + 6 + 8 + 7 * 10, 91);
        // A manifest is taken over only once its files are in, so a failed first update leaves
        // none.
        Assert.Null(IcerikDeposu.Manifest);
    }

    [Scenarios]
    [InlineData("signature")]
    [InlineData("no signature")]
    [InlineData("not json")]
    [InlineData("hash")]
    [InlineData("endless")]
    public void What_cannot_be_trusted_is_refused_and_the_good_content_stays(string fault)
    {
        // Good content is installed first, so that each fault has something to fall back on. This
        // accounts for one download in the counts below.
        _server.PublishFile("quests.txt", "good"u8.ToArray());
        _server.Update();
        var next = _server.PublishFile("quests.txt", "next"u8.ToArray());
        var manifest = _server.Release.ManifestFile;
        // EditManifest signs the changed manifest again, so "not json" gets past the signature and
        // fails in parsing. The "signature" case adds a space without signing.
        Action damage = fault switch
        {
            "signature" => () => File.AppendAllText(manifest, " "),
            "no signature" => () => File.Delete(manifest + ".sig"),
            "not json" => () => _server.EditManifest("{", "<"),
            "hash" => () => File.WriteAllBytes(_server.ServedPath(next), new byte[next.Size]),
            _ => () => _server.Answer(next, SendForEver, times: 99),
        };
        damage();

        var fileIsBad = fault is "hash" or "endless";
        Assert.Equal(fileIsBad ? Failed : Offline, _server.Update());
        // A bad manifest stops the update before any file is requested, leaving 1. A bad file is
        // requested twice before the update gives up, which makes 3.
        Assert.Equal(fileIsBad ? 3 : 1, _server.Downloads.Length);
        Assert.Equal("good", IcerikDeposu.MetinOku("quests.txt"));
        Assert.Empty(Directory.GetFiles(IcerikDeposu.Klasor, "*.part"));

        static async Task SendForEver(HttpContext context)
        {
            // Runs until the client hangs up, so the client has to break off by itself once the
            // data exceeds the entry's size.
            while (!context.RequestAborted.IsCancellationRequested)
                await context.Response.Body.WriteAsync(new byte[4096]);
        }
    }

    [Scenarios]
    [InlineData("signed", true)]
    [InlineData("unsigned", false)]
    [InlineData("signed, one byte short", false)]
    public void A_file_without_a_digest_is_taken_at_its_size_only_when_the_signed_manifest_says_so(
        string edit,
        bool stored
    )
    {
        var entry = _server.PublishFile("quests.txt", "görev"u8.ToArray());
        var manifest = _server.Release.ManifestFile;
        // The exact manifest text to replace, including the space after the colon. If the manifest
        // were written in another layout, the edit would find nothing.
        var blank = $"\"hash\": \"{entry.Hash}\"";
        switch (edit)
        {
            case "signed":
                _server.EditManifest(blank, "\"hash\": \"\"");
                break;
            case "unsigned":
                // The same edit as above but without a new signature, so the whole manifest is
                // refused and no file is requested.
                File.WriteAllText(manifest, File.ReadAllText(manifest).Replace(blank, "\"hash\": \"\""));
                break;
            default:
                _server.EditManifest(blank, "\"hash\": \"\"");
                // With no digest the size is the only check left, so one missing byte must be
                // enough to refuse the file.
                File.WriteAllBytes(_server.ServedPath(entry), File.ReadAllBytes(_server.ServedPath(entry))[..^1]);
                break;
        }

        var expected = edit switch
        {
            "signed" => Completed,
            "unsigned" => (false, "Could not reach the update server"),
            _ => Failed,
        };
        Assert.Equal(expected, _server.Update());
        Assert.Equal(stored ? "görev" : null, IcerikDeposu.MetinOku("quests.txt"));
        Assert.Equal(stored, File.Exists(StoredPath(entry)));
        if (!stored)
            return;

        // With no digest to compare, a file of the right size is kept as it is, never hashed again.
        Assert.Equal((true, "Up to date"), _server.Update());
        Assert.Single(_server.Downloads);
        Assert.False(_server.Game.HasLogged("onbellek denetimi"));
    }

    [Scenarios]
    [InlineData("../victim")]
    [InlineData("a/../../victim")]
    [InlineData("..\\\\victim")]
    [InlineData("ROOT/victim")]
    public void A_file_name_that_leaves_the_store_is_neither_written_nor_deleted(string name)
    {
        // Lies in the data folder but outside the content store, where the edited names would
        // lead.
        var victim = Path.Combine(Host.DataFolder, "victim");
        File.WriteAllText(victim, "mine");
        // The name goes into JSON text, so the doubled backslashes in the third row stand for one.
        // ROOT becomes an absolute path.
        _server.EditManifest(PublishNoise().File, name.Replace("ROOT", Host.DataFolder));
        Assert.Equal(Failed, _server.Update());
        // The name is refused before anything is requested.
        Assert.Empty(_server.Downloads);

        // Plants the same bad manifest as the locally stored one. The next update sees that entry
        // as gone and would delete its file, which tests the other half of the rule.
        AtomicFile.Write(IcerikDeposu.YerelManifestYolu, File.ReadAllBytes(_server.Release.ManifestFile));
        PublishNoise();
        Assert.Equal(Completed, _server.Update());
        Assert.Equal("mine", File.ReadAllText(victim));
    }

    [Scenario]
    public void A_file_sealed_under_another_servers_key_is_not_read_as_noise()
    {
        var entry = _server.PublishFile("quests.txt", "görev"u8.ToArray());
        _server.Update();
        var config = ClientConfig.Current;
        // Swaps only the content key; the stored file is untouched and still matches its manifest
        // entry.
        ClientConfig.Current = config with { Content = config.Content with { Key = new byte[32] } };

        Assert.Null(IcerikDeposu.MetinOku("quests.txt"));
        Assert.True(_server.Game.HasLogged("baska bir anahtarla"));
        // A wrong key is not damage, so the file must stay for when the right key is back.
        // Deleting it would force a needless download.
        Assert.True(File.Exists(StoredPath(entry)));
    }

    [Scenarios]
    [InlineData(false)]
    [InlineData(true)]
    public void A_damaged_file_is_found_and_fetched_again(bool keepsItsTime)
    {
        var entry = _server.PublishFile("quests.txt", "good"u8.ToArray());
        _server.Update();
        var written = File.GetLastWriteTimeUtc(StoredPath(entry));
        // The size stays the same, so a check of length alone would miss the damage.
        File.WriteAllBytes(StoredPath(entry), new byte[entry.Size]);
        // A time moved by one second lets the update find the damage itself. With the old time
        // restored, the file has to be read first, which marks it as not ready.
        File.SetLastWriteTimeUtc(StoredPath(entry), keepsItsTime ? written : written.AddSeconds(1));
        if (keepsItsTime)
        {
            // The stamp still vouches for it, so only reading it finds the damage.
            _server.Game.ExpectError("reddedildi");
            Assert.Null(IcerikDeposu.MetinOku("quests.txt"));
            Assert.False(IcerikDeposu.Hazir("quests.txt"));
        }

        Assert.Equal(Completed, _server.Update());
        Assert.Equal("good", IcerikDeposu.MetinOku("quests.txt"));
        Assert.True(IcerikDeposu.Hazir("quests.txt"));
        // Both ways of finding the damage must count as one error in the report.
        Assert.EndsWith("hata=1 son=bozuk/quests.txt", IcerikIndirici.Rapor());
    }

    [Scenario]
    public void A_server_that_never_answers_times_out()
    {
        _server.Web.Intercept = (context, _) => Task.Delay(Timeout.Infinite, context.RequestAborted);
        _server.Game.IsUnanswered = _ => true;

        Assert.Equal((false, "Could not reach the update server"), _server.Update());
        // Nothing was stored before, so after the 30 seconds there is no offline content to
        // continue with and the result is a failure.
        Assert.InRange(Time.Real, 30, 31);
    }

    [Scenario]
    public void A_group_is_fetched_on_demand_with_its_dependencies_and_a_cycle_is_never_ready()
    {
        _server.Publish(content =>
        {
            // Only hen and egg are preloaded, and they need each other. zone_1 needs props, and
            // neither is fetched by the update.
            foreach (
                var (group, needs) in new[] { ("zone_1", "props"), ("props", null), ("hen", "egg"), ("egg", "hen") }
            )
            {
                content.AddFile(group, Noise(10));
                content.Configure(
                    group,
                    new GroupOptions { Dependencies = needs is null ? [] : [needs], Preload = group is "hen" or "egg" }
                );
            }
        });
        _server.Finish(end => IcerikIndirici.Guncelle(null, end, yalnizOnyukleme: true));
        // The preload has run, yet a group whose dependencies lead back to itself must answer
        // false and not recurse without end.
        Assert.False(IcerikDeposu.Hazir("hen"));
        Assert.False(IcerikDeposu.Hazir("zone_1"));

        Assert.Equal((true, "zone_1 hazir (0.0 MB)"), Fetch("zone_1"));
        // Fetching zone_1 brought props along, so nothing is left to download here.
        Assert.Equal((true, "props zaten hazir"), Fetch("props"));
        Assert.Equal((false, "zone_2 manifestte yok"), Fetch("zone_2"));

        (bool, string) Fetch(string group) => _server.Finish(end => IcerikIndirici.PaketiGetir(group, null, end));
    }

    private Manifest.Entry PublishNoise() =>
        _server.PublishFile("noise", Noise(StoredSize - IcerikSifreleme.BaslikBoyu));

    /// <summary>
    /// Carries the first 12 characters of the entry's hash, so a partial file is resumed only for
    /// the same content. Tests that plant one must use exactly this name.
    /// </summary>
    private static string PartialPath(Manifest.Entry entry) => $"{StoredPath(entry)}.{entry.Hash[..12]}.part";
}
