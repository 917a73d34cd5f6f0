using System.IO.Compression;
using Sollum.ContentBuilder;
using static Sollum.Client.Tests.Publisher;

namespace Sollum.Client.Tests;

public sealed class PackTests : IDisposable
{
    private readonly Publisher _server = new();

    private NewBundleLoader Loader => _server.Loader;

    public void Dispose() => _server.Dispose();

    [Scenario]
    public void The_stream_gives_what_the_packer_encrypted_at_any_position_and_stops_at_a_bad_chunk()
    {
        var plain = Noise(3 * IcerikSifreleme.ParcaBoyu);
        var entry = _server.PublishFile("Noise", plain);
        var (path, stored) = (_server.ServedPath(entry), File.ReadAllBytes(_server.ServedPath(entry)));
        Assert.Equal(stored, IcerikSifreleme.Sifrele(plain, entry.File.ToUpperInvariant()));
        Assert.Equal(entry.Chunks, IcerikSifreleme.ParcaOzetleriHesapla(stored, entry.ChunkSize));

        var dice = new Random(1);
        foreach (var digests in new[] { entry.Chunks, null })
        {
            using var stream = new SifreliAkis(path, entry.File, digests, entry.ChunkSize);
            for (var i = 0; i < 50; i++)
            {
                var (start, buffer) = (dice.Next(plain.Length + 1), new byte[dice.Next(200_000)]);
                stream.Seek(start - plain.Length, SeekOrigin.End);
                var expected = plain.AsSpan(start, Math.Min(buffer.Length, plain.Length - start));
                Assert.True(expected.SequenceEqual(buffer.AsSpan(0, stream.Read(buffer))));
            }
        }

        Assert.Throws<InvalidDataException>(() =>
            new SifreliAkis(path, entry.File, entry.Chunks[1..], entry.ChunkSize)
        );
        Assert.Throws<InvalidDataException>(() => new SifreliAkis(new MemoryStream(stored[..19]), entry.File));

        stored[2 * entry.ChunkSize + 5] ^= 1;
        File.WriteAllBytes(path, stored);
        _server.Game.ExpectError("BOZUK DOSYA");
        using var damaged = new SifreliAkis(path, entry.File, entry.Chunks, entry.ChunkSize);
        Assert.Equal(2 * entry.ChunkSize - 20, damaged.Read(new byte[plain.Length]));
        damaged.Position = 0;
        Assert.Equal((0, true, true), (damaged.Read(new byte[1]), damaged.Bozuk, IcerikDeposu.BozukMu(entry.File)));
    }

    [Scenarios]
    [InlineData(0)]
    [InlineData(40)]
    public void A_pack_that_rots_under_its_stamp_is_refused_and_then_repaired(int offset)
    {
        var entry = _server.Publish(content => content.Pack("tables").AddText("a.txt", "one")).Bundles.Single();
        _server.Update();
        var bytes = File.ReadAllBytes(StoredPath(entry));
        bytes[offset] ^= 1;
        File.WriteAllBytes(StoredPath(entry), bytes);
        IcerikDeposu.DogrulandiIsaretle(entry.File, entry.Hash);

        _server.Game.ExpectError(entry.File);
        Assert.Null(Loader.GetIn<TextAsset>("tables", "a"));
        _server.Update();
        Assert.Equal("one", Loader.GetIn<TextAsset>("tables", "a")?.Text);
    }

    [Scenario]
    public void A_name_finds_the_store_before_loose_files_and_those_before_shipped_ones()
    {
        _server.Publish(content => content.Pack("stored").AddText("a.txt", "store"));
        _server.Update();
        var shipped = _server.Release.ShippedFolder;
        WritePack(IcerikDeposu.Klasor, "stored", "loose");
        WritePack(IcerikDeposu.Klasor, "900150983CD24FB0D6963F7D28E17F72.n", "hashed");
        WritePack(shipped, "Android/ABC", "shipped");
        WritePack(shipped, "Android/x.vexa3d", "android");
        WritePack(shipped, "bundles/x", "bundles");
        WritePack(Host.DataFolder, "outside", "outside");

        string[] names = ["stored", "ABC", "x", "../outside", "nowhere"];
        Assert.Equal(
            ["store", "hashed", "android", null, null],
            names.Select(name => Loader.GetData<TextAsset>(name)?.Text)
        );
        Assert.Same(Loader.PaketAc("x"), Loader.PaketAc("x.vexa3d"));
        WritePack(IcerikDeposu.Klasor, "nowhere", "late");
        Assert.Equal("late", Loader.GetData<TextAsset>("nowhere")?.Text);

        static void WritePack(string folder, string file, string text)
        {
            var pack = new ContentSet().Pack("any");
            pack.AddText("a.txt", text);
            AtomicFile.Write(Path.Combine(folder, file), Packer.Zip(pack));
        }
    }

    [Scenario]
    public void Assets_match_by_name_before_prefix_and_unloading_takes_every_pack_that_contains_the_name()
    {
        _server.Publish(content =>
        {
            foreach (var file in new[] { "a/foo_old.txt", "b/foo.bytes", "c/bar_1.txt" })
                content.Pack("zone_10").AddText(file, file);
            content.Pack("zone_2").AddText("other.txt", "other");
        });
        _server.Update();
        var foo = Loader.GetIn<TextAsset>("zone_10", "x/Foo.dat")!;
        var other = Loader.GetIn<TextAsset>("zone_2", "other")!;
        Assert.Equal(("b/foo.bytes", "c/bar_1.txt"), (foo.Text, Loader.GetData<TextAsset>("bar")?.Text));

        Loader.UnloadByName("Zone_1", unloadAll: true);
        Assert.Equal((true, false), (foo.IsDestroyed, other.IsDestroyed));
        Assert.True(Loader.GetIn<TextAsset>("zone_10", "x/Foo.dat").IsLive());
    }

    [Scenarios]
    [InlineData(false)]
    [InlineData(true)]
    public void The_catalogue_moves_from_the_built_in_copy_to_the_pack(bool inBackground)
    {
        _server.Publish(content =>
        {
            content.BuiltIn.Data("IcerikKatalogu.asset", "IcerikKatalogu").Set("katalogSurumu", 1);
            var prefab = "models:" + content.Pack("models").AddJson("orc.template", new { });
            content
                .Catalogue.AddRow(
                    "karakterModelleri",
                    new
                    {
                        ulus = 1,
                        sinif = 5,
                        prefab,
                    }
                )
                .AddRow("npcModelleri", new { spid = 7, modelAdi = "a later row" }, order: 1)
                .AddRow("npcModelleri", new { spid = 7, modelAdi = "first" });
        });
        var builtIn = IcerikKatalogu.Instance;
        _server.Update();
        Assert.Equal(1, IcerikKatalogu.Instance.katalogSurumu);

        (inBackground ? (Action)IcerikKatalogu.ArkaPlandaYukle : IcerikKatalogu.Yenile)();
        _server.Game.Until(() => !IcerikKatalogu.ArkaPlandaYukleniyor);
        var packed = IcerikKatalogu.Instance;
        Assert.True(builtIn.IsDestroyed);
        Assert.Equal(("orc", null), (packed.KarakterPrefabiBul(2, 5)?.Name, packed.KarakterPrefabiBul(1, 3)));
        Assert.Equal("a later row", packed.NpcModelAdiBul(7));
    }

    [Scenarios]
    [InlineData(false)]
    [InlineData(true)]
    public void Resources_are_found_by_path_and_kind_in_a_folder_or_inside_a_package(bool packaged)
    {
        _server.Publish(content =>
        {
            content.Resources.Add("UI/set.a/x.png", new Texture(2, 2).EncodePng());
            content.Resources.AddText("UI/set.a/x.txt", "text");
            content.Resources.AddText("UIKit/y.txt", "kit");
            content.BuiltIn.AddText("z.txt", "built in");
        });
        if (packaged)
            Host.ShippedFolder = Package(CompressionLevel.NoCompression);
        KorumaliKaynak.Kur();

        Assert.Equal("text", KorumaliKaynak.Load<TextAsset>(@"ui\SET.A\X/")?.Text);
        Assert.NotNull(KorumaliKaynak.Load<Sprite>("UI/set.a/x"));
        Assert.Equal(["text"], KorumaliKaynak.LoadAll<TextAsset>("ui").Select(asset => asset.Text));
        Assert.Equal(packaged ? null : "built in", KorumaliKaynak.Load<TextAsset>("z")?.Text);
    }

    [Scenario]
    public void The_package_reader_refuses_what_it_cannot_read_in_place()
    {
        _server.Publish(content => content.Resources.AddText("a.txt", "a"));
        var package = Package(CompressionLevel.Optimal);
        Assert.Null(KorumaliKaynak.ApkGirdisi(package, "assets/korumali/Kaynaklar.mk"));
        Assert.Contains("sikistirilmis (yontem 8)", Assert.Throws<IOException>(Open).Message);
        File.WriteAllText(package, "PK");
        Assert.Equal("APK merkez dizini bulunamadi", Assert.Throws<IOException>(Open).Message);

        object? Open() => KorumaliKaynak.ApkGirdisi(package, "assets/korumali/kaynaklar.mk");
    }

    [Scenario]
    public void An_operators_folder_packs_to_the_same_files_as_the_content_that_it_was_written_from()
    {
        var folder = Path.Combine(Host.DataFolder, "source");
        var drawn = _server.Publish(content =>
        {
            content.Catalogue.Set("katalogSurumu", 3);
            content.Pack("Zone_1").AddText("Deep/Er.txt", "a");
            content.AddFile("quests.txt", [1]);
            content.Configure("zone_1", new GroupOptions { Encrypted = false, Dependencies = ["quests.txt"] });
            content.WriteFolder(folder);
        });
        var packed = new Packer(ServerKeys.Load(Game.Content.KeysFile)).Pack(
            ContentSet.ReadFolder(folder),
            _server.Release
        );

        Assert.Equivalent(drawn.Bundles, packed.Bundles, strict: true);
        _server.Update();
        Assert.Equal("Er", Loader.GetData<TextAsset>("zone_1")?.Name);
    }

    private string Package(CompressionLevel level)
    {
        var path = Path.Combine(Host.DataFolder, "game.apk");
        using var zip = ZipFile.Open(path, ZipArchiveMode.Create);
        zip.Comment = new string('c', ushort.MaxValue);
        zip.CreateEntry("first").Comment = "an entry to walk past";
        zip.CreateEntryFromFile(
            Path.Combine(_server.Release.ShippedFolder, "korumali/kaynaklar.mk"),
            "assets/korumali/kaynaklar.mk",
            level
        );
        return path;
    }
}
