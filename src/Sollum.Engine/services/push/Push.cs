namespace Sollum.Engine;

/// <summary>A push-notification service: it addresses this device by a token, and hands on what arrives.</summary>
public interface IPushService
{
    /// <summary>The service's name, for the log.</summary>
    string ProductName { get; }

    /// <summary>Raised with each new token.</summary>
    event Action<string>? TokenReceived;

    /// <summary>Raised with each message that arrives while the program runs.</summary>
    event Action<PushMessage>? MessageReceived;

    /// <summary>Whether the service can be used here: <see cref="Push.Available"/> or another status's name.</summary>
    Task<string> CheckReadiness();

    Task Subscribe(string topic);

    /// <summary>The current token; empty when there is none yet.</summary>
    Task<string> RequestToken();
}

/// <summary>One pushed message; the notification part is what a player is meant to read.</summary>
public sealed record PushMessage(string? NotificationBody, IReadOnlyDictionary<string, string> Data);

/// <summary>Where the game finds the push service. Set by the platform; tests and desktops without one leave it empty.</summary>
public static class Push
{
    /// <summary>The readiness status of a service that works.</summary>
    public const string Available = "available";

    public static IPushService? Service { get; set; }
}
