/*
 * Checks how the client's configuration is parsed, how a server profile is chosen from it, and how
 * the legacy ciphers use it. Edited takes the configuration file made for the test's server and
 * changes one value by its dotted key, and ClientConfig.Parse reads the result. ServerConfig and
 * CryptDecryptController work from the static ClientConfig.Current, so a test has to set that
 * before calling them.
 */
using System.Text.Json.Nodes;

namespace Sollum.Client.Tests;

public sealed class ConfigTests : IDisposable
{
    private readonly Game _game = new();

    public void Dispose() => _game.Dispose();

    [Scenario]
    public void A_bad_value_gives_one_line_that_names_its_key()
    {
        (string Key, JsonNode? Value)[] faults =
        [
            ("servers.profiles.remote.loginPort", 70000),
            ("servers.profiles.local.gamePort", "high"),
            ("servers.profiles.local.host", "two words"),
            ("servers.profiles.buildEnvironment", "Elsewhere"),
            ("servers.loginPublicKey", "AQAB"),
            ("servers.recconect", true),
            ("content.root", "ftp://example.org/"),
            ("content.key", "secret, but not base64"),
            ("content.keyLabel", null),
            ("version.ANDROID_VERSION", 2),
            ("web", null),
        ];
        // Each fault goes into a fresh copy of a valid file, so the message can only be about that
        // one key.
        foreach (var (key, value) in faults)
        {
            var message = Assert
                .Throws<ConfigException>(() => ClientConfig.Parse(Edited(key, value).ToJsonString()))
                .Message;
            Assert.StartsWith(key + " ", message);
            // The message must stay on one line and must not repeat the value, which for
            // content.key would put a secret into logs.
            Assert.DoesNotMatch("\n|secret", message);
        }
        Assert.Throws<ConfigException>(() => ClientConfig.Parse("[1"));
        Assert.Throws<ConfigException>(() => ClientConfig.Load(Path.Combine(Host.DataFolder, "none.json")));
    }

    [Scenario]
    public void The_profile_follows_the_kind_of_run_and_without_profiles_the_live_host_is_used()
    {
        ClientConfig.Current = _game.Config;
        Assert.Equal(ServerEnvironment.Remote, ServerConfig.Environment);
        Host.IsDevelopment = true;
        Assert.Equal(ServerEnvironment.Local, ServerConfig.Environment);

        // With no profiles the host comes from liveHost. The label still reads Local because
        // IsDevelopment was set above, and the patch address is the content root plus "/Android/".
        var live = Edited("servers.profiles", null);
        (live["servers"]!["liveHost"], live["content"]!["root"]) = ("play.example.org", "https://example.org/c");
        ClientConfig.Current = ClientConfig.Parse(live.ToJsonString());
        Assert.Equal(
            "[Local] host=play.example.org login=29102 version=29102 game=29001 patch=https://example.org/c/Android/",
            ServerConfig.Describe()
        );
    }

    [Scenario]
    public void The_legacy_ciphers_follow_the_servers_pairs_and_the_configured_key()
    {
        ClientConfig.Current = new()
        {
            Content = new() { LegacyKey = "\0\0\0\0\0\0\0\0", LegacyIv = new byte[16] },
        };
        // One byte goes in and a full 16-byte block comes out. Decrypt returns all 16 bytes, so
        // the caller does not get the original length back.
        var sealedBlock = CryptDecryptController.Encrypt([0], "\0\0\0\0\0\0\0\0");
        Assert.Equal("66E94BD4EF8A2C3B884CFA59CA342B2E", Convert.ToHexString(sealedBlock));
        Assert.Equal(new byte[16], CryptDecryptController.Decrypt(sealedBlock, "\0\0\0\0\0\0\0\0"));

        // The list is read as pairs, 1 to 2 and 2 to 7, and the final 3 has no partner.
        CryptDecryptController.sxdc([1, 2, 2, 7, 3]);
        var holder = new CryptDecryptController.BCTER { Buffer = [1, 1, 2, 3] };
        // Starts at index 1, so the first byte stays. The bytes 1, 2, 3 become 2, 7, 0, and a
        // count beyond the end of the buffer is tolerated.
        holder.CIndex(1, 99);
        Assert.Equal([1, 2, 7, 0], holder.Buffer);
        // Applies the pairs backwards over the whole buffer: 2 to 1 and 7 to 2. The leading 1 is
        // not the result of any pair, so it becomes 0.
        CryptDecryptController.PXD(holder.Buffer);
        Assert.Equal([0, 1, 2, 0], holder.Buffer);
    }

    private JsonNode Edited(string key, JsonNode? value)
    {
        var (root, path) = (JsonNode.Parse(ClientConfigFile.For(_game.Server))!, key.Split('.'));
        // Walks to the parent of the last name, then assigns there. The names before the last must
        // exist, but the last may be new. A null value is written as JSON null; the key is not
        // removed.
        path[..^1].Aggregate(root, (node, name) => node[name]!)[path[^1]] = value;
        return root;
    }
}
