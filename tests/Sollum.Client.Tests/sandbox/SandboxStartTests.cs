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
}
