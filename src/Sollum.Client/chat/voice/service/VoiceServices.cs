namespace Sollum.Client;

/// <summary>
/// The services core under voice chat: where the relay is, and the anonymous sign-in that the voice service works
/// under. Both are awaited, and either can fail, as a cloud service's would.
/// </summary>
public static class VoiceServices
{
    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(5);

    public static bool IsInitialized { get; private set; }

    /// <summary>Whether a sign-in holds.</summary>
    public static bool IsSignedIn => Link?.IsOpen == true;

    internal static (string Host, int Port) Relay { get; private set; }

    internal static VoiceRelayLink? Link { get; private set; }

    /// <summary>Finds the relay in the configuration.</summary>
    public static Task InitializeAsync()
    {
        Relay = ParseRelay(ClientConfig.Current.Voice.Relay);
        IsInitialized = true;
        return Task.CompletedTask;
    }

    /// <summary>Opens a link to the relay and greets it; the answer is this client's anonymous session.</summary>
    public static async Task SignInAnonymouslyAsync()
    {
        if (!IsInitialized)
            throw new InvalidOperationException("The voice services are not initialised.");
        Link?.Dispose();
        Link = null;
        var link = await VoiceRelayLink.ConnectAsync(Relay.Host, Relay.Port, ConnectTimeout);
        await VoiceChatService.Ask(link, new VoiceMessage(VoiceKind.Hello).U8(1));
        Link = link;
    }

    internal static void SignOut()
    {
        Link?.Dispose();
        Link = null;
    }

    private static (string, int) ParseRelay(string relay)
    {
        var colon = relay.LastIndexOf(':');
        if (colon < 1 || !int.TryParse(relay[(colon + 1)..], out var port) || port is < 1 or > ushort.MaxValue)
            throw new InvalidOperationException("No voice relay is configured.");
        return (relay[..colon], port);
    }
}
