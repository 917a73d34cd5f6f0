/*
 * Checks that Commands.Owners compares command names without regard to case and, on a clash,
 * throws an error giving both types in the order they were listed.
 */
namespace Sollum.Client.Tests;

public class CommandOwnerTests
{
    [Fact]
    public void Two_features_that_claim_one_command_whatever_its_case_fail_naming_both()
    {
        var error = Assert.Throws<InvalidOperationException>(() =>
            Commands.Owners([new ItemPackReport(), new Shouter()])
        );
        Assert.Equal("ItemPackReport and Shouter both claim the command \"+ModActive\".", error.Message);
    }

    private sealed class Shouter : ICommands
    {
        public IReadOnlyCollection<string> Commands { get; } = ["shout", "ModActive"];

        public void Run(Session session, CommandLine command) { }
    }
}
