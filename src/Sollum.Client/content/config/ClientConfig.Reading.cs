using System.Buffers.Text;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sollum.Config;

public sealed partial record ClientConfig
{
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>Reads and checks a configuration file.</summary>
    /// <exception cref="ConfigException">The file cannot be read, or one of its keys is wrong.</exception>
    public static ClientConfig Load(string path)
    {
        var config = Parse(ReadText(path));
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var shipped = Path.GetFullPath(config.Content.ShippedFolder, folder);
        Require(Directory.Exists(shipped), "content.shippedFolder", $"names no folder ({shipped})");
        return config with { Content = config.Content with { ShippedFolder = shipped } };
    }

    /// <inheritdoc cref="Load"/>
    public static ClientConfig Parse(string json)
    {
        try
        {
            var config = JsonSerializer.Deserialize<ClientConfig>(json, Format) ?? new();
            config.CheckServers();
            config.CheckContent();
            config.CheckWeb();
            return config;
        }
        catch (JsonException error)
        {
            var line = error.LineNumber + 1;
            throw new ConfigException(
                error.Path is ['$', '.', .. var key]
                    ? $"{key} is not a known key, or its value is of the wrong kind (line {line})"
                    : $"the text is not a JSON object (line {line})"
            );
        }
    }

    private static string ReadText(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new ConfigException(error.Message);
        }
    }

    private void CheckServers()
    {
        RequireModulus(Servers.LoginPublicKey, 2048, "servers.loginPublicKey");
        RequireHost(Servers.TestLoginA, "servers.testLoginA");
        RequireHost(Servers.TestLoginB, "servers.testLoginB");
        if (Servers.Profiles is not { } profiles)
        {
            RequireHost(Servers.LiveHost, "servers.liveHost");
            return;
        }
        CheckProfile(profiles.local, "servers.profiles.local");
        CheckProfile(profiles.remote, "servers.profiles.remote");
    }

    private static void CheckProfile(ServerConfig.Profile profile, string key)
    {
        RequireHost(profile.host, $"{key}.host");
        RequirePort(profile.loginPort, $"{key}.loginPort");
        RequirePort(profile.versionPort, $"{key}.versionPort");
        RequirePort(profile.gamePort, $"{key}.gamePort");
    }

    private void CheckContent()
    {
        RequireAddress(Content.Root, "content.root");
        Require(Content.Key.Length == 32, "content.key", "must be 32 bytes in Base64");
        RequireAscii(Content.KeyLabel, 4, "content.keyLabel");
        RequireAscii(Content.NonceLabel, 10, "content.nonceLabel");
        RequireModulus(Content.ManifestPublicKey, 3072, "content.manifestPublicKey");
        RequireAscii(Content.LegacyKey, 8, "content.legacyKey");
        Require(Content.LegacyIv.Length == 16, "content.legacyIv", "must be 16 bytes in Base64");
    }

    private void CheckWeb()
    {
        RequireAddress(Web.Site, "web.site");
        RequireAddress(Web.RemoteConfig, "web.remoteConfig");
        RequireAddress(Web.TrustedDevicePage, "web.trustedDevicePage");
    }

    private static void RequireHost(string host, string key) =>
        Require(Uri.CheckHostName(host) != UriHostNameType.Unknown, key, "must be a host name or an IP address");

    private static void RequirePort(int port, string key) =>
        Require(port is >= 1 and <= ushort.MaxValue, key, "must be a port from 1 to 65535");

    private static void RequireAddress(string address, string key) =>
        Require(
            address == "" || Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https",
            key,
            "must be an http or https address, or empty"
        );

    private static void RequireAscii(string text, int length, string key) =>
        Require(text.Length == length && Ascii.IsValid(text), key, $"must be {length} ASCII characters");

    private static void RequireModulus(string text, int bits, string key) =>
        Require(
            Base64.IsValid(text, out var size) && size * 8 == bits,
            key,
            $"must be a {bits}-bit RSA modulus in Base64"
        );

    private static void Require(bool holds, string key, string rule)
    {
        if (!holds)
            throw new ConfigException($"{key} {rule}");
    }
}
