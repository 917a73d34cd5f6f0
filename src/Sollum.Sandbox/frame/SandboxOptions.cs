using System.Security.Cryptography;
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

public sealed record SandboxOptions
{
    /// <summary>Each port is 0 for any that is free.</summary>
    public int VersionPort { get; init; }

    public int LoginPort { get; init; }

    public int GamePort { get; init; }

    public int WebPort { get; init; }

    public int VoicePort { get; init; }

    /// <summary>The packed content to serve. Without it there is no web side.</summary>
    public Release? Content { get; init; }

    /// <summary>The keys that the content was packed with.</summary>
    public ServerKeys? Keys { get; init; }

    /// <summary>The private key that opens key exchanges. Without one, a new one is made.</summary>
    public RSA? LoginKey { get; init; }

    /// <summary>The database of the accounts and the world. Without one, nothing outlasts the server.</summary>
    public string? SaveFile { get; init; }

    /// <summary>An earlier sandbox's JSON save, which is read when the database holds no account yet.</summary>
    public string? FormerSaveFile { get; init; }

    /// <summary>The clock, whose timer also moves the world on, ten times a second.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Makes the world's dice repeatable.</summary>
    public int? Seed { get; init; }

    /// <summary>Keeps every request for <see cref="Script.Received"/>.</summary>
    public bool Record { get; init; }

    /// <summary>Starts the timed events by the clock. Without it they start only when asked.</summary>
    public bool RunsEvents { get; init; } = true;

    /// <summary>A folder whose files the version server lists as loose files, for the launcher's older download.</summary>
    public string? LooseFiles { get; init; }

    /// <summary>Takes the lines meant for whoever runs the sandbox, such as the codes that a real server would mail.</summary>
    public Action<string>? Print { get; init; }

    /// <summary>The options of a sandbox that serves a release, under the keys that lie beside it.</summary>
    public static SandboxOptions Serving(Release release)
    {
        var keys = ServerKeys.Load(release.KeysFile);
        return new SandboxOptions
        {
            Content = release,
            Keys = keys,
            LoginKey = keys.LoginKey(),
        };
    }
}
