/*
 * Reads and writes what the client remembers between runs. The properties fix a key each and go
 * through the static typed accessors, which hand over to Preferences; settings rows call those
 * accessors with keys of their own. The account password is the exception: it is read from and
 * written to Secrets.
 */
namespace Sollum.Client;

/// <summary>The client's way to its stored preferences: the account, the last choices, and any setting by key.</summary>
public sealed partial class PlayerManager
{
    private const string K_TOGGLE_ID = "ToggleID";
    private const string K_ACCOUNT_ID = "AccountID";
    private const string K_ACCOUNT_PW = "AccountPW";
    private const string K_LAST_CHAR = "LastSelectedCharacterName";
    private const string K_LAST_SERVER = "LastSelectedServerID";
    private const string K_LAST_SERVER_NAME = "LastSelectedServerName";
    private const string K_DEVICE_ID = "DeviceID";

    private PlayerManager() { }

    public static PlayerManager Instance { get; } = new();

    /// <summary>Whether the login screen remembers the account.</summary>
    public bool ToggleID
    {
        get => GetBool(K_TOGGLE_ID);
        set => SetBool(K_TOGGLE_ID, value);
    }

    public string AccountID
    {
        get => GetString(K_ACCOUNT_ID);
        set => SetString(K_ACCOUNT_ID, value);
    }

    /// <summary>Kept in the secret store. One that an earlier version left among the preferences is moved there.</summary>
    public string AccountPW
    {
        get
        {
            // A leftover preference wins over the secret already stored. The setter deletes it, so
            // the move happens once and later reads go straight to Secrets.
            if (Preferences.Has(K_ACCOUNT_PW))
                AccountPW = GetString(K_ACCOUNT_PW);
            return Secrets.Get(K_ACCOUNT_PW);
        }
        set
        {
            // The secret is written before the preference is deleted, so a failing write leaves
            // the old copy to be moved later.
            Secrets.Set(K_ACCOUNT_PW, value);
            Preferences.Delete(K_ACCOUNT_PW);
        }
    }

    public string LastSelectedCharacterName
    {
        get => GetString(K_LAST_CHAR);
        set => SetString(K_LAST_CHAR, value);
    }

    public int LastSelectedServerID
    {
        get => GetInt(K_LAST_SERVER);
        set => SetInt(K_LAST_SERVER, value);
    }

    public string LastSelectedServerName
    {
        get => GetString(K_LAST_SERVER_NAME);
        set => SetString(K_LAST_SERVER_NAME, value);
    }

    /// <summary>The device's identifier as it was when first asked for.</summary>
    public string GetDeviceID
    {
        get
        {
            // Empty counts as not yet stored. Once a non-empty identifier is saved, it is returned
            // even if Device.Id changes.
            if (GetString(K_DEVICE_ID) == "")
                SetString(K_DEVICE_ID, Device.Id);
            return GetString(K_DEVICE_ID);
        }
    }

    /// <summary>
    /// Booleans are kept as integers: any value but 0 reads as true, and a missing key gives the
    /// default by way of 1 or 0.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) != 0;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public static float GetFloat(string key, float defaultValue = 0) => Preferences.GetFloat(key, defaultValue);

    public static void SetFloat(string key, float value) => Preferences.SetFloat(key, value);

    /// <summary>
    /// A null default becomes empty text, so callers can compare with "" or split the result
    /// without a null check.
    /// </summary>
    public static string GetString(string key, string? defaultValue = null) =>
        Preferences.GetString(key, defaultValue ?? "");

    public static void SetString(string key, string? value) => Preferences.SetString(key, value ?? "");
}
