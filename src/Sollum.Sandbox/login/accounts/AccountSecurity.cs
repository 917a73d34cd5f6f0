/*
 * Holds an account's saved login safeguards, starting with no failed attempts and with no pattern,
 * device or email set.
 */
namespace Sollum.Sandbox;

/// <summary>What guards an account besides its password.</summary>
public sealed class AccountSecurity : ISavedState
{
    public static string SavedName => "security";

    public int FailedAttempts { get; set; }

    public DateTimeOffset LockedUntil { get; set; }

    public Secret? Pattern { get; set; }

    public string? TrustedDevice { get; set; }

    public string? ConfirmedEmail { get; set; }
}
