/*
 * Defines the command line and turns a parsed one into an Options record for the caller's run
 * function. Command declares the options with their defaults, a parser for the window size and a
 * validator for the tool name. Bad values become parse errors there, so a run without errors gets
 * a size that is null or within the limits, and a tool that is null or known to DevTools. Nothing
 * runs until the caller invokes the parsed result.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Sollum.Client;
using Sollum.Engine.Desktop;

namespace Sollum.App;

/// <summary>What the command line asks for.</summary>
internal sealed record Options(
    string ConfigFile,
    string DataFolder,
    (int Width, int Height)? WindowSize,
    bool KeepLog,
    bool Development,
    string? DevTool
)
{
    private const int SmallestSide = 240;
    private const int LargestSide = 16384;

    public static RootCommand Command(Func<Options, int> run)
    {
        var config = new Option<string>("--config")
        {
            Description = "The configuration file, which names the servers.",
            HelpName = "FILE",
            DefaultValueFactory = _ => Path.Combine(AppContext.BaseDirectory, "config.json"),
        };
        var data = new Option<string>("--data-dir")
        {
            Description = "Where downloads, preferences and journals are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DesktopServices.DefaultDataFolder,
        };
        // The type is nullable so that leaving --size out reaches the game as null rather than as
        // 0 by 0.
        var size = new Option<(int, int)?>("--size")
        {
            Description = "The window's size.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var log = new Option<bool>("--log") { Description = "Prints the game's log." };
        var dev = new Option<string?>("--dev")
        {
            Description =
                "Turns on what exists only in development runs, and runs a developer's tool: "
                + string.Join(", ", DevTools.All.Select(tool => $"{tool.Name} ({tool.What})"))
                + ".",
            HelpName = "TOOL",
            Arity = ArgumentArity.ZeroOrOne,
        };
        dev.Validators.Add(result =>
        {
            // The pattern matches exactly one token, so a bare --dev passes without a tool, while
            // an unknown name is refused.
            if (result.Tokens is [{ Value: var name }] && DevTools.Find(name) is null)
                result.AddError(
                    $"--dev has no tool '{name}'; the tools are {string.Join(", ", DevTools.All.Select(tool => tool.Name))}."
                );
        });

        var command = new RootCommand("Sollum, an online role-playing game.") { config, data, size, log, dev };
        // The dev option answers two questions: its presence turns development on, and its value,
        // null when bare, names the tool.
        command.SetAction(parsed =>
            run(
                new Options(
                    parsed.GetValue(config)!,
                    parsed.GetValue(data)!,
                    parsed.GetValue(size),
                    parsed.GetValue(log),
                    parsed.GetResult(dev) is not null,
                    parsed.GetValue(dev)
                )
            )
        );
        return command;
    }

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        // "1280x720" splits into two sides; "1280" gives one and "1x2x3" three, and the
        // two-element pattern below refuses both.
        var sides = argument.Tokens[0].Value.Split('x', 'X');
        if (sides is [var wide, var high] && IsSide(wide, out var width) && IsSide(high, out var height))
            return (width, height);
        argument.AddError($"--size takes a width and a height from {SmallestSide} to {LargestSide}, as in 1280x720.");
        return null;
    }

    /// <summary>
    /// Both bounds are included: 240 passes and 239 does not. Text that is no number, or overflows
    /// an int, fails in TryParse.
    /// </summary>
    private static bool IsSide(string text, out int side) =>
        int.TryParse(text, out side) && side is >= SmallestSide and <= LargestSide;
}
