using System.Security.Cryptography;

namespace Sollum.Engine;

/// <summary>
/// The push service of a desktop, which has none of its own: a random token made once and kept in the preferences, so
/// that the server can know this device by it. Topics are remembered; a message arrives only when handed to Deliver.
/// </summary>
public sealed class StoredPushService : IPushService
{
    private const string TokenKey = "push.token";
    private readonly HashSet<string> _topics = [];

    public string ProductName => "Desktop Push";

    public IReadOnlyCollection<string> Topics => _topics;

    public event Action<string>? TokenReceived;

    public event Action<PushMessage>? MessageReceived;

    public Task<string> CheckReadiness() => Task.FromResult(Push.Available);

    public Task Subscribe(string topic)
    {
        _topics.Add(topic);
        return Task.CompletedTask;
    }

    public Task<string> RequestToken()
    {
        var token = Preferences.GetString(TokenKey);
        if (token.Length == 0)
        {
            token = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(32));
            Preferences.SetString(TokenKey, token);
            Preferences.Save();
            TokenReceived?.Invoke(token);
        }
        return Task.FromResult(token);
    }

    /// <summary>Hands a message on as if it had arrived, for whoever wants to see one shown.</summary>
    public void Deliver(PushMessage message) => MessageReceived?.Invoke(message);
}
