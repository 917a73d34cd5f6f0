namespace Sollum.Sandbox;

/// <summary>
/// Keeps the push token that each character's device registers (sub-code 17 of opcode 83), with its platform and
/// language, so that a message could be addressed to it. Nothing is pushed from here.
/// </summary>
public sealed class PushTokens : Feature
{
    public const int Register = 17;

    private const int LongestToken = 4096;

    /// <summary>The device registered for a character, if any.</summary>
    public PushDevice? Of(string character) =>
        Server.FindCharacter(character)?.State<PushDevice>() is { Token: not "" } device ? device : null;

    [OnGame(GameOp.PrivateChat, Register)]
    private void Registered(Session session, Incoming packet)
    {
        var platform = packet.U8();
        var token = packet.Str();
        var language = packet.Str();
        if (token.Length is 0 or > LongestToken || platform is not (1 or 2) || language is not ("tr" or "en"))
            return;
        var device = session.Character.State<PushDevice>();
        (device.Platform, device.Token, device.Language) = (platform, token, language);
        Server.Print(
            $"{session.Character.Name} registered a push token ({(platform == 2 ? "iOS" : "other")}, {language})."
        );
    }
}

/// <summary>A character's device as its push token names it.</summary>
public sealed class PushDevice : ISavedState
{
    public static string SavedName => "chat.push-device";

    /// <summary>1 for any device but an iPhone, which is 2.</summary>
    public byte Platform { get; set; }
    public string Token { get; set; } = "";
    public string Language { get; set; } = "";
}
