namespace Sollum.Client;

/// <summary>
/// Whether a typed mod address may be downloaded: it must lie under one of the allowed prefixes, by host, port and
/// path, and name a mod's file by its kind, which lands in the mods' own folder and nowhere else.
/// </summary>
public static class DlcAddress
{
    /// <summary>The address with every "https://" and then every "http://" removed.</summary>
    public static string Strip(string address) => address.Replace("https://", "").Replace("http://", "");

    /// <summary>Whether the address lies under one of the prefixes; http and https count alike, an empty entry allows nothing.</summary>
    public static bool IsAllowed(string address, IEnumerable<string> prefixes) =>
        Parse(address) is { } wanted && prefixes.Any(prefix => Parse(prefix) is { } allowed && Under(wanted, allowed));

    /// <summary>Whether the address is on the official domain or below it.</summary>
    public static bool IsOfficial(string address, string domain) =>
        domain != ""
        && Parse(address) is { } uri
        && (
            uri.Host.Equals(domain, StringComparison.OrdinalIgnoreCase)
            || uri.Host.EndsWith("." + domain, StringComparison.OrdinalIgnoreCase)
        );

    /// <summary>The name that the download gets in the mods' folder, or none when the address names no mod's file.</summary>
    public static string? FileNameOf(string address)
    {
        var path = address.Split('?', '#')[0];
        if (path.Split('/', '\\').Any(part => Uri.UnescapeDataString(part) is ".." or "."))
            return null;
        var name = Uri.UnescapeDataString(path[(path.LastIndexOf('/') + 1)..]);
        var invalid =
            name.Trim() == ""
            || name.StartsWith('.')
            || name.IndexOfAny(['/', '\\', ':']) >= 0
            || name.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0
            || name.Contains("..")
            || Path.IsPathRooted(name)
            || name.EndsWith(".tmp", StringComparison.OrdinalIgnoreCase)
            || name.EndsWith(".bak", StringComparison.OrdinalIgnoreCase)
            || name.EndsWith(UIDlcPanelController.Incoming, StringComparison.OrdinalIgnoreCase)
            || !DLCModMain.IsPlainModFile(name);
        if (invalid)
            return null;
        var folder = Path.GetFullPath(DLCModMain.ModFolder);
        var target = Path.GetFullPath(Path.Combine(folder, name));
        return Path.GetDirectoryName(target) == folder.TrimEnd(Path.DirectorySeparatorChar) && !Directory.Exists(target)
            ? name
            : null;
    }

    private static bool Under(Uri wanted, Uri allowed)
    {
        if (!wanted.Host.Equals(allowed.Host, StringComparison.OrdinalIgnoreCase) || wanted.Port != allowed.Port)
            return false;
        var prefix = allowed.AbsolutePath;
        var path = wanted.AbsolutePath;
        return path.StartsWith(prefix, StringComparison.Ordinal)
            && (prefix.EndsWith('/') || path.Length == prefix.Length || path[prefix.Length] == '/');
    }

    // Without its scheme, as the check has always taken it, so that a prefix holds for http and https alike.
    private static Uri? Parse(string address)
    {
        var bare = Strip(address.Trim());
        if (bare == "" || bare.Contains("://") || bare.Contains('@'))
            return null;
        return Uri.TryCreate("http://" + bare, UriKind.Absolute, out var uri) && uri.Host != "" ? uri : null;
    }
}
