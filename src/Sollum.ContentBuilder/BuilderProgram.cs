/*
 * Builds a root command from four subcommands, parses the arguments and runs the action of the one
 * chosen. Each action reads its values from the parse result through the same Argument and Option
 * objects that were added to its command. Failures that bad input can cause end up in Main, which
 * turns them into one line on the error stream and exit code 1.
 */
using System.CommandLine;
using System.Security.Cryptography;
using System.Text.Json;

namespace Sollum.ContentBuilder;

/// <summary>The builder's command line.</summary>
internal static class BuilderProgram
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Makes keys, draws the starter content, and packs content for the game.")
        {
            KeysCommand(),
            DrawCommand(),
            PackCommand(),
            AttachCommand.Make(),
        };
        try
        {
            // The library's own exception handler is switched off because it would catch what the
            // actions throw before the catch below could see it.
            return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception error) when (IsBadInput(error))
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    /// <summary>
    /// Subclasses count too, so a missing file is caught as an IOException. Other types, such as an
    /// ArgumentException for a malformed path in the drawing code, are let through and end the
    /// program with their stack trace, which a programming error needs.
    /// </summary>
    private static bool IsBadInput(Exception error) =>
        error
            is IOException
                or UnauthorizedAccessException
                or InvalidDataException
                or JsonException
                or CryptographicException;

    private static Command KeysCommand()
    {
        var file = new Argument<string>("file") { Description = "The key file to make; it must not exist." };
        var command = new Command("keys", "Makes a new set of keys, and prints their part of the game's configuration.")
        {
            file,
        };
        command.SetAction(parsed =>
        {
            var keys = ServerKeys.Generate();
            // Saving comes before printing, so when the file cannot be written no settings are
            // shown for keys that were never kept.
            keys.Save(parsed.GetRequiredValue(file));
            Console.WriteLine(JsonSerializer.Serialize(keys.ClientSettings(), ContentJson.Readable));
        });
        return command;
    }

    private static Command DrawCommand()
    {
        var folder = new Argument<string>("folder") { Description = "Where the unpacked content goes." };
        var only = new Option<string>("--only") { Description = "Runs only the sources whose name contains this." };
        var command = new Command("draw", "Draws the starter content as plain files.") { folder, only };
        // Draw returns its whole result before WriteFolder starts, so a source that throws stops
        // the command before this call writes the folder. The callback prints a source's name
        // after its seconds, padded to six places to keep the names in line.
        command.SetAction(parsed =>
            StarterContent
                .Draw(
                    parsed.GetValue(only) ?? "",
                    (name, time) => Console.WriteLine($"{time.TotalSeconds, 6:F2} s  {name}")
                )
                .WriteFolder(parsed.GetRequiredValue(folder))
        );
        return command;
    }

    private static Command PackCommand()
    {
        var source = new Argument<string>("source") { Description = "A folder of content." };
        var output = new Argument<string>("output") { Description = "Where www/ and shipped/ go." };
        var keys = new Option<string>("--keys") { Description = "The key file.", Required = true };
        var version = new Option<int>("--content-version") { DefaultValueFactory = _ => 1 };
        var prune = new Option<bool>("--prune") { Description = "Deletes the files of earlier releases." };
        var command = new Command("pack", "Packs, encrypts and signs a folder of content.")
        {
            source,
            output,
            keys,
            version,
            prune,
        };
        command.SetAction(parsed =>
        {
            // The key file is loaded first, then the content folder is read, and then the release
            // is made, so a bad key file ends the command before any content is read.
            var manifest = new Packer(ServerKeys.Load(parsed.GetRequiredValue(keys))).Pack(
                ContentSet.ReadFolder(parsed.GetRequiredValue(source)),
                new Release(parsed.GetRequiredValue(output)),
                parsed.GetValue(version),
                parsed.GetValue(prune)
            );
            Console.WriteLine($"{manifest.Bundles.Count} groups, {manifest.Bundles.Sum(entry => entry.Size):N0} bytes");
        });
        return command;
    }
}
