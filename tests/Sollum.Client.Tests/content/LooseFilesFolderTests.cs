namespace Sollum.Client.Tests;

/// <summary>A sandbox started with a folder of loose files, which the launcher's older download then fetches.</summary>
public sealed class LooseFilesFolderTests
{
    [Scenario]
    public void The_files_of_the_folder_are_listed_and_the_launcher_fetches_them_after_the_consent()
    {
        var folder = Directory.CreateTempSubdirectory("sollum-loose-").FullName;
        try
        {
            var body = Enumerable.Range(0, 200_000).Select(index => (byte)(index * 3)).ToArray();
            File.WriteAllBytes(Path.Combine(folder, "zone_extra.n"), body);
            File.WriteAllBytes(Path.Combine(folder, "a.n"), [1, 2, 3]);
            using var game = new Game(sandbox: options => options with { LooseFiles = folder });
            // What is written to the folder after the start is not listed.
            File.WriteAllBytes(Path.Combine(folder, "late.n"), [4]);

            game.ToLauncher().UntilShown("Privacy policy");
            game.Click("btn_agree");
            var stored = (string name) => Path.Combine(Host.DataFolder, name);
            game.UntilEqual(
                [("a.n", 3), ("zone_extra.n", body.Length)],
                () => NPatcherController.ReadLocal().VersionDatas.Select(entry => (entry.FileName, entry.FileSize))
            );
            Assert.Equal(body, File.ReadAllBytes(stored("zone_extra.n")));
            Assert.Equal([1, 2, 3], File.ReadAllBytes(stored("a.n")));
            Assert.False(File.Exists(stored("late.n")));
            game.UntilShown("Update Completed");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
