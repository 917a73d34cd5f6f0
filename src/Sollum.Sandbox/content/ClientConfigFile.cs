/*
 * Gathers the addresses, ports and keys of one sandbox server into a single object and serialises
 * it as the JSON that a client reads. Values come from the server itself, its options and the
 * features that own them, so the text describes the server as it is at the moment of the call.
 */
using System.Text.Json;
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>Writes the configuration with which a client plays on a running sandbox.</summary>
public static class ClientConfigFile
{
    /// <summary>The file's text. The sandbox must have been given content and its keys.</summary>
    public static string For(SandboxServer server)
    {
        // Keys, like Content below, may be null in the options; without either, the call fails
        // with a null reference.
        var keys = server.Options.Keys!;
        // Used for both the local and the remote profile, so either choice leads to the same host
        // and ports.
        var profile = new
        {
            host = SandboxServer.Host,
            server.VersionPort,
            server.LoginPort,
            server.GamePort,
        };
        var site = server.Feature<WebSite>();
        // Member names here become JSON keys, and those without an explicit name, such as
        // keys.KeyLabel, take the name of the property read, so renaming that property changes the
        // output. Only the modulus of the manifest key is written.
        var config = new
        {
            servers = new
            {
                // As a released build, which waits for the remote configuration before it asks for the version.
                profiles = new
                {
                    local = profile,
                    remote = profile,
                    buildEnvironment = "Remote",
                    editorEnvironment = "Local",
                },
                loginPublicKey = server.LoginModulus,
                reconnect = false,
            },
            content = new
            {
                root = server.Web.Root,
                shippedFolder = server.Options.Content!.ShippedFolder,
                key = keys.ContentKey,
                keys.KeyLabel,
                keys.NonceLabel,
                manifestPublicKey = ServerKeys.ModulusOf(keys.ManifestKey()),
                keys.LegacyKey,
                keys.LegacyIv,
            },
            web = new
            {
                site = site.Page(""),
                remoteConfig = server.Web.Root + RemoteConfiguration.Path,
                trustedDevicePage = site.Page("trusted-device"),
                domain = "localhost",
                voiceStore = server.Feature<VoiceStore>().Root,
            },
            voice = new { relay = $"{SandboxServer.Host}:{server.Feature<PartyVoice>().Relay.Port}" },
            version = new Dictionary<string, object>
            {
                ["ANDROID_VERSION"] = VersionGate.CurrentVersion,
                ["DownloadBaseURLsTestKey"] = 1,
                ["DownloadBaseURLsTestKey_IOS"] = 1,
            },
        };
        return JsonSerializer.Serialize(config, ContentJson.Readable);
    }
}
