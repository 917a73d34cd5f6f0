namespace Sollum.Client.Tests;

public sealed class SandboxStartTests
{
    // A first start draws the starter content in a process of its own, whose failure is the sandbox's.
    [Fact]
    public async Task A_folder_that_cannot_be_made_ends_the_start_with_its_reason()
    {
        var file = Path.GetTempFileName();
        try
        {
            var (exitCode, errors) = await SandboxProcess.RunToEnd("--folder", Path.Combine(file, "local"));
            Assert.Equal(1, exitCode);
            Assert.Contains("The sandbox could not start", errors);
        }
        finally
        {
            File.Delete(file);
        }
    }

    // Said at once, before the starter content is drawn.
    [Fact]
    public async Task A_folder_of_loose_files_that_is_not_there_ends_the_start_with_its_name()
    {
        var missing = Path.Combine(Path.GetTempPath(), "sollum-no-such-folder-" + Guid.NewGuid());
        var (exitCode, errors) = await SandboxProcess.RunToEnd(
            "--folder",
            Path.Combine(missing, "local"),
            "--loose-files",
            missing
        );
        Assert.Equal(1, exitCode);
        Assert.Contains($"The sandbox could not start: There is no folder {missing} of loose files.", errors);
        Assert.False(Directory.Exists(missing));
    }

    // Drawing the content elsewhere starts this same executable again: a host such as dotnet must be given the
    // assembly, and the launcher, whose name holds a dot, must not.
    [Theory]
    [InlineData("/opt/sollum/Sollum.Sandbox", true)]
    [InlineData("C:/sollum/Sollum.Sandbox.exe", true)]
    [InlineData("/usr/share/dotnet/dotnet", false)]
    [InlineData("C:/dotnet/dotnet.exe", false)]
    [InlineData("/opt/sollum/Sollum", false)]
    public void The_sandbox_knows_its_own_launcher_from_a_host(string host, bool own) =>
        Assert.Equal(own, Sollum.Sandbox.SandboxProgram.IsOwnLauncher(host, "/opt/sollum/Sollum.Sandbox.dll"));
}
