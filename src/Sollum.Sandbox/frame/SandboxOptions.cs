using System.Security.Cryptography;

namespace Sollum.Sandbox;

public sealed record SandboxOptions
{
    /// <summary>Each port is 0 for any that is free.</summary>
    public int VersionPort { get; init; }

    public int LoginPort { get; init; }

    public int GamePort { get; init; }

    /// <summary>The private key that opens key exchanges. Without one, a new one is made.</summary>
    public RSA? LoginKey { get; init; }

    /// <summary>Where accounts and the world are kept. Without one, nothing outlasts the server.</summary>
    public string? SaveFile { get; init; }

    /// <summary>The clock, whose timer also ticks the world.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Off, the world stands still between calls of <see cref="SandboxServer.Tick"/>.</summary>
    public bool TicksItself { get; init; } = true;

    /// <summary>Makes the world's dice repeatable.</summary>
    public int? Seed { get; init; }

    /// <summary>Keeps every request for <see cref="Script.Received"/>.</summary>
    public bool Record { get; init; }

    /// <summary>Takes the lines meant for whoever runs the sandbox, such as the codes that a real server would mail.</summary>
    public Action<string>? Print { get; init; }
}
