namespace Sollum.Engine.Desktop;

/// <summary>
/// Whether a Linux desktop has anything that shows a web page, found without running anything: the opener that takes
/// links there can need most of a minute to give up when nothing can, and the player should hear of it at once.
/// </summary>
internal static class WebPageViewers
{
    private const string Opener = "xdg-open";

    private static readonly string[] Browsers =
    [
        "x-www-browser",
        "www-browser",
        "firefox",
        "firefox-esr",
        "librewolf",
        "chromium",
        "chromium-browser",
        "google-chrome",
        "google-chrome-stable",
        "brave-browser",
        "microsoft-edge",
        "vivaldi",
        "opera",
        "epiphany",
        "konqueror",
        "falkon",
        "links2",
        "elinks",
        "links",
        "lynx",
        "w3m",
    ];

    private static readonly string[] HandlerLists = ["mimeapps.list", "defaults.list", "mimeinfo.cache"];

    /// <summary>On Linux, whether the opener exists and a browser or a handler of web addresses is there for it.</summary>
    public static bool Any() => !OperatingSystem.IsLinux() || Any(Environment.GetEnvironmentVariable);

    /// <summary>The same, with the environment's variables from <paramref name="variable"/>.</summary>
    public static bool Any(Func<string, string?> variable)
    {
        var path = Split(variable("PATH"), "/usr/local/bin:/usr/bin:/bin");
        bool OnPath(string program) => path.Any(folder => File.Exists(Path.Combine(folder, program)));
        return OnPath(Opener)
            && (
                variable("BROWSER") is { Length: > 0 }
                || Browsers.Any(OnPath)
                || HandlerFolders(variable).Any(DeclaresWebHandler)
            );
    }

    // Where the desktop's lists of handlers lie: the configuration folders, and each data folder's applications.
    private static IEnumerable<string> HandlerFolders(Func<string, string?> variable)
    {
        var home = variable("HOME") ?? "";
        var configHome = variable("XDG_CONFIG_HOME") is { Length: > 0 } config ? config : Path.Combine(home, ".config");
        var dataHome = variable("XDG_DATA_HOME") is { Length: > 0 } data ? data : Path.Combine(home, ".local/share");
        return
        [
            configHome,
            .. Split(variable("XDG_CONFIG_DIRS"), "/etc/xdg"),
            .. new[] { dataHome }
                .Concat(Split(variable("XDG_DATA_DIRS"), "/usr/local/share:/usr/share"))
                .Select(folder => Path.Combine(folder, "applications")),
        ];
    }

    private static bool DeclaresWebHandler(string folder) =>
        HandlerLists
            .Select(list => Path.Combine(folder, list))
            .Where(File.Exists)
            .Any(list => ReadLines(list).Any(IsWebHandler));

    private static bool IsWebHandler(string line) =>
        line.Split('=', 2) is [var kind, var handlers]
        && kind.Trim() is "x-scheme-handler/http" or "x-scheme-handler/https"
        && handlers.Trim().Trim(';') != "";

    private static IEnumerable<string> ReadLines(string file)
    {
        try
        {
            return File.ReadLines(file).Take(10_000).ToList();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    private static string[] Split(string? folders, string otherwise) =>
        (folders is { Length: > 0 } ? folders : otherwise).Split(':', StringSplitOptions.RemoveEmptyEntries);
}
