/*
 * Turns the command line into an exit code: bad input prints one line to standard error and gives
 * 2, and otherwise the result of DesktopGame.Run comes back. Main parses and refuses the first
 * error, then invokes Run. Run loads the configuration and prepares the data folder before a
 * window is asked for, sets the process-wide switches, and passes a callback that installs the
 * services before it launches the client.
 */
using System.CommandLine;
using Sollum.Client;
using Sollum.Config;
using Sollum.Core;
using Sollum.Engine;
using Sollum.Engine.Desktop;

namespace Sollum.App;

/// <summary>The executable: reads the options and the configuration, then runs the game in a window.</summary>
internal static class Program
{
    private const int BadInput = 2;

    private static int Main(string[] args)
    {
        var parsed = Options.Command(Run).Parse(args);
        if (parsed.Errors is [var first, ..])
            return Refuse($"{first.Message} Try --help.");
        // With the library's own handler off, an exception from Run goes on to the
        // UnhandledException hook.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    private static int Run(Options options)
    {
        ClientConfig config;
        try
        {
            config = ClientConfig.Load(options.ConfigFile);
            Host.DataFolder = OwnerOnly.Folder(options.DataFolder).FullName;
        }
        catch (ConfigException error)
        {
            return Refuse($"{options.ConfigFile}: {error.Message}");
        }
        catch (Exception error) when (error is ArgumentException || error.IsFileError())
        {
            return Refuse($"--data-dir: {error.Message}");
        }

        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            CrashReports.Record((Exception)crash.ExceptionObject, fatal: true);
        Host.IsDevelopment = options.Development;
        Log.OutputEnabled = YayinGunlugu.KeepOutput = options.KeepLog;
        return DesktopGame.Run(
            "Sollum",
            options.WindowSize,
            () =>
            {
                DesktopServices.Install();
                ClientApp.Launch(config);
                // The validator of --dev has already refused unknown names, so Find gives
                // something to call.
                if (options.DevTool is { } tool)
                    DevTools.Find(tool)!();
            }
        );
    }

    private static int Refuse(string line)
    {
        Console.Error.WriteLine(line);
        return BadInput;
    }
}
