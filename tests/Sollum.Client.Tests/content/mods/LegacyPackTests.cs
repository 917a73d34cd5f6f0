using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>The legacy patcher's comparison, the marking of broken files, and packs read through the substitution.</summary>
public sealed class LegacyPackTests
{
    private static string LocalFile => NPatcherController.VersionFilePath;

    [Scenario]
    public void The_comparison_lists_new_changed_and_broken_files_but_never_chunked_ones()
    {
        using var stage = new Stage();
        NPatcherController.WriteLocal(
            new()
            {
                CurrentVersion = 7,
                VersionDatas =
                [
                    Entry("same.n", "a"),
                    Entry("broken.n", NPatcherController.BrokenHash),
                    Entry("Case.n", "c"),
                ],
            }
        );
        var patcher = new SceneObject("Patcher").Add<NPatcherController>();
        var (versions, nothingToDo) = (new List<int>(), 0);
        patcher.OnLocalVersionSettet += versions.Add;
        patcher.NoNeedUpdate += () => nothingToDo++;

        UICheckAPKUpdate.VersionJsonData = new VersionControlData
        {
            VersionDatas =
            [
                Entry("same.n", "a", 10),
                Entry("broken.n", "b", 20),
                Entry("case.n", "c", 40),
                Entry("new.n", "d", 80),
                Entry("chunked.n", "e", 160, chunked: true),
            ],
        }.ToJson();
        patcher.CheckUpdates();

        Assert.Equal(
            (PatcherState.DOWNLOADING_FILES, 3, 140L),
            (
                patcher.patcherState,
                NPatcherController.TotalDownloadableFilesCount,
                NPatcherController.TotalDownloadableBytes
            )
        );
        Assert.Equal((7, 0), (versions.Single(), nothingToDo));

        File.Delete(LocalFile);
        UICheckAPKUpdate.VersionJsonData = new VersionControlData().ToJson();
        patcher.CheckUpdates();
        Assert.Equal((1, 1), (versions[^1], nothingToDo));
        Assert.Equal(1, NPatcherController.ReadLocal().CurrentVersion);
    }

    [Scenario]
    public void A_file_that_does_not_open_is_marked_whatever_the_case_of_its_name()
    {
        using var stage = new Stage();
        NPatcherController.WriteLocal(new() { VersionDatas = [Entry("abc.n", "1"), Entry("other.n", "2")] });
        File.WriteAllBytes(Path.Combine(Host.DataFolder, "ABC.n"), Zip(_ => { }));

        // With no substitution set up every byte reads as 0, so no pack opens.
        Assert.Null(NSceneManagement.LoadResources("ABC.n"));
        Assert.Equal(
            [NPatcherController.BrokenHash, "2"],
            NPatcherController.ReadLocal().VersionDatas.Select(entry => entry.Hash)
        );

        var before = File.ReadAllText(LocalFile);
        NSceneManagement.FixDistortedFile("unlisted.n");
        Assert.Equal(before, File.ReadAllText(LocalFile));
        Assert.Null(NSceneManagement.LoadResources("../ABC.n"));
    }

    [Scenario]
    public void A_pack_stored_through_the_substitution_opens_and_reads_back_only_what_was_read()
    {
        using var stage = new Stage();
        CryptDecryptController.sxdc(LegacySubstitution.Pairs());
        var plain = Zip(pack => pack.AddText("notes/hello.txt", "merhaba"));
        var file = NewBundleResources.FileNameOf("greetings");
        File.WriteAllBytes(Path.Combine(Host.DataFolder, file), LegacySubstitution.Encode(plain));

        var holder = new NewBundleResources("Greetings");
        Assert.Equal("merhaba", holder.GetIn<TextAsset>("hello.txt")?.Text);
        Assert.Equal("greetings", holder.Path);
        holder.UnloadAsset(unloadAll: true);
        Assert.Null(holder.assetBundle);

        var buffer = new byte[8];
        using var stream = NSceneManagement.GetSceneStream(file)!;
        Assert.Equal(4, stream.Read(buffer, 2, 4));
        Assert.Equal((byte[])[0, 0, .. plain[..4], 0, 0], buffer);
        Assert.Equal(plain, NSceneManagement.GetSceneBytes(file));
    }

    private static VersionDatas Entry(string name, string hash, int size = 0, bool chunked = false) =>
        new()
        {
            FileName = name,
            Hash = hash,
            FileSize = size,
            IsChunked = chunked,
        };

    private static byte[] Zip(Action<PackDraft> fill)
    {
        var pack = new ContentSet().Pack("legacy");
        fill(pack);
        return Packer.Zip(pack);
    }
}
